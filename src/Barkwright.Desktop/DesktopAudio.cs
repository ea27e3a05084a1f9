/*
 * Plays the engine's numbered voices as MonoGame sound instances. Play turns a clip into a
 * SoundEffect, through the EffectOf cache or afresh for a late start, and files the new instance
 * in _voices under its voice number. Stop, SetPaused, SetVolume and SetPitch look the instance up
 * there and do nothing for an unknown voice. MakeEffect and ToPcm16 do the conversion from float
 * samples to 16-bit PCM.
 */
using Microsoft.Xna.Framework.Audio;

namespace Barkwright.Desktop;

/// <summary>
/// The engine's voices through MonoGame's OpenAL output. Each clip becomes a SoundEffect once per version;
/// each voice is one instance. Without a device (or when OpenAL cannot start) <see cref="Start"/> gives null
/// and the game keeps the silent backend, with one log line.
/// </summary>
internal sealed class DesktopAudio : IAudioBackend, IDisposable
{
    /// <summary>
    /// Keyed by clip id; the stored version tells EffectOf when a clip's samples have changed and
    /// the effect must be rebuilt.
    /// </summary>
    readonly Dictionary<int, (int version, SoundEffect effect)> _effects = new();
    /// <summary>
    /// A voice that has played out stays here until Stop, DropFinished or Dispose, so an entry does
    /// not mean that it still sounds.
    /// </summary>
    readonly Dictionary<int, SoundEffectInstance> _voices = new();

    public static DesktopAudio Start()
    {
        try
        {
            // Opens the device now, so that a failure lands in this catch and not in the first
            // Play.
            SoundEffect.Initialize();
            SoundEffect.MasterVolume = 1f;
            return new DesktopAudio();
        }
        catch (Exception e) when (e is NoAudioHardwareException or TypeInitializationException or DllNotFoundException
                                       or InvalidOperationException or NotSupportedException or EntryPointNotFoundException)
        {
            Debug.Log($"No sound device ({e.GetType().Name}: {e.Message}); the game runs silent.");
            return null;
        }
    }

    public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop, float startSeconds)
    {
        // Comes before the clip is checked, so playing a null or empty clip silences the voice.
        // Without it the old instance would be overwritten in _voices and play on out of reach.
        Stop(voice);
        if (clip == null || clip.samples == 0) return;
        DropFinished();
        // SoundEffect cannot seek, so a late start gets an effect of its own that begins there.
        var effect = startSeconds > 0 ? MakeEffect(clip, startSeconds) : EffectOf(clip);
        if (effect == null) return;
        var instance = effect.CreateInstance();
        instance.IsLooped = loop;
        instance.Volume = Math.Clamp(volume, 0f, 1f);
        // A factor of 1.5 becomes about 0.585 octaves; anything beyond double or half speed is
        // held at 1 or -1.
        instance.Pitch = PitchOf(pitch);
        instance.Play();
        _voices[voice] = instance;
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var i)) return;
        i.Stop();
        i.Dispose();
    }

    public void SetPaused(int voice, bool paused)
    {
        if (!_voices.TryGetValue(voice, out var i)) return;
        if (paused) i.Pause(); else i.Resume();
    }

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var i)) i.Volume = Math.Clamp(volume, 0f, 1f);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (_voices.TryGetValue(voice, out var i)) i.Pitch = PitchOf(pitch);
    }

    /// <summary>The engine's pitch is a speed factor; MonoGame's is in octaves, ±1.</summary>
    internal static float PitchOf(float factor) => factor > 0 ? Math.Clamp(MathF.Log2(factor), -1f, 1f) : 0f;

    SoundEffect EffectOf(AudioClip clip)
    {
        if (_effects.TryGetValue(clip.id, out var e) && e.version == clip.version) return e.effect;
        // With no entry, e is the default tuple and its effect is null; otherwise this frees the
        // outdated version.
        e.effect?.Dispose();
        var made = MakeEffect(clip, 0);
        if (made != null) _effects[clip.id] = (clip.version, made);
        return made;
    }

    static SoundEffect MakeEffect(AudioClip clip, float startSeconds)
    {
        var channels = clip.channels >= 2 ? 2 : 1;
        // A start of 1.5 s at 44100 Hz is frame 66150. One at or past the end leaves no frames, so
        // the method gives null and Play makes no sound.
        var first = (int)Math.Clamp(startSeconds * clip.frequency, 0, clip.samples);
        var pcm = ToPcm16(clip.Samples, clip.channels, channels, first);
        // SoundEffect's constructor throws on an empty buffer or a rate outside 8000 to 48000 Hz.
        if (pcm.Length == 0 || clip.frequency is < 8000 or > 48000)
        {
            if (pcm.Length > 0) Debug.LogWarning($"Sound '{clip.name}' at {clip.frequency} Hz cannot be played.");
            return null;
        }
        return new SoundEffect(pcm, clip.frequency, channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
    }

    /// <summary>Interleaved float samples as 16-bit PCM, keeping the first two channels (more are mixed into them).</summary>
    internal static byte[] ToPcm16(ReadOnlySpan<float> samples, int inChannels, int outChannels, int firstFrame)
    {
        inChannels = Math.Max(1, inChannels);
        var frames = samples.Length / inChannels - firstFrame;
        if (frames <= 0) return Array.Empty<byte>();
        var bytes = new byte[frames * outChannels * 2];
        var o = 0;
        for (var f = firstFrame; f < firstFrame + frames; f++)
            for (var c = 0; c < outChannels; c++)
            {
                float v;
                // Mono into stereo repeats channel 0, because Min holds the index at the last
                // input channel.
                if (inChannels <= outChannels) v = samples[f * inChannels + Math.Min(c, inChannels - 1)];
                else
                {
                    v = 0;
                    // Six channels into two: the left sums 0, 2 and 4, the right 1, 3 and 5.
                    for (var k = c; k < inChannels; k += outChannels) v += samples[f * inChannels + k];
                }
                // Mixed channels are summed unscaled and can pass full scale: 0.6 + 0.6 gives
                // 39320, held at 32767, where a bare cast would wrap to a negative sample.
                var s = (short)Math.Clamp((int)MathF.Round(v * 32767f), short.MinValue, short.MaxValue);
                bytes[o++] = (byte)s;
                bytes[o++] = (byte)(s >> 8);
            }
        return bytes;
    }

    void DropFinished()
    {
        // Paused and looping voices do not report Stopped, so they survive this.
        foreach (var (voice, i) in _voices.Where(v => v.Value.State == SoundState.Stopped).ToArray())
        {
            i.Dispose();
            _voices.Remove(voice);
        }
    }

    public void Dispose()
    {
        // Instances go before the effects whose sound data they play.
        foreach (var i in _voices.Values) i.Dispose();
        _voices.Clear();
        foreach (var (_, e) in _effects.Values) e.Dispose();
        _effects.Clear();
    }
}
