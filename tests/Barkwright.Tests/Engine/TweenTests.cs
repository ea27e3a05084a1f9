/*
 * Drives tweens frame by frame and checks their values, callbacks and end of life. A test calls
 * GameRuntime.CreateFresh before it makes objects or tweens, because those attach to the current
 * world without being handed it. Time then moves only through rt.Tick, usually by way of Run,
 * which turns seconds into frames of a sixtieth of a second. That makes exact frame numbers such
 * as 90 or 31 fair to assert.
 */
using System.Collections;

namespace Barkwright.Tests.Engine;

public class TweenTests
{
    const double Step = 1 / 60.0;

    static void Run(GameRuntime rt, double seconds)
    {
        // Rounds before the cast because the division can land just under a whole number: 0.35 s
        // should be 21 frames, while plain truncation of 20.999 would give 20.
        for (var i = 0; i < (int)Math.Round(seconds / Step); i++) rt.Tick(Step);
    }

    public static IEnumerable<object[]> AllEases => Enum.GetValues<Ease>().Select(e => new object[] { e });

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_lands_exactly_on_the_end_value(Ease ease)
    {
        var rt = GameRuntime.CreateFresh();
        var t = new GameObject("t").transform;
        t.localPosition = new Vector3(0.1f, 0.3f, 0);
        var value = 0.1f;
        // Start plus (end minus start) can miss the end by a float rounding step, so these values
        // test that the last frame assigns the end itself.
        t.DOMove(new Vector3(0.7f, -1.3f, 2f), 0.35f).SetEase(ease);
        DOTween.To(() => value, v => value = v, 0.7f, 0.35f).SetEase(ease);
        var mid = float.NaN;
        // Two frames in, the value must have left its start; otherwise an ease that jumps at the
        // very end would pass.
        rt.Tick(Step); rt.Tick(Step);
        mid = value;
        Run(rt, 0.4);
        Assert.Equal(new Vector3(0.7f, -1.3f, 2f), t.position);
        Assert.True(t.position.Equals(new Vector3(0.7f, -1.3f, 2f)), "exact, not approximately");
        Assert.Equal(0.7f, value);
        Assert.NotEqual(0.1f, mid);
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
    }

