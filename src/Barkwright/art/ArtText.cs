using SkiaSharp;

namespace Barkwright.Art;

/// <summary>Outlined display lettering for badges, labels and the gallery.</summary>
public static class ArtText
{
    static readonly Lazy<SKTypeface> BoldFace = new(() =>
        SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold) ?? SKTypeface.Default);

    public static SKTypeface Bold => BoldFace.Value;

    /// <summary>Draws centred text with a thick dark outline under a fill; shrinks it to fit maxWidth.</summary>
    public static void Outlined(SKCanvas c, string text, float cx, float baseline, float size, SKColor fill,
        float outline = 8f, float maxWidth = 0, SKColor? outlineColor = null)
    {
        using var font = new SKFont(Bold, size) { Edging = SKFontEdging.Antialias, Embolden = false };
        if (maxWidth > 0)
            while (font.Size > 6 && font.MeasureText(text) > maxWidth) font.Size -= 1;
        if (outline > 0)
        {
            using var op = ArtKit.Stroke(outlineColor ?? Palette.Outline, outline);
            c.DrawText(text, cx, baseline, SKTextAlign.Center, font, op);
        }
        using var fp = ArtKit.Fill(fill);
        c.DrawText(text, cx, baseline, SKTextAlign.Center, font, fp);
    }
}
