/*
 * Draws seven tappable props, each in a resting and a tapped pose. Pieces runs through both poses
 * and registers a drawing callback per prop, with its size in world units. Every prop has one
 * method that paints both poses from back to front in fixed pixel coordinates, and the tapped flag
 * shifts, squashes or recolours parts or adds effects on top. Canvas changes made for a pose are
 * closed with Restore before anything that must stay still is drawn.
 */
using SkiaSharp;

namespace Barkwright.Art;

// Tappable props (world art, 100 px per unit, pivot bottom centre). Each has a resting picture and a "tapped" pose:
//   prop/ball, prop/ball/tapped          a rubber ball (squashed, with speed lines)
//   prop/plant, prop/plant/tapped        a potted plant (leaves shaken, a leaf falling)
//   prop/lamp, prop/lamp/tapped          a floor lamp (switched on)
//   prop/dogbed, prop/dogbed/tapped      a round dog bed with a bone (cushion squashed, little hearts)
//   prop/radio, prop/radio/tapped        a small radio (music notes)
//   prop/punchbag, prop/punchbag/tapped  the training room's punching bag (swinging)
//   prop/dumbbell, prop/dumbbell/tapped  a dumbbell rack toy (lifted)
public sealed class PropsArt : IArtSource
{
    const string Sheet = "props";

    public IEnumerable<ArtPiece> Pieces()
    {
        // C# gives each pass its own tapped variable, so a callback that runs later still sees the
        // pose it was registered for.
        foreach (var tapped in new[] { false, true })
        {
            var t = tapped ? "/tapped" : "";
            // The sizes must agree with the pixel coordinates in the drawing methods: 1.8 units is
            // 180 px, and Ball is centred on x 90. Changing a size alone puts the prop off centre.
            yield return RoomKit.World("prop/ball" + t, 1.8f, 1.6f, c => Ball(c, tapped), Sheet);
            // Plant is centred on x 130 while the picture is 320 px wide, so the shift of 30
            // brings it to the middle at 160. The punching bag gets 40 for the same reason: 140
            // becomes 180 of 360.
            yield return RoomKit.World("prop/plant" + t, 3.2f, 3.8f, c => { c.Translate(30, 0); Plant(c, tapped); }, Sheet);
            yield return RoomKit.World("prop/lamp" + t, 2.4f, 6.2f, c => Lamp(c, tapped), Sheet);
            yield return RoomKit.World("prop/dogbed" + t, 4.2f, 2.2f, c => DogBed(c, tapped), Sheet);
            yield return RoomKit.World("prop/radio" + t, 2.2f, 2.2f, c => Radio(c, tapped), Sheet);
            yield return RoomKit.World("prop/punchbag" + t, 3.6f, 6.4f, c => { c.Translate(40, 0); PunchBag(c, tapped); }, Sheet);
            yield return RoomKit.World("prop/dumbbell" + t, 2.6f, 2.4f, c => Dumbbell(c, tapped), Sheet);
        }
    }

    static void Ball(SKCanvas c, bool tapped)
    {
        RoomKit.GroundShadow(c, 90, 150, 60, 10, 90);
        c.Save();
        // The scale is anchored at (90, 150), where the ball touches the ground (92 + 58). The
        // ball therefore widens and flattens without leaving the floor: its top drops from 34 to
        // about 57.
        if (tapped) { c.Translate(90, 150); c.Scale(1.18f, 0.8f); c.Translate(-90, -150); }
        ArtKit.CelCircle(c, 90, 92, 58, new SKColor(0xFF, 0x5A, 0x5F), new SKColor(0xD9, 0x40, 0x4A), SKColors.White.WithAlpha(170), RoomKit.Line);
        using (var band = RoomKit.Stroke(SKColors.White, 12))
        {
            c.Save();
            // The clip radius of 55 is a little smaller than the ball's 58, so the ends of the
            // white band stop short of the outer edge. The inner Save and Restore drop the clip
            // but keep the squash for the star.
            using var clip = new SKPath(); clip.AddCircle(90, 92, 55); c.ClipPath(clip, SKClipOperation.Intersect, true);
            c.DrawArc(new SKRect(20, 40, 160, 180), 200, 140, false, band);
            c.Restore();
        }
        using (var st = ArtKit.StarPath(90, 104, 18, 8)) ArtKit.CelShape(c, st, Palette.Gold, Palette.GoldShade, null, 3, 2);
        c.Restore();
        // Drawn after the Restore, so the speed lines are not squashed with the ball.
        if (tapped)
            using (var lines = RoomKit.Stroke(Palette.Outline, 6))
            { c.DrawLine(8, 60, 24, 66, lines); c.DrawLine(4, 96, 22, 96, lines); c.DrawLine(156, 60, 172, 54, lines); c.DrawLine(158, 96, 176, 96, lines); }
    }

