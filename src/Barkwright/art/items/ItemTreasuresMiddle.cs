/*
 * Draws the treasure icons as layered vector art on a Skia canvas. One method fills a dictionary
 * with a painter per item key, so drawing happens later, when a caller looks up a key and invokes
 * its delegate with a canvas. The painters share no state and do not call one another; each uses
 * fixed coordinates on a square of roughly 256 by 256 units with y growing downwards. Skia paints
 * over what is already there, so the order of calls is the depth order, back to front. Painters
 * that clip or rotate wrap that work in Save and Restore, so the canvas comes back with its state
 * unchanged.
 */
using SkiaSharp;
using static Barkwright.Art.ItemKit;

namespace Barkwright.Art;

// Treasures 50..76.
public sealed partial class ItemIcons
{
    /// <summary>
    /// Only stores method groups; no canvas is touched here. The indexer overwrites, so a key
    /// already in the dictionary silently gets the painter assigned here, and running this twice
    /// does no harm, where Add would throw on the second run. A new painter must take a single
    /// SKCanvas and return nothing to fit the delegate type.
    /// </summary>
    static void AddMiddleTreasures(Dictionary<string, Action<SKCanvas>> d)
    {
        d["Collectible_50"] = MagicLamp;
        d["Collectible_51"] = VikingHelmet;
        d["Collectible_52"] = LostSlipper;
        d["Collectible_53"] = MummyBandages;
        d["Collectible_54"] = RollerSkate;
        d["Collectible_55"] = TrafficCone;
        d["Collectible_56"] = TreasureMap;
        d["Collectible_57"] = Trumpet;
        d["Collectible_58"] = RobotArm;
        d["Collectible_59"] = GhostSheet;
        d["Collectible_60"] = GiantPretzel;
        d["Collectible_61"] = Meteorite;
        d["Collectible_62"] = DivingMask;
        d["Collectible_63"] = BoxingGlove;
        d["Collectible_64"] = FossilSandwich;
        d["Collectible_65"] = WizardHat;
        d["Collectible_66"] = RustyKey;
        d["Collectible_67"] = PineappleLamp;
        d["Collectible_68"] = MysteryEgg;
        d["Collectible_69"] = TinyUmbrella;
        d["Collectible_70"] = GoldenToilet;
        d["Collectible_71"] = CowboyBoot;
        d["Collectible_72"] = MagnifyingGlass;
        d["Collectible_73"] = OldRadio;
        d["Collectible_74"] = BananaPeel;
        d["Collectible_75"] = SumoBelt;
        d["Collectible_76"] = FireflyJar;
    }

    static void MagicLamp(SKCanvas c)
    {
        // The shadow is laid down before the lamp so that the lamp paints over it; moved to the
        // end, it would cover the base.
        Shadow(c, 128, 222, 200);
        // Smoke curling out of the spout.
        Shape(c, Smooth(214, 110, 200, 80, 220, 56, 206, 30, 236, 26, 246, 60, 232, 96), C(0xC8A0FF).WithAlpha(220), C(0xA070E8));
        // Handle.
        var handle = Arc(20, 116, 60, 64, 90, 200);
        // The handle path can be disposed as soon as it has been stroked, because nothing below
        // uses it. The body, drawn later, then covers the handle's inner ends.
        Curve(c, handle, 14, Palette.Gold); handle.Dispose();
        // Spout.
        Shape(c, Smooth(170, 160, 206, 132, 226, 104, 234, 110, 216, 150, 186, 186), Palette.Gold, Palette.GoldShade);
        // Body.
        Shape(c, Smooth(56, 160, 76, 130, 128, 122, 180, 130, 196, 162, 170, 196, 86, 196), Palette.Gold, Palette.GoldShade, true);
        Box(c, 96, 194, 64, 20, 8, Palette.GoldShade);
        // Lid with a knob.
        Shape(c, Smooth(92, 128, 128, 92, 164, 128), Palette.Gold, Palette.GoldShade);
        // The knob is centred on the lid's peak point (128, 92), so with radius 10 it spans y 82
        // to 102 and sits half above the lid.
        Circle(c, 128, 92, 10, UiKit.Red, null, false);
        Line(c, 80, 166, 176, 166, 4, Palette.GoldShade);
        Sparkles(c, SKColors.White, 70, 90, 12, 150, 60, 9);
    }

    static void VikingHelmet(SKCanvas c)
    {
        Shadow(c, 128, 222, 190);
        // Horns.
        Shape(c, Smooth(70, 132, 44, 110, 28, 60, 40, 36, 52, 80, 84, 110), C(0xFFF0D6), C(0xE2C79C), true);
        Shape(c, Smooth(186, 132, 212, 110, 228, 60, 216, 36, 204, 80, 172, 110), C(0xFFF0D6), C(0xE2C79C), true);
        // Dome.
        var dome = new SKPath();
        // Both control points lie at y 70, but a cubic does not reach its control points: the top
        // is at (176 + 3 * 70 + 3 * 70 + 176) / 8 = 96.5. The nose guard starts at y 92, just
        // above that.
        dome.MoveTo(56, 176); dome.CubicTo(50, 70, 206, 70, 200, 176); dome.Close();
        Shape(c, dome, C(0xB8C0CC), C(0x8C96A6), true);
        // Rim band and nose guard with rivets.
        Box(c, 46, 166, 164, 30, 12, C(0xC88A44), C(0xA46A2C));
        Box(c, 118, 92, 20, 112, 6, C(0xC88A44), C(0xA46A2C));
        // The rivets sit at y 181, the middle of the rim band (166 + 30 / 2). Their x values
        // mirror around 128, at distances 62 and 36, which leaves the centre free for the nose
        // guard.
        foreach (var x in new[] { 66f, 92f, 164f, 190f }) Dot(c, x, 181, 5, C(0xFFE0A0));
        foreach (var y in new[] { 110f, 140f }) Dot(c, 128, y, 4, C(0xFFE0A0));
    }

