/*
 * Builds the lookup from item id to drawing method and paints treasures 01 to 22. Pieces fetches
 * the lookup when it is enumerated, and Icon wraps the method found so that it runs later on the
 * icon's canvas. The drawing methods work from back to front in coordinates laid out for a 256
 * square, so the order of calls decides what covers what. They share no state; those that rotate
 * or clip the canvas save it first and restore it afterwards. Because Shape and PathLine dispose
 * their path, some outlines are copied or built again.
 */
using SkiaSharp;
using static Barkwright.Art.ItemKit;

namespace Barkwright.Art;

// Treasures 01..22.
public sealed partial class ItemIcons
{
    /// <summary>
    /// Returns a new dictionary on each call. An id missing from it does not stop the icon: Pieces
    /// then passes on a null delegate, and Icon logs an error and paints the hidden silhouette. The
    /// indexer overwrites, so if two entries use one id, the later one counts.
    /// </summary>
    static Dictionary<string, Action<SKCanvas>> Treasures()
    {
        var d = new Dictionary<string, Action<SKCanvas>>(StringComparer.Ordinal);
        AddEarlyTreasures(d);
        AddMiddleTreasures(d);
        AddLateTreasures(d);
        return d;
    }

    static void AddEarlyTreasures(Dictionary<string, Action<SKCanvas>> d)
    {
        // The number needs its leading zero: TreasureNumbers formats 1 as "01", and the ordinal
        // comparison accepts only an exact match.
        d["Collectible_01"] = TrollRock;
        d["Collectible_02"] = BowlingBall;
        d["Collectible_03"] = BrokenHorn;
        d["Collectible_04"] = RubberDuck;
        d["Collectible_05"] = HauntedTeapot;
        d["Collectible_06"] = GiantBone;
        d["Collectible_07"] = AlienSock;
        d["Collectible_08"] = GoldenFrisbee;
        d["Collectible_09"] = PirateHook;
        d["Collectible_10"] = OldMailbox;
        d["Collectible_11"] = DinosaurTooth;
        d["Collectible_12"] = SnowGlobe;
        d["Collectible_13"] = VillainMonocle;
        d["Collectible_14"] = CactusPot;
        d["Collectible_15"] = CuckooClock;
        d["Collectible_16"] = Horseshoe;
        d["Collectible_17"] = ToyRocket;
        d["Collectible_18"] = BottleMessage;
        d["Collectible_19"] = Accordion;
        d["Collectible_20"] = CrystalBall;
        d["Collectible_21"] = SqueakyBurger;
        d["Collectible_22"] = AncientScroll;
    }

    static void TrollRock(SKCanvas c)
    {
        Shadow(c, 128, 222, 180);
        // Hair tuft on top.
        Shape(c, Smooth(128, 30, 146, 44, 140, 66, 116, 66, 108, 46), C(0x5CC06A));
        // Little ears.
        Shape(c, Smooth(44, 112, 30, 96, 28, 126, 52, 138), C(0x9A948E));
        // Mirrors the left ear about x = 128 (44 becomes 212, 30 becomes 226). Both ears come
        // before the body, which then covers their inner ends.
        Shape(c, Smooth(212, 112, 226, 96, 228, 126, 204, 138), C(0x9A948E));
        Shape(c, Smooth(128, 56, 190, 68, 214, 130, 200, 196, 128, 218, 60, 200, 42, 130, 70, 70), C(0xA8A29A), C(0x858078), true);
        // Moss and cracks make it a rock.
        Ellipse(c, 150, 186, 34, 14, C(0x7ABF5E));
        Line(c, 176, 96, 190, 116, 4); Line(c, 190, 116, 184, 128, 4);
        Line(c, 70, 170, 82, 184, 4);
        // The troll face.
        Eye(c, 102, 118, 11); Eye(c, 152, 118, 11);
        Shape(c, Smooth(127, 122, 146, 140, 140, 162, 114, 162, 108, 140), C(0xB8AEA2));
        using var mouth = new SKPath(); mouth.MoveTo(104, 178); mouth.QuadTo(128, 192, 154, 176);
        // PathLine disposes what it gets, so it receives a copy and the using above stays the one
        // owner of mouth.
        PathLine(c, new SKPath(mouth), 5);
        Dot(c, 84, 148, 9, C(0xE8A0A0).WithAlpha(160)); Dot(c, 172, 148, 9, C(0xE8A0A0).WithAlpha(160));
    }

