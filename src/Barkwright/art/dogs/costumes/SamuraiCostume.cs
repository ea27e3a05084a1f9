/*
 * Paints blue plate armour whose headgear changes from a cloth band at look 0 to a crested helmet
 * from look 1. The sword on the back is there at every look, shoulder guards join at look 2 and a
 * banner at look 3. HeadOver and Hat split the looks between them through the check at the top of
 * one and HasHat for the other. Hat indexes its crest sizes by d.Look directly, so a further look
 * needs new entries there as well as a new colour row.
 */
using SkiaSharp;
using static Barkwright.Art.DogKit;
using static Barkwright.Art.CostumeKit;

namespace Barkwright.Art;

/// <summary>"Shimurai": lacquered blue armour, a helmet with a crescent crest, a katana on the back.</summary>
internal sealed class SamuraiCostume : Costume
{
    public override VuvavClasses.Classes Class => VuvavClasses.Classes.Samurai;

    protected override uint[,] Colours => new uint[,]
    {
        { 0x3F6FD0, 0x22305E, 0xD8434B },
        { 0x3565D6, 0x1D2A58, 0xF2C14E },
        { 0x2558DA, 0x172150, 0xFFCC33 },
        { 0x1D48C8, 0x111844, 0xFFD94A },
    };

    /// <summary>
    /// Ears are drawn with the cloth band and dropped once the helmet is worn, so this must stay
    /// the opposite of HasHat.
    /// </summary>
    public override bool Ears(int look) => look == 0;
    public override SKColor? Suit(DogKit d) => d.M.second;
    public override SKColor? Sleeve(DogKit d) => d.M.second;
    /// <summary>
    /// A fixed straw tone serves looks 0 and 1, and the armour's main colour takes over at look 2.
    /// </summary>
    public override SKColor? Shoe(DogKit d) => d.Look >= 2 ? d.M.main : new SKColor(0xE9, 0xD8, 0xB0);

    public override void BodyOver(DogKit d, SKPath torso)
    {
        var x = d.F.ChestX;
        // The chest plate: rows of lacquered lames laced with cords.
        using var plate = ArtKit.SmoothClosed(P(x - 50, -148), P(x + 50, -148), P(x + 62, -96), P(x + 58, -48), P(x, -40), P(x - 58, -48), P(x - 62, -96));
        d.Shape(plate, d.M.main, true);
        d.Clipped(plate, () =>
        {
            // Gives five lines, at -128, -110, -92, -74 and -56, as the next step of 18 would pass
            // -44. The right end is 4 lower, so the rows slant a little.
            for (var y = -128; y < -44; y += 18) d.Stroke(Palette.Shade(d.M.main, 0.3f), 4, P(x - 70, y), P(x + 70, y + 4));
            // Five cords fan out slightly, the outer pair from 40 at the top to 42 at the bottom.
            for (var i = -2; i <= 2; i++) d.Stroke(d.M.trim, 3.5f, P(x + i * 20, -150), P(x + i * 21, -40));
        });
        if (d.Look >= 2) d.Circle(x, -110, 14, d.M.trim, true, OL * 0.7f);
        if (d.Look >= 3) d.Stroke(d.M.trim, 6, P(x - 50, -146), P(x + 50, -146));
        // Skirt plates.
        for (var i = -1; i <= 1; i++)
        {
            // The plates are 38 wide and 38 apart, so they touch and span 57 to either side of the
            // chest centre.
            var cx = x + i * 38;
            d.RRect(cx - 19, -48, cx + 19, -12, 6, d.M.main);
            d.Stroke(d.M.trim, 3, P(cx - 14, -32), P(cx + 14, -32));
        }
        // Comes after the skirt plates to cover the line where their tops at -48 meet the chest
        // plate.
        d.Band(d.M.trim, 10, P(x - 60, -46), P(x + 60, -46));
    }

    public override void HeadOver(DogKit d, SKPath head)
    {
        if (d.Look != 0) return;
        var f = d.F;
        var y = f.HeadC.Y - f.HeadRy * 0.58f;
        d.Clipped(head, () =>
        {
            using var band = new SKPath();
            // Far wider than a head on purpose: the clip to the head path gives the band its
            // curved ends.
            band.AddRect(new SKRect(-300, y - 13, 300, y + 13));
            d.Shape(band, White, false);
            d.Circle(f.FaceX, y, 10, d.M.trim, false, 0);
        });
        // The band was painted right up to the head's edge, so the outline is renewed outside the
        // clip.
        d.Outline(head);
    }

    public override void ArmOver(DogKit d, bool left, SKPoint s, SKPoint p)
    {
        if (d.Look < 2) return;
        // Shoulder guards.
        float side = left ? -1 : 1;
        // Just the lower corners shift by side * 6, so the guard flares away from the body. On the
        // left its bottom runs from s.X - 36 to s.X + 24.
        using var sode = ArtKit.SmoothClosed(P(s.X - 26, s.Y - 16), P(s.X + 26, s.Y - 16), P(s.X + 30 + side * 6, s.Y + 26), P(s.X - 30 + side * 6, s.Y + 26));
        d.Shape(sode, d.M.main, true);
        d.Clipped(sode, () => { d.Stroke(d.M.trim, 3, P(s.X - 40, s.Y), P(s.X + 40, s.Y)); d.Stroke(d.M.trim, 3, P(s.X - 40, s.Y + 14), P(s.X + 40, s.Y + 14)); });
    }

    public override bool HasHat(int look) => look >= 1;

