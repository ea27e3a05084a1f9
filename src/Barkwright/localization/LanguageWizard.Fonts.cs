namespace Barkwright;

public static partial class LanguageWizard
{
    /// <summary>Asset name of the main font: the only font kept loaded when the language changes.</summary>
    public const string MainFontName = "Jellee-Roman SDF";

    /// <summary>What the wizard holds for the running world: loaded assets, material number, listeners.</summary>
    sealed class State
    {
        public Font CurrentFont, MainFont;
        public FontMaterialPack Pack;
        public ushort MaterialIndex;
        public LanguageEvent Changed;
        public GlyphFontLibrary Library;
    }

    static State S => GameRuntime.Current.GetOrCreateService(() =>
    {
        var s = new State { Library = new GlyphFontLibrary() };
        Resources.AddProvider(s.Library);
        return s;
    });

    /// <summary>The fonts and packs this world's library made (tests look at it).</summary>
    internal static GlyphFontLibrary Library => S.Library;

    /// <summary>Raised after the language or the material number changed.</summary>
    public static event LanguageEvent LanguageChanged
    {
        add => S.Changed += value;
        remove => S.Changed -= value;
    }

    public static Font _CurrentFont => S.CurrentFont;

    /// <summary>The current language's font, loaded on first use.</summary>
    public static Font CurrentFont => S.CurrentFont ??= LoadFont(GetResourcesFontPath());

    public static Font _MainFont => S.MainFont;

    public static Font MainFont => S.MainFont ??= LoadFont(LanguageTable.Paths(FontScript.Main).Font);

    public static FontMaterialPack _MaterialPack => S.Pack;

    /// <summary>The current language's drawing styles, loaded on first use.</summary>
    public static FontMaterialPack MaterialPack => S.Pack ??= LoadPack(GetResourcesFontPackPath());

    public static ushort _CurrentMaterialIndex => S.MaterialIndex;

    /// <summary>The material number the letterform labels draw with; setting it redraws them.</summary>
    public static ushort CurrentMaterialIndex
    {
        get => S.MaterialIndex;
        set
        {
            S.MaterialIndex = value;
            RaiseLanguageChanged();
        }
    }

    public static string GetResourcesFontPath() => LanguageTable.Paths(LanguageTable.For(currentLanguage).Script).Font;

    public static string GetResourcesFontPackPath() => LanguageTable.Paths(LanguageTable.For(currentLanguage).Script).MaterialPack;

    /// <summary>
    /// Makes <paramref name="LanguageID"/> the current language. The main font stays in memory; a script font
    /// and its pack are let go, and the new language's font loads on the next use of <see cref="CurrentFont"/>.
    /// </summary>
    public static void SetLanguage(SystemLanguage LanguageID)
    {
        var s = S;
        currentLanguage = LanguageID;
        if (s.CurrentFont == null)
        {
            s.CurrentFont = LoadFont(GetResourcesFontPath());
            Debug.Log("Font loaded: " + s.CurrentFont?.name);
        }
        if (s.CurrentFont != null && s.CurrentFont.name != MainFontName)
        {
            Resources.UnloadAsset(s.CurrentFont);
            if (s.Pack != null) Resources.UnloadAsset(s.Pack);
        }
        s.CurrentFont = null;
        s.Pack = LoadPack(GetResourcesFontPackPath());
        RaiseLanguageChanged();
    }

    static Font LoadFont(string path)
    {
        _ = S; // the library must be registered before the first load
        var font = Resources.Load<Font>(path);
        if (font == null) Debug.LogError("Font not found: " + path);
        return font;
    }

    static FontMaterialPack LoadPack(string path)
    {
        _ = S;
        var pack = Resources.Load<FontMaterialPack>(path);
        if (pack == null) Debug.LogError("Font material pack not found: " + path);
        return pack;
    }

    // Each listener is called on its own: one failing label must not keep the others in the old language.
    static void RaiseLanguageChanged()
    {
        var listeners = S.Changed;
        if (listeners == null) return;
        foreach (LanguageEvent listener in listeners.GetInvocationList())
        {
            try { listener(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
