/*
 * Supplies the training room's pictures as a lazy sequence of ArtPiece values: the shell tiles
 * built by BarracksArt, then the furniture, then a preview of the assembled room. Pieces pairs a
 * key and a world size with a drawing lambda, and the private methods do the painting on the
 * canvas they are handed. They share no state; w and h arrive as world size times 100, so 16 by
 * 3.8 units is painted in 1600 by 380 coordinates. Painting goes back to front, so the order of
 * calls inside a method decides what covers what.
 */
using SkiaSharp;

namespace Barkwright.Art;

// Keys (world art, 100 px per unit; placed by RoomLayout.TrainingRoom, which also reuses the barracks window,
// ladder and ceiling lamp):
//   room/training/{floor,wall_low,deck,wall_up,ceiling,pillar}   the room's tiles
//   room/training/{sandpit,scoreboard,banner,rack,climbwall,hoop,rings}
//   room/training/preview                                         the whole room at 12 px per unit
public sealed class TrainingRoomArt : IArtSource
{
    const string Sheet = "rooms";

    /// <summary>
    /// A fourth SKColor argument is alpha out of 255, so the stripes at 90 let about two thirds of
    /// the wall colour through. UpperMotif has alpha 0, so painting with that colour leaves no mark
    /// whatever UpperMotifKind selects.
    /// </summary>
    static readonly RoomStyle Style = new(
        WallTop: new SKColor(0xFF, 0xF4, 0xC4), WallBottom: new SKColor(0xFF, 0xE6, 0xA0),
        Stripe: new SKColor(0xFF, 0xFF, 0xFF, 90), Motif: new SKColor(0xF0, 0xB8, 0x50, 110), MotifKind: 1,
        Wainscot: new SKColor(0xFF, 0xB8, 0x7A), Rail: new SKColor(0x5B, 0x9E, 0xD8),
        FloorLight: new SKColor(0x7F, 0xC8, 0xF8), FloorLine: new SKColor(0x3F, 0x7E, 0xB8), FloorKind: 1,
        UpperTop: new SKColor(0xD8, 0xCC, 0xF8), UpperBottom: new SKColor(0xE8, 0xE0, 0xFF),
        UpperStripe: new SKColor(0xFF, 0xFF, 0xFF, 70), UpperMotif: new SKColor(0xFF, 0xFF, 0xFF, 0), UpperMotifKind: 4,
        Ceiling: new SKColor(0x6A, 0x74, 0x90), Beam: new SKColor(0x5B, 0x9E, 0xD8),
        Bunting: new[] { Palette.Mint, Palette.SkyBlue, Palette.Gold, Palette.Tangerine });

    /// <summary>
    /// An iterator: nothing runs until a caller enumerates it, and the lambdas paint only when a
    /// piece is drawn. The keys must stay equal to those RoomLayout.BuildTraining places, and the
    /// sizes are repeated there too, so change both together.
    /// </summary>
    public IEnumerable<ArtPiece> Pieces()
    {
        foreach (var p in BarracksArt.ShellPieces("room/training/", Style, 31, true, new SKColor(0x8C, 0x9C, 0xC0))) yield return p;
        yield return RoomKit.World("room/training/sandpit", 16f, 3.8f, c => SandPit(c, 1600, 380), Sheet, 0, 0);
        yield return RoomKit.World("room/training/scoreboard", 8f, 5.5f, c => Scoreboard(c, 800, 550), Sheet, 0, 0);
        yield return RoomKit.World("room/training/banner", 4.2f, 5.5f, c => BarracksArt.Banner(c, 420, 550, Palette.MintShade), Sheet, 0, 0);
        yield return RoomKit.World("room/training/rack", 6f, 3.2f, c => Rack(c, 600, 320), Sheet, 0, 0);
        // Goes through Scaled with an extra 50 instead of World, yet the painter still works at
        // 100 per unit: 18 by 15.5 units become 1800 by 1550.
        yield return RoomKit.Scaled("room/training/climbwall", 18f, 15.5f, RoomKit.Ppu, 50f, c => ClimbWall(c, 1800, 1550), Sheet, 0, 0);
        yield return RoomKit.World("room/training/hoop", 4f, 6f, c => Hoop(c, 400, 600), Sheet, 0, 0);
        yield return RoomKit.World("room/training/rings", 3.6f, 8.5f, c => Rings(c, 360, 850), Sheet, 0, 0);
        // Reading RoomLayout.TrainingRoom here builds the layout if nothing has asked for it yet,
        // so the preview follows the real placement.
        yield return BarracksArt.Preview("room/training/preview", RoomLayout.TrainingRoom);
    }

