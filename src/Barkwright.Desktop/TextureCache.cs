using Microsoft.Xna.Framework.Graphics;

namespace Barkwright.Desktop;

/// <summary>
/// GPU copies of our bitmaps, uploaded once per (key, version) and kept while used. Pixels are premultiplied,
/// which is what BlendState.AlphaBlend expects. Entries not used for a while are released.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    sealed class Entry { public Texture2D Texture; public int Version; public long LastUsed; }

    readonly GraphicsDevice _device;
    readonly Dictionary<object, Entry> _entries = new();
    long _frame;

    public int Uploads { get; private set; }
    public int Count => _entries.Count;
    public long Bytes => _entries.Values.Sum(e => (long)e.Texture.Width * e.Texture.Height * 4);

    /// <summary>Frames an unused texture survives.</summary>
    public int KeepFrames { get; set; } = 600;

    public TextureCache(GraphicsDevice device) { _device = device; }

    /// <summary>The texture for <paramref name="key"/> at <paramref name="version"/>; <paramref name="pixels"/> is only called on upload.</summary>
    public Texture2D Get(object key, int version, int width, int height, Func<byte[]> pixels)
    {
        if (_entries.TryGetValue(key, out var e) && e.Version == version && !e.Texture.IsDisposed)
        {
            e.LastUsed = _frame;
            return e.Texture;
        }
        var data = pixels?.Invoke();
        if (data == null || width <= 0 || height <= 0 || data.Length < width * height * 4) return null;
        if (e == null || e.Texture.Width != width || e.Texture.Height != height || e.Texture.IsDisposed)
        {
            e?.Texture.Dispose();
            e = new Entry { Texture = new Texture2D(_device, width, height, false, SurfaceFormat.Color) };
            _entries[key] = e;
        }
        e.Texture.SetData(data, 0, width * height * 4);
        e.Version = version;
        e.LastUsed = _frame;
        Uploads++;
        return e.Texture;
    }

    /// <summary>Call once a frame: releases textures nobody asked for in <see cref="KeepFrames"/> frames.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 120 != 0) return;
        foreach (var (key, e) in _entries.Where(kv => _frame - kv.Value.LastUsed > KeepFrames).ToArray())
        {
            e.Texture.Dispose();
            _entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) e.Texture.Dispose();
        _entries.Clear();
    }
}
