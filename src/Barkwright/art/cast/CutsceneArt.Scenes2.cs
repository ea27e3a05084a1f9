/*
 * Paints more cutscene backgrounds in the same class and the same back-to-front manner, using its
 * StageY and Hex helpers. A scene starts with the sky, adds its backdrop and ground, and puts a
 * platform around StageY at or near the end; Gym and MoonSky build that platform from their own
 * shapes instead of calling Stage. Seemingly random details come from Noise, called with a
 * different index for each property. Paths, paints and shaders created here are released by using
 * once they are drawn.
 */
using SkiaSharp;
using static Barkwright.Art.DogKit;

namespace Barkwright.Art;

public sealed partial class CutsceneArt
{
    static void CityNight(DogKit d)
    {
        Sky(d, 0x1A1440, 0x3A2470, 0x8A3A8A);
        Stars(d, 60, 800, 11);
        // The beams go in before the towers, so the buildings hide their lower parts. Both lean
        // inwards, from 200 to 360 and from 880 to 720.
        foreach (var x in new[] { 200f, 880f }) Spotlight(d, x, 1300, x < 540 ? 360 : 720, 0, 0xFFF4C0, 50);
        // Two rows of towers with lit windows.
        void Towers(int seed, uint body, uint lit, float baseY, float minH, float maxH)
        {
            // Starts left of the picture so that the first tower is cut by the edge, then places
            // towers until x passes RefW.
            var x = -40f;
            var i = 0;
            while (x < RefW)
            {
                // Width and height use separate samples (i and i + 50), so wide towers are not
                // always tall. In the front row, a sample of 0.5 gives a height of 200 + 0.5 * 320
                // = 360.
                var w = 120 + Noise(i, seed) * 110; var h = minH + Noise(i + 50, seed) * (maxH - minH);
                Rect(d, x, baseY - h, x + w, baseY, body, 5);
                // Windows are 20 by 28 on a 40 by 56 grid. The loop limits stop early enough to
                // keep them inside the walls, with over 10 pixels left at the right and bottom.
                // Their position picks the noise sample, which leaves some of them dark.
                for (var wy = baseY - h + 30; wy < baseY - 40; wy += 56)
                    for (var wx = x + 20; wx < x + w - 30; wx += 40)
                        if (Noise((int)(wx * 7 + wy), seed) > 0.35f) Rect(d, wx, wy, wx + 20, wy + 28, lit);
                // This step ends the loop and leaves a 10-pixel gap before the next tower.
                x += w + 10; i++;
            }
        }
        // The back row must come first: it is taller and dimmer, and the nearer row with bright
        // windows then overlaps it.
        Towers(3, 0x2A2456, 0x6A5AA8, 1150, 400, 800);
        Towers(4, 0x1E1A3C, 0xFFD86A, 1200, 200, 520);
        // Neon sign.
        d.RRect(620, 700, 960, 830, 24, Hex(0x1A, 0x14, 0x30));
        using (var neon = new SKPath())
        {
            neon.AddRoundRect(new SKRect(640, 720, 940, 810), 20, 20);
            // The glow is the same path stroked twice: first wide and translucent, then narrow and
            // solid on top.
            d.StrokePath(neon, Hex(0xFF, 0x4F, 0xA3).WithAlpha(90), 22);
            d.StrokePath(neon, Hex(0xFF, 0x9E, 0xD0), 8);
        }
        d.Star(700, 765, 30, Palette.Gold);
        d.Star(790, 765, 30, Palette.Gold);
        d.Star(880, 765, 30, Palette.Gold);
        Burst(d, 540, StageY - 200, 0xFFD86A, 14, 60);
        // Red carpet street.
        Rect(d, 0, 1200, RefW, RefH, 0x2A2440);
        // The carpet widens from 240 at the horizon to 720 at the bottom, centred on 540 at both
        // ends.
        d.FlatPoly(Hex(0xD7, 0x26, 0x3D), 6, P(420, 1200), P(660, 1200), P(900, RefH), P(180, RefH));
        d.Stroke(Palette.Outline, 6, P(0, 1200), P(RefW, 1200));
        Stage(d, StageY, 0xF0D060, 0xB89030);
    }

