/*
 * Builds four pop-ups: main menu, dog menu, settings and safe. Each method makes a root and a
 * panel, attaches the panel's script through Pop, stores that script on the UIManager, and then
 * adds the widgets whose taps call it. The script therefore has to exist before its buttons.
 * Values such as ui.actionData and ui.setttings are read while building, so they must be set
 * beforehand.
 */
namespace Barkwright;

// The main menu, the dog menu with the dog's information panel, the settings and the safe.
public static partial class HudBuilder
{
    static void BuildMainMenu(UIManager ui, Transform canvas)
    {
        var size = new Vector2(980, 1240);
        var (root, panel) = PopRoot("MainMenu", canvas, "ui/panel/popup", new Vector2(0, -40), size);
        var menu = Pop<PopUpMenu>(ui, root, panel);
        ui.menuGeneral = menu;
        Title(panel, "Menu_Menu", size.y);
        CloseButton(panel, size, menu.HidePop);

        // The order here is the order on the grid, left to right and then down. The key names the
        // button object and also selects its label text.
        var entries = new (string icon, string key, Action tap)[]
        {
            ("ui/icon/plus", "Menu_Recruit", menu.TapVuvav),
            ("ui/icon/paw_right", "Menu_Shibindex", menu.TapShibindex),
            ("ui/icon/treasure", "Menu_Treasures", menu.TapTreasures),
            ("ui/icon/trophy", "Menu_Trophies", menu.TapTrophies),
            ("ui/icon/gasha", "Menu_Gashapon", menu.TapGashapon),
            ("ui/icon/paw_left", "Menu_Games", menu.TapTraining),
            ("ui/icon/store", "Menu_Store", menu.TapStore),
            ("ui/icon/settings", "Menu_Settings", menu.TapSettings),
            ("ui/icon/lock", "UI_Safe_Name", menu.TapSafe),
        };
        for (var i = 0; i < entries.Length; i++)
        {
            var (icon, key, tap) = entries[i];
            // Three columns 300 apart and rows 330 apart, using whole-number division: entry 0
            // lands at (-300, 300), entry 4 at (0, -30), entry 8 at (300, -360). A tenth entry
            // would start a fourth row at y = -690.
            var at = new Vector2((i % 3 - 1) * 300, 300 - (i / 3) * 330);
            var b = UiFactory.Button(key, panel, icon, at, new Vector2(190, 190), tap);
            // One line's height: a taller box lets the text layer cut a long single word (German) instead of shrinking it.
            UiFactory.Label("Label", b.transform, key, 44, new Vector2(0, -140), new Vector2(296, 70), color: HudStyle.Ink);
        }
    }

    // The camera puts the chosen dog low on the screen, so its menu sits above it, under the top bar.
    const float DogMenuHeight = 400f;

