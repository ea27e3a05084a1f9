using Microsoft.Xna.Framework.Audio;

namespace Barkwright.Desktop;

/// <summary>
/// The sound output: MonoGame's OpenAL. Without a device (or when OpenAL cannot start) the game runs silent
/// and says so once in the log.
/// </summary>
internal sealed partial class DesktopAudio : IDisposable
{
    SoundEffect _chime;

    public bool Available { get; private set; }

    public static DesktopAudio Start()
    {
        var audio = new DesktopAudio();
        try
        {
            SoundEffect.Initialize();
            SoundEffect.MasterVolume = 1f;
            audio.Available = true;
        }
        catch (Exception e) when (e is NoAudioHardwareException or TypeInitializationException or DllNotFoundException
                                       or InvalidOperationException or NotSupportedException or EntryPointNotFoundException)
        {
            Debug.Log($"No sound device ({e.GetType().Name}: {e.Message}); the game runs silent.");
        }
        return audio;
    }

    /// <summary>A short chime: what the host plays at start so a run can be checked for sound.</summary>
    public void PlayStartChime()
    {
        if (!Available) return;
        try
        {
            const int rate = 44100;
            var samples = new float[rate * 2 / 5];
            for (var i = 0; i < samples.Length; i++)
            {
                var t = i / (float)rate;
                var envelope = MathF.Min(1, t * 80) * MathF.Exp(-t * 6);
                samples[i] = 0.4f * envelope * (MathF.Sin(2 * MathF.PI * 660 * t) + 0.5f * MathF.Sin(2 * MathF.PI * 990 * t));
            }
            // Kept until the host closes: disposing a playing effect cuts it off.
            _chime ??= new SoundEffect(ToPcm16(samples), rate, AudioChannels.Mono);
            _chime.Play();
        }
        catch (Exception e)
        {
            Debug.LogWarning($"Start chime failed: {e.Message}");
        }
    }

    internal static byte[] ToPcm16(ReadOnlySpan<float> samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            var v = (short)Math.Clamp((int)MathF.Round(samples[i] * 32767f), short.MinValue, short.MaxValue);
            bytes[2 * i] = (byte)v;
            bytes[2 * i + 1] = (byte)(v >> 8);
        }
        return bytes;
    }

    public void Dispose()
    {
        _chime?.Dispose();
        _chime = null;
    }
}
