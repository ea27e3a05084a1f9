namespace Barkwright.Engine;

/// <summary>
/// The sound device. The engine decides what plays, how loud and when it ends; a backend only makes it heard.
/// Voice ids are unique per play. Volumes are final linear gains (0..1) with the mixer and master applied.
/// </summary>
public interface IAudioBackend
{
    void Play(int voice, AudioClip clip, float volume, float pitch, bool loop, float startSeconds);
    void Stop(int voice);
    void SetPaused(int voice, bool paused);
    void SetVolume(int voice, float volume);
    void SetPitch(int voice, float pitch);
}

/// <summary>Plays nothing: used headless and when the machine has no sound device.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop, float startSeconds) { }
    public void Stop(int voice) { }
    public void SetPaused(int voice, bool paused) { }
    public void SetVolume(int voice, float volume) { }
    public void SetPitch(int voice, float pitch) { }
}
