/*
 * Holds stateless painting helpers for world pictures. World and Scaled wrap a drawing callback in
 * an ArtPiece of the right pixel size; the other painters draw straight onto the canvas they are
 * given, in pixels with y pointing down. Larger motifs are built from smaller ones: Window paints
 * a Sky, Sky paints Clouds, and Planks uses Rect, HLine and VLine. Variation comes from Hash01, so
 * the same seed gives the same picture each time. Helpers that move or clip the canvas restore it
 * before they return.
 */
using SkiaSharp;

namespace Barkwright.Art;

/// <summary>Drawing helpers shared by the rooms, machines and the dig ground (world art at 100 px per unit).</summary>
static class RoomKit
{
    public const float Ppu = RoomLayout.PixelsPerUnit;
    /// <summary>
    /// Default outline width in pixels, which is 0.06 world units at Ppu.
    /// </summary>
    public const float Line = 6f;

    public static readonly SKColor Wood = new(0xD9, 0x93, 0x55);
    public static readonly SKColor WoodShade = new(0xB8, 0x70, 0x3A);
    public static readonly SKColor WoodLight = new(0xEE, 0xB5, 0x78);
    public static readonly SKColor WoodDark = new(0x8E, 0x52, 0x2E);
    public static readonly SKColor Metal = new(0xB9, 0xC6, 0xD6);
    public static readonly SKColor MetalShade = new(0x86, 0x95, 0xAB);
    public static readonly SKColor MetalDark = new(0x5A, 0x66, 0x7E);
    public static readonly SKColor Screen = new(0x1E, 0x2A, 0x4A);

    /// <summary>A world picture w × h units with its pivot at the bottom centre unless told otherwise.</summary>
    public static ArtPiece World(string key, float w, float h, Action<SKCanvas> draw, string sheet, float pivotX = 0.5f, float pivotY = 0f) =>
        new(key, (int)MathF.Round(w * Ppu), (int)MathF.Round(h * Ppu), draw, pivotX, pivotY, Ppu, sheet);

    /// <summary>
    /// A world picture drawn in coordinates laid out for <paramref name="designPpu"/> but stored at <paramref name="ppu"/>:
    /// big soft backdrops keep their drawing code and cost a fraction of the memory.
    /// </summary>
    public static ArtPiece Scaled(string key, float w, float h, float designPpu, float ppu, Action<SKCanvas> draw, string sheet, float pivotX = 0.5f, float pivotY = 0f) =>
        new(key, (int)MathF.Round(w * ppu), (int)MathF.Round(h * ppu), c => { c.Scale(ppu / designPpu); draw(c); }, pivotX, pivotY, ppu, sheet);

    /// <summary>A stable pseudo-random value in [0, 1) for decoration (never the game's random stream).</summary>
    public static float Hash01(int a, int b = 0)
    {
        // The products are meant to wrap around, so overflow must not throw even in a checked
        // build.
        unchecked
        {
            var h = (uint)(a * 73856093) ^ (uint)(b * 19349663) ^ 0x9E3779B9u;
            h ^= h >> 13; h *= 0x5BD1E995; h ^= h >> 15; h *= 0x27D4EB2Du; h ^= h >> 16;
            // Keeps the low 24 bits and divides by 2^24. A float holds 24-bit integers exactly, so
            // the largest result is 16777215/16777216 and never rounds up to 1, which callers rely
            // on when they scale it.
            return (h & 0xFFFFFF) / 16777216f;
        }
    }

    /// <summary>
    /// The caller disposes the paint. HLine and VLine also change the cap of the one they get from
    /// Stroke, so a paint shared between calls would leak that setting into other drawings.
    /// </summary>
    public static SKPaint Fill(SKColor c) => ArtKit.Fill(c);
    public static SKPaint Stroke(SKColor c, float w = Line) => ArtKit.Stroke(c, w);

    public static void Rect(SKCanvas c, SKRect r, SKColor color)
    {
        using var p = Fill(color);
        c.DrawRect(r, p);
    }

    /// <summary>
    /// The stroke is centred on the edge of r, so half of w falls outside it; along a picture's
    /// border that outer half is cut off.
    /// </summary>
    public static void OutlineRect(SKCanvas c, SKRect r, float radius = 0, float w = Line)
    {
        using var p = Stroke(Palette.Outline, w);
        if (radius > 0) c.DrawRoundRect(r, radius, radius, p); else c.DrawRect(r, p);
    }

