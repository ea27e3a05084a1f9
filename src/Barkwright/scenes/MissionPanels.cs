/*
 * Builds the two full-screen mission panels and hooks them to the scene's UIManager. Both methods
 * follow the same path: fill the given canvas, add the component that runs the panel, hand it the
 * pictures and texts it moves or fills, store it on the controller, and switch the object off
 * until it is needed. PlayScenes.Build calls them after it has wired the controller, an order the
 * reveal depends on because it takes its data managers from there.
 */
namespace Barkwright;

/// <summary>Builds the mission hand-off panels of a play scene: the send-off and the reward reveal.</summary>
public static partial class MissionPanels
{
    public static void BuildSendAnim(UIManager ui, Transform canvas)
    {
        var root = UiFactory.Fill("SendMission", canvas);
        var go = root.gameObject;
        var anim = go.AddComponent<SendMissionAnim>();
        anim.uiManager = ui;
        var banner = UiFactory.Picture("Banner", root, "ui/panel/blue", new Vector2(0, 200), new Vector2(1080, 300));
        anim.banner = banner.rectTransform;
        // Speed streaks rush across behind the dog as it leaves.
        anim.streaks = new List<RectTransform>();
        // The streaks sit at heights 80, 0 and -80, which spreads them inside the 300-high banner.
        for (var i = 0; i < 3; i++)
            anim.streaks.Add(UiFactory.Picture("Streak" + i, banner.transform, "fx/line/streak", new Vector2(0, 80 - i * 80), new Vector2(420, 60)).rectTransform);
        // Made before the head at the same spot and larger than it, so it shows as a ring of light
        // behind the head.
        UiFactory.Picture("Halo", banner.transform, "fx/sparkle/1", new Vector2(-330, 0), new Vector2(300, 300));
        anim.head = UiFactory.Picture("Head", banner.transform, "ui/glyph/paw_left", new Vector2(-330, 0), new Vector2(230, 230));
        anim.dogName = UiFactory.Value("Name", banner.transform, "", 80, new Vector2(110, 20), new Vector2(620, 140));
        // The banner reaches 540 to each side, so at -700 the paw starts wholly beyond its left
        // edge.
        anim.paw = UiFactory.Picture("Paw", banner.transform, "ui/glyph/paw_right", new Vector2(-700, -90), new Vector2(120, 120)).rectTransform;
        ui.missionAnim = anim;
        // Switched off last, once every reference is in place.
        go.SetActive(false);
    }

    /// <summary>
    /// The pieces are made from back to front: backdrop, glow, chest parts, then texts and rows.
    /// </summary>
    public static void BuildReveal(UIManager ui, Transform canvas)
    {
        var root = UiFactory.Fill("TreasureAnim", canvas);
        var go = root.gameObject;
        UiFactory.Cover("Backdrop", root, new Color(0.10f, 0.07f, 0.20f, 0.96f));
        var view = go.AddComponent<TreasureRevealView>();
        view.glow = UiFactory.Picture("Glow", root, "chest/glow", new Vector2(0, 250), new Vector2(1000, 1000));
        view.chestBottom = UiFactory.Picture("ChestBottom", root, "chest/Bronze/bottom", new Vector2(0, 150), new Vector2(520, 260));
        // The lid's resting place comes from the view itself, so the built position and the one
        // the view calls closed cannot drift apart.
        view.chestTop = UiFactory.Picture("ChestTop", root, "chest/Bronze/top", TreasureRevealView.LidClosed, new Vector2(520, 200));
        view.chestClosed = UiFactory.Picture("Chest", root, "chest/Bronze/closed", new Vector2(0, 250), new Vector2(520, 440));
        view.title = UiFactory.Value("Name", root, "", 84, new Vector2(0, 760), new Vector2(960, 130));
        view.levelText = UiFactory.Value("Level", root, "", 56, new Vector2(0, 650), new Vector2(960, 90),
            TextAnchor.MiddleCenter, new Color(1f, 0.85f, 0.4f, 1f));
        view.rows = UiFactory.Rect("Rows", root, new Vector2(0, -330), new Vector2(900, 600));
        var reveal = go.AddComponent<TreasureAnim>();
        reveal.uiManager = ui;
        // These references are read once, here. If the controller's fields were still unset, the
        // reveal would keep nulls even after they were filled.
        reveal.vuvavM = ui.vuvavM;
        reveal.collectiblesM = ui.collectiblesM;
        reveal.view = view;
        // The button's handler is reveal.Finish, so the reveal component has to exist before the
        // button is made.
        view.continueButton = UiFactory.TextButton("Continue", root, "green", "Prize_ok", new Vector2(0, -780),
            new Vector2(560, 180), reveal.Finish, 64);
        ui.treasureAnim = reveal;
        go.SetActive(false);
    }
}
