namespace Barkwright.Engine;

/// <summary>
/// Frame time, Unity style. Times are kept in double precision so that a fixed-step headless run
/// lands exactly on whole seconds (60 steps of 1/60 make 1 second, not 0.99999).
/// </summary>
public static class Time
{
    internal static double _time, _unscaledTime, _realtimeSinceStartup;
    internal static float _deltaTime, _unscaledDeltaTime;
    internal static int _frameCount;

    public static float timeScale { get; set; } = 1f;
    public static float time => (float)_time;
    public static double timeAsDouble => _time;
    public static float unscaledTime => (float)_unscaledTime;
    public static double unscaledTimeAsDouble => _unscaledTime;
    public static float deltaTime => _deltaTime;
    public static float unscaledDeltaTime => _unscaledDeltaTime;
    public static float realtimeSinceStartup => (float)_realtimeSinceStartup;
    public static int frameCount => _frameCount;

    internal static void Reset()
    {
        _time = _unscaledTime = _realtimeSinceStartup = 0;
        _deltaTime = _unscaledDeltaTime = 0;
        _frameCount = 0;
        timeScale = 1f;
    }

    internal static void Advance(double unscaledDelta)
    {
        if (unscaledDelta < 0) unscaledDelta = 0;
        _unscaledDeltaTime = (float)unscaledDelta;
        _deltaTime = (float)(unscaledDelta * timeScale);
        _unscaledTime += unscaledDelta;
        _realtimeSinceStartup += unscaledDelta;
        _time += unscaledDelta * timeScale;
        _frameCount++;
    }
}
