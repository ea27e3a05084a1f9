namespace Barkwright.Engine;

/// <summary>
/// The clock game code reads. Kept per runtime, so a fresh runtime starts on the system clock again and a
/// test's fake clock never leaks into the next test.
/// </summary>
public static class Clock
{
    sealed class Holder { public IClock Clock; }

    static Holder State => GameRuntime.Current.GetOrCreateService(() => new Holder { Clock = SystemClock.Instance });

    public static IClock Current
    {
        get => State.Clock;
        set => State.Clock = value ?? SystemClock.Instance;
    }

    public static DateTime Now => Current.Now;
    public static DateTime UtcNow => Current.UtcNow;
}
