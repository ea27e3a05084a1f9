/*
 * Draws the gem vending machine, the glass trophy cabinet and the shelf plank for the trophy
 * pages. Pieces ties each key to a size and a callback, which runs Vending, TrophyCase or
 * TrophyShelf. The two machines are painted from back to front: body, glass, goods row by row,
 * then the glare and frame over them. Their goods come partly from CoinBag and Trophy, which stand
 * an item on a given baseline and are internal, so other classes in the assembly can call them
 * too.
 */
using SkiaSharp;

namespace Barkwright.Art;

// Keys (world art, 100 px per unit, pivot bottom centre):
//   machine/store          the gem vending machine that opens the store
//   machine/trophycase     the glass trophy cabinet in the room (opens the trophy case)
//   trophycase/shelf       a shelf plank for the trophy case pages (UI, 960 px wide)
public sealed class StoreArt : IArtSource
{
    const string Sheet = "machines";

    public IEnumerable<ArtPiece> Pieces()
    {
        // The size is given twice, in units for the piece and in pixels for the drawing (5.4 × 8.6
        // is 540 × 860), and both must change together.
        yield return RoomKit.World("machine/store", 5.4f, 8.6f, c => Vending(c, 540, 860), Sheet);
        yield return RoomKit.World("machine/trophycase", 7f, 9f, c => TrophyCase(c, 700, 900), Sheet);
        yield return new ArtPiece("trophycase/shelf", 960, 110, c => TrophyShelf(c, 960, 110), PivotY: 1f, Sheet: Sheet);
    }

    static void Vending(SKCanvas c, float w, float h)
    {
        var purple = new SKColor(0xA8, 0x7C, 0xF0); var purpleS = new SKColor(0x80, 0x58, 0xD0);
        RoomKit.GroundShadow(c, w / 2, h - 14, w * 0.48f, 20, 90);
        // Sign on top: a big gem on a rounded board.
        ArtKit.CelRoundRect(c, new SKRect(60, 8, w - 60, 120), 50, Palette.Bubblegum, Palette.BubblegumShade, Palette.Light(Palette.Bubblegum, 0.4f), RoomKit.Line);
        CurrencyArt.Diamond(c, w / 2, 64, 44);
        foreach (var sx in new[] { 120f, w - 120 }) { using var sp = ArtKit.StarPath(sx, 64, 22, 9); ArtKit.CelShape(c, sp, Palette.GoldLight, Palette.Gold, null, 4, 3); }
        // Cabinet.
        ArtKit.CelRoundRect(c, new SKRect(20, 110, w - 20, h - 24), 40, purple, purpleS, Palette.Light(purple, 0.4f), RoomKit.Line);
        // The feet start 16 px above the cabinet's lower edge and are drawn after it, so no gap
        // shows between them.
        foreach (var fx in new[] { 70f, w - 70 }) ArtKit.CelRoundRect(c, new SKRect(fx - 30, h - 40, fx + 30, h - 4), 10, RoomKit.MetalDark, null, null, 5);
        // Glass front with three shelves of goods.
        var glass = new SKRect(54, 150, 380, 660);
        ArtKit.VerticalGradient(c, glass, new SKColor(0xE4, 0xF6, 0xFF), new SKColor(0xB8, 0xE2, 0xF8));
        for (var row = 0; row < 3; row++)
        {
            // Splits the glass height of 510 into three rows of 170 and puts each shelf 10 px
            // above the end of its row: 310, 480 and 650. Goods use this y as their floor.
            var sy = glass.Top + (row + 1) * glass.Height / 3 - 10;
            for (var i = 0; i < 3; i++)
            {
                var x = glass.Left + 56 + i * 107;
                // Adding row and column shifts the order by one place per row, so each of the
                // three goods appears once in every row and every column.
                switch ((row + i) % 3)
                {
                    case 0: CurrencyArt.Diamond(c, x, sy - 60, 40); break;
                    case 1: CoinBag(c, x, sy, 46); break;
                    default:
                        ArtKit.CelRoundRect(c, new SKRect(x - 38, sy - 96, x + 38, sy), 14, Palette.Mint, Palette.MintShade, null, 5);
                        CurrencyArt.Diamond(c, x, sy - 50, 22);
                        break;
                }
            }
            // The plank follows its goods, so it covers the outlines that reach below the shelf
            // line.
            ArtKit.CelRoundRect(c, new SKRect(glass.Left, sy, glass.Right, sy + 16), 4, RoomKit.Metal, RoomKit.MetalShade, null, 4);
        }
        // A faint white streak, drawn after the goods so that it falls across them like a
        // reflection on the glass.
        using (var gl = RoomKit.Fill(SKColors.White.WithAlpha(70)))
            c.DrawPath(RoomKit.Poly(new SKPoint(glass.Left + 30, glass.Top), new SKPoint(glass.Left + 110, glass.Top), new SKPoint(glass.Left + 10, glass.Bottom - 200), new SKPoint(glass.Left, glass.Bottom - 220)), gl);
        // The frame goes on last to cover the raw edges of the glass, the shelf ends and the
        // streak.
        RoomKit.OutlineRect(c, glass, 10);
        // Button column and coin slot.
        var panel = new SKRect(398, 150, w - 44, 660);
        ArtKit.CelRoundRect(c, panel, 20, Palette.Shade(purple, 0.1f), purpleS, null, 5);
        var cols = new[] { Palette.Tangerine, Palette.Mint, Palette.SkyBlue, Palette.Bubblegum };
        // The loop count must match cols. Centres are at 210, 280, 350 and 420; a fifth button at
        // 490 would touch the coin slot, which starts at 510.
        for (var i = 0; i < 4; i++) ArtKit.CelCircle(c, panel.MidX, panel.Top + 60 + i * 70, 20, cols[i], Palette.Shade(cols[i]), null, 4);
        ArtKit.CelRoundRect(c, new SKRect(panel.MidX - 10, panel.Bottom - 150, panel.MidX + 10, panel.Bottom - 80), 8, Palette.Outline, null, null, 0);
        // Pickup drawer.
        var drawer = new SKRect(90, 690, w - 90, 790);
        ArtKit.CelRoundRect(c, drawer, 24, Palette.Shade(purple, 0.35f), Palette.Shade(purple, 0.5f), null, 5);
        ArtKit.CelRoundRect(c, SKRect.Inflate(drawer, -16, -16), 16, new SKColor(0x2E, 0x20, 0x48), null, null, 4);
        RoomKit.HLine(c, drawer.Left + 40, drawer.Right - 40, drawer.Top + 26, Palette.Light(purple, 0.3f), 8);
    }

