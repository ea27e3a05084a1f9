/*
 * Paints a pilot's outfit that grows with the look: a headset at look 0, a closed helmet from 1,
 * shoulder units and a jetpack from 2, and big mechanical arms behind the dog from 3. The flag
 * methods and the look checks inside the drawing methods divide these stages between them, so they
 * have to change together. Body, arms, head and back are painted by separate overrides that share
 * no state beyond the DogKit passed in. Wide stripes are drawn past a shape's edge on purpose and
 * trimmed by a clip.
 */
using SkiaSharp;
using static Barkwright.Art.DogKit;
using static Barkwright.Art.CostumeKit;

namespace Barkwright.Art;

/// <summary>"Shibi Ikari": pilot suit and visor helmet; then shoulder units; then a small mech frame.</summary>
internal sealed class MechaCostume : Costume
{
    public override VuvavClasses.Classes Class => VuvavClasses.Classes.Mecha;

    protected override uint[,] Colours => new uint[,]
    {
        { 0xF2F5FA, 0x2EC4B6, 0xFF8A3D },
        { 0xF2F5FA, 0x7B5CFF, 0xFF8A3D },
        { 0xEEF1F8, 0x6A4CFF, 0x3DE0FF },
        { 0xF6F2E6, 0x5A3BFF, 0xFFCC33 },
    };

    /// <summary>
    /// The cyan light shared by the chest core, the visor, the mech arms and the aura.
    /// </summary>
    static readonly SKColor Core = new(0x5F, 0xF0, 0xFF);

    /// <summary>
    /// The ears show at look 0 alone, where HasHat is false and HeadOver draws the headset. From
    /// look 1 the helmet takes their place.
    /// </summary>
    public override bool Ears(int look) => look == 0;
    public override SKColor? Suit(DogKit d) => d.M.main;
    public override SKColor? Glove(DogKit d) => d.M.second;
    public override SKColor? Shoe(DogKit d) => d.M.second;

    public override void BodyOver(DogKit d, SKPath torso)
    {
        var x = d.F.ChestX;
        d.Clipped(torso, () =>
        {
            d.Band(d.M.second, 22, P(x - 80, -150), P(x, -96), P(x + 80, -150));
            d.Band(d.M.second, 16, P(x, -100), P(x, -10));
            d.Stroke(d.M.trim, 6, P(x - 70, -40), P(x - 20, -40));
            d.Stroke(d.M.trim, 6, P(x + 20, -40), P(x + 70, -40));
        });
        Reline(d, torso);
        d.Circle(x, -100, 17, Palette.Shade(d.M.main, 0.15f), false, OL * 0.8f);
        // The glow lies between ring and core: with a radius of 30 it spills past the ring's 17,
        // and the core then covers its centre.
        d.Glow(x, -100, 30, Core.WithAlpha(160));
        d.Circle(x, -100, 10, d.Look >= 3 ? Palette.Gold : Core, true, OL * 0.5f);
    }

    public override void HeadOver(DogKit d, SKPath head)
    {
        // This is the counterpart of HasHat, so a dog wears either the headset or the helmet.
        if (d.Look != 0) return;
        // A pilot's headset.
        var f = d.F;
        float cx = f.HeadC.X, cy = f.HeadC.Y;
        d.Stroke(Palette.Outline, 18, P(cx - f.HeadRx * 0.95f, cy - 20), P(cx - f.HeadRx * 0.5f, cy - f.HeadRy * 0.9f), P(cx + f.HeadRx * 0.5f, cy - f.HeadRy * 0.9f), P(cx + f.HeadRx * 0.95f, cy - 20));
        // Repeats the same points at width 10 over the 18 above, leaving an outline of 4 along
        // both sides of the headband.
        d.Stroke(d.M.second, 10, P(cx - f.HeadRx * 0.95f, cy - 20), P(cx - f.HeadRx * 0.5f, cy - f.HeadRy * 0.9f), P(cx + f.HeadRx * 0.5f, cy - f.HeadRy * 0.9f), P(cx + f.HeadRx * 0.95f, cy - 20));
        // The ear cups straddle the edge of the head, 14 outside and 18 inside, and cover the ends
        // of the headband.
        d.RRect(cx - f.HeadRx - 14, cy - 40, cx - f.HeadRx + 18, cy + 12, 12, d.M.main, true);
        d.RRect(cx + f.HeadRx - 18, cy - 40, cx + f.HeadRx + 14, cy + 12, 12, d.M.main, true);
        // The microphone arm starts at the left cup and ends relative to FaceX, so it stretches or
        // shortens as the face turns.
        d.Band(Palette.Outline, 5, P(cx - f.HeadRx + 4, cy + 8), P(cx - f.HeadRx * 0.5f, cy + 58), P(f.FaceX - 34, cy + 50));
        d.Circle(f.FaceX - 34, cy + 50, 8, d.M.trim, false, OL * 0.6f);
    }

    public override bool HasHat(int look) => look >= 1;

