/*
 * Draws the television in two forms: a full set with a picture in it, and bare screen pictures to
 * lay over that set. Both go through Screen, which clips a content callback to the rounded window
 * and adds scan lines, reflection and outline, so a separate screen sprite matches one drawn into
 * the set. The callbacks Off, AdScreen and Show draw in a 380 × 270 space whose origin is the
 * window's top left corner. Show picks a scene by name and shifts or swaps a few shapes between
 * frames 0 and 1.
 */
using SkiaSharp;

namespace Barkwright.Art;

// Keys (world art, 100 px per unit):
//   machine/tv                  the TV set with its screen dark (pivot bottom centre)
//   machine/tv/ad               the TV showing the video offer, for the ad televisions (pivot bottom centre)
//   machine/tv/screen/<show>_<n>  screen pictures laid over the TV at RoomLayout.TvScreenOffset (pivot bottom centre):
//       shows: news, dinner, bush, baker, yoga (two frames each, n = 0, 1), plus off and ad (single frames)
public sealed class TvArt : IArtSource
{
    const string Sheet = "machines";
    /// <summary>
    /// Pixel size of the screen and the coordinate space of its contents. Pieces divides it by 100
    /// to get 3.8 × 2.7 world units.
    /// </summary>
    internal const float SW = 380, SH = 270;
    /// <summary>
    /// Each name becomes part of a sprite key and selects a scene in Show. A name added here
    /// without its own case falls into default and is drawn as yoga.
    /// </summary>
    public static readonly string[] Shows = { "news", "dinner", "bush", "baker", "yoga" };

    public IEnumerable<ArtPiece> Pieces()
    {
        yield return RoomKit.World("machine/tv", 5.6f, 4.6f, c => Set(c, null), Sheet);
        yield return RoomKit.World("machine/tv/ad", 5.6f, 4.6f, c => Set(c, AdScreen), Sheet);
        foreach (var show in Shows)
            for (var f = 0; f < 2; f++)
            {
                // Copies for the callback. A for loop has a single f for its whole run, so a
                // callback run after the loop would find f = 2, which is neither frame; these
                // copies are new in each round.
                var (s, frame) = (show, f);
                yield return RoomKit.World($"machine/tv/screen/{s}_{frame}", SW / 100, SH / 100, c => Screen(c, cc => Show(cc, s, frame)), Sheet);
            }
        yield return RoomKit.World("machine/tv/screen/off", SW / 100, SH / 100, c => Screen(c, Off), Sheet);
        yield return RoomKit.World("machine/tv/screen/ad", SW / 100, SH / 100, c => Screen(c, AdScreen), Sheet);
    }

    /// <summary>The TV set, 560 × 460; the screen's bottom edge sits 75 px above the pivot.</summary>
    static void Set(SKCanvas c, Action<SKCanvas> screen)
    {
        // Parts go from back to front: the antenna mount and the feet come before the casing,
        // which spans y = 70 to 436 and hides their joints.
        RoomKit.GroundShadow(c, 280, 450, 240, 14, 80);
        // Antenna.
        using (var ant = RoomKit.Stroke(RoomKit.MetalDark, 8))
        {
            c.DrawLine(280, 62, 200, 6, ant);
            c.DrawLine(280, 62, 370, 12, ant);
        }
        ArtKit.CelCircle(c, 200, 8, 9, Palette.Bubblegum, null, null, 4);
        ArtKit.CelCircle(c, 370, 12, 9, Palette.Mint, null, null, 4);
        ArtKit.CelOval(c, new SKRect(240, 50, 320, 80), RoomKit.MetalShade, RoomKit.MetalDark, null, 5);
        // Feet.
        foreach (var fx in new[] { 110f, 450 }) ArtKit.CelRoundRect(c, new SKRect(fx - 22, 420, fx + 22, 456), 10, RoomKit.WoodDark, null, null, 5);
        // Casing.
        ArtKit.CelRoundRect(c, new SKRect(40, 70, 520, 436), 60, Palette.SkyBlue, Palette.SkyBlueShade, Palette.Light(Palette.SkyBlue, 0.45f), RoomKit.Line);
        ArtKit.CelRoundRect(c, new SKRect(78, 100, 482, 400), 42, Palette.Cream, Palette.CreamShade, null, RoomKit.Line);
        // Knobs on the lower strip.
        foreach (var kx in new[] { 440f, 470 }) ArtKit.CelCircle(c, kx, 418, 9, Palette.Tangerine, Palette.TangerineShade, null, 3);
        // Screen window.
        c.Save();
        // Puts the window at x = 90 to 470 and y = 115 to 385. It is centred in the 560 px width,
        // so a screen sprite with the same bottom centre pivot needs only a lift of 0.75 units to
        // cover it.
        c.Translate(90, 115);
        // A null screen means the set is switched off; the plain machine/tv sprite relies on this.
        Screen(c, screen ?? Off);
        c.Restore();
    }

