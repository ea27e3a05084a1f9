/*
 * Paints the repeating wall, floor, deck and ceiling pictures of a room, plus the brick column at
 * its side. Each painter works in pixels from the top-left corner and layers from back to front,
 * so the order of its calls decides what hides what. RoomStyle supplies the colours and the kind
 * numbers that choose a pattern, while the caller supplies the height; the width is the fixed W
 * except in Pillar. Both walls share Motif, and Floor and Deck share RoomKit.Planks. Nothing is
 * kept between calls, and seeds only vary decoration.
 */
using SkiaSharp;

namespace Barkwright.Art;

/// <summary>Colours and motifs of one room's repeating tiles (walls, floor, deck, ceiling).</summary>
sealed record RoomStyle(
    SKColor WallTop, SKColor WallBottom, SKColor Stripe, SKColor Motif, int MotifKind,
    SKColor Wainscot, SKColor Rail,
    SKColor FloorLight, SKColor FloorLine, int FloorKind,
    SKColor UpperTop, SKColor UpperBottom, SKColor UpperStripe, SKColor UpperMotif, int UpperMotifKind,
    SKColor Ceiling, SKColor Beam, SKColor[] Bunting);

/// <summary>
/// Painters for a room's repeating tiles. Every tile is seamless horizontally: vertical features repeat with a period
/// that divides the tile width, and horizontal ones run edge to edge.
/// </summary>
static class RoomTiles
{
    /// <summary>
    /// The painters below use literal fractions of the resulting 425 px: 212.5 is a half, 106.25 a
    /// quarter, 85 a fifth and 42.5 a tenth. Changing this width means changing those too, or the
    /// patterns no longer fit the tile.
    /// </summary>
    public const float TileW = 4.25f;
    const float W = TileW * RoomKit.Ppu;

    /// <summary>Motif kinds: 0 paw prints, 1 stars, 2 circuit dots, 3 climbing holds, 4 none.</summary>
    static void Motif(SKCanvas c, int kind, SKColor color, float top, float bottom, int seed)
    {
        if (kind == 4) return;
        // Only whole 240 px cells are used and the rest stays blank at the bottom. From 60 to 780
        // gives 3 rows, centred at 180, 420 and 660; a space under 240 px gives none.
        var rows = (int)((bottom - top) / 240f);
        for (var r = 0; r < rows; r++)
        {
            var y = top + 120 + r * 240;
            for (var k = 0; k < 2; k++)
            {
                // Even rows place motifs at 106.25 and 318.75. Odd rows shift by 106.25, half the
                // spacing, so the motifs are staggered like bricks.
                var x = 106.25f + k * 212.5f + (r % 2 == 0 ? 0 : 106.25f);
                if (x > W) x -= W;
                // A kind without a case here draws nothing.
                switch (kind)
                {
                    // The tilt comes from row and column and stays between -20 and 19 degrees: row
                    // 0 gives -20 and 3, row 1 gives 17 and 0.
                    case 0: RoomKit.PawPrint(c, x, y, 46, color, (r * 37 + k * 23) % 40 - 20); break;
                    case 1:
                        using (var sp = ArtKit.StarPath(x, y, 20, 9))
                        using (var f = RoomKit.Fill(color)) c.DrawPath(sp, f);
                        break;
                    case 2:
                        using (var f = RoomKit.Fill(color)) c.DrawCircle(x, y, 8, f);
                        using (var s = RoomKit.Stroke(color, 4)) { c.DrawLine(x, y, x + 60, y, s); c.DrawLine(x + 60, y, x + 60, y + 50, s); }
                        break;
                    case 3:
                    {
                        // The seed matters for this kind alone: it picks one of three colours per
                        // hold, each for about a third of the hash range.
                        var hold = RoomKit.Hash01(seed + r, k);
                        var col = hold < 0.33f ? Palette.Tangerine : hold < 0.66f ? Palette.Bubblegum : Palette.Mint;
                        var path = ArtKit.SmoothClosed(new SKPoint(x - 26, y), new SKPoint(x - 8, y - 22), new SKPoint(x + 24, y - 12), new SKPoint(x + 20, y + 16), new SKPoint(x - 10, y + 20));
                        ArtKit.CelShape(c, path, col, null, null, 4);
                        path.Dispose();
                        using (var bolt = RoomKit.Fill(Palette.Outline.WithAlpha(160))) c.DrawCircle(x, y, 5, bolt);
                        break;
                    }
                }
            }
        }
    }

