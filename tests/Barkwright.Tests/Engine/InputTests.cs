/*
 * Checks how raw pointer, button, wheel and key state turns into touches and key queries. A test
 * writes to InputState.Current, ticks the runtime for one frame and then reads Input. Pinches are
 * judged by how much the distance between the two touches changed within that frame.
 */
namespace Barkwright.Tests.Engine;

public class InputTests
{
    static float Distance(Touch a, Touch b) => Vector2.Distance(a.position, b.position);
    /// <summary>
    /// Position minus deltaPosition is where a finger was one frame earlier, so the spread can be
    /// measured without keeping the last frame's touches.
    /// </summary>
    static float PreviousDistance(Touch a, Touch b) => Vector2.Distance(a.position - a.deltaPosition, b.position - b.deltaPosition);

    /// <summary>
    /// One notch changes the finger distance by 40 and the sign is kept, so -2 notches give -80.
    /// </summary>
    [Theory]
    [InlineData(-1f, -40f)]   // a notch toward the player pinches together
    [InlineData(1f, 40f)]     // away spreads apart
    [InlineData(-2f, -80f)]
    public void Wheel_makes_a_two_finger_pinch_around_the_pointer(float notches, float change)
    {
        var rt = GameRuntime.CreateFresh();
        var s = InputState.Current;
        s.SetPointerPosition(new Vector2(300, 400));
        s.AddScroll(new Vector2(0, notches));
        rt.Tick(1 / 60.0);

        Assert.Equal(2, Input.touchCount);
        var (a, b) = (Input.GetTouch(0), Input.GetTouch(1));
        Assert.Equal(change, Distance(a, b) - PreviousDistance(a, b), 3);
        // The midpoint of the two fingers must stay on the pointer, or a zoom would drift away
        // from it.
        Assert.Equal(new Vector2(300, 400), (a.position + b.position) / 2);

        // No new scroll arrives before this frame, so the pinch from the wheel is gone after a
        // single one.
        rt.Tick(1 / 60.0);
        Assert.Equal(0, Input.touchCount);
    }

    [Fact]
    public void Ctrl_drag_up_spreads_and_down_pinches()
    {
        var rt = GameRuntime.CreateFresh();
        var s = InputState.Current;
        s.SetKey(KeyCode.LeftControl, true);
        s.SetPointerPosition(new Vector2(200, 500));
        s.SetButton(0, true);
        rt.Tick(1 / 60.0);
        Assert.Equal(2, Input.touchCount);
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).phase);

        // Reads the touches anew at each call, so it has to be called after the tick whose change
        // is wanted.
        float Change() => Distance(Input.GetTouch(0), Input.GetTouch(1)) - PreviousDistance(Input.GetTouch(0), Input.GetTouch(1));
        s.SetPointerPosition(new Vector2(200, 530));
        rt.Tick(1 / 60.0);
        Assert.True(Change() > 0);
        s.SetPointerPosition(new Vector2(200, 470));
        rt.Tick(1 / 60.0);
        // The pointer drops 60 units, from 530 to 470; the test asks only that the fingers close
        // by at least 20, not for an exact scale.
        Assert.True(Change() <= -20f);

        s.SetButton(0, false);
        rt.Tick(1 / 60.0);
        // Releasing the button leaves both touches in place for one frame with the phase Ended,
        // and they vanish on the next.
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(1).phase);
        rt.Tick(1 / 60.0);
        Assert.Equal(0, Input.touchCount);
    }

    [Fact]
    public void Plain_mouse_is_one_finger_only_while_held()
    {
        var rt = GameRuntime.CreateFresh();
        var s = InputState.Current;
        s.SetPointerPosition(new Vector2(10, 10));
        rt.Tick(1 / 60.0);
        Assert.Equal(0, Input.touchCount);

        s.SetButton(0, true);
        rt.Tick(1 / 60.0);
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).phase);

        s.SetPointerPosition(new Vector2(25, 10));
        rt.Tick(1 / 60.0);
        Assert.False(Input.GetMouseButtonDown(0));
        Assert.True(Input.GetMouseButton(0));
        Assert.Equal(1, Input.touchCount);
        // The finger moved from x 10 to x 25, hence a delta of 15.
        Assert.Equal(new Vector2(15, 0), Input.GetTouch(0).deltaPosition);

        s.SetButton(0, false);
        rt.Tick(1 / 60.0);
        Assert.True(Input.GetMouseButtonUp(0));
        rt.Tick(1 / 60.0);
        Assert.Equal(0, Input.touchCount);
    }

    [Fact]
    public void Back_key_is_escape_or_backspace_unless_a_field_is_focused()
    {
        var ui = new UiFixture();
        var field = ui.Rect("field", null, Vector2.zero, new Vector2(400, 100)).gameObject.AddComponent<InputField>();
        ui.Rect("img", field.transform, Vector2.zero, new Vector2(400, 100)).gameObject.AddComponent<Image>();
        var s = InputState.Current;

        // Holds the key for one frame and releases it for another, so the next call begins with a
        // new press. The result is saved before the release.
        bool BackOn(KeyCode k) { s.SetKey(k, true); ui.Frame(); var b = Input.backKeyDown; s.SetKey(k, false); ui.Frame(); return b; }

        Assert.True(BackOn(KeyCode.Escape));
        Assert.True(BackOn(KeyCode.Backspace));
        field.ActivateInputField();
        Assert.False(BackOn(KeyCode.Backspace));
    }

    [Fact]
    public void Typed_text_is_for_one_frame_and_control_characters_are_dropped()
    {
        var rt = GameRuntime.CreateFresh();
        // The backspace is dropped, not applied: "a", backspace, "b", newline gives "ab", where
        // applying it would leave "b".
        InputState.Current.Type("a\bb\n");
        rt.Tick(1 / 60.0);
        Assert.Equal("ab", Input.inputString);
        rt.Tick(1 / 60.0);
        Assert.Equal("", Input.inputString);
    }
}
