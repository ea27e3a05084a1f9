/*
 * Draws a sailor-style outfit whose headwear, wand and wings depend on d.Look. Hat has the widest
 * split: look 0 gets a hair bow and returns, while later looks get a tiara with ribbons, then
 * buns, then a crescent. The methods hold no state and read colours from d.M or fixed values, and
 * positions from d.F. Paired parts come from a loop over -1 and 1, where the sign s mirrors the
 * sideways offsets. Paths made here are released at the end of their scope, so a clip action that
 * uses one must run before that.
 */
using SkiaSharp;
using static Barkwright.Art.DogKit;
using static Barkwright.Art.CostumeKit;

namespace Barkwright.Art;

/// <summary>"Shibi moon": a sailor uniform with a bow, tiara and wand; later wings.</summary>
internal sealed class MagicalGirlCostume : Costume
{
    public override VuvavClasses.Classes Class => VuvavClasses.Classes.MagicalGirl;

    protected override uint[,] Colours => new uint[,]
    {
        { 0xFAFAFF, 0x3A6FE0, 0xE8384F },
        { 0xFAFAFF, 0x3A6FE0, 0xFFCC33 },
        { 0xFFFFFF, 0xFF7FBF, 0xFFCC33 },
        { 0xFFFFFF, 0xFF5FAE, 0xFFCC33 },
    };

    /// <summary>
    /// Look 0 follows the palette's trim; later looks share one fixed red, so editing the palette
    /// does not recolour their bow.
    /// </summary>
    static SKColor Bow(DogKit d) => d.Look >= 2 ? new SKColor(0xE8, 0x38, 0x4F) : d.Look == 1 ? new SKColor(0xE8, 0x38, 0x4F) : d.M.trim;

    public override SKColor? Suit(DogKit d) => d.M.main;
    public override float SleeveLength(DogKit d) => 0.35f;
    public override SKColor? Glove(DogKit d) => d.Look >= 1 ? White : null;
    public override SKColor? Shoe(DogKit d) => d.Look >= 2 ? new SKColor(0xFF, 0x5F, 0xAE) : new SKColor(0xE8, 0x38, 0x4F);

    public override void BodyOver(DogKit d, SKPath torso)
    {
        var x = d.F.ChestX;
        // Pleated skirt flaring over the hips.
        using var skirt = ArtKit.SmoothClosed(P(x - 66, -64), P(x + 66, -64), P(x + 92, -16), P(x + 40, -6), P(x, -10), P(x - 40, -6), P(x - 92, -16));
        // The skirt is not clipped to the torso, since it flares to x + 92 and x - 92. It comes
        // first, so the collar and bow tails can lie over it.
        d.Shape(skirt, d.M.second, true);
        d.Clipped(skirt, () =>
        {
            // Seven pleats fan out: the spacing is 14 at the waist and 24 at the hem, so the line
            // for i = 3 goes from x + 42 to x + 72.
            for (var i = -3; i <= 3; i++) d.Stroke(Palette.Shade(d.M.second, 0.25f), 3, P(x + i * 14, -62), P(x + i * 24, -4));
            if (d.Look >= 3) d.Stroke(Palette.Gold, 6, P(x - 100, -14), P(x, -8), P(x + 100, -14));
        });
        // Sailor collar.
        d.Clipped(torso, () =>
        {
            // From look 2 the collar has its own blue, while the skirt stays with d.M.second.
            d.FlatPoly(d.Look >= 2 ? new SKColor(0x3A, 0x6F, 0xE0) : d.M.second, OL, P(x - 66, -164), P(x + 66, -164), P(x + 40, -122), P(x, -104), P(x - 40, -122));
            d.Stroke(White, 4, P(x - 52, -150), P(x - 24, -118), P(x, -108), P(x + 24, -118), P(x + 52, -150));
        });
        Reline(d, torso);
        // The big bow with a jewel.
        var c = P(x, -106);
        d.Poly(Bow(d), P(c.X, c.Y), P(c.X - 40, c.Y - 22), P(c.X - 44, c.Y + 16));
        d.Poly(Bow(d), P(c.X, c.Y), P(c.X + 40, c.Y - 22), P(c.X + 44, c.Y + 16));
        d.Band(Bow(d), 12, P(c.X - 6, c.Y + 6), P(c.X - 18, c.Y + 42));
        d.Band(Bow(d), 12, P(c.X + 6, c.Y + 6), P(c.X + 18, c.Y + 42));
        // The jewel or plain knot goes last to cover the point c, where both loops and the tails
        // meet.
        if (d.Look >= 1) d.Gem(c.X, c.Y, 12, d.Look >= 3 ? new SKColor(0xFF, 0x5F, 0xAE) : Palette.Gold);
        else d.Circle(c.X, c.Y, 9, Bow(d));
    }