    static void Gym(DogKit d)
    {
        Sky(d, 0x2A0E5A, 0x9A2A9A, 0xFF7A5A);
        // Retro striped sun.
        using (var sun = OvalPath(540, 760, 300, 300))
        {
            // The gradient runs from the sun's top, 760 - 300 = 460, to its bottom at 1060.
            using var shader = SKShader.CreateLinearGradient(new SKPoint(540, 460), new SKPoint(540, 1060), new[] { Hex(0xFF, 0xE5, 0x3B), Hex(0xFF, 0x4F, 0xA3) }, SKShaderTileMode.Clamp);
            using var p = new SKPaint { Shader = shader, IsAntialias = true };
            d.C.DrawPath(sun, p);
            // The slats have the sky's middle colour and so read as gaps in the sun. They thicken
            // downwards, from 12 at y = 800 to about 33 at y = 1050. They are wider than the sun,
            // hence the clip.
            d.Clipped(sun, () => { for (var y = 800; y < 1080; y += 50) Rect(d, 200, y, 900, y + 12 + (y - 800) / 12f, 0x9A2A9A); });
        }
        // Neon grid floor.
        Rect(d, 0, 1060, RefW, RefH, 0x1A0838);
        using (var grid = ArtKit.Stroke(Hex(0x3F, 0xE0, 0xFF), 5))
        {
            // The lines all leave (540, 1060), the vanishing point, and end 260 apart at the
            // bottom.
            for (var i = -10; i <= 10; i++) d.C.DrawLine(540, 1060, 540 + i * 260, RefH, grid);
            // Squaring k / 9 crowds the lines near the horizon and spreads them towards the
            // viewer: k = 0 gives 1060, k = 3 about 1156, k = 9 gives 1920.
            for (var k = 0; k < 10; k++) { var y = 1060 + MathF.Pow(k / 9f, 2) * 860; d.C.DrawLine(0, y, RefW, y, grid); }
        }
        // Drawn over the grid to cover the point where its lines meet.
        d.Stroke(Hex(0xFF, 0x4F, 0xA3), 10, P(0, 1060), P(RefW, 1060));
        // Mirror panels and neon stripes on the walls.
        foreach (var x in new[] { 40f, 880f })
        {
            // Translucent, so the sky behind shows through the mirror.
            d.RRect(x, 200, x + 160, 1000, 20, Hex(0x8A, 0xE8, 0xFF).WithAlpha(120));
            d.Stroke(SKColors.White.WithAlpha(150), 10, P(x + 30, 260), P(x + 130, 420));
        }
        foreach (var (y, col) in new[] { (120f, 0x3FE0FFu), (150f, 0xFF4FA3u), (180f, 0xFFE53Bu) }) d.Stroke(Hex(col), 14, P(0, y), P(RefW, y - 40));
        Burst(d, 540, StageY - 200, 0xFF9ED0, 14, 60);
        // Aerobics step platform.
        d.RRect(240, StageY - 40, 840, StageY + 70, 30, Hex(0xFF, 0x4F, 0xA3), true);
        // The top pad is 20 narrower at both ends and rises 20 above the block, covering the
        // middle of its upper edge.
        d.RRect(260, StageY - 60, 820, StageY - 10, 24, Hex(0x3F, 0xE0, 0xFF), true);
    }

    static void HeroBase(DogKit d)
    {
        Sky(d, 0x1A2A50, 0x2A4A80);
        // Metal walls with a giant emblem screen.
        for (var x = 0; x < RefW; x += 270) Rect(d, x + 8, 120, x + 262, 1150, 0x34507E, 5);
        d.RRect(240, 260, 840, 820, 40, Hex(0x10, 0x1C, 0x38));
        // The glow lies over the screen and under both stars, so it lights the panel without
        // washing out the emblem.
        d.Glow(540, 540, 300, Hex(0xFF, 0x40, 0x50).WithAlpha(120));
        d.Star(540, 540, 200, Hex(0xE8, 0x28, 0x3A), 5, 0.45f);
        // Same centre and same last two arguments as the red star, so it sits inside it as a
        // smaller copy.
        d.Star(540, 540, 120, Palette.Gold, 5, 0.45f);
        // Warning lights.
        foreach (var x in new[] { 80f, 1000f })
        {
            d.Glow(x, 200, 90, Hex(0xFF, 0x30, 0x30).WithAlpha(200));
            d.Circle(x, 200, 34, Hex(0xFF, 0x50, 0x50), true);
        }
        // Control consoles left and right.
        foreach (var x in new[] { 30f, 810f })
        {
            d.RRect(x, 980, x + 240, 1150, 20, Hex(0x5A, 0x6A, 0x8A), true);
            // The lamps sit at 40, 92, 144 and 196 from the console's left edge, inside its width
            // of 240.
            for (var i = 0; i < 4; i++) d.Circle(x + 40 + i * 52, 1020, 14, Hex(i % 2 == 0 ? 0x5FE8FFu : 0xFFCC33u), false, 4);
        }
        Burst(d, 540, StageY - 180, 0xFF8090, 16, 60);
        Rect(d, 0, 1150, RefW, RefH, 0x2A3A5A);
        for (var i = 0; i < 10; i++) d.Stroke(Hex(0x3A, 0x4E, 0x74), 5, P(540 + (i - 5) * 110, 1150), P(540 + (i - 5) * 380, RefH));
        d.Stroke(Palette.Outline, 6, P(0, 1150), P(RefW, 1150));
        Stage(d, StageY, 0xD8E0F0, 0x8A96B0);
        for (var i = 0; i < 3; i++)
        {
            // Opacity falls 200, 150, 100 from the outer ring inwards. The result is an int, so
            // WithAlpha needs the cast to byte.
            using var ring = ArtKit.Stroke(Hex(0xFF, 0x50, 0x60).WithAlpha((byte)(200 - i * 50)), 8);
            // The four values are edges. The rings shrink from 480×100 to 360×72 to 240×44 and
            // stay centred on the stage.
            d.C.DrawOval(new SKRect(540 - 240 + i * 60, StageY - 50 + i * 14, 540 + 240 - i * 60, StageY + 50 - i * 14), ring);
        }
    }

