using System.Collections;

namespace Barkwright;

/// <summary>
/// "General.json": the game-wide counters and the tutorial flag. Also owns the tutorial switch: one second after
/// its load it raises <see cref="TutorialActive"/> with the tutorial flag, which turns saving off while the
/// tutorial runs; the tutorial raises it with false when it ends.
/// </summary>
public class Serializer_General : Serializer<Serializer_General>
{
    public class TutoSaveData
    {
        public string versionString = "0.1";
        public int missionsTaken;
        public int missionsFinished;
        public bool tutoActive;
        public int pittyChance_Collectible;
        public int pittyChance_trophy;
    }

    sealed class Signal { public Action<bool> TutorialActive; }

    static Signal S => GameRuntime.Current.GetOrCreateService(() => new Signal());

    public static Serializer_General Instance => Live;

    /// <summary>True while the tutorial runs (saving is then off). Belongs to the current world.</summary>
    public static event Action<bool> TutorialActive
    {
        add => S.TutorialActive += value;
        remove => S.TutorialActive -= value;
    }

    /// <summary>Raises the tutorial switch; the tutorial calls it with false when it finishes.</summary>
    public static void RaiseTutorialActive(bool value) => Signals.Raise(S.TutorialActive, value, "Tutorial switch");

    public GeneralData g_data;
    public ActionCostData actionData;

    public Serializer_General() : base("General.json") { }

    public override void Load()
    {
        if (!jsonReader.FileExist(path) && !Directory.Exists(path)) g_data.tutoActive = !actionData.testValues;
        else
        {
            var record = ReadRecord<TutoSaveData>();
            if (record != null)
            {
                g_data.missionsTaken = record.missionsTaken;
                g_data.tutoActive = record.tutoActive;
                g_data.missionsFinished = record.missionsFinished;
                g_data.pittyChance_Collectible = record.pittyChance_Collectible;
                g_data.pittyChance_trophy = record.pittyChance_trophy;
            }
        }
        StartCoroutine(RaiseTutorialSwitch());
    }

    IEnumerator RaiseTutorialSwitch()
    {
        yield return new WaitForSeconds(1f);
        RaiseTutorialActive(g_data.tutoActive);
    }

    public override void Save() => jsonReader.WriteToJson(path, new TutoSaveData
    {
        missionsTaken = g_data.missionsTaken,
        missionsFinished = g_data.missionsFinished,
        tutoActive = g_data.tutoActive,
        pittyChance_Collectible = g_data.pittyChance_Collectible,
        pittyChance_trophy = g_data.pittyChance_trophy,
    });
}
