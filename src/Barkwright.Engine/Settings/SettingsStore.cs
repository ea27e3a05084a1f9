using System.Text.Json;

namespace Barkwright.Engine;

/// <summary>
/// The stored-settings store behind <see cref="StoredSettings"/>: values live in memory and are written to
/// "StoredSettings.json" in the data folder on Save and whenever the application pauses or quits.
/// Writes go to a temporary file beside it first, then replace it, so a crash mid-write never leaves half a file.
/// </summary>
public sealed class SettingsStore
{
    // Not "settings.json": the game keeps its own "Settings.json" save in the same folder, and on a
    // case-insensitive file system (Windows, macOS) the two would be one file and overwrite each other.
    public const string FileName = "StoredSettings.json";

    enum Kind { Int, Float, String }

    readonly Dictionary<string, (Kind kind, object value)> _values = new();
    bool _dirty;

    public string FilePath { get; }

    public SettingsStore(string folder)
    {
        FilePath = Path.Combine(folder, FileName);
        Load();
    }

    // --- reading and writing values ---------------------------------------------------------

    public int GetInt(string key, int defaultValue = 0) =>
        Valid(key) && _values.TryGetValue(key, out var v) && v.kind == Kind.Int ? (int)v.value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Valid(key) && _values.TryGetValue(key, out var v) && v.kind == Kind.Float ? (float)v.value : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Valid(key) && _values.TryGetValue(key, out var v) && v.kind == Kind.String ? (string)v.value : defaultValue;

    public void SetInt(string key, int value) => Set(key, Kind.Int, value);
    public void SetFloat(string key, float value) => Set(key, Kind.Float, value);
    public void SetString(string key, string value) => Set(key, Kind.String, value ?? "");

    public bool HasKey(string key) => Valid(key) && _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (Valid(key) && _values.Remove(key)) _dirty = true;
    }

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        _dirty = true;
    }

    public IEnumerable<string> Keys => _values.Keys;

    void Set(string key, Kind kind, object value)
    {
        if (!Valid(key)) return;
        if (_values.TryGetValue(key, out var old) && old.kind == kind && Equals(old.value, value)) return;
        _values[key] = (kind, value);
        _dirty = true;
    }

    static bool Valid(string key)
    {
        if (key != null) return true;
        Debug.LogError("Stored settings: a null key was used.");
        return false;
    }

    // --- the file ----------------------------------------------------------------------------

    /// <summary>Writes the file if anything changed since the last write. Returns false (and logs) if it could not.</summary>
    public bool Save()
    {
        if (!_dirty && File.Exists(FilePath)) return true;
        var file = new SettingsFile();
        foreach (var (key, (kind, value)) in _values)
        {
            switch (kind)
            {
                case Kind.Int: file.ints[key] = (int)value; break;
                case Kind.Float: file.floats[key] = (float)value; break;
                default: file.strings[key] = (string)value; break;
            }
        }
        var tmp = FilePath + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            var bytes = JsonSerializer.SerializeToUtf8Bytes(file, SettingsFile.Options);
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(true);
            }
            File.Move(tmp, FilePath, overwrite: true);
            _dirty = false;
            return true;
        }
        catch (Exception e)
        {
            Debug.LogError($"Stored settings could not be written to {FilePath}: {e.Message}");
            try { if (File.Exists(tmp)) File.Delete(tmp); } catch { /* nothing more to do */ }
            return false;
        }
    }

    void Load()
    {
        if (Directory.Exists(FilePath))
        {
            // A folder under the file's name would make every save fail.
            MoveAsideCorrupt("a folder is in its place");
            return;
        }
        if (!File.Exists(FilePath)) return;
        SettingsFile file;
        try
        {
            file = JsonSerializer.Deserialize<SettingsFile>(File.ReadAllBytes(FilePath), SettingsFile.Options)
                   ?? throw new JsonException("the file holds null");
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            MoveAsideCorrupt(e.Message);
            return;
        }
        catch (Exception e)
        {
            // Unreadable (permissions, I/O): keep the file untouched, start empty for this run.
            Debug.LogError($"Stored settings could not be read from {FilePath}: {e.Message}");
            return;
        }
        foreach (var (k, v) in file.ints ?? new()) if (k != null) _values[k] = (Kind.Int, v);
        foreach (var (k, v) in file.floats ?? new()) if (k != null) _values[k] = (Kind.Float, v);
        foreach (var (k, v) in file.strings ?? new()) if (k != null) _values[k] = (Kind.String, v ?? "");
    }

    void MoveAsideCorrupt(string why)
    {
        var target = DamagedFile.SetAside(FilePath);
        if (target != null) Debug.LogError($"Stored settings file was corrupt ({why}); moved it to {Path.GetFileName(target)} and started empty.");
        else Debug.LogError($"Stored settings file was corrupt ({why}) and could not be moved aside.");
        // The next save writes a fresh file.
        _dirty = true;
    }
}
