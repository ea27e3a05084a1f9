using Barkwright.Art;

namespace Barkwright;

/// <summary>
/// Builds each scene's world content: the room art, dog spots, props, the room's bounds and drag surface, and
/// the <see cref="Room"/> / <see cref="RoomManager"/> pair. Each builder sets on the controller what it made:
/// currentRoom, roomM, collectibleParent, poofParticle, gashaponMachine, recruitMachine (where the room has them).
/// The world camera exists already (ui.myCamera).
/// </summary>
public static partial class RoomBuilder
{
    public static void BuildBarracks(UIManager ui)
    {
        using (GameObject.Building())
        {
            var layout = RoomLayout.Barracks;
            var room = BuildRoom(ui, layout, RoomType.Barrack);
            var world = room.transform;

            var tele = Anchor(world, layout, "teleporter");
            if (tele != null)
            {
                var recruit = tele.AddComponent<RecruitButton>();
                recruit.uiManager = ui;
                ui.recruitMachine = recruit;
            }
            var gasha = Anchor(world, layout, "gashapon");
            if (gasha != null) ui.gashaponMachine = gasha;
            var store = Anchor(world, layout, "store");
            if (store != null) store.AddComponent<PrimeButton>().uiManager = ui;
            Anchor(world, layout, "trophycase", tappable: false);
            BuildTv(world, layout, ui);

            Prop(world, layout, "prop_plant", Interactive_Stuff.InteractiveType.Repeat, 0);
            Prop(world, layout, "prop_lamp", Interactive_Stuff.InteractiveType.Repeat, 1);
            Prop(world, layout, "prop_ball", Interactive_Stuff.InteractiveType.Repeat, 2);
            Prop(world, layout, "prop_dogbed", Interactive_Stuff.InteractiveType.OneTimeOnly, 3);
            Prop(world, layout, "prop_radio", Interactive_Stuff.InteractiveType.Repeat, 4);

            ui.collectibleParent = BuildTreasures(world, layout, ui.collectiblesM);
            ui.poofParticle = Effects.Poof(world);
        }
    }

    public static void BuildTrainingRoom(UIManager ui)
    {
        using (GameObject.Building())
        {
            var layout = RoomLayout.TrainingRoom;
            var room = BuildRoom(ui, layout, RoomType.Training);
            var world = room.transform;
            Prop(world, layout, "prop_punchbag", Interactive_Stuff.InteractiveType.Repeat, 5);
            Prop(world, layout, "prop_punchbag_2", Interactive_Stuff.InteractiveType.Repeat, 5);
            Prop(world, layout, "prop_dumbbell", Interactive_Stuff.InteractiveType.Repeat, 6);
            Prop(world, layout, "prop_ball", Interactive_Stuff.InteractiveType.Repeat, 2);
            Prop(world, layout, "prop_plant", Interactive_Stuff.InteractiveType.Repeat, 0);
            ui.poofParticle = Effects.Poof(world);
        }
    }

    public static void BuildControlRoom(UIManager ui)
    {
        using (GameObject.Building())
        {
            var layout = RoomLayout.ControlRoom;
            var room = BuildRoom(ui, layout, RoomType.Mission);
            var world = room.transform;
            Prop(world, layout, "prop_lamp", Interactive_Stuff.InteractiveType.Repeat, 1);
            Prop(world, layout, "prop_plant", Interactive_Stuff.InteractiveType.Repeat, 0);
            Prop(world, layout, "prop_radio", Interactive_Stuff.InteractiveType.Repeat, 4);
            ui.poofParticle = Effects.Poof(world);
        }
    }

    /// <summary>
    /// The pieces every room shares: the art, the dog spots, the room and its manager, the bounds box on the
    /// camera, the drag surface with its paw effect, and the pinch check. Sets currentRoom and roomM.
    /// </summary>
    static Room BuildRoom(UIManager ui, RoomLayout layout, RoomType type)
    {
        var rootGo = new GameObject("Room " + layout.Name);
        var root = rootGo.transform;

        var art = new GameObject("Art", root).transform;
        foreach (var p in layout.Pieces) Piece(art, p);

        var spots = new GameObject("Spots", root).transform;
        for (var i = 0; i < layout.DogSpots.Count; i++)
        {
            var s = layout.DogSpots[i];
            new GameObject("Spot " + i, spots).transform.position = new Vector3(s.x, s.y, 0);
        }

        var manager = rootGo.AddComponent<RoomManager>();
        manager.vuvavM = ui.vuvavM;
        var room = rootGo.AddComponent<Room>();
        room.roomType = type;
        room.roomM = manager;
        room.vuvavM = ui.vuvavM;
        room.uiManager = ui;
        room.posParent = spots;
        var machine = layout.Anchors.FirstOrDefault(a => a.Name == "machinePos");
        if (machine.Name != null)
        {
            var mp = new GameObject("Machine Spot", root).transform;
            mp.position = new Vector3(machine.X, machine.Y, 0);
            room.machinePos = mp;
        }

        // The room's visible area: the camera may never show anything outside it.
        var boundsGo = new GameObject("Bounds", root);
        boundsGo.transform.position = new Vector3(layout.Bounds.center.x, layout.Bounds.center.y, 0);
        var box = boundsGo.AddComponent<BoxCollider2D>();
        box.size = layout.Bounds.size;
        box.enabled = false;

        // The drag surface lies behind everything, so dogs, machines and props take their own taps first.
        var surfaceGo = new GameObject("Drag Surface", root);
        surfaceGo.transform.position = new Vector3(layout.Bounds.center.x, layout.Bounds.center.y, 500);
        var surface = surfaceGo.AddComponent<BoxCollider2D>();
        surface.size = layout.Bounds.size + new Vector2(60, 60);
        var drag = surfaceGo.AddComponent<CameraDrag>();
        drag.uiManager = ui;
        drag.myCamera = ui.myCamera;
        drag.particlePaw = Effects.Paw(root);
        rootGo.AddComponent<CameraManipulation>().uiManager = ui;

        // A zoomed-to dog stands above the bottom bar with its menu over its head.
        ui.offsetCameraDog = RoomFraming.DogOffset(ui.zoomIn);
        if (ui.myCamera != null)
        {
            var cam = ui.myCamera;
            // The scene puts the camera where the room opens; the bounds only keep it inside.
            var bounds = cam.gameObject.GetComponent<CameraBounds>() ?? cam.gameObject.AddComponent<CameraBounds>();
            bounds.linkedCamera = cam;
            bounds.boxCollider = box;
            bounds.Clamp();
        }

        ui.currentRoom = room;
        ui.roomM = manager;
        return room;
    }
}
