/*
 * Checks that the device language, or a saved one that overrides it, decides which text column
 * LanguageWizard reads for game, dog and collectible keys. Each test creates its own headless host
 * and disposes it at the end; the language reaches the static LanguageWizard calls through that
 * host or StoredSettings, not as an argument. Most expected translations are read from the table
 * row by column name, so their wording can change without breaking the lookup tests.
 */
using Barkwright;

namespace Barkwright.Tests.Localization;

public class LanguageLookupTests
{
    static HeadlessHost Host(SystemLanguage device) => new(new HeadlessHostOptions { Language = device });

    /// <summary>
    /// The id indexes LanguageTable.Labels, not the cells of a row: Catalan gives MY with id 13,
    /// whereas cell 13 of a row is the Hong Kong one. Dutch, Unknown and the undefined value 999
    /// have no column of their own and fall back to English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "EN", 0, "English")]
    [InlineData(SystemLanguage.Spanish, "SP", 1, "Español")]
    [InlineData(SystemLanguage.Portuguese, "pt_BR", 3, "Português")]
    [InlineData(SystemLanguage.Russian, "RU", 4, "Русский")]
    [InlineData(SystemLanguage.Chinese, "CN_Simplified", 5, "简")]
    [InlineData(SystemLanguage.ChineseSimplified, "CN_Simplified", 5, "简")]
    [InlineData(SystemLanguage.ChineseTraditional, "CN_Taiwan", 6, "繁體中文")]
    [InlineData(SystemLanguage.Faroese, "CN_HongKong", 7, "UNUSED")]
    [InlineData(SystemLanguage.Japanese, "JPN", 8, "日本語")]
    [InlineData(SystemLanguage.Korean, "KOR", 11, "한국어")]
    [InlineData(SystemLanguage.Thai, "THAI", 12, "ภาษาไทย")]
    [InlineData(SystemLanguage.Catalan, "MY", 13, "Melayu")]
    [InlineData(SystemLanguage.Dutch, "EN", 0, "English")]
    [InlineData(SystemLanguage.Unknown, "EN", 0, "English")]
    [InlineData((SystemLanguage)999, "EN", 0, "English")]
    public void Each_device_language_picks_its_column_id_and_label(SystemLanguage device, string column, int id, string label)
    {
        using var host = Host(device);
        // With nothing saved, currentLanguage has to come from the device; a stored language would
        // win and make the cases meaningless.
        Assert.False(StoredSettings.HasKey(LanguageWizard.SAVED_LANGUAGE));
        Assert.Equal(device, LanguageWizard.currentLanguage);
        Assert.Equal(id, LanguageWizard.GetCurrentLanguageID());
        Assert.Equal(label, LanguageTable.Labels[id]);
        // Both sides read the same cell, so an empty translation still passes here, as it does for
        // the Hong Kong case.
        foreach (var key in new[] { "Menu_Yes", "Tutorial_3", "Notif_Title" })
            Assert.Equal(Game.Instance.GetRow(key).GetStringData(column), LanguageWizard.GetGameText(key));
        Assert.Equal(Dogs.Instance.GetRow("Ranger").GetStringData(column), LanguageWizard.GetDogText("Ranger"));
        Assert.Equal(Collectibles.Instance.GetRow("Bee_Treasure_1_N").GetStringData(column), LanguageWizard.GetColText("Bee_Treasure_1_N"));
    }

    [Fact]
    public void Saved_language_wins_over_the_device_and_is_read_on_every_call()
    {
        using var host = Host(SystemLanguage.Dutch);
        Assert.Equal("Yes", LanguageWizard.GetGameText("Menu_Yes"));
        // The setter stores the enum's integer value, and the next lookup follows it within the
        // same host, without a restart.
        LanguageWizard.currentLanguage = SystemLanguage.Faroese;
        Assert.Equal((int)SystemLanguage.Faroese, StoredSettings.GetInt(LanguageWizard.SAVED_LANGUAGE));
        // Hong Kong cells are empty: the empty text comes back, never the English one.
        Assert.Equal("", LanguageWizard.GetGameText("Menu_Yes"));
        Assert.Equal("", LanguageWizard.GetDogText("Ranger"));
        LanguageWizard.currentLanguage = SystemLanguage.English;
        Assert.Equal("Red", LanguageWizard.GetDogText("Ranger"));
    }

    [Theory]
    [InlineData("menu_yes")]
    [InlineData("Tutorial_4")]
    [InlineData("Ranger")]
    [InlineData("")]
    [InlineData(null)]
    public void Keys_that_are_not_rows_give_the_not_localized_text(string key)
    {
        using var host = Host(SystemLanguage.English);
        using var log = Debug.Capture();
        Assert.Equal("??? KEY NOT LOCALIZAED", LanguageWizard.GetGameText(key));
        Assert.Equal("??? KEY NOT LOCALIZAED", LanguageWizard.GetColText(key));
        // A null key concatenates as empty text, so null and "" both expect a message that starts
        // with the space.
        Assert.Contains(key + " is not a member of the rowIds enumeration.", log.Errors);
    }

    [Fact]
    public void Game_text_by_row_number()
    {
        using var host = Host(SystemLanguage.Faroese);
        Assert.Equal("", LanguageWizard.GetGameText(47));
        Assert.Equal("Yes", LanguageWizard.GetEnglishGameText(47));
        // Game has 89 rows, numbered 0 to 88, so 89 is the first number past the end. Row 47
        // exists but is empty in this language, which gives "" and not NOT_LOCALIZED.
        Assert.Equal(LanguageWizard.NOT_LOCALIZED, LanguageWizard.GetEnglishGameText(89));
        Assert.Equal(LanguageWizard.NOT_LOCALIZED, LanguageWizard.GetGameText(-1));
    }

    [Fact]
    public void Supported_device_languages_and_share_suffix()
    {
        using var host = Host(SystemLanguage.Thai);
        Assert.True(LanguageWizard.IsSystemLanguageSupported());
        Application.SetSystemLanguageOverride(SystemLanguage.Catalan);
        // Catalan counts as unsupported although the lookup still maps it to the MY column.
        Assert.False(LanguageWizard.IsSystemLanguageSupported());

        var hash = LanguageWizard.GetShareHash();
        Assert.Matches("^ #\\S+ @\\S+ https://\\S+ #iOS$", hash);
        Application.SetPlatformOverride(RuntimePlatform.Android);
        Assert.EndsWith(" #Android", LanguageWizard.GetShareHash());
    }
}