    public override void Hat(DogKit d)
    {
        var f = d.F;
        float cx = f.HeadC.X, cy = f.HeadC.Y;
        // Neck guard flaring over the ears, then the bowl, then the crest.
        using var guard = ArtKit.SmoothClosed(P(cx - f.HeadRx * 1.02f, cy - 70), P(cx + f.HeadRx * 1.02f, cy - 70), P(cx + f.HeadRx * 1.32f, cy + 4), P(cx + f.HeadRx * 1.12f, cy + 16),
            P(cx + f.HeadRx * 0.86f, cy - 30), P(cx - f.HeadRx * 0.86f, cy - 30), P(cx - f.HeadRx * 1.12f, cy + 16), P(cx - f.HeadRx * 1.32f, cy + 4));
        // The guard goes down first, because the bowl and brow band cover its upper part and leave
        // the flared sides showing.
        d.Shape(guard, d.M.main);
        d.Clipped(guard, () => { for (var i = 0; i < 3; i++) d.Stroke(d.M.trim, 3, P(cx - 200, cy - 40 + i * 16), P(cx + 200, cy - 40 + i * 16)); });
        using var bowl = Dome(f, 0.08f, cy - 52);
        d.Shape(bowl, d.M.main, true);
        // Seven ribs spread from 90 at the top to 108 at the bottom on both sides, which makes the
        // bowl look round. The clip trims their ends.
        d.Clipped(bowl, () => { for (var i = -3; i <= 3; i++) d.Stroke(Palette.Shade(d.M.main, 0.25f), 3, P(cx + i * 30, cy - 160), P(cx + i * 36, cy - 50)); });
        // The brow band spans cy - 66 to cy - 46 and so covers the level cy - 52 that was given to
        // Dome.
        d.RRect(cx - f.HeadRx * 0.92f, cy - 66, cx + f.HeadRx * 0.92f, cy - 46, 9, d.M.trim);
        // Side flaps.
        if (d.Look >= 2)
        {
            d.Poly(d.M.main, P(cx - f.HeadRx * 0.85f, cy - 64), P(cx - f.HeadRx * 1.2f, cy - 100), P(cx - f.HeadRx * 1.12f, cy - 44));
            d.Poly(d.M.main, P(cx + f.HeadRx * 0.85f, cy - 64), P(cx + f.HeadRx * 1.2f, cy - 100), P(cx + f.HeadRx * 1.12f, cy - 44));
        }
        // The crescent crest: bigger and brighter with each look.
        var w = new[] { 0f, 70f, 110f, 150f }[d.Look];
        // Width and height are looked up by look, so d.Look must be 0 to 3 or the index throws.
        // Entry 0 has no size because HasHat starts at look 1, but it keeps the positions lined
        // up.
        var h = new[] { 0f, 70f, 100f, 130f }[d.Look];
        var bx = cx + (f.Q ? 20 : 0); var by = cy - 120;
        using var crest = new SKPath();
        crest.MoveTo(bx, by);
        crest.CubicTo(bx - w * 0.6f, by - h * 0.1f, bx - w * 0.95f, by - h * 0.6f, bx - w, by - h);
        // The first curve climbs from the base to the left tip, this one dips across to the right
        // tip, and the last returns. At look 3 the tips stand 130 above the base while the dip
        // reaches about 86, which gives the crescent its horns.
        crest.CubicTo(bx - w * 0.45f, by - h * 0.55f, bx + w * 0.45f, by - h * 0.55f, bx + w, by - h);
        crest.CubicTo(bx + w * 0.95f, by - h * 0.6f, bx + w * 0.6f, by - h * 0.1f, bx, by);
        crest.Close();
        d.Shape(crest, Palette.Gold, true);
        d.Circle(bx, by - 4, d.Look >= 3 ? 18 : 13, d.Look >= 3 ? new SKColor(0xE8, 0x2A, 0x3A) : d.M.trim, true);
        // The sparkles use fractions of w and h, so they stay near the two tips if the crest is
        // resized.
        if (d.Look >= 3) Sparkles(d, SKColors.White, (bx - w * 0.8f, by - h * 0.9f, 14), (bx + w * 0.7f, by - h * 0.8f, 11));
    }

    public override bool HasBack(int look) => true;

    public override void Back(DogKit d)
    {
        var x = d.F.Neck.X;
        // The banner is painted first so that the sword crosses in front of its pole.
        if (d.Look >= 3)
        {
            // Banner on a pole.
            d.Band(new SKColor(0x6B, 0x45, 0x2A), 10, P(x - 70, -60), P(x - 70, -390));
            d.RRect(x - 150, -390, x - 72, -250, 6, White);
            // The emblem's centre is the middle of the cloth: halfway between -150 and -72 is
            // -111, and halfway between -390 and -250 is -320.
            d.Circle(x - 111, -320, 26, d.M.main, false, OL * 0.8f);
            d.Circle(x - 111, -320, 12, Palette.Gold, false, OL * 0.6f);
        }
        // Katana across the back, hilt over the right shoulder.
        d.Band(new SKColor(0x24, 0x1C, 0x30), 18, P(x - 100, -30), P(x + 90, -230));
        // Scabbard, collar and grip are separate bands that share end points, so moving one joint
        // means changing two calls.
        d.Band(d.M.trim, 18, P(x + 90, -230), P(x + 96, -236));
        d.Band(new SKColor(0xF2, 0xE6, 0xD0), 14, P(x + 96, -236), P(x + 140, -282));
        d.Stroke(Palette.Outline, 3, P(x + 106, -244), P(x + 112, -254));
        d.Stroke(Palette.Outline, 3, P(x + 118, -256), P(x + 124, -266));
        // The hand guard is painted last to cover the joints around the collar.
        d.Oval(x + 92, -233, 22, 10, Palette.Gold, false, OL * 0.7f);
    }
}
