namespace Barkwright;

/// <summary>
/// A save store as others see it: its file, its saving switch, and loading and saving on demand.
/// The per-file stores derive from <see cref="Serializer{TSelf}"/>, which adds their life.
/// </summary>
public abstract class SaveStore : MonoBehaviour
{
    public bool serialize = true;
    public string jsonName;
    public string path;
    public Helpers.JsonReader jsonReader;

    /// <summary>The file was there but gave nothing usable at load (it was set aside; the next save writes a new one).</summary>
    public bool damaged { get; protected set; }

    /// <summary>Set for good by the delete-data signal: the tutorial switch cannot turn saving back on after it.</summary>
    bool _stopped;

    protected SaveStore(string fileName) => jsonName = fileName;

    /// <summary>Reads the file into the target; a missing or unreadable file leaves the target as it was.</summary>
    public abstract void Load();

    /// <summary>Writes the target into the file.</summary>
    public abstract void Save();

    /// <summary>The tutorial switch: while the tutorial runs (<paramref name="value"/> true) nothing is saved.</summary>
    public void ModifySerializer(bool value)
    {
        if (_stopped) return;
        serialize = !value;
    }

    /// <summary>The delete-data signal: no more saving in this run.</summary>
    public void StopSerializer()
    {
        _stopped = true;
        serialize = false;
    }
}
