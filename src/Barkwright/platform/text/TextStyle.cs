using SkiaSharp;

namespace Barkwright;

/// <summary>
/// One text look ("material"). The glyphs are drawn white so the colour can be applied as a tint when the text
/// is drawn; outline and shadow keep their own (dark) colours, which a tint only darkens. Widths and offsets
/// are fractions of the font size, so a style looks the same at every size.
/// </summary>
public sealed record TextStyle(string Name, float OutlineWidth = 0, SKColor OutlineColor = default,
    float ShadowX = 0, float ShadowY = 0, float ShadowBlur = 0, SKColor ShadowColor = default)
{
    public bool HasOutline => OutlineWidth > 0 && OutlineColor.Alpha > 0;
    public bool HasShadow => ShadowColor.Alpha > 0 && (ShadowX != 0 || ShadowY != 0 || ShadowBlur > 0);

    /// <summary>How far, in pixels at <paramref name="size"/>, ink can reach beyond the glyphs.</summary>
    internal float Reach(float size)
    {
        var outline = HasOutline ? OutlineWidth * size : 0;
        var shadow = HasShadow ? Math.Max(Math.Abs(ShadowX), Math.Abs(ShadowY)) * size + ShadowBlur * size * 3 : 0;
        return Math.Max(outline, shadow + outline);
    }
}
