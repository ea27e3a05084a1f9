/*
 * Supplies the game's effect sprites as a list of named pieces, each holding a callback that
 * paints one frame onto a Skia canvas. Pieces yields them one at a time, and a frame method turns
 * its frame number into sizes, positions and transparency. No state passes from frame to frame: a
 * random generator is created inside the call with a fixed seed, so a frame can be painted alone,
 * in any order, and come out the same. Animations that follow the same particles reuse one seed,
 * while those that should flicker add the frame number to it.
 */
using SkiaSharp;
using static Barkwright.Art.ItemKit;

namespace Barkwright.Art;

// Effect sprites and animation frames. Keys ("<n>" is the frame, from 0, played in order):
//   fx/star/<0..3>            twinkling star particle (grow, flash, shrink)
//   fx/sparkle/<0..3>         four-pointed glints with a soft halo
//   fx/line/streak            one tapered speed streak for particle systems
//   fx/line/<0..2>            radial speed lines rushing in (for the level-up build-up)
//   fx/poof/<0..5>            smoke puff, from a tight ball to drifting wisps
//   fx/coin/<0..3>            a spinning coin (face, three-quarter, edge, back three-quarter)
//   fx/coin_burst/<0..4>      coins bursting out of a point
//   fx/dirt/clod_<0..3>       dirt clods of different shapes (particles)
//   fx/dirt/<0..3>            a spray of dirt thrown up by digging
//   fx/teleport_beam/<0..3>   the recruit teleporter's column of light (pivot at its base)
//   fx/levelup_glow/<0..3>    the golden glow with turning rays behind a dog that levels up
public sealed class EffectsArt : IArtSource
{
    public const string Sheet = "fx";

    /// <summary>
    /// Adds the "fx/" prefix, so callers pass the rest of the key. The pivot is at half height by
    /// default, and 0 puts it at the base, as the beam and the dirt spray need.
    /// </summary>
    static ArtPiece Piece(string key, int w, int h, Action<SKCanvas> draw, float pivotY = 0.5f) =>
        new("fx/" + key, w, h, draw, PivotY: pivotY, Sheet: Sheet);

    /// <summary>
    /// An iterator, so a piece is created when the caller asks for it, and nothing is painted until
    /// its callback runs.
    /// </summary>
    public IEnumerable<ArtPiece> Pieces()
    {
        // The copy into f matters: a for loop has one i for all its rounds, so callbacks holding i
        // would later see its final value of 4.
        for (var i = 0; i < 4; i++) { var f = i; yield return Piece($"star/{f}", 128, 128, c => StarFrame(c, f)); }
        for (var i = 0; i < 4; i++) { var f = i; yield return Piece($"sparkle/{f}", 128, 128, c => SparkleFrame(c, f)); }
        yield return Piece("line/streak", 256, 48, Streak);
        for (var i = 0; i < 3; i++) { var f = i; yield return Piece($"line/{f}", 512, 512, c => RadialLines(c, f)); }
        for (var i = 0; i < 6; i++) { var f = i; yield return Piece($"poof/{f}", 256, 256, c => PoofFrame(c, f)); }
        for (var i = 0; i < 4; i++) { var f = i; yield return Piece($"coin/{f}", 96, 96, c => SpinningCoin(c, f)); }
        for (var i = 0; i < 5; i++) { var f = i; yield return Piece($"coin_burst/{f}", 384, 384, c => CoinBurst(c, f)); }
        for (var i = 0; i < 4; i++) { var f = i; yield return Piece($"dirt/clod_{f}", 64, 64, c => Clod(c, 32, 34, 24, f)); }
        for (var i = 0; i < 4; i++) { var f = i; yield return Piece($"dirt/{f}", 320, 256, c => DirtSpray(c, f), 0f); }
        for (var i = 0; i < 4; i++) { var f = i; yield return Piece($"teleport_beam/{f}", 320, 900, c => TeleportBeam(c, f), 0f); }
        for (var i = 0; i < 4; i++) { var f = i; yield return Piece($"levelup_glow/{f}", 512, 512, c => LevelUpGlow(c, f)); }
    }

