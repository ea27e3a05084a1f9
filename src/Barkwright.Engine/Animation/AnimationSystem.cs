namespace Barkwright.Engine;

public enum AnimatorUpdateMode { Normal, UnscaledTime }

/// <summary>Something the animation phase steps each frame.</summary>
internal interface IAnimated
{
    bool IsLive { get; }
    void Step();
}

/// <summary>Steps every animator and animation once a frame, in the animator phase (after tweens, before LateUpdate).</summary>
internal sealed class AnimationSystem : IFrameSystem
{
    readonly List<IAnimated> _items = new();

    public static AnimationSystem Current => GameRuntime.Current.GetOrCreateService(() =>
    {
        var s = new AnimationSystem();
        GameRuntime.Current.AddSystem(s);
        return s;
    });

    public FramePhase Phase => FramePhase.Animators;

    public void Add(IAnimated a) { if (!_items.Contains(a)) _items.Add(a); }
    public void Remove(IAnimated a) => _items.Remove(a);

    public void RunFrame()
    {
        foreach (var a in _items.ToArray())
        {
            if (!a.IsLive) continue;
            try { a.Step(); }
            catch (Exception e) { Debug.LogError($"Animation step failed: {e}"); }
        }
    }
}