    /// <summary>
    /// At 1600 by 380 the wooden frame spans 10..1590 by 20..370, and shrinking it by 40 and 36
    /// leaves sand at 50..1550 by 56..334. Later details are placed from the sand's edges or from
    /// w, except the two holes and the spade, whose x values are fixed.
    /// </summary>
    static void SandPit(SKCanvas c, float w, float h)
    {
        var r = new SKRect(10, 20, w - 10, h - 10);
        ArtKit.CelRoundRect(c, r, 60, RoomKit.Wood, RoomKit.WoodShade, RoomKit.WoodLight, RoomKit.Line);
        var sand = SKRect.Inflate(r, -40, -36);
        ArtKit.CelRoundRect(c, sand, 40, new SKColor(0xF6, 0xD8, 0x96), new SKColor(0xE0, 0xB8, 0x70), null, 5);
        using (var rip = RoomKit.Stroke(new SKColor(0xE0, 0xB8, 0x70), 6))
            for (var i = 0; i < 9; i++)
            {
                // Nine ripples step 160 to the right while i % 3 cycles them through three
                // heights, 116, 186 and 256. The last starts at x 1410 and ends at 1500, still
                // inside the sand's right edge of 1550.
                var x = sand.Left + 80 + i * 160; var y = sand.Top + 60 + (i % 3) * 70;
                c.DrawArc(new SKRect(x, y, x + 90, y + 30), 200, 140, false, rip);
            }
        // A bucket and spade, and a few little holes already dug.
        foreach (var hx in new[] { 360f, 1060 }) ArtKit.CelOval(c, new SKRect(hx - 70, sand.MidY - 24, hx + 70, sand.MidY + 24), new SKColor(0x8A, 0x5A, 0x34), new SKColor(0x6A, 0x40, 0x22), null, 4);
        var bx = w - 200f; var by = sand.Bottom - 30;
        using (var bucket = RoomKit.Poly(new SKPoint(bx - 60, by - 120), new SKPoint(bx + 60, by - 120), new SKPoint(bx + 46, by), new SKPoint(bx - 46, by)))
            ArtKit.CelShape(c, bucket, Palette.Bubblegum, Palette.BubblegumShade, null, 5);
        // The arc's box is centred on the bucket's rim at by - 120, so the upper half-ellipse ends
        // exactly on the two rim corners.
        using (var handle = RoomKit.Stroke(Palette.Outline, 6)) c.DrawArc(new SKRect(bx - 60, by - 170, bx + 60, by - 70), 180, 180, false, handle);
        // The spade is built upright around its own origin, where handle and blade meet, then
        // moved and leaned 30 degrees to the left. Restore below drops that transform; without it,
        // later drawing would be shifted and tilted too.
        c.Save(); c.Translate(160, by - 40); c.RotateDegrees(-30);
        ArtKit.CelRoundRect(c, new SKRect(-10, -120, 10, 0), 6, RoomKit.Wood, RoomKit.WoodShade, null, 4);
        using (var blade = ArtKit.SmoothClosed(new SKPoint(-36, 0), new SKPoint(36, 0), new SKPoint(20, 70), new SKPoint(0, 84), new SKPoint(-20, 70))) ArtKit.CelShape(c, blade, Palette.SkyBlue, Palette.SkyBlueShade, null, 5);
        c.Restore();
    }

