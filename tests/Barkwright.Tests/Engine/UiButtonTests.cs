/*
 * Checks how buttons turn pointer input into clicks and how their look follows their state.
 * UiFixture supplies the world, canvas and mouse, and its buttons append their name to a list when
 * clicked, so the list shows both which button fired and in what order. Appearance is read from
 * RenderWorld.BuildFrame, after the input helpers have already run the frames that apply it.
 */
namespace Barkwright.Tests.Engine;

public class UiButtonTests
{
    [Fact]
    public void Click_needs_press_and_release_on_the_same_button_without_a_drag()
    {
        var ui = new UiFixture();
        var clicks = new List<string>();
        ui.Button("a", null, new Vector2(-200, 0), new Vector2(150, 150), clicks);
        ui.Button("b", null, new Vector2(200, 0), new Vector2(150, 150), clicks);
        var a = ui.ScreenOf(new Vector2(-200, 0));
        var b = ui.ScreenOf(new Vector2(200, 0));

        ui.Press(a); ui.MoveTo(b); ui.Release();          // down on a, up on b
        Assert.Empty(clicks);

        ui.Press(a); ui.MoveTo(a + new Vector2(3, 2)); ui.Release();   // wobble under the threshold
        Assert.Equal(new[] { "a" }, clicks);

        // same-frame press and release still counts
        InputState.Current.SetPointerPosition(b);
        // Both changes arrive before a frame runs, so the button is up again when input is
        // processed. The click depends on the press and release being remembered, not on the final
        // state.
        InputState.Current.SetButton(0, true);
        InputState.Current.SetButton(0, false);
        ui.Frame();
        Assert.Equal(new[] { "a", "b" }, clicks);
    }

    [Fact]
    public void Disabled_button_does_not_click_and_shows_its_disabled_tint()
    {
        var ui = new UiFixture();
        var clicks = new List<string>();
        var btn = ui.Button("a", null, Vector2.zero, new Vector2(150, 150), clicks);
        btn.interactable = false;

        ui.Tap(ui.ScreenOf(Vector2.zero));

        Assert.Empty(clicks);
        // The button's image is the sole graphic in this world, so Single picks it out.
        var item = RenderWorld.BuildFrame().ui.Single();
        Assert.Equal(btn.colors.disabledColor.a, item.color.a, 3);
    }

    [Fact]
    public void Click_is_seen_by_update_code_in_the_same_frame()
    {
        var ui = new UiFixture();
        var clicks = new List<string>();
        ui.Button("a", null, Vector2.zero, new Vector2(150, 150), clicks);
        var watcher = new GameObject("w").AddComponent<ClickWatcher>();
        watcher.Clicks = clicks;
        // Lets the watcher and the canvas go through a frame before input starts.
        ui.Frame();

        InputState.Current.SetPointerPosition(ui.ScreenOf(Vector2.zero));
        InputState.Current.SetButton(0, true);
        ui.Frame();
        InputState.Current.SetButton(0, false);
        ui.Frame();

        // No frame has run since the release, so the numbers match only if clicks are delivered
        // before Update. The other way round, the watcher would still hold -1.
        Assert.Equal(Time.frameCount, watcher.SeenAtFrame);
    }

    sealed class ClickWatcher : MonoBehaviour
    {
        public List<string> Clicks;
        public int SeenAtFrame = -1;
        /// <summary>
        /// Keeps the first frame on which a click was visible; later frames do not overwrite it.
        /// </summary>
        public override void Update() { if (SeenAtFrame < 0 && Clicks.Count > 0) SeenAtFrame = Time.frameCount; }
    }

    [Fact]
    public void Sprite_swap_shows_the_pressed_picture_while_held()
    {
        var ui = new UiFixture();
        var btn = ui.Button("a", null, Vector2.zero, new Vector2(150, 150), new List<string>());
        var normal = Sprite.Create("n", 4, 4, null);
        var pressed = Sprite.Create("p", 4, 4, null);
        btn.image.sprite = normal;
        btn.transition = Selectable.Transition.SpriteSwap;
        btn.spriteState = new SpriteState { pressedSprite = pressed };

        ui.Press(ui.ScreenOf(Vector2.zero));
        Assert.Same(pressed, RenderWorld.BuildFrame().ui.Single().sprite);
        ui.Release();
        // The pointer still rests on the button after the release, yet the normal picture must
        // come back.
        Assert.Same(normal, RenderWorld.BuildFrame().ui.Single().sprite);
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_the_others_still_run()
    {
        var ev = new Button.ButtonClickedEvent();
        var ran = 0;
        // The throwing listener is added first, so the second one runs only if Invoke catches the
        // exception and carries on.
        ev.AddListener(() => throw new InvalidOperationException("boom"));
        ev.AddListener(() => ran++);
        using var log = Debug.Capture();
        Debug.ConsoleEnabled = false;

        ev.Invoke();

        Assert.Equal(1, ran);
        Assert.Contains(log.Errors, e => e.Contains("boom"));
    }
}
