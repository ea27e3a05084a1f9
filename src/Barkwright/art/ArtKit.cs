using SkiaSharp;

namespace Barkwright.Art;

/// <summary>
/// Drawing helpers for the house style: flat fill, one shadow tone clipped inside the shape, one highlight,
/// and a dark warm outline on top. Sizes are in the picture's own pixels.
/// </summary>
public static class ArtKit
{
    /// <summary>The outline width at the 1080×1920 reference (scale it with the picture).</summary>
    public const float OutlineWidth = 6f;

    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor c, float width) => new()
    {
        Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>
    /// Fills a path with a base tone, a shadow band (the path shifted down-right, clipped to itself), an optional
    /// highlight (shifted up-left, smaller), then strokes the outline.
    /// </summary>
    public static void CelShape(SKCanvas c, SKPath path, SKColor baseColor, SKColor? shadow = null, SKColor? highlight = null,
        float outline = OutlineWidth, float shadowOffset = -1, SKColor? outlineColor = null)
    {
        var b = path.Bounds;
        if (shadowOffset < 0) shadowOffset = Math.Max(2f, Math.Min(b.Width, b.Height) * 0.12f);
        using (var p = Fill(baseColor)) c.DrawPath(path, p);
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var shifted = new SKPath(path))
        {
            // Shadow: everything the shape covers that its up-left shifted copy does not.
            shifted.Offset(-shadowOffset, -shadowOffset);
            using var sp = Fill(shadow ?? Palette.Shade(baseColor));
            using var diff = path.Op(shifted, SKPathOp.Difference);
            if (diff != null) c.DrawPath(diff, sp);
        }
        if (highlight is SKColor hl)
        {
            using var hp = Fill(hl);
            var r = SKRect.Create(b.Left + b.Width * 0.18f, b.Top + b.Height * 0.12f, b.Width * 0.28f, b.Height * 0.16f);
            c.DrawOval(r, hp);
        }
        c.Restore();
        if (outline > 0)
            using (var op = Stroke(outlineColor ?? Palette.Outline, outline)) c.DrawPath(path, op);
    }

    public static void CelCircle(SKCanvas c, float cx, float cy, float r, SKColor baseColor, SKColor? shadow = null, SKColor? highlight = null, float outline = OutlineWidth)
    {
        using var path = new SKPath();
        path.AddCircle(cx, cy, r);
        CelShape(c, path, baseColor, shadow, highlight, outline);
    }

    public static void CelOval(SKCanvas c, SKRect r, SKColor baseColor, SKColor? shadow = null, SKColor? highlight = null, float outline = OutlineWidth)
    {
        using var path = new SKPath();
        path.AddOval(r);
        CelShape(c, path, baseColor, shadow, highlight, outline);
    }

    public static void CelRoundRect(SKCanvas c, SKRect r, float radius, SKColor baseColor, SKColor? shadow = null, SKColor? highlight = null, float outline = OutlineWidth)
    {
        using var path = new SKPath();
        path.AddRoundRect(r, radius, radius);
        CelShape(c, path, baseColor, shadow, highlight, outline);
    }

    /// <summary>A rounded panel with a vertical gradient, an inner light rim and an outline.</summary>
    public static void Panel(SKCanvas c, SKRect r, float radius, SKColor top, SKColor bottom, float outline = OutlineWidth, SKColor? rim = null)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Left, r.Bottom), new[] { top, bottom }, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawRoundRect(r, radius, radius, p);
        var inner = SKRect.Inflate(r, -outline * 1.2f, -outline * 1.2f);
        using (var rp = Stroke((rim ?? Palette.Light(top, 0.5f)).WithAlpha(170), Math.Max(1.5f, outline * 0.6f)))
            c.DrawRoundRect(inner, Math.Max(0, radius - outline), Math.Max(0, radius - outline), rp);
        if (outline > 0)
            using (var op = Stroke(Palette.Outline, outline)) c.DrawRoundRect(r, radius, radius, op);
    }

    public static void VerticalGradient(SKCanvas c, SKRect r, params SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Left, r.Bottom), colors, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawRect(r, p);
    }

    public static void RadialGlow(SKCanvas c, float cx, float cy, float r, SKColor center)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, new[] { center, center.WithAlpha(0) }, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawCircle(cx, cy, r, p);
    }

    /// <summary>An n-pointed star path centred on (cx, cy).</summary>
    public static SKPath StarPath(float cx, float cy, float outer, float inner, int points = 5, float rotationDeg = -90)
    {
        var path = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (rotationDeg + i * 180f / points) * MathF.PI / 180f;
            var pt = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) path.MoveTo(pt); else path.LineTo(pt);
        }
        path.Close();
        return path;
    }

    /// <summary>A closed smooth path through the points (Catmull-Rom turned into cubic curves).</summary>
    public static SKPath SmoothClosed(params SKPoint[] pts)
    {
        var path = new SKPath();
        var n = pts.Length;
        if (n < 3) return path;
        path.MoveTo(pts[0]);
        for (var i = 0; i < n; i++)
        {
            var p0 = pts[(i - 1 + n) % n]; var p1 = pts[i]; var p2 = pts[(i + 1) % n]; var p3 = pts[(i + 2) % n];
            var c1 = new SKPoint(p1.X + (p2.X - p0.X) / 6f, p1.Y + (p2.Y - p0.Y) / 6f);
            var c2 = new SKPoint(p2.X - (p3.X - p1.X) / 6f, p2.Y - (p3.Y - p1.Y) / 6f);
            path.CubicTo(c1, c2, p2);
        }
        path.Close();
        return path;
    }
}