    static void BowlingBall(SKCanvas c)
    {
        Shadow(c, 128, 224, 170);
        Circle(c, 128, 126, 92, C(0x4A4AB8), C(0x32328A));
        // Marbling swirls.
        using (var sw = ArtKit.Stroke(C(0x7070E0).WithAlpha(170), 7))
        using (var p = new SKPath())
        {
            // There is no clip here. The swirls' centre lines stay within about 88 of the ball's
            // centre, and half the stroke adds 3.5, which just keeps them inside the radius of 92.
            p.MoveTo(60, 160); p.CubicTo(90, 130, 130, 190, 170, 150); p.MoveTo(150, 200); p.CubicTo(170, 180, 200, 190, 208, 160);
            c.DrawPath(p, sw);
        }
        foreach (var (x, y, r) in new[] { (110f, 82f, 13f), (146f, 82f, 13f), (128f, 116f, 15f) })
        {
            // The darker dot is 70% of the hole and shifted down and right, which leaves a lighter
            // crescent at the upper left. For r = 13 it reaches 9.1 + 3.6 = 12.7 from the hole's
            // centre, so it does not spill out.
            Dot(c, x, y, r, C(0x1C1A40)); Dot(c, x + 2, y + 3, r * 0.7f, C(0x0E0C24));
            using var o = ArtKit.Stroke(Palette.Outline, 4); c.DrawCircle(x, y, r, o);
        }
        Ellipse(c, 62, 62, 46, 28, SKColors.White.WithAlpha(110));
        Glint(c, 180, 70, 12);
    }

    static void BrokenHorn(SKCanvas c)
    {
        Shadow(c, 120, 222, 180);
        ArtKit.RadialGlow(c, 128, 118, 116, C(0x9A50D0).WithAlpha(120));
        // A thick curled horn: wide broken base at the bottom left, tip curling up to the right.
        var horn = Tapered(70, 196, 40, 110, 120, 40, 214, 52, 78, 4);
        // Shape disposes horn, so the clip and the final outline below build the same path again.
        // All three argument lists have to change together, or the rings and the outline no longer
        // fit the horn.
        Shape(c, horn, C(0x5A3A5E), C(0x40264A), true);
        // Growth rings across the horn.
        c.Save();
        // The ring lines run past the horn's edges on purpose of being cut here, so their ends
        // follow the curve exactly.
        using (var clip = Tapered(70, 196, 40, 110, 120, 40, 214, 52, 78, 4)) c.ClipPath(clip, antialias: true);
        foreach (var (x1, y1, x2, y2) in new[] { (34f, 150f, 110f, 176f), (44f, 112f, 112f, 136f), (70f, 76f, 122f, 110f), (108f, 50f, 140f, 92f), (150f, 40f, 166f, 80f), (186f, 42f, 190f, 70f) })
            Line(c, x1, y1, x2, y2, 5, C(0x2E1A34));
        c.Restore();
        // The rings have painted over the inner part of the horn's outline, so it is drawn once
        // more, after the restore so that the clip does not halve it.
        PathLine(c, Tapered(70, 196, 40, 110, 120, 40, 214, 52, 78, 4), O);
        // The jagged break shows the pale inside.
        Shape(c, Poly(34, 196, 48, 180, 60, 194, 74, 176, 88, 192, 104, 182, 106, 208, 70, 222, 40, 214), C(0xF0DCC8), C(0xD8BCA4));
        Line(c, 60, 204, 84, 200, 3, C(0xC8A488));
        // A crack running up the side.
        var crack = new SKPath(); crack.MoveTo(96, 150); crack.LineTo(106, 134); crack.LineTo(100, 122); crack.LineTo(110, 108);
        PathLine(c, crack, 4, C(0x1E1024));
        // Evil glow eyes in the aura.
        Sparkles(c, C(0xD8A0FF), 196, 130, 12, 176, 186, 8, 40, 60, 9);
    }

    /// <summary>
    /// The body comes before the head because the two overlap: the head circle reaches down to y =
    /// 142, while the back of the body starts near 130. The beak follows the head so that it sits
    /// on top of the cheek.
    /// </summary>
    static void RubberDuck(SKCanvas c)
    {
        Shadow(c, 128, 222, 180);
        // Body and tail.
        Shape(c, Smooth(40, 150, 36, 118, 60, 140, 110, 136, 170, 130, 214, 150, 208, 196, 150, 216, 90, 214, 50, 196), C(0xFFD83A), C(0xF0B020), true);
        // Wing.
        Shape(c, Smooth(96, 160, 130, 150, 160, 162, 146, 188, 110, 186), C(0xFFC828), C(0xE8A418));
        // Head.
        Circle(c, 160, 92, 50, C(0xFFD83A), C(0xF0B020));
        // Beak.
        Shape(c, Smooth(196, 98, 236, 100, 238, 114, 204, 122), C(0xFF8A2A), C(0xE0661A));
        Line(c, 204, 110, 234, 108, 3);
        Eye(c, 172, 80, 9);
        Dot(c, 184, 106, 8, C(0xFF9A6A).WithAlpha(150));
    }

