/*
 * Feeds drags, pinches and taps to a real room scene and reads the result from the camera
 * position, its zoom or the open map. Each test starts its own host and opens the room through
 * `RoomStage`, which fixes the screen at 540 by 960 pixels; the pixel positions used here depend
 * on that. Drags begin at a point found by `BareRoomPoint`, so that a dog, a prop or the interface
 * doesn't take the press instead.
 */
namespace Barkwright.Tests.Rooms;

public class CameraTests
{
    /// <summary>A screen point over the bare room: only the drag surface under it, no interface.</summary>
    static Vector2 BareRoomPoint(RoomStage stage)
    {
        // Scans upwards in steps of 20 pixels and takes the first point with no interface over it
        // whose topmost hit in the room is the drag surface. The answer holds only for the present
        // camera position, so ask again after the view has moved.
        for (var y = 300; y <= 700; y += 20)
            for (var x = 100; x <= 440; x += 20)
            {
                var p = new Vector2(x, y);
                if (EventSystem.current.RaycastTop(p).isValid) continue;
                var w = stage.camera.ScreenToWorldPoint(new Vector3(x, y, 0));
                if (Physics2D.OverlapPoint(w)?.GetComponent<CameraDrag>() != null) return p;
            }
        throw new InvalidOperationException("no bare room on screen");
    }

    static Bounds RoomBox(RoomStage stage) => stage.camera.GetComponent<CameraBounds>().boxCollider.bounds;

