/*
 * Draws the panel-like pieces of the UI skin with SkiaSharp: tinted panels, popup, cards, wallet,
 * bottom bar, action landscapes and ribbon. PanelPieces pairs a name and pixel size with a drawing
 * callback and, for stretchable pieces, a SliceBorder. The drawing methods use absolute pixels and
 * mostly repeat their canvas size as constants, so a size changed in PanelPieces must be changed
 * in the method too. Each picture is built back to front, so the order of the draw calls decides
 * what stays visible.
 */
using SkiaSharp;

namespace Barkwright.Art;

public sealed partial class UiSkin
{
    /// <summary>
    /// Each row becomes one piece named "panel/" plus Name, so adding a row is enough to add a
    /// tone. Top and Bottom are the face colours, and RoundPanel also darkens Bottom to get the
    /// lip.
    /// </summary>
    static readonly (string Name, SKColor Top, SKColor Bottom)[] PanelTones =
    {
        ("cream", Palette.Cream, Palette.CreamShade),
        ("blue", new SKColor(0xA8, 0xDC, 0xFF), new SKColor(0x6C, 0xB4, 0xEC)),
        ("pink", new SKColor(0xFF, 0xC8, 0xDF), new SKColor(0xF5, 0x98, 0xC0)),
        ("mint", new SKColor(0xC4, 0xF2, 0xD8), new SKColor(0x8A, 0xD9, 0xAF)),
        ("orange", new SKColor(0xFF, 0xD2, 0x9A), new SKColor(0xFF, 0xA8, 0x58)),
        ("night", new SKColor(0x4A, 0x46, 0x88), new SKColor(0x2A, 0x27, 0x56)),
    };

    static IEnumerable<ArtPiece> PanelPieces()
    {
        // The loop variables are fresh for each iteration, so a callback that runs after the loop
        // has moved on still draws with its own top and bottom colours.
        foreach (var (name, top, bottom) in PanelTones)
            yield return Piece("panel/" + name, 256, 256, c => RoundPanel(c, 256, 256, top, bottom), new SliceBorder(72, 72, 72, 72));

        // The 150 border is deeper than the title band, whose dividing line ends at y = 124, so
        // the band stays out of the stretched middle.
        yield return Piece("panel/popup", 512, 512, PopupFrame, new SliceBorder(96, 150, 96, 96));
        yield return Piece("panel/card", 300, 340, c => Card(c, false), new SliceBorder(60, 60, 60, 60));
        yield return Piece("panel/card_empty", 300, 340, c => Card(c, true), new SliceBorder(60, 60, 60, 60));
        // The pill's round cap ends at x = 5 + 50 = 55, so a border of 56 just keeps it out of the
        // stretched part.
        yield return Piece("panel/wallet", 360, 110, Wallet, new SliceBorder(56, 50, 56, 50));
        yield return Piece("panel/bottom_bar", 512, 280, BottomBar, new SliceBorder(80, 80, 80, 60));
        yield return Piece("panel/action_day", 420, 240, c => ActionBackground(c, 0));
        yield return Piece("panel/action_evening", 420, 240, c => ActionBackground(c, 1));
        yield return Piece("panel/action_night", 420, 240, c => ActionBackground(c, 2));
        // The side borders of 150 take in the whole tails, which reach 120 pixels in from each
        // edge.
        yield return Piece("ribbon", 640, 170, Ribbon, new SliceBorder(150, 60, 150, 60));
    }

