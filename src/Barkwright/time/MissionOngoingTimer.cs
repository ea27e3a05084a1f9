using System.Collections;

namespace Barkwright;

/// <summary>The countdown of one running mission. Checks once a second and ends the mission once.</summary>
public class MissionOngoingTimer : TimerEvents
{
    public MissionStats mission;

    /// <summary>Told the mission's id when the end is found (the manager's callback).</summary>
    internal Action<int> onEnded;

    /// <summary>The running tick routine, stopped when the mission is collected.</summary>
    internal Coroutine routine;

    public override IEnumerator Timer()
    {
        yield return new WaitForSeconds(1f);
        while (true)
        {
            remainingSeconds = GetRemainingSeconds(mission.timeStarted);
            bool ended = timeConversionTool.ConvertDiffToSeconds(mission.timeStarted) >= maxTimeSeconds;
            if (ended)
            {
                mission.status = MissionStatus.Status.MissionEnded;
                onEnded?.Invoke(mission.missionID);
            }
            yield return new WaitForSeconds(1f);
            if (ended) yield break;
        }
    }
}
