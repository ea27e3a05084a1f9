/*
 * Draws the late collectible icons as vector art on a SkiaSharp canvas. AddLateTreasures binds
 * each catalogue key to a drawing method; nothing is painted until a caller invokes the delegate
 * with a canvas. The drawings use fixed coordinates, mostly laid out around x = 128, and paint
 * back to front, so statement order decides what hides what. They share no state except the
 * canvas, and each Save has a matching Restore so that no clip or rotation leaks out. A path given
 * to Shape, Fill or PathLine is not used again here; when it is needed later a copy is passed,
 * while paths given to Curve are disposed by the drawing method.
 */
using SkiaSharp;
using static Barkwright.Art.ItemKit;

namespace Barkwright.Art;

// Treasures 77..103.
public sealed partial class ItemIcons
{
    /// <summary>
    /// Fills the caller's dictionary with method references. The indexer overwrites an entry that
    /// already has the same key instead of throwing, so a repeated key would silently replace an
    /// earlier icon. The dictionary itself must not be null.
    /// </summary>
    static void AddLateTreasures(Dictionary<string, Action<SKCanvas>> d)
    {
        d["Collectible_77"] = VoodooDoll;
        d["Collectible_78"] = SpaceHelmet;
        d["Collectible_79"] = GiantAcorn;
        d["Collectible_80"] = PogoStick;
        d["Collectible_81"] = LavaLamp;
        d["Collectible_82"] = GardenGnome;
        d["Collectible_83"] = Kite;
        d["Collectible_84"] = WindUpMouse;
        d["Collectible_85"] = JesterHat;
        d["Collectible_86"] = SunkenAnchor;
        d["Collectible_87"] = ChessKnight;
        d["Collectible_88"] = GumballMachine;
        d["Collectible_89"] = FortuneCookie;
        d["Collectible_90"] = TinRobot;
        d["Collectible_91"] = FeatherDuster;
        d["Collectible_92"] = Harmonica;
        d["Collectible_93"] = NinjaStar;
        d["Collectible_94"] = AntiqueVase;
        d["Collectible_95"] = HotSauce;
        d["Collectible_96"] = DragonScale;
        d["Collectible_97"] = Hourglass;
        d["Collectible_98"] = RoyalCrown;
        d["Collectible_99"] = SheriffBadge;
        d["Collectible_100"] = GoldBar;
        d["Collectible_101"] = AlienAntenna;
        d["Collectible_102"] = MusicBox;
        d["Collectible_103"] = ShibasaurEgg;
    }

    /// <summary>
    /// Limbs go down first so that the jacket covers their inner ends, and the head follows so that
    /// it overlaps the collar. The cap comes after the head because it has to hide the top of it.
    /// </summary>
    static void VoodooDoll(SKCanvas c)
    {
        Shadow(c, 128, 230, 160);
        var burlap = C(0xD8B47A); var shade = C(0xB8925A);
        // Arms and legs.
        Shape(c, Smooth(70, 130, 36, 120, 30, 140, 70, 152), burlap, shade);
        Shape(c, Smooth(186, 130, 220, 120, 226, 140, 186, 152), burlap, shade);
        Shape(c, Smooth(96, 190, 86, 224, 108, 228, 118, 196), burlap, shade);
        Shape(c, Smooth(160, 190, 170, 224, 148, 228, 138, 196), burlap, shade);
        // Body in a little mail carrier's jacket.
        Shape(c, Smooth(80, 120, 128, 110, 176, 120, 172, 200, 128, 206, 84, 200), C(0x4A78C0), C(0x365CA0), true);
        Shape(c, Poly(116, 122, 140, 122, 138, 170, 118, 170), C(0x6A9AE0));
        // Head with button eyes, stitched smile and a mail carrier's cap.
        Circle(c, 128, 82, 46, burlap, shade, false);
        Shape(c, Smooth(80, 62, 100, 30, 156, 30, 176, 62, 128, 54), C(0x365CA0));
        Box(c, 120, 48, 16, 10, 3, Palette.Gold);
        foreach (var x in new[] { 110f, 146f })
        {
            // Each button is a dark disc crossed by two burlap-coloured strokes. The cross reaches
            // 4 units either way from the centre, well inside the radius of 10, so the thread
            // never runs off the button.
            Circle(c, x, 82, 10, C(0x3A2A2A), null, false);
            Line(c, x - 4, 78, x + 4, 86, 2.5f, burlap); Line(c, x + 4, 78, x - 4, 86, 2.5f, burlap);
        }
        // Five slanted stitches, 10 apart: the first runs from (108, 104) to (112, 112) and the
        // last from (148, 104) to (152, 112), which keeps the row centred near x = 130 on the
        // lower face.
        for (var i = 0; i < 5; i++) Line(c, 108 + i * 10, 104, 112 + i * 10, 112, 3);
        // Pins.
        foreach (var (x, y, h) in new[] { (150f, 140f, 0f), (104f, 160f, 1f) })
        {
            Line(c, x, y, x + 24, y - 24, 3, C(0xC8D0DC));
            // The head sits exactly where the shaft ends, 24 right and 24 up from the entry point,
            // so both offsets must change together. The third tuple value only picks the colour: 0
            // gives red, anything else green.
            Circle(c, x + 24, y - 24, 7, h == 0 ? UiKit.Red : UiKit.Green, null, false);
        }
    }

    /// <summary>
    /// The collar is painted before the shell so that the round helmet overlaps its top edge. The
    /// visor, its highlight and the stars then stack on the shell in that order.
    /// </summary>
    static void SpaceHelmet(SKCanvas c)
    {
        Shadow(c, 128, 226, 200);
        // Collar ring.
        Box(c, 56, 184, 144, 34, 14, C(0xB8C4D4), C(0x8C98AC));
        // Helmet shell.
        Circle(c, 128, 116, 86, C(0xF6F8FC), C(0xCCD4E0), false);
        // Tinted visor with a reflection of stars.
        Shape(c, Smooth(62, 112, 80, 66, 128, 56, 176, 66, 194, 112, 176, 152, 128, 160, 80, 152), C(0x2A4A8A), C(0x1A3268));
        // Alpha 200 out of 255 lets some of the dark visor show through the highlight, so it reads
        // as a reflection rather than a solid patch.
        Shape(c, Smooth(76, 104, 90, 76, 120, 68, 100, 100, 84, 128), C(0x6A9AE0).WithAlpha(200));
        Sparkles(c, SKColors.White, 150, 90, 8, 166, 128, 6, 132, 118, 5);
        // Antenna and a mission patch.
        Stick(c, 190, 60, 206, 22, 4, C(0xB8C4D4)); Circle(c, 206, 20, 8, UiKit.Red, null, false);
        Circle(c, 86, 182, 10, UiKit.Orange, null, false);
        Fill(c, Star(86, 182, 6, 2.5f), SKColors.White);
    }

