namespace Barkwright;

/// <summary>"Shibas.json": every dog of the roster, in roster order.</summary>
public class Serializer_Shibas : Serializer<Serializer_Shibas>
{
    public class ShibasSaveData
    {
        public string versionString = "0.1";
        public List<VuvavStats> shibas = new();
    }

    public static Serializer_Shibas Instance => Live;

    public ShibasManager shibasM;

    public Serializer_Shibas() : base("Shibas.json") { }

    public override void Load()
    {
        var record = ReadRecord<ShibasSaveData>();
        if (record == null) return;
        shibasM.shibas.Clear();
        foreach (var dog in record.shibas ?? new List<VuvavStats>())
        {
            if (dog == null) continue;
            dog.ResetName();
            shibasM.shibas.Add(dog);
        }
        shibasM.SetTeamPower();
        shibasM.creationTool.SetShibasTaken(shibasM.shibas);
    }

    public override void Save() => jsonReader.WriteToJson(path, new ShibasSaveData { shibas = new List<VuvavStats>(shibasM.shibas) });

    /// <summary>A development shortcut: U shows the first dog in its level-1 look.</summary>
    public override void Update()
    {
        if (Input.GetKeyDown(KeyCode.U) && shibasM != null && shibasM.shibas.Count > 0) shibasM.ModifyFakeLevel(0, 1);
    }
}
