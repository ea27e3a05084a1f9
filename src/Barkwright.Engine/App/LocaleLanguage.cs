/*
 * Maps a locale string to a SystemLanguage; Application.systemLanguage falls back on it when no
 * override is set. FromEnvironment picks one variable's value and hands it to FromLocale, which
 * strips the suffix, splits language from region and looks the language up in a table. Chinese is
 * settled before the lookup, since it needs the region or script as well. A missing locale gives
 * English, while a language the table lacks gives Unknown.
 */
namespace Barkwright.Engine;

/// <summary>Turns a POSIX locale name ("de_DE.UTF-8", "zh_TW", "sr@latin") into a system language.</summary>
public static class LocaleLanguage
{
    /// <summary>
    /// Several codes may share a language, such as the older "iw" and "in" beside "he" and "id".
    /// "zh" has no entry because FromLocale answers it first.
    /// </summary>
    static readonly Dictionary<string, SystemLanguage> ByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = SystemLanguage.Afrikaans, ["ar"] = SystemLanguage.Arabic, ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian, ["bg"] = SystemLanguage.Bulgarian, ["ca"] = SystemLanguage.Catalan,
        ["cs"] = SystemLanguage.Czech, ["da"] = SystemLanguage.Danish, ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English, ["et"] = SystemLanguage.Estonian, ["fo"] = SystemLanguage.Faroese,
        ["fi"] = SystemLanguage.Finnish, ["fr"] = SystemLanguage.French, ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek, ["he"] = SystemLanguage.Hebrew, ["iw"] = SystemLanguage.Hebrew,
        ["hu"] = SystemLanguage.Hungarian, ["is"] = SystemLanguage.Icelandic, ["id"] = SystemLanguage.Indonesian,
        ["in"] = SystemLanguage.Indonesian, ["it"] = SystemLanguage.Italian, ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean, ["lv"] = SystemLanguage.Latvian, ["lt"] = SystemLanguage.Lithuanian,
        ["no"] = SystemLanguage.Norwegian, ["nb"] = SystemLanguage.Norwegian, ["nn"] = SystemLanguage.Norwegian,
        ["pl"] = SystemLanguage.Polish, ["pt"] = SystemLanguage.Portuguese, ["ro"] = SystemLanguage.Romanian,
        ["ru"] = SystemLanguage.Russian, ["sr"] = SystemLanguage.SerboCroatian, ["hr"] = SystemLanguage.SerboCroatian,
        ["bs"] = SystemLanguage.SerboCroatian, ["sh"] = SystemLanguage.SerboCroatian, ["sk"] = SystemLanguage.Slovak,
        ["sl"] = SystemLanguage.Slovenian, ["es"] = SystemLanguage.Spanish, ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai, ["tr"] = SystemLanguage.Turkish, ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
    };

    /// <summary>
    /// The language of the first set variable among LC_ALL, LC_MESSAGES and LANG (the POSIX order for messages).
    /// Nothing set, "C" or "POSIX" mean English.
    /// </summary>
    public static SystemLanguage FromEnvironment(Func<string, string> getEnv = null)
    {
        getEnv ??= Environment.GetEnvironmentVariable;
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = getEnv(name);
            // The first non-blank variable decides alone: LC_ALL=xx with LANG=de_DE gives Unknown,
            // not German.
            if (!string.IsNullOrWhiteSpace(value)) return FromLocale(value);
        }
        return SystemLanguage.English;
    }

    public static SystemLanguage FromLocale(string locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return SystemLanguage.English;
        var s = locale.Trim();
        // Cutting must come before the split on '-', or "de.UTF-8" would yield the language
        // "de.UTF".
        var cut = s.IndexOfAny(new[] { '.', '@' });
        if (cut >= 0) s = s[..cut];
        // Tested after the cut so that "C.UTF-8" also counts as "C"; the match is case-sensitive.
        if (s.Length == 0 || s == "C" || s == "POSIX") return SystemLanguage.English;

        var parts = s.Split('_', '-');
        var lang = parts[0].ToLowerInvariant();
        // Keeps every later part, so "zh-Hant-TW" gives HANT and TW; upper case matches the
        // constants below.
        var rest = parts.Skip(1).Select(p => p.ToUpperInvariant()).ToArray();

        if (lang == "zh")
        {
            // Traditional script where it is written: Taiwan, Hong Kong, Macau, or an explicit Hant tag.
            var traditional = rest.Any(p => p is "TW" or "HK" or "MO" or "HANT");
            return traditional ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified;
        }
        // The region plays no part here: pt_BR and pt_PT both give Portuguese.
        return ByCode.TryGetValue(lang, out var found) ? found : SystemLanguage.Unknown;
    }
}