    /// <summary>
    /// The bag stands on bottom and scales with r, its half width: with r 46 its outline points
    /// span 92 px across and about 71 px up. Line widths are fixed, so a very small bag looks
    /// heavily outlined.
    /// </summary>
    internal static void CoinBag(SKCanvas c, float cx, float bottom, float r)
    {
        using var bag = ArtKit.SmoothClosed(new SKPoint(cx - r * 0.35f, bottom - r * 1.55f), new SKPoint(cx + r * 0.35f, bottom - r * 1.55f),
            new SKPoint(cx + r, bottom - r * 0.5f), new SKPoint(cx + r * 0.7f, bottom), new SKPoint(cx - r * 0.7f, bottom), new SKPoint(cx - r, bottom - r * 0.5f));
        ArtKit.CelShape(c, bag, new SKColor(0xE8, 0xC0, 0x7E), new SKColor(0xC8, 0x98, 0x58), null, 5);
        ArtKit.CelRoundRect(c, new SKRect(cx - r * 0.5f, bottom - r * 1.45f, cx + r * 0.5f, bottom - r * 1.25f), 6, Palette.Tangerine, null, null, 4);
        CurrencyArt.Coin(c, cx, bottom - r * 0.6f, r * 0.42f);
    }

    static void TrophyCase(SKCanvas c, float w, float h)
    {
        RoomKit.GroundShadow(c, w / 2, h - 12, w * 0.48f, 18, 90);
        // Crown with a star.
        using (var crown = new SKPath())
        {
            // The crown's foot at 120 reaches below the cabinet's top at 110. The cabinet is drawn
            // later and hides that strip, which joins the two.
            crown.MoveTo(60, 120); crown.LineTo(w - 60, 120); crown.LineTo(w - 60, 80);
            crown.QuadTo(w / 2, 10, 60, 80); crown.Close();
            ArtKit.CelShape(c, crown, RoomKit.Wood, RoomKit.WoodShade, RoomKit.WoodLight, RoomKit.Line);
        }
        using (var star = ArtKit.StarPath(w / 2, 62, 40, 17)) ArtKit.CelShape(c, star, Palette.Gold, Palette.GoldShade, Palette.GoldLight, 5, 6);
        // Cabinet and glass.
        ArtKit.CelRoundRect(c, new SKRect(30, 110, w - 30, h - 30), 24, RoomKit.Wood, RoomKit.WoodShade, null, RoomKit.Line);
        var glass = new SKRect(70, 150, w - 70, h - 90);
        ArtKit.VerticalGradient(c, glass, new SKColor(0xFF, 0xF1, 0xD0), new SKColor(0xF3, 0xD6, 0xA8));
        for (var row = 0; row < 3; row++)
        {
            // The glass is 660 high here, so the shelves stand at 362, 582 and 802, 220 px apart.
            var sy = glass.Top + (row + 1) * glass.Height / 3 - 8;
            for (var i = 0; i < 3; i++)
            {
                // Columns fall at 162, 350 and 538. The middle one lies on the cabinet's centre
                // line, so the door bar drawn later passes in front of those trophies.
                var x = glass.Left + 92 + i * 188;
                var kind = (row + i) % 3;
                var col = kind == 0 ? Palette.Gold : kind == 1 ? new SKColor(0xD8, 0xE0, 0xEA) : new SKColor(0xE8, 0x9A, 0x5A);
                // Gold cups are drawn at 0.95 and the others at 0.8. A cup's rim is 140 px up at
                // scale 1, so the tallest takes 133 px of the 220 px row.
                Trophy(c, x, sy, 0.8f + (kind == 0 ? 0.15f : 0), col);
            }
            ArtKit.CelRoundRect(c, new SKRect(glass.Left, sy, glass.Right, sy + 18), 4, RoomKit.WoodLight, RoomKit.Wood, null, 4);
        }
        using (var gl = RoomKit.Fill(SKColors.White.WithAlpha(80)))
            c.DrawPath(RoomKit.Poly(new SKPoint(glass.Left + 40, glass.Top), new SKPoint(glass.Left + 130, glass.Top), new SKPoint(glass.Left + 20, glass.Bottom), new SKPoint(glass.Left, glass.Bottom - 40)), gl);
        // Bar and knobs come after the trophies and the glare, so the doors appear to close in
        // front of the contents.
        RoomKit.VLine(c, w / 2, glass.Top, glass.Bottom, RoomKit.WoodShade, 14);
        RoomKit.OutlineRect(c, glass, 8);
        ArtKit.CelCircle(c, w / 2 - 24, glass.MidY, 10, Palette.Gold, Palette.GoldShade, null, 3);
        ArtKit.CelCircle(c, w / 2 + 24, glass.MidY, 10, Palette.Gold, Palette.GoldShade, null, 3);
        ArtKit.CelRoundRect(c, new SKRect(40, h - 80, w - 40, h - 30), 16, RoomKit.WoodShade, RoomKit.WoodDark, null, 5);
    }

