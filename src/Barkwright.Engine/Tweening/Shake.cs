namespace Barkwright.Engine;

/// <summary>
/// Shakes: a zig-zag path of offsets drawn once from the game's Random when the shake is made (so a seeded run
/// shakes the same way), walked linearly over the duration, always ending on a zero offset.
/// </summary>
internal static class Shake
{
    public static Vector3[] MakePath(float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        var count = System.Math.Max(2, (int)MathF.Round(System.Math.Max(1, vibrato) * MathF.Max(duration, 0.01f)));
        randomness = Mathf.Clamp(randomness, 0f, 180f);
        var path = new Vector3[count + 1];
        var angle = Random.Range(0f, 360f);
        for (var i = 1; i < count; i++)
        {
            // Each step heads back roughly the opposite way, within the randomness cone.
            if (i > 1) angle = angle - 180f + Random.Range(-randomness, randomness);
            var fade = fadeOut ? 1f - (float)(i - 1) / count : 1f;
            var r = angle * Mathf.Deg2Rad;
            path[i] = new Vector3(MathF.Cos(r) * strength.x * fade, MathF.Sin(r) * strength.y * fade, 0);
        }
        path[0] = Vector3.zero;
        path[count] = Vector3.zero;
        return path;
    }

    public static Tween Run(Transform target, float duration, Vector3[] path, Action capture, Action<Vector3> apply) =>
        new Tween(duration, target, capture, p => apply(Sample(path, p))).SetEase(Ease.Linear);

    static Vector3 Sample(Vector3[] path, float p)
    {
        if (p <= 0f || p >= 1f) return Vector3.zero;
        var segments = path.Length - 1;
        var x = p * segments;
        var i = System.Math.Min((int)x, segments - 1);
        return Vector3.LerpUnclamped(path[i], path[i + 1], x - i);
    }
}
