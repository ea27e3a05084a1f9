/*
 * Builds a lookup from trophy key to a painter method, and holds painters that draw one trophy
 * each with hard-coded coordinates laid out around x = 128. The lookup stores delegates, so
 * nothing is drawn until a caller invokes an entry with a canvas. Painters share no mutable state
 * of their own and work back to front: later calls cover earlier ones, so the order of statements
 * is part of the picture. Where a painter clips or rotates the canvas, it pairs Save with Restore
 * so the change does not leak into later drawing.
 */
using SkiaSharp;
using static Barkwright.Art.ItemKit;

namespace Barkwright.Art;

// Class trophies, three per class theme.
public sealed partial class ItemIcons
{
    /// <summary>
    /// Creates a fresh dictionary on each call, so a caller may change its copy without affecting
    /// another's.
    /// </summary>
    static Dictionary<string, Action<SKCanvas>> Trophies()
    {
        // Ordinal comparison makes lookups exact and case-sensitive: "bee_treasure_1" would miss.
        // The indexer form means a key entered twice keeps the later painter silently instead of
        // throwing.
        var d = new Dictionary<string, Action<SKCanvas>>(StringComparer.Ordinal)
        {
            ["Bee_Treasure_1"] = QueenBee, ["Bee_Treasure_2"] = RoyalJelly, ["Bee_Treasure_3"] = BeekeeperHat,
            ["Ikari_Treasure_1"] = PilotHelmet, ["Ikari_Treasure_2"] = MechaBattery, ["Ikari_Treasure_3"] = ControlStick,
            ["Star_Treasure_1"] = PocketTelescope, ["Star_Treasure_2"] = StarryCape, ["Star_Treasure_3"] = CometBoots,
            ["Donut_Treasure_1"] = PancakeStack, ["Donut_Treasure_2"] = GoldenDonut, ["Donut_Treasure_3"] = SyrupBottle,
            ["KungFu_Treasure_1"] = BlackBelt, ["KungFu_Treasure_2"] = Nunchaku, ["KungFu_Treasure_3"] = JadeDragon,
            ["Samurai_Treasure_1"] = KabutoHelmet, ["Samurai_Treasure_2"] = BonsaiTree, ["Samurai_Treasure_3"] = KatanaStand,
            ["Aerobics_Treasure_1"] = NeonHeadband, ["Aerobics_Treasure_2"] = PinkDumbbells, ["Aerobics_Treasure_3"] = WorkoutCassette,
        };
        // Receives the same instance, so entries it sets are part of the returned dictionary and
        // could replace one set above under the same key.
        AddMoreTrophies(d);
        return d;
    }

    /// <summary>
    /// The wings go first so that the body covers their lower ends, where both occupy y 110 to 132.
    /// </summary>
    static void QueenBee(SKCanvas c)
    {
        Shadow(c, 128, 226, 170);
        // Wings.
        Oval(c, 60, 52, 64, 80, C(0xE8F8FF).WithAlpha(220), C(0xC8E4F4));
        Oval(c, 132, 52, 64, 80, C(0xE8F8FF).WithAlpha(220), C(0xC8E4F4));
        // Striped body.
        var body = new SKPath(); body.AddOval(SKRect.Create(70, 110, 116, 100));
        // Shape gets a copy because the body path is needed again as the stripe clip and the final
        // outline. Painters here do this wherever a path is used after Shape.
        Shape(c, new SKPath(body), C(0xFFD23A), C(0xF0A820), true);
        // The stripes are plain bars from x 60 to 200, wider than the body; the clip trims them to
        // its oval. Restore must come before the sting and head, which reach outside that oval.
        c.Save(); c.ClipPath(body, antialias: true);
        using (var stripe = ArtKit.Fill(C(0x3A2A24))) { c.DrawRect(60, 144, 140, 18, stripe); c.DrawRect(60, 178, 140, 18, stripe); }
        c.Restore();
        // Stroked after the stripes so that the bars do not cover the inner half of the edge.
        PathLine(c, body, O);
        Shape(c, Poly(120, 208, 136, 208, 128, 226), C(0x3A2A24));
        // Head with antennae and a crown.
        Circle(c, 128, 104, 32, C(0xFFD23A), C(0xF0A820), false);
        Eye(c, 116, 104, 6); Eye(c, 140, 104, 6);
        var smile = new SKPath(); smile.MoveTo(120, 118); smile.QuadTo(128, 124, 136, 118); PathLine(c, smile, 3);
        Stick(c, 112, 76, 96, 52, 3, C(0x3A2A24)); Stick(c, 144, 76, 160, 52, 3, C(0x3A2A24));
        Dot(c, 96, 52, 6, C(0x3A2A24)); Dot(c, 160, 52, 6, C(0x3A2A24));
        // Drawn after the head and antennae: its base at y 80 overlaps the head's top at y 72 and
        // hides the antenna roots at y 76.
        Shape(c, Round(Poly(106, 80, 106, 58, 117, 68, 128, 52, 139, 68, 150, 58, 150, 80), 3), Palette.Gold, Palette.GoldShade);
        Dot(c, 128, 70, 4, UiKit.Red);
    }

