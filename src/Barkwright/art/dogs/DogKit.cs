using SkiaSharp;

namespace Barkwright.Art;

/// <summary>
/// The canvas a dog part is drawn on, with the house-style shape helpers in drawing units. Costumes get one of
/// these and only say what to draw: colours come from their material, places from the frame.
/// </summary>
internal sealed class DogKit
{
    /// <summary>Outline width in drawing units (about 5–6 px on screen).</summary>
    public const float OL = 6f;

    public SKCanvas C;
    public DogFrame F;
    public int Look;
    public DogMaterial M;
    public VuvavClasses.Classes Class;

    public DogKit(SKCanvas c, DogFrame f, int look, DogMaterial m, VuvavClasses.Classes cls)
    {
        C = c; F = f; Look = look; M = m; Class = cls;
    }

    public bool Q => F.Q;

    // ---- shapes --------------------------------------------------------------------------------------

    public void Shape(SKPath p, SKColor col, bool shine = false, float outline = OL)
    {
        ArtKit.CelShape(C, p, col, Palette.Shade(col, 0.2f), shine ? Palette.Light(col, 0.55f).WithAlpha(200) : null, outline);
    }

    /// <summary>A shape with no cel shadow (small flat details: buttons, stripes, gems' facets).</summary>
    public void Flat(SKPath p, SKColor col, float outline = OL)
    {
        using (var f = ArtKit.Fill(col)) C.DrawPath(p, f);
        if (outline > 0) using (var s = ArtKit.Stroke(Palette.Outline, outline)) C.DrawPath(p, s);
    }

    public void Oval(float cx, float cy, float rx, float ry, SKColor col, bool shine = false, float outline = OL)
    {
        using var p = OvalPath(cx, cy, rx, ry);
        Shape(p, col, shine, outline);
    }

    public void Circle(float cx, float cy, float r, SKColor col, bool shine = false, float outline = OL) => Oval(cx, cy, r, r, col, shine, outline);

    public void FlatOval(float cx, float cy, float rx, float ry, SKColor col, float outline = 0)
    {
        using var p = OvalPath(cx, cy, rx, ry);
        Flat(p, col, outline);
    }

    public void RRect(float l, float t, float r, float b, float rad, SKColor col, bool shine = false, float outline = OL)
    {
        using var p = new SKPath();
        p.AddRoundRect(new SKRect(l, t, r, b), rad, rad);
        Shape(p, col, shine, outline);
    }

    /// <summary>A smooth closed blob through the points.</summary>
    public void Blob(SKColor col, params SKPoint[] pts) { using var p = ArtKit.SmoothClosed(pts); Shape(p, col); }

    public void BlobShine(SKColor col, params SKPoint[] pts) { using var p = ArtKit.SmoothClosed(pts); Shape(p, col, true); }

    /// <summary>A straight-edged polygon with rounded joins.</summary>
    public void Poly(SKColor col, params SKPoint[] pts) { using var p = PolyPath(pts); Shape(p, col); }

    public void FlatPoly(SKColor col, float outline, params SKPoint[] pts) { using var p = PolyPath(pts); Flat(p, col, outline); }

    /// <summary>A thick outlined band along the points (straps, belts, cords, staffs).</summary>
    public void Band(SKColor col, float width, params SKPoint[] pts)
    {
        using var line = LinePath(pts);
        using var thick = Thick(line, width);
        Shape(thick, col, false);
    }

    /// <summary>A plain stroke with no outline (embroidery, stitches, shines).</summary>
    public void Stroke(SKColor col, float width, params SKPoint[] pts)
    {
        using var line = LinePath(pts);
        using var s = ArtKit.Stroke(col, width);
        C.DrawPath(line, s);
    }

    public void StrokePath(SKPath path, SKColor col, float width)
    {
        using var s = ArtKit.Stroke(col, width);
        C.DrawPath(path, s);
    }

    public void Star(float cx, float cy, float r, SKColor col, int points = 5, float inner = 0.45f, float rot = -90, float outline = OL)
    {
        using var p = ArtKit.StarPath(cx, cy, r, r * inner, points, rot);
        Shape(p, col, false, outline);
    }

    /// <summary>A four-pointed twinkle (no outline).</summary>
    public void Twinkle(float cx, float cy, float r, SKColor col)
    {
        using var p = new SKPath();
        p.MoveTo(cx, cy - r);
        p.QuadTo(cx, cy, cx + r, cy);
        p.QuadTo(cx, cy, cx, cy + r);
        p.QuadTo(cx, cy, cx - r, cy);
        p.QuadTo(cx, cy, cx, cy - r);
        p.Close();
        using var f = ArtKit.Fill(col);
        C.DrawPath(p, f);
    }

