/*
 * Paints the digging scene: three tall backgrounds, eight stages of a hole, two forelegs and two
 * paw prints. Pieces pairs each key with a painter, and Background picks a scene and lays a
 * vignette over it. The scenes share one horizon and one hole position, and build up from back to
 * front: Sky, then things standing on the horizon, then Ground, which hides their feet, then the
 * foreground. Dirt derives the hole's size, filling and heap from the stage number alone. Small
 * props such as Flower or Pine take a position and a scale, and Hash01 with fixed seeds supplies
 * the scatter.
 */
using SkiaSharp;

namespace Barkwright.Art;

// Keys of the dig minigame:
//   dig/bg/garden, dig/bg/beach, dig/bg/snow   interchangeable backgrounds, 16 × 27.4 units at 60 px per unit,
//                                              pivot at the centre (the hole sits at the world origin)
//   dig/dirt/0 .. dig/dirt/7                   the hole, 0 = untouched ground, 4 = deepest (the toy drops in),
//                                              5..7 filled back in; 6 × 4.2 units, pivot centre
//   dig/toy/<name>                             buried toys (see DigToysArt), pivot centre
//   dig/paw/left, dig/paw/right                the digging forelegs, pivot bottom centre
//   dig/pawprint, dig/pawprint/sand            paw prints left on the ground, pivot centre
public sealed class DigGroundArt : IArtSource
{
    const string Sheet = "dig";
    public const float BackgroundWidth = 16f, BackgroundHeight = 27.4f, BackgroundPpu = 60f;
    // The backgrounds are laid out at 70 px per unit and stored at 60.
    const float DesignPpu = 70f;
    /// <summary>
    /// Dirt has the turning point 4 and the last stage 7 written into its arithmetic, so raising
    /// this count alone does not work: stage 8 would give a depth of -0.27.
    /// </summary>
    public const int DirtStages = 8;
    /// <summary>
    /// A name added here also needs a case in Background, otherwise its key gets the garden
    /// picture.
    /// </summary>
    public static readonly string[] Backgrounds = { "garden", "beach", "snow" };

    /// <summary>
    /// In design pixels the scene is 1120 × 1918. That puts the hole's centre at y = 959 and the
    /// horizon 364 px above it, at 595.
    /// </summary>
    const float BW = BackgroundWidth * DesignPpu, BH = BackgroundHeight * DesignPpu;
    /// <summary>The hole's centre in background pixels, and the horizon line.</summary>
    const float OriginY = BH / 2, Horizon = BH / 2 - 5.2f * DesignPpu;

    static readonly SKColor Soil = new(0xA8, 0x6A, 0x3E), SoilShade = new(0x86, 0x50, 0x2C), SoilLight = new(0xC8, 0x8C, 0x58), Hole = new(0x4A, 0x2C, 0x1C);

    public IEnumerable<ArtPiece> Pieces()
    {
        foreach (var bg in Backgrounds)
        {
            var name = bg;
            // The painter works at 70 px per unit, the stored picture at 60, so 1120 × 1918 design
            // pixels become 960 × 1644. Scene coordinates must stay in design pixels.
            yield return RoomKit.Scaled($"dig/bg/{name}", BackgroundWidth, BackgroundHeight, DesignPpu, BackgroundPpu, c => Background(c, name), Sheet, 0.5f, 0.5f);
        }
        for (var i = 0; i < DirtStages; i++)
        {
            // The for variable is shared by all the callbacks. Without this copy, one that runs
            // after the loop has ended would see 8 instead of its own stage.
            var stage = i;
            yield return RoomKit.World($"dig/dirt/{stage}", 6f, 4.2f, c => Dirt(c, stage), Sheet, 0.5f, 0.5f);
        }
        yield return RoomKit.World("dig/paw/left", 2.6f, 5.5f, c => Paw(c, false), Sheet);
        yield return RoomKit.World("dig/paw/right", 2.6f, 5.5f, c => Paw(c, true), Sheet);
        yield return RoomKit.World("dig/pawprint", 1.2f, 1.2f, c => RoomKit.PawPrint(c, 60, 62, 100, SoilShade.WithAlpha(200)), Sheet, 0.5f, 0.5f);
        yield return RoomKit.World("dig/pawprint/sand", 1.2f, 1.2f, c => RoomKit.PawPrint(c, 60, 62, 100, new SKColor(0xD8, 0xB0, 0x70, 220)), Sheet, 0.5f, 0.5f);
    }

