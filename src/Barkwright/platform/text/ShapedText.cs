using SkiaSharp;

namespace Barkwright;

/// <summary>Glyphs of one typeface in a paragraph, positioned at the shaping size.</summary>
internal sealed class GlyphRun
{
    public SKTypeface Face;
    public int Start;        // UTF-16 offset of the run in the paragraph
    public float StartX;
    public ushort[] Glyphs;
    public float[] X;        // pen position, paragraph-wide
    public float[] Y;        // baseline offset (marks move up and down)
    public int[] Clusters;   // UTF-16 offset into the paragraph of the character each glyph draws
}

/// <summary>
/// The smallest piece a line may not split: a grapheme, or several when a ligature joins them. Lines are
/// made of whole units.
/// </summary>
internal readonly record struct TextUnit(int Start, int End, float X, float Width, int BaseChar)
{
    public bool IsSpace => LineBreaking.IsSpace(BaseChar);
}

/// <summary>One paragraph (no line breaks inside) shaped once at <see cref="ShapedText.ShapeSize"/>.</summary>
internal sealed class ShapedParagraph
{
    public string Text;
    public List<GlyphRun> Runs = new();
    public TextUnit[] Units = Array.Empty<TextUnit>();
    public float Width;
}

/// <summary>A whole text shaped at the shaping size; layouts at any size scale it linearly.</summary>
internal sealed class ShapedText
{
    /// <summary>Shaping is linear in size (no hinting), so one shaping serves every size.</summary>
    public const float ShapeSize = 100f;

    public ShapedParagraph[] Paragraphs;
    public float Ascent;   // positive, at the shaping size
    public float Descent;  // positive
    public float Leading;
    public int MissingGlyphs;
}
