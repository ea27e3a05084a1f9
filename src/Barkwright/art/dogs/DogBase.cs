/*
 * Draws the plain dog one body part at a time, each method painting onto the canvas of the DogKit
 * it is given and placing its shapes from the anchors in that kit's DogFrame. Most parts follow
 * one order: base shape, clipped details, a fresh outline where the details covered it, then a
 * costume hook that draws on top. Costumes also recolour parts through nullable colours such as
 * Suit or Shoe, where null means bare fur or cream. DogParts.For wraps these methods in the draw
 * actions of its part list. The path helpers return an SKPath that the caller disposes.
 */
using SkiaSharp;
using static Barkwright.Art.DogKit;

namespace Barkwright.Art;

/// <summary>The bare chibi Shiba: fur parts in both views, with the costume's colours and details applied.</summary>
internal static class DogBase
{
    static readonly SKColor Fur = Palette.Fur;
    static readonly SKColor Cream = Palette.Mask;
    static readonly SKColor EarInner = new(0xFF, 0xC4, 0xB0);
    /// <summary>
    /// The alpha of 0x90 lets the fur and the cream mask show through the blush.
    /// </summary>
    static readonly SKColor Blush = new(0xFF, 0x8A, 0x8A, 0x90);

    // ---- head --------------------------------------------------------------------------------------

    public static SKPath HeadPath(DogFrame f)
    {
        // Ten points run clockwise from the crown, scaled by the head radii. In the three-quarter
        // frame (centre 8, radius 120) the widest points land at 8 + 126 = 134 on the face side
        // and 8 - 114 = -106 on the back.
        float cx = f.HeadC.X, cy = f.HeadC.Y, rx = f.HeadRx, ry = f.HeadRy;
        // The face side of a turned head bulges a little more than the back of it.
        float r = f.Q ? 1.05f : 1f, l = f.Q ? 0.95f : 1f;
        return ArtKit.SmoothClosed(
            P(cx, cy - ry),
            P(cx + 0.78f * rx * r, cy - 0.78f * ry),
            P(cx + 1.0f * rx * r, cy - 0.05f * ry),
            P(cx + 0.9f * rx * r, cy + 0.58f * ry),
            P(cx + 0.45f * rx * r, cy + 0.96f * ry),
            P(cx, cy + ry),
            P(cx - 0.45f * rx * l, cy + 0.96f * ry),
            P(cx - 0.9f * rx * l, cy + 0.58f * ry),
            P(cx - 1.0f * rx * l, cy - 0.05f * ry),
            P(cx - 0.78f * rx * l, cy - 0.78f * ry));
    }