    static void StarFrame(SKCanvas c, int f)
    {
        // One size for each of the four frames, peaking at frame 2, where the glow is also
        // stronger and a glint is added. A frame outside 0 to 3 would throw.
        var scale = new[] { 0.45f, 0.85f, 1f, 0.6f }[f];
        var rot = f * 12f;
        ArtKit.RadialGlow(c, 64, 64, 60 * scale + 6, Palette.GoldLight.WithAlpha((byte)(f == 2 ? 200 : 120)));
        c.Save(); c.RotateDegrees(rot, 64, 64);
        var star = Star(64, 66, 46 * scale, 20 * scale);
        ArtKit.CelShape(c, star, Palette.Gold, Palette.GoldShade, Palette.GoldLight, 4f * scale + 1);
        star.Dispose();
        // The turn ends here so that the flash and the highlight stay upright while the star
        // rotates.
        c.Restore();
        if (f == 2) Glint(c, 64, 64, 58, SKColors.White.WithAlpha(220));
        Dot(c, 58, 58, 6 * scale, SKColors.White);
    }

    static void SparkleFrame(SKCanvas c, int f)
    {
        var s = new[] { 0.4f, 1f, 0.75f, 0.3f }[f];
        ArtKit.RadialGlow(c, 64, 64, 56 * s + 4, SKColors.White.WithAlpha(150));
        Glint(c, 64, 64, 58 * s, SKColors.White);
        // A second, smaller cross turned by 45 degrees fills the gaps between the first one's
        // arms. Its length also follows s, so both grow and shrink together.
        c.Save(); c.RotateDegrees(45, 64, 64);
        Glint(c, 64, 64, 30 * s, C(0xFFF6B0));
        c.Restore();
        if (f is 1 or 2) { Glint(c, 28, 30, 12 * s, C(0xC8F4FF)); Glint(c, 100, 96, 10 * s, C(0xFFE0F0)); }
    }

    static void Streak(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(4, 24); p.QuadTo(120, 12, 240, 18); p.QuadTo(254, 24, 240, 30); p.QuadTo(120, 36, 4, 24); p.Close();
        // The streak fades in from its pointed left end, reaching alpha 200 at 60% of the width
        // and full white at the right, so its head is on the right.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(256, 0),
            new[] { SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(200), SKColors.White }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawPath(p, paint);
    }

    static void RadialLines(SKCanvas c, int f)
    {
        // The seed changes with the frame, so the lines jump to new places and flicker instead of
        // gliding.
        var rng = new System.Random(40 + f);
        const float cx = 256, cy = 256;
        for (var i = 0; i < 36; i++)
        {
            var a = (float)(rng.NextDouble() * Math.PI * 2);
            var outer = 250f - (float)rng.NextDouble() * 20;
            // The inner end moves outwards by 30 a frame, from 90 to 160 in frame 0 up to 150 to
            // 220 in frame 2. The outer end is never below 230, so a line cannot turn inside out.
            var inner = 90f + f * 30 + (float)rng.NextDouble() * 70;
            var w = 3f + (float)rng.NextDouble() * 6;
            var dir = new SKPoint(MathF.Cos(a), MathF.Sin(a));
            // The direction turned by a quarter circle. Adding and subtracting it times w gives
            // the outer end its width of 2w, while the inner end stays a point.
            var nrm = new SKPoint(-dir.Y, dir.X);
            using var p = new SKPath();
            p.MoveTo(cx + dir.X * inner, cy + dir.Y * inner);
            p.LineTo(cx + dir.X * outer + nrm.X * w, cy + dir.Y * outer + nrm.Y * w);
            p.LineTo(cx + dir.X * outer - nrm.X * w, cy + dir.Y * outer - nrm.Y * w);
            p.Close();
            using var paint = ArtKit.Fill(SKColors.White.WithAlpha((byte)(150 + rng.Next(100))));
            c.DrawPath(p, paint);
        }
    }

