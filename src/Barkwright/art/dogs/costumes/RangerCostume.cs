/*
 * Paints a hero suit in which the helmet is present at every look and the equipment is added in
 * steps: shoulder pads, a wrist device and a radio from look 1, chest armour and something in the
 * hand from 2, and a cape from 3. Hat calls Radio, and ArmOver calls Communicator for the left
 * arm. The trim colour replaces plainer tones on several parts from look 2, so those colour checks
 * belong with the equipment checks. The helmet draws its own ears.
 */
using SkiaSharp;
using static Barkwright.Art.DogKit;
using static Barkwright.Art.CostumeKit;

namespace Barkwright.Art;

/// <summary>"Red": the red hero suit with a helmet and visor; later chest armour, a blaster, then a cape and sword.</summary>
internal sealed class RangerCostume : Costume
{
    public override VuvavClasses.Classes Class => VuvavClasses.Classes.Ranger;

    protected override uint[,] Colours => new uint[,]
    {
        { 0xE8283A, 0xF6F6F6, 0x23232B },
        { 0xE4202F, 0xF6F6F6, 0x23232B },
        { 0xE01A2C, 0xF6F6F6, 0xFFCC33 },
        { 0xD8142A, 0xFFFFFF, 0xFFCC33 },
    };

    /// <summary>
    /// The dog's own ears are off because Hat paints ear-shaped fins from DogBase.EarPath, and both
    /// together would double up.
    /// </summary>
    public override bool Ears(int look) => false;
    public override SKColor? Suit(DogKit d) => d.M.main;
    public override float SleeveLength(DogKit d) => 0.85f;
    public override SKColor? Glove(DogKit d) => d.M.second;
    public override SKColor? Shoe(DogKit d) => d.M.second;

    public override void BodyOver(DogKit d, SKPath torso)
    {
        var x = d.F.ChestX;
        // The side stripes run straight from -150 to -30 whatever the body's shape, and the clip
        // trims them to the torso.
        d.Clipped(torso, () =>
        {
            // White chest diamonds and side stripes.
            d.FlatPoly(d.M.second, OL * 0.8f, P(x - 40, -156), P(x + 40, -156), P(x, -106));
            d.Band(d.M.second, 10, P(x - 64, -150), P(x - 64, -30));
            d.Band(d.M.second, 10, P(x + 64, -150), P(x + 64, -30));
        });
        Across(d, torso, -54, -38, d.Look >= 2 ? d.M.trim : d.M.second);
        Reline(d, torso);
        d.RRect(x - 16, -58, x + 16, -34, 6, d.Look >= 2 ? White : d.M.trim, true, OL * 0.7f);
        // The armour is wider and slightly longer than the white triangle painted earlier, so it
        // covers it. Both branches put a star on the chest, since the smaller one would vanish
        // under the plate.
        if (d.Look >= 2)
        {
            // Chest armour with the emblem.
            using var armour = ArtKit.SmoothClosed(P(x - 54, -156), P(x + 54, -156), P(x + 50, -118), P(x, -104), P(x - 50, -118));
            d.Shape(armour, d.M.second, true);
            d.Clipped(armour, () => d.Stroke(d.M.trim, 5, P(x - 60, -150), P(x + 60, -150)));
            d.Star(x, -128, 17, d.M.trim);
        }
        else d.Star(x, -130, 13, d.M.second, 5, 0.45f, -90, OL * 0.7f);
    }

    public override void ArmOver(DogKit d, bool left, SKPoint s, SKPoint p)
    {
        if (d.Look < 1) return;
        // The wrist device goes on the left arm alone, and before the pad, so the pad wins where
        // they meet.
        if (left) Communicator(d, s, p);
        // Armoured shoulder pads from the second look, gold-edged later.
        float side = left ? -1 : 1;
        // The sideways shift is 4 at the top and 8 at the bottom, so the pad leans outwards. On
        // the left its lower edge runs from s.X - 38 to s.X + 22.
        using var pad = ArtKit.SmoothClosed(P(s.X - 28 + side * 4, s.Y - 20), P(s.X + 28 + side * 4, s.Y - 20), P(s.X + 30 + side * 8, s.Y + 18), P(s.X - 30 + side * 8, s.Y + 18));
        d.Shape(pad, d.M.second, true);
        d.Clipped(pad, () => d.Stroke(d.Look >= 2 ? d.M.trim : d.M.main, 6, P(s.X - 40, s.Y + 10), P(s.X + 40, s.Y + 10)));
    }