    /// <summary>
    /// True for every look because Hat has something to draw for each; the look only decides which
    /// headwear it is.
    /// </summary>
    public override bool HasHat(int look) => true;

    public override void Hat(DogKit d)
    {
        var f = d.F;
        float cx = f.HeadC.X, top = f.HeadC.Y - f.HeadRy;
        if (d.Look == 0)
        {
            // A hair bow between the ears.
            var b = P(cx + 40, top + 10);
            d.Poly(d.M.trim, b, P(b.X - 40, b.Y - 28), P(b.X - 40, b.Y + 20));
            d.Poly(d.M.trim, b, P(b.X + 40, b.Y - 28), P(b.X + 40, b.Y + 20));
            d.Circle(b.X, b.Y, 11, d.M.trim);
            return;
        }
        // Tiara on the forehead, and odango buns of fur with ribbons from the third look.
        if (d.Look >= 2)
        {
            foreach (var s in new[] { -1f, 1f })
            {
                var bx = cx + s * f.HeadRx * 0.72f;
                // The buns precede the tiara and its ribbons, so those pass in front where they
                // overlap.
                d.Circle(bx, top + 24, 34, Palette.FurLight);
                d.Band(new SKColor(0xE8, 0x38, 0x4F), 14, P(bx, top + 40), P(bx + s * 20, top + 96));
            }
        }
        var ty = f.HeadC.Y - f.HeadRy * 0.62f;
        // Ribbons go under the tiara band, so this call has to stay before the band is drawn.
        TiaraRibbons(d, cx, ty);
        using var band = new SKPath();
        // Skia measures angles clockwise from the right, with 270 at the top. Starting at 205 and
        // sweeping 130 ends at 335, which is 65 degrees either side of the top, so the arc is
        // even.
        band.AddArc(new SKRect(cx - f.HeadRx * 0.8f, ty - 6, cx + f.HeadRx * 0.8f, ty + 120), 205, 130);
        using var thick = Thick(band, 12);
        d.Shape(thick, Palette.Gold, true, OL * 0.8f);
        // The centrepiece follows FaceX while the band is centred on the head, so it slides along
        // the band as the face moves off centre.
        var mid = P(f.FaceX, ty - 2);
        d.Poly(Palette.Gold, P(mid.X - 22, mid.Y + 10), P(mid.X, mid.Y - 32), P(mid.X + 22, mid.Y + 10));
        d.Gem(mid.X, mid.Y - 2, 11, d.Look >= 3 ? new SKColor(0xFF, 0x5F, 0xAE) : new SKColor(0xE8, 0x38, 0x4F));
        if (d.Look >= 3)
        {
            // Crescent moon above the tiara.
            using var moon = OvalPath(mid.X, mid.Y - 62, 26, 26);
            // The cut-out circle is smaller and shifted 12 right and 8 up. It overruns the moon on
            // that side and leaves a crescent that is thickest at the lower left.
            using var bite = OvalPath(mid.X + 12, mid.Y - 70, 22, 22);
            // A failed path operation gives null; the empty path then keeps the Shape call
            // supplied with a path.
            using var crescent = moon.Op(bite, SKPathOp.Difference) ?? new SKPath();
            d.Shape(crescent, Palette.GoldLight);
        }
    }

