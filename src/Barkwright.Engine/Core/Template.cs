namespace Barkwright.Engine;

/// <summary>
/// An object template (a "prefab"): a named factory that builds a fresh object tree.
/// While the factory runs, components are not awakened; the whole tree wakes up once it is complete,
/// so the factory can wire fields before Awake and OnEnable see them.
/// </summary>
public sealed class Template
{
    readonly Func<GameObject> _build;

    public string name { get; }

    public Template(string name, Func<GameObject> build)
    {
        this.name = name;
        _build = build;
    }

    public GameObject Instantiate(Transform parent = null)
    {
        GameObject go;
        using (GameObject.Building())
        {
            go = _build();
            if (parent != null) go.transform.SetParent(parent, false);
        }
        return go;
    }
}
