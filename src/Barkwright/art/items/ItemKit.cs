/*
 * Draws the outlined, cel-shaded shapes and flat details that the item icons are built from.
 * Callers make a path with Poly, Smooth, Star, Tapered or Arc and hand it to Shape, Curve,
 * PathLine or Fill; Circle, Oval and Box build their own path and pass it to Shape. Shape,
 * PathLine and Fill dispose the path they are given, while Curve and Round leave it to the caller,
 * so a path needed twice must be copied or rebuilt. No state is kept between calls, and later
 * calls paint over earlier ones.
 */
using SkiaSharp;

namespace Barkwright.Art;

/// <summary>Short-hand drawing helpers for the 256×256 item icons (house style: cel shading, dark warm outline).</summary>
static class ItemKit
{
    public const float O = 6f;

    /// <summary>
    /// Unpacks 0xRRGGBB into an opaque colour: 0xFFD83A gives 255, 216, 58. The byte casts drop
    /// anything above the low 24 bits, so alpha has to be set afterwards with WithAlpha.
    /// </summary>
    public static SKColor C(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// Takes x, y pairs and needs at least one; the loop bound skips an odd number left at the end.
    /// The caller owns the returned path.
    /// </summary>
    public static SKPath Poly(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (var i = 2; i + 1 < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        return p;
    }

    /// <summary>A closed smooth outline through the points.</summary>
    public static SKPath Smooth(params float[] xy)
    {
        var pts = new SKPoint[xy.Length / 2];
        for (var i = 0; i < pts.Length; i++) pts[i] = new SKPoint(xy[i * 2], xy[i * 2 + 1]);
        return ArtKit.SmoothClosed(pts);
    }

    /// <summary>Rounds the corners of any path.</summary>
    public static SKPath Round(SKPath path, float radius)
    {
        var result = new SKPath();
        using var eff = SKPathEffect.CreateCorner(radius);
        using var p = new SKPaint { PathEffect = eff, Style = SKPaintStyle.Fill };
        p.GetFillPath(path, result);
        return result;
    }

    /// <summary>
    /// Disposes the path, so callers must not touch it again; those that still need it pass a copy.
    /// Without a shade, one is derived from the main colour.
    /// </summary>
    public static void Shape(SKCanvas c, SKPath path, SKColor col, SKColor? shade = null, bool highlight = false, float shadowOffset = -1)
    {
        ArtKit.CelShape(c, path, col, shade ?? Palette.Shade(col), highlight ? Palette.Light(col, 0.55f) : null, O, shadowOffset);
        path.Dispose();
    }

    /// <summary>
    /// Highlight is on by default here, unlike in Oval and Box.
    /// </summary>
    public static void Circle(SKCanvas c, float x, float y, float r, SKColor col, SKColor? shade = null, bool highlight = true)
    {
        var p = new SKPath(); p.AddCircle(x, y, r);
        Shape(c, p, col, shade, highlight);
    }

    public static void Oval(SKCanvas c, float l, float t, float w, float h, SKColor col, SKColor? shade = null, bool highlight = false)
    {
        var p = new SKPath(); p.AddOval(SKRect.Create(l, t, w, h));
        Shape(c, p, col, shade, highlight);
    }

    public static void Box(SKCanvas c, float l, float t, float w, float h, float radius, SKColor col, SKColor? shade = null, bool highlight = false)
    {
        var p = new SKPath(); p.AddRoundRect(SKRect.Create(l, t, w, h), radius, radius);
        Shape(c, p, col, shade, highlight);
    }

    /// <summary>A thick outlined stroke (a stick, a strap, a handle).</summary>
    public static void Stick(SKCanvas c, float x1, float y1, float x2, float y2, float width, SKColor col)
    {
        using var p = new SKPath(); p.MoveTo(x1, y1); p.LineTo(x2, y2);
        Curve(c, p, width, col);
    }

    /// <summary>
    /// Lays three strokes over one another: outline, colour, then a thin light line shifted up and
    /// left. A width of 14 gives strokes of 26, 14 and 3.5, so 6 units of outline show on each
    /// side.
    /// </summary>
    public static void Curve(SKCanvas c, SKPath path, float width, SKColor col)
    {
        using (var op = ArtKit.Stroke(Palette.Outline, width + O * 2)) c.DrawPath(path, op);
        using (var fp = ArtKit.Stroke(col, width)) c.DrawPath(path, fp);
        using (var hp = ArtKit.Stroke(Palette.Light(col, 0.4f), Math.Max(2f, width * 0.25f)))
        {
            c.Save(); c.Translate(-width * 0.18f, -width * 0.18f); c.DrawPath(path, hp); c.Restore();
        }
    }

    /// <summary>A plain detail line in the outline colour (or another).</summary>
    public static void Line(SKCanvas c, float x1, float y1, float x2, float y2, float width = 4, SKColor? col = null)
    {
        using var p = ArtKit.Stroke(col ?? Palette.Outline, width);
        c.DrawLine(x1, y1, x2, y2, p);
    }

    public static void PathLine(SKCanvas c, SKPath path, float width = 4, SKColor? col = null)
    {
        using var p = ArtKit.Stroke(col ?? Palette.Outline, width);
        c.DrawPath(path, p);
        path.Dispose();
    }

    public static void Fill(SKCanvas c, SKPath path, SKColor col)
    {
        using var p = ArtKit.Fill(col);
        c.DrawPath(path, p);
        path.Dispose();
    }

    public static void Dot(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using var p = ArtKit.Fill(col);
        c.DrawCircle(x, y, r, p);
    }

    public static void Ellipse(SKCanvas c, float l, float t, float w, float h, SKColor col)
    {
        using var p = ArtKit.Fill(col);
        c.DrawOval(SKRect.Create(l, t, w, h), p);
    }

    /// <summary>A soft oval shadow on the ground under an object.</summary>
    public static void Shadow(SKCanvas c, float cx, float cy, float w)
    {
        // The gradient fades out at w / 2, the radius of the circle, so no hard edge shows.
        // Scaling about cy then squashes it: w = 180 gives a shadow 180 wide and about 50 high.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), w / 2,
            new[] { new SKColor(0x4A, 0x2C, 0x22, 0x60), new SKColor(0x4A, 0x2C, 0x22, 0) }, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader, IsAntialias = true };
        c.Save();
        c.Scale(1, 0.28f, cx, cy);
        c.DrawCircle(cx, cy, w / 2, p);
        c.Restore();
    }

    /// <summary>A four-pointed white twinkle.</summary>
    public static void Glint(SKCanvas c, float x, float y, float r, SKColor? col = null)
    {
        using var star = ArtKit.StarPath(x, y, r, r * 0.26f, 4, 0);
        using var p = ArtKit.Fill(col ?? SKColors.White);
        c.DrawPath(star, p);
    }

    /// <summary>A shiny black cartoon eye.</summary>
    public static void Eye(SKCanvas c, float x, float y, float r)
    {
        Dot(c, x, y, r, Palette.Nose);
        Dot(c, x - r * 0.3f, y - r * 0.35f, r * 0.38f, SKColors.White);
    }

    /// <summary>Sparkles scattered around a magical or precious item.</summary>
    public static void Sparkles(SKCanvas c, SKColor col, params float[] xyr)
    {
        // Reads x, y, radius triples; an incomplete last one is skipped.
        for (var i = 0; i + 2 < xyr.Length; i += 3) Glint(c, xyr[i], xyr[i + 1], xyr[i + 2], col);
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rot = -90)
    {
        using var sharp = ArtKit.StarPath(cx, cy, outer, inner, points, rot);
        return Round(sharp, Math.Max(1f, outer * 0.08f));
    }

    /// <summary>A closed outline around a cubic centre line whose width runs from w0 to w1 (horns, tails, tusks).</summary>
    public static SKPath Tapered(float x0, float y0, float x1, float y1, float x2, float y2, float x3, float y3, float w0, float w1, int steps = 28)
    {
        SKPoint At(float t)
        {
            var u = 1 - t;
            return new SKPoint(u * u * u * x0 + 3 * u * u * t * x1 + 3 * u * t * t * x2 + t * t * t * x3,
                u * u * u * y0 + 3 * u * u * t * y1 + 3 * u * t * t * y2 + t * t * t * y3);
        }
        var left = new List<SKPoint>(); var right = new List<SKPoint>();
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            // The direction comes from points 0.01 to either side, clamped to the curve, so at
            // both ends it is measured on one side only.
            var p = At(t); var q = At(Math.Min(1, t + 0.01f)); var o = At(Math.Max(0, t - 0.01f));
            // The floor avoids dividing by zero where the neighbouring points coincide.
            var dx = q.X - o.X; var dy = q.Y - o.Y; var len = MathF.Max(0.0001f, MathF.Sqrt(dx * dx + dy * dy));
            // Half the width at t: going from 78 to 4, the middle is 41 wide, 20.5 to each side.
            var w = (w0 + (w1 - w0) * t) / 2;
            left.Add(new SKPoint(p.X - dy / len * w, p.Y + dx / len * w));
            right.Add(new SKPoint(p.X + dy / len * w, p.Y - dx / len * w));
        }
        var path = new SKPath();
        path.MoveTo(left[0]);
        foreach (var pt in left.Skip(1)) path.LineTo(pt);
        // The right side runs backwards so that the contour goes round the shape instead of
        // crossing itself.
        for (var i = right.Count - 1; i >= 0; i--) path.LineTo(right[i]);
        path.Close();
        return path;
    }

    /// <summary>
    /// Angles are in degrees, clockwise on screen from the right: start 90 with sweep 180 gives the
    /// left half of the oval. The caller disposes the path.
    /// </summary>
    public static SKPath Arc(float l, float t, float w, float h, float start, float sweep)
    {
        var p = new SKPath();
        p.AddArc(SKRect.Create(l, t, w, h), start, sweep);
        return p;
    }
}