    static void Plant(SKCanvas c, bool tapped)
    {
        RoomKit.GroundShadow(c, 130, 368, 80, 12, 90);
        var sway = tapped ? 12f : 0f;
        for (var i = 0; i < 7; i++)
        {
            // Leaves fan out in steps of 23 degrees, from -70 to 68. When tapped, even leaves turn
            // by 12 and odd ones by -6, so the even spacing breaks up: the first four go from -70,
            // -47, -24, -1 to -58, -53, -12, -7.
            var a = -70 + i * 23 + sway * (i % 2 == 0 ? 1 : -0.5f);
            c.Save();
            // Moving the origin to the leaf base before turning makes all leaves pivot on one
            // point in the pot. Each leaf is then drawn straight up, towards negative y.
            c.Translate(130, 250);
            c.RotateDegrees(a);
            // Lengths repeat as 130, 160, 190, so neighbouring leaves differ.
            var len = 130 + (i % 3) * 30;
            using var leaf = ArtKit.SmoothClosed(new SKPoint(0, 0), new SKPoint(26, -len * 0.5f), new SKPoint(0, -len), new SKPoint(-26, -len * 0.5f));
            ArtKit.CelShape(c, leaf, i % 2 == 0 ? Palette.Mint : new SKColor(0x6F, 0xD0, 0x8E), Palette.MintShade, null, 5);
            using (var vein = RoomKit.Stroke(Palette.MintShade, 4)) c.DrawLine(0, -10, 0, -len * 0.8f, vein);
            c.Restore();
        }
        // The pot and its rim come after the leaves to hide their bases at y 250; the rim covers
        // 228 to 262.
        using (var pot = RoomKit.Poly(new SKPoint(60, 240), new SKPoint(200, 240), new SKPoint(180, 370), new SKPoint(80, 370)))
            ArtKit.CelShape(c, pot, Palette.Tangerine, Palette.TangerineShade, null, RoomKit.Line);
        ArtKit.CelRoundRect(c, new SKRect(48, 228, 212, 262), 12, Palette.Light(Palette.Tangerine, 0.2f), Palette.TangerineShade, null, RoomKit.Line);
        RoomKit.PawPrint(c, 130, 312, 44, Palette.Light(Palette.Tangerine, 0.45f));
        if (tapped)
        {
            c.Save(); c.Translate(222, 150); c.RotateDegrees(50);
            using var leaf = ArtKit.SmoothClosed(new SKPoint(0, 0), new SKPoint(14, -24), new SKPoint(0, -50), new SKPoint(-14, -24));
            ArtKit.CelShape(c, leaf, Palette.Mint, Palette.MintShade, null, 4);
            c.Restore();
        }
    }

