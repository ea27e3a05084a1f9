/*
 * Paints cutscene backgrounds, one static method per setting, straight onto the DogKit it is
 * given. Later calls cover earlier ones, so the order of statements is the depth order: sky,
 * backdrop, burst, floor and finally the stage in front. Positions are fixed numbers arranged
 * around the centre line x = 540, with StageY as the common height of the stage. The methods keep
 * no state between calls; RectPath and the Hex overloads at the end serve them as small helpers.
 */
using SkiaSharp;
using static Barkwright.Art.DogKit;

namespace Barkwright.Art;

public sealed partial class CutsceneArt
{
    /// <summary>
    /// Centre height of the stage. Bursts and stage details are mostly placed relative to it, so
    /// moving it shifts them while walls and floor lines stay put.
    /// </summary>
    const float StageY = 1330;

    static void Dojo(DogKit d)
    {
        Sky(d, 0xFFE2B0, 0xF6C27A);
        // Paper walls between dark wooden posts.
        for (var i = 0; i < 4; i++)
        {
            // Bays are 270 apart and their panels end 20 short on both sides, which leaves
            // 40-pixel gaps: the first panel ends at 250 and the second starts at 290.
            var x = i * 270f;
            Rect(d, x + 20, 200, x + 250, 1100, 0xFFF4DC, 6);
            for (var gy = 320; gy < 1100; gy += 130) d.Stroke(Hex(0x8A, 0x5A, 0x34), 6, P(x + 20, gy), P(x + 250, gy));
            d.Stroke(Hex(0x8A, 0x5A, 0x34), 6, P(x + 135, 200), P(x + 135, 1100));
        }
        // Comes after the paper walls and before the posts, so the posts stand in front of the
        // burst.
        Burst(d, 540, 900, 0xFFF0C0, 16, 70);
        // Four bays need five posts. Each is 40 wide and fills a gap between panels, for example
        // 250 to 290 for i = 1.
        for (var i = 0; i < 5; i++) Rect(d, i * 270f - 20, 150, i * 270f + 20, 1200, 0x7A3E22, 6);
        Rect(d, -20, 120, 1100, 210, 0x6A321C, 6);
        // A hanging scroll with a brush circle, and red lanterns.
        d.RRect(420, 260, 660, 760, 10, Hex(0xFFF8E8));
        d.RRect(400, 240, 680, 270, 12, Hex(0x6A321C));
        d.RRect(400, 750, 680, 780, 12, Hex(0x6A321C));
        using (var enso = new SKPath())
        {
            // Skia measures angles clockwise from the right, so starting at 110° and sweeping 320°
            // leaves a 40° opening centred on the bottom.
            enso.AddArc(new SKRect(460, 380, 620, 540), 110, 320);
            d.StrokePath(enso, Hex(0x2A, 0x20, 0x20), 26);
        }
        d.Circle(540, 640, 22, Hex(0xD8, 0x30, 0x2A), false, 0);
        foreach (var x in new[] { 180f, 900f })
        {
            d.Stroke(Palette.Outline, 5, P(x, 210), P(x, 300));
            // Drawn before the lantern so that the halo stays behind it.
            d.Glow(x, 380, 140, Hex(0xFF, 0xA0, 0x50).WithAlpha(140));
            d.Oval(x, 380, 70, 90, Hex(0xE0, 0x3A, 0x2A), true);
            d.RRect(x - 40, 286, x + 40, 304, 6, Hex(0x2A, 0x20, 0x20));
            d.RRect(x - 40, 456, x + 40, 474, 6, Hex(0x2A, 0x20, 0x20));
        }
        // Wooden floor boards and a tatami stage.
        Rect(d, 0, 1100, RefW, RefH, 0xC98A4E);
        // Seams are 60 apart at the back and 220 apart at the front, fanning out from x = 540 to
        // suggest depth. For i = 7 the seam is vertical.
        for (var i = 0; i < 14; i++) d.Stroke(Hex(0xA8, 0x6C, 0x38), 6, P(540 + (i - 7) * 60, 1100), P(540 + (i - 7) * 220, RefH));
        // Has to follow the floor fill, which would otherwise hide the lower half of the line.
        d.Stroke(Palette.Outline, 6, P(0, 1100), P(RefW, 1100));
        Stage(d, StageY, 0xD8C878, 0xA89848);
    }

