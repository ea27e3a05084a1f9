using Barkwright.Tests.MainScreen;

namespace Barkwright.Tests.Menus;

public class MenusFlowTests
{
    static bool Shows(Component c) => c != null && c.gameObject.activeSelf;

    // The daily capsule opens itself on the first start of a run; these tests start from a clear screen.
    static ScreenHarness Start()
    {
        var g = new ScreenHarness();
        if (Shows(g.Ui.gashaponPop)) g.Ui.ToggleGashapon(false);
        g.Host.RunSeconds(0.4);
        return g;
    }

    static void Back(ScreenHarness g)
    {
        g.Host.PressBack();
        g.Host.RunSeconds(0.5); // hide animations end
    }

    [Fact]
    public void The_menu_opens_settings_where_a_new_language_and_volume_take_effect_and_back_returns_to_the_menu()
    {
        using var g = Start();
        g.Tap(g.Ui.menuG.menu);
        g.Host.RunSeconds(0.4);
        Assert.True(Shows(g.Ui.menuGeneral));
        Assert.True(g.Ui.isBusy);

        g.Tap(g.Ui.menuGeneral.transform.Find("Panel/Menu_Settings").GetComponent<Button>());
        g.Host.RunSeconds(0.4);
        var s = g.Ui.popSettings;
        Assert.False(Shows(g.Ui.menuGeneral));
        Assert.True(Shows(s));
        Assert.Equal("English", s.languageText.text);

        g.Tap(s.transform.Find("Panel/LanguageButton").GetComponent<Button>());
        Assert.True(s.languagePop.activeSelf);
        g.Tap(s.languagePop.transform.Find("Language8").GetComponent<Button>());
        Assert.False(s.languagePop.activeSelf);
        Assert.Equal(SystemLanguage.German, LanguageWizard.currentLanguage);
        Assert.Equal(SystemLanguage.German, g.Data.settingsData.languageSelected);
        Assert.Equal("Deutsch", s.languageText.text);
        Assert.True(Shows(s)); // a tap inside the list never closes the settings

        // A press on the slider's left quarter sets the volume there, and the master bus follows.
        var corners = new Vector3[4];
        ((RectTransform)s.mySlider.transform).GetWorldCorners(corners);
        g.Host.Tap(new Vector2(Mathf.Lerp(corners[0].x, corners[2].x, 0.25f), (corners[0].y + corners[2].y) / 2));
        g.Host.RunFrames(1);
        Assert.InRange(g.Data.settingsData.audio, 0.2f, 0.3f);
        Assert.Equal(g.Data.settingsData.audio, AudioMixer.main.master.effectiveVolume, 3);

        g.Tap(s.notifImage);
        Assert.True(g.Data.settingsData.showNotifications);

        Back(g);
        Assert.False(Shows(s));
        Assert.True(Shows(g.Ui.menuGeneral));
        Back(g);
        Assert.False(Shows(g.Ui.menuGeneral));
        Assert.False(g.Ui.isBusy);
    }

    [Theory]
    [InlineData(0, SystemLanguage.English, "English")]
    [InlineData(4, SystemLanguage.Russian, "Русский")]
    [InlineData(7, SystemLanguage.Japanese, "日本語")]
    [InlineData(8, SystemLanguage.German, "Deutsch")]
    [InlineData(12, SystemLanguage.Catalan, "Melayu")]
    [InlineData(13, SystemLanguage.English, "English")]
    [InlineData(-1, SystemLanguage.English, "English")]
    public void Each_language_button_picks_its_language_and_names_it(int button, SystemLanguage expected, string line)
    {
        using var g = Start();
        var s = g.Ui.popSettings;
        g.Ui.ToggleSettings(true);
        g.Host.RunFrames(1);
        s.TapLanguage(button);
        Assert.Equal(expected, LanguageWizard.currentLanguage);
        Assert.Equal(expected, g.Data.settingsData.languageSelected);
        Assert.Equal(line, s.languageText.text);
    }

    public static IEnumerable<object[]> BackKeyCases() => new[]
    {
        new object[] { "nothing open", "menu" },
        new object[] { "menu", "" },
        new object[] { "settings", "menu" },
        new object[] { "language list", "settings" },
        new object[] { "safe", "menu" },
        new object[] { "store", "menu" },
        new object[] { "gashapon", "menu" },
        new object[] { "dog index", "menu" },
        new object[] { "treasure index", "menu" },
        new object[] { "trophy case", "menu" },
        new object[] { "dog menu", "" },
        new object[] { "booster", "" },
        new object[] { "tutorial", "" },
    };