    public override void Hat(DogKit d)
    {
        var f = d.F;
        float cx = f.HeadC.X, cy = f.HeadC.Y;
        // Helmet shell with ear pods, a visor over the eyes and an antenna.
        using var opening = ArtKit.SmoothClosed(P(f.FaceX - 96, cy - 40), P(f.FaceX + 96, cy - 40), P(f.FaceX + 104, cy + 20), P(f.FaceX, cy + 40), P(f.FaceX - 104, cy + 20));
        using var dome = Dome(f, 0.1f, cy + 10);
        // Cutting the opening out of the dome leaves the face visible. If Op fails and gives null,
        // an empty path stands in and the other parts still draw.
        using var shell = dome.Op(opening, SKPathOp.Difference) ?? new SKPath();
        d.Shape(shell, d.M.main, true);
        d.Clipped(shell, () =>
        {
            d.Band(d.M.second, 18, P(cx, cy - 140), P(cx, cy - 60));
            // At 200 to either side the line is meant to overshoot, and the clip ends it at the
            // shell's edge.
            d.Stroke(d.M.trim, 5, P(cx - 200, cy + 2), P(cx + 200, cy + 2));
        });
        // The stripes were painted up to the edge, over the inner half of its line, so the outline
        // is drawn again.
        d.Outline(shell);
        // The visor overlaps the opening's top edge and ends near cy + 12 in the middle, while the
        // opening goes on to about cy + 40. The muzzle stays uncovered below it.
        using var visor = ArtKit.SmoothClosed(P(f.FaceX - 100, cy - 52), P(f.FaceX + 100, cy - 52), P(f.FaceX + 92, cy + 4), P(f.FaceX, cy + 12), P(f.FaceX - 92, cy + 4));
        Glass(d, visor, d.Look >= 3 ? new SKColor(0xFF, 0xB8, 0x30) : Core, 120);
        foreach (var s in new[] { -1, 1 })
        {
            var px = cx + s * f.HeadRx * 1.02f;
            // With f.Q set the right pod is pulled in from 1.02 to 0.96 of the head's half width.
            // The left pod keeps its place.
            if (f.Q && s > 0) px = cx + f.HeadRx * 0.96f;
            d.RRect(px - 22, cy - 46, px + 22, cy + 14, 14, d.M.second, true);
            d.Circle(px, cy - 16, 8, d.M.trim, false, OL * 0.6f);
        }
        d.Band(Palette.Outline, 6, P(cx - 60, cy - f.HeadRy - 8), P(cx - 84, cy - f.HeadRy - 62));
        d.Circle(cx - 84, cy - f.HeadRy - 66, 11, d.M.trim, true);
        if (d.Look >= 2)
        {
            // Crest fin.
            d.Poly(d.M.trim, P(cx - 12, cy - f.HeadRy - 12), P(cx + 12, cy - f.HeadRy - 12), P(cx + 4, cy - f.HeadRy - 70));
        }
    }

    public override void ArmOver(DogKit d, bool left, SKPoint s, SKPoint p)
    {
        if (d.Look < 2) return;
        // Shoulder units.
        float side = left ? -1 : 1;
        // The shift of 6 pushes the unit away from the body: the left one covers s.X - 40 to s.X +
        // 28 and the right one s.X - 28 to s.X + 40.
        d.RRect(s.X - 34 + side * 6, s.Y - 30, s.X + 34 + side * 6, s.Y + 20, 16, d.M.main, true);
        d.RRect(s.X - 22 + side * 6, s.Y - 12, s.X + 22 + side * 6, s.Y + 2, 5, d.M.second, false, OL * 0.6f);
        if (d.Look >= 3) d.Stroke(Palette.Gold, 5, P(s.X - 28 + side * 6, s.Y - 24), P(s.X + 28 + side * 6, s.Y - 24));
    }

    public override bool HasBack(int look) => look >= 2;

    public override void Back(DogKit d)
    {
        var x = d.F.Neck.X;
        if (d.Look >= 3)
        {
            // The mech frame: two big arms and a halo ring around the pilot.
            using (var ring = ArtKit.Stroke(Palette.Outline, 26)) d.C.DrawArc(new SKRect(x - 190, -380, x + 190, 0), 200, 140, false, ring);
            // Skia measures angles clockwise from the right, so 140 degrees from 200 end at 340
            // and pass the top at 270. The arc is therefore even on both sides, and its narrower
            // stroke leaves a dark edge of 6.
            using (var ring = ArtKit.Stroke(d.M.trim, 14)) d.C.DrawArc(new SKRect(x - 190, -380, x + 190, 0), 200, 140, false, ring);
            foreach (var s in new[] { -1, 1 })
            {
                d.RRect(x + s * 150 - 34, -240, x + s * 150 + 34, -150, 18, d.M.main, true);
                // The limb is painted after the shoulder block and before the forearm, whose top
                // at -78 hides the limb's end at -60.
                d.Band(Palette.Shade(d.M.main, 0.2f), 26, P(x + s * 150, -150), P(x + s * 176, -60));
                d.RRect(x + s * 176 - 30, -78, x + s * 176 + 30, -20, 14, d.M.second, true);
                d.Circle(x + s * 150, -196, 12, Core, true, OL * 0.6f);
            }
        }
        // Jetpack with two thrusters.
        d.RRect(x - 70, -170, x + 70, -60, 24, Palette.Shade(d.M.main, 0.1f), true);
        foreach (var s in new[] { -1, 1 })
        {
            // The nozzles hang 20 below the pack's lower edge at -60, and their glow is centred 10
            // further down.
            d.RRect(x + s * 56 - 20, -90, x + s * 56 + 20, -40, 8, d.M.second);
            d.Glow(x + s * 56, -30, 26, new SKColor(0x5F, 0xE8, 0xFF, 200));
        }
    }

    public override void Aura(DogKit d) => DogBase.Aura(d, Core, d.M.trim);
}