    public static void Head(DogKit d, Costume costume)
    {
        var f = d.F;
        using var head = HeadPath(f);
        float cx = f.HeadC.X, cy = f.HeadC.Y, rx = f.HeadRx, ry = f.HeadRy, fx = f.FaceX;
        // Fill first, outline later: the clipped layers below would paint over the inner half of a
        // stroke drawn now. The face comes after the outline, and the costume hook last, so it can
        // cover both.
        using (var fill = ArtKit.Fill(Fur)) d.C.DrawPath(head, fill);
        d.Clipped(head, () =>
        {
            // Soft fur shading on the lower back side, a light patch on the crown.
            using (var sh = ArtKit.Fill(Palette.FurShade)) d.C.DrawOval(new SKRect(cx - rx * 1.5f, cy - ry * 0.2f, cx + rx * (f.Q ? 0.1f : 0.6f), cy + ry * 1.6f), sh);
            // Repainting fur over the shade oval leaves the shade only as a crescent along the
            // lower rim, since this oval stops at 0.72 of the head's half height.
            using (var fill = ArtKit.Fill(Fur)) d.C.DrawOval(new SKRect(cx - rx * 1.05f, cy - ry * 1.15f, cx + rx * 1.1f, cy + ry * 0.72f), fill);
            using (var hl = ArtKit.Fill(Palette.FurLight.WithAlpha(170))) d.C.DrawOval(new SKRect(cx - rx * 0.55f, cy - ry * 0.92f, cx + rx * 0.15f, cy - ry * 0.55f), hl);
            // Cream mask: muzzle, cheeks and jaw.
            using var mask = ArtKit.SmoothClosed(
                P(fx, cy - 0.14f * ry), P(fx + 0.3f * rx, cy + 0.0f * ry), P(fx + 0.74f * rx, cy + 0.12f * ry),
                P(fx + 1.05f * rx, cy + 0.55f * ry), P(fx + 0.5f * rx, cy + 1.1f * ry), P(fx - 0.5f * rx, cy + 1.1f * ry),
                P(fx - 1.05f * rx, cy + 0.55f * ry), P(fx - 0.74f * rx, cy + 0.12f * ry), P(fx - 0.3f * rx, cy + 0.0f * ry));
            // The mask is centred on the face line, not the head, and deliberately runs past the
            // head's edge (down to 1.1 ry), so it relies on the clip to trim it to the head's
            // shape.
            using (var m = ArtKit.Fill(Cream)) d.C.DrawPath(mask, m);
            using (var ms = ArtKit.Fill(Palette.CreamShade)) d.C.DrawOval(new SKRect(fx - rx * 0.9f, cy + ry * 0.62f, fx + rx * 0.9f, cy + ry * 1.3f), ms);
            // Eyebrow dots.
            d.FlatOval(fx - 0.36f * rx, cy - 0.36f * ry, 0.1f * rx, 0.065f * ry, Cream);
            d.FlatOval(fx + 0.36f * rx * (f.Q ? 0.85f : 1), cy - 0.36f * ry, 0.1f * rx * (f.Q ? 0.8f : 1), 0.065f * ry, Cream);
        });
        d.Outline(head);
        Face(d);
        costume.HeadOver(d, head);
    }

    /// <summary>Eyes, nose, mouth and blush, centred on the frame's face line.</summary>
    public static void Face(DogKit d, bool eyes = true)
    {
        var f = d.F;
        float cy = f.HeadC.Y, rx = f.HeadRx, ry = f.HeadRy, fx = f.FaceX;
        float far = f.Q ? 0.82f : 1f;
        // Passing false skips only the eyes; blush, nose and mouth are still drawn, which leaves
        // room for other eyes such as HappyEye.
        if (eyes)
        {
            Eye(d, fx - 0.4f * rx, cy - 0.1f * ry, 0.135f * rx, 0.19f * ry);
            Eye(d, fx + 0.4f * rx * (f.Q ? 0.9f : 1f), cy - 0.1f * ry, 0.135f * rx * far, 0.19f * ry);
        }
        d.FlatOval(fx - 0.62f * rx, cy + 0.26f * ry, 0.15f * rx, 0.09f * ry, Blush);
        d.FlatOval(fx + 0.62f * rx * (f.Q ? 0.88f : 1), cy + 0.26f * ry, 0.15f * rx * far, 0.09f * ry, Blush);
        // Nose: a rounded triangle with a shine.
        float nx = fx + (f.Q ? 0.06f * rx : 0), ny = cy + 0.2f * ry;
        using (var nose = ArtKit.SmoothClosed(P(nx - 0.15f * rx, ny - 0.06f * ry), P(nx + 0.15f * rx, ny - 0.06f * ry), P(nx + 0.02f * rx, ny + 0.1f * ry), P(nx - 0.02f * rx, ny + 0.1f * ry)))
            d.Flat(nose, Palette.Nose, OL * 0.5f);
        d.FlatOval(nx - 0.05f * rx, ny - 0.03f * ry, 0.05f * rx, 0.025f * ry, SKColors.White.WithAlpha(200));
        // Mouth: a little "w" with a pink tongue.
        float my = ny + 0.17f * ry;
        using (var tongue = OvalPath(nx, my + 0.09f * ry, 0.08f * rx, 0.09f * ry)) d.Flat(tongue, new SKColor(0xFF, 0x7E, 0x8E), OL * 0.55f);
        // The tongue must be drawn before this cream patch, which hides its top edge so that it
        // seems to hang from the mouth. The patch also reaches up to ny + 0.07 ry and trims the
        // nose's lower tip, so the mouth strokes have to follow it, with the vertical one starting
        // at ny + 0.08 ry to join the nose again.
        using (var fur = ArtKit.Fill(Cream)) d.C.DrawRect(new SKRect(nx - 0.2f * rx, my - 0.1f * ry, nx + 0.2f * rx, my + 0.02f * ry), fur);
        d.Stroke(Palette.Outline, OL * 0.75f, P(nx - 0.17f * rx, my - 0.02f * ry), P(nx - 0.08f * rx, my + 0.05f * ry), P(nx, my - 0.01f * ry));
        d.Stroke(Palette.Outline, OL * 0.75f, P(nx, my - 0.01f * ry), P(nx + 0.08f * rx, my + 0.05f * ry), P(nx + 0.17f * rx, my - 0.02f * ry));
        d.Stroke(Palette.Outline, OL * 0.75f, P(nx, ny + 0.08f * ry), P(nx, my - 0.01f * ry));
    }

