/*
 * Draws the small controls and markers of the UI skin: bars, slider, toggle, page dots, edge
 * markers, tutorial pointers, stars and badges. WidgetPieces lists them by name and pixel size,
 * each with a callback that paints in absolute coordinates for that size. Paired states such as on
 * and off come from one method with a flag, which keeps their canvases equal. Tracks and fills are
 * separate pieces meant to lie on top of each other, so their insets and slice borders have to
 * agree.
 */
using SkiaSharp;

namespace Barkwright.Art;

public sealed partial class UiSkin
{
    static IEnumerable<ArtPiece> WidgetPieces()
    {
        // One border serves the track and its fills so that they stretch alike. The round ends of
        // both finish at x = 36 (4 + 32 for the track, 13 + 23 for the fill), inside the 40 kept
        // at each side.
        var bar = new SliceBorder(40, 30, 40, 30);
        yield return Piece("bar/empty", 600, 72, BarTrack, bar);
        yield return Piece("bar/full", 600, 72, c => BarFill(c, 600, 72, UiKit.Green), bar);
        yield return Piece("bar/full_gold", 600, 72, c => BarFill(c, 600, 72, Palette.Gold), bar);
        yield return Piece("bar/full_pink", 600, 72, c => BarFill(c, 600, 72, UiKit.Pink), bar);
        yield return Piece("bar/full_white", 600, 72, c => BarFill(c, 600, 72, SKColors.White), bar);

        yield return Piece("slider/track", 600, 56, c => Groove(c, 600, 56), new SliceBorder(30, 24, 30, 24));
        // An inset of 8 leaves a 4 pixel rim of groove around the fill, because the groove itself
        // starts at 4. The fill's round end finishes at 8 + 20 = 28, within the border of 30.
        yield return Piece("slider/fill", 600, 56, c => BarFill(c, 600, 56, UiKit.Blue, inset: 8), new SliceBorder(30, 24, 30, 24));
        yield return Piece("slider/handle", 112, 112, SliderHandle);

        yield return Piece("toggle/on", 200, 112, c => Toggle(c, true));
        yield return Piece("toggle/off", 200, 112, c => Toggle(c, false));
        yield return Piece("dot/on", 48, 48, c => Dot(c, true));
        yield return Piece("dot/off", 48, 48, c => Dot(c, false));

        yield return Piece("marker/left", 220, 176, c => EdgeMarker(c, -1));
        yield return Piece("marker/right", 220, 176, c => EdgeMarker(c, 1));
        yield return Piece("tutorial/hand", 180, 230, TutorialHand);
        yield return Piece("tutorial/arrow", 160, 200, TutorialArrow);
        // The tail reaches x = 118 and hangs below the bubble, so borders of 120 hold it in one
        // corner and stretching does not distort it.
        yield return Piece("bubble/speech", 360, 260, SpeechBubble, new SliceBorder(120, 70, 70, 120));
        yield return Piece("star/on", 128, 124, c => RatingStar(c, true));
        yield return Piece("star/off", 128, 124, c => RatingStar(c, false));
        yield return Piece("badge/new", 176, 120, NewBadge);
        // The border of 90 keeps the pointed end and the hole, which ends near x = 65, out of the
        // stretched part.
        yield return Piece("badge/price", 300, 120, PriceTag, new SliceBorder(90, 50, 40, 50));
        yield return Piece("badge/count", 72, 72, CountBadge);
    }

    /// <summary>
    /// The radius is half the height, which gives round ends at any size wider than it is high. A
    /// darker strip along the top acts as an inner shadow and makes the groove look sunken.
    /// </summary>
    static void Groove(SKCanvas c, int w, int h)
    {
        var r = SKRect.Create(4, 4, w - 8, h - 8);
        var rad = r.Height / 2;
        using (var p = ArtKit.Fill(new SKColor(0x5A, 0x40, 0x46))) c.DrawRoundRect(r, rad, rad, p);
        using (var inner = ArtKit.Fill(new SKColor(0x3A, 0x28, 0x2E)))
            c.DrawRoundRect(SKRect.Create(r.Left + 6, r.Top + 5, r.Width - 12, r.Height * 0.42f), rad * 0.6f, rad * 0.6f, inner);
        using (var op = ArtKit.Stroke(Palette.Outline, ArtKit.OutlineWidth)) c.DrawRoundRect(r, rad, rad, op);
    }

