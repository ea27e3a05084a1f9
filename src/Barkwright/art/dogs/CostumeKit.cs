using SkiaSharp;
using static Barkwright.Art.DogKit;

namespace Barkwright.Art;

/// <summary>Pieces several outfits share: bands across the torso, capes, crowns, helmet domes, buttons.</summary>
internal static class CostumeKit
{
    public static readonly SKColor Gold = Palette.Gold;
    public static readonly SKColor White = new(0xFA, 0xFA, 0xFF);
    public static readonly SKColor Ink = new(0x2A, 0x24, 0x2A);

    /// <summary>A horizontal band over the torso (belts, stripes), clipped to it and outlined along its edges.</summary>
    public static void Across(DogKit d, SKPath clip, float top, float bottom, SKColor col, bool edges = true)
    {
        d.Clipped(clip, () =>
        {
            using var band = new SKPath();
            band.AddRect(new SKRect(-200, top, 200, bottom));
            d.Shape(band, col, false, edges ? OL : 0);
        });
    }

    /// <summary>A thick line of cloth clipped to a shape (sashes, lapels, piping).</summary>
    public static void Strap(DogKit d, SKPath clip, SKColor col, float width, params SKPoint[] pts)
    {
        d.Clipped(clip, () => d.Band(col, width, pts));
    }

    /// <summary>Re-draws a part's outline after clipped decorations painted over its edge.</summary>
    public static void Reline(DogKit d, SKPath p) => d.Outline(p);

    /// <summary>A cape hanging from the shoulders to the ground, flaring behind the dog.</summary>
    public static void Cape(DogKit d, SKColor outer, SKColor lining, SKColor? trim = null, float flare = 1)
    {
        var x = d.F.Neck.X - (d.Q ? 22 : 0);
        using var back = ArtKit.SmoothClosed(P(x - 46, -152), P(x + 46, -152), P(x + 96 * flare, -80), P(x + 132 * flare, -6),
            P(x + 40, 4), P(x - 40, 4), P(x - 132 * flare, -6), P(x - 96 * flare, -80));
        d.Shape(back, lining);
        using var front = ArtKit.SmoothClosed(P(x - 44, -150), P(x + 44, -150), P(x + 88 * flare, -84), P(x + 120 * flare, -12),
            P(x + 62, -30), P(x, -18), P(x - 62, -30), P(x - 120 * flare, -12), P(x - 88 * flare, -84));
        d.Shape(front, outer, true);
        if (trim is SKColor t)
        {
            d.Stroke(t, 9, P(x - 118 * flare, -14), P(x - 62, -32), P(x, -20), P(x + 62, -32), P(x + 118 * flare, -14));
            d.Clipped(front, () => d.Stroke(Palette.Light(t, 0.4f), 3, P(x - 118 * flare, -20), P(x - 62, -38), P(x, -26), P(x + 62, -38), P(x + 118 * flare, -20)));
        }
    }

    /// <summary>A crown sitting on a line: band, points with balls, gems.</summary>
    public static void Crown(DogKit d, float cx, float bottom, float w, float h, SKColor gold, SKColor gem, int points = 5)
    {
        var pts = new List<SKPoint> { P(cx - w / 2, bottom) };
        for (var i = 0; i < points; i++)
        {
            var t0 = (float)i / points; var t1 = (i + 0.5f) / points;
            pts.Add(P(cx - w / 2 + w * t0 + (i == 0 ? 0 : 0), bottom - h * 0.55f));
            pts.Add(P(cx - w / 2 + w * t1, bottom - h));
        }
        pts.Add(P(cx + w / 2, bottom - h * 0.55f));
        pts.Add(P(cx + w / 2, bottom));
        using (var p = PolyPath(pts.ToArray())) d.Shape(p, gold, true);
        d.RRect(cx - w / 2 - 4, bottom - h * 0.32f, cx + w / 2 + 4, bottom + 4, 6, Palette.Shade(gold, 0.08f));
        for (var i = 0; i < points; i++)
            d.Circle(cx - w / 2 + w * (i + 0.5f) / points, bottom - h - 4, Math.Max(5, w * 0.04f), Palette.GoldLight, false, OL * 0.6f);
        d.Gem(cx, bottom - h * 0.14f, h * 0.2f, gem);
        d.Gem(cx - w * 0.3f, bottom - h * 0.14f, h * 0.13f, Palette.Diamond);
        d.Gem(cx + w * 0.3f, bottom - h * 0.14f, h * 0.13f, Palette.Diamond);
    }

    /// <summary>The head outline grown by a margin and cut off at a height: the shell of a helmet.</summary>
    public static SKPath Dome(DogFrame f, float grow, float bottom)
    {
        using var head = DogBase.HeadPath(f);
        var m = SKMatrix.CreateScale(1 + grow, 1 + grow * 0.9f, f.HeadC.X, f.HeadC.Y);
        head.Transform(m);
        using var cut = new SKPath();
        cut.AddRect(new SKRect(-400, -700, 400, bottom));
        return head.Op(cut, SKPathOp.Intersect) ?? new SKPath();
    }

    public static void Buttons(DogKit d, SKColor col, float r, params SKPoint[] at)
    {
        foreach (var p in at)
        {
            d.Circle(p.X, p.Y, r, col, false, OL * 0.6f);
            d.FlatOval(p.X - r * 0.3f, p.Y - r * 0.3f, r * 0.35f, r * 0.3f, SKColors.White.WithAlpha(220));
        }
    }

    public static void Sparkles(DogKit d, SKColor col, params (float x, float y, float r)[] at)
    {
        foreach (var (x, y, r) in at) d.Twinkle(x, y, r, col);
    }

    /// <summary>A soft-edged glass disc (visors, portholes): tinted fill, a gloss arc, outline.</summary>
    public static void Glass(DogKit d, SKPath p, SKColor tint, byte alpha = 150)
    {
        using (var f = ArtKit.Fill(tint.WithAlpha(alpha))) d.C.DrawPath(p, f);
        var b = p.Bounds;
        d.Clipped(p, () =>
        {
            using var shine = ArtKit.Fill(SKColors.White.WithAlpha(90));
            using var band = new SKPath();
            band.AddPoly(new[] { P(b.Left + b.Width * 0.1f, b.Top), P(b.Left + b.Width * 0.35f, b.Top), P(b.Left + b.Width * 0.05f, b.Bottom), P(b.Left - b.Width * 0.2f, b.Bottom) }, true);
            d.C.DrawPath(band, shine);
            d.Stroke(SKColors.White.WithAlpha(200), 6, P(b.Left + b.Width * 0.55f, b.Top + b.Height * 0.18f), P(b.Left + b.Width * 0.8f, b.Top + b.Height * 0.3f));
        });
        d.Outline(p);
    }
}
