/*
 * Checks how pointer presses reach 2D colliders in the world, and the collider shapes behind that.
 * World builds a window with a main camera, Dog places tappable boxes in it, and Tappable records
 * the mouse messages it gets in order. The pointer tests convert world points to pixels through
 * Camera.main, so World must run first. The two shape tests need no pointer and start from a bare
 * runtime.
 */
namespace Barkwright.Tests.Engine;

public class WorldTapTests
{
    sealed class Tappable : MonoBehaviour
    {
        public readonly List<string> Calls = new();
        public override void OnMouseDown() => Calls.Add("down");
        public override void OnMouseDrag() => Calls.Add("drag");
        public override void OnMouseUp() => Calls.Add("up");
        public override void OnMouseUpAsButton() => Calls.Add("button");
    }

    static Tappable Dog(string name, Vector3 at, int order)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        go.AddComponent<SpriteRenderer>().sortingOrder = order;
        go.AddComponent<BoxCollider2D>().size = new Vector2(2, 2);
        return go.AddComponent<Tappable>();
    }

    static UiFixture World()
    {
        var ui = new UiFixture(540, 960);
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        // Camera.main looks the camera up by this tag, and ScreenOfWorld depends on it.
        cam.tag = "MainCamera";
        cam.orthographicSize = 5;
        cam.transform.position = new Vector3(0, 0, -10);
        return ui;
    }

    static Vector2 ScreenOfWorld(Vector3 w) => Camera.main.WorldToScreenPoint(w);

    [Fact]
    public void Press_goes_to_the_front_collider_and_release_over_it_is_a_button_tap()
    {
        var ui = World();
        // The boxes overlap: back covers x from -1 to 1 and front from -0.5 to 1.5, so a press at
        // 0.2 is inside both.
        var back = Dog("back", new Vector3(0, 0, 0), order: 1);
        var front = Dog("front", new Vector3(0.5f, 0, 5), order: 2);   // farther z but higher order: in front

        ui.Press(ScreenOfWorld(new Vector3(0.2f, 0)));
        ui.Release();
        ui.Press(ScreenOfWorld(new Vector3(0.2f, 0)));
        ui.MoveTo(ScreenOfWorld(new Vector3(4, 4)));
        ui.Release();

        Assert.Empty(back.Calls);
        // A drag message comes with the press itself and another with the move. Up still goes to
        // the pressed object after the pointer has left it, but the button message needs the
        // release to be over it.
        Assert.Equal(new[] { "down", "drag", "up", "button", "down", "drag", "drag", "up" }, front.Calls);
        Assert.Same(front.GetComponent<Collider2D>(), Physics2D.OverlapPoint(new Vector2(0.2f, 0)));
        Assert.Equal(2, Physics2D.RaycastAll(new Vector2(0.2f, 0)).Length);
    }

    [Fact]
    public void Interface_in_front_takes_the_press_from_the_world()
    {
        var ui = World();
        var dog = Dog("dog", Vector3.zero, 0);
        var clicks = new List<string>();
        ui.Button("menu", null, Vector2.zero, new Vector2(300, 300), clicks);

        ui.Tap(ScreenOfWorld(Vector3.zero));
        Assert.Equal(new[] { "menu" }, clicks);
        Assert.Empty(dog.Calls);

        EventSystem.current.IsPointerOverGameObject();
        // With the canvas off nothing covers the dog, so the same tap now reaches it.
        ui.Canvas.gameObject.SetActive(false);
        ui.Tap(ScreenOfWorld(Vector3.zero));
        Assert.Contains("button", dog.Calls);
    }

    [Theory]
    [InlineData(1.9f, 0f, true)]
    [InlineData(0f, -1.9f, true)]
    [InlineData(1.5f, 1.5f, false)]   // inside the circle's box, outside the circle
    [InlineData(2.1f, 0f, false)]
    public void Circle_radius_grows_with_the_larger_scale_axis(float x, float y, bool inside)
    {
        // The scale is 0.5 by 2, so radius 1 becomes 2 in every direction, also along the narrow x
        // axis. The point (1.5, 1.5) lies about 2.12 from the centre and is outside.
        GameRuntime.CreateFresh();
        var go = new GameObject("ball");
        go.transform.localScale = new Vector3(0.5f, 2, 1);
        go.AddComponent<CircleCollider2D>().radius = 1f;

        Assert.Equal(inside, go.GetComponent<CircleCollider2D>().OverlapPoint(new Vector2(x, y)));
    }

    [Fact]
    public void Box_bounds_follow_offset_and_scale_for_camera_limits()
    {
        GameRuntime.CreateFresh();
        var room = new GameObject("room");
        room.transform.position = new Vector3(10, 0, 0);
        room.transform.localScale = new Vector3(2, 1, 1);
        var box = room.AddComponent<BoxCollider2D>();
        box.size = new Vector2(20, 12);
        box.offset = new Vector2(1, -1);

        var b = box.bounds;
        // Scale applies to offset and size alike: the centre is 10 + 1 × 2 = 12 across and -1 up,
        // with half sizes of 20 and 6, so x runs from -8 to 32 and y from -7 to 5.
        Assert.Equal(new Vector3(-8, -7, 0), b.min);
        Assert.Equal(new Vector3(32, 5, 0), b.max);
    }
}
