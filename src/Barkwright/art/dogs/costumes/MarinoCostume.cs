/*
 * Paints a diving suit and helmet onto a dog as layers of vector shapes. Small overrides answer
 * with colours, a sleeve length and yes/no flags, while the larger ones draw on the DogKit they
 * are handed. The flag methods receive the look as a number and the drawing methods read d.Look,
 * so a threshold changed in one place must be changed in the other. Most positions hang off the
 * pose in d.F, with y growing downwards. Later calls paint over earlier ones, so statement order
 * is part of the picture.
 */
using SkiaSharp;
using static Barkwright.Art.DogKit;
using static Barkwright.Art.CostumeKit;

namespace Barkwright.Art;

/// <summary>"Anchovy": a brass deep-sea diving helmet and a canvas suit; later a treasure-studded helmet.</summary>
internal sealed class MarinoCostume : Costume
{
    public override VuvavClasses.Classes Class => VuvavClasses.Classes.Marino;

    /// <summary>
    /// Four rows for looks 0 to 3, with three tones in a row that the drawing code reads as
    /// d.M.main, d.M.second and d.M.trim. The body is an expression, so each read builds a new
    /// array.
    /// </summary>
    protected override uint[,] Colours => new uint[,]
    {
        { 0xCDB88C, 0xD9A441, 0xB8733A },
        { 0xC2AA7C, 0xDFA63E, 0x8B5A2B },
        { 0x3A5A80, 0xE6AE3C, 0xC07840 },
        { 0x2E4A6B, 0xFFCC33, 0xE8384F },
    };

    static readonly SKColor Water = new(0x7F, 0xD8, 0xF0);

    public override bool Ears(int look) => false;
    public override SKColor? Suit(DogKit d) => d.M.main;
    public override float SleeveLength(DogKit d) => 0.82f;
    public override SKColor? Glove(DogKit d) => Palette.Shade(d.M.main, 0.25f);
    public override SKColor? Shoe(DogKit d) => d.M.second;

    public override void BodyOver(DogKit d, SKPath torso)
    {
        var x = d.F.ChestX;
        // The clip keeps the thick side seams inside the torso where their ends reach its edge.
        d.Clipped(torso, () =>
        {
            d.Stroke(Palette.Shade(d.M.main, 0.2f), 3, P(x - 40, -90), P(x - 44, -20));
            d.Stroke(Palette.Shade(d.M.main, 0.2f), 3, P(x + 40, -90), P(x + 44, -20));
        });
        Across(d, torso, -50, -34, new SKColor(0x6B, 0x45, 0x2A));
        Reline(d, torso);
        d.RRect(x - 14, -54, x + 14, -30, 4, d.M.second, false, OL * 0.6f);
        // Brass breastplate with bolts.
        using var plate = ArtKit.SmoothClosed(P(x - 70, -152), P(x + 70, -152), P(x + 56, -110), P(x, -96), P(x - 56, -110));
        d.Shape(plate, d.M.second, true);
        // The bolts mirror each other around the chest centre, at 50 and 24 to either side.
        var bolts = new[] { P(x - 50, -134), P(x - 24, -112), P(x + 24, -112), P(x + 50, -134) };
        Buttons(d, d.Look >= 3 ? d.M.trim : Palette.Shade(d.M.second, 0.15f), 6, bolts);
        // Looks 0 and 1 end here, so anything added below appears from look 2 on.
        if (d.Look < 2) return;
        // Brass rivets down the suit's seams and along the belt, and a pouch of found treasure at the hip.
        var rivet = d.Look >= 3 ? Palette.GoldLight : Palette.Light(d.M.second, 0.1f);
        // The first four rivets run beside the two seams. The belt ones sit at -42, halfway
        // between its edges at -50 and -34, and the right side has one fewer because the pouch
        // hangs there.
        Buttons(d, rivet, 6, P(x - 42, -84), P(x - 43, -64), P(x + 42, -84), P(x + 43, -64), P(x - 60, -42), P(x - 34, -42), P(x + 34, -42));
        // Multiplying the offset by BodyW moves the pouch outwards on a wide body, though its size
        // stays the same.
        TreasurePouch(d, x + 58 * d.F.BodyW, -54);
    }

