namespace Barkwright;

/// <summary>
/// Date arithmetic against the device's local clock. Every "since" value is now minus the given date;
/// the last difference is kept in <see cref="diff"/>.
/// </summary>
public class DateTimeConversionTool
{
    public TimeSpan diff;

    TimeSpan Since(DateTime date)
    {
        diff = Clock.Now - date;
        return diff;
    }

    public float ConvertDiffToSeconds(DateTime date) => (float)Since(date).TotalSeconds;
    public float ConvertDiffToMinutes(DateTime date) => (float)Since(date).TotalMinutes;
    public float ConvertDiffToHours(DateTime date) => (float)Since(date).TotalHours;
    public float ConvertDiffToDays(DateTime date) => (float)Since(date).TotalDays;
    public float ConvertDiffToMilli(DateTime date) => (float)Since(date).TotalMilliseconds;

    /// <summary><paramref name="date2"/> minus <paramref name="date1"/> in 100 ns ticks.</summary>
    public long DiffTwoDates(DateTime date1, DateTime date2)
    {
        diff = date2 - date1;
        return diff.Ticks;
    }

    /// <summary>The longest time left over all the dates for a countdown of this length; never below 0.</summary>
    public float LongerDateTime(IEnumerable<DateTime> dates, float maxTimeSeconds)
    {
        float longest = 0f;
        foreach (var d in dates)
        {
            var left = maxTimeSeconds - ConvertDiffToSeconds(d);
            if (left > longest) longest = left;
        }
        return longest;
    }
}