    [Fact]
    public void A_tween_starts_the_frame_after_it_is_made_reads_its_start_after_the_delay_and_completes_on_time()
    {
        var rt = GameRuntime.CreateFresh();
        var t = new GameObject("t").transform;
        var completedAt = -1;
        // The delay and the duration add up to 1.5 s, so completion is due on frame 90.
        var tw = t.DOLocalMoveX(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnComplete(() => completedAt = Time.frameCount);
        Run(rt, 0.25);
        t.localPosition = new Vector3(2f, 0, 0); // moved during the delay: the tween starts from here
        // Brings the total to 60 frames, or 1 s: the delay is over and the tween is halfway. From
        // the moved start that gives 2 + (10 - 2) * 0.5 = 6; a start read at creation would give
        // 5.
        Run(rt, 0.25 + 0.5);
        Assert.Equal(6f, t.localPosition.x, 3);
        Run(rt, 0.5);
        Assert.Equal(90, completedAt);
        Assert.False(tw.IsActive());
        Assert.Equal(10f, t.localPosition.x);
    }

    [Fact]
    public void Kill_stops_without_completing_kill_complete_and_Complete_jump_to_the_end_in_order()
    {
        var rt = GameRuntime.CreateFresh();
        var log = new List<string>();
        float a = 0, b = 0, c = 0;
        var ta = DOTween.To(() => a, v => a = v, 1f, 1f).OnComplete(() => log.Add("a done")).OnKill(() => log.Add("a killed"));
        var tb = DOTween.To(() => b, v => b = v, 1f, 1f).OnComplete(() => log.Add($"b done at {b}")).OnKill(() => log.Add("b killed"));
        var tc = DOTween.To(() => c, v => c = v, 1f, 1f).OnComplete(() => log.Add($"c done at {c}"));
        Run(rt, 0.5);
        var aMid = a;
        // A plain kill fires OnKill alone and leaves the value where it was. With complete: true
        // the end value is set first, then OnComplete runs, then OnKill, which is why b's log line
        // already reads 1.
        ta.Kill();
        tb.Kill(complete: true);
        tc.Complete();
        // The second call finds the tween already finished and must not log "c done" again.
        tc.Complete();
        // Another second of frames shows that the ended tweens no longer write values or fire
        // callbacks.
        Run(rt, 1);
        Assert.Equal(aMid, a);
        Assert.Equal(new[] { "a killed", "b done at 1", "b killed", "c done at 1" }, log);
    }

    sealed class Shaker : MonoBehaviour { }

    /// <summary>
    /// Covers re-entry by two routes. With false the tween ends by itself and its OnComplete asks
    /// for completion again; with true OnUpdate completes it early, so the same request arrives
    /// from inside a nested call. Either way OnComplete and OnKill must fire once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Completing_a_tween_again_from_its_own_callbacks_ends_it_once(bool fromOnUpdate)
    {
        var rt = GameRuntime.CreateFresh();
        var t = new GameObject("t").transform;
        int completes = 0, kills = 0;
        var tween = t.DOMoveX(5, 0.2f).OnKill(() => kills++);
        // A "skip all" handler that finishes every tween of the target, reached from the tween itself;
        // the cap keeps a runaway from overflowing the stack.
        void SkipAll() { if (completes < 5) DOTween.Kill(t, complete: true); }
        tween.OnComplete(() => { completes++; SkipAll(); });
        var depth = 0;
        // The depth limit stops endless recursion if Complete itself raises OnUpdate while the
        // tween still counts as active.
        if (fromOnUpdate) tween.OnUpdate(() => { if (tween.IsActive() && depth++ < 5) tween.Complete(); });
        Run(rt, 0.3);
        // Completing a tween that ended long ago must change nothing.
        tween.Complete();
        Assert.Equal(1, completes);
        Assert.Equal(1, kills);
        Assert.Equal(5f, t.position.x);
    }

    [Fact]
    public void Tweens_of_a_destroyed_target_die_quietly_and_Kill_by_target_hits_only_that_target()
    {
        var rt = GameRuntime.CreateFresh();
        var go = new GameObject("go");
        var other = new GameObject("other").transform;
        var done = false;
        go.transform.DOScale(2f, 1f).OnComplete(() => done = true);
        var otherTween = other.DOScale(3f, 1f);
        other.DOLocalMoveY(5f, 1f);
        rt.Tick(Step);
        EngineObject.Destroy(go);
        Run(rt, 2);
        Assert.False(done);
        // The destroyed object's tween was dropped without OnComplete, and the two on the other
        // object ran out after 1 s, so none is left playing.
        Assert.Equal(0, DOTween.TotalPlayingTweens());

        var t2 = other.DOScale(1f, 1f);
        var t3 = other.DOMoveX(1f, 1f);
        // The returned count covers live tweens of this target: the two just made, not the two
        // that already finished.
        Assert.Equal(2, other.DOKill());
        Assert.False(t2.IsActive() || t3.IsActive());
        Assert.False(otherTween.IsActive());
    }

    sealed class Waiter : MonoBehaviour
    {
        public int ResumedFrame = -1;
        public IEnumerator Go(Tween t) { yield return t.WaitForCompletion(); ResumedFrame = Time.frameCount; }
    }

    [Fact]
    public void A_routine_waits_for_a_tween_and_unscaled_tweens_ignore_time_scale()
    {
        var rt = GameRuntime.CreateFresh();
        var w = new GameObject("w").AddComponent<Waiter>();
        var x = 0f;
        var tw = DOTween.To(() => x, v => x = v, 1f, 0.5f).SetUpdate(true);
        w.StartCoroutine(w.Go(tw));
        Time.timeScale = 0f;
        Run(rt, 0.5);
        Assert.Equal(1f, x);
        // The tween reaches its end on frame 30, but the waiting routine resumes on the next one,
        // frame 31.
        Assert.Equal(-1, w.ResumedFrame);
        rt.Tick(Step);
        Assert.Equal(31, w.ResumedFrame);

        var y = 0f;
        // Without SetUpdate(true) a tween follows the scaled clock, so at time scale 0 a full
        // second of frames leaves it at its start.
        DOTween.To(() => y, v => y = v, 1f, 0.5f);
        Run(rt, 1);
        Assert.Equal(0f, y);
        Time.timeScale = 1f;
    }

    /// <summary>
    /// A yoyo reverses on every second play, so two plays finish back at 0 and three at 1, while a
    /// restart finishes at 1.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 1f)]
    [InlineData(LoopType.Yoyo, 2, 0f)]
    [InlineData(LoopType.Yoyo, 3, 1f)]
    public void Loops_end_where_the_last_play_ends_even_after_a_long_frame(LoopType type, int loops, float expected)
    {
        var rt = GameRuntime.CreateFresh();
        var x = 0f;
        var completions = 0;
        DOTween.To(() => x, v => x = v, 1f, 0.2f).SetLoops(loops, type).SetEase(Ease.Linear).OnComplete(() => completions++);
        rt.Tick(Step);
        // One 5 s frame outlasts the whole run of at most 0.6 s. The leftover plays must be worked
        // through in that single tick, with one OnComplete for the set and not one per play.
        rt.Tick(5.0);
        Assert.Equal(expected, x);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Fast_rotation_takes_the_short_way_and_ends_on_the_angle_asked()
    {
        var rt = GameRuntime.CreateFresh();
        var t = new GameObject("r").transform;
        t.localRotationZ = 350f;
        var seen = new List<float>();
        t.DOLocalRotateZ(10f, 0.5f).SetEase(Ease.Linear).OnUpdate(() => seen.Add(t.localRotationZ));
        Run(rt, 1);
        // The short way from 350 to 10 is 20 degrees upwards, so the angle runs on to 370 without
        // wrapping; the long way would fall through 180. The last sample is skipped because the
        // final frame writes the requested 10, outside that range.
        Assert.All(seen.SkipLast(1), z => Assert.InRange(z, 349.9f, 370.1f));
        Assert.Equal(10f, t.localRotationZ);
    }

    [Fact]
    public void Shake_is_repeatable_with_a_seed_stays_within_strength_and_returns_home()
    {
        // Builds a new world and reseeds on each call, so two calls can be compared sample by
        // sample.
        List<Vector3> Shake()
        {
            var rt = GameRuntime.CreateFresh();
            Random.InitState(42);
            var t = new GameObject("panel").transform;
            t.localPosition = new Vector3(100, 200, 0);
            var seen = new List<Vector3>();
            t.DOShakePosition(0.7f, 10f, 10, 90f, snapping: true).OnUpdate(() => seen.Add(t.localPosition));
            Run(rt, 1);
            Assert.Equal(new Vector3(100, 200, 0), t.localPosition);
            return seen;
        }
        var first = Shake();
        Assert.Equal(first, Shake());
        // Rules out a shake that never moves, which would satisfy the range check below.
        Assert.Contains(first, p => p != new Vector3(100, 200, 0));
        Assert.All(first, p =>
        {
            // Snapping rounds each axis by up to 0.5, which can push a point past the strength by
            // about 0.87 at most; the extra 1 allows for that.
            Assert.True(Vector3.Distance(p, new Vector3(100, 200, 0)) <= 10f + 1f);
            Assert.Equal(MathF.Round(p.x), p.x);
        });
    }
}