    static void LostSlipper(SKCanvas c)
    {
        Shadow(c, 128, 214, 220);
        // Sole.
        Shape(c, Smooth(28, 170, 60, 150, 150, 150, 220, 154, 236, 176, 214, 200, 60, 200), C(0xD86AA0), C(0xB84C80));
        // Fluffy upper.
        Shape(c, Smooth(120, 176, 118, 118, 150, 98, 200, 110, 228, 150, 226, 176), Palette.Bubblegum, Palette.BubblegumShade, true);
        Shape(c, Smooth(40, 170, 60, 150, 110, 148, 122, 172), C(0xFFD6E6));
        // Pompom and the fluffy rim.
        foreach (var (x, y) in new[] { (124f, 116f), (138f, 102f), (156f, 96f), (176f, 100f) }) Circle(c, x, y, 12, C(0xFFE4EE), null, false);
        // Drawn after the small rim balls because it overlaps the last of them, at (176, 100), and
        // has to lie in front.
        Circle(c, 182, 120, 20, SKColors.White, C(0xF0E0E8), true);
        Line(c, 56, 186, 200, 188, 3, C(0xB84C80));
    }

    static void MummyBandages(SKCanvas c)
    {
        Shadow(c, 128, 226, 200);
        var linen = C(0xEEE2C2); var linenShade = C(0xD2C29A);
        // A loose strip flapping away, then the grumpy bandaged head.
        var strip = new SKPath(); strip.MoveTo(170, 180); strip.CubicTo(210, 190, 210, 140, 240, 150);
        Curve(c, strip, 22, linen); strip.Dispose();
        Circle(c, 124, 124, 88, linen, linenShade, false);
        // Wrapped strips across the head.
        c.Save();
        // The strips below are 210 wide and would stick out past the head, so they are clipped to
        // a circle. Its radius is 86 against the head's 88, which leaves a thin margin of head
        // visible. The clip stays on the canvas after the path is disposed and lasts until the
        // outer Restore.
        using (var clip = new SKPath()) { clip.AddCircle(124, 124, 86); c.ClipPath(clip, antialias: true); }
        foreach (var (y, tilt) in new[] { (54f, 10f), (80f, -8f), (150f, 6f), (178f, -10f), (204f, 8f) })
        {
            // Each strip turns around a point on its own centre line, (124, y), so it tilts in
            // place. The inner Save and Restore keep the tilts from adding up: without them the
            // second strip would be drawn at 10 - 8 = 2 degrees instead of -8.
            c.Save(); c.RotateDegrees(tilt, 124, y);
            Box(c, 20, y - 12, 210, 24, 6, linen, linenShade);
            c.Restore();
        }
        // The dark eye slit with glowing eyes and grumpy brows.
        Box(c, 30, 98, 200, 40, 10, C(0x2A2028));
        // Lifts the head clip. The loose threads further down reach outside the circle, for
        // example to (40, 60), about 106 units from its centre, and would otherwise be cut away.
        c.Restore();
        Ellipse(c, 84, 108, 24, 18, C(0xFFE060)); Ellipse(c, 140, 108, 24, 18, C(0xFFE060));
        Dot(c, 98, 118, 5, Palette.Nose); Dot(c, 150, 118, 5, Palette.Nose);
        Line(c, 80, 100, 110, 110, 7, linen); Line(c, 168, 100, 138, 110, 7, linen);
        // Traces the head's edge again, on top of the wrapped strips. The box matches the head
        // circle: 36 + 176 / 2 = 124 for the centre and 88 for the radius, so both must change
        // together.
        PathLine(c, Arc(36, 36, 176, 176, 0, 360), O);
        // Loose threads.
        Line(c, 52, 70, 40, 60, 3, linenShade); Line(c, 190, 170, 204, 182, 3, linenShade);
    }

    static void RollerSkate(SKCanvas c)
    {
        Shadow(c, 128, 232, 210);
        // Boot.
        var boot = new SKPath();
        boot.MoveTo(70, 40); boot.LineTo(132, 40); boot.LineTo(136, 120); boot.CubicTo(190, 120, 226, 140, 226, 176); boot.LineTo(54, 176);
        boot.LineTo(62, 110); boot.Close();
        Shape(c, boot, C(0xFFF6F0), C(0xE0D4D0), true);
        // Toe cap, sole plate, laces and a stripe.
        Shape(c, Smooth(170, 140, 210, 148, 224, 172, 176, 174), UiKit.Pink);
        // The sole plate spans y 168 to 186 and so hides the boot's flat lower edge at y 176.
        Box(c, 44, 168, 190, 18, 6, UiKit.Red, Palette.Shade(UiKit.Red, 0.25f));
        // Four parallel laces, 18 units apart, each falling 8 units to the right: the first runs
        // from y 58 to 66, the last from 112 to 120. The blue stripe comes afterwards and covers
        // much of the third one.
        for (var i = 0; i < 4; i++) Line(c, 104, 58 + i * 18, 134, 66 + i * 18, 4, UiKit.Red);
        Box(c, 62, 96, 76, 12, 4, UiKit.Blue);
        // Wheels.
        foreach (var x in new[] { 70f, 112f, 160f, 204f }) { Circle(c, x, 204, 18, C(0xFFD83A), C(0xE8B020), false); Dot(c, x, 204, 5, C(0x888888)); }
        // Toe stopper.
        Box(c, 222, 170, 20, 26, 6, C(0xE85A8C));
    }

    static void TrafficCone(SKCanvas c)
    {
        Shadow(c, 128, 228, 210);
        Box(c, 34, 196, 188, 26, 8, C(0x3A3A40), C(0x26262C));
        var cone = Poly(112, 28, 144, 28, 190, 200, 66, 200);
        // Round hands back a separate path, so the sharp-cornered cone can be released at once
        // while the rounded one is still to be drawn.
        var rounded = Round(cone, 12); cone.Dispose();
        Shape(c, rounded, C(0xFF7A24), C(0xE0561A), true);
        // White reflective bands, clipped to the cone.
        using var clip = Poly(112, 28, 144, 28, 190, 200, 66, 200);
        // The bands are plain rectangles from x 40 to 220, far wider than the cone, which at y 74
        // only runs from about 100 to 156. The clip trims them to its slanted sides. It repeats
        // the cone's corner numbers, as does the final outline, so a change of shape has to be
        // made in all three places.
        c.Save(); c.ClipPath(clip, antialias: true);
        using (var band = ArtKit.Fill(SKColors.White)) { c.DrawRect(40, 74, 180, 26, band); c.DrawRect(40, 136, 180, 28, band); }
        c.Restore();
        // The bands have painted over the cone's edge, so the outline is drawn once more, after
        // Restore so that the clip does not cut off the outer half of the line.
        PathLine(c, Poly(112, 28, 144, 28, 190, 200, 66, 200), O);
    }