    static void RoyalJelly(SKCanvas c)
    {
        Shadow(c, 128, 230, 170);
        // Jar full of pale jelly.
        Box(c, 62, 80, 132, 146, 30, C(0xFFF6C8).WithAlpha(230), C(0xF0E0A0), true);
        Box(c, 74, 104, 108, 112, 22, C(0xFFEFA8), C(0xF4D880));
        // Honeycomb label with a crown.
        var hex = new SKPath();
        // Places six corners 60 degrees apart at radius 30 around (128, 160): i = 0 gives (158,
        // 160), i = 1 about (143, 186). The first must be a MoveTo, or the outline would begin at
        // the path's default origin; Close adds the sixth side.
        for (var i = 0; i < 6; i++) { var a = i * MathF.PI / 3; var p = new SKPoint(128 + 30 * MathF.Cos(a), 160 + 30 * MathF.Sin(a)); if (i == 0) hex.MoveTo(p); else hex.LineTo(p); }
        hex.Close();
        Shape(c, hex, C(0xF0A820), C(0xD08810));
        Shape(c, Round(Poly(112, 168, 112, 148, 120, 156, 128, 144, 136, 156, 144, 148, 144, 168), 2), Palette.GoldLight, Palette.Gold);
        // Lid with a drip.
        Box(c, 56, 58, 144, 30, 10, C(0xFFD23A), C(0xF0A820), true);
        // Uses the jelly's colour and starts at y 84, inside the lid that ends at y 88, so no gap
        // shows between the two.
        Shape(c, Smooth(84, 84, 96, 84, 94, 110, 86, 110), C(0xFFEFA8));
        Sparkles(c, SKColors.White, 206, 74, 12, 52, 120, 8);
    }

    static void BeekeeperHat(SKCanvas c)
    {
        Shadow(c, 128, 230, 210);
        // Mesh veil hanging from the brim.
        var veil = Poly(50, 120, 206, 120, 222, 220, 34, 220);
        // A copy again, since the veil's shape also serves as the clip for the mesh.
        Shape(c, new SKPath(veil), C(0xE8ECF0).WithAlpha(200), C(0xC8D0D8));
        using (var mesh = ArtKit.Stroke(C(0x8A949E).WithAlpha(170), 2))
        {
            // The grid below is a rectangle larger than the veil; clipping cuts each line at the
            // slanted sides, so the loops need no edge arithmetic.
            c.Save(); c.ClipPath(veil, antialias: true);
            for (var x = 20; x < 240; x += 10) c.DrawLine(x, 110, x, 230, mesh);
            for (var y = 120; y < 230; y += 10) c.DrawLine(20, y, 236, y, mesh);
            c.Restore();
        }
        veil.Dispose();
        // Wide straw brim and crown.
        Oval(c, 16, 96, 224, 50, C(0xF4E0A0), C(0xD8C078));
        // The control points at y 30 are not reached: halfway along, the curve is at (122 + 90 +
        // 90 + 122) / 8 = 53, the real top of the crown. The flat base at y 122 rests inside the
        // brim, which spans y 96 to 146.
        var crown = new SKPath(); crown.MoveTo(72, 122); crown.CubicTo(70, 30, 186, 30, 184, 122); crown.Close();
        Shape(c, crown, C(0xF8EAB4), C(0xDCC88C), true);
        Box(c, 70, 100, 116, 18, 6, C(0xFFD23A), C(0xF0A820));
        // A little bee buzzing by.
        Oval(c, 196, 40, 30, 22, C(0xFFD23A), C(0xF0A820));
        Line(c, 206, 42, 206, 60, 4, C(0x3A2A24)); Line(c, 216, 42, 216, 60, 4, C(0x3A2A24));
        Oval(c, 200, 26, 14, 16, C(0xE8F8FF).WithAlpha(220));
    }

