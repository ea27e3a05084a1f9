/*
 * Registers the four play scenes and builds whichever one is loaded, all through the same Build
 * method. Build gets the run-long session, makes a new UIManager and wires the session's data into
 * it, then passes that controller to each builder, which reads from it and stores its own parts on
 * it. The order therefore matters: data first, then cameras and room, then bars, fallbacks and
 * popups, and the reveal and loading canvases on top. The loading cover closes the loop: its
 * closing animation calls Loading.LoadScene, and the next play scene opens by sliding its own
 * cover away.
 */
using Barkwright.Art;

namespace Barkwright;

/// <summary>Builds the four play scenes: cameras, the room, the interface canvas and the screen's controller.</summary>
public static partial class PlayScenes
{
    /// <summary>
    /// The position in this list sets the build index: the first name gets 1 and the last gets 4.
    /// Reordering the names renumbers the scenes.
    /// </summary>
    public static readonly string[] Names =
        { UIManager.sceneBarracks, UIManager.sceneTraining, UIManager.sceneControl, UIManager.sceneDig };

    public static void Register()
    {
        for (var i = 0; i < Names.Length; i++)
        {
            // A copy made inside the loop gives each lambda its own name. Capturing i instead
            // would leave all of them reading index 4, past the end, by the time a scene is built.
            var name = Names[i];
            // Names already known are skipped, so registering again does no harm.
            if (!SceneManager.Service.IsRegistered(name)) SceneManager.Register(name, i + 1, () => Build(name));
        }
    }

    /// <summary>Builds one play scene; the controller's start-up then runs on the first frame.</summary>
    public static UIManager Build(string scene)
    {
        // Init returns the existing session once the managers are made, so a scene can be built
        // directly, without GameBoot.Start having run, and later builds reuse the same data.
        var session = GameBoot.Init();
        using (GameObject.Building())
        {
            var ui = new GameObject("UIManager").AddComponent<UIManager>();
            // Wiring comes before any builder, since they take their data from the controller;
            // MissionPanels.BuildReveal, for one, copies two managers from it.
            Wire(ui, session);
            ui.isMinigame = scene == UIManager.sceneDig;

            BuildCameras(ui);
            switch (scene)
            {
                case UIManager.sceneTraining: RoomBuilder.BuildTrainingRoom(ui); break;
                case UIManager.sceneControl: RoomBuilder.BuildControlRoom(ui); break;
                case UIManager.sceneDig: RoomBuilder.BuildDigRoom(ui); break;
                // The barracks and any unknown name end up here.
                default: RoomBuilder.BuildBarracks(ui); break;
            }

            var canvas = NewCanvas("Canvas", 0).transform;
            HudBuilder.BuildBars(ui, canvas);
            // These two checks must follow BuildBars: a plain panel row or wallet is added only
            // when the bars have left that slot empty.
            if (ui.actionsPanels.Count == 0) BuildPanelRow(ui, canvas);
            if (ui.coinsText == null) BuildWallet(ui, canvas);
            RoomBuilder.BuildMap(ui, canvas);
            HudBuilder.BuildPopups(ui, canvas);
            BuildTutorial(ui, canvas);

            // Sorting orders 0, 10 and 20 put the reveal above the normal interface and the
            // loading cover above both.
            var reveal = NewCanvas("Reveal Canvas", 10).transform;
            MissionPanels.BuildSendAnim(ui, reveal);
            MissionPanels.BuildReveal(ui, reveal);

            BuildLoading(ui, NewCanvas("Loading Canvas", 20).transform, session);
            return ui;
        }
    }

    /// <summary>
    /// Each scene gets a new controller, but the data comes from the session, which outlives the
    /// scenes, so progress carries from one screen to the next.
    /// </summary>
    static void Wire(UIManager ui, GameSession session)
    {
        var d = session.data;
        ui.chests = d.chestsDatas;
        ui.vuvavM = d.shibasManager;
        ui.currency = d.currency;
        ui.collectiblesM = d.collectiblesList;
        ui.generalData = d.generalData;
        ui.actionData = d.actionCostData;
        ui.vuvavSelection = session.selection;
        ui.gashapon = d.gashapon;
        ui.openedGasha = d.openedGashapon;
        ui.setttings = d.settingsData;
    }

    // Where a room opens when no dog stands in it: the middle of the barracks' ground floor, the floor just above
    // the bottom bar. A room with dogs opens on them instead.
    public static readonly Vector3 CameraStart = new(7.5f, 9.5f, -10f);

    static void BuildCameras(UIManager ui)
    {
        var world = new GameObject("Main Camera") { tag = "MainCamera" };
        ui.myCamera = world.AddComponent<Camera>();
        ui.myCamera.orthographicSize = ui.zoomOut;
        ui.myCamera.backgroundColor = new Color(0.99f, 0.93f, 0.82f, 1f);
        world.transform.position = CameraStart;

        var iface = new GameObject("UI Camera");
        ui.uiCamera = iface.AddComponent<Camera>();
        ui.uiCamera.orthographicSize = ui.zoomOut;
        ui.uiCamera.depth = 1;
        // This camera draws after the world camera because of its higher depth, and clears only
        // the depth buffer, so the world picture stays visible behind the interface.
        ui.uiCamera.clearFlags = CameraClearFlags.Depth;
        iface.transform.position = new Vector3(0, 0, -10);
    }

    /// <summary>
    /// BuildPanelRow's spacing assumes this value; see the offset there.
    /// </summary>
    public const int PanelCount = 3;