    public static void HLine(SKCanvas c, float x0, float x1, float y, SKColor color, float w)
    {
        using var p = Stroke(color, w);
        // A butt cap ends the line exactly at x0 and x1; a round or square one would stick out by
        // w / 2 at both ends. The line is centred on y, so width 6 at y 40 covers 37 to 43.
        p.StrokeCap = SKStrokeCap.Butt;
        c.DrawLine(x0, y, x1, y, p);
    }

    public static void VLine(SKCanvas c, float x, float y0, float y1, SKColor color, float w)
    {
        using var p = Stroke(color, w);
        p.StrokeCap = SKStrokeCap.Butt;
        c.DrawLine(x, y0, x, y1, p);
    }

    /// <summary>A soft vertical shade band (e.g. the shadow under a ceiling or along a floor's back edge).</summary>
    public static void ShadeBand(SKCanvas c, SKRect r, SKColor color, bool darkAtTop)
    {
        // Fades to the same colour at alpha 0 rather than to another transparent colour, so the
        // hue stays put along the band. The alpha of the colour passed in is the strongest shade.
        var a = color; var b = color.WithAlpha(0);
        ArtKit.VerticalGradient(c, r, darkAtTop ? new[] { a, b } : new[] { b, a });
    }

    /// <summary>Rows of planks across a rectangle; joints are placed from the seed and never cross the sides, so the
    /// result tiles horizontally.</summary>
    public static void Planks(SKCanvas c, SKRect r, float[] rowHeights, SKColor light, SKColor dark, int seed, float line = 4f)
    {
        // Rows are stacked from r.Top by their own heights and r.Bottom is not read, so the caller
        // must pass heights that add up to the height of r.
        var y = r.Top;
        for (var i = 0; i < rowHeights.Length; i++)
        {
            var h = rowHeights[i];
            var row = new SKRect(r.Left, y, r.Right, y + h);
            var tone = i % 2 == 0 ? light : Palette.Shade(light, 0.06f);
            Rect(c, row, tone);
            // A soft lighter streak along each plank's top for the varnish.
            Rect(c, new SKRect(row.Left, row.Top + h * 0.12f, row.Right, row.Top + h * 0.3f), Palette.Light(tone, 0.18f).WithAlpha(120));
            // Drawn at the row's top edge after its fill, so the fill cannot cover it. The last
            // row gets no line below; whatever is painted next has to close it.
            HLine(c, r.Left, r.Right, y, dark, line);
            // Gives 1 to 3 joints: a hash of 0.3 gives 1 + 0 = 1, 0.6 gives 1 + 1 = 2, and 0.95
            // gives 1 + 2 = 3.
            var joints = 1 + (int)(Hash01(seed, i) * 2.2f);
            for (var j = 0; j < joints; j++)
            {
                // Each joint gets its own slice of the row and uses only the first 70% of it, so
                // two joints cannot meet. With two joints the ranges are about 0.08 to 0.37 and
                // 0.50 to 0.79 of the width; the highest value for three is below 0.84.
                var fx = 0.08f + (j + Hash01(seed + 17, i * 7 + j) * 0.7f) / joints * 0.84f;
                var x = r.Left + r.Width * fx;
                VLine(c, x, y, y + h, dark, line);
                // Little nail heads beside every joint.
                using var np = Fill(Palette.Shade(dark, 0.2f));
                c.DrawCircle(x - 10, y + h * 0.5f, 3.2f, np);
                c.DrawCircle(x + 10, y + h * 0.5f, 3.2f, np);
            }
            y += h;
        }
    }