    static void PilotHelmet(SKCanvas c)
    {
        Shadow(c, 128, 226, 200);
        // Plug-suit style helmet with a horn crest and ear fins.
        Shape(c, Poly(40, 120, 60, 96, 70, 160), C(0x7AE05A), C(0x58B83C));
        Shape(c, Poly(216, 120, 196, 96, 186, 160), C(0x7AE05A), C(0x58B83C));
        // The shell covers the fins drawn before it except for their outer tips: the left tip at x
        // 40 sticks out about 4 units past the shell's edge.
        Circle(c, 128, 124, 84, C(0x8E5AD8), C(0x6A3CB0), false);
        // The base at y 44 lies just inside the shell, whose top is at y 40, so the horn looks
        // attached.
        Shape(c, Poly(118, 44, 128, 6, 138, 44), C(0x7AE05A), C(0x58B83C));
        // Visor.
        Shape(c, Smooth(60, 124, 80, 96, 128, 90, 176, 96, 196, 124, 176, 160, 128, 166, 80, 160), C(0xFF8A30), C(0xE06A1A));
        Shape(c, Smooth(76, 118, 92, 104, 124, 98, 96, 126), SKColors.White.WithAlpha(180));
        Box(c, 100, 180, 56, 18, 6, C(0x7AE05A), C(0x58B83C));
        Line(c, 128, 60, 128, 86, 5, C(0x6A3CB0));
    }

    /// <summary>
    /// Cells stack upwards in steps of 32: i = 0 sits at y 190 and i = 4 at y 62. With a height of
    /// 24 that leaves gaps of 8, and only the top cell takes the dark colours.
    /// </summary>
    static void MechaBattery(SKCanvas c)
    {
        Shadow(c, 128, 230, 170);
        Box(c, 108, 24, 40, 22, 6, C(0xC8D0DC), C(0x9AA4B4));
        Box(c, 62, 40, 132, 186, 20, C(0x3A3A54), C(0x26263A), true);
        // Charge cells, four lit.
        for (var i = 0; i < 5; i++)
            Box(c, 80, 190 - i * 32f, 96, 24, 6, i < 4 ? C(0x7AE05A) : C(0x4A4A66), i < 4 ? C(0x58B83C) : C(0x3A3A54));
        // Lightning bolt over the cells.
        Shape(c, Poly(140, 58, 96, 136, 126, 136, 110, 206, 164, 118, 132, 118, 150, 58), Palette.Gold, Palette.GoldShade);
        Sparkles(c, C(0xC8FF90), 210, 80, 12, 40, 170, 9);
    }

    static void ControlStick(SKCanvas c)
    {
        Shadow(c, 128, 230, 220);
        // Base console with buttons.
        Shape(c, Poly(30, 190, 60, 160, 196, 160, 226, 190, 226, 218, 30, 218), C(0x5A5A78), C(0x40405A), true);
        Circle(c, 188, 186, 11, UiKit.Red, null, true); Circle(c, 62, 188, 9, UiKit.Green, null, true);
        Oval(c, 96, 164, 64, 26, C(0x2A2A3A));
        // Stick and grip with a trigger and a thumb button.
        Stick(c, 128, 176, 124, 110, 14, C(0xC8D0DC));
        // Covers the upper end of the shaft, which stops at y 110 inside the grip; the trigger,
        // button and ridges must follow or the grip would hide them.
        Shape(c, Smooth(96, 120, 92, 70, 108, 40, 144, 36, 160, 64, 156, 120), C(0x8E5AD8), C(0x6A3CB0), true);
        Box(c, 150, 70, 18, 30, 6, C(0x7AE05A));
        Circle(c, 126, 50, 10, UiKit.Red, null, true);
        // Gives four ridges, at y 84, 94, 104 and 114.
        for (var y = 84; y < 116; y += 10) Line(c, 102, y, 146, y, 3, C(0x6A3CB0));
    }

    static void PocketTelescope(SKCanvas c)
    {
        Shadow(c, 128, 222, 220);
        // The telescope is laid out horizontally and tilted as a whole. Negative degrees turn
        // counter-clockwise on a y-down canvas, so the wide right end points up.
        c.Save(); c.RotateDegrees(-30, 128, 128);
        // Three brass sections, widest at the front.
        Box(c, 20, 112, 60, 34, 6, C(0x8A5A30), C(0x6A4020));
        // Each section starts 4 units before the previous one ends (80 against 76, then 140
        // against 136), and all are centred on y 129. Keep both when resizing, or the tube shows
        // gaps or a crooked axis.
        Box(c, 76, 106, 64, 46, 6, Palette.Gold, Palette.GoldShade, true);
        Box(c, 136, 98, 84, 62, 8, Palette.Gold, Palette.GoldShade, true);
        // Collars hide the two joins at x 80 and 140 and trim the front; at 66 high they stand out
        // beyond even the widest section.
        foreach (var x in new[] { 80f, 140f, 212f }) Box(c, x - 4, 96, 10, 66, 3, Palette.GoldShade);
        Oval(c, 212, 98, 22, 62, C(0x9ADCFF), C(0x6AB8E8));
        Box(c, 12, 118, 14, 22, 4, C(0x3A2418));
        // Ends the tilt, so the star and sparkles below use upright canvas coordinates.
        c.Restore();
        // Fill and outline each build their own star from the same numbers; change both together
        // or they drift apart.
        Fill(c, Star(206, 46, 16, 7), Palette.GoldLight); PathLine(c, Star(206, 46, 16, 7), 4);
        Sparkles(c, SKColors.White, 170, 30, 8, 230, 90, 7);
    }

