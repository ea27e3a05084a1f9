namespace Barkwright.Engine;

/// <summary>
/// What the player did this frame: mouse, touches, keys, typed text, wheel. Read-only for game code;
/// hosts write through <see cref="InputState"/>.
/// </summary>
public static class Input
{
    static InputState S => InputState.Current;

    public static InputState state => S;

    public static Vector3 mousePosition { get { var p = S.FramePointer; return new Vector3(p.x, p.y, 0); } }
    public static Vector2 mouseScrollDelta => S.FrameScroll;
    public static bool mousePresent => true;

    public static bool GetMouseButton(int button) => S.ButtonHeld(button);
    public static bool GetMouseButtonDown(int button) => S.ButtonDown(button);
    public static bool GetMouseButtonUp(int button) => S.ButtonUp(button);

    public static int touchCount => S.FrameTouches.Count;
    public static bool touchSupported => true;
    public static bool multiTouchEnabled { get; set; } = true;

    /// <summary>The touch at an index this frame; an index out of range gives an empty touch (and a log line).</summary>
    public static Touch GetTouch(int index)
    {
        var t = S.FrameTouches;
        if (index >= 0 && index < t.Count) return t[index];
        Debug.LogError($"Input.GetTouch({index}): only {t.Count} touches this frame.");
        return default;
    }

    public static Touch[] touches => S.FrameTouches.ToArray();

    public static bool GetKey(KeyCode key) => KeyOrMouse(key, S.KeyHeld, S.ButtonHeld);
    public static bool GetKeyDown(KeyCode key) => KeyOrMouse(key, S.KeyDown, S.ButtonDown);
    public static bool GetKeyUp(KeyCode key) => KeyOrMouse(key, S.KeyUp, S.ButtonUp);

    static bool KeyOrMouse(KeyCode key, Func<KeyCode, bool> keys, Func<int, bool> buttons) =>
        key >= KeyCode.Mouse0 && key <= KeyCode.Mouse2 ? buttons(key - KeyCode.Mouse0) : keys(key);

    public static bool anyKey => S.AnyKeyHeld;
    public static bool anyKeyDown => S.AnyKeyDown;

    /// <summary>Text typed this frame (printable characters only).</summary>
    public static string inputString => S.FrameTyped;

    /// <summary>The phone's back key: Escape, or Backspace while no text field has focus.</summary>
    public static bool backKeyDown =>
        S.KeyDown(KeyCode.Escape) || (S.KeyDown(KeyCode.Backspace) && S.textFocus == null);
}