    static void Ocean(DogKit d)
    {
        Sky(d, 0x6FE0F0, 0x2A9AD0, 0x1A4A8A);
        // Light rays from the surface.
        for (var i = 0; i < 6; i++)
        {
            // Rays widen from 80 at the surface to 140 below. They start 180 apart but end 160
            // apart, so the outer ones lean towards the middle.
            using var ray = PolyPath(P(100 + i * 180, 0), P(180 + i * 180, 0), P(260 + i * 160, 1400), P(120 + i * 160, 1400));
            using var f = ArtKit.Fill(SKColors.White.WithAlpha(34));
            d.C.DrawPath(ray, f);
        }
        // Bubbles.
        for (var i = 0; i < 30; i++)
        {
            float x = Noise(i, 21) * RefW, y = Noise(i + 99, 21) * 1600, r = 10 + Noise(i + 7, 21) * 26;
            using var b = ArtKit.Stroke(SKColors.White.WithAlpha(200), 5);
            d.C.DrawCircle(x, y, r, b);
            // The glint's offset and size are fractions of r, so it stays at the upper left of
            // large and small bubbles alike.
            d.FlatOval(x - r * 0.35f, y - r * 0.35f, r * 0.22f, r * 0.18f, SKColors.White);
        }
        // Fish.
        foreach (var (x, y, col) in new[] { (180f, 500f, 0xFF9A3Cu), (880f, 700f, 0xFFD23Cu), (760f, 380f, 0xFF7FB0u) })
        {
            // The tail is drawn first so that the body covers its tip. The tail lies to the right
            // and the eye to the left, so the fish face left.
            d.Poly(Hex(col), P(x + 40, y), P(x + 76, y - 26), P(x + 76, y + 26));
            d.Oval(x, y, 50, 32, Hex(col), true);
            d.Circle(x - 24, y - 6, 7, Palette.Nose, false, 0);
        }
        Burst(d, 540, StageY - 240, 0xCFF8FF, 14, 70);
        // Seaweed and coral on the sand.
        foreach (var x in new[] { 70f, 200f, 900f, 1010f })
            d.Band(Hex(0x3A, 0xB0, 0x6A), 34, P(x, 1500), P(x + 30, 1300), P(x - 20, 1130), P(x + 20, 980));
        // The sand follows the seaweed to bury its roots, and comes before the coral, which stands
        // on top of it.
        d.Blob(Hex(0xF2, 0xD8, 0x9A), P(-100, 1260), P(400, 1200), P(800, 1230), P(1200, 1180), P(1200, 2000), P(-100, 2000));
        foreach (var (x, col) in new[] { (140f, 0xFF6F91u), (950f, 0xB07CFFu) })
        {
            // The three branches share the root (x, 1460) and fan out from there.
            d.Band(Hex(col), 30, P(x, 1460), P(x - 40, 1360));
            d.Band(Hex(col), 30, P(x, 1460), P(x + 10, 1330));
            d.Band(Hex(col), 30, P(x, 1460), P(x + 50, 1380));
        }
        // A half-open treasure chest and a giant clam shell stage.
        d.RRect(820, 1560, 980, 1660, 14, Hex(0x8A, 0x5A, 0x2A), true);
        // The lid reaches 10 below the top of the chest body and 10 past its sides, so the two
        // overlap without a gap.
        d.RRect(810, 1520, 990, 1570, 16, Hex(0xA0, 0x6A, 0x34), true);
        d.Glow(900, 1550, 80, Hex(0xFF, 0xE0, 0x60).WithAlpha(200));
        Stage(d, StageY, 0xFFC8D8, 0xE08AA8);
        // The pearl comes after the stage, as the shell would otherwise cover it.
        d.Circle(540, StageY - 10, 26, Hex(0xFF, 0xF8, 0xFF), true, 5);
    }