    /// <summary>
    /// The root is a plain full-screen rectangle made without PopRoot, so BackKeyPanel is added
    /// here by hand; without it BackKey would not learn from this root that the menu opened or
    /// closed. Two scripts share the panel: PopUpVuvav as the pop-up and MenuInfoVuvav for the
    /// dog's details and both button taps.
    /// </summary>
    static void BuildDogMenu(UIManager ui, Transform canvas)
    {
        var size = new Vector2(940, 470);
        var root = UiFactory.Fill("DogMenu", canvas).gameObject;
        root.AddComponent<BackKeyPanel>();
        var panel = UiFactory.Picture("Panel", root.transform, "ui/panel/cream", new Vector2(0, DogMenuHeight), size, raycast: true).rectTransform;
        var pop = Pop<PopUpVuvav>(ui, root, panel);
        ui.vuvavMenu = pop;

        var info = panel.gameObject.AddComponent<MenuInfoVuvav>();
        info.uiManager = ui;
        info.actionData = ui.actionData;
        info.myPop = pop;
        ui.menuVuvavInfo = info;

        info.dogName = UiFactory.Value("Name", panel, "", 66, new Vector2(-90, 150), new Vector2(640, 90), TextAnchor.MiddleLeft, HudStyle.Ink);
        var star = UiFactory.Picture("Star", panel, "ui/star/on", new Vector2(330, 150), new Vector2(110, 110));
        info.dogLevel = UiFactory.Value("Level", star.transform, "1", 48, new Vector2(0, -4), new Vector2(90, 70), color: HudStyle.Ink);

        UiFactory.Picture("PowerTrack", panel, "ui/bar/empty", new Vector2(0, 40), new Vector2(820, 70));
        // Drawn over the track at the same place and size. The Filled type set below lets the
        // script show a part of the bar through its fill amount, cut from the side instead of
        // squeezed.
        info.powerBar = UiFactory.Picture("Power", panel, "ui/bar/full", new Vector2(0, 40), new Vector2(820, 70));
        info.powerBar.type = Image.Type.Filled;
        info.powerBar.fillMethod = Image.FillMethod.Horizontal;
        // Covers the normal bar exactly, being created later at the same place; it is kept as a
        // GameObject so that it can be switched on and off whole.
        info.barraFull = UiFactory.Picture("PowerFull", panel, "ui/bar/full_gold", new Vector2(0, 40), new Vector2(820, 70)).gameObject;

        // Send: a wide green button carrying the mission's price.
        info.missionButton = UiFactory.Button("SendButton", panel, "ui/button/wide/green/normal", new Vector2(-120, -120), new Vector2(560, 170), info.TapMission);
        // Both scripts hold the same button, so a change made by either one shows in the other.
        pop.missionButton = info.missionButton;
        UiFactory.Picture("Paw", info.missionButton.transform, "ui/glyph/paw_right", new Vector2(-170, 6), new Vector2(100, 100));
        var box = UiFactory.Picture("CoinBox", info.missionButton.transform, "ui/badge/price", new Vector2(70, 6), new Vector2(300, 110));
        info.coinBox = box.gameObject;
        UiFactory.Picture("Coin", box.transform, "ui/icon/coin", new Vector2(-100, 0), new Vector2(70, 70));
        // The text hangs on the button and not on the box, so hiding coinBox takes away the coin
        // and the badge but leaves the text. At x = 100 on the button it sits 30 right of the
        // box's centre, clear of the coin.
        info.costText = UiFactory.Value("Cost", info.missionButton.transform, "0", 56, new Vector2(100, 6), new Vector2(200, 80), color: HudStyle.Ink);

        // Held by the pop-up script, while the tap goes to the info script.
        pop.trainingButton = UiFactory.Button("TrainButton", panel, "ui/button/round/blue/normal", new Vector2(300, -120), new Vector2(170, 170), info.TapTrain);
        UiFactory.Picture("Glyph", pop.trainingButton.transform, "ui/glyph/paw_left", Vector2.zero, new Vector2(100, 100));
    }

    static void BuildSettings(UIManager ui, Transform canvas)
    {
        var size = new Vector2(960, 1240);
        var (root, panel) = PopRoot("Settings", canvas, "ui/panel/popup", new Vector2(0, -40), size);
        var s = Pop<SettingsUI>(ui, root, panel);
        ui.popSettings = s;
        s.settings = ui.setttings;
        Title(panel, "Menu_Settings", size.y);
        CloseButton(panel, size, s.HidePop);

        RowLabel(panel, "Settings_Volume", 340);
        s.mySlider = BuildSlider(panel, new Vector2(0, 250), new Vector2(760, 80));
        // The new value is dropped because VolumeModify takes no argument. The listener is added
        // after BuildSlider has set the starting value.
        s.mySlider.onValueChanged.AddListener(_ => s.VolumeModify());

        RowLabel(panel, "Settings_Notif", 110);
        // Off is index 0 and on is index 1; the button below starts with the off picture.
        s.notifSprites = new[] { ArtSprite("ui/toggle/off"), ArtSprite("ui/toggle/on") };
        var notif = UiFactory.Button("NotifToggle", panel, "ui/toggle/off", new Vector2(300, 110), new Vector2(200, 110), s.TapNotif);
        // The cast throws if the button's target graphic is not an Image, so the toggle has to
        // stay a picture button.
        s.notifImage = (Image)notif.targetGraphic;

        RowLabel(panel, "Settings_Language", -30);
        var lang = UiFactory.Button("LanguageButton", panel, "ui/button/wide/blue/normal", new Vector2(0, -130), new Vector2(620, 150), s.TapChangeLang);
        s.languageText = UiFactory.Value("Language", lang.transform, "", 56, new Vector2(0, 6), new Vector2(540, 100));

        UiFactory.TextButton("RateButton", panel, "orange", "Settings_Rate", new Vector2(0, -320), new Vector2(620, 150), s.TapRate);
        UiFactory.TextButton("SocialButton", panel, "pink", "Settings_FB", new Vector2(0, -490), new Vector2(620, 150), s.TapFace);

        // Built last so that it is drawn over the rows above; a row added after this line would
        // show through on top of the open list.
        s.languagePop = BuildLanguageList(panel, s, size);
    }

    /// <summary>
    /// The boxes share one x and width and are left-aligned, so the texts of all rows start on the
    /// same vertical line.
    /// </summary>
    static void RowLabel(RectTransform panel, string key, float y) =>
        UiFactory.Label(key, panel, key, 52, new Vector2(-140, y), new Vector2(560, 80), TextAnchor.MiddleLeft, HudStyle.Ink);

