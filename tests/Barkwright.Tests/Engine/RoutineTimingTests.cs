/*
 * Checks on which frame a coroutine resumes after each kind of wait, and what ends it. The Host
 * behaviour offers one routine per case and logs each step with its frame number. Tests start a
 * routine, run a number of frames of 1/60 second and compare the log. LateUpdate adds a line in
 * every frame, so most comparisons filter the log by prefix.
 */
using System.Collections;

namespace Barkwright.Tests.Engine;

public class RoutineTimingTests
{
    const double Step = 1 / 60.0;

    sealed class Host : MonoBehaviour
    {
        public readonly List<string> Log = new();
        public bool Flag;

        public IEnumerator Seconds(int count)
        {
            for (var i = 0; i < count; i++)
            {
                // Each wait begins where the last one ended, so an error of one frame would add up
                // over the count.
                yield return new WaitForSeconds(1f);
                Log.Add($"tick {i} @{Time.frameCount}");
            }
        }

        public IEnumerator Outer()
        {
            Log.Add($"outer start @{Time.frameCount}");
            // Yields the bare enumerator, which runs as part of this routine; the later yield
            // waits for a separately started one.
            yield return Inner();
            Log.Add($"outer after inner @{Time.frameCount}");
            yield return StartCoroutine(Inner());
            Log.Add($"outer after started inner @{Time.frameCount}");
        }

        IEnumerator Inner()
        {
            yield return null;
            Log.Add($"inner @{Time.frameCount}");
        }

        public IEnumerator EndOfFrame()
        {
            yield return new WaitForEndOfFrame();
            Log.Add($"end of frame @{Time.frameCount}");
        }

        public IEnumerator Until()
        {
            yield return new WaitUntil(() => Flag);
            Log.Add($"flag seen @{Time.frameCount}");
        }

        public IEnumerator Forever()
        {
            while (true) { Log.Add($"alive @{Time.frameCount}"); yield return null; }
        }

        public override void LateUpdate() => Log.Add($"late @{Time.frameCount}");
    }

    static Host Make() => new GameObject("h").AddComponent<Host>();

    static void Run(GameRuntime rt, int frames) { for (var i = 0; i < frames; i++) rt.Tick(Step); }

    [Fact]
    public void Second_waits_land_on_whole_seconds_at_a_fixed_step()
    {
        var rt = GameRuntime.CreateFresh();
        var h = Make();
        h.StartCoroutine(h.Seconds(3));
        Run(rt, 200);
        // One second is 60 steps, so three waits in a row end on frames 60, 120 and 180 with no
        // drift.
        Assert.Equal(new[] { "tick 0 @60", "tick 1 @120", "tick 2 @180" }, h.Log.Where(l => l.StartsWith("tick")));
    }

    [Fact]
    public void Nested_routines_resume_their_caller_and_end_of_frame_runs_after_LateUpdate()
    {
        var rt = GameRuntime.CreateFresh();
        var h = Make();
        h.StartCoroutine(h.Outer());
        Run(rt, 4);
        // Inner needs one frame. As a bare enumerator it ends on frame 1 and the caller goes on in
        // that same frame. As a started routine it begins on frame 1 and ends on frame 2, and its
        // caller goes on only on frame 3.
        Assert.Equal(new[] { "outer start @0", "inner @1", "outer after inner @1", "inner @2", "outer after started inner @3" },
            h.Log.Where(l => !l.StartsWith("late")));

        h.Log.Clear();
        h.StartCoroutine(h.EndOfFrame());
        rt.Tick(Step);
        // Four frames have run, so the routine resumes in the fifth, after that frame's
        // LateUpdate.
        Assert.Equal(new[] { "late @5", "end of frame @5" }, h.Log);
    }

    [Fact]
    public void WaitUntil_polls_each_frame()
    {
        var rt = GameRuntime.CreateFresh();
        var h = Make();
        h.StartCoroutine(h.Until());
        Run(rt, 5);
        // Set after frame 5, so the poll in frame 6 is the first to see it; the seventh frame adds
        // nothing.
        h.Flag = true;
        Run(rt, 2);
        Assert.Equal(new[] { "flag seen @6" }, h.Log.Where(l => l.StartsWith("flag")));
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("stop")]
    public void Routines_stop_with_their_object(string how)
    {
        var rt = GameRuntime.CreateFresh();
        var h = Make();
        var co = h.StartCoroutine(h.Forever());
        Run(rt, 2);
        switch (how)
        {
            case "deactivate": h.gameObject.SetActive(false); break;
            case "destroy": EngineObject.Destroy(h.gameObject); break;
            default: h.StopCoroutine(co); break;
        }
        // Destroy takes effect at the end of a frame, so the count is taken after one more; a line
        // logged in that last frame is not held against the routine.
        Run(rt, 1);
        var count = h.Log.Count(l => l.StartsWith("alive"));
        // Switching the object back on must not revive the old routine, so the count has to stay
        // the same.
        if (how == "deactivate") h.gameObject.SetActive(true);
        Run(rt, 3);
        // The log is an ordinary C# list, so it can still be read after its behaviour is
        // destroyed.
        Assert.Equal(count, h.Log.Count(l => l.StartsWith("alive")));
        Assert.False(co.IsRunning);
        // Disabling the behaviour alone does not stop routines.
        if (how == "deactivate")
        {
            var again = h.StartCoroutine(h.Forever());
            h.enabled = false;
            Run(rt, 2);
            Assert.True(again.IsRunning);
        }
    }
}
