namespace Barkwright;

/// <summary>The scripts that need their own font; every language not listed under another uses <see cref="Main"/>.</summary>
public enum FontScript { Main, Chinese, Japanese, Korean, Russian, Thai }

/// <summary>
/// The fourteen languages the game speaks, keyed by the device's language value. Malay and Hong Kong Chinese
/// have no value of their own on the device side, so Catalan carries Malay and Faroese carries Hong Kong.
/// </summary>
public static class LanguageTable
{
    /// <summary>One game language: the device values that pick it, its text column, its settings-menu
    /// position (the language ID), its script and its settings-menu label.</summary>
    public sealed record Entry(SystemLanguage[] Values, int Column, int Id, FontScript Script, string Label);

    /// <summary>In settings-menu order: an entry's position is its language ID.</summary>
    public static readonly IReadOnlyList<Entry> Entries = new Entry[]
    {
        new(new[] { SystemLanguage.English }, 0, 0, FontScript.Main, "English"),
        new(new[] { SystemLanguage.Spanish }, 1, 1, FontScript.Main, "Español"),
        new(new[] { SystemLanguage.French }, 2, 2, FontScript.Main, "Français"),
        new(new[] { SystemLanguage.Portuguese }, 3, 3, FontScript.Main, "Português"),
        new(new[] { SystemLanguage.Russian }, 4, 4, FontScript.Russian, "Русский"),
        new(new[] { SystemLanguage.ChineseSimplified, SystemLanguage.Chinese }, 5, 5, FontScript.Chinese, "简"),
        new(new[] { SystemLanguage.ChineseTraditional }, 6, 6, FontScript.Chinese, "繁體中文"),
        new(new[] { SystemLanguage.Faroese }, 13, 7, FontScript.Chinese, "UNUSED"),
        new(new[] { SystemLanguage.Japanese }, 7, 8, FontScript.Japanese, "日本語"),
        new(new[] { SystemLanguage.German }, 8, 9, FontScript.Main, "Deutsch"),
        new(new[] { SystemLanguage.Italian }, 9, 10, FontScript.Main, "Italiano"),
        new(new[] { SystemLanguage.Korean }, 10, 11, FontScript.Korean, "한국어"),
        new(new[] { SystemLanguage.Thai }, 11, 12, FontScript.Thai, "ภาษาไทย"),
        new(new[] { SystemLanguage.Catalan }, 12, 13, FontScript.Main, "Melayu"),
    };

    static readonly Dictionary<SystemLanguage, Entry> ByValue = Entries
        .SelectMany(e => e.Values.Select(v => (v, e)))
        .ToDictionary(p => p.v, p => p.e);

    /// <summary>The entry of a device value; any value the game does not speak reads as English.</summary>
    public static Entry For(SystemLanguage language) => ByValue.TryGetValue(language, out var e) ? e : Entries[0];

    /// <summary>The settings-menu labels, by language ID.</summary>
    public static readonly string[] Labels = Entries.Select(e => e.Label).ToArray();

    /// <summary>The language each settings-menu position stands for (its first device value).</summary>
    public static SystemLanguage LanguageOfId(int id) => id >= 0 && id < Entries.Count ? Entries[id].Values[0] : SystemLanguage.English;

    /// <summary>Resource paths of each script's font asset and font material pack.</summary>
    public static (string Font, string MaterialPack) Paths(FontScript script) => script switch
    {
        FontScript.Chinese => ("GlyphFonts/Chinesse/DroidSansFallback SDF", "GlyphFonts/Chinesse/MaterialPack"),
        FontScript.Japanese => ("GlyphFonts/Japan/Boku2-Bold SDF", "GlyphFonts/Japan/MaterialPack"),
        FontScript.Korean => ("GlyphFonts/Korean/Typo_DodamM SDF", "GlyphFonts/Korean/MaterialPack"),
        FontScript.Russian => ("GlyphFonts/Russian/Bitter-Bold SDF", "GlyphFonts/Russian/MaterialPack"),
        FontScript.Thai => ("GlyphFonts/Thai/TH-Kodchasal-Regular SDF", "GlyphFonts/Thai/MaterialPack"),
        _ => ("GlyphFonts/MainFont/Jellee-Roman SDF", "GlyphFonts/MainFont/MaterialPack"),
    };
}
