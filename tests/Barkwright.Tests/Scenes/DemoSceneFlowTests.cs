/*
 * Drives the demo scene with simulated pointer input, then inspects the frame built from it.
 * CentreOf turns a UI object into a point and Tap clicks there, so the test follows the same input
 * path as a player.
 */
namespace Barkwright.Tests.Scenes;

public class DemoSceneFlowTests
{
    static Vector2 CentreOf(GameObject go)
    {
        var corners = new Vector3[4];
        ((RectTransform)go.transform).GetWorldCorners(corners);
        // Corners 0 and 2 are diagonal opposites, so their mean is the centre wherever the pivot
        // lies.
        return new Vector2((corners[0].x + corners[2].x) / 2, (corners[0].y + corners[2].y) / 2);
    }

    static void Tap(HeadlessHost host, Vector2 at)
    {
        InputState.Current.SetPointerPosition(at);
        host.RunFrames(1);
        // A frame runs after each change so that move, press and release arrive separately; set
        // within one frame, the press would be gone before it was read.
        InputState.Current.SetButton(0, true);
        host.RunFrames(1);
        InputState.Current.SetButton(0, false);
        host.RunFrames(1);
    }

    [Fact]
    public void The_demo_button_counts_taps_on_its_label_and_draws_every_script()
    {
        using var host = new HeadlessHost();
        Screen.SetResolution(540, 960, false);
        DemoScene.Register();
        host.LoadScene(DemoScene.Name);
        host.RunFrames(2);

        var button = host.Find("Canvas/Count Button");
        Assert.NotNull(button);
        Tap(host, CentreOf(button));
        Tap(host, CentreOf(button));
        Assert.Equal("2 clicks", button.GetComponentInChildren<Barkwright.Engine.Text>().text);

        // A tap on empty space counts nothing.
        Tap(host, new Vector2(5, 5));
        Assert.Equal(2, button.GetComponent<DemoClickCounter>().clicks);

        var frame = RenderWorld.BuildFrame();
        Assert.True(frame.world.Count >= 3);
        var texts = frame.ui.Where(i => i.kind == UiDrawKind.Text).Select(i => i.text).ToList();
        foreach (var (line, group) in DemoScene.ScriptLines)
        {
            Assert.Contains(line, texts);
            Assert.Equal(0, TextRasterizer.Shared.CountMissingGlyphs(line, group));
        }
    }
}
