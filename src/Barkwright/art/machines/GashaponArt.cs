/*
 * Supplies the capsule machine, its separate parts, the capsules and the related UI pictures as
 * named art pieces. Pieces yields each entry with a draw callback, so enumerating it paints
 * nothing; the callback does the work when it is given a canvas. Machine builds the full picture
 * back to front and calls Cluster, Capsule and Handle, which the smaller pieces also use, so a
 * change to one of those shows up in several pictures. Globe and Hub are shared by the painting
 * code and the public offsets, which keeps the separate parts aligned with the machine. The golden
 * flag selects the finish throughout.
 */
using SkiaSharp;

namespace Barkwright.Art;

// Keys:
//   machine/gashapon/normal|golden            the capsule machine without its handle (world, 100 px per unit, pivot bottom centre)
//   machine/gashapon/normal/open|golden/open  the same with the prize door open and a capsule rolling out
//   machine/gashapon/handle|handle/golden     the handle alone (pivot at its hub; turn it around that point)
//   machine/gashapon/cluster                  the capsules in the globe alone, for the shake
//   machine/gashapon/room|room/golden         the machine with its handle, as it stands in the room
//   capsule/<colour>, capsule/<colour>/open   colour: red, blue, green, yellow, pink, purple, gold (UI, 200 px)
//   gashapon/day/{claimed,coming,coming_golden,today,today_golden}   day markers (UI, 160 px), see DayMarkerKeys
//   gashapon/button/normal|golden, gashapon/back/normal|golden        claim button and its backing plate (UI)
// HandleOffset and ClusterOffset give where those parts sit, in world units from the machine's pivot.
public sealed class GashaponArt : IArtSource
{
    const string Sheet = "machines";
    /// <summary>
    /// Size of the machine drawing in pixels. It has to agree with the 5.5 by 8.5 units passed in
    /// Pieces, at 100 pixels per unit.
    /// </summary>
    const float W = 550, H = 850;
    static readonly SKPoint Globe = new(275, 295);
    const float GlobeR = 210;
    static readonly SKPoint Hub = new(275, 600);

    public static readonly string[] CapsuleColours = { "red", "blue", "green", "yellow", "pink", "purple", "gold" };

    /// <summary>Day-marker keys in the order the pop-up uses them: claimed, coming normal, coming golden, today, today golden.</summary>
    public static readonly string[] DayMarkerKeys =
        { "gashapon/day/claimed", "gashapon/day/coming", "gashapon/day/coming_golden", "gashapon/day/today", "gashapon/day/today_golden" };

    /// <summary>
    /// Converts a canvas point to world units measured from the bottom centre. The y is subtracted
    /// from H because canvas y grows downwards: (850 - 600) / 100 gives 2.5 units up, and x is 0
    /// because the hub is on the centre line. Static fields are initialised in textual order, so
    /// Globe and Hub must stay declared above the two offsets, or these would be computed from (0,
    /// 0).
    /// </summary>
    public static readonly Vector2 HandleOffset = new((Hub.X - W / 2) / RoomKit.Ppu, (H - Hub.Y) / RoomKit.Ppu);
    public static readonly Vector2 ClusterOffset = new(0, (H - Globe.Y) / RoomKit.Ppu);

    /// <summary>
    /// "gold" has no arm of its own and is reached through the default. An unknown or misspelt name
    /// therefore also comes out gold instead of failing.
    /// </summary>
    static SKColor CapsuleColour(string name) => name switch
    {
        "red" => new SKColor(0xFF, 0x5A, 0x5F),
        "blue" => Palette.SkyBlue,
        "green" => Palette.Mint,
        "yellow" => new SKColor(0xFF, 0xDE, 0x59),
        "pink" => Palette.Bubblegum,
        "purple" => new SKColor(0xB7, 0x8C, 0xF2),
        _ => Palette.Gold,
    };

