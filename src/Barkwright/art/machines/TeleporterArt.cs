/*
 * Draws the teleporter machine and gives the world offsets at which its parts sit. Pieces pairs
 * sprite sizes with draw callbacks; the callbacks for the whole machine go through Body or Full,
 * which work in one 700 × 1050 pixel space with y pointing down. The sign, silhouette, plate and
 * platform sprites reuse the methods that draw them on the machine, moved onto a smaller canvas.
 * LampPixels feeds both the painting and LampOffsets, so the two agree by construction. The other
 * offsets repeat coordinates written in the draw methods and have to change with them.
 */
using SkiaSharp;

namespace Barkwright.Art;

// Keys (world art, 100 px per unit, pivot at the bottom centre unless noted):
//   machine/teleporter/body            the machine with unlit lamps, no silhouette
//   machine/teleporter/green|red       the working machine with its lamps lit (affordable / not), silhouette shown
//   machine/teleporter/outofservice    lamps red, no silhouette, the sign across the tube
//   machine/teleporter/sign            the out-of-service sign on its own (pivot at the board's centre)
//   machine/teleporter/silhouette      the dog silhouette display (pivot bottom centre)
//   machine/teleporter/dot             one white lamp to tint with the light colour (pivot centre)
//   machine/teleporter/plate           the price display plate (pivot centre; the game writes "12 / 50" on it)
//   machine/teleporter/platform        the beam platform pad alone
//   machine/teleporter/beam            the teleport beam column (pivot bottom centre)
// TeleporterArt.LampOffsets etc. give where the parts sit, in world units from the machine's pivot.
public sealed class TeleporterArt : IArtSource
{
    const string Sheet = "machines";
    /// <summary>
    /// The machine's drawing space in pixels. It has to agree with the 7 × 10.5 units passed in
    /// Pieces, at 100 px per unit, because ToWorld measures from its bottom centre.
    /// </summary>
    const float W = 700, H = 1050;
    public static readonly SKColor GreenLight = new(0x5C, 0xF0, 0x7A);
    public static readonly SKColor RedLight = new(0xFF, 0x4D, 0x5E);

    /// <summary>
    /// Has to stay above LampOffsets: static fields are initialised in textual order, and
    /// LampOffsets runs LampPixels at once, which reads this point. Placed lower, it would still be
    /// (0, 0) and the arch lamps would get wrong offsets.
    /// </summary>
    static readonly SKPoint ArchCenter = new(350, 330);
    /// <summary>
    /// Radii of the arch ring. The inner one also gives the glass tube its half width, so the tube
    /// spans x = 140 to 560 and fills the opening.
    /// </summary>
    const float ArchOuter = 300, ArchInner = 210;

    /// <summary>
    /// Yields twelve lamp centres in a fixed order: left pillar top to bottom, right pillar top to
    /// bottom, then the arch from left to right. LampOffsets keeps that order, so anything that
    /// picks lamps by index would depend on it.
    /// </summary>
    static IEnumerable<SKPoint> LampPixels()
    {
        foreach (var y in new[] { 430f, 550, 670, 790 }) { yield return new SKPoint(105, y); }
        foreach (var y in new[] { 430f, 550, 670, 790 }) { yield return new SKPoint(595, y); }
        // Angles run clockwise from the right because y points down, so 270 is the crown. The jump
        // from 222 to 318 keeps lamps away from the emitter there.
        foreach (var a in new[] { 198f, 222, 318, 342 })
        {
            // Half way between the two radii, 255, is the middle of the arch band. For 198 degrees
            // the lamp lands at about (107.5, 251.2).
            var rad = a * MathF.PI / 180f; var r = (ArchOuter + ArchInner) / 2;
            yield return new SKPoint(ArchCenter.X + r * MathF.Cos(rad), ArchCenter.Y + r * MathF.Sin(rad));
        }
    }

    /// <summary>
    /// Moves the origin from the top left to the bottom centre and turns y upwards. The plate's
    /// (350, 940) becomes (0, 1.1): no sideways shift, 110 px above the bottom.
    /// </summary>
    static Vector2 ToWorld(SKPoint p) => new((p.X - W / 2) / RoomKit.Ppu, (H - p.Y) / RoomKit.Ppu);