    [Fact]
    public void Dragging_moves_the_room_with_the_finger()
    {
        using var host = new HeadlessHost();
        var stage = RoomStage.Open(host, RoomStage.Squad(1));
        stage.LookAt(5, 17);
        var from = BareRoomPoint(stage);
        var before = stage.camera.transform.position;
        host.Drag(from, from + new Vector2(-60, 40), moveFrames: 6);
        var after = stage.camera.transform.position;
        // The orthographic size is half the view height, hence the doubling. With a size of 24, 48
        // units over 960 pixels give 0.05 units a pixel, and a drag of 60 pixels moves the view by
        // 3 units. The camera goes opposite to the finger: left 60 and up 40 means camera right
        // and down.
        var unitsPerPixel = stage.camera.orthographicSize * 2 / Screen.height;
        Assert.Equal(60 * unitsPerPixel, after.x - before.x, 2);
        Assert.Equal(-40 * unitsPerPixel, after.y - before.y, 2);
        Assert.Equal(before.z, after.z);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    public void Dragging_against_an_edge_leaves_the_view_at_that_edge(int dx, int dy)
    {
        using var host = new HeadlessHost();
        var stage = RoomStage.Open(host, RoomStage.Squad(1));
        // Twelve drags of 150 pixels make 1800, more than three screen widths and nearly two
        // heights, so the view is pushed on after it has met the edge.
        for (var i = 0; i < 12; i++)
        {
            // The room shifts under the screen with each drag, so the starting point is looked up
            // anew.
            var from = BareRoomPoint(stage);
            // The finger moves against the direction the view should go.
            host.Drag(from, from - new Vector2(dx, dy) * 150, moveFrames: 4);
        }
        var box = RoomBox(stage);
        var s = stage.camera.orthographicSize;
        // Half the view width in world units; at 540 by 960 a half height of 20 gives 11.25. The
        // camera centre must stop this far inside the box for the view's border to lie on the
        // box's edge.
        var w = s * Screen.width / Screen.height;
        var p = stage.camera.transform.position;
        if (dx != 0) Assert.Equal(dx > 0 ? box.max.x - w : box.min.x + w, p.x, 3);
        if (dy != 0) Assert.Equal(dy > 0 ? box.max.y - s : box.min.y + s, p.y, 3);
    }

    /// <summary>
    /// The cases pin the limit as exclusive: 10 pixels still count as a tap-like wobble and keep
    /// the zoom, while 30 zoom out.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(10, false)]
    [InlineData(30, true)]
    public void A_drag_longer_than_ten_pixels_zooms_a_zoomed_in_view_out(float pixels, bool zoomsOut)
    {
        using var host = new HeadlessHost();
        var stage = RoomStage.Open(host, RoomStage.Squad(1));
        // The size is set directly, before `LookAt`, so that the camera bounds act on the
        // zoomed-in view during that frame.
        stage.camera.orthographicSize = stage.ui.zoomIn;
        stage.LookAt(5, 17);
        var from = BareRoomPoint(stage);
        // Slowly: a few pixels a frame, so only the distance from the press counts.
        host.Drag(from, from + new Vector2(pixels, 0), moveFrames: 10);
        host.RunSeconds(0.5);
        Assert.Equal(zoomsOut ? stage.ui.zoomOut : stage.ui.zoomIn, stage.camera.orthographicSize, 3);
    }

    [Fact]
    public void A_drag_that_starts_on_the_interface_or_while_busy_does_not_move_the_camera()
    {
        using var host = new HeadlessHost();
        var stage = RoomStage.Open(host, RoomStage.Squad(1));
        stage.LookAt(5, 17);
        // A panel over the top of the screen stands for any interface element.
        var panel = UiFactory.Picture("Test Panel", host.Find("Canvas").transform, "ui/panel/popup", new Vector2(0, 800), new Vector2(1080, 300), raycast: true);
        host.RunFrames(1);
        var onUi = HeadlessHost.ScreenPointOf(panel.gameObject).Value;
        // Proves that the press lands on the interface; without it the test could pass for another
        // reason.
        Assert.True(EventSystem.current.RaycastTop(onUi).isValid);
        var before = stage.camera.transform.position;
        host.Drag(onUi, onUi + new Vector2(-120, -120), moveFrames: 6);
        Assert.Equal(before, stage.camera.transform.position);

        // The second drag starts on bare room, so the busy flag is the only thing left to hold the
        // camera still.
        stage.ui.isBusy = true;
        var bare = BareRoomPoint(stage);
        host.Drag(bare, bare + new Vector2(-120, 0), moveFrames: 6);
        Assert.Equal(before, stage.camera.transform.position);
    }

    /// <summary>
    /// Sends a single frame of two moving fingers around the screen centre. Positions are those
    /// after the move and the deltas tell where they came from: for 200 to 180 the fingers stand at
    /// x 180 and 360 with deltas of +10 and -10, so they were at 170 and 370.
    /// </summary>
    static void Pinch(HeadlessHost host, float before, float after)
    {
        var c = new Vector2(270, 480);
        var move = (after - before) / 2f;
        InputState.Current.SetTouches(new[]
        {
            new Touch(0, c - new Vector2(after / 2, 0), new Vector2(-move, 0), TouchPhase.Moved),
            new Touch(1, c + new Vector2(after / 2, 0), new Vector2(move, 0), TouchPhase.Moved),
        });
        host.RunFrames(1);
    }

    /// <summary>
    /// Closing by 20 pixels is just enough, closing by 19 is not, and spreading by 60 doesn't count
    /// as a pinch together.
    /// </summary>
    [Theory]
    [InlineData(200, 180, true)]
    [InlineData(200, 181, false)]
    [InlineData(200, 260, false)]
    public void Pinching_twenty_pixels_together_opens_the_map(float before, float after, bool opens)
    {
        using var host = new HeadlessHost();
        var stage = RoomStage.Open(host, RoomStage.Squad(1));
        Pinch(host, before, after);
        Assert.Equal(opens, stage.ui.mapaCanvas.activeSelf);
        if (!opens) return;

        // The open map holds the screen: another pinch does not toggle it, a drag does not pan.
        host.RunSeconds(0.5);
        Pinch(host, before, after);
        host.RunSeconds(0.5);
        Assert.True(stage.ui.mapaCanvas.activeSelf);
        Assert.True(stage.ui.isBusy);
    }

    [Fact]
    public void On_the_map_the_current_room_only_closes_it_and_another_room_loads_that_scene()
    {
        using var host = new HeadlessHost();
        var stage = RoomStage.Open(host, RoomStage.Squad(2));
        var ui = stage.ui;
        ui.OpenMapCanvas();
        host.RunSeconds(0.5);
        Assert.True(host.TapObject("Canvas/Map Canvas/Panel/Map barracks"));
        host.RunSeconds(0.5);
        Assert.False(ui.mapaCanvas.activeSelf);
        Assert.False(ui.isBusy);
        // The same `UIManager` instance shows that choosing the current room closed the map
        // without loading the scene again.
        Assert.Same(ui, UIManager.Instance);
        Assert.Equal(UIManager.sceneBarracks, SceneManager.GetActiveScene().name);

        ui.OpenMapCanvas();
        host.RunSeconds(0.5);
        Assert.True(host.TapObject("Canvas/Map Canvas/Panel/Map training"));
        Assert.True(host.RunUntil(() => SceneManager.GetActiveScene().name == UIManager.sceneTraining, 10));
    }
}
