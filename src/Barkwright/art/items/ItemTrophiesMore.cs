/*
 * Draws eighteen trophy icons and registers them by item key. AddMoreTrophies fills the caller's
 * dictionary with method references, so no painting happens there; an icon is drawn when its
 * delegate is called with a canvas. The drawing methods don't call one another and keep no state
 * between calls, and each uses fixed coordinates laid out around x = 128. Statements run back to
 * front, since later shapes paint over earlier ones, so moving a line can change what is hidden.
 * Where the canvas is turned or scaled, a Save and Restore pair keeps the transform away from the
 * drawing that follows.
 */
using SkiaSharp;
using static Barkwright.Art.ItemKit;

namespace Barkwright.Art;

// Class trophies: hero, diver, wrestler, musician, magical girl and boss themes.
public sealed partial class ItemIcons
{
    /// <summary>
    /// Uses the indexer rather than Add, so a key that is already in the dictionary is replaced
    /// without an exception. A null dictionary fails on the first assignment.
    /// </summary>
    static void AddMoreTrophies(Dictionary<string, Action<SKCanvas>> d)
    {
        d["Sentai_Treasure_1"] = RangerHelmet; d["Sentai_Treasure_2"] = MorphWristband; d["Sentai_Treasure_3"] = ZordFigure;
        d["Aqua_Treasure_1"] = BrassDivingHelmet; d["Aqua_Treasure_2"] = GiantPearl; d["Aqua_Treasure_3"] = GoldenSeashell;
        d["Lucha_Treasure_1"] = ChampionBelt; d["Lucha_Treasure_2"] = LuchaMask; d["Lucha_Treasure_3"] = FoldingChair;
        d["Mariachi_Treasure_1"] = GoldenGuitar; d["Mariachi_Treasure_2"] = GiantSombrero; d["Mariachi_Treasure_3"] = Maracas;
        d["Magical_Treasure_1"] = MoonWand; d["Magical_Treasure_2"] = StarTiara; d["Magical_Treasure_3"] = TransformBrooch;
        d["Yakuza_Treasure_1"] = FavoriteSake; d["Yakuza_Treasure_2"] = FullPortfolio; d["Yakuza_Treasure_3"] = TattooedKatana;
    }

    static void RangerHelmet(SKCanvas c)
    {
        Shadow(c, 128, 228, 190);
        var red = C(0xF03A3A);
        // The shell goes down first, because the visor, its highlight, the mouth plate and the
        // crest are all painted on top of it.
        Circle(c, 128, 118, 88, red, Palette.Shade(red, 0.25f), false);
        // Black visor in a T shape with a silver mouth plate.
        Shape(c, Smooth(58, 104, 80, 84, 128, 80, 176, 84, 198, 104, 186, 130, 150, 132, 140, 176, 116, 176, 106, 132, 70, 130), C(0x1E1E2A), C(0x121218));
        Shape(c, Smooth(72, 100, 96, 90, 120, 88, 90, 110), SKColors.White.WithAlpha(150));
        Box(c, 106, 180, 44, 26, 8, C(0xC8D0DC), C(0x9AA4B4));
        // White crest stripe and side discs.
        Box(c, 120, 30, 16, 50, 6, SKColors.White);
        Circle(c, 44, 130, 14, C(0xC8D0DC), null, true); Circle(c, 212, 130, 14, C(0xC8D0DC), null, true);
    }

