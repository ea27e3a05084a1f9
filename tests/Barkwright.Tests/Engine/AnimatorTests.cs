/*
 * Drives Animator and the simpler Animation component by ticking a fresh GameRuntime with chosen
 * time steps, then reads back poses, states and recorded calls. Make builds the usual object, a
 * "Dog" with a "Head" child, and hands it the controller. The small behaviours below are probes:
 * Tint receives alpha, Receiver notes events called by name, and Link notes when a state is
 * entered and left. CreateFresh comes first in each test, so that the objects made afterwards
 * belong to the runtime being ticked.
 */
namespace Barkwright.Tests.Engine;

public class AnimatorTests
{
    /// <summary>
    /// One frame at 60 per second, so 60 ticks make a second and the tick counts below can be read
    /// as sixtieths.
    /// </summary>
    const double Step = 1 / 60.0;

    /// <summary>
    /// Gives the Alpha track something to write to on an object that has no renderer.
    /// </summary>
    sealed class Tint : MonoBehaviour, IColorable { public Color color { get; set; } = Color.white; }

    /// <summary>
    /// FinishBeam is private and SetTreasureInfo public with an argument, so both kinds of method
    /// must be reachable by name.
    /// </summary>
    sealed class Receiver : MonoBehaviour
    {
        public readonly List<string> Calls = new();
        void FinishBeam() => Calls.Add("FinishBeam");
        public void SetTreasureInfo(int index) => Calls.Add($"SetTreasureInfo {index}");
    }

    /// <summary>
    /// Logs the state's name on entry and exit. It is attached to a state, not to a game object,
    /// and is fetched through GetBehaviour.
    /// </summary>
    sealed class Link : StateMachineBehaviour
    {
        public readonly List<string> Log = new();
        public override void OnStateEnter(Animator a, AnimatorStateInfo i, int l) => Log.Add("enter " + i.name);
        public override void OnStateExit(Animator a, AnimatorStateInfo i, int l) => Log.Add("exit " + i.name);
    }

    /// <summary>
    /// Assembles the object inside a Building scope, so the controller is already assigned when the
    /// scope closes. Tests then add further components or call Play on a finished object.
    /// </summary>
    static Animator Make(AnimatorController c, out GameObject root)
    {
        using (GameObject.Building())
        {
            root = new GameObject("Dog");
            new GameObject("Head", root.transform).AddComponent<Tint>();
            var anim = root.AddComponent<Animator>();
            anim.runtimeAnimatorController = c;
            return anim;
        }
    }

    [Theory]
    [InlineData(Step, false)]
    [InlineData(Step, true)]
    [InlineData(0.37, true)]   // steps that straddle loop ends
    [InlineData(2.5, true)]    // one step much longer than the clip
    [InlineData(2.5, false)]
    public void Events_fire_once_per_pass_even_when_a_frame_jumps_over_them(double step, bool loop)
    {
        var rt = GameRuntime.CreateFresh();
        var hits = new List<string>();
        var clip = new AnimationClip("Wag", 0.5f, loop).Event(0f, () => hits.Add("start")).Event(0.25f, () => hits.Add("mid")).Event(0.5f, () => hits.Add("end"));
        var c = new AnimatorController();
        c.AddState("Wag", clip);
        Make(c, out _);
        // Aims at about two seconds: 120 ticks at 1/60, 5 at 0.37 (1.85 s in all) and 1 at 2.5.
        // The guard below keeps at least one tick when a step is so long that the quotient rounds
        // to 0.
        var frames = (int)Math.Round(2.0 / step);
        if (frames == 0) frames = 1;
        for (var i = 0; i < frames; i++) rt.Tick(step);
        var elapsed = frames * step;
        // Without looping each event fires once, in time order, even when a single 2.5 s step
        // covers the whole 0.5 s clip.
        if (!loop) Assert.Equal(new[] { "start", "mid", "end" }, hits);
        else
        {
            // Passes through 0, 0.25, 0.5, 0.5(=next 0), … up to the time elapsed.
            var expectedStarts = (int)Math.Floor(elapsed / 0.5 + 1e-9) + 1;
            // At 1.85 s the clip is in its fourth pass, as 1.85 / 0.5 = 3.7. That gives 4 starts,
            // 4 middles (at 0.25, 0.75, 1.25 and 1.75) and 3 ends. A start counts one more than an
            // end because the first pass begins at time 0.
            Assert.Equal(expectedStarts, hits.Count(h => h == "start"));
            // The tiny addition stops a quotient such as 3.9999999999 from being floored to the
            // number below.
            Assert.Equal((int)Math.Floor((elapsed - 0.25) / 0.5 + 1e-9) + 1, hits.Count(h => h == "mid"));
            Assert.Equal((int)Math.Floor(elapsed / 0.5 + 1e-9), hits.Count(h => h == "end"));
        }
    }