    /// <summary>
    /// Paints from back to front: the coin and gem, then the bag, then the flap and its clasp. The
    /// coin spans y - 13 to y + 9 and the flap starts at y - 2, so just the coin's top peeks out.
    /// </summary>
    static void TreasurePouch(DogKit d, float x, float y)
    {
        var leather = new SKColor(0x8A, 0x55, 0x2E);
        d.Circle(x - 8, y - 2, 11, Palette.Gold, false, OL * 0.6f);
        d.Gem(x + 10, y - 6, 10, new SKColor(0xE8, 0x38, 0x4F));
        d.BlobShine(leather, P(x - 24, y + 2), P(x + 24, y + 2), P(x + 28, y + 30), P(x, y + 44), P(x - 28, y + 30));
        d.Poly(Palette.Shade(leather, 0.15f), P(x - 26, y - 2), P(x + 26, y - 2), P(x + 20, y + 16), P(x - 20, y + 16));
        d.Circle(x, y + 12, 6, d.Look >= 3 ? Palette.Gold : Palette.Light(d.M.second, 0.1f), false, OL * 0.6f);
    }

    /// <summary>
    /// The cuff's width follows k while its height stays at 14. The left flag is not needed, as
    /// both feet get the same cuff around c.
    /// </summary>
    public override void FootOver(DogKit d, bool left, SKPoint c, float k)
    {
        d.RRect(c.X - 26 * k, c.Y - 16, c.X + 26 * k, c.Y - 2, 5, Palette.Shade(d.M.second, 0.2f), false, OL * 0.7f);
    }

    public override bool HasHat(int look) => true;

    /// <summary>
    /// Builds the helmet from the collar up to the treasure studs. The window is cut out of the
    /// sphere first, so the brass never covers the face, and the fittings go on after the shell.
    /// </summary>
    public override void Hat(DogKit d)
    {
        var f = d.F;
        // The helmet's centre is 6 below the head's, and the parts below, including the hose and
        // lamp, are measured from this shifted cy.
        float cx = f.HeadC.X, cy = f.HeadC.Y + 6;
        var brass = d.M.second;
        // The window follows the face rather than the middle of the head, so it moves with FaceX
        // when the two differ.
        var portC = P(f.FaceX + (f.Q ? 4 : 0), cy + 6);
        float pr = 84;
        // The sphere, its collar, the window and the side ports.
        d.RRect(cx - 110, cy + 70, cx + 110, cy + 118, 20, Palette.Shade(brass, 0.1f), true);
        using var sphere = OvalPath(cx, cy - 4, f.HeadRx * 1.16f, f.HeadRy * 1.26f);
        using var window = OvalPath(portC.X, portC.Y, pr, pr * 0.92f);
        // Op gives null when the path operation fails, and the empty path then lets the rest of
        // the helmet draw without a shell.
        using var shell = sphere.Op(window, SKPathOp.Difference) ?? new SKPath();
        d.Shape(shell, brass, true);
        Glass(d, window, Water, 70);
        // Two strokes share one oval: 26 wide in the outline colour, then 14 wide in metal, which
        // leaves a dark edge of 6 on both sides of the rim.
        using (var rim = ArtKit.Stroke(Palette.Outline, 26)) d.C.DrawOval(new SKRect(portC.X - pr, portC.Y - pr * 0.92f, portC.X + pr, portC.Y + pr * 0.92f), rim);
        using (var rim = ArtKit.Stroke(d.Look >= 3 ? Palette.Gold : Palette.Light(brass, 0.2f), 14)) d.C.DrawOval(new SKRect(portC.X - pr, portC.Y - pr * 0.92f, portC.X + pr, portC.Y + pr * 0.92f), rim);
        for (var i = 0; i < 8; i++)
        {
            // Steps of 45 degrees, begun at 0.4 radians so that no bolt sits exactly at the top or
            // side. The 0.92 on the sine below matches the rim's flattened height.
            var a = i * MathF.PI / 4 + 0.4f;
            d.Circle(portC.X + MathF.Cos(a) * pr, portC.Y + MathF.Sin(a) * pr * 0.92f, 5, Palette.Shade(brass, 0.25f), false, OL * 0.4f);
        }
        // Grille bars over the window from the second look.
        if (d.Look >= 1)
        {
            // The bars cover 0.9 down to 0.45 of the window's radius, about 76 to 38 from its
            // centre, and so leave the middle of the face clear.
            d.Band(Palette.Light(brass, 0.1f), 8, P(portC.X, portC.Y - pr * 0.9f), P(portC.X, portC.Y - pr * 0.45f));
            d.Band(Palette.Light(brass, 0.1f), 8, P(portC.X, portC.Y + pr * 0.45f), P(portC.X, portC.Y + pr * 0.9f));
        }
        var sideX = f.Q ? cx - f.HeadRx * 0.9f : cx - f.HeadRx * 1.0f;
        d.Circle(sideX, cy - 10, 24, Palette.Shade(brass, 0.05f));
        d.Circle(sideX, cy - 10, 13, Water.WithAlpha(200), false, OL * 0.6f);
        // With f.Q set the right-hand port is left out and the left one has moved in to 0.9 of the
        // head's half width.
        if (!f.Q)
        {
            d.Circle(cx + f.HeadRx * 1.0f, cy - 10, 24, Palette.Shade(brass, 0.05f));
            d.Circle(cx + f.HeadRx * 1.0f, cy - 10, 13, Water.WithAlpha(200), false, OL * 0.6f);
        }
        if (d.Look >= 1) { AirHose(d, cx, cy); Lamp(d, cx, cy); }
        // Top valve.
        d.RRect(cx - 24, cy - f.HeadRy * 1.26f - 26, cx + 24, cy - f.HeadRy * 1.26f + 10, 8, Palette.Shade(brass, 0.1f));
        d.Circle(cx, cy - f.HeadRy * 1.26f - 30, 12, d.M.trim);
        if (d.Look >= 3)
        {
            // Treasure studs.
            var gems = new[] { (-0.7f, -0.75f, 0xE8384Fu), (0.0f, -1.05f, 0x5FE8FFu), (0.7f, -0.75f, 0x8FE3B8u), (-1.0f, 0.35f, 0xB07CFFu), (1.0f, 0.35f, 0xE8384Fu) };
            // Stud positions are fractions of the head's radii. For a HeadRy of 100 the top stud
            // lies about 111 above the sphere's centre, inside its radius of 126.
            foreach (var (gx, gy, col) in gems)
                d.Gem(cx + gx * f.HeadRx * 0.98f, cy - 4 + gy * f.HeadRy * 1.06f, 13, Hex(col));
            Sparkles(d, SKColors.White, (cx - 90, cy - 110, 14), (cx + 100, cy - 60, 10));
        }
    }

