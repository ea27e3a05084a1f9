namespace Barkwright.Desktop;

/// <summary>
/// Textures of our pictures, uploaded once per (key, version) and kept while used. A sprite's CPU pixels are
/// released once uploaded (the sprite redraws them if the texture has to be made again). Textures are released
/// when unused for <see cref="KeepFrames"/> frames, and soon after a scene change when the new scene does not
/// draw them, so walking through the rooms does not pile up every room's art.
/// </summary>
internal class TextureCache<T> : IDisposable where T : class
{
    sealed class Entry { public T Texture; public int Version; public long LastUsed; }

    /// <summary>Frames a new scene draws before textures it did not use are released.</summary>
    public const int SceneSettleFrames = 30;

    readonly ITextureStore<T> _store;
    readonly Dictionary<object, Entry> _entries = new();
    readonly List<object> _sweep = new();
    long _frame;
    long _sceneStart = -1;

    public TextureCache(ITextureStore<T> store) { _store = store; }

    public int Uploads { get; private set; }
    public int Count => _entries.Count;
    public long Bytes
    {
        get
        {
            long total = 0;
            foreach (var e in _entries.Values) total += (long)_store.WidthOf(e.Texture) * _store.HeightOf(e.Texture) * 4;
            return total;
        }
    }

    /// <summary>Frames an unused texture survives.</summary>
    public int KeepFrames { get; set; } = 600;

    /// <summary>The sprite's texture, uploaded when missing or out of date; the sprite's own pixels are then let go.</summary>
    public T Get(Sprite sprite)
    {
        if (sprite == null) return null;
        if (TryCurrent(sprite, sprite.version, out var hit)) return hit;
        var texture = Upload(sprite, sprite.version, sprite.width, sprite.height, sprite.GetPixels());
        sprite.ReleasePixels();
        return texture;
    }

    /// <summary>A drawn text's texture (a raster never changes, so it is uploaded once).</summary>
    public T Get(TextRaster raster)
    {
        if (raster == null) return null;
        if (TryCurrent(raster, 0, out var hit)) return hit;
        return Upload(raster, 0, raster.Width, raster.Height, raster.CopyPixels());
    }

    bool TryCurrent(object key, int version, out T texture)
    {
        if (_entries.TryGetValue(key, out var e) && e.Version == version && !_store.IsLost(e.Texture))
        {
            e.LastUsed = _frame;
            texture = e.Texture;
            return true;
        }
        texture = null;
        return false;
    }

    T Upload(object key, int version, int width, int height, byte[] data)
    {
        if (data == null || width <= 0 || height <= 0 || data.Length < width * height * 4) return null;
        _entries.TryGetValue(key, out var e);
        if (e == null || _store.IsLost(e.Texture) || _store.WidthOf(e.Texture) != width || _store.HeightOf(e.Texture) != height)
        {
            if (e != null) _store.Release(e.Texture);
            e = new Entry { Texture = _store.Create(width, height) };
            _entries[key] = e;
        }
        _store.Upload(e.Texture, data, width * height * 4);
        e.Version = version;
        e.LastUsed = _frame;
        Uploads++;
        return e.Texture;
    }

    /// <summary>A new scene is showing: what it has not drawn after a short settling time is released.</summary>
    public void SceneChanged() => _sceneStart = _frame;

    /// <summary>Call once a frame. True when this frame ended a scene's settling time (the old scene's art is gone).</summary>
    public bool EndFrame()
    {
        _frame++;
        if (_sceneStart >= 0 && _frame - _sceneStart == SceneSettleFrames)
        {
            var since = _sceneStart;
            _sceneStart = -1;
            Release(e => e.LastUsed < since);
            return true;
        }
        if (_frame % 120 == 0) Release(e => _frame - e.LastUsed > KeepFrames);
        return false;
    }

    void Release(Func<Entry, bool> stale)
    {
        foreach (var (key, e) in _entries)
            if (stale(e)) _sweep.Add(key);
        foreach (var key in _sweep)
        {
            _store.Release(_entries[key].Texture);
            _entries.Remove(key);
        }
        _sweep.Clear();
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) _store.Release(e.Texture);
        _entries.Clear();
    }
}