    /// <summary>
    /// An iterator, so the code runs step by step as the caller enumerates, and a second
    /// enumeration creates the pieces again. It yields 32 entries: six for each of the two
    /// finishes, the cluster, two for each of the seven colours and five day markers.
    /// </summary>
    public IEnumerable<ArtPiece> Pieces()
    {
        foreach (var golden in new[] { false, true })
        {
            var n = golden ? "golden" : "normal";
            yield return RoomKit.World($"machine/gashapon/{n}", 5.5f, 8.5f, c => Machine(c, golden, false, false), Sheet);
            yield return RoomKit.World($"machine/gashapon/{n}/open", 5.5f, 8.5f, c => Machine(c, golden, true, false), Sheet);
            // 1.9 units is 190 pixels, so (95, 95) is the exact centre and matches the 0.5, 0.5
            // pivot; the handle then spins without wobbling. The grip bar reaches 86 from the
            // centre, which leaves 9 pixels on each side for its outline.
            yield return RoomKit.World(golden ? "machine/gashapon/handle/golden" : "machine/gashapon/handle", 1.9f, 1.9f, c => Handle(c, 95, 95, golden), Sheet, 0.5f, 0.5f);
            yield return RoomKit.World(golden ? "machine/gashapon/room/golden" : "machine/gashapon/room", 5.5f, 8.5f, c => Machine(c, golden, false, true), Sheet);
            yield return new ArtPiece($"gashapon/button/{n}", 460, 170, c => ClaimButton(c, 460, 170, golden), Sheet: Sheet);
            yield return new ArtPiece($"gashapon/back/{n}", 960, 360, c => Backing(c, 960, 360, golden), Sheet: Sheet);
        }
        // Cluster paints at the globe's place in the full machine, so the canvas is shifted by
        // (-60, -175) to fit this 430 by 320 piece. The globe's centre lands at (215, 120),
        // horizontally centred, and the top row of capsules moves from about y = 217 to y = 42.
        yield return RoomKit.World("machine/gashapon/cluster", 4.3f, 3.2f, c => { c.Translate(215 - Globe.X, 320 - (Globe.Y + GlobeR) + 10); Cluster(c, false); }, Sheet, 0.5f, 0.5f);
        foreach (var col in CapsuleColours)
        {
            var colour = CapsuleColour(col);
            yield return new ArtPiece($"capsule/{col}", 200, 200, c => Capsule(c, 100, 100, 82, colour, 0), Sheet: Sheet);
            yield return new ArtPiece($"capsule/{col}/open", 200, 200, c => OpenCapsule(c, colour), Sheet: Sheet);
        }
        for (var i = 0; i < DayMarkerKeys.Length; i++)
        {
            // The loop has a single i that every callback would share. Without this copy, a
            // callback run after the loop would see 5, which DayMarker handles in its default
            // case, and each marker would come out as the normal one for today.
            var state = i;
            yield return new ArtPiece(DayMarkerKeys[i], 160, 160, c => DayMarker(c, state), Sheet: Sheet);
        }
    }

    static (SKColor body, SKColor shade, SKColor trim) Colours(bool golden) => golden
        ? (Palette.Gold, Palette.GoldShade, Palette.GoldLight)
        : (new SKColor(0xFF, 0x6B, 0x6B), new SKColor(0xD9, 0x47, 0x52), Palette.Cream);

