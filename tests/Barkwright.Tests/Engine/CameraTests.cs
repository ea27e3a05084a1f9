/*
 * Checks the orthographic camera's conversions between screen, world and viewport, and the rule by
 * which Camera.main is chosen.
 */
namespace Barkwright.Tests.Engine;

public class CameraTests
{
    [Theory]
    [InlineData(540, 960, 5f)]
    [InlineData(1080, 1920, 7.5f)]
    [InlineData(800, 1000, 3f)]
    public void Screen_and_world_points_convert_both_ways(int w, int h, float size)
    {
        GameRuntime.CreateFresh();
        Screen.SetResolution(w, h, false);
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.orthographicSize = size;
        cam.transform.position = new Vector3(3, -2, -10);

        // The screen's top-right corner is half the visible size away from the camera.
        var corner = cam.ScreenToWorldPoint(new Vector3(w, h, 10));
        // The orthographic size is half the visible height, and the width follows from the aspect.
        // For 540×960 and size 5 the corner is at x = 3 + 2.8125 and y = -2 + 5. The z passed in
        // is a distance from the camera, so -10 + 10 = 0.
        Assert.Equal(3 + size * w / h, corner.x, 4);
        Assert.Equal(-2 + size, corner.y, 4);
        Assert.Equal(0, corner.z, 4);

        var world = new Vector3(4.25f, -1.5f, 0);
        var back = cam.ScreenToWorldPoint(cam.WorldToScreenPoint(world));
        Assert.Equal(world.x, back.x, 4);
        Assert.Equal(world.y, back.y, 4);

        var vp = cam.WorldToViewportPoint(cam.ViewportToWorldPoint(new Vector3(0.25f, 0.75f, 0)));
        Assert.Equal(0.25f, vp.x, 4);
        Assert.Equal(0.75f, vp.y, 4);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0), cam.ScreenToViewportPoint(new Vector3(w / 2f, h / 2f)));
    }

    [Fact]
    public void Main_camera_is_the_tagged_one_else_the_first_enabled()
    {
        GameRuntime.CreateFresh();
        var first = new GameObject("ui cam").AddComponent<Camera>();
        // With no tagged camera the first enabled one serves.
        Assert.Same(first, Camera.main);
        var tagged = new GameObject("world cam").AddComponent<Camera>();
        tagged.tag = "MainCamera";
        Assert.Same(tagged, Camera.main);
        // A disabled camera loses its claim despite the tag, and an inactive object rules its
        // camera out as well, so null is possible.
        tagged.enabled = false;
        Assert.Same(first, Camera.main);
        first.gameObject.SetActive(false);
        Assert.Null(Camera.main);
    }
}
