/*
 * Draws the donut costume: an iced ring with sprinkles round the body, a baker's bib from look 2,
 * a hat that changes with the look, and a kitchen tool as prop. The hat goes from a small donut at
 * look 0 through a chef's toque at looks 1 and 2 to a crowned pancake stack at look 3. Parts are
 * painted back to front, so later shapes hide the joins of earlier ones and the order of calls
 * matters. The ring and the small donut share SprinkleColours.
 */
using SkiaSharp;
using static Barkwright.Art.DogKit;
using static Barkwright.Art.CostumeKit;

namespace Barkwright.Art;

/// <summary>"Pancakes": a frosted donut ring with sprinkles; then a chef hat; then a pancake-stack crown.</summary>
internal sealed class DonaCostume : Costume
{
    public override VuvavClasses.Classes Class => VuvavClasses.Classes.Dona;

    protected override uint[,] Colours => new uint[,]
    {
        { 0xFF8FC0, 0xE8A65A, 0xFFFFFF },
        { 0xFF7FB6, 0xE6A052, 0xFFFFFF },
        { 0x7A4528, 0xE2A050, 0xFF8FC0 },
        { 0xFF6FB0, 0xF0B860, 0xFFCC33 },
    };

    /// <summary>
    /// BodyOver cycles through these by remainder, but Hat indexes the first five directly, so the
    /// array must keep at least five entries.
    /// </summary>
    static readonly SKColor[] SprinkleColours =
    {
        new(0x7F, 0xC8, 0xF8), new(0xFF, 0xE0, 0x4A), new(0x8F, 0xE3, 0xB8), new(0xFF, 0xFF, 0xFF), new(0xB0, 0x7C, 0xFF), new(0xFF, 0x6A, 0x6A),
    };

    public override void BodyOver(DogKit d, SKPath torso)
    {
        // The ring follows the chest's sideways shift by just 60% (10 becomes 6), while the bib
        // below uses the full ChestX.
        var x = d.F.ChestX * 0.6f;
        float cy = -62, rx = 100, ry = 40;
        // Dough ring, frosting with drips, sprinkles.
        d.Oval(x, cy, rx, ry, d.M.second, true);
        d.Stroke(Palette.Shade(d.M.second, 0.3f), 5, P(x - 40, cy - 26), P(x, cy - 30), P(x + 40, cy - 26));
        // The first five points follow the ring's upper rim from just inside it. The other nine
        // run back from right to left, alternating long and short to form the drips; the longest
        // reaches cy + 32, still inside the ring's 40.
        using var icing = ArtKit.SmoothClosed(P(x - rx + 6, cy - 6), P(x - rx * 0.7f, cy - ry + 6), P(x, cy - ry - 2), P(x + rx * 0.7f, cy - ry + 6), P(x + rx - 6, cy - 6),
            P(x + rx * 0.8f, cy + 14), P(x + rx * 0.62f, cy + 8), P(x + rx * 0.5f, cy + 28), P(x + rx * 0.36f, cy + 12), P(x + rx * 0.1f, cy + 18),
            P(x - rx * 0.12f, cy + 32), P(x - rx * 0.3f, cy + 14), P(x - rx * 0.55f, cy + 22), P(x - rx * 0.72f, cy + 10));
        d.Shape(icing, d.M.main, true);
        d.Clipped(icing, () =>
        {
            // Each entry is an x and y offset from the ring's centre and a rotation in degrees.
            var sprinkles = new[] { (-70f, -8f, 20f), (-46f, -24f, -30f), (-20f, -6f, 60f), (8f, -26f, 10f), (34f, -6f, -50f), (60f, -22f, 30f), (78f, -4f, -10f), (-84f, 4f, 70f), (20f, 8f, 0f), (-36f, 10f, 45f) };
            for (var i = 0; i < sprinkles.Length; i++)
            {
                var (sx, sy, a) = sprinkles[i];
                // At look 3 the even sprinkles turn gold and the odd ones keep their cycling
                // colours. With ten sprinkles and six colours, index 7 wraps round to colour 1.
                var col = d.Look >= 3 && i % 2 == 0 ? Palette.Gold : SprinkleColours[i % SprinkleColours.Length];
                d.C.Save();
                // Moving first and then rotating turns the sprinkle, an 18 by 7 capsule drawn
                // around the origin, about its own centre. Restore keeps that from adding up over
                // the loop.
                d.C.Translate(x + sx, cy + sy);
                d.C.RotateDegrees(a);
                using (var sp = ArtKit.Fill(col)) d.C.DrawRoundRect(new SKRect(-9, -3.5f, 9, 3.5f), 3.5f, 3.5f, sp);
                d.C.Restore();
            }
        });
        if (d.Look >= 2)
        {
            // Baker's apron bib above the donut.
            using var bib = ArtKit.SmoothClosed(P(d.F.ChestX - 34, -150), P(d.F.ChestX + 34, -150), P(d.F.ChestX + 40, -100), P(d.F.ChestX - 40, -100));
            // The bib ends at -100 and the ring's top is at -102, so the two just meet.
            d.Shape(bib, White);
            d.Circle(d.F.ChestX, -126, 10, d.M.trim, false, OL * 0.6f);
        }
    }

    public override SKColor? Glove(DogKit d) => d.Look >= 2 ? White : null;

    public override bool HasHat(int look) => true;