    static void PoofFrame(SKCanvas c, int f)
    {
        // Puffs spread out and thin as the frames advance.
        var spread = 20f + f * 16f;
        // The puffs grow from 46 to 64 over frames 0 to 3, then shrink to 56 and 48 as the cloud
        // breaks up.
        var radius = 46f + f * 6f - (f >= 4 ? (f - 3) * 14 : 0);
        // Opaque for frames 0 to 2, then 200, 145 and 90.
        var alpha = (byte)(f < 3 ? 255 : 255 - (f - 2) * 55);
        // The same seed in each frame gives the seven puffs the same angles and relative sizes, so
        // they seem to drift apart rather than jump.
        var rng = new System.Random(9);
        var cream = Palette.Cream.WithAlpha(alpha);
        var shade = C(0xE2D6C4).WithAlpha(alpha);
        var outline = Palette.Outline.WithAlpha((byte)(alpha * 0.8f));
        var puffs = new List<(float X, float Y, float R)>();
        for (var i = 0; i < 7; i++)
        {
            var a = i / 7f * MathF.Tau + (float)rng.NextDouble() * 0.5f;
            var r = radius * (0.6f + (float)rng.NextDouble() * 0.5f);
            // The ring is flattened to 0.8 of its height and rises by 4 a frame, like warm smoke.
            puffs.Add((128 + MathF.Cos(a) * spread, 136 + MathF.Sin(a) * spread * 0.8f - f * 4, r));
        }
        // An extra puff fills the centre while the ball is still tight.
        if (f < 2) puffs.Add((128, 132, radius * 1.1f));
        using var cloud = new SKPath();
        foreach (var (x, y, r) in puffs) cloud.AddCircle(x, y, r);
        // Simplify merges the overlapping circles so that the outline follows the outside of the
        // cloud. In the last two frames the circles stay separate and are outlined one by one as
        // loose wisps.
        using var united = f < 4 ? cloud.Simplify() : new SKPath(cloud);
        using (var op = ArtKit.Stroke(outline, 10)) c.DrawPath(united, op);
        using (var fp = ArtKit.Fill(cream)) c.DrawPath(united, fp);
        // The clip keeps the shading inside the cloud. Dark circles shifted down and right are
        // then mostly covered by cream ones shifted up and left, which leaves a shadow on the
        // lower right.
        c.Save(); c.ClipPath(united, antialias: true);
        using (var sp = ArtKit.Fill(shade)) foreach (var (x, y, r) in puffs) c.DrawCircle(x + r * 0.3f, y + r * 0.35f, r * 0.75f, sp);
        using (var fp = ArtKit.Fill(cream)) foreach (var (x, y, r) in puffs) c.DrawCircle(x - r * 0.1f, y - r * 0.1f, r * 0.72f, fp);
        c.Restore();
        if (f == 1) foreach (var (x, y) in new[] { (40f, 60f), (216f, 70f), (200f, 210f) }) Glint(c, x, y, 12, SKColors.White);
    }

    static void SpinningCoin(SKCanvas c, int f)
    {
        var width = new[] { 1f, 0.6f, 0.14f, 0.6f }[f];
        // Seen edge-on the coin has no face, so a plain bar is drawn and the squeezing below is
        // skipped.
        if (f == 2)
        {
            Box(c, 44, 8, 10, 80, 4, Palette.GoldShade, Palette.Shade(Palette.GoldShade, 0.2f));
            return;
        }
        c.Save();
        // Squeezes around the centre at 48, so the coin narrows in place. The rim behind it is
        // offset right in frame 1 and left in frame 3, which makes the turn carry on in one
        // direction.
        c.Scale(width, 1, 48, 48);
        // The edge peeks out behind a turned coin.
        if (f != 0) Circle(c, f == 1 ? 56 : 40, 48, 40, Palette.GoldShade, Palette.Shade(Palette.GoldShade, 0.2f), false);
        // The line is made thicker to make up for the squeeze: at width 0.6 it is 5 / 0.6, about
        // 8.3, which shrinks back to 5 across.
        UiKit.Coin(c, 48, 48, 40, 5 / Math.Max(0.5f, width));
        c.Restore();
    }

