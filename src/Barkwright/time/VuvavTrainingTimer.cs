using System.Collections;

namespace Barkwright;

/// <summary>Countdown kind for dog training; training has no timed rule yet, so nothing starts it.</summary>
public class VuvavTrainingTimer : TimerEvents
{
    public VuvavStats stats;
    public Action TickCallback;

    public override IEnumerator Timer()
    {
        yield return new WaitForSeconds(1f);
    }
}
