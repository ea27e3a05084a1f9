namespace Barkwright;

/// <summary>
/// Ties the interface's font assets to the rasteriser's font groups: a font whose name is a known group uses
/// it; any other font becomes a group of its own families (registered once per font).
/// </summary>
public static class FontAssets
{
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Font, string> Groups = new();

    public static string GroupOf(Font font)
    {
        if (font == null) return FontGroups.Main;
        if (Groups.TryGetValue(font, out var known)) return known;
        string name;
        if (font.families.Count == 0) name = FontGroups.Has(font.name) ? font.name : FontGroups.Main;
        else
        {
            var bold = font.style is FontStyle.Bold or FontStyle.BoldAndItalic;
            var existing = FontGroups.Has(font.name) ? FontGroups.Get(font.name) : null;
            if (existing != null && existing.Families.SequenceEqual(font.families) && existing.Bold == bold) name = font.name;
            else
            {
                name = "font:" + font.name + ":" + string.Join("|", font.families) + (bold ? ":bold" : "");
                if (!FontGroups.Has(name)) FontGroups.Register(new FontGroup(name, font.families.ToArray(), existing?.Language, bold));
            }
        }
        Groups.AddOrUpdate(font, name);
        return name;
    }

    /// <summary>A font material as a text look, its widths turned into fractions of the font size.</summary>
    public static TextStyle LookOf(Barkwright.Engine.FontMaterial m, float canvasToPixels, float fontSizePixels)
    {
        if (m == null || fontSizePixels <= 0) return null;
        var k = canvasToPixels / fontSizePixels;
        return new TextStyle(m.name,
            OutlineWidth: m.outlineWidth * k, OutlineColor: ToSk(m.outlineColor),
            // Canvas y goes up, bitmap y goes down.
            ShadowX: m.shadowOffset.x * k, ShadowY: -m.shadowOffset.y * k, ShadowColor: ToSk(m.shadowColor));
    }

    static SkiaSharp.SKColor ToSk(Color c) =>
        new((byte)Math.Round(Mathf.Clamp01(c.r) * 255), (byte)Math.Round(Mathf.Clamp01(c.g) * 255),
            (byte)Math.Round(Mathf.Clamp01(c.b) * 255), (byte)Math.Round(Mathf.Clamp01(c.a) * 255));

    public static TextAlign AlignOf(TextAnchor a) => a switch
    {
        TextAnchor.UpperLeft => TextAlign.UpperLeft, TextAnchor.UpperCenter => TextAlign.UpperCenter,
        TextAnchor.UpperRight => TextAlign.UpperRight, TextAnchor.MiddleLeft => TextAlign.MiddleLeft,
        TextAnchor.MiddleCenter => TextAlign.MiddleCenter, TextAnchor.MiddleRight => TextAlign.MiddleRight,
        TextAnchor.LowerLeft => TextAlign.LowerLeft, TextAnchor.LowerCenter => TextAlign.LowerCenter,
        _ => TextAlign.LowerRight,
    };
}
