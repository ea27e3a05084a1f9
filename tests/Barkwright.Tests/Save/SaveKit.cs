namespace Barkwright.Tests.Save;

/// <summary>A game started the way the main screen starts it, in a headless host over a given data folder.</summary>
sealed class SaveKit : IDisposable
{
    public static readonly DateTime Noon = new(2024, 6, 1, 12, 0, 0, DateTimeKind.Local);

    public readonly HeadlessHost Host;
    public readonly GameData Data;
    public readonly string Dir;
    readonly bool _ownsDir;

    SaveKit(string dir, bool ownsDir, DateTime start)
    {
        Dir = dir;
        _ownsDir = ownsDir;
        Host = new HeadlessHost(new HeadlessHostOptions { DataPath = dir, StartTime = start });
        Data = new GameData();
    }

    public static string NewDir() => Path.Combine(Path.GetTempPath(), "barkwright-save-" + Guid.NewGuid().ToString("N"));

    /// <summary>A fresh world over <paramref name="dir"/> (a new folder when null), its shared data not yet loaded.</summary>
    public static SaveKit Open(string dir = null, DateTime? start = null) =>
        new(dir ?? NewDir(), dir == null, start ?? Noon);

    public string PathOf(string file) => System.IO.Path.Combine(Dir, file);

    public GameObject Boot() => GameBootstrap.CreatePersistentManagers(Data);

    /// <summary>Boots, lets the tutorial switch fire, and ends the tutorial the way the tutorial does, so saving is on.</summary>
    public void BootPastTutorial()
    {
        Boot();
        Host.RunSeconds(1.2);
        Data.generalData.tutoActive = false;
        Serializer_General.RaiseTutorialActive(false);
    }

    public static string Json<T>(T record) => Helpers.JsonReader.ToJson(record);

    public void Dispose()
    {
        Host.Dispose();
        if (_ownsDir) DeleteDir(Dir);
    }

    public static void DeleteDir(string dir)
    {
        try { if (Directory.Exists(dir)) Directory.Delete(dir, true); } catch { /* a leftover temp folder is harmless */ }
    }
}
