namespace Barkwright;

/// <summary>
/// Answers the font and material-pack resource paths of every script. An asset stays the same object until it
/// is unloaded, so languages that share a font keep sharing it, and leaving a script frees its font.
/// </summary>
public sealed class GlyphFontLibrary : IResourceProvider
{
    // Font group names of the text renderer.
    public const string MainGroup = "main", CyrillicGroup = "cyrillic", ChineseSimplifiedGroup = "zh-hans",
        ChineseTraditionalGroup = "zh-hant", JapaneseGroup = "ja", KoreanGroup = "ko", ThaiGroup = "th";

    /// <summary>The styles every pack offers, by material number: plain, outline, shadow, outline with shadow, soft shadow.</summary>
    static readonly string[] StyleNames = { "plain", "outline", "shadow", "outline+shadow", "soft shadow" };

    readonly Dictionary<string, object> _loaded = new(StringComparer.Ordinal);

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
    }

    static object Make(string path)
    {
        foreach (var script in Enum.GetValues<FontScript>())
        {
            var (font, pack) = LanguageTable.Paths(script);
            if (path == font) return new GlyphFont(font[(font.LastIndexOf('/') + 1)..], script, GroupFor(script));
            if (path == pack)
                return new FontMaterialPack(script + " styles", StyleNames.Select((n, i) => new FontMaterial(n, i)).ToArray());
        }
        return null;
    }

    // One Chinese font asset serves both Chinese columns; made while Taiwan Chinese is chosen, it prefers
    // the traditional glyph forms.
    static string GroupFor(FontScript script) => script switch
    {
        FontScript.Chinese => LanguageWizard.currentLanguage == SystemLanguage.ChineseTraditional
            ? ChineseTraditionalGroup : ChineseSimplifiedGroup,
        FontScript.Japanese => JapaneseGroup,
        FontScript.Korean => KoreanGroup,
        FontScript.Russian => CyrillicGroup,
        FontScript.Thai => ThaiGroup,
        _ => MainGroup,
    };
}
