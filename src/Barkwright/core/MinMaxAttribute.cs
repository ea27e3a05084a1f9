namespace Barkwright;

/// <summary>
/// Marks a two-float field (x = lower bound, y = upper bound) to be edited as a range slider in tools.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxAttribute : Attribute
{
    public float MinLimit = 0f;
    public float MaxLimit = 1f;
    public bool ShowEditRange;
    public bool ShowDebugValues;

    public MinMaxAttribute() { }

    public MinMaxAttribute(float min, float max)
    {
        MinLimit = min;
        MaxLimit = max;
    }
}