    static void MorphWristband(SKCanvas c)
    {
        Shadow(c, 128, 224, 210);
        // The bracer: a thick cuff seen from the side.
        var cuff = new SKPath(); cuff.AddOval(SKRect.Create(30, 84, 196, 120));
        // Cuff and hole share the centre (128, 144): the cuff spans 196 by 120 and the hole 116 by
        // 64. Subtracting one from the other leaves a band 40 thick at the sides and 28 at the top
        // and bottom. Move both ovals together or the band becomes lopsided.
        using var hole = new SKPath(); hole.AddOval(SKRect.Create(70, 112, 116, 64));
        using var ring = cuff.Op(hole, SKPathOp.Difference); cuff.Dispose();
        // Shape gets its own copy of the path, so the using that disposes ring at the end of the
        // method stays independent of whatever Shape does with its argument.
        Shape(c, new SKPath(ring), C(0x3A3A4A), C(0x26262E), true);
        // The morpher on top: gold frame, red gem, button.
        Box(c, 76, 56, 104, 74, 16, Palette.Gold, Palette.GoldShade, true);
        UiKit.Gem(c, 128, 92, 26, 5, C(0xF03A3A));
        Circle(c, 176, 136, 12, UiKit.Blue, null, true);
        // Flash lines.
        foreach (var (x1, y1, x2, y2) in new[] { (128f, 40f, 128f, 14f), (80f, 50f, 64f, 30f), (176f, 50f, 192f, 30f) }) Line(c, x1, y1, x2, y2, 6, C(0xFFE050));
    }

    static void ZordFigure(SKCanvas c)
    {
        Shadow(c, 128, 232, 180);
        Box(c, 56, 208, 144, 22, 8, C(0x5A5A78), C(0x40405A));
        // Legs and arms.
        Box(c, 90, 160, 30, 50, 6, C(0xC8D0DC), C(0x9AA4B4)); Box(c, 136, 160, 30, 50, 6, C(0xC8D0DC), C(0x9AA4B4));
        // Limbs are placed as mirrored pairs around x = 128. For the arms, 44 + 15 and 182 + 15
        // give centres 59 and 197, each 69 from the middle, so a change to one side needs the
        // opposite change on the other.
        Box(c, 44, 96, 30, 64, 10, C(0xF03A3A)); Box(c, 182, 96, 30, 64, 10, C(0xF03A3A));
        Circle(c, 58, 160, 14, C(0xC8D0DC), null, false); Circle(c, 198, 160, 14, C(0xC8D0DC), null, false);
        // Chest with a paw emblem.
        Box(c, 72, 90, 112, 78, 12, C(0xF03A3A), C(0xC02424), true);
        Box(c, 104, 106, 48, 40, 8, Palette.Gold, Palette.GoldShade);
        UiKit.Paw(c, 128, 130, 14, C(0xC02424));
        // Robot head with shiba ears.
        Shape(c, Poly(90, 54, 96, 20, 114, 46), Palette.Fur, Palette.FurShade);
        Shape(c, Poly(166, 54, 160, 20, 142, 46), Palette.Fur, Palette.FurShade);
        // The head comes after the ears so that it covers their lower edges; the ears peak at y =
        // 20 and the head starts at y = 40, which leaves the tips showing.
        Box(c, 92, 40, 72, 54, 12, C(0xC8D0DC), C(0x9AA4B4), true);
        Box(c, 100, 56, 56, 18, 6, C(0x1E1E2A));
        Dot(c, 114, 65, 5, C(0x7AE8FF)); Dot(c, 142, 65, 5, C(0x7AE8FF));
    }

    static void BrassDivingHelmet(SKCanvas c)
    {
        Shadow(c, 128, 228, 210);
        var brass = C(0xD8A040); var brassShade = C(0xB07A24);
        // Shoulder plate.
        Shape(c, Smooth(30, 200, 60, 170, 128, 162, 196, 170, 226, 200, 200, 222, 56, 222), brass, brassShade);
        foreach (var x in new[] { 56f, 92f, 164f, 200f }) Dot(c, x, 200, 5, C(0xFFE0A0));
        // Round helmet with a front porthole and side ports.
        Circle(c, 128, 108, 80, brass, brassShade, true);
        Circle(c, 52, 116, 18, brass, brassShade, false); Oval(c, 42, 104, 18, 24, C(0x7AC8E8));
        Circle(c, 204, 116, 18, brass, brassShade, false); Oval(c, 196, 104, 18, 24, C(0x7AC8E8));
        // Rim and glass are concentric at (128, 110) with radii 44 and 32, which leaves a 12 wide
        // brass ring. The crossed bars below run from 96 to 160 and from 78 to 142, the centre
        // plus and minus 32, so they end at the glass edge and must be resized with it.
        Circle(c, 128, 110, 44, C(0xE8C070), brassShade, false);
        Circle(c, 128, 110, 32, C(0x7AC8E8), C(0x4A9EC8), false);
        Line(c, 96, 110, 160, 110, 5, brassShade); Line(c, 128, 78, 128, 142, 5, brassShade);
        Shape(c, Poly(106, 92, 118, 84, 112, 104), SKColors.White.WithAlpha(190));
        // Air valve on top.
        Box(c, 116, 20, 24, 16, 5, brassShade);
    }