    /// <summary>
    /// Layers go from dark to light: the eye, a brown glow low inside it, then two highlights.
    /// Offsets scale with the radii, so a narrowed eye keeps its look, and they are not mirrored,
    /// so both eyes catch light from the same side.
    /// </summary>
    public static void Eye(DogKit d, float cx, float cy, float rx, float ry)
    {
        d.FlatOval(cx, cy, rx, ry, new SKColor(0x2A, 0x17, 0x12));
        d.FlatOval(cx, cy + ry * 0.35f, rx * 0.7f, ry * 0.45f, new SKColor(0x5A, 0x32, 0x24));
        d.FlatOval(cx - rx * 0.28f, cy - ry * 0.38f, rx * 0.42f, ry * 0.3f, SKColors.White);
        d.FlatOval(cx + rx * 0.35f, cy + ry * 0.3f, rx * 0.18f, ry * 0.13f, SKColors.White.WithAlpha(220));
    }

    /// <summary>A closed-eye happy arc (for the "done" and dig faces of other pictures).</summary>
    public static void HappyEye(DogKit d, float cx, float cy, float r)
    {
        using var p = new SKPath();
        // Skia measures angles clockwise from the right, so 200 to 340 degrees passes over the top
        // and gives an upward arch.
        p.AddArc(new SKRect(cx - r, cy - r * 0.6f, cx + r, cy + r * 1.0f), 200, 140);
        d.StrokePath(p, Palette.Outline, OL * 1.1f);
    }

    // ---- ears --------------------------------------------------------------------------------------

    public static SKPath EarPath(DogFrame f, bool left, float inset = 0)
    {
        // The ear leans outward by the sign s, and inset shrinks it from the sides and the tip.
        // For the front left ear, inset 0 gives a half width of 44 and a tip at (-88, -406); inset
        // 17 gives 27 and (-84.6, -378.8). Keep inset below the half width, which is only 35.2 for
        // the right ear in the three-quarter view, or the base turns inside out.
        var b = left ? f.EarL : f.EarR;
        var w = (left ? f.EarWL : f.EarWR) * 44f - inset;
        float s = left ? -1 : 1;
        float h = 92 - inset * 1.6f;
        var tip = P(b.X + s * (18 - inset * 0.2f), b.Y - h);
        var p = new SKPath();
        p.MoveTo(b.X - w, b.Y + 14 - inset * 0.3f);
        p.QuadTo(b.X - w * 0.75f + s * 6, b.Y - h * 0.55f, tip.X, tip.Y);
        p.QuadTo(b.X + w * 0.85f + s * 6, b.Y - h * 0.45f, b.X + w, b.Y + 14 - inset * 0.3f);
        p.QuadTo(b.X, b.Y + 4, b.X - w, b.Y + 14 - inset * 0.3f);
        p.Close();
        return p;
    }

    public static void Ear(DogKit d, bool left)
    {
        using var outer = EarPath(d.F, left);
        d.Shape(outer, Fur);
        using var inner = EarPath(d.F, left, 17);
        // The shifts drop the inner layers slightly past the outer ear's base (14.9 and 18.2 below
        // the anchor against 14). The head follows the ears in the draw order and overlaps that
        // area.
        inner.Offset(0, 6);
        d.Flat(inner, EarInner, 0);
        using var cream = EarPath(d.F, left, 26);
        cream.Offset(0, 12);
        d.Flat(cream, new SKColor(0xFF, 0xE4, 0xD6), 0);
    }

