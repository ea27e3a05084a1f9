/*
 * Exercises sliders, toggles and text fields through simulated pointer and keyboard input. The
 * Make helpers build each control by hand from rectangles, images and components, since a control
 * needs its parts linked before it can show its state. Tests then act through UiFixture, whose
 * calls run frames, and compare the control's value, its event log and the visible parts.
 * Positions are canvas units from the screen centre, where the controls sit unless given an
 * offset.
 */
using UiText = Barkwright.Engine.Text;

namespace Barkwright.Tests.Engine;

public class UiControlTests
{
    static Slider MakeSlider(UiFixture ui, float min, float max, bool whole)
    {
        var root = ui.Rect("slider", null, Vector2.zero, new Vector2(600, 60));
        root.gameObject.AddComponent<Image>();
        var s = root.gameObject.AddComponent<Slider>();
        var area = ui.Rect("fill area", root, Vector2.zero, Vector2.zero);
        // Anchors at the two corners with zero size make the area as large as the slider, so the
        // fill's anchorMax.x is directly the filled fraction.
        area.anchorMin = Vector2.zero; area.anchorMax = Vector2.one;
        var fill = ui.Rect("fill", area, Vector2.zero, Vector2.zero);
        // Pointer hits go to the slider's own image and not to the fill drawn over it.
        fill.gameObject.AddComponent<Image>().raycastTarget = false;
        s.fillRect = fill;
        s.minValue = min; s.maxValue = max; s.wholeNumbers = whole;
        return s;
    }

    [Fact]
    public void Slider_follows_press_and_drag_and_clamps_past_the_ends()
    {
        var ui = new UiFixture(1080, 1920);
        var s = MakeSlider(ui, 0, 10, whole: false);
        var seen = new List<float>();
        s.onValueChanged.AddListener(seen.Add);

        ui.Press(ui.ScreenOf(new Vector2(-150, 0)));          // a quarter along: no threshold for sliders
        // The slider spans -300 to 300, so -150 is 150 / 600 = 0.25 of the range of 10.
        Assert.Equal(2.5f, s.value, 3);
        ui.MoveTo(ui.ScreenOf(new Vector2(150, 0)));
        Assert.Equal(7.5f, s.value, 3);
        ui.MoveTo(ui.ScreenOf(new Vector2(900, 0)));           // far past the right end
        Assert.Equal(10f, s.value);
        ui.Release();

        // Three entries mean that the press and both moves each raised one event and the release
        // raised none.
        Assert.Equal(new[] { 2.5f, 7.5f, 10f }, seen.Select(v => MathF.Round(v, 3)));
        Assert.Equal(Vector2.one, s.fillRect.anchorMax);
        // Setting the value from code is clamped just like dragging, and the fill follows at once
        // without a frame.
        s.value = -3;
        Assert.Equal(0, s.value);
        Assert.Equal(0, s.fillRect.anchorMax.x);
    }

    [Fact]
    public void Slider_with_whole_numbers_rounds_and_a_locked_one_ignores_the_pointer()
    {
        var ui = new UiFixture(1080, 1920);
        var s = MakeSlider(ui, 0, 3, whole: true);
        ui.Tap(ui.ScreenOf(new Vector2(80, 0)));               // 0.633 of the way → 1.9 → 2
        Assert.Equal(2f, s.value);

        s.interactable = false;
        // This point is 10 / 600 of the way along and would round to 0 if the slider were
        // listening, so an unchanged 2 proves the tap was ignored.
        ui.Tap(ui.ScreenOf(new Vector2(-290, 0)));
        Assert.Equal(2f, s.value);
    }

