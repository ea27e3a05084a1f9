namespace Barkwright;

/// <summary>
/// One dog. The roster file stores these public fields by name in this order, so keep the order.
/// </summary>
public class VuvavStats
{
    public int index;
    public int power;
    public int level;
    public int fakeLevel;
    public VuvavClasses.Classes myClass;
    public string myName;
    public VuvavStatus.Status myStatus;
    public string vuvavPrefabPath;
    public string myDescription;

    /// <summary>For the save reader; game code makes dogs through the creation tool.</summary>
    public VuvavStats() { }

    public VuvavStats(VuvavClasses.Classes vuvavClass, string vuvavPrefab)
    {
        myClass = vuvavClass;
        myStatus = VuvavStatus.Status.Bored;
        vuvavPrefabPath = vuvavPrefab;
        (myName, myDescription) = GetVuvavTexts(vuvavClass);
    }

    /// <summary>Name and description keys of the dog text table for a class; both null for None or unknown values.</summary>
    public static (string name, string description) GetVuvavTexts(VuvavClasses.Classes vuvavC) => vuvavC switch
    {
        VuvavClasses.Classes.KungFu => ("Kungfu", "Kungfu_D"),
        VuvavClasses.Classes.Samurai => ("Samurai", "Samurai_D"),
        VuvavClasses.Classes.Mecha => ("Mecha", "Mecha_D"),
        VuvavClasses.Classes.Dona => ("Dona", "Dona_D"),
        VuvavClasses.Classes.Abeja => ("Abeja", "Abeja_D"),
        // The star hero wears the boss's rows; the "Estrella" rows of the table are spare.
        VuvavClasses.Classes.Estrella => ("Yakuza", "Yakuza_D"),
        VuvavClasses.Classes.Aerobics => ("Aerobics", "Aerobics_D"),
        VuvavClasses.Classes.Ranger => ("Ranger", "Ranger_D"),
        VuvavClasses.Classes.Marino => ("Marino", "Marino_D"),
        VuvavClasses.Classes.MagicalGirl => ("Magical", "Magical_D"),
        VuvavClasses.Classes.Mariachi => ("Mariachi", "Mariachi_D"),
        VuvavClasses.Classes.Luchador => ("Luchador", "Luchador_D"),
        _ => (null, null),
    };

    /// <summary>Re-reads the text keys from the class table (stored keys may be stale).</summary>
    public void ResetName() => (myName, myDescription) = GetVuvavTexts(myClass);

    /// <summary>Points the template path at the look the player chose.</summary>
    public void UpdatePrefab() => vuvavPrefabPath = PrefabPath(myClass, fakeLevel);

    internal static string PrefabPath(VuvavClasses.Classes vuvavClass, int look) => "Shibas/Vuvav_" + vuvavClass + "_" + look;
}