    static void TreasureMap(SKCanvas c)
    {
        Shadow(c, 128, 222, 210);
        var map = Poly(30, 56, 70, 44, 100, 58, 150, 40, 186, 56, 226, 46, 220, 120, 230, 200, 184, 190, 140, 206, 96, 192, 56, 206, 24, 196, 34, 130);
        Shape(c, map, C(0xF2DCA8), C(0xD8BC80), false);
        // Island, sea and the dotted route to the X.
        Shape(c, Smooth(70, 130, 90, 90, 150, 84, 190, 110, 180, 160, 120, 170, 76, 162), C(0xA8D878), C(0x80B858));
        Shape(c, Poly(90, 120, 100, 100, 110, 120), C(0x8A6A4A));
        using (var route = ArtKit.Stroke(UiKit.Red, 5))
        using (var p = new SKPath())
        {
            // Dashes of 10 units with gaps of 8, measured along the curve. Phase 0 makes the route
            // begin with a full dash.
            route.PathEffect = SKPathEffect.CreateDash(new[] { 10f, 8f }, 0);
            // The route ends at (160, 128), just short of the centre of the X at (164, 128). The X
            // is drawn afterwards and covers the end, so the two must move together.
            p.MoveTo(60, 184); p.CubicTo(80, 150, 110, 160, 126, 140); p.CubicTo(140, 124, 150, 136, 160, 128);
            c.DrawPath(p, route);
        }
        Line(c, 152, 116, 176, 140, 8, UiKit.Red); Line(c, 176, 116, 152, 140, 8, UiKit.Red);
        // Compass rose.
        Fill(c, Star(200, 78, 18, 5, 4, -90), C(0x8A6034));
    }

    static void Trumpet(SKCanvas c)
    {
        Shadow(c, 128, 214, 220);
        // Loop of tubing under the valves.
        var loop = new SKPath(); loop.AddRoundRect(SKRect.Create(74, 116, 100, 44), 22, 22);
        Curve(c, loop, 12, Palette.GoldShade); loop.Dispose();
        // Main pipe.
        Box(c, 24, 106, 140, 20, 8, Palette.Gold, Palette.GoldShade, true);
        // Bell flaring to the right.
        var bell = new SKPath();
        // The bell's open end is the straight edge at x 226 from y 64 to 168.
        bell.MoveTo(150, 106); bell.CubicTo(180, 104, 200, 70, 226, 64); bell.LineTo(226, 168); bell.CubicTo(200, 162, 180, 128, 150, 126); bell.Close();
        Shape(c, bell, Palette.Gold, Palette.GoldShade, true);
        // The oval has the same height as the bell's open end, y 64 to 168, and is centred on x
        // 226, which turns the flat edge into a round mouth.
        Oval(c, 214, 64, 24, 104, Palette.GoldShade);
        // Mouthpiece and valves.
        Box(c, 14, 102, 16, 28, 5, C(0xD0D4DC));
        // The x values are valve centres, hence x - 7 for a stem 14 wide. Each stem ends at y 108,
        // two units inside the pipe that starts at y 106, so no gap shows.
        foreach (var x in new[] { 84f, 108f, 132f })
        {
            Box(c, x - 7, 76, 14, 32, 4, Palette.Gold, Palette.GoldShade);
            Circle(c, x, 72, 9, C(0xFFF6E6), null, false);
        }
        Glint(c, 196, 92, 10);
        // Music note.
        Dot(c, 60, 56, 8, Palette.Outline); Line(c, 67, 56, 67, 28, 4); Line(c, 67, 28, 80, 34, 4);
    }

    static void RobotArm(SKCanvas c)
    {
        // The shadow is centred on 110 rather than 128 because the base, x 62 to 158, stands left
        // of the middle.
        Shadow(c, 110, 226, 150);
        // Base.
        Box(c, 62, 196, 96, 26, 8, C(0x6A7488), C(0x4E566A));
        // Lower and upper arm with joints.
        var lower = new SKPath(); lower.MoveTo(110, 200); lower.LineTo(92, 128);
        Curve(c, lower, 30, C(0xB8C4D4)); lower.Dispose();
        // The upper arm starts at the elbow (92, 128), where the lower arm ended. The same point
        // is repeated in both joint discs below, so moving the elbow means changing all of them.
        var upper = new SKPath(); upper.MoveTo(92, 128); upper.LineTo(170, 80);
        Curve(c, upper, 26, C(0xB8C4D4)); upper.Dispose();
        // The joints come after both arms in order to cover the place where the two thick strokes
        // meet.
        Circle(c, 92, 128, 22, UiKit.Orange, null, true); Dot(c, 92, 128, 7, C(0x4E566A));
        Circle(c, 110, 198, 16, UiKit.Orange, null, false);
        // Claw hand, waving.
        Circle(c, 172, 80, 18, UiKit.Orange, null, true);
        Shape(c, Smooth(178, 66, 196, 30, 214, 36, 198, 70), C(0x9AA6B8));
        Shape(c, Smooth(188, 84, 228, 74, 232, 92, 194, 100), C(0x9AA6B8));
        // Wave lines.
        Line(c, 222, 24, 234, 12, 4, UiKit.Blue); Line(c, 236, 46, 250, 42, 4, UiKit.Blue);
        Line(c, 100, 150, 104, 176, 3, C(0x8894A8));
    }

    static void GhostSheet(SKCanvas c)
    {
        Shadow(c, 128, 230, 170);
        var sheet = new SKPath();
        sheet.MoveTo(52, 206); sheet.CubicTo(50, 120, 60, 36, 128, 36); sheet.CubicTo(196, 36, 206, 120, 204, 206);
        // The hem runs from right to left in four waves, 204 to 164 to 128 to 90 to 52. In each
        // wave the first control point is above y 206 and the second below it, which gives the
        // ripple; the last wave ends on the starting point, so Close adds no visible edge.
        sheet.CubicTo(190, 192, 180, 220, 164, 206); sheet.CubicTo(150, 192, 140, 222, 128, 206);
        sheet.CubicTo(116, 192, 104, 222, 90, 206); sheet.CubicTo(76, 192, 66, 222, 52, 206); sheet.Close();
        Shape(c, sheet, C(0xF8F8FF), C(0xD8DCEC), true);
        // Empty eye holes.
        Oval(c, 92, 88, 24, 34, C(0x2A2430)); Oval(c, 140, 88, 24, 34, C(0x2A2430));
        Oval(c, 116, 136, 24, 18, C(0x2A2430));
        // Folds.
        Line(c, 82, 150, 76, 196, 3, C(0xC8CCDC)); Line(c, 174, 150, 180, 194, 3, C(0xC8CCDC));
    }

