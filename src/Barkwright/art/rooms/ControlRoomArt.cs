/*
 * Draws the furniture art of the control room with Skia vector calls and lists it, together with
 * the room's shell tiles and a whole-room preview, as art pieces. Pieces pairs each key with a
 * world size and a callback, and the callback passes the matching pixel size to one static drawing
 * method. Each drawing method paints back to front on the canvas it is given, so the order of its
 * calls decides what covers what. The methods share no changing state, only the fixed colours and
 * the helpers of RoomKit and ArtKit. Many inner coordinates are plain pixel numbers fitted to the
 * sizes given in Pieces.
 */
using SkiaSharp;

namespace Barkwright.Art;

// Keys (world art, 100 px per unit; placed by RoomLayout.ControlRoom):
//   room/control/{floor,wall_low,deck,wall_up,ceiling,pillar}   the room's tiles
//   room/control/mappanel      the big mission map across the upper wall (20 × 12.5 units)
//   room/control/{monitor,radar,console,beacon}
//   room/control/preview       the whole room at 12 px per unit
public sealed class ControlRoomArt : IArtSource
{
    const string Sheet = "rooms";

    /// <summary>
    /// Alpha is the fourth colour argument, out of 255: the lower wall's stripe at 18 is about 7%
    /// opaque and the upper one at 12 about 5%, so both only tint the wall behind them.
    /// </summary>
    static readonly RoomStyle Style = new(
        WallTop: new SKColor(0x4A, 0x64, 0x9C), WallBottom: new SKColor(0x3A, 0x50, 0x84),
        Stripe: new SKColor(0xFF, 0xFF, 0xFF, 18), Motif: new SKColor(0x7F, 0xE0, 0xFF, 70), MotifKind: 2,
        Wainscot: new SKColor(0x8A, 0x9A, 0xB8), Rail: new SKColor(0x5A, 0x66, 0x7E),
        FloorLight: new SKColor(0xA8, 0xB4, 0xC8), FloorLine: new SKColor(0x6A, 0x76, 0x90), FloorKind: 2,
        UpperTop: new SKColor(0x2A, 0x34, 0x60), UpperBottom: new SKColor(0x3A, 0x48, 0x7C),
        UpperStripe: new SKColor(0xFF, 0xFF, 0xFF, 12), UpperMotif: new SKColor(0xFF, 0xF0, 0x9A, 140), UpperMotifKind: 1,
        Ceiling: new SKColor(0x40, 0x48, 0x66), Beam: new SKColor(0x6A, 0x76, 0x90),
        Bunting: Array.Empty<SKColor>());

    /// <summary>
    /// Common colour of the display graphics on the map, monitor, radar and console. SKColor is a
    /// value type and WithAlpha returns a new colour, so the faded variants leave this one
    /// unchanged.
    /// </summary>
    static readonly SKColor ScreenGreen = new(0x5C, 0xF0, 0xB0);

    /// <summary>
    /// An iterator, so each piece is made only when the caller asks for the next. World size and
    /// pixel size are written separately and must agree at 100 px per unit: the map's 20 by 12.5
    /// units go with 2000 by 1250 px. Changing one without the other breaks the fit.
    /// </summary>
    public IEnumerable<ArtPiece> Pieces()
    {
        foreach (var p in BarracksArt.ShellPieces("room/control/", Style, 51, true, new SKColor(0x70, 0x7C, 0x9C))) yield return p;
        yield return RoomKit.Scaled("room/control/mappanel", 20f, 12.5f, RoomKit.Ppu, 70f, c => MapPanel(c, 2000, 1250), Sheet, 0, 0);
        yield return RoomKit.World("room/control/monitor", 5f, 4f, c => Monitor(c, 500, 400), Sheet, 0, 0);
        yield return RoomKit.World("room/control/radar", 8f, 8f, c => Radar(c, 800), Sheet, 0, 0);
        yield return RoomKit.World("room/control/console", 9f, 4f, c => Console(c, 900, 400), Sheet, 0, 0);
        yield return RoomKit.World("room/control/beacon", 1.6f, 2.6f, c => Beacon(c, 160, 260), Sheet, 0, 0);
        yield return BarracksArt.Preview("room/control/preview", RoomLayout.ControlRoom);
    }

