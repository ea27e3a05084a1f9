namespace Barkwright;

/// <summary>
/// Answers the font and material-pack resource paths of every script with a font asset over the text
/// renderer's font group for that script (installed families with fallbacks). An asset stays the same object
/// until it is unloaded, so languages that share a font keep sharing it, and leaving a script frees its font.
/// </summary>
public sealed class GlyphFontLibrary : IResourceProvider
{
    static readonly Color Ink = new(0x4A / 255f, 0x2C / 255f, 0x22 / 255f);

    /// <summary>The styles of every pack and font, by material number.</summary>
    public static readonly FontMaterial[] Styles =
    {
        new("plain"),
        new("outline", outlineColor: Ink, outlineWidth: 4),
        new("shadow", shadowColor: new Color(Ink.r, Ink.g, Ink.b, 0.67f), shadowOffset: new Vector2(3, -4)),
        new("outline+shadow", outlineColor: Ink, outlineWidth: 4, shadowColor: new Color(Ink.r, Ink.g, Ink.b, 0.8f), shadowOffset: new Vector2(2, -5)),
        new("soft shadow", shadowColor: new Color(0, 0, 0, 0.55f), shadowOffset: new Vector2(0, -3)),
    };

    readonly Dictionary<string, object> _loaded = new(StringComparer.Ordinal);
    readonly Dictionary<Font, string> _groups = new(ReferenceEqualityComparer.Instance);

    /// <summary>How many assets were made so far (a font made again after an unload counts again).</summary>
    public int Made { get; private set; }

    public object Load(string path, Type type)
    {
        if (_loaded.TryGetValue(path, out var kept)) return kept;
        var made = Make(path);
        if (made == null) return null;
        _loaded[path] = made;
        Made++;
        return made;
    }

    public void Unload(object asset)
    {
        foreach (var pair in _loaded.Where(p => ReferenceEquals(p.Value, asset)).ToList()) _loaded.Remove(pair.Key);
        if (asset is Font f) _groups.Remove(f);
    }

    /// <summary>The text renderer's font group a font of this library draws with (null for other fonts).</summary>
    public string GroupOf(Font font) => font != null && _groups.TryGetValue(font, out var g) ? g : null;

    object Make(string path)
    {
        foreach (var script in Enum.GetValues<FontScript>())
        {
            var (fontPath, packPath) = LanguageTable.Paths(script);
            if (path == fontPath) return MakeFont(fontPath[(fontPath.LastIndexOf('/') + 1)..], GroupFor(script));
            if (path == packPath) return new FontMaterialPack(script + " styles", Styles);
        }
        return null;
    }

    Font MakeFont(string assetName, string groupName)
    {
        var group = FontGroups.Get(groupName);
        // Renderers that pick the group by the font's own name find the same families.
        FontGroups.Register(group with { Name = assetName });
        var font = new Font(assetName, group.Families, group.Bold ? FontStyle.Bold : FontStyle.Normal, Styles);
        _groups[font] = groupName;
        return font;
    }

    // One Chinese font asset serves both Chinese columns; made while Taiwan Chinese is chosen, it prefers
    // the traditional glyph forms.
    static string GroupFor(FontScript script) => script switch
    {
        FontScript.Chinese => LanguageWizard.currentLanguage == SystemLanguage.ChineseTraditional
            ? FontGroups.ChineseTraditional : FontGroups.ChineseSimplified,
        FontScript.Japanese => FontGroups.Japanese,
        FontScript.Korean => FontGroups.Korean,
        FontScript.Russian => FontGroups.Cyrillic,
        FontScript.Thai => FontGroups.Thai,
        _ => FontGroups.Main,
    };
}
