namespace Barkwright.Engine;

/// <summary>
/// The live components of one kind in the current world (cameras, renderers, colliders, canvases, sound
/// sources), in creation order. Each component adds itself when attached and leaves when destroyed.
/// </summary>
internal sealed class ComponentList<T> where T : Component
{
    readonly List<T> _items = new();

    public static ComponentList<T> Current => GameRuntime.Current.GetOrCreateService(() => new ComponentList<T>());

    public IReadOnlyList<T> Items => _items;

    public void Add(T c) { if (!_items.Contains(c)) _items.Add(c); }
    public void Remove(T c) => _items.Remove(c);

    /// <summary>The order in which components were made, for stable tie-breaks in sorting.</summary>
    static long _serial;
    public static long NextSerial() => Interlocked.Increment(ref _serial);
}
