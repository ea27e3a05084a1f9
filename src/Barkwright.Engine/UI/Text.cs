namespace Barkwright.Engine;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }
public enum HorizontalWrapMode { Wrap, Overflow }
public enum VerticalWrapMode { Truncate, Overflow }

/// <summary>Measures text for layout decisions; the host that can shape text sets a real one.</summary>
public interface ITextMeasurer
{
    /// <summary>Size in canvas units of the text at a font size, wrapped at maxWidth when it is positive.</summary>
    Vector2 Measure(string text, Font font, float fontSize, FontStyle style, float lineSpacing, float maxWidth);
}

/// <summary>
/// A text label. The host shapes and draws it (wrapping, best fit, alignment, outline and shadow); the engine
/// keeps the settings and hands them over in the draw list.
/// </summary>
public sealed class Text : Graphic
{
    string _text = "";

    public string text { get => _text; set => _text = value ?? ""; }
    public Font font { get; set; }
    public int fontSize { get; set; } = 14;
    public FontStyle fontStyle { get; set; } = FontStyle.Normal;
    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow { get; set; } = VerticalWrapMode.Truncate;
    public bool resizeTextForBestFit { get; set; }
    public int resizeTextMinSize { get; set; } = 10;
    public int resizeTextMaxSize { get; set; } = 40;
    public float lineSpacing { get; set; } = 1f;
    public bool supportRichText { get; set; } = true;
    /// <summary>Which of the font's materials (outline/shadow looks) to use; 0 is the plain one.</summary>
    public int materialIndex { get; set; }

    /// <summary>Alias for code that calls it best fit.</summary>
    public bool bestFit { get => resizeTextForBestFit; set => resizeTextForBestFit = value; }

    public FontMaterial material => font != null && materialIndex >= 0 && materialIndex < font.materials.Count ? font.materials[materialIndex] : null;

    /// <summary>The measurer used for preferred sizes; a rough one until a host sets a real one.</summary>
    public static ITextMeasurer measurer { get; set; } = new RoughTextMeasurer();

    public float preferredWidth => measurer.Measure(_text, font, fontSize, fontStyle, lineSpacing, 0).x;
    public float preferredHeight => measurer.Measure(_text, font, fontSize, fontStyle, lineSpacing,
        horizontalOverflow == HorizontalWrapMode.Wrap ? rectTransform?.rect.width ?? 0 : 0).y;

    /// <summary>Set by an input field while it has focus: where the caret sits in the text.</summary>
    internal int _caret = -1;

    internal override void Describe(ref UiDrawItem item)
    {
        item.kind = UiDrawKind.Text;
        item.text = _text;
        item.font = font;
        item.fontSize = fontSize * item.scale;
        item.fontStyle = fontStyle;
        item.alignment = alignment;
        item.horizontalOverflow = horizontalOverflow;
        item.verticalOverflow = verticalOverflow;
        item.bestFit = resizeTextForBestFit;
        item.bestFitMinSize = resizeTextMinSize * item.scale;
        item.bestFitMaxSize = resizeTextMaxSize * item.scale;
        item.lineSpacing = lineSpacing;
        item.richText = supportRichText;
        item.material = material;
        item.materialIndex = materialIndex;
        item.caretIndex = _caret;
    }
}

/// <summary>A stand-in measurer: average glyph width of 0.55 em, lines of 1.2 em.</summary>
internal sealed class RoughTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, Font font, float fontSize, FontStyle style, float lineSpacing, float maxWidth)
    {
        if (string.IsNullOrEmpty(text)) return Vector2.zero;
        var glyph = fontSize * 0.55f;
        var lines = 0; var widest = 0f;
        foreach (var raw in text.Split('\n'))
        {
            var w = raw.Length * glyph;
            if (maxWidth > 0 && w > maxWidth) { lines += (int)MathF.Ceiling(w / maxWidth); widest = maxWidth; }
            else { lines++; widest = MathF.Max(widest, w); }
        }
        return new Vector2(widest, lines * fontSize * 1.2f * lineSpacing);
    }
}