    static void GiantPretzel(SKCanvas c)
    {
        Shadow(c, 128, 222, 210);
        var knot = new SKPath();
        // One open stroke mirrored around x 128: it goes up the left side, crosses at (128, 150)
        // and comes down the right side. Its ends, (70, 200) and (186, 200), are also the ends of
        // the bar below, so the two strokes join there.
        knot.MoveTo(70, 200); knot.CubicTo(20, 150, 30, 50, 100, 50); knot.CubicTo(150, 50, 170, 120, 128, 150);
        knot.CubicTo(86, 120, 106, 50, 156, 50); knot.CubicTo(226, 50, 236, 150, 186, 200);
        Curve(c, knot, 28, C(0xB86A2E));
        var bar = new SKPath(); bar.MoveTo(70, 200); bar.CubicTo(100, 170, 156, 170, 186, 200);
        Curve(c, bar, 28, C(0xB86A2E));
        knot.Dispose(); bar.Dispose();
        // Hand-placed salt grains. Each pair is a grain's approximate centre, as the box is 9 by 7
        // and starts 4 left and 3 above it. They follow the dough's curve by number only and must
        // be moved with it.
        foreach (var (x, y) in new[] { (60f, 100f), (92f, 60f), (176f, 64f), (200f, 110f), (128f, 140f), (100f, 182f), (156f, 182f), (46f, 150f), (210f, 150f) })
            Box(c, x - 4, y - 3, 9, 7, 2, SKColors.White);
    }

    static void Meteorite(SKCanvas c)
    {
        // Fiery trail behind the rock.
        Shape(c, Smooth(140, 150, 220, 30, 246, 40, 176, 176), C(0xFFA030).WithAlpha(220), C(0xFF7020));
        Shape(c, Smooth(150, 140, 214, 50, 230, 60, 170, 160), C(0xFFE070).WithAlpha(230), C(0xFFC040));
        // The shadow comes after the trail here, so it lies over the flames; the rock then covers
        // the trail's lower end.
        Shadow(c, 116, 228, 180);
        Shape(c, Smooth(116, 84, 170, 104, 186, 160, 150, 210, 90, 212, 46, 170, 54, 110), C(0x5A4E5E), C(0x40364A), true);
        // Craters and glowing cracks.
        foreach (var (x, y, r) in new[] { (90f, 140f, 14f), (140f, 170f, 11f), (150f, 124f, 8f) })
        { Dot(c, x, y, r, C(0x40364A)); Dot(c, x + 2, y + 2, r * 0.6f, C(0x2E2638)); }
        using var crack = ArtKit.Stroke(C(0xFF9A30), 5);
        // Two cracks in a single path: the second MoveTo lifts the pen, so one DrawPath strokes
        // both without a line between them.
        using var p = new SKPath(); p.MoveTo(70, 190); p.LineTo(100, 176); p.LineTo(112, 196); p.MoveTo(120, 100); p.LineTo(126, 120); p.LineTo(114, 130);
        c.DrawPath(p, crack);
    }

    static void DivingMask(SKCanvas c)
    {
        Shadow(c, 128, 222, 200);
        // Strap behind.
        var strap = Arc(30, 70, 196, 120, 180, 180);
        // The strap is drawn first so that the frame covers its lower parts and it appears to pass
        // behind the mask.
        Curve(c, strap, 14, C(0x2A88C8)); strap.Dispose();
        // Snorkel tube.
        var tube = new SKPath(); tube.MoveTo(212, 20); tube.LineTo(212, 150); tube.CubicTo(212, 190, 180, 196, 160, 184);
        Curve(c, tube, 16, UiKit.Orange); tube.Dispose();
        // The cap is centred on the tube's x of 212 and spans y 14 to 30, which hides the tube's
        // open end at y 20.
        Box(c, 204, 14, 16, 16, 5, UiKit.Blue);
        // Frame and glass.
        Shape(c, Smooth(40, 110, 60, 80, 128, 76, 196, 80, 216, 110, 200, 170, 150, 176, 128, 156, 106, 176, 56, 170), C(0x2A88C8), C(0x1E6AA0), false);
        // The glass follows the frame's outline further in, 18 units at the widest points (58
        // against 40, 198 against 216), and that margin is the visible rim. Keep the two point
        // lists in step.
        Shape(c, Smooth(58, 112, 72, 94, 128, 92, 184, 94, 198, 112, 186, 156, 150, 160, 128, 142, 106, 160, 70, 156), C(0xB8ECFF).WithAlpha(230), C(0x90D4F0));
        Shape(c, Poly(76, 104, 100, 98, 82, 140, 70, 132), SKColors.White.WithAlpha(190));
        Glint(c, 176, 106, 9);
    }

    static void BoxingGlove(SKCanvas c)
    {
        Shadow(c, 128, 226, 180);
        // Cuff with laces.
        Box(c, 76, 168, 96, 54, 12, SKColors.White, C(0xDCDCE4), false);
        // Three laces at y 180, 192 and 204, each falling 6 units, which keeps them inside the
        // cuff's range of 168 to 222. The mitt is drawn later and overlaps the top of the cuff.
        for (var i = 0; i < 3; i++) Line(c, 110, 180 + i * 12, 138, 186 + i * 12, 4, UiKit.Red);
        // Main mitt and thumb.
        Shape(c, Smooth(80, 176, 60, 120, 70, 56, 128, 34, 186, 50, 206, 110, 180, 176), UiKit.Red, Palette.Shade(UiKit.Red, 0.25f), true);
        Shape(c, Smooth(66, 130, 38, 120, 36, 150, 60, 176, 92, 172, 96, 146), UiKit.Red, Palette.Shade(UiKit.Red, 0.25f), false);
        Line(c, 72, 146, 96, 144, 4, Palette.Shade(UiKit.Red, 0.4f));
        Ellipse(c, 96, 56, 46, 22, SKColors.White.WithAlpha(120));
    }

