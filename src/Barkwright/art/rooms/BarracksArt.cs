/*
 * Draws the barracks: repeating shell tiles, furniture and a small preview of the whole room.
 * Pieces lists the shell first, then the furniture, then the preview, each with a callback that
 * paints it. The furniture methods take a canvas width and height and place most shapes by
 * fractions of them, from back to front, so the order of calls decides what hides what. They keep
 * no state; colours that vary come in as arguments or, for the shell, through a RoomStyle. DogHead
 * also serves the television's scenes.
 */
using SkiaSharp;

namespace Barkwright.Art;

// Keys (world art, 100 px per unit; placed by RoomLayout.Barracks):
//   room/barracks/{floor,wall_low,deck,wall_up,ceiling}   seamless 8.5-unit tiles
//   room/barracks/pillar                                   side column, tiles vertically
//   room/barracks/{window,banner,rug,couch,tvstand,ladder,portrait,ceilinglamp,shelf}
//   room/barracks/preview                                  the whole room at 12 px per unit (map, review)
public sealed class BarracksArt : IArtSource
{
    const string Sheet = "rooms";

    /// <summary>
    /// Stripe and motif colours carry a fourth value, alpha, such as 120 of 255, and are
    /// translucent; the wall, floor line and ceiling colours given beside them are opaque.
    /// </summary>
    internal static readonly RoomStyle Style = new(
        WallTop: new SKColor(0xFF, 0xE9, 0xCC), WallBottom: new SKColor(0xFB, 0xD6, 0xB0),
        Stripe: new SKColor(0xFF, 0xF4, 0xE4, 120), Motif: new SKColor(0xE9, 0xB0, 0x86, 90), MotifKind: 0,
        Wainscot: new SKColor(0xA6, 0xE3, 0xC3), Rail: RoomKit.Wood,
        FloorLight: new SKColor(0xE9, 0xA8, 0x66), FloorLine: new SKColor(0xB0, 0x6C, 0x38), FloorKind: 0,
        UpperTop: new SKColor(0xC4, 0xE5, 0xFA), UpperBottom: new SKColor(0xDA, 0xF0, 0xFD),
        UpperStripe: new SKColor(0xFF, 0xFF, 0xFF, 90), UpperMotif: new SKColor(0xFF, 0xD0, 0x50, 150), UpperMotifKind: 1,
        Ceiling: new SKColor(0x9A, 0x5E, 0x3C), Beam: RoomKit.WoodShade,
        Bunting: new[] { Palette.Tangerine, Palette.Mint, Palette.Bubblegum, Palette.SkyBlue, Palette.Gold });

    public IEnumerable<ArtPiece> Pieces()
    {
        var s = Style;
        var L = RoomLayout.Barracks;
        foreach (var p in ShellPieces("room/barracks/", s, 11, false, new SKColor(0xE2, 0x8E, 0x66))) yield return p;
        // The numbers given to the drawing are the unit size times 100, so 4.5 × 5.5 becomes 450 ×
        // 550. Both have to change together, here and in the entries below, or the picture no
        // longer fits its canvas.
        yield return RoomKit.World("room/barracks/window", 4.5f, 5.5f, c => CurtainWindow(c, 450, 550, 3), Sheet, 0, 0);
        yield return RoomKit.World("room/barracks/banner", 4.2f, 5.5f, c => Banner(c, 420, 550, Palette.Tangerine), Sheet, 0, 0);
        yield return RoomKit.Scaled("room/barracks/rug", 20f, 3.6f, RoomKit.Ppu, 50f, c => Rug(c, 2000, 360), Sheet, 0, 0);
        yield return RoomKit.World("room/barracks/couch", 9f, 4.5f, c => Couch(c, 900, 450), Sheet, 0, 0);
        yield return RoomKit.World("room/barracks/tvstand", 7f, 2.6f, c => Cabinet(c, 700, 260), Sheet, 0, 0);
        yield return RoomKit.World("room/barracks/ladder", 2.5f, 20f, c => Ladder(c, 250, 2000), Sheet, 0, 0);
        yield return RoomKit.World("room/barracks/portrait", 4.4f, 5f, c => Portrait(c, 440, 500), Sheet, 0, 0);
        yield return RoomKit.World("room/barracks/ceilinglamp", 1.6f, 3.4f, c => CeilingLamp(c, 160, 340, Palette.Tangerine), Sheet, 0, 0);
        // The canvas size comes from RoomLayout but the drawing is written for 1100 × 90, so the
        // two match only while the layout says 11 × 0.9 units.
        yield return RoomKit.World("room/barracks/shelf", RoomLayout.ShelfWidth, RoomLayout.ShelfHeight, c => Shelf(c, 1100, 90, RoomKit.Wood), Sheet, 0, 0);
        yield return Preview("room/barracks/preview", L);
    }

