using Barkwright.Art;
using SkiaSharp;

namespace Barkwright.Tests.Art;

static class ArtTestSupport
{
    /// <summary>Renders a piece fresh and counts its visible pixels.</summary>
    public static int VisiblePixels(ArtPiece piece)
    {
        using var bmp = ArtCatalog.RenderPiece(piece);
        var count = 0;
        var span = bmp.GetPixelSpan();
        for (var i = 3; i < span.Length; i += 4) if (span[i] > 16) count++;
        return count;
    }
}