    [Fact]
    public void Toggles_in_a_group_keep_one_on()
    {
        var ui = new UiFixture();
        var group = ui.Rect("group", null, Vector2.zero, new Vector2(10, 10)).gameObject.AddComponent<ToggleGroup>();
        Toggle Make(string n, float x)
        {
            var rt = ui.Rect(n, null, new Vector2(x, 0), new Vector2(100, 100));
            rt.gameObject.AddComponent<Image>();
            var t = rt.gameObject.AddComponent<Toggle>();
            t.graphic = ui.Panel(n + " mark", rt, Vector2.zero, new Vector2(50, 50));
            t.group = group;
            return t;
        }
        var a = Make("a", -200); var b = Make("b", 200);
        // Starts from a known state, so that the tap on b has something to switch off.
        a.isOn = true;

        ui.Tap(ui.ScreenOf(new Vector2(200, 0)));
        Assert.True(b.isOn); Assert.False(a.isOn);
        ui.Tap(ui.ScreenOf(new Vector2(200, 0)));    // the only one on stays on
        Assert.True(b.isOn);

        // Filtering by name leaves out the toggles' own images, so the list holds the marks being
        // drawn: just the one for the toggle that is on.
        var marks = RenderWorld.BuildFrame().ui.Where(i => i.graphic.name.EndsWith("mark")).Select(i => i.graphic.name);
        Assert.Equal(new[] { "b mark" }, marks);
    }

    /// <summary>
    /// A limit of 0 leaves the length free, as the second field test relies on. Both events go into
    /// one log so that their order can be checked.
    /// </summary>
    static (InputField field, UiText label, List<string> log) MakeField(UiFixture ui, int limit = 0)
    {
        var rt = ui.Rect("field", null, Vector2.zero, new Vector2(500, 100));
        rt.gameObject.AddComponent<Image>();
        var f = rt.gameObject.AddComponent<InputField>();
        var label = ui.Rect("label", rt, Vector2.zero, new Vector2(500, 100)).gameObject.AddComponent<UiText>();
        label.raycastTarget = false;
        f.textComponent = label;
        f.characterLimit = limit;
        var log = new List<string>();
        f.onSubmit.AddListener(t => log.Add("submit:" + t));
        f.onEndEdit.AddListener(t => log.Add("end:" + t));
        return (f, label, log);
    }

    [Fact]
    public void Input_field_types_deletes_and_submits_after_a_tap()
    {
        var ui = new UiFixture();
        var (f, label, log) = MakeField(ui, limit: 6);

        // If unfocused typing were kept, this text would show up in the first comparison below.
        ui.Type("ignored");                       // no focus yet
        ui.Tap(ui.ScreenOf(Vector2.zero));
        Assert.True(f.isFocused);
        ui.Type("X.Xyz!!");                       // cut at the limit
        Assert.Equal("X.Xyz!", f.text);
        ui.Key(KeyCode.Backspace);
        ui.Key(KeyCode.Backspace);
        Assert.Equal("X.Xy", f.text);
        // The caret sits after the four remaining characters.
        Assert.Equal(4, RenderWorld.BuildFrame().ui.Single(i => i.graphic == label).caretIndex);
        ui.Key(KeyCode.Return);

        Assert.False(f.isFocused);
        Assert.Equal("X.Xy", label.text);
        // Return reports the submit first and the end of editing second.
        Assert.Equal(new[] { "submit:X.Xy", "end:X.Xy" }, log);
    }

    [Fact]
    public void Input_field_ends_edit_on_a_press_elsewhere_and_escape_restores()
    {
        var ui = new UiFixture();
        var (f, _, log) = MakeField(ui);
        f.text = "abc";

        ui.Tap(ui.ScreenOf(Vector2.zero));
        ui.Type("d");
        ui.Tap(ui.ScreenOf(new Vector2(0, 700)));    // empty space
        Assert.False(f.isFocused);
        Assert.Equal("abcd", f.text);

        ui.Tap(ui.ScreenOf(Vector2.zero));
        ui.Type("zz");
        ui.Key(KeyCode.Escape);
        // Escape goes back to the text as it was when this edit began, "abcd", not to the "abc"
        // set at the start.
        Assert.Equal("abcd", f.text);
        // A cancelled edit still raises onEndEdit, with the restored text, and neither way of
        // ending counts as a submit.
        Assert.Equal(new[] { "end:abcd", "end:abcd" }, log);
    }
}