    // A plain row of action panels along the bottom edge, for a scene whose bars bring none.
    static void BuildPanelRow(UIManager ui, Transform canvas)
    {
        var row = UiFactory.Anchored("ActionPanels", canvas, new Vector2(0.5f, 0f), new Vector2(0, 170), new Vector2(1080, 260));
        for (var i = 0; i < PanelCount; i++)
        {
            // Gives x of -350, 0 and 350. Subtracting 1 centres the row only for three panels, so
            // another PanelCount needs another offset.
            var p = ActionsPanels.Create(row, i, ui);
            ((RectTransform)p.transform).anchoredPosition = new Vector2((i - 1) * 350, 0);
            ui.actionsPanels.Add(p);
        }
    }

    // A plain wallet box in the top right corner, for a scene whose bars bring none.
    static void BuildWallet(UIManager ui, Transform canvas)
    {
        // Anchored to the top right corner, so the negative offsets move the box left and down
        // into the screen.
        var box = UiFactory.Anchored("Wallet", canvas, new Vector2(1f, 1f), new Vector2(-250, -90), new Vector2(440, 130));
        box.gameObject.AddComponent<Image>().sprite = Barkwright.Art.ArtSprites.Get("ui/panel/wallet");
        UiFactory.Picture("Coin", box, "ui/icon/coin_small", new Vector2(-180, 0), new Vector2(56, 56));
        ui.coinsText = UiFactory.Value("Coins", box, "0", 44, new Vector2(-80, 0), new Vector2(140, 70));
        UiFactory.Picture("Diamond", box, "ui/icon/diamond_small", new Vector2(40, 0), new Vector2(56, 56));
        ui.diamondsText = UiFactory.Value("Diamonds", box, "0", 44, new Vector2(135, 0), new Vector2(130, 70));
    }

    static Canvas NewCanvas(string name, int order)
    {
        var c = new GameObject(name, typeof(Canvas)).GetComponent<Canvas>();
        c.sortingOrder = order;
        return c;
    }

    static void BuildTutorial(UIManager ui, Transform canvas)
    {
        var go = new GameObject("Tutorial", canvas, true);
        ui.myTutorial = go.AddComponent<Tutorial>();
        ui.myTutorial.uiManager = ui;
        go.SetActive(false);
    }

    /// <summary>
    /// Unlike the mission panels, the root stays active, because its animator has to play as soon
    /// as the scene opens. Only the black and white sheets start switched off, and fully
    /// transparent.
    /// </summary>
    static void BuildLoading(UIManager ui, Transform canvas, GameSession session)
    {
        var root = UiFactory.Fill("Loading", canvas);
        var loading = root.gameObject.AddComponent<Loading>();
        loading.selectedManager = session.selection;
        loading.uiManager = ui;
        ui.loading = loading;

        loading.blackImage = UiFactory.Cover("Black", root, new Color(0, 0, 0, 0));
        loading.blackImage.gameObject.SetActive(false);
        loading.whiteImage = UiFactory.Cover("White", root, new Color(1, 1, 1, 0));
        loading.whiteImage.gameObject.SetActive(false);

        // The cover: a warm sheet with a paw, sliding down over the screen.
        var cover = UiFactory.Fill("Cover", root);
        var sheet = cover.gameObject.AddComponent<Image>();
        sheet.color = new Color(1f, 0.70f, 0.35f, 1f);
        UiFactory.Picture("Paw", cover, "ui/glyph/paw_right", new Vector2(0, 80), new Vector2(320, 320));
        // The animator sits on the root because the clips address the sheet by the path "Cover",
        // relative to the animator's object.
        loading.myAnim = root.gameObject.AddComponent<Animator>();
        loading.myAnim.runtimeAnimatorController = CoverAnimation(loading);
    }

    /// <summary>
    /// Makes the cover's three states. A scene starts in uncover, which slides the sheet away and
    /// leads to Hidden; the trigger then starts cover, which slides it back and loads the next
    /// scene.
    /// </summary>
    static AnimatorController CoverAnimation(Loading loading)
    {
        const float len = Loading.CoverLength;
        var c = new AnimatorController("Loading");
        c.AddParameter(Loading.trigger, AnimatorControllerParameterType.Trigger);
        // The sheet moves from 0 to 2000, more than the 1920 reference height, so it is out of
        // view before it is switched off at the end.
        var uncover = c.AddState(Loading.uncoverState, new AnimationClip(Loading.uncoverState, len)
            .Active("Cover", (0f, true))
            .Position("Cover", (0f, 0f, 0f), (len, 0f, 2000f))
            .Active("Cover", (len, false)));
        var hidden = c.AddState("Hidden", new AnimationClip("Hidden", 1f, loop: true).Active("Cover", (0f, false)));
        // The event sits at the clip's very end, so loading begins only when the sheet is back at
        // 0 and hides the change of scene.
        var cover = c.AddState(Loading.coverState, new AnimationClip(Loading.coverState, len)
            .Active("Cover", (0f, true))
            .Position("Cover", (0f, 0f, 2000f), (len, 0f, 0f))
            .Event(len, loading.LoadScene));
        // An exit time of 1 means one full play of the clip, so the slide finishes before Hidden
        // takes over.
        uncover.AddTransition(hidden).WithExitTime(1f);
        // Starting from any state lets a scene change begin even while the opening slide is still
        // running.
        c.AddAnyStateTransition(cover).If(Loading.trigger);
        c.defaultState = uncover;
        return c;
    }
}
