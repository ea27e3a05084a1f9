/*
 * Draws the bee costume onto a dog in separate layers: colours for suit, sleeves, gloves and
 * shoes, stripes over the torso, a headband with antennae, wings, and a held prop. The methods
 * keep no state of their own; the look, the colours and the anchor points come from the DogKit
 * passed in. Detail grows with the look, so the Has methods must agree with the drawing methods
 * they stand for. Coordinates follow Skia, with y growing downwards, so a more negative y is
 * higher.
 */
using SkiaSharp;
using static Barkwright.Art.DogKit;
using static Barkwright.Art.CostumeKit;

namespace Barkwright.Art;

/// <summary>"Bumble": yellow and black stripes, antennae, little wings; later a queen's crown.</summary>
internal sealed class AbejaCostume : Costume
{
    public override VuvavClasses.Classes Class => VuvavClasses.Classes.Abeja;

    protected override uint[,] Colours => new uint[,]
    {
        { 0xFFD23C, 0x2B2626, 0xDDF4FF },
        { 0xFFCF2E, 0x282222, 0xCFEFFF },
        { 0xFFC61E, 0x241C1C, 0xFFA41C },
        { 0xFFD54A, 0x201818, 0xFFCC33 },
    };

    public override SKColor? Suit(DogKit d) => d.M.main;
    /// <summary>
    /// Null means this costume gives no sleeve colour, which is the case for looks 0 and 1.
    /// </summary>
    public override SKColor? Sleeve(DogKit d) => d.Look >= 2 ? d.M.main : null;
    public override SKColor? Glove(DogKit d) => d.Look >= 1 ? d.M.second : null;
    public override SKColor? Shoe(DogKit d) => d.Look >= 1 ? d.M.second : null;

    public override void BodyOver(DogKit d, SKPath torso)
    {
        // The gaps between the three stripes are 18 units (-102 to -84, -64 to -46), where the
        // suit's main colour shows through.
        Across(d, torso, -122, -102, d.M.second);
        Across(d, torso, -84, -64, d.M.second);
        Across(d, torso, -46, -28, d.M.second);
        // Redrawn after the stripes, which cover the torso's edge, and before the collar, which
        // has to lie on top.
        Reline(d, torso);
        if (d.Look >= 2)
        {
            // Fluffy collar.
            var x = d.F.ChestX;
            using var ruff = ArtKit.SmoothClosed(P(x - 56, -150), P(x - 30, -162), P(x, -156), P(x + 30, -162), P(x + 56, -150), P(x + 40, -132), P(x + 14, -138), P(x - 14, -132), P(x - 40, -138));
            d.Shape(ruff, d.Look >= 3 ? White : Palette.Cream);
        }
        if (d.Look >= 3) d.Gem(d.F.ChestX, -92, 13, Palette.Gold);
    }

    public override bool HasHat(int look) => true;

    public override void Hat(DogKit d)
    {
        var f = d.F;
        float cx = f.HeadC.X, top = f.HeadC.Y - f.HeadRy;
        // Headband and two springy antennae.
        using (var band = new SKPath())
        {
            // Skia measures angles clockwise from the right, so 200 plus a sweep of 140 runs over
            // the top of the head to 340, stopping 20 degrees above the horizontal on both sides.
            band.AddArc(new SKRect(cx - f.HeadRx * 0.92f, top + 4, cx + f.HeadRx * 0.92f, top + 150), 200, 140);
            using var thick = Thick(band, 16);
            d.Shape(thick, d.M.second);
        }
        foreach (var s in new[] { -1f, 1f })
        {
            // Every x offset is multiplied by s to mirror the antenna: the right one starts at cx
            // + 44 and its ball sits at cx + 82.
            var bx = cx + s * 44;
            d.Band(d.M.second, 8, P(bx, top + 14), P(bx + s * 8, top - 40), P(bx + s * 34, top - 70));
            d.Circle(bx + s * 38, top - 76, d.Look >= 3 ? 18 : 15, d.Look >= 3 ? Palette.Gold : d.M.main, true);
        }
        if (d.Look >= 3) Crown(d, cx + (f.Q ? 10 : 0), top + 12, 90, 56, Palette.Gold, new SKColor(0xFF, 0x8A, 0x1E));
    }

