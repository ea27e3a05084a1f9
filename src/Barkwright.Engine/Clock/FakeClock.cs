namespace Barkwright.Engine;

/// <summary>
/// A settable clock for tests and the headless host. It keeps a UTC instant and a fixed offset to local time,
/// so local and UTC stay consistent; it may be moved forwards or backwards at will (a player changing the device time).
/// </summary>
public sealed class FakeClock : IClock
{
    DateTime _utc;

    /// <summary>Local time minus UTC; defaults to the machine's current offset.</summary>
    public TimeSpan LocalOffset { get; set; }

    public FakeClock() : this(new DateTime(2024, 6, 1, 12, 0, 0, DateTimeKind.Local)) { }

    /// <summary>Starts at the given time (a Local or Unspecified time is read as local, a Utc one as UTC).</summary>
    public FakeClock(DateTime start)
    {
        LocalOffset = TimeZoneInfo.Local.GetUtcOffset(start.Kind == DateTimeKind.Utc ? start : DateTime.SpecifyKind(start, DateTimeKind.Local));
        Set(start);
    }

    public DateTime UtcNow => _utc;
    public DateTime Now => DateTime.SpecifyKind(_utc + LocalOffset, DateTimeKind.Local);

    public void Set(DateTime time)
    {
        _utc = time.Kind == DateTimeKind.Utc
            ? time
            : DateTime.SpecifyKind(DateTime.SpecifyKind(time, DateTimeKind.Unspecified) - LocalOffset, DateTimeKind.Utc);
    }

    /// <summary>Moves the clock by a span (negative spans move it back).</summary>
    public void Advance(TimeSpan by) => _utc += by;

    public void AdvanceSeconds(double seconds) => Advance(TimeSpan.FromSeconds(seconds));
}