    static void Castle(DogKit d)
    {
        Sky(d, 0x2C2A6A, 0x8A4C8C, 0xFF9A6A);
        Stars(d, 40, 700, 2);
        d.Glow(800, 380, 200, Hex(0xFF, 0xF4, 0xC8).WithAlpha(180));
        d.Circle(800, 380, 90, Hex(0xFF, 0xF4, 0xD0), false, 0);
        // Hills and the castle: stone base and three stacked roofs.
        d.Blob(Hex(0x3A, 0x2E, 0x5A), P(-100, 1200), P(300, 900), P(700, 960), P(1200, 860), P(1200, 1300), P(-100, 1300));
        d.Poly(Hex(0x8A, 0x84, 0x90), P(340, 1000), P(740, 1000), P(700, 860), P(380, 860));
        float[] roofW = { 260, 210, 150 };
        // Floor line of the current storey. It starts at the top of the stone base and rises 170
        // per storey: 860, 690, 520, and 350 after the loop.
        float y = 860;
        for (var i = 0; i < 3; i++)
        {
            // A half-width scale: the wall reaches 0.62 of it to either side and the eaves 30
            // beyond it. For 260 the wall runs from about 379 to 701, matching the base's top edge
            // of 380 to 700.
            var w = roofW[i];
            Rect(d, 540 - w * 0.62f, y - 110, 540 + w * 0.62f, y, 0xF6F2EA, 6);
            for (var k = -1; k <= 1; k++) d.RRect(540 + k * w * 0.3f - 14, y - 86, 540 + k * w * 0.3f + 14, y - 50, 4, Hex(0x3A, 0x2E, 0x5A));
            // The eaves start 10 below the wall's top edge and hide it; the roof's top edge is
            // where the next storey stands.
            d.Poly(Hex(0x3A, 0x4E, 0x8A), P(540 - w - 30, y - 100), P(540 + w + 30, y - 100), P(540 + w * 0.55f, y - 170), P(540 - w * 0.55f, y - 170));
            y -= 170;
        }
        // After the loop y is the top edge of the highest roof (350). The ornaments start 4 below
        // it so that no gap shows.
        d.Poly(Palette.Gold, P(500, y + 4), P(470, y - 50), P(520, y - 20));
        d.Poly(Palette.Gold, P(580, y + 4), P(610, y - 50), P(560, y - 20));
        Burst(d, 540, StageY - 200, 0xFFD0E0, 14, 60);
        // Blossom branch and falling petals.
        d.Band(Hex(0x5A, 0x34, 0x2A), 26, P(-20, 300), P(180, 360), P(330, 330));
        for (var i = 0; i < 26; i++)
        {
            // The + 40 keeps the samples for x (0 to 25) apart from those for y (40 to 65), so the
            // petals do not line up on a diagonal.
            float px = Noise(i, 7) * RefW, py = Noise(i + 40, 7) * 1800 + 60;
            d.FlatOval(px, py, 14, 9, Hex(0xFF, 0xB8, 0xD0));
        }
        foreach (var (px, py) in new[] { (60f, 320f), (140f, 360f), (220f, 330f), (300f, 320f), (180f, 300f) })
            d.Circle(px, py, 34, Hex(0xFF, 0xB0, 0xCC), true, 5);
        // Covers the flat lower edge of the hills, and also any petals that fell below 1280.
        Rect(d, 0, 1280, RefW, RefH, 0x4A7A4A);
        d.Stroke(Palette.Outline, 6, P(0, 1280), P(RefW, 1280));
        Stage(d, StageY + 60, 0xCFC4B0, 0x9A8E7A);
    }

