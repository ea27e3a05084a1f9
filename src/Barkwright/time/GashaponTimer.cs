using System.Collections;

namespace Barkwright;

/// <summary>A countdown that polls the capsule machine until a prize is ready. The machine checks itself, so nothing starts this.</summary>
public class GashaponTimer : TimerEvents
{
    public Gashapon gashapon;

    public override IEnumerator Timer()
    {
        yield return new WaitForSeconds(1f);
        while (true)
        {
            gashapon.CheckTimer();
            bool ready = gashapon.gashaponStatus;
            yield return new WaitForSeconds(1f);
            if (ready) yield break;
        }
    }
}
