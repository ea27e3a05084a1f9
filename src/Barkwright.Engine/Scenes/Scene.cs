/*
 * A value handle to one load of a scene: SceneService creates it with a new handle per load, and
 * validity, loaded state, root lookup and equality all rest on that number.
 */
namespace Barkwright.Engine;

public enum LoadSceneMode { Single }

/// <summary>A loaded scene: its registered name and build index, and the handle its objects carry.</summary>
public readonly struct Scene : IEquatable<Scene>
{
    public string name { get; }
    public int buildIndex { get; }
    public int handle { get; }

    internal Scene(string name, int buildIndex, int handle)
    {
        this.name = name ?? "";
        this.buildIndex = buildIndex;
        this.handle = handle;
    }

    /// <summary>
    /// Handle 0 means no scene, which is also what default(Scene) holds.
    /// </summary>
    public bool IsValid() => handle != 0;
    /// <summary>
    /// Turns false once a later load moves the runtime's active handle on.
    /// </summary>
    public bool isLoaded => IsValid() && GameRuntime.Current.ActiveSceneHandle == handle;

    /// <summary>The scene's root objects (not those kept across loads).</summary>
    public GameObject[] GetRootGameObjects()
    {
        var h = handle;
        return GameRuntime.Current.Roots.Where(r => !r.IsDestroyed && !r._dontDestroyOnLoad && r._sceneHandle == h).ToArray();
    }

    /// <summary>
    /// Name and index don't count, so two loads of the same scene compare unequal.
    /// </summary>
    public bool Equals(Scene other) => handle == other.handle;
    public override bool Equals(object obj) => obj is Scene s && Equals(s);
    public override int GetHashCode() => handle;
    public static bool operator ==(Scene a, Scene b) => a.Equals(b);
    public static bool operator !=(Scene a, Scene b) => !a.Equals(b);
    public override string ToString() => $"{name} (#{buildIndex}, handle {handle})";
}