    /// <summary>The repeating tiles of a room (see RoomLayout.Shell), drawn in the room's style.</summary>
    internal static IEnumerable<ArtPiece> ShellPieces(string prefix, RoomStyle s, int seed, bool metalDeck, SKColor pillar)
    {
        // One width for the five horizontal bands, so they repeat at the same step and their seams
        // line up.
        const float tw = RoomTiles.TileW;
        float Px(float units) => units * RoomKit.Ppu;
        // Neighbouring bands share a boundary: the floor ends at BFloorTop, where the lower wall
        // begins, and so on up to BTop. Moving an inner boundary therefore resizes two bands and
        // leaves no gap in the stack.
        var floorH = RoomLayout.BFloorTop - RoomLayout.BBottom; var lowH = RoomLayout.BDeckBottom - RoomLayout.BFloorTop;
        var deckH = RoomLayout.BDeckTop - RoomLayout.BDeckBottom; var upH = RoomLayout.BUpperTop - RoomLayout.BDeckTop; var ceilH = RoomLayout.BTop - RoomLayout.BUpperTop;
        // The painters that take a seed get seed to seed + 3, so 11 gives 11, 12, 13 and 14; the
        // ceiling and the pillar take none. Rooms whose seeds differ by less than 4 would share
        // some of these numbers.
        yield return RoomKit.World(prefix + "floor", tw, floorH, c => RoomTiles.Floor(c, s, Px(floorH), seed), Sheet, 0, 0);
        yield return RoomKit.World(prefix + "wall_low", tw, lowH, c => RoomTiles.LowerWall(c, s, Px(lowH), seed + 1), Sheet, 0, 0);
        yield return RoomKit.World(prefix + "deck", tw, deckH, c => RoomTiles.Deck(c, s, Px(deckH), seed + 2, metalDeck), Sheet, 0, 0);
        yield return RoomKit.World(prefix + "wall_up", tw, upH, c => RoomTiles.UpperWall(c, s, Px(upH), seed + 3), Sheet, 0, 0);
        yield return RoomKit.World(prefix + "ceiling", tw, ceilH, c => RoomTiles.Ceiling(c, s, Px(ceilH)), Sheet, 0, 0);
        // The pillar's 15 units are independent of the band heights, so a changed room height does
        // not resize it.
        yield return RoomKit.World(prefix + "pillar", 1.2f, 15f, c => RoomTiles.Pillar(c, 120, 1500, pillar), Sheet, 0, 0);
    }

    /// <summary>A whole room drawn small (12 px per unit) for the map and the review sheets.</summary>
    internal static ArtPiece Preview(string key, RoomLayout layout)
    {
        // The same scale sizes the canvas and goes to Compose, so the room fits the picture. The
        // cast to int drops any fraction: 30.3 units would give 363.6 and thus 363 px.
        const float ppu = 12f;
        return new ArtPiece(key, (int)(layout.Bounds.width * ppu), (int)(layout.Bounds.height * ppu),
            c => layout.Compose(c, ppu), 0.5f, 0.5f, ppu, Sheet);
    }

