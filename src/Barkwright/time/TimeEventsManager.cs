namespace Barkwright;

/// <summary>
/// Owns the running mission countdowns: makes one when a dog is sent, rebuilds them at start-up from the loaded
/// records, and drops them when missions are collected. One per run, kept across scene loads.
/// </summary>
public class TimeEventsManager : MonoBehaviour
{
    public static TimeEventsManager Instance => WorldSingleton<TimeEventsManager>.Get();

    public ShibasManager shibasM;
    public ActionCostData actionData;
    public Gashapon gashapon;

    /// <summary>Raised with a mission's id when its countdown finds the end. The main screen rebuilds its list here.</summary>
    public event Action<int> Callback_OngoingMissionEnded;

    /// <summary>For the daily reward; nothing raises it yet.</summary>
    public event Action Callback_DailyRewardActive;

    public readonly List<MissionOngoingTimer> ongoingTimers = new();

    public override void Awake() => WorldSingleton<TimeEventsManager>.ClaimOrDestroy(this);

    public override void OnDestroy() => WorldSingleton<TimeEventsManager>.Release(this);

    /// <summary>Wires the shared data.</summary>
    public void Setup(GameData data)
    {
        shibasM = data.shibasManager;
        actionData = data.actionCostData;
        gashapon = data.gashapon;
    }

    /// <summary>Starts the countdown of the mission just appended at position <paramref name="id"/> of the mission list.</summary>
    public void SendVuvavToMission(int id)
    {
        var missions = MissionsController.Instance?.missionsActive;
        if (missions == null || id < 0 || id >= missions.Count)
        {
            Debug.LogError("No mission to time at position " + id);
            return;
        }
        var m = missions[id];
        var dog = shibasM.shibas[m.vuvavID];
        int seconds = actionData.GetActionTimeCost(dog.level);
        Debug.Log("Time: " + seconds);

        var timer = MakeTimer(m, seconds);
        m.ConvertDateTimeToString();
        Begin(timer);
    }

    /// <summary>Re-creates the countdown of a loaded running mission (start-up).</summary>
    public void SetTimesForOngoingMission(MissionStats mStat)
    {
        var timer = MakeTimer(mStat, mStat.maxTimeSecondsToComplete);
        mStat.ConvertDateTimeToString();
        Begin(timer);
    }

    /// <summary>The first countdown of the mission with this id, or null (the display then shows it finished).</summary>
    public MissionOngoingTimer GetMissionTimer(int id) => ongoingTimers.FirstOrDefault(t => t.mission.missionID == id);

    /// <summary>
    /// Drops the countdown of a collected mission and stops its routine; the others keep running as they were.
    /// (A routine left running would later report its end under an id that by then belongs to another mission.)
    /// </summary>
    public void OngoingMissionEnded(MissionStats mission)
    {
        foreach (var t in ongoingTimers.Where(t => ReferenceEquals(t.mission, mission)).ToArray())
        {
            StopCoroutine(t.routine);
            ongoingTimers.Remove(t);
        }
    }

    public void GashaponTimer() { }

    MissionOngoingTimer MakeTimer(MissionStats mission, float seconds)
    {
        // The duration is fixed here: later level-ups or table changes do not alter a running mission.
        mission.maxTimeSecondsToComplete = seconds;
        return new MissionOngoingTimer { maxTimeSeconds = seconds, mission = mission, onEnded = RaiseMissionEnded };
    }

    void Begin(MissionOngoingTimer timer)
    {
        timer.routine = StartCoroutine(timer.Timer());
        ongoingTimers.Add(timer);
    }

    void RaiseMissionEnded(int missionID) => Callback_OngoingMissionEnded?.Invoke(missionID);

    internal void RaiseDailyRewardActive() => Callback_DailyRewardActive?.Invoke();
}