    /// <summary>A cup trophy standing at (cx, bottom).</summary>
    internal static void Trophy(SKCanvas c, float cx, float bottom, float scale, SKColor metal)
    {
        var s = scale;
        var shade = Palette.Shade(metal, 0.22f);
        // Both handles get their wide dark ring before either metal ring goes on top, which leaves
        // an outline of 6 × scale on each side. The cup is painted later and hides their inner
        // halves, so the full circles read as ears.
        using (var handles = RoomKit.Stroke(Palette.Outline, 22 * s)) { c.DrawCircle(cx - 46 * s, bottom - 100 * s, 22 * s, handles); c.DrawCircle(cx + 46 * s, bottom - 100 * s, 22 * s, handles); }
        using (var handles = RoomKit.Stroke(metal, 10 * s)) { c.DrawCircle(cx - 46 * s, bottom - 100 * s, 22 * s, handles); c.DrawCircle(cx + 46 * s, bottom - 100 * s, 22 * s, handles); }
        ArtKit.CelRoundRect(c, new SKRect(cx - 40 * s, bottom - 30 * s, cx + 40 * s, bottom), 6 * s, RoomKit.WoodDark, null, null, 4);
        // The stem runs 2 px into the base and 4 px into the cup (times scale), which keeps the
        // parts joined at any size.
        ArtKit.CelRoundRect(c, new SKRect(cx - 10 * s, bottom - 62 * s, cx + 10 * s, bottom - 28 * s), 4 * s, metal, shade, null, 4);
        using var cup = new SKPath();
        // From the flat rim, one curve runs down the right side to the bottom centre and its
        // mirror image climbs back up the left.
        cup.MoveTo(cx - 50 * s, bottom - 140 * s); cup.LineTo(cx + 50 * s, bottom - 140 * s);
        cup.QuadTo(cx + 50 * s, bottom - 60 * s, cx, bottom - 58 * s);
        cup.QuadTo(cx - 50 * s, bottom - 60 * s, cx - 50 * s, bottom - 140 * s);
        cup.Close();
        ArtKit.CelShape(c, cup, metal, shade, Palette.Light(metal, 0.6f), 5);
        using var st = ArtKit.StarPath(cx, bottom - 104 * s, 16 * s, 7 * s);
        using var sp = RoomKit.Fill(Palette.Light(metal, 0.6f));
        c.DrawPath(st, sp);
    }

    static void TrophyShelf(SKCanvas c, float w, float h)
    {
        ArtKit.CelRoundRect(c, new SKRect(6, 6, w - 6, 40), 10, RoomKit.WoodLight, RoomKit.Wood, null, RoomKit.Line);
        // The front board starts at 34, under the lip that ends at 40, so the two overlap by 6 px.
        ArtKit.CelRoundRect(c, new SKRect(6, 34, w - 6, 84), 10, RoomKit.Wood, RoomKit.WoodShade, null, RoomKit.Line);
        // Only this shadow depends on h: it fills what is left under the board, 26 px at the
        // height of 110 used here.
        RoomKit.ShadeBand(c, new SKRect(20, 84, w - 20, h), Palette.Outline.WithAlpha(60), true);
        foreach (var x in new[] { 60f, w / 2, w - 60 }) RoomKit.Bolt(c, x, 60, 8);
    }
}
