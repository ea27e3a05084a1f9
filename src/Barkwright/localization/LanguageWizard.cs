namespace Barkwright;

/// <summary>
/// The current language, text lookup by key in the three text tables, and the font and text styles that can
/// draw the current script. The language itself lives in the stored settings; the loaded fonts, the material
/// number and the listeners belong to the running world.
/// </summary>
public static partial class LanguageWizard
{
    public delegate void LanguageEvent();

    /// <summary>What every lookup of a key that no table row has returns.</summary>
    public const string NOT_LOCALIZED = "??? KEY NOT LOCALIZAED";

    /// <summary>Stored-settings key of the chosen language (an integer device-language value).</summary>
    public const string SAVED_LANGUAGE = "SAVED_LANGUAGE";

    /// <summary>The device languages the game offers on its own (read only by <see cref="IsSystemLanguageSupported"/>).</summary>
    public static readonly SystemLanguage[] supportedLanguages =
    {
        SystemLanguage.English, SystemLanguage.Spanish, SystemLanguage.Japanese, SystemLanguage.Korean,
        SystemLanguage.French, SystemLanguage.German, SystemLanguage.Italian, SystemLanguage.Russian,
        SystemLanguage.Portuguese, SystemLanguage.Thai,
    };

    /// <summary>Languages written without spaces between words.</summary>
    public static readonly SystemLanguage[] nonSpaces =
    {
        SystemLanguage.Chinese, SystemLanguage.Japanese, SystemLanguage.ChineseSimplified,
        SystemLanguage.ChineseTraditional, SystemLanguage.Faroese,
    };

    /// <summary>The saved language when there is one, otherwise the device's; setting it saves it.</summary>
    public static SystemLanguage currentLanguage
    {
        get => StoredSettings.HasKey(SAVED_LANGUAGE)
            ? (SystemLanguage)StoredSettings.GetInt(SAVED_LANGUAGE)
            : Application.systemLanguage;
        set => StoredSettings.SetInt(SAVED_LANGUAGE, (int)value);
    }

    static int CurrentColumn => LanguageTable.For(currentLanguage).Column;

    /// <summary>The current language's text of the game-table row <paramref name="key"/> (letter case counts).</summary>
    public static string GetGameText(string key) => Cell(Game.Instance.GetRow(key), CurrentColumn);

    /// <summary>The same, by row number of the game table.</summary>
    public static string GetGameText(int id) => Cell(Game.Instance.GetRow((Game.rowIds)id), CurrentColumn);

    /// <summary>The English text of a game-table row by number.</summary>
    public static string GetEnglishGameText(int id) => Cell(Game.Instance.GetRow((Game.rowIds)id), 0);

    public static string GetDogText(string key) => Cell(Dogs.Instance.GetRow(key), CurrentColumn);

    public static string GetColText(string key) => Cell(Collectibles.Instance.GetRow(key), CurrentColumn);

    // An empty cell is returned as it is: showing English in its place would hide a missing translation.
    static string Cell(TextRow row, int column) => row == null ? NOT_LOCALIZED : row.GetStringDataByIndex(column);

    /// <summary>The settings-menu position of a language (0 for any language the game does not speak).</summary>
    public static int GetLanguageID(SystemLanguage language) => LanguageTable.For(language).Id;

    public static int GetCurrentLanguageID() => GetLanguageID(currentLanguage);

    /// <summary>Whether the device's own language is one the game offers out of the box.</summary>
    public static bool IsSystemLanguageSupported() => Array.IndexOf(supportedLanguages, Application.systemLanguage) >= 0;

    /// <summary>The suffix added to shared posts: our other game's tag, our handle and where to get it.</summary>
    public static string GetShareHash() =>
        " #ShibaStarDigger @BarkwrightGames https://barkwright.example/stardigger "
        + (Application.platform == RuntimePlatform.Android ? "#Android" : "#iOS");
}