    /// <summary>
    /// Assembles a slider by hand: the track takes the touches, and the fill and the handle each
    /// sit in their own full-size area, because the Slider places both by moving their anchors
    /// within their parent.
    /// </summary>
    static Slider BuildSlider(RectTransform parent, Vector2 at, Vector2 size)
    {
        var track = UiFactory.Picture("Volume", parent, "ui/slider/track", at, size, raycast: true);
        var fillArea = UiFactory.Fill("FillArea", track.transform);
        var fill = UiFactory.Fill("Fill", fillArea);
        UiFactory.SetPicture(fill.gameObject.AddComponent<Image>(), "ui/slider/fill");
        var handleArea = UiFactory.Fill("HandleArea", track.transform);
        // A square 40 larger than the track is high, so a track of height 80 gets a handle of 120
        // that stands out above and below it.
        var handle = UiFactory.Rect("Handle", handleArea, Vector2.zero, new Vector2(size.y + 40, size.y + 40));
        UiFactory.SetPicture(handle.gameObject.AddComponent<Image>(), "ui/slider/handle");
        var slider = track.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.minValue = 0f;
        slider.maxValue = 1f;
        // Starts at full volume without raising onValueChanged.
        slider.SetValueWithoutNotify(1f);
        return slider;
    }

    // The language list lies over the settings' own rows, inside the panel, so taps on it stay inside.
    static GameObject BuildLanguageList(RectTransform panel, SettingsUI s, Vector2 size)
    {
        var list = UiFactory.Picture("LanguageList", panel, "ui/panel/cream", new Vector2(0, -40), size - new Vector2(60, 160), raycast: true);
        // Button 0 stands alone in the middle at the top; buttons 1 to 12 fill two columns below
        // it.
        for (var n = 0; n <= 12; n++)
        {
            // The loop has a single n that all closures would share, so without this copy each
            // button would report 13, the value after the loop.
            var button = n;
            // Odd numbers go left and even ones right, with a new row every two: n = 1 gives
            // (-215, 300), n = 2 gives (215, 300), n = 3 gives (-215, 160) and n = 12 gives (215,
            // -400).
            var at = new Vector2(n == 0 ? 0 : ((n - 1) % 2 == 0 ? -215 : 215), n == 0 ? 430 : 300 - (n - 1) / 2 * 140);
            var b = UiFactory.Button("Language" + n, list.transform, "ui/button/wide/blue/normal", at, new Vector2(410, 126), () => s.TapLanguage(button));
            // The label goes through LanguageOfButton, so the button number need not equal the
            // language's own number. A change of order belongs in that mapping, not here.
            var label = LanguageTable.For(SettingsUI.LanguageOfButton(n)).Label;
            UiFactory.Value("Label", b.transform, label, 48, new Vector2(0, 5), new Vector2(340, 80));
        }
        list.gameObject.SetActive(false);
        return list.gameObject;
    }

    static void BuildSafe(UIManager ui, Transform canvas)
    {
        var size = new Vector2(940, 960);
        var (root, panel) = PopRoot("Safe", canvas, "ui/panel/popup", new Vector2(0, 0), size);
        var safe = Pop<SafeUI>(ui, root, panel);
        ui.safePop = safe;
        Title(panel, "UI_Safe_Name", size.y);
        CloseButton(panel, size, safe.HidePop);
        UiFactory.Label("Text", panel, "UI_Safe_Text", 48, new Vector2(0, 200), new Vector2(780, 180), color: HudStyle.Ink);

        var box = UiFactory.Picture("Input", panel, "ui/panel/cream", new Vector2(0, 20), new Vector2(760, 140), raycast: true);
        var typed = UiFactory.Value("Text", box.transform, "", 54, Vector2.zero, new Vector2(700, 100), color: HudStyle.Ink);
        // The hint has the same place and size as the typed text, in the same ink at 45 percent
        // opacity; the InputField shows it only while the field is empty.
        var hint = UiFactory.Label("Placeholder", box.transform, "UI_Safe_TextBox", 48, Vector2.zero, new Vector2(700, 100),
            color: new Color(HudStyle.Ink.r, HudStyle.Ink.g, HudStyle.Ink.b, 0.45f));
        // The field sits on the box picture, which has raycast on, so a tap anywhere on the box
        // starts typing.
        safe.inputField = box.gameObject.AddComponent<InputField>();
        safe.inputField.textComponent = typed;
        safe.inputField.placeholder = hint;

        UiFactory.TextButton("Reclaim", panel, "green", "UI_Safe_Button", new Vector2(0, -170), new Vector2(520, 150), safe.TapReclaimButton);
        UiFactory.Label("Note", panel, "UI_Safe_Text2", 40, new Vector2(0, -330), new Vector2(780, 90), color: HudStyle.Ink);
    }
}