    static void FossilSandwich(SKCanvas c)
    {
        Shadow(c, 128, 226, 220);
        var stone = C(0xC8BCA4); var stoneShade = C(0xA89C84);
        // Layers seen from the side: stone bread, petrified lettuce, cheese and tomato, stone bread.
        Box(c, 34, 176, 188, 34, 12, stone, stoneShade);
        Shape(c, Smooth(26, 170, 60, 160, 100, 172, 140, 160, 180, 172, 230, 162, 226, 184, 30, 184), C(0x8C9A6A), C(0x6A7850));
        Shape(c, Poly(40, 164, 216, 164, 200, 184, 180, 170, 150, 190, 120, 168, 96, 186, 70, 168), C(0xD8C078), C(0xB8A05A));
        foreach (var x in new[] { 70f, 128f, 186f }) Oval(c, x - 22, 156, 44, 16, C(0xB07A6A), C(0x906058));
        // Top slice: a bread shape with a bite taken out of its corner.
        var slice = new SKPath();
        slice.MoveTo(40, 160); slice.LineTo(40, 90); slice.CubicTo(20, 80, 30, 40, 70, 44); slice.CubicTo(90, 22, 166, 22, 186, 44);
        slice.CubicTo(226, 40, 236, 80, 216, 90); slice.LineTo(216, 160); slice.Close();
        using var bite = new SKPath();
        // Three overlapping circles near the right edge form one ragged bite instead of a single
        // smooth arc.
        bite.AddCircle(216, 60, 22); bite.AddCircle(204, 34, 18); bite.AddCircle(226, 86, 16);
        // Op builds a new path and leaves its inputs alone, so the whole slice can be released
        // here while the bitten one lives until the method ends.
        using var bitten = slice.Op(bite, SKPathOp.Difference); slice.Dispose();
        // Shape gets a copy because bitten is needed again for the crust line.
        Shape(c, new SKPath(bitten), stone, stoneShade, true);
        // Crust line and an ammonite set in the crumb.
        using (var inner = new SKPath(bitten))
        {
            // Shrinks the bitten outline around (128, 100) so that the crust line runs inside the
            // edge and follows the bite too. For example, corner (40, 160) moves to 128 - 88 *
            // 0.84 = 54.08 and 100 + 60 * 0.8 = 148.
            inner.Transform(SKMatrix.CreateScale(0.84f, 0.8f, 128, 100));
            PathLine(c, new SKPath(inner), 4, stoneShade);
        }
        using (var spiral = new SKPath())
        {
            spiral.MoveTo(122, 102);
            // An outward spiral made of short straight segments. The last step, i = 55, has radius
            // 27.5 and angle 19.8 radians, a little over three turns. One turn takes about 17.5
            // steps and so adds about 8.7 units of radius; with a stroke 5 wide, a gap stays
            // visible between the coils.
            for (var i = 1; i < 56; i++) { var a = i * 0.36f; var r = i * 0.5f; spiral.LineTo(122 + r * MathF.Cos(a), 102 + r * MathF.Sin(a)); }
            using var sp = ArtKit.Stroke(C(0x7A6C58), 5); c.DrawPath(spiral, sp);
        }
        Line(c, 70, 120, 84, 110, 4, C(0x8A7C66)); Line(c, 170, 130, 160, 116, 3, C(0x8A7C66));
    }

    static void WizardHat(SKCanvas c)
    {
        Shadow(c, 128, 226, 220);
        // Brim.
        Oval(c, 22, 166, 212, 50, C(0x3C48A8), C(0x2A3484));
        // Cone with a floppy tip.
        var cone = new SKPath();
        cone.MoveTo(64, 190); cone.CubicTo(90, 140, 110, 80, 140, 44); cone.CubicTo(160, 20, 200, 30, 214, 60);
        cone.CubicTo(190, 50, 172, 60, 168, 90); cone.CubicTo(170, 130, 184, 170, 196, 190); cone.Close();
        // The cone follows the brim so that it hides the brim's back edge, and the gold band then
        // covers the cone's lower end.
        Shape(c, cone, C(0x4A5CD0), C(0x3444A8), true);
        // Band, stars and moon.
        Shape(c, Smooth(70, 176, 128, 166, 192, 176, 194, 194, 128, 186, 66, 194), Palette.Gold, Palette.GoldShade);
        Fill(c, Star(120, 120, 14, 6), Palette.GoldLight);
        Fill(c, Star(160, 150, 9, 4), Palette.GoldLight);
        using (var moon = new SKPath())
        {
            moon.AddCircle(150, 96, 13);
            // The bite is slightly smaller than the moon (11 against 13) and shifted about 7 units
            // up and to the right, so it breaks through the moon's edge there. What remains is a
            // crescent, about 9 units thick at the lower left.
            using var bite = new SKPath(); bite.AddCircle(156, 92, 11);
            using var m = moon.Op(bite, SKPathOp.Difference);
            // Fill gets a copy, since m is released by its own using at the end of this block.
            Fill(c, new SKPath(m), Palette.GoldLight);
        }
        Circle(c, 214, 62, 10, Palette.Gold, null, false);
    }

    static void RustyKey(SKCanvas c)
    {
        Shadow(c, 128, 218, 200);
        // The key is laid out horizontally and the canvas is turned instead. Negative degrees turn
        // counter-clockwise, so the bow's centre (70, 128) lands near (78, 157), at the lower
        // left, and the shaft points to the upper right. Coordinates up to Restore are in this
        // turned system.
        c.Save(); c.RotateDegrees(-30, 128, 128);
        var rust = C(0xC06A34);
        // Shaft and bit.
        Box(c, 96, 118, 140, 20, 8, rust, C(0x9A4C22));
        // Two teeth reach down to y 168 with a notch up to y 150 between them. The top edge at y
        // 136 overlaps the shaft, which ends at y 138, by two units.
        Shape(c, Poly(196, 136, 196, 168, 208, 168, 208, 150, 220, 150, 220, 168, 232, 168, 232, 136), rust, C(0x9A4C22));
        // Ornate bow: a ring with a trefoil.
        var bow = new SKPath();
        bow.AddCircle(70, 128, 40);
        foreach (var (x, y) in new[] { (70f, 82f), (26f, 128f), (70f, 174f) }) bow.AddCircle(x, y, 16);
        // Merges the four overlapping circles into one outline, so no circle edges show inside the
        // bow. The hole must be cut after this step, from the merged shape.
        using var united = bow.Simplify(); bow.Dispose();
        using var hole = new SKPath(); hole.AddCircle(70, 128, 18);
        using var ring = united.Op(hole, SKPathOp.Difference);
        Shape(c, new SKPath(ring), rust, C(0x9A4C22), true);
        // Rust spots.
        foreach (var (x, y, r) in new[] { (60f, 100f, 6f), (88f, 150f, 5f), (150f, 124f, 5f), (180f, 132f, 4f) }) Dot(c, x, y, r, C(0x7A3A18));
        c.Restore();
        // Placed after Restore, so its position is in plain, unrotated canvas coordinates.
        Glint(c, 60, 60, 10, Palette.GoldLight);
    }

