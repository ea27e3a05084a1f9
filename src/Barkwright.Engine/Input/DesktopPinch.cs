namespace Barkwright.Engine;

/// <summary>One frame of mouse input, as the touch maker needs it.</summary>
public readonly record struct PointerFrame(Vector2 position, bool held, bool pressed, bool released, bool ctrlHeld, Vector2 scroll);

/// <summary>
/// Turns the mouse into touches, so touch-driven code runs on a desktop. Both hosts share it.
/// <list type="bullet">
/// <item>Plain mouse: one finger (id 0) while the left button is held: Began, then Moved/Stationary, then Ended.</item>
/// <item>Wheel: for that frame, two fingers around the pointer whose distance changes by
/// <see cref="pixelsPerNotch"/> per notch: a notch toward the player (negative y) pinches them together.</item>
/// <item>Ctrl+drag: two fingers around the press point; dragging up spreads them, dragging down pinches.</item>
/// </list>
/// </summary>
public sealed class DesktopPinch
{
    /// <summary>Distance change per wheel notch, in pixels.</summary>
    public float pixelsPerNotch { get; set; } = 40f;
    /// <summary>Distance between the two fingers when a pinch starts.</summary>
    public float startSeparation { get; set; } = 200f;
    /// <summary>Distance change per pixel of vertical Ctrl+drag.</summary>
    public float dragFactor { get; set; } = 1f;

    const float MinSeparation = 2f;

    bool _pinching;
    Vector2 _centre;
    float _startY, _separation;
    Vector2 _lastPointer;

    public bool isPinching => _pinching;

    /// <summary>Adds this frame's touches to <paramref name="touches"/>.</summary>
    public void Convert(in PointerFrame f, List<Touch> touches)
    {
        if (_pinching)
        {
            if (!f.held || !f.ctrlHeld)
            {
                AddPair(touches, _centre, _separation, _separation, TouchPhase.Ended);
                _pinching = false;
                _lastPointer = f.position;
                return;
            }
            var next = Math.Max(MinSeparation, startSeparation + (f.position.y - _startY) * dragFactor);
            AddPair(touches, _centre, _separation, next, next == _separation ? TouchPhase.Stationary : TouchPhase.Moved);
            _separation = next;
            _lastPointer = f.position;
            return;
        }

        if (f.held && f.ctrlHeld)
        {
            _pinching = true;
            _centre = f.position;
            _startY = f.position.y;
            _separation = startSeparation;
            AddPair(touches, _centre, _separation, _separation, TouchPhase.Began);
            _lastPointer = f.position;
            return;
        }

        if (f.scroll.y != 0)
        {
            var after = Math.Max(MinSeparation, startSeparation + f.scroll.y * pixelsPerNotch);
            AddPair(touches, f.position, startSeparation, after, TouchPhase.Moved);
            _lastPointer = f.position;
            return;
        }

        if (f.pressed && f.released && !f.held)
            touches.Add(new Touch(0, f.position, Vector2.zero, TouchPhase.Ended));
        else if (f.pressed)
            touches.Add(new Touch(0, f.position, Vector2.zero, TouchPhase.Began));
        else if (f.held)
        {
            var d = f.position - _lastPointer;
            touches.Add(new Touch(0, f.position, d, d.sqrMagnitude > 0 ? TouchPhase.Moved : TouchPhase.Stationary));
        }
        else if (f.released)
            touches.Add(new Touch(0, f.position, f.position - _lastPointer, TouchPhase.Ended));
        _lastPointer = f.position;
    }

    // Two fingers side by side around a centre, going from one separation to another this frame.
    static void AddPair(List<Touch> touches, Vector2 centre, float before, float after, TouchPhase phase)
    {
        var half = new Vector2(after / 2f, 0);
        var move = new Vector2((after - before) / 2f, 0);
        touches.Add(new Touch(0, centre - half, -move, phase));
        touches.Add(new Touch(1, centre + half, move, phase));
    }
}
