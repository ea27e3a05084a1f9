namespace Barkwright.Engine;

/// <summary>
/// The game's random source. Seeded once at start (the --seed flag, or a test) so rolls can be replayed.
/// Integer ranges exclude the upper bound; float ranges include both bounds.
/// </summary>
public static class Random
{
    static System.Random _rng = new();

    public static void InitState(int seed) => _rng = new System.Random(seed);

    /// <summary>An integer in [min, max); returns min when max &lt;= min.</summary>
    public static int Range(int min, int max) => max <= min ? min : _rng.Next(min, max);

    /// <summary>A float in [min, max], both ends included.</summary>
    public static float Range(float min, float max)
    {
        if (max < min) (min, max) = (max, min);
        // NextDouble never returns 1.0, so stretch slightly and clamp to make max reachable.
        var t = (float)System.Math.Min(1.0, _rng.NextDouble() * 1.0000001);
        return min + (max - min) * t;
    }

    /// <summary>A float in [0, 1].</summary>
    public static float value => Range(0f, 1f);

    public static Vector2 insideUnitCircle
    {
        get
        {
            var a = Range(0f, MathF.PI * 2f); var r = MathF.Sqrt(value);
            return new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
    }
}