    static void PineappleLamp(SKCanvas c)
    {
        Shadow(c, 128, 230, 160);
        // The glow comes before the lamp's parts so that it shines from behind them rather than
        // washing over them.
        ArtKit.RadialGlow(c, 128, 130, 120, C(0xFFE870).WithAlpha(170));
        // Base.
        Box(c, 84, 200, 88, 24, 8, C(0x7A5230), C(0x5A3A1C));
        // Leaf crown.
        foreach (var (x, tilt) in new[] { (104f, -1f), (128f, 0f), (152f, 1f) })
            Shape(c, Smooth(x - 10, 76, x + tilt * 20, 20, x + 10, 76), C(0x5CC06A), C(0x3E9C50));
        // Glowing fruit body with a diamond pattern.
        Shape(c, Smooth(128, 70, 176, 92, 184, 150, 160, 200, 96, 200, 72, 150, 80, 92), C(0xFFD84A), C(0xF0A828), true);
        using var grid = ArtKit.Stroke(C(0xE09A20), 3.5f);
        c.Save();
        // Keeps the grid inside the fruit. The points repeat those of the body above and the
        // outline below; all three lists must stay equal or the pattern will spill over or fall
        // short.
        using (var clip = Smooth(128, 70, 176, 92, 184, 150, 160, 200, 96, 200, 72, 150, 80, 92)) c.ClipPath(clip, antialias: true);
        // Fourteen lines in each direction, 24 units apart, with the second set mirrored around x
        // 128: for i = 0 one runs from x 40 to 160 and the other from 216 to 96. The range of i
        // goes well past the fruit on both sides so that the corners are filled as well.
        for (var i = -6; i < 8; i++) { c.DrawLine(40 + i * 24, 60, 160 + i * 24, 210, grid); c.DrawLine(216 - i * 24, 60, 96 - i * 24, 210, grid); }
        c.Restore();
        // Draws the edge again because the grid lines run right up to it, and does so after
        // Restore so that the line keeps its full width.
        PathLine(c, Smooth(128, 70, 176, 92, 184, 150, 160, 200, 96, 200, 72, 150, 80, 92), O);
        // Power cord.
        var cord = new SKPath(); cord.MoveTo(172, 212); cord.CubicTo(210, 220, 220, 200, 236, 210);
        PathLine(c, cord, 4);
    }

    static void MysteryEgg(SKCanvas c)
    {
        Shadow(c, 128, 226, 160);
        var egg = new SKPath();
        // Starts at the egg's top and mirrors around x 128. The bottom control points at y 214
        // only pull the curve down to about y 205.5.
        egg.MoveTo(128, 32); egg.CubicTo(186, 32, 206, 150, 196, 180); egg.CubicTo(184, 214, 72, 214, 60, 180); egg.CubicTo(50, 150, 70, 32, 128, 32); egg.Close();
        Shape(c, egg, C(0xB890F0), C(0x9068D0), true);
        // Speckles and a zig-zag crack.
        foreach (var (x, y, r) in new[] { (96f, 90f, 7f), (160f, 110f, 9f), (110f, 170f, 8f), (170f, 170f, 6f), (84f, 140f, 5f) }) Dot(c, x, y, r, C(0xE0CCFF));
        using (var crack = new SKPath())
        {
            crack.MoveTo(70, 120); crack.LineTo(92, 110); crack.LineTo(104, 126); crack.LineTo(118, 112);
            // Passes a copy, as crack itself belongs to the surrounding using.
            PathLine(c, new SKPath(crack), 4);
        }
        ArtText.Outlined(c, "?", 138, 164, 80, SKColors.White, 9);
        Sparkles(c, Palette.GoldLight, 206, 60, 12, 48, 70, 9);
    }

    static void TinyUmbrella(SKCanvas c)
    {
        Shadow(c, 128, 226, 120);
        // Handle with a hook.
        var handle = new SKPath(); handle.MoveTo(128, 100); handle.LineTo(128, 196); handle.CubicTo(128, 222, 96, 222, 96, 200);
        // The handle starts at y 100, above the hem, and is drawn first, so the canopy hides its
        // upper end.
        Curve(c, handle, 9, C(0x8A5A30)); handle.Dispose();
        // Canopy with alternating stripes.
        var canopy = new SKPath();
        canopy.MoveTo(36, 116); canopy.CubicTo(44, 40, 212, 40, 220, 116);
        // The hem returns from right to left in four scallops. Each control point is at y 100
        // between ends at y 116, so each arch rises to (116 + 2 * 100 + 116) / 4 = 108.
        canopy.QuadTo(199, 100, 178, 116); canopy.QuadTo(157, 100, 136, 116); canopy.QuadTo(114, 100, 92, 116); canopy.QuadTo(64, 100, 36, 116); canopy.Close();
        c.Save();
        c.ClipPath(canopy, antialias: true);
        // Floods the whole square; the clip set just before limits the colour to the canopy.
        using (var p = ArtKit.Fill(UiKit.Red)) c.DrawRect(0, 0, 256, 256, p);
        // k takes the values 1, 3 and 5, giving white wedges at 38 to 64, 90 to 116 and 142 to 168
        // degrees, with the red ground showing between them. As y grows downwards, these angles
        // point below the tip and go from right to left.
        using (var w = ArtKit.Fill(SKColors.White))
            for (var k = 1; k < 6; k += 2)
            {
                // Alternate panels fan out from the tip of the canopy.
                var a1 = (12 + k * 26f) * MathF.PI / 180; var a2 = (12 + (k + 1) * 26f) * MathF.PI / 180;
                using var wedge = new SKPath();
                wedge.MoveTo(128, 50);
                // The length of 220 is deliberately larger than the canopy, whose far corners are
                // about 113 units from the wedge tip, so the wedge's outer edge falls outside the
                // clip and is never seen.
                wedge.LineTo(128 + 220 * MathF.Cos(a1), 50 + 220 * MathF.Sin(a1));
                wedge.LineTo(128 + 220 * MathF.Cos(a2), 50 + 220 * MathF.Sin(a2));
                wedge.Close();
                c.DrawPath(wedge, w);
            }
        c.Restore();
        // The outline waits until the clip is gone; inside it, only the inner half of the line
        // would survive.
        PathLine(c, canopy, O);
        Circle(c, 128, 48, 8, Palette.Gold, null, false);
        // A single paw-sized raindrop being kept off.
        Shape(c, Smooth(60, 150, 66, 164, 60, 172, 54, 164), C(0x7FC8F8));
    }