    /// <summary>A window with a daytime sky, a cloud or two, a wooden frame and a sill.</summary>
    public static void Window(SKCanvas c, SKRect r, int seed, bool round = false)
    {
        var frame = Palette.Cream;
        // Both insets use the width, so the frame is equally thick on all sides even when the
        // window is tall.
        var pane = SKRect.Inflate(r, -r.Width * 0.09f, -r.Width * 0.09f);
        if (round)
        {
            // The round form takes its radius from the width alone; the height only moves the
            // centre. It returns before the glints and the sill, which belong to the square form.
            var cx = r.MidX; var cy = r.MidY; var rad = r.Width / 2;
            ArtKit.CelCircle(c, cx, cy, rad, frame, Palette.CreamShade, null, Line);
            using var clip = new SKPath();
            clip.AddCircle(cx, cy, rad * 0.8f);
            c.Save(); c.ClipPath(clip, SKClipOperation.Intersect, true);
            Sky(c, new SKRect(cx - rad, cy - rad, cx + rad, cy + rad), seed);
            // The clip must be lifted before the rim is stroked, or the outer half of that line
            // would be lost.
            c.Restore();
            using (var op = Stroke(Palette.Outline, Line)) c.DrawCircle(cx, cy, rad * 0.8f, op);
            using (var bar = Stroke(Palette.CreamShade, r.Width * 0.05f)) { c.DrawLine(cx, cy - rad * 0.8f, cx, cy + rad * 0.8f, bar); c.DrawLine(cx - rad * 0.8f, cy, cx + rad * 0.8f, cy, bar); }
            return;
        }
        ArtKit.CelRoundRect(c, r, r.Width * 0.08f, frame, Palette.CreamShade, null, Line);
        c.Save(); c.ClipRect(pane);
        Sky(c, pane, seed);
        c.Restore();
        OutlineRect(c, pane, 0, Line * 0.8f);
        // Muntins.
        using (var bar = Fill(frame))
        {
            var bw = r.Width * 0.06f;
            c.DrawRect(new SKRect(pane.MidX - bw / 2, pane.Top, pane.MidX + bw / 2, pane.Bottom), bar);
            c.DrawRect(new SKRect(pane.Left, pane.MidY - bw / 2, pane.Right, pane.MidY + bw / 2), bar);
        }
        using (var ol = Stroke(Palette.Outline, Line * 0.6f))
        {
            // Has to equal the width used for the fill above, or the outlines will not follow the
            // bars.
            var bw = r.Width * 0.06f;
            c.DrawRect(new SKRect(pane.MidX - bw / 2, pane.Top, pane.MidX + bw / 2, pane.Bottom), ol);
            c.DrawRect(new SKRect(pane.Left, pane.MidY - bw / 2, pane.Right, pane.MidY + bw / 2), ol);
        }
        // Glass glints.
        using (var g = Stroke(SKColors.White.WithAlpha(150), r.Width * 0.035f))
        {
            c.DrawLine(pane.Left + pane.Width * 0.1f, pane.Top + pane.Height * 0.32f, pane.Left + pane.Width * 0.3f, pane.Top + pane.Height * 0.1f, g);
            c.DrawLine(pane.MidX + pane.Width * 0.08f, pane.Bottom - pane.Height * 0.12f, pane.MidX + pane.Width * 0.26f, pane.Bottom - pane.Height * 0.3f, g);
        }
        // Sill.
        var sill = new SKRect(r.Left - r.Width * 0.06f, r.Bottom - r.Height * 0.07f, r.Right + r.Width * 0.06f, r.Bottom + r.Height * 0.02f);
        // The sill is painted last, over the frame's lower edge, and reaches outside r. For a 200
        // × 300 window it sticks out 12 px at each side and 6 px below, so the picture needs that
        // margin.
        ArtKit.CelRoundRect(c, sill, 8, Palette.Cream, Palette.CreamShade, null, Line);
    }

    /// <summary>A bright sky with soft clouds filling a rectangle.</summary>
    public static void Sky(SKCanvas c, SKRect r, int seed)
    {
        ArtKit.VerticalGradient(c, r, new SKColor(0x6F, 0xC1, 0xF5), new SKColor(0xBF, 0xE8, 0xFF));
        for (var i = 0; i < 2; i++)
        {
            // Centres stay within 20% to 80% of the width. The wider cloud is 28% wide, so even at
            // the limit it keeps about 5% clear of the side.
            var cx = r.Left + r.Width * (0.2f + Hash01(seed, i) * 0.6f);
            // The first cloud lies 25% to 35% down and the second 60% to 70%, so they stay in
            // separate bands.
            var cy = r.Top + r.Height * (0.25f + i * 0.35f + Hash01(seed + 3, i) * 0.1f);
            Cloud(c, cx, cy, r.Width * (0.22f + 0.06f * i));
        }
        // Distant hills.
        using var hill = new SKPath();
        hill.MoveTo(r.Left, r.Bottom);
        hill.LineTo(r.Left, r.Bottom - r.Height * 0.16f);
        hill.QuadTo(r.Left + r.Width * 0.3f, r.Bottom - r.Height * 0.3f, r.Left + r.Width * 0.55f, r.Bottom - r.Height * 0.17f);
        hill.QuadTo(r.Left + r.Width * 0.8f, r.Bottom - r.Height * 0.06f, r.Right, r.Bottom - r.Height * 0.2f);
        hill.LineTo(r.Right, r.Bottom);
        hill.Close();
        using (var hp = Fill(new SKColor(0x8F, 0xD9, 0x9A))) c.DrawPath(hill, hp);
    }