    /// <summary>A glowing world map in a bolted frame, with mission pins and routes.</summary>
    static void MapPanel(SKCanvas c, float w, float h)
    {
        var frame = new SKRect(10, 10, w - 10, h - 10);
        ArtKit.CelRoundRect(c, frame, 50, RoomKit.MetalShade, RoomKit.MetalDark, RoomKit.Metal, RoomKit.Line);
        // Negative inflation shrinks the rectangle by 50 px on each side. At 2000 by 1250 px the
        // sea runs from 60 to 1940 across and 60 to 1190 down, leaving a 50 px metal border.
        var sea = SKRect.Inflate(frame, -50, -50);
        using var seaPath = RoomKit.RoundRect(sea, 30);
        c.Save();
        // Everything up to the matching Restore is cut to the rounded sea, so the square gradient
        // corners and grid ends can't spill onto the frame.
        c.ClipPath(seaPath, SKClipOperation.Intersect, true);
        ArtKit.VerticalGradient(c, sea, new SKColor(0x1E, 0x5A, 0x9A), new SKColor(0x2A, 0x7C, 0xC0));
        using (var grid = RoomKit.Stroke(SKColors.White.WithAlpha(30), 3))
        {
            for (var x = sea.Left; x < sea.Right; x += 100) c.DrawLine(x, sea.Top, x, sea.Bottom, grid);
            for (var y = sea.Top; y < sea.Bottom; y += 100) c.DrawLine(sea.Left, y, sea.Right, y, grid);
        }
        // Islands and continents: soft blobs in mint with sandy rims.
        var lands = new (float x, float y, float s)[] { (330, 360, 1.3f), (760, 700, 1.0f), (1250, 380, 1.5f), (1600, 820, 1.1f), (520, 900, 0.7f), (1050, 960, 0.6f), (1720, 300, 0.6f) };
        foreach (var (lx, ly, s) in lands)
        {
            // Eight points, 45 degrees apart, make a closed blob. Hash01 varies each radius,
            // seeded by the land's x, so lands need different x values to differ in shape. The
            // factors 1.3 and 0.8 flatten the blob into a wide one.
            var pts = new SKPoint[8];
            for (var i = 0; i < 8; i++)
            {
                var a = i * MathF.PI / 4; var r = (120 + RoomKit.Hash01((int)lx, i) * 90) * s;
                pts[i] = new SKPoint(lx + MathF.Cos(a) * r * 1.3f, ly + MathF.Sin(a) * r * 0.8f);
            }
            using var land = ArtKit.SmoothClosed(pts);
            // The rim goes first: a 30 px stroke straddles the outline, and the land painted over
            // it hides the inner half, leaving about 15 px of sand outside.
            using (var rim = RoomKit.Stroke(new SKColor(0xF6, 0xD8, 0x96), 30)) c.DrawPath(land, rim);
            ArtKit.CelShape(c, land, Palette.Mint, Palette.MintShade, null, 5, 18);
            for (var t = 0; t < 3; t++)
            {
                // The seeds ly and ly + 1 give across and down separate values; one seed for both
                // would line the trees up on a diagonal.
                var tx = lx + (RoomKit.Hash01((int)ly, t) - 0.5f) * 120 * s; var ty = ly + (RoomKit.Hash01((int)ly + 1, t) - 0.5f) * 60 * s;
                using var tree = RoomKit.Poly(new SKPoint(tx - 22, ty + 20), new SKPoint(tx, ty - 30), new SKPoint(tx + 22, ty + 20));
                ArtKit.CelShape(c, tree, new SKColor(0x3E, 0x9A, 0x6A), null, null, 3);
            }
        }
        // Mission routes from home to the pins.
        var home = new SKPoint(760, 700);
        // Each pin sits 10 to 30 px above the centre of a land in the list, and home lies exactly
        // on the land at (760, 700). Moving a land means moving its pin or home too.
        var pins = new[] { new SKPoint(330, 330), new SKPoint(1250, 360), new SKPoint(1600, 800), new SKPoint(1720, 290), new SKPoint(520, 890) };
        using (var route = RoomKit.Stroke(SKColors.White.WithAlpha(200), 8))
        {
            route.PathEffect = SKPathEffect.CreateDash(new[] { 26f, 18f }, 0);
            foreach (var p in pins)
            {
                using var r = new SKPath();
                r.MoveTo(home);
                // The control point is halfway across and 160 px above the higher end, so each
                // route bows upwards. From home to (330, 330) it is (545, 170), and the curve
                // passes y = 342.5 at its midpoint.
                r.QuadTo((home.X + p.X) / 2, Math.Min(home.Y, p.Y) - 160, p.X, p.Y);
                c.DrawPath(r, route);
            }
        }
        var pinCols = new[] { Palette.Bubblegum, Palette.Gold, Palette.Tangerine, Palette.Diamond, Palette.Mint };
        // Colours are matched to pins by index, so a pin added without a colour would throw here.
        // Drawing after the routes puts the pins over the dashed ends.
        for (var i = 0; i < pins.Length; i++) Pin(c, pins[i].X, pins[i].Y, pinCols[i]);
        // Home base: a paw in a ring.
        ArtKit.RadialGlow(c, home.X, home.Y, 110, Palette.GoldLight.WithAlpha(160));
        ArtKit.CelCircle(c, home.X, home.Y, 54, Palette.Tangerine, Palette.TangerineShade, null, 5);
        RoomKit.PawPrint(c, home.X, home.Y + 2, 60, SKColors.White);
        // Radar sweep over the map.
        using (var sweep = SKShader.CreateSweepGradient(new SKPoint(1250, 380), new[] { ScreenGreen.WithAlpha(0), ScreenGreen.WithAlpha(0), ScreenGreen.WithAlpha(90) }, new[] { 0f, 0.82f, 1f }))
        using (var sp = new SKPaint { Shader = sweep, IsAntialias = true })
            c.DrawCircle(1250, 380, 300, sp);
        // The slanted gloss comes last inside the clip, so it also lightens the pins and routes
        // beneath it.
        using (var gl = RoomKit.Fill(SKColors.White.WithAlpha(30)))
            c.DrawPath(RoomKit.Poly(new SKPoint(sea.Left, sea.Top), new SKPoint(sea.Left + 600, sea.Top), new SKPoint(sea.Left + 200, sea.Bottom), new SKPoint(sea.Left, sea.Bottom)), gl);
        c.Restore();
        // Drawn after Restore because the clip would cut off the outer half of the stroke.
        using (var o = RoomKit.Stroke(Palette.Outline, RoomKit.Line)) c.DrawPath(seaPath, o);
        // The bolts sit on the metal border, 30 or 40 px from the panel's edge, so they too need
        // the clip gone.
        foreach (var (x, y) in new[] { (40f, 40f), (w - 40, 40f), (40f, h - 40), (w - 40, h - 40), (w / 2, 30f), (w / 2, h - 30) }) RoomKit.Bolt(c, x, y, 14);
    }

