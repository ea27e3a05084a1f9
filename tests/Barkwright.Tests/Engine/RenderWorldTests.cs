/*
 * Checks which sprites RenderWorld hands out for a frame and in which order, and when a sprite
 * calls the function that draws its pixels.
 */
namespace Barkwright.Tests.Engine;

public class RenderWorldTests
{
    [Fact]
    public void World_sprites_come_back_to_front_and_off_screen_or_hidden_ones_are_left_out()
    {
        GameRuntime.CreateFresh();
        Screen.SetResolution(540, 960, false);
        var cam = new GameObject("cam").AddComponent<Camera>();
        // The camera stands at z -10, so a sprite with a larger z is farther away.
        cam.transform.position = new Vector3(0, 0, -10);
        var pic = Sprite.Create("dog", 100, 100, () => new byte[100 * 100 * 4]);
        SpriteRenderer Make(string n, int layer, int order, float z, float x = 0)
        {
            var go = new GameObject(n);
            go.transform.position = new Vector3(x, 0, z);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = pic; r.sortingLayer = layer; r.sortingOrder = order;
            return r;
        }
        Make("top layer", 1, -5, 0);
        Make("near", 0, 0, -1);
        Make("far", 0, 0, 3);
        Make("first tie", 0, 0, 0);
        Make("second tie", 0, 0, 0);
        Make("high order", 0, 2, 9);
        // This sprite and the next are on layer 5, so they would come last in the list if they
        // were not left out.
        Make("off screen", 5, 0, 0, x: 50);
        Make("hidden", 5, 0, 0).enabled = false;

        var names = RenderWorld.BuildFrame().world.Select(d => d.renderer.name);

        // Layer counts before sorting order, and order before depth: "top layer" is last despite
        // its order of -5, and "high order" follows "near" despite z 9. Equal sprites keep the
        // order of their creation.
        Assert.Equal(new[] { "far", "first tie", "second tie", "near", "high order", "top layer" }, names);
    }

    [Fact]
    public void Sprite_pixels_are_drawn_once_and_a_bad_source_gives_a_clear_picture()
    {
        Debug.ConsoleEnabled = false;
        var calls = 0;
        var s = Sprite.Create("a", 2, 2, () => { calls++; return new byte[16]; });
        s.GetPixels(); s.GetPixels();
        Assert.Equal(1, calls);
        var v = s.version;
        s.Invalidate();
        s.GetPixels();
        Assert.Equal(2, calls);
        // A redraw changes the version, so code that kept the old number can tell its pixels are
        // out of date.
        Assert.NotEqual(v, s.version);

        using var log = Debug.Capture();
        // A 2 by 2 picture needs 16 bytes. Three bytes lead to one logged error and a buffer of
        // full size instead of an exception.
        var bad = Sprite.Create("bad", 2, 2, () => new byte[3]);
        Assert.Equal(16, bad.GetPixels().Length);
        Assert.Single(log.Errors);
    }
}
