/*
 * Draws the interface icons. IconPieces walks the RoundIcons table and yields two pieces per
 * entry, the glyph on a coloured button and the glyph alone, then adds coins, gems and three
 * free-standing icons. Glyph methods place their points as fractions of s around a centre, so one
 * method serves both sizes; VideoIcon and LockIcon use fixed pixels tied to their canvas. Painting
 * happens later, when a piece's lambda is called, and rims come from UiKit.StrokeGlyph and
 * UiKit.FillGlyph.
 */
using SkiaSharp;

namespace Barkwright.Art;

public sealed partial class UiSkin
{
    /// <summary>
    /// The point is the glyph's centre and s its nominal size, not a limit. On the 128 canvas with
    /// s 96 there are 64 pixels from centre to edge, so a glyph has to stay within two thirds of s,
    /// rim included.
    /// </summary>
    delegate void Glyph(SKCanvas c, float cx, float cy, float s);

    /// <summary>Round icon buttons: name, disc colour, glyph.</summary>
    static readonly (string Name, SKColor Disc, Glyph Draw)[] RoundIcons =
    {
        ("close", UiKit.Red, GlyphClose),
        ("menu", UiKit.Orange, GlyphMenu),
        ("map", UiKit.Blue, (c, x, y, s) => GlyphMap(c, x, y, s, false)),
        ("map_open", UiKit.Green, (c, x, y, s) => GlyphMap(c, x, y, s, true)),
        ("back", UiKit.Orange, GlyphBack),
        ("settings", UiKit.Blue, GlyphGear),
        ("sound", UiKit.Green, (c, x, y, s) => GlyphSpeaker(c, x, y, s, true)),
        ("sound_off", UiKit.Grey, (c, x, y, s) => GlyphSpeaker(c, x, y, s, false)),
        ("share", UiKit.Green, GlyphShare),
        ("info", UiKit.Blue, GlyphInfo),
        ("store", UiKit.Pink, GlyphStore),
        ("bell_on", UiKit.Orange, (c, x, y, s) => GlyphBell(c, x, y, s, true)),
        ("bell_off", UiKit.Grey, (c, x, y, s) => GlyphBell(c, x, y, s, false)),
        ("trophy", UiKit.Purple, GlyphTrophy),
        ("treasure", UiKit.Pink, GlyphChest),
        ("gasha", UiKit.Pink, GlyphCapsule),
        ("paw_left", UiKit.Orange, (c, x, y, s) => GlyphPawArrow(c, x, y, s, -1)),
        ("paw_right", UiKit.Orange, (c, x, y, s) => GlyphPawArrow(c, x, y, s, 1)),
        ("plus", UiKit.Green, GlyphPlus),
    };

    static IEnumerable<ArtPiece> IconPieces()
    {
        foreach (var (name, disc, draw) in RoundIcons)
        {
            // The lambdas run after the loop has moved on, so they capture locals that belong to
            // this pass.
            var d = draw; var col = disc;
            yield return Piece("icon/" + name, 144, 152, c =>
            {
                var face = UiKit.Button(c, SKRect.Create(0, 0, 144, 152), 72, col, UiKit.ButtonState.Normal, 6);
                // Centres on the returned face and not on the picture: the lip takes up the
                // bottom, which puts the middle at y 69.54 instead of 76.
                d(c, face.MidX, face.MidY, 84);
            });
            // Same glyph without the disc; a glyph painted in a fixed colour keeps it on whatever
            // button lies beneath.
            yield return Piece("glyph/" + name, 128, 128, c => d(c, 64, 64, 96));
        }
        yield return Piece("icon/coin", 96, 96, c => UiKit.Coin(c, 48, 48, 42, 5));
        // Redrawn at half size instead of scaled down, with an outline of 3 where exact halving
        // would give 2.5.
        yield return Piece("icon/coin_small", 48, 48, c => UiKit.Coin(c, 24, 24, 21, 3));
        yield return Piece("icon/diamond", 96, 96, c => UiKit.Gem(c, 48, 50, 44, 5));
        yield return Piece("icon/diamond_small", 48, 48, c => UiKit.Gem(c, 24, 25, 22, 3));
        yield return Piece("icon/video", 128, 112, VideoIcon);
        yield return Piece("icon/lock", 112, 128, LockIcon);
        yield return Piece("icon/check", 128, 112, c => CheckMark(c, 64, 56, 100));
    }