    static void BarTrack(SKCanvas c)
    {
        const int w = 600, h = 72;
        var r = SKRect.Create(4, 4, w - 8, h - 8);
        using (var frame = ArtKit.Fill(Palette.Cream)) c.DrawRoundRect(r, 32, 32, frame);
        // Insetting by 9 from a margin of 4 puts the well at 13 from the canvas edge. This must
        // equal BarFill's default inset, or the fill will not cover the well exactly.
        var well = SKRect.Inflate(r, -9, -9);
        using (var p = ArtKit.Fill(new SKColor(0x5C, 0x44, 0x4C))) c.DrawRoundRect(well, well.Height / 2, well.Height / 2, p);
        using (var inner = ArtKit.Fill(new SKColor(0x42, 0x2E, 0x36)))
            c.DrawRoundRect(SKRect.Create(well.Left + 4, well.Top + 3, well.Width - 8, well.Height * 0.4f), 10, 10, inner);
        using (var op = ArtKit.Stroke(Palette.Outline, ArtKit.OutlineWidth)) c.DrawRoundRect(r, 32, 32, op);
    }

    /// <summary>The glossy fill that goes inside a bar's well (the same rectangle as the track's well).</summary>
    static void BarFill(SKCanvas c, int w, int h, SKColor color, float inset = 13)
    {
        // For the 600 by 72 bar the default inset gives a 574 by 46 rectangle with a radius of 23,
        // the same as the track's well.
        var r = SKRect.Create(inset, inset, w - inset * 2, h - inset * 2);
        var rad = r.Height / 2;
        // Light at the top, the plain colour halfway and a darker shade at the bottom make the bar
        // look round, so a new bar colour needs only one value.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom),
                   new[] { Palette.Light(color, 0.35f), color, Palette.Shade(color, 0.18f) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = shader, IsAntialias = true })
            c.DrawRoundRect(r, rad, rad, p);
        using (var gloss = ArtKit.Fill(SKColors.White.WithAlpha(110)))
            c.DrawRoundRect(SKRect.Create(r.Left + rad * 0.6f, r.Top + r.Height * 0.14f, r.Width - rad * 1.2f, r.Height * 0.26f), 6, 6, gloss);
        // The edge is a darker shade of the fill's own colour, thinner than the frame's outline,
        // so it does not compete with the track around it.
        using (var op = ArtKit.Stroke(Palette.Shade(color, 0.45f), 3)) c.DrawRoundRect(r, rad, rad, op);
    }

    static void SliderHandle(SKCanvas c)
    {
        ArtKit.CelCircle(c, 56, 58, 48, Palette.Cream, Palette.CreamShade, SKColors.White);
        UiKit.Paw(c, 56, 62, 30, Palette.Tangerine);
    }

    static void Toggle(SKCanvas c, bool on)
    {
        var r = SKRect.Create(5, 12, 190, 88);
        var col = on ? UiKit.Green : new SKColor(0x9C, 0x94, 0x9A);
        using (var p = ArtKit.Fill(Palette.Shade(col, 0.25f))) c.DrawRoundRect(r, 44, 44, p);
        // The same shape is painted again 8 pixels lower in the plain colour, which leaves a
        // darker edge along the top like a shadow falling into the track.
        using (var p = ArtKit.Fill(col)) c.DrawRoundRect(SKRect.Create(r.Left, r.Top + 8, r.Width, r.Height - 8), 40, 40, p);
        using (var op = ArtKit.Stroke(Palette.Outline, ArtKit.OutlineWidth)) c.DrawRoundRect(r, 44, 44, op);
        // A tick or a cross in the free half shows the state without any text.
        using (var mark = new SKPath())
        {
            // The mark must stay clear of the knob. When on, the knob covers x 109 to 183 and the
            // tick sits at 40 to 78; when off, the knob covers 17 to 91 and the cross sits at 128
            // to 156.
            if (on) { mark.MoveTo(40, 58); mark.LineTo(54, 72); mark.LineTo(78, 44); }
            else { mark.MoveTo(128, 44); mark.LineTo(156, 72); mark.MoveTo(156, 44); mark.LineTo(128, 72); }
            using var mp = ArtKit.Stroke(SKColors.White.WithAlpha(230), 10);
            c.DrawPath(mark, mp);
        }
        // Both knob positions are 46 pixels from the track's centre at x = 100.
        var kx = on ? 146f : 54f;
        ArtKit.CelCircle(c, kx, 55, 37, SKColors.White, new SKColor(0xE2, 0xDC, 0xD6), null);
    }

    /// <summary>
    /// The lit dot is solid with a radius of 18 and the unlit one a translucent 14. Both are
    /// centred on the same canvas, so switching does not move them.
    /// </summary>
    static void Dot(SKCanvas c, bool on)
    {
        if (on) ArtKit.CelCircle(c, 24, 24, 18, Palette.Gold, Palette.GoldShade, Palette.GoldLight, 4);
        else
        {
            using var p = ArtKit.Fill(new SKColor(0x4A, 0x2C, 0x22, 0x70));
            c.DrawCircle(24, 24, 14, p);
            using var o = ArtKit.Stroke(SKColors.White.WithAlpha(150), 3);
            c.DrawCircle(24, 24, 14, o);
        }
    }

    /// <summary>A round frame for a dog head with an arrow pointing towards the screen edge.</summary>
    static void EdgeMarker(SKCanvas c, int side)
    {
        const float cy = 88;
        // The two sides mirror each other across the 220 wide canvas: 128 and 92, like the arrow's
        // 8 and 212 or 74 and 146, add up to 220. A change on one side needs its mirror on the
        // other.
        var cx = side < 0 ? 128f : 92f;
        using (var arrow = new SKPath())
        {
            var tip = side < 0 ? 8f : 212f;
            var back = side < 0 ? 74f : 146f;
            arrow.MoveTo(tip, cy); arrow.LineTo(back, cy - 46); arrow.LineTo(back, cy + 46); arrow.Close();
            // Drawn before the disc, which covers the arrow's base. On the left the base is at x =
            // 74 while the disc starts at 48, so the two look like one shape.
            ArtKit.CelShape(c, arrow, UiKit.Orange, Palette.Shade(UiKit.Orange, 0.2f), null);
        }
        ArtKit.CelCircle(c, cx, cy, 80, UiKit.Orange, Palette.Shade(UiKit.Orange, 0.22f), null);
        using (var well = ArtKit.Fill(Palette.Cream)) c.DrawCircle(cx, cy, 64, well);
        using (var ring = ArtKit.Stroke(Palette.Outline, 5)) c.DrawCircle(cx, cy, 64, ring);
        using (var sheen = ArtKit.Stroke(SKColors.White.WithAlpha(150), 6))
        using (var arc = new SKPath())
        {
            // Angles run clockwise from the right, so 200 to 260 degrees is the upper left. The
            // radius of 72 lies midway between the inner ring at 64 and the rim at 80, and it is
            // not mirrored, so both markers are lit from the same side.
            arc.AddArc(SKRect.Create(cx - 72, cy - 72, 144, 144), 200, 60);
            c.DrawPath(arc, sheen);
        }
    }

    static void TutorialHand(SKCanvas c)
    {
        // The numbers 30, 12 and 1.45 come back in the creases and the cuff as offset plus scaled
        // position. Change them here and there together, or those details drift off the hand.
        using var hand = UiKit.PointingHand(30, 12, 1.45f);
        // Soft shadow, then the glove.
        using (var sh = new SKPath(hand))
        {
            // The shadow is a copy because Offset changes the path in place, and the unmoved hand
            // is still needed for the glove.
            sh.Offset(8, 8);
            using var sp = ArtKit.Fill(new SKColor(0, 0, 0, 60)); c.DrawPath(sh, sp);
        }
        ArtKit.CelShape(c, hand, SKColors.White, new SKColor(0xDE, 0xE2, 0xEE), null, ArtKit.OutlineWidth, 10);
        using var crease = ArtKit.Stroke(Palette.Outline, 4);
        // Worked through, this crease is at x = 30 + 75.4 = 105.4 and runs from y = 104.8 to
        // 139.6.
        c.DrawLine(30 + 52 * 1.45f, 12 + 64 * 1.45f, 30 + 52 * 1.45f, 12 + 88 * 1.45f, crease);
        c.DrawLine(30 + 70 * 1.45f, 12 + 66 * 1.45f, 30 + 70 * 1.45f, 12 + 88 * 1.45f, crease);
        // Cuff.
        var cuff = SKRect.Create(30 + 22 * 1.45f, 12 + 128 * 1.45f, 70 * 1.45f, 20);
        // The cuff goes on last to cover the open wrist end. Its position and width follow the
        // hand's scale, but its height is a fixed 20, so it ends at y = 217.6 on the 230 high
        // canvas.
        ArtKit.CelRoundRect(c, cuff, 10, UiKit.Blue, Palette.Shade(UiKit.Blue), null, 5);
    }

    static void TutorialArrow(SKCanvas c)
    {
        using var arrow = new SKPath();
        // The arrow points down with its tip at (80, 190) and is symmetric about x = 80.
        arrow.MoveTo(50, 10); arrow.LineTo(110, 10); arrow.LineTo(110, 100); arrow.LineTo(150, 100);
        arrow.LineTo(80, 190); arrow.LineTo(10, 100); arrow.LineTo(50, 100); arrow.Close();
        using var round = new SKPath();
        // The corner effect is baked into a new path, so CelShape receives rounded geometry and
        // its fill, shading and outline can all follow the same curve.
        using (var eff = SKPathEffect.CreateCorner(14))
        using (var p = new SKPaint { PathEffect = eff, Style = SKPaintStyle.Fill })
            p.GetFillPath(arrow, round);
        ArtKit.CelShape(c, round, UiKit.Orange, Palette.Shade(UiKit.Orange, 0.2f), null, ArtKit.OutlineWidth, 12);
        using var sheen = ArtKit.Fill(SKColors.White.WithAlpha(120));
        c.DrawRoundRect(SKRect.Create(62, 20, 14, 70), 7, 7, sheen);
    }

    static void SpeechBubble(SKCanvas c)
    {
        using var bubble = new SKPath();
        bubble.AddRoundRect(SKRect.Create(6, 6, 348, 200), 56, 56);
        using var tail = new SKPath();
        tail.MoveTo(60, 190); tail.LineTo(44, 250); tail.LineTo(118, 196); tail.Close();
        // Merging the tail into the bubble gives a single contour; outlined separately, a line
        // would cross the join. The tail's base lies above the bubble's bottom edge at y = 206, so
        // the shapes overlap and leave no gap.
        using var shape = bubble.Op(tail, SKPathOp.Union);
        ArtKit.CelShape(c, shape, SKColors.White, new SKColor(0xEA, 0xF0, 0xF8), null, ArtKit.OutlineWidth, 10);
    }

    static void RatingStar(SKCanvas c, bool on)
    {
        using var star = ArtKit.StarPath(64, 66, 60, 28);
        using var round = new SKPath();
        // The points are softened in the path itself, as in TutorialArrow. Both states use this
        // one shape, so an unlit star lines up exactly with a lit one.
        using (var eff = SKPathEffect.CreateCorner(10))
        using (var p = new SKPaint { PathEffect = eff, Style = SKPaintStyle.Fill })
            p.GetFillPath(star, round);
        if (on) ArtKit.CelShape(c, round, Palette.Gold, Palette.GoldShade, Palette.GoldLight);
        else ArtKit.CelShape(c, round, new SKColor(0xC8, 0xC0, 0xBC), new SKColor(0xA8, 0xA0, 0x9C), null);
    }

    static void NewBadge(SKCanvas c)
    {
        using var burst = ArtKit.StarPath(88, 60, 84, 60, 14, 0);
        using var squash = new SKPath(burst);
        // Scaling about (88, 60) flattens the burst without moving its centre. A reach of 84
        // shrinks to about 57, which fits the 120 high canvas. The text is drawn afterwards and so
        // is not squashed.
        squash.Transform(SKMatrix.CreateScale(1f, 0.68f, 88, 60));
        ArtKit.CelShape(c, squash, UiKit.Red, Palette.Shade(UiKit.Red, 0.18f), null, 5);
        ArtText.Outlined(c, "NEW!", 88, 74, 40, SKColors.White, 8, 140);
    }

    static void PriceTag(SKCanvas c)
    {
        using var tag = new SKPath();
        tag.MoveTo(60, 10); tag.LineTo(270, 10); tag.QuadTo(292, 10, 292, 32); tag.LineTo(292, 88); tag.QuadTo(292, 110, 270, 110);
        tag.LineTo(60, 110); tag.LineTo(8, 60); tag.Close();
        ArtKit.CelShape(c, tag, Palette.Gold, Palette.GoldShade, null, ArtKit.OutlineWidth, 9);
        // The hole is a cream disc painted on the tag, not a real opening, so whatever lies behind
        // the tag does not show through.
        using (var hole = ArtKit.Fill(Palette.Cream)) c.DrawCircle(52, 60, 11, hole);
        using (var ho = ArtKit.Stroke(Palette.Outline, 4)) c.DrawCircle(52, 60, 11, ho);
        using var stitch = ArtKit.Stroke(Palette.GoldLight, 3);
        // Dashes of 10 with gaps of 8 look like stitching. The seam starts at x = 84 to stay clear
        // of the hole.
        stitch.PathEffect = SKPathEffect.CreateDash(new[] { 10f, 8f }, 0);
        c.DrawRoundRect(SKRect.Create(84, 22, 196, 76), 14, 14, stitch);
    }

    /// <summary>
    /// Draws only the empty disc, without a number. The radius of 30 on a 72 pixel canvas leaves 6
    /// pixels on each side for the outline.
    /// </summary>
    static void CountBadge(SKCanvas c) => ArtKit.CelCircle(c, 36, 36, 30, UiKit.Red, Palette.Shade(UiKit.Red, 0.2f), Palette.Light(UiKit.Red, 0.5f), 5);
}
