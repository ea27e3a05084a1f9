/*
 * Turns a dog into a masked wrestler with tights and laced boots, then adds a cape, sash and belt
 * as d.Look rises. The mask is the head path with the muzzle cut out, and the eyes are drawn again
 * at the end because the mask paints over them. BodyOver calls Sash from look 2, and Cape hands
 * look 1 to ShortCape. No state is kept between calls; the methods share only the kit d, with its
 * colours in d.M and its anchors in d.F. Where something is painted inside a clip, the outline is
 * usually redrawn afterwards.
 */
using SkiaSharp;
using static Barkwright.Art.DogKit;
using static Barkwright.Art.CostumeKit;

namespace Barkwright.Art;

/// <summary>"Vuvav Libre": a bright wrestling mask and cape; later a champion's belt.</summary>
internal sealed class LuchadorCostume : Costume
{
    public override VuvavClasses.Classes Class => VuvavClasses.Classes.Luchador;

    protected override uint[,] Colours => new uint[,]
    {
        { 0xE6308A, 0xFFD23C, 0xFFFFFF },
        { 0x2FA8FF, 0xFFD23C, 0xE6308A },
        { 0x19B59F, 0xFFD23C, 0xE6308A },
        { 0xB0126E, 0xFFCC33, 0xFFFFFF },
    };

    public override SKColor? Sleeve(DogKit d) => null;
    /// <summary>
    /// The same colour as the boot shaft in FootOver, so foot and shaft read as one boot; change
    /// them together.
    /// </summary>
    public override SKColor? Shoe(DogKit d) => d.M.main;

    public override void BodyOver(DogKit d, SKPath torso)
    {
        var x = d.F.ChestX;
        // Wrestling tights from the waist down, and the belt.
        d.Clipped(torso, () =>
        {
            using var tights = new SKPath();
            // Deliberately wider than the body, as the clip trims it to the torso. The top edge at
            // -56 is also where the coloured triangle begins.
            tights.AddRect(new SKRect(-200, -56, 200, 20));
            d.Shape(tights, d.M.main, false);
            d.FlatPoly(d.M.second, 0, P(x - 20, -56), P(x + 20, -56), P(x, -20));
        });
        Reline(d, torso);
        // The sash comes before the clasps and the champion's belt, so both lie over it.
        if (d.Look >= 2) Sash(d, torso, x);
        if (d.Look >= 1)
        {
            // The cape's clasps at the shoulders, joined by a little chain.
            var clasp = d.Look >= 2 ? Palette.Gold : d.M.second;
            d.Stroke(Palette.Outline, 7, P(x - 40, -150), P(x, -138), P(x + 40, -150));
            d.Stroke(Palette.GoldLight, 3, P(x - 40, -150), P(x, -138), P(x + 40, -150));
            // The clasps are centred 2 units beyond the chain's ends and follow it, which hides
            // those ends.
            d.Circle(x - 42, -150, 12, clasp, true, OL * 0.8f);
            d.Circle(x + 42, -150, 12, clasp, true, OL * 0.8f);
        }
        if (d.Look >= 3)
        {
            // The champion's belt with a big gold plate.
            Across(d, torso, -70, -44, new SKColor(0x2A, 0x1A, 0x2A));
            // The belt has been painted since the earlier Reline, so the torso needs another one
            // before the plate goes on top.
            Reline(d, torso);
            // The plate spans -84 to -30, which puts its middle at -57. The star and both gems use
            // that height, and so does the middle of the belt, so shift them as a group.
            using var plate = ArtKit.SmoothClosed(P(x - 40, -84), P(x + 40, -84), P(x + 46, -56), P(x + 40, -30), P(x - 40, -30), P(x - 46, -56));
            d.Shape(plate, Palette.Gold, true);
            d.Star(x, -57, 16, Palette.GoldLight);
            d.Gem(x - 30, -57, 7, new SKColor(0xE8, 0x38, 0x4F));
            d.Gem(x + 30, -57, 7, Palette.Diamond);
        }
    }