    static void Hangar(DogKit d)
    {
        Sky(d, 0x3A4558, 0x5A667A);
        // Wall panels and girders.
        for (var x = 0; x < RefW; x += 180) Rect(d, x + 6, 0, x + 174, 1150, 0x4E5A70, 5);
        // Two crossing strokes per span form an X. Spans are 220 wide and meet at their ends: the
        // first reaches x = 160, where the second begins.
        for (var i = 0; i < 6; i++)
        {
            d.Stroke(Hex(0x2A, 0x32, 0x44), 16, P(i * 220f - 60, 0), P(i * 220f + 160, 360));
            d.Stroke(Hex(0x2A, 0x32, 0x44), 16, P(i * 220f + 160, 0), P(i * 220f - 60, 360));
        }
        // Drawn after the girders to cover their lower ends at 360.
        Rect(d, 0, 340, RefW, 380, 0x2A3244, 5);
        // A big robot silhouette in the bay behind.
        var robot = Hex(0x2C, 0x34, 0x48);
        d.RRect(380, 420, 700, 700, 80, robot);
        d.RRect(300, 700, 780, 1150, 60, robot);
        d.RRect(200, 720, 300, 1100, 40, robot);
        d.RRect(780, 720, 880, 1100, 40, robot);
        d.Glow(470, 560, 60, Hex(0x6F, 0xF0, 0xFF).WithAlpha(200));
        d.Glow(610, 560, 60, Hex(0x6F, 0xF0, 0xFF).WithAlpha(200));
        d.RRect(430, 540, 650, 580, 18, Hex(0x6F, 0xF0, 0xFF));
        foreach (var x in new[] { 160f, 920f }) Spotlight(d, x, 380, 540, StageY, 0xCFF6FF, 80);
        Burst(d, 540, StageY - 220, 0x9FE8FF, 12, 60);
        // Hazard-striped floor edge.
        Rect(d, 0, 1150, RefW, RefH, 0x6A7488);
        // The clip trims stripes that stick out past the sides of the band. The edge lines come
        // after it, because inside they would lose half their width.
        d.Clipped(RectPath(0, 1150, RefW, 1200), () =>
        {
            Rect(d, 0, 1150, RefW, 1200, 0xFFCC33);
            // Dark stripes are 40 wide and repeat every 80, leaving equal yellow between them;
            // they lean 50 to the right over the band's height.
            for (var x = -40; x < RefW; x += 80) d.FlatPoly(Hex(0x2A, 0x2A, 0x30), 0, P(x, 1200), P(x + 40, 1200), P(x + 90, 1150), P(x + 50, 1150));
        });
        d.Stroke(Palette.Outline, 6, P(0, 1150), P(RefW, 1150));
        d.Stroke(Palette.Outline, 6, P(0, 1200), P(RefW, 1200));
        for (var i = 0; i < 8; i++) d.Stroke(Hex(0x5A, 0x64, 0x78), 5, P(540 + (i - 4) * 120, 1200), P(540 + (i - 4) * 400, RefH));
        Stage(d, StageY, 0xB8C4D8, 0x7A869A);
        for (var i = 0; i < 8; i++)
        {
            // Eight lamps at 45° steps on an ellipse 290 by 66, flattened like the stage top. For
            // i = 2 the lamp sits at (540, 1396), the front edge.
            var a = i * MathF.PI / 4;
            d.Circle(540 + MathF.Cos(a) * 290, StageY + MathF.Sin(a) * 66, 9, Hex(0x6F, 0xF0, 0xFF), false, 3);
        }
    }

