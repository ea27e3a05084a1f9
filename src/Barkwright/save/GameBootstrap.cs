namespace Barkwright;

/// <summary>
/// Makes the run-long single instances once, before the first play scene's controller starts: the save stores
/// (which load their files into the shared data right here), the missions controller with the countdown
/// manager, the analytics manager and the save-data deleter. They live on one object kept across scene loads.
/// </summary>
public static class GameBootstrap
{
    public const string ObjectName = "SaveSystem";

    /// <summary>
    /// Creates (once per world) and returns the persistent object. Calling it again, for example from a scene
    /// that is loaded a second time, returns the existing one and loads nothing again.
    /// </summary>
    public static GameObject CreatePersistentManagers(GameData data)
    {
        var existing = MissionsController.Instance;
        if (existing != null) return existing.gameObject;

        GameObject root;
        using (GameObject.Building())
        {
            root = new GameObject(ObjectName);
            // The general store first: the other stores answer its tutorial switch.
            var general = root.AddComponent<Serializer_General>();
            general.g_data = data.generalData;
            general.actionData = data.actionCostData;
            root.AddComponent<Serializer_Settings>().settings = data.settingsData;
            root.AddComponent<Serializer_Shibas>().shibasM = data.shibasManager;
            root.AddComponent<Serializer_Currency>().currency = data.currency;
            root.AddComponent<Serializer_Collectibles>().collectibles = data.collectiblesList;
            root.AddComponent<Serializer_Gashapon>().gashapon = data.gashapon;

            root.AddComponent<TimeEventsManager>().Setup(data);
            root.AddComponent<MissionsController>().Setup(data);
            // Takes the missions controller of this object as its target.
            root.AddComponent<Serializer_Missions>();

            if (AnalyticsManager.Instance == null) root.AddComponent<AnalyticsManager>().Setup(data);
            root.AddComponent<DeleteSaveData>();
        }
        SettleLostTutorialFlag(root.GetComponent<Serializer_General>(), data);
        return root;
    }

    /// <summary>
    /// A damaged general file lost the tutorial flag. The tutorial recruits the first dog, so a roster with dogs
    /// is past it: starting it again would switch saving off for the whole run. Only an empty roster starts it.
    /// </summary>
    static void SettleLostTutorialFlag(Serializer_General general, GameData data)
    {
        if (general == null || !general.damaged) return;
        var tutorial = data.shibasManager.shibas.Count == 0 && !data.actionCostData.testValues;
        data.generalData.tutoActive = tutorial;
        Debug.LogWarning("General.json was lost: the tutorial is " + (tutorial ? "on (no dogs yet)." : "off (the roster has dogs)."));
    }
}
