namespace Barkwright.Engine;

/// <summary>
/// A trusted-clock stand-in over another clock that never goes backwards within a run: if the device clock is
/// set back, it keeps answering the latest time it has seen. A known outside time (a server's) can be fed in
/// with <see cref="SetKnownUtc"/>; from then on time runs from that instant at the source clock's pace.
/// </summary>
public sealed class MonotonicClock : ITrustedClock
{
    readonly Func<IClock> _source;
    DateTime _last = DateTime.MinValue;
    TimeSpan _correction;

    public MonotonicClock() : this(() => Clock.Current) { }
    public MonotonicClock(IClock source) : this(() => source) { }
    MonotonicClock(Func<IClock> source) { _source = source; }

    public bool IsTrusted { get; private set; }

    public DateTime UtcNow
    {
        get
        {
            var now = _source().UtcNow + _correction;
            if (now > _last) _last = now;
            return _last;
        }
    }

    /// <summary>Tells the clock the real UTC time now (from a source independent of the device).</summary>
    public void SetKnownUtc(DateTime utc)
    {
        _correction = DateTime.SpecifyKind(utc, DateTimeKind.Utc) - _source().UtcNow;
        IsTrusted = true;
        // A later correction may move the answer back only if it is really earlier; keep the promise anyway.
        var now = _source().UtcNow + _correction;
        if (now > _last) _last = now;
    }
}