    /// <summary>The lower wall: wallpaper with stripes and a motif, a wainscot with panels, a chair rail and a baseboard.</summary>
    public static void LowerWall(SKCanvas c, RoomStyle s, float heightPx, int seed)
    {
        var full = new SKRect(0, 0, W, heightPx);
        ArtKit.VerticalGradient(c, full, s.WallTop, s.WallBottom);
        // Five stripes of 35 px at a step of 85 fill the 425 px exactly. Each has 25 px free on
        // both sides of its step, so the gap across a tile seam is 50 px like the others.
        for (var k = 0; k < 5; k++) RoomKit.Rect(c, new SKRect(k * 85 + 25, 0, k * 85 + 60, heightPx), s.Stripe);
        // The panelling is 400 px high whatever the wall height, so heightPx must be well above
        // 400 to leave any wallpaper. Stripes run the full height because the panelling is painted
        // over them.
        var wainTop = heightPx - 400;
        Motif(c, s.MotifKind, s.Motif, 60, wainTop - 20, seed);
        // Wainscot: two panels per tile.
        RoomKit.Rect(c, new SKRect(0, wainTop, W, heightPx), s.Wainscot);
        for (var k = 0; k < 2; k++)
        {
            // Each panel is 160 px wide and starts 26 px into its half. The gap between panels is
            // 52.5 px, both inside the tile (186 to 238.5) and across the seam (398.5 to 451).
            var pr = new SKRect(k * 212.5f + 26, wainTop + 50, k * 212.5f + 186, heightPx - 70);
            using (var f = RoomKit.Fill(Palette.Shade(s.Wainscot, 0.08f))) c.DrawRoundRect(pr, 14, 14, f);
            using (var hl = RoomKit.Stroke(Palette.Light(s.Wainscot, 0.4f), 4)) c.DrawRoundRect(SKRect.Inflate(pr, -7, -7), 10, 10, hl);
            using (var o = RoomKit.Stroke(Palette.Shade(s.Wainscot, 0.35f), 4)) c.DrawRoundRect(pr, 14, 14, o);
        }
        // Chair rail.
        RoomKit.Rect(c, new SKRect(0, wainTop - 18, W, wainTop + 14), s.Rail);
        RoomKit.Rect(c, new SKRect(0, wainTop - 18, W, wainTop - 8), Palette.Light(s.Rail, 0.35f));
        // The outlines come after the fills, which would otherwise cover half of each stroke.
        RoomKit.HLine(c, 0, W, wainTop - 18, Palette.Outline, 5);
        RoomKit.HLine(c, 0, W, wainTop + 14, Palette.Outline, 5);
        // Baseboard.
        RoomKit.Rect(c, new SKRect(0, heightPx - 48, W, heightPx), s.Rail);
        RoomKit.Rect(c, new SKRect(0, heightPx - 48, W, heightPx - 38), Palette.Light(s.Rail, 0.3f));
        RoomKit.HLine(c, 0, W, heightPx - 48, Palette.Outline, 5);
        // The deck above casts a soft shadow on the wall top.
        RoomKit.ShadeBand(c, new SKRect(0, 0, W, 110), Palette.Outline.WithAlpha(80), true);
    }

