namespace Barkwright.Engine;

/// <summary>
/// A background scene load. Progress climbs over a few frames to 0.9; the scene is switched in at the end of
/// a later frame once <see cref="allowSceneActivation"/> is true, then progress is 1 and <see cref="isDone"/> is true.
/// A routine may wait on it with <c>yield return op;</c>.
/// </summary>
public sealed class AsyncOperation : CustomYieldInstruction
{
    internal readonly string SceneName;
    Action<AsyncOperation> _completed;

    internal AsyncOperation(string sceneName) { SceneName = sceneName; }

    public float progress { get; internal set; }
    public bool isDone { get; private set; }
    public bool allowSceneActivation { get; set; } = true;
    public int priority { get; set; }

    /// <summary>Raised once the scene is in. Handlers added after that run at once.</summary>
    public event Action<AsyncOperation> completed
    {
        add { if (isDone) value?.Invoke(this); else _completed += value; }
        remove => _completed -= value;
    }

    public override bool keepWaiting => !isDone;

    internal void Finish()
    {
        progress = 1f;
        isDone = true;
        var handlers = _completed;
        _completed = null;
        if (handlers == null) return;
        foreach (Action<AsyncOperation> h in handlers.GetInvocationList())
        {
            try { h(this); }
            catch (Exception e) { Debug.LogError($"Scene load completion handler failed: {e}"); }
        }
    }
}
