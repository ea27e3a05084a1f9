namespace Barkwright.Tests.Rooms;

public class SendOffCameraTests
{
    /// <summary>True when a world point shows on screen, clear of the bottom bar.</summary>
    static bool ShowsClearOfTheBars(RoomStage stage, Vector3 world)
    {
        var p = stage.ScreenOf(world);
        var bar = RoomFraming.BottomBarPx * Screen.height / RoomFraming.ReferenceHeight;
        return p.x > 0 && p.x < Screen.width && p.y > bar && p.y < Screen.height;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void After_the_send_off_the_camera_zooms_out_onto_the_dogs_still_home(int squad)
    {
        using var host = new HeadlessHost();
        var dogs = RoomStage.Squad(squad);
        var stage = RoomStage.Open(host, dogs);
        var leaving = stage.DogObject(dogs[0]);
        var spot = leaving.transform.position;
        stage.ui.TapMenuVuvav(leaving, true);
        host.RunSeconds(0.6);
        Assert.Equal(stage.ui.zoomIn, stage.camera.orthographicSize, 3);

        stage.ui.NewMissionSend(dogs[0], leaving.GetComponent<VuvavInteractive>());
        host.RunSeconds(SendMissionAnim.Length + UIManager.DogMoveTime + 0.2);

        Assert.Equal(VuvavStatus.Status.OnMission, dogs[0].myStatus);
        Assert.Equal(stage.ui.zoomOut, stage.camera.orthographicSize, 3);
        var home = dogs.Skip(1).Select(stage.DogObject).ToList();
        // An empty room keeps the floor where the dog stood in view, not a stretch of wall above it.
        if (home.Count == 0) Assert.True(ShowsClearOfTheBars(stage, spot), "the departed dog's spot is out of view");
        foreach (var d in home) Assert.True(ShowsClearOfTheBars(stage, d.transform.position), d.name + " is out of view");
    }
}