    /// <summary>
    /// The point (x, y) is the pin's tip; the head is centred 60 px above it, so the shape reaches
    /// up to y - 94.
    /// </summary>
    static void Pin(SKCanvas c, float x, float y, SKColor col)
    {
        using var pin = new SKPath();
        pin.AddCircle(x, y - 60, 34);
        pin.AddPoly(new[] { new SKPoint(x - 26, y - 42), new SKPoint(x + 26, y - 42), new SKPoint(x, y) }, true);
        // Simplify merges the circle and the triangle into one contour, so no outline crosses the
        // pin where they overlap. It returns null on failure; the copy then keeps the unmerged
        // shape and gives u its own object to dispose.
        using var u = pin.Simplify() ?? new SKPath(pin);
        ArtKit.CelShape(c, u, col, Palette.Shade(col), null, 5);
        ArtKit.CelCircle(c, x, y - 62, 13, SKColors.White, null, null, 3);
    }

    static void Monitor(SKCanvas c, float w, float h)
    {
        ArtKit.CelRoundRect(c, new SKRect(10, 10, w - 10, h - 50), 30, RoomKit.MetalShade, RoomKit.MetalDark, null, RoomKit.Line);
        var scr = new SKRect(40, 40, w - 40, h - 80);
        ArtKit.VerticalGradient(c, scr, new SKColor(0x10, 0x2A, 0x3A), new SKColor(0x16, 0x3E, 0x4E));
        // A bar chart and a wave line.
        for (var i = 0; i < 6; i++)
        {
            // Bars are 40 px wide at a 62 px pitch, so the sixth ends at x = 420, inside the
            // screen's right edge at 460. Hash01 adds up to 150 px to a minimum height of 40.
            var bh = 40 + RoomKit.Hash01(101, i) * 150;
            ArtKit.CelRoundRect(c, new SKRect(scr.Left + 30 + i * 62, scr.Bottom - 20 - bh, scr.Left + 70 + i * 62, scr.Bottom - 20), 6, i % 2 == 0 ? ScreenGreen : Palette.Diamond, null, null, 0);
        }
        using (var wave = RoomKit.Stroke(Palette.GoldLight, 6))
        {
            using var wp = new SKPath();
            wp.MoveTo(scr.Left + 10, scr.Top + 60);
            // The step of 60 matches the division by 60, so the remainder flips on each pass: x =
            // 50 gives 0 and x = 110 gives 1. The control point thus lies 40 px above, then 40 px
            // below the baseline, and the curve swings 20 px each way.
            for (var x = scr.Left + 10; x < scr.Right - 40; x += 60) wp.QuadTo(x + 30, scr.Top + 20 + ((int)x / 60 % 2) * 80, x + 60, scr.Top + 60);
            c.DrawPath(wp, wave);
        }
        RoomKit.OutlineRect(c, scr, 0, 5);
        // The foot starts 2 px above the casing's lower edge at h - 50, so no gap shows between
        // them.
        ArtKit.CelRoundRect(c, new SKRect(w / 2 - 40, h - 52, w / 2 + 40, h - 10), 8, RoomKit.MetalDark, null, null, 5);
    }

