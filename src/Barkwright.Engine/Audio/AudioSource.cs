namespace Barkwright.Engine;

/// <summary>
/// Plays a clip on a mixer group. A clip that does not loop stops by itself once its length has played
/// (in unscaled time). Plays when enabled if <see cref="playOnAwake"/> is set, and stops when disabled.
/// </summary>
public sealed class AudioSource : MonoBehaviour
{
    AudioVoice _voice;
    readonly List<AudioVoice> _oneShots = new();
    float _volume = 1f, _pitch = 1f;
    bool _mute;

    public AudioClip clip { get; set; }
    public bool loop { get; set; }
    public bool playOnAwake { get; set; } = true;
    public AudioMixerGroup outputAudioMixerGroup { get; set; }
    /// <summary>Kept for the positional settings games set; sound here is flat.</summary>
    public float spatialBlend { get; set; }
    public int priority { get; set; } = 128;

    public float volume
    {
        get => _volume;
        set { _volume = Mathf.Clamp01(value); if (_voice != null) _voice.volume = _volume; foreach (var v in _oneShots) v.volume = _volume * v.scale; }
    }

    public float pitch
    {
        get => _pitch;
        set { _pitch = value; if (_voice != null) Sys.SetPitch(_voice, value); }
    }

    public bool mute
    {
        get => _mute;
        set { _mute = value; if (_voice != null) _voice.mute = value; foreach (var v in _oneShots) v.mute = value; }
    }

    static AudioSystem Sys => AudioSystem.Current;

    /// <summary>True while the main clip plays (not paused, not finished).</summary>
    public bool isPlaying => _voice != null && Sys.IsRunning(_voice);

    /// <summary>Seconds into the main clip. Setting it restarts the clip from there if it is playing.</summary>
    public float time
    {
        get => _voice == null ? 0f : Sys.PositionOf(_voice);
        set
        {
            if (_voice == null || clip == null) return;
            var paused = _voice.paused;
            StartVoice(Mathf.Clamp(value, 0, clip.length));
            if (paused) Sys.Pause(_voice, true);
        }
    }

    public void Play()
    {
        if (clip == null) return;
        if (!isActiveAndEnabled) { Debug.LogWarning($"Can not play a disabled audio source ('{name}')."); return; }
        StartVoice(0);
    }

    void StartVoice(float from)
    {
        if (_voice != null) Sys.Stop(_voice);
        _voice = Sys.Start(clip, _volume, _pitch, loop, outputAudioMixerGroup, from);
        _voice.mute = _mute;
    }

    public void Stop()
    {
        if (_voice != null) Sys.Stop(_voice);
        _voice = null;
    }

    public void Pause() { if (_voice != null) Sys.Pause(_voice, true); }
    public void UnPause() { if (_voice != null) Sys.Pause(_voice, false); }

    /// <summary>Plays a clip once on top of whatever plays, at volume × scale; Stop does not end it.</summary>
    public void PlayOneShot(AudioClip shot, float volumeScale = 1f)
    {
        if (shot == null || !isActiveAndEnabled) return;
        _oneShots.RemoveAll(v => v.stopped);
        var v = Sys.Start(shot, _volume * Mathf.Clamp01(volumeScale), _pitch, false, outputAudioMixerGroup, 0);
        v.mute = _mute;
        v.scale = Mathf.Clamp01(volumeScale);
        _oneShots.Add(v);
    }

    public override void OnEnable()
    {
        if (playOnAwake && clip != null) Play();
    }

    public override void OnDisable()
    {
        Stop();
        foreach (var v in _oneShots) Sys.Stop(v);
        _oneShots.Clear();
    }
}
