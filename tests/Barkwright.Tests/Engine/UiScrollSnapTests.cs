/*
 * Drives a three-page ScrollSnap with simulated drags, taps and paging calls. Build makes the
 * viewport and pages and returns lists that record button clicks and page changes; Settle then
 * runs frames until the easing is over. Tests must settle before they read the position or tap,
 * because a page turn takes several frames.
 */
namespace Barkwright.Tests.Engine;

public class UiScrollSnapTests
{
    // A 600-wide viewport with three pages, each with a button in the middle.
    static (ScrollSnap snap, List<string> clicks, List<int> pages) Build(UiFixture ui)
    {
        var view = ui.Rect("view", null, Vector2.zero, new Vector2(600, 400));
        view.gameObject.AddComponent<RectMask2D>();
        view.gameObject.AddComponent<Image>();
        var snap = view.gameObject.AddComponent<ScrollSnap>();
        var content = ui.Rect("content", view, Vector2.zero, Vector2.zero);
        snap.content = content;
        var clicks = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            // Pages get no size or position here; the snap lays them out one viewport width apart,
            // as the -600 for page 1 shows.
            var page = ui.Rect("page" + i, content, Vector2.zero, Vector2.zero);
            ui.Button("button" + i, page, Vector2.zero, new Vector2(300, 200), clicks);
        }
        var pages = new List<int>();
        // The listener is attached before the first frame, so a page report made during setup is
        // recorded too.
        snap.onPageChange.AddListener(pages.Add);
        ui.Frame();
        return (snap, clicks, pages);
    }

    static void Settle(UiFixture ui) { for (var i = 0; i < 30; i++) ui.Frame(); }

    [Fact]
    public void Drag_past_half_a_page_turns_it_and_less_springs_back()
    {
        var ui = new UiFixture(1080, 1920);
        var (snap, clicks, pages) = Build(ui);
        var centre = ui.ScreenOf(Vector2.zero);

        // The scale is 1 at this window size, so half of a 600-unit page is 300 pixels: 280
        // springs back and 320 turns.
        ui.Drag(centre, centre + new Vector2(-280, 0));        // under half a page
        Settle(ui);
        Assert.Equal(0, snap.CurrentPage);
        Assert.Equal(0, snap.content.anchoredPosition.x, 2);

        ui.Drag(centre, centre + new Vector2(-320, 0));        // past half a page
        Assert.True(snap.isMoving);
        Settle(ui);
        Assert.Equal(1, snap.CurrentPage);
        Assert.Equal(-600, snap.content.anchoredPosition.x, 2);

        ui.Drag(centre, centre + new Vector2(-2000, 0));       // far past the end stops at the last page
        Settle(ui);
        Assert.Equal(2, snap.CurrentPage);
        // Page 0 is listed once, although it is both the starting page and the one the first drag
        // returns to.
        Assert.Equal(new[] { 0, 1, 2 }, pages);
        // The drags began on a page's button, and none of them counted as a click.
        Assert.Empty(clicks);
    }

    [Fact]
    public void Short_drag_is_a_tap_on_the_page_button_and_paging_calls_ease_there()
    {
        var ui = new UiFixture(1080, 1920);
        var (snap, clicks, _) = Build(ui);
        var centre = ui.ScreenOf(Vector2.zero);

        // Six pixels is too little to start a drag, so the release still clicks.
        ui.Drag(centre, centre + new Vector2(-6, 0), steps: 2);
        Assert.Equal(new[] { "button0" }, clicks);

        snap.NextScreen();
        Settle(ui);
        ui.Tap(centre);
        // A page number past the end stops at the last page, index 2, so the next tap hits
        // button2.
        snap.GoToScreen(9);
        Settle(ui);
        ui.Tap(centre);
        snap.PreviousScreen();
        Settle(ui);

        Assert.Equal(new[] { "button0", "button1", "button2" }, clicks);
        Assert.Equal(1, snap.CurrentPage);
    }
}