    /// <summary>
    /// Layers window, curtains, valance and rod. The curtains start at 0.08 h and the valance
    /// reaches past 0.13 h, so it hides their cut tops. The seed goes only to the window.
    /// </summary>
    internal static void CurtainWindow(SKCanvas c, float w, float h, int seed)
    {
        RoomKit.Window(c, new SKRect(w * 0.14f, h * 0.12f, w * 0.86f, h * 0.9f), seed);
        // Curtains tied back at the sides, under a valance.
        foreach (var side in new[] { -1, 1 })
        {
            // x0 is the curtain's outer edge and xi its inner edge at the top. At w = 450 the left
            // one spans 0 to 135 and the right one 450 to 315.
            var x0 = side < 0 ? 0 : w; var xi = side < 0 ? w * 0.3f : w * 0.7f;
            using var cp = new SKPath();
            cp.MoveTo(x0, h * 0.08f);
            cp.LineTo(xi, h * 0.08f);
            cp.QuadTo(xi - side * w * 0.02f, h * 0.45f, x0 + side * -1 * -w * 0.12f * 1f + (side < 0 ? w * 0.0f : 0), h * 0.58f);
            cp.QuadTo(xi - side * w * 0.1f, h * 0.75f, x0 + (side < 0 ? w * 0.1f : -w * 0.1f), h * 0.94f);
            cp.LineTo(x0, h * 0.94f);
            cp.Close();
            ArtKit.CelShape(c, cp, Palette.Bubblegum, Palette.BubblegumShade, null, RoomKit.Line, 14);
            using var tie = RoomKit.Fill(Palette.Gold);
            // The tie is centred 0.1 w in from the outer edge: x = 45 on the left and 405 on the
            // right at w = 450.
            var tx = x0 + (side < 0 ? w * 0.1f : -w * 0.1f);
            ArtKit.CelOval(c, new SKRect(tx - 20, h * 0.56f, tx + 20, h * 0.62f), Palette.Gold, Palette.GoldShade, null, 4);
        }
        var val = new SKRect(0, 0, w, h * 0.13f);
        using var vp = new SKPath();
        vp.MoveTo(val.Left, val.Top);
        vp.LineTo(val.Right, val.Top);
        vp.LineTo(val.Right, val.Bottom);
        // Counts down because the path stands at the lower right corner and has to go left. Each
        // scallop is w / 4 wide and the last ends at x = 0, so Close only has to draw the left
        // side.
        for (var i = 4; i >= 1; i--)
        {
            var x = w * (i - 0.5f) / 4; var x2 = w * (i - 1) / 4;
            // A curve like this gets half way to its control point, so a scallop hangs 0.03 h
            // below the valance, about 16 px at h = 550, and not the 0.06 h written here.
            vp.QuadTo(x, val.Bottom + h * 0.06f, x2, val.Bottom);
        }
        vp.Close();
        ArtKit.CelShape(c, vp, Palette.BubblegumShade, Palette.Shade(Palette.BubblegumShade, 0.15f), null, RoomKit.Line, 10);
        using var rod = RoomKit.Fill(RoomKit.WoodDark);
        c.DrawRoundRect(new SKRect(0, 0, w, 14), 7, 7, rod);
    }

    /// <summary>
    /// The color sets the cloth, and its shade is derived from it; the rod, gold trim and emblem
    /// stay the same whatever is passed.
    /// </summary>
    internal static void Banner(SKCanvas c, float w, float h, SKColor color)
    {
        using var rod = RoomKit.Stroke(RoomKit.WoodDark, 16);
        c.DrawLine(12, 22, w - 12, 22, rod);
        ArtKit.CelCircle(c, 14, 22, 14, Palette.Gold, Palette.GoldShade, null, 4);
        ArtKit.CelCircle(c, w - 14, 22, 14, Palette.Gold, Palette.GoldShade, null, 4);
        using var cloth = new SKPath();
        cloth.MoveTo(w * 0.12f, 26);
        cloth.LineTo(w * 0.88f, 26);
        cloth.LineTo(w * 0.88f, h * 0.86f);
        // The middle hangs to 0.98 h against 0.86 h at the sides, which makes the pointed hem. The
        // trim below repeats the slope a little higher, so both need changing together.
        cloth.LineTo(w * 0.5f, h * 0.98f);
        cloth.LineTo(w * 0.12f, h * 0.86f);
        cloth.Close();
        ArtKit.CelShape(c, cloth, color, Palette.Shade(color, 0.18f), null, RoomKit.Line, 22);
        using (var trim = RoomKit.Stroke(Palette.Gold, 10))
        {
            using var tp = new SKPath();
            tp.MoveTo(w * 0.18f, h * 0.82f); tp.LineTo(w * 0.5f, h * 0.92f); tp.LineTo(w * 0.82f, h * 0.82f);
            c.DrawPath(tp, trim);
        }
        // Emblem: a gold ring with a paw.
        ArtKit.CelCircle(c, w * 0.5f, h * 0.45f, w * 0.26f, Palette.Cream, Palette.CreamShade, null, RoomKit.Line);
        // The ring's radius is 0.21 w inside a disc of 0.26 w, 88 and 109 px at w = 420, so a
        // cream margin stays around the gold.
        using (var ring = RoomKit.Stroke(Palette.Gold, 10)) c.DrawCircle(w * 0.5f, h * 0.45f, w * 0.21f, ring);
        RoomKit.PawPrint(c, w * 0.5f, h * 0.46f, w * 0.28f, Palette.TangerineShade);
        using (var sp = ArtKit.StarPath(w * 0.5f, h * 0.14f, 22, 10))
            ArtKit.CelShape(c, sp, Palette.Gold, Palette.GoldShade, null, 4, 4);
    }