    [Theory]
    [MemberData(nameof(BackKeyCases))]
    public void The_back_key_closes_the_top_panel_and_opens_what_the_table_says(string open, string after)
    {
        using var g = Start();
        var ui = g.Ui;
        switch (open)
        {
            case "menu": ui.ForceOpenMenu(); break;
            case "settings": ui.ToggleSettings(true); break;
            case "language list": ui.ToggleSettings(true); g.Host.RunFrames(1); ui.popSettings.TapChangeLang(); break;
            case "safe": ui.TapSafe(); break;
            case "store": ui.ToggleStore(true); break;
            case "gashapon": ui.ToggleGashapon(true); break;
            case "dog index": ui.ToggleShibindex(); break;
            case "treasure index": ui.OpenTreasureIndex(); break;
            case "trophy case": ui.ToggleTreasureCanvas(true); break;
            case "dog menu": ui.TapMenuVuvav(ui.currentRoom.FindVuvav(g.FirstDog), true); break;
            case "booster": ui.popBoostCoins.gameObject.SetActive(true); break;
            case "tutorial": ui.myTutorial.gameObject.SetActive(true); break;
        }
        g.Host.RunSeconds(0.5);

        Back(g);

        var panels = new Dictionary<string, GameObject>
        {
            ["menu"] = ui.menuGeneral.gameObject, ["settings"] = ui.popSettings.gameObject, ["safe"] = ui.safePop.gameObject,
            ["store"] = ui.storePop.gameObject, ["gashapon"] = ui.gashaponPop.gameObject, ["dog index"] = ui.shibindexPopup,
            ["treasure index"] = ui.treasureIndex.gameObject, ["trophy case"] = ui.treasureCanvas.gameObject,
            ["dog menu"] = ui.vuvavMenu.gameObject, ["booster"] = ui.popBoostCoins.gameObject,
            ["language list"] = ui.popSettings.languagePop,
        };
        var showing = panels.Where(p => p.Value.activeInHierarchy).Select(p => p.Key).ToList();
        Assert.Equal(after == "" ? new List<string>() : new List<string> { after }, showing);
    }

    [Theory]
    [InlineData(UIManager.sceneControl, false)]
    [InlineData(UIManager.sceneTraining, true)]
    [InlineData(UIManager.sceneDig, true)]
    public void Away_from_the_barracks_the_menu_button_shows_the_way_home_and_it_and_the_back_key_lead_there(string room, bool byButton)
    {
        using var g = Start();
        Assert.Same(Barkwright.Art.ArtSprites.Get("ui/icon/menu"), g.Ui.menuG.menu.sprite);
        SceneManager.LoadScene(room);
        g.Host.RunSeconds(1.5);
        Assert.Equal(room, SceneManager.GetActiveScene().name);
        Assert.Same(Barkwright.Art.ArtSprites.Get("ui/icon/back"), g.Ui.menuG.menu.sprite);

        if (byButton) g.Tap(g.Ui.menuG.menu);
        else g.Host.PressBack();
        g.Host.RunSeconds(Loading.CoverLength + 0.5);
        Assert.Equal(UIManager.sceneBarracks, SceneManager.GetActiveScene().name);
        Assert.Same(Barkwright.Art.ArtSprites.Get("ui/icon/menu"), g.Ui.menuG.menu.sprite);
    }

    [Fact]
    public void The_bars_slide_off_their_edges_and_back_and_hidden_panels_cannot_be_tapped()
    {
        using var g = Start();
        var bars = g.Ui.menuG;
        float X(Image i) => i.rectTransform.anchoredPosition.x;

        g.Ui.ToggleTopUI(false);
        g.Ui.ToggleBottomUI(false);
        g.Host.RunSeconds(GeneralMenu.SlideTime + 0.05);
        Assert.Equal(bars.exitPosLeft, X(bars.menu), 1);
        Assert.Equal(bars.exitPosLeft, X(bars.map), 1);
        Assert.Equal(bars.exitPosRight, X(bars.currencyMenu), 1);
        Assert.Equal(bars.exitPosDown, bars.panels.anchoredPosition.y, 1);
        Assert.All(bars.actionButtons, b => Assert.False(b.interactable));

        g.Ui.ToggleTopUI(true);
        g.Ui.ToggleBottomUI(true);
        g.Host.RunSeconds(GeneralMenu.SlideTime + 0.05);
        Assert.Equal(bars.posMenu, X(bars.menu), 1);
        Assert.Equal(bars.posCurrency, X(bars.currencyMenu), 1);
        Assert.Equal(bars.posPanels, bars.panels.anchoredPosition.y, 1);
        Assert.All(bars.actionButtons, b => Assert.True(b.interactable));

        // The menu button wears the close icon while a large panel is open.
        g.Ui.ToggleStore(true);
        Assert.Same(bars.storeCloseSprite, bars.menu.sprite);
        g.Ui.ToggleStore(false);
        Assert.Same(bars.originalSpriteMenu, bars.menu.sprite);
    }
}