    static void GiantPearl(SKCanvas c)
    {
        Shadow(c, 128, 226, 220);
        // Open clam: bottom shell, then the lid behind.
        var lid = new SKPath(); lid.MoveTo(36, 132); lid.CubicTo(30, 40, 226, 40, 220, 132); lid.Close();
        Shape(c, lid, C(0xB890E8), C(0x9068C8));
        // One paint serves the five ridges, which fan out from (128, 128). The pearl is centred on
        // that same point with radius 40 and painted later, so it hides where they meet.
        using (var ridge = ArtKit.Stroke(C(0x9068C8), 4))
            foreach (var x in new[] { 70f, 100f, 128f, 156f, 186f }) c.DrawLine(128, 128, x, 60, ridge);
        Shape(c, Smooth(30, 140, 128, 132, 226, 140, 200, 206, 128, 220, 56, 206), C(0xC8A4F0), C(0xA07CD8), true);
        Oval(c, 54, 130, 148, 30, C(0xFFE0EE), C(0xF0C8D8));
        // The pearl.
        Circle(c, 128, 128, 40, C(0xFAF6FF), C(0xDCD4EC), false);
        Ellipse(c, 104, 100, 24, 16, SKColors.White);
        Ellipse(c, 128, 138, 30, 20, C(0xF0E4FF));
        Sparkles(c, SKColors.White, 176, 92, 12, 70, 92, 8);
    }

    static void GoldenSeashell(SKCanvas c)
    {
        Shadow(c, 128, 226, 200);
        // Scallop: a fan of ribs and a hinge.
        var fan = new SKPath();
        // The outline starts at the hinge point, goes straight to the first rim point, follows the
        // scalloped rim and returns to the hinge through Close.
        fan.MoveTo(128, 206);
        for (var i = 0; i <= 8; i++)
        {
            // Nine rim points sit 17.5 degrees apart, from 200 to 340. Canvas y grows downwards,
            // so these angles lie on the upper side: i = 4 gives 270 degrees and the topmost point
            // (128, 30).
            var a = (200 + i * 17.5f) * MathF.PI / 180;
            var x = 128 + 100 * MathF.Cos(a); var y = 130 + 100 * MathF.Sin(a);
            if (i == 0) fan.LineTo(x, y);
            else
            {
                // The control point lies at the angle halfway between two rim points, on radius
                // 112 instead of 100. A quadratic curve passes only partway towards its control
                // point, so each scallop bulges to about radius 105. Setting 112 nearer to 100
                // flattens the edge.
                var pa = (200 + (i - 0.5f) * 17.5f) * MathF.PI / 180;
                fan.QuadTo(128 + 112 * MathF.Cos(pa), 130 + 112 * MathF.Sin(pa), x, y);
            }
        }
        fan.Close();
        Shape(c, fan, Palette.Gold, Palette.GoldShade, true);
        using (var rib = ArtKit.Stroke(Palette.GoldShade, 4))
            for (var i = 1; i < 8; i++)
            {
                // Same angles as the rim, but i runs from 1 to 7, which leaves the two straight
                // sides of the fan without a rib. Ribs stop at radius 94, inside the rim at 100.
                // The step of 17.5 must match the one used for the outline, or the ribs drift away
                // from the scallop joints.
                var a = (200 + i * 17.5f) * MathF.PI / 180;
                c.DrawLine(128, 200, 128 + 94 * MathF.Cos(a), 130 + 94 * MathF.Sin(a), rib);
            }
        // Painted after the ribs because it covers y 196 to 222, where they all start at (128,
        // 200) and where the fan comes to its point.
        Shape(c, Poly(96, 196, 160, 196, 150, 222, 106, 222), Palette.GoldShade, Palette.Shade(Palette.GoldShade, 0.2f));
        Sparkles(c, SKColors.White, 90, 60, 14, 180, 90, 10, 214, 170, 8);
    }