    /// <summary>The air hose: from the helmet's back collar, looping out and down to the tank.</summary>
    static void AirHose(DogKit d, float cx, float cy)
    {
        var f = d.F;
        // The sign mirrors the loop, which leaves the helmet on the left when f.Q is set and on
        // the right otherwise.
        var s = f.Q ? -1f : 1f;
        var ex = f.Q ? cx - f.HeadRx * 0.95f : cx + f.HeadRx * 0.95f;
        var pts = new[] { P(ex, cy + 62), P(ex + s * 44, cy + 40), P(ex + s * 72, cy + 74), P(ex + s * 62, cy + 106), P(ex + s * 36, cy + 114) };
        var rubber = new SKColor(0x4A, 0x4A, 0x56);
        d.Band(rubber, 20, pts);
        using (var line = LinePath(pts))
        using (var ribs = ArtKit.Stroke(Palette.Light(rubber, 0.25f), 14))
        {
            ribs.PathEffect = SKPathEffect.CreateDash(new[] { 4f, 9f }, 0);
            d.C.DrawPath(line, ribs);
        }
        // Drawn last to hide the hose's blunt start at cy + 62 under the fitting.
        d.RRect(ex - 14, cy + 50, ex + 14, cy + 76, 6, Palette.Shade(d.M.second, 0.1f), true, OL * 0.7f);
    }

