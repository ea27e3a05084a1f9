using SkiaSharp;

namespace Barkwright;

/// <summary>
/// Measurements of a drawn text, in pixels. <see cref="BoxX"/>/<see cref="BoxY"/> is where the requested
/// rectangle's top-left corner sits in the bitmap (the bitmap has a margin so outlines and shadows are not cut).
/// </summary>
public readonly record struct TextMetrics(
    float FontSize,
    int LineCount,
    float TextWidth,
    float TextHeight,
    float BoxX,
    float BoxY,
    float BoxWidth,
    float BoxHeight,
    bool Fits,
    int MissingGlyphs);

/// <summary>
/// A text drawn into a premultiplied RGBA bitmap, white on transparent. <see cref="Id"/> is unique per drawing,
/// so a texture made from it can be kept as long as the raster is in use. The bitmap belongs to the cache and
/// is released when the entry is evicted: copy or upload it right away.
/// </summary>
public sealed class TextRaster
{
    static int _nextId;

    public int Id { get; } = Interlocked.Increment(ref _nextId);
    public SKBitmap Bitmap { get; internal set; }
    public TextMetrics Metrics { get; init; }
    public int Width => Bitmap?.Width ?? 0;
    public int Height => Bitmap?.Height ?? 0;
    internal long Bytes => (long)Width * Height * 4;

    /// <summary>The pixels as premultiplied RGBA rows, top row first.</summary>
    public byte[] CopyPixels() => Bitmap?.Bytes ?? Array.Empty<byte>();
}