    static void GoldenToilet(SKCanvas c)
    {
        Shadow(c, 128, 228, 200);
        // Tank.
        Box(c, 140, 40, 80, 110, 12, Palette.Gold, Palette.GoldShade, true);
        // The lid is 6 units wider than the tank on each side and overlaps its top by 12, from y
        // 40 to 52.
        Box(c, 134, 32, 92, 20, 8, Palette.GoldLight, Palette.Gold);
        Box(c, 150, 66, 22, 10, 4, C(0xFFF6E6));
        // Bowl, seat and pedestal.
        Shape(c, Poly(80, 176, 176, 176, 166, 222, 90, 222), Palette.Gold, Palette.GoldShade);
        // Comes after the pedestal so that the bowl covers the pedestal's top, which starts at y
        // 176.
        Shape(c, Smooth(30, 140, 176, 130, 190, 150, 160, 192, 70, 192, 36, 166), Palette.Gold, Palette.GoldShade, true);
        Oval(c, 30, 126, 150, 30, Palette.GoldLight, Palette.Gold);
        Oval(c, 52, 132, 104, 16, C(0xB87A10));
        // Jewel and sparkle: fit for a king.
        Fill(c, Star(106, 164, 11, 5), UiKit.Red);
        Sparkles(c, SKColors.White, 60, 60, 14, 210, 170, 10, 96, 100, 8);
    }

    static void CowboyBoot(SKCanvas c)
    {
        Shadow(c, 128, 228, 200);
        var boot = new SKPath();
        boot.MoveTo(74, 30); boot.LineTo(150, 30); boot.LineTo(146, 130); boot.CubicTo(186, 138, 226, 160, 236, 188);
        boot.CubicTo(238, 200, 226, 206, 210, 206); boot.LineTo(110, 206); boot.LineTo(104, 222); boot.LineTo(72, 222); boot.LineTo(72, 150); boot.Close();
        Shape(c, boot, C(0xA8622E), C(0x86461C), true);
        // Pull loop, top band and decorative stitching.
        Shape(c, Smooth(148, 34, 166, 24, 168, 52, 150, 56), C(0x86461C));
        Box(c, 68, 26, 88, 20, 6, C(0x7A3E18));
        using (var stitch = ArtKit.Stroke(C(0xFFD88A), 4))
        using (var p = new SKPath())
        {
            // The second MoveTo starts a separate strand, so both lines of stitching go out in one
            // DrawPath.
            p.MoveTo(96, 60); p.CubicTo(86, 90, 130, 100, 110, 130); p.MoveTo(130, 60); p.CubicTo(140, 90, 100, 100, 120, 130);
            c.DrawPath(p, stitch);
        }
        // Heel and spur.
        Box(c, 70, 200, 40, 24, 4, C(0x5A3014));
        Stick(c, 70, 188, 44, 188, 4, C(0xC8D0DC));
        // The spur sits over the end of the stick at (44, 188). The star is built twice from the
        // same numbers, once for the fill and once for the outline, so edit both.
        Fill(c, Star(38, 188, 14, 5, 6), C(0xC8D0DC));
        PathLine(c, Star(38, 188, 14, 5, 6), 3);
    }

    static void MagnifyingGlass(SKCanvas c)
    {
        Shadow(c, 128, 226, 180);
        // The handle starts at (150, 150), about 65 units from the lens centre. That is inside the
        // ring's radius of 72, so the ring drawn next hides the joint.
        Stick(c, 150, 150, 214, 214, 22, C(0x8A5A30));
        Box(c, 138, 134, 30, 26, 6, Palette.Gold);
        Circle(c, 104, 104, 72, Palette.Gold, Palette.GoldShade, false);
        // The gold disc beneath is full, not a ring; this smaller disc leaves 72 - 58 = 14 units
        // of it visible as the frame. It is slightly see-through, so a little gold tints the
        // glass.
        Circle(c, 104, 104, 58, C(0xD8F2FF).WithAlpha(230), C(0xB8E0F4), false);
        // A paw print, enlarged through the lens.
        UiKit.Paw(c, 106, 110, 34, C(0x8A6A5A).WithAlpha(200));
        Shape(c, Poly(66, 86, 90, 58, 100, 64, 74, 96), SKColors.White.WithAlpha(200));
    }

    static void OldRadio(SKCanvas c)
    {
        Shadow(c, 128, 228, 220);
        // Antenna.
        Stick(c, 170, 64, 214, 14, 4, C(0xC8D0DC)); Dot(c, 214, 14, 6, Palette.Outline);
        // Wooden case with rounded top.
        var body = new SKPath();
        // The two upper control points at y 50 give a rounded top that peaks at (100 + 3 * 50 + 3
        // * 50 + 100) / 8 = 62.5.
        body.MoveTo(30, 210); body.LineTo(30, 100); body.CubicTo(30, 50, 226, 50, 226, 100); body.LineTo(226, 210); body.Close();
        Shape(c, body, C(0xB8763E), C(0x945628), true);
        // Speaker cloth with slats, tuning window and dials.
        Box(c, 50, 96, 96, 96, 14, C(0xF0DCB0), C(0xD4BC8C));
        // Six slats, at x 62, 76, 90, 104, 118 and 132, all within the cloth's range of 50 to 146.
        for (var x = 62; x < 140; x += 14) Line(c, x, 104, x, 186, 5, C(0x8A5A30));
        Box(c, 160, 96, 50, 30, 6, C(0xFFF0C0));
        Line(c, 184, 100, 184, 122, 3, UiKit.Red);
        Circle(c, 172, 160, 14, C(0x5A3A20), null, true); Circle(c, 200, 160, 14, C(0x5A3A20), null, true);
        Box(c, 44, 206, 24, 14, 4, C(0x5A3A20)); Box(c, 188, 206, 24, 14, 4, C(0x5A3A20));
        // Music notes drift out.
        Dot(c, 40, 40, 7, Palette.Outline); Line(c, 46, 40, 46, 14, 4); Line(c, 46, 14, 58, 20, 4);
    }

