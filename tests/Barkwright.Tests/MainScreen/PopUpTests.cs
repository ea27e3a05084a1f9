/*
 * Tests when a pop-up may be dismissed and whether closing it releases the screen. Fixture builds
 * a small scene with a UIManager, a hidden tutorial and a hidden pop-up; the tests activate these,
 * run time past the animations and check canDismiss and isBusy.
 */
namespace Barkwright.Tests.MainScreen;

public class PopUpTests
{
    sealed class Fixture
    {
        public PopUp pop;
        public UIManager ui;
        public Tutorial tutorial;

        public Fixture()
        {
            using (GameObject.Building())
            {
                ui = new GameObject("UI").AddComponent<UIManager>();
                var tut = new GameObject("Tutorial");
                tutorial = tut.AddComponent<Tutorial>();
                tut.SetActive(false);
                // Closing the pop-up depends on whether this tutorial is showing, so the link must
                // exist even in the test that keeps it hidden.
                ui.myTutorial = tutorial;
                new GameObject("Canvas", typeof(Canvas));
                var root = UiFactory.Fill("Pop", GameObject.Find("Canvas").transform);
                var panel = UiFactory.Rect("Panel", root, Vector2.zero, new Vector2(400, 400));
                pop = root.gameObject.AddComponent<PopUp>();
                pop.uiManager = ui;
                pop.panelContainer = panel;
                root.gameObject.SetActive(false);
            }
        }
    }

    /// <summary>
    /// Screen points for the taps: Inside lands on the 400 by 400 panel, Outside near a corner and
    /// clear of it.
    /// </summary>
    static readonly Vector2 Outside = new(20, 20), Inside = new(270, 480);

    [Fact]
    public void Outside_taps_only_close_after_the_show_animation_and_inside_taps_never_do()
    {
        using var host = new HeadlessHost();
        var f = new Fixture();
        f.pop.gameObject.SetActive(true);
        // Two frames are far shorter than the show animation, so the tap that follows must be
        // ignored.
        host.RunFrames(2);
        host.Tap(Outside);
        Assert.True(f.pop.gameObject.activeSelf);
        Assert.False(f.pop.canDismiss);

        host.RunSeconds(PopUp.ShowLength + 0.1);
        Assert.True(f.pop.canDismiss);
        Assert.True(f.ui.isBusy);
        host.Tap(Inside);
        host.RunSeconds(0.5);
        Assert.True(f.pop.gameObject.activeSelf);

        host.Tap(Outside);
        host.RunSeconds(PopUp.HideLength + 0.1);
        Assert.False(f.pop.gameObject.activeSelf);
        Assert.False(f.ui.isBusy);
    }

    [Fact]
    public void Closing_while_the_tutorial_shows_keeps_the_screen_busy()
    {
        using var host = new HeadlessHost();
        var f = new Fixture();
        f.tutorial.gameObject.SetActive(true);
        f.pop.gameObject.SetActive(true);
        host.RunSeconds(PopUp.ShowLength + 0.1);
        f.pop.HidePop();
        host.RunSeconds(PopUp.HideLength + 0.1);
        Assert.False(f.pop.gameObject.activeSelf);
        // The tutorial still needs the screen, so the pop-up must not clear isBusy as it does in
        // the test above.
        Assert.True(f.ui.isBusy);
    }
}