    internal static void Rug(SKCanvas c, float w, float h)
    {
        var r = new SKRect(10, 10, w - 10, h - 10);
        RoomKit.GroundShadow(c, w / 2, h * 0.56f, w * 0.5f, h * 0.5f, 50);
        ArtKit.CelOval(c, r, new SKColor(0x7F, 0xC8, 0xF8), Palette.SkyBlueShade, null, RoomKit.Line);
        // Each oval is the one before it made smaller, so a change here also moves the mint field
        // and the dashed line. At 2000 × 360 this one lies 80 px in from the sides and about 50 px
        // from top and bottom.
        var r2 = SKRect.Inflate(r, -w * 0.04f, -h * 0.14f);
        using (var p = RoomKit.Fill(Palette.Cream)) c.DrawOval(r2, p);
        var r3 = SKRect.Inflate(r2, -w * 0.03f, -h * 0.1f);
        using (var p = RoomKit.Fill(Palette.Mint)) c.DrawOval(r3, p);
        using (var dash = RoomKit.Stroke(Palette.Cream, 8))
        {
            dash.PathEffect = SKPathEffect.CreateDash(new[] { 30f, 24f }, 0);
            c.DrawOval(SKRect.Inflate(r3, -w * 0.03f, -h * 0.09f), dash);
        }
        // Five prints from 0.3 w to 0.7 w. Even ones step up and odd ones down by 0.06 h, so they
        // read as a trail of left and right paws.
        for (var i = 0; i < 5; i++)
            RoomKit.PawPrint(c, w * (0.3f + i * 0.1f), h * 0.5f + (i % 2 == 0 ? -h * 0.06f : h * 0.06f), h * 0.16f, Palette.MintShade, 90);
    }

