/*
 * Carries one finger's state for a frame; the constructor leaves tapCount at 1 and deltaTime at 0,
 * so code that needs other values must set those fields afterwards.
 */
namespace Barkwright.Engine;

/// <summary>
/// Began is the zero value, so a default Touch reads as finger 0 beginning at the origin.
/// </summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger on the screen this frame, in screen pixels.</summary>
public struct Touch
{
    public int fingerId;
    public Vector2 position;
    /// <summary>Movement since the previous frame.</summary>
    public Vector2 deltaPosition;
    public TouchPhase phase;
    public int tapCount;
    public float deltaTime;

    public Touch(int fingerId, Vector2 position, Vector2 deltaPosition, TouchPhase phase)
    {
        this.fingerId = fingerId; this.position = position; this.deltaPosition = deltaPosition; this.phase = phase;
        tapCount = 1; deltaTime = 0;
    }

    public readonly Vector2 rawPosition => position;
    public override readonly string ToString() => $"Touch {fingerId} {phase} at {position} moved {deltaPosition}";
}
