namespace Barkwright;

/// <summary>
/// The mission records, running and ended-but-not-collected, in dispatch order. Sends dogs, rebuilds the
/// countdowns at start-up and collects missions. One per run, kept across scene loads; nothing here writes to disk.
/// </summary>
public class MissionsController : MonoBehaviour
{
    /// <summary>Answer of <see cref="GetMissionActiveID"/> for an id no record has. Never use it as a position.</summary>
    public const int NotFound = 10000;

    sealed class Hooks { public Action UpdateActions; }

    static Hooks H => GameRuntime.Current.GetOrCreateService(() => new Hooks());

    public static MissionsController Instance => WorldSingleton<MissionsController>.Get();

    /// <summary>
    /// Raised whenever the list of missions changed and the main screen must rebuild its active-actions list
    /// (the main screen's UpdateActions subscribes here). Belongs to the current world.
    /// </summary>
    public static event Action UpdateActionsRequested
    {
        add => H.UpdateActions += value;
        remove => H.UpdateActions -= value;
    }

    public ActionCostData actionData;
    public ShibasManager vuvavM;
    public ChestsDatas chestsDatas;
    public GeneralData g_data;
    public List<MissionStats> missionsActive = new();

    public override void Awake() => WorldSingleton<MissionsController>.ClaimOrDestroy(this);

    public override void OnDestroy() => WorldSingleton<MissionsController>.Release(this);

    public void Setup(GameData data)
    {
        actionData = data.actionCostData;
        vuvavM = data.shibasManager;
        chestsDatas = data.chestsDatas;
        g_data = data.generalData;
    }

    /// <summary>Rebuilds the countdown of every running mission; ended ones need none.</summary>
    public override void Start()
    {
        if (Instance != this) return;
        var timers = TimeEventsManager.Instance;
        if (timers == null) Debug.LogError("MissionsController: no TimeEventsManager, running missions get no countdown.");
        else
            foreach (var record in missionsActive)
                if (record.status == MissionStatus.Status.OnGoingMission) timers.SetTimesForOngoingMission(record);
        UpdateMissionUI();
    }

    /// <summary>Sends a dog. <paramref name="action"/> is the number of entries of the active-actions list now.</summary>
    public void SendShibasToMission(VuvavStats stats, int action)
    {
        var m = new MissionStats
        {
            rewardChest = g_data.tutoActive ? chestsDatas.GetTutoChest() : chestsDatas.GetRandomChest(),
            actionID = action,
            vuvavID = stats.index,
            status = MissionStatus.Status.OnGoingMission,
        };
        g_data.missionsTaken++;
        m.booster = g_data.missionsTaken % 4 == 0 ? Booster.BoosterType.Video : Booster.BoosterType.Gold;
        m.Init(Clock.Now);
        vuvavM.ModifyStatus(stats.index, VuvavStatus.Status.OnMission);
        missionsActive.Add(m);
        UpdateIDs();

        var timers = TimeEventsManager.Instance;
        if (timers != null) timers.SendVuvavToMission(m.missionID);
        else Debug.LogError("MissionsController: no TimeEventsManager, mission " + m.missionID + " has no countdown.");
        UpdateMissionUI();
    }

    /// <summary>Collects the mission with this id: the dog comes back, gains the chest's power, the record goes.</summary>
    public void FinishMission(int id, ChestsDatas.RewardChestType chestType)
    {
        int index = GetMissionActiveID(id);
        if (index == NotFound)
        {
            Debug.LogError("FinishMission: no mission with id " + id);
            return;
        }
        var record = missionsActive[index];
        if (record.vuvavID >= 0 && record.vuvavID < vuvavM.shibas.Count)
        {
            vuvavM.ModifyStatus(record.vuvavID, VuvavStatus.Status.Bored);
            vuvavM.IncreasePowerToVuvav(record.vuvavID, actionData.GetMissionPowerRewarded(chestType));
        }
        // A record whose dog is not in the roster (a damaged roster file) still closes, so it never blocks the screen.
        else Debug.LogError("FinishMission: mission " + id + " names dog " + record.vuvavID + ", who is not in the roster.");
        missionsActive.RemoveAt(index);
        UpdateIDs();
        Debug.Log("Mission ID: " + index);
        TimeEventsManager.Instance?.OngoingMissionEnded(record);
        UpdateMissionUI();
        g_data.missionsFinished++;
        AnalyticsManager.Instance?.DispatchAnalyticsMissions();
    }

    /// <summary>Position of the first record with this id, or <see cref="NotFound"/>.</summary>
    public int GetMissionActiveID(int id)
    {
        int i = missionsActive.FindIndex(m => m.missionID == id);
        return i < 0 ? NotFound : i;
    }

    public ChestsDatas.RewardChestType GetMissionReward(int missionID)
    {
        var m = missionsActive.FirstOrDefault(r => r.missionID == missionID);
        if (m != null) return m.rewardChest;
        Debug.LogError("No reward found -- ");
        return ChestsDatas.RewardChestType.None;
    }

    public int GetPowerGained(ChestsDatas.RewardChestType chestType) => actionData.GetMissionPowerRewarded(chestType);

    public void UpdateIDs()
    {
        for (int i = 0; i < missionsActive.Count; i++) missionsActive[i].missionID = i;
    }

    /// <summary>Asks the main screen to rebuild its active-actions list.</summary>
    public void UpdateMissionUI() => Signals.Raise(H.UpdateActions, "Active-actions rebuild");
}
