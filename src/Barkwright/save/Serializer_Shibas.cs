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
            Settle(dog, shibasM.shibas.Count);
            shibasM.shibas.Add(dog);
        }
        shibasM.SetTeamPower();
        shibasM.creationTool.SetShibasTaken(shibasM.shibas);
    }

    /// <summary>
    /// A dog's index is its place in the roster (missions and the screen look dogs up by it), and its levels must
    /// be rows of the level tables; a stored value that breaks either is corrected here, with a warning.
    /// </summary>
    void Settle(VuvavStats dog, int place)
    {
        int top = Math.Max(EconomyTables.MaxPowerToLevel.Length - 1, 0);
        if (dog.index != place || dog.level < 0 || dog.level > top || dog.fakeLevel < 0 || dog.fakeLevel > top)
            Debug.LogWarning($"{jsonName}: dog {place} was stored with index {dog.index}, level {dog.level}, look {dog.fakeLevel}; corrected.");
        dog.index = place;
        dog.level = Math.Clamp(dog.level, 0, top);
        dog.fakeLevel = Math.Clamp(dog.fakeLevel, 0, top);
    }

    public override void Save() => jsonReader.WriteToJson(path, new ShibasSaveData { shibas = new List<VuvavStats>(shibasM.shibas) });

    /// <summary>A development shortcut: U shows the first dog in its level-1 look.</summary>
    public override void Update()
    {
        if (Input.GetKeyDown(KeyCode.U) && shibasM != null && shibasM.shibas.Count > 0) shibasM.ModifyFakeLevel(0, 1);
    }
}