    /// <summary>Two long ribbons streaming from the tiara's ends past the cheeks, with forked tips.</summary>
    static void TiaraRibbons(DogKit d, float cx, float ty)
    {
        var col = d.Look >= 3 ? new SKColor(0xFF, 0x5F, 0xAE) : new SKColor(0xE8, 0x38, 0x4F);
        foreach (var s in new[] { -1f, 1f })
        {
            // The anchor is a fixed 92 from the centre, whereas the tiara's arc ends at about
            // 0.725 * HeadRx and ty + 30. The two meet for a HeadRx near 127, so check both when
            // head sizes change.
            var x0 = cx + s * 92;
            d.Band(col, 14, P(x0, ty + 30), P(x0 + s * 40, ty + 62), P(x0 + s * 50, ty + 108), P(x0 + s * 40, ty + 140));
            var tip = P(x0 + s * 40, ty + 140);
            // The middle point lies 10 above the two lower corners, which cuts the notch of the
            // fork.
            d.Poly(col, P(tip.X - 10, tip.Y - 6), P(tip.X + 10, tip.Y - 6), P(tip.X + 12, tip.Y + 22), P(tip.X, tip.Y + 12), P(tip.X - 12, tip.Y + 22));
            d.Circle(x0, ty + 30, 10, Palette.Gold, true, OL * 0.7f);
        }
    }

    public override bool HasProp(int look) => look >= 2;

    public override void Prop(DogKit d)
    {
        var h = d.F.Hand;
        var big = d.Look >= 3;
        d.Band(new SKColor(0xFF, 0xB6, 0xD9), 12, P(h.X - 4, h.Y + 40), P(h.X + 10, h.Y - (big ? 150 : 120)));
        // The wand's head is centred above the rod's end, by 36 when big and 30 otherwise. The
        // heart reaches 40 down and the star has size 34, so either one hides the rod's end.
        var top = P(h.X + 12, h.Y - (big ? 186 : 150));
        if (big)
        {
            d.Glow(top.X, top.Y, 62, new SKColor(0xFF, 0xE0, 0xF0, 200));
            using var heart = ArtKit.SmoothClosed(P(top.X, top.Y + 40), P(top.X - 46, top.Y), P(top.X - 32, top.Y - 36), P(top.X, top.Y - 22), P(top.X + 32, top.Y - 36), P(top.X + 46, top.Y));
            d.Shape(heart, new SKColor(0xFF, 0x5F, 0xAE), true);
            d.Star(top.X, top.Y - 4, 18, Palette.Gold);
            // The small wings start at 40 from the centre, inside the heart's half-width of 46, so
            // no gap shows between them.
            using var wl = ArtKit.SmoothClosed(P(top.X - 40, top.Y + 10), P(top.X - 80, top.Y - 30), P(top.X - 60, top.Y + 20));
            d.Shape(wl, White);
            using var wr = ArtKit.SmoothClosed(P(top.X + 40, top.Y + 10), P(top.X + 80, top.Y - 30), P(top.X + 60, top.Y + 20));
            d.Shape(wr, White);
        }
        else
        {
            d.Star(top.X, top.Y, 34, Palette.Gold);
            d.Circle(top.X, top.Y + 2, 8, new SKColor(0xFF, 0x5F, 0xAE), false, OL * 0.5f);
        }
        Sparkles(d, SKColors.White, (top.X + 44, top.Y - 30, 12), (top.X - 40, top.Y - 44, 9));
    }

    public override bool HasBack(int look) => look >= 3;

    public override void Back(DogKit d)
    {
        // The same kind of shift as in other parts hung from the neck: with d.Q set, both wings
        // move 14 to the left.
        var x = d.F.Neck.X - (d.Q ? 14 : 0);
        foreach (var s in new[] { -1f, 1f })
        {
            // Feathered angel wing.
            using var wing = ArtKit.SmoothClosed(P(x + s * 30, -150), P(x + s * 100, -250), P(x + s * 190, -290), P(x + s * 200, -220), P(x + s * 180, -160), P(x + s * 150, -110), P(x + s * 90, -90));
            d.Shape(wing, White, true);
            d.Clipped(wing, () =>
            {
                // Three feather lines start further out and higher each time, from x offset 60 at
                // -110 to 120 at -138. The gold edge is stroked after them so that they do not cut
                // into it.
                for (var i = 0; i < 3; i++) d.Stroke(new SKColor(0xFF, 0xC8, 0xE4), 5, P(x + s * (60 + i * 30), -110 - i * 14), P(x + s * (150 + i * 14), -160 - i * 36));
            });
            d.StrokePath(wing, Palette.Gold, 3);
        }
    }

    public override void Aura(DogKit d) => DogBase.Aura(d, new SKColor(0xFF, 0x8F, 0xD0), Palette.Gold);
}