    // ---- body --------------------------------------------------------------------------------------

    public static SKPath TorsoPath(DogFrame f)
    {
        // Heights are fixed units above the feet; only the width and the sideways shift depend on
        // the view. At the widest row the front torso spans -68 to 68, the three-quarter one about
        // -70 to 64.
        float x = f.Q ? -6 : 0, w = f.BodyW;
        return ArtKit.SmoothClosed(
            P(x - 42 * w, -156), P(x + 42 * w + (f.Q ? 8 : 0), -156),
            P(x + 60 * w + (f.Q ? 8 : 0), -118), P(x + 68 * w + (f.Q ? 6 : 0), -62),
            P(x + 56 * w, -24), P(x, -14), P(x - 56 * w, -24),
            P(x - 68 * w, -62), P(x - 60 * w, -118));
    }

    public static void Body(DogKit d, Costume costume)
    {
        var f = d.F;
        using var torso = TorsoPath(f);
        var suit = costume.Suit(d);
        d.Shape(torso, suit ?? Fur);
        if (costume.ChestFur(d))
        {
            d.Clipped(torso, () =>
            {
                using var chest = ArtKit.SmoothClosed(P(f.ChestX - 30, -156), P(f.ChestX + 30, -156), P(f.ChestX + 40, -90),
                    P(f.ChestX + 26, -30), P(f.ChestX - 26, -30), P(f.ChestX - 40, -90));
                d.Flat(chest, Cream, 0);
            });
            // The chest patch starts at the torso's top edge and covers part of the outline there,
            // so it is stroked again. BodyOver then receives the same path, which is disposed when
            // this method returns, so a costume must not keep it.
            d.Outline(torso);
        }
        costume.BodyOver(d, torso);
    }

    // ---- arms and feet -----------------------------------------------------------------------------

    public static void Arm(DogKit d, bool left, Costume costume)
    {
        var f = d.F;
        var s = left ? f.ShoulderL : f.ShoulderR;
        var p = left ? f.PawL : f.PawR;
        using (var line = LinePath(s, p))
        using (var arm = Thick(line, 40))
            d.Shape(arm, Fur);
        var glove = costume.Glove(d);
        // The paw goes over the end of the arm band, and only a glove gets the shine.
        d.Circle(p.X, p.Y + 4, 22, glove ?? Cream, glove != null);
        var sleeve = costume.Sleeve(d);
        if (sleeve is SKColor sc)
        {
            // The sleeve ends at the fraction k of the way from shoulder to paw: on the front left
            // arm, 0.5 ends it at (-62, -100). It is 6 units wider than the arm and starts 6
            // higher so that it covers the fur, and being drawn after the paw it overlaps the
            // glove when long.
            var k = costume.SleeveLength(d);
            var e = P(s.X + (p.X - s.X) * k, s.Y + (p.Y - s.Y) * k);
            using var line = LinePath(P(s.X, s.Y - 6), e);
            using var sl = Thick(line, 46);
            d.Shape(sl, sc);
        }
        costume.ArmOver(d, left, s, p);
    }

    public static void Foot(DogKit d, bool left, Costume costume)
    {
        var f = d.F;
        var c = left ? f.FootL : f.FootR;
        var k = left ? f.FootScaleL : f.FootScaleR;
        var shoe = costume.Shoe(d);
        // A short leg stub under the body, then the paw.
        d.RRect(c.X - 21 * k, c.Y - 42, c.X + 21 * k, c.Y, 14, Fur);
        if (shoe is SKColor sc)
        {
            // Shoe and paw are pushed a few units outward, and the lines on them repeat the same
            // shift to stay centred.
            d.Oval(c.X + (left ? -4 : 4), c.Y + 2, 32 * k, 20 * k, sc, true);
            d.Stroke(Palette.Shade(sc, 0.35f), OL * 0.8f, P(c.X - 24 * k + (left ? -4 : 4), c.Y + 12 * k), P(c.X + 24 * k + (left ? -4 : 4), c.Y + 12 * k));
        }
        else
        {
            d.Oval(c.X + (left ? -3 : 3), c.Y + 2, 29 * k, 19 * k, Cream);
            d.Stroke(Palette.Outline, OL * 0.6f, P(c.X - 7 * k + (left ? -3 : 3), c.Y + 8), P(c.X - 7 * k + (left ? -3 : 3), c.Y + 18));
            d.Stroke(Palette.Outline, OL * 0.6f, P(c.X + 7 * k + (left ? -3 : 3), c.Y + 8), P(c.X + 7 * k + (left ? -3 : 3), c.Y + 18));
        }
        costume.FootOver(d, left, c, k);
    }

