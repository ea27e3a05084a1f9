namespace Barkwright.Engine;

/// <summary>Tweens on any value through a getter and a setter, plus killing by target.</summary>
public static class DOTween
{
    /// <summary>The general form every other tween is built on: lerp from the value read at start to <paramref name="end"/>.</summary>
    public static Tween To<T>(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerpUnclamped, object target = null)
    {
        T start = default;
        return new Tween(duration, target, () => start = getter(), p =>
        {
            // The ends are set exactly, never computed, so a finished tween sits on its end value.
            if (p == 1f) setter(end);
            else if (p == 0f) setter(start);
            else setter(lerpUnclamped(start, end, p));
        });
    }

    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        To(getter, setter, end, duration, Mathf.LerpUnclamped);

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        To(getter, setter, end, duration, Vector3.LerpUnclamped);

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        To(getter, setter, end, duration, (a, b, t) => new Vector2(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t));

    public static Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        To(getter, setter, end, duration, Color.LerpUnclamped);

    /// <summary>Tweens only the alpha of a colour (the base of fades).</summary>
    public static Tween ToAlpha(Func<Color> getter, Action<Color> setter, float endAlpha, float duration) =>
        To(() => getter().a, a => setter(getter().WithAlpha(a)), endAlpha, duration);

    /// <summary>Kills every tween of a target; returns how many. With <paramref name="complete"/>, they jump to their end first.</summary>
    public static int Kill(object target, bool complete = false)
    {
        if (target == null) return 0;
        var hits = TweenManager.Current.Live.Where(t => ReferenceEquals(t.target, target)).ToArray();
        foreach (var t in hits) t.Kill(complete);
        return hits.Length;
    }

    public static int KillAll(bool complete = false)
    {
        var all = TweenManager.Current.Live.ToArray();
        foreach (var t in all) t.Kill(complete);
        return all.Length;
    }

    public static bool IsTweening(object target) =>
        target != null && TweenManager.Current.Live.Any(t => ReferenceEquals(t.target, target) && t.IsPlaying());

    public static int TotalPlayingTweens() => TweenManager.Current.Live.Count(t => t.IsPlaying());
}

/// <summary>Timed calls without a routine.</summary>
public static class DOVirtual
{
    public static Tween DelayedCall(float delay, Action callback, bool ignoreTimeScale = true) =>
        new Tween(0f, null, null, _ => { }).SetDelay(delay).SetUpdate(ignoreTimeScale).OnComplete(callback);

    public static Tween Float(float from, float to, float duration, Action<float> onVirtualUpdate) =>
        DOTween.To(() => from, onVirtualUpdate, to, duration, Mathf.LerpUnclamped);
}
