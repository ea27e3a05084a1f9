namespace Barkwright.Engine;

/// <summary>
/// The game area of the window, in pixels (the host letterboxes a 9:16 area and reports its size here).
/// Screen coordinates start at the bottom-left corner with y going up.
/// </summary>
public static class Screen
{
    sealed class State
    {
        public int width = 540, height = 960;
        public float dpi = 96f;
        public bool fullScreen;
        public int version;
    }

    static State S => GameRuntime.Current.GetOrCreateService(() => new State());

    public static int width => S.width;
    public static int height => S.height;
    public static float dpi { get => S.dpi; set => S.dpi = value > 0 ? value : 96f; }

    /// <summary>Bumped whenever the size changes; layout caches compare against it.</summary>
    public static int version => S.version;

    /// <summary>Whether the game runs full screen. Setting it asks the host to switch (see <see cref="fullScreenChanged"/>).</summary>
    public static bool fullScreen
    {
        get => S.fullScreen;
        set
        {
            if (S.fullScreen == value) return;
            S.fullScreen = value;
            fullScreenChanged?.Invoke(value);
        }
    }

    /// <summary>Raised when game code changes <see cref="fullScreen"/>; the desktop host listens.</summary>
    public static event Action<bool> fullScreenChanged;

    /// <summary>Raised after the game area changed size.</summary>
    public static event Action resized;

    /// <summary>Hosts call this whenever the game area changes (window resize, letterboxing, tests).</summary>
    public static void SetResolution(int width, int height, bool fullScreen)
    {
        var s = S;
        width = Math.Max(1, width); height = Math.Max(1, height);
        var changed = s.width != width || s.height != height;
        s.width = width; s.height = height;
        s.fullScreen = fullScreen;
        if (!changed) return;
        s.version++;
        resized?.Invoke();
    }

    public static void SetResolution(int width, int height) => SetResolution(width, height, S.fullScreen);
}