    /// <summary>
    /// Later steps cover earlier ones, so the order of the blocks is part of the design. The handle
    /// is left out unless withHandle is set, which lets the separate handle piece be turned over an
    /// empty socket.
    /// </summary>
    static void Machine(SKCanvas c, bool golden, bool open, bool withHandle)
    {
        var (body, shade, trim) = Colours(golden);
        RoomKit.GroundShadow(c, W / 2, H - 16, W * 0.46f, 24, 90);
        if (golden) ArtKit.RadialGlow(c, Globe.X, Globe.Y, GlobeR * 1.35f, Palette.GoldLight.WithAlpha(150));
        // Cabinet.
        using (var cab = new SKPath())
        {
            // The outline is symmetric around x = 275: each left and right pair, such as 45 and
            // 505 or 30 and 520, adds up to W. Change both sides together.
            cab.MoveTo(80, 470); cab.LineTo(470, 470);
            cab.QuadTo(505, 470, 505, 520); cab.LineTo(520, 800);
            cab.QuadTo(522, 830, 490, 830); cab.LineTo(60, 830);
            cab.QuadTo(28, 830, 30, 800); cab.LineTo(45, 520);
            cab.QuadTo(45, 470, 80, 470);
            cab.Close();
            ArtKit.CelShape(c, cab, body, shade, Palette.Light(body, 0.35f), RoomKit.Line, 26);
        }
        // Feet band.
        ArtKit.CelRoundRect(c, new SKRect(22, 790, 528, 838), 20, trim, Palette.Shade(trim, 0.15f), null, RoomKit.Line);
        // Front plate with the handle socket and the coin slot.
        ArtKit.CelRoundRect(c, new SKRect(150, 515, 400, 690), 40, trim, Palette.Shade(trim, 0.12f), null, RoomKit.Line);
        // The socket's radius of 70 leaves an 8 pixel ring around the handle's disc of 62. It is
        // centred on Hub, as the handle is, so moving Hub moves both and HandleOffset as well.
        ArtKit.CelCircle(c, Hub.X, Hub.Y, 70, Palette.Shade(body, 0.1f), shade, null, 5);
        ArtKit.CelRoundRect(c, new SKRect(352, 540, 372, 600), 8, Palette.Outline, null, null, 0);
        // Prize door.
        var door = new SKRect(190, 705, 360, 782);
        ArtKit.CelRoundRect(c, door, 18, Palette.Shade(body, 0.4f), Palette.Shade(body, 0.55f), null, 5);
        // A negative Inflate shrinks the rectangle, so the dark opening sits 10 pixels inside the
        // frame. It is painted for both states; the closed door then covers it with a panel of the
        // same size.
        using (var inner = RoomKit.Fill(new SKColor(0x2A, 0x18, 0x22))) c.DrawRoundRect(SKRect.Inflate(door, -10, -10), 12, 12, inner);
        if (open)
        {
            // Flap swung down and a capsule rolling out.
            using var flap = RoomKit.Poly(new SKPoint(door.Left + 4, door.Bottom - 4), new SKPoint(door.Right - 4, door.Bottom - 4), new SKPoint(door.Right + 18, door.Bottom + 30), new SKPoint(door.Left - 18, door.Bottom + 30));
            ArtKit.CelShape(c, flap, trim, Palette.Shade(trim, 0.15f), null, 5);
            // Comes after the flap so that the capsule lies on it. With the door at 190 to 360,
            // its centre is at (295, 770), a little to the right of the middle and across the
            // lower edge of the opening.
            Capsule(c, door.MidX + 20, door.Bottom - 12, 44, golden ? Palette.Gold : CapsuleColour("blue"), -25);
        }
        else
        {
            ArtKit.CelRoundRect(c, SKRect.Inflate(door, -10, -10), 12, trim, Palette.Shade(trim, 0.15f), null, 4);
            RoomKit.HLine(c, door.Left + 30, door.Right - 30, door.MidY, Palette.Shade(trim, 0.3f), 6);
        }
        // Globe: back glass, capsules, front glass.
        using (var back = RoomKit.Fill(new SKColor(0xD8, 0xF1, 0xFF, 150))) c.DrawCircle(Globe.X, Globe.Y, GlobeR, back);
        // Has to run between the back glass and the front glass; painted later, the heap would
        // cover the tint and the highlights and seem to lie outside the globe.
        Cluster(c, golden);
        // The gradient is centred up and to the left of the globe, with radius 252. White fades
        // out at 60 percent of that, about 151 pixels, and a blue tint builds up from there. The
        // far edge of the globe is about 316 from the gradient's centre, so Clamp is what keeps
        // the tint going to the rim.
        using (var glass = SKShader.CreateRadialGradient(new SKPoint(Globe.X - 70, Globe.Y - 80), GlobeR * 1.2f,
                   new[] { SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0), new SKColor(0x7F, 0xC8, 0xF8, 60) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp))
        using (var gp = new SKPaint { Shader = glass, IsAntialias = true })
            c.DrawCircle(Globe.X, Globe.Y, GlobeR, gp);
        // Angles run clockwise from the right, so 195 plus a sweep of 55 ends at 250, on the upper
        // left. The arc's radius is 180 and its stroke 20, which keeps it between 170 and 190,
        // inside the rim at 210.
        using (var glint = RoomKit.Stroke(SKColors.White.WithAlpha(220), 20))
            c.DrawArc(new SKRect(Globe.X - GlobeR + 30, Globe.Y - GlobeR + 30, Globe.X + GlobeR - 30, Globe.Y + GlobeR - 30), 195, 55, false, glint);
        using (var g2 = RoomKit.Fill(SKColors.White.WithAlpha(200))) c.DrawCircle(Globe.X + 120, Globe.Y - 110, 14, g2);
        using (var o = RoomKit.Stroke(Palette.Outline, RoomKit.Line)) c.DrawCircle(Globe.X, Globe.Y, GlobeR, o);
        // Collar between the globe and the cabinet.
        ArtKit.CelRoundRect(c, new SKRect(70, 440, 480, 492), 24, trim, Palette.Shade(trim, 0.15f), null, RoomKit.Line);
        for (var i = 0; i < 6; i++)
            using (var dot = RoomKit.Fill(body)) c.DrawCircle(115 + i * 64, 466, 9, dot);
        // Cap on the top.
        using (var cap = new SKPath())
        {
            // Only the upper half of the oval is used. Its box runs from y = 30 to 145, so the
            // flat edge falls at 87.5, right by the top of the globe at y = 85.
            cap.AddArc(new SKRect(Globe.X - 80, Globe.Y - GlobeR - 55, Globe.X + 80, Globe.Y - GlobeR + 60), 180, 180);
            cap.Close();
            ArtKit.CelShape(c, cap, body, shade, Palette.Light(body, 0.4f), RoomKit.Line, 10);
        }
        if (golden)
        {
            using var star = ArtKit.StarPath(Globe.X, Globe.Y - GlobeR - 50, 36, 15);
            ArtKit.CelShape(c, star, Palette.GoldLight, Palette.Gold, null, 5, 6);
            foreach (var (x, y, r) in new[] { (60f, 120f, 22f), (490f, 200f, 18f), (470f, 420f, 14f), (70f, 380f, 16f) })
            {
                using var sp = ArtKit.StarPath(x, y, r, r * 0.3f, 4);
                using var f = RoomKit.Fill(SKColors.White);
                c.DrawPath(sp, f);
            }
        }
        else ArtKit.CelCircle(c, Globe.X, Globe.Y - GlobeR - 36, 16, trim, Palette.Shade(trim, 0.15f), null, 4);
        // Last, so that the handle lies over its socket and the front plate.
        if (withHandle) Handle(c, Hub.X, Hub.Y, golden);
    }

