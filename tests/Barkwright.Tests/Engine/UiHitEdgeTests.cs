/*
 * Puts different invisible elements in front of a working button and checks that a tap in the
 * middle still reaches the one behind. The single test builds the back button first, lets a switch
 * on the case name add the cover, and then taps once. Both buttons log to the same list, so a
 * cover that wrongly takes the tap shows up as "front".
 */
namespace Barkwright.Tests.Engine;

public class UiHitEdgeTests
{
    /// <summary>
    /// These strings select the switch cases below, so the two must stay in step. Their endings
    /// count too: names ending in "button" skip the final check on the draw list.
    /// </summary>
    public static TheoryData<string> Covers => new()
    {
        "collapsed button", "flat button", "collapsed mask", "mask padded past its size",
        "switched-off canvas", "own-sorting canvas under a switched-off one",
    };

    /// <summary>A front element that shows nothing must not catch the tap meant for the button behind it.</summary>
    [Theory]
    [MemberData(nameof(Covers))]
    public void What_shows_nothing_takes_no_taps(string cover)
    {
        var ui = new UiFixture();
        var clicks = new List<string>();
        ui.Button("back", null, Vector2.zero, new Vector2(400, 400), clicks);
        switch (cover)
        {
            case "collapsed button":
                ui.Button("front", null, Vector2.zero, Vector2.zero, clicks);
                break;
            case "flat button":
                // Zero height alone is enough to leave nothing to hit, even at full width.
                ui.Button("front", null, Vector2.zero, new Vector2(400, 0), clicks);
                break;
            case "collapsed mask":
            case "mask padded past its size":
            {
                var view = ui.Rect("view", null, Vector2.zero, cover == "collapsed mask" ? Vector2.zero : new Vector2(100, 100));
                var mask = view.gameObject.AddComponent<RectMask2D>();
                // Padding of 50 on each side uses up the whole 100, leaving a visible area of
                // zero.
                if (cover != "collapsed mask") mask.padding = new Vector4(50, 50, 50, 50);
                // The button is far larger than its mask, so it would cover the back one if
                // clipping did not apply to taps.
                ui.Button("front", view, Vector2.zero, new Vector2(400, 400), clicks);
                break;
            }
            case "switched-off canvas":
            {
                var nested = ui.Rect("nested", null, Vector2.zero, new Vector2(400, 400)).gameObject.AddComponent<Canvas>();
                ui.Button("front", nested.transform, Vector2.zero, new Vector2(400, 400), clicks);
                // Switched off after the button was added, so the button itself stays active and
                // only its canvas hides it.
                nested.enabled = false;
                break;
            }
            case "own-sorting canvas under a switched-off one":
            {
                var popup = new GameObject("Popup", typeof(Canvas)).GetComponent<Canvas>();
                popup.sortingOrder = 5;
                var inner = ui.Rect("inner", popup.transform, Vector2.zero, new Vector2(400, 400)).gameObject.AddComponent<Canvas>();
                // With its own sorting the inner canvas is ordered apart from its parent, at 6
                // against 5, but it must still vanish when that parent is switched off.
                inner.overrideSorting = true;
                inner.sortingOrder = 6;
                ui.Button("front", inner.transform, Vector2.zero, new Vector2(400, 400), clicks);
                popup.enabled = false;
                break;
            }
        }

        ui.Tap(ui.ScreenOf(Vector2.zero));

        Assert.Equal(new[] { "back" }, clicks);
        // A collapsed image is still listed (its own drawing is empty); masks and canvases leave it out.
        if (!cover.EndsWith("button")) Assert.DoesNotContain(RenderWorld.BuildFrame().ui, i => i.graphic.name == "front");
    }
}