    /// <summary>
    /// The wall tiles are staggered like bricks: (y / 90 % 2) * -45 starts odd rows at x = -45 and
    /// even rows at 0. The tiles are 82 wide on a 90 grid, which leaves 8-pixel joints.
    /// </summary>
    static void Bakery(DogKit d)
    {
        Sky(d, 0xFFE4EE, 0xFFD0E0);
        // Tiled wall.
        for (var y = 0; y < 1150; y += 90)
            for (var x = (y / 90 % 2) * -45; x < RefW; x += 90)
                d.RRect(x + 4, y + 4, x + 86, y + 86, 14, Hex(0xFF, 0xF0, 0xF4), false, 3);
        // Striped awning.
        d.Clipped(RectPath(0, 0, RefW, 240), () =>
        {
            for (var x = 0; x < RefW; x += 120)
            {
                Rect(d, x, 0, x + 60, 240, 0xFF7FB0);
                Rect(d, x + 60, 0, x + 120, 240, 0xFFFFFF);
            }
        });
        // One scallop per pair of stripes, alternating pink and white. They are drawn outside the
        // clip so that they can hang below the awning's edge at 240.
        for (var x = 0; x < RefW; x += 120) d.Circle(x + 60, 240, 60, (x / 120) % 2 == 0 ? Hex(0xFF, 0x7F, 0xB0) : SKColors.White, false, 5);
        // Shelves of donuts and cakes.
        foreach (var sy in new[] { 520f, 820f })
        {
            d.RRect(60, sy, 1020, sy + 30, 10, Hex(0xC0, 0x7A, 0x48));
            for (var i = 0; i < 6; i++)
            {
                var x = 140 + i * 160f;
                uint[] icing = { 0xFF8FC0, 0x7A4528, 0xFFF4DC, 0x8FE3B8, 0xFFD23C, 0xB07CFF };
                d.Oval(x, sy - 36, 62, 38, Hex(0xE8, 0xA6, 0x5A), true);
                // Both shelf heights, 520 and 820, leave remainder 4 when divided by 6, so the
                // icings run through indices 4, 5, 0, 1, 2, 3 on either shelf.
                d.Oval(x, sy - 46, 54, 28, Hex(icing[(i + (int)sy) % icing.Length]), true);
                d.Oval(x, sy - 46, 16, 8, Hex(0xB8, 0x78, 0x38), false, 4);
                // The u suffixes matter: without them the conditional would be an int, which does
                // not convert to Hex's uint parameter.
                for (var k = 0; k < 4; k++) d.FlatOval(x - 30 + k * 20, sy - 58 + (k % 2) * 14, 6, 3, Hex(k % 2 == 0 ? 0xFFFFFFu : 0x7FC8F8u));
            }
        }
        Burst(d, 540, StageY - 260, 0xFFFFFF, 16, 80);
        // Counter and checker floor.
        Rect(d, 0, 1150, RefW, RefH, 0xFFFFFF);
        // Only the pink squares are drawn, over the white floor. Every other row starts 110
        // further right: row 1150 at x = 0, row 1260 at x = 110.
        for (var y = 1150; y < RefH; y += 110)
            for (var x = ((y - 1150) / 110 % 2) * 110; x < RefW; x += 220)
                Rect(d, x, y, x + 110, y + 110, 0xFF9EC7);
        d.Stroke(Palette.Outline, 6, P(0, 1150), P(RefW, 1150));
        // A giant cake stand stage.
        d.Oval(540, StageY + 30, 330, 80, Hex(0xE8, 0xA6, 0x5A));
        // Sits 30 above the darker oval, whose lower part stays visible as the rim.
        d.Oval(540, StageY, 330, 76, Hex(0xFF, 0xF4, 0xF8), true);
        for (var i = 0; i < 10; i++) d.FlatOval(260 + i * 62, StageY - 8 + (i % 3) * 18, 10, 4, Hex(i % 2 == 0 ? 0xFF7FB0u : 0x7FC8F8u));
    }