    /// <summary>The floor, seen a little from above: rows widening towards the viewer and a front edge.</summary>
    public static void Floor(SKCanvas c, RoomStyle s, float heightPx, int seed)
    {
        // These are proportions, not final sizes: they grow downwards to give depth and are scaled
        // to the real height below.
        var rows = new[] { 60f, 75, 85, 95, 110, 125 };
        var total = rows.Sum();
        // The lowest 40 px are kept for the front edge. The rows add up to 550, so a height of 590
        // gives scale 1 and 315 gives 0.5; heightPx has to be more than 40.
        var scale = (heightPx - 40) / total;
        var scaled = rows.Select(r => r * scale).ToArray();
        var area = new SKRect(0, 0, W, heightPx - 40);
        switch (s.FloorKind)
        {
            case 1: // gym mats: big soft squares
            {
                var y = 0f;
                for (var i = 0; i < scaled.Length; i++)
                {
                    for (var k = 0; k < 2; k++)
                    {
                        // Checkerboard by row and column. Two columns per tile means the right
                        // column of one tile and the left column of the next differ, so the
                        // pattern carries on over the seam.
                        var even = (i + k) % 2 == 0;
                        var col = even ? s.FloorLight : Palette.Shade(s.FloorLight, 0.12f);
                        var r = new SKRect(k * 212.5f, y, (k + 1) * 212.5f, y + scaled[i]);
                        RoomKit.Rect(c, r, col);
                        RoomKit.Rect(c, new SKRect(r.Left, r.Top, r.Right, r.Top + scaled[i] * 0.18f), Palette.Light(col, 0.2f));
                        RoomKit.OutlineRect(c, r, 0, 4);
                    }
                    y += scaled[i];
                }
                break;
            }
            case 2: // metal plates with rivets
            {
                var y = 0f;
                for (var i = 0; i < scaled.Length; i++)
                {
                    var col = i % 2 == 0 ? s.FloorLight : Palette.Shade(s.FloorLight, 0.06f);
                    RoomKit.Rect(c, new SKRect(0, y, W, y + scaled[i]), col);
                    RoomKit.HLine(c, 0, W, y, s.FloorLine, 4);
                    for (var k = 0; k < 1; k++)
                    {
                        // Plate joints alternate between the tile edge and its middle from row to
                        // row.
                        var x = k * 425 + (i % 2 == 0 ? 0 : 212.5f);
                        RoomKit.VLine(c, x, y, y + scaled[i], s.FloorLine, 4);
                        using var rv = RoomKit.Fill(Palette.Shade(col, 0.25f));
                        c.DrawCircle(x + 22, y + scaled[i] * 0.3f, 5, rv); c.DrawCircle(x + 22, y + scaled[i] * 0.7f, 5, rv);
                        // The rivet left of the joint wraps when the joint is at the tile edge: x
                        // = 0 gives -22 + 425 = 403, which sits just left of the seam with the
                        // next tile. For x = 212.5 it is simply 190.5.
                        c.DrawCircle(x - 22 + (x < 1 ? W : 0), y + scaled[i] * 0.3f, 5, rv);
                    }
                    // A tread pattern of small diagonal dashes.
                    using (var tp = RoomKit.Stroke(Palette.Light(col, 0.25f), 4))
                        for (var x = 40f; x < W; x += 85)
                            c.DrawLine(x, y + scaled[i] * 0.45f, x + 22, y + scaled[i] * 0.55f, tp);
                    y += scaled[i];
                }
                break;
            }
            // Every other FloorKind gets planks; this is the only floor that uses the seed. The
            // scaled rows add up to the height of area, as Planks needs.
            default:
                RoomKit.Planks(c, area, scaled, s.FloorLight, s.FloorLine, seed);
                break;
        }
        RoomKit.ShadeBand(c, new SKRect(0, 0, W, 70), Palette.Outline.WithAlpha(90), true);
        // Front edge of the floor slab.
        var lip = new SKRect(0, heightPx - 40, W, heightPx);
        RoomKit.Rect(c, lip, Palette.Shade(s.FloorLine, 0.25f));
        RoomKit.HLine(c, 0, W, heightPx - 40, Palette.Outline, 6);
        // The outline covers 3 px below its centre, so the highlight, centred 6 px lower and 4 px
        // wide, stays clear of it.
        RoomKit.HLine(c, 0, W, heightPx - 34, Palette.Light(s.FloorLight, 0.3f), 4);
    }

