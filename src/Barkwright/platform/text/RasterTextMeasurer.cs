/*
 * Answers layout size queries through a text rasteriser, the shared one unless another is given;
 * Install puts an instance in the static Text.measurer.
 */
namespace Barkwright;

/// <summary>Text sizes for the interface's layout, from the real shaping (install with <see cref="Install"/>).</summary>
public sealed class RasterTextMeasurer : ITextMeasurer
{
    readonly TextRasterizer _rasterizer;

    public RasterTextMeasurer(TextRasterizer rasterizer = null) { _rasterizer = rasterizer ?? TextRasterizer.Shared; }

    public static void Install() => Text.measurer = new RasterTextMeasurer();

    public Vector2 Measure(string text, Font font, float fontSize, FontStyle style, float lineSpacing, float maxWidth)
    {
        if (string.IsNullOrEmpty(text)) return Vector2.zero;
        // GroupOf maps a null font to the "main" group and may register a new group the first time
        // it sees a font.
        var m = _rasterizer.Measure(new TextRequest(text, FontAssets.GroupOf(font), fontSize, BoxWidth: maxWidth, LineSpacing: lineSpacing));
        return new Vector2(m.TextWidth, m.TextHeight);
    }
}