    static void ChampionBelt(SKCanvas c)
    {
        Shadow(c, 128, 226, 230);
        // Leather strap with a big gold plate and side plates.
        Box(c, 10, 108, 236, 52, 14, C(0x2A2A3A), C(0x1A1A24));
        foreach (var x in new[] { 24f, 196f }) Box(c, x, 110, 36, 48, 8, Palette.Gold, Palette.GoldShade);
        Shape(c, Smooth(64, 134, 76, 74, 128, 56, 180, 74, 192, 134, 180, 192, 128, 208, 76, 192), Palette.Gold, Palette.GoldShade, true);
        Circle(c, 128, 132, 44, C(0xF03A3A), C(0xC02424), false);
        // The star is built twice, once for the fill and once for the outline, so neither call
        // depends on the state of the path after the other has used it. Both copies need the same
        // numbers to line up.
        Fill(c, Star(128, 132, 30, 13), Palette.GoldLight); PathLine(c, Star(128, 132, 30, 13), 4);
        foreach (var (x, y) in new[] { (84f, 96f), (172f, 96f), (84f, 170f), (172f, 170f) }) UiKit.Gem(c, x, y, 8, 3, UiKit.Blue);
        Sparkles(c, SKColors.White, 200, 60, 13, 56, 70, 9);
    }

    static void LuchaMask(SKCanvas c)
    {
        Shadow(c, 128, 232, 170);
        // Mask shape with laces at the back.
        var mask = new SKPath();
        mask.MoveTo(128, 22); mask.CubicTo(200, 22, 214, 110, 206, 150); mask.CubicTo(198, 200, 160, 226, 128, 226);
        mask.CubicTo(96, 226, 58, 200, 50, 150); mask.CubicTo(42, 110, 56, 22, 128, 22); mask.Close();
        Shape(c, mask, C(0x3A7AE8), C(0x2A5CC0), true);
        // Flame pattern over the brow, eye and mouth openings with gold trim.
        Shape(c, Smooth(60, 90, 80, 40, 100, 74, 128, 30, 156, 74, 176, 40, 196, 90, 128, 80), UiKit.Red, Palette.Shade(UiKit.Red, 0.25f));
        // dir mirrors each x around 128. The outer corner at dir * 70 becomes 58 on the left and
        // 198 on the right, while the y values are shared.
        foreach (var dir in new[] { -1f, 1f })
        {
            var eye = Smooth(128 + dir * 18, 116, 128 + dir * 44, 98, 128 + dir * 70, 112, 128 + dir * 52, 136);
            Shape(c, eye, SKColors.White, C(0xE0E0EA));
            // The 8 is half the ellipse's width of 16 and turns a centre into a left edge, which
            // is why it is not multiplied by dir. The left pupil starts at 76 and is centred on
            // 84; the right one starts at 164 and is centred on 172.
            Ellipse(c, 128 + dir * 44 - 8, 110, 16, 14, Palette.Nose);
        }
        Shape(c, Smooth(104, 176, 128, 166, 152, 176, 128, 196), SKColors.White, C(0xE0E0EA));
        Line(c, 128, 80, 128, 160, 5, Palette.Gold);
    }

