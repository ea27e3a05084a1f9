/*
 * Checks that rect transforms and images come out at the right place and size on a canvas whose
 * scale follows the window. Each test builds a UiFixture of a given window size, sets anchors,
 * offsets or image settings, then reads back rects in canvas units or worldRect in pixels. The
 * canvas scaleFactor links the two: pixels are units times the scale. At 1080×1920 that scale is
 * 1, so the tests at that size use plain numbers.
 */
namespace Barkwright.Tests.Engine;

public class UiLayoutTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(720, 1600)]   // taller than 9:16: width and height scale differently
    public void Anchors_place_children_against_the_canvas_edges_at_any_window_size(int w, int h)
    {
        var ui = new UiFixture(w, h);
        var s = ui.Canvas.scaleFactor;
        var canvasRect = ((RectTransform)ui.Canvas.transform).rect;
        // The expected values use the canvas's own scale, so the checks hold whichever way it
        // weighs width against height in the 720×1600 case.
        Assert.Equal(w / s, canvasRect.width, 2);
        Assert.Equal(h / s, canvasRect.height, 2);

        // A top bar stretched across the top, 150 units tall, inset 20 from both sides.
        var bar = ui.Rect("bar", null, Vector2.zero, Vector2.zero);
        bar.anchorMin = new Vector2(0, 1); bar.anchorMax = new Vector2(1, 1); bar.pivot = new Vector2(0.5f, 1);
        // With stretched anchors sizeDelta.x is added to the parent's width, so -40 leaves 20
        // units free on each side of the centred pivot.
        bar.sizeDelta = new Vector2(-40, 150);
        // A button in the bar's bottom-right corner.
        var corner = ui.Rect("corner", bar, new Vector2(-10, 10), new Vector2(100, 50));
        corner.anchorMin = corner.anchorMax = new Vector2(1, 0); corner.pivot = new Vector2(1, 0);

        Assert.Equal(canvasRect.width - 40, bar.rect.width, 2);
        var c = bar.worldRect;
        Assert.Equal(20 * s, c.xMin, 1);
        Assert.Equal(w - 20 * s, c.xMax, 1);
        Assert.Equal(h, c.yMax, 1);
        Assert.Equal(h - 150 * s, c.yMin, 1);

        var k = corner.worldRect;
        // The corner's insets add to the bar's: 20 + 10 = 30 units from the right edge, and 150 -
        // 10 = 140 units below the top.
        Assert.Equal(w - 30 * s, k.xMax, 1);
        Assert.Equal(h - 140 * s, k.yMin, 1);
        Assert.Equal(100 * s, k.width, 1);
    }

    [Fact]
    public void Resizing_the_window_moves_anchored_children_and_direct_writes_update_anchors()
    {
        var ui = new UiFixture(540, 960);
        var rt = ui.Rect("r", null, new Vector2(0, 100), new Vector2(100, 100));
        rt.anchorMin = rt.anchorMax = new Vector2(0, 0);

        var before = rt.position;
        Screen.SetResolution(1080, 1920, false);
        Assert.Equal(before.x * 2, rt.position.x, 2);
        // The anchored position is in canvas units, so a new window size leaves it alone.
        Assert.Equal(new Vector2(0, 100), rt.anchoredPosition);

        rt.position = new Vector3(540, 960, 0);    // the screen centre
        Assert.Equal(new Vector2(540, 960), rt.anchoredPosition);  // 1080×1920 is the reference: one unit per pixel
    }

    [Fact]
    public void Offsets_and_size_with_current_anchors_follow_the_usual_rules()
    {
        var ui = new UiFixture(1080, 1920);
        var rt = ui.Rect("r", null, Vector2.zero, Vector2.zero);
        rt.anchorMin = Vector2.zero; rt.anchorMax = Vector2.one;
        rt.offsetMin = new Vector2(10, 20);
        rt.offsetMax = new Vector2(-30, -40);
        // Width is 1080 - 10 - 30 = 1040 and height 1920 - 20 - 40 = 1860; the rect is measured
        // from the centred pivot, hence -520 and -930.
        Assert.Equal(new Rect(-520, -930, 1040, 1860), rt.rect);
        // The uneven insets shift the centre by half their sum: (10 - 30) / 2 and (20 - 40) / 2.
        Assert.Equal(new Vector2(-10, -10), rt.anchoredPosition);

        rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 500);
        Assert.Equal(500, rt.rect.width, 3);
    }

    [Fact]
    public void Adding_an_image_to_a_plain_object_gives_it_a_rect_transform_keeping_its_children()
    {
        var ui = new UiFixture();
        var go = new GameObject("plain");
        go.transform.SetParent(ui.Canvas.transform, false);
        var child = new GameObject("child");
        child.transform.SetParent(go.transform, false);
        go.AddComponent<Image>();

        // The transform is swapped for another object, so both the parent's and the child's links
        // must be carried over to the new one.
        Assert.IsType<RectTransform>(go.transform);
        Assert.Same(go.transform, child.transform.parent);
        Assert.Same(ui.Canvas.transform, go.transform.parent);
    }

    [Fact]
    public void Filled_image_and_native_size_describe_the_right_part()
    {
        var ui = new UiFixture(1080, 1920);
        var img = ui.Panel("bar", null, Vector2.zero, new Vector2(400, 100));
        img.sprite = Sprite.Create("bar", 200, 50, null);
        img.type = Image.Type.Filled;
        img.fillOrigin = (int)Image.OriginHorizontal.Right;
        img.fillAmount = 0.25f;

        var item = RenderWorld.BuildFrame().ui.Single();
        Assert.Equal(100, item.rect.width, 2);
        // The bar spans 340 to 740; a quarter filled from the right keeps 640 to 740 and the last
        // quarter of the texture.
        Assert.Equal(540 + 200, item.rect.xMax, 2);
        Assert.Equal(new Rect(0.75f, 0, 0.25f, 1), item.uv);

        // Native size comes from the whole sprite, whatever the fill amount.
        img.SetNativeSize();
        Assert.Equal(new Vector2(200, 50), img.rectTransform.sizeDelta);
    }
}