    /// <summary>
    /// In the pink clouds, s multiplies the offsets from the centre, so one outline serves three
    /// sizes: 1.5 stretches the width from 300 to 450.
    /// </summary>
    static void MoonSky(DogKit d)
    {
        Sky(d, 0x1A1450, 0x4A2A8A, 0xC86AB0);
        Stars(d, 90, 1300, 31, 0xFFF4D0);
        // Big crescent moon.
        d.Glow(540, 560, 420, Hex(0xFF, 0xF4, 0xC8).WithAlpha(160));
        // Subtracting a smaller circle, shifted 100 right and 60 up, leaves a crescent that is
        // thickest at the lower left. Op can return null when it fails, so the result is checked
        // before drawing.
        using (var moon = OvalPath(540, 560, 260, 260))
        using (var bite = OvalPath(640, 500, 220, 220))
        using (var crescent = moon.Op(bite, SKPathOp.Difference))
            if (crescent != null) d.Shape(crescent, Hex(0xFF, 0xF0, 0xB0), true);
        // Pink clouds.
        foreach (var (x, y, s) in new[] { (160f, 1050f, 1f), (900f, 980f, 1.2f), (540f, 1180f, 1.5f) })
            d.Blob(Hex(0xFF, 0xC8, 0xE8), P(x - 150 * s, y), P(x - 90 * s, y - 60 * s), P(x - 10 * s, y - 90 * s), P(x + 80 * s, y - 60 * s), P(x + 150 * s, y), P(x, y + 30 * s));
        for (var i = 0; i < 12; i++) d.Twinkle(Noise(i, 41) * RefW, 300 + Noise(i + 5, 41) * 1200, 20 + Noise(i + 9, 41) * 20, Hex(0xFF, 0xD0, 0xF0));
        Burst(d, 540, StageY - 200, 0xFFD0F0, 16, 70);
        // Floating cloud stage with a star rim.
        d.Blob(Hex(0xFF, 0xF0, 0xFA), P(200, StageY + 20), P(300, StageY - 60), P(540, StageY - 90), P(780, StageY - 60), P(880, StageY + 20), P(540, StageY + 90));
        // Seven stars from 270 to 810, evenly spread about 540; alternating heights of 40 and 60
        // below StageY give the rim a zigzag.
        for (var i = 0; i < 7; i++) d.Star(270 + i * 90, StageY + 40 + (i % 2) * 20, 18, Palette.Gold);
    }