    static void FoldingChair(SKCanvas c)
    {
        Shadow(c, 128, 230, 200);
        var steel = C(0xB8C4D4); var steelShade = C(0x8C98AC);
        // Crossed legs.
        Stick(c, 70, 226, 170, 110, 12, steel);
        // Mirror image of the first leg around x = 128. The two cross at about y = 159, just under
        // the seat, whose lower edge is at y = 152 and which is painted later.
        Stick(c, 186, 226, 86, 110, 12, steel);
        // Back rest on two posts.
        Stick(c, 78, 130, 88, 26, 12, steel); Stick(c, 178, 130, 168, 26, 12, steel);
        Box(c, 76, 26, 104, 48, 10, steel, steelShade, true);
        // Seat with a dent (it has been used, a lot).
        Shape(c, Poly(52, 124, 204, 124, 220, 152, 36, 152), steel, steelShade, true);
        Ellipse(c, 100, 130, 40, 12, steelShade);
        Glint(c, 160, 50, 12);
        // Impact stars.
        Fill(c, Star(214, 70, 16, 7, 6), Palette.Gold); PathLine(c, Star(214, 70, 16, 7, 6), 4);
    }

    static void GoldenGuitar(SKCanvas c)
    {
        Shadow(c, 128, 232, 180);
        // Neck, body and strings are laid out upright and turned together by 30 degrees around the
        // centre. That is why the headstock may start at y = -8: the point (128, -8) lands near
        // (196, 10) once rotated.
        c.Save(); c.RotateDegrees(30, 128, 128);
        // Neck and headstock.
        Box(c, 116, 8, 24, 116, 6, C(0x6A3A1E), C(0x4E2A14));
        Box(c, 110, -8, 36, 30, 8, Palette.Gold, Palette.GoldShade);
        // Figure-eight body.
        var body = new SKPath(); body.AddCircle(128, 150, 44); body.AddCircle(128, 200, 56);
        // The circles have radii 44 and 56 with centres 50 apart, so they overlap. Simplify merges
        // them into one outline; without it the arcs inside the overlap would be part of the path
        // and be stroked across the body.
        using var u = body.Simplify(); body.Dispose();
        Shape(c, new SKPath(u), Palette.Gold, Palette.GoldShade, true);
        Circle(c, 128, 170, 18, C(0x4E2A14), null, false);
        Box(c, 106, 212, 44, 10, 3, C(0x6A3A1E));
        using (var strings = ArtKit.Stroke(SKColors.White.WithAlpha(220), 1.6f))
            for (var i = -2; i <= 2; i++) c.DrawLine(128 + i * 4, 10, 128 + i * 4, 216, strings);
        // Rosette of little flowers.
        foreach (var a in new[] { 0f, 90f, 180f, 270f }) { var r = a * MathF.PI / 180; Dot(c, 128 + 26 * MathF.Cos(r), 170 + 26 * MathF.Sin(r), 4, UiKit.Red); }
        // Undoes the turn before the sparkles, whose positions are given in plain canvas
        // coordinates.
        c.Restore();
        Sparkles(c, SKColors.White, 60, 60, 13, 210, 200, 9);
    }

    static void GiantSombrero(SKCanvas c)
    {
        Shadow(c, 128, 224, 240);
        // Very wide brim with an upturned edge.
        Oval(c, 6, 118, 244, 88, C(0xF0C060), C(0xD09C40));
        using (var edge = ArtKit.Stroke(UiKit.Red, 8)) c.DrawOval(SKRect.Create(16, 124, 224, 76), edge);
        using (var zig = new SKPath())
        {
            for (var i = 0; i <= 20; i++)
            {
                // Sweeps half a circle in 20 steps to follow the front of the brim from left to
                // right. Even points are raised by 6 and odd ones lowered by 6, which makes the
                // zigzag: i = 0 gives (28, 156), i = 10 gives (128, 184) and i = 20 gives (228,
                // 156).
                var a = MathF.PI * i / 20f;
                var x = 128 - 100 * MathF.Cos(a); var y = 162 + 28 * MathF.Sin(a) + (i % 2 == 0 ? -6 : 6);
                if (i == 0) zig.MoveTo(x, y); else zig.LineTo(x, y);
            }
            using var zp = ArtKit.Stroke(UiKit.Green, 5); c.DrawPath(zig, zp);
        }
        // Tall crown with a band and pompoms.
        var crown = new SKPath(); crown.MoveTo(86, 160); crown.CubicTo(84, 90, 100, 40, 128, 40); crown.CubicTo(156, 40, 172, 90, 170, 160); crown.Close();
        // The crown follows the brim and the zigzag, so it covers the part of the brim that lies
        // behind it.
        Shape(c, crown, C(0xF4CC70), C(0xD8A848), true);
        Box(c, 84, 128, 88, 22, 8, UiKit.Red, Palette.Shade(UiKit.Red, 0.25f));
        foreach (var x in new[] { 100f, 128f, 156f }) Circle(c, x, 139, 6, Palette.Gold, null, false);
    }

