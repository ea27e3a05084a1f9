namespace Barkwright.Engine;

/// <summary>
/// The world: every object, every behaviour, the frame loop. One is current at a time
/// (<see cref="Current"/>); a host creates it, tests create a fresh one per test.
///
/// Frame order: input systems → Start (for behaviours not yet started) → Update → routines → tweens →
/// animators → LateUpdate → camera bounds → render → end-of-frame routines → destroys.
/// A host that draws between calls <see cref="Step"/> (up to render) and then <see cref="EndFrame"/>.
/// </summary>
public sealed class GameRuntime
{
    static GameRuntime _current;

    /// <summary>The runtime in use; made on first use if no host made one.</summary>
    public static GameRuntime Current => _current ??= new GameRuntime();

    readonly List<GameObject> _roots = new();
    readonly List<MonoBehaviour> _behaviours = new();
    readonly List<(EngineObject obj, double at)> _pendingDestroys = new();
    readonly List<IFrameSystem> _systems = new();
    readonly Dictionary<Type, object> _services = new();
    readonly List<Component> _awakenQueue = new();
    int _buildingDepth;
    bool _inFrame;

    internal readonly RoutineScheduler Routines = new();

    /// <summary>Handle of the scene new root objects belong to; the scene manager sets it.</summary>
    public int ActiveSceneHandle { get; set; } = 1;

    public bool IsPaused { get; private set; }
    public bool QuitRequested { get; private set; }

    /// <summary>True between the start of a frame step and the end of that frame.</summary>
    public bool IsInFrame => _inFrame;

    /// <summary>Raised after every behaviour got OnApplicationPause; platform services (stored settings) save here.</summary>
    public event Action<bool> ApplicationPaused;

    /// <summary>Raised once after every behaviour got OnApplicationQuit.</summary>
    public event Action ApplicationQuitting;

    /// <summary>Raised after every frame step (before rendering); hosts and tests may watch it.</summary>
    public event Action FrameStepped;

    public GameRuntime() { }

    /// <summary>Makes a fresh runtime current (time reset), dropping the previous one.</summary>
    public static GameRuntime CreateFresh()
    {
        _current = new GameRuntime();
        Time.Reset();
        return _current;
    }

    // --- services (per-runtime singletons of the platform layer: input, audio, scenes, …) ---------

    public T GetService<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;
    public void SetService<T>(T service) where T : class => _services[typeof(T)] = service;