    static void Lamp(SKCanvas c, bool on)
    {
        RoomKit.GroundShadow(c, 120, 604, 70, 12, 90);
        if (on)
        {
            // The light fades to nothing at y 600. It is painted before the stand and the shade,
            // and it starts at 150, so its upper edge is hidden behind the shade, which ends at
            // 160.
            using var cone = SKShader.CreateLinearGradient(new SKPoint(0, 150), new SKPoint(0, 600), new[] { Palette.GoldLight.WithAlpha(170), Palette.GoldLight.WithAlpha(0) }, SKShaderTileMode.Clamp);
            using var cp = new SKPaint { Shader = cone, IsAntialias = true };
            c.DrawPath(RoomKit.Poly(new SKPoint(50, 150), new SKPoint(190, 150), new SKPoint(240, 600), new SKPoint(0, 600)), cp);
            ArtKit.RadialGlow(c, 120, 110, 120, Palette.GoldLight.WithAlpha(220));
        }
        ArtKit.CelOval(c, new SKRect(60, 574, 180, 608), RoomKit.WoodShade, RoomKit.WoodDark, null, 5);
        ArtKit.CelRoundRect(c, new SKRect(112, 150, 128, 584), 8, RoomKit.WoodDark, null, null, 5);
        using var shade = RoomKit.Poly(new SKPoint(70, 40), new SKPoint(170, 40), new SKPoint(210, 160), new SKPoint(30, 160));
        ArtKit.CelShape(c, shade, on ? Palette.GoldLight : Palette.Mint, on ? Palette.Gold : Palette.MintShade, null, RoomKit.Line);
        using (var trim = RoomKit.Stroke(on ? Palette.Tangerine : Palette.Cream, 8)) c.DrawLine(36, 146, 204, 146, trim);
        ArtKit.CelRoundRect(c, new SKRect(150, 160, 160, 230), 4, Palette.Outline, null, null, 0);
        ArtKit.CelCircle(c, 155, 234, 9, Palette.Tangerine, null, null, 3);
    }

    static void DogBed(SKCanvas c, bool tapped)
    {
        RoomKit.GroundShadow(c, 210, 200, 200, 20, 90);
        // Only the top edges of bed and cushion move down; their bottoms stay put, so the bed
        // looks pressed and not shifted. The bed's height goes from 150 to 136, and the bone sinks
        // by the same 14 px.
        var squash = tapped ? 14f : 0;
        ArtKit.CelOval(c, new SKRect(10, 60 + squash, 410, 210), Palette.SkyBlue, Palette.SkyBlueShade, Palette.Light(Palette.SkyBlue, 0.4f), RoomKit.Line);
        ArtKit.CelOval(c, new SKRect(60, 86 + squash, 360, 170), Palette.Cream, Palette.CreamShade, null, 5);
        using (var dots = RoomKit.Fill(SKColors.White.WithAlpha(150)))
            foreach (var x in new[] { 40f, 110, 310, 380 }) c.DrawCircle(x, 150, 8, dots);
        TvArt.DrawBone(c, 230, 120 + squash, 110, -12);
        if (tapped)
            foreach (var (x, y, r) in new[] { (120f, 40f, 18f), (300f, 30f, 14f) })
            {
                using var heart = new SKPath();
                // The outline starts at the lower tip, climbs the left lobe to the notch and
                // returns down the mirrored right lobe. For the first heart (y 40, r 18) the tip
                // is at 56.2 and the notch at 32.8.
                heart.MoveTo(x, y + r * 0.9f);
                heart.CubicTo(x - r * 1.6f, y - r * 0.2f, x - r * 0.6f, y - r * 1.3f, x, y - r * 0.4f);
                heart.CubicTo(x + r * 0.6f, y - r * 1.3f, x + r * 1.6f, y - r * 0.2f, x, y + r * 0.9f);
                ArtKit.CelShape(c, heart, Palette.Bubblegum, Palette.BubblegumShade, null, 4, 3);
            }
    }

