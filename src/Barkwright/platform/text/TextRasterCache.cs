/*
 * Finds a drawn text through a dictionary whose values are nodes of a recency list, newest in
 * front. TextRasterizer calls TryGet first and Add on a miss, under its own lock, as nothing here
 * locks. The cache owns the bitmaps and disposes them on removal.
 */
namespace Barkwright;

/// <summary>Least-recently-used store of drawn texts, bounded by total bitmap bytes and by entry count.</summary>
internal sealed class TextRasterCache
{
    readonly Dictionary<TextRequest, LinkedListNode<(TextRequest key, TextRaster raster)>> _map = new();
    readonly LinkedList<(TextRequest key, TextRaster raster)> _order = new();
    long _bytes;

    public long MaxBytes { get; set; }
    public int MaxEntries { get; set; }
    public int Count => _map.Count;
    public long Bytes => _bytes;

    public TextRasterCache(long maxBytes, int maxEntries) { MaxBytes = maxBytes; MaxEntries = maxEntries; }

    public bool TryGet(TextRequest key, out TextRaster raster)
    {
        if (_map.TryGetValue(key, out var node))
        {
            _order.Remove(node);
            _order.AddFirst(node);
            raster = node.Value.raster;
            return true;
        }
        raster = null;
        return false;
    }

    public void Add(TextRequest key, TextRaster raster)
    {
        // The raster stored under this key goes first, so its bytes leave the total and its node
        // leaves the list.
        if (_map.TryGetValue(key, out var old)) Remove(old);
        var node = _order.AddFirst((key, raster));
        _map[key] = node;
        _bytes += raster.Bytes;
        // The newest entry always stays, even when it alone is over the cap.
        while (_order.Count > 1 && (_bytes > MaxBytes || _map.Count > MaxEntries)) Remove(_order.Last);
    }

    public void RemoveWhere(Func<TextRequest, bool> match)
    {
        // ToArray takes a snapshot, because Remove changes the dictionary being walked.
        foreach (var node in _map.Values.Where(n => match(n.Value.key)).ToArray()) Remove(node);
    }

    public void Clear() => RemoveWhere(_ => true);

    void Remove(LinkedListNode<(TextRequest key, TextRaster raster)> node)
    {
        _order.Remove(node);
        _map.Remove(node.Value.key);
        // Bytes is computed from Bitmap, so it must be read before Bitmap becomes null and the
        // result 0.
        _bytes -= node.Value.raster.Bytes;
        node.Value.raster.Bitmap?.Dispose();
        node.Value.raster.Bitmap = null;
    }
}
