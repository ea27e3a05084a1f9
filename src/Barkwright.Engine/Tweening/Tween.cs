namespace Barkwright.Engine;

/// <summary>
/// A running tween. Made by the DO… extensions or <see cref="DOTween.To(Func{float}, Action{float}, float, float)"/>;
/// it starts on the frame after it was made, takes its start value when its delay is over, and is gone (killed)
/// once complete. Settings chain: <c>t.DOMoveX(3, 0.5f).SetEase(Ease.OutBack).OnComplete(Done)</c>.
/// A tween whose target (a destroyed object) is gone is killed silently.
/// </summary>
public class Tween
{
    readonly int _createdFrame;
    Action _startup;
    Action<float> _apply;
    double _elapsed;
    bool _started, _completed, _killed, _paused;
    Action _onComplete, _onUpdate, _onKill, _onStart;

    public object target { get; private set; }
    public float duration { get; }
    public float delay { get; private set; }
    public Ease ease { get; private set; } = Ease.OutQuad;
    public int loops { get; private set; } = 1;
    public LoopType loopType { get; private set; } = LoopType.Restart;
    public bool isUnscaled { get; private set; }

    internal Tween(float duration, object target, Action startup, Action<float> apply)
    {
        this.duration = MathF.Max(0f, duration);
        this.target = target;
        _startup = startup;
        _apply = apply;
        _createdFrame = Time.frameCount;
        TweenManager.Current.Add(this);
    }

    // --- settings ------------------------------------------------------------------------------

    public Tween SetEase(Ease e) { ease = e; return this; }
    public Tween SetDelay(float seconds) { delay = MathF.Max(0f, seconds); return this; }

    /// <summary>Plays the tween <paramref name="count"/> times (-1: forever).</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        loops = count < 0 ? -1 : System.Math.Max(1, count);
        loopType = type;
        return this;
    }

    /// <summary>True: runs on unscaled time (keeps going while the game's time scale is 0).</summary>
    public Tween SetUpdate(bool unscaled) { isUnscaled = unscaled; return this; }

    public Tween SetTarget(object t) { target = t; return this; }
    public Tween OnComplete(Action a) { _onComplete = a; return this; }
    public Tween OnUpdate(Action a) { _onUpdate = a; return this; }
    public Tween OnKill(Action a) { _onKill = a; return this; }
    public Tween OnStart(Action a) { _onStart = a; return this; }

    // --- control --------------------------------------------------------------------------------

    /// <summary>False once the tween completed or was killed.</summary>
    public bool IsActive() => !_killed;

    public bool IsPlaying() => !_killed && !_paused;
    public bool IsComplete() => _completed;

    public Tween Pause() { _paused = true; return this; }
    public Tween Play() { _paused = false; return this; }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/>, jumps to the end first (and calls OnComplete).</summary>
    public void Kill(bool complete = false)
    {
        if (_killed) return;
        if (complete) { Complete(); return; }
        Die();
    }

    /// <summary>Jumps to the end value, calls OnComplete, and ends the tween.</summary>
    public void Complete()
    {
        if (_killed) return;
        if (!_started) Startup();
        if (_killed) return;
        Finish();
    }

    /// <summary>A routine can <c>yield return tween.WaitForCompletion();</c>; it also resumes if the tween is killed.</summary>
    public CustomYieldInstruction WaitForCompletion() => new WaitForTween(this);

    sealed class WaitForTween : CustomYieldInstruction
    {
        readonly Tween _t;
        public WaitForTween(Tween t) { _t = t; }
        public override bool keepWaiting => !_t._killed;
    }

    // --- running ---------------------------------------------------------------------------------

    internal bool IsDead => _killed;

    internal void Tick()
    {
        if (_killed) return;
        if (target is EngineObject eo && eo == null) { Die(); return; }
        if (_paused || _createdFrame == Time.frameCount) return;

        _elapsed += isUnscaled ? Time.unscaledDeltaTime : Time.deltaTime;
        if (_elapsed < delay) return;
        if (!_started) { Startup(); if (_killed) return; }

        var t = _elapsed - delay;
        if (loops > 0 && (duration <= 0f || t >= (double)duration * loops - 1e-9)) { Finish(); return; }
        if (duration <= 0f) { Apply(1f, exact: true); Call(_onUpdate, "OnUpdate"); return; }

        var loopIndex = (long)System.Math.Floor(t / duration);
        var frac = (float)(t / duration - loopIndex);
        var backwards = loopType == LoopType.Yoyo && (loopIndex & 1) == 1;
        Apply(backwards ? 1f - frac : frac, exact: false);
        Call(_onUpdate, "OnUpdate");
    }

    void Startup()
    {
        _started = true;
        try { _startup?.Invoke(); }
        catch (Exception e) { Debug.LogError($"Tween start failed: {e}"); Die(); return; }
        Call(_onStart, "OnStart");
    }

    void Finish()
    {
        // Its own callbacks may ask to complete it again (a "skip all" reaching this tween): it finishes once.
        if (_completed) return;
        _completed = true;
        // A yoyo with an even number of plays ends where it began.
        var endAtStart = loopType == LoopType.Yoyo && loops > 0 && loops % 2 == 0;
        Apply(endAtStart ? 0f : 1f, exact: true);
        if (_killed) { _completed = false; return; }
        Call(_onUpdate, "OnUpdate");
        Call(_onComplete, "OnComplete");
        Die();
    }

    void Apply(float linear, bool exact)
    {
        var p = exact ? linear : Easing.Evaluate(ease, linear);
        try { _apply(p); }
        catch (Exception e) { Debug.LogError($"Tween on {target ?? "(no target)"} failed: {e}"); Die(); }
    }

    void Die()
    {
        if (_killed) return;
        _killed = true;
        _startup = null;
        Call(_onKill, "OnKill");
    }

    void Call(Action a, string what)
    {
        if (a == null) return;
        try { a(); }
        catch (Exception e) { Debug.LogError($"Tween {what} callback failed: {e}"); }
    }
}
