using System.Runtime.InteropServices;
using Barkwright.Engine;
using SkiaSharp;

namespace Barkwright.Art;

/// <summary>
/// The catalogue's pictures as engine sprites: same key, size, pivot and pixels per unit; the 9-slice border
/// from the interface skin; pixels drawn on first use, straight into the sprite's buffer. One sprite per key,
/// kept (a sprite is small once the host has released its pixels).
/// </summary>
public static class ArtSprites
{
    static readonly Dictionary<string, Sprite> Made = new(StringComparer.Ordinal);
    static readonly HashSet<string> Warned = new(StringComparer.Ordinal);

    /// <summary>The sprite for a catalogue key, or null (logged once) when the catalogue has no such picture.</summary>
    public static Sprite Get(string key)
    {
        lock (Made)
        {
            if (key != null && Made.TryGetValue(key, out var s)) return s;
            var piece = ArtCatalog.Get(key);
            if (piece == null)
            {
                if (Warned.Add(key ?? "")) Barkwright.Engine.Debug.LogWarning($"No art for '{key}'.");
                return null;
            }
            var border = UiSkin.TryGetSlice(key, out var b) ? new Vector4(b.Left, b.Bottom, b.Right, b.Top) : default;
            s = Sprite.Create(key, piece.Width, piece.Height, () => ArtCatalog.RenderPixels(key), new Vector2(piece.PivotX, piece.PivotY), piece.PixelsPerUnit, border);
            Made[key] = s;
            return s;
        }
    }

    /// <summary>Like <see cref="Get"/>, marked opaque so hosts draw it without blending (for full backgrounds).</summary>
    public static Sprite GetOpaque(string key)
    {
        var s = Get(key);
        if (s != null) s.opaque = true;
        return s;
    }

    /// <summary>A sprite for a bitmap made elsewhere (premultiplied RGBA is expected; other formats are converted).</summary>
    public static Sprite FromBitmap(string key, SKBitmap bitmap, Vector2? pivot = null, float pixelsPerUnit = 100f)
    {
        var copy = ToPremulRgba(bitmap);
        return Sprite.Create(key, copy.Width, copy.Height, () => Bytes(copy), pivot, pixelsPerUnit);
    }

    static SKBitmap ToPremulRgba(SKBitmap bmp)
    {
        if (bmp.ColorType == SKColorType.Rgba8888 && bmp.AlphaType is SKAlphaType.Premul or SKAlphaType.Opaque) return bmp;
        var converted = new SKBitmap(new SKImageInfo(bmp.Width, bmp.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(converted);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawBitmap(bmp, 0, 0);
        return converted;
    }

    /// <summary>Tightly packed rows, whatever the bitmap's row stride.</summary>
    static byte[] Bytes(SKBitmap bmp)
    {
        var rowBytes = bmp.Width * 4;
        var data = new byte[rowBytes * bmp.Height];
        var src = bmp.GetPixels();
        if (bmp.RowBytes == rowBytes) Marshal.Copy(src, data, 0, data.Length);
        else
            for (var y = 0; y < bmp.Height; y++)
                Marshal.Copy(src + y * bmp.RowBytes, data, y * rowBytes, rowBytes);
        return data;
    }
}