    static void Maracas(SKCanvas c)
    {
        Shadow(c, 128, 230, 220);
        foreach (var (cx, cy, rot, col) in new[] { (88f, 96f, -24f, UiKit.Red), (168f, 100f, 24f, UiKit.Green) })
        {
            // The pivot is on the handle, 60 below the head's centre, so the heads lean apart
            // while the handle ends swing towards each other. At -24 degrees the left head's
            // centre moves from (88, 96) to about (64, 101). Save and Restore inside the loop stop
            // the second turn from adding to the first.
            c.Save(); c.RotateDegrees(rot, cx, cy + 60);
            Box(c, cx - 9, cy + 30, 18, 96, 8, C(0x8A5A30), C(0x6A4020));
            Oval(c, cx - 42, cy - 54, 84, 100, col, Palette.Shade(col, 0.22f), true);
            using (var band = ArtKit.Stroke(Palette.Gold, 8)) c.DrawLine(cx - 40, cy, cx + 40, cy, band);
            foreach (var dx in new[] { -20f, 0f, 20f }) Dot(c, cx + dx, cy - 24, 5, SKColors.White);
            c.Restore();
        }
        foreach (var (x1, y1, x2, y2) in new[] { (20f, 40f, 34f, 54f), (236f, 40f, 222f, 54f), (128f, 16f, 128f, 36f) }) Line(c, x1, y1, x2, y2, 5, UiKit.Orange);
    }

    static void MoonWand(SKCanvas c)
    {
        Shadow(c, 128, 232, 120);
        // Pink shaft with a ribbon and a gold tip.
        Stick(c, 128, 120, 128, 226, 14, C(0xFF9EC7));
        Shape(c, Smooth(128, 150, 96, 140, 90, 160, 128, 160, 166, 160, 160, 140), C(0xFF6AA8));
        Box(c, 116, 116, 24, 18, 6, Palette.Gold, Palette.GoldShade);
        // Crescent moon head with a heart gem.
        using (var moon = new SKPath())
        {
            moon.AddCircle(128, 70, 52);
            // The bite's centre is about 26 from the moon's, and 26 + 44 exceeds the moon's radius
            // of 52, so it cuts through the upper right edge and leaves a crescent up to 34 thick.
            // A smaller or more central bite would leave a closed ring.
            using var bite = new SKPath(); bite.AddCircle(150, 56, 44);
            using var cres = moon.Op(bite, SKPathOp.Difference);
            Shape(c, new SKPath(cres), Palette.Gold, Palette.GoldShade, true);
        }
        var heart = new SKPath(); heart.MoveTo(138, 112); heart.CubicTo(110, 96, 120, 74, 138, 86); heart.CubicTo(156, 74, 166, 96, 138, 112); heart.Close();
        Shape(c, heart, C(0xFF4A8A), C(0xD02A6A));
        Sparkles(c, C(0xFFF0A0), 196, 40, 14, 60, 120, 10, 200, 110, 8);
    }

