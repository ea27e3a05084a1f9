namespace Barkwright.Engine;

/// <summary>The device clock as game code sees it. Read it through <see cref="Clock.Current"/>.</summary>
public interface IClock
{
    DateTime Now { get; }
    DateTime UtcNow { get; }
}

/// <summary>
/// A clock the game may trust more than the device clock (for example a server's time where known).
/// Implementations must never go backwards within a run.
/// </summary>
public interface ITrustedClock
{
    DateTime UtcNow { get; }

    /// <summary>True when the time comes from a source other than the device clock.</summary>
    bool IsTrusted { get; }
}