    /// <summary>
    /// The nut's top edge at y = 110 is hidden because the cap is painted later and reaches down
    /// past y = 118.
    /// </summary>
    static void GiantAcorn(SKCanvas c)
    {
        Shadow(c, 128, 228, 170);
        // Nut.
        var nut = new SKPath();
        nut.MoveTo(54, 110); nut.CubicTo(54, 190, 110, 226, 128, 228); nut.CubicTo(146, 226, 202, 190, 202, 110); nut.Close();
        Shape(c, nut, C(0xC8823E), C(0xA4622A), true);
        Dot(c, 128, 222, 6, C(0x7A4A22));
        // Textured cap and stem.
        var cap = new SKPath();
        cap.MoveTo(40, 118); cap.CubicTo(40, 50, 216, 50, 216, 118); cap.CubicTo(180, 128, 76, 128, 40, 118); cap.Close();
        Shape(c, cap, C(0x8A5A30), C(0x6A4020), false);
        using (var hatch = ArtKit.Stroke(C(0x6A4020), 3.5f))
        {
            // The clip follows the cap's upper curve but closes with a straight line at y = 118,
            // while the cap itself bulges down to about 125. That leaves a thin unhatched rim. The
            // path can be disposed at once because the canvas has already applied the clip.
            c.Save(); using (var clip = new SKPath()) { clip.MoveTo(40, 118); clip.CubicTo(40, 50, 216, 50, 216, 118); clip.Close(); c.ClipPath(clip, antialias: true); }
            // Two sets of parallel lines, 20 apart and leaning opposite ways by 80 units, make the
            // cross-hatch. Starting at i = -8 puts the first lines well left of the cap, so
            // slanted lines still reach its left edge; the clip discards the excess.
            for (var i = -8; i < 12; i++) { c.DrawLine(i * 20, 40, i * 20 + 80, 130, hatch); c.DrawLine(i * 20 + 80, 40, i * 20, 130, hatch); }
            // The clip has to end here, or the cap's edge line and the stem, which rises to y =
            // 30, would be cut off.
            c.Restore();
        }
        PathLine(c, Smooth(40, 118, 128, 64, 216, 118), 0.1f);
        Box(c, 120, 30, 16, 40, 6, C(0x6A4020));
    }

    static void PogoStick(SKCanvas c)
    {
        Shadow(c, 128, 234, 100);
        // Motion lines.
        foreach (var y in new[] { 150f, 180f, 210f }) { Line(c, 66, y, 90, y, 5, UiKit.Blue); Line(c, 166, y, 190, y, 5, UiKit.Blue); }
        // Pole, handle bar and foot pegs.
        Stick(c, 128, 40, 128, 150, 14, UiKit.Red);
        Stick(c, 80, 40, 176, 40, 12, C(0x3A3A40));
        Circle(c, 78, 40, 12, C(0x3A3A40), null, false); Circle(c, 178, 40, 12, C(0x3A3A40), null, false);
        Stick(c, 92, 146, 164, 146, 12, C(0xB8C4D4));
        // Spring.
        using (var spring = new SKPath())
        {
            spring.MoveTo(128, 156);
            // Each pass adds one left and one right corner, moving down 8 units. The first pair is
            // at y = 162 and 166 and the last at 210 and 214, just before the closing point at
            // (128, 216).
            for (var i = 0; i < 7; i++) { spring.LineTo(112, 162 + i * 8); spring.LineTo(144, 166 + i * 8); }
            spring.LineTo(128, 216);
            // The same path is stroked twice: 10 wide in the outline colour, then 5 wide in light
            // metal. The difference leaves a 2.5 unit dark border on both sides; reversing the
            // order would hide the metal.
            using var o = ArtKit.Stroke(Palette.Outline, 10); c.DrawPath(spring, o);
            using var s = ArtKit.Stroke(C(0xD0D8E4), 5); c.DrawPath(spring, s);
        }
        // Painted last so that the foot, which starts at y = 212, covers the loose end of the
        // spring at 216.
        Box(c, 120, 212, 16, 16, 5, C(0x3A3A40));
    }

    /// <summary>
    /// The glow is laid down before any solid part so that it only shows around the lamp and
    /// through nothing else.
    /// </summary>
    static void LavaLamp(SKCanvas c)
    {
        Shadow(c, 128, 230, 150);
        ArtKit.RadialGlow(c, 128, 120, 110, C(0xFF7060).WithAlpha(120));
        // Metal base and cap.
        Shape(c, Poly(92, 170, 164, 170, 190, 228, 66, 228), C(0xC0C8D8), C(0x98A0B4), true);
        // Tapered glass with blobs.
        var glass = Poly(96, 50, 160, 50, 180, 172, 76, 172);
        // Shape receives a copy because glass is still needed for the clip and the final outline.
        Shape(c, new SKPath(glass), C(0xB040A0), C(0x90308A), false);
        // The blobs are drawn larger than the glass allows; the lowest one reaches y = 176 while
        // the glass ends at 172. The clip trims them to the tapered sides.
        c.Save(); c.ClipPath(glass, antialias: true);
        Shape(c, Smooth(110, 80, 130, 70, 140, 96, 120, 104), C(0xFF9A4A), C(0xFF7030));
        Shape(c, Smooth(128, 118, 156, 112, 162, 140, 136, 148), C(0xFF9A4A), C(0xFF7030));
        Shape(c, Smooth(86, 150, 120, 150, 150, 172, 80, 176), C(0xFF9A4A), C(0xFF7030));
        Dot(c, 104, 128, 7, C(0xFFB060));
        c.Restore();
        // Blobs that touch the edge paint over the inner half of the glass outline, so it is drawn
        // again after the clip is lifted. The top cap follows and covers the glass rim at y = 50.
        PathLine(c, glass, O);
        Shape(c, Poly(104, 24, 152, 24, 162, 54, 94, 54), C(0xC0C8D8), C(0x98A0B4), true);
        Ellipse(c, 102, 64, 8, 90, SKColors.White.WithAlpha(110));
    }

