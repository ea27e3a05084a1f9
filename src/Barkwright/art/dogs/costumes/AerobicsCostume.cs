/*
 * Draws the aerobics costume: a leotard whose neckline and leg openings are painted on in fur
 * colour, a striped headband, and from look 1 wristbands, leg warmers and a prop. From look 2 a
 * jacket is tied round the waist, split between Cape for the hanging back and TiedSleeves for the
 * front, with Jacket giving both the same colour. Patterns are mostly drawn oversized inside a
 * clip, after which the outline is drawn again because the pattern has covered part of it.
 */
using SkiaSharp;
using static Barkwright.Art.DogKit;
using static Barkwright.Art.CostumeKit;

namespace Barkwright.Art;

/// <summary>"Simmons": an 80s leotard, sweatband and leg warmers in neon.</summary>
internal sealed class AerobicsCostume : Costume
{
    public override VuvavClasses.Classes Class => VuvavClasses.Classes.Aerobics;

    protected override uint[,] Colours => new uint[,]
    {
        { 0xFF4FA3, 0x3FE0FF, 0xFFE53B },
        { 0xFF3F9A, 0x3FE0FF, 0x9DFF5A },
        { 0xA259FF, 0xFF4FA3, 0x3FE0FF },
        { 0xFF3F9A, 0xFFCC33, 0x3FE0FF },
    };

    public override SKColor? Suit(DogKit d) => d.M.main;
    public override SKColor? Sleeve(DogKit d) => null;
    /// <summary>
    /// The default chest fur is turned off because BodyOver paints its own patch of fur at the
    /// neckline.
    /// </summary>
    public override bool ChestFur(DogKit d) => false;
    public override SKColor? Shoe(DogKit d) => White;

    public override void BodyOver(DogKit d, SKPath torso)
    {
        var x = d.F.ChestX;
        // The ovals and zig-zags run past the body on purpose, and the clip cuts them to the
        // torso's shape.
        d.Clipped(torso, () =>
        {
            // Fur shoulders above a scooped neckline, high-cut legs below.
            d.FlatOval(x, -166, 50, 26, Palette.Fur);
            d.FlatOval(x - 70, -6, 40, 34, Palette.Fur);
            d.FlatOval(x + 70, -6, 40, 34, Palette.Fur);
            // The zig-zags share one shape at different heights: the trim line is this one moved
            // down 26, and the extra line from look 2 is this one moved up 22. Change their points
            // together to keep them parallel.
            d.Band(d.M.second, 18, P(x - 90, -40), P(x - 20, -96), P(x + 30, -60), P(x + 90, -120));
            d.Band(d.M.trim, 10, P(x - 90, -14), P(x - 20, -70), P(x + 30, -34), P(x + 90, -94));
            if (d.Look >= 2)
                d.Band(d.Look >= 3 ? Palette.GoldLight : new SKColor(0xFF, 0xE5, 0x3B), 8, P(x - 90, -62), P(x - 20, -118), P(x + 30, -82), P(x + 90, -142));
            if (d.Look >= 3) Sparkles(d, SKColors.White, (x - 30, -130, 10), (x + 40, -100, 8), (x - 10, -40, 9), (x + 44, -30, 7));
        });
        Reline(d, torso);
        // Comes after the neckline, zig-zags and outline so that the sleeves lie over the leotard.
        if (d.Look >= 2) TiedSleeves(d, x, torso);
    }

    static SKColor Jacket(DogKit d) => d.Look >= 3 ? White : d.M.trim;

    /// <summary>The jacket's sleeves wrapped round the waist and knotted in front.</summary>
    static void TiedSleeves(DogKit d, float x, SKPath torso)
    {
        var j = Jacket(d);
        var stripe = d.Look >= 3 ? Palette.Gold : d.M.second;
        // Each sleeve starts outside the torso at 140 and stops 8 short of the middle; the knot,
        // 18 to either side, hides the gap.
        Strap(d, torso, j, 22, P(x - 140, -54), P(x - 40, -40), P(x - 8, -36));
        Strap(d, torso, j, 22, P(x + 140, -54), P(x + 40, -40), P(x + 8, -36));
        d.Clipped(torso, () =>
        {
            // The stripe ends 18 from the middle, right at the knot's edge.
            d.Stroke(stripe, 5, P(x - 140, -58), P(x - 40, -46), P(x - 18, -44));
            d.Stroke(stripe, 5, P(x + 140, -58), P(x + 40, -46), P(x + 18, -44));
        });
        Reline(d, torso);
        foreach (var s in new[] { -1f, 1f })
        {
            // The loose end hangs from under the knot down to 24 off centre, where the cuff, 24
            // wide, is centred on it.
            d.Band(j, 20, P(x + s * 6, -36), P(x + s * 18, -22), P(x + s * 24, -14));
            d.RRect(x + s * 24 - 12, -20, x + s * 24 + 12, -6, 5, stripe, false, OL * 0.7f);
        }
        // Drawn last to cover the inner ends of both sleeves and the tops of both loose ends.
        d.Oval(x, -38, 18, 14, j, true);
    }

