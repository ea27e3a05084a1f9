namespace Barkwright;

/// <summary>
/// What every save store shares: one live store per class (a later copy destroys its own object at creation),
/// kept across scene loads; load at creation and save when the application goes to the background, both only
/// while <see cref="serialize"/> is on. The tutorial switch and the delete-data signal change that switch.
/// Targets must be set before the store awakes (build it inside a GameObject.Building scope).
/// </summary>
public abstract class Serializer<TSelf> : SaveStore where TSelf : Serializer<TSelf>
{
    protected Serializer(string fileName) : base(fileName) { }

    protected static TSelf Live => WorldSingleton<TSelf>.Get();

    public override void Awake()
    {
        if (!WorldSingleton<TSelf>.ClaimOrDestroy((TSelf)this)) return;
        jsonReader = new Helpers.JsonReader();
        path = jsonReader.GetPersistentPath(jsonName);
        OnCreated();
        if (serialize) Load();
    }

    public override void OnDestroy() => WorldSingleton<TSelf>.Release((TSelf)this);

    public override void OnEnable()
    {
        DeleteSaveData.DeleteData += StopSerializer;
        Serializer_General.TutorialActive += ModifySerializer;
        GameRuntime.Current.ApplicationPaused += SaveOnPause;
    }

    public override void OnDisable()
    {
        DeleteSaveData.DeleteData -= StopSerializer;
        Serializer_General.TutorialActive -= ModifySerializer;
        GameRuntime.Current.ApplicationPaused -= SaveOnPause;
    }

    // Saving waits for the end of the pause notification, after every component has had its own pause call, so
    // whatever settles on the way to the background (a reveal paying out, say) is in the files.
    void SaveOnPause(bool pause)
    {
        if (pause && serialize && Live == this) Save();
    }

    /// <summary>Runs before the first load (a store that needs something of its own object takes it here).</summary>
    protected virtual void OnCreated() { }

    /// <summary>
    /// The file's record, or null when there is no file or it yields none (then the target keeps its values).
    /// A file that yields none, or a folder in its place, is set aside under a ".corrupt" name first, so the next
    /// save never overwrites the only copy of the player's progress.
    /// </summary>
    protected T ReadRecord<T>() where T : class, new()
    {
        if (Directory.Exists(path))
        {
            damaged = true;
            var moved = DamagedFile.SetAside(path);
            Debug.LogError(jsonName + " is a folder, not a save file; " + (moved != null ? "moved it to " + Path.GetFileName(moved) : "it stays") + ". Keeping what is in memory.");
            return null;
        }
        if (!jsonReader.FileExist(path)) return null;
        var record = jsonReader.ReadFromJson(path, new T());
        if (record != null) return record;
        damaged = true;
        var copy = DamagedFile.SetAside(path, copy: true);
        Debug.LogWarning(jsonName + " could not be read; keeping what is in memory. The next save replaces it"
            + (copy != null ? "; the damaged file is kept as " + Path.GetFileName(copy) : "") + ".");
        return null;
    }

    /// <summary>Reads a stored date text; an unreadable one is logged and <paramref name="fallback"/> is kept.</summary>
    protected DateTime ReadDate(string text, DateTime fallback, string what)
    {
        if (DateText.TryRead(text, out var date)) return date;
        Debug.LogError(jsonName + ": " + what + " \"" + text + "\" could not be read; kept " + DateText.Write(fallback) + ".");
        return fallback;
    }
}
