using SkiaSharp;

namespace Barkwright.Art;

/// <summary>
/// One named picture: its size in pixels, how to draw it, and where its pivot sits (0..1 from the left and
/// from the bottom). Drawn once into a bitmap and cached. World art is drawn at <see cref="PixelsPerUnit"/>.
/// </summary>
public sealed record ArtPiece(string Key, int Width, int Height, Action<SKCanvas> Draw,
    float PivotX = 0.5f, float PivotY = 0.5f, float PixelsPerUnit = 100f, string Sheet = "misc");

/// <summary>A family of pictures (dogs, rooms, icons…). The catalogue finds every implementation by reflection.</summary>
public interface IArtSource
{
    IEnumerable<ArtPiece> Pieces();
}
