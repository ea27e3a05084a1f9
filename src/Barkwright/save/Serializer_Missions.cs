namespace Barkwright;

/// <summary>"Missions.json": the mission records of the <see cref="MissionsController"/> on the same object.</summary>
public class Serializer_Missions : Serializer<Serializer_Missions>
{
    public class MissionsSaveData
    {
        public string versionString = "0.1";
        public List<MissionStats> activeMissions = new();
    }

    public static Serializer_Missions Instance => Live;

    public MissionsController mController;

    public Serializer_Missions() : base("Missions.json") { }

    protected override void OnCreated()
    {
        mController = GetComponent<MissionsController>();
        if (mController == null) Debug.LogError("Serializer_Missions needs a MissionsController on its object.");
    }

    public override void Load()
    {
        if (mController == null) return;
        var record = ReadRecord<MissionsSaveData>();
        if (record == null) return;
        mController.missionsActive.Clear();
        foreach (var m in record.activeMissions ?? new List<MissionStats>())
        {
            if (m == null) continue;
            SettleLength(m);
            mController.missionsActive.Add(m);
            m.ConvertDateTime();
        }
    }

    /// <summary>
    /// A stored length the level tables never give (not a number, negative, longer than the longest row) is
    /// brought into their range, with a warning: such a length would never end or could not be shown.
    /// </summary>
    void SettleLength(MissionStats m)
    {
        var longest = mController.actionData?.actionCosts?.Select(r => (float)r.timeCost).DefaultIfEmpty(0f).Max() ?? 0f;
        var s = m.maxTimeSecondsToComplete;
        if (float.IsFinite(s) && s >= 0 && s <= longest) return;
        m.maxTimeSecondsToComplete = float.IsFinite(s) ? Math.Clamp(s, 0, longest) : 0f;
        Debug.LogWarning(jsonName + ": mission " + m.missionID + " was stored lasting " + s + " s; it lasts " + m.maxTimeSecondsToComplete + " s.");
    }

    public override void Save()
    {
        if (mController == null) return;
        jsonReader.WriteToJson(path, new MissionsSaveData { activeMissions = new List<MissionStats>(mController.missionsActive) });
    }
}
