/*
 * Dresses a dog in a short jacket over a white shirt, with a wide hat in every look and a guitar
 * from look 1. BodyOver and ArmOver draw on the torso and along the arms, Hat builds on the top of
 * the head, and Prop draws the guitar in its own turned coordinate system at the hand. d.Look
 * picks colours and extra ornament, d.M supplies the palette and d.F the anchors, with nothing
 * kept between calls. Later shapes cover earlier ones, so the order of calls matters.
 */
using SkiaSharp;
using static Barkwright.Art.DogKit;
using static Barkwright.Art.CostumeKit;

namespace Barkwright.Art;

/// <summary>"Ricardo": a charro suit with silver buttons, a wide sombrero and a guitar.</summary>
internal sealed class MariachiCostume : Costume
{
    public override VuvavClasses.Classes Class => VuvavClasses.Classes.Mariachi;

    protected override uint[,] Colours => new uint[,]
    {
        { 0x26262E, 0xD8DDE6, 0xD7263D },
        { 0x1E1E28, 0xDDE2EA, 0xD7263D },
        { 0x1E1E28, 0xE6EAF0, 0xFFCC33 },
        { 0xF6F1E6, 0xFFCC33, 0xD7263D },
    };

    /// <summary>
    /// Ears are off for every look, matching HasHat, which is true for every look.
    /// </summary>
    public override bool Ears(int look) => false;
    public override SKColor? Suit(DogKit d) => d.M.main;
    public override float SleeveLength(DogKit d) => 0.82f;
    public override SKColor? Shoe(DogKit d) => d.Look >= 3 ? new SKColor(0xC8, 0x8A, 0x3A) : new SKColor(0x5A, 0x34, 0x22);

    public override void BodyOver(DogKit d, SKPath torso)
    {
        var x = d.F.ChestX;
        d.Clipped(torso, () =>
        {
            // White shirt under the short jacket.
            d.FlatPoly(White, OL * 0.8f, P(x - 30, -170), P(x + 30, -170), P(x + 26, -60), P(x - 26, -60));
            // The swirls begin 34 from the centre, beyond the shirt's half-width of 30, so they
            // stay on the jacket.
            if (d.Look >= 2)
            {
                // Embroidered swirls on the jacket fronts.
                foreach (var s in new[] { -1f, 1f })
                    d.Stroke(d.M.trim, 4, P(x + s * 34, -60), P(x + s * 56, -80), P(x + s * 44, -104), P(x + s * 58, -128));
            }
        });
        // The waistband starts at -60, where the shirt panel ends, and is drawn after it so that
        // the shirt's lower edge is covered.
        Across(d, torso, -60, -44, d.Look >= 3 ? d.M.second : d.M.trim);
        Reline(d, torso);
        var buttons = d.M.second;
        // Three buttons a side sit 36 to 38 from the centre, just outside the shirt's edge, so
        // they land on the jacket fronts.
        Buttons(d, buttons, 5.5f, P(x - 36, -136), P(x - 38, -112), P(x - 38, -88), P(x + 36, -136), P(x + 38, -112), P(x + 38, -88));
        // The big bow tie.
        var c = P(x, -150);
        // When the trim is exactly Palette.Gold, the bow switches to red; a slightly different
        // gold would be kept as it is. Both halves repeat the test, so change them together or the
        // bow gets two colours.
        d.Poly(d.M.trim == Palette.Gold ? new SKColor(0xD7, 0x26, 0x3D) : d.M.trim, c, P(c.X - 36, c.Y - 18), P(c.X - 30, c.Y + 20));
        d.Poly(d.M.trim == Palette.Gold ? new SKColor(0xD7, 0x26, 0x3D) : d.M.trim, c, P(c.X + 36, c.Y - 18), P(c.X + 30, c.Y + 20));
        d.Circle(c.X, c.Y, 9, Palette.Shade(new SKColor(0xD7, 0x26, 0x3D), 0.1f));
    }

    public override void ArmOver(DogKit d, bool left, SKPoint s, SKPoint p)
    {
        // A line of silver buttons down each sleeve.
        for (var i = 1; i <= 3; i++)
        {
            // Buttons sit at 20%, 40% and 60% of the way from s to p, moved 12 outwards by side.
            // For a left arm from (0, 0) to (0, 100) they land at (-12, 20), (-12, 40) and (-12,
            // 60).
            var t = 0.2f * i;
            d.Circle(s.X + (p.X - s.X) * t + (left ? -12 : 12), s.Y + (p.Y - s.Y) * t, 4, d.M.second, false, OL * 0.4f);
        }
    }

    public override bool HasHat(int look) => true;