    static void Scoreboard(SKCanvas c, float w, float h)
    {
        ArtKit.Panel(c, new SKRect(10, 10, w - 10, h - 10), 40, new SKColor(0x3A, 0x46, 0x6E), new SKColor(0x26, 0x30, 0x52), RoomKit.Line);
        // Three rows of stars, some earned: a training chart.
        for (var row = 0; row < 3; row++)
        {
            // Rows sit at y 130, 270 and 410. The test i < 4 - row lights four stars in the first
            // row, three in the second and two in the third.
            var y = 130 + row * 140;
            BarracksArt.DogHead(c, 110, y, 44, row == 1 ? Palette.Light(Palette.Fur, 0.1f) : Palette.Fur);
            for (var i = 0; i < 5; i++)
            {
                var lit = i < 4 - row;
                using var st = ArtKit.StarPath(240 + i * 110, y, 40, 17);
                ArtKit.CelShape(c, st, lit ? Palette.Gold : new SKColor(0x55, 0x60, 0x88), lit ? Palette.GoldShade : new SKColor(0x45, 0x4E, 0x74), null, 4, 5);
            }
        }
        using (var pin = RoomKit.Fill(Palette.Bubblegum)) { c.DrawCircle(50, 50, 12, pin); c.DrawCircle(w - 50, 50, 12, pin); }
    }

    static void Rack(SKCanvas c, float w, float h)
    {
        RoomKit.GroundShadow(c, w / 2, h - 12, w * 0.48f, 16, 80);
        // Posts first, shelves over them, dumbbells last, so the shelves run across the posts and
        // the weights stand in front.
        foreach (var x in new[] { 40f, w - 40 }) ArtKit.CelRoundRect(c, new SKRect(x - 16, 40, x + 16, h - 10), 8, RoomKit.MetalShade, RoomKit.MetalDark, null, 5);
        foreach (var y in new[] { 120f, 240 }) ArtKit.CelRoundRect(c, new SKRect(20, y, w - 20, y + 22), 8, RoomKit.Metal, RoomKit.MetalShade, null, 5);
        var cols = new[] { Palette.Bubblegum, Palette.Mint, Palette.SkyBlue, Palette.Tangerine };
        for (var row = 0; row < 2; row++)
            for (var i = 0; i < 4; i++)
            {
                // cy is 24 above the shelf top and a weight reaches 26 below cy, so the weights
                // overlap the shelf by 2 and look set down on it: for the upper row, 96 + 26 = 122
                // against a shelf at 120.
                var cx = 110 + i * 128f; var cy = 120f + row * 120 - 24;
                ArtKit.CelRoundRect(c, new SKRect(cx - 44, cy - 6, cx + 44, cy + 6), 4, RoomKit.MetalDark, null, null, 3);
                // Adding row to the colour index shifts the lower shelf by one, so no dumbbell
                // stands above another of its own colour.
                foreach (var ex in new[] { -40f, 40 }) ArtKit.CelRoundRect(c, new SKRect(cx + ex - 14, cy - 26, cx + ex + 14, cy + 26), 8, cols[(i + row) % 4], Palette.Shade(cols[(i + row) % 4]), null, 4);
            }
    }

    static void ClimbWall(SKCanvas c, float w, float h)
    {
        using var wall = RoomKit.Poly(new SKPoint(0, h), new SKPoint(0, 60), new SKPoint(w * 0.3f, 20), new SKPoint(w * 0.62f, 90), new SKPoint(w, 40), new SKPoint(w, h));
        ArtKit.CelShape(c, wall, new SKColor(0xB0, 0xA0, 0xE8), new SKColor(0x90, 0x80, 0xD0), null, RoomKit.Line, 30);
        // The seams start at y 0, but the wall's top edge slants between y 20 and 90, so the clip
        // trims the ends that would stick out above it. It stays in force until Restore.
        c.Save(); c.ClipPath(wall, SKClipOperation.Intersect, true);
        using (var seam = RoomKit.Stroke(new SKColor(0x90, 0x80, 0xD0), 5))
        {
            for (var x = 300f; x < w; x += 300) c.DrawLine(x, 0, x, h, seam);
            for (var y = 300f; y < h; y += 300) c.DrawLine(0, y, w, y, seam);
        }
        var cols = new[] { Palette.Tangerine, Palette.Bubblegum, Palette.Mint, Palette.Gold, Palette.SkyBlue };
        for (var i = 0; i < 46; i++)
        {
            // The first Hash01 argument differs for x, y and radius; sharing one would tie the
            // three together and string the holds along a diagonal. With results in 0..1, centres
            // stay within 60..1740 by 160..1450.
            var x = 60 + RoomKit.Hash01(81, i) * (w - 120); var y = 160 + RoomKit.Hash01(82, i) * (h - 260);
            var r = 22 + RoomKit.Hash01(83, i) * 18; var col = cols[i % cols.Length];
            using var hold = ArtKit.SmoothClosed(new SKPoint(x - r, y), new SKPoint(x - r * 0.3f, y - r * 0.8f), new SKPoint(x + r, y - r * 0.4f), new SKPoint(x + r * 0.7f, y + r * 0.6f), new SKPoint(x - r * 0.4f, y + r * 0.7f));
            ArtKit.CelShape(c, hold, col, Palette.Shade(col), null, 4);
            using var bolt = RoomKit.Fill(Palette.Outline.WithAlpha(170)); c.DrawCircle(x, y, 5, bolt);
        }
        c.Restore();
        // A little flag at the top: reached it!
        using (var pole = RoomKit.Stroke(Palette.Outline, 8)) c.DrawLine(w * 0.3f, 30, w * 0.3f, 200, pole);
        using (var flag = RoomKit.Poly(new SKPoint(w * 0.3f + 4, 40), new SKPoint(w * 0.3f + 110, 70), new SKPoint(w * 0.3f + 4, 100))) ArtKit.CelShape(c, flag, Palette.Tangerine, Palette.TangerineShade, null, 5);
    }

