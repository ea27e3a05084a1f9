/*
 * Checks how scenes replace each other. Scenes are registered under a name and an index with a
 * function that builds their objects, and loading runs that function with Awake held back until it
 * returns. A load asked for between frames happens at once, one asked for during a frame waits for
 * its end, and an asynchronous one runs over several frames. Tests create a fresh runtime, then
 * call Register, which also clears the shared Log, and only then load.
 */
using System.Collections;

namespace Barkwright.Tests.Engine;

public class SceneTests
{
    static readonly List<string> Log = new();

    sealed class Marker : MonoBehaviour
    {
        public string Label;
        public Marker Peer;
        /// <summary>
        /// Logs the peer's label, which shows whether references wired late in the build are there
        /// when Awake runs.
        /// </summary>
        public override void Awake() => Log.Add($"{Label}.Awake peer={(Peer != null ? Peer.Label : "none")}");
        public override void Start() => Log.Add($"{Label}.Start");
        public override void OnDestroy() => Log.Add($"{Label}.OnDestroy");
    }

    /// <summary>Loads another scene from its Update, like a menu button would.</summary>
    sealed class Loader : MonoBehaviour
    {
        public string Target;
        public override void Update()
        {
            if (Target == null) return;
            SceneManager.LoadScene(Target);
            // Written right after the request, to show that the old scene is still the active one
            // for the rest of this Update.
            Log.Add($"asked for {Target}, active still {SceneManager.GetActiveScene().name}");
            // Clearing the target keeps the load from being requested again.
            Target = null;
        }
    }

    sealed class Redirect : MonoBehaviour
    {
        /// <summary>
        /// Asks for another scene while its own is still being loaded, since Awake runs as part of
        /// that load.
        /// </summary>
        public override void Awake() { Log.Add("Redirect.Awake"); SceneManager.LoadScene("Barracks"); }
        public override void OnDestroy() => Log.Add("Redirect.OnDestroy");
    }

    sealed class AsyncLoader : MonoBehaviour
    {
        public AsyncOperation Op;
        public readonly List<float> Progress = new();
        public bool Resumed;
        public IEnumerator Load(string scene, bool allow)
        {
            Op = SceneManager.LoadSceneAsync(scene);
            Op.allowSceneActivation = allow;
            // Progress stops at 0.9 until activation is allowed, so this loop ends there and the
            // yield below waits for the activation itself.
            while (Op.progress < 0.9f) { Progress.Add(Op.progress); yield return null; }
            yield return Op;
            Resumed = true;
        }
    }

    /// <summary>
    /// Call it after CreateFresh and before the first load.
    /// </summary>
    static void Register()
    {
        Log.Clear();
        SceneManager.Register("Splash", 0, () =>
        {
            var a = new GameObject("A").AddComponent<Marker>();
            var b = new GameObject("B").AddComponent<Marker>();
            a.Label = "A"; b.Label = "B";
            a.Peer = b; // wired after both were added: Awake must still see it
        });
        SceneManager.Register("Barracks", 1, () => new GameObject("C").AddComponent<Marker>().Label = "C");
    }

    [Fact]
    public void Loading_destroys_the_old_scene_keeps_kept_objects_and_defers_awake_until_wired()
    {
        var rt = GameRuntime.CreateFresh();
        Register();
        var loaded = new List<string>();
        SceneManager.sceneLoaded += (s, _) => loaded.Add($"{s.name}#{s.buildIndex}");

        SceneManager.LoadScene("Splash");
        Marker kept;
        // The block keeps Awake from running until the label is set and the object is marked to be
        // kept.
        using (GameObject.Building())
        {
            kept = new GameObject("Kept").AddComponent<Marker>();
            kept.Label = "K";
            EngineObject.DontDestroyOnLoad(kept);
        }
        rt.Tick(1 / 60.0);
        var splash = SceneManager.GetActiveScene();
        // Only A and B count as roots of Splash; the kept object is no longer listed there.
        Assert.Equal(2, splash.GetRootGameObjects().Length);

        // The number is the registered index, so this loads Barracks.
        SceneManager.LoadScene(1);
        rt.Tick(1 / 60.0);

        // The old scene is destroyed before the new one wakes. K has no OnDestroy and no second
        // Awake or Start, because it lives through the change.
        Assert.Equal(new[]
        {
            "A.Awake peer=B", "B.Awake peer=none", "K.Awake peer=none", "A.Start", "B.Start", "K.Start",
            "A.OnDestroy", "B.OnDestroy", "C.Awake peer=none", "C.Start",
        }, Log);
        Assert.Equal(new[] { "Splash#0", "Barracks#1" }, loaded);
        Assert.Null(GameObject.Find("A"));
        Assert.NotNull(GameObject.Find("Kept"));
        // Each load gives the scene a handle of its own, and objects carry the handle of the scene
        // they belong to.
        Assert.NotEqual(splash.handle, SceneManager.GetActiveScene().handle);
        Assert.Equal(SceneManager.GetActiveScene().handle, GameObject.Find("C").sceneHandle);
    }