    static void HauntedTeapot(SKCanvas c)
    {
        Shadow(c, 128, 224, 170);
        // Ghostly steam rising out of the spout, with a face.
        Shape(c, Smooth(206, 90, 196, 56, 210, 24, 236, 34, 244, 64, 230, 96), C(0xE8F8F0).WithAlpha(230), C(0xC4E8DC));
        Eye(c, 214, 52, 5); Eye(c, 230, 56, 5);
        // Spout and handle.
        Shape(c, Poly(172, 152, 212, 96, 226, 102, 196, 176), C(0xA8E0D0));
        // Starting at 90 degrees and sweeping 180 runs from the bottom of the oval at (66, 186)
        // through its left side at x = 36 to the top at (66, 110), so the handle opens towards the
        // pot.
        var handle = Arc(36, 110, 60, 76, 90, 180);
        // Curve leaves the path alone, unlike Shape, so it is disposed by hand.
        Curve(c, handle, 14, C(0xA8E0D0)); handle.Dispose();
        // Pot body and lid.
        Shape(c, Smooth(128, 92, 184, 104, 196, 160, 170, 206, 128, 214, 86, 206, 60, 160, 72, 104), C(0xB8EEDD), C(0x86C8B4), true);
        Box(c, 82, 208, 92, 14, 7, C(0x86C8B4));
        Oval(c, 84, 80, 88, 28, C(0xA8E0D0));
        Circle(c, 128, 72, 11, C(0xF0C8E8), null, false);
        // Spooky face on the pot.
        Shape(c, Smooth(100, 140, 112, 128, 120, 142, 110, 152), C(0x2A3A40));
        Shape(c, Smooth(148, 140, 160, 128, 168, 142, 158, 152), C(0x2A3A40));
        Shape(c, Smooth(112, 174, 128, 166, 146, 174, 138, 190, 120, 190), C(0x2A3A40));
        Sparkles(c, C(0xC8FFE8), 40, 70, 9, 70, 40, 7);
    }

    static void GiantBone(SKCanvas c)
    {
        Shadow(c, 128, 222, 210);
        // The bone is laid out level and tilted by the canvas. The ground shadow is drawn before
        // the rotation, and the sparkle after the restore, so neither tilts with it.
        c.Save(); c.RotateDegrees(-28, 128, 128);
        var bone = new SKPath();
        bone.AddRoundRect(SKRect.Create(58, 106, 140, 44), 20, 20);
        foreach (var (x, y) in new[] { (52f, 104f), (52f, 150f), (204f, 104f), (204f, 150f) }) bone.AddCircle(x, y, 30);
        // Merges the shaft and the four knobs into one outline. Without this the outline would
        // also follow the edges where they overlap, inside the bone.
        using var united = bone.Simplify();
        bone.Dispose();
        // The copy goes to Shape, which disposes it; united is released by its own using.
        Shape(c, new SKPath(united), C(0xFFF4DC), C(0xE6CFA6), true);
        Line(c, 90, 118, 166, 118, 5, SKColors.White.WithAlpha(200));
        c.Restore();
        Sparkles(c, SKColors.White, 214, 196, 10);
    }

    static void AlienSock(SKCanvas c)
    {
        Shadow(c, 120, 224, 160);
        var sock = Smooth(92, 30, 166, 30, 166, 130, 190, 160, 200, 200, 160, 218, 104, 206, 72, 176, 88, 130);
        Shape(c, sock, C(0x8CE04A), C(0x62B42E), true);
        // Cuff with ribbing.
        Box(c, 86, 26, 86, 30, 10, C(0xB06AE8));
        // Draws six ribs, at x = 98, 112, 126, 140, 154 and 168, all within the cuff's span of 86
        // to 172.
        for (var x = 98; x < 170; x += 14) Line(c, x, 32, x, 50, 3, C(0x8446C0));
        // Purple heel and toe.
        Ellipse(c, 164, 176, 34, 34, C(0xB06AE8).WithAlpha(230));
        // Alien face: big black eyes and little antennae.
        Shape(c, Smooth(104, 96, 122, 84, 128, 104, 112, 118), C(0x1C1630));
        Shape(c, Smooth(150, 104, 156, 84, 174, 96, 166, 118), C(0x1C1630));
        Dot(c, 112, 94, 4, SKColors.White); Dot(c, 162, 94, 4, SKColors.White);
        Line(c, 126, 134, 146, 134, 4);
        // The stalk is drawn first so that the ball covers its upper end; the same goes for the
        // second antenna.
        Stick(c, 112, 26, 100, 6, 4, C(0x8CE04A)); Circle(c, 100, 8, 7, C(0xFF5AC8), null, false);
        Stick(c, 150, 26, 160, 6, 4, C(0x8CE04A)); Circle(c, 160, 8, 7, C(0xFF5AC8), null, false);
        Sparkles(c, C(0xE8FFB0), 212, 80, 10, 52, 150, 8);
    }

    static void GoldenFrisbee(SKCanvas c)
    {
        Shadow(c, 128, 214, 200);
        // This darker disc shows as the rim's thickness. It has the same width as the top disc but
        // ends at y = 192 instead of 178, so 14 units remain visible below.
        Oval(c, 24, 88, 208, 104, Palette.GoldShade);
        Oval(c, 24, 78, 208, 100, Palette.Gold, Palette.GoldShade, true);
        using (var ring = ArtKit.Stroke(Palette.GoldShade, 6)) c.DrawOval(SKRect.Create(58, 96, 140, 64), ring);
        using (var ring = ArtKit.Stroke(Palette.GoldLight, 4)) c.DrawOval(SKRect.Create(84, 108, 88, 40), ring);
        UiKit.Paw(c, 128, 132, 22, Palette.GoldShade);
        Sparkles(c, SKColors.White, 66, 96, 14, 196, 150, 10, 210, 66, 12);
    }

