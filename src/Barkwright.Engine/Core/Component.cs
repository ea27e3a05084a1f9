namespace Barkwright.Engine;

/// <summary>Something attached to a game object. Lifecycle calls live on <see cref="MonoBehaviour"/>.</summary>
public abstract class Component : EngineObject
{
    internal GameObject _gameObject;

    public GameObject gameObject => _gameObject;
    public Transform transform => _gameObject?.transform;

    public new string name { get => _gameObject?.name ?? ""; set { if (_gameObject != null) _gameObject.name = value; } }
    public string tag { get => _gameObject?.tag; set { if (_gameObject != null) _gameObject.tag = value; } }

    public T GetComponent<T>() where T : class => _gameObject?.GetComponent<T>();
    public bool TryGetComponent<T>(out T c) where T : class { c = GetComponent<T>(); return c != null; }
    public T[] GetComponents<T>() where T : class => _gameObject?.GetComponents<T>() ?? Array.Empty<T>();
    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class => _gameObject?.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => _gameObject?.GetComponentsInChildren<T>(includeInactive) ?? Array.Empty<T>();
    public T GetComponentInParent<T>() where T : class => _gameObject?.GetComponentInParent<T>();
    public bool CompareTag(string t) => _gameObject != null && _gameObject.tag == t;

    /// <summary>Called by the runtime when the component is attached (before any lifecycle call).</summary>
    internal virtual void OnAttached() { }

    /// <summary>Called by the runtime when the component really goes away.</summary>
    internal virtual void OnDetached() { }

    internal virtual void InternalActivate() { }
    internal virtual void InternalDeactivate() { }
    internal virtual void InternalDestroy() { }
}

/// <summary>A component that can be switched on and off.</summary>
public abstract class Behaviour : Component
{
    bool _enabled = true;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            OnEnabledChanged();
        }
    }

    public bool isActiveAndEnabled => _enabled && _gameObject != null && _gameObject.activeInHierarchy && !_destroyed;

    internal virtual void OnEnabledChanged() { }
}