    /// <summary>The capsules heaped in the lower part of the globe.</summary>
    static void Cluster(SKCanvas c, bool golden)
    {
        using var clip = new SKPath();
        // The clip is 8 pixels smaller than the globe, so capsules at the ends of a row are cut
        // off before the glass outline. It lasts until Restore, which keeps it from cutting
        // whatever Machine paints next.
        clip.AddCircle(Globe.X, Globe.Y, GlobeR - 8);
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        var cols = golden ? new[] { "gold", "yellow", "gold", "pink", "gold", "purple" } : new[] { "red", "blue", "green", "yellow", "pink", "purple" };
        var k = 0;
        for (var row = 0; row < 5; row++)
        {
            // Rows are painted from the bottom up at y = 465, 403, 341, 279 and 217. The step of
            // 62 is less than a capsule's height of 72, so each row overlaps the one beneath it
            // and reads as a heap.
            var y = Globe.Y + GlobeR - 40 - row * 62;
            // Seven capsules per row and five in the top one, 33 in total.
            var n = 7 - (row == 4 ? 2 : 0);
            for (var i = 0; i < n; i++)
            {
                // Odd rows shift right by 32, half the spacing of 64, like stacked bricks. The
                // hash term adds a small offset that is zero when Hash01 returns 0.5. Position,
                // tilt and height use different arguments, so they don't move in step.
                var x = Globe.X - 190 + i * 64 + (row % 2) * 32 + (RoomKit.Hash01(row, i) - 0.5f) * 14;
                var rot = (RoomKit.Hash01(i + 9, row) - 0.5f) * 120;
                // k carries on from row to row. With seven capsules and six colours, each of the
                // first five rows starts one colour further on (red, blue, green and so on), which
                // avoids columns of one colour.
                Capsule(c, x, y + (RoomKit.Hash01(i, row + 5) - 0.5f) * 10, 36, CapsuleColour(cols[k++ % cols.Length]), rot);
            }
        }
        c.Restore();
    }