    public T GetOrCreateService<T>(Func<T> make) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = make();
        _services[typeof(T)] = made;
        return made;
    }

    public void AddSystem(IFrameSystem system)
    {
        if (_systems.Contains(system)) return;
        _systems.Add(system);
        _systems.Sort((a, b) => a.Phase != b.Phase ? a.Phase.CompareTo(b.Phase) : a.Order.CompareTo(b.Order));
    }

    public void RemoveSystem(IFrameSystem system) => _systems.Remove(system);

    // --- the frame --------------------------------------------------------------------------

    /// <summary>Runs one whole frame of <paramref name="deltaSeconds"/> (unscaled).</summary>
    public void Tick(double deltaSeconds)
    {
        Step(deltaSeconds);
        EndFrame();
    }

    /// <summary>Runs a frame up to and including the render phase.</summary>
    public void Step(double deltaSeconds)
    {
        _inFrame = true;
        Time.Advance(deltaSeconds);
        RunSystems(FramePhase.Input);

        foreach (var b in _behaviours.ToArray())
        {
            if (b._started || !b.isActiveAndEnabled || !b._awoken) continue;
            b._started = true;
            if (b._hooks.HasStart) Safe(b.Start, b, nameof(b.Start));
        }
        foreach (var b in _behaviours.ToArray())
            if (b._hooks.HasUpdate && b._started && b.isActiveAndEnabled) Safe(b.Update, b, nameof(b.Update));
        RunSystems(FramePhase.Update);

        Routines.RunFrame();
        RunSystems(FramePhase.Routines);
        RunSystems(FramePhase.Tweens);
        RunSystems(FramePhase.Animators);

        foreach (var b in _behaviours.ToArray())
            if (b._hooks.HasLateUpdate && b._started && b.isActiveAndEnabled) Safe(b.LateUpdate, b, nameof(b.LateUpdate));
        RunSystems(FramePhase.LateUpdate);
        RunSystems(FramePhase.CameraBounds);
        FrameStepped?.Invoke();
        RunSystems(FramePhase.Render);
    }

    /// <summary>Ends the frame: end-of-frame routines, then the destroys that are due.</summary>
    public void EndFrame()
    {
        Routines.RunEndOfFrame();
        RunSystems(FramePhase.EndOfFrame);
        ProcessDestroys();
        _inFrame = false;
    }

    void RunSystems(FramePhase phase)
    {
        foreach (var s in _systems.ToArray())
        {
            if (s.Phase != phase) continue;
            try { s.RunFrame(); }
            catch (Exception e) { Debug.LogError($"{s.GetType().Name} failed: {e}"); }
        }
    }

    internal static void Safe(Action call, Component owner, string what)
    {
        try { call(); }
        catch (Exception e) { Debug.LogError($"{owner.GetType().Name}.{what} on '{owner.name}' failed: {e}"); }
    }

    // --- pause and quit ------------------------------------------------------------------------

    /// <summary>Tells every behaviour on an active object that the application paused or resumed.</summary>
    public void SetPaused(bool paused)
    {
        IsPaused = paused;
        foreach (var b in _behaviours.ToArray())
            if (b._awoken && !b._destroyed && b.gameObject.activeInHierarchy) Safe(() => b.OnApplicationPause(paused), b, nameof(b.OnApplicationPause));
        RaiseSafely(ApplicationPaused, paused);
    }

    /// <summary>Asks the host to quit after this frame; behaviours get OnApplicationQuit.</summary>
    public void RequestQuit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        foreach (var b in _behaviours.ToArray())
            if (b._awoken && !b._destroyed) Safe(b.OnApplicationQuit, b, nameof(b.OnApplicationQuit));
        if (ApplicationQuitting == null) return;
        foreach (Action h in ApplicationQuitting.GetInvocationList())
        {
            try { h(); }
            catch (Exception e) { Debug.LogError($"Quit handler failed: {e}"); }
        }
    }

    static void RaiseSafely(Action<bool> handlers, bool value)
    {
        if (handlers == null) return;
        foreach (Action<bool> h in handlers.GetInvocationList())
        {
            try { h(value); }
            catch (Exception e) { Debug.LogError($"Pause handler failed: {e}"); }
        }
    }

    // --- registry -------------------------------------------------------------------------------

    internal void Register(MonoBehaviour b) => _behaviours.Add(b);
    internal void Unregister(MonoBehaviour b) => _behaviours.Remove(b);

    internal void AddRoot(GameObject go) { if (!_roots.Contains(go)) _roots.Add(go); }
    internal void RemoveRoot(GameObject go) => _roots.Remove(go);
    internal int RootIndex(GameObject go) => _roots.IndexOf(go);

    /// <summary>The root objects, in creation order.</summary>
    public IReadOnlyList<GameObject> Roots => _roots;

    public IEnumerable<GameObject> AllObjects(bool includeInactive)
    {
        foreach (var r in _roots.ToArray())
            foreach (var g in Walk(r, includeInactive)) yield return g;
    }

    static IEnumerable<GameObject> Walk(GameObject g, bool includeInactive)
    {
        if (g._destroyed || (!includeInactive && !g.activeInHierarchy)) yield break;
        yield return g;
        foreach (var c in g.transform._children.ToArray())
            foreach (var d in Walk(c.gameObject, includeInactive)) yield return d;
    }

    public IEnumerable<T> FindObjectsOfType<T>(bool includeInactive) where T : Component
    {
        foreach (var g in AllObjects(includeInactive))
            foreach (var c in g._components)
                if (c is T t && !c._destroyed && (includeInactive || c is not Behaviour bh || bh.enabled)) yield return t;
    }

    internal GameObject Find(string nameOrPath)
    {
        if (string.IsNullOrEmpty(nameOrPath)) return null;
        if (nameOrPath.Contains('/'))
        {
            var path = nameOrPath.TrimStart('/');
            var first = path.Split('/')[0];
            foreach (var r in _roots)
            {
                if (r._destroyed || r.name != first || !r.activeInHierarchy) continue;
                var rest = path.Length > first.Length ? path[(first.Length + 1)..] : "";
                var t = rest.Length == 0 ? r.transform : r.transform.Find(rest);
                if (t != null && t.gameObject.activeInHierarchy) return t.gameObject;
            }
            return null;
        }
        return AllObjects(false).FirstOrDefault(g => g.name == nameOrPath);
    }

    // --- building scopes (deferred Awake) -----------------------------------------------------

    internal bool IsBuilding => _buildingDepth > 0;

    internal IDisposable BeginBuilding()
    {
        _buildingDepth++;
        return new BuildScope(this);
    }

    internal void QueueAwaken(Component c) => _awakenQueue.Add(c);
    internal void QueueAwaken(GameObject go)
    {
        foreach (var c in go._components) _awakenQueue.Add(c);
        foreach (var child in go.transform._children) if (child.gameObject._activeSelf) QueueAwaken(child.gameObject);
    }

    void EndBuilding()
    {
        if (--_buildingDepth > 0) return;
        var queue = _awakenQueue.ToArray();
        _awakenQueue.Clear();
        var seen = new HashSet<Component>();
        foreach (var c in queue)
        {
            if (!seen.Add(c) || c._destroyed || c._gameObject == null || !c._gameObject.activeInHierarchy) continue;
            c.InternalActivate();
        }
    }

    sealed class BuildScope : IDisposable
    {
        GameRuntime _rt;
        public BuildScope(GameRuntime rt) { _rt = rt; }
        public void Dispose() { _rt?.EndBuilding(); _rt = null; }
    }

    // --- destroying ---------------------------------------------------------------------------

    internal void ScheduleDestroy(EngineObject obj, float delay)
    {
        if (obj is null || obj._destroyed) return;
        if (delay <= 0) obj._pendingDestroy = true;
        // Outside a frame too: the object goes at the end of the next frame.
        _pendingDestroys.Add((obj, Time._time + System.Math.Max(0, delay)));
    }

    void ProcessDestroys()
    {
        if (_pendingDestroys.Count == 0) return;
        static bool Due((EngineObject obj, double at) p) => p.at <= Time._time + 1e-7;
        var due = _pendingDestroys.Where(Due).ToList();
        _pendingDestroys.RemoveAll(Due);
        foreach (var (obj, _) in due) DestroyNow(obj);
    }

    internal void DestroyNow(EngineObject obj)
    {
        if (obj is null || obj._destroyed) return;
        switch (obj)
        {
            case GameObject go:
                foreach (var child in go.transform._children.ToArray()) DestroyNow(child.gameObject);
                foreach (var c in go._components.ToArray())
                    if (!c._destroyed) EndComponent(c);
                go._destroyed = true;
                var parent = go.transform._parent;
                if (parent != null) parent._children.Remove(go.transform); else _roots.Remove(go);
                break;
            case Transform:
                Debug.LogError("Destroying a Transform is not allowed; destroy its game object.");
                break;
            case Component comp:
                EndComponent(comp);
                comp._gameObject?.RemoveComponent(comp);
                break;
        }
    }

    static void EndComponent(Component c)
    {
        c.InternalDestroy();
        c._destroyed = true;
        c.OnDetached();
    }

    /// <summary>Destroys every root that is not kept across loads (used by scene loads).</summary>
    public void DestroySceneObjects(int sceneHandle)
    {
        foreach (var r in _roots.ToArray())
            if (!r._dontDestroyOnLoad && r._sceneHandle == sceneHandle) DestroyNow(r);
    }

    /// <summary>Destroys every root that is not kept across loads, whatever its scene.</summary>
    public void DestroyAllButKept()
    {
        foreach (var r in _roots.ToArray())
            if (!r._dontDestroyOnLoad) DestroyNow(r);
    }
}
