/*
 * Checks which element receives a tap when several overlap, and how canvas order, groups,
 * transparency and masks affect that choice. Buttons share one click list per test, so its
 * contents name the winners in order. Some tests also look at RenderWorld.BuildFrame or
 * EventSystem, because being drawn and being hit are separate questions: a clear panel blocks taps
 * without being drawn. Without an explicit order, an element created later under the same parent
 * lies in front.
 */
namespace Barkwright.Tests.Engine;

public class UiHitTests
{
    [Fact]
    public void Front_sibling_wins_where_panels_overlap()
    {
        var ui = new UiFixture();
        var clicks = new List<string>();
        ui.Button("back", null, Vector2.zero, new Vector2(400, 400), clicks);
        ui.Button("front", null, new Vector2(150, 0), new Vector2(400, 400), clicks);

        // The back button covers -200 to 200 and the front one -50 to 350, so 100 lies on both and
        // -150 on the back one alone.
        ui.Tap(ui.ScreenOf(new Vector2(100, 0)));   // both overlap here
        ui.Tap(ui.ScreenOf(new Vector2(-150, 0)));  // only the back one

        Assert.Equal(new[] { "front", "back" }, clicks);
    }

    [Fact]
    public void Later_canvas_by_sort_order_is_in_front_whatever_the_creation_order()
    {
        var ui = new UiFixture();
        var clicks = new List<string>();
        ui.Canvas.sortingOrder = 10;
        ui.Button("onTop", null, Vector2.zero, new Vector2(300, 300), clicks);
        // Created second but left at the default sorting order, so creation order would give the
        // wrong winner here.
        var lower = new GameObject("Lower", typeof(Canvas)).GetComponent<Canvas>();
        ui.Button("below", lower.transform, Vector2.zero, new Vector2(300, 300), clicks);

        ui.Tap(ui.ScreenOf(Vector2.zero));

        Assert.Equal(new[] { "onTop" }, clicks);
    }

    [Fact]
    public void Nested_canvas_with_its_own_sorting_comes_in_front_of_a_higher_sibling_canvas()
    {
        var ui = new UiFixture();
        var clicks = new List<string>();
        var popupCanvas = ui.Rect("popup", null, Vector2.zero, new Vector2(300, 300)).gameObject.AddComponent<Canvas>();
        // While this is set, the popup competes with its own order of 5 against the bars' 2,
        // although it is a child of the main canvas.
        popupCanvas.overrideSorting = true;
        popupCanvas.sortingOrder = 5;
        ui.Button("popupButton", popupCanvas.transform, Vector2.zero, new Vector2(300, 300), clicks);
        var bars = new GameObject("Bars", typeof(Canvas)).GetComponent<Canvas>();
        bars.sortingOrder = 2;
        ui.Button("bar", bars.transform, Vector2.zero, new Vector2(300, 300), clicks);

        ui.Tap(ui.ScreenOf(Vector2.zero));
        // The order of 5 stays stored but no longer counts, so the second tap lands on the bar.
        popupCanvas.overrideSorting = false;   // back in its parent's order, below the bars
        ui.Tap(ui.ScreenOf(Vector2.zero));

        Assert.Equal(new[] { "popupButton", "bar" }, clicks);
    }

    public static TheoryData<string, bool, bool, string> Groups => new()
    {
        // group on the front panel: (interactable, blocksRaycasts) → who gets the click
        { "open group", true, true, "front" },
        { "taps pass through", true, false, "back" },
        { "locked but blocking", false, true, "" },
    };

    [Theory]
    [MemberData(nameof(Groups))]
    public void Canvas_group_decides_whether_taps_reach_or_pass(string _, bool interactable, bool blocks, string expected)
    {
        var ui = new UiFixture();
        var clicks = new List<string>();
        ui.Button("back", null, Vector2.zero, new Vector2(400, 400), clicks);
        var holder = ui.Rect("holder", null, Vector2.zero, new Vector2(400, 400));
        var g = holder.gameObject.AddComponent<CanvasGroup>();
        // The group sits two levels above the button, so its settings have to carry down through
        // "inner".
        g.interactable = interactable;
        g.blocksRaycasts = blocks;
        var inner = ui.Rect("inner", holder, Vector2.zero, new Vector2(400, 400));
        ui.Button("front", inner, Vector2.zero, new Vector2(400, 400), clicks);

        ui.Tap(ui.ScreenOf(Vector2.zero));

        Assert.Equal(expected, string.Join(",", clicks));
        // The topmost hit depends on blocksRaycasts alone. A locked group still has its button on
        // top, so it holds the tap back from the button behind instead of letting it through.
        Assert.Equal(blocks, EventSystem.current.RaycastTop(ui.ScreenOf(Vector2.zero)).gameObject.name == "front");
    }