    static void Hive(DogKit d)
    {
        Sky(d, 0xFFD65A, 0xF0A020);
        // Honeycomb wall.
        const float r = 70;
        // Width of an upright hexagon with corner radius 70, about 121.2. Odd rows shift by half
        // of it and rows are 1.5 * r = 105 apart, so the cells interlock.
        var w = r * MathF.Sqrt(3);
        for (var row = 0; row < 16; row++)
            for (var col = -1; col < 9; col++)
            {
                var cx = col * w + (row % 2) * w / 2; var cy = row * r * 1.5f;
                var hex = new SKPoint[6];
                // The first corner is at 30°, which puts a point at the top and bottom. Using r -
                // 6 leaves a gap between neighbours.
                for (var i = 0; i < 6; i++) hex[i] = P(cx + (r - 6) * MathF.Cos(MathF.PI / 6 + i * MathF.PI / 3), cy + (r - 6) * MathF.Sin(MathF.PI / 6 + i * MathF.PI / 3));
                using var p = PolyPath(hex);
                // The row * 20 + col index differs for each cell, since col covers only ten
                // values. One result picks both the fill and its shadow, which keeps the tones
                // matched.
                var filled = Noise(row * 20 + col, 5) > 0.55f;
                ArtKit.CelShape(d.C, p, filled ? Hex(0xFF, 0xB0, 0x20) : Hex(0xFF, 0xE0, 0x80), filled ? Hex(0xE0, 0x88, 0x10) : Hex(0xF0, 0xC8, 0x60), null, 5);
            }
        // Honey drips from the top.
        for (var i = 0; i < 9; i++)
        {
            var x = 60 + i * 120f; var len = 80 + Noise(i, 9) * 160;
            // The points go round the drip in order, as SmoothClosed joins them in sequence. The
            // top lies at y = -10, so its edge stays out of the picture.
            using var drip = ArtKit.SmoothClosed(P(x - 40, -10), P(x + 40, -10), P(x + 18, len * 0.6f), P(x + 16, len), P(x, len + 24), P(x - 16, len), P(x - 18, len * 0.6f));
            d.Shape(drip, Hex(0xFF, 0x9A, 0x10), true);
        }
        Burst(d, 540, StageY - 240, 0xFFF6C0, 16, 90);
        // Flower meadow.
        d.Blob(Hex(0x6C, 0xC0, 0x5A), P(-100, 1250), P(300, 1160), P(800, 1180), P(1200, 1140), P(1200, 2000), P(-100, 2000));
        foreach (var (x, y, col) in new[] { (120f, 1500f, 0xFF7FB0u), (960f, 1480f, 0xFFFFFFu), (220f, 1760f, 0xB07CFFu), (880f, 1760f, 0xFF7FB0u), (80f, 1240f, 0xFFFFFFu), (1000f, 1250f, 0xB07CFFu) })
        {
            // Five petals, 1.256 radians (72°) apart; the golden centre is drawn afterwards and
            // covers their inner ends.
            for (var k = 0; k < 5; k++) d.Circle(x + MathF.Cos(k * 1.256f) * 34, y + MathF.Sin(k * 1.256f) * 34, 28, Hex(col), false, 5);
            d.Circle(x, y, 22, Palette.Gold, true, 5);
        }
        Stage(d, StageY, 0xFFD23C, 0xD89A10);
    }

    /// <summary>
    /// Takes four edges, not a width and height.
    /// </summary>
    static SKPath RectPath(float l, float t, float r, float b)
    {
        var p = new SKPath();
        p.AddRect(new SKRect(l, t, r, b));
        return p;
    }

    static SKColor Hex(byte r, byte g, byte b) => new(r, g, b);

    /// <summary>
    /// A Hex declared in this class hides the one imported through using static, so this forwarder
    /// is what keeps the uint form available to the scenes.
    /// </summary>
    static SKColor Hex(uint rgb) => DogKit.Hex(rgb);
}