    /// <summary>
    /// Layers run from boots to hat. The beard has to follow both coat and face because it overlaps
    /// the two, the nose sits on the beard, and the hat comes last to cover the top of the head.
    /// </summary>
    static void GardenGnome(SKCanvas c)
    {
        Shadow(c, 128, 230, 150);
        // Boots and blue coat.
        Box(c, 90, 206, 34, 20, 8, C(0x5A3A20)); Box(c, 132, 206, 34, 20, 8, C(0x5A3A20));
        Shape(c, Smooth(84, 130, 128, 120, 172, 130, 178, 210, 78, 210), C(0x4A78C0), C(0x365CA0), true);
        Box(c, 80, 180, 96, 12, 4, C(0x5A3A20)); Box(c, 120, 178, 16, 16, 3, Palette.Gold);
        // Face and white beard.
        Circle(c, 128, 104, 30, C(0xFFD8C0), C(0xF0B8A0), false);
        Shape(c, Smooth(94, 110, 106, 150, 128, 180, 150, 150, 162, 110, 140, 124, 116, 124), SKColors.White, C(0xE0E0EA));
        Circle(c, 128, 112, 10, C(0xFF9A8A), null, false);
        Eye(c, 116, 98, 4.5f); Eye(c, 140, 98, 4.5f);
        // Tall pointy red hat.
        Shape(c, Smooth(90, 92, 110, 40, 140, 14, 150, 50, 166, 92, 128, 86), UiKit.Red, Palette.Shade(UiKit.Red, 0.25f), true);
    }

    /// <summary>
    /// The tail begins at y = 190, just above the diamond's bottom corner at 192, and is painted
    /// first so that the diamond hides the join.
    /// </summary>
    static void Kite(SKCanvas c)
    {
        // Tail with bows.
        var tail = new SKPath(); tail.MoveTo(128, 190); tail.CubicTo(110, 210, 160, 220, 150, 250);
        PathLine(c, tail, 4);
        foreach (var (x, y, col) in new[] { (126f, 204f, UiKit.Red), (142f, 226f, UiKit.Blue) })
        { Shape(c, Poly(x - 14, y - 8, x, y, x - 14, y + 8), col); Shape(c, Poly(x + 14, y - 8, x, y, x + 14, y + 8), col); }
        // Diamond with four coloured quarters.
        var top = new SKPoint(128, 20); var right = new SKPoint(206, 90); var bottom = new SKPoint(128, 192); var left = new SKPoint(50, 90); var mid = new SKPoint(128, 90);
        // The four triangles share the point (128, 90), so together they fill the diamond without
        // a gap. That point is above the middle: the upper half is 70 high and the lower 102,
        // which gives the kite its long lower end.
        Fill(c, Poly(top.X, top.Y, right.X, right.Y, mid.X, mid.Y), UiKit.Red);
        Fill(c, Poly(top.X, top.Y, mid.X, mid.Y, left.X, left.Y), Palette.Gold);
        Fill(c, Poly(left.X, left.Y, mid.X, mid.Y, bottom.X, bottom.Y), UiKit.Blue);
        Fill(c, Poly(mid.X, mid.Y, right.X, right.Y, bottom.X, bottom.Y), UiKit.Green);
        // The two spars run over the seams between the quarters and stop 4 units short of the
        // corners, leaving the tips to the outline drawn next.
        Line(c, 128, 24, 128, 188, 4, C(0x8A5A30)); Line(c, 54, 90, 202, 90, 4, C(0x8A5A30));
        PathLine(c, Poly(top.X, top.Y, right.X, right.Y, bottom.X, bottom.Y, left.X, left.Y), O);
        Ellipse(c, 96, 52, 24, 12, SKColors.White.WithAlpha(140));
    }

    /// <summary>
    /// The tail is painted before the body, which covers its root near (40, 170). Wheels, ears and
    /// key follow the body because they all overlap its edge.
    /// </summary>
    static void WindUpMouse(SKCanvas c)
    {
        Shadow(c, 120, 214, 200);
        // Curly tail.
        var tail = new SKPath(); tail.MoveTo(40, 170); tail.CubicTo(10, 160, 20, 120, 40, 132);
        Curve(c, tail, 6, C(0xE89AB0)); tail.Dispose();
        // Body, a dome on wheels.
        var body = new SKPath(); body.MoveTo(36, 190); body.CubicTo(40, 100, 170, 90, 216, 176); body.LineTo(216, 190); body.Close();
        Shape(c, body, C(0xA8A8B8), C(0x86869A), true);
        Circle(c, 80, 198, 12, C(0x3A3A40), null, false); Circle(c, 172, 198, 12, C(0x3A3A40), null, false);
        // Ears, eye, nose and whiskers.
        Circle(c, 150, 110, 22, C(0xA8A8B8), C(0x86869A), false); Circle(c, 150, 110, 12, C(0xFFB8C8), null, false);
        Eye(c, 180, 146, 6);
        Circle(c, 218, 178, 8, C(0xFF7A9A), null, false);
        Line(c, 200, 170, 234, 160, 2.5f); Line(c, 200, 176, 236, 178, 2.5f);
        // Wind-up key on the back.
        Stick(c, 100, 110, 100, 86, 8, Palette.Gold);
        Shape(c, Smooth(70, 76, 100, 86, 130, 76, 130, 62, 100, 72, 70, 62), Palette.Gold, Palette.GoldShade);
    }