    /// <summary>The lamps (the machine's "dots"), in world units from the machine's pivot.</summary>
    public static readonly IReadOnlyList<Vector2> LampOffsets = LampPixels().Select(ToWorld).ToArray();
    /// <summary>Centre of the price display, of the title plate, of the sign, and the silhouette's feet.</summary>
    public static readonly Vector2 PlateOffset = ToWorld(new SKPoint(350, 940));
    /// <summary>
    /// Midpoint of the marquee drawn in Body, whose rectangle runs from y = 18 to 142.
    /// </summary>
    public static readonly Vector2 TitleOffset = ToWorld(new SKPoint(350, 80));
    /// <summary>
    /// Full draws its sign around this same point, so the separate sign sprite placed here covers
    /// the same spot, though without the 8 degree tilt.
    /// </summary>
    public static readonly Vector2 SignOffset = ToWorld(new SKPoint(350, 600));
    public static readonly Vector2 SilhouetteOffset = ToWorld(new SKPoint(350, 850));
    /// <summary>Where a new dog appears: the middle of the platform.</summary>
    public static readonly Vector2 BeamOffset = ToWorld(new SKPoint(350, 870));

    /// <summary>
    /// Sizes are in world units while the callbacks draw in pixels, so a changed size needs
    /// matching numbers in its callback.
    /// </summary>
    public IEnumerable<ArtPiece> Pieces()
    {
        yield return RoomKit.World("machine/teleporter/body", 7, 10.5f, c => Body(c), Sheet);
        yield return RoomKit.World("machine/teleporter/green", 7, 10.5f, c => Full(c, GreenLight, true, false), Sheet);
        yield return RoomKit.World("machine/teleporter/red", 7, 10.5f, c => Full(c, RedLight, true, false), Sheet);
        yield return RoomKit.World("machine/teleporter/outofservice", 7, 10.5f, c => Full(c, RedLight, false, true), Sheet);
        // The chains reach 250 px above the board's centre, so the centre sits at y = 260 of 390.
        // That leaves 130 px below it, and 130 / 390 is the 1/3 pivot.
        yield return RoomKit.World("machine/teleporter/sign", 4.6f, 3.9f, c => Sign(c, 230, 260, 0), Sheet, 0.5f, 1f / 3f);
        yield return RoomKit.World("machine/teleporter/silhouette", 3.2f, 3.9f, c => Silhouette(c, 160, 385, 360), Sheet);
        yield return RoomKit.World("machine/teleporter/dot", 0.7f, 0.7f, c => RoomKit.Bulb(c, 35, 35, 18, SKColors.White), Sheet, 0.5f, 0.5f);
        // Slides the plate from its place on the machine onto a 350 × 100 canvas. The canvas
        // centre then stands for machine point (350, 940), which is PlateOffset, so the sprite
        // lands on the painted plate.
        yield return RoomKit.World("machine/teleporter/plate", 3.5f, 1.0f, c => { c.Translate(-175, -890); Plate(c); }, Sheet, 0.5f, 0.5f);
        yield return RoomKit.World("machine/teleporter/platform", 7, 2.1f, c => { c.Translate(0, -840); Platform(c, true); }, Sheet);
        yield return RoomKit.World("machine/teleporter/beam", 4.2f, 8.5f, c => Beam(c, 420, 850), Sheet);
    }

    /// <summary>
    /// Layers the finished machine from back to front. The dog goes between Body, which holds the
    /// back of the tube, and the front glass, so the highlights pass over it; the sign comes last
    /// and lies over everything.
    /// </summary>
    static void Full(SKCanvas c, SKColor light, bool silhouette, bool outOfService)
    {
        Body(c);
        if (silhouette) Silhouette(c, 350, 850, 360);
        Glass(c, true);
        // Same centres and radius as the unlit bulbs from Body, which these cover.
        foreach (var p in LampPixels()) RoomKit.Bulb(c, p.X, p.Y, 22, light);
        if (outOfService) Sign(c, 350, 600, -8);
    }