    static void BananaPeel(SKCanvas c)
    {
        Shadow(c, 128, 218, 220);
        var yellow = C(0xFFD83A); var shade = C(0xE8B020); var inside = C(0xFFF4C8);
        // The empty neck of the peel with its stem.
        Shape(c, Smooth(112, 158, 110, 112, 120, 78, 136, 78, 146, 112, 144, 158), yellow, shade, true);
        Box(c, 120, 56, 16, 28, 5, C(0x6A4A2A));
        // Petals flopped open on the floor, pale inner side up, brown tips.
        foreach (var (tipX, tipY, side) in new[] { (24f, 200f, -1f), (232f, 200f, 1f) })
        {
            // side is -1 for the left petal and 1 for the right, which mirrors the offsets around
            // x 128. For example, 128 + side * 50 gives 78 or 178, and tipX + side * -6 gives 30
            // or 226, always pulling in from the tip towards the middle.
            Shape(c, Smooth(128, 146, 128 + side * 50, 150, tipX, tipY, tipX + side * -6, tipY + 12, 128 + side * 40, 194, 128, 178), yellow, shade);
            // The pale inside goes on second and ends 14 units short of the tip, leaving a yellow
            // rim.
            Shape(c, Smooth(128, 156, 128 + side * 44, 160, tipX + side * -14, tipY, 128 + side * 40, 184, 128, 172), inside, C(0xF0E0A8));
            Dot(c, tipX + side * -4, tipY + 4, 6, C(0x6A4A2A));
        }
        // The front petal comes last, so it covers the place where the neck and the two side
        // petals meet.
        Shape(c, Smooth(116, 160, 140, 160, 150, 210, 128, 232, 106, 210), yellow, shade);
        Shape(c, Smooth(120, 168, 136, 168, 140, 206, 128, 220, 116, 206), inside, C(0xF0E0A8));
        Dot(c, 128, 226, 5, C(0x6A4A2A));
        Dot(c, 136, 118, 3, C(0x8A6A30)); Dot(c, 122, 100, 2.5f, C(0x8A6A30));
    }

    static void SumoBelt(SKCanvas c)
    {
        Shadow(c, 128, 228, 230);
        var silk = C(0x4A3A9A); var silkShade = C(0x32267A);
        // The thick wrestling belt as a ring seen from the front, slightly from above.
        var band = new SKPath(); band.AddOval(SKRect.Create(16, 48, 224, 136));
        // The hole sits higher than the middle of the band, leaving 46 units at each side, 26 at
        // the top and 36 at the bottom. The thicker front edge creates the view from above.
        using var hole = new SKPath(); hole.AddOval(SKRect.Create(62, 74, 132, 74));
        using var ring = band.Op(hole, SKPathOp.Difference); band.Dispose();
        // The ring is copied here and again for the outline because the original also serves as
        // the clip in between.
        Shape(c, new SKPath(ring), silk, silkShade, true);
        // Fold lines of the wrapped cloth.
        c.Save(); c.ClipPath(ring, antialias: true);
        using (var fold = ArtKit.Stroke(C(0x6A5AC0), 4)) { c.DrawOval(SKRect.Create(30, 58, 196, 116), fold); c.DrawOval(SKRect.Create(44, 66, 168, 96), fold); }
        c.Restore();
        PathLine(c, new SKPath(ring), O);
        // The front panel and the stiff hanging cords.
        Box(c, 100, 150, 56, 40, 8, silk, silkShade);
        for (var i = 0; i < 9; i++)
        {
            // Nine cords, evenly spaced around the centre: i = 0 gives x 62, i = 4 gives 128 and i
            // = 8 gives 194.
            var x = 62 + i * 16.5f;
            // Math.Abs(i - 4) is the distance from the middle cord, so the length grows from 44 at
            // both ends to 44 + 4 * 6 = 68 in the middle.
            var len = 44 + (4 - Math.Abs(i - 4)) * 6;
            Box(c, x - 4, 170, 8, len, 4, C(0xF4EEE0), C(0xD8CEB8));
        }
        // Covers y 166 to 180 across the full row, hiding the cords' tops at y 170, and so must
        // follow the loop.
        Box(c, 54, 166, 148, 14, 6, silk, silkShade);
    }

    static void FireflyJar(SKCanvas c)
    {
        Shadow(c, 128, 228, 170);
        ArtKit.RadialGlow(c, 128, 136, 110, C(0xE8FF70).WithAlpha(140));
        // Glass jar.
        Box(c, 58, 64, 140, 160, 34, C(0xD8F4E8).WithAlpha(170), C(0xB8E4D0), false);
        // The fixed seed makes the fireflies land in the same places on every draw. With an
        // unseeded generator the icon would change each time it was painted.
        var rng = new System.Random(76);
        for (var i = 0; i < 9; i++)
        {
            // The upper bounds are exclusive, so x is 80 to 175 and y is 96 to 203. Even with a
            // glow of radius 18, everything stays inside the jar, which spans x 58 to 198 and y 64
            // to 224. Taking y before x, or adding another draw from rng, would shift the whole
            // pattern.
            float x = rng.Next(80, 176), y = rng.Next(96, 204);
            ArtKit.RadialGlow(c, x, y, 18, C(0xF4FF80).WithAlpha(220));
            Dot(c, x, y, 5, C(0xFFFFC8));
        }
        // The reflection is painted over the fireflies, which places them behind the glass.
        Ellipse(c, 72, 84, 18, 100, SKColors.White.WithAlpha(130));
        // Lid with a cloth tie.
        Box(c, 66, 40, 124, 32, 8, C(0xB0B8C4), C(0x8A94A4), true);
        // The cloth spans y 66 to 76 and covers the lid's lower edge at y 72.
        Box(c, 62, 66, 132, 10, 4, UiKit.Red);
    }
}