    /// <summary>The championship sash from the shoulder to the hip, with a gold medal on it.</summary>
    static void Sash(DogKit d, SKPath torso, float x)
    {
        var col = d.Look >= 3 ? White : d.M.trim;
        Strap(d, torso, col, 30, P(x - 90, -176), P(x + 80, -24));
        d.Clipped(torso, () =>
        {
            // The two gold lines run parallel, 20 units apart horizontally, and lie within the
            // 30-wide strap as piping. A new strap angle needs new end points here.
            d.Stroke(Palette.Gold, 5, P(x - 100, -178), P(x + 74, -22));
            d.Stroke(Palette.Gold, 5, P(x - 80, -178), P(x + 94, -22));
        });
        Reline(d, torso);
        // The medal sits on the strap's centre line: at y = -122 the line from (x - 90, -176) to
        // (x + 80, -24) passes close to x - 30.
        d.Circle(x - 30, -122, 17, Palette.Gold, true);
        d.Star(x - 30, -122, 10, Palette.GoldLight, 5, 0.45f, -90, OL * 0.6f);
    }

    public override void HeadOver(DogKit d, SKPath head)
    {
        var f = d.F;
        float cx = f.HeadC.X, cy = f.HeadC.Y, rx = f.HeadRx, ry = f.HeadRy, fx = f.FaceX;
        // The mask covers the head down to the muzzle, with flame-shaped eye holes.
        using var muzzle = ArtKit.SmoothClosed(P(fx - 0.55f * rx, cy + 0.12f * ry), P(fx, cy + 0.02f * ry), P(fx + 0.55f * rx, cy + 0.12f * ry), P(fx + 0.7f * rx, cy + 0.7f * ry), P(fx, cy + 1.1f * ry), P(fx - 0.7f * rx, cy + 0.7f * ry));
        // Op returns null when Skia cannot work out the result; an empty path then takes its
        // place, so the clip and outline calls below still get a path.
        using var maskArea = head.Op(muzzle, SKPathOp.Difference) ?? new SKPath();
        d.Clipped(maskArea, () =>
        {
            using var all = new SKPath();
            // The fill reaches 200 from the head's centre in each direction and relies on the clip
            // for its shape. A head with a larger radius would keep an unpainted rim.
            all.AddRect(new SKRect(cx - 200, cy - 200, cx + 200, cy + 200));
            d.Shape(all, d.M.main, false, 0);
            // Centre stripe and crown flames.
            d.Band(d.M.second, 22, P(fx, cy - ry * 1.1f), P(fx, cy - ry * 0.3f));
            d.Band(d.M.trim, 8, P(fx, cy - ry * 1.1f), P(fx, cy - ry * 0.3f));
            foreach (var s in new[] { -1f, 1f })
            {
                var ex = fx + s * 0.4f * rx * (f.Q && s > 0 ? 0.9f : 1);
                // Multiplying the sideways offsets by s mirrors the flame, so its tip points
                // outwards on both sides: with rx = 100 it reaches ex + 38 for s = 1 and ex - 38
                // for s = -1. The white shape inside is symmetrical and needs no s.
                using var hole = ArtKit.SmoothClosed(P(ex - s * 0.28f * rx, cy - 0.02f * ry), P(ex - s * 0.05f * rx, cy - 0.36f * ry), P(ex + s * 0.38f * rx, cy - 0.52f * ry), P(ex + s * 0.26f * rx, cy - 0.1f * ry), P(ex + s * 0.14f * rx, cy + 0.1f * ry), P(ex - s * 0.1f * rx, cy + 0.12f * ry));
                d.Shape(hole, d.M.second, false, OL * 0.8f);
                using var inner = ArtKit.SmoothClosed(P(ex - 0.18f * rx, cy - 0.05f * ry), P(ex, cy - 0.3f * ry), P(ex + 0.18f * rx, cy - 0.05f * ry), P(ex, cy + 0.1f * ry));
                d.Flat(inner, White, OL * 0.6f);
            }
            if (d.Look >= 2) d.Star(fx, cy - ry * 0.72f, 18, d.Look >= 3 ? Palette.Gold : White);
        });
        d.Outline(maskArea, OL * 0.8f);
        d.Outline(head);
        // Eyes again over the white eye holes.
        DogBase.Eye(d, fx - 0.4f * rx, cy - 0.1f * ry, 0.125f * rx, 0.17f * ry);
        // The 0.9 matches the shift of the eye hole above, so the eye stays inside it. With f.Q
        // set and rx = 100, the eye sits at fx + 36 with a horizontal size of 10.25 in place of
        // 12.5.
        DogBase.Eye(d, fx + 0.4f * rx * (f.Q ? 0.9f : 1f), cy - 0.1f * ry, 0.125f * rx * (f.Q ? 0.82f : 1f), 0.17f * ry);
        // Laces at the back.
        if (!f.Q) return;
        d.Stroke(d.M.second, 4, P(cx - rx * 0.9f, cy - 10), P(cx - rx * 1.1f, cy + 30));
    }