    static void StarryCape(SKCanvas c)
    {
        Shadow(c, 128, 232, 200);
        var cape = new SKPath();
        cape.MoveTo(96, 36); cape.LineTo(160, 36); cape.CubicTo(180, 90, 214, 160, 226, 214);
        // Three curves run right to left and form the wavy hem, each starting where the last one
        // ended.
        cape.CubicTo(200, 200, 190, 224, 164, 212); cape.CubicTo(140, 200, 120, 226, 94, 212); cape.CubicTo(70, 200, 56, 224, 30, 214);
        cape.CubicTo(44, 160, 76, 90, 96, 36); cape.Close();
        Shape(c, new SKPath(cape), C(0x2A3A8A), C(0x1C2868), true);
        // Keeps stars placed near the edge from spilling off the cloth. Inner radii scale with the
        // outer ones, for example 12 gives 5.4.
        c.Save(); c.ClipPath(cape, antialias: true);
        foreach (var (x, y, r) in new[] { (90f, 110f, 12f), (150f, 90f, 9f), (170f, 170f, 14f), (80f, 180f, 9f), (126f, 150f, 7f), (200f, 200f, 8f) })
            Fill(c, Star(x, y, r, r * 0.45f), Palette.GoldLight);
        // Must precede the collar, which spans x 84 to 172 and would otherwise be cut to the
        // cape's narrower top, x 96 to 160.
        c.Restore();
        cape.Dispose();
        // Collar and clasp.
        Box(c, 84, 26, 88, 22, 10, UiKit.Red, Palette.Shade(UiKit.Red, 0.25f));
        Fill(c, Star(128, 38, 14, 6), Palette.Gold); PathLine(c, Star(128, 38, 14, 6), 3.5f);
        Sparkles(c, SKColors.White, 40, 80, 10, 216, 100, 8);
    }

    static void CometBoots(SKCanvas c)
    {
        // Comet trails.
        foreach (var y in new[] { 120f, 178f })
        {
            Shape(c, Smooth(20, y - 6, 90, y - 18, 110, y, 90, y + 18, 20, y + 6), C(0x7CA8FF).WithAlpha(200), C(0x5A88E8));
            Fill(c, Star(40, y, 8, 3), SKColors.White);
        }
        // The shadow comes after the trails here, so it falls over them but still under the boots.
        Shadow(c, 150, 226, 170);
        foreach (var (dx, dy) in new[] { (0f, 0f), (24f, 54f) })
        {
            // One boot outline is reused with an offset. The second pass, 24 right and 54 down, is
            // drawn later and so stands in front of the first.
            var boot = new SKPath();
            boot.MoveTo(100 + dx, 40 + dy); boot.LineTo(150 + dx, 40 + dy); boot.LineTo(150 + dx, 108 + dy); boot.CubicTo(186 + dx, 110 + dy, 210 + dx, 122 + dy, 210 + dx, 140 + dy);
            boot.LineTo(96 + dx, 140 + dy); boot.Close();
            Shape(c, boot, C(0xF4F6FF), C(0xCCD4E8), true);
            Box(c, 92 + dx, 134 + dy, 122, 14, 6, C(0x2A3A8A));
            Box(c, 96 + dx, 36 + dy, 58, 16, 6, Palette.Gold, Palette.GoldShade);
            Fill(c, Star(126 + dx, 86 + dy, 14, 6), Palette.Gold);
        }
    }

    static void PancakeStack(SKCanvas c)
    {
        Shadow(c, 128, 228, 220);
        Oval(c, 24, 190, 208, 36, SKColors.White, C(0xDCDCE4));
        for (var i = 0; i < 5; i++)
        {
            // Builds from the bottom up, from y 176 to y 72. The step of 26 is less than the
            // height of 32, so each pancake overlaps the one below by 6.
            var y = 176 - i * 26f;
            // Odd layers start 4 further right and are 8 narrower, x 44 to 212 instead of 40 to
            // 216, which varies the edge while staying centred on 128. The last argument is true
            // only for the top pancake.
            Box(c, 40 + (i % 2) * 4, y, 176 - (i % 2) * 8, 32, 16, C(0xF0B460), C(0xD08A38), i == 4);
            Line(c, 52, y + 22, 204, y + 22, 3, C(0xFFD890));
        }
        // Syrup pouring over and a butter pat.
        Shape(c, Smooth(56, 78, 128, 66, 200, 78, 196, 96, 176, 130, 168, 96, 120, 100, 92, 140, 84, 98, 60, 96), C(0xB8621A).WithAlpha(230), C(0x9A4C10));
        Box(c, 108, 52, 40, 24, 6, C(0xFFF09A), C(0xF4D860));
        Sparkles(c, SKColors.White, 210, 50, 11);
    }

