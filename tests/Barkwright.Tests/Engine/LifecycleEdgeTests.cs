/*
 * Checks the order of lifecycle callbacks when a callback itself changes the object: switching it
 * on or off, adding a component or destroying it. Probes write "label.callback" lines to one
 * static Log, and their hooks let a test act from inside a callback. Because Log is shared, a test
 * that reads it must clear it first. Ticker covers the same ground for coroutines by counting how
 * often its routine ran.
 */
using System.Collections;

namespace Barkwright.Tests.Engine;

public class LifecycleEdgeTests
{
    const double Step = 1 / 60.0;
    static readonly List<string> Log = new();

    class Probe : MonoBehaviour
    {
        public string Label = "?";
        /// <summary>
        /// Hooks run after the probe has written its own line, so whatever they trigger appears
        /// later in the log than its cause.
        /// </summary>
        public Action OnEnabled, OnDisabled, OnUpdate;
        public override void Awake() => Log.Add($"{Label}.Awake");
        public override void OnEnable() { Log.Add($"{Label}.OnEnable"); OnEnabled?.Invoke(); }
        public override void Update() { Log.Add($"{Label}.Update"); OnUpdate?.Invoke(); }
        public override void LateUpdate() => Log.Add($"{Label}.LateUpdate");
        public override void OnDisable() { Log.Add($"{Label}.OnDisable"); OnDisabled?.Invoke(); }
        public override void OnDestroy() => Log.Add($"{Label}.OnDestroy");
    }

    sealed class Ticker : MonoBehaviour
    {
        public int Ticks;
        public override void OnEnable() => StartCoroutine(Count());
        /// <summary>
        /// Counts once as soon as it is started, before the first yield, and then once per frame.
        /// </summary>
        IEnumerator Count() { while (true) { Ticks++; yield return null; } }
    }

    /// <summary>One object with two probes and a ticking routine, one frame in, the log cleared.</summary>
    static (GameRuntime, GameObject, Probe, Probe, Ticker) RunningObject()
    {
        var rt = GameRuntime.CreateFresh();
        var go = new GameObject("G");
        // An active object wakes a component inside AddComponent, before Label is set, so these
        // first lines carry "?". The Log.Clear below drops them.
        var a = go.AddComponent<Probe>(); a.Label = "A";
        var b = go.AddComponent<Probe>(); b.Label = "B";
        var t = go.AddComponent<Ticker>();
        rt.Tick(Step);
        Log.Clear();
        return (rt, go, a, b, t);
    }

    [Fact]
    public void Reactivating_inside_OnDisable_leaves_every_component_enabled()
    {
        var (rt, go, a, _, t) = RunningObject();
        // The hook removes itself before switching the object on, so it acts only once.
        a.OnDisabled = () => { a.OnDisabled = null; go.SetActive(true); };
        go.SetActive(false);
        Assert.True(go.activeInHierarchy);
        // A is switched off and on again; B and the ticker never see a switch-off that did not stick.
        Assert.Equal(new[] { "A.OnDisable", "A.OnEnable" }, Log);
        var before = t.Ticks;
        rt.Tick(Step);
        Assert.Contains("B.Update", Log);
        // The ticker was never disabled, so its old routine goes on counting and OnEnable does not
        // start a second one.
        Assert.True(t.Ticks > before);
    }

    sealed class Adder : Probe
    {
        /// <summary>
        /// Replaces the base Awake without calling it. It logs and labels itself first, then adds a
        /// plain Probe whose label stays "?".
        /// </summary>
        public override void Awake()
        {
            Log.Add("A.Awake");
            Label = "A";
            gameObject.AddComponent<Probe>();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_component_added_in_another_ones_Awake_wakes_once_and_starts_next_frame(bool building)
    {
        var rt = GameRuntime.CreateFresh();
        Log.Clear();
        var go = new GameObject("G");
        // A using statement over null does nothing, so one body covers both waking at once and
        // waking when the block closes.
        using (building ? GameObject.Building() : null)
            go.AddComponent<Adder>();
        // The added probe wakes and is enabled while the outer Awake is still running, which puts
        // "A.OnEnable" last.
        Assert.Equal(new[] { "A.Awake", "?.Awake", "?.OnEnable", "A.OnEnable" }, Log);
        Log.Clear();
        rt.Tick(Step);
        Assert.Equal(new[] { "A.Update", "?.Update", "A.LateUpdate", "?.LateUpdate" }, Log);
    }

    [Fact]
    public void Destroying_its_own_object_in_Update_ends_it_once_at_the_frame_end()
    {
        var (rt, go, a, b, t) = RunningObject();
        a.OnUpdate = () => { EngineObject.Destroy(go); EngineObject.Destroy(a); };
        rt.Tick(Step);
        // Both probes finish Update and LateUpdate before anything is torn down. Destroying the
        // object and also its component A still gives A a single OnDisable and OnDestroy.
        Assert.Equal(new[] { "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate", "A.OnDisable", "A.OnDestroy", "B.OnDisable", "B.OnDestroy" }, Log);
        Log.Clear();
        var ticks = t.Ticks;
        rt.Tick(Step);
        Assert.Empty(Log);
        Assert.Equal(ticks, t.Ticks);
        // The C# references are still set; comparing with null gives true because the engine
        // objects behind them are destroyed.
        Assert.True(go == null && a == null && b == null);
    }

    [Fact]
    public void A_routine_started_in_OnEnable_of_an_object_switched_on_while_building_runs()
    {
        var rt = GameRuntime.CreateFresh();
        var go = new GameObject("G");
        go.SetActive(false);
        var t = go.AddComponent<Ticker>();
        var parent = new GameObject("P");
        using (GameObject.Building())
        {
            go.transform.SetParent(parent.transform, false);
            go.SetActive(true);
            Assert.Equal(0, t.Ticks);
        }
        // Closing the block runs OnEnable, which starts the routine and takes it to its first
        // yield: one count, then one for each of the two frames, making 3.
        Assert.Equal(1, t.Ticks);
        rt.Tick(Step);
        rt.Tick(Step);
        Assert.Equal(3, t.Ticks);
    }

    [Fact]
    public void Switching_an_object_off_in_OnEnable_leaves_the_rest_asleep_until_it_is_on_again()
    {
        var rt = GameRuntime.CreateFresh();
        Log.Clear();
        var go = new GameObject("G");
        go.SetActive(false);
        var a = go.AddComponent<Probe>(); a.Label = "A";
        var b = go.AddComponent<Probe>(); b.Label = "B";
        a.OnEnabled = () => { a.OnEnabled = null; go.SetActive(false); };
        go.SetActive(true);
        // A switched the object off before B's turn came, so B gets no callback, not even Awake.
        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "A.OnDisable" }, Log);
        Log.Clear();
        go.SetActive(true);
        rt.Tick(Step);
        // A has already woken and only gets OnEnable, while B has its first Awake now.
        Assert.Equal(new[] { "A.OnEnable", "B.Awake", "B.OnEnable", "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate" }, Log);
    }
}