    /// <summary>
    /// The two side prongs go first so that the middle one overlaps their inner edges. All three
    /// end at y = 150, below the band's top at 146, so the band painted afterwards hides their raw
    /// bases.
    /// </summary>
    static void JesterHat(SKCanvas c)
    {
        Shadow(c, 128, 224, 200);
        // Three floppy prongs with bells.
        Shape(c, Smooth(96, 150, 50, 120, 24, 70, 40, 60, 80, 100, 116, 130), UiKit.Red, Palette.Shade(UiKit.Red, 0.25f));
        Shape(c, Smooth(160, 150, 206, 120, 232, 70, 216, 60, 176, 100, 140, 130), C(0x7A4AD0), C(0x5A34A8));
        Shape(c, Smooth(104, 150, 110, 80, 128, 30, 146, 80, 152, 150), Palette.Gold, Palette.GoldShade, true);
        foreach (var (x, y) in new[] { (34f, 62f), (128f, 30f), (222f, 62f) }) { Circle(c, x, y, 14, Palette.Gold, Palette.GoldShade, true); Line(c, x - 8, y + 3, x + 8, y + 3, 3); }
        // Band with diamonds.
        Box(c, 64, 146, 128, 46, 16, C(0x3A8AE0), C(0x2A6AB8), true);
        // Each diamond is 20 wide and 28 high around its x: for 88 the corners are (88, 154), (98,
        // 168), (88, 182) and (78, 168). They are 40 apart, and the middle one lies on the band's
        // centre line.
        foreach (var x in new[] { 88f, 128f, 168f }) Shape(c, Poly(x, 154, x + 10, 168, x, 182, x - 10, 168), SKColors.White);
    }

    static void SunkenAnchor(SKCanvas c)
    {
        Shadow(c, 128, 230, 200);
        var iron = C(0x6A8A88); var ironShade = C(0x4C6A68);
        // Ring and stock.
        using (var ring = new SKPath()) { ring.AddCircle(128, 36, 14); Curve(c, ring, 9, iron); }
        Box(c, 74, 62, 108, 18, 8, iron, ironShade);
        // Shank and curved arms with flukes.
        Box(c, 118, 58, 20, 150, 8, iron, ironShade, true);
        var arms = new SKPath(); arms.MoveTo(48, 150); arms.CubicTo(56, 212, 200, 212, 208, 150);
        // The curve bottoms out at y = 196.5, three quarters of the way from its ends at 150 to
        // its control points at 212. At 18 wide it therefore crosses the foot of the shank, which
        // ends at 208.
        Curve(c, arms, 18, iron); arms.Dispose();
        // The two flukes are mirror images about x = 128: matching x values add up to 256, as in
        // 34 and 222. Move one and the other has to follow.
        Shape(c, Poly(34, 156, 48, 124, 66, 160), iron, ironShade);
        Shape(c, Poly(222, 156, 208, 124, 190, 160), iron, ironShade);
        // Barnacles, seaweed and bubbles.
        foreach (var (x, y) in new[] { (124f, 120f), (134f, 160f), (70f, 186f) }) Circle(c, x, y, 6, C(0xE8E0C8), null, false);
        var weed = new SKPath(); weed.MoveTo(150, 220); weed.CubicTo(170, 190, 140, 170, 160, 130);
        Curve(c, weed, 8, C(0x5CC06A)); weed.Dispose();
        // The bubbles shrink as they rise, from radius 8 at y = 80 to 5 at y = 36. They are
        // stroked and not filled, so the background shows through them.
        foreach (var (x, y, r) in new[] { (200f, 80f, 8f), (214f, 54f, 6f), (192f, 36f, 5f) })
        { using var b = ArtKit.Stroke(C(0x7FC8F8), 3.5f); c.DrawCircle(x, y, r, b); }
    }

    /// <summary>
    /// The neck starts at y = 180, inside the upper base block that begins at 178, so the two join
    /// without a gap. The mane is five locks, each 24 lower than the one before and slightly
    /// further right: the first starts at (150, 48), the last at (170, 144), following the back of
    /// the neck.
    /// </summary>
    static void ChessKnight(SKCanvas c)
    {
        Shadow(c, 128, 230, 170);
        // Base.
        Box(c, 56, 196, 144, 30, 10, C(0x3A3240), C(0x26202C), true);
        Box(c, 72, 178, 112, 24, 8, C(0x3A3240), C(0x26202C));
        // Horse head and neck.
        var head = new SKPath();
        head.MoveTo(84, 180); head.CubicTo(80, 140, 96, 120, 92, 104); head.CubicTo(70, 110, 44, 112, 44, 92);
        head.CubicTo(44, 70, 90, 40, 110, 36); head.LineTo(118, 16); head.LineTo(130, 34);
        head.CubicTo(190, 40, 196, 120, 176, 180); head.Close();
        Shape(c, head, C(0x4A4052), C(0x332A3A), true);
        // Mane, eye and nostril.
        for (var i = 0; i < 5; i++) Shape(c, Smooth(150 + i * 5f, 48 + i * 24, 178 + i * 3f, 56 + i * 24, 168 + i * 4f, 70 + i * 24), C(0x6A5C74));
        Eye(c, 100, 66, 6);
        Dot(c, 54, 90, 4, C(0x1E1824));
        Ellipse(c, 118, 60, 16, 60, SKColors.White.WithAlpha(60));
    }

    static void GumballMachine(SKCanvas c)
    {
        Shadow(c, 128, 232, 160);
        // Red stand with a coin slot and chute.
        Shape(c, Poly(86, 150, 170, 150, 186, 226, 70, 226), UiKit.Red, Palette.Shade(UiKit.Red, 0.25f), true);
        Box(c, 106, 168, 44, 22, 6, C(0xC8D0DC)); Dot(c, 128, 179, 6, C(0x3A3A40));
        Box(c, 112, 198, 32, 18, 4, C(0x3A3A40));
        // Glass globe full of gumballs.
        Circle(c, 128, 94, 68, C(0xE4F6FF).WithAlpha(180), C(0xC8E8F8), false);
        c.Save();
        // The clip radius is 4 smaller than the globe's 68, so gumballs cut by the edge stay
        // inside the glass rim.
        using (var clip = new SKPath()) { clip.AddCircle(128, 94, 64); c.ClipPath(clip, antialias: true); }
        var cols = new[] { UiKit.Red, UiKit.Blue, Palette.Gold, UiKit.Green, UiKit.Pink, UiKit.Purple };
        var k = 0;
        // Rows run from the bottom up at y = 160, 140, 120, 100 and 80; 60 fails the test. Rows
        // whose y divides by 40 start at x = 70 and the others at 60, which staggers the balls.
        // That gives 6 or 7 balls per row, and k keeps counting across rows, so the colour cycle
        // does not restart on each one.
        for (var y = 160f; y > 60; y -= 20)
            for (var x = 60f + (y % 40 == 0 ? 10 : 0); x < 200; x += 22)
                Circle(c, x, y, 10, cols[k++ % cols.Length], null, false);
        c.Restore();
        // The rim is stroked again because the gumballs have covered the inner part of the globe's
        // edge.
        using (var rim = ArtKit.Stroke(Palette.Outline, O)) c.DrawCircle(128, 94, 68, rim);
        Ellipse(c, 80, 46, 36, 20, SKColors.White.WithAlpha(180));
        Box(c, 114, 16, 28, 16, 6, UiKit.Red);
    }