    static void PirateHook(SKCanvas c)
    {
        Shadow(c, 128, 226, 150);
        // The hook curls up from the cuff.
        var hook = new SKPath();
        hook.MoveTo(128, 150); hook.LineTo(128, 90); hook.CubicTo(128, 36, 196, 30, 200, 80); hook.CubicTo(202, 104, 184, 116, 170, 110);
        // The shank ends at y = 150, and the brass ring drawn later covers 144 to 166, which hides
        // that end. The hook therefore has to come before the cuff.
        Curve(c, hook, 18, C(0xC8D0DC)); hook.Dispose();
        // A triangle placed on the end of the curve at (170, 110) turns the blunt stroke into a
        // point.
        Shape(c, Poly(170, 110, 160, 96, 184, 98), C(0xC8D0DC));
        // Wooden cuff with a brass ring.
        Shape(c, Smooth(84, 160, 172, 160, 184, 212, 128, 222, 72, 212), C(0x7A4A2A), C(0x5A341C), true);
        Box(c, 100, 144, 56, 22, 8, Palette.Gold, Palette.GoldShade);
        Line(c, 100, 186, 156, 192, 3, C(0x9A6A44));
        Glint(c, 150, 60, 11);
    }

    static void OldMailbox(SKCanvas c)
    {
        Shadow(c, 120, 228, 170);
        // The post starts at y = 150, above the bottom of the box at 160, so the box drawn next
        // hides the joint.
        Box(c, 108, 150, 24, 76, 4, C(0x8A5A34), C(0x6A4024));
        // The box: flat bottom, round top.
        var box = new SKPath();
        // The control points at y = 48 only pull the roof upwards; the curve itself peaks at 92 -
        // 0.75 * 44 = 59.
        box.MoveTo(44, 160); box.LineTo(44, 92); box.CubicTo(44, 48, 188, 48, 188, 92); box.LineTo(188, 160); box.Close();
        Shape(c, box, C(0x6A9AC0), C(0x4C7AA0), true);
        // Door at the front (left end) with a letter sticking out.
        Shape(c, Poly(40, 114, 90, 100, 98, 118, 48, 134), C(0xFFF6E6));
        Line(c, 48, 126, 86, 114, 3, UiKit.Red);
        // Comes after the letter and covers its left part, so that only the end to the right of
        // about x = 64 shows.
        Shape(c, Smooth(40, 92, 40, 66, 60, 56, 64, 92, 64, 162, 40, 162), C(0x86B4D8), C(0x6A9AC0));
        // Rust patches and a dent.
        Ellipse(c, 120, 128, 26, 14, C(0xB0703C).WithAlpha(190));
        Ellipse(c, 156, 82, 16, 10, C(0xB0703C).WithAlpha(170));
        // Red flag, up.
        Box(c, 190, 60, 10, 70, 3, UiKit.Red);
        Shape(c, Poly(196, 60, 230, 60, 230, 84, 196, 84), UiKit.Red);
        Dot(c, 195, 118, 5, C(0x444444));
    }

    static void DinosaurTooth(SKCanvas c)
    {
        Shadow(c, 128, 226, 140);
        var tooth = new SKPath();
        tooth.MoveTo(80, 70); tooth.CubicTo(96, 56, 160, 56, 176, 70);
        tooth.CubicTo(174, 120, 160, 170, 120, 224); tooth.CubicTo(118, 170, 96, 120, 80, 70); tooth.Close();
        Shape(c, tooth, C(0xFFF2D6), C(0xE2C79C), true);
        // Brown root on top, serrated edge.
        Shape(c, Smooth(78, 72, 90, 40, 128, 30, 166, 40, 178, 72, 128, 82), C(0xA8784A), C(0x86582E));
        // Each notch lies 6 further left and 20 lower than the last, from (162, 98) to (132, 198),
        // to follow the tooth's slanting right edge. A change to the tooth's curve needs new steps
        // here.
        for (var i = 0; i < 6; i++) Line(c, 162 - i * 6f, 98 + i * 20f, 170 - i * 6f, 102 + i * 20f, 3);
        Line(c, 108, 92, 118, 170, 4, SKColors.White.WithAlpha(180));
    }

