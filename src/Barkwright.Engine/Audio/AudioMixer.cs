namespace Barkwright.Engine;

/// <summary>A mixer track. Its volume multiplies with its parent's.</summary>
public sealed class AudioMixerGroup
{
    public string name { get; }
    public AudioMixer audioMixer { get; }
    public AudioMixerGroup parent { get; }
    internal float _dB;

    internal AudioMixerGroup(string name, AudioMixer mixer, AudioMixerGroup parent)
    {
        this.name = name; audioMixer = mixer; this.parent = parent;
    }

    /// <summary>The linear gain of this group and all above it.</summary>
    public float effectiveVolume => AudioMixer.DbToLinear(_dB) * (parent?.effectiveVolume ?? 1f);

    public override string ToString() => $"AudioMixerGroup {name}";
}

/// <summary>
/// The game's mixer: "Master" with "MUSIC" and "SFX" under it. Each group's volume is an exposed parameter
/// named after the group, in decibels (0 full, -80 silent); linear helpers convert for sliders.
/// </summary>
public sealed class AudioMixer
{
    public const float MinDb = -80f;
    readonly List<AudioMixerGroup> _groups = new();
    readonly Dictionary<string, AudioMixerGroup> _exposed = new(StringComparer.Ordinal);

    public string name { get; }

    /// <summary>The mixer of the current world.</summary>
    public static AudioMixer main => AudioSystem.Current.mixer;

    public AudioMixer(string name = "Mixer")
    {
        this.name = name;
        var master = AddGroup("Master", null);
        AddGroup("MUSIC", master);
        AddGroup("SFX", master);
    }

    public AudioMixerGroup master => _groups[0];
    public IReadOnlyList<AudioMixerGroup> groups => _groups;

    /// <summary>Adds a group (and an exposed parameter of the same name).</summary>
    public AudioMixerGroup AddGroup(string groupName, AudioMixerGroup parent)
    {
        var g = new AudioMixerGroup(groupName, this, parent ?? (_groups.Count > 0 ? _groups[0] : null));
        _groups.Add(g);
        _exposed[groupName] = g;
        return g;
    }

    /// <summary>Names an extra parameter that drives a group's volume.</summary>
    public void ExposeParameter(string parameter, AudioMixerGroup group)
    {
        if (!string.IsNullOrEmpty(parameter) && group != null) _exposed[parameter] = group;
    }

    /// <summary>Groups whose name contains the given text ("" gives every group); "Master/SFX" style paths match the last part.</summary>
    public AudioMixerGroup[] FindMatchingGroups(string subPath)
    {
        var last = (subPath ?? "").Split('/').Last();
        return _groups.Where(g => g.name.Contains(last, StringComparison.Ordinal)).ToArray();
    }

    public AudioMixerGroup FindGroup(string groupName) => _groups.FirstOrDefault(g => g.name == groupName);

    /// <summary>Sets an exposed volume in dB; false for an unknown name.</summary>
    public bool SetFloat(string parameter, float dB)
    {
        if (parameter == null || !_exposed.TryGetValue(parameter, out var g)) return false;
        g._dB = float.IsNaN(dB) ? MinDb : Mathf.Clamp(dB, MinDb, 20f);
        return true;
    }

    public bool GetFloat(string parameter, out float dB)
    {
        if (parameter != null && _exposed.TryGetValue(parameter, out var g)) { dB = g._dB; return true; }
        dB = 0;
        return false;
    }

    public bool ClearFloat(string parameter) => SetFloat(parameter, 0f);

    /// <summary>Sets an exposed volume from a 0..1 gain.</summary>
    public bool SetLinear(string parameter, float gain) => SetFloat(parameter, LinearToDb(gain));

    public float GetLinear(string parameter) => GetFloat(parameter, out var db) ? DbToLinear(db) : 0f;

    public static float LinearToDb(float gain) => gain <= 0.0001f ? MinDb : Mathf.Max(MinDb, 20f * MathF.Log10(gain));
    public static float DbToLinear(float dB) => dB <= MinDb ? 0f : MathF.Pow(10f, dB / 20f);
}

/// <summary>The listener's master volume and pause.</summary>
public static class AudioListener
{
    public static float volume { get => AudioSystem.Current.listenerVolume; set => AudioSystem.Current.listenerVolume = Mathf.Clamp01(value); }
    public static bool pause { get => AudioSystem.Current.listenerPaused; set => AudioSystem.Current.SetListenerPaused(value); }
}