    static void Background(SKCanvas c, string name)
    {
        switch (name)
        {
            case "beach": Beach(c); break;
            case "snow": Snow(c); break;
            default: Garden(c); break;
        }
        // A soft vignette pulls the eye to the hole.
        using var v = SKShader.CreateRadialGradient(new SKPoint(BW / 2, OriginY), BH * 0.62f, new[] { SKColors.Transparent, SKColors.Transparent, Palette.Outline.WithAlpha(70) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
        using var vp = new SKPaint { Shader = v };
        // Painted last so that props are dimmed too. The gradient's radius is about 1189 px, and
        // it stays clear for the first 60%, about 713 px around the hole. The corners are some
        // 1110 px away, so they get an alpha of roughly 58, not the full 70.
        c.DrawRect(new SKRect(0, 0, BW, BH), vp);
    }

    static void Sky(SKCanvas c, SKColor top, SKColor bottom, int seed)
    {
        // Runs 40 px past the horizon so that no gap can open at the join; Ground later paints
        // over the surplus.
        ArtKit.VerticalGradient(c, new SKRect(0, 0, BW, Horizon + 40), top, bottom);
        // Clouds start at 18%, 52% and 86% of the width before jitter. Place, height and size use
        // seed, seed + 1 and seed + 2, so keep the scenes' seeds at least three apart.
        for (var i = 0; i < 3; i++)
            RoomKit.Cloud(c, BW * (0.18f + i * 0.34f + RoomKit.Hash01(seed, i) * 0.1f), Horizon * (0.25f + RoomKit.Hash01(seed + 1, i) * 0.4f), 200 + 60 * RoomKit.Hash01(seed + 2, i));
    }

    /// <summary>Ground seen from above, with mown stripes or ripples, fading lighter into the distance.</summary>
    static void Ground(SKCanvas c, SKColor near, SKColor far, SKColor stripe, bool ripples)
    {
        var r = new SKRect(0, Horizon, BW, BH);
        ArtKit.VerticalGradient(c, r, far, near);
        // Must follow the same flag as the branch in the loop: ripples are open lines, and a fill
        // paint would turn them into solid patches.
        using var sp = ripples ? RoomKit.Stroke(stripe, 8) : RoomKit.Fill(stripe);
        for (var i = 0; i < 9; i++)
        {
            // Spacing grows towards the viewer to suggest distance: rows lie 60, 116, 204, 324 px
            // and so on below the horizon. Row 7 lands at 1719 and row 8 at 1999, below the
            // picture, where the loop stops. In the striped version only even rows are painted,
            // leaving bare ground between them.
            var y = Horizon + 60 + i * i * 16 + i * 40;
            if (y > BH) break;
            if (ripples)
            {
                using var w = new SKPath();
                w.MoveTo(0, y);
                // The control point is 14 px up, so each crest rises 7 px. Eight waves of 140 px
                // fill the 1120 px width exactly.
                for (var x = 0f; x < BW; x += 140) w.QuadTo(x + 70, y - 14, x + 140, y);
                c.DrawPath(w, sp);
            }
            else if (i % 2 == 0) c.DrawRect(new SKRect(0, y, BW, y + 40 + i * 14), sp);
        }
        RoomKit.HLine(c, 0, BW, Horizon, Palette.Outline, 5);
    }

    static void Garden(SKCanvas c)
    {
        Sky(c, new SKColor(0x6A, 0xBE, 0xF2), new SKColor(0xCB, 0xEC, 0xFF), 21);
        // Hills and a hedge behind a white picket fence.
        using (var hills = new SKPath())
        {
            hills.MoveTo(0, Horizon); hills.LineTo(0, Horizon - 160);
            hills.QuadTo(BW * 0.3f, Horizon - 300, BW * 0.6f, Horizon - 170);
            hills.QuadTo(BW * 0.85f, Horizon - 80, BW, Horizon - 210);
            hills.LineTo(BW, Horizon); hills.Close();
            ArtKit.CelShape(c, hills, new SKColor(0x9A, 0xDE, 0x8A), new SKColor(0x7C, 0xC6, 0x70), null, 5, 20);
        }
        // Circles 220 px across, placed every 180 px, overlap into one continuous hedge. Their
        // lowest 50 px fall below the horizon and vanish under Ground.
        for (var i = 0; i < 7; i++)
            ArtKit.CelCircle(c, i * 180 + 40, Horizon - 60, 110, new SKColor(0x5F, 0xBF, 0x6A), new SKColor(0x46, 0x9E, 0x54), null, 5);
        // Dog house on the left.
        var hx = 250f; var hy = Horizon + 30;
        // The house ends 30 px below the horizon and is drawn before Ground, which cuts its base
        // off level. The door, which reaches 4 px lower still, is cut the same way.
        ArtKit.CelRoundRect(c, new SKRect(hx - 150, hy - 230, hx + 150, hy), 10, Palette.Tangerine, Palette.TangerineShade, null, RoomKit.Line);
        using (var roof = RoomKit.Poly(new SKPoint(hx - 190, hy - 210), new SKPoint(hx, hy - 360), new SKPoint(hx + 190, hy - 210)))
            ArtKit.CelShape(c, roof, new SKColor(0xE0, 0x4E, 0x5A), new SKColor(0xB8, 0x34, 0x44), null, RoomKit.Line, 16);
        using (var door = new SKPath())
        {
            door.AddRoundRect(new SKRect(hx - 70, hy - 160, hx + 70, hy + 4), 70, 70);
            using var f = RoomKit.Fill(new SKColor(0x3A, 0x22, 0x1A)); c.DrawPath(door, f);
        }
        ArtKit.CelRoundRect(c, new SKRect(hx - 60, hy - 230, hx + 60, hy - 180), 14, Palette.Cream, Palette.CreamShade, null, 4);
        RoomKit.PawPrint(c, hx, hy - 205, 34, Palette.TangerineShade);
        // Fence.
        for (var x = 420f; x < BW + 40; x += 90)
        {
            // Each picket continues 20 px below the horizon for Ground to cover, so the fence has
            // no visible lower edge.
            using var picket = RoomKit.Poly(new SKPoint(x - 28, Horizon + 20), new SKPoint(x - 28, Horizon - 150), new SKPoint(x, Horizon - 190), new SKPoint(x + 28, Horizon - 150), new SKPoint(x + 28, Horizon + 20));
            ArtKit.CelShape(c, picket, SKColors.White, Palette.CreamShade, null, 5, 10);
        }
        ArtKit.CelRoundRect(c, new SKRect(400, Horizon - 120, BW + 10, Horizon - 90), 6, SKColors.White, Palette.CreamShade, null, 5);
        ArtKit.CelRoundRect(c, new SKRect(400, Horizon - 40, BW + 10, Horizon - 10), 6, SKColors.White, Palette.CreamShade, null, 5);
        // Has to follow everything that stands on the horizon and precede the flowers, which lie
        // on the grass.
        Ground(c, new SKColor(0x6C, 0xC8, 0x5A), new SKColor(0x9C, 0xE0, 0x7C), new SKColor(0xFF, 0xFF, 0xFF, 28), false);
        // Flowers and tufts scattered away from the hole.
        for (var i = 0; i < 26; i++)
        {
            var x = RoomKit.Hash01(31, i) * BW; var y = Horizon + 80 + RoomKit.Hash01(32, i) * (BH - Horizon - 120);
            // Keeps a 680 × 520 px box around the hole empty; the hole's picture takes 420 × 294
            // design pixels there. A rejected spot is skipped and not drawn again elsewhere, so
            // fewer than 26 plants may appear.
            if (MathF.Abs(x - BW / 2) < 340 && MathF.Abs(y - OriginY) < 260) continue;
            // Size follows nearness: 0.6 at the horizon, 1.0 halfway down and 1.4 at the bottom
            // edge.
            var s = 0.6f + (y - Horizon) / (BH - Horizon) * 0.8f;
            if (i % 3 == 0) Tuft(c, x, y, s);
            else Flower(c, x, y, s, i % 3 == 1 ? Palette.Bubblegum : Palette.Gold);
        }
    }

    static void Beach(SKCanvas c)
    {
        Sky(c, new SKColor(0x58, 0xB8, 0xF5), new SKColor(0xD8, 0xF4, 0xFF), 41);
        ArtKit.CelCircle(c, BW * 0.8f, Horizon * 0.3f, 90, Palette.GoldLight, Palette.Gold, null, 0);
        // Sea with waves and a little sailboat.
        var sea = new SKRect(0, Horizon - 260, BW, Horizon + 60);
        // The sea extends 60 px below the horizon, and Ground covers that part with sand.
        ArtKit.VerticalGradient(c, sea, new SKColor(0x2E, 0x9C, 0xD8), new SKColor(0x6F, 0xD8, 0xE8));
        RoomKit.HLine(c, 0, BW, sea.Top, Palette.Outline, 5);
        using (var wave = RoomKit.Stroke(SKColors.White.WithAlpha(170), 8))
            for (var row = 0; row < 4; row++)
            {
                var y = sea.Top + 50 + row * 70;
                // Odd rows start 80 px further right, so crests do not line up in columns. A sweep
                // of 140° from 200° traces only the top of each ellipse, which gives the crest.
                for (var x = (row % 2) * 80f; x < BW; x += 220) c.DrawArc(new SKRect(x, y - 16, x + 80, y + 16), 200, 140, false, wave);
            }
        var bx = BW * 0.3f; var by = sea.Top + 120;
        using (var hull = RoomKit.Poly(new SKPoint(bx - 80, by), new SKPoint(bx + 80, by), new SKPoint(bx + 55, by + 36), new SKPoint(bx - 55, by + 36)))
            ArtKit.CelShape(c, hull, new SKColor(0xE0, 0x4E, 0x5A), null, null, 5);
        using (var sail = RoomKit.Poly(new SKPoint(bx, by - 150), new SKPoint(bx + 70, by - 10), new SKPoint(bx, by - 10)))
            ArtKit.CelShape(c, sail, SKColors.White, Palette.CreamShade, null, 5);
        // Foam line and sand.
        Ground(c, new SKColor(0xF4, 0xD3, 0x8E), new SKColor(0xFF, 0xE8, 0xB8), new SKColor(0xE0, 0xB8, 0x70, 120), true);
        // Comes after Ground because the foam lies across the horizon line drawn there. Its upper
        // edge swings between 10 px above the horizon and 15 px below, and the band closes at 30
        // px below.
        using (var foam = new SKPath())
        {
            foam.MoveTo(0, Horizon - 10);
            for (var x = 0f; x < BW; x += 160) foam.QuadTo(x + 80, Horizon + 40, x + 160, Horizon - 10);
            foam.LineTo(BW, Horizon + 30); foam.LineTo(0, Horizon + 30); foam.Close();
            ArtKit.CelShape(c, foam, SKColors.White, new SKColor(0xDC, 0xF4, 0xFA), null, 5, 8);
        }
        // Palm tree on the right, umbrella on the left, shells and starfish.
        Palm(c, BW - 150, Horizon + 340);
        Umbrella(c, 190, Horizon + 420);
        for (var i = 0; i < 16; i++)
        {
            var x = RoomKit.Hash01(51, i) * BW; var y = Horizon + 160 + RoomKit.Hash01(52, i) * (BH - Horizon - 200);
            // Same clear box around the hole as in the garden; change both if the hole's picture
            // grows.
            if (MathF.Abs(x - BW / 2) < 340 && MathF.Abs(y - OriginY) < 260) continue;
            var s = 0.7f + (y - Horizon) / (BH - Horizon) * 0.7f;
            if (i % 2 == 0) { using var st = ArtKit.StarPath(x, y, 34 * s, 15 * s); ArtKit.CelShape(c, st, Palette.Tangerine, Palette.TangerineShade, null, 4, 4); }
            else Shell(c, x, y, s);
        }
    }

    static void Snow(SKCanvas c)
    {
        Sky(c, new SKColor(0x8C, 0xB4, 0xE8), new SKColor(0xE4, 0xEE, 0xFF), 61);
        // Snowy mountains and pines.
        using (var mtn = RoomKit.Poly(new SKPoint(-40, Horizon), new SKPoint(260, Horizon - 420), new SKPoint(520, Horizon - 120), new SKPoint(760, Horizon - 480), new SKPoint(BW + 60, Horizon)))
            ArtKit.CelShape(c, mtn, new SKColor(0xA8, 0xBC, 0xE0), new SKColor(0x8A, 0xA0, 0xCC), null, 5, 30);
        // The snow caps repeat the mountain's peaks, (260, -420) and (760, -480) relative to the
        // horizon, so a moved peak needs its cap moved too.
        using (var cap1 = RoomKit.Poly(new SKPoint(190, Horizon - 330), new SKPoint(260, Horizon - 420), new SKPoint(330, Horizon - 330), new SKPoint(290, Horizon - 350), new SKPoint(250, Horizon - 320)))
            ArtKit.CelShape(c, cap1, SKColors.White, null, null, 4);
        using (var cap2 = RoomKit.Poly(new SKPoint(680, Horizon - 380), new SKPoint(760, Horizon - 480), new SKPoint(840, Horizon - 380), new SKPoint(800, Horizon - 400), new SKPoint(760, Horizon - 370)))
            ArtKit.CelShape(c, cap2, SKColors.White, null, null, 4);
        // Odd trees stand 40 px further right and 30 px higher, and the scale cycles through 0.8,
        // 0.95 and 1.1, which breaks up an even row. Even trees end 10 px below the horizon, where
        // Ground covers them.
        for (var i = 0; i < 6; i++) Pine(c, 80 + i * 200 + (i % 2) * 40, Horizon + 10 - (i % 2) * 30, 0.8f + (i % 3) * 0.15f);
        Ground(c, new SKColor(0xF2, 0xF6, 0xFF), new SKColor(0xDC, 0xE8, 0xFA), new SKColor(0xC8, 0xD8, 0xF0, 160), true);
        // A snowman watching and falling flakes.
        var sx = BW - 200; var sy = Horizon + 420;
        RoomKit.GroundShadow(c, sx, sy + 10, 120, 24, 60);
        ArtKit.CelCircle(c, sx, sy - 80, 100, SKColors.White, new SKColor(0xD8, 0xE4, 0xF6), null, RoomKit.Line);
        ArtKit.CelCircle(c, sx, sy - 230, 70, SKColors.White, new SKColor(0xD8, 0xE4, 0xF6), null, RoomKit.Line);
        using (var nose = RoomKit.Poly(new SKPoint(sx - 4, sy - 236), new SKPoint(sx - 60, sy - 224), new SKPoint(sx - 4, sy - 216))) ArtKit.CelShape(c, nose, Palette.Tangerine, null, null, 4);
        using (var eye = RoomKit.Fill(Palette.Outline)) { c.DrawCircle(sx - 26, sy - 256, 8, eye); c.DrawCircle(sx + 18, sy - 256, 8, eye); }
        // The body's top is at sy - 180 and the head's bottom at sy - 160, so a scarf from -180 to
        // -150, drawn last, hides the join.
        ArtKit.CelRoundRect(c, new SKRect(sx - 80, sy - 180, sx + 80, sy - 150), 14, new SKColor(0xE0, 0x4E, 0x5A), null, null, 5);
        using (var flake = RoomKit.Fill(SKColors.White.WithAlpha(220)))
            for (var i = 0; i < 60; i++) c.DrawCircle(RoomKit.Hash01(71, i) * BW, RoomKit.Hash01(72, i) * BH, 5 + RoomKit.Hash01(73, i) * 7, flake);
    }

    static void Tuft(SKCanvas c, float x, float y, float s)
    {
        using var p = RoomKit.Fill(new SKColor(0x4C, 0xA8, 0x44));
        // The blades' feet are 16 px apart but their tips 26 px, so the tuft fans outwards.
        for (var i = -1; i <= 1; i++)
            c.DrawPath(RoomKit.Poly(new SKPoint(x + i * 16 * s - 8 * s, y), new SKPoint(x + i * 26 * s, y - 46 * s), new SKPoint(x + i * 16 * s + 8 * s, y)), p);
    }

    static void Flower(SKCanvas c, float x, float y, float s, SKColor petal)
    {
        using (var stem = RoomKit.Stroke(new SKColor(0x3E, 0x9A, 0x40), 6 * s)) c.DrawLine(x, y, x, y - 40 * s, stem);
        for (var i = 0; i < 5; i++)
        {
            var a = i * MathF.PI * 2 / 5;
            // Here y is the foot of the stem. Five petals, 72° apart, ring a centre 50 s above it;
            // the stem stops at 40 s, and petals and heart are drawn over its end.
            ArtKit.CelCircle(c, x + MathF.Cos(a) * 16 * s, y - 50 * s + MathF.Sin(a) * 16 * s, 13 * s, petal, Palette.Shade(petal, 0.15f), null, 3);
        }
        ArtKit.CelCircle(c, x, y - 50 * s, 10 * s, Palette.GoldLight, Palette.Gold, null, 3);
    }

    static void Shell(SKCanvas c, float x, float y, float s)
    {
        using var shell = new SKPath();
        shell.MoveTo(x, y + 20 * s);
        shell.LineTo(x - 30 * s, y - 10 * s);
        shell.QuadTo(x, y - 46 * s, x + 30 * s, y - 10 * s);
        shell.Close();
        ArtKit.CelShape(c, shell, Palette.Bubblegum, Palette.BubblegumShade, null, 4, 5);
        using var ribs = RoomKit.Stroke(Palette.BubblegumShade, 3);
        // The ribs share one foot near the shell's point and spread 12 s apart at the top, the
        // middle one staying upright.
        for (var i = -2; i <= 2; i++) c.DrawLine(x, y + 16 * s, x + i * 12 * s, y - 22 * s, ribs);
    }

    static void Palm(SKCanvas c, float x, float bottom)
    {
        using (var trunk = new SKPath())
        {
            trunk.MoveTo(x - 30, bottom); trunk.QuadTo(x - 10, bottom - 300, x + 60, bottom - 560);
            trunk.LineTo(x + 100, bottom - 550); trunk.QuadTo(x + 30, bottom - 300, x + 30, bottom); trunk.Close();
            ArtKit.CelShape(c, trunk, RoomKit.WoodLight, RoomKit.Wood, null, RoomKit.Line, 12);
        }
        for (var i = 0; i < 6; i++)
        {
            // Each leaf is drawn from the crown as origin and turned to -160°, -120° and so on up
            // to 40°. Save and Restore inside the loop keep these turns from adding up.
            c.Save(); c.Translate(x + 80, bottom - 560); c.RotateDegrees(-160 + i * 40);
            using var leaf = ArtKit.SmoothClosed(new SKPoint(0, 0), new SKPoint(120, -40), new SKPoint(250, 20), new SKPoint(120, 20));
            ArtKit.CelShape(c, leaf, new SKColor(0x5F, 0xC8, 0x6A), new SKColor(0x46, 0xA4, 0x54), null, 5);
            c.Restore();
        }
        // Drawn after the leaves so the coconuts cover the spot where the stalks meet.
        ArtKit.CelCircle(c, x + 62, bottom - 540, 26, RoomKit.WoodDark, null, null, 4);
        ArtKit.CelCircle(c, x + 100, bottom - 530, 24, RoomKit.WoodDark, null, null, 4);
    }

    static void Umbrella(SKCanvas c, float x, float bottom)
    {
        RoomKit.GroundShadow(c, x, bottom, 160, 30, 60);
        using (var pole = RoomKit.Stroke(Palette.Outline, 14)) c.DrawLine(x, bottom, x + 30, bottom - 330, pole);
        // A white line of 7 px over a dark one of 14 leaves a 3.5 px outline on either side.
        using (var pole = RoomKit.Stroke(SKColors.White, 7)) c.DrawLine(x, bottom, x + 30, bottom - 330, pole);
        using var canopy = new SKPath();
        canopy.MoveTo(x - 180, bottom - 270);
        canopy.QuadTo(x + 30, bottom - 480, x + 240, bottom - 270);
        // Goes back from right to left: five scallops of 84 px make 420 px, the canopy's full
        // width, so the path ends where it started.
        for (var i = 0; i < 5; i++) { var x0 = x + 240 - i * 84; canopy.QuadTo(x0 - 42, bottom - 300, x0 - 84, bottom - 270); }
        canopy.Close();
        c.Save(); c.ClipPath(canopy, SKClipOperation.Intersect, true);
        // Six stripes of 70 px span the same 420 px. They are plain rectangles, so the clip gives
        // them the canopy's shape, and the outline waits until the clip is gone.
        for (var i = 0; i < 6; i++) RoomKit.Rect(c, new SKRect(x - 180 + i * 70, bottom - 480, x - 110 + i * 70, bottom - 260), i % 2 == 0 ? Palette.Bubblegum : SKColors.White);
        c.Restore();
        using (var o = RoomKit.Stroke(Palette.Outline, RoomKit.Line)) c.DrawPath(canopy, o);
    }

    static void Pine(SKCanvas c, float x, float bottom, float s)
    {
        ArtKit.CelRoundRect(c, new SKRect(x - 14 * s, bottom - 60 * s, x + 14 * s, bottom), 4, RoomKit.WoodDark, null, null, 4);
        for (var i = 0; i < 3; i++)
        {
            // Half widths shrink through 110, 85 and 60 while each tier starts 70 s higher. Tiers
            // are 130 s tall, so each overlaps the one below by 60 s.
            var w = (110 - i * 25) * s; var y = bottom - 50 * s - i * 70 * s;
            using var tier = RoomKit.Poly(new SKPoint(x - w, y), new SKPoint(x, y - 130 * s), new SKPoint(x + w, y));
            ArtKit.CelShape(c, tier, new SKColor(0x3E, 0x9A, 0x6A), new SKColor(0x2E, 0x7A, 0x54), null, 5, 10);
            // At this height the tier's half width is about 0.34 w. The cap's 0.35 w is slightly
            // more, so the snow covers the green right to the edge.
            using var snow = RoomKit.Poly(new SKPoint(x - w * 0.35f, y - 86 * s), new SKPoint(x, y - 130 * s), new SKPoint(x + w * 0.35f, y - 86 * s));
            using var sp = RoomKit.Fill(SKColors.White); c.DrawPath(snow, sp);
        }
    }

    /// <summary>One stage of the hole. Depth rises to stage 4, then the hole fills back up to a patted mound.</summary>
    static void Dirt(SKCanvas c, int stage)
    {
        const float cx = 300, cy = 220;
        // Gives 0, 0.25, 0.5, 0.75 and 1 for stages 0 to 4, then 0.53, 0.27 and 0. The factor 0.8
        // makes the first filling stage clearly shallower than the deepest one.
        var depth = stage <= 4 ? stage / 4f : (7 - stage) / 3f * 0.8f;
        // The worked patch of earth.
        var patch = new SKRect(cx - 230, cy - 120, cx + 230, cy + 130);
        // Identical in every stage and drawn before the early returns, so the surrounding earth
        // does not jump when one stage's picture replaces another.
        using (var pp = ArtKit.SmoothClosed(new SKPoint(patch.Left, cy), new SKPoint(cx - 150, patch.Top + 10), new SKPoint(cx + 60, patch.Top), new SKPoint(patch.Right, cy - 20),
                   new SKPoint(cx + 170, patch.Bottom - 10), new SKPoint(cx - 90, patch.Bottom)))
            ArtKit.CelShape(c, pp, Soil, SoilShade, null, RoomKit.Line, 16);
        if (stage == 0)
        {
            // Untouched: a soft mound with an inviting sparkle.
            ArtKit.CelOval(c, new SKRect(cx - 140, cy - 70, cx + 140, cy + 60), SoilLight, Soil, Palette.Light(SoilLight, 0.3f), 5);
            foreach (var (x, y) in new[] { (cx - 60, cy - 10), (cx + 40, cy + 20), (cx + 70, cy - 30) }) Pebble(c, x, y, 12);
            using var sp = ArtKit.StarPath(cx + 130, cy - 90, 30, 10, 4);
            ArtKit.CelShape(c, sp, SKColors.White, Palette.GoldLight, null, 3, 3);
            return;
        }
        if (stage == 7)
        {
            // Filled: a rounded fresh mound patted down with a paw print.
            ArtKit.CelOval(c, new SKRect(cx - 170, cy - 90, cx + 170, cy + 70), SoilLight, Soil, Palette.Light(SoilLight, 0.3f), RoomKit.Line);
            RoomKit.PawPrint(c, cx, cy - 8, 90, SoilShade);
            Clods(c, cx, cy, 6, 11);
            return;
        }
        // The hole: the rim, the dark inside, scattered clods, and the dug-out heap beside it.
        var hw = 80 + depth * 78; var hh = 36 + depth * 40;
        // Half sizes follow the depth: about 100 × 46 px at stage 1, 158 × 76 at stage 4 and 122 ×
        // 57 at stage 5.
        var hole = new SKRect(cx - hw, cy - hh, cx + hw, cy + hh);
        ArtKit.CelOval(c, SKRect.Inflate(hole, 18, 12), SoilLight, Soil, null, 5);
        using (var inner = new SKPath())
        {
            inner.AddOval(hole);
            // Darkest at the top, where the far wall would be in shadow, and soil-coloured at the
            // bottom, where the near slope would catch light.
            using var sh = SKShader.CreateLinearGradient(new SKPoint(0, hole.Top), new SKPoint(0, hole.Bottom), new[] { Palette.Shade(Hole, 0.4f), Hole, SoilShade }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            using var ip = new SKPaint { Shader = sh, IsAntialias = true };
            c.DrawPath(inner, ip);
            using var o = RoomKit.Stroke(Palette.Outline, 5);
            c.DrawPath(inner, o);
        }
        if (stage > 4)
        {
            // Loose dirt poured back in over the toy.
            var fill = (stage - 4) / 3f;
            // Only stages 5 and 6 get here, with fill at 1/3 and 2/3. The left shoulder then rises
            // to 0.4 and 0.6 of the half height, so the earth climbs while the hole itself
            // narrows.
            using var loose = ArtKit.SmoothClosed(new SKPoint(cx - hw * 0.9f, cy + hh * 0.2f), new SKPoint(cx - hw * 0.3f, cy - hh * (0.2f + fill * 0.6f)),
                new SKPoint(cx + hw * 0.4f, cy - hh * (0.1f + fill * 0.7f)), new SKPoint(cx + hw * 0.9f, cy + hh * 0.2f), new SKPoint(cx, cy + hh * 0.9f));
            ArtKit.CelShape(c, loose, SoilLight, Soil, null, 4);
        }
        else
        {
            // Scratch marks on the inner wall.
            using var sc = RoomKit.Stroke(SoilShade, 6);
            for (var i = -1; i <= 1; i++) c.DrawLine(cx + i * 30 - 10, cy - hh * 0.7f, cx + i * 30 + 6, cy - hh * 0.2f, sc);
        }
        // Heap of dug-out earth grows with the hole, and shrinks as it is filled again.
        var heap = stage <= 4 ? stage / 4f : (7 - stage) / 3f;
        if (heap > 0)
        {
            // The heap is tied to the hole's right edge and moves out as the hole widens. At stage
            // 4 it is centred at x = 482 with hr = 80 and starts near 386, so it lies over the
            // rim; being drawn after the hole makes that work.
            var hx = cx + hw + 24; var hr = 30 + heap * 50;
            using var pile = ArtKit.SmoothClosed(new SKPoint(hx - hr * 1.2f, cy + 50), new SKPoint(hx - hr * 0.4f, cy + 40 - hr), new SKPoint(hx + hr * 0.5f, cy + 30 - hr * 0.8f), new SKPoint(hx + hr * 1.1f, cy + 50));
            ArtKit.CelShape(c, pile, SoilLight, Soil, Palette.Light(SoilLight, 0.3f), 5);
        }
        // Four clods at stage 1 and nine at stage 6. The stage doubles as the seed, so the scatter
        // differs from one stage to the next.
        Clods(c, cx, cy, 3 + stage, stage);
    }

    static void Clods(SKCanvas c, float cx, float cy, int n, int seed)
    {
        for (var i = 0; i < n; i++)
        {
            // Starting at 180 px keeps clods outside the widest hole, whose half width is 158 px.
            // Below, the vertical distance is multiplied by 0.55 to flatten the ring into an oval
            // like the hole.
            var a = RoomKit.Hash01(seed + 90, i) * MathF.PI * 2; var d = 180 + RoomKit.Hash01(seed + 91, i) * 60;
            Pebble(c, cx + MathF.Cos(a) * d, cy + MathF.Sin(a) * d * 0.55f, 10 + RoomKit.Hash01(seed + 92, i) * 10);
        }
    }

    static void Pebble(SKCanvas c, float x, float y, float r) =>
        ArtKit.CelOval(c, new SKRect(x - r, y - r * 0.75f, x + r, y + r * 0.75f), SoilLight, SoilShade, null, 3.5f);

    /// <summary>A Shiba foreleg reaching up from the bottom, toes spread to dig.</summary>
    static void Paw(SKCanvas c, bool right)
    {
        // Must equal the 2.6 × 5.5 units given in Pieces at 100 px each, since w is also the
        // mirror's width and h the cut end of the leg at the picture's bottom.
        const float w = 260, h = 550;
        // Turns x into 260 - x, so the palm's left edge at 40 lands at 220. The flip stays on the
        // canvas, and the rest of the method draws as if for the left paw.
        if (right) { c.Translate(w, 0); c.Scale(-1, 1); }
        using var leg = new SKPath();
        leg.MoveTo(60, h); leg.QuadTo(40, 300, 70, 150); leg.LineTo(200, 160); leg.QuadTo(210, 320, 200, h); leg.Close();
        ArtKit.CelShape(c, leg, Palette.Fur, Palette.FurShade, Palette.FurLight, RoomKit.Line, 20);
        ArtKit.CelOval(c, new SKRect(40, 50, 225, 200), Palette.Mask, Palette.CreamShade, null, RoomKit.Line);
        foreach (var (x, y) in new[] { (70f, 70f), (112f, 46f), (158f, 46f), (198f, 72f) })
            ArtKit.CelOval(c, new SKRect(x - 26, y - 30, x + 26, y + 24), Palette.Mask, Palette.CreamShade, null, 5);
        using (var pad = RoomKit.Fill(Palette.Bubblegum))
        {
            c.DrawOval(new SKRect(100, 110, 170, 160), pad);
            foreach (var (x, y) in new[] { (72f, 76f), (112f, 52f), (158f, 52f), (196f, 78f) }) c.DrawOval(new SKRect(x - 12, y - 12, x + 12, y + 10), pad);
        }
        // Only the two middle toes get a claw. It runs down to y = 20, 4 px inside the toe's top
        // at 16, so no gap shows between them.
        using (var claw = RoomKit.Stroke(Palette.Outline, 5))
            foreach (var x in new[] { 112f, 158f }) c.DrawLine(x, 20, x, 4, claw);
    }
}
