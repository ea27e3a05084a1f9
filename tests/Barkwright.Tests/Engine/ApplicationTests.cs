/*
 * Covers the parts of Application that meet the operating system: opening links, finding the
 * user's language and choosing the data folder. The choosing logic is handed a lookup function in
 * place of the real environment, so the tables below fix its results on any machine. Link opening
 * goes through a HeadlessHost that records addresses, and the last test uses a real temporary
 * folder.
 */
namespace Barkwright.Tests.Engine;

public class ApplicationTests
{
    /// <summary>
    /// The scheme is compared without regard to case. A bare scheme with no host, a missing scheme
    /// and an address holding a line break are refused, as are empty and null.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/page?x=1", true)]
    [InlineData("http://example.org", true)]
    [InlineData("HTTPS://EXAMPLE.ORG", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:a@b.c", false)]
    [InlineData("--help", false)]
    [InlineData("example.org", false)]
    [InlineData("https://", false)]
    [InlineData("https://example.org/\nrm -rf", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void OpenURL_opens_only_http_and_https(string url, bool opened)
    {
        // The host must exist before the call, since its list is where an opened address is
        // recorded. A refused one must leave that list without an entry and log a warning, so
        // nothing is dropped silently.
        using var host = new HeadlessHost();
        using var log = Debug.Capture();
        Application.OpenURL(url);
        Assert.Equal(opened, host.Urls.Opened.Count == 1);
        Assert.Equal(!opened, log.Warnings.Any(w => w.Contains("OpenURL refused")));
    }

    /// <summary>
    /// The encoding after the dot and the modifier after the @ do not affect the result. For
    /// Chinese the region decides: TW and HK give Traditional, CN or no region Simplified. "C",
    /// "POSIX" and an empty name count as English, while an unrecognised language gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", SystemLanguage.German)]
    [InlineData("zh_TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh_HK.UTF-8", SystemLanguage.ChineseTraditional)]
    [InlineData("zh_CN.UTF-8", SystemLanguage.ChineseSimplified)]
    [InlineData("zh", SystemLanguage.ChineseSimplified)]
    [InlineData("pt_BR", SystemLanguage.Portuguese)]
    [InlineData("ja_JP.eucJP", SystemLanguage.Japanese)]
    [InlineData("th_TH", SystemLanguage.Thai)]
    [InlineData("ca_ES@valencia", SystemLanguage.Catalan)]
    [InlineData("nb_NO", SystemLanguage.Norwegian)]
    [InlineData("sr_RS@latin", SystemLanguage.SerboCroatian)]
    [InlineData("C", SystemLanguage.English)]
    [InlineData("POSIX", SystemLanguage.English)]
    [InlineData("C.UTF-8", SystemLanguage.English)]
    [InlineData("xx_YY", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.English)]
    public void Locale_names_map_to_system_languages(string locale, SystemLanguage expected) =>
        Assert.Equal(expected, LocaleLanguage.FromLocale(locale));

    /// <summary>
    /// An empty variable is passed over just like an unset one: in the third row "" and null lead
    /// on to LANG. With none set the result is English.
    /// </summary>
    [Theory]
    [InlineData("fr_FR.UTF-8", "es_ES", "de_DE", SystemLanguage.French)]
    [InlineData(null, "es_ES", "de_DE", SystemLanguage.Spanish)]
    [InlineData("", null, "ko_KR.UTF-8", SystemLanguage.Korean)]
    [InlineData(null, null, null, SystemLanguage.English)]
    public void LC_ALL_beats_LC_MESSAGES_beats_LANG(string lcAll, string lcMessages, string lang, SystemLanguage expected)
    {
        var env = new Dictionary<string, string> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };
        Assert.Equal(expected, LocaleLanguage.FromEnvironment(n => env.GetValueOrDefault(n)));
    }

    /// <summary>
    /// Pins the numeric values, since inserting or reordering enum members would make a stored
    /// number mean another language.
    /// </summary>
    [Fact]
    public void Language_numbers_are_the_ones_saved_settings_store()
    {
        Assert.Equal(5, (int)SystemLanguage.Catalan);
        Assert.Equal(6, (int)SystemLanguage.Chinese);
        Assert.Equal(10, (int)SystemLanguage.English);
        Assert.Equal(12, (int)SystemLanguage.Faroese);
        Assert.Equal(22, (int)SystemLanguage.Japanese);
        Assert.Equal(30, (int)SystemLanguage.Russian);
        Assert.Equal(34, (int)SystemLanguage.Spanish);
        Assert.Equal(36, (int)SystemLanguage.Thai);
        Assert.Equal(40, (int)SystemLanguage.ChineseSimplified);
        Assert.Equal(41, (int)SystemLanguage.ChineseTraditional);
        Assert.Equal(42, (int)SystemLanguage.Unknown);
    }

    /// <summary>
    /// The flag and the program's own variable are used as they stand, while the XDG folder gets
    /// "Barkwright" appended. A relative XDG path is ignored and the home folder used instead.
    /// </summary>
    [Theory]
    [InlineData("/flag", "/env", "/xdg", "/flag")]
    [InlineData(null, "/env", "/xdg", "/env")]
    [InlineData(null, null, "/xdg", "/xdg/Barkwright")]
    [InlineData(null, null, "relative/xdg", "/home/p/.local/share/Barkwright")]
    [InlineData(null, null, null, "/home/p/.local/share/Barkwright")]
    public void Data_folder_resolution_order(string flag, string env, string xdg, string expected)
    {
        var vars = new Dictionary<string, string> { ["BARKWRIGHT_DATA_DIR"] = env, ["XDG_DATA_HOME"] = xdg, ["HOME"] = "/home/p" };
        Assert.Equal(expected, Application.ResolveDataPath(flag, n => vars.GetValueOrDefault(n)));
    }

    [Fact]
    public void Data_folder_is_created_on_first_use_and_pause_clears_focus()
    {
        GameRuntime.CreateFresh();
        // Two levels that do not exist yet, so reading the path has to create the parent as well.
        // The clean-up deletes that parent.
        var dir = Path.Combine(Path.GetTempPath(), "bw-app-" + Guid.NewGuid().ToString("N"), "nested");
        Application.SetDataPathOverride(dir);
        try
        {
            Assert.Equal(dir, Application.persistentDataPath);
            Assert.True(Directory.Exists(dir));
            Assert.True(Application.isFocused);
            // Pausing the runtime must also make the application report that it has lost focus.
            GameRuntime.Current.SetPaused(true);
            Assert.False(Application.isFocused);
        }
        finally { Directory.Delete(Path.GetDirectoryName(dir)!, true); }
    }
}
