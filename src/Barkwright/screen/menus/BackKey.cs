namespace Barkwright;

/// <summary>
/// The device's back key, handed to one panel per press. Panels ask in Update; the first that takes it acts,
/// so a panel opened by that press (settings → main menu) does not close again in the same frame.
/// </summary>
public static class BackKey
{
    sealed class State { public int takenFrame = -1; }

    static State S => GameRuntime.Current.GetOrCreateService(() => new State());

    /// <summary>True once per press: the back key went down this frame and nobody has taken it yet.</summary>
    public static bool Take()
    {
        if (!Input.GetKeyDown(KeyCode.Escape) || S.takenFrame == Time.frameCount) return false;
        S.takenFrame = Time.frameCount;
        return true;
    }
}
