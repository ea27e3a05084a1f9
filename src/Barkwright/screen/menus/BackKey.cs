namespace Barkwright;

/// <summary>
/// The device's back key, handed to one panel per press: the panel opened last among those still showing.
/// Panels say when they open and close; the first that takes the key in a frame acts, so a panel opened by
/// that press (settings → main menu) does not close again in the same frame.
/// </summary>
public static class BackKey
{
    sealed class State
    {
        public int takenFrame = -1;
        public readonly List<GameObject> open = new();
    }

    static State S => GameRuntime.Current.GetOrCreateService(() => new State());

    public static void Opened(GameObject panel)
    {
        S.open.Remove(panel);
        S.open.Add(panel);
    }

    public static void Closed(GameObject panel) => S.open.Remove(panel);

    /// <summary>The panel that gets the next press, or none.</summary>
    public static GameObject Top
    {
        get
        {
            var open = S.open;
            open.RemoveAll(c => c == null);
            for (var i = open.Count - 1; i >= 0; i--)
                if (open[i].activeInHierarchy) return open[i];
            return null;
        }
    }

    /// <summary>True once per press, for the panel on top.</summary>
    public static bool Take(Component panel) => panel != null && Top == panel.gameObject && TakePress();

    /// <summary>True once per press when no panel shows (the screen's own rule).</summary>
    public static bool TakeUnclaimed() => Top == null && TakePress();

    static bool TakePress()
    {
        if (!Input.GetKeyDown(KeyCode.Escape) || S.takenFrame == Time.frameCount) return false;
        S.takenFrame = Time.frameCount;
        return true;
    }
}
