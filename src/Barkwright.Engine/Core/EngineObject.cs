namespace Barkwright.Engine;

/// <summary>
/// Base of every scene object and component. A destroyed object compares equal to null,
/// so game code can keep writing <c>if (instance == null)</c> after a Destroy.
/// </summary>
public abstract class EngineObject
{
    public string name { get; set; } = "";

    internal bool _destroyed;
    internal bool _pendingDestroy;

    /// <summary>True once the object has really been destroyed (at the end of the frame of the Destroy call).</summary>
    public bool IsDestroyed => _destroyed;

    public static bool operator ==(EngineObject a, EngineObject b)
    {
        var aNull = a is null || a._destroyed;
        var bNull = b is null || b._destroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject a, EngineObject b) => !(a == b);
    public static implicit operator bool(EngineObject o) => !(o is null || o._destroyed);

    public override bool Equals(object obj) => obj is EngineObject o ? this == o : obj is null && _destroyed;
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>Destroys a game object (with its children) or a component at the end of this frame.</summary>
    public static void Destroy(EngineObject obj) => GameRuntime.Current.ScheduleDestroy(obj, 0);

    /// <summary>Destroys after a delay in scaled seconds.</summary>
    public static void Destroy(EngineObject obj, float delay) => GameRuntime.Current.ScheduleDestroy(obj, delay);

    /// <summary>Destroys now, without waiting for the end of the frame.</summary>
    public static void DestroyImmediate(EngineObject obj) => GameRuntime.Current.DestroyNow(obj);

    /// <summary>Keeps a root game object (or the root of a component's object) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj switch { GameObject g => g, Component c => c.gameObject, _ => null };
        if (go == null) return;
        var root = go.transform.root.gameObject;
        root._dontDestroyOnLoad = true;
    }

    /// <summary>Builds a new object from a template, optionally under a parent.</summary>
    public static GameObject Instantiate(Template template, Transform parent = null) => template.Instantiate(parent);

    public static GameObject Instantiate(Template template, Vector3 position, Transform parent = null)
    {
        var go = template.Instantiate(parent);
        go.transform.position = position;
        return go;
    }

    public static T FindObjectOfType<T>(bool includeInactive = false) where T : Component =>
        GameRuntime.Current.FindObjectsOfType<T>(includeInactive).FirstOrDefault();

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : Component =>
        GameRuntime.Current.FindObjectsOfType<T>(includeInactive).ToArray();
}
