namespace Barkwright.Engine;

/// <summary>
/// Supplies assets by path (for example the art module's sprites or the game's object templates).
/// Return null for a path you don't know; the next provider is asked.
/// </summary>
public interface IResourceProvider
{
    object Load(string path, Type type);

    /// <summary>Lets go of an asset this provider made (a font, say); the default keeps it.</summary>
    void Unload(object asset) { }
}

/// <summary>A provider over a function, for quick registrations: <c>new FuncResourceProvider((p, t) => ...)</c>.</summary>
public sealed class FuncResourceProvider : IResourceProvider
{
    readonly Func<string, Type, object> _load;
    public FuncResourceProvider(Func<string, Type, object> load) { _load = load; }
    public object Load(string path, Type type) => _load(path, type);
}