    static void FortuneCookie(SKCanvas c)
    {
        Shadow(c, 128, 214, 220);
        var dough = C(0xF4C060); var doughShade = C(0xD89A3C);
        // The classic folded crescent: round back, two tips, a notch where it is pinched.
        var cookie = new SKPath();
        // The outline runs over the top from the left tip to the right one, then back underneath.
        // The two quadratic pieces rise to (128, 120) and form the notch; the fold line starts 2
        // units below that point.
        cookie.MoveTo(26, 176); cookie.CubicTo(10, 100, 70, 54, 128, 54); cookie.CubicTo(186, 54, 246, 100, 230, 176);
        cookie.CubicTo(206, 160, 176, 150, 150, 150); cookie.QuadTo(136, 134, 128, 120); cookie.QuadTo(120, 134, 106, 150);
        cookie.CubicTo(80, 150, 50, 160, 26, 176); cookie.Close();
        Shape(c, cookie, dough, doughShade, true);
        // The fold running up from the notch, and the paper fortune sticking out of it.
        var fold = new SKPath(); fold.MoveTo(128, 122); fold.CubicTo(124, 100, 128, 80, 140, 66);
        PathLine(c, fold, 5, C(0xB87A28));
        Shape(c, Poly(116, 136, 200, 190, 190, 210, 106, 152), SKColors.White, C(0xE8E8EE));
        Line(c, 140, 162, 184, 190, 3, UiKit.Red); Line(c, 134, 170, 170, 194, 3, UiKit.Red);
        Ellipse(c, 60, 84, 36, 16, C(0xFFE0A0));
    }

    /// <summary>
    /// Limbs are painted first and overlap the body slightly: the left arm ends at x = 72 where the
    /// body begins at 70, and the legs start at y = 190 where it ends at 196. The body then hides
    /// these joins.
    /// </summary>
    static void TinRobot(SKCanvas c)
    {
        Shadow(c, 128, 232, 170);
        var tin = C(0xC8D0DC); var tinShade = C(0x9AA4B4);
        // Legs and arms.
        Box(c, 92, 190, 26, 36, 6, tin, tinShade); Box(c, 138, 190, 26, 36, 6, tin, tinShade);
        Box(c, 46, 120, 26, 60, 10, UiKit.Red); Box(c, 184, 120, 26, 60, 10, UiKit.Red);
        // Boxy body with a dial chest.
        Box(c, 70, 110, 116, 86, 12, tin, tinShade, true);
        Box(c, 90, 126, 76, 40, 8, C(0x3A4A6A));
        Dot(c, 106, 146, 8, UiKit.Green); Dot(c, 128, 146, 8, Palette.Gold); Dot(c, 150, 146, 8, UiKit.Red);
        // Six rivets at x = 94 to 154 in steps of 12; the bound of 166 is itself excluded.
        for (var x = 94; x < 166; x += 12) Dot(c, x, 180, 3, tinShade);
        // Head with antenna and round eyes.
        Box(c, 86, 48, 84, 64, 12, tin, tinShade, true);
        Circle(c, 110, 78, 13, C(0xFFE860), null, false); Circle(c, 146, 78, 13, C(0xFFE860), null, false);
        Dot(c, 110, 78, 5, Palette.Nose); Dot(c, 146, 78, 5, Palette.Nose);
        Box(c, 110, 96, 36, 8, 3, C(0x3A4A6A));
        Stick(c, 128, 48, 128, 24, 4, tinShade); Circle(c, 128, 20, 8, UiKit.Red, null, false);
        // Wind-up key on the side.
        Shape(c, Smooth(196, 146, 222, 130, 240, 146, 222, 162), Palette.Gold, Palette.GoldShade);
    }

    static void FeatherDuster(SKCanvas c)
    {
        Shadow(c, 128, 230, 130);
        Stick(c, 150, 228, 132, 128, 14, C(0x8A5A30));
        Box(c, 118, 118, 32, 22, 6, Palette.Gold);
        // Fluffy plume of mixed feathers.
        var cols = new[] { UiKit.Pink, UiKit.Purple, UiKit.Blue, Palette.Gold, UiKit.Pink, UiKit.Orange, UiKit.Purple };
        // The loop count must match the length of cols; with fewer colours the index would run
        // past the array and throw.
        for (var i = 0; i < 7; i++)
        {
            // Angles go from -150 to -30 degrees in steps of 20, symmetric about -90, which points
            // up because canvas y grows downwards.
            var a = (-150 + i * 20) * MathF.PI / 180;
            var tx = 134 + 96 * MathF.Cos(a); var ty = 124 + 96 * MathF.Sin(a);
            var mx = 134 + 50 * MathF.Cos(a); var my = 124 + 50 * MathF.Sin(a);
            // A quarter turn of the feather's direction, scaled to 22, gives its half-width at the
            // middle. For i = 3 the angle is -90, so the tip is (134, 28), the middle (134, 74)
            // and the sides lie at x = 156 and 112.
            var nx = -MathF.Sin(a) * 22; var ny = MathF.Cos(a) * 22;
            Shape(c, Smooth(134, 124, mx + nx, my + ny, tx, ty, mx - nx, my - ny), cols[i]);
        }
        // Covers the point (134, 124) where the seven feathers meet.
        Circle(c, 134, 116, 18, UiKit.Pink, null, true);
    }

