/*
 * Tests the clocks by moving a FakeClock by hand, both alone and as the device beneath a
 * MonotonicClock.
 */
namespace Barkwright.Tests.Engine;

public class ClockTests
{
    [Fact]
    public void Monotonic_clock_never_goes_back_when_the_device_clock_does_and_follows_a_known_time()
    {
        var device = new FakeClock(new DateTime(2024, 3, 1, 10, 0, 0, DateTimeKind.Utc));
        var trusted = new MonotonicClock(device);
        var first = trusted.UtcNow;
        device.Advance(TimeSpan.FromHours(-3));
        Assert.Equal(first, trusted.UtcNow);
        Assert.False(trusted.IsTrusted);
        device.Advance(TimeSpan.FromHours(4));
        // The device went from 10:00 to 7:00 and then to 11:00. Just the hour beyond the highest
        // time seen counts, not the whole four-hour step.
        Assert.Equal(first + TimeSpan.FromHours(1), trusted.UtcNow);

        trusted.SetKnownUtc(new DateTime(2024, 3, 2, 0, 0, 0, DateTimeKind.Utc));
        device.Advance(TimeSpan.FromMinutes(5));
        Assert.True(trusted.IsTrusted);
        // From the known time on, the device supplies elapsed time, not the date.
        Assert.Equal(new DateTime(2024, 3, 2, 0, 5, 0, DateTimeKind.Utc), trusted.UtcNow);
    }

    [Fact]
    public void Fake_clock_keeps_local_and_utc_one_offset_apart()
    {
        var c = new FakeClock(new DateTime(2024, 3, 1, 10, 0, 0, DateTimeKind.Utc)) { LocalOffset = TimeSpan.FromHours(2) };
        Assert.Equal(new DateTime(2024, 3, 1, 12, 0, 0), c.Now);
        Assert.Equal(DateTimeKind.Local, c.Now.Kind);
        // A local time is turned into UTC by taking off the offset: 8:00 - 2 h = 6:00.
        c.Set(new DateTime(2024, 3, 1, 8, 0, 0, DateTimeKind.Local));
        Assert.Equal(new DateTime(2024, 3, 1, 6, 0, 0, DateTimeKind.Utc), c.UtcNow);
    }
}
