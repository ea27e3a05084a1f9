namespace Barkwright;

/// <summary>
/// Builds the interface canvas content. <see cref="BuildBars"/> makes the top bar and the bottom bar and sets
/// ui.menuG, ui.coinsText, ui.diamondsText and ui.actionsPanels. <see cref="BuildPopups"/> makes the menus and
/// pop-ups and sets their fields on the controller. Positions are reference pixels (1080 × 1920).
/// </summary>
public static partial class HudBuilder
{
    public const int ActionSlots = 3;

    public static void BuildBars(UIManager ui, Transform canvas)
    {
        BuildRecruitPrice(ui, canvas);
        // The markers of dogs off screen belong to the room's view: under the bars, the map and every panel.
        BuildMarkers(ui, canvas);
        var bars = UiFactory.Fill("Bars", canvas);
        var g = bars.gameObject.AddComponent<GeneralMenu>();
        ui.menuG = g;

        // Top left: the menu and map buttons; they slide off the left edge.
        var menuRt = UiFactory.Anchored("MenuButton", bars, new Vector2(0, 1), new Vector2(115, -115), HudStyle.RoundButton);
        // Away from the barracks the menu button takes the player home, and looks like it.
        var home = UIManager.CurrentScene is { Length: > 0 } scene && scene != UIManager.sceneBarracks;
        g.menu = RoundButton(menuRt, home ? "ui/icon/back" : "ui/icon/menu", ui.ToggleMainMenu);
        var mapRt = UiFactory.Anchored("MapButton", bars, new Vector2(0, 1), new Vector2(300, -115), HudStyle.RoundButton);
        g.map = RoundButton(mapRt, "ui/icon/map", ui.OpenMapCanvas);
        g.mapButtonSprites = new[] { ArtSprite("ui/icon/map"), ArtSprite("ui/icon/map_open") };
        g.treasureCloseSprite = g.gashaCloseSprite = g.storeCloseSprite = ArtSprite("ui/icon/close");
        g.exitPosLeft = -200f;

        // Top right: the wallet box; it slides off the right edge.
        var walletRt = UiFactory.Anchored("Wallet", bars, new Vector2(1, 1), new Vector2(-260, -115), new Vector2(470, 190));
        g.currencyMenu = walletRt.gameObject.AddComponent<Image>();
        UiFactory.SetPicture(g.currencyMenu, "ui/panel/wallet");
        g.exitPosRight = 320f;
        UiFactory.Picture("CoinIcon", walletRt, "ui/icon/coin", new Vector2(-165, 40), new Vector2(72, 72));
        ui.coinsText = UiFactory.Value("Coins", walletRt, "0", 54, new Vector2(40, 40), new Vector2(300, 70), TextAnchor.MiddleRight);
        UiFactory.Picture("DiamondIcon", walletRt, "ui/icon/diamond", new Vector2(-165, -42), new Vector2(72, 72));
        ui.diamondsText = UiFactory.Value("Diamonds", walletRt, "0", 54, new Vector2(40, -42), new Vector2(300, 70), TextAnchor.MiddleRight);

        // Bottom: the action panels; the bar slides off the bottom edge.
        var panels = UiFactory.Anchored("BottomBar", bars, new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(1060, 270));
        UiFactory.SetPicture(panels.gameObject.AddComponent<Image>(), "ui/panel/bottom_bar");
        g.panels = panels;
        g.exitPosDown = -320f;
        ui.actionsPanels = new List<ActionsPanels>();
        for (var i = 0; i < ActionSlots; i++)
        {
            var p = ActionsPanels.Create(panels, i, ui);
            var rt = (RectTransform)p.transform;
            rt.anchoredPosition = new Vector2((i - 1) * 340, 0);
            rt.sizeDelta = new Vector2(320, 230);
            ui.actionsPanels.Add(p);
        }

        bars.gameObject.AddComponent<BackKeyMenu>().uiManager = ui;
    }

    public static void BuildPopups(UIManager ui, Transform canvas)
    {
        BuildDogMenu(ui, canvas);
        BuildPanels(ui, canvas);
        BuildMainMenu(ui, canvas);
        BuildSettings(ui, canvas);
        BuildSafe(ui, canvas);
        BuildBoost(ui, canvas);
        BuildAd(ui, canvas);
        BuildRecruit(ui, canvas);
    }

    static Sprite ArtSprite(string key) => Barkwright.Art.ArtSprites.Get(key);

    static Image RoundButton(RectTransform rt, string art, Action onClick)
    {
        var img = rt.gameObject.AddComponent<Image>();
        UiFactory.SetPicture(img, art);
        var b = rt.gameObject.AddComponent<Button>();
        b.targetGraphic = img;
        UiFactory.Pressable(b, art);
        b.onClick.AddListener(() => onClick());
        return img;
    }

    /// <summary>A pop-up's root: a dimmer over the whole screen holding the panel in its middle.</summary>
    static (GameObject root, RectTransform panel) PopRoot(string name, Transform canvas, string panelArt, Vector2 at, Vector2 size)
    {
        var root = UiFactory.Fill(name, canvas).gameObject;
        root.AddComponent<BackKeyPanel>();
        var dim = root.AddComponent<Image>();
        dim.color = HudStyle.Dimmer;
        dim.raycastTarget = true;
        var panel = UiFactory.Picture("Panel", root.transform, panelArt, at, size, raycast: true).rectTransform;
        return (root, panel);
    }

    static T Pop<T>(UIManager ui, GameObject root, RectTransform panel) where T : PopUp, new()
    {
        var pop = root.AddComponent<T>();
        pop.uiManager = ui;
        pop.panelContainer = panel;
        root.SetActive(false);
        return pop;
    }

    static void Title(RectTransform panel, string key, float height)
    {
        var rib = UiFactory.Picture("Ribbon", panel, "ui/ribbon", new Vector2(0, height / 2 - 20), new Vector2(700, 170));
        UiFactory.Label("Title", rib.transform, key, 64, new Vector2(0, 10), new Vector2(580, 100));
    }

    static Button CloseButton(RectTransform panel, Vector2 size, Action onClick) =>
        UiFactory.Button("Close", panel, "ui/icon/close", new Vector2(size.x / 2 - 40, size.y / 2 - 40), new Vector2(130, 130), onClick);
}
