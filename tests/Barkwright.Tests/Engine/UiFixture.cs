/*
 * Gives UI tests a world they can poke at without a window. The constructor creates the runtime
 * first, because the screen size and canvas that follow belong to the current world. Rect is the
 * base for the other builders, while the input helpers change InputState and then run a frame, so
 * their effects are in place when they return. ScreenOf links the two, turning canvas positions
 * into the pixels that the pointer calls expect.
 */
namespace Barkwright.Tests.Engine;

/// <summary>A fresh world with a screen size, a canvas and a scripted mouse.</summary>
internal sealed class UiFixture
{
    public readonly GameRuntime Runtime;
    public readonly Canvas Canvas;
    /// <summary>
    /// Looked up on each use, so it follows the current input state.
    /// </summary>
    InputState Mouse => InputState.Current;

    public UiFixture(int width = 540, int height = 960)
    {
        Debug.ConsoleEnabled = false;
        Runtime = GameRuntime.CreateFresh();
        Screen.SetResolution(width, height, false);
        Canvas = new GameObject("Canvas", typeof(Canvas)).GetComponent<Canvas>();
    }

    public RectTransform Rect(string name, Transform parent, Vector2 anchoredPosition, Vector2 size)
    {
        // A null parent means directly under the canvas. The rectTransform flag is what makes the
        // cast on the next line valid.
        var go = new GameObject(name, parent ?? Canvas.transform, rectTransform: true);
        var rt = (RectTransform)go.transform;
        rt.anchoredPosition = anchoredPosition;
        rt.sizeDelta = size;
        return rt;
    }

    /// <summary>A button with an image, counting its clicks.</summary>
    public Button Button(string name, Transform parent, Vector2 pos, Vector2 size, List<string> clicks)
    {
        var rt = Rect(name, parent, pos, size);
        rt.gameObject.AddComponent<Image>();
        var b = rt.gameObject.AddComponent<Button>();
        b.onClick.AddListener(() => clicks.Add(name));
        return b;
    }

    public Image Panel(string name, Transform parent, Vector2 pos, Vector2 size)
    {
        var rt = Rect(name, parent, pos, size);
        return rt.gameObject.AddComponent<Image>();
    }

    /// <summary>Screen point of a canvas-unit position measured from the screen centre.</summary>
    public Vector2 ScreenOf(Vector2 canvasFromCentre) =>
        new(Screen.width / 2f + canvasFromCentre.x * Canvas.scaleFactor, Screen.height / 2f + canvasFromCentre.y * Canvas.scaleFactor);

    public void Frame() => Runtime.Tick(1 / 60.0);

    /// <summary>
    /// Leaves the button held, so a MoveTo that follows acts as a drag until Release.
    /// </summary>
    public void Press(Vector2 screen) { Mouse.SetPointerPosition(screen); Mouse.SetButton(0, true); Frame(); }
    public void MoveTo(Vector2 screen) { Mouse.SetPointerPosition(screen); Frame(); }
    public void Release() { Mouse.SetButton(0, false); Frame(); }
    /// <summary>
    /// Takes two frames, one for the press and one for the release.
    /// </summary>
    public void Tap(Vector2 screen) { Press(screen); Release(); }

    /// <summary>Drags from one point to another in a few frames, then lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Press(from);
        // Starts at 1 because Press already covered the first point; five steps give 0.2, 0.4 and
        // so on up to 1. The cast avoids integer division, which would give 0 until the last step.
        for (var i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        Release();
    }

    /// <summary>
    /// The key goes up in a frame of its own, so calling this twice counts as two presses.
    /// </summary>
    public void Key(KeyCode key) { Mouse.SetKey(key, true); Frame(); Mouse.SetKey(key, false); Frame(); }
    public void Type(string text) { Mouse.Type(text); Frame(); }
}