    [Fact]
    public void Tracks_pose_children_linearly_and_step_for_active_flags()
    {
        var rt = GameRuntime.CreateFresh();
        var open = Sprite.Create("eye_open", 2, 2, () => new byte[16]);
        var shut = Sprite.Create("eye_shut", 2, 2, () => new byte[16]);
        // The sprite and active tracks hold a key's value until the next key, while position and
        // alpha are blended between theirs. Paths such as "Head/Eye" run from the animator's
        // object down through child names.
        var clip = new AnimationClip("Move", 1f)
            .Sprite("Head/Eye", (0f, open), (0.4f, shut))
            .Position("Head", (0f, 0f, 0f), (1f, 10f, -4f))
            .Alpha("Head", (0f, 1f), (1f, 0f))
            .Active("Head", (0f, true), (0.75f, false));
        var c = new AnimatorController();
        c.AddState("Move", clip);
        var anim = Make(c, out var root);
        var head = root.transform.Find("Head");
        // The position keys give a time, x and y but no z, so this depth must survive the
        // animation.
        head.localPosition = new Vector3(0, 0, 5f);
        var eye = new GameObject("Eye", head).AddComponent<SpriteRenderer>(); // added after the animator: found on use
        // 23 ticks reach 0.383 s, just short of the sprite key at 0.4.
        for (var i = 0; i < 23; i++) rt.Tick(Step);
        Assert.Same(open, eye.sprite);
        // Seven more make 30 ticks, or 0.5 s: the sprite has switched, and the blended tracks are
        // halfway, with x = 5, y = -2 and alpha = 0.5.
        for (var i = 0; i < 7; i++) rt.Tick(Step);
        Assert.Same(shut, eye.sprite);
        Assert.Equal(5f, head.localPosition.x, 3);
        Assert.Equal(-2f, head.localPosition.y, 3);
        Assert.Equal(5f, head.localPosition.z);
        Assert.Equal(0.5f, head.GetComponent<Tint>().color.a, 3);
        Assert.True(head.gameObject.activeSelf);
        // At 1 s the active flag's key at 0.75 has passed and the position stands on its last key.
        // The track goes on posing Head although Head itself is now inactive.
        for (var i = 0; i < 30; i++) rt.Tick(Step);
        Assert.False(head.gameObject.activeSelf);
        Assert.Equal(new Vector3(10f, -4f, 5f), head.localPosition);
        var info = anim.GetCurrentAnimatorStateInfo(0);
        for (var i = 0; i < 60; i++) rt.Tick(Step);
        // About 2 s into a 1 s clip the value is near 2, so it is not clamped at 1 for a clip that
        // does not loop.
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).normalizedTime > 1.9f, "normalised time keeps growing past the end");
        Assert.True(info.IsName("Move"));
        Assert.Equal(1f, info.length);
    }

    [Fact]
    public void Triggers_bools_and_ints_move_states_and_triggers_are_used_up()
    {
        var rt = GameRuntime.CreateFresh();
        var c = new AnimatorController("Reveal");
        var idle = c.AddState("Idle", new AnimationClip("Idle", 1f, loop: true));
        var show = c.AddState("Show", new AnimationClip("Show", 0.5f));
        var power = c.AddState("Power", new AnimationClip("Power", 0.5f));
        var level = c.AddState("LevelUp", new AnimationClip("LevelUp", 0.5f));
        // Both ways out of Idle wait for the same trigger, and the integer decides between them:
        // above 0 leads to Show, exactly 0 to Power.
        idle.AddTransition(show).If("Next").Greater("RewardsLeft", 0);
        show.AddTransition(idle).WithExitTime(1f);
        idle.AddTransition(power).If("Next").Equal("RewardsLeft", 0);
        power.AddTransition(level).WithExitTime(1f).IfBool("LevelUp");
        var anim = Make(c, out _);
        rt.Tick(Step);

        anim.SetInteger("RewardsLeft", 2);
        anim.SetTrigger("Next");
        rt.Tick(Step);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Show"));
        // Taking the transition has used up the trigger. Were it still set, Idle would move on
        // again as soon as Show returned to it.
        Assert.False(anim.GetBool("Next"));
        // 31 ticks are 0.517 s, just past the 0.5 s of Show, whose exit time of 1 means the end of
        // the clip.
        for (var i = 0; i < 31; i++) rt.Tick(Step);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        anim.SetInteger("RewardsLeft", 0);
        anim.SetBool("LevelUp", true);
        anim.SetTrigger("Next");
        // Power lasts 0.5 s, so a step of 0.6 s has to pass through two transitions within one
        // tick.
        rt.Tick(0.6); // a long frame: through Power at its end, straight into LevelUp
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("LevelUp"));

        using var log = Debug.Capture();
        anim.SetTrigger("Missing");
        anim.Play("Nowhere");
        // An unknown parameter and an unknown state each give a warning and do not throw.
        Assert.Equal(2, log.Warnings.Count());
    }

    [Fact]
    public void Named_events_reach_the_objects_behaviours_and_state_behaviours_hear_enter_and_exit()
    {
        var rt = GameRuntime.CreateFresh();
        var c = new AnimatorController("Popup");
        // A state may have no clip; the animator simply rests in it.
        var closed = c.AddState("closed", null);
        // The second event sits at the very end of the clip, where the exit transition is also
        // due, so it must fire before the state is left.
        var open = c.AddState("open", new AnimationClip("open", 0.2f).Event(0.1f, "SetTreasureInfo", 3).Event(0.2f, "FinishBeam"));
        open.AddStateMachineBehaviour<Link>();
        open.AddTransition(closed).WithExitTime(1f);
        var anim = Make(c, out var root);
        // Added after the animator was built, so the receiver has to be found even though it was
        // not there at the start.
        var rec = root.AddComponent<Receiver>();
        anim.Play("open");
        for (var i = 0; i < 20; i++) rt.Tick(Step);
        Assert.Equal(new[] { "SetTreasureInfo 3", "FinishBeam" }, rec.Calls);
        // Only "open" carries the behaviour, so entering "closed" leaves no entry.
        Assert.Equal(new[] { "enter open", "exit open" }, anim.GetBehaviour<Link>().Log);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("closed"));

        // Each animator has its own behaviour instances.
        var other = Make(c, out _);
        Assert.NotSame(anim.GetBehaviour<Link>(), other.GetBehaviour<Link>());
    }

    [Fact]
    public void Disabled_animators_freeze_and_deactivated_ones_restart_from_the_default_state()
    {
        var rt = GameRuntime.CreateFresh();
        var c = new AnimatorController();
        c.AddState("Idle", new AnimationClip("Idle", 1f, true));
        c.AddState("Run", new AnimationClip("Run", 1f, true));
        var anim = Make(c, out var root);
        anim.Play("Run");
        for (var i = 0; i < 15; i++) rt.Tick(Step);
        // Disabling the component keeps both state and time, so ticks change nothing and "Run" is
        // still current once it is enabled again.
        anim.enabled = false;
        var frozen = anim.GetCurrentAnimatorStateInfo(0).normalizedTime;
        for (var i = 0; i < 15; i++) rt.Tick(Step);
        Assert.Equal(frozen, anim.GetCurrentAnimatorStateInfo(0).normalizedTime);
        anim.enabled = true;
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Run"));

        // Deactivating the whole object does reset it. "Idle", the first state added, is current
        // at time 0 with no tick in between.
        root.SetActive(false);
        root.SetActive(true);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.Equal(0f, anim.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }

    [Fact]
    public void Animation_plays_clips_by_name_holds_the_last_pose_and_rests_when_disabled()
    {
        var rt = GameRuntime.CreateFresh();
        // Both clips pose the machine's own transform, one by rotation and the other by position,
        // so the rotation checked below can come just from the handle clip.
        var handle = new AnimationClip("Gasha_Handle", 0.3f).RotationZ("", (0f, 0f), (0.3f, 90f));
        var shake = new AnimationClip("Gasha_Shake", 0.5f, loop: true).Position("", (0f, 0f, 0f), (0.25f, 1f, 0f), (0.5f, 0f, 0f));
        GameObject go;
        Animation anim;
        using (GameObject.Building())
        {
            go = new GameObject("Machine");
            anim = go.AddComponent<Animation>();
            anim.clip = handle;
            anim.AddClip(shake);
        }
        // The default clip starts without a call to Play, and before any tick.
        Assert.True(anim.isPlaying);
        // 0.5 s is past the 0.3 s clip: playing has ended, but the last key's 90 degrees stay.
        for (var i = 0; i < 30; i++) rt.Tick(Step);
        Assert.False(anim.isPlaying);
        Assert.Equal(90f, go.transform.localRotationZ);

        Assert.True(anim.Play("Gasha_Shake"));
        for (var i = 0; i < 15; i++) rt.Tick(Step);
        Assert.True(anim.IsPlaying("Gasha_Shake"));
        go.SetActive(false);
        go.SetActive(true);   // restarts the default clip on its first frame
        anim.enabled = false; // …and rests there
        for (var i = 0; i < 30; i++) rt.Tick(Step);
        // The earlier 90 degrees are gone, because the restart posed the clip's first key at once
        // and the disabled component did not move on from there.
        Assert.Equal(0f, go.transform.localRotationZ);
        Assert.False(anim.Play("Nope"));
    }
}
