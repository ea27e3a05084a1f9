/*
 * Builds the large panels, the boost and video offers, the flying robot and the dog markers at the
 * screen's sides. Each piece is created, given its script and references, and stored on the
 * UIManager or on the script that uses it; the large panels, the robot and the marker slots are
 * then switched off until needed. ui.collectiblesM and ui.actionsPanels are read during the build,
 * so they must be filled first. Among siblings, the one created later is drawn on top.
 */
namespace Barkwright;

// The large panels (indexes, trophy case, gashapon, store), the booster and video offers, and the dog markers.
public static partial class HudBuilder
{
    /// <summary>
    /// Shared by all the large panels, the capsule panel included, so a change here also shifts
    /// their titles, close buttons and grids, while the fixed positions of rows and shelves stay.
    /// </summary>
    static readonly Vector2 BigPanel = new(1000, 1400);

    static void BuildPanels(UIManager ui, Transform canvas)
    {
        var (dogs, dogsPanel) = PopRoot("Shibindex", canvas, "ui/panel/popup", new Vector2(0, -60), BigPanel);
        // Has to come before CloseButton, which binds TapClose to this very instance.
        ui.shibindex = dogs.AddComponent<Shibindex>();
        ui.shibindex.uiManager = ui;
        // The grid is 940 by 1180 and sits 60 below the centre. That leaves 170 free at the top
        // for the title and 50 at the bottom.
        ui.shibindex.grid = UiFactory.Rect("Grid", dogsPanel, new Vector2(0, -60), BigPanel - new Vector2(60, 220));
        ui.shibindexPopup = dogs;
        Title(dogsPanel, "Menu_Shibindex", BigPanel.y);
        CloseButton(dogsPanel, BigPanel, ui.shibindex.TapClose);
        dogs.SetActive(false);

        var (treasures, tPanel) = PopRoot("TreasureIndex", canvas, "ui/panel/popup", new Vector2(0, -60), BigPanel);
        ui.treasureIndex = treasures.AddComponent<TreasureIndex>();
        ui.treasureIndex.uiManager = ui;
        ui.treasureIndex.grid = UiFactory.Rect("Grid", tPanel, new Vector2(0, -60), BigPanel - new Vector2(60, 220));
        Title(tPanel, "Menu_Treasures", BigPanel.y);
        CloseButton(tPanel, BigPanel, ui.treasureIndex.TapClose);
        treasures.SetActive(false);

        var (trophies, cPanel) = PopRoot("TrophyCase", canvas, "ui/panel/night", new Vector2(0, -60), BigPanel);
        ui.treasureCanvas = trophies.AddComponent<TreasureScroller>();
        ui.treasureCanvas.uiManager = ui;
        // The reference is copied now; replacing ui.collectiblesM later would not reach this
        // panel.
        ui.treasureCanvas.collectibles = ui.collectiblesM;
        ui.treasureCanvas.shelf = UiFactory.Rect("Shelf", cPanel, new Vector2(0, -60), BigPanel - new Vector2(60, 220));
        // Four boards 300 apart, at y = 300, 0, -300 and -600. They are siblings of the shelf
        // rectangle, not its children, so they are not among the items found under it.
        for (var i = 0; i < 4; i++)
            UiFactory.Picture("Board" + i, cPanel, "trophycase/shelf", new Vector2(0, 300 - i * 300), new Vector2(900, 100));
        Title(cPanel, "Menu_Trophies", BigPanel.y);
        // This panel closes through the manager's toggle and not through a method of its own
        // script.
        CloseButton(cPanel, BigPanel, () => ui.ToggleTreasureCanvas(false));
        trophies.SetActive(false);

        BuildGashapon(ui, canvas);

        var (store, sPanel) = PopRoot("Store", canvas, "ui/panel/blue", new Vector2(0, -60), BigPanel);
        ui.storePop = store.AddComponent<Store>();
        ui.storePop.uiManager = ui;
        Title(sPanel, "Store_Title", BigPanel.y);
        CloseButton(sPanel, BigPanel, ui.storePop.TapClose);
        // The rows are 240 high and their centres 300 apart, which leaves a gap of 60 between
        // them.
        ui.storePop.diamondsText = StoreRow(sPanel, "ui/icon/diamond", "Store_Diamonds", 250);
        ui.storePop.coinsText = StoreRow(sPanel, "ui/icon/coin", "Store_Coins", -50);
        store.SetActive(false);
    }