    [Fact]
    public void LoadScene_during_a_frame_takes_effect_when_the_frame_ends()
    {
        var rt = GameRuntime.CreateFresh();
        Register();
        SceneManager.LoadScene("Splash");
        // Created while Splash is active, so it belongs to that scene and goes away with it. The
        // target is set before the first Update can read it.
        new GameObject("Loader").AddComponent<Loader>().Target = "Barracks";
        rt.Tick(1 / 60.0);
        Assert.Contains("asked for Barracks, active still Splash", Log);
        Assert.Equal("Barracks", SceneManager.GetActiveScene().name);
        Assert.Null(GameObject.Find("Loader"));
        Assert.NotNull(GameObject.Find("C"));
    }

    [Fact]
    public void A_load_asked_for_while_a_scene_is_built_waits_for_that_build()
    {
        GameRuntime.CreateFresh();
        Register();
        SceneManager.Register("Redirect", 2, () => new GameObject("R").AddComponent<Redirect>());
        SceneManager.LoadScene("Redirect");
        // No tick is needed: the second load starts as soon as the first is finished, and the
        // redirecting object is destroyed before C wakes.
        Assert.Equal(new[] { "Redirect.Awake", "Redirect.OnDestroy", "C.Awake peer=none" }, Log);
        Assert.Equal("Barracks", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Unknown_scenes_are_logged_and_leave_the_current_scene_alone()
    {
        GameRuntime.CreateFresh();
        Register();
        SceneManager.LoadScene("Splash");
        using var log = Debug.Capture();
        SceneManager.LoadScene("Nowhere");
        // An unknown index gives null instead of an operation, so a caller has to check before
        // using it. It logs one error, as the unknown name does.
        Assert.Null(SceneManager.LoadSceneAsync(7));
        Assert.Equal(2, log.Errors.Count());
        Assert.Equal("Splash", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Async_load_climbs_to_point_nine_and_waits_there_until_activation_is_allowed()
    {
        var rt = GameRuntime.CreateFresh();
        Register();
        SceneManager.LoadScene("Splash");
        var loader = new GameObject("Loader").AddComponent<AsyncLoader>();
        // The loader has to outlive Splash; otherwise its routine would stop with the old scene
        // and Resumed would stay false.
        EngineObject.DontDestroyOnLoad(loader);
        loader.StartCoroutine(loader.Load("Barracks", allow: false));
        var completedAt = -1;
        // Op is already set here because StartCoroutine runs the routine up to its first yield
        // before it returns.
        loader.Op.completed += _ => completedAt = Time.frameCount;

        for (var i = 0; i < 30; i++) rt.Tick(1 / 60.0);
        Assert.Equal(0.9f, loader.Op.progress, 3);
        Assert.False(loader.Op.isDone);
        Assert.Equal("Splash", SceneManager.GetActiveScene().name);
        Assert.True(loader.Progress.Count >= 2, "progress should rise over several frames");
        // Comparing the list with its sorted copy proves that progress never went down.
        Assert.Equal(loader.Progress.OrderBy(p => p), loader.Progress);

        loader.Op.allowSceneActivation = true;
        rt.Tick(1 / 60.0);
        Assert.True(loader.Op.isDone);
        Assert.Equal(1f, loader.Op.progress);
        Assert.Equal(Time.frameCount, completedAt);
        Assert.Equal("Barracks", SceneManager.GetActiveScene().name);
        // The operation is done within this frame, but the routine waiting on it resumes one frame
        // later.
        Assert.False(loader.Resumed);
        rt.Tick(1 / 60.0);
        Assert.True(loader.Resumed);
    }
}