    /// <summary>
    /// The order matters: the tube's bottom edge at y = 870 is the middle of the pad's ellipse, so
    /// the tube covers the rear half of the pad, and the pillars then overlap the tube's sides by
    /// 10 px.
    /// </summary>
    static void Body(SKCanvas c)
    {
        RoomKit.GroundShadow(c, 350, 1000, 340, 50, 90);
        Platform(c, false);
        Glass(c, false);
        // Pillars.
        foreach (var x in new[] { 60f, 550 })
        {
            // Starts 10 px above the arch's lower edge at y = 330, so no gap opens between pillar
            // and arch.
            var r = new SKRect(x, ArchCenter.Y - 10, x + 90, 880);
            ArtKit.CelRoundRect(c, r, 30, Palette.SkyBlue, Palette.SkyBlueShade, Palette.Light(Palette.SkyBlue, 0.5f), RoomKit.Line);
            // 490 and 730 lie midway between neighbouring lamps (430 and 550, 670 and 790), which
            // keeps the bands off the sockets.
            foreach (var by in new[] { 490f, 730 })
                ArtKit.CelRoundRect(c, new SKRect(x - 6, by - 16, x + 96, by + 16), 10, Palette.Tangerine, Palette.TangerineShade, null, 5);
        }
        // Arch.
        using (var arch = new SKPath())
        {
            arch.AddArc(new SKRect(ArchCenter.X - ArchOuter, ArchCenter.Y - ArchOuter, ArchCenter.X + ArchOuter, ArchCenter.Y + ArchOuter), 180, 180);
            arch.LineTo(ArchCenter.X + ArchInner, ArchCenter.Y);
            // The negative sweep leads back over the top from right to left, so closing the path
            // leaves a half ring. A positive sweep would swing below the centre instead.
            arch.ArcTo(new SKRect(ArchCenter.X - ArchInner, ArchCenter.Y - ArchInner, ArchCenter.X + ArchInner, ArchCenter.Y + ArchInner), 0, -180, false);
            arch.Close();
            ArtKit.CelShape(c, arch, Palette.Cream, Palette.CreamShade, null, RoomKit.Line, 22);
        }
        // Emitter under the arch top.
        using (var cone = RoomKit.Poly(new SKPoint(300, 120), new SKPoint(400, 120), new SKPoint(380, 190), new SKPoint(320, 190)))
            ArtKit.CelShape(c, cone, RoomKit.Metal, RoomKit.MetalShade, null, 5);
        ArtKit.RadialGlow(c, 350, 196, 60, Palette.Diamond.WithAlpha(200));
        ArtKit.CelOval(c, new SKRect(318, 180, 382, 212), Palette.Diamond, Palette.DiamondShade, SKColors.White, 5);
        // Lamp sockets.
        foreach (var p in LampPixels())
        {
            ArtKit.CelCircle(c, p.X, p.Y, 30, RoomKit.MetalDark, Palette.Shade(RoomKit.MetalDark, 0.3f), null, 5);
            RoomKit.Bulb(c, p.X, p.Y, 22, new SKColor(0x9A, 0xA8, 0xB8), false);
        }
        // Title marquee (the title text goes on it).
        var title = new SKRect(160, 18, 540, 142);
        ArtKit.Panel(c, title, 40, Palette.Tangerine, Palette.TangerineShade, RoomKit.Line);
        ArtKit.CelRoundRect(c, SKRect.Inflate(title, -26, -22), 26, new SKColor(0xFF, 0xF6, 0xE6), Palette.CreamShade, null, 4);
        for (var i = 0; i < 9; i++)
        {
            // Nine bulbs make eight gaps, hence the division by 8: from x = 196 in steps of 38.5
            // to 504, which is 36 px in from either end.
            var bx = title.Left + 36 + i * (title.Width - 72) / 8f;
            using var b = RoomKit.Fill(Palette.GoldLight);
            c.DrawCircle(bx, title.Top + 11, 7, b);
            c.DrawCircle(bx, title.Bottom - 11, 7, b);
        }
    }