    /// <summary>
    /// The order gives the couch its depth: back rest, cushions, seat front, arms, pillow. The seat
    /// front, for instance, starts at 0.52 h and covers the cushions' lower edge at 0.58 h.
    /// </summary>
    internal static void Couch(SKCanvas c, float w, float h)
    {
        var pink = Palette.Bubblegum; var pinkS = Palette.BubblegumShade;
        RoomKit.GroundShadow(c, w / 2, h - 22, w * 0.48f, 26, 80);
        // Feet.
        foreach (var fx in new[] { w * 0.12f, w * 0.88f })
            ArtKit.CelRoundRect(c, new SKRect(fx - 22, h - 60, fx + 22, h - 8), 10, RoomKit.WoodDark, null, null, 5);
        // Back rest.
        ArtKit.CelRoundRect(c, new SKRect(w * 0.06f, h * 0.08f, w * 0.94f, h * 0.62f), 60, pink, pinkS, Palette.Light(pink, 0.4f), RoomKit.Line);
        // Seat cushions.
        for (var i = 0; i < 2; i++)
        {
            // The cushions are 0.36 w wide and start at 0.14 w and 0.5 w, so they meet in the
            // middle. The arms, drawn later, cover 0.02 w of each outer end, 18 px at w = 900.
            var x0 = w * (0.14f + i * 0.36f);
            ArtKit.CelRoundRect(c, new SKRect(x0, h * 0.18f, x0 + w * 0.36f, h * 0.58f), 40, Palette.Light(pink, 0.15f), pinkS, null, 5);
            using var btn = RoomKit.Fill(pinkS);
            c.DrawCircle(x0 + w * 0.18f, h * 0.38f, 9, btn);
        }
        ArtKit.CelRoundRect(c, new SKRect(w * 0.1f, h * 0.52f, w * 0.9f, h * 0.86f), 34, pink, pinkS, null, RoomKit.Line);
        // Arms.
        ArtKit.CelRoundRect(c, new SKRect(0, h * 0.34f, w * 0.16f, h * 0.88f), 44, pink, pinkS, Palette.Light(pink, 0.4f), RoomKit.Line);
        ArtKit.CelRoundRect(c, new SKRect(w * 0.84f, h * 0.34f, w, h * 0.88f), 44, pink, pinkS, Palette.Light(pink, 0.4f), RoomKit.Line);
        // A throw pillow.
        using var pil = ArtKit.SmoothClosed(new SKPoint(w * 0.66f, h * 0.3f), new SKPoint(w * 0.8f, h * 0.26f), new SKPoint(w * 0.82f, h * 0.52f), new SKPoint(w * 0.66f, h * 0.54f));
        ArtKit.CelShape(c, pil, Palette.Mint, Palette.MintShade, null, 5);
        RoomKit.PawPrint(c, w * 0.74f, h * 0.41f, 44, Palette.MintShade);
    }

    /// <summary>
    /// Mixes fixed insets with w and h, so it does not scale freely: the doors run from y = 60 to h
    /// - 40 and need h above 100. At 260 they are 160 px high.
    /// </summary>
    internal static void Cabinet(SKCanvas c, float w, float h)
    {
        RoomKit.GroundShadow(c, w / 2, h - 14, w * 0.5f, 18, 80);
        ArtKit.CelRoundRect(c, new SKRect(6, 24, w - 6, h - 18), 14, RoomKit.Wood, RoomKit.WoodShade, null, RoomKit.Line);
        ArtKit.CelRoundRect(c, new SKRect(0, 6, w, 40), 10, RoomKit.WoodLight, RoomKit.Wood, null, RoomKit.Line);
        for (var i = 0; i < 3; i++)
        {
            var x0 = 30 + i * (w - 60) / 3f;
            // A third of the inner width, less 8 px on either side. At w = 700 the first door runs
            // from 38 to about 235, and the next begins 16 px further on.
            var door = new SKRect(x0 + 8, 60, x0 + (w - 60) / 3f - 8, h - 40);
            ArtKit.CelRoundRect(c, door, 10, RoomKit.WoodLight, RoomKit.Wood, null, 4);
            ArtKit.CelCircle(c, door.MidX, door.MidY, 10, Palette.Gold, Palette.GoldShade, null, 3);
        }
        foreach (var fx in new[] { 40f, w - 40 })
            ArtKit.CelRoundRect(c, new SKRect(fx - 16, h - 28, fx + 16, h - 2), 6, RoomKit.WoodDark, null, null, 4);
    }

    internal static void Ladder(SKCanvas c, float w, float h)
    {
        var rail = 34f;
        // Rungs come every 150 px, thirteen of them at h = 2000, from 110 to 1910. They go before
        // the rails, which run from 6 to 40 px and cover the rung ends at about 20.
        for (var y = 110f; y < h - 40; y += 150)
            ArtKit.CelRoundRect(c, new SKRect(rail * 0.6f, y, w - rail * 0.6f, y + 30), 12, RoomKit.WoodLight, RoomKit.Wood, null, 5);
        ArtKit.CelRoundRect(c, new SKRect(6, 0, 6 + rail, h - 4), 16, RoomKit.Wood, RoomKit.WoodShade, null, RoomKit.Line);
        ArtKit.CelRoundRect(c, new SKRect(w - 6 - rail, 0, w - 6, h - 4), 16, RoomKit.Wood, RoomKit.WoodShade, null, RoomKit.Line);
        // Hooks over the deck edge.
        using var hook = RoomKit.Stroke(RoomKit.MetalDark, 12);
        c.DrawArc(new SKRect(0, -20, 48, 40), 180, 180, false, hook);
        c.DrawArc(new SKRect(w - 48, -20, w, 40), 180, 180, false, hook);
    }