    [Fact]
    public void Nested_groups_multiply_alpha_and_ignoreParentGroups_starts_over()
    {
        var ui = new UiFixture();
        var outer = ui.Rect("outer", null, Vector2.zero, new Vector2(500, 500));
        outer.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var mid = ui.Rect("mid", outer, Vector2.zero, new Vector2(500, 500));
        mid.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var faded = ui.Panel("faded", mid, Vector2.zero, new Vector2(100, 100));
        faded.color = new Color(1, 1, 1, 0.8f);
        var own = ui.Rect("own", mid, Vector2.zero, new Vector2(100, 100));
        var ownGroup = own.gameObject.AddComponent<CanvasGroup>();
        // Cuts this branch off from both 0.5 groups above it; its own alpha still applies.
        ownGroup.alpha = 0.9f; ownGroup.ignoreParentGroups = true;
        ui.Panel("fresh", own, Vector2.zero, new Vector2(100, 100));
        outer.gameObject.AddComponent<Image>().color = new Color(1, 1, 1, 1);
        outer.GetComponent<CanvasGroup>().alpha = 0.5f;

        var frame = RenderWorld.BuildFrame();
        // Reads the final alpha as drawn, after the groups have been applied to the graphic's own
        // colour.
        float AlphaOf(string n) => frame.ui.Single(i => i.graphic.name == n).color.a;

        // The panel's 0.8 is multiplied by both groups: 0.8 * 0.5 * 0.5 = 0.2.
        Assert.Equal(0.2f, AlphaOf("faded"), 3);
        Assert.Equal(0.9f, AlphaOf("fresh"), 3);
        // A group also fades the graphic on its own object, so 1 becomes 0.5.
        Assert.Equal(0.5f, AlphaOf("outer"), 3);
    }

    [Fact]
    public void Invisible_but_raycast_target_still_blocks_while_hidden_and_inactive_ones_do_not()
    {
        var ui = new UiFixture();
        var clicks = new List<string>();
        ui.Button("back", null, Vector2.zero, new Vector2(400, 400), clicks);
        var shield = ui.Panel("shield", null, Vector2.zero, new Vector2(400, 400));
        // Fully transparent, but still a raycast target.
        shield.color = Color.clear;

        ui.Tap(ui.ScreenOf(Vector2.zero));
        // The shield has no button, so the tap it catches produces no click at all.
        Assert.Empty(clicks);
        Assert.True(EventSystem.current.IsPointerOverGameObject());
        Assert.DoesNotContain(RenderWorld.BuildFrame().ui, i => i.graphic == shield);

        shield.gameObject.SetActive(false);
        ui.Tap(ui.ScreenOf(Vector2.zero));
        Assert.Equal(new[] { "back" }, clicks);

        shield.gameObject.SetActive(true);
        // Active again but no longer a raycast target, so the tap falls through to the back button
        // for a second time.
        shield.raycastTarget = false;
        ui.Tap(ui.ScreenOf(Vector2.zero));
        Assert.Equal(new[] { "back", "back" }, clicks);
    }

    [Fact]
    public void Mask_clips_drawing_and_taps_outside_it()
    {
        var ui = new UiFixture();
        var clicks = new List<string>();
        var view = ui.Rect("view", null, Vector2.zero, new Vector2(200, 200));
        view.gameObject.AddComponent<RectMask2D>();
        // The button reaches from -400 to 400, while the mask shows just -100 to 100.
        ui.Button("wide", view, Vector2.zero, new Vector2(800, 200), clicks);

        ui.Tap(ui.ScreenOf(new Vector2(300, 0)));   // on the button, outside the mask
        ui.Tap(ui.ScreenOf(new Vector2(50, 0)));

        Assert.Equal(new[] { "wide" }, clicks);
        // The masked view has no graphic of its own, so the button's image is the single item.
        var item = RenderWorld.BuildFrame().ui.Single();
        Assert.True(item.clipped);
        // The clip rectangle is in screen pixels, so the mask's 200 canvas units are scaled before
        // comparing.
        Assert.Equal(200 * ui.Canvas.scaleFactor, item.clipRect.width, 2);
    }
}