    /// <summary>
    /// Runs twice with the same outline so both passes line up. The back pass fills the tube and
    /// draws the rings; the front pass adds only highlights and the contour, since a second fill
    /// would hide the dog.
    /// </summary>
    static void Glass(SKCanvas c, bool front)
    {
        using var tube = new SKPath();
        tube.AddArc(new SKRect(ArchCenter.X - ArchInner, ArchCenter.Y - ArchInner, ArchCenter.X + ArchInner, ArchCenter.Y + ArchInner), 180, 180);
        tube.LineTo(ArchCenter.X + ArchInner, 870);
        tube.LineTo(ArchCenter.X - ArchInner, 870);
        tube.Close();
        if (!front)
        {
            using var sh = SKShader.CreateLinearGradient(new SKPoint(140, 0), new SKPoint(560, 0),
                new[] { new SKColor(0x3B, 0x6E, 0xA8), new SKColor(0x6F, 0xD6, 0xF2), new SKColor(0x3B, 0x6E, 0xA8) }, SKShaderTileMode.Clamp);
            using var p = new SKPaint { Shader = sh, IsAntialias = true };
            c.DrawPath(tube, p);
            // Scan rings inside the tube.
            using var ring = RoomKit.Stroke(Palette.Diamond.WithAlpha(120), 6);
            // Gives rings at y = 420, 530, 640 and 750; the next, 860, fails the test.
            for (var y = 420f; y < 860; y += 110) c.DrawOval(new SKRect(160, y - 14, 540, y + 14), ring);
            return;
        }
        using (var hl = RoomKit.Fill(SKColors.White.WithAlpha(70))) c.DrawRect(new SKRect(180, 330, 215, 860), hl);
        using (var hl = RoomKit.Fill(SKColors.White.WithAlpha(45))) c.DrawRect(new SKRect(235, 330, 250, 860), hl);
        using var op = RoomKit.Stroke(Palette.Outline, RoomKit.Line);
        c.DrawPath(tube, op);
    }

    static void Platform(SKCanvas c, bool alone)
    {
        // A short cylinder: front band, top ellipse with a glowing ring, the price plate on the front.
        var top = new SKRect(30, 820, 670, 920);
        using (var side = new SKPath())
        {
            side.MoveTo(30, 870);
            side.LineTo(30, 960);
            // From the left at 180 degrees, a sweep of -180 goes through the bottom because y
            // points down, which rounds the lower rim. The straight upper edge at y = 870
            // disappears under the ellipse drawn next.
            side.ArcTo(new SKRect(30, 910, 670, 1010), 180, -180, false);
            side.LineTo(670, 870);
            side.Close();
            ArtKit.CelShape(c, side, Palette.Tangerine, Palette.TangerineShade, null, RoomKit.Line, 26);
        }
        ArtKit.CelOval(c, top, Palette.Cream, Palette.CreamShade, null, RoomKit.Line);
        using (var ring = RoomKit.Stroke(Palette.Diamond, 12)) c.DrawOval(SKRect.Inflate(top, -60, -14), ring);
        ArtKit.CelOval(c, SKRect.Inflate(top, -110, -26), RoomKit.Metal, RoomKit.MetalShade, null, 5);
        if (!alone) Plate(c);
    }

    /// <summary>
    /// Works in machine coordinates, so a caller that wants the plate elsewhere has to translate
    /// the canvas first, as Pieces does.
    /// </summary>
    static void Plate(SKCanvas c)
    {
        var r = new SKRect(180, 898, 520, 984);
        ArtKit.CelRoundRect(c, r, 22, RoomKit.MetalDark, Palette.Shade(RoomKit.MetalDark, 0.3f), null, 5);
        var screen = SKRect.Inflate(r, -12, -12);
        ArtKit.VerticalGradient(c, screen, new SKColor(0x12, 0x22, 0x3E), new SKColor(0x1E, 0x3A, 0x5E));
        using (var o = RoomKit.Stroke(Palette.Outline, 4)) c.DrawRoundRect(screen, 12, 12, o);
        CurrencyArt.Diamond(c, screen.Left + 34, screen.MidY, 24);
        using var glint = RoomKit.Fill(SKColors.White.WithAlpha(40));
        c.DrawRect(new SKRect(screen.Left + 4, screen.Top + 4, screen.Right - 4, screen.MidY - 8), glint);
    }

