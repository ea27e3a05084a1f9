using SkiaSharp;

namespace Barkwright.Tests.Text;

/// <summary>Reads drawn text back: where the ink is, and what colours it has.</summary>
internal static class TextTestKit
{
    /// <summary>Bounding box of pixels with alpha above a threshold, or an empty rect.</summary>
    public static SKRectI InkBounds(SKBitmap b, byte threshold = 40)
    {
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (var y = 0; y < b.Height; y++)
            for (var x = 0; x < b.Width; x++)
                if (b.GetPixel(x, y).Alpha > threshold)
                {
                    minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
                }
        return maxX < 0 ? SKRectI.Empty : new SKRectI(minX, minY, maxX + 1, maxY + 1);
    }

    public static IEnumerable<SKColor> Pixels(SKBitmap b)
    {
        for (var y = 0; y < b.Height; y++)
            for (var x = 0; x < b.Width; x++)
                yield return b.GetPixel(x, y);
    }
}
