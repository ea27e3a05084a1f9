using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;

namespace Barkwright.Art;

/// <summary>
/// Every picture of the game by key. Pictures are rendered on first request and kept.
/// </summary>
public static class ArtCatalog
{
    static readonly Lazy<Dictionary<string, ArtPiece>> Pieces = new(Collect);
    static readonly ConcurrentDictionary<string, SKBitmap> Rendered = new();

    public static IEnumerable<ArtPiece> All => Pieces.Value.Values;

    public static bool Has(string key) => key != null && Pieces.Value.ContainsKey(key);

    public static ArtPiece Get(string key) => key != null && Pieces.Value.TryGetValue(key, out var p) ? p : null;

    /// <summary>The picture as a premultiplied RGBA bitmap, or null for an unknown key.</summary>
    public static SKBitmap Render(string key)
    {
        var piece = Get(key);
        if (piece == null) return null;
        return Rendered.GetOrAdd(key, _ => RenderPiece(piece));
    }

    public static SKBitmap RenderPiece(ArtPiece piece)
    {
        var bmp = new SKBitmap(new SKImageInfo(Math.Max(1, piece.Width), Math.Max(1, piece.Height), SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        try { piece.Draw(canvas); }
        catch (Exception e) { Barkwright.Engine.Debug.LogError($"Art '{piece.Key}' failed to draw: {e.Message}"); }
        canvas.Flush();
        return bmp;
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