    internal static void Portrait(SKCanvas c, float w, float h)
    {
        var frame = new SKRect(8, 8, w - 8, h - 8);
        ArtKit.CelRoundRect(c, frame, 26, Palette.Gold, Palette.GoldShade, Palette.GoldLight, RoomKit.Line);
        // The 34 px inset is the width of the gold border; the corner studs sit 17 px in, on its
        // middle line.
        var inner = SKRect.Inflate(frame, -34, -34);
        ArtKit.VerticalGradient(c, inner, Palette.Light(Palette.Bubblegum, 0.3f), Palette.Bubblegum);
        using (var o = RoomKit.Stroke(Palette.Outline, 5)) c.DrawRect(inner, o);
        // The centre is lowered by 8 percent of the height because the ears rise 1.3 radii above
        // it while the chin falls only 0.85 below.
        DogHead(c, inner.MidX, inner.MidY + inner.Height * 0.08f, inner.Width * 0.34f);
        foreach (var (x, y) in new[] { (frame.Left + 17, frame.Top + 17), (frame.Right - 17, frame.Top + 17), (frame.Left + 17, frame.Bottom - 17), (frame.Right - 17, frame.Bottom - 17) })
            ArtKit.CelCircle(c, x, y, 9, Palette.GoldLight, Palette.Gold, null, 3);
    }

    /// <summary>A simple Shiba face for decorations (portraits, silhouettes on TV shows).</summary>
    internal static void DogHead(SKCanvas c, float cx, float cy, float r, SKColor? fur = null)
    {
        // Positions and sizes scale with r around (cx, cy); the head is 2 r wide. A given fur
        // replaces only the base colour, and the shade stays FurShade.
        var f = fur ?? Palette.Fur;
        foreach (var side in new[] { -1, 1 })
        {
            // The side factor mirrors the ear. Both ears go before the head, which then covers
            // their lower corners.
            using var ear = RoomKit.Poly(new SKPoint(cx + side * r * 0.25f, cy - r * 0.7f), new SKPoint(cx + side * r * 0.95f, cy - r * 1.3f), new SKPoint(cx + side * r * 0.95f, cy - r * 0.2f));
            ArtKit.CelShape(c, ear, f, Palette.FurShade, null, 5);
            using var inner = RoomKit.Poly(new SKPoint(cx + side * r * 0.45f, cy - r * 0.72f), new SKPoint(cx + side * r * 0.85f, cy - r * 1.05f), new SKPoint(cx + side * r * 0.85f, cy - r * 0.45f));
            using var ip = RoomKit.Fill(Palette.Bubblegum); c.DrawPath(inner, ip);
        }
        using var head = new SKPath();
        head.AddOval(new SKRect(cx - r, cy - r * 0.9f, cx + r, cy + r * 0.85f));
        ArtKit.CelShape(c, head, f, Palette.FurShade, null, 5);
        using (var m = RoomKit.Fill(Palette.Mask))
        {
            c.DrawOval(new SKRect(cx - r * 0.62f, cy + r * 0.02f, cx + r * 0.62f, cy + r * 0.8f), m);
            c.DrawOval(new SKRect(cx - r * 0.5f, cy - r * 0.52f, cx - r * 0.22f, cy - r * 0.34f), m);
            c.DrawOval(new SKRect(cx + r * 0.22f, cy - r * 0.52f, cx + r * 0.5f, cy - r * 0.34f), m);
        }
        using (var e = RoomKit.Fill(Palette.Nose))
        {
            c.DrawOval(new SKRect(cx - r * 0.46f, cy - r * 0.25f, cx - r * 0.22f, cy + r * 0.05f), e);
            c.DrawOval(new SKRect(cx + r * 0.22f, cy - r * 0.25f, cx + r * 0.46f, cy + r * 0.05f), e);
            c.DrawOval(new SKRect(cx - r * 0.14f, cy + r * 0.12f, cx + r * 0.14f, cy + r * 0.3f), e);
        }
        using (var hl = RoomKit.Fill(SKColors.White))
        {
            // Both highlights sit 0.04 r left of their eye's centre (0.38 against 0.34, 0.30
            // against 0.34). They are shifted and not mirrored, so the light seems to come from
            // one side.
            c.DrawCircle(cx - r * 0.38f, cy - r * 0.17f, r * 0.06f, hl);
            c.DrawCircle(cx + r * 0.3f, cy - r * 0.17f, r * 0.06f, hl);
        }
        // The line never gets thinner than 3 px: r = 58 would give 2.9 and gets 3, while the
        // portrait's r of about 121 gives 6.
        using (var mouth = RoomKit.Stroke(Palette.Nose, Math.Max(3, r * 0.05f)))
        {
            using var mp = new SKPath();
            mp.MoveTo(cx - r * 0.2f, cy + r * 0.38f);
            mp.QuadTo(cx - r * 0.1f, cy + r * 0.5f, cx, cy + r * 0.36f);
            mp.QuadTo(cx + r * 0.1f, cy + r * 0.5f, cx + r * 0.2f, cy + r * 0.38f);
            c.DrawPath(mp, mouth);
        }
        using (var blush = RoomKit.Fill(Palette.Bubblegum.WithAlpha(150)))
        {
            c.DrawOval(new SKRect(cx - r * 0.75f, cy + r * 0.08f, cx - r * 0.45f, cy + r * 0.24f), blush);
            c.DrawOval(new SKRect(cx + r * 0.45f, cy + r * 0.08f, cx + r * 0.75f, cy + r * 0.24f), blush);
        }
    }