    /// <summary>A two-part capsule: coloured top, cream bottom, a seam and a shine.</summary>
    internal static void Capsule(SKCanvas c, float cx, float cy, float r, SKColor colour, float rotation)
    {
        // Line widths and details scale with r, but the outline never drops below 3 pixels. That
        // floor applies to radii under about 33: r = 36 gives 3.24 and r = 82 gives 7.38.
        var line = Math.Max(3f, r * 0.09f);
        c.Save();
        c.Translate(cx, cy);
        // Follows the Translate, so the capsule turns around its own centre and the shapes below
        // can be drawn around (0, 0).
        c.RotateDegrees(rotation);
        using (var bottom = new SKPath())
        {
            bottom.AddArc(new SKRect(-r, -r, r, r), 0, 180);
            bottom.Close();
            ArtKit.CelShape(c, bottom, Palette.Cream, Palette.CreamShade, null, line, r * 0.2f);
        }
        using (var top = new SKPath())
        {
            top.AddArc(new SKRect(-r, -r, r, r), 180, 180);
            top.Close();
            ArtKit.CelShape(c, top, colour, Palette.Shade(colour, 0.2f), null, line, r * 0.2f);
        }
        // Painted after both halves to cover the line where their flat edges meet, and slightly
        // wider than the capsule so that it sticks out at the sides.
        ArtKit.CelRoundRect(c, new SKRect(-r * 1.02f, -r * 0.09f, r * 1.02f, r * 0.09f), r * 0.08f, Palette.Shade(colour, 0.1f), null, null, line * 0.8f);
        using (var sh = RoomKit.Fill(SKColors.White.WithAlpha(200))) c.DrawOval(new SKRect(-r * 0.6f, -r * 0.75f, -r * 0.15f, -r * 0.45f), sh);
        // The comparison is exact, so a lightened or darkened gold does not get the star. Among
        // the sizes used in this class, only the 82 radius of the capsule/gold piece is above 60.
        if (colour == Palette.Gold && r > 60)
            using (var st = ArtKit.StarPath(r * 0.22f, -r * 0.46f, r * 0.3f, r * 0.13f)) ArtKit.CelShape(c, st, Palette.GoldLight, Palette.Gold, null, line * 0.7f, 2);
        c.Restore();
    }

