namespace Barkwright;

/// <summary>
/// Deletes save files: one or all at creation (scene settings), and all of them whenever the game's delete-data
/// command raises <see cref="DeleteData"/>. "Settings.json" is not a save file here and is always kept.
/// </summary>
public class DeleteSaveData : MonoBehaviour
{
    /// <summary>The deletable files: each member's name + ".json". Never renumber.</summary>
    public enum SaveDatas
    {
        None = 0,
        Shibas = 1,
        Currency = 2,
        Gashapon = 3,
        Missions = 4,
        Collectibles = 5,
        General = 6,
    }

    sealed class Signal { public Action DeleteData; }

    static Signal S => GameRuntime.Current.GetOrCreateService(() => new Signal());

    /// <summary>The game-wide delete-save-data signal (belongs to the current world).</summary>
    public static event Action DeleteData
    {
        add => S.DeleteData += value;
        remove => S.DeleteData -= value;
    }

    /// <summary>The main menu's delete-data command: every store stops saving and the save files go.</summary>
    public static void RaiseDeleteData() => Signals.Raise(S.DeleteData, "Delete-data");

    public SaveDatas saveToDetelete;
    public bool deleteAll;
    public string path;
    public string jsonName;

    public override void Awake()
    {
        if (deleteAll) DeleteAll();
        else if (saveToDetelete != SaveDatas.None) Delete(saveToDetelete);
    }

    public override void OnEnable() => DeleteData += DeleteAll;
    public override void OnDisable() => DeleteData -= DeleteAll;

    public void DeleteAll()
    {
        foreach (var file in Enum.GetValues<SaveDatas>()) Delete(file);
    }

    void Delete(SaveDatas file)
    {
        jsonName = file + ".json";
        path = Path.Combine(Application.persistentDataPath, jsonName);
        Debug.Log("Path: " + path);
        try { if (File.Exists(path)) File.Delete(path); }
        catch (Exception e) { Debug.LogError("Could not delete " + path + ": " + e.Message); }
    }
}
