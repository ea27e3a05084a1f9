namespace Barkwright.Engine;

/// <summary>
/// Runs the game with no window: a fresh runtime, fixed time steps, a fake clock that moves with the simulated
/// frames (and can jump), seeded randomness, its own data folder, and addresses recorded instead of opened.
/// Tests play real flows through it: load a scene, run seconds, tap things, pause, restart on the same folder.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    readonly bool _ownsDataPath;
    bool _disposed;

    public GameRuntime Runtime { get; }
    public FakeClock Clock { get; }
    public RecordingUrlOpener Urls { get; } = new();
    public string DataPath { get; }
    public double FixedStep { get; }

    /// <summary>Frames run by this host so far.</summary>
    public int FramesRun { get; private set; }

    public HeadlessHost(HeadlessHostOptions options = null)
    {
        options ??= new HeadlessHostOptions();
        FixedStep = options.FixedStep > 0 ? options.FixedStep : 1 / 60.0;
        Debug.ConsoleEnabled = options.ConsoleLog;

        Runtime = GameRuntime.CreateFresh();
        Random.InitState(options.Seed);

        if (string.IsNullOrEmpty(options.DataPath))
        {
            DataPath = Path.Combine(Path.GetTempPath(), "barkwright-headless-" + Guid.NewGuid().ToString("N"));
            _ownsDataPath = true;
        }
        else DataPath = Path.GetFullPath(options.DataPath);
        // Like the desktop host, a folder that cannot be made is reported and the game runs without saving.
        try { Directory.CreateDirectory(DataPath); }
        catch (Exception e) { Debug.LogError($"Could not create the data folder {DataPath}: {e.Message}"); }
        Application.SetDataPathOverride(DataPath);
        Application.SetSystemLanguageOverride(options.Language);
        Application.urlOpener = Urls;

        Screen.SetResolution(System.Math.Max(1, options.ScreenWidth), System.Math.Max(1, options.ScreenHeight), false);

        Clock = new FakeClock(options.StartTime);
        Engine.Clock.Current = Clock;
    }

    /// <summary>Registers nothing itself: scenes are registered by the caller, then loaded here (at once).</summary>
    public void LoadScene(string name) => SceneManager.LoadScene(name);

    /// <summary>Runs whole frames. Stops early once the game asked to quit.</summary>
    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames && !Runtime.QuitRequested; i++) Step();
    }

    /// <summary>Runs as many frames as make up the given simulated seconds (rounded to the nearest frame).</summary>
    public void RunSeconds(double seconds) => RunFrames((int)System.Math.Round(seconds / FixedStep));

    /// <summary>Runs frames until the condition holds; false if it did not within the timeout (simulated seconds).</summary>
    public bool RunUntil(Func<bool> condition, double timeoutSeconds = 10)
    {
        var limit = (int)System.Math.Ceiling(timeoutSeconds / FixedStep);
        for (var i = 0; i <= limit; i++)
        {
            if (condition()) return true;
            if (i == limit || Runtime.QuitRequested) break;
            Step();
        }
        return condition();
    }

    void Step()
    {
        // Wall-clock time passes first, then the frame sees it.
        Clock.AdvanceSeconds(FixedStep);
        Runtime.Tick(FixedStep);
        FramesRun++;
    }


    /// <summary>Moves the wall clock without running frames (the player away, or changing the device time).</summary>
    public void JumpClock(TimeSpan by) => Clock.Advance(by);

    /// <summary>The application goes to the background (behaviours get OnApplicationPause(true); settings are saved).</summary>
    public void Pause() => Runtime.SetPaused(true);

    public void Resume() => Runtime.SetPaused(false);

    /// <summary>The player closes the game: pause first (which is when progress is saved), then quit.</summary>
    public void Quit()
    {
        if (!Runtime.IsPaused) Runtime.SetPaused(true);
        Runtime.RequestQuit();
    }

    public bool QuitRequested => Runtime.QuitRequested;

    /// <summary>Finds an active object by name or "Root/Child" path, or null.</summary>
    public GameObject Find(string nameOrPath) => GameObject.Find(nameOrPath);

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (!_ownsDataPath) return;
        try { Directory.Delete(DataPath, true); }
        catch { /* a leftover temp folder is harmless */ }
    }
}