    static void GoldenDonut(SKCanvas c)
    {
        Shadow(c, 128, 222, 200);
        var ring = new SKPath(); ring.AddOval(SKRect.Create(28, 56, 200, 160));
        // Cut from both the dough and the glaze, so the two openings line up; it has to stay alive
        // until the second Op.
        using var hole = new SKPath(); hole.AddOval(SKRect.Create(100, 112, 56, 40));
        // Op returns a separate path, so the source outline can be disposed at once.
        using var donut = ring.Op(hole, SKPathOp.Difference); ring.Dispose();
        Shape(c, new SKPath(donut), Palette.GoldShade, Palette.Shade(Palette.GoldShade, 0.2f));
        // Golden glaze with drips and sprinkles.
        var glaze = Smooth(40, 124, 60, 70, 128, 58, 196, 70, 216, 124, 200, 150, 186, 140, 170, 162, 150, 150, 128, 166, 100, 150, 84, 164, 70, 140, 54, 152);
        // The glaze outline is solid and would cover the middle of the donut without this cut.
        using var glazeRing = glaze.Op(hole, SKPathOp.Difference); glaze.Dispose();
        Shape(c, new SKPath(glazeRing), Palette.Gold, Palette.GoldShade, true);
        var cols = new[] { UiKit.Pink, UiKit.Blue, SKColors.White, UiKit.Green };
        var k = 0;
        foreach (var (x, y, a) in new[] { (70f, 100f, 30f), (96f, 80f, -20f), (150f, 76f, 50f), (180f, 96f, -40f), (190f, 126f, 20f), (70f, 130f, -60f), (120f, 94f, 80f), (170f, 140f, 10f) })
        {
            // Turns the canvas about the sprinkle's own centre, so (x, y) stays put whatever the
            // angle. Without the Restore in each pass the rotations would add up.
            c.Save(); c.RotateDegrees(a, x, y);
            // The counter advances after use and wraps at four, so eight sprinkles use each colour
            // twice.
            Box(c, x - 9, y - 3.5f, 18, 7, 3.5f, cols[k++ % cols.Length]);
            c.Restore();
        }
        Sparkles(c, SKColors.White, 206, 54, 14, 44, 70, 9, 220, 190, 8);
    }

    static void SyrupBottle(SKCanvas c)
    {
        Shadow(c, 128, 232, 150);
        // Jug with a little handle.
        var handle = Arc(148, 70, 60, 70, -90, 180);
        // Drawn before the jug, which covers the part of the handle inside its body. Paths given
        // to Curve are disposed by the caller throughout these painters.
        Curve(c, handle, 14, C(0xB8621A)); handle.Dispose();
        var jug = new SKPath();
        jug.MoveTo(108, 30); jug.LineTo(148, 30); jug.LineTo(150, 70); jug.CubicTo(196, 90, 200, 140, 196, 210);
        jug.QuadTo(194, 226, 176, 226); jug.LineTo(80, 226); jug.QuadTo(62, 226, 60, 210); jug.CubicTo(56, 140, 60, 90, 106, 70); jug.Close();
        Shape(c, jug, C(0xC8701E).WithAlpha(240), C(0xA4561A), true);
        // Wider than the neck (52 against 40) and drawn after it, so the cap hides the neck's open
        // top at y 30.
        Box(c, 102, 16, 52, 26, 8, UiKit.Red, Palette.Shade(UiKit.Red, 0.25f));
        // Leaf label.
        Box(c, 80, 130, 96, 70, 12, Palette.Cream, Palette.CreamShade);
        Shape(c, Round(Poly(128, 140, 138, 156, 156, 150, 148, 168, 160, 176, 136, 178, 128, 194, 120, 178, 96, 176, 108, 168, 100, 150, 118, 156), 2), UiKit.Red);
        Ellipse(c, 78, 84, 14, 40, SKColors.White.WithAlpha(120));
    }