    public override void ArmOver(DogKit d, bool left, SKPoint s, SKPoint p)
    {
        if (d.Look < 2) return;
        var a = P(s.X + (p.X - s.X) * 0.7f, s.Y + (p.Y - s.Y) * 0.7f);
        var b = P(s.X + (p.X - s.X) * 0.9f, s.Y + (p.Y - s.Y) * 0.9f);
        d.Band(White, 22, a, b);
    }

    public override void FootOver(DogKit d, bool left, SKPoint c, float k)
    {
        // High boots with laces.
        d.RRect(c.X - 22 * k, c.Y - 46, c.X + 22 * k, c.Y - 6, 10, d.M.main);
        // Three laces start at -38, -28 and -18 and drop 4 units to the right, inside the boot's
        // -46 to -6. Only widths scale with k; heights are fixed.
        for (var i = 0; i < 3; i++) d.Stroke(d.M.second, 3, P(c.X - 8 * k, c.Y - 38 + i * 10), P(c.X + 8 * k, c.Y - 34 + i * 10));
    }

    public override bool HasCape(int look) => look >= 1;

    public override void Cape(DogKit d)
    {
        if (d.Look == 1) { ShortCape(d); return; }
        var (outer, lining) = d.Look switch
        {
            1 => (d.M.second, d.M.trim),
            2 => (d.M.trim, d.M.second),
            _ => (d.M.main, Palette.Gold),
        };
        // The class name is needed because this class has its own Cape method, which hides the
        // statically imported one.
        CostumeKit.Cape(d, outer, lining, d.Look >= 2 ? Palette.Gold : null, d.Look >= 3 ? 1.1f : 1f);
        if (d.Look >= 2) Sparkles(d, SKColors.White, (d.F.Neck.X - 90, -60, 12), (d.F.Neck.X + 96, -40, 10));
    }

    /// <summary>A short shoulder cape that stops above the waist, flaring out past the arms.</summary>
    static void ShortCape(DogKit d)
    {
        var x = d.F.Neck.X - (d.Q ? 18 : 0);
        using var back = ArtKit.SmoothClosed(P(x - 44, -160), P(x + 44, -160), P(x + 122, -120), P(x + 150, -52), P(x, -62), P(x - 150, -52), P(x - 122, -120));
        d.Shape(back, d.M.trim);
        // The front's scalloped lower edge ends above the back's, -74 against -62 in the middle,
        // so a strip of the back shows as a hem.
        using var front = ArtKit.SmoothClosed(P(x - 42, -158), P(x + 42, -158), P(x + 114, -122), P(x + 142, -58), P(x + 100, -70), P(x + 52, -62), P(x, -74), P(x - 52, -62), P(x - 100, -70), P(x - 142, -58), P(x - 114, -122));
        d.Shape(front, d.M.second, true);
        // These points are the front's lower edge raised by 10, so the trim follows the scallops.
        // Reshaping that edge means changing both lists.
        d.Clipped(front, () => d.Stroke(d.M.trim, 7, P(x - 142, -68), P(x - 100, -80), P(x - 52, -72), P(x, -84), P(x + 52, -72), P(x + 100, -80), P(x + 142, -68)));
        d.Outline(front);
    }

    public override void Aura(DogKit d) => DogBase.Aura(d, Palette.Gold, d.M.main);
}