    public override void Hat(DogKit d)
    {
        var f = d.F;
        float cx = f.HeadC.X + (f.Q ? 6 : 0), top = f.HeadC.Y - f.HeadRy;
        if (d.Look == 0)
        {
            // A little frosted donut clipped on the head.
            var c = P(cx + 52, top + 22);
            d.Oval(c.X, c.Y, 38, 30, d.M.second, true);
            using var icing = ArtKit.SmoothClosed(P(c.X - 34, c.Y - 4), P(c.X, c.Y - 28), P(c.X + 34, c.Y - 4), P(c.X + 22, c.Y + 12), P(c.X + 8, c.Y + 4), P(c.X - 10, c.Y + 16), P(c.X - 24, c.Y + 6));
            d.Shape(icing, d.M.main, true);
            // The hole is not cut out but painted in the fur colour, as if the head showed
            // through.
            d.Oval(c.X, c.Y - 6, 11, 8, Palette.Fur, false, OL * 0.7f);
            // Five sprinkles 12 apart, alternating between 14 and 2 above the centre.
            for (var i = 0; i < 5; i++) d.FlatOval(c.X - 24 + i * 12, c.Y - 14 + (i % 2) * 12, 4.5f, 2, SprinkleColours[i]);
            return;
        }
        if (d.Look < 3)
        {
            // Chef's toque: band and puffy top (taller with the second look).
            var h = d.Look == 1 ? 80 : 110;
            // The peak is 12 above h, so the toque stands 92 over the head at look 1 and 122 at
            // look 2.
            using var puff = ArtKit.SmoothClosed(P(cx - 56, top + 18), P(cx - 76, top - h * 0.6f), P(cx - 40, top - h), P(cx, top - h - 12), P(cx + 40, top - h), P(cx + 76, top - h * 0.6f), P(cx + 56, top + 18));
            d.Shape(puff, White, true);
            d.Stroke(Palette.CreamShade, 4, P(cx - 20, top - 8), P(cx - 26, top - h * 0.7f));
            d.Stroke(Palette.CreamShade, 4, P(cx + 20, top - 8), P(cx + 26, top - h * 0.7f));
            // Drawn after the puff to cover its lower edge, which ends at top + 18 behind the
            // band.
            d.RRect(cx - 60, top - 4, cx + 60, top + 28, 10, White, false);
            if (d.Look == 2) d.Circle(cx + 36, top + 12, 9, d.M.trim, false, OL * 0.6f);
            return;
        }
        // Pancake stack with butter, syrup and a little crown.
        for (var i = 0; i < 4; i++)
        {
            // Pancakes are stacked from the bottom up so that each overlaps the one below: y goes
            // top + 6, - 18, - 42, - 66 while the half-width shrinks from 84 to 72.
            var y = top + 6 - i * 24;
            var w = 84 - i * 4;
            d.Oval(cx, y, w, 16, new SKColor(0xF0, 0xB8, 0x60), true);
            d.Stroke(new SKColor(0xC8, 0x80, 0x38), 3, P(cx - w + 10, y + 6), P(cx + w - 10, y + 6));
        }
        // The height of the topmost pancake, top - 66. The 3 is the loop's last index, so it must
        // change if the number of pancakes does.
        var ty = top + 6 - 3 * 24;
        using var syrup = ArtKit.SmoothClosed(P(cx - 60, ty - 6), P(cx, ty - 16), P(cx + 60, ty - 6), P(cx + 54, ty + 26), P(cx + 44, ty + 8), P(cx + 20, ty + 40), P(cx + 6, ty + 10), P(cx - 26, ty + 30), P(cx - 40, ty + 6));
        d.Shape(syrup, new SKColor(0xB8, 0x5A, 0x1A), true);
        d.RRect(cx - 18, ty - 24, cx + 18, ty - 6, 5, new SKColor(0xFF, 0xF0, 0x90));
        // The crown's position, 2 above the butter's top edge, comes from ty as well, so it moves
        // with the stack.
        Crown(d, cx, ty - 26, 76, 44, Palette.Gold, new SKColor(0xFF, 0x5A, 0x8A));
    }

    public override bool HasProp(int look) => look >= 2;

    public override void Prop(DogKit d)
    {
        var h = d.F.Hand;
        if (d.Look == 2)
        {
            // Whisk.
            d.Band(new SKColor(0xC9, 0x8A, 0x50), 14, P(h.X, h.Y + 10), P(h.X + 10, h.Y - 60));
            using var loop = ArtKit.SmoothClosed(P(h.X + 10, h.Y - 60), P(h.X + 40, h.Y - 110), P(h.X + 18, h.Y - 170), P(h.X - 12, h.Y - 130));
            // A transparent fill with a thick outline leaves the inside of the whisk see-through;
            // the thinner grey line drawn next on the same path becomes the wire with a dark edge.
            d.Flat(loop, SKColors.Transparent, OL * 1.6f);
            d.StrokePath(loop, new SKColor(0xD8, 0xDE, 0xE8), 5);
            d.Stroke(new SKColor(0xD8, 0xDE, 0xE8), 5, P(h.X + 10, h.Y - 60), P(h.X + 16, h.Y - 168));
        }
        else
        {
            // Golden spatula with a heart cut-out.
            d.Band(Palette.GoldShade, 14, P(h.X, h.Y + 14), P(h.X + 8, h.Y - 90));
            // The blade is centred on the handle's upper end at h.X + 8 and covers its tip.
            d.RRect(h.X - 26, h.Y - 170, h.X + 42, h.Y - 88, 14, Palette.Gold, true);
            using var heart = ArtKit.SmoothClosed(P(h.X + 8, h.Y - 114), P(h.X - 8, h.Y - 130), P(h.X - 2, h.Y - 146), P(h.X + 8, h.Y - 138), P(h.X + 18, h.Y - 146), P(h.X + 24, h.Y - 130));
            // The heart is painted in pink on top of the blade, so nothing behind the spatula
            // shows through it.
            d.Flat(heart, new SKColor(0xFF, 0x6F, 0xB0), OL * 0.6f);
        }
    }
}