    public void Gem(float cx, float cy, float r, SKColor col)
    {
        var pts = new[] { new SKPoint(cx, cy - r), new SKPoint(cx + r * 0.8f, cy - r * 0.1f), new SKPoint(cx, cy + r), new SKPoint(cx - r * 0.8f, cy - r * 0.1f) };
        using var p = PolyPath(pts);
        Shape(p, col, false, OL * 0.7f);
        Twinkle(cx - r * 0.2f, cy - r * 0.3f, r * 0.45f, SKColors.White.WithAlpha(220));
    }

    public void Glow(float cx, float cy, float r, SKColor col) => ArtKit.RadialGlow(C, cx, cy, r, col);

    /// <summary>A gloss stripe: a soft white arc on the upper-left of a round thing.</summary>
    public void Gloss(float cx, float cy, float rx, float ry, byte alpha = 150)
    {
        using var p = new SKPath();
        p.AddArc(new SKRect(cx - rx * 0.78f, cy - ry * 0.78f, cx + rx * 0.78f, cy + ry * 0.78f), 195, 70);
        using var s = ArtKit.Stroke(SKColors.White.WithAlpha(alpha), Math.Max(3, Math.Min(rx, ry) * 0.14f));
        C.DrawPath(p, s);
    }

    /// <summary>Draws inside the given path only.</summary>
    public void Clipped(SKPath clip, Action draw)
    {
        C.Save();
        C.ClipPath(clip, SKClipOperation.Intersect, true);
        draw();
        C.Restore();
    }

    public void Outline(SKPath p, float w = OL) { using var s = ArtKit.Stroke(Palette.Outline, w); C.DrawPath(p, s); }

    // ---- paths ---------------------------------------------------------------------------------------

    public static SKPath OvalPath(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath PolyPath(params SKPoint[] pts)
    {
        var p = new SKPath();
        p.AddPoly(pts, true);
        return p;
    }

    /// <summary>An open smooth line through the points (Catmull-Rom).</summary>
    public static SKPath LinePath(params SKPoint[] pts)
    {
        var p = new SKPath();
        if (pts.Length == 0) return p;
        p.MoveTo(pts[0]);
        if (pts.Length == 2) { p.LineTo(pts[1]); return p; }
        for (var i = 0; i < pts.Length - 1; i++)
        {
            var p0 = pts[Math.Max(0, i - 1)]; var p1 = pts[i]; var p2 = pts[i + 1]; var p3 = pts[Math.Min(pts.Length - 1, i + 2)];
            p.CubicTo(new SKPoint(p1.X + (p2.X - p0.X) / 6f, p1.Y + (p2.Y - p0.Y) / 6f),
                new SKPoint(p2.X - (p3.X - p1.X) / 6f, p2.Y - (p3.Y - p1.Y) / 6f), p2);
        }
        return p;
    }

    /// <summary>The filled outline of a line stroked at the given width, round ends.</summary>
    public static SKPath Thick(SKPath line, float width)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, IsAntialias = true };
        var outPath = new SKPath();
        paint.GetFillPath(line, outPath);
        using var simple = outPath.Simplify();
        if (simple != null) { outPath.Dispose(); return new SKPath(simple); }
        return outPath;
    }

    public static SKPoint P(float x, float y) => new(x, y);

    /// <summary>A chunky outlined "?" drawn from strokes (no fonts needed), centred on (cx, cy), h tall.</summary>
    public static void QuestionMark(SKCanvas c, float cx, float cy, float h, SKColor? fill = null)
    {
        var w = h * 0.2f;
        using var hook = new SKPath();
        hook.AddArc(new SKRect(cx - h * 0.28f, cy - h * 0.5f, cx + h * 0.28f, cy + h * 0.02f), 190, 250);
        hook.LineTo(cx, cy + h * 0.2f);
        foreach (var (col, width) in new[] { (Palette.Outline, w + OL * 2), (fill ?? SKColors.White, w) })
        {
            using var s = ArtKit.Stroke(col, width);
            s.StrokeCap = SKStrokeCap.Round;
            c.DrawPath(hook, s);
            using var dot = ArtKit.Fill(col);
            c.DrawCircle(cx, cy + h * 0.45f, width * 0.62f, dot);
        }
    }

    /// <summary>Colour helpers for costumes.</summary>
    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