    static void Radio(SKCanvas c, bool tapped)
    {
        RoomKit.GroundShadow(c, 110, 212, 90, 10, 80);
        // The arc is stroked twice, 14 px dark and then 7 px metal, which leaves a 3.5 px outline
        // on each side. Its ends at y 90 disappear behind the case, which starts at 86 and is
        // drawn next.
        using (var handle = RoomKit.Stroke(Palette.Outline, 14)) c.DrawArc(new SKRect(50, 50, 170, 130), 180, 180, false, handle);
        using (var handle = RoomKit.Stroke(RoomKit.MetalShade, 7)) c.DrawArc(new SKRect(50, 50, 170, 130), 180, 180, false, handle);
        ArtKit.CelRoundRect(c, new SKRect(14, 86, 206, 208), 26, Palette.Mint, Palette.MintShade, Palette.Light(Palette.Mint, 0.4f), RoomKit.Line);
        foreach (var sx in new[] { 62f, 158 })
        {
            ArtKit.CelCircle(c, sx, 152, 34, RoomKit.MetalDark, Palette.Shade(RoomKit.MetalDark, 0.3f), null, 5);
            // The inner cone grows from 14 to 18 when tapped, still well inside the speaker's
            // radius of 34, as if it were pumping.
            ArtKit.CelCircle(c, sx, 152, tapped ? 18 : 14, RoomKit.Metal, RoomKit.MetalShade, null, 4);
        }
        ArtKit.CelRoundRect(c, new SKRect(88, 104, 132, 128), 6, Palette.GoldLight, Palette.Gold, null, 3);
        if (!tapped) return;
        foreach (var (x, y, col) in new[] { (24f, 40f, Palette.Bubblegum), (190f, 30f, Palette.SkyBlue), (110f, 16f, Palette.Tangerine) })
        {
            // Each note hangs on its (x, y), with the stem rising to y - 16. The middle note has y
            // 16, so its stem already ends at the top edge of the picture.
            ArtKit.CelOval(c, new SKRect(x - 12, y + 10, x + 8, y + 26), col, null, null, 3);
            using var stem = RoomKit.Stroke(Palette.Outline, 5);
            c.DrawLine(x + 6, y + 16, x + 6, y - 16, stem);
            c.DrawLine(x + 6, y - 16, x + 20, y - 8, stem);
        }
    }

    static void PunchBag(SKCanvas c, bool tapped)
    {
        RoomKit.GroundShadow(c, 140, 630, 70, 10, 70);
        c.Save();
        // The bag turns about (140, 0), where both chains meet, so it swings from its hook. At -12
        // degrees the bottom centre moves about 116 px to the right. The ground shadow is drawn
        // before the Save and stays where it was.
        if (tapped) { c.Translate(140, 0); c.RotateDegrees(-12); c.Translate(-140, 0); }
        using (var chain = RoomKit.Stroke(RoomKit.MetalDark, 8)) { c.DrawLine(140, 0, 100, 110, chain); c.DrawLine(140, 0, 180, 110, chain); }
        ArtKit.CelRoundRect(c, new SKRect(74, 100, 206, 150), 20, Palette.Outline, null, null, 0);
        ArtKit.CelRoundRect(c, new SKRect(70, 120, 210, 560), 66, new SKColor(0xFF, 0x5A, 0x5F), new SKColor(0xD9, 0x40, 0x4A), Palette.Light(new SKColor(0xFF, 0x5A, 0x5F), 0.4f), RoomKit.Line);
        // The bands reach 4 px past the bag on each side, so they read as straps wrapped round it.
        foreach (var by in new[] { 200f, 480 }) ArtKit.CelRoundRect(c, new SKRect(66, by - 16, 214, by + 16), 8, Palette.Cream, Palette.CreamShade, null, 5);
        using (var st = ArtKit.StarPath(140, 340, 40, 17)) ArtKit.CelShape(c, st, Palette.Gold, Palette.GoldShade, null, 5, 4);
        c.Restore();
        if (tapped) using (var lines = RoomKit.Stroke(Palette.Outline, 6)) { c.DrawLine(240, 300, 270, 290, lines); c.DrawLine(244, 350, 276, 350, lines); c.DrawLine(240, 400, 270, 410, lines); }
    }

    static void Dumbbell(SKCanvas c, bool tapped)
    {
        RoomKit.GroundShadow(c, 130, 226, 110, 12, 80);
        // Subtracted from every y of the bar and plates but not from the shadow, so the gap shows
        // the lift: the plates' lower edge goes from 226 to 156.
        var lift = tapped ? 70f : 0;
        ArtKit.CelRoundRect(c, new SKRect(40, 150 - lift, 220, 176 - lift), 12, RoomKit.Metal, RoomKit.MetalShade, null, 5);
        foreach (var x in new[] { 44f, 216 })
            ArtKit.CelRoundRect(c, new SKRect(x - 30, 100 - lift, x + 30, 226 - lift), 16, Palette.SkyBlue, Palette.SkyBlueShade, null, RoomKit.Line);
        if (tapped) foreach (var (x, y) in new[] { (130f, 40f), (60f, 20f), (200f, 24f) }) { using var sp = ArtKit.StarPath(x, y, 16, 6); ArtKit.CelShape(c, sp, Palette.GoldLight, Palette.Gold, null, 3, 2); }
    }
}