    /// <summary>A diver's lamp bolted to the crown of the helmet, shining forward.</summary>
    static void Lamp(DogKit d, float cx, float cy)
    {
        var f = d.F;
        float lx = f.Q ? f.FaceX + 58 : cx + f.HeadRx * 0.66f, ly = cy - f.HeadRy * 1.02f;
        var housing = d.Look >= 3 ? Palette.Gold : new SKColor(0x5A, 0x60, 0x6E);
        // The glow goes down before the bracket and housing, so they stay crisp on top of it.
        d.Glow(lx + 10, ly, 70, new SKColor(0xFF, 0xF4, 0xA8, 160));
        d.Band(Palette.Shade(d.M.second, 0.2f), 12, P(lx - 20, ly + 30), P(lx - 6, ly + 8));
        d.Circle(lx, ly, 30, housing, true);
        d.Circle(lx + 4, ly, 20, new SKColor(0xFF, 0xF4, 0xA8), false, OL * 0.7f);
        d.FlatOval(lx - 2, ly - 7, 8, 5, SKColors.White);
    }

    /// <summary>
    /// Starts at look 1, the same threshold at which Hat adds the air hose.
    /// </summary>
    public override bool HasBack(int look) => look >= 1;

    public override void Back(DogKit d)
    {
        // Air tank and hose.
        var x = d.F.Neck.X + (d.Q ? -60 : 70);
        d.RRect(x - 30, -190, x + 30, -50, 28, d.Look >= 3 ? Palette.Gold : new SKColor(0xB8, 0xC4, 0xCE), true);
        d.RRect(x - 12, -206, x + 12, -186, 5, Palette.Shade(d.M.second, 0.2f));
        // The offsets are subtracted, so -30 and -50 bend the hose right and 30 and 70 bend it
        // left. Either way it leads from the off-centre tank back towards the neck.
        d.Band(new SKColor(0x4A, 0x4A, 0x56), 12, P(x, -200), P(x - (d.Q ? -30 : 30), -260), P(x - (d.Q ? -50 : 70), -240));
    }

    public override bool HasProp(int look) => look >= 2;

    public override void Prop(DogKit d)
    {
        var h = d.F.Hand;
        // Look 2 draws the lantern and returns. Other values fall through to the trident, which
        // under HasProp means look 3 and up.
        if (d.Look == 2)
        {
            // A diver's lantern.
            d.Band(Palette.Outline, 6, P(h.X - 16, h.Y - 14), P(h.X, h.Y - 36), P(h.X + 16, h.Y - 14));
            d.Glow(h.X, h.Y + 30, 60, new SKColor(0xFF, 0xF0, 0x9A, 170));
            d.RRect(h.X - 28, h.Y - 14, h.X + 28, h.Y + 62, 10, d.M.second);
            d.RRect(h.X - 18, h.Y, h.X + 18, h.Y + 48, 6, new SKColor(0xFF, 0xF0, 0x9A), false, OL * 0.6f);
            return;
        }
        // A golden trident.
        d.Band(Palette.GoldShade, 12, P(h.X + 4, h.Y + 70), P(h.X + 8, h.Y - 170));
        d.Poly(Palette.Gold, P(h.X - 36, h.Y - 170), P(h.X + 52, h.Y - 170), P(h.X + 44, h.Y - 150), P(h.X - 28, h.Y - 150));
        // The prongs stand 40 apart around the shaft's top at h.X + 8, and their bases at -166 are
        // sunk into the crossbar.
        foreach (var px in new[] { -32f, 8f, 48f })
            d.Poly(Palette.Gold, P(h.X + px - 9, h.Y - 166), P(h.X + px + 9, h.Y - 166), P(h.X + px, h.Y - 226));
        d.Gem(h.X + 8, h.Y - 160, 10, d.M.trim);
    }

    public override void Aura(DogKit d)
    {
        DogBase.Aura(d, Water, Palette.Gold);
        // Bubble positions are fixed numbers, not taken from the pose, so they stay put when the
        // dog's shape changes.
        foreach (var (x, y, r) in new[] { (-180f, -80f, 16f), (-200f, -220f, 12f), (180f, -280f, 18f), (200f, -120f, 10f), (-140f, -380f, 14f), (120f, -420f, 11f) })
        {
            using var b = ArtKit.Stroke(SKColors.White.WithAlpha(220), 5);
            d.C.DrawCircle(x, y, r, b);
            d.FlatOval(x - r * 0.35f, y - r * 0.35f, r * 0.25f, r * 0.2f, SKColors.White);
        }
    }
}