    static void Plaza(DogKit d)
    {
        Sky(d, 0xFF9A5A, 0xFFD08A);
        // Colonial arches.
        Rect(d, 0, 380, RefW, 1150, 0xF4C89A, 5);
        for (var i = 0; i < 4; i++)
        {
            // Arches are 220 wide and 260 apart, starting at 30, so 40-pixel pillars remain
            // between them and the last one ends at 1030.
            var x = 30 + i * 260f;
            using var arch = new SKPath();
            // The arc's box is centred on y = 640, where the sides end, so 180° from the left
            // passes over the top at 520 and joins the right side without a step. Passing false
            // keeps it in the same contour, which lets Close finish a single outline.
            arch.MoveTo(x, 1150); arch.LineTo(x, 640); arch.ArcTo(new SKRect(x, 520, x + 220, 760), 180, 180, false); arch.LineTo(x + 220, 1150); arch.Close();
            d.Flat(arch, Hex(0x8A, 0x4A, 0x3A), 6);
        }
        Rect(d, 0, 360, RefW, 420, 0xE0A070, 5);
        // Papel picado banners.
        uint[] flags = { 0xFF4F8A, 0x3FC0FF, 0xFFD23C, 0x8FE3B8, 0xB07CFF, 0xFF8A3C };
        Bunting(d, -20, 120, 1100, 160, 90, flags, 70);
        // Reverse yields a new sequence and leaves flags as it was, so the lower string runs
        // through the colours backwards. It also slopes the other way.
        Bunting(d, -20, 330, 1100, 290, 80, flags.Reverse().ToArray(), 60);
        Burst(d, 540, StageY - 200, 0xFFF0C0, 14, 70);
        // Tiled plaza and a fountain.
        Rect(d, 0, 1150, RefW, RefH, 0xD89A6A);
        for (var y = 1150; y < RefH; y += 90) d.Stroke(Hex(0xB8, 0x7A, 0x4A), 5, P(0, y), P(RefW, y));
        // These joints spread from 100 to 300 apart, while the cross joints above stay evenly
        // spaced.
        for (var i = 0; i < 12; i++) d.Stroke(Hex(0xB8, 0x7A, 0x4A), 5, P(540 + (i - 6) * 100, 1150), P(540 + (i - 6) * 300, RefH));
        d.Stroke(Palette.Outline, 6, P(0, 1150), P(RefW, 1150));
        // Cactus pots at the sides.
        foreach (var x in new[] { 110f, 970f })
        {
            d.RRect(x - 40, 1010, x + 40, 1150, 30, Hex(0x5A, 0xB0, 0x5A), true);
            d.RRect(x - 80, 1040, x - 40, 1090, 20, Hex(0x5A, 0xB0, 0x5A));
            // The pot tapers from 120 at the rim to 88 at the base, and its rim meets the cactus's
            // foot at 1150.
            d.Poly(Hex(0xD8, 0x6A, 0x3A), P(x - 60, 1150), P(x + 60, 1150), P(x + 44, 1240), P(x - 44, 1240));
        }
        Stage(d, StageY, 0xE8C8A0, 0xB08A60);
    }

    static void Ring(DogKit d)
    {
        Sky(d, 0x1A1030, 0x3A1A50);
        // Crowd silhouettes and flashes.
        for (var row = 0; row < 3; row++)
            for (var i = 0; i < 12; i++)
            {
                // Odd rows shift by 48, half the spacing, so heads show between those behind.
                // Lower rows are drawn later and overlap the ones further back.
                float x = i * 96 + (row % 2) * 48, y = 820 + row * 90;
                d.FlatOval(x, y, 40, 46, Hex(0x2A, 0x1A, 0x40).WithAlpha(255));
                d.FlatOval(x, y + 70, 56, 50, Hex(0x2A, 0x1A, 0x40));
            }
        for (var i = 0; i < 10; i++) d.Twinkle(Noise(i, 51) * RefW, 760 + Noise(i + 3, 51) * 240, 26, SKColors.White.WithAlpha(220));
        // The three beams start along the top edge and meet at the stage centre.
        foreach (var x in new[] { 120f, 540f, 960f }) Spotlight(d, x, 0, 540, StageY, 0xFFF0C0, 70);
        Burst(d, 540, StageY - 200, 0xFF8AD0, 16, 60);
        // The ring: apron, mat, corner posts and ropes.
        d.FlatPoly(Hex(0x2A, 0x5A, 0xC0), 6, P(0, 1380), P(RefW, 1380), P(RefW, RefH), P(0, RefH));
        // The mat widens from 880 at the back to the full 1080 in front, and runs 20 past the
        // apron's upper edge at 1380 to cover it.
        d.FlatPoly(Hex(0xF0, 0xF0, 0xF6), 6, P(100, 1080), P(980, 1080), P(1080, 1400), P(0, 1400));
        foreach (var x in new[] { 60f, 1020f })
        {
            d.RRect(x - 24, 880, x + 24, 1420, 12, Hex(0xC0, 0xC6, 0xD0), true);
            // The pads overlap the post tops. Comparing x with the centre line picks magenta for
            // the left corner and blue for the right.
            d.RRect(x - 32, 860, x + 32, 920, 12, x < 540 ? Hex(0xE6, 0x30, 0x8A) : Hex(0x2F, 0xA8, 0xFF), true);
        }
        // Drawn after the posts so the ropes pass in front of them. The middle point is 20 lower,
        // which makes the rope sag.
        foreach (var (y, col) in new[] { (950f, 0xE6308Au), (1050f, 0xFFFFFFu), (1150f, 0x2FA8FFu) })
            d.Band(Hex(col), 16, P(60, y), P(540, y + 20), P(1020, y));
        Stage(d, StageY, 0xFFFFFF, 0xD0D0DA);
        // Comes last so that the stage does not cover it.
        d.Star(540, StageY, 60, Palette.Gold);
    }
}