    static void CoinBurst(SKCanvas c, int f)
    {
        // Time runs from 0.2 to 1 over the five frames, so even the first shows the coins already
        // on their way.
        var t = (f + 1) / 5f;
        const float cx = 192, cy = 200;
        if (f < 2) ArtKit.RadialGlow(c, cx, cy, 80 + f * 40, Palette.GoldLight.WithAlpha((byte)(220 - f * 60)));
        // The fixed seed, with three draws for each coin in the same order, gives a coin the same
        // path and size in every frame. An extra draw in the loop would change the coins after it.
        var rng = new System.Random(21);
        for (var i = 0; i < 10; i++)
        {
            var a = -MathF.PI / 2 + ((float)rng.NextDouble() - 0.5f) * MathF.PI * 1.3f;
            var speed = 110 + (float)rng.NextDouble() * 70;
            var x = cx + MathF.Cos(a) * speed * t;
            // Speed carries the coin up and the squared term pulls it down. One going straight up
            // at 110 is at about 166 when t is 0.6 and back at 180 when t is 1.
            var y = cy + MathF.Sin(a) * speed * t + 90 * t * t;
            var r = 18 + (float)rng.NextDouble() * 8;
            // One coin in three is drawn narrowed, and the choice moves on with the frame, so the
            // coins appear to spin.
            var turn = (i + f) % 3;
            c.Save();
            c.Scale(turn == 1 ? 0.6f : 1f, 1, x, y);
            UiKit.Coin(c, x, y, r, 4);
            c.Restore();
        }
        if (f <= 2) for (var i = 0; i < 5; i++)
        {
            // Adding f turns the five glints by one radian a frame while their ring widens.
            var a = i * MathF.Tau / 5 + f;
            Glint(c, cx + MathF.Cos(a) * 60 * (f + 1), cy + MathF.Sin(a) * 50 * (f + 1), 12, SKColors.White);
        }
    }

    static readonly SKColor DirtTone = C(0x9A6234);
    static readonly SKColor DirtShade = C(0x74441E);

    /// <summary>
    /// Draws a lump from six jittered points around x, y. The variant seeds the shape, so the same
    /// variant gives the same outline at any size.
    /// </summary>
    static void Clod(SKCanvas c, float x, float y, float r, int variant)
    {
        var rng = new System.Random(100 + variant);
        var pts = new float[12];
        for (var i = 0; i < 6; i++)
        {
            // The jitter stays below 0.4 radians against a step of about 1.05, so the points keep
            // their order and the outline does not cross itself.
            var a = i / 6f * MathF.Tau + (float)rng.NextDouble() * 0.4f;
            var rr = r * (0.7f + (float)rng.NextDouble() * 0.35f);
            pts[i * 2] = x + MathF.Cos(a) * rr; pts[i * 2 + 1] = y + MathF.Sin(a) * rr * 0.85f;
        }
        var shape = Smooth(pts);
        // The outline scales with the clod but not below 2.5: a radius of 24 gives 3.84, while a
        // radius of 9 would give 1.44 and is raised.
        ArtKit.CelShape(c, shape, DirtTone, DirtShade, null, Math.Max(2.5f, r * 0.16f));
        shape.Dispose();
        Dot(c, x - r * 0.3f, y - r * 0.25f, r * 0.16f, C(0xC08A5A));
        if (variant % 2 == 1) Dot(c, x + r * 0.25f, y + r * 0.1f, r * 0.12f, C(0xB8B0A8));
    }

    static void DirtSpray(SKCanvas c, int f)
    {
        var t = (f + 1) / 4f;
        var rng = new System.Random(55);
        // A low dust cloud at the bottom, then clods flying up and out.
        ArtKit.RadialGlow(c, 160, 230, 110 + f * 10, C(0xC8A078).WithAlpha((byte)(200 - f * 40)));
        for (var i = 0; i < 12; i++)
        {
            // Clods leave within 1.1 radians, about 63 degrees, of straight up.
            var a = -MathF.PI / 2 + ((float)rng.NextDouble() - 0.5f) * 2.2f;
            var speed = 120 + (float)rng.NextDouble() * 100;
            var x = 160 + MathF.Cos(a) * speed * t;
            var y = 236 + MathF.Sin(a) * speed * t * 1.1f + 140 * t * t;
            // Skips a clod that has fallen past the ground line near the bottom of the 256-high
            // picture. One thrown straight up at 120 ends at 236 - 132 + 140 = 244 and is still
            // drawn.
            if (y > 246) continue;
            Clod(c, x, y, 9 + (float)rng.NextDouble() * 10, i % 4);
        }
    }