    /// <summary>
    /// The cord ends at 0.5 h, where the shade begins. The shade comes last and hides the bulb's
    /// top, so at 160 × 340 the bulb shows only below about y = 252.
    /// </summary>
    internal static void CeilingLamp(SKCanvas c, float w, float h, SKColor shade)
    {
        RoomKit.VLine(c, w / 2, 0, h * 0.5f, Palette.Outline, 6);
        ArtKit.RadialGlow(c, w / 2, h * 0.8f, w * 0.5f, Palette.GoldLight.WithAlpha(200));
        ArtKit.CelCircle(c, w / 2, h * 0.76f, w * 0.16f, Palette.GoldLight, Palette.Gold, SKColors.White, 4);
        using var cone = new SKPath();
        cone.MoveTo(w * 0.36f, h * 0.5f);
        cone.LineTo(w * 0.64f, h * 0.5f);
        cone.QuadTo(w * 0.96f, h * 0.62f, w * 0.96f, h * 0.74f);
        cone.LineTo(w * 0.04f, h * 0.74f);
        cone.QuadTo(w * 0.04f, h * 0.62f, w * 0.36f, h * 0.5f);
        cone.Close();
        ArtKit.CelShape(c, cone, shade, Palette.Shade(shade, 0.2f), Palette.Light(shade, 0.4f), 5);
    }

    /// <summary>
    /// The wood colour sets the plank, its shade and the lighter top board; the brackets stay
    /// metal.
    /// </summary>
    internal static void Shelf(SKCanvas c, float w, float h, SKColor wood)
    {
        // Brackets first, under the plank.
        foreach (var bx in new[] { w * 0.14f, w * 0.86f })
        {
            using var br = RoomKit.Poly(new SKPoint(bx - 10, h * 0.55f), new SKPoint(bx + 10, h * 0.55f), new SKPoint(bx + 10, h * 0.98f), new SKPoint(bx - 10, h * 0.98f));
            ArtKit.CelShape(c, br, RoomKit.MetalShade, null, null, 4);
        }
        // Covers the brackets from their start at 0.55 h down to 0.66 h, so they seem to come out
        // from under the plank. The top board then overlaps this one between 0.2 h and 0.26 h.
        ArtKit.CelRoundRect(c, new SKRect(3, h * 0.2f, w - 3, h * 0.66f), 8, wood, Palette.Shade(wood, 0.2f), null, 5);
        ArtKit.CelRoundRect(c, new SKRect(3, 3, w - 3, h * 0.26f), 6, Palette.Light(wood, 0.3f), wood, null, 5);
    }
}