    /// <summary>
    /// Must use the same threshold as the TiedSleeves call in BodyOver, or the jacket would show a
    /// back without sleeves or sleeves without a back.
    /// </summary>
    public override bool HasCape(int look) => look >= 2;

    /// <summary>The back of the tied jacket, hanging from the waist and flaring behind the legs.</summary>
    public override void Cape(DogKit d)
    {
        var x = d.F.Hip.X;
        var j = Jacket(d);
        // The panel widens from 100 on either side at the waist to 142 at the hem, and the hem's
        // alternating heights make it wavy.
        using var back = ArtKit.SmoothClosed(P(x - 100, -70), P(x + 100, -70), P(x + 128, -20), P(x + 142, 6), P(x + 60, -2), P(x, 4), P(x - 60, -2), P(x - 142, 6), P(x - 128, -20));
        d.Shape(back, j, true);
        d.Clipped(back, () =>
        {
            // A bold 80s zig-zag across the back panel.
            d.Stroke(d.Look >= 3 ? Palette.Gold : d.M.second, 10, P(x - 150, -22), P(x - 90, -40), P(x - 30, -16), P(x + 30, -40), P(x + 90, -16), P(x + 150, -36));
            // The same zig-zag as the one above, moved down 16.
            d.Stroke(d.M.main, 6, P(x - 150, -6), P(x - 90, -24), P(x - 30, 0), P(x + 30, -24), P(x + 90, 0), P(x + 150, -20));
        });
        d.Outline(back);
    }

    public override void HeadOver(DogKit d, SKPath head)
    {
        var f = d.F;
        // The band sits 60% of the way from the head's centre to its top: with HeadRy 100 that is
        // 60 above the centre.
        var y = f.HeadC.Y - f.HeadRy * 0.6f;
        d.Clipped(head, () =>
        {
            using var band = new SKPath();
            // Far wider than the head, so the clip gives the band its ends.
            band.AddRect(new SKRect(-300, y - 16, 300, y + 16));
            d.Shape(band, d.M.second, false);
            d.Stroke(d.M.trim, 6, P(-300, y - 4), P(300, y - 4));
            d.Stroke(d.M.main, 6, P(-300, y + 7), P(300, y + 7));
        });
        d.Outline(head);
        if (d.Look >= 3) d.Star(f.FaceX, y, 20, Palette.Gold);
        // Called after the head's outline and outside the clip, since the knot sticks out past the
        // head.
        if (d.Look >= 1) BandKnot(d, y);
        // A big fluffy 80s tuft on top.
        if (d.Look >= 1)
        {
            var t = f.HeadC.Y - f.HeadRy;
            d.Blob(Palette.FurLight, P(f.HeadC.X - 40, t + 14), P(f.HeadC.X - 30, t - 16), P(f.HeadC.X, t - 28), P(f.HeadC.X + 30, t - 16), P(f.HeadC.X + 40, t + 14), P(f.HeadC.X, t + 6));
        }
    }

    /// <summary>The headband tied at the back of the head, its two ends flicking out.</summary>
    static void BandKnot(DogKit d, float y)
    {
        var f = d.F;
        var s = f.Q ? -1f : 1f;
        // At 90% of the half-width the knot overlaps the edge of the head instead of floating
        // beside it. Multiplying the x offsets by s sends the two ends outwards on either side.
        var kx = f.HeadC.X + s * f.HeadRx * 0.9f;
        var col = d.M.second;
        d.Band(col, 16, P(kx, y + 2), P(kx + s * 24, y - 18), P(kx + s * 38, y - 28));
        d.Band(col, 16, P(kx, y + 4), P(kx + s * 26, y + 18), P(kx + s * 38, y + 34));
        // Covers the place where the two ends meet, so it has to follow them.
        d.Oval(kx, y + 2, 15, 16, col, true);
        d.Stroke(d.M.trim, 4, P(kx + s * 14, y - 8), P(kx + s * 34, y - 24));
    }

    public override void ArmOver(DogKit d, bool left, SKPoint s, SKPoint p)
    {
        if (d.Look < 1) return;
        // The wristband covers the stretch from 72% to 90% of the way from s to p. With p 100
        // below s it runs from 72 to 90, and its stripe crosses at 81.
        var a = P(s.X + (p.X - s.X) * 0.72f, s.Y + (p.Y - s.Y) * 0.72f);
        var b = P(s.X + (p.X - s.X) * 0.9f, s.Y + (p.Y - s.Y) * 0.9f);
        d.Band(d.M.second, 30, a, b);
        d.Stroke(d.M.trim, 5, P(a.X - 15, (a.Y + b.Y) / 2), P(a.X + 15, (a.Y + b.Y) / 2));
    }

