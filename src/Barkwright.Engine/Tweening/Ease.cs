/*
 * Turns linear tween progress into eased progress through a single switch over the curve. Inputs
 * at or beyond the ends return before the switch, so the formulas only serve values strictly
 * between 0 and 1. The Back and Elastic curves leave that range on purpose, so a caller must lerp
 * unclamped to show their overshoot.
 */
namespace Barkwright.Engine;

/// <summary>Easing curves. Every curve is exactly 0 at the start and exactly 1 at the end.</summary>
public enum Ease
{
    Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic,
    InBack, OutBack, InOutBack, OutBounce, OutElastic,
}

public enum LoopType { Restart, Yoyo }

/// <summary>How rotation tweens travel: the short way round, or exactly the numbers given (spins beyond 360).</summary>
public enum RotateMode { Fast, FastBeyond360 }

public static class Easing
{
    const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        if (t <= 0f) return 0f;
        // Needed for an exact end: the OutElastic formula at 1 would give about 1.0005.
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine: return -0.5f * (MathF.Cos(MathF.PI * t) - 1f);
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return -t * (t - 2f);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : -1f + (4f - 2f * t) * t;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { var u = t - 1f; return u * u * u + 1f; }
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : (t - 1f) * (2f * t - 2f) * (2f * t - 2f) + 1f;
            // Pulls back below 0 first: at 0.5 it gives about -0.088, and OutBack mirrors that
            // with about 1.088.
            case Ease.InBack: return t * t * ((BackOvershoot + 1f) * t - BackOvershoot);
            case Ease.OutBack: { var u = t - 1f; return u * u * ((BackOvershoot + 1f) * u + BackOvershoot) + 1f; }
            case Ease.InOutBack:
            {
                var s = BackOvershoot * 1.525f;
                var u = t * 2f;
                // Each half is a Back curve scaled to half height; both give 0.5 at the midpoint,
                // so there is no jump.
                if (u < 1f) return 0.5f * (u * u * ((s + 1f) * u - s));
                u -= 2f;
                return 0.5f * (u * u * ((s + 1f) * u + s) + 2f);
            }
            case Ease.OutBounce: return Bounce(t);
            case Ease.OutElastic:
            {
                const float period = 0.3f;
                // The sine swings around 1 while the power shrinks it: about 1.354 at 0.15, then
                // 0.875 at 0.3.
                return MathF.Pow(2f, -10f * t) * MathF.Sin((t - period / 4f) * (2f * MathF.PI) / period) + 1f;
            }
            default: return t;
        }
    }

    /// <summary>
    /// Four parabolas that meet at 1, with low points 0, 0.75, 0.9375 and 0.984375. Since n is d
    /// squared, each piece reaches 1 exactly at its border. For t = 0.5 the second applies: t
    /// becomes about -0.045 and the result about 0.766.
    /// </summary>
    static float Bounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