    static void Radar(SKCanvas c, float size)
    {
        var cx = size / 2; var r = size / 2 - 20;
        ArtKit.CelCircle(c, cx, cx, r, RoomKit.MetalShade, RoomKit.MetalDark, RoomKit.Metal, RoomKit.Line);
        var ir = r - 50;
        ArtKit.CelCircle(c, cx, cx, ir, new SKColor(0x10, 0x30, 0x30), new SKColor(0x0A, 0x22, 0x22), null, 5);
        using (var ring = RoomKit.Stroke(ScreenGreen.WithAlpha(120), 4))
        {
            // Dividing by 3.5 instead of 3 keeps the outer ring off the rim: with a size of 800,
            // ir is 330 and the rings are about 94, 189 and 283 px.
            for (var k = 1; k <= 3; k++) c.DrawCircle(cx, cx, ir * k / 3.5f, ring);
            c.DrawLine(cx - ir, cx, cx + ir, cx, ring); c.DrawLine(cx, cx - ir, cx, cx + ir, ring);
        }
        // Sweep angles start at the right and run clockwise. The stop at 0.75 is straight up, so
        // only the upper right quarter glows, brightening to a hard edge at the right. The clear
        // stops use green at zero alpha so the fade keeps its hue.
        using (var sweep = SKShader.CreateSweepGradient(new SKPoint(cx, cx), new[] { ScreenGreen.WithAlpha(0), ScreenGreen.WithAlpha(0), ScreenGreen.WithAlpha(200) }, new[] { 0f, 0.75f, 1f }))
        using (var sp = new SKPaint { Shader = sweep, IsAntialias = true })
            c.DrawCircle(cx, cx, ir, sp);
        // Each pair is an angle in radians and a fraction of the inner radius. Since y grows
        // downwards, (0.6, 0.5) lands below and right of the centre, near (536, 493).
        foreach (var (a, d) in new[] { (0.6f, 0.5f), (2.4f, 0.7f), (4.1f, 0.35f) })
        {
            ArtKit.RadialGlow(c, cx + MathF.Cos(a) * ir * d, cx + MathF.Sin(a) * ir * d, 30, ScreenGreen);
            using var dot = RoomKit.Fill(SKColors.White); c.DrawCircle(cx + MathF.Cos(a) * ir * d, cx + MathF.Sin(a) * ir * d, 10, dot);
        }
        RoomKit.PawPrint(c, cx, cx, 70, ScreenGreen.WithAlpha(200));
        // At r - 24 the bolts fall in the middle of the 50 px metal ring around the dark face.
        for (var i = 0; i < 8; i++) { var a = i * MathF.PI / 4; RoomKit.Bolt(c, cx + MathF.Cos(a) * (r - 24), cx + MathF.Sin(a) * (r - 24), 10); }
    }

