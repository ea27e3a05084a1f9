/*
 * Checks that the headless host drives frames, game time and the wall clock, and that quitting
 * ends the frames. A frame lasts 1/60 of a second, so the tests turn seconds into exact frame
 * counts. Results are read through the global Time, Clock and Random, which follow the host or
 * runtime created last.
 */
namespace Barkwright.Tests.Engine;

public class HeadlessHostTests
{
    sealed class PauseWatcher : MonoBehaviour
    {
        public readonly List<string> Calls = new();
        public override void OnApplicationPause(bool pause) => Calls.Add(pause ? "pause" : "resume");
        public override void OnApplicationQuit() => Calls.Add("quit");
    }

    [Fact]
    public void Clock_and_time_advance_together_and_the_clock_can_jump()
    {
        using var host = new HeadlessHost(new HeadlessHostOptions { StartTime = new DateTime(2024, 1, 1, 8, 0, 0) });
        Assert.Same(host.Clock, Clock.Current);
        host.RunSeconds(10);
        Assert.Equal(600, Time.frameCount);
        Assert.Equal(10.0, Time.timeAsDouble, 6);
        Assert.Equal(new DateTime(2024, 1, 1, 8, 0, 10), Clock.Now, TimeSpan.FromMilliseconds(1));
        // The jump moves only the wall clock: 08:00:10 less two hours reads 06:00:10, while the
        // frame count stays at 600.
        host.JumpClock(TimeSpan.FromHours(-2));
        Assert.Equal(new DateTime(2024, 1, 1, 6, 0, 10), Clock.Now, TimeSpan.FromMilliseconds(1));
        Assert.Equal(600, Time.frameCount);
    }

    [Fact]
    public void RunUntil_reports_timeouts_and_quit_stops_the_frames()
    {
        using var host = new HeadlessHost();
        var w = new GameObject("w").AddComponent<PauseWatcher>();
        Assert.True(host.RunUntil(() => Time.time >= 2f, 5));
        Assert.Equal(120, Time.frameCount);
        Assert.False(host.RunUntil(() => false, 1));

        host.Pause();
        host.Resume();
        host.Quit();
        var frames = Time.frameCount;
        host.RunFrames(10);
        Assert.Equal(frames, Time.frameCount);
        // Quit sends its own pause before the quit call, which is why a second "pause" follows the
        // resume.
        Assert.Equal(new[] { "pause", "resume", "pause", "quit" }, w.Calls);
    }

    [Fact]
    public void Seeded_hosts_roll_the_same_numbers_and_fresh_runtimes_drop_the_fake_clock()
    {
        // ToArray draws all five numbers before the host is disposed; a lazy sequence would roll
        // after its end.
        int[] Roll() { using var h = new HeadlessHost(new HeadlessHostOptions { Seed = 7 }); return Enumerable.Range(0, 5).Select(_ => Random.Range(0, 1000)).ToArray(); }
        Assert.Equal(Roll(), Roll());
        GameRuntime.CreateFresh();
        Assert.IsType<SystemClock>(Clock.Current);
    }
}