    static void RoundPanel(SKCanvas c, int w, int h, SKColor top, SKColor bottom)
    {
        // The face stops 8 pixels above the lip's bottom edge. At 256 high the face spans y 5 to
        // 243 and the lip 13 to 251. The 5 pixel margin leaves room for the outer half of the
        // outline, since a stroke is centred on its edge.
        var r = SKRect.Create(5, 5, w - 10, h - 18);
        // Drop lip under the panel so it reads as a raised card.
        using (var lip = ArtKit.Fill(Palette.Shade(bottom, 0.35f)))
            c.DrawRoundRect(SKRect.Create(5, 13, w - 10, h - 18), 48, 48, lip);
        // The lip is outlined before the face is drawn, so the face hides the upper part of this
        // outline and only the lower rim shows.
        using (var op = ArtKit.Stroke(Palette.Outline, ArtKit.OutlineWidth))
            c.DrawRoundRect(SKRect.Create(5, 13, w - 10, h - 18), 48, 48, op);
        ArtKit.Panel(c, r, 48, top, bottom);
        // Inner sheen across the top.
        using var sheen = ArtKit.Fill(SKColors.White.WithAlpha(60));
        c.DrawRoundRect(SKRect.Create(24, 20, w - 48, 36), 18, 18, sheen);
    }

    /// <summary>
    /// Paints the lip, then the body, then the title band and paws inside a clip, and last the
    /// lines that must not be clipped.
    /// </summary>
    static void PopupFrame(SKCanvas c)
    {
        const int w = 512, h = 512;
        using (var lip = ArtKit.Fill(new SKColor(0xC2, 0x8E, 0x5E)))
            c.DrawRoundRect(SKRect.Create(5, 16, w - 10, h - 22), 56, 56, lip);
        using (var op = ArtKit.Stroke(Palette.Outline, ArtKit.OutlineWidth))
            c.DrawRoundRect(SKRect.Create(5, 16, w - 10, h - 22), 56, 56, op);
        // Same size as the lip but 11 pixels higher, which is the depth of lip left showing. This
        // rectangle is also the clip and the final outline, so the three stay aligned.
        var body = SKRect.Create(5, 5, w - 10, h - 22);
        ArtKit.Panel(c, body, 56, Palette.Cream, Palette.CreamShade);
        // Title band: a tangerine cap clipped to the panel.
        c.Save();
        using (var clip = new SKPath())
        {
            // The band and its stripe are plain rectangles across the full width; without this
            // clip their square corners would stick out past the rounded panel.
            clip.AddRoundRect(body, 56, 56);
            c.ClipPath(clip, antialias: true);
        }
        ArtKit.VerticalGradient(c, SKRect.Create(0, 0, w, 120), Palette.Light(Palette.Tangerine, 0.2f), Palette.Tangerine);
        using (var band = ArtKit.Fill(Palette.TangerineShade)) c.DrawRect(0, 112, w, 10, band);
        using (var sheen = ArtKit.Fill(SKColors.White.WithAlpha(70))) c.DrawRoundRect(SKRect.Create(40, 22, w - 80, 28), 14, 14, sheen);
        // A faint paw pattern in the body keeps big panels from looking empty.
        for (var y = 170; y < h - 40; y += 110)
            for (var x = 70 + (y / 110 % 2) * 55; x < w - 40; x += 110)
                UiKit.Paw(c, x, y, 22, Palette.CreamShade.WithAlpha(150));
        // The clip has to end before the outline is stroked, or the outer half of that stroke
        // would be cut away.
        c.Restore();
        using (var line = ArtKit.Stroke(Palette.Outline, 4)) c.DrawLine(8, 122, w - 8, 122, line);
        // Stroked last because the title band is painted right up to the panel's edge and would
        // otherwise cover the inner half of the outline.
        using (var op = ArtKit.Stroke(Palette.Outline, ArtKit.OutlineWidth)) c.DrawRoundRect(body, 56, 56, op);
    }

