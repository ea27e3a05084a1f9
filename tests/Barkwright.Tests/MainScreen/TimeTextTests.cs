namespace Barkwright.Tests.MainScreen;

public class TimeTextTests
{
    [Theory]
    [InlineData(59.2f, "01m 00s ")]  // rounded up to a whole minute
    [InlineData(0.4f, "00m 01s ")]
    [InlineData(61 * 60f, "01m 00s ")] // hours are not shown
    [InlineData(3909f, "05m 09s ")]   // 1 h 5 min 9 s
    [InlineData(-3f, "00m 00s ")]
    [InlineData(float.NaN, "00m 00s ")]         // a damaged length must not throw
    public void Time_left_shows_minutes_and_seconds_rounded_up(float seconds, string expected)
    {
        using var host = new HeadlessHost();
        Assert.Equal(expected, UIManager.TimeText(seconds));
    }
}
