namespace Barkwright;

/// <summary>Picks the classes of new dogs and keeps which classes are owned (rebuilt from the roster at load).</summary>
public class VuvavCreationTool
{
    public List<VuvavClasses.Classes> untakenShibasClass = new();
    public List<VuvavClasses.Classes> takenShibasClass = new();

    /// <summary>The second recruit comes from this short list so the early squad has a varied look.</summary>
    static readonly VuvavClasses.Classes[] SecondClasses =
    {
        VuvavClasses.Classes.Aerobics,
        VuvavClasses.Classes.Luchador,
        VuvavClasses.Classes.MagicalGirl,
        VuvavClasses.Classes.Mariachi,
        VuvavClasses.Classes.Marino,
    };

    public VuvavCreationTool()
    {
        foreach (VuvavClasses.Classes c in Enum.GetValues<VuvavClasses.Classes>())
            if (c != VuvavClasses.Classes.None) untakenShibasClass.Add(c);
    }

    /// <summary>A dog of a random class not owned yet, or null when every class is owned.</summary>
    public VuvavStats CreateVuvav()
    {
        if (untakenShibasClass.Count == 0)
        {
            Debug.LogError("NO MORE SHIBUS");
            return null;
        }
        var vuvavClass = untakenShibasClass[Random.Range(0, untakenShibasClass.Count)];
        Debug.Log("VuvavClassRand " + vuvavClass);
        return Create(vuvavClass);
    }

    public VuvavStats CreateSecondVuvav() => Create(SecondClasses[Random.Range(0, SecondClasses.Length)]);

    public VuvavStats CreateTutorialVuvav() => Create(VuvavClasses.Classes.Ranger);

    public string GetVuvavPrefabPath(VuvavClasses.Classes vuvavClass) => VuvavStats.PrefabPath(vuvavClass, 0);

    public void SetShibasTaken(List<VuvavStats> shibasTaken)
    {
        foreach (var dog in shibasTaken) MarkTaken(dog.myClass);
    }

    public List<VuvavClasses.Classes> GetUntakenClasses() => untakenShibasClass;

    VuvavStats Create(VuvavClasses.Classes vuvavClass)
    {
        var path = GetVuvavPrefabPath(vuvavClass);
        // Touch the template once so a missing one shows in the log when the dog is made, not when it is drawn.
        Resources.Load<Template>(path);
        var dog = new VuvavStats(vuvavClass, path);
        Debug.Log(path);
        MarkTaken(vuvavClass);
        return dog;
    }

    void MarkTaken(VuvavClasses.Classes vuvavClass)
    {
        takenShibasClass.Add(vuvavClass);
        untakenShibasClass.Remove(vuvavClass);
    }
}