    /// <summary>A chibi dog silhouette with a question mark, feet at (cx, bottom).</summary>
    internal static void Silhouette(SKCanvas c, float cx, float bottom, float h)
    {
        var s = h / 360f;
        // One merged path matters twice: the translucent fill would darken where separate parts
        // overlap, and the outline would show seams inside the body. DogShape hands over
        // ownership, so the path is disposed here.
        using var merged = DogShape(cx, bottom, s);
        ArtKit.RadialGlow(c, cx, bottom - h * 0.5f, h * 0.6f, Palette.Diamond.WithAlpha(120));
        using (var f = RoomKit.Fill(new SKColor(0x1B, 0x2A, 0x52, 235))) c.DrawPath(merged, f);
        using (var o = RoomKit.Stroke(Palette.Diamond, 5 * s)) c.DrawPath(merged, o);
        // A null family name asks for the default typeface, so the exact shape of the question
        // mark depends on the installed fonts.
        using var font = new SKFont(SKTypeface.FromFamilyName(null, SKFontStyle.Bold), 130 * s);
        using var qp = RoomKit.Fill(Palette.Diamond);
        c.DrawText("?", cx, bottom - 190 * s, SKTextAlign.Center, font, qp);
    }

    /// <summary>The outline of a sitting chibi Shiba (head, pointed ears, body, curled tail), feet at (cx, bottom).</summary>
    internal static SKPath DogShape(float cx, float bottom, float s)
    {
        // Cannot be a using variable, because Union replaces it by reference and C# forbids that
        // for one.
        var shape = new SKPath();
        shape.AddOval(new SKRect(cx - 122 * s, bottom - 325 * s, cx + 122 * s, bottom - 138 * s));
        foreach (var side in new[] { -1, 1 })
        {
            using var ear = ArtKit.SmoothClosed(new SKPoint(cx + side * 30 * s, bottom - 300 * s), new SKPoint(cx + side * 88 * s, bottom - 358 * s),
                new SKPoint(cx + side * 118 * s, bottom - 250 * s));
            Union(ref shape, ear);
        }
        using (var body = new SKPath()) { body.AddRoundRect(new SKRect(cx - 78 * s, bottom - 175 * s, cx + 78 * s, bottom), 52 * s, 52 * s); Union(ref shape, body); }
        using (var tail = new SKPath()) { tail.AddCircle(cx + 92 * s, bottom - 112 * s, 36 * s); Union(ref shape, tail); }
        return shape;
    }

    /// <summary>
    /// Merges b into a and disposes the path a held before; b stays the caller's to dispose. When
    /// Op fails and returns null, a is kept as it was, so the dog lacks that one part and still
    /// gets drawn.
    /// </summary>
    static void Union(ref SKPath a, SKPath b)
    {
        var u = a.Op(b, SKPathOp.Union);
        if (u == null) return;
        a.Dispose();
        a = u;
    }

