namespace Barkwright.Engine;

/// <summary>
/// A named sound event the game defines: which clip, looping or not, how loud, on which mixer group, and
/// what its named parameters do (called with the playing instance whenever one is set).
/// </summary>
public sealed class AudioEventDefinition
{
    public string path { get; }
    public AudioClip clip { get; set; }
    public bool loop { get; set; }
    public float volume { get; set; } = 1f;
    public string group { get; set; } = "SFX";
    /// <summary>Reacts to a parameter change on a playing instance (fade, jump ahead, …).</summary>
    public Action<AudioEventInstance, string, float> onParameter { get; set; }

    public AudioEventDefinition(string path) { this.path = path ?? ""; }
}

/// <summary>One playing event: a voice the game can steer through parameters.</summary>
public sealed class AudioEventInstance
{
    internal AudioVoice _voice;
    readonly Dictionary<string, float> _parameters = new(StringComparer.Ordinal);

    public AudioEventDefinition definition { get; }
    internal AudioEventInstance(AudioEventDefinition def) { definition = def; }

    public bool isPlaying => _voice != null && AudioSystem.Current.IsRunning(_voice);

    /// <summary>The event's own volume factor (parameters usually drive it).</summary>
    public float volume
    {
        get => _voice?.volume ?? 0f;
        set { if (_voice != null) _voice.volume = Mathf.Clamp01(value); }
    }

    /// <summary>Seconds into the clip; setting it jumps there.</summary>
    public float time
    {
        get => AudioSystem.Current.PositionOf(_voice);
        set
        {
            if (_voice == null || definition.clip == null) return;
            var v = _voice.volume;
            Start(Mathf.Clamp(value, 0, definition.clip.length));
            _voice.volume = v;
        }
    }

    public float GetParameter(string name) => _parameters.TryGetValue(name ?? "", out var v) ? v : 0f;

    internal void SetParameter(string name, float value)
    {
        _parameters[name ?? ""] = value;
        try { definition.onParameter?.Invoke(this, name, value); }
        catch (Exception e) { Debug.LogError($"Audio event '{definition.path}' parameter '{name}' failed: {e.Message}"); }
    }

    internal void Start(float from = 0)
    {
        Stop();
        if (definition.clip == null) return;
        var sys = AudioSystem.Current;
        _voice = sys.Start(definition.clip, Mathf.Clamp01(definition.volume), 1f, definition.loop, sys.mixer.FindGroup(definition.group), from);
    }

    internal void Stop()
    {
        if (_voice != null) AudioSystem.Current.Stop(_voice);
        _voice = null;
    }
}

/// <summary>The events the game defines, by path ("event:/Music/Main"), and the buses ("bus:/MasterBus").</summary>
public static class AudioEvents
{
    sealed class Registry { public readonly Dictionary<string, AudioEventDefinition> events = new(StringComparer.Ordinal); }
    static Registry R => GameRuntime.Current.GetOrCreateService(() => new Registry());

    public static AudioEventDefinition Define(string path, AudioClip clip, bool loop = false, float volume = 1f, string group = "SFX")
    {
        var d = new AudioEventDefinition(path) { clip = clip, loop = loop, volume = volume, group = group };
        R.events[d.path] = d;
        return d;
    }

    public static AudioEventDefinition Find(string path) => path != null && R.events.TryGetValue(path, out var d) ? d : null;

    /// <summary>A bus by path; "bus:/" and "bus:/MasterBus" are the master group, else a group of that last name.</summary>
    public static AudioBus GetBus(string path)
    {
        var mixer = AudioMixer.main;
        var last = (path ?? "").Replace("bus:/", "").Split('/').Last();
        var group = last is "" or "MasterBus" or "Master" ? mixer.master : mixer.FindGroup(last);
        if (group == null) { Debug.LogWarning($"Audio bus not found: {path}"); return null; }
        return new AudioBus(group);
    }
}

/// <summary>A volume handle on a mixer group, 0..1.</summary>
public sealed class AudioBus
{
    readonly AudioMixerGroup _group;
    internal AudioBus(AudioMixerGroup group) { _group = group; }
    public string name => _group.name;
    public void setVolume(float volume) => _group._dB = AudioMixer.LinearToDb(Mathf.Clamp01(volume));
    public float getVolume() => AudioMixer.DbToLinear(_group._dB);
}