    static void TeleportBeam(SKCanvas c, int f)
    {
        const int w = 320, h = 900;
        var cyan = C(0x6AF0FF);
        // Soft outer column, then a bright core, both fading out towards the top.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
                   new[] { cyan.WithAlpha(0), cyan.WithAlpha(130), SKColors.White.WithAlpha(230), cyan.WithAlpha(130), cyan.WithAlpha(0) },
                   new[] { 0f, 0.22f, 0.5f, 0.78f, 1f }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
        {
            c.Save();
            using (var mask = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), new[] { SKColors.Transparent, SKColors.White }, new[] { 0f, 0.35f }, SKShaderTileMode.Clamp))
            using (var layer = new SKPaint())
            {
                // The separate layer is needed for the fade below: without it DstIn would also
                // erase what the canvas already holds outside the beam.
                c.SaveLayer(layer);
                c.DrawRect(40, 0, w - 80, h, paint);
                // DstIn multiplies the beam by the mask's alpha, which is 0 at the top and full
                // from 35% of the height, or y = 315, downwards.
                using var mp = new SKPaint { Shader = mask, BlendMode = SKBlendMode.DstIn };
                c.DrawRect(0, 0, w, h, mp);
                c.Restore();
            }
            c.Restore();
        }
        // Rings rising up the beam.
        for (var i = 0; i < 4; i++)
        {
            // Rings are 200 apart and climb 50 a frame, so after four frames each takes the place
            // of the one above and the loop has no jump.
            var y = h - 40 - ((i * 200 + f * 50) % 800);
            // The rings lie outside the masked layer and fade by their own height: alpha is 243 at
            // y = 860, while at y = 110 it would be 31 and is held at 40.
            var a = (byte)Math.Clamp(255 * y / h, 40, 255);
            using var ring = ArtKit.Stroke(SKColors.White.WithAlpha(a), 6);
            c.DrawOval(SKRect.Create(54, y - 18, w - 108, 36), ring);
        }
        // A new seed for each frame makes the glints twinkle in new places.
        var rng = new System.Random(70 + f);
        for (var i = 0; i < 14; i++)
        {
            float x = rng.Next(70, w - 70), y = rng.Next(120, h - 60);
            Glint(c, x, y, rng.Next(6, 14), SKColors.White.WithAlpha((byte)Math.Clamp(255 * y / h + 40, 60, 255)));
        }
        // Glow pool at the base.
        ArtKit.RadialGlow(c, w / 2f, h - 20, 150, cyan.WithAlpha(200));
    }

    static void LevelUpGlow(SKCanvas c, int f)
    {
        const float cx = 256, cy = 256;
        ArtKit.RadialGlow(c, cx, cy, 250, Palette.GoldLight.WithAlpha((byte)(150 + f * 25)));
        // Twelve rays turning a little each frame.
        c.Save(); c.RotateDegrees(f * 7.5f, cx, cy);
        // The shader is centred on the glow and reaches zero at 250, the length of the rays, so
        // their ends fade out without a hard edge.
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), 250, new[] { SKColors.White.WithAlpha(220), SKColors.White.WithAlpha(0) }, SKShaderTileMode.Clamp))
        using (var rays = new SKPaint { Shader = shader, IsAntialias = true })
        using (var p = new SKPath())
        {
            for (var i = 0; i < 12; i++)
            {
                // Rays are 30 degrees apart and a frame turns them by 7.5, so four frames bring
                // the pattern back onto itself. Each ray spans 0.09 radians to either side,
                // roughly 10 degrees in total.
                var a = i * MathF.Tau / 12; var da = 0.09f;
                p.MoveTo(cx, cy);
                p.LineTo(cx + MathF.Cos(a - da) * 250, cy + MathF.Sin(a - da) * 250);
                p.LineTo(cx + MathF.Cos(a + da) * 250, cy + MathF.Sin(a + da) * 250);
                p.Close();
            }
            c.DrawPath(p, rays);
        }
        c.Restore();
        // Painted over the rays to hide the point where they meet.
        ArtKit.RadialGlow(c, cx, cy, 110, SKColors.White.WithAlpha(230));
        var rng = new System.Random(90 + f);
        for (var i = 0; i < 8; i++)
        {
            // The glints fall between 120 and 220 from the centre, outside the white core of 110
            // and within the rays.
            var a = (float)rng.NextDouble() * MathF.Tau; var r = 120 + (float)rng.NextDouble() * 100;
            Glint(c, cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r, rng.Next(8, 18), SKColors.White);
        }
    }
}