    static void Harmonica(SKCanvas c)
    {
        Shadow(c, 128, 200, 230);
        // A negative angle turns the canvas anticlockwise about the centre, lifting the right end.
        // The parts below can therefore be laid out as level boxes.
        c.Save(); c.RotateDegrees(-12, 128, 128);
        // Wooden comb between two metal covers.
        Box(c, 26, 104, 204, 50, 10, C(0xB8763E), C(0x945628));
        Box(c, 20, 82, 216, 30, 10, C(0xD8DEE8), C(0xA8B0C0), true);
        Box(c, 20, 146, 216, 30, 10, C(0xD8DEE8), C(0xA8B0C0));
        // The holes fill the gap between the covers, which runs from y = 112 to 146, with 4 units
        // spare above and below. Ten holes at 19.5 spacing span x = 34 to 221.5, about 8 in from
        // each end of the comb.
        for (var i = 0; i < 10; i++) Box(c, 34 + i * 19.5f, 116, 12, 26, 3, C(0x3A2418));
        Line(c, 40, 92, 216, 92, 3, SKColors.White.WithAlpha(200));
        // Ends the tilt before the musical note is drawn, so the note stays upright.
        c.Restore();
        Dot(c, 216, 40, 7, Palette.Outline); Line(c, 222, 40, 222, 14, 4); Line(c, 222, 14, 234, 20, 4);
    }

    static void NinjaStar(SKCanvas c)
    {
        Shadow(c, 128, 222, 170);
        // Cardboard star with a hole, slightly tilted.
        using var star = ArtKit.StarPath(128, 124, 96, 30, 4, -70);
        using var hole = new SKPath(); hole.AddCircle(128, 124, 14);
        // Subtracting the circle makes a real opening, so whatever lies behind shows through and
        // the clip below keeps the corrugation lines out of it too.
        using var cut = star.Op(hole, SKPathOp.Difference);
        // A copy is passed because cut is used again for the clip and the closing outline, and is
        // disposed by its own using.
        Shape(c, new SKPath(cut), C(0xC89A64), C(0xA67A46), true);
        // Corrugation and tape.
        using (var lines = ArtKit.Stroke(C(0xA67A46), 3))
        {
            c.Save(); c.ClipPath(cut, antialias: true);
            for (var x = 30; x < 230; x += 12) c.DrawLine(x, 20, x + 40, 230, lines);
            c.Restore();
        }
        Box(c, 150, 70, 40, 16, 3, C(0xE8E0C0).WithAlpha(230));
        // Restores the edge that the corrugation lines and the tape have painted over; it also
        // runs across the tape where the two cross.
        PathLine(c, new SKPath(cut), O);
    }

    static void AntiqueVase(SKCanvas c)
    {
        Shadow(c, 128, 230, 150);
        var vase = new SKPath();
        vase.MoveTo(104, 30); vase.LineTo(152, 30); vase.CubicTo(150, 60, 140, 70, 150, 84); vase.CubicTo(220, 120, 200, 200, 160, 220);
        vase.LineTo(96, 220); vase.CubicTo(56, 200, 36, 120, 106, 84); vase.CubicTo(116, 70, 106, 60, 104, 30); vase.Close();
        Shape(c, vase, C(0xF6F8FF), C(0xD4DCEC), true);
        // Blue porcelain pattern.
        var blue = C(0x2A5CC0);
        Box(c, 98, 28, 60, 12, 5, blue);
        using (var wave = ArtKit.Stroke(blue, 5))
        using (var p = new SKPath())
        {
            // Nothing clips this pattern, so its ends are fitted by hand: at this height the vase
            // spans roughly x = 69 to 187, and the wave runs from 70 to 186. Changing the vase's
            // curve means checking these values. The second MoveTo starts a separate contour, so
            // one stroke draws both wave and base line.
            p.MoveTo(70, 120); p.CubicTo(90, 100, 110, 140, 128, 120); p.CubicTo(146, 100, 166, 140, 186, 120);
            p.MoveTo(80, 190); p.LineTo(176, 190);
            c.DrawPath(p, wave);
        }
        foreach (var a in new[] { 0, 72, 144, 216, 288 })
        {
            var r = a * MathF.PI / 180;
            // Five petals at 72 degree steps, the first centred at (141, 158). Neighbouring
            // centres are about 15 apart with radius 9, so the petals overlap; the small gap left
            // in the middle is covered by the white dot of radius 6.
            Circle(c, 128 + 13 * MathF.Cos(r), 158 + 13 * MathF.Sin(r), 9, blue, null, false);
        }
        Dot(c, 128, 158, 6, SKColors.White);
    }

    /// <summary>
    /// The cap spans y = 20 to 46 and is painted after the bottle, so it hides the flat neck
    /// opening at y = 40. The label must also follow the bottle, and its chili and flames follow
    /// the label.
    /// </summary>
    static void HotSauce(SKCanvas c)
    {
        Shadow(c, 128, 232, 130);
        // Bottle: neck and body.
        var bottle = new SKPath();
        bottle.MoveTo(114, 40); bottle.LineTo(142, 40); bottle.LineTo(142, 80); bottle.CubicTo(176, 96, 178, 120, 178, 140);
        bottle.LineTo(178, 214); bottle.QuadTo(178, 228, 164, 228); bottle.LineTo(92, 228); bottle.QuadTo(78, 228, 78, 214);
        bottle.LineTo(78, 140); bottle.CubicTo(78, 120, 80, 96, 114, 80); bottle.Close();
        Shape(c, bottle, C(0xE8302A), C(0xB81E1A), true);
        Box(c, 108, 20, 40, 26, 6, UiKit.Green, Palette.Shade(UiKit.Green, 0.25f));
        // Label with a chili and flames.
        Box(c, 86, 140, 84, 64, 8, C(0xFFF0C8), C(0xEAD6A0));
        Shape(c, Smooth(100, 160, 140, 150, 158, 168, 150, 180, 120, 178), C(0xE8302A));
        Shape(c, Smooth(146, 152, 154, 144, 160, 150), UiKit.Green);
        foreach (var x in new[] { 100f, 128f, 156f }) Shape(c, Smooth(x - 8, 198, x, 184, x + 8, 198), UiKit.Orange);
    }