    /// <summary>The wrist communicator: a chunky black band with a glowing face.</summary>
    static void Communicator(DogKit d, SKPoint s, SKPoint p)
    {
        // Points a and b lie 68% and 86% of the way from s to p. On an arm 100 long the band
        // covers 68 to 86 and the face sits at 77, so the device keeps its place on any arm.
        var a = P(s.X + (p.X - s.X) * 0.68f, s.Y + (p.Y - s.Y) * 0.68f);
        var b = P(s.X + (p.X - s.X) * 0.86f, s.Y + (p.Y - s.Y) * 0.86f);
        d.Band(new SKColor(0x23, 0x23, 0x2B), 32, a, b);
        var m = P((a.X + b.X) / 2, (a.Y + b.Y) / 2);
        // The face is an upright rectangle around the band's midpoint and does not tilt with the
        // arm.
        d.RRect(m.X - 16, m.Y - 11, m.X + 16, m.Y + 11, 5, d.Look >= 2 ? d.M.trim : new SKColor(0xC8, 0xD0, 0xDA), true, OL * 0.7f);
        d.Circle(m.X, m.Y, 6, new SKColor(0x5F, 0xE8, 0xFF), false, OL * 0.5f);
    }

    /// <summary>A radio pod on the helmet's side with a whip antenna.</summary>
    static void Radio(DogKit d)
    {
        var f = d.F;
        // The sign puts the pod on the left when f.Q is set and on the right otherwise, and it
        // also tips the antenna outwards.
        var s = f.Q ? -1f : 1f;
        float x = f.HeadC.X + s * f.HeadRx * (f.Q ? 1.0f : 1.08f), y = f.HeadC.Y - 6;
        d.Band(new SKColor(0x23, 0x23, 0x2B), 8, P(x, y - 20), P(x + s * 14, y - 90), P(x + s * 26, y - 130));
        d.Circle(x + s * 26, y - 134, 10, d.Look >= 2 ? d.M.trim : d.M.second, true, OL * 0.7f);
        // Painted after the antenna, whose lower end at y - 20 disappears behind the pod.
        d.RRect(x - 18, y - 30, x + 18, y + 34, 12, d.M.second, true);
        d.Stroke(d.M.main, 5, P(x - 8, y - 12), P(x + 8, y - 12));
        d.Stroke(d.M.main, 5, P(x - 8, y + 2), P(x + 8, y + 2));
        d.Stroke(d.M.main, 5, P(x - 8, y + 16), P(x + 8, y + 16));
    }

    public override bool HasHat(int look) => true;

