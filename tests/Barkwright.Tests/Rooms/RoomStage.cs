namespace Barkwright.Tests.Rooms;

/// <summary>
/// The real game in a headless host with a chosen squad: boots the session, swaps the roster for the given
/// dogs, keeps the capsule machine from opening itself, opens a play scene and lets its start-up finish.
/// </summary>
public sealed class RoomStage
{
    public HeadlessHost host;
    public GameSession session;

    public UIManager ui => UIManager.Instance;
    public Camera camera => ui.myCamera;
    public Room room => ui.currentRoom;

    public static VuvavStats Dog(int index, VuvavClasses.Classes cls, VuvavStatus.Status status = VuvavStatus.Status.Bored, int look = 0) =>
        new(cls, VuvavStats.PrefabPath(cls, look)) { index = index, myStatus = status, fakeLevel = look, level = look };

    /// <summary>A squad of <paramref name="count"/> dogs of different classes, all with the same status.</summary>
    public static List<VuvavStats> Squad(int count, VuvavStatus.Status status = VuvavStatus.Status.Bored) =>
        Barkwright.Art.DogArt.Classes.Take(count).Select((c, i) => Dog(i, c, status)).ToList();

    public static RoomStage Open(HeadlessHost host, IEnumerable<VuvavStats> dogs, string scene = UIManager.sceneBarracks)
    {
        Debug.ConsoleEnabled = false;
        Screen.SetResolution(540, 960, false);
        var session = GameBoot.Init();
        var roster = session.data.shibasManager.shibas;
        roster.Clear();
        roster.AddRange(dogs);
        session.data.gashapon.gashaponStatus = false;
        host.LoadScene(scene);
        host.RunSeconds(2.5);
        return new RoomStage { host = host, session = session };
    }

    public GameObject DogObject(VuvavStats stats) =>
        room.vuvavObjects.FirstOrDefault(g => g != null && ReferenceEquals(g.GetComponent<VuvavController>().stats, stats));

    /// <summary>Where on screen a world point shows now.</summary>
    public Vector2 ScreenOf(Vector3 world)
    {
        var s = camera.WorldToScreenPoint(world);
        return new Vector2(s.x, s.y);
    }

    /// <summary>Puts the camera on a world point (then lets the bounds act) and runs a frame.</summary>
    public void LookAt(float x, float y)
    {
        camera.transform.position = new Vector3(x, y, camera.transform.position.z);
        host.RunFrames(1);
    }
}
