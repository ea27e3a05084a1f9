/*
 * Holds a node's components and carries activation down the scene tree. The transform is itself an
 * entry in the component list and owns the parent and child links, so hierarchy walks go through
 * it. SetActive and AddComponent start lifecycle calls at once, or queue them with the runtime
 * while a building scope is open. Those passes walk copies of the lists, because a lifecycle call
 * may change them, while the lookups walk the live lists and skip destroyed components.
 */
namespace Barkwright.Engine;

/// <summary>A node of the scene tree holding components. Every object has a Transform (or a RectTransform).</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> _components = new();
    internal Transform _transform;
    internal bool _activeSelf = true;
    internal bool _dontDestroyOnLoad;
    /// <summary>
    /// The sceneHandle property reads the root's value, so a child's own copy does not show there.
    /// </summary>
    internal int _sceneHandle;

    public string tag { get; set; } = "Untagged";
    public int layer { get; set; }

    public Transform transform => _transform;
    public bool activeSelf => _activeSelf;
    /// <summary>
    /// Recurses up the parents, so one inactive ancestor is enough: a child with activeSelf true
    /// under an inactive parent gives false.
    /// </summary>
    public bool activeInHierarchy => !_destroyed && _activeSelf && (_transform.parent == null || _transform.parent.gameObject.activeInHierarchy);

    /// <summary>The handle of the scene this object belongs to (see SceneManager); kept objects belong to none.</summary>
    public int sceneHandle => _transform.root.gameObject._sceneHandle;
    public bool isKeptAcrossLoads => _transform.root.gameObject._dontDestroyOnLoad;

    public GameObject(string name = "GameObject") : this(name, (Transform)null, false) { }

    /// <summary>Creates an object under a parent (or as a root of the active scene).</summary>
    public GameObject(string name, Transform parent, bool rectTransform = false)
    {
        this.name = name;
        var rt = GameRuntime.Current;
        _sceneHandle = rt.ActiveSceneHandle;
        _transform = rectTransform ? (Transform)Activator.CreateInstance(Transform.RectTransformType ?? typeof(Transform)) : new Transform();
        // The back link comes before registration and parenting, since tree walks reach objects
        // through transform.gameObject.
        _transform._gameObject = this;
        _components.Add(_transform);
        rt.AddRoot(this);
        if (parent != null) _transform.SetParent(parent, false);
    }

    /// <summary>Creates an object and adds the given components to it, in order.</summary>
    public GameObject(string name, params Type[] components) : this(name, null, components.Any(t => Transform.RectTransformType != null && Transform.RectTransformType.IsAssignableFrom(t)))
    {
        // Transform types are skipped because the chained constructor has already created the
        // transform.
        foreach (var t in components)
            if (!typeof(Transform).IsAssignableFrom(t)) AddComponent(t);
    }

    /// <summary>
    /// Opens a building scope: components added inside are awakened only when the outermost scope closes,
    /// after the whole tree is wired. Scene builders and templates use it.
    /// </summary>
    public static IDisposable Building() => GameRuntime.Current.BeginBuilding();

    // --- activation ------------------------------------------------------------------------

    public void SetActive(bool value)
    {
        if (_destroyed || _activeSelf == value) return;
        // Activity is compared before and after the flag changes. Under an inactive parent both
        // values are false, so only the flag is stored and no lifecycle call runs.
        var was = activeInHierarchy;
        _activeSelf = value;
        var now = activeInHierarchy;
        if (was != now) PropagateActive(now);
    }

    /// <summary>
    /// While building, activation waits in the runtime's queue, but deactivation still runs at
    /// once.
    /// </summary>
    internal void PropagateActive(bool nowActive)
    {
        var rt = GameRuntime.Current;
        if (rt.IsBuilding)
        {
            if (nowActive) rt.QueueAwaken(this);
            else DeactivateTree();
            return;
        }
        if (nowActive) ActivateTree(); else DeactivateTree();
    }

    internal void ActivateTree()
    {
        if (!activeInHierarchy) return;
        foreach (var c in _components.ToArray())
        {
            // Checked again for each component, since the previous one's activation may have
            // switched this object or an ancestor off.
            if (!activeInHierarchy) return;
            if (!c._destroyed) c.InternalActivate();
        }
        // A child whose own flag is off stays off with its whole subtree. The others repeat the
        // activity check on entry.
        foreach (var child in _transform._children.ToArray())
            if (child.gameObject._activeSelf) child.gameObject.ActivateTree();
    }

    /// <summary>
    /// Expects the flag that caused the change to be cleared already; with the object still active,
    /// the loop would return at its first component.
    /// </summary>
    internal void DeactivateTree()
    {
        foreach (var c in _components.ToArray())
        {
            // An OnDisable that switched the object back on has already re-enabled the rest.
            if (activeInHierarchy) return;
            if (!c._destroyed) c.InternalDeactivate();
        }
        // Children with their own flag off were inactive before this change, so they need no
        // second deactivation.
        foreach (var child in _transform._children.ToArray())
            if (child.gameObject._activeSelf) child.gameObject.DeactivateTree();
    }

    // --- components -----------------------------------------------------------------------

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (typeof(Transform).IsAssignableFrom(type))
        {
            // A transform that already fits is kept: asking for the base Transform on an object
            // with a derived one returns the existing instance.
            if (type.IsInstanceOfType(_transform)) return _transform;
            ReplaceTransform((Transform)Activator.CreateInstance(type));
            return _transform;
        }
        var c = (Component)Activator.CreateInstance(type);
        c._gameObject = this;
        _components.Add(c);
        // Runs after the owner link and list entry are set, and before activation. On an inactive
        // object outside a building scope, activation is left to a later ActivateTree.
        c.OnAttached();
        var rt = GameRuntime.Current;
        if (rt.IsBuilding) rt.QueueAwaken(c);
        else if (activeInHierarchy) c.InternalActivate();
        return c;
    }

    void ReplaceTransform(Transform t)
    {
        var old = _transform;
        t._gameObject = this;
        t.CopyFrom(old);
        // Reuses the old transform's slot, so component order, and with it activation and lookup
        // order, does not shift.
        _components[_components.IndexOf(old)] = t;
        _transform = t;
    }

    /// <summary>
    /// Returns the first match in list order, or null. T may be an interface, as it is only
    /// constrained to a reference type.
    /// </summary>
    public T GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c._destroyed) return t;
        return null;
    }

    public Component GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c._destroyed) return c;
        return null;
    }

    /// <summary>
    /// On a generic T this test compares references, without EngineObject's operator; GetComponent
    /// has already passed over destroyed components.
    /// </summary>
    public bool TryGetComponent<T>(out T c) where T : class { c = GetComponent<T>(); return c != null; }

    public T[] GetComponents<T>() where T : class => _components.Where(c => !c._destroyed).OfType<T>().ToArray();

    /// <summary>
    /// Searches depth first, own components before children, so a match deep under the first child
    /// wins over one on the second child.
    /// </summary>
    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in _transform._children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    /// <summary>
    /// Fills one list shared by the whole recursion, parents before children. Without
    /// includeInactive, an inactive object cuts off its entire subtree.
    /// </summary>
    internal void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in _components)
            if (c is T t && !c._destroyed) list.Add(t);
        foreach (var child in _transform._children)
            child.gameObject.CollectInChildren(list, includeInactive);
    }

    public T GetComponentInParent<T>() where T : class
    {
        // Starts at this object itself and makes no activity check, so components on inactive
        // ancestors are found too.
        for (var t = _transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public bool CompareTag(string t) => tag == t;

    internal IEnumerable<Component> AllComponents => _components;

    /// <summary>
    /// Only takes the entry out of the list; no deactivate, destroy or detach call is made here.
    /// </summary>
    internal void RemoveComponent(Component c) => _components.Remove(c);

    // --- finding --------------------------------------------------------------------------

    /// <summary>Finds an active object by name, or by a path "Root/Child/Leaf" from a root.</summary>
    public static GameObject Find(string nameOrPath) => GameRuntime.Current.Find(nameOrPath);

    public static GameObject FindWithTag(string tag) => GameRuntime.Current.AllObjects(false).FirstOrDefault(g => g.tag == tag);
}