    static void SnowGlobe(SKCanvas c)
    {
        Shadow(c, 128, 228, 180);
        // Wooden base.
        Shape(c, Poly(60, 184, 196, 184, 212, 226, 44, 226), C(0x9A5A32), C(0x7A4220), true);
        Box(c, 54, 178, 148, 16, 6, C(0xB8743E));
        // Glass dome with the scene inside.
        Circle(c, 128, 108, 80, C(0xC8ECFF).WithAlpha(200), C(0xA4D8F4), false);
        c.Save();
        // The clip radius is 4 less than that of the dome, so the snow and flakes stop short of
        // the glass edge.
        using (var clip = new SKPath()) { clip.AddCircle(128, 108, 76); c.ClipPath(clip, antialias: true); }
        Ellipse(c, 50, 150, 156, 60, SKColors.White);
        // A tiny shiba.
        Circle(c, 128, 136, 22, Palette.Fur, Palette.FurShade, false);
        Shape(c, Poly(108, 128, 112, 104, 124, 120), Palette.Fur);
        Shape(c, Poly(148, 128, 144, 104, 132, 120), Palette.Fur);
        Ellipse(c, 116, 138, 24, 16, Palette.Mask);
        Dot(c, 120, 134, 3, Palette.Nose); Dot(c, 136, 134, 3, Palette.Nose); Dot(c, 128, 142, 3, Palette.Nose);
        // The fixed seed gives the same snowfall each time the icon is drawn. The order of the
        // Next calls is part of that: swapping or adding one moves the flakes.
        var rng = new System.Random(12);
        // The upper bounds are exclusive, so x runs from 56 to 199, y from 36 to 149 and the
        // radius from 2 to 4. Flakes that land outside the dome are cut off by the clip.
        for (var i = 0; i < 22; i++) Dot(c, rng.Next(56, 200), rng.Next(36, 150), rng.Next(2, 5), SKColors.White);
        c.Restore();
        // Drawn after the restore, as the clip would remove it: at radius 80 and width 6 it covers
        // 77 to 83, wholly outside the clip's 76.
        using (var rim = ArtKit.Stroke(Palette.Outline, O)) c.DrawCircle(128, 108, 80, rim);
        Ellipse(c, 74, 50, 40, 22, SKColors.White.WithAlpha(170));
    }

    static void VillainMonocle(SKCanvas c)
    {
        Shadow(c, 128, 224, 150);
        // Chain hanging down and curling.
        using (var chain = new SKPath())
        {
            chain.MoveTo(160, 150); chain.CubicTo(170, 200, 120, 220, 80, 200); chain.CubicTo(50, 186, 60, 160, 78, 170);
            // The dash effect turns the curve into links, 8 units drawn and 5 left out, in turn
            // along its length.
            using var cp = ArtKit.Stroke(Palette.GoldShade, 7); cp.PathEffect = SKPathEffect.CreateDash(new[] { 8f, 5f }, 0);
            c.DrawPath(chain, cp);
        }
        // A waxed villain moustache under the lens.
        var tache = new SKPath();
        // The two halves mirror each other about x = 128, so each x on one side has 256 minus it
        // on the other: 50 and 206, 60 and 196. Move points in pairs to keep the moustache even.
        tache.MoveTo(128, 176); tache.CubicTo(100, 160, 70, 190, 50, 168); tache.CubicTo(46, 160, 56, 152, 60, 162);
        tache.CubicTo(78, 170, 100, 150, 128, 164); tache.CubicTo(156, 150, 178, 170, 196, 162); tache.CubicTo(200, 152, 210, 160, 206, 168);
        tache.CubicTo(186, 190, 156, 160, 128, 176); tache.Close();
        Shape(c, tache, C(0x2E2430), C(0x1C1620));
        // The lens.
        Circle(c, 130, 96, 60, Palette.Gold, Palette.GoldShade, false);
        // The glass lies over the gold disc with the same centre, which leaves a frame 60 - 46 =
        // 14 wide.
        Circle(c, 130, 96, 46, C(0xD4F0FF).WithAlpha(230), C(0xB0DCF4), false);
        Shape(c, Poly(98, 78, 118, 60, 128, 66, 104, 90), SKColors.White.WithAlpha(200));
        Glint(c, 172, 52, 12);
    }

    static void CactusPot(SKCanvas c)
    {
        Shadow(c, 128, 228, 160);
        // Arms then trunk.
        Shape(c, Smooth(100, 130, 62, 130, 56, 84, 70, 80, 80, 112, 100, 112), C(0x5CC06A), C(0x3E9C50));
        Shape(c, Smooth(156, 110, 196, 110, 200, 62, 186, 58, 176, 94, 156, 94), C(0x5CC06A), C(0x3E9C50));
        // The trunk follows the arms so that it covers their inner ends at x = 100 and 156.
        Shape(c, Smooth(98, 170, 96, 70, 128, 40, 160, 70, 158, 170), C(0x66CC72), C(0x3E9C50), true);
        Line(c, 128, 60, 128, 164, 4, C(0x3E9C50));
        foreach (var (x, y) in new[] { (110f, 84f), (146f, 96f), (112f, 130f), (146f, 140f), (68f, 100f), (192f, 76f) })
        { Line(c, x - 5, y - 5, x + 5, y + 5, 2.5f, C(0xFFF6D8)); Line(c, x + 5, y - 5, x - 5, y + 5, 2.5f, C(0xFFF6D8)); }
        // Pink flower on top.
        foreach (var a in new[] { 0, 72, 144, 216, 288 })
        {
            // Converts degrees to radians and places five petals 72 degrees apart on a circle of
            // radius 11. Neighbouring centres are about 13 apart, less than two petal radii of 9,
            // so the petals overlap into one flower.
            var r = a * MathF.PI / 180;
            Circle(c, 128 + 11 * MathF.Cos(r), 38 + 11 * MathF.Sin(r), 9, Palette.Bubblegum, null, false);
        }
        // The petals end 11 - 9 = 2 short of the centre; this dot covers that gap.
        Dot(c, 128, 38, 6, Palette.Gold);
        // Terracotta pot.
        Shape(c, Poly(80, 170, 176, 170, 166, 226, 90, 226), C(0xE07A4A), C(0xC05A30), true);
        // The rim covers y = 160 to 182, and so hides both the top edge of the pot and the foot of
        // the trunk at 170.
        Box(c, 72, 160, 112, 22, 6, C(0xEA8A58), C(0xC86A3C));
    }