    /// <summary>
    /// Both variants share one geometry and differ only in colours and in how the picture window is
    /// filled, so swapping one for the other does not shift the layout.
    /// </summary>
    static void Card(SKCanvas c, bool blank)
    {
        const int w = 300, h = 340;
        // The face ends at y = 329 and the lip at 335, so 6 pixels of lip show below.
        var r = SKRect.Create(5, 5, w - 10, h - 16);
        using (var lip = ArtKit.Fill(blank ? new SKColor(0x8C, 0x84, 0x90) : new SKColor(0xD8, 0x9C, 0x54)))
            c.DrawRoundRect(SKRect.Create(5, 11, w - 10, h - 16), 36, 36, lip);
        using (var op = ArtKit.Stroke(Palette.Outline, ArtKit.OutlineWidth))
            c.DrawRoundRect(SKRect.Create(5, 11, w - 10, h - 16), 36, 36, op);
        if (blank)
            ArtKit.Panel(c, r, 36, new SKColor(0xD6, 0xD0, 0xDA), new SKColor(0xB4, 0xAC, 0xBA));
        else
            ArtKit.Panel(c, r, 36, Palette.Cream, new SKColor(0xFF, 0xE0, 0xAE));
        // The picture window: a soft radial spot (found) or a recessed grey well (blank).
        var well = SKRect.Create(30, 28, w - 60, h - 110);
        if (blank)
        {
            using var wp = ArtKit.Fill(new SKColor(0xA2, 0x9A, 0xA8));
            c.DrawRoundRect(well, 26, 26, wp);
            using var ws = ArtKit.Stroke(new SKColor(0x86, 0x7E, 0x8C), 4);
            c.DrawRoundRect(well, 26, 26, ws);
        }
        else
        {
            // The radius is 240 * 0.6 = 144 around the window's centre. The corners lie about 166
            // away, so Clamp fills them with the plain outer colour.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, well.MidY), well.Width * 0.6f,
                new[] { SKColors.White, new SKColor(0xFF, 0xEE, 0xC4) }, SKShaderTileMode.Clamp);
            using var wp = new SKPaint { Shader = shader, IsAntialias = true };
            c.DrawRoundRect(well, 26, 26, wp);
            using var ws = ArtKit.Stroke(new SKColor(0xF2, 0xC8, 0x84), 4);
            c.DrawRoundRect(well, 26, 26, ws);
        }
        // Name strip at the bottom.
        var strip = SKRect.Create(24, h - 72, w - 48, 44);
        // The strip spans y 268 to 312, 10 pixels below the window, which ends at 258. The radius
        // of 22 is half its height and gives round ends.
        using (var sp = ArtKit.Fill(blank ? new SKColor(0x96, 0x8E, 0x9C) : Palette.Tangerine)) c.DrawRoundRect(strip, 22, 22, sp);
        using (var so = ArtKit.Stroke(Palette.Outline, 4)) c.DrawRoundRect(strip, 22, 22, so);
    }

    static void Wallet(SKCanvas c)
    {
        const int w = 360, h = 110;
        var r = SKRect.Create(5, 5, w - 10, h - 10);
        using (var bg = ArtKit.Fill(new SKColor(0x3A, 0x2A, 0x40, 0xE0))) c.DrawRoundRect(r, 50, 50, bg);
        // Insetting by 8 and cutting the radius from 50 to 42 keeps this line parallel to the
        // outer pill; the two numbers must change together.
        using (var inner = ArtKit.Stroke(SKColors.White.WithAlpha(60), 4)) c.DrawRoundRect(SKRect.Inflate(r, -8, -8), 42, 42, inner);
        using (var op = ArtKit.Stroke(Palette.Outline, ArtKit.OutlineWidth)) c.DrawRoundRect(r, 50, 50, op);
    }

    static void BottomBar(SKCanvas c)
    {
        const int w = 512, h = 280;
        // The rectangle runs 20 pixels past the left and right edges and 45 past the bottom, so
        // the canvas cuts off those sides and only the top edge with part of its rounded corners
        // is seen.
        var r = SKRect.Create(-20, 5, w + 40, h + 40);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                   new[] { new SKColor(0xFF, 0xC8, 0x7C), new SKColor(0xF0, 0x94, 0x4A) }, SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = shader, IsAntialias = true })
            c.DrawRoundRect(r, 60, 60, p);
        using (var stripe = ArtKit.Fill(SKColors.White.WithAlpha(55)))
            for (var x = -40; x < w + 40; x += 64)
            {
                using var s = new SKPath();
                // Each stripe is a slanted band 28 wide that leans 120 to the right as it rises.
                // The first starts at x = -40 and covers 80 to 108 at y = 20.
                s.MoveTo(x, h); s.LineTo(x + 28, h); s.LineTo(x + 28 + 120, 20); s.LineTo(x + 120, 20); s.Close();
                c.DrawPath(s, stripe);
            }
        using (var rim = ArtKit.Stroke(SKColors.White.WithAlpha(140), 5)) c.DrawRoundRect(SKRect.Inflate(r, -10, -10), 50, 50, rim);
        using (var op = ArtKit.Stroke(Palette.Outline, ArtKit.OutlineWidth)) c.DrawRoundRect(r, 60, 60, op);
    }

    /// <summary>A small landscape behind the dog of an action panel: day, evening or night sky.</summary>
    static void ActionBackground(SKCanvas c, int time)
    {
        const int w = 420, h = 240;
        var r = SKRect.Create(4, 4, w - 8, h - 8);
        c.Save();
        using (var clip = new SKPath()) { clip.AddRoundRect(r, 36, 36); c.ClipPath(clip, antialias: true); }
        var sky = time switch
        {
            0 => new[] { new SKColor(0x6C, 0xC4, 0xFF), new SKColor(0xC8, 0xEE, 0xFF) },
            1 => new[] { new SKColor(0xB0, 0x6C, 0xC8), Palette.Evening, new SKColor(0xFF, 0xC8, 0x78) },
            _ => new[] { new SKColor(0x16, 0x14, 0x3C), Palette.Night, new SKColor(0x4C, 0x44, 0x8A) },
        };
        // Day blends two colours, evening and night three. Any time other than 0 or 1 gets the
        // night sky, and the hill colours below fall through the same way.
        ArtKit.VerticalGradient(c, r, sky);
        if (time == 0)
        {
            ArtKit.RadialGlow(c, 340, 56, 70, new SKColor(0xFF, 0xF6, 0xB0, 0xC0));
            ArtKit.CelCircle(c, 340, 56, 26, new SKColor(0xFF, 0xE6, 0x6A), Palette.Gold, null, 0);
            Cloud(c, 90, 60, 1f, SKColors.White.WithAlpha(235));
            Cloud(c, 230, 40, 0.7f, SKColors.White.WithAlpha(210));
        }
        else if (time == 1)
        {
            // The sun reaches down to y = 190, but the far hills drawn later begin near y = 160
            // there, so it appears to be setting behind them.
            ArtKit.RadialGlow(c, 300, 150, 110, new SKColor(0xFF, 0xE0, 0x80, 0xD0));
            ArtKit.CelCircle(c, 300, 150, 40, new SKColor(0xFF, 0xB8, 0x50), new SKColor(0xF0, 0x84, 0x40), null, 0);
            Cloud(c, 110, 70, 0.9f, new SKColor(0xFF, 0xB8, 0xA8, 0xC8));
        }
        else
        {
            using var sp = ArtKit.Fill(SKColors.White.WithAlpha(220));
            // The fixed seed gives the same stars on every draw. Each star takes x, y and radius
            // in that order from one sequence, so an extra or reordered call moves the stars after
            // it.
            var rng = new System.Random(7);
            for (var i = 0; i < 28; i++) c.DrawCircle(rng.Next(10, w - 10), rng.Next(10, 150), rng.Next(1, 4), sp);
            ArtKit.CelCircle(c, 330, 58, 28, new SKColor(0xFF, 0xF4, 0xC8), new SKColor(0xE8, 0xD8, 0xA0), null, 0);
            // The crescent is made by painting a sky-coloured circle over the moon, not by cutting
            // a hole, so it must follow the moon and uses the sky's top colour.
            using var bite = ArtKit.Fill(sky[0]);
            c.DrawCircle(345, 48, 24, bite);
        }
        // Rolling hills, far and near.
        var far = time == 0 ? new SKColor(0x9C, 0xDC, 0x8C) : time == 1 ? new SKColor(0xC0, 0x78, 0x88) : new SKColor(0x3C, 0x3A, 0x70);
        var near = time == 0 ? new SKColor(0x6E, 0xC4, 0x5E) : time == 1 ? new SKColor(0x8C, 0x58, 0x74) : new SKColor(0x26, 0x28, 0x52);
        using (var hills = new SKPath())
        {
            // The path closes along the square bottom corners of the canvas and relies on the clip
            // to round them. The nearer ground is painted afterwards and covers the lower part of
            // these hills.
            hills.MoveTo(0, h); hills.LineTo(0, 170); hills.CubicTo(90, 120, 170, 150, 240, 160); hills.CubicTo(320, 170, 380, 130, w, 140); hills.LineTo(w, h); hills.Close();
            using var p = ArtKit.Fill(far); c.DrawPath(hills, p);
        }
        using (var ground = new SKPath())
        {
            ground.MoveTo(0, h); ground.LineTo(0, 200); ground.CubicTo(120, 180, 300, 184, w, 196); ground.LineTo(w, h); ground.Close();
            using var p = ArtKit.Fill(near); c.DrawPath(ground, p);
        }
        c.Restore();
        using (var op = ArtKit.Stroke(Palette.Outline, ArtKit.OutlineWidth)) c.DrawRoundRect(r, 36, 36, op);
    }

    /// <summary>
    /// x and y are the centre of the left puff, not of the cloud. At scale s it reaches from x -
    /// 22s to x + 74s and up to y - 36s.
    /// </summary>
    internal static void Cloud(SKCanvas c, float x, float y, float s, SKColor color)
    {
        using var p = ArtKit.Fill(color);
        c.DrawCircle(x, y, 22 * s, p);
        c.DrawCircle(x + 26 * s, y - 10 * s, 26 * s, p);
        c.DrawCircle(x + 54 * s, y, 20 * s, p);
        c.DrawRoundRect(SKRect.Create(x - 10 * s, y, 76 * s, 20 * s), 10 * s, 10 * s, p);
    }

    static void Ribbon(SKCanvas c)
    {
        const int w = 640;
        var dark = Palette.Shade(UiKit.Pink, 0.3f);
        // Tails behind the band.
        foreach (var side in new[] { -1, 1 })
        {
            using var tail = new SKPath();
            var x0 = side < 0 ? 8f : w - 8f;
            var x1 = side < 0 ? 120f : w - 120f;
            // The middle point is pulled 38 pixels inward to notch the end: on the left 8 + 38 =
            // 46, on the right 632 - 38 = 594. The inner ends at 120 and 520 are hidden under the
            // band, which starts at 80 and ends at 560.
            tail.MoveTo(x1, 50); tail.LineTo(x0, 50); tail.LineTo(x0 + side * -38, 100); tail.LineTo(x0, 150); tail.LineTo(x1, 150); tail.Close();
            using var p = ArtKit.Fill(dark); c.DrawPath(tail, p);
            using var o = ArtKit.Stroke(Palette.Outline, ArtKit.OutlineWidth); c.DrawPath(tail, o);
        }
        using var band = new SKPath();
        // A quadratic curve goes only halfway to its control point, so both edges rise by 10 in
        // the middle (20 to 10, and 130 to 120) and the band keeps an even height of 110.
        band.MoveTo(80, 20); band.QuadTo(w / 2f, 0, w - 80, 20); band.LineTo(w - 80, 130); band.QuadTo(w / 2f, 110, 80, 130); band.Close();
        ArtKit.CelShape(c, band, UiKit.Pink, Palette.Shade(UiKit.Pink, 0.12f), null);
        using var sheen = ArtKit.Stroke(SKColors.White.WithAlpha(110), 8);
        using var sheenPath = new SKPath();
        sheenPath.MoveTo(110, 34); sheenPath.QuadTo(w / 2f, 16, w - 110, 34);
        c.DrawPath(sheenPath, sheen);
    }
}
