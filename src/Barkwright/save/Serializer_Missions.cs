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
            mController.missionsActive.Add(m);
            m.ConvertDateTime();
        }
    }

    public override void Save()
    {
        if (mController == null) return;
        jsonReader.WriteToJson(path, new MissionsSaveData { activeMissions = new List<MissionStats>(mController.missionsActive) });
    }
}