    /// <summary>The upper deck: planks to stand on and the beam that carries it, with bolts.</summary>
    public static void Deck(SKCanvas c, RoomStyle s, float heightPx, int seed, bool metal)
    {
        // The top 66% is the standing surface and the rest is the beam.
        var deckH = heightPx * 0.66f;
        // The shares add up to 1, so the planks end exactly where the beam starts; a metal deck
        // ignores them.
        var rows = new[] { deckH * 0.26f, deckH * 0.34f, deckH * 0.4f };
        if (metal)
        {
            RoomKit.Rect(c, new SKRect(0, 0, W, deckH), s.FloorLight);
            // Ten slanted grooves per tile, 42.5 px apart. The last runs from 382.5 to 402.5, so
            // none crosses the right edge.
            using (var g = RoomKit.Stroke(Palette.Shade(s.FloorLight, 0.18f), 5))
                for (var x = 0f; x < W; x += 42.5f) c.DrawLine(x, 0, x + 20, deckH, g);
        }
        else RoomKit.Planks(c, new SKRect(0, 0, W, deckH), rows, s.FloorLight, s.FloorLine, seed + 5);
        RoomKit.ShadeBand(c, new SKRect(0, 0, W, 60), Palette.Outline.WithAlpha(80), true);
        var beam = new SKRect(0, deckH, W, heightPx);
        RoomKit.Rect(c, beam, s.Beam);
        RoomKit.Rect(c, new SKRect(0, deckH, W, deckH + 22), Palette.Light(s.Beam, 0.3f));
        RoomKit.Rect(c, new SKRect(0, heightPx - 26, W, heightPx), Palette.Shade(s.Beam, 0.25f));
        RoomKit.HLine(c, 0, W, deckH, Palette.Outline, 6);
        // Centred 3 px above the bottom so that the whole 6 px stroke lies inside the tile.
        RoomKit.HLine(c, 0, W, heightPx - 3, Palette.Outline, 6);
        for (var k = 0; k < 2; k++)
        {
            // Bolts sit in pairs around the middle of each half: 76.25 and 136.25, then 288.75 and
            // 348.75.
            var x = 106.25f + k * 212.5f;
            RoomKit.Bolt(c, x - 30, deckH + (heightPx - deckH) * 0.52f, 11);
            RoomKit.Bolt(c, x + 30, deckH + (heightPx - deckH) * 0.52f, 11);
        }
    }

    /// <summary>The upper wall: a second wallpaper with its own stripes and motif and a thin baseboard.</summary>
    public static void UpperWall(SKCanvas c, RoomStyle s, float heightPx, int seed)
    {
        var full = new SKRect(0, 0, W, heightPx);
        ArtKit.VerticalGradient(c, full, s.UpperTop, s.UpperBottom);
        // The stripes are centred near 106 and 318.5, so motifs on even rows fall on a stripe and
        // those on odd rows between them. Ceiling uses the same offsets for its rafters.
        for (var k = 0; k < 2; k++) RoomKit.Rect(c, new SKRect(k * 212.5f + 80, 0, k * 212.5f + 132, heightPx), s.UpperStripe);
        // The range leaves out the baseboard and its margin. A 1000 px wall gives 900 / 240, so 3
        // rows, centred at 160, 400 and 640.
        Motif(c, s.UpperMotifKind, s.UpperMotif, 40, heightPx - 60, seed);
        RoomKit.Rect(c, new SKRect(0, heightPx - 36, W, heightPx), s.Rail);
        RoomKit.HLine(c, 0, W, heightPx - 36, Palette.Outline, 5);
        RoomKit.ShadeBand(c, new SKRect(0, 0, W, 120), Palette.Outline.WithAlpha(90), true);
    }

