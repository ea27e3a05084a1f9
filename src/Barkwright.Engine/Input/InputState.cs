namespace Barkwright.Engine;

/// <summary>
/// Raw input the host writes between frames: pointer position and buttons, keys, typed text, wheel, and
/// optionally real touches. At the start of each frame the engine latches it into what <see cref="Input"/>
/// reports for that frame, so a press and a release that both happen before one frame are both seen.
/// Typed text should hold printable characters; control characters are dropped (Backspace and Return are keys).
/// </summary>
public sealed class InputState
{
    // --- written by the host ---------------------------------------------------------------

    sealed class Edge
    {
        public bool held, pressed, released;
    }

    readonly Edge[] _buttons = { new(), new(), new() };
    readonly Dictionary<KeyCode, Edge> _keys = new();
    readonly System.Text.StringBuilder _typed = new();
    Vector2 _pointer;
    Vector2 _scroll;
    List<Touch> _hostTouches;

    /// <summary>When true (the default) touches are made from the mouse: one finger while held, and a
    /// two-finger pinch from the wheel or from Ctrl+drag. Set false when the host feeds real touches.</summary>
    public bool synthesizeTouches { get; set; } = true;

    /// <summary>The converter used when touches are made from the mouse.</summary>
    public DesktopPinch pinch { get; } = new();

    /// <summary>The state of the current world; creating it registers the per-frame latch.</summary>
    public static InputState Current => GameRuntime.Current.GetOrCreateService(() =>
    {
        var s = new InputState();
        GameRuntime.Current.AddSystem(new InputSystem(s));
        return s;
    });

    public void SetPointerPosition(Vector2 screenPixels) => _pointer = screenPixels;
    public Vector2 pointerPosition => _pointer;

    /// <summary>Reports a mouse button (0 left, 1 right, 2 middle) as held or not.</summary>
    public void SetButton(int button, bool held)
    {
        if (button < 0 || button >= _buttons.Length) return;
        Set(_buttons[button], held);
    }

    public void SetKey(KeyCode key, bool held)
    {
        if (!_keys.TryGetValue(key, out var e)) _keys[key] = e = new Edge();
        Set(e, held);
    }

    /// <summary>Adds typed text for this frame.</summary>
    public void Type(string text)
    {
        if (string.IsNullOrEmpty(text)) return;
        foreach (var ch in text)
            if (ch >= 0x20 && ch != 0x7F) _typed.Append(ch);
    }

    /// <summary>Adds wheel movement (notches; y up = away from the player).</summary>
    public void AddScroll(Vector2 notches) => _scroll += notches;

    /// <summary>Real touches for this frame (turns off touch making from the mouse for this frame).</summary>
    public void SetTouches(IEnumerable<Touch> touches) => _hostTouches = touches?.ToList();

    static void Set(Edge e, bool held)
    {
        if (held && !e.held) e.pressed = true;
        if (!held && e.held) e.released = true;
        e.held = held;
    }

    // --- what the current frame sees -------------------------------------------------------

    readonly bool[] _fHeld = new bool[3], _fDown = new bool[3], _fUp = new bool[3];
    readonly HashSet<KeyCode> _fKeysHeld = new(), _fKeysDown = new(), _fKeysUp = new();
    readonly List<Touch> _fTouches = new();
    Vector2 _fPointer, _fPrevPointer, _fScroll;
    string _fTyped = "";

    /// <summary>The object that holds text focus (an input field); the back key leaves Backspace to it.</summary>
    internal object textFocus;

    internal bool ButtonHeld(int b) => b >= 0 && b < 3 && _fHeld[b];
    internal bool ButtonDown(int b) => b >= 0 && b < 3 && _fDown[b];
    internal bool ButtonUp(int b) => b >= 0 && b < 3 && _fUp[b];
    internal bool KeyHeld(KeyCode k) => _fKeysHeld.Contains(k);
    internal bool KeyDown(KeyCode k) => _fKeysDown.Contains(k);
    internal bool KeyUp(KeyCode k) => _fKeysUp.Contains(k);
    internal bool AnyKeyHeld => _fKeysHeld.Count > 0 || _fHeld.Any(h => h);
    internal bool AnyKeyDown => _fKeysDown.Count > 0 || _fDown.Any(h => h);
    internal Vector2 FramePointer => _fPointer;
    internal Vector2 FramePointerDelta => _fPointer - _fPrevPointer;
    internal Vector2 FrameScroll => _fScroll;
    internal string FrameTyped => _fTyped;
    internal IReadOnlyList<Touch> FrameTouches => _fTouches;

    /// <summary>Moves the host's writes into this frame's view and clears the one-frame parts.</summary>
    internal void Latch()
    {
        for (var i = 0; i < 3; i++)
        {
            var e = _buttons[i];
            _fDown[i] = e.pressed;
            _fUp[i] = e.released;
            _fHeld[i] = e.held;
            e.pressed = e.released = false;
        }
        _fKeysDown.Clear(); _fKeysUp.Clear(); _fKeysHeld.Clear();
        foreach (var (k, e) in _keys)
        {
            if (e.pressed) _fKeysDown.Add(k);
            if (e.released) _fKeysUp.Add(k);
            if (e.held) _fKeysHeld.Add(k);
            e.pressed = e.released = false;
        }
        _fPrevPointer = _fPointer;
        _fPointer = _pointer;
        _fScroll = _scroll;
        _scroll = Vector2.zero;
        _fTyped = _typed.ToString();
        _typed.Clear();

        _fTouches.Clear();
        if (_hostTouches != null) { _fTouches.AddRange(_hostTouches); _hostTouches = null; }
        else if (synthesizeTouches)
        {
            var ctrl = _fKeysHeld.Contains(KeyCode.LeftControl) || _fKeysHeld.Contains(KeyCode.RightControl);
            pinch.Convert(new PointerFrame(_fPointer, _fHeld[0], _fDown[0], _fUp[0], ctrl, _fScroll), _fTouches);
        }
        if (textFocus is EngineObject o && o == null) textFocus = null;
    }
}

/// <summary>Latches the host's input at the very start of every frame, before the interface reads it.</summary>
internal sealed class InputSystem : IFrameSystem
{
    readonly InputState _state;
    public InputSystem(InputState state) { _state = state; }
    public FramePhase Phase => FramePhase.Input;
    public int Order => -1000;
    public void RunFrame() => _state.Latch();
}