    static void CuckooClock(SKCanvas c)
    {
        Shadow(c, 128, 232, 130);
        // Pendulum and pine-cone weights behind.
        Line(c, 108, 170, 108, 212, 3); Line(c, 148, 170, 148, 200, 3);
        Shape(c, Smooth(108, 204, 116, 214, 108, 232, 100, 214), C(0x8A5A30));
        Shape(c, Smooth(148, 192, 156, 202, 148, 220, 140, 202), C(0x8A5A30));
        // The rod and the weight lines start at y = 170, behind the house body that ends at 176,
        // so they seem to hang from inside. They must stay ahead of the body in the order.
        Stick(c, 128, 170, 128, 212, 4, Palette.Gold); Circle(c, 128, 214, 10, Palette.Gold, Palette.GoldShade, false);
        // House body and roof.
        Box(c, 70, 80, 116, 96, 8, C(0xB0723E), C(0x8E5428), true);
        Shape(c, Poly(48, 92, 128, 28, 208, 92, 196, 100, 128, 46, 60, 100), C(0x6A3E22), C(0x4E2C16));
        // Bird popping out of its little door.
        Box(c, 110, 52, 36, 30, 6, C(0x3A2214));
        Circle(c, 128, 58, 12, C(0x6AB4F0), null, false);
        Shape(c, Poly(138, 56, 156, 58, 138, 64), Palette.Gold);
        Dot(c, 131, 54, 3, Palette.Nose);
        // Clock face.
        Circle(c, 128, 128, 34, Palette.Cream, Palette.CreamShade, false);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            // Twelve marks 30 degrees apart on a radius of 26, within the face's 34. The first
            // lies at the right, (154, 128), and as y grows downwards the rest follow clockwise.
            Dot(c, 128 + 26 * MathF.Cos(a), 128 + 26 * MathF.Sin(a), 2.4f, Palette.Outline);
        }
        // The long hand points straight up and the short one about 21 degrees below the right,
        // between 3 and 4.
        Line(c, 128, 128, 128, 106, 4); Line(c, 128, 128, 144, 134, 4);
        // Carved leaves.
        Shape(c, Smooth(70, 176, 90, 164, 104, 180, 84, 188), C(0x5CA04A));
        Shape(c, Smooth(186, 176, 166, 164, 152, 180, 172, 188), C(0x5CA04A));
    }

    static void Horseshoe(SKCanvas c)
    {
        Shadow(c, 128, 226, 170);
        var shoe = new SKPath();
        // One contour makes the whole shoe: up the outer left side, over the arch and down, then
        // back along the inner arch. The outer curve peaks at y = 62.5 and the inner one at 96, so
        // the iron is 33.5 thick at the top.
        shoe.MoveTo(62, 210); shoe.LineTo(50, 130); shoe.CubicTo(40, 40, 216, 40, 206, 130); shoe.LineTo(194, 210); shoe.LineTo(158, 210);
        shoe.LineTo(168, 132); shoe.CubicTo(172, 84, 84, 84, 88, 132); shoe.LineTo(98, 210); shoe.Close();
        Shape(c, shoe, C(0xC9D1DC), C(0x98A4B4), true);
        // The pairs are hole centres, mirrored about x = 128. Ellipse wants the left and top edge,
        // hence the subtraction of half of 10 and half of 8.
        foreach (var (x, y) in new[] { (70f, 186f), (64f, 150f), (68f, 114f), (88f, 80f), (186f, 186f), (192f, 150f), (188f, 114f), (168f, 80f) })
            Ellipse(c, x - 5, y - 4, 10, 8, C(0x5A6070));
        // Four-leaf clover tucked inside for luck.
        foreach (var a in new[] { 45f, 135f, 225f, 315f })
        {
            // The angles sit on the diagonals, so the four leaves form an X. Their centres are
            // about 20 apart and the radius is 13, which makes neighbours overlap.
            var r = a * MathF.PI / 180;
            Circle(c, 128 + 14 * MathF.Cos(r), 160 + 14 * MathF.Sin(r), 13, C(0x5CC06A), C(0x3E9C50), false);
        }
        Stick(c, 128, 168, 136, 204, 4, C(0x3E9C50));
        Sparkles(c, Palette.GoldLight, 210, 64, 14, 40, 70, 10);
    }

    static void ToyRocket(SKCanvas c)
    {
        // Flame.
        Shape(c, Smooth(112, 184, 128, 250, 144, 184), C(0xFFB030), C(0xFF7A20));
        Shape(c, Smooth(120, 184, 128, 226, 136, 184), C(0xFFF08A), C(0xFFD040));
        // Fins.
        Shape(c, Poly(92, 130, 62, 186, 98, 178), UiKit.Red);
        // Mirrors the left fin about x = 128. The body is drawn over both, so the fins seem to
        // grow out from behind it.
        Shape(c, Poly(164, 130, 194, 186, 158, 178), UiKit.Red);
        // Body.
        var body = new SKPath();
        // The base at y = 186 covers the tops of both flames at 184, which is why the flames are
        // drawn first.
        body.MoveTo(128, 24); body.CubicTo(180, 60, 172, 150, 160, 186); body.LineTo(96, 186); body.CubicTo(84, 150, 76, 60, 128, 24); body.Close();
        Shape(c, body, C(0xF4F4F8), C(0xD0D4E0), true);
        Shape(c, Smooth(128, 24, 152, 44, 104, 44), UiKit.Red);
        Circle(c, 128, 100, 22, C(0x6AC8FF), C(0x3CA0E0), true);
        Box(c, 100, 160, 56, 12, 4, UiKit.Blue);
        // Follows the blue band, so the red stripe crosses over it.
        Shape(c, Poly(124, 130, 132, 130, 132, 186, 124, 186), UiKit.Red);
        Sparkles(c, Palette.GoldLight, 52, 60, 10, 210, 96, 12, 196, 40, 7);
    }

    static void BottleMessage(SKCanvas c)
    {
        Shadow(c, 128, 220, 210);
        c.Save(); c.RotateDegrees(-18, 128, 128);
        // Bottle body and neck.
        var bottle = new SKPath();
        // The body ends at x = 180 and the neck starts at 160. This overlap of 20 lets Simplify
        // join them into one outline, without a line across the neck.
        bottle.AddRoundRect(SKRect.Create(30, 92, 150, 80), 38, 38);
        bottle.AddRoundRect(SKRect.Create(160, 110, 52, 44), 12, 12);
        using var united = bottle.Simplify(); bottle.Dispose();
        // Shape gets a copy because it disposes its path. The glass is slightly transparent; the
        // letter is painted on top of it, and the pale streak further down then lies over both.
        Shape(c, new SKPath(united), C(0x7ED8A8).WithAlpha(220), C(0x52B486), false);
        // Rolled letter inside, tied with a ribbon.
        Box(c, 56, 110, 100, 40, 16, C(0xFFF0CC), C(0xEAD3A0));
        Line(c, 70, 122, 140, 122, 3, C(0xB89A6A)); Line(c, 70, 136, 130, 136, 3, C(0xB89A6A));
        Box(c, 100, 106, 12, 48, 3, UiKit.Red);
        // Cork.
        Box(c, 208, 116, 26, 32, 6, C(0xC8935A), C(0xA8703A));
        Ellipse(c, 48, 100, 70, 14, SKColors.White.WithAlpha(150));
        // Ends the tilt, so the sparkle below is placed in plain icon coordinates.
        c.Restore();
        Sparkles(c, SKColors.White, 60, 60, 10);
    }

    static void Accordion(SKCanvas c)
    {
        Shadow(c, 128, 226, 210);
        // Pleated bellows between the two ends.
        for (var i = 0; i < 6; i++)
        {
            // Six pleats of 18 fill x = 76 to 184. The end pieces drawn later cover up to 84 and
            // from 172, so the bellows are tucked under both and no gap opens.
            var x = 76 + i * 18f;
            var col = i % 2 == 0 ? C(0x3A3A5A) : C(0x5A5A80);
            Shape(c, Poly(x, 70, x + 18, 60, x + 18, 196, x, 186), col, Palette.Shade(col, 0.2f));
        }
        // Left keyboard end and right button end.
        Box(c, 28, 56, 56, 148, 14, UiKit.Red, Palette.Shade(UiKit.Red, 0.25f), true);
        Box(c, 172, 56, 56, 148, 14, UiKit.Red, Palette.Shade(UiKit.Red, 0.25f), true);
        // Keys are 16 high at steps of 21, which leaves gaps of 5. The last one ends at y = 191,
        // inside the casing that reaches 204.
        for (var i = 0; i < 6; i++) Box(c, 40, 70 + i * 21f, 32, 16, 4, SKColors.White);
        // Two columns at x = 190 and 210 with four rows from y = 82 to 172.
        for (var i = 0; i < 4; i++) for (var j = 0; j < 2; j++) Dot(c, 190 + j * 20, 82 + i * 30, 7, Palette.Gold);
        Box(c, 110, 40, 36, 16, 6, Palette.Gold, Palette.GoldShade);
        // Music notes.
        Dot(c, 212, 34, 7, Palette.Outline); Line(c, 218, 34, 218, 10, 4); Line(c, 218, 10, 230, 16, 4);
    }

    static void CrystalBall(SKCanvas c)
    {
        Shadow(c, 128, 230, 150);
        ArtKit.RadialGlow(c, 128, 104, 120, C(0xB070FF).WithAlpha(120));
        // Stand.
        Shape(c, Poly(82, 176, 174, 176, 196, 226, 60, 226), Palette.Gold, Palette.GoldShade, true);
        // The ball is drawn after the stand and reaches down to y = 180, past the top of this
        // plate at 168, so it seems to rest in the stand.
        Box(c, 72, 168, 112, 18, 8, Palette.GoldShade);
        // Ball.
        Circle(c, 128, 104, 76, C(0x8E6AF0), C(0x6A48C8), false);
        using (var swirl = ArtKit.Stroke(C(0xE0C8FF).WithAlpha(200), 8))
        using (var p = new SKPath())
        {
            p.MoveTo(84, 120); p.CubicTo(100, 70, 170, 80, 160, 120); p.CubicTo(150, 150, 110, 140, 120, 112);
            c.DrawPath(p, swirl);
        }
        Ellipse(c, 80, 46, 46, 30, SKColors.White.WithAlpha(170));
        Sparkles(c, SKColors.White, 160, 70, 10, 100, 150, 7, 210, 40, 12, 42, 60, 9);
    }

    static void SqueakyBurger(SKCanvas c)
    {
        Shadow(c, 128, 226, 200);
        // The burger is stacked upwards from here: bun, lettuce, patty, cheese, top bun. Each
        // layer overlaps the one before it, so changing the order would hide the cheese's drips or
        // the lettuce's wavy edge.
        Box(c, 44, 172, 168, 40, 18, C(0xF0A858), C(0xD08838));
        Shape(c, Smooth(36, 160, 80, 150, 128, 160, 176, 150, 220, 160, 210, 178, 46, 178), C(0x7AD05A), C(0x5AB040));
        Box(c, 40, 138, 176, 32, 14, C(0x8A4A2A), C(0x6A3418));
        Shape(c, Poly(44, 136, 212, 136, 190, 160, 176, 146, 150, 164, 120, 144, 90, 162, 70, 144), C(0xFFCC3A), C(0xF0A820));
        var bun = new SKPath();
        // The flat side at y = 136 meets the top of the cheese. The dome peaks at 136 - 0.75 * 86
        // = 71.5, and seeds have to stay below that.
        bun.MoveTo(40, 136); bun.CubicTo(40, 50, 216, 50, 216, 136); bun.Close();
        Shape(c, bun, C(0xF4B060), C(0xD8904A), true);
        foreach (var (x, y) in new[] { (90f, 90f), (122f, 78f), (156f, 92f), (108f, 110f), (176f, 116f), (72f, 118f) })
            Ellipse(c, x, y, 11, 6, C(0xFFF4DC));
        // Squeak!
        foreach (var (a, b, e, f) in new[] { (222f, 60f, 240f, 44f), (226f, 80f, 248f, 78f), (206f, 44f, 214f, 22f) })
            Line(c, a, b, e, f, 5, UiKit.Orange);
    }

    static void AncientScroll(SKCanvas c)
    {
        Shadow(c, 128, 228, 210);
        // The unrolled sheet between two rods.
        var sheet = new SKPath();
        sheet.MoveTo(56, 60); sheet.CubicTo(100, 52, 150, 68, 200, 60); sheet.LineTo(200, 190); sheet.CubicTo(150, 198, 100, 182, 56, 190); sheet.Close();
        Shape(c, sheet, C(0xF2DCA8), C(0xD8BC80), false);
        // Runes.
        foreach (var y in new[] { 88f, 112f, 136f, 160f })
            for (var x = 76f; x < 182; x += 22)
            {
                // Each rune is two short slanted strokes. With x = 76, 98, 120, 142 and 164 there
                // are five in a row, and the last ends at 176, clear of the right rod at 192.
                Line(c, x, y - 6, x + 6, y + 6, 3.5f, C(0x8A6034)); Line(c, x + 6, y - 6, x + 12, y, 3.5f, C(0x8A6034));
            }
        // Wooden rods with knobs.
        Box(c, 36, 44, 28, 162, 12, C(0xE8C890), C(0xC8A468));
        // The rods follow the sheet and cover its side edges at x = 56 and 200, so the paper seems
        // to roll around them.
        Box(c, 192, 44, 28, 162, 12, C(0xE8C890), C(0xC8A468));
        foreach (var (x, y) in new[] { (50f, 40f), (50f, 210f), (206f, 40f), (206f, 210f) }) Circle(c, x, y, 10, C(0x8A5A30), null, false);
        // Wax seal.
        Circle(c, 170, 180, 18, UiKit.Red, Palette.Shade(UiKit.Red, 0.25f), false);
        UiKit.Paw(c, 170, 182, 10, Palette.Shade(UiKit.Red, 0.35f));
    }
}