    // One row per currency: its icon, its name and what the wallet holds.
    static Text StoreRow(RectTransform panel, string icon, string key, float y)
    {
        var row = UiFactory.Picture(key, panel, "ui/panel/cream", new Vector2(0, y), new Vector2(860, 240)).rectTransform;
        UiFactory.Picture("Icon", row, icon, new Vector2(-320, 0), new Vector2(150, 150));
        UiFactory.Label("Label", row, key, 60, new Vector2(-20, 0), new Vector2(440, 100), TextAnchor.MiddleLeft, HudStyle.Ink);
        // Only the amount is returned, since the icon and the name stay as built.
        return UiFactory.Value("Amount", row, "0", 64, new Vector2(300, 0), new Vector2(200, 100), TextAnchor.MiddleRight, HudStyle.Ink);
    }

    /// <summary>
    /// Builds two separate things: the pop-up that offers the boost, and the robot that flies
    /// across the screen afterwards. The robot is created after the pop-up and directly on the
    /// canvas, so it does not depend on the pop-up being open.
    /// </summary>
    static void BuildBoost(UIManager ui, Transform canvas)
    {
        var size = new Vector2(860, 700);
        var (root, panel) = PopRoot("BoostPopup", canvas, "ui/panel/cream", new Vector2(0, -60), size);
        var boost = Pop<PopUpBoost>(ui, root, panel);
        ui.popBoostCoins = boost;
        // The robot leans out over the panel's top edge.
        UiFactory.Picture("Robot", panel, Barkwright.Art.GuideArt.Flying, new Vector2(0, 380), new Vector2(300, 360));
        UiFactory.Label("Question", panel, "Boost", 62, new Vector2(0, 90), new Vector2(740, 110), color: HudStyle.Ink);
        var price = UiFactory.Picture("Price", panel, "ui/badge/price", new Vector2(0, -40), new Vector2(320, 110));
        UiFactory.Picture("Coin", price.transform, "ui/icon/coin", new Vector2(-100, 0), new Vector2(80, 80));
        boost.costText = UiFactory.Value("Cost", price.transform, "0", 60, new Vector2(40, 2), new Vector2(180, 80), color: HudStyle.Ink);
        boost.costBox = price.gameObject;
        // Lies exactly where the price badge is, so only one of the two should show at a time; the
        // price is the one visible at the start.
        var free = UiFactory.Picture("Free", panel, "ui/badge/price", new Vector2(0, -40), new Vector2(320, 110));
        UiFactory.Label("Label", free.transform, "Tutorial_Special", 60, new Vector2(0, 2), new Vector2(280, 80), color: HudStyle.Ink);
        boost.freeBox = free.gameObject;
        free.gameObject.SetActive(false);
        UiFactory.TextButton("Yes", panel, "green", "Menu_Yes", new Vector2(-190, -220), new Vector2(340, 150), boost.TapYes);
        UiFactory.TextButton("No", panel, "pink", "Menu_No", new Vector2(190, -220), new Vector2(340, 150), boost.TapNo);

        // The robot itself flies over the bars, on top of the action panels.
        var zord = UiFactory.Fill("Shibazord", canvas);
        var z = zord.gameObject.AddComponent<Shibazord>();
        z.robot = UiFactory.Picture("Robot", zord, Barkwright.Art.GuideArt.Flying, Vector2.zero, new Vector2(300, 360)).rectTransform;
        // A child of the robot, hung 170 below its centre, so it travels along without being moved
        // itself.
        z.carriedDog = UiFactory.Picture("Dog", z.robot, "ui/glyph/paw_left", new Vector2(0, -170), new Vector2(150, 150));
        // All action panels share this one robot. Empty entries are skipped, and a panel added to
        // the list after this loop gets no robot.
        foreach (var p in ui.actionsPanels) if (p != null) p.myVuvavZord = z;
        zord.gameObject.SetActive(false);
    }