    /// <summary>A hazard-striped board with a no-entry mark and a wrench, hanging on two chains.</summary>
    static void Sign(SKCanvas c, float cx, float cy, float angle)
    {
        c.Save();
        // Translating before rotating makes the board and its chains tilt together about (cx, cy).
        c.Translate(cx, cy);
        c.RotateDegrees(angle);
        var r = new SKRect(-215, -125, 215, 125);
        using (var chain = RoomKit.Stroke(RoomKit.MetalDark, 7))
        {
            chain.PathEffect = SKPathEffect.CreateDash(new[] { 14f, 8f }, 0);
            c.DrawLine(-150, -125, -190, -250, chain);
            c.DrawLine(150, -125, 190, -250, chain);
        }
        using var board = RoomKit.RoundRect(r, 30);
        using (var y = RoomKit.Fill(Palette.Gold)) c.DrawPath(board, y);
        c.Save();
        // Holds the slanted stripes to the rounded board. The clip is lifted before the board's
        // outline, whose outer half it would cut off.
        c.ClipPath(board, SKClipOperation.Intersect, true);
        using (var stripe = RoomKit.Fill(Palette.Outline))
            for (var x = -400f; x < 400; x += 70)
            {
                using var st = RoomKit.Poly(new SKPoint(x, -130), new SKPoint(x + 34, -130), new SKPoint(x + 34 - 130, 130), new SKPoint(x - 130, 130));
                c.DrawPath(st, stripe);
            }
        c.Restore();
        var inner = SKRect.Inflate(r, -34, -30);
        ArtKit.CelRoundRect(c, inner, 20, Palette.Cream, Palette.CreamShade, null, 5);
        using (var o = RoomKit.Stroke(Palette.Outline, RoomKit.Line)) c.DrawPath(board, o);
        // No-entry disc.
        ArtKit.CelCircle(c, -80, 0, 52, RedLight, Palette.Shade(RedLight), null, 5);
        ArtKit.CelRoundRect(c, new SKRect(-115, -12, -45, 12), 6, SKColors.White, null, null, 3);
        // Wrench.
        c.Save();
        c.Translate(70, 0);
        c.RotateDegrees(-40);
        ArtKit.CelRoundRect(c, new SKRect(-14, -60, 14, 60), 12, RoomKit.Metal, RoomKit.MetalShade, null, 5);
        using (var head = new SKPath())
        {
            head.AddCircle(0, -70, 34);
            using var notch = new SKPath();
            // Reaches above the head's top at y = -104, so the cut leaves open jaws and not a
            // closed hole.
            notch.AddRect(new SKRect(-13, -110, 13, -70));
            using var h2 = head.Op(notch, SKPathOp.Difference);
            ArtKit.CelShape(c, h2, RoomKit.Metal, RoomKit.MetalShade, null, 5);
        }
        ArtKit.CelCircle(c, 0, 62, 20, RoomKit.Metal, RoomKit.MetalShade, null, 5);
        c.Restore();
        RoomKit.Bolt(c, -170, -85, 10); RoomKit.Bolt(c, 170, -85, 10);
        c.Restore();
    }

    /// <summary>A soft cyan column of light with rings, its base on the pad.</summary>
    internal static void Beam(SKCanvas c, float w, float h)
    {
        // Needs a canvas of its own: the fade below erases whatever is already in the top 30
        // percent, not only the beam.
        var r = new SKRect(w * 0.12f, 0, w * 0.88f, h - 30);
        using (var sh = SKShader.CreateLinearGradient(new SKPoint(r.Left, 0), new SKPoint(r.Right, 0),
                   new[] { Palette.Diamond.WithAlpha(0), Palette.Diamond.WithAlpha(150), SKColors.White.WithAlpha(230), Palette.Diamond.WithAlpha(150), Palette.Diamond.WithAlpha(0) }, SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = sh, IsAntialias = true })
            c.DrawRect(r, p);
        // DstOut removes as much of the picture as the source is opaque: the top is cleared fully,
        // and nothing is lost at 0.3 h. Only alpha counts, not the white. The stars come later, so
        // those in this zone keep their strength.
        using (var fade = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h * 0.3f), new[] { SKColors.White, SKColors.Transparent }, SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstOut })
            c.DrawRect(new SKRect(0, 0, w, h * 0.3f), p);
        using (var ring = RoomKit.Stroke(SKColors.White.WithAlpha(200), 7))
            for (var i = 0; i < 5; i++)
            {
                var y = h * (0.35f + i * 0.14f);
                c.DrawOval(new SKRect(w * 0.14f, y - 18, w * 0.86f, y + 18), ring);
            }
        ArtKit.RadialGlow(c, w / 2, h - 30, w * 0.5f, SKColors.White.WithAlpha(220));
        for (var i = 0; i < 8; i++)
        {
            // The first arguments 7 and 8 give x and y different hash inputs; with the same one
            // the stars would line up on a diagonal.
            var sx = w * (0.2f + RoomKit.Hash01(7, i) * 0.6f); var sy = h * (0.2f + RoomKit.Hash01(8, i) * 0.7f);
            using var sp = ArtKit.StarPath(sx, sy, 16, 5, 4);
            using var f = RoomKit.Fill(SKColors.White.WithAlpha(220));
            c.DrawPath(sp, f);
        }
    }
}