    /// <summary>Clips a show to the rounded screen, adds the glass and its outline.</summary>
    static void Screen(SKCanvas c, Action<SKCanvas> content)
    {
        // The 4 px inset leaves room for the outline, which straddles this edge, on a canvas that
        // is exactly 380 × 270.
        var r = new SKRect(4, 4, SW - 4, SH - 4);
        using var clip = RoomKit.RoundRect(r, 34);
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        // Content may paint past the window, since the clip trims it. It must balance its own Save
        // and Restore calls, or the Restore below would end the wrong state and leave the clip on.
        content(c);
        // Scan lines and the curved glass reflection.
        using (var sl = RoomKit.Stroke(SKColors.Black.WithAlpha(18), 2))
            for (var y = 6f; y < SH; y += 8) c.DrawLine(0, y, SW, y, sl);
        using (var gl = RoomKit.Fill(SKColors.White.WithAlpha(45)))
        {
            using var p = new SKPath();
            p.MoveTo(0, 0); p.LineTo(SW * 0.55f, 0); p.QuadTo(SW * 0.3f, SH * 0.2f, 0, SH * 0.45f); p.Close();
            c.DrawPath(p, gl);
        }
        c.Restore();
        // Drawn after Restore, because the clip would cut off the outer half of the line.
        using var o = RoomKit.Stroke(Palette.Outline, RoomKit.Line);
        c.DrawPath(clip, o);
    }

    /// <summary>
    /// The gradient is centred up and to the left, at (171, 108). Its radius of 266 just passes the
    /// farthest corner, about 264 px away, so the darkest tone falls at the bottom right.
    /// </summary>
    static void Off(SKCanvas c)
    {
        using var sh = SKShader.CreateRadialGradient(new SKPoint(SW * 0.45f, SH * 0.4f), SW * 0.7f,
            new[] { new SKColor(0x3A, 0x4A, 0x6E), new SKColor(0x16, 0x1C, 0x30) }, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = sh };
        c.DrawRect(new SKRect(0, 0, SW, SH), p);
    }

    /// <summary>The video offer: a play button among flying coins on sun rays.</summary>
    internal static void AdScreen(SKCanvas c)
    {
        RoomKit.Rect(c, new SKRect(0, 0, SW, SH), Palette.Tangerine);
        // The rays all start at one point, which the glow and then the button cover.
        Rays(c, SW / 2, SH / 2, Palette.Gold, 14);
        ArtKit.RadialGlow(c, SW / 2, SH / 2, 160, Palette.GoldLight.WithAlpha(230));
        foreach (var (x, y, r, sq) in new[] { (70f, 70f, 30f, 0.6f), (310f, 80f, 26f, 1f), (60f, 205f, 24f, 1f), (320f, 200f, 30f, 0.5f) })
            CurrencyArt.Coin(c, x, y, r, sq);
        ArtKit.CelCircle(c, SW / 2, SH / 2, 78, Palette.Bubblegum, Palette.BubblegumShade, Palette.Light(Palette.Bubblegum, 0.4f), RoomKit.Line);
        // The corners average x = 188, close to the disc's centre at 190, so the triangle looks
        // balanced although its box, 166 to 232, lies off to the right.
        using var tri = RoomKit.Poly(new SKPoint(SW / 2 - 24, SH / 2 - 40), new SKPoint(SW / 2 + 42, SH / 2), new SKPoint(SW / 2 - 24, SH / 2 + 40));
        ArtKit.CelShape(c, tri, SKColors.White, Palette.CreamShade, null, 5, 5);
    }