    public override void FootOver(DogKit d, bool left, SKPoint c, float k)
    {
        // Look 0 keeps the plain shoe.
        if (d.Look < 1) return;
        // Slouchy leg warmers.
        using var warmer = ArtKit.SmoothClosed(P(c.X - 26 * k, c.Y - 46), P(c.X + 26 * k, c.Y - 46), P(c.X + 30 * k, c.Y - 22), P(c.X + 26 * k, c.Y - 4), P(c.X - 26 * k, c.Y - 4), P(c.X - 30 * k, c.Y - 22));
        d.Shape(warmer, d.Look >= 3 ? Palette.Gold : d.M.trim);
        d.Clipped(warmer, () =>
        {
            // Four creases 10 apart, their right ends 2 lower for a slouched look; the clip trims
            // them to the warmer.
            for (var i = 0; i < 4; i++) d.Stroke(Palette.Shade(d.Look >= 3 ? Palette.Gold : d.M.trim, 0.2f), 3, P(c.X - 30, c.Y - 38 + i * 10), P(c.X + 30, c.Y - 36 + i * 10));
        });
    }

    public override bool HasProp(int look) => look >= 1;

    public override void Prop(DogKit d)
    {
        var h = d.F.Hand;
        // Looks 1 and 2 return early and whatever remains gets the boombox, so look 0 depends on
        // HasProp to stay empty-handed.
        if (d.Look == 1)
        {
            // A squeeze bottle of water with a sports cap and a straw.
            float bx = h.X + 6, t = h.Y - 56;
            using var bottle = new SKPath();
            bottle.AddRoundRect(new SKRect(bx - 22, t, bx + 22, h.Y + 40), 14, 14);
            d.Shape(bottle, new SKColor(0xB8, 0xF0, 0xFF), true);
            d.Clipped(bottle, () =>
            {
                using var water = new SKPath();
                // The water is a plain rectangle larger than the bottle, shaped by the clip. Its
                // surface lies 30 below the bottle's top, 26 above the hand.
                water.AddRect(new SKRect(bx - 30, t + 30, bx + 30, h.Y + 50));
                d.Shape(water, new SKColor(0x4F, 0xC8, 0xF0).WithAlpha(200), false, 0);
                d.Stroke(SKColors.White.WithAlpha(200), 5, P(bx - 12, t + 10), P(bx - 12, h.Y + 26));
            });
            d.Outline(bottle);
            d.RRect(bx - 24, h.Y - 12, bx + 24, h.Y + 8, 6, d.M.trim, false, OL * 0.8f);
            d.RRect(bx - 16, t - 18, bx + 16, t + 4, 6, d.M.main, true, OL * 0.8f);
            d.Band(White, 8, P(bx + 2, t - 16), P(bx + 6, t - 40), P(bx + 18, t - 50));
            return;
        }
        if (d.Look == 2)
        {
            // Dumbbell.
            d.Band(new SKColor(0xC0, 0xC6, 0xD0), 12, P(h.X - 30, h.Y), P(h.X + 30, h.Y));
            // The weights overlap the bar's ends by 4 and are drawn after it, so no gap shows.
            d.RRect(h.X - 50, h.Y - 26, h.X - 26, h.Y + 26, 10, d.M.second, true);
            d.RRect(h.X + 26, h.Y - 26, h.X + 50, h.Y + 26, 10, d.M.second, true);
            return;
        }
        // Gold boombox held up.
        float x = h.X + 10, y = h.Y - 60;
        // The handle comes first because its feet, at y - 40, end behind the case, whose top is at
        // y - 44.
        d.Band(Palette.Outline, 8, P(x - 40, y - 40), P(x - 30, y - 60), P(x + 30, y - 60), P(x + 40, y - 40));
        d.RRect(x - 70, y - 44, x + 70, y + 40, 16, Palette.Gold, true);
        foreach (var s in new[] { -1f, 1f })
        {
            // The speakers reach inwards to 14 from the middle, leaving room for the 24-wide panel
            // between them.
            d.Circle(x + s * 38, y + 4, 24, new SKColor(0x2A, 0x24, 0x2A), false, OL * 0.8f);
            d.Circle(x + s * 38, y + 4, 10, d.M.trim, false, OL * 0.5f);
        }
        d.RRect(x - 12, y - 32, x + 12, y - 10, 4, d.M.main, false, OL * 0.6f);
    }
}
