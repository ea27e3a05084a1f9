using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Barkwright.Desktop;

/// <summary>Reads the drawn frame back as RGB (what the game's screenshot sharing uses) and writes PNGs.</summary>
internal sealed class ScreenCapture
{
    Color[] _scratch = Array.Empty<Color>();

    /// <summary>The game area of the back buffer as tightly packed RGB rows, top row first.</summary>
    public RgbImage Capture(GraphicsDevice device, Letterbox area)
    {
        var n = area.Width * area.Height;
        if (_scratch.Length != n) _scratch = new Color[n];
        device.GetBackBufferData(new Rectangle(area.X, area.Y, area.Width, area.Height), _scratch, 0, n);
        var rgb = new byte[n * 3];
        for (int i = 0, j = 0; i < n; i++, j += 3)
        {
            var c = _scratch[i];
            rgb[j] = c.R; rgb[j + 1] = c.G; rgb[j + 2] = c.B;
        }
        return new RgbImage(area.Width, area.Height, rgb);
    }
}

/// <summary>An opaque picture as RGB bytes.</summary>
internal sealed record RgbImage(int Width, int Height, byte[] Rgb)
{
    public void SavePng(string path)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var rgba = new byte[Width * Height * 4];
        for (int i = 0, j = 0; j < Rgb.Length; i += 4, j += 3)
        {
            rgba[i] = Rgb[j]; rgba[i + 1] = Rgb[j + 1]; rgba[i + 2] = Rgb[j + 2]; rgba[i + 3] = 255;
        }
        System.Runtime.InteropServices.Marshal.Copy(rgba, 0, bitmap.GetPixels(), rgba.Length);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var tmp = path + ".tmp";
        using (var f = File.Create(tmp)) data.SaveTo(f);
        File.Move(tmp, path, true);
    }
}
