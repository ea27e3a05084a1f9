namespace Barkwright.Tests.Rooms;

/// <summary>
/// A play room on its own: the world camera, a controller with the shared data, the room of a given kind with
/// its dogs, an interface canvas with the map. Loaded in a headless host as a real scene.
/// </summary>
public sealed class RoomStage
{
    public const string SceneName = "Barracks";

    public UIManager ui;
    public Camera camera;
    public GameData data;

    public static VuvavStats Dog(int index, VuvavClasses.Classes cls, VuvavStatus.Status status = VuvavStatus.Status.Bored, int look = 0) =>
        new(cls, VuvavStats.PrefabPath(cls, look)) { index = index, myStatus = status, fakeLevel = look, level = look };

    /// <summary>Registers and loads the room in the host; runs two frames so every Start has run.</summary>
    public static RoomStage Load(HeadlessHost host, IEnumerable<VuvavStats> dogs, Action<UIManager> buildRoom = null, string sceneName = SceneName)
    {
        var stage = new RoomStage { data = new GameData() };
        stage.data.shibasManager.shibas.AddRange(dogs);
        DogTemplates.RegisterAll();
        SceneManager.Register(sceneName, 0, () =>
        {
            using (GameObject.Building())
            {
                var cam = new GameObject("Main Camera") { tag = "MainCamera" };
                stage.camera = cam.AddComponent<Camera>();
                cam.transform.position = new Vector3(0, 0, -10);
                var ui = new GameObject("UIManager").AddComponent<UIManager>();
                ui.myCamera = stage.camera;
                ui.vuvavM = stage.data.shibasManager;
                ui.collectiblesM = stage.data.collectiblesList;
                ui.currency = stage.data.currency;
                ui.generalData = stage.data.generalData;
                stage.ui = ui;
                (buildRoom ?? RoomBuilder.BuildBarracks)(ui);
                var canvas = new GameObject("Canvas", typeof(Canvas));
                RoomBuilder.BuildMap(ui, canvas.transform);
            }
        });
        host.LoadScene(sceneName);
        host.RunFrames(2);
        return stage;
    }

    public Room room => ui.currentRoom;

    public GameObject DogObject(VuvavStats stats) => room.vuvavObjects.FirstOrDefault(g => g != null && ReferenceEquals(g.GetComponent<VuvavController>().stats, stats));
}