    static void BlackBelt(SKCanvas c)
    {
        Shadow(c, 128, 226, 220);
        var black = C(0x2A2628); var blackShade = C(0x161416);
        // The belt worn around a waist: a curved band, a square knot and two tails.
        var band = Tapered(16, 92, 80, 118, 176, 118, 240, 92, 46, 46);
        Shape(c, band, black, blackShade);
        Line(c, 30, 96, 226, 96, 3, C(0x4A4448));
        // Both tails start at y 126, under the knot drawn later over y 96 to 140, so their upper
        // ends never show.
        Shape(c, Tapered(118, 126, 104, 160, 84, 190, 62, 226, 34, 30), black, blackShade);
        Shape(c, Tapered(138, 126, 152, 160, 172, 190, 196, 226, 34, 30), black, blackShade);
        // Gold rank stripes near the tips.
        foreach (var (x, y, a) in new[] { (70f, 206f, 28f), (186f, 206f, -28f) })
        {
            // The angle sets the stripe roughly square across its tail. The left tail ends moving
            // by (-22, 36), whose perpendicular slopes about 31 degrees, close to the 28 used; the
            // right one mirrors it.
            c.Save(); c.RotateDegrees(a, x, y);
            Box(c, x - 16, y - 5, 32, 10, 2, Palette.Gold);
            c.Restore();
        }
        Box(c, 104, 96, 48, 44, 12, C(0x3A3438), blackShade, true);
        Line(c, 112, 106, 144, 130, 4, C(0x161416));
        Sparkles(c, SKColors.White, 206, 44, 12, 44, 40, 8);
    }

    static void Nunchaku(SKCanvas c)
    {
        Shadow(c, 128, 226, 220);
        // Two sticks joined by a chain.
        using (var chain = ArtKit.Stroke(C(0xB8C0CC), 5))
        using (var p = new SKPath())
        {
            chain.PathEffect = SKPathEffect.CreateDash(new[] { 7f, 4f }, 0);
            p.MoveTo(92, 56); p.CubicTo(110, 20, 150, 20, 166, 60);
            // A solid stroke of width 9 goes under the dashed one of width 5, leaving a rim of 2
            // on each side and dark gaps between the links.
            using var o = ArtKit.Stroke(Palette.Outline, 9); c.DrawPath(p, o);
            c.DrawPath(p, chain);
        }
        foreach (var (x1, y1, x2, y2) in new[] { (92f, 56f, 50f, 210f), (166f, 60f, 206f, 212f) })
        {
            // The stick tops use the same points as the chain's ends, (92, 56) and (166, 60); move
            // them together or the chain comes loose.
            Stick(c, x1, y1, x2, y2, 26, C(0x9A4A24));
            // Wrapped grip bands.
            for (var t = 0.55f; t < 0.95f; t += 0.12f)
            {
                // Finds the point a fraction t along the stick. For the first stick t = 0.55 gives
                // about (68.9, 140.7); the loop yields four bands, at 0.55, 0.67, 0.79 and 0.91.
                var x = x1 + (x2 - x1) * t; var y = y1 + (y2 - y1) * t;
                Line(c, x - 13, y + 2, x + 13, y - 2, 4, C(0x2A2628));
            }
            Circle(c, x1, y1, 8, C(0xB8C0CC), null, false);
        }
    }

    static void JadeDragon(SKCanvas c)
    {
        Shadow(c, 128, 230, 200);
        var jade = C(0x4ACB8A); var jadeShade = C(0x2E9E68);
        // Wooden plinth.
        Box(c, 48, 196, 160, 30, 8, C(0x8A3A2A), C(0x6A2A1C), true);
        // Coiled body.
        var body = new SKPath();
        body.MoveTo(70, 196); body.CubicTo(30, 150, 80, 120, 128, 150); body.CubicTo(180, 180, 220, 130, 180, 100); body.CubicTo(150, 80, 120, 100, 110, 80);
        // Stroked before the head, which then covers the neck end at (110, 80).
        Curve(c, body, 28, jade); body.Dispose();
        // Head with horns, whiskers and an eye.
        Shape(c, Smooth(96, 80, 100, 52, 130, 40, 156, 52, 150, 76, 124, 88), jade, jadeShade, true);
        Shape(c, Poly(122, 44, 112, 14, 132, 40), C(0xF4E8B0)); Shape(c, Poly(140, 46, 150, 18, 150, 50), C(0xF4E8B0));
        Eye(c, 128, 58, 5);
        var wh = new SKPath(); wh.MoveTo(100, 70); wh.CubicTo(80, 70, 70, 50, 60, 56); PathLine(c, wh, 3.5f, jadeShade);
        // Spines along the back.
        foreach (var (x, y) in new[] { (62f, 150f), (100f, 138f), (150f, 164f), (196f, 130f) }) Shape(c, Poly(x - 8, y, x, y - 18, x + 8, y), C(0x8AF0B8));
        Sparkles(c, SKColors.White, 210, 60, 12, 40, 100, 8);
    }