    // ---- tail --------------------------------------------------------------------------------------

    public static void Tail(DogKit d)
    {
        var f = d.F;
        float s = f.TailSide, bx = f.TailBase.X, by = f.TailBase.Y;
        // TailSide mirrors every x offset, so one set of points serves both views: the outermost
        // one is at x = 124 in front and -122 in three-quarter.
        using var line = LinePath(P(bx, by), P(bx + s * 52, by - 12), P(bx + s * 78, by - 50), P(bx + s * 62, by - 88), P(bx + s * 30, by - 86), P(bx + s * 30, by - 58));
        using var tail = Thick(line, 40);
        d.Shape(tail, Fur);
        // Cream underside along the inner curl, and a fluffy light tip where it tucks in.
        d.Clipped(tail, () =>
        {
            using var inner = LinePath(P(bx + s * 40, by - 4), P(bx + s * 62, by - 28), P(bx + s * 64, by - 62), P(bx + s * 46, by - 74));
            using var ip = Thick(inner, 16);
            d.Flat(ip, Cream, 0);
            d.FlatOval(bx + s * 34, by - 72, 16, 16, Cream);
        });
        d.Outline(tail);
    }

    // ---- aura --------------------------------------------------------------------------------------

    /// <summary>A glow behind the dog with rays and twinkles: the showpiece of every level-3 look.</summary>
    public static void Aura(DogKit d, SKColor col, SKColor second)
    {
        // The aura ignores the frame and is centred on (0, -200), the pivot DogParts gives it, so
        // it is the same in both views.
        d.Glow(0, -200, 235, col.WithAlpha(170));
        using (var rays = new SKPath())
        {
            for (var i = 0; i < 14; i++)
            {
                // Rays are about 25.7 degrees apart and 10.3 wide, leaving gaps between them. The
                // gradient below reaches zero alpha at the same radius of 230, so their ends fade
                // out without an edge.
                var a = i * MathF.PI * 2 / 14;
                var a1 = a - 0.09f; var a2 = a + 0.09f;
                rays.MoveTo(0, -200);
                rays.LineTo(MathF.Cos(a1) * 230, -200 + MathF.Sin(a1) * 230);
                rays.LineTo(MathF.Cos(a2) * 230, -200 + MathF.Sin(a2) * 230);
                rays.Close();
            }
            using var shader = SKShader.CreateRadialGradient(new SKPoint(0, -200), 230, new[] { Palette.Light(col, 0.6f).WithAlpha(160), col.WithAlpha(0) }, SKShaderTileMode.Clamp);
            using var p = new SKPaint { Shader = shader, IsAntialias = true };
            d.C.DrawPath(rays, p);
        }
        using (var ring = ArtKit.Stroke(Palette.Light(col, 0.5f).WithAlpha(150), 10))
            d.C.DrawOval(new SKRect(-190, -410, 190, 10), ring);
        // Each entry is x, y and radius. The twinkles reach from -469 to 16 vertically and 218 to
        // either side, within the area DogParts sets aside for the aura; keep new ones inside it
        // too.
        var pts = new[] { (-170f, -330f, 26f), (160f, -360f, 22f), (-200f, -120f, 18f), (190f, -150f, 28f), (-120f, -430f, 16f), (110f, -440f, 20f), (0f, -455f, 14f), (-150f, -10f, 14f), (160f, 0f, 16f) };
        foreach (var (x, y, r) in pts)
        {
            d.Twinkle(x, y, r, SKColors.White.WithAlpha(230));
            d.Twinkle(x, y, r * 0.55f, Palette.Light(second, 0.3f));
        }
    }
}