    static void Console(SKCanvas c, float w, float h)
    {
        RoomKit.GroundShadow(c, w / 2, h - 12, w * 0.48f, 18, 90);
        // Slanted desk top with buttons, body with vents.
        using (var top = RoomKit.Poly(new SKPoint(40, 150), new SKPoint(w - 40, 150), new SKPoint(w - 10, 40), new SKPoint(10, 40)))
            ArtKit.CelShape(c, top, RoomKit.Metal, RoomKit.MetalShade, null, RoomKit.Line, 12);
        // The body starts at y = 140 and covers the lowest 10 px of the desk top, hiding the seam.
        ArtKit.CelRoundRect(c, new SKRect(40, 140, w - 40, h - 20), 20, new SKColor(0x5A, 0x6E, 0x9A), new SKColor(0x44, 0x56, 0x80), null, RoomKit.Line);
        var cols = new[] { Palette.Bubblegum, Palette.Gold, Palette.Mint, Palette.SkyBlue, Palette.Tangerine };
        for (var i = 0; i < 10; i++)
        {
            var x = 90 + i * 76f; var y = 90 + (i % 2) * 24f;
            // Buttons 4 and 5 would sit at x = 394 and 470, under the small screen that spans 380
            // to 520. Button 6 starts at 522, so moving the screen or changing the pitch needs a
            // new check here.
            if (i == 4 || i == 5) continue;
            ArtKit.CelOval(c, new SKRect(x - 24, y - 14, x + 24, y + 14), cols[i % cols.Length], Palette.Shade(cols[i % cols.Length]), null, 4);
        }
        // Small screen in the middle of the desk.
        ArtKit.CelRoundRect(c, new SKRect(w / 2 - 70, 56, w / 2 + 70, 136), 10, new SKColor(0x10, 0x2A, 0x3A), null, null, 5);
        using (var blip = RoomKit.Stroke(ScreenGreen, 5)) { c.DrawLine(w / 2 - 50, 100, w / 2 - 10, 100, blip); c.DrawLine(w / 2 - 10, 100, w / 2, 70, blip); c.DrawLine(w / 2, 70, w / 2 + 14, 120, blip); c.DrawLine(w / 2 + 14, 120, w / 2 + 50, 100, blip); }
        using (var vent = RoomKit.Stroke(new SKColor(0x34, 0x44, 0x68), 8))
            for (var i = 0; i < 4; i++) c.DrawLine(120, 220 + i * 32, 320, 220 + i * 32, vent);
        ArtKit.CelCircle(c, w - 200, 270, 50, Palette.Shade(new SKColor(0xFF, 0x5A, 0x5F), 0.1f), new SKColor(0xB8, 0x34, 0x44), SKColors.White.WithAlpha(160), RoomKit.Line);
    }

    static void Beacon(SKCanvas c, float w, float h)
    {
        RoomKit.VLine(c, w / 2, 0, 80, Palette.Outline, 8);
        ArtKit.RadialGlow(c, w / 2, 150, 80, new SKColor(0xFF, 0x5A, 0x5F, 170));
        // The arc starts at the left and sweeps 180 degrees over the top, and Close adds the flat
        // base at y = 150. The glow is already painted, so it shows only around the dome.
        using (var dome = new SKPath()) { dome.AddArc(new SKRect(30, 90, w - 30, 210), 180, 180); dome.Close(); ArtKit.CelShape(c, dome, new SKColor(0xFF, 0x6B, 0x6B), new SKColor(0xD9, 0x47, 0x52), SKColors.White.WithAlpha(170), 5); }
        // The band from y = 146 covers the dome's flat base, and the cap drawn next hides both the
        // cord's lower end and the dome's crown.
        ArtKit.CelRoundRect(c, new SKRect(20, 146, w - 20, 180), 10, RoomKit.MetalShade, RoomKit.MetalDark, null, 5);
        ArtKit.CelRoundRect(c, new SKRect(56, 70, w - 56, 96), 6, RoomKit.MetalDark, null, null, 4);
    }
}