    /// <summary>
    /// Works from back to front: ear fins, shell with the mouth area cut away, visor, then the
    /// extras for later looks. The fins must come first so that the shell can cover their lower
    /// ends.
    /// </summary>
    public override void Hat(DogKit d)
    {
        var f = d.F;
        float cx = f.HeadC.X, cy = f.HeadC.Y;
        // Pointed ear fins keep the Shiba in the helmet.
        foreach (var left in new[] { true, false })
        {
            using var ear = DogBase.EarPath(f, left, 4);
            ear.Offset(0, 14);
            d.Shape(ear, d.M.main);
            using var inner = DogBase.EarPath(f, left, 22);
            // The inner ear is moved down 22 against the outer one's 14, so it sits lower within
            // the red fin.
            inner.Offset(0, 22);
            d.Flat(inner, d.Look >= 2 ? d.M.trim : d.M.second, 0);
        }
        using var shell = Dome(f, 0.08f, cy + 58);
        // The cut-out ends at cy + 60, just beyond the cy + 58 given to Dome, so that no thin
        // strip of shell is left under the muzzle.
        using var mouth = ArtKit.SmoothClosed(P(f.FaceX - 78, cy + 6), P(f.FaceX + 78, cy + 6), P(f.FaceX + 96, cy + 60), P(f.FaceX - 96, cy + 60));
        // An empty path replaces a null from a failed Op, and the visor and extras still draw.
        using var cut = shell.Op(mouth, SKPathOp.Difference) ?? new SKPath();
        d.Shape(cut, d.M.main, true);
        d.Clipped(cut, () => d.Band(d.M.second, 14, P(cx, cy - 150), P(cx, cy - 70)));
        // The centre stripe is painted over the finished shell, so the edge is drawn once more on
        // top.
        d.Outline(cut);
        // The visor over the eyes.
        using var visor = ArtKit.SmoothClosed(P(f.FaceX - 104, cy - 44), P(f.FaceX, cy - 58), P(f.FaceX + 104, cy - 44), P(f.FaceX + 96, cy + 6), P(f.FaceX + 20, cy + 10), P(f.FaceX, cy - 8), P(f.FaceX - 20, cy + 10), P(f.FaceX - 96, cy + 6));
        // The visor's lower edge rises to cy - 8 in the middle between two points at cy + 10,
        // which leaves a notch for the nose.
        Glass(d, visor, new SKColor(0x1A, 0x1A, 0x2A), 170);
        if (d.Look >= 2) d.StrokePath(visor, d.M.trim, 4);
        if (d.Look >= 1) Radio(d);
        if (d.Look >= 3) Sparkles(d, SKColors.White, (f.FaceX + 70, cy - 30, 12));
    }

    public override bool HasCape(int look) => look >= 3;
    /// <summary>
    /// The class name is required here: inside this class a plain Cape would find this override,
    /// not the imported helper.
    /// </summary>
    public override void Cape(DogKit d) => CostumeKit.Cape(d, d.M.second, d.M.main, d.M.trim, 1.1f);

    public override bool HasProp(int look) => look >= 2;

    public override void Prop(DogKit d)
    {
        var h = d.F.Hand;
        // Look 2 holds the blaster and returns. HasProp begins at 2, so the sword below belongs to
        // look 3 and up.
        if (d.Look == 2)
        {
            // Hero blaster.
            d.RRect(h.X - 14, h.Y - 10, h.X + 10, h.Y + 30, 6, new SKColor(0x3A, 0x3A, 0x48));
            // The body overlaps the grip by 4 and the muzzle by 10, which hides the joins.
            d.RRect(h.X - 20, h.Y - 36, h.X + 70, h.Y - 6, 12, White, true);
            d.RRect(h.X + 60, h.Y - 30, h.X + 82, h.Y - 12, 5, d.M.trim);
            d.Circle(h.X + 20, h.Y - 22, 7, d.M.main, false, OL * 0.5f);
            return;
        }
        // Glowing hero sword raised high.
        d.Glow(h.X + 6, h.Y - 120, 70, new SKColor(0xFF, 0x6A, 0x6A, 120));
        // The blade narrows from 32 to 20 before the tip. Blade, guard, grip and gem are centred
        // on h.X + 6, so move them together.
        using var blade = PolyPath(P(h.X - 10, h.Y - 26), P(h.X + 22, h.Y - 26), P(h.X + 16, h.Y - 220), P(h.X + 6, h.Y - 246), P(h.X - 4, h.Y - 220));
        d.Shape(blade, new SKColor(0xF0, 0xF6, 0xFF), true);
        d.Stroke(new SKColor(0xFF, 0x90, 0x90), 4, P(h.X + 6, h.Y - 34), P(h.X + 6, h.Y - 220));
        // The guard covers -34 to -16 and so hides the blade's flat base at -26.
        d.RRect(h.X - 34, h.Y - 34, h.X + 46, h.Y - 16, 8, d.M.trim, true);
        d.RRect(h.X - 6, h.Y - 18, h.X + 18, h.Y + 24, 6, d.M.main);
        d.Gem(h.X + 6, h.Y - 25, 8, new SKColor(0xFF, 0x3A, 0x4A));
    }
}