    static void Hoop(SKCanvas c, float w, float h)
    {
        ArtKit.CelRoundRect(c, new SKRect(20, 20, w - 20, 300), 24, SKColors.White, Palette.CreamShade, null, RoomKit.Line);
        using (var sq = RoomKit.Stroke(Palette.Tangerine, 10)) c.DrawRect(new SKRect(w / 2 - 70, 150, w / 2 + 70, 270), sq);
        // Net below the rim.
        using (var net = RoomKit.Stroke(SKColors.White, 6))
        {
            // Seven strands narrow from a spread of 198 at the rim to 138 at the bottom. The cross
            // lines below draw in by 0.16 per unit of height, 28.8 over the full 180, to follow
            // the same taper.
            for (var i = 0; i <= 6; i++) { var x0 = w / 2 - 100 + i * 33; var x1 = w / 2 - 70 + i * 23; c.DrawLine(x0, 290, x1, 470, net); }
            for (var y = 330f; y < 470; y += 45) c.DrawLine(w / 2 - 100 + (y - 290) * 0.16f, y, w / 2 + 100 - (y - 290) * 0.16f, y, net);
        }
        // Painted after the net to hide the strands' top ends. The 14 wide stroke over the 24 wide
        // one leaves a dark edge of 5 on both sides.
        using (var rim = RoomKit.Stroke(Palette.Outline, 24)) c.DrawLine(w / 2 - 110, 290, w / 2 + 110, 290, rim);
        using (var rim = RoomKit.Stroke(Palette.Tangerine, 14)) c.DrawLine(w / 2 - 110, 290, w / 2 + 110, 290, rim);
        ArtKit.CelCircle(c, w - 80, 520, 60, Palette.Tangerine, Palette.TangerineShade, null, RoomKit.Line);
        using (var ln = RoomKit.Stroke(Palette.Outline, 5)) { c.DrawLine(w - 140, 520, w - 20, 520, ln); c.DrawArc(new SKRect(w - 120, 460, w - 40, 580), 90, 180, false, ln); }
    }

    static void Rings(SKCanvas c, float w, float h)
    {
        // Straps end at h - 180 = 670, tucked under the ring's dark stroke, which covers 665..695
        // there. Ring centres are 144 apart and a dark stroke reaches 75 out, so the two rims
        // overlap by 6, yet the second stops just short of the first ring's wooden band. A larger
        // radius or thicker stroke would paint over it.
        foreach (var x in new[] { w * 0.3f, w * 0.7f })
        {
            using (var strap = RoomKit.Stroke(Palette.Outline, 14)) c.DrawLine(x, 0, x, h - 180, strap);
            using (var strap = RoomKit.Stroke(Palette.Bubblegum, 8)) c.DrawLine(x, 0, x, h - 180, strap);
            using (var ring = RoomKit.Stroke(Palette.Outline, 30)) c.DrawCircle(x, h - 110, 60, ring);
            using (var ring = RoomKit.Stroke(RoomKit.WoodLight, 18)) c.DrawCircle(x, h - 110, 60, ring);
        }
    }
}