    static void StarTiara(SKCanvas c)
    {
        Shadow(c, 128, 214, 230);
        // Thin gold band curving around.
        var band = Arc(20, 90, 216, 120, 200, 140);
        // The band is disposed here, after Curve has drawn it. Disposal has to stay last, since a
        // disposed path cannot be used.
        Curve(c, band, 16, Palette.Gold); band.Dispose();
        // Rising points and a big centre star with a red gem.
        foreach (var (x, y, s) in new[] { (62f, 108f, 18f), (194f, 108f, 18f), (94f, 92f, 22f), (162f, 92f, 22f) })
        { Shape(c, Star(x, y - s * 0.3f, s, s * 0.45f), Palette.GoldLight, Palette.Gold); }
        Shape(c, Star(128, 72, 46, 20), Palette.Gold, Palette.GoldShade, true);
        UiKit.Gem(c, 128, 76, 16, 4, C(0xF03A6A));
        Sparkles(c, SKColors.White, 200, 40, 12, 50, 50, 9, 128, 150, 8);
    }

    static void TransformBrooch(SKCanvas c)
    {
        Shadow(c, 128, 222, 200);
        // Little wings at the sides.
        foreach (var dir in new[] { -1f, 1f })
            Shape(c, Smooth(128 + dir * 56, 120, 128 + dir * 110, 80, 128 + dir * 118, 110, 128 + dir * 104, 140, 128 + dir * 60, 150), SKColors.White, C(0xE0E4F0));
        // Gold heart-shaped locket with a pink crystal.
        var heart = new SKPath(); heart.MoveTo(128, 210); heart.CubicTo(40, 150, 60, 50, 128, 86); heart.CubicTo(196, 50, 216, 150, 128, 210); heart.Close();
        Shape(c, heart, Palette.Gold, Palette.GoldShade, true);
        // A smaller heart inside the gold one. Its tip is 24 higher (186 against 210) and its
        // notch 22 lower (108 against 86), and the difference shows as the gold rim.
        var inner = new SKPath(); inner.MoveTo(128, 186); inner.CubicTo(72, 146, 86, 84, 128, 108); inner.CubicTo(170, 84, 184, 146, 128, 186); inner.Close();
        Shape(c, inner, C(0xFF6AB4), C(0xE04A94));
        Fill(c, Star(128, 138, 22, 10), C(0xFFF0A0));
        Sparkles(c, SKColors.White, 104, 116, 7, 210, 60, 12, 46, 60, 10);
    }

    static void FavoriteSake(SKCanvas c)
    {
        Shadow(c, 128, 230, 220);
        // Ceramic bottle with a narrow neck.
        var bottle = new SKPath();
        // The two sides mirror each other around x = 115, not 128, which leaves room for the cup
        // on the right. For instance, 80 and 150 at the base and the controls 60 and 170 each add
        // up to 230. The stopper and label are centred on 115 too.
        bottle.MoveTo(100, 30); bottle.LineTo(130, 30); bottle.CubicTo(128, 60, 122, 70, 130, 90); bottle.CubicTo(170, 120, 170, 190, 150, 220);
        bottle.LineTo(80, 220); bottle.CubicTo(60, 190, 60, 120, 100, 90); bottle.CubicTo(108, 70, 102, 60, 100, 30); bottle.Close();
        Shape(c, bottle, C(0xF6F4EE), C(0xD8D4C8), true);
        Box(c, 96, 24, 38, 14, 5, C(0x3A3A4A));
        // Indigo label with a kanji-like brush mark.
        Box(c, 86, 130, 58, 64, 8, C(0x2A3A6A));
        using (var brush = ArtKit.Stroke(SKColors.White, 5))
        using (var p = new SKPath())
        {
            // Each MoveTo lifts the brush, so one path holds three separate strokes and a single
            // DrawPath paints them with the same paint.
            p.MoveTo(100, 146); p.LineTo(130, 146); p.MoveTo(115, 140); p.LineTo(115, 182); p.MoveTo(100, 166); p.LineTo(130, 178);
            c.DrawPath(p, brush);
        }
        // Small cup with sake.
        Shape(c, Poly(170, 176, 226, 176, 216, 222, 180, 222), C(0xF6F4EE), C(0xD8D4C8));
        Oval(c, 168, 168, 60, 18, C(0xE8F0F8), C(0xC8D8E8));
        Ellipse(c, 178, 172, 40, 10, C(0xD8E8F4));
    }