    static void DragonScale(SKCanvas c)
    {
        Shadow(c, 128, 228, 160);
        // Heat shimmer.
        foreach (var x in new[] { 80f, 128f, 176f })
        {
            var w = new SKPath(); w.MoveTo(x, 36); w.CubicTo(x - 10, 26, x + 10, 16, x, 6);
            PathLine(c, w, 4, UiKit.Orange.WithAlpha(200));
        }
        // Shield-shaped scale with ridged layers.
        var scale = new SKPath();
        scale.MoveTo(128, 230); scale.CubicTo(60, 190, 40, 110, 56, 50); scale.CubicTo(100, 40, 156, 40, 200, 50); scale.CubicTo(216, 110, 196, 190, 128, 230); scale.Close();
        Shape(c, scale, C(0x2AB88A), C(0x1A8A66), true);
        // Each inner layer is shaded with the fill colour of the layer around it, so the steps
        // blend into one another. To recolour the scale, change these values as a chain.
        Shape(c, Smooth(128, 200, 84, 160, 80, 90, 128, 80, 176, 90, 172, 160), C(0x4AD8A8), C(0x2AB88A));
        Shape(c, Smooth(128, 168, 104, 140, 104, 110, 128, 104, 152, 110, 152, 140), C(0x8AF0C8), C(0x4AD8A8));
        // The ridge crosses all three layers, so it has to be drawn after them.
        Line(c, 128, 60, 128, 200, 4, C(0x1A8A66));
        Sparkles(c, SKColors.White, 96, 80, 10, 176, 150, 8);
    }

    static void Hourglass(SKCanvas c)
    {
        Shadow(c, 128, 232, 170);
        // Glass bulbs.
        var glass = new SKPath();
        glass.MoveTo(72, 44); glass.LineTo(184, 44); glass.CubicTo(184, 100, 140, 112, 140, 128); glass.CubicTo(140, 144, 184, 156, 184, 212);
        glass.LineTo(72, 212); glass.CubicTo(72, 156, 116, 144, 116, 128); glass.CubicTo(116, 112, 72, 100, 72, 44); glass.Close();
        // The fill gets a copy; glass itself is kept to clip the sand and to redraw the outline.
        Shape(c, new SKPath(glass), C(0xE4F6FF).WithAlpha(200), C(0xC8E8F8), false);
        // Sand: a little left on top, a heap below and a falling stream.
        c.Save(); c.ClipPath(glass, antialias: true);
        Fill(c, Smooth(88, 88, 128, 80, 168, 88, 128, 120), C(0xF4C870));
        Fill(c, Smooth(76, 212, 100, 174, 128, 160, 156, 174, 180, 212), C(0xF4C870));
        c.Restore();
        // The stream runs from the tip of the upper sand, near y = 118, into the heap that peaks
        // around 160. At 5 wide it fits the 24 wide neck without needing the clip.
        Line(c, 128, 118, 128, 166, 5, C(0xE8B050));
        // Redraws the glass edge where sand has covered it. The frame bars follow and hide the
        // flat ends of the bulbs at y = 44 and 212.
        PathLine(c, glass, O);
        // Wooden frame.
        Box(c, 52, 24, 152, 24, 8, C(0x8A5A30), C(0x6A4020), true);
        Box(c, 52, 208, 152, 24, 8, C(0x8A5A30), C(0x6A4020));
        Box(c, 56, 44, 12, 166, 4, C(0x8A5A30)); Box(c, 188, 44, 12, 166, 4, C(0x8A5A30));
    }

    /// <summary>
    /// The velvet goes down first and shows only through the dips between the crown's tips, so the
    /// gold must be painted over it.
    /// </summary>
    static void RoyalCrown(SKCanvas c)
    {
        Shadow(c, 128, 226, 210);
        // Velvet cap inside.
        Shape(c, Smooth(60, 150, 70, 90, 128, 70, 186, 90, 196, 150), C(0xC0304A), C(0x98203A));
        // Gold crown with five points.
        var crown = Poly(40, 190, 40, 90, 78, 130, 104, 64, 128, 118, 152, 64, 178, 130, 216, 90, 216, 190);
        // Round returns a separate path, so the sharp-cornered source can be disposed before the
        // result is drawn.
        var rounded = Round(crown, 8); crown.Dispose();
        Shape(c, rounded, Palette.Gold, Palette.GoldShade, true);
        Box(c, 36, 170, 184, 30, 8, Palette.GoldShade, Palette.Shade(Palette.GoldShade, 0.2f));
        // The pearls repeat the x positions of the polygon's tips, 2 units higher. They are not
        // derived from it, so moving a tip means moving its pearl.
        foreach (var (x, y) in new[] { (40f, 88f), (104f, 62f), (152f, 62f), (216f, 88f) }) Circle(c, x, y, 9, SKColors.White, null, false);
        // Jewels.
        UiKit.Gem(c, 128, 148, 18, 4, UiKit.Red);
        UiKit.Gem(c, 76, 152, 12, 3.5f, UiKit.Blue);
        UiKit.Gem(c, 180, 152, 12, 3.5f, UiKit.Green);
        Sparkles(c, SKColors.White, 220, 50, 12, 36, 50, 9);
    }

    static void SheriffBadge(SKCanvas c)
    {
        Shadow(c, 128, 226, 180);
        // Six points with ball tips.
        for (var i = 0; i < 6; i++)
        {
            var a = (-90 + i * 60) * MathF.PI / 180;
            // The balls sit on a circle with the same centre and radius 90 as the star below; for
            // i = 1 the angle is -30 and the ball lands near (205.9, 79). Change both radii
            // together. The star is painted afterwards and covers the inner part of each ball.
            Circle(c, 128 + 90 * MathF.Cos(a), 124 + 90 * MathF.Sin(a), 12, Palette.Gold, Palette.GoldShade, false);
        }
        Shape(c, Star(128, 124, 90, 50, 6), Palette.Gold, Palette.GoldShade, true);
        Circle(c, 128, 124, 44, Palette.GoldShade, Palette.Shade(Palette.GoldShade, 0.15f), false);
        Fill(c, Star(128, 124, 30, 13), Palette.GoldLight);
        UiKit.Paw(c, 128, 130, 14, Palette.GoldShade);
        Glint(c, 72, 60, 12);
    }

    static void GoldBar(SKCanvas c)
    {
        Shadow(c, 128, 214, 230);
        // An ingot: top face, front face and end, in perspective.
        Shape(c, Poly(64, 92, 206, 92, 236, 170, 22, 170), Palette.Gold, Palette.GoldShade, false);
        Fill(c, Poly(70, 98, 200, 98, 170, 120, 92, 120), Palette.GoldLight);
        Shape(c, Poly(22, 170, 236, 170, 236, 196, 22, 196), Palette.GoldShade, Palette.Shade(Palette.GoldShade, 0.2f));
        // Traces the combined silhouette of the sloping face and the front edge, leaving out their
        // shared line at y = 170, since the highlight and faces were painted in separate steps.
        PathLine(c, Poly(64, 92, 206, 92, 236, 170, 236, 196, 22, 196, 22, 170), O);
        // Stamp.
        Box(c, 100, 126, 56, 30, 6, Palette.GoldShade);
        UiKit.Paw(c, 128, 144, 12, Palette.Gold);
        Sparkles(c, SKColors.White, 80, 70, 14, 210, 120, 10, 40, 130, 8);
    }

