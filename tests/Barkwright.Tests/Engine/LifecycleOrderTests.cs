/*
 * Checks the regular order of callbacks across several objects: waking after a build block, Start
 * before the first Update, and teardown at the end of the frame. Probes write to one static Log,
 * which each test clears before the part it compares. Objects are set up inside
 * GameObject.Building, which holds Awake back until the block is left, so labels and references
 * are in place when the callbacks log them.
 */
namespace Barkwright.Tests.Engine;

public class LifecycleOrderTests
{
    const double Step = 1 / 60.0;
    static readonly List<string> Log = new();

    class Probe : MonoBehaviour
    {
        public string Label = "?";
        public Action OnUpdate;
        public override void Awake() => Log.Add($"{Label}.Awake");
        public override void OnEnable() => Log.Add($"{Label}.OnEnable");
        public override void Start() => Log.Add($"{Label}.Start");
        public override void Update() { Log.Add($"{Label}.Update"); OnUpdate?.Invoke(); }
        public override void OnDisable() => Log.Add($"{Label}.OnDisable");
        public override void OnDestroy() => Log.Add($"{Label}.OnDestroy");
    }

    sealed class Wiring : Probe
    {
        public Probe Other;
        /// <summary>
        /// Shows whether a reference assigned after AddComponent is already visible when Awake
        /// runs.
        /// </summary>
        public override void Awake() => Log.Add($"{Label}.Awake sees {(Other == null ? "nothing" : Other.Label)}");
    }

    static Probe Add(GameObject go, string label)
    {
        // The label is set before the block closes on return, so Awake logs the real label and not
        // "?".
        using (GameObject.Building())
        {
            var p = go.AddComponent<Probe>();
            p.Label = label;
            return p;
        }
    }

    [Fact]
    public void Awake_inside_Building_waits_for_the_whole_tree_and_skips_inactive_parts()
    {
        GameRuntime.CreateFresh();
        Log.Clear();
        using (GameObject.Building())
        {
            var root = new GameObject("Root");
            var w = root.AddComponent<Wiring>();
            w.Label = "W";
            var hidden = new GameObject("Hidden", root.transform);
            hidden.AddComponent<Probe>().Label = "H";
            // H is off by the time the block closes, so it is passed over there and wakes only
            // when it is switched on for the first time.
            hidden.SetActive(false);
            var child = new GameObject("Child", root.transform).AddComponent<Probe>();
            child.Label = "C";
            w.Other = child;
            Assert.Empty(Log);
        }
        // Each component gets Awake and OnEnable together before the next one wakes. The root
        // comes before its child, yet W already sees C's label.
        Assert.Equal(new[] { "W.Awake sees C", "W.OnEnable", "C.Awake", "C.OnEnable" }, Log);
        Log.Clear();
        GameObject.Find("Root").transform.Find("Hidden").gameObject.SetActive(true);
        Assert.Equal(new[] { "H.Awake", "H.OnEnable" }, Log);
    }

    [Fact]
    public void Components_added_and_objects_switched_during_Update_follow_the_rules()
    {
        var rt = GameRuntime.CreateFresh();
        Log.Clear();
        var a = Add(new GameObject("A"), "A");
        var b = Add(new GameObject("B"), "B");
        rt.Tick(Step);
        Log.Clear();

        // A adds a component to its object and switches B off then on again in the same Update.
        a.OnUpdate = () =>
        {
            // N wakes as soon as Add leaves its block, in the middle of A's Update, but its Start
            // and first Update wait for the next frame.
            Add(a.gameObject, "N");
            b.gameObject.SetActive(false);
            b.gameObject.SetActive(true);
            a.OnUpdate = null;
        };
        rt.Tick(Step);
        // B's turn comes after A's, so being off and on again does not cost it this frame's
        // Update. It is not woken or started a second time.
        Assert.Equal(new[] { "A.Update", "N.Awake", "N.OnEnable", "B.OnDisable", "B.OnEnable", "B.Update" }, Log);
        Log.Clear();
        rt.Tick(Step);
        // The new one starts on the next frame, before its first Update.
        Assert.Equal(new[] { "N.Start", "A.Update", "B.Update", "N.Update" }, Log);

        Log.Clear();
        // Switching off acts at once, while Destroy waits for the end of the frame, so both
        // behaviours on object A are disabled before B is.
        b.OnUpdate = () => { a.gameObject.SetActive(false); EngineObject.Destroy(b.gameObject); };
        rt.Tick(Step);
        // Updates run in the order the behaviours were added: A, B, then N, which B's switch-off skips.
        Assert.Equal(new[] { "A.Update", "B.Update", "A.OnDisable", "N.OnDisable", "B.OnDisable", "B.OnDestroy" }, Log);
        Assert.True(b == null);
    }

    [Fact]
    public void Objects_activated_mid_frame_start_next_frame_and_never_awake_while_inactive()
    {
        var rt = GameRuntime.CreateFresh();
        Log.Clear();
        var sleeper = new GameObject("S");
        sleeper.SetActive(false);
        Add(sleeper, "S");
        var waker = Add(new GameObject("W"), "W");
        rt.Tick(Step);
        Assert.DoesNotContain("S.Awake", Log);
        Log.Clear();
        waker.OnUpdate = () => { sleeper.SetActive(true); waker.OnUpdate = null; };
        rt.Tick(Step);
        rt.Tick(Step);
        // The first frame gives "W.Update" and the waking of S; the second gives the rest. S then
        // updates ahead of W because it was added earlier, even though it woke later.
        Assert.Equal(new[] { "W.Update", "S.Awake", "S.OnEnable", "S.Start", "S.Update", "W.Update" }, Log);

        // Destroying an object that never woke calls nothing on it.
        Log.Clear();
        var never = new GameObject("Never");
        never.SetActive(false);
        Add(never, "X");
        EngineObject.Destroy(never);
        rt.Tick(Step);
        Assert.DoesNotContain(Log, l => l.StartsWith("X."));
    }
}
