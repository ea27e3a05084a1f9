namespace Barkwright.Engine;

/// <summary>
/// The runtime's scenes: the registered builders, the active scene, and loads waiting for the end of the frame.
/// A load destroys every root object not kept with DontDestroyOnLoad, gives new objects a fresh scene handle,
/// and runs the builder inside a building scope (Awake/OnEnable after the whole scene is wired; Start on the
/// next frame).
/// </summary>
public sealed class SceneService : IFrameSystem
{
    /// <summary>How much a background load's progress climbs per frame (three frames to reach 0.9).</summary>
    const float ProgressPerFrame = 0.3f;

    sealed record Entry(string Name, int BuildIndex, Action Builder);

    readonly GameRuntime _runtime;
    readonly Dictionary<string, Entry> _byName = new(StringComparer.Ordinal);
    readonly SortedDictionary<int, Entry> _byIndex = new();
    readonly List<AsyncOperation> _async = new();
    Entry _pending;
    bool _loading;
    int _nextHandle;
    Scene _active;

    public SceneService(GameRuntime runtime)
    {
        _runtime = runtime;
        _nextHandle = runtime.ActiveSceneHandle + 1;
        _active = new Scene("", -1, runtime.ActiveSceneHandle);
        runtime.AddSystem(this);
    }

    public FramePhase Phase => FramePhase.EndOfFrame;
    public int Order => -100;

    public event Action<Scene, LoadSceneMode> sceneLoaded;
    public event Action<Scene> sceneUnloaded;

    public Scene ActiveScene => _active;
    public int SceneCountInBuildSettings => _byIndex.Count;

    public void Register(string name, int buildIndex, Action builder)
    {
        if (string.IsNullOrEmpty(name) || builder == null)
        {
            Debug.LogError("A scene needs a name and a builder.");
            return;
        }
        if (_byName.TryGetValue(name, out var old)) _byIndex.Remove(old.BuildIndex);
        if (_byIndex.TryGetValue(buildIndex, out var taken)) _byName.Remove(taken.Name);
        var e = new Entry(name, buildIndex, builder);
        _byName[name] = e;
        _byIndex[buildIndex] = e;
    }

    public bool IsRegistered(string name) => name != null && _byName.ContainsKey(name);

    public string NameOf(int buildIndex) => _byIndex.TryGetValue(buildIndex, out var e) ? e.Name : null;

    // --- loading ------------------------------------------------------------------------------

    public void LoadScene(string name) => RequestLoad(Lookup(name));
    public void LoadScene(int buildIndex) => RequestLoad(Lookup(buildIndex));

    public AsyncOperation LoadSceneAsync(string name) => StartAsync(Lookup(name));
    public AsyncOperation LoadSceneAsync(int buildIndex) => StartAsync(Lookup(buildIndex));

    Entry Lookup(string name)
    {
        if (name != null && _byName.TryGetValue(name, out var e)) return e;
        Debug.LogError($"Scene '{name}' couldn't be loaded because it has not been added to the build settings.");
        return null;
    }

    Entry Lookup(int index)
    {
        if (_byIndex.TryGetValue(index, out var e)) return e;
        Debug.LogError($"Scene with build index {index} couldn't be loaded because it has not been added to the build settings.");
        return null;
    }

    void RequestLoad(Entry e)
    {
        if (e == null) return;
        // Like the engine we imitate: a load asked for during a frame happens when that frame ends;
        // one asked for while a scene is being built (from an Awake, say) waits until that build is done.
        if (_runtime.IsInFrame || _loading) _pending = e;
        else Load(e);
    }

    AsyncOperation StartAsync(Entry e)
    {
        if (e == null) return null;
        var op = new AsyncOperation(e.Name);
        _async.Add(op);
        return op;
    }

    public void RunFrame()
    {
        foreach (var op in _async.ToArray())
        {
            if (op.progress >= 0.9f - 1e-4f)
            {
                if (!op.allowSceneActivation) continue;
                _async.Remove(op);
                if (_byName.TryGetValue(op.SceneName, out var e)) Load(e);
                op.Finish();
            }
            else op.progress = MathF.Min(0.9f, op.progress + ProgressPerFrame);
        }
        if (_pending != null)
        {
            var e = _pending;
            _pending = null;
            Load(e);
        }
    }

    void Load(Entry e)
    {
        _loading = true;
        try { LoadNow(e); }
        finally { _loading = false; }
        if (!_runtime.IsInFrame && _pending != null)
        {
            var next = _pending;
            _pending = null;
            Load(next);
        }
    }

    void LoadNow(Entry e)
    {
        var old = _active;
        _runtime.DestroyAllButKept();
        if (old.IsValid()) Raise(() => sceneUnloaded?.Invoke(old));

        var handle = _nextHandle++;
        _runtime.ActiveSceneHandle = handle;
        _active = new Scene(e.Name, e.BuildIndex, handle);
        using (GameObject.Building())
        {
            try { e.Builder(); }
            catch (Exception ex) { Debug.LogError($"Building scene '{e.Name}' failed: {ex}"); }
        }
        var scene = _active;
        Raise(() => sceneLoaded?.Invoke(scene, LoadSceneMode.Single));
    }

    static void Raise(Action a)
    {
        try { a(); }
        catch (Exception e) { Debug.LogError($"Scene event handler failed: {e}"); }
    }
}