    /// <summary>
    /// The neck plates run from i = 2 down to 0, so the lowest and widest is painted first and each
    /// higher one overlaps it. Tops step by 22 while the side edges are 26 tall, which leaves no
    /// gap.
    /// </summary>
    static void KabutoHelmet(SKCanvas c)
    {
        Shadow(c, 128, 230, 220);
        // Flared neck guard in lacquered plates.
        for (var i = 2; i >= 0; i--)
            Shape(c, Smooth(40 - i * 10, 150 + i * 22, 128, 140 + i * 22, 216 + i * 10, 150 + i * 22, 220 + i * 8, 176 + i * 22, 128, 168 + i * 22, 36 - i * 8, 176 + i * 22), C(0x2A4A9A), C(0x1C3474));
        // Bowl.
        var bowl = new SKPath(); bowl.MoveTo(56, 160); bowl.CubicTo(50, 70, 206, 70, 200, 160); bowl.Close();
        Shape(c, bowl, C(0x3A5CB8), C(0x2A4A9A), true);
        // Five ribs from x 80 to 176. Each lower end moves a fifth of the way towards the centre
        // line: 80 ends at 89.6, 128 stays straight, 176 ends at 166.4.
        for (var x = 80; x < 190; x += 24) Line(c, x, 100, x - (x - 128) * 0.2f, 156, 3, C(0x1C3474));
        // Golden crescent crest.
        using (var moon = new SKPath())
        {
            moon.AddOval(SKRect.Create(60, 10, 136, 96));
            // Subtracting a slightly smaller oval set higher leaves a crescent open at the top:
            // its bottom is 20 thick (y 86 to 106), thinning towards the horns.
            using var bite = new SKPath(); bite.AddOval(SKRect.Create(66, -6, 124, 92));
            using var crest = moon.Op(bite, SKPathOp.Difference);
            Shape(c, new SKPath(crest), Palette.Gold, Palette.GoldShade);
        }
        // Sits over the crescent's lowest point at y 106 and so joins the crest to the bowl.
        Circle(c, 128, 110, 12, Palette.Gold, Palette.GoldShade, false);
    }

    static void BonsaiTree(SKCanvas c)
    {
        Shadow(c, 128, 230, 210);
        // Trunk.
        var trunk = new SKPath(); trunk.MoveTo(120, 180); trunk.CubicTo(110, 140, 150, 130, 130, 90); trunk.MoveTo(134, 120); trunk.CubicTo(160, 110, 180, 100, 190, 90);
        // The path holds two separate contours, trunk and side branch, stroked together. Their
        // upper ends at (130, 90) and (190, 90) are later hidden by foliage, and the trunk's foot
        // by the pot.
        Curve(c, trunk, 16, C(0x7A4A2A)); trunk.Dispose();
        // Cloud-like foliage pads.
        foreach (var (x, y, w) in new[] { (70f, 60f, 110f), (150f, 70f, 76f), (40f, 110f, 70f) })
            Shape(c, Smooth(x, y + 22, x + w * 0.2f, y, x + w * 0.5f, y - 8, x + w * 0.8f, y, x + w, y + 22, x + w * 0.5f, y + 36), C(0x5CB85A), C(0x3E9448), true);
        // Shallow tray pot.
        Shape(c, Poly(40, 180, 216, 180, 200, 222, 56, 222), C(0x3A5CB8), C(0x2A4A9A), true);
        Box(c, 34, 172, 188, 16, 6, C(0x4A6CC8));
        Ellipse(c, 96, 168, 40, 10, C(0x8A9A6A));
    }

    static void KatanaStand(SKCanvas c)
    {
        Shadow(c, 128, 230, 230);
        var wood = C(0x8A3A2A); var woodShade = C(0x6A2A1C);
        // Base and two uprights with empty cradles.
        Box(c, 22, 196, 212, 28, 10, wood, woodShade, true);
        foreach (var x in new[] { 50f, 190f })
        {
            Shape(c, Poly(x - 16, 198, x - 10, 70, x + 10, 70, x + 16, 198), wood, woodShade);
            foreach (var y in new[] { 90f, 140f })
            {
                // The sign turns each hook inwards: the left upright at x 50 reaches to 76, the
                // right one at 190 back to 164. Both then rise 14 to form the cradle's lip.
                var hook = new SKPath(); hook.MoveTo(x - 12, y); hook.LineTo(x + 26 * (x < 128 ? 1 : -1), y); hook.LineTo(x + 26 * (x < 128 ? 1 : -1), y - 14);
                Curve(c, hook, 8, wood); hook.Dispose();
            }
        }
        // The dotted outline where the sword should be.
        using (var ghost = ArtKit.Stroke(C(0xFFF6E6).WithAlpha(220), 5))
        {
            ghost.PathEffect = SKPathEffect.CreateDash(new[] { 12f, 8f }, 0);
            // At y 80 the line lies within the upper cradles, whose lips span y 76 to 90. Dashes
            // of 12 with gaps of 8 fit ten times into its length of 196.
            c.DrawLine(30, 80, 226, 80, ghost);
        }
        Fill(c, Star(128, 160, 14, 6), Palette.Gold);
    }