    /// <summary>
    /// Draws its own halves instead of calling Capsule, because each needs a separate position and
    /// only the top one is tilted. Both have radius 62, so they still look as if they fit together.
    /// </summary>
    static void OpenCapsule(SKCanvas c, SKColor colour)
    {
        ArtKit.RadialGlow(c, 100, 96, 90, Palette.GoldLight.WithAlpha(200));
        // Bottom half sits, the top half pops up and tilts.
        c.Save();
        c.Translate(100, 128);
        using (var bottom = new SKPath())
        {
            bottom.AddArc(new SKRect(-62, -62, 62, 62), 0, 180);
            bottom.Close();
            ArtKit.CelShape(c, bottom, Palette.Cream, Palette.CreamShade, null, 5, 12);
        }
        // An oval laid over the flat edge of the lower half, which makes it look like an open cup
        // seen slightly from above.
        using (var inner = RoomKit.Fill(Palette.CreamShade)) c.DrawOval(new SKRect(-60, -10, 60, 10), inner);
        using (var o = RoomKit.Stroke(Palette.Outline, 5)) c.DrawOval(new SKRect(-60, -10, 60, 10), o);
        c.Restore();
        c.Save();
        c.Translate(88, 74);
        c.RotateDegrees(-24);
        using (var top = new SKPath())
        {
            top.AddArc(new SKRect(-62, -62, 62, 62), 180, 180);
            top.Close();
            ArtKit.CelShape(c, top, colour, Palette.Shade(colour, 0.2f), null, 5, 12);
        }
        // Drawn before Restore, so the shine tilts along with the top half.
        using (var sh = RoomKit.Fill(SKColors.White.WithAlpha(200))) c.DrawOval(new SKRect(-38, -46, -10, -28), sh);
        c.Restore();
        foreach (var (x, y, r) in new[] { (160f, 60f, 16f), (36f, 96f, 12f), (150f, 110f, 10f), (120f, 24f, 9f) })
        {
            using var sp = ArtKit.StarPath(x, y, r, r * 0.32f, 4);
            ArtKit.CelShape(c, sp, SKColors.White, Palette.GoldLight, null, 2.5f, 2);
        }
    }

    /// <summary>
    /// Centred on the point passed in, so the same drawing serves the separate piece and the room
    /// version. The bar extends 86 to each side against the disc's 62; those 24 pixels at each end
    /// make the turn visible.
    /// </summary>
    static void Handle(SKCanvas c, float cx, float cy, bool golden)
    {
        var (body, shade, trim) = Colours(golden);
        ArtKit.CelCircle(c, cx, cy, 62, trim, Palette.Shade(trim, 0.15f), null, RoomKit.Line);
        // A cross bar to grip, which shows the turn.
        ArtKit.CelRoundRect(c, new SKRect(cx - 86, cy - 20, cx + 86, cy + 20), 20, body, shade, Palette.Light(body, 0.4f), RoomKit.Line);
        ArtKit.CelCircle(c, cx, cy, 26, golden ? Palette.GoldLight : Palette.Gold, Palette.GoldShade, SKColors.White, 5);
    }

    static void ClaimButton(SKCanvas c, float w, float h, bool golden)
    {
        var (top, bottom) = golden ? (Palette.GoldLight, Palette.GoldShade) : (Palette.Light(Palette.Mint, 0.2f), Palette.MintShade);
        var r = new SKRect(8, 8, w - 8, h - 18);
        // The lip ends at h - 6 and the face at h - 18, so 12 pixels show below it as the button's
        // thickness. Each corner radius is half the height of its own rectangle, which gives round
        // ends: at h = 170, 70 for the lip's 140 and 72 for the face's 144.
        using (var lip = RoomKit.Fill(Palette.Shade(bottom, 0.3f))) c.DrawRoundRect(new SKRect(8, 24, w - 8, h - 6), (h - 30) / 2, (h - 30) / 2, lip);
        ArtKit.Panel(c, r, (h - 26) / 2, top, bottom, RoomKit.Line);
        using (var gl = RoomKit.Fill(SKColors.White.WithAlpha(90))) c.DrawRoundRect(new SKRect(40, 20, w - 40, 48), 14, 14, gl);
        Capsule(c, 72, h / 2 - 6, 36, golden ? Palette.Gold : CapsuleColour("red"), -20);
        Capsule(c, w - 72, h / 2 - 6, 36, golden ? Palette.Gold : CapsuleColour("blue"), 20);
    }

