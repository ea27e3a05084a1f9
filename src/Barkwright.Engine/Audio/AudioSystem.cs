namespace Barkwright.Engine;

/// <summary>One playing sound: a clip on a mixer group, timed in unscaled seconds.</summary>
internal sealed class AudioVoice
{
    public int id;
    public AudioClip clip;
    public float volume = 1f, pitch = 1f;
    /// <summary>A one-shot's own share of its source's volume.</summary>
    public float scale = 1f;
    public bool loop, mute, paused, stopped;
    public AudioMixerGroup group;
    public double startedAt, pausedAt;
    public float startOffset;
    public float lastSentVolume = -1f;

    public double Elapsed(double now) => (paused ? pausedAt : now) - startedAt;

    /// <summary>Seconds into the clip.</summary>
    public float Position(double now)
    {
        var p = startOffset + (float)(Elapsed(now) * MathF.Abs(pitch));
        var len = clip?.length ?? 0f;
        if (len <= 0) return 0;
        return loop ? p % len : MathF.Min(p, len);
    }

    public bool Finished(double now) =>
        stopped || clip == null || (!loop && startOffset + Elapsed(now) * MathF.Abs(pitch) >= clip.length - 1e-6);
}

/// <summary>
/// Keeps the voices of the current world: starts them on the backend, ends the ones that have played out
/// (in unscaled time, so a paused game does not hold a sound forever), and pushes volume changes from the
/// mixer and the listener. A backend that fails is dropped for the silent one, once, with a log line.
/// </summary>
internal sealed class AudioSystem : IFrameSystem
{
    readonly List<AudioVoice> _voices = new();
    int _nextVoice;

    public IAudioBackend backend = new SilentAudioBackend();
    public readonly AudioMixer mixer = new("Mixer");
    public float listenerVolume = 1f;
    public bool listenerPaused;

    public static AudioSystem Current => GameRuntime.Current.GetOrCreateService(() =>
    {
        var s = new AudioSystem();
        GameRuntime.Current.AddSystem(s);
        return s;
    });

    public FramePhase Phase => FramePhase.LateUpdate;
    public int Order => 900;

    // The sound clock: unscaled time that stands still while the listener is paused.
    double _pausedTotal, _clockFrozenAt, _wallAtFreeze;
    double Now => listenerPaused ? _clockFrozenAt : Time.unscaledTimeAsDouble - _pausedTotal;

    public AudioVoice Start(AudioClip clip, float volume, float pitch, bool loop, AudioMixerGroup group, float startSeconds)
    {
        var v = new AudioVoice
        {
            id = ++_nextVoice, clip = clip, volume = volume, pitch = pitch, loop = loop,
            group = group, startedAt = Now, startOffset = Mathf.Max(0, startSeconds),
        };
        _voices.Add(v);
        v.lastSentVolume = Effective(v);
        Call(b => b.Play(v.id, clip, v.lastSentVolume, pitch, loop, v.startOffset));
        if (listenerPaused) Call(b => b.SetPaused(v.id, true));
        return v;
    }

    public void Stop(AudioVoice v)
    {
        if (v == null || v.stopped) return;
        v.stopped = true;
        _voices.Remove(v);
        Call(b => b.Stop(v.id));
    }

    public void Pause(AudioVoice v, bool paused)
    {
        if (v == null || v.stopped || v.paused == paused) return;
        if (paused) v.pausedAt = Now;
        else v.startedAt += Now - v.pausedAt;
        v.paused = paused;
        if (!listenerPaused) Call(b => b.SetPaused(v.id, paused));
    }

    public void SetPitch(AudioVoice v, float pitch)
    {
        if (v == null || v.stopped || v.pitch == pitch) return;
        // keep the position: restart the clock from where the clip is now
        var now = Now;
        v.startOffset = v.Position(now);
        v.startedAt = v.paused ? v.pausedAt : now;
        v.pitch = pitch;
        Call(b => b.SetPitch(v.id, pitch));
    }

    public void SetListenerPaused(bool paused)
    {
        if (listenerPaused == paused) return;
        if (paused) _clockFrozenAt = Now;
        else _pausedTotal += Time.unscaledTimeAsDouble - _wallAtFreeze;
        _wallAtFreeze = Time.unscaledTimeAsDouble;
        listenerPaused = paused;
        foreach (var v in _voices.ToArray())
            if (!v.paused) { var id = v.id; Call(b => b.SetPaused(id, paused)); }
    }

    public float Effective(AudioVoice v) =>
        v.mute ? 0f : Mathf.Clamp01(v.volume) * (v.group?.effectiveVolume ?? mixer.master.effectiveVolume) * listenerVolume;

    public int PlayingCount => _voices.Count;

    public void RunFrame()
    {
        var now = Now;
        foreach (var v in _voices.ToArray())
        {
            if (!v.paused && v.Finished(now)) { Stop(v); continue; }
            var e = Effective(v);
            if (MathF.Abs(e - v.lastSentVolume) > 1e-4f)
            {
                v.lastSentVolume = e;
                Call(b => b.SetVolume(v.id, e));
            }
        }
    }

    public bool IsRunning(AudioVoice v) => v != null && !v.stopped && !v.paused && !v.Finished(Now);

    public float PositionOf(AudioVoice v) => v == null ? 0f : v.Position(Now);

    void Call(Action<IAudioBackend> call)
    {
        try { call(backend); }
        catch (Exception e)
        {
            Debug.LogError($"Audio device failed, continuing without sound: {e.Message}");
            backend = new SilentAudioBackend();
        }
    }
}

/// <summary>Chooses the sound device for the current world (the desktop host sets its own).</summary>
public static class AudioSettings
{
    public static IAudioBackend backend
    {
        get => AudioSystem.Current.backend;
        set => AudioSystem.Current.backend = value ?? new SilentAudioBackend();
    }

    /// <summary>How many sounds are playing now (for tests and diagnostics).</summary>
    public static int playingVoices => AudioSystem.Current.PlayingCount;
}
