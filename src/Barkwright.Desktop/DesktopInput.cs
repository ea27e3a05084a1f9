using Microsoft.Xna.Framework.Input;

namespace Barkwright.Desktop;

/// <summary>
/// Mouse and keyboard into the engine's input state once a frame. The left button is the finger; a press on
/// the letterbox bars is ignored (its release still counts, so a drag that leaves the area ends cleanly). The
/// engine turns the wheel and Ctrl+drag into a pinch and Escape/Backspace into the back key.
/// </summary>
internal sealed class DesktopInput
{
    static readonly (Keys key, KeyCode code)[] KeyMap = BuildKeyMap();

    int _lastWheel;
    bool _wheelKnown;
    bool _leftDownInside;
    readonly bool[] _keyHeld = new bool[KeyMap.Length];
    readonly System.Text.StringBuilder _typed = new();

    /// <summary>TextInput events arrive between frames; they are handed over with the next frame.</summary>
    public void OnTextInput(char c)
    {
        lock (_typed) _typed.Append(c);
    }

    public void Feed(InputState input, MouseState mouse, KeyboardState keys, Letterbox area, bool focused)
    {
        var inside = area.TryToGame(mouse.X, mouse.Y, out var gx, out var gy);
        gx = Math.Clamp(gx, 0, area.Width - 1);
        gy = Math.Clamp(gy, 0, area.Height - 1);
        input.SetPointerPosition(new EngineVector2(gx, area.Height - 1 - gy));

        var left = mouse.LeftButton == ButtonState.Pressed;
        if (left && !_leftDownInside && inside && focused) _leftDownInside = true;
        else if (!left) _leftDownInside = false;
        input.SetButton(0, _leftDownInside && left);
        input.SetButton(1, inside && mouse.RightButton == ButtonState.Pressed);
        input.SetButton(2, inside && mouse.MiddleButton == ButtonState.Pressed);

        if (_wheelKnown && mouse.ScrollWheelValue != _lastWheel && inside)
            input.AddScroll(new EngineVector2(0, (mouse.ScrollWheelValue - _lastWheel) / 120f));
        _lastWheel = mouse.ScrollWheelValue;
        _wheelKnown = true;

        for (var i = 0; i < KeyMap.Length; i++)
        {
            var held = focused && keys.IsKeyDown(KeyMap[i].key);
            if (held == _keyHeld[i]) continue;
            _keyHeld[i] = held;
            input.SetKey(KeyMap[i].code, held);
        }

        lock (_typed)
        {
            if (_typed.Length > 0) input.Type(_typed.ToString());
            _typed.Clear();
        }
    }

    static (Keys, KeyCode)[] BuildKeyMap()
    {
        var map = new List<(Keys, KeyCode)>
        {
            (Keys.Back, KeyCode.Backspace), (Keys.Tab, KeyCode.Tab), (Keys.Enter, KeyCode.Return),
            (Keys.Escape, KeyCode.Escape), (Keys.Space, KeyCode.Space), (Keys.Delete, KeyCode.Delete),
            (Keys.Up, KeyCode.UpArrow), (Keys.Down, KeyCode.DownArrow), (Keys.Left, KeyCode.LeftArrow),
            (Keys.Right, KeyCode.RightArrow), (Keys.Home, KeyCode.Home), (Keys.End, KeyCode.End),
            (Keys.LeftShift, KeyCode.LeftShift), (Keys.RightShift, KeyCode.RightShift),
            (Keys.LeftControl, KeyCode.LeftControl), (Keys.RightControl, KeyCode.RightControl),
            (Keys.LeftAlt, KeyCode.LeftAlt), (Keys.RightAlt, KeyCode.RightAlt),
        };
        for (var i = 0; i < 26; i++) map.Add((Keys.A + i, KeyCode.A + i));
        for (var i = 0; i < 10; i++) map.Add((Keys.D0 + i, KeyCode.Alpha0 + i));
        for (var i = 0; i < 12; i++) map.Add((Keys.F1 + i, KeyCode.F1 + i));
        return map.ToArray();
    }
}