    static void Backing(SKCanvas c, float w, float h, bool golden)
    {
        var (top, bottom) = golden ? (Palette.GoldLight, Palette.Gold) : (Palette.Cream, Palette.CreamShade);
        ArtKit.Panel(c, new SKRect(8, 8, w - 8, h - 8), 60, top, bottom, RoomKit.Line);
        var band = new SKRect(40, 40, w - 40, h - 40);
        using (var dash = RoomKit.Stroke((golden ? Palette.GoldShade : Palette.TangerineShade).WithAlpha(150), 6))
        {
            dash.PathEffect = SKPathEffect.CreateDash(new[] { 24f, 16f }, 0);
            c.DrawRoundRect(band, 40, 40, dash);
        }
        // The normal plate is complete at this point; only the golden one goes on to get a star
        // near each corner.
        if (!golden) return;
        foreach (var (x, y) in new[] { (70f, 70f), (w - 70, 70f), (70f, h - 70), (w - 70, h - 70) })
        {
            using var sp = ArtKit.StarPath(x, y, 22, 9);
            ArtKit.CelShape(c, sp, SKColors.White, Palette.GoldLight, null, 3, 3);
        }
    }

    /// <summary>
    /// state is the index into DayMarkerKeys, so the cases here and the order of that array must be
    /// changed together.
    /// </summary>
    static void DayMarker(SKCanvas c, int state)
    {
        const float cx = 80, cy = 80, r = 66;
        switch (state)
        {
            case 0: // claimed
                ArtKit.CelCircle(c, cx, cy, r, Palette.Mint, Palette.MintShade, null, RoomKit.Line);
                using (var ck = RoomKit.Stroke(SKColors.White, 18))
                {
                    using var p = new SKPath();
                    p.MoveTo(48, 82); p.LineTo(72, 106); p.LineTo(114, 56);
                    // A 30 wide dark stroke under the 18 wide white one leaves a 6 pixel border
                    // around the tick. The dark one has to be drawn first or it would hide the
                    // white.
                    using var back = RoomKit.Stroke(Palette.Outline, 30);
                    c.DrawPath(p, back);
                    c.DrawPath(p, ck);
                }
                break;
            case 1: // a normal day still to come
            case 2: // the golden day still to come
                ArtKit.CelCircle(c, cx, cy, r, new SKColor(0xE8, 0xE1, 0xD6), new SKColor(0xCF, 0xC6, 0xB8), null, RoomKit.Line);
                Capsule(c, cx, cy + 4, 36, state == 2 ? Palette.Shade(Palette.Gold, 0.1f) : new SKColor(0xB5, 0xAE, 0xA6), -15);
                // At radius 36 Capsule adds no star of its own, so the golden day gets one here,
                // at the upper right of the disc.
                if (state == 2)
                    using (var st = ArtKit.StarPath(cx + 38, cy - 38, 20, 8)) ArtKit.CelShape(c, st, Palette.Gold, Palette.GoldShade, null, 3.5f, 3);
                break;
            default: // today's prize, normal or golden
                // Only 4 is golden. State 3, and any value outside 0 to 4, gives the normal marker
                // for today.
                var golden = state == 4;
                ArtKit.RadialGlow(c, cx, cy, 80, (golden ? Palette.GoldLight : SKColors.White).WithAlpha(230));
                ArtKit.CelCircle(c, cx, cy, r, golden ? Palette.Gold : Palette.Tangerine, golden ? Palette.GoldShade : Palette.TangerineShade, null, RoomKit.Line);
                using (var ring = RoomKit.Stroke(SKColors.White.WithAlpha(200), 6)) c.DrawCircle(cx, cy, r - 12, ring);
                Capsule(c, cx, cy + 2, 40, golden ? Palette.GoldLight : CapsuleColour("red"), -15);
                foreach (var (x, y, sr) in new[] { (cx + 44, cy - 44, 16f), (cx - 46, cy + 40, 11f) })
                {
                    using var sp = ArtKit.StarPath(x, y, sr, sr * 0.32f, 4);
                    using var w = RoomKit.Fill(SKColors.White);
                    c.DrawPath(sp, w);
                }
                break;
        }
    }
}