    static void BuildAd(UIManager ui, Transform canvas)
    {
        var size = new Vector2(820, 700);
        var (root, panel) = PopRoot("AdPopup", canvas, "ui/panel/mint", Vector2.zero, size);
        var ad = Pop<PopUpAd>(ui, root, panel);
        ui.popAd = ad;
        Title(panel, "AD_String", size.y);
        // What the video buys: the dog away on its mission comes straight back with its chest.
        ad.dogHead = UiFactory.Picture("Dog", panel, "ui/glyph/paw_left", new Vector2(-220, 140), new Vector2(180, 180));
        UiFactory.Picture("Arrow", panel, "ui/glyph/paw_right", new Vector2(0, 140), new Vector2(110, 110));
        UiFactory.Picture("Chest", panel, "chest/Bronze/closed", new Vector2(220, 140), new Vector2(200, 170));
        ad.watchButton = UiFactory.Button("Watch", panel, "ui/button/round/green/normal", new Vector2(0, -130), new Vector2(240, 250), ad.TapWatch);
        UiFactory.Picture("Video", ad.watchButton.transform, "ui/icon/video", new Vector2(0, 8), new Vector2(150, 132));
        // Stands on the same centre as the watch button, with empty text at first so that nothing
        // covers the button's picture.
        ad.countdownText = UiFactory.Value("Countdown", panel, "", 120, new Vector2(0, -130), new Vector2(300, 200), color: HudStyle.Ink);
        // Kept as a GameObject so that PopUpAd can take the close button away and bring it back.
        ad.closeButton = CloseButton(panel, size, ad.HidePop).gameObject;
    }

    /// <summary>
    /// Slots per side, not in total: two columns make 24 markers, so every possible dog could stand
    /// on the same side.
    /// </summary>
    public const int MarkerSlots = 12;

    static void BuildMarkers(UIManager ui, Transform canvas)
    {
        var root = UiFactory.Fill("DogMarkers", canvas);
        var central = root.gameObject.AddComponent<PopCentral>();
        central.popContainerLeft = MarkerColumn(ui, root, PopCentral.Side.Left);
        central.popContainerRight = MarkerColumn(ui, root, PopCentral.Side.Right);
    }

    // Each edge has one slot per possible dog; slots sit at the edge and only move up and down.
    static Transform MarkerColumn(UIManager ui, RectTransform root, PopCentral.Side side)
    {
        var left = side == PopCentral.Side.Left;
        // Anchored to the middle of its own screen edge and moved 90 inwards, so the column keeps
        // to the edge at any screen width.
        var column = UiFactory.Anchored(left ? "Left" : "Right", root, new Vector2(left ? 0 : 1, 0.5f),
            new Vector2(left ? 90 : -90, 0), new Vector2(170, 1920));
        // A child of the root and not of the column, made once per side and shared by that side's
        // slots as their lower limit.
        var floor = UiFactory.Rect("DownLimit", root, new Vector2(0, -600), new Vector2(10, 10));
        for (var i = 0; i < MarkerSlots; i++)
        {
            var img = UiFactory.Picture("Marker" + i, column, left ? "ui/marker/left" : "ui/marker/right", Vector2.zero,
                new Vector2(160, 160), raycast: true);
            var pop = img.gameObject.AddComponent<PopVuvav>();
            pop.uiManager = ui;
            pop.downLimit = floor;
            // The head is shifted 8 towards the middle of the screen: right on the left side, left
            // on the right side.
            pop.vuvavImage = UiFactory.Picture("Head", img.transform, "ui/glyph/paw_left", new Vector2(left ? 8 : -8, 0), new Vector2(110, 110));
            // All slots start at the same point in the column, so they stay hidden until one is
            // put to use.
            img.gameObject.SetActive(false);
        }
        return column;
    }
}
