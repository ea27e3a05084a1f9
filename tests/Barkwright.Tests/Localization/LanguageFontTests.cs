/*
 * Tests how LanguageWizard picks, loads and releases fonts and material packs, and how it tells
 * listeners about changes. A host starts in a given device language; tests then read the font,
 * group and pack that follow from it, or switch language and compare font objects. The current
 * language, font and material number are shared static state, so the order of the switches within
 * a test matters.
 */
using Barkwright;

namespace Barkwright.Tests.Localization;

public class LanguageFontTests
{
    static HeadlessHost Host(SystemLanguage device = SystemLanguage.English) => new(new HeadlessHostOptions { Language = device });

    [Fact]
    public void Leaving_a_script_language_frees_its_font_and_coming_back_loads_it_again()
    {
        using var host = Host();
        LanguageWizard.SetLanguage(SystemLanguage.Japanese);
        var japanese = LanguageWizard.CurrentFont;
        Assert.Equal("Boku2-Bold SDF", japanese.name);

        LanguageWizard.SetLanguage(SystemLanguage.English);
        var main = LanguageWizard.CurrentFont;
        Assert.Equal(LanguageWizard.MainFontName, main.name);

        LanguageWizard.SetLanguage(SystemLanguage.Japanese);
        var again = LanguageWizard.CurrentFont;
        Assert.Equal("Boku2-Bold SDF", again.name);
        // Same name but a new object: the script font was dropped when English was chosen and
        // loaded again here.
        Assert.NotSame(japanese, again);

        // Main-font languages share one font object that is never let go.
        LanguageWizard.SetLanguage(SystemLanguage.Spanish);
        Assert.Same(main, LanguageWizard.CurrentFont);
        LanguageWizard.SetLanguage(SystemLanguage.Catalan);
        Assert.Same(main, LanguageWizard.CurrentFont);
        Assert.Same(main, LanguageWizard.MainFont);
        // Each switch is saved as the enum's number, so the stored value is the last language set.
        Assert.Equal((int)SystemLanguage.Catalan, StoredSettings.GetInt(LanguageWizard.SAVED_LANGUAGE));
    }

    /// <summary>
    /// Several languages share a font. Faroese maps to the simplified Chinese set, and traditional
    /// Chinese has the same font name and pack path but its own group, so the name alone does not
    /// identify the group.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Dutch, "Jellee-Roman SDF", "main", "GlyphFonts/MainFont/MaterialPack")]
    [InlineData(SystemLanguage.Catalan, "Jellee-Roman SDF", "main", "GlyphFonts/MainFont/MaterialPack")]
    [InlineData(SystemLanguage.Russian, "Bitter-Bold SDF", "cyrillic", "GlyphFonts/Russian/MaterialPack")]
    [InlineData(SystemLanguage.Chinese, "DroidSansFallback SDF", "zh-hans", "GlyphFonts/Chinesse/MaterialPack")]
    [InlineData(SystemLanguage.ChineseTraditional, "DroidSansFallback SDF", "zh-hant", "GlyphFonts/Chinesse/MaterialPack")]
    [InlineData(SystemLanguage.Faroese, "DroidSansFallback SDF", "zh-hans", "GlyphFonts/Chinesse/MaterialPack")]
    [InlineData(SystemLanguage.Japanese, "Boku2-Bold SDF", "ja", "GlyphFonts/Japan/MaterialPack")]
    [InlineData(SystemLanguage.Korean, "Typo_DodamM SDF", "ko", "GlyphFonts/Korean/MaterialPack")]
    [InlineData(SystemLanguage.Thai, "TH-Kodchasal-Regular SDF", "th", "GlyphFonts/Thai/MaterialPack")]
    public void Each_language_draws_with_its_script_font(SystemLanguage device, string font, string group, string packPath)
    {
        // No test step sets the language; the device language alone selects the font at start.
        using var host = Host(device);
        Assert.Equal(font, LanguageWizard.CurrentFont.name);
        Assert.Equal(group, LanguageWizard.Library.GroupOf(LanguageWizard.CurrentFont));
        Assert.Equal(FontGroups.Get(group).Families, LanguageWizard.CurrentFont.families);
        Assert.Equal(packPath, LanguageWizard.GetResourcesFontPackPath());
        Assert.NotNull(LanguageWizard.MaterialPack);
    }

    /// <summary>
    /// The last usable number is 4. Anything above it, and negative numbers too, falls back to
    /// style 0 instead of failing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 0)]
    [InlineData(65535, 0)]
    [InlineData(-1, 0)]
    public void Material_numbers_past_the_end_draw_with_the_first_style(int number, int style)
    {
        using var host = Host();
        Assert.Same(GlyphFontLibrary.Styles[style], LanguageWizard.MaterialPack.GetMaterial(number));
        Assert.Equal(style, LanguageWizard.MaterialPack.IndexOf(number));
        // An empty pack has no first style to fall back on and gives null.
        Assert.Null(new FontMaterialPack("empty", null).GetMaterial(0));
    }

    [Fact]
    public void Language_and_material_changes_reach_every_listener_even_past_a_failing_one()
    {
        using var host = Host();
        Debug.ConsoleEnabled = false;
        using var log = Debug.Capture();
        var heard = 0;
        LanguageWizard.LanguageEvent broken = () => throw new InvalidOperationException("label gone");
        LanguageWizard.LanguageEvent counter = () => heard++;
        // The failing listener is added first on purpose of order: in a plain multicast call its
        // exception would stop the counter from running.
        LanguageWizard.LanguageChanged += broken;
        LanguageWizard.LanguageChanged += counter;

        LanguageWizard.SetLanguage(SystemLanguage.German);
        LanguageWizard.CurrentMaterialIndex = 2;
        // Language and material changes raise the same event, so one of each makes two.
        Assert.Equal(2, heard);
        Assert.Equal(2, LanguageWizard.CurrentMaterialIndex);
        Assert.Contains(log.Errors, m => m.Contains("label gone"));

        LanguageWizard.LanguageChanged -= counter;
        LanguageWizard.SetLanguage(SystemLanguage.English);
        // The count stays at 2, which shows that the removed listener is no longer called.
        Assert.Equal(2, heard);
    }
}