    /// <summary>
    /// Both diagonals go into one path so that StrokeGlyph lays both dark rims before the white;
    /// two calls would leave the second rim cutting through the first arm.
    /// </summary>
    static void GlyphClose(SKCanvas c, float x, float y, float s)
    {
        using var p = new SKPath();
        var h = s * 0.28f;
        p.MoveTo(x - h, y - h); p.LineTo(x + h, y + h); p.MoveTo(x + h, y - h); p.LineTo(x - h, y + h);
        UiKit.StrokeGlyph(c, p, s * 0.17f);
    }

    /// <summary>
    /// Bars are 0.24 of s apart. At s 84 that is 20.16, while a bar with its rims is 21.76 thick,
    /// so neighbouring rims merge into a solid dark gap. One shared path keeps those rims beneath
    /// the white bars.
    /// </summary>
    static void GlyphMenu(SKCanvas c, float x, float y, float s)
    {
        using var p = new SKPath();
        for (var i = -1; i <= 1; i++) { p.MoveTo(x - s * 0.28f, y + i * s * 0.24f); p.LineTo(x + s * 0.28f, y + i * s * 0.24f); }
        UiKit.StrokeGlyph(c, p, s * 0.14f);
    }

    /// <summary>
    /// The folded map has three panels across 0.64 of s, the open one four across 0.8. Odd fold
    /// points sit 0.07 of s lower, which gives the zigzag; the top edge, bottom edge and crease
    /// lines repeat the same parity test and must agree.
    /// </summary>
    static void GlyphMap(SKCanvas c, float x, float y, float s, bool open)
    {
        var w = s * (open ? 0.8f : 0.64f); var h = s * 0.56f;
        // The slight downward shift offsets the pin, whose head rises above the sheet's top edge.
        var l = x - w / 2; var t = y - h / 2 + s * 0.04f;
        var folds = open ? 4 : 3;
        using var map = new SKPath();
        for (var i = 0; i <= folds; i++)
        {
            var px = l + w * i / folds; var py = t + (i % 2 == 0 ? 0 : s * 0.07f);
            if (i == 0) map.MoveTo(px, py); else map.LineTo(px, py);
        }
        // Runs from right to left to carry on round the outline; going left to right again would
        // make the sheet cross itself.
        for (var i = folds; i >= 0; i--) map.LineTo(l + w * i / folds, t + h + (i % 2 == 0 ? 0 : s * 0.07f));
        map.Close();
        UiKit.FillGlyph(c, map, SKColors.White, s * 0.05f);
        using (var fold = ArtKit.Stroke(new SKColor(0xC8, 0xD8, 0xE8), s * 0.025f))
            for (var i = 1; i < folds; i++) c.DrawLine(l + w * i / folds, t + (i % 2 == 0 ? 0 : s * 0.07f), l + w * i / folds, t + h + (i % 2 == 0 ? 0 : s * 0.07f), fold);
        using (var route = ArtKit.Stroke(UiKit.Orange, s * 0.035f))
        {
            // Dash and gap lengths scale with s, so the route shows the same number of dashes at
            // both glyph sizes.
            route.PathEffect = SKPathEffect.CreateDash(new[] { s * 0.06f, s * 0.05f }, 0);
            using var r = new SKPath();
            r.MoveTo(l + w * 0.15f, t + h * 0.8f); r.CubicTo(l + w * 0.4f, t + h * 0.2f, l + w * 0.55f, t + h * 0.95f, l + w * 0.8f, t + h * 0.35f);
            c.DrawPath(r, route);
        }
        // Pin.
        var px2 = l + w * 0.8f; var py2 = t + h * 0.3f;
        using var pin = new SKPath();
        pin.MoveTo(px2, py2 + s * 0.02f);
        pin.CubicTo(px2 - s * 0.16f, py2 - s * 0.12f, px2 - s * 0.1f, py2 - s * 0.3f, px2, py2 - s * 0.3f);
        pin.CubicTo(px2 + s * 0.1f, py2 - s * 0.3f, px2 + s * 0.16f, py2 - s * 0.12f, px2, py2 + s * 0.02f);
        pin.Close();
        UiKit.FillGlyph(c, pin, UiKit.Red, s * 0.035f);
        using var dot = ArtKit.Fill(SKColors.White);
        c.DrawCircle(px2, py2 - s * 0.19f, s * 0.045f, dot);
    }