    public static void Cloud(SKCanvas c, float cx, float cy, float w)
    {
        using var p = new SKPath();
        p.AddCircle(cx - w * 0.3f, cy + w * 0.05f, w * 0.22f);
        p.AddCircle(cx, cy - w * 0.08f, w * 0.3f);
        p.AddCircle(cx + w * 0.32f, cy + w * 0.06f, w * 0.2f);
        p.AddRoundRect(new SKRect(cx - w * 0.5f, cy + w * 0.02f, cx + w * 0.5f, cy + w * 0.27f), w * 0.12f, w * 0.12f);
        // Joins the four overlapping shapes into one outline. Simplify can return null; the
        // fallback is a copy because p and merged are both disposed at the end.
        using var merged = p.Simplify() ?? new SKPath(p);
        using (var f = Fill(SKColors.White)) c.DrawPath(merged, f);
        c.Save(); c.ClipPath(merged, SKClipOperation.Intersect, true);
        // The clip trims this plain rectangle to the cloud's underside. For w = 100 the shade
        // starts 12 px below cy and the cloud ends at 27.
        using (var s = Fill(new SKColor(0xDD, 0xEE, 0xFA))) c.DrawRect(new SKRect(cx - w, cy + w * 0.12f, cx + w, cy + w), s);
        c.Restore();
    }

    /// <summary>A little paw print (four toes and a pad) centred on (cx, cy), size = its width.</summary>
    public static void PawPrint(SKCanvas c, float cx, float cy, float size, SKColor color, float angleDeg = 0)
    {
        c.Save();
        c.Translate(cx, cy);
        // Turning after the translation spins the print about (cx, cy). The toes have negative y,
        // so they point up at angle 0, and positive angles turn clockwise.
        c.RotateDegrees(angleDeg);
        using var p = Fill(color);
        c.DrawOval(new SKRect(-size * 0.3f, -size * 0.05f, size * 0.3f, size * 0.42f), p);
        c.DrawOval(new SKRect(-size * 0.5f, -size * 0.32f, -size * 0.26f, -size * 0.02f), p);
        c.DrawOval(new SKRect(-size * 0.24f, -size * 0.52f, -size * 0.02f, -size * 0.2f), p);
        c.DrawOval(new SKRect(size * 0.02f, -size * 0.52f, size * 0.24f, -size * 0.2f), p);
        c.DrawOval(new SKRect(size * 0.26f, -size * 0.32f, size * 0.5f, -size * 0.02f), p);
        c.Restore();
    }

    /// <summary>A soft elliptical contact shadow.</summary>
    public static void GroundShadow(SKCanvas c, float cx, float cy, float rx, float ry, byte alpha = 70)
    {
        // Gradient and circle are both defined at radius 1 around the origin, then stretched
        // together by Scale. The fade therefore reaches zero exactly on the rx by ry ellipse and
        // leaves no hard rim.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1, new[] { Palette.Outline.WithAlpha(alpha), Palette.Outline.WithAlpha(0) }, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader, IsAntialias = true };
        c.Save();
        c.Translate(cx, cy);
        c.Scale(rx, ry);
        c.DrawCircle(0, 0, 1, p);
        c.Restore();
    }

    /// <summary>Rounded rectangle path.</summary>
    public static SKPath RoundRect(SKRect r, float rad)
    {
        var p = new SKPath();
        p.AddRoundRect(r, rad, rad);
        return p;
    }

    /// <summary>A closed polygon path.</summary>
    public static SKPath Poly(params SKPoint[] pts)
    {
        var p = new SKPath();
        p.AddPoly(pts, true);
        return p;
    }

    /// <summary>A glossy round light (bulb) with a highlight; used for machine lamps.</summary>
    public static void Bulb(SKCanvas c, float cx, float cy, float r, SKColor color, bool lit = true)
    {
        // The glow goes under the body and spreads to 2.4 times r, so a bulb of radius 10 needs 24
        // px of room around its centre.
        if (lit) ArtKit.RadialGlow(c, cx, cy, r * 2.4f, color.WithAlpha(110));
        ArtKit.CelCircle(c, cx, cy, r, lit ? color : Palette.Shade(color, 0.5f), Palette.Shade(color, lit ? 0.2f : 0.6f), null, Line * 0.8f);
        using var h = Fill(SKColors.White.WithAlpha(lit ? (byte)220 : (byte)90));
        c.DrawOval(new SKRect(cx - r * 0.5f, cy - r * 0.6f, cx - r * 0.05f, cy - r * 0.2f), h);
    }

    /// <summary>A rounded screw/bolt head.</summary>
    public static void Bolt(SKCanvas c, float cx, float cy, float r)
    {
        // The outline scales with the bolt but stays at least 2 px: radius 11 gives 3.85, radius 4
        // gives 2 instead of 1.4.
        ArtKit.CelCircle(c, cx, cy, r, Metal, MetalShade, null, Math.Max(2f, r * 0.35f));
    }
}
