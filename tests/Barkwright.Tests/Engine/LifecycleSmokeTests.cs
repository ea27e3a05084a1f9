/*
 * Covers the basics of the frame loop: one behaviour's life from Awake to OnDestroy, and a
 * one-second coroutine wait counted in frames. Probe keeps its calls in a list on the instance,
 * which can still be read after the object is destroyed.
 */
using System.Collections;
using Barkwright.Engine;

namespace Barkwright.Tests.Engine;

public class LifecycleSmokeTests
{
    sealed class Probe : MonoBehaviour
    {
        public readonly List<string> Calls = new();
        public override void Awake() => Calls.Add("Awake");
        public override void OnEnable() => Calls.Add("OnEnable");
        public override void Start() => Calls.Add("Start");
        public override void Update() => Calls.Add("Update");
        public override void OnDisable() => Calls.Add("OnDisable");
        public override void OnDestroy() => Calls.Add("OnDestroy");
    }

    sealed class Waiter : MonoBehaviour
    {
        public int ResumedAtFrame = -1;
        public IEnumerator WaitOne() { yield return new WaitForSeconds(1f); ResumedAtFrame = Time.frameCount; }
    }

    [Fact]
    public void Lifecycle_runs_in_order_and_destroy_waits_for_frame_end()
    {
        var rt = GameRuntime.CreateFresh();
        var go = new GameObject("probe");
        var p = go.AddComponent<Probe>();
        rt.Tick(1 / 60.0);
        go.SetActive(false);
        go.SetActive(true);
        // Destroy only takes effect when a frame ends. The object still compares as alive here and
        // gets one more Update in the next tick.
        EngineObject.Destroy(go);
        Assert.False(go == null);
        rt.Tick(1 / 60.0);
        Assert.True(go == null);
        // Switching off and on between the frames adds OnDisable and OnEnable, but no second Awake
        // or Start.
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "OnDisable", "OnEnable", "Update", "OnDisable", "OnDestroy" }, p.Calls);
    }

    [Fact]
    public void One_second_wait_at_sixty_steps_resumes_on_frame_sixty()
    {
        var rt = GameRuntime.CreateFresh();
        var w = new GameObject("w").AddComponent<Waiter>();
        w.StartCoroutine(w.WaitOne());
        // 59 steps make 59/60 of a second, just short of the wait; the sixtieth completes it.
        for (var i = 0; i < 59; i++) rt.Tick(1 / 60.0);
        Assert.Equal(-1, w.ResumedAtFrame);
        rt.Tick(1 / 60.0);
        Assert.Equal(60, w.ResumedAtFrame);
    }
}
