namespace Barkwright;

/// <summary>
/// The roster: every dog the player owns, in recruitment order. One instance lives for the whole run;
/// the roster save store copies <see cref="shibas"/> in and out, nothing here writes to disk.
/// </summary>
public class ShibasManager
{
    public List<VuvavStats> shibas = new();
    public int teamPower;
    public VuvavCreationTool creationTool;
    public ActionCostData actionData;
    public GeneralData g_data;

    public ShibasManager() => creationTool = new VuvavCreationTool();

    /// <summary>Recruits one dog. The first is always the ranger, the second one of a fixed five, later ones any class not owned yet.</summary>
    public void CreateVuvav()
    {
        Debug.Log("Create Vuvav");
        VuvavStats dog;
        if (actionData != null && actionData.testValues) dog = creationTool.CreateVuvav();
        else if (shibas.Count == 1) dog = creationTool.CreateSecondVuvav();
        else if (g_data != null && g_data.tutoActive) dog = creationTool.CreateTutorialVuvav();
        else dog = creationTool.CreateVuvav();

        if (dog == null) return;
        shibas.Add(dog);
        dog.index = shibas.Count - 1;
        SetTeamPower();
    }

    /// <summary>Adds mission power; reaching the level's threshold raises the level once and drops the rest.</summary>
    public void IncreasePowerToVuvav(int index, int powerGained)
    {
        var dog = shibas[index];
        if (dog.level > 2) return;
        if (powerGained < 0)
        {
            // A negative amount is the "no power row" answer of the tables, not a penalty.
            Debug.LogWarning("Power gain ignored: " + powerGained);
            return;
        }
        dog.power += powerGained;
        if (dog.power < actionData.GetMaxPowerToLevel(dog.level)) return;

        Debug.Log("LevelUp");
        dog.power = 0;
        dog.level++;
        dog.fakeLevel = dog.level;
        dog.UpdatePrefab();
    }

    public void ModifyStatus(int index, VuvavStatus.Status status) => shibas[index].myStatus = status;

    public void ModifyFakeLevel(int index, int newLevel)
    {
        shibas[index].fakeLevel = newLevel;
        shibas[index].UpdatePrefab();
    }

    public void ModifyLevel(int index, int level)
    {
        shibas[index].level = level;
        shibas[index].fakeLevel = level;
    }

    public void ModifyPower(int index, int power)
    {
        var dog = shibas[index];
        Debug.Log("Vuvav " + dog.myName + " shibapower " + dog.power + " power gaiined " + power + " MaxLevel " + actionData.GetMaxPowerToLevel(dog.level));
        dog.power += power;
    }

    public void ModifyName(int index, string name) => shibas[index].myName = name;

    public void ModifyClass(int index, VuvavClasses.Classes newClass) => shibas[index].myClass = newClass;

    public void SetTeamPower()
    {
        teamPower = 0;
        foreach (var dog in shibas) teamPower += dog.level;
    }

    public void UpdateIndexes()
    {
        for (int i = 0; i < shibas.Count; i++) shibas[i].index = i;
    }

    public bool CheckIfTraining(int index) => shibas[index].myStatus == VuvavStatus.Status.Training;

    public bool CheckShibasRate() => shibas.Count(s => s.level == 2) == 2;

    /// <summary>The look of the first dog of a class, or -1 when no dog has it.</summary>
    public int GetVuvavLevelFromClass(VuvavClasses.Classes vuvavClass)
    {
        foreach (var dog in shibas)
            if (dog.myClass == vuvavClass) return dog.fakeLevel;
        Debug.LogWarning("VuvavClass Not Found");
        return -1;
    }

    /// <summary>The classes not owned yet (the live list, not a copy).</summary>
    public List<VuvavClasses.Classes> GetUntakenClasses() => creationTool.GetUntakenClasses();

    /// <summary>The dog template at a resource path (null, with a warning, when there is none).</summary>
    public Template GetVuvavPrefab(string path) => Resources.Load<Template>(path);
}
