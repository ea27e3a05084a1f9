namespace Barkwright.Engine;

/// <summary>
/// A picture the hosts can draw: its size in pixels, pivot (0..1 from the left and from the bottom),
/// pixels per world unit, an optional 9-slice border and a pixel source. The engine never decodes images:
/// the game's art module hands over a source that returns premultiplied RGBA8888 rows, top row first.
/// Pixels are asked for lazily and cached until the source changes (which bumps <see cref="version"/>). A host
/// that keeps its own copy (a GPU texture) calls <see cref="ReleasePixels"/> so the picture does not live twice;
/// the source draws it again if it is asked for later.
/// </summary>
public sealed class Sprite
{
    Func<byte[]> _source;
    byte[] _pixels;
    bool _failed;

    public string name { get; set; }
    /// <summary>The key the art catalogue knows this picture by (often the same as the name).</summary>
    public string key { get; }
    public int width { get; }
    public int height { get; }
    /// <summary>0..1 from the left and from the bottom.</summary>
    public Vector2 pivot { get; }
    public float pixelsPerUnit { get; }
    /// <summary>9-slice border in pixels: x left, y bottom, z right, w top.</summary>
    public Vector4 border { get; }
    /// <summary>Changes whenever the pixels change, so hosts know to upload the texture again.</summary>
    public int version { get; private set; }

    /// <summary>Every pixel is fully opaque (a room background, say): hosts may draw it without blending.</summary>
    public bool opaque { get; set; }

    public bool hasBorder => border.x > 0 || border.y > 0 || border.z > 0 || border.w > 0;

    /// <summary>The whole picture in pixels.</summary>
    public Rect rect => new(0, 0, width, height);

    /// <summary>Size in world units.</summary>
    public Vector2 worldSize => new(width / pixelsPerUnit, height / pixelsPerUnit);

    /// <summary>Local bounds in world units, around the pivot.</summary>
    public Bounds bounds
    {
        get
        {
            var s = worldSize;
            return new Bounds(new Vector3((0.5f - pivot.x) * s.x, (0.5f - pivot.y) * s.y), new Vector3(s.x, s.y));
        }
    }

    Sprite(string key, int width, int height, Func<byte[]> source, Vector2 pivot, float ppu, Vector4 border)
    {
        this.key = key ?? "";
        name = this.key;
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        _source = source;
        this.pivot = pivot;
        pixelsPerUnit = ppu > 0 ? ppu : 100f;
        this.border = border;
    }

    /// <summary>Makes a sprite; pivot defaults to the centre, 100 pixels per unit.</summary>
    public static Sprite Create(string key, int width, int height, Func<byte[]> pixelSource,
        Vector2? pivot = null, float pixelsPerUnit = 100f, Vector4 border = default)
        => new(key, width, height, pixelSource, pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit, border);

    /// <summary>
    /// The premultiplied RGBA8888 pixels, top row first (width × height × 4 bytes). A missing or failing source
    /// gives a transparent picture and one log line, never an exception.
    /// </summary>
    public byte[] GetPixels()
    {
        if (_pixels != null) return _pixels;
        byte[] made = null;
        if (!_failed && _source != null)
        {
            try { made = _source(); }
            catch (Exception e) { Debug.LogError($"Sprite '{key}': drawing failed: {e.Message}"); _failed = true; }
        }
        var expected = width * height * 4;
        if (made == null || made.Length != expected)
        {
            if (made != null) Debug.LogError($"Sprite '{key}': source gave {made.Length} bytes, expected {expected}.");
            made = new byte[expected];
        }
        _pixels = made;
        return _pixels;
    }

    /// <summary>True while the drawn pixels are held in memory (hosts may warm sprites up front).</summary>
    public bool isDrawn => _pixels != null;

    /// <summary>
    /// Lets go of the cached pixels without changing <see cref="version"/>: what was uploaded stays valid, and
    /// the next <see cref="GetPixels"/> asks the source again. A sprite without a source keeps its pixels, as
    /// they could not be made again.
    /// </summary>
    public void ReleasePixels()
    {
        if (_source != null) _pixels = null;
    }

    /// <summary>Swaps the pixel source; the next draw asks for the new pixels.</summary>
    public void SetPixelSource(Func<byte[]> source)
    {
        _source = source;
        Invalidate();
    }

    /// <summary>Drops the cached pixels (the source will be asked again) and bumps the version.</summary>
    public void Invalidate()
    {
        _pixels = null;
        _failed = false;
        version++;
    }

    public override string ToString() => $"Sprite {key} {width}x{height}";
}