    static void FullPortfolio(SKCanvas c)
    {
        Shadow(c, 128, 228, 230);
        // Handle.
        var handle = Arc(96, 34, 64, 50, 180, 180);
        Curve(c, handle, 12, C(0x2A2226)); handle.Dispose();
        // Briefcase so full the cash spills out of the seam.
        Box(c, 24, 64, 208, 150, 16, C(0x3A2E2A), C(0x261E1C), true);
        foreach (var (x, y, rot) in new[] { (60f, 70f, -20f), (110f, 62f, 10f), (160f, 70f, -8f), (196f, 64f, 24f) })
        {
            // Each note turns around its own (x, y), and the matching Restore ends that turn
            // before the next note. Even when tilted, the lowest corner stays at about y = 93,
            // above the seam strip that starts at y = 96 and is painted afterwards; notes placed
            // lower would be partly covered.
            c.Save(); c.RotateDegrees(rot, x, y);
            Box(c, x - 28, y - 12, 56, 26, 3, C(0x8AD878), C(0x6AB858));
            Circle(c, x, y + 1, 6, C(0x6AB858), null, false);
            c.Restore();
        }
        Box(c, 24, 96, 208, 14, 4, C(0x261E1C));
        Box(c, 56, 98, 30, 26, 4, Palette.Gold, Palette.GoldShade); Box(c, 170, 98, 30, 26, 4, Palette.Gold, Palette.GoldShade);
        Line(c, 40, 200, 216, 200, 3, C(0x4E403A));
    }

    static void TattooedKatana(SKCanvas c)
    {
        Shadow(c, 128, 226, 230);
        // Skia applies the most recent transform to the points first, so the sword is stretched
        // across its width while still horizontal and only then turned. The grip's y range of 116
        // to 140 becomes about 108 to 148 before the rotation. Swapping the two calls would
        // stretch the tilted sword vertically and skew it.
        c.Save(); c.RotateDegrees(-35, 128, 128); c.Scale(1f, 1.7f, 128, 128);
        // Blade with a curved edge.
        var blade = new SKPath(); blade.MoveTo(118, 118); blade.LineTo(236, 114); blade.QuadTo(250, 116, 244, 124); blade.LineTo(118, 138); blade.Close();
        Shape(c, blade, C(0xE8EEF6), C(0xB8C4D4), true);
        Line(c, 124, 130, 236, 121, 2.5f, C(0xA8B4C4));
        // Guard and wrapped handle with a tattooed dragon on the grip.
        Shape(c, Smooth(110, 108, 122, 128, 110, 148, 98, 128), Palette.Gold, Palette.GoldShade);
        // The wrap drawn over this grip steps x by 14 from 18 to 88, giving six crosses. The last
        // ends at 98, inside the grip's right end at 104.
        Box(c, 10, 116, 94, 24, 10, C(0x1E1A20), C(0x121014));
        using (var wrap = ArtKit.Stroke(C(0xC0304A), 4))
            for (var x = 18; x < 100; x += 14) { c.DrawLine(x, 118, x + 10, 138, wrap); c.DrawLine(x + 10, 118, x, 138, wrap); }
        c.Restore();
        // Tattoo motif on the blade: a red and teal dragon swirl.
        var tat = new SKPath(); tat.MoveTo(150, 98); tat.CubicTo(170, 80, 184, 96, 196, 72); tat.CubicTo(206, 56, 220, 66, 214, 50);
        // Drawn after Restore, so the swirl is positioned in plain canvas coordinates and does not
        // follow the blade. If the sword's angle or stretch changes, these points have to be moved
        // by hand.
        PathLine(c, tat, 5, C(0xE0304A));
        Dot(c, 214, 50, 5, C(0x2AA8A0));
        Sparkles(c, SKColors.White, 60, 60, 13, 210, 170, 9);
    }
}
