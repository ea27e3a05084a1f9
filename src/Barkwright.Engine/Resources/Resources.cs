namespace Barkwright.Engine;

/// <summary>
/// Assets loaded by path ("Popups/AppExitPopup", "Shibas/Vuvav_KungFu_0"). Single assets registered by path
/// come first, then the providers, latest added first. An unknown path gives null and a warning: never a throw.
/// Registrations live per runtime.
/// </summary>
public static class Resources
{
    sealed class Registry
    {
        public readonly Dictionary<string, object> Assets = new(StringComparer.Ordinal);
        public readonly Dictionary<string, Func<object>> Factories = new(StringComparer.Ordinal);
        public readonly List<IResourceProvider> Providers = new();
        public readonly Dictionary<object, IResourceProvider> Origins = new(ReferenceEqualityComparer.Instance);
    }

    static Registry Current => GameRuntime.Current.GetOrCreateService(() => new Registry());

    public static void AddProvider(IResourceProvider provider)
    {
        if (provider != null && !Current.Providers.Contains(provider)) Current.Providers.Add(provider);
    }

    public static void RemoveProvider(IResourceProvider provider) => Current.Providers.Remove(provider);

    /// <summary>Registers one asset (a sprite, a template, a data object) under a path.</summary>
    public static void Register(string path, object asset)
    {
        path = Normalize(path);
        if (path == null) return;
        Current.Assets[path] = asset;
        Current.Factories.Remove(path);
    }

    /// <summary>Registers an asset made on first load (and kept after that).</summary>
    public static void Register(string path, Func<object> factory)
    {
        path = Normalize(path);
        if (path == null || factory == null) return;
        Current.Factories[path] = factory;
        Current.Assets.Remove(path);
    }

    /// <summary>Registers an object template under a path; load it with <c>Resources.Load&lt;Template&gt;(path)</c>.</summary>
    public static void RegisterTemplate(string path, Func<GameObject> build) =>
        Register(path, new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public static T Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    public static object Load(string path) => Load(path, typeof(object));

    public static object Load(string path, Type type)
    {
        var key = Normalize(path);
        if (key == null)
        {
            Debug.LogWarning("Resources.Load was called with an empty path.");
            return null;
        }
        var reg = Current;
        var found = Find(reg, key, type);
        if (found == null)
        {
            Debug.LogWarning($"Resources.Load: nothing at path '{key}' of type {type.Name}.");
            return null;
        }
        if (!type.IsInstanceOfType(found))
        {
            Debug.LogWarning($"Resources.Load: the asset at '{key}' is a {found.GetType().Name}, not a {type.Name}.");
            return null;
        }
        return found;
    }

    static object Find(Registry reg, string key, Type type)
    {
        if (reg.Assets.TryGetValue(key, out var asset)) return asset;
        if (reg.Factories.TryGetValue(key, out var make))
        {
            object made = null;
            try { made = make(); }
            catch (Exception e) { Debug.LogError($"Resources: making '{key}' failed: {e}"); }
            if (made != null)
            {
                reg.Assets[key] = made;
                reg.Factories.Remove(key);
            }
            return made;
        }
        for (var i = reg.Providers.Count - 1; i >= 0; i--)
        {
            object got = null;
            try { got = reg.Providers[i].Load(key, type); }
            catch (Exception e) { Debug.LogError($"Resources: provider {reg.Providers[i].GetType().Name} failed on '{key}': {e.Message}"); }
            if (got != null && type.IsInstanceOfType(got))
            {
                reg.Origins[got] = reg.Providers[i];
                return got;
            }
        }
        return null;
    }

    /// <summary>Lets a provider free an asset it made. Registered single assets stay.</summary>
    public static void UnloadAsset(object asset)
    {
        if (asset == null) return;
        var reg = Current;
        if (!reg.Origins.Remove(asset, out var provider)) return;
        try { provider.Unload(asset); }
        catch (Exception e) { Debug.LogError($"Resources: unloading failed: {e.Message}"); }
    }

    static string Normalize(string path)
    {
        if (string.IsNullOrWhiteSpace(path)) return null;
        return path.Trim().Replace('\\', '/').Trim('/');
    }
}