    static void AlienAntenna(SKCanvas c)
    {
        Shadow(c, 128, 230, 140);
        // Signal waves from the bulb.
        foreach (var r in new[] { 30f, 46f, 62f })
        {
            // Starting r back from (160, 56) with sides of 2r centres each arc's box on the bulb:
            // r = 30 gives a box from (130, 26) to (190, 86). The smallest radius clears the
            // bulb's 22, so no wave is hidden. Paths and paint are released on every pass.
            using var arcR = Arc(160 - r, 56 - r, r * 2, r * 2, -60, 60);
            using var arcL = Arc(160 - r, 56 - r, r * 2, r * 2, 180, 60);
            using var p = ArtKit.Stroke(UiKit.Green.WithAlpha(200), 5);
            c.DrawPath(arcR, p); c.DrawPath(arcL, p);
        }
        // Metal base, springy stalk and glowing bulb.
        Shape(c, Smooth(80, 226, 84, 196, 128, 186, 172, 196, 176, 226), C(0xB8C4D4), C(0x8C98AC), true);
        var stalk = new SKPath(); stalk.MoveTo(128, 192); stalk.CubicTo(100, 150, 170, 120, 160, 70);
        Curve(c, stalk, 12, C(0x8CE04A)); stalk.Dispose();
        // The glow is placed after the stalk and before the bulb, so it tints the stalk's end but
        // not the bulb. The stalk stops at y = 70, inside the bulb, which then covers its tip.
        ArtKit.RadialGlow(c, 160, 56, 44, C(0xF0FF70).WithAlpha(200));
        Circle(c, 160, 56, 22, C(0xC8FF5A), C(0x9AD83A), true);
    }

    /// <summary>
    /// Parts are stacked from the back: the lid ends at y = 118, the box starts at 120, and the
    /// velvet strip from 112 to 130 covers the gap. The pedestal follows the velvet, and the head
    /// hides the pedestal's top.
    /// </summary>
    static void MusicBox(SKCanvas c)
    {
        Shadow(c, 128, 230, 210);
        // Open lid behind, with a mirror.
        Shape(c, Poly(44, 118, 60, 40, 196, 40, 212, 118), C(0xB8763E), C(0x945628));
        Shape(c, Poly(62, 108, 74, 54, 182, 54, 194, 108), C(0xD4ECF4), C(0xB0D4E4));
        // Box with velvet top and a tiny dancing shiba on a pedestal.
        Box(c, 36, 120, 184, 96, 12, C(0xC8844A), C(0xA46430), true);
        Box(c, 46, 112, 164, 18, 6, C(0xC0304A));
        Box(c, 120, 96, 16, 20, 4, Palette.Gold);
        Circle(c, 128, 84, 16, Palette.Fur, Palette.FurShade, false);
        Shape(c, Poly(116, 78, 118, 62, 126, 72), Palette.Fur); Shape(c, Poly(140, 78, 138, 62, 130, 72), Palette.Fur);
        Ellipse(c, 120, 84, 16, 10, Palette.Mask);
        Dot(c, 123, 82, 2.5f, Palette.Nose); Dot(c, 133, 82, 2.5f, Palette.Nose);
        // Gold trim, key crank and notes.
        Box(c, 60, 150, 136, 40, 8, C(0xA46430));
        Fill(c, Star(128, 170, 14, 6), Palette.Gold);
        Stick(c, 220, 168, 240, 168, 6, Palette.Gold); Circle(c, 244, 160, 9, Palette.Gold, null, false);
        Dot(c, 210, 30, 7, Palette.Outline); Line(c, 216, 30, 216, 6, 4); Line(c, 216, 6, 228, 12, 4);
    }

    static void ShibasaurEgg(SKCanvas c)
    {
        Shadow(c, 128, 232, 200);
        // Straw nest.
        Shape(c, Smooth(28, 180, 60, 160, 128, 166, 196, 160, 228, 180, 200, 226, 56, 226), C(0xD8A850), C(0xB8883A));
        using (var straw = ArtKit.Stroke(C(0xB8883A), 4))
            foreach (var x in new[] { 50f, 80f, 110f, 140f, 170f, 200f }) c.DrawLine(x, 190, x + 26, 216, straw);
        // Big cream egg with fur-coloured dino spots, cracked open at the top.
        var egg = new SKPath();
        egg.MoveTo(128, 26); egg.CubicTo(190, 26, 206, 130, 196, 172); egg.CubicTo(184, 210, 72, 210, 60, 172); egg.CubicTo(50, 130, 66, 26, 128, 26); egg.Close();
        Shape(c, egg, Palette.Mask, C(0xEED8B8), true);
        // The third value is a half-width; the height is 80 percent of the width. For (96, 110,
        // 16) the box starts at (80, 97.2) and measures 32 by 25.6, so the spot stays centred on
        // the given point.
        foreach (var (x, y, r) in new[] { (96f, 110f, 16f), (160f, 90f, 12f), (150f, 160f, 18f), (88f, 168f, 10f), (120f, 62f, 9f) })
            Ellipse(c, x - r, y - r * 0.8f, r * 2, r * 1.6f, Palette.Fur);
        // A little pointed ear poking through the crack.
        Shape(c, Poly(112, 48, 122, 18, 136, 44), Palette.Fur, Palette.FurShade);
        using (var crack = new SKPath())
        {
            crack.MoveTo(90, 56); crack.LineTo(104, 44); crack.LineTo(114, 58); crack.LineTo(130, 42); crack.LineTo(142, 56); crack.LineTo(158, 46);
            // Drawn after the ear so that the jagged line crosses its base and the ear seems to
            // come out of the shell. PathLine gets a copy because the using block disposes crack.
            PathLine(c, new SKPath(crack), 4);
        }
        Sparkles(c, Palette.GoldLight, 212, 60, 12, 40, 90, 9);
    }
}
