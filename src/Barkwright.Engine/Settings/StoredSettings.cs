namespace Barkwright.Engine;

/// <summary>
/// Small values that outlive restarts (flags, caches, the saved language). One store per runtime, in the
/// application's data folder, created on first use; it saves itself when the application pauses or quits.
/// </summary>
public static class StoredSettings
{
    /// <summary>The runtime's store (created and loaded on first use).</summary>
    public static SettingsStore Store => GameRuntime.Current.GetOrCreateService(() =>
    {
        var store = new SettingsStore(Application.persistentDataPath);
        var rt = GameRuntime.Current;
        rt.ApplicationPaused += paused => { if (paused) store.Save(); };
        rt.ApplicationQuitting += () => store.Save();
        return store;
    });

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();
    public static void Save() => Store.Save();
}
