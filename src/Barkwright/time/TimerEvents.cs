using System.Collections;

namespace Barkwright;

/// <summary>
/// A countdown: a duration and a routine that checks the wall clock. The remaining time is always computed
/// from a start date, never counted down by frames, so it keeps running while the game is closed.
/// </summary>
public class TimerEvents
{
    public float maxTimeSeconds;
    public float remainingSeconds;
    public DateTimeConversionTool timeConversionTool = new();

    /// <summary>The tick routine; each kind has its own. The base waits to the end of the frame and ends.</summary>
    public virtual IEnumerator Timer()
    {
        yield return new WaitForEndOfFrame();
    }

    /// <summary>Seconds left for a countdown started at <paramref name="dateTime"/>; negative after the end.</summary>
    public float GetRemainingSeconds(DateTime dateTime) => maxTimeSeconds - timeConversionTool.ConvertDiffToSeconds(dateTime);
}