    /// <summary>The ceiling band: a main beam, braces and a string of bunting.</summary>
    public static void Ceiling(SKCanvas c, RoomStyle s, float heightPx)
    {
        var full = new SKRect(0, 0, W, heightPx);
        ArtKit.VerticalGradient(c, full, Palette.Shade(s.Ceiling, 0.25f), s.Ceiling);
        // Rafters going back into the dark.
        using (var rf = RoomKit.Fill(Palette.Shade(s.Ceiling, 0.12f)))
            for (var k = 0; k < 2; k++) c.DrawRect(new SKRect(k * 212.5f + 80, 0, k * 212.5f + 132, heightPx * 0.4f), rf);
        // The beam starts at 36% of the height while the rafters reach 40%, so it hides their
        // lower ends. It must be painted after them.
        var beam = new SKRect(0, heightPx * 0.36f, W, heightPx * 0.56f);
        RoomKit.Rect(c, beam, s.Beam);
        RoomKit.Rect(c, new SKRect(0, beam.Top, W, beam.Top + 14), Palette.Light(s.Beam, 0.3f));
        RoomKit.HLine(c, 0, W, beam.Top, Palette.Outline, 6);
        RoomKit.HLine(c, 0, W, beam.Bottom, Palette.Outline, 6);
        for (var k = 0; k < 2; k++) RoomKit.Bolt(c, k * 212.5f + 106, beam.MidY + 2, 9);
        // Bunting: one sagging string per tile so the ends meet at the tile edges.
        if (s.Bunting == null || s.Bunting.Length == 0) return;
        // Reached only with at least one bunting colour, so the remainder taken by the array
        // length below cannot divide by zero.
        var y0 = heightPx * 0.6f; var sag = heightPx * 0.1f;
        for (var half = 0; half < 1; half++)
        {
            var x0 = 0f; var x1 = W;
            using var str = new SKPath();
            str.MoveTo(x0, y0);
            // A quadratic curve passes halfway to its control point, so a control point 2 × sag
            // down makes the string hang by exactly sag in the middle. Both ends stay at y0, which
            // lets neighbouring tiles join.
            str.QuadTo((x0 + x1) / 2, y0 + sag * 2, x1, y0);
            const int flags = 5;
            for (var i = 0; i < flags; i++)
            {
                // Half steps give 0.1, 0.3, 0.5, 0.7 and 0.9, so flags stand 85 px apart, across
                // the seam as well.
                var t = (i + 0.5f) / flags;
                var fx = x0 + (x1 - x0) * t;
                // The same curve as the string, 4 × sag × t × (1 - t): 0.36 of sag at t = 0.1 and
                // the full sag at 0.5. Change both together or the flags leave the string.
                var fy = y0 + sag * 2 * 2 * t * (1 - t);
                // Colours repeat in turn when there are fewer than five, and each tile starts
                // again at the first.
                var col = s.Bunting[(i + half * flags) % s.Bunting.Length];
                using var flag = RoomKit.Poly(new SKPoint(fx - 30, fy - 4), new SKPoint(fx + 30, fy - 4), new SKPoint(fx, fy + 62));
                ArtKit.CelShape(c, flag, col, null, null, 4, 6);
            }
            using var sp = RoomKit.Stroke(Palette.Outline, 4);
            // Drawn after the flags so that the string runs across their tops.
            c.DrawPath(str, sp);
        }
    }

    /// <summary>A brick column that tiles vertically; it closes a room's side.</summary>
    public static void Pillar(SKCanvas c, float w, float h, SKColor brick)
    {
        RoomKit.Rect(c, new SKRect(0, 0, w, h), brick);
        const float row = 60f;
        // The last course may be cut off by h. Joints alternate every second course, so the brick
        // pattern continues between stacked columns only when h is a multiple of 120.
        for (var i = 0; i * row < h; i++)
        {
            var y = i * row;
            // Starts 6 px down to stay clear of the 5 px mortar line centred on y.
            RoomKit.Rect(c, new SKRect(0, y + 6, w, y + 16), Palette.Light(brick, 0.2f));
            RoomKit.HLine(c, 0, w, y, Palette.Shade(brick, 0.35f), 5);
            var off = i % 2 == 0 ? w * 0.5f : w * 0.15f;
            RoomKit.VLine(c, off, y, y + row, Palette.Shade(brick, 0.35f), 5);
        }
        // The side outlines follow the bricks to cover the ends of the mortar lines. Centred 3 px
        // in, they keep their full 6 px inside the picture.
        RoomKit.VLine(c, 3, 0, h, Palette.Outline, 6);
        RoomKit.VLine(c, w - 3, 0, h, Palette.Outline, 6);
        // Ends at w - 6, where the right outline begins, and darkens that side so the column looks
        // rounded.
        RoomKit.Rect(c, new SKRect(w - 26, 0, w - 6, h), Palette.Shade(brick, 0.15f).WithAlpha(160));
    }
}
