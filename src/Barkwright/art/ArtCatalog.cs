using System.Runtime.InteropServices;
using SkiaSharp;

namespace Barkwright.Art;

/// <summary>
/// Every picture of the game by key. Pictures are drawn when asked for and not kept here: the sprite or
/// texture made from them is the one copy (drawing again is cheap, and the same every time).
/// </summary>
public static class ArtCatalog
{
    static readonly Lazy<Dictionary<string, ArtPiece>> Pieces = new(Collect);

    public static IEnumerable<ArtPiece> All => Pieces.Value.Values;

    public static bool Has(string key) => key != null && Pieces.Value.ContainsKey(key);

    public static ArtPiece Get(string key) => key != null && Pieces.Value.TryGetValue(key, out var p) ? p : null;

    /// <summary>The picture newly drawn as a premultiplied RGBA bitmap (the caller disposes it), or null for an unknown key.</summary>
    public static SKBitmap Render(string key)
    {
        var piece = Get(key);
        return piece == null ? null : RenderPiece(piece);
    }

    public static SKBitmap RenderPiece(ArtPiece piece)
    {
        var bmp = new SKBitmap(InfoOf(piece));
        using var canvas = new SKCanvas(bmp);
        DrawInto(canvas, piece);
        return bmp;
    }

    /// <summary>
    /// The picture drawn straight into tightly packed premultiplied RGBA rows, top row first (no bitmap in
    /// between), or null for an unknown key.
    /// </summary>
    public static byte[] RenderPixels(string key)
    {
        var piece = Get(key);
        if (piece == null) return null;
        var info = InfoOf(piece);
        var pixels = new byte[info.BytesSize];
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, pin.AddrOfPinnedObject(), info.RowBytes);
            if (surface == null)
            {
                Barkwright.Engine.Debug.LogError($"Art '{key}': no surface for {info.Width}x{info.Height}.");
                return pixels;
            }
            DrawInto(surface.Canvas, piece);
        }
        finally { pin.Free(); }
        return pixels;
    }

    static SKImageInfo InfoOf(ArtPiece piece) =>
        new(Math.Max(1, piece.Width), Math.Max(1, piece.Height), SKColorType.Rgba8888, SKAlphaType.Premul);

    static void DrawInto(SKCanvas canvas, ArtPiece piece)
    {
        canvas.Clear(SKColors.Transparent);
        try { piece.Draw(canvas); }
        catch (Exception e) { Barkwright.Engine.Debug.LogError($"Art '{piece.Key}' failed to draw: {e.Message}"); }
        canvas.Flush();
    }

    static Dictionary<string, ArtPiece> Collect()
    {
        var map = new Dictionary<string, ArtPiece>(StringComparer.Ordinal);
        var sources = typeof(ArtCatalog).Assembly.GetTypes()
            .Where(t => typeof(IArtSource).IsAssignableFrom(t) && !t.IsAbstract && !t.IsInterface && t.GetConstructor(Type.EmptyTypes) != null)
            .OrderBy(t => t.FullName, StringComparer.Ordinal);
        foreach (var t in sources)
        {
            var src = (IArtSource)Activator.CreateInstance(t);
            foreach (var p in src.Pieces())
            {
                if (!map.TryAdd(p.Key, p))
                    Barkwright.Engine.Debug.LogWarning($"Art key '{p.Key}' drawn twice ({t.Name}); keeping the first.");
            }
        }
        return map;
    }
}
