namespace Barkwright.Desktop;

/// <summary>
/// The paw-and-arrow glyph of the loading cover, drawn in plain C# (white, with the art's dark outline) so
/// the very first frame needs neither Skia nor the art catalogue, both of which take a while to warm up.
/// Shapes and proportions follow the interface glyph it stands in for, in its 128-pixel box.
/// </summary>
internal static class CoverPaw
{
    const float Box = 128f;
    static readonly (byte r, byte g, byte b) Outline = (0x4A, 0x2C, 0x22);

    // Centre and radii of the pad and four toes, and the arrow's three corners, in the 128-pixel box.
    static readonly (float cx, float cy, float rx, float ry)[] Ovals = PawOvals(54.4f, 69.76f, 34.56f);
    static readonly (float x, float y)[] Arrow = { (104.32f, 64f), (79.36f, 44.8f), (79.36f, 83.2f) };
    const float PawRim = 3.84f, ArrowRim = 4.8f;

    static (float, float, float, float)[] PawOvals(float cx, float cy, float s)
    {
        (float, float, float, float) Oval(float x, float y, float w, float h) => (x + w / 2, y + h / 2, w / 2, h / 2);
        return new[]
        {
            Oval(cx - s * 0.42f, cy - s * 0.05f, s * 0.84f, s * 0.62f),
            Oval(cx - s * 0.8f, cy - s * 0.42f, s * 0.32f, s * 0.4f),
            Oval(cx - s * 0.4f, cy - s * 0.8f, s * 0.32f, s * 0.42f),
            Oval(cx + s * 0.08f, cy - s * 0.8f, s * 0.32f, s * 0.42f),
            Oval(cx + s * 0.48f, cy - s * 0.42f, s * 0.32f, s * 0.4f),
        };
    }

    /// <summary>Premultiplied RGBA rows, top row first, <paramref name="size"/> pixels square.</summary>
    public static byte[] Draw(int size)
    {
        size = Math.Max(1, size);
        var pixels = new byte[size * size * 4];
        var k = Box / size;          // box units per pixel
        for (var py = 0; py < size; py++)
        for (var px = 0; px < size; px++)
        {
            var x = (px + 0.5f) * k;
            var y = (py + 0.5f) * k;
            var paw = float.MaxValue;
            foreach (var o in Ovals) paw = Math.Min(paw, OvalDistance(x, y, o));
            var arrow = TriangleDistance(x, y);
            // Distance in pixels to each edge: the outline rings each shape, white fills the inside.
            var outer = Math.Min(paw - PawRim, arrow - ArrowRim) / k;
            var inner = Math.Min(paw, arrow) / k;
            var a = Math.Clamp(0.5f - outer, 0f, 1f);
            if (a <= 0) continue;
            var white = Math.Clamp(0.5f - inner, 0f, 1f);
            // White over the outline colour, both premultiplied by the outer coverage.
            var r = (Outline.r * (1 - white) + 255 * white) * a;
            var g = (Outline.g * (1 - white) + 255 * white) * a;
            var b = (Outline.b * (1 - white) + 255 * white) * a;
            var i = (py * size + px) * 4;
            pixels[i] = (byte)r; pixels[i + 1] = (byte)g; pixels[i + 2] = (byte)b; pixels[i + 3] = (byte)(255 * a);
        }
        return pixels;
    }

    /// <summary>Approximate signed distance to an ellipse (exact for circles, close enough for edge smoothing).</summary>
    static float OvalDistance(float x, float y, (float cx, float cy, float rx, float ry) o)
    {
        var dx = (x - o.cx) / o.rx;
        var dy = (y - o.cy) / o.ry;
        return (MathF.Sqrt(dx * dx + dy * dy) - 1) * Math.Min(o.rx, o.ry);
    }

    /// <summary>Signed distance to the arrow: the largest of its edges' half-plane distances.</summary>
    static float TriangleDistance(float x, float y)
    {
        var d = float.MinValue;
        for (var i = 0; i < 3; i++)
        {
            var (ax, ay) = Arrow[i];
            var (bx, by) = Arrow[(i + 1) % 3];
            var ex = bx - ax; var ey = by - ay;
            var len = MathF.Sqrt(ex * ex + ey * ey);
            // The corners run anticlockwise on screen (y down), so the outward normal is (-ey, ex).
            d = Math.Max(d, ((y - ay) * ex - (x - ax) * ey) / len);
        }
        return d;
    }
}
