using System.Collections;
using System.Reflection;

namespace Barkwright.Engine;

/// <summary>
/// A scripted component. Lifecycle, in order:
/// Awake (once, when the object is first active), OnEnable (each time it becomes active and enabled),
/// Start (once, before its first Update), Update / LateUpdate (each frame while active and enabled),
/// OnDisable (each time it stops being active and enabled), OnDestroy (once, if it was awakened).
/// OnApplicationPause(bool) reaches every behaviour on an active object.
/// Routines started here stop when the object is deactivated or destroyed (not when the behaviour is disabled).
/// </summary>
public abstract class MonoBehaviour : Behaviour
{
    internal bool _awoken;
    internal bool _onEnableCalled;
    internal bool _started;
    internal readonly BehaviourHooks _hooks;

    protected MonoBehaviour() { _hooks = BehaviourHooks.For(GetType()); }

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void LateUpdate() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }
    public virtual void OnApplicationPause(bool pause) { }
    public virtual void OnApplicationQuit() { }

    // Pointer callbacks for objects with a 2D collider, sent when the press did not land on the interface.
    public virtual void OnMouseDown() { }
    public virtual void OnMouseUp() { }
    public virtual void OnMouseUpAsButton() { }
    public virtual void OnMouseDrag() { }

    // --- routines -------------------------------------------------------------------------

    public Coroutine StartCoroutine(IEnumerator routine)
    {
        if (routine == null) return null;
        if (_destroyed || _pendingDestroy || _gameObject == null || !_gameObject.activeInHierarchy)
        {
            Debug.LogWarning($"Coroutine couldn't be started because the the game object '{name}' is inactive!");
            return null;
        }
        return GameRuntime.Current.Routines.Start(this, routine);
    }

    public void StopCoroutine(Coroutine routine)
    {
        if (routine != null) GameRuntime.Current.Routines.Stop(routine);
    }

    public void StopCoroutine(IEnumerator routine)
    {
        if (routine != null) GameRuntime.Current.Routines.Stop(this, routine);
    }

    public void StopAllCoroutines() => GameRuntime.Current.Routines.StopAll(this);

    /// <summary>Calls an action after a delay in scaled seconds (a tiny routine).</summary>
    public Coroutine Invoke(Action action, float delay) => StartCoroutine(InvokeRoutine(action, delay));

    static IEnumerator InvokeRoutine(Action action, float delay)
    {
        yield return new WaitForSeconds(delay);
        action();
    }

    // --- lifecycle plumbing --------------------------------------------------------------

    internal override void OnAttached() => GameRuntime.Current.Register(this);

    internal override void OnEnabledChanged()
    {
        if (_gameObject == null || !_gameObject.activeInHierarchy || !_awoken || _destroyed) return;
        if (enabled) CallOnEnable(); else CallOnDisable();
    }

    internal override void InternalActivate()
    {
        if (_destroyed) return;
        if (!_awoken)
        {
            _awoken = true;
            GameRuntime.Safe(Awake, this, nameof(Awake));
            if (_destroyed || _pendingDestroy || !_gameObject.activeInHierarchy) return;
        }
        if (enabled) CallOnEnable();
    }

    internal override void InternalDeactivate()
    {
        GameRuntime.Current.Routines.StopAll(this);
        CallOnDisable();
    }

    internal override void InternalDestroy()
    {
        GameRuntime.Current.Routines.StopAll(this);
        CallOnDisable();
        if (_awoken) GameRuntime.Safe(OnDestroy, this, nameof(OnDestroy));
        GameRuntime.Current.Unregister(this);
    }

    void CallOnEnable()
    {
        if (_onEnableCalled) return;
        _onEnableCalled = true;
        GameRuntime.Safe(OnEnable, this, nameof(OnEnable));
    }

    void CallOnDisable()
    {
        if (!_onEnableCalled) return;
        _onEnableCalled = false;
        GameRuntime.Safe(OnDisable, this, nameof(OnDisable));
    }
}

/// <summary>Which per-frame methods a behaviour type really overrides, so empty ones cost nothing.</summary>
internal sealed class BehaviourHooks
{
    static readonly Dictionary<Type, BehaviourHooks> Cache = new();

    public bool HasStart, HasUpdate, HasLateUpdate;
    public bool HasOnMouseDown, HasOnMouseUp, HasOnMouseUpAsButton, HasOnMouseDrag;

    public bool HasAnyMouseHook => HasOnMouseDown || HasOnMouseUp || HasOnMouseUpAsButton || HasOnMouseDrag;

    public static BehaviourHooks For(Type t)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(t, out var h)) return h;
            h = new BehaviourHooks
            {
                HasStart = Overrides(t, nameof(MonoBehaviour.Start)),
                HasUpdate = Overrides(t, nameof(MonoBehaviour.Update)),
                HasLateUpdate = Overrides(t, nameof(MonoBehaviour.LateUpdate)),
                HasOnMouseDown = Overrides(t, nameof(MonoBehaviour.OnMouseDown)),
                HasOnMouseUp = Overrides(t, nameof(MonoBehaviour.OnMouseUp)),
                HasOnMouseUpAsButton = Overrides(t, nameof(MonoBehaviour.OnMouseUpAsButton)),
                HasOnMouseDrag = Overrides(t, nameof(MonoBehaviour.OnMouseDrag)),
            };
            Cache[t] = h;
            return h;
        }
    }

    static bool Overrides(Type t, string method)
    {
        var m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m != null && m.GetBaseDefinition().DeclaringType != m.DeclaringType;
    }
}