    static void GlyphBack(SKCanvas c, float x, float y, float s)
    {
        using var p = new SKPath();
        p.MoveTo(x + s * 0.26f, y + s * 0.26f);
        p.LineTo(x + s * 0.26f, y);
        p.CubicTo(x + s * 0.26f, y - s * 0.16f, x + s * 0.14f, y - s * 0.16f, x, y - s * 0.16f);
        p.LineTo(x - s * 0.18f, y - s * 0.16f);
        using var head = new SKPath();
        head.MoveTo(x - s * 0.36f, y - s * 0.16f); head.LineTo(x - s * 0.12f, y - s * 0.38f); head.LineTo(x - s * 0.12f, y + s * 0.06f); head.Close();
        UiKit.StrokeGlyph(c, p, s * 0.15f);
        UiKit.FillGlyph(c, head, SKColors.White, s * 0.05f);
        // The head's dark rim has just been painted across the shaft. This white line of the
        // shaft's own width covers that stretch, so head and shaft read as one arrow.
        using var cover = ArtKit.Stroke(SKColors.White, s * 0.15f);
        c.DrawLine(x - s * 0.16f, y - s * 0.16f, x, y - s * 0.16f, cover);
    }

    static void GlyphGear(SKCanvas c, float x, float y, float s)
    {
        using var gear = new SKPath();
        const int teeth = 8;
        var ro = s * 0.4f; var ri = s * 0.3f;
        for (var i = 0; i < teeth * 4; i++)
        {
            var a = (i / (teeth * 4f)) * MathF.Tau;
            // Four points make one tooth: two on the outer radius, then two on the inner. With
            // eight teeth there are 32 points, 11.25 degrees apart.
            var r = (i % 4 == 0 || i % 4 == 1) ? ro : ri;
            var pt = new SKPoint(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
            if (i == 0) gear.MoveTo(pt); else gear.LineTo(pt);
        }
        gear.Close();
        using var round = new SKPath();
        using (var eff = SKPathEffect.CreateCorner(s * 0.03f))
        using (var p = new SKPaint { PathEffect = eff, Style = SKPaintStyle.Fill }) p.GetFillPath(gear, round);
        round.AddCircle(x, y, s * 0.13f, SKPathDirection.CounterClockwise);
        // Even-odd leaves the centre circle unfilled, so the disc shows through. FillGlyph's rim
        // also intrudes there: the radius of 0.13 of s keeps only 0.08 clear.
        round.FillType = SKPathFillType.EvenOdd;
        UiKit.FillGlyph(c, round, SKColors.White, s * 0.05f);
    }

    static void GlyphSpeaker(SKCanvas c, float x, float y, float s, bool on)
    {
        using var body = new SKPath();
        // The body runs from l to exactly x, leaving the right half for the waves or the cross.
        var l = x - s * 0.34f;
        body.MoveTo(l, y - s * 0.12f); body.LineTo(l + s * 0.14f, y - s * 0.12f); body.LineTo(l + s * 0.34f, y - s * 0.32f);
        body.LineTo(l + s * 0.34f, y + s * 0.32f); body.LineTo(l + s * 0.14f, y + s * 0.12f); body.LineTo(l, y + s * 0.12f); body.Close();
        UiKit.FillGlyph(c, body, SKColors.White, s * 0.05f);
        using var waves = new SKPath();
        if (on)
        {
            // Angles run clockwise from the right, so -50 with a sweep of 100 gives a bracket that
            // opens evenly above and below the centre line.
            waves.AddArc(SKRect.Create(x - s * 0.14f, y - s * 0.16f, s * 0.32f, s * 0.32f), -50, 100);
            waves.AddArc(SKRect.Create(x - s * 0.24f, y - s * 0.3f, s * 0.6f, s * 0.6f), -50, 100);
        }
        else
        {
            waves.MoveTo(x + s * 0.12f, y - s * 0.12f); waves.LineTo(x + s * 0.36f, y + s * 0.12f);
            waves.MoveTo(x + s * 0.36f, y - s * 0.12f); waves.LineTo(x + s * 0.12f, y + s * 0.12f);
        }
        // The rim is given because the default would be at least 5. At s 84 this makes it 4.2, the
        // same as the body's outline, and it scales with the glyph.
        UiKit.StrokeGlyph(c, waves, s * 0.08f, null, s * 0.05f);
    }

    static void GlyphShare(SKCanvas c, float x, float y, float s)
    {
        var a = new SKPoint(x + s * 0.22f, y - s * 0.24f);
        var b = new SKPoint(x - s * 0.22f, y);
        var d = new SKPoint(x + s * 0.22f, y + s * 0.24f);
        using var lines = new SKPath();
        // One bent line links the three points; the dots are painted afterwards and hide its ends
        // and its corner.
        lines.MoveTo(a); lines.LineTo(b); lines.LineTo(d);
        UiKit.StrokeGlyph(c, lines, s * 0.07f, null, s * 0.05f);
        foreach (var pt in new[] { a, b, d })
        {
            using var dot = new SKPath(); dot.AddCircle(pt.X, pt.Y, s * 0.13f);
            UiKit.FillGlyph(c, dot, SKColors.White, s * 0.05f);
        }
    }

    static void GlyphInfo(SKCanvas c, float x, float y, float s)
    {
        using var stem = new SKPath();
        stem.MoveTo(x, y - s * 0.04f); stem.LineTo(x, y + s * 0.3f);
        UiKit.StrokeGlyph(c, stem, s * 0.17f);
        using var dot = new SKPath(); dot.AddCircle(x, y - s * 0.28f, s * 0.1f);
        UiKit.FillGlyph(c, dot, SKColors.White, s * 0.05f);
    }

    static void GlyphStore(SKCanvas c, float x, float y, float s)
    {
        using var handle = new SKPath();
        // The arc ends at 0.22 of s above the centre, just over the bag's top edge at 0.2, where
        // the rim of the bag, drawn next, covers the ends.
        handle.AddArc(SKRect.Create(x - s * 0.16f, y - s * 0.4f, s * 0.32f, s * 0.36f), 180, 180);
        UiKit.StrokeGlyph(c, handle, s * 0.07f, null, s * 0.05f);
        using var bag = new SKPath();
        bag.MoveTo(x - s * 0.3f, y - s * 0.2f); bag.LineTo(x + s * 0.3f, y - s * 0.2f); bag.LineTo(x + s * 0.36f, y + s * 0.34f);
        bag.LineTo(x - s * 0.36f, y + s * 0.34f); bag.Close();
        UiKit.FillGlyph(c, bag, SKColors.White, s * 0.05f);
        // Uses the same pink as this entry's disc, so on its own button the paw looks cut out of
        // the bag.
        UiKit.Paw(c, x, y + s * 0.1f, s * 0.2f, UiKit.Pink);
    }

    static void GlyphBell(SKCanvas c, float x, float y, float s, bool on)
    {
        using var bell = new SKPath();
        bell.MoveTo(x - s * 0.32f, y + s * 0.2f);
        bell.CubicTo(x - s * 0.2f, y + s * 0.1f, x - s * 0.26f, y - s * 0.32f, x, y - s * 0.32f);
        bell.CubicTo(x + s * 0.26f, y - s * 0.32f, x + s * 0.2f, y + s * 0.1f, x + s * 0.32f, y + s * 0.2f);
        bell.Close();
        // Clapper and knob join the bell's path, so the one fill covers the dark strokes where the
        // parts meet.
        bell.AddCircle(x, y + s * 0.28f, s * 0.08f);
        bell.AddCircle(x, y - s * 0.36f, s * 0.05f);
        UiKit.FillGlyph(c, bell, SKColors.White, s * 0.05f);
        if (on)
        {
            using var ring = new SKPath();
            // The two arcs, 200 to 240 and 300 to 340 degrees, mirror each other about straight up
            // at 270.
            ring.AddArc(SKRect.Create(x - s * 0.46f, y - s * 0.42f, s * 0.92f, s * 0.8f), 200, 40);
            ring.AddArc(SKRect.Create(x - s * 0.46f, y - s * 0.42f, s * 0.92f, s * 0.8f), 300, 40);
            UiKit.StrokeGlyph(c, ring, s * 0.05f, null, s * 0.04f);
        }
        else
        {
            using var slash = new SKPath();
            // Painted after the bell so that the red slash crosses in front of it.
            slash.MoveTo(x - s * 0.38f, y - s * 0.38f); slash.LineTo(x + s * 0.38f, y + s * 0.38f);
            UiKit.StrokeGlyph(c, slash, s * 0.08f, UiKit.Red, s * 0.05f);
        }
    }

    static void GlyphTrophy(SKCanvas c, float x, float y, float s)
    {
        using var handles = new SKPath();
        // Left and right half-ellipses, painted before the cup so that it overlaps them where they
        // meet.
        handles.AddArc(SKRect.Create(x - s * 0.4f, y - s * 0.3f, s * 0.26f, s * 0.3f), 90, 180);
        handles.AddArc(SKRect.Create(x + s * 0.14f, y - s * 0.3f, s * 0.26f, s * 0.3f), 270, 180);
        UiKit.StrokeGlyph(c, handles, s * 0.06f, Palette.Gold, s * 0.045f);
        using var cup = new SKPath();
        cup.MoveTo(x - s * 0.26f, y - s * 0.34f); cup.LineTo(x + s * 0.26f, y - s * 0.34f);
        cup.CubicTo(x + s * 0.26f, y, x + s * 0.12f, y + s * 0.08f, x + s * 0.05f, y + s * 0.1f);
        cup.LineTo(x + s * 0.05f, y + s * 0.2f); cup.LineTo(x + s * 0.2f, y + s * 0.3f); cup.LineTo(x - s * 0.2f, y + s * 0.3f);
        cup.LineTo(x - s * 0.05f, y + s * 0.2f); cup.LineTo(x - s * 0.05f, y + s * 0.1f);
        cup.CubicTo(x - s * 0.12f, y + s * 0.08f, x - s * 0.26f, y, x - s * 0.26f, y - s * 0.34f);
        cup.Close();
        UiKit.FillGlyph(c, cup, Palette.Gold, s * 0.05f);
        using var star = ArtKit.StarPath(x, y - s * 0.14f, s * 0.1f, s * 0.045f);
        using var sp = ArtKit.Fill(SKColors.White); c.DrawPath(star, sp);
    }

    static void GlyphChest(SKCanvas c, float x, float y, float s)
    {
        var body = SKRect.Create(x - s * 0.36f, y - s * 0.06f, s * 0.72f, s * 0.34f);
        using var lid = new SKPath();
        lid.MoveTo(x - s * 0.36f, y - s * 0.04f); lid.LineTo(x - s * 0.36f, y - s * 0.14f);
        // The curve's handles lie at 0.4 of s but its peak only reaches 0.335, so the gold band
        // starting at 0.3 stays inside the lid.
        lid.CubicTo(x - s * 0.36f, y - s * 0.4f, x + s * 0.36f, y - s * 0.4f, x + s * 0.36f, y - s * 0.14f);
        lid.LineTo(x + s * 0.36f, y - s * 0.04f); lid.Close();
        using var bodyPath = new SKPath(); bodyPath.AddRoundRect(body, s * 0.04f, s * 0.04f);
        UiKit.FillGlyph(c, bodyPath, new SKColor(0xC8, 0x7A, 0x3C), s * 0.05f);
        // After the body, so the lid's lower rim lies over the top of the chest.
        UiKit.FillGlyph(c, lid, new SKColor(0xE0, 0x94, 0x4C), s * 0.05f);
        using var band = ArtKit.Fill(Palette.Gold);
        c.DrawRect(x - s * 0.07f, y - s * 0.3f, s * 0.14f, s * 0.58f, band);
        using var lk = ArtKit.Fill(Palette.GoldShade);
        c.DrawCircle(x, y, s * 0.06f, lk);
    }

    static void GlyphCapsule(SKCanvas c, float x, float y, float s)
    {
        using var top = new SKPath();
        // Close joins the arc's ends with a straight line, which turns it into a half disc.
        top.AddArc(SKRect.Create(x - s * 0.34f, y - s * 0.34f, s * 0.68f, s * 0.68f), 180, 180); top.Close();
        using var bottom = new SKPath();
        bottom.AddArc(SKRect.Create(x - s * 0.34f, y - s * 0.34f, s * 0.68f, s * 0.68f), 0, 180); bottom.Close();
        UiKit.FillGlyph(c, bottom, SKColors.White, s * 0.05f);
        UiKit.FillGlyph(c, top, UiKit.Blue, s * 0.05f);
        using var sheen = ArtKit.Fill(SKColors.White.WithAlpha(180));
        c.DrawOval(SKRect.Create(x - s * 0.22f, y - s * 0.26f, s * 0.16f, s * 0.1f), sheen);
        // The upper half has covered the lower half's rim along the cut, so the seam is drawn last
        // to mark the join across the full width.
        using var seam = ArtKit.Stroke(Palette.Outline, s * 0.04f);
        c.DrawLine(x - s * 0.34f, y, x + s * 0.34f, y, seam);
    }

    /// <summary>
    /// dir must be -1 or 1: it multiplies the horizontal offsets, which mirrors the layout. With 1
    /// the tip is at x + 0.42 of s and the paw at x - 0.1; with 0 the arrow would collapse to a
    /// line. The paw is symmetrical and needs no flipping.
    /// </summary>
    static void GlyphPawArrow(SKCanvas c, float x, float y, float s, int dir)
    {
        using var arrow = new SKPath();
        var tip = x + dir * s * 0.42f; var back = x + dir * s * 0.16f;
        arrow.MoveTo(tip, y); arrow.LineTo(back, y - s * 0.2f); arrow.LineTo(back, y + s * 0.2f); arrow.Close();
        UiKit.FillGlyph(c, arrow, SKColors.White, s * 0.05f);
        var px = x - dir * s * 0.1f;
        using var paw = UiKit.PawPath(px, y + s * 0.06f, s * 0.36f);
        UiKit.FillGlyph(c, paw, SKColors.White, s * 0.04f);
    }

    static void GlyphPlus(SKCanvas c, float x, float y, float s)
    {
        using var p = new SKPath();
        p.MoveTo(x - s * 0.28f, y); p.LineTo(x + s * 0.28f, y); p.MoveTo(x, y - s * 0.28f); p.LineTo(x, y + s * 0.28f);
        UiKit.StrokeGlyph(c, p, s * 0.17f);
    }

    static void VideoIcon(SKCanvas c)
    {
        // A film camera screen with a play button: reads as "watch a video".
        var body = SKRect.Create(8, 20, 88, 76);
        ArtKit.CelRoundRect(c, body, 18, UiKit.Purple, Palette.Shade(UiKit.Purple, 0.2f), null, 5);
        // The lens starts at x 96, the right edge of the body (8 + 88), so the two must move
        // together.
        using var lens = new SKPath();
        lens.MoveTo(96, 46); lens.LineTo(120, 30); lens.LineTo(120, 86); lens.LineTo(96, 70); lens.Close();
        ArtKit.CelShape(c, lens, UiKit.Purple, Palette.Shade(UiKit.Purple, 0.2f), null, 5);
        using var play = new SKPath();
        play.MoveTo(40, 40); play.LineTo(70, 58); play.LineTo(40, 76); play.Close();
        using var round = new SKPath();
        // Turns the corner rounding into real geometry, which a plain fill paint can then draw.
        using (var eff = SKPathEffect.CreateCorner(5))
        using (var p = new SKPaint { PathEffect = eff, Style = SKPaintStyle.Fill }) p.GetFillPath(play, round);
        using (var pp = ArtKit.Fill(SKColors.White)) c.DrawPath(round, pp);
        using var rec = ArtKit.Fill(UiKit.Red);
        c.DrawCircle(24, 34, 6, rec);
    }

    static void LockIcon(SKCanvas c)
    {
        using var shackle = new SKPath();
        // The legs run down to y 64 while the body starts at 56, so the body, painted later, hides
        // their ends.
        shackle.MoveTo(30, 64); shackle.LineTo(30, 42);
        shackle.CubicTo(30, 10, 82, 10, 82, 42); shackle.LineTo(82, 64);
        UiKit.StrokeGlyph(c, shackle, 14, new SKColor(0xC8, 0xCC, 0xD8), 5);
        var body = SKRect.Create(12, 56, 88, 66);
        ArtKit.CelRoundRect(c, body, 16, Palette.Gold, Palette.GoldShade, Palette.GoldLight, 5);
        using var hole = new SKPath();
        // Circle and slot overlap and both wind clockwise, so the default winding fill merges them
        // into one keyhole. Reversing the slot's points would punch a gap where they overlap.
        hole.AddCircle(56, 82, 9); hole.MoveTo(52, 84); hole.LineTo(60, 84); hole.LineTo(62, 104); hole.LineTo(50, 104); hole.Close();
        using (var hp = ArtKit.Fill(Palette.Outline)) c.DrawPath(hole, hp);
    }

    /// <summary>
    /// At s 100 the green core is 20 wide with a rim of 6, making 32 in total; leave that room
    /// around the three points.
    /// </summary>
    internal static void CheckMark(SKCanvas c, float x, float y, float s)
    {
        using var p = new SKPath();
        p.MoveTo(x - s * 0.34f, y); p.LineTo(x - s * 0.1f, y + s * 0.24f); p.LineTo(x + s * 0.36f, y - s * 0.28f);
        UiKit.StrokeGlyph(c, p, s * 0.2f, UiKit.Green, s * 0.06f);
        using var hl = ArtKit.Stroke(Palette.Light(UiKit.Green, 0.5f), s * 0.05f);
        using var h = new SKPath();
        // Lies above the short arm's centre line but within its core, so it reads as light on the
        // upper edge.
        h.MoveTo(x - s * 0.3f, y - s * 0.03f); h.LineTo(x - s * 0.12f, y + s * 0.14f);
        c.DrawPath(h, hl);
    }
}