    public override bool HasBack(int look) => look >= 1;

    public override void Back(DogKit d)
    {
        var x = d.F.Neck.X - (d.Q ? 10 : 0);
        // Look 0 would fall into the 1.2 arm, but HasBack keeps it out.
        var size = d.Look switch { 1 => 1.0f, 2 => 1.1f, _ => 1.2f };
        var wing = d.M.trim;
        // At look 3 trim colours the sceptre's jewel, so the wings get a paler yellow of their
        // own.
        if (d.Look >= 3) wing = new SKColor(0xFF, 0xF2, 0xB8);
        foreach (var s in new[] { -1f, 1f })
        {
            void Wing(float ox, float oy, float w, float h, float tilt)
            {
                // Moving to the wing's root before rotating makes it tilt about that root. Restore
                // undoes both, or the next wing would start from this one's position. For the
                // first right wing at size 1 the oval spans x -6.5 to 136.5, so it slightly
                // overlaps the root.
                d.C.Save();
                d.C.Translate(x + s * ox, oy);
                d.C.RotateDegrees(s * tilt);
                using var p = OvalPath(s * w * 0.5f, -h * 0.5f, w * 0.55f, h * 0.5f);
                using (var fill = ArtKit.Fill(wing.WithAlpha(215))) d.C.DrawPath(p, fill);
                d.Clipped(p, () => d.Stroke(SKColors.White.WithAlpha(200), 8, P(s * w * 0.1f, -h * 0.2f), P(s * w * 0.5f, -h * 0.8f)));
                d.Outline(p, OL * 0.9f);
                if (d.Look >= 3) d.StrokePath(p, Palette.Gold, 3);
                d.C.Restore();
            }
            Wing(40, -120, 130 * size, 110 * size, 28);
            Wing(40, -96, 90 * size, 70 * size, -12);
        }
        if (d.Look >= 3) Sparkles(d, SKColors.White, (x - 150, -250, 14), (x + 160, -230, 12));
    }

    public override bool HasProp(int look) => look >= 2;

    public override void Prop(DogKit d)
    {
        var h = d.F.Hand;
        // The else branch takes any look but 2, so it relies on HasProp to exclude looks 0 and 1.
        if (d.Look == 2)
        {
            // Honey dipper dripping.
            d.Band(new SKColor(0xB0, 0x74, 0x3C), 12, P(h.X, h.Y + 10), P(h.X + 14, h.Y - 90));
            d.RRect(h.X - 6, h.Y - 140, h.X + 36, h.Y - 84, 18, new SKColor(0xC8, 0x8A, 0x48), true);
            for (var i = 0; i < 3; i++) d.Stroke(new SKColor(0x8A, 0x52, 0x24), 4, P(h.X - 4, h.Y - 126 + i * 16), P(h.X + 34, h.Y - 122 + i * 16));
            using var drip = ArtKit.SmoothClosed(P(h.X + 6, h.Y - 88), P(h.X + 26, h.Y - 88), P(h.X + 20, h.Y - 60), P(h.X + 16, h.Y - 50), P(h.X + 12, h.Y - 62));
            d.Shape(drip, d.M.trim, true, OL * 0.7f);
        }
        else
        {
            // The queen's sceptre with a honeycomb jewel.
            d.Band(Palette.GoldShade, 12, P(h.X, h.Y + 20), P(h.X + 12, h.Y - 170));
            var c = P(h.X + 14, h.Y - 196);
            var hex = new SKPoint[6];
            // Corners lie 60 degrees apart on a circle of radius 32, starting at the right: (32,
            // 0), then about (16, 27.7).
            for (var i = 0; i < 6; i++) hex[i] = P(c.X + 32 * MathF.Cos(i * MathF.PI / 3), c.Y + 32 * MathF.Sin(i * MathF.PI / 3));
            d.Poly(d.M.trim, hex);
            // Moves each corner halfway to the centre, giving an inner hexagon of radius 16.
            d.Poly(Palette.GoldLight, hex.Select(p => P(c.X + (p.X - c.X) * 0.5f, c.Y + (p.Y - c.Y) * 0.5f)).ToArray());
            Sparkles(d, SKColors.White, (c.X + 30, c.Y - 30, 12));
        }
    }
}
