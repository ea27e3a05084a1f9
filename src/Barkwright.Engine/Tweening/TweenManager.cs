namespace Barkwright.Engine;

/// <summary>Advances the runtime's tweens once a frame, in the tween phase (after routines, before animators).</summary>
internal sealed class TweenManager : IFrameSystem
{
    readonly List<Tween> _tweens = new();

    public static TweenManager Current => GameRuntime.Current.GetOrCreateService(() =>
    {
        var m = new TweenManager();
        GameRuntime.Current.AddSystem(m);
        return m;
    });

    public FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween t) => _tweens.Add(t);

    public IEnumerable<Tween> Live => _tweens.Where(t => !t.IsDead);

    public void RunFrame()
    {
        // Tweens made by callbacks during this pass start next frame anyway.
        foreach (var t in _tweens.ToArray()) t.Tick();
        _tweens.RemoveAll(t => t.IsDead);
    }
}