    static void NeonHeadband(SKCanvas c)
    {
        Shadow(c, 128, 222, 220);
        // A terry sweatband seen at an angle, with neon stripes.
        var band = new SKPath(); band.AddOval(SKRect.Create(24, 64, 208, 132));
        using var hole = new SKPath(); hole.AddOval(SKRect.Create(56, 92, 144, 80));
        // The hole's centre is 2 lower than the band's, so the far side is 28 thick and the near
        // side 24.
        using var ring = band.Op(hole, SKPathOp.Difference); band.Dispose();
        Shape(c, new SKPath(ring), C(0xFF4AC8), C(0xD02AA0), true);
        c.Save(); c.ClipPath(ring, antialias: true);
        // This oval runs midway between the band's outer and inner edges. The green stroke of 14
        // must precede the blue one of 6, which leaves 4 of green showing on each side.
        using (var stripe = ArtKit.Stroke(C(0x7AFF5A), 14)) c.DrawOval(SKRect.Create(40, 78, 176, 106), stripe);
        using (var stripe = ArtKit.Stroke(C(0x4AE8FF), 6)) c.DrawOval(SKRect.Create(40, 78, 176, 106), stripe);
        c.Restore();
        // Outlines the band again on top of the stripes, using a copy because the using
        // declaration disposes the ring itself.
        PathLine(c, new SKPath(ring), O);
        // Sweat drops and a flash.
        Shape(c, Smooth(206, 40, 214, 56, 206, 64, 198, 56), C(0x7FC8F8));
        Sparkles(c, C(0xFFF05A), 44, 48, 12, 200, 206, 10);
    }

    static void PinkDumbbells(SKCanvas c)
    {
        Shadow(c, 128, 226, 230);
        foreach (var (dy, rot) in new[] { (0f, -14f), (64f, 8f) })
        {
            // The pivot moves down with dy, so each dumbbell tilts about its own middle instead of
            // swinging around a shared point.
            c.Save(); c.RotateDegrees(rot, 128, 110 + dy);
            Box(c, 70, 102 + dy, 116, 18, 8, C(0xC8D0DC), C(0x9AA4B4));
            foreach (var x in new[] { 36f, 170f })
            {
                // Weights at x 36 and 170 overlap the bar's ends by 16 each, so they must be drawn
                // after it.
                Box(c, x, 82 + dy, 50, 58, 18, UiKit.Pink, Palette.Shade(UiKit.Pink, 0.2f), true);
                Line(c, x + 16, 90 + dy, x + 16, 132 + dy, 3, Palette.Shade(UiKit.Pink, 0.3f));
            }
            c.Restore();
        }
        Sparkles(c, SKColors.White, 214, 40, 12, 40, 40, 9);
    }

    static void WorkoutCassette(SKCanvas c)
    {
        Shadow(c, 128, 218, 230);
        Box(c, 20, 56, 216, 144, 16, C(0x3A3A4A), C(0x26262E), true);
        // Neon label.
        Box(c, 36, 70, 184, 80, 10, C(0xFF4AC8), C(0xD02AA0));
        // The two stripes, each 14 high, meet at y 136 and fill the label's lower edge exactly,
        // down to y 150.
        Box(c, 36, 122, 184, 14, 0, C(0x4AE8FF));
        Box(c, 36, 136, 184, 14, 0, C(0x7AFF5A));
        // Window with two reels.
        Box(c, 72, 88, 112, 36, 14, C(0xE8ECF0), C(0xC8D0D8));
        foreach (var x in new[] { 96f, 160f })
        {
            Circle(c, x, 106, 14, SKColors.White, null, false);
            // Six teeth at 60-degree steps on a radius of 8. With a dot radius of 2.5 they reach
            // 10.5, inside the reel's 14.
            for (var i = 0; i < 6; i++) { var a = i * MathF.PI / 3; Dot(c, x + 8 * MathF.Cos(a), 106 + 8 * MathF.Sin(a), 2.5f, Palette.Outline); }
        }
        // The trapezoid's base at y 200 matches the shell's bottom edge (56 + 144); move both
        // together.
        Shape(c, Poly(60, 200, 76, 166, 180, 166, 196, 200), C(0x4A4A5A), C(0x3A3A4A));
        foreach (var x in new[] { 96f, 128f, 160f }) Dot(c, x, 184, 5, C(0x1A1A22));
    }
}
