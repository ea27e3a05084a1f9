namespace Barkwright;

/// <summary>
/// The font asset of one script: its asset name (the last part of its resource path) and the font group the
/// text renderer resolves to installed font families, with fallbacks.
/// </summary>
public sealed class GlyphFont
{
    public readonly string name;
    public readonly FontScript script;
    public readonly string fontGroup;

    public GlyphFont(string name, FontScript script, string fontGroup)
    {
        this.name = name;
        this.script = script;
        this.fontGroup = fontGroup;
    }

    public override string ToString() => name + " (" + fontGroup + ")";
}