    /// <summary>
    /// Paints count wedges around (cx, cy) and leaves the background visible between them. The 600
    /// px length passes beyond the screen's corners, so the caller has to clip. A count of zero
    /// draws nothing.
    /// </summary>
    internal static void Rays(SKCanvas c, float cx, float cy, SKColor color, int count)
    {
        using var p = RoomKit.Fill(color);
        for (var i = 0; i < count; i++)
        {
            // Each ray takes half of its slot: with 14 rays a slot is about 25.7 degrees and the
            // ray about 12.9.
            var a0 = i * MathF.PI * 2 / count; var a1 = a0 + MathF.PI / count;
            using var ray = RoomKit.Poly(new SKPoint(cx, cy), new SKPoint(cx + 600 * MathF.Cos(a0), cy + 600 * MathF.Sin(a0)), new SKPoint(cx + 600 * MathF.Cos(a1), cy + 600 * MathF.Sin(a1)));
            c.DrawPath(ray, p);
        }
    }

    /// <summary>
    /// Each scene first paints a background over the full screen, so nothing drawn earlier shows
    /// through, and leaves the rounded corners to Screen.
    /// </summary>
    static void Show(SKCanvas c, string show, int frame)
    {
        switch (show)
        {
            case "news":
                ArtKit.VerticalGradient(c, new SKRect(0, 0, SW, SH), new SKColor(0x4F, 0x7E, 0xD8), new SKColor(0x2F, 0x4E, 0xA0));
                using (var globe = RoomKit.Stroke(SKColors.White.WithAlpha(70), 6))
                {
                    c.DrawCircle(300, 90, 60, globe); c.DrawOval(new SKRect(270, 30, 330, 150), globe); c.DrawLine(240, 90, 360, 90, globe);
                }
                // Frame 1 lifts the head by 4 px. The desk comes next and hides the chin, which
                // reaches about y = 177 at rest and 173 when lifted, both below the desk's edge at
                // 170.
                BarracksArt.DogHead(c, 150, 128 + (frame == 1 ? -4 : 0), 58);
                ArtKit.CelRoundRect(c, new SKRect(40, 170, 340, 240), 10, Palette.Cream, Palette.CreamShade, null, 5);
                ArtKit.CelRoundRect(c, new SKRect(194, 150, 206, 176), 4, RoomKit.MetalDark, null, null, 3);
                ArtKit.CelCircle(c, 200, 146, 12, RoomKit.MetalDark, null, null, 3);
                RoomKit.Rect(c, new SKRect(0, 226, SW, SH), Palette.Tangerine);
                // Bars repeat every 80 px. Frame 1 begins at -20 instead of 20, half a step over,
                // so alternating the frames makes the strip seem to run.
                using (var bars = RoomKit.Fill(SKColors.White.WithAlpha(220)))
                    for (var x = 20f - frame * 40; x < SW; x += 80) c.DrawRoundRect(new SKRect(x, 238, x + 50, 250), 6, 6, bars);
                break;
            case "dinner":
                ArtKit.VerticalGradient(c, new SKRect(0, 0, SW, SH), new SKColor(0xFF, 0xE0, 0xB0), new SKColor(0xFF, 0xC8, 0x8A));
                // Checked table cloth.
                RoomKit.Rect(c, new SKRect(0, 170, SW, SH), SKColors.White);
                // Integer division turns x and y into cell numbers, and an even sum gets a red
                // square. The rows start at y = 170 and give 4, 5 and 6, so they alternate
                // although 170 is no multiple of 40.
                using (var chk = RoomKit.Fill(new SKColor(0xFF, 0x6B, 0x6B, 200)))
                    for (var x = 0; x < SW; x += 40) for (var y = 170; y < SH; y += 40) if ((x / 40 + y / 40) % 2 == 0) c.DrawRect(new SKRect(x, y, x + 40, y + 40), chk);
                ArtKit.CelOval(c, new SKRect(100, 120, 280, 200), Palette.SkyBlue, Palette.SkyBlueShade, null, 5);
                ArtKit.CelOval(c, new SKRect(116, 122, 264, 152), new SKColor(0xB8, 0x6A, 0x3A), new SKColor(0x94, 0x50, 0x2A), null, 4);
                DrawBone(c, 190, 118 + frame * 2, 70, frame == 0 ? -10 : 10);
                using (var steam = RoomKit.Stroke(SKColors.White.WithAlpha(200), 8))
                    for (var i = 0; i < 3; i++)
                    {
                        using var sp = new SKPath();
                        var sx = 140 + i * 50; var o = frame == 0 ? 0 : 10;
                        // Two opposite bends make an S. In frame 1 the control points lie 5 px
                        // from the axis instead of 15, so the steam straightens and seems to
                        // waver.
                        sp.MoveTo(sx, 100); sp.QuadTo(sx - 15 + o, 75, sx, 55); sp.QuadTo(sx + 15 - o, 35, sx, 15);
                        c.DrawPath(sp, steam);
                    }
                break;
            case "bush":
                ArtKit.VerticalGradient(c, new SKRect(0, 0, SW, SH), new SKColor(0x8E, 0xD4, 0xFF), new SKColor(0xD4, 0xF0, 0xFF));
                RoomKit.Rect(c, new SKRect(0, 210, SW, SH), new SKColor(0x7C, 0xCF, 0x6E));
                // Painted before the bush, so the leaves cover the lower part of the head.
                if (frame == 1) BarracksArt.DogHead(c, 240, 118, 46);
                using (var bush = new SKPath())
                {
                    foreach (var (x, y, r) in new[] { (110f, 180f, 70f), (190f, 150f, 80f), (280f, 175f, 70f), (150f, 200f, 60f), (250f, 205f, 60f) }) bush.AddCircle(x, y, r);
                    // Simplify merges the overlapping circles, so the outline runs around the bush
                    // and not through it. It returns null on failure; the plain copy then keeps
                    // the scene drawable, only with the inner lines showing.
                    using var u = bush.Simplify() ?? new SKPath(bush);
                    ArtKit.CelShape(c, u, Palette.Mint, Palette.MintShade, Palette.Light(Palette.Mint, 0.3f), 5);
                }
                if (frame == 0)
                {
                    // Only the ears and the tail give the dog away.
                    foreach (var ex in new[] { 225f, 262 })
                        using (var ear = RoomKit.Poly(new SKPoint(ex - 14, 84), new SKPoint(ex, 54), new SKPoint(ex + 14, 84))) ArtKit.CelShape(c, ear, Palette.Fur, Palette.FurShade, null, 4);
                    ArtKit.CelCircle(c, 330, 150, 18, Palette.Fur, Palette.FurShade, null, 4);
                }
                using (var fl = RoomKit.Fill(Palette.Bubblegum))
                    foreach (var (x, y) in new[] { (120f, 150f), (200f, 110f), (290f, 160f), (170f, 190f) }) c.DrawCircle(x, y, 9, fl);
                break;
            case "baker":
                ArtKit.VerticalGradient(c, new SKRect(0, 0, SW, SH), new SKColor(0xFF, 0xD6, 0xE8), new SKColor(0xFF, 0xB8, 0xD4));
                // The counter runs 20 px past the bottom of the screen, so its lower edge is
                // clipped away.
                ArtKit.CelRoundRect(c, new SKRect(0, 220, SW, SH + 20), 0, RoomKit.WoodLight, RoomKit.Wood, null, 5);
                ArtKit.CelRoundRect(c, new SKRect(110, 150, 270, 226), 20, Palette.Cream, Palette.CreamShade, null, 5);
                ArtKit.CelRoundRect(c, new SKRect(130, 100, 250, 156), 18, Palette.Bubblegum, Palette.BubblegumShade, null, 5);
                using (var icing = RoomKit.Stroke(SKColors.White, 10)) { using var ip = new SKPath(); ip.MoveTo(112, 160); for (var x = 112f; x < 270; x += 26) ip.QuadTo(x + 13, 178, x + 26, 160); c.DrawPath(ip, icing); }
                for (var i = 0; i < 3; i++)
                {
                    var x = 160 + i * 30;
                    ArtKit.CelRoundRect(c, new SKRect(x - 6, 70, x + 6, 102), 4, Palette.SkyBlue, null, null, 3);
                    // The middle candle burns in both frames and the outer two only in frame 1,
                    // which makes them flicker.
                    if (frame == 1 || i == 1) { ArtKit.RadialGlow(c, x, 60, 16, Palette.GoldLight); using var fl = ArtKit.SmoothClosed(new SKPoint(x, 44), new SKPoint(x + 7, 60), new SKPoint(x, 68), new SKPoint(x - 7, 60)); ArtKit.CelShape(c, fl, Palette.Gold, Palette.Tangerine, null, 2.5f); }
                }
                // A chef's hat pops up beside the cake.
                ArtKit.CelOval(c, new SKRect(290, 80 - frame * 12, 360, 130 - frame * 12), SKColors.White, Palette.CreamShade, null, 5);
                // Takes the same 12 px frame shift as the crown above it, so both halves of the
                // hat rise together.
                ArtKit.CelRoundRect(c, new SKRect(298, 122 - frame * 12, 352, 150 - frame * 12), 6, SKColors.White, Palette.CreamShade, null, 5);
                break;
            default: // yoga
                ArtKit.VerticalGradient(c, new SKRect(0, 0, SW, SH), new SKColor(0xFF, 0xA8, 0x6A), new SKColor(0xFF, 0xE0, 0x9A));
                ArtKit.CelCircle(c, 290, 110, 44, Palette.GoldLight, Palette.Gold, null, 0);
                RoomKit.Rect(c, new SKRect(0, 215, SW, SH), new SKColor(0x9C, 0xD8, 0x86));
                ArtKit.CelRoundRect(c, new SKRect(70, 206, 310, 226), 10, Palette.Bubblegum, Palette.BubblegumShade, null, 4);
                using (var pose = new SKPath())
                {
                    // A stretching dog: tree pose, then downward dog.
                    if (frame == 0)
                    {
                        // Head, body and raised arm overlap on purpose of the merge below, which
                        // needs them to touch to form one figure. The body ends at y = 206, the
                        // mat's upper edge, as do the feet in the other pose.
                        pose.AddCircle(190, 92, 34);
                        pose.AddRoundRect(new SKRect(172, 118, 208, 206), 18, 18);
                        pose.AddRoundRect(new SKRect(184, 40, 196, 70), 6, 6);
                    }
                    else
                    {
                        pose.AddCircle(120, 168, 30);
                        pose.AddPoly(new[] { new SKPoint(130, 150), new SKPoint(200, 96), new SKPoint(270, 206), new SKPoint(248, 206), new SKPoint(200, 128), new SKPoint(150, 190) }, true);
                    }
                    using var u = pose.Simplify() ?? new SKPath(pose);
                    ArtKit.CelShape(c, u, Palette.Fur, Palette.FurShade, null, 5);
                }
                break;
        }
    }

    /// <summary>
    /// Draws a bone centred on (cx, cy), turned by angle in degrees. The knobs pass beyond len: for
    /// 70 they sit 28 px out with a radius of 11.9, so the bone is about 80 px long.
    /// </summary>
    internal static void DrawBone(SKCanvas c, float cx, float cy, float len, float angle, SKColor? color = null)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(angle);
        var r = len * 0.17f;
        using var bone = new SKPath();
        bone.AddRoundRect(new SKRect(-len * 0.38f, -r * 0.6f, len * 0.38f, r * 0.6f), r * 0.4f, r * 0.4f);
        foreach (var sx in new[] { -1, 1 }) foreach (var sy in new[] { -1, 1 }) bone.AddCircle(sx * len * 0.4f, sy * r * 0.75f, r);
        using var u = bone.Simplify() ?? new SKPath(bone);
        // A given color changes only the fill; the shade stays cream. The outline is 5 percent of
        // len but at least 3 px, a floor that applies below len = 60.
        ArtKit.CelShape(c, u, color ?? Palette.Cream, Palette.CreamShade, SKColors.White, Math.Max(3f, len * 0.05f));
        c.Restore();
    }
}
