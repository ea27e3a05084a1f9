/*
 * Tests sound playback without a sound device. Setup installs a RecordingBackend and returns it
 * with a fresh runtime and one source; a test then plays, ticks the runtime, and compares the
 * source's own view with the calls the backend received. Timing belongs to the engine: the fake
 * backend never reports that a clip has ended, so stopping on time must come from the ticks.
 * Volume changes, too, are checked after a tick.
 */
namespace Barkwright.Tests.Engine;

public class AudioTests
{
    /// <summary>
    /// Calls lists starts, stops and pauses in order. Volumes keeps just the latest value for each
    /// voice, so volume changes do not clutter the call list.
    /// </summary>
    sealed class RecordingBackend : IAudioBackend
    {
        public readonly List<string> Calls = new();
        public readonly Dictionary<int, float> Volumes = new();
        public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop, float startSeconds) { Calls.Add($"play {clip.name}"); Volumes[voice] = volume; }
        public void Stop(int voice) => Calls.Add("stop");
        public void SetPaused(int voice, bool paused) => Calls.Add(paused ? "pause" : "resume");
        public void SetVolume(int voice, float volume) => Volumes[voice] = volume;
        public void SetPitch(int voice, float pitch) { }
    }

    /// <summary>
    /// At 1000 samples a second in one channel, a clip has one sample per millisecond: 0.5 s gives
    /// 500.
    /// </summary>
    static AudioClip Clip(string name, float seconds) => AudioClip.Create(name, (int)(seconds * 1000), 1, 1000);

    /// <summary>
    /// The recorder goes in before the source is made, so it sees that source's calls from the
    /// first one on.
    /// </summary>
    static (GameRuntime rt, AudioSource src, RecordingBackend dev) Setup()
    {
        Debug.ConsoleEnabled = false;
        var rt = GameRuntime.CreateFresh();
        var dev = new RecordingBackend();
        AudioSettings.backend = dev;
        var src = new GameObject("speaker").AddComponent<AudioSource>();
        return (rt, src, dev);
    }

    [Fact]
    public void A_clip_that_does_not_loop_stops_by_itself_in_unscaled_time()
    {
        var (rt, src, dev) = Setup();
        src.clip = Clip("bark", 0.5f);
        Time.timeScale = 0f;    // a paused game still lets sounds end
        src.Play();
        // 29 ticks are 0.483 s, still inside the 0.5 s clip; the next one reaches its end. The
        // time scale of 0 must not slow this down.
        for (var i = 0; i < 29; i++) rt.Tick(1 / 60.0);
        Assert.True(src.isPlaying);
        Assert.Equal(29 / 60f, src.time, 3);
        rt.Tick(1 / 60.0);
        Assert.False(src.isPlaying);
        Assert.Equal(new[] { "play bark", "stop" }, dev.Calls);
        Assert.Equal(0, AudioSettings.playingVoices);
    }

    [Fact]
    public void Looping_and_paused_sources_keep_going_and_disabling_stops_them()
    {
        var (rt, src, dev) = Setup();
        src.clip = Clip("music", 0.25f);
        src.loop = true;
        src.Play();
        // One second is four passes of the 0.25 s clip, yet the backend gets a single "play", as
        // looping is left to it through the loop flag.
        for (var i = 0; i < 60; i++) rt.Tick(1 / 60.0);
        Assert.True(src.isPlaying);

        src.Pause();
        // While paused the position must stand still over half a second of ticks.
        var at = src.time;
        for (var i = 0; i < 30; i++) rt.Tick(1 / 60.0);
        Assert.Equal(at, src.time, 4);
        src.UnPause();

        src.enabled = false;
        Assert.False(src.isPlaying);
        Assert.Equal(new[] { "play music", "pause", "resume", "stop" }, dev.Calls);
    }

    [Fact]
    public void Mixer_groups_and_master_set_the_gain_the_device_hears()
    {
        var (rt, src, dev) = Setup();
        src.clip = Clip("sfx", 10f);
        src.volume = 0.5f;
        src.outputAudioMixerGroup = AudioMixer.main.FindGroup("SFX");
        src.Play();
        rt.Tick(1 / 60.0);
        // Group and master still stand at 1, so the source's own volume arrives unchanged.
        Assert.Equal(0.5f, dev.Volumes.Values.Single(), 3);

        AudioMixer.main.SetLinear("SFX", 0.5f);
        AudioEvents.GetBus("bus:/MasterBus").setVolume(0.5f);
        rt.Tick(1 / 60.0);
        // The three gains multiply: 0.5 × 0.5 × 0.5 = 0.125.
        Assert.Equal(0.125f, dev.Volumes.Values.Single(), 3);

        Assert.True(AudioMixer.main.GetFloat("SFX", out var db));
        // The mixer reports decibels: 20 × log10(0.5) is about -6.02.
        Assert.Equal(-6.02f, db, 1);
        Assert.False(AudioMixer.main.SetFloat("Nope", 0));
        src.mute = true;
        rt.Tick(1 / 60.0);
        // Muting sends a volume of 0 to the same voice and does not stop it.
        Assert.Equal(0f, dev.Volumes.Values.Single());
    }

    [Fact]
    public void Emitter_plays_on_enable_stops_on_disable_and_forwards_parameters()
    {
        var (rt, _, dev) = Setup();
        var seen = new List<string>();
        var def = AudioEvents.Define("event:/Music/Main", Clip("main", 30f), loop: true, group: "MUSIC");
        // The handler turns the parameter into a volume, so 0.75 becomes 0.25.
        def.onParameter = (inst, name, value) => { seen.Add($"{name}={value}"); inst.volume = 1 - value; };

        var go = new GameObject("music");
        // Switched off first, so the emitter has its event name by the time it is enabled and
        // starts playing.
        go.SetActive(false);
        var em = go.AddComponent<StudioEventEmitter>();
        em.eventName = "event:/Music/Main";
        go.SetActive(true);
        Assert.True(em.IsPlaying());
        em.SetParameter("music_fade", 0.75f);
        rt.Tick(1 / 60.0);
        Assert.Equal(0.25f, dev.Volumes.Values.Last(), 3);

        go.SetActive(false);
        go.SetActive(true);    // restart: the parameter is applied again
        Assert.Equal(new[] { "play main", "stop", "play main" }, dev.Calls);
        // The value is set once but seen twice: the emitter remembers it and hands it to the new
        // instance on restart.
        Assert.Equal(new[] { "music_fade=0.75", "music_fade=0.75" }, seen);
    }

    [Fact]
    public void A_failing_device_is_replaced_by_silence_without_breaking_the_game()
    {
        var (rt, src, _) = Setup();
        // Play throws at once. The source must nevertheless end on time, as ten ticks (0.167 s)
        // outlast the 0.1 s clip, and the failure is logged one time, not on each tick.
        AudioSettings.backend = new ThrowingBackend();
        using var log = Debug.Capture();
        src.clip = Clip("x", 0.1f);
        src.Play();
        for (var i = 0; i < 10; i++) rt.Tick(1 / 60.0);
        Assert.False(src.isPlaying);
        Assert.IsType<SilentAudioBackend>(AudioSettings.backend);
        Assert.Single(log.Errors);
    }

    sealed class ThrowingBackend : IAudioBackend
    {
        public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop, float startSeconds) => throw new InvalidOperationException("no device");
        public void Stop(int voice) => throw new InvalidOperationException("no device");
        public void SetPaused(int voice, bool paused) { }
        public void SetVolume(int voice, float volume) { }
        public void SetPitch(int voice, float pitch) { }
    }
}
