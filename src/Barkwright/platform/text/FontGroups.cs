namespace Barkwright;

/// <summary>
/// The font groups the game knows, by name. The defaults name Debian's fonts (fonts-comfortaa,
/// fonts-quicksand, fonts-noto-core, fonts-noto-cjk, fonts-dejavu-core); other parts may register more or
/// replace one. An unknown name falls back to "main".
/// </summary>
public static class FontGroups
{
    public const string Main = "main";
    public const string Body = "body";
    public const string Cyrillic = "cyrillic";
    public const string ChineseSimplified = "zh-hans";
    public const string ChineseTraditional = "zh-hant";
    public const string Japanese = "ja";
    public const string Korean = "ko";
    public const string Thai = "th";

    static readonly object Gate = new();
    static readonly Dictionary<string, FontGroup> Groups = new(StringComparer.OrdinalIgnoreCase);
    static readonly HashSet<string> WarnedUnknown = new(StringComparer.OrdinalIgnoreCase);

    static FontGroups() => ResetToDefaults();

    /// <summary>Puts back the built-in groups (tests that register their own call this afterwards).</summary>
    public static void ResetToDefaults()
    {
        lock (Gate)
        {
            Groups.Clear();
            // Titles and labels: a rounded display face when installed, else plain Noto Sans.
            Put(new FontGroup(Main, new[] { "Comfortaa", "Quicksand", "Noto Sans", "DejaVu Sans" }, "en", Bold: true));
            Put(new FontGroup(Body, new[] { "Noto Sans", "DejaVu Sans" }, "en"));
            // Comfortaa draws Cyrillic, but its Cyrillic is thin at small sizes; Noto Sans reads better.
            Put(new FontGroup(Cyrillic, new[] { "Noto Sans", "DejaVu Sans" }, "ru", Bold: true));
            Put(new FontGroup(ChineseSimplified, new[] { "Noto Sans CJK SC", "Droid Sans Fallback", "Noto Sans" }, "zh-Hans"));
            Put(new FontGroup(ChineseTraditional, new[] { "Noto Sans CJK TC", "Droid Sans Fallback", "Noto Sans" }, "zh-Hant"));
            Put(new FontGroup(Japanese, new[] { "Noto Sans CJK JP", "M+ 1p", "Droid Sans Fallback", "Noto Sans" }, "ja"));
            Put(new FontGroup(Korean, new[] { "Noto Sans CJK KR", "Noto Sans" }, "ko"));
            Put(new FontGroup(Thai, new[] { "Noto Sans Thai", "Noto Sans Thai UI", "Loma", "Noto Sans" }, "th"));
        }
    }

    /// <summary>Adds or replaces a group.</summary>
    public static void Register(FontGroup group)
    {
        if (group == null || string.IsNullOrEmpty(group.Name)) return;
        lock (Gate) Put(group);
        TextRasterizer.Shared.ForgetGroup(group.Name);
    }

    public static bool Has(string name) { lock (Gate) return name != null && Groups.ContainsKey(name); }

    public static IReadOnlyList<string> Names { get { lock (Gate) return Groups.Keys.ToArray(); } }

    /// <summary>The group by name; an unknown or empty name gives "main" (logged once per name).</summary>
    public static FontGroup Get(string name)
    {
        lock (Gate)
        {
            if (!string.IsNullOrEmpty(name) && Groups.TryGetValue(name, out var g)) return g;
            if (WarnedUnknown.Add(name ?? ""))
                Debug.LogWarning($"Font group '{name}' is unknown; using '{Main}'.");
            return Groups[Main];
        }
    }

    static void Put(FontGroup g) => Groups[g.Name] = g;
}