    public override void Hat(DogKit d)
    {
        var f = d.F;
        float cx = f.HeadC.X + (f.Q ? 6 : 0), top = f.HeadC.Y - f.HeadRy;
        // The felt and trim are chosen as a pair so they always contrast by look; the last arm
        // also takes values above 3.
        var (felt, trim) = d.Look switch
        {
            0 => (new SKColor(0xE8, 0xC8, 0x78), new SKColor(0xB0, 0x7A, 0x3A)),
            1 => (new SKColor(0x26, 0x24, 0x2C), d.M.second),
            2 => (new SKColor(0x26, 0x24, 0x2C), Palette.Gold),
            _ => (Palette.Gold, White),
        };
        // Wide upturned brim, tall crown.
        using var brim = ArtKit.SmoothClosed(P(cx - 200, top + 30), P(cx - 150, top + 62), P(cx, top + 76), P(cx + 150, top + 62), P(cx + 200, top + 30), P(cx + 150, top + 40), P(cx, top + 48), P(cx - 150, top + 40));
        d.Shape(brim, felt, true);
        d.Stroke(trim, 5, P(cx - 190, top + 34), P(cx - 140, top + 56), P(cx, top + 68), P(cx + 140, top + 56), P(cx + 190, top + 34));
        // The crown's base at top + 46 reaches down over the brim's inner edge, so it must be
        // drawn after the brim.
        using var crown = ArtKit.SmoothClosed(P(cx - 66, top + 46), P(cx - 62, top - 30), P(cx - 36, top - 84), P(cx, top - 96), P(cx + 36, top - 84), P(cx + 62, top - 30), P(cx + 66, top + 46));
        d.Shape(crown, felt, true);
        d.Clipped(crown, () =>
        {
            using var band = new SKPath();
            // Wider than the crown, whose sides lie at most 66 from the centre; the clip shapes
            // the ends and the outline is redrawn below.
            band.AddRect(new SKRect(cx - 100, top + 8, cx + 100, top + 32));
            d.Shape(band, trim, false, OL * 0.7f);
            // Five studs, 24 apart, form a shallow arc: the middle one is at top - 30 and the
            // outer two, with i at 2 and -2, at top - 38.
            if (d.Look >= 2)
                for (var i = -2; i <= 2; i++) d.Circle(cx + i * 24, top - 30 - Math.Abs(i) * 4, 6, trim, false, OL * 0.4f);
        });
        d.Outline(crown);
        if (d.Look >= 3) d.Gem(cx, top + 20, 11, d.M.trim);
        if (d.Look == 0) d.Stroke(Palette.Shade(felt, 0.2f), 2.5f, P(cx - 50, top - 40), P(cx + 50, top - 40));
    }

    public override bool HasProp(int look) => look >= 1;

    public override void Prop(DogKit d)
    {
        var h = d.F.Hand;
        var wood = d.Look >= 3 ? Palette.Gold : new SKColor(0xD8, 0x8A, 0x3E);
        // The guitar held across the right side, neck up.
        d.C.Save();
        // From here to Restore, coordinates are local to the guitar, with the origin in its body.
        // Moving before turning keeps the pivot near the hand; in the opposite order the offset
        // itself would be rotated.
        d.C.Translate(h.X - 6, h.Y + 6);
        // Positive angles turn clockwise on screen, so the neck leans right: its top at (0, -214)
        // ends up about 66 right of the pivot and 204 above it.
        d.C.RotateDegrees(18);
        d.RRect(-10, -190, 10, -60, 6, new SKColor(0x5A, 0x34, 0x22));
        d.RRect(-16, -214, 16, -184, 8, new SKColor(0x5A, 0x34, 0x22));
        using var body = ArtKit.SmoothClosed(P(0, -70), P(34, -60), P(38, -20), P(52, 20), P(36, 58), P(0, 64), P(-36, 58), P(-52, 20), P(-38, -20), P(-34, -60));
        // The body follows the neck and covers its lower end, as the neck runs to -60 and the body
        // starts at -70.
        d.Shape(body, wood, true);
        d.Circle(0, -4, 16, new SKColor(0x3A, 0x20, 0x14), false, OL * 0.7f);
        d.RRect(-20, 28, 20, 36, 3, new SKColor(0x3A, 0x20, 0x14), false, OL * 0.5f);
        // The strings stop at 32, the middle of the bridge drawn at 28 to 36, so the two must move
        // together.
        d.Stroke(new SKColor(0xF0, 0xF0, 0xF0, 0xD0), 1.5f, P(-4, -200), P(-4, 32));
        d.Stroke(new SKColor(0xF0, 0xF0, 0xF0, 0xD0), 1.5f, P(4, -200), P(4, 32));
        if (d.Look >= 2) d.Stroke(d.Look >= 3 ? d.M.trim : Palette.Gold, 4, P(-44, 24), P(-30, 50), P(0, 58), P(30, 50), P(44, 24));
        // Undoes the move and turn. Without it, whatever is drawn next on this canvas would be
        // shifted and tilted like the guitar.
        d.C.Restore();
    }
}
