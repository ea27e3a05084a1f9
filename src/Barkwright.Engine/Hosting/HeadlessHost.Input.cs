namespace Barkwright.Engine;

/// <summary>
/// Simulated pointer and keys. Every helper runs the frames it needs: a tap is a press on one frame and a
/// release on the next, so handlers see exactly what a player's quick tap gives them.
/// </summary>
public sealed partial class HeadlessHost
{
    static InputState Raw => InputState.Current;

    /// <summary>Moves the pointer (screen pixels, origin bottom-left) without pressing.</summary>
    public void MovePointer(Vector2 screen) => Raw.SetPointerPosition(screen);

    public void PointerDown(Vector2 screen)
    {
        EventSystem.EnsureRunning();
        Raw.SetPointerPosition(screen);
        Raw.SetButton(0, true);
        RunFrames(1);
    }

    public void PointerUp(Vector2 screen)
    {
        Raw.SetPointerPosition(screen);
        Raw.SetButton(0, false);
        RunFrames(1);
    }

    /// <summary>Press and release at one point (two frames).</summary>
    public void Tap(Vector2 screen)
    {
        PointerDown(screen);
        PointerUp(screen);
    }

    /// <summary>Press at <paramref name="from"/>, move to <paramref name="to"/> over some frames, release there.</summary>
    public void Drag(Vector2 from, Vector2 to, int moveFrames = 10)
    {
        PointerDown(from);
        moveFrames = System.Math.Max(1, moveFrames);
        for (var i = 1; i <= moveFrames; i++)
        {
            var t = (float)i / moveFrames;
            Raw.SetPointerPosition(new Vector2(from.x + (to.x - from.x) * t, from.y + (to.y - from.y) * t));
            RunFrames(1);
        }
        PointerUp(to);
    }

    /// <summary>Key down on one frame, up on the next.</summary>
    public void PressKey(KeyCode key)
    {
        Raw.SetKey(key, true);
        RunFrames(1);
        Raw.SetKey(key, false);
        RunFrames(1);
    }

    /// <summary>The phone's back key (Escape on the desktop).</summary>
    public void PressBack() => PressKey(KeyCode.Escape);

    public void TypeText(string text)
    {
        Raw.Type(text);
        RunFrames(1);
    }

    /// <summary>Wheel notches (y up = away from the player) for one frame.</summary>
    public void Scroll(Vector2 notches)
    {
        Raw.AddScroll(notches);
        RunFrames(1);
    }

    /// <summary>
    /// Taps the middle of an active object found by name or "Root/Child" path: an interface element by its
    /// rectangle, a world object through the main camera (its tap area's centre, else its position).
    /// Returns false (and logs why) when the object is missing or has no point on screen.
    /// </summary>
    public bool TapObject(string nameOrPath)
    {
        var go = Find(nameOrPath);
        if (go == null)
        {
            Debug.LogWarning($"TapObject: no active object '{nameOrPath}'.");
            return false;
        }
        var point = ScreenPointOf(go);
        if (point == null)
        {
            Debug.LogWarning($"TapObject: '{nameOrPath}' has no point on screen (no rectangle, or no main camera).");
            return false;
        }
        if (go.transform is RectTransform)
        {
            // Tapping a covered element is a real outcome, but usually a test's mistake: say so.
            var top = EventSystem.current.RaycastTop(point.Value);
            if (top.isValid && !top.gameObject.transform.IsChildOf(go.transform))
                Debug.LogWarning($"TapObject: '{nameOrPath}' is covered by '{top.gameObject.transform.GetPath()}' at {point.Value}.");
        }
        Tap(point.Value);
        return true;
    }

    /// <summary>The screen point (pixels) a player would touch to hit the object, or null.</summary>
    public static Vector2? ScreenPointOf(GameObject go)
    {
        if (go == null) return null;
        if (go.transform is RectTransform rt)
        {
            var r = rt.worldRect;
            return new Vector2(r.x + r.width / 2f, r.y + r.height / 2f);
        }
        var cam = Camera.main;
        if (cam == null) return null;
        var area = go.GetComponent<Collider2D>();
        var world = area != null && area.enabled ? area.bounds.center : go.transform.position;
        var s = cam.WorldToScreenPoint(world);
        return new Vector2(s.x, s.y);
    }
}
