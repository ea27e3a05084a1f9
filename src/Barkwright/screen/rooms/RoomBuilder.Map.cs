/*
 * Builds the map overlay and hands it to the UI manager switched off. BuildMap lays a panel with
 * three room buttons and two clouds over a dimming cover, then gives the cover and the cloud layer
 * an animator each. Both animator controllers are made on first use and kept in static fields, so
 * later builds reuse them. Their clips address children by object name, so a name changed in
 * BuildMap must change in the clips too.
 */
using Barkwright.Art;

namespace Barkwright;

// The map panel: the base drawn storey by storey, a round button per room, clouds drifting off as it opens.
public static partial class RoomBuilder
{
    public const float MapInTime = 0.3f, MapOutTime = 0.25f;

    public static void BuildMap(UIManager ui, Transform canvas)
    {
        using (GameObject.Building())
        {
            var dim = UiFactory.Cover("Map Canvas", canvas, new Color(0.05f, 0.08f, 0.2f, 0.6f));
            var go = dim.gameObject;
            var panel = UiFactory.Picture("Panel", dim.transform, "map/panel", new Vector2(0, -40), new Vector2(960, 1240), raycast: true);

            var map = go.AddComponent<CanvasMap>();
            map.uiManager = ui;
            map.barracksButton = MapButton(panel.transform, "barracks", map.TapBarracks);
            map.trainingButton = MapButton(panel.transform, "training", map.TapTraining);
            map.controlButton = MapButton(panel.transform, "control", map.TapControlRoom);

            var clouds = UiFactory.Fill("Clouds", panel.transform);
            UiFactory.Picture("Cloud L", clouds, "map/cloud/0", new Vector2(-170, 120), new Vector2(420, 220));
            UiFactory.Picture("Cloud R", clouds, "map/cloud/1", new Vector2(190, -160), new Vector2(420, 220));
            var nubes = clouds.gameObject.AddComponent<Animator>();
            nubes.runtimeAnimatorController = CloudsController();

            var anim = go.AddComponent<Animator>();
            anim.runtimeAnimatorController = MapController();
            map.myAnim = anim;

            ui.mapaCanvas = go;
            ui.nubesAnim = nubes;
            go.SetActive(false);
        }
    }

    static Image MapButton(Transform panel, string room, Action onTap)
    {
        var c = MapPanelArt.ButtonCentres[room];
        // Turns a centre measured from the panel's top left, y down, into an offset from the
        // middle of the 960 by 1240 panel: (480, 620) gives (0, 0) and (180, 220) gives (-300,
        // 400).
        var b = UiFactory.Button("Map " + room, panel, "map/button/" + room, new Vector2(c.X - 480, 620 - c.Y), new Vector2(300, 300), onTap);
        return (Image)b.targetGraphic;
    }

    static AnimatorController _map, _clouds;

    static AnimatorController MapController()
    {
        if (_map != null) return _map;
        var c = new AnimatorController("Map");
        // The cover's alpha ends at 0.6, matching the colour BuildMap gives it.
        c.AddState("In", new AnimationClip("In", MapInTime)
            .Alpha("", (0f, 0f), (0.2f, 0.6f))
            .Scale("Panel", (0f, 0.6f, 0.6f), (0.18f, 1.05f, 1.05f), (MapInTime, 1f, 1f)));
        // The closing event finds CanvasMap through the object it receives instead of capturing
        // one, so the cached controller also works for a map built later.
        var outState = c.AddState("Out", new AnimationClip("Out", MapOutTime)
            .Alpha("", (0f, 0.6f), (MapOutTime, 0f))
            .Scale("Panel", (0f, 1f, 1f), (0.08f, 1.04f, 1.04f), (MapOutTime, 0.5f, 0.5f))
            .Event(MapOutTime, g => g.GetComponent<CanvasMap>()?.TurnOffMap()));
        c.AddAnyStateTransition(outState).If(CanvasMap.outTrigger);
        return _map = c;
    }

    static AnimatorController CloudsController()
    {
        if (_clouds != null) return _clouds;
        var c = new AnimatorController("Map clouds");
        // Each track starts where BuildMap places its cloud; keep the two in step or the cloud
        // jumps.
        c.AddState("Drift", new AnimationClip("Drift", 1.2f)
            .Position("Cloud L", (0f, -170f, 120f), (1.2f, -620f, 160f))
            .Position("Cloud R", (0f, 190f, -160f), (1.2f, 640f, -200f))
            .Alpha("Cloud L", (0f, 1f), (0.5f, 1f), (1.2f, 0f))
            .Alpha("Cloud R", (0f, 1f), (0.5f, 1f), (1.2f, 0f)));
        return _clouds = c;
    }
}
