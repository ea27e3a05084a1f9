/*
 * Supplies one backdrop for each entry of DogArt.Classes, as a lazily yielded ArtPiece whose
 * callback does the painting. The callback scales the canvas, wraps it in a DogKit, runs the scene
 * chosen by SceneOf and ends with Vignette. The helpers below work in 1080×1920 reference units,
 * so they depend on that scale being set first. They keep no state, and their scatter comes from a
 * seeded hash, so a repainted piece comes out the same.
 */
using SkiaSharp;
using static Barkwright.Art.DogKit;

namespace Barkwright.Art;

/// <summary>
/// Recruitment cutscene backdrops, one per class: "cutscene/&lt;Class&gt;" (dojo, castle, hangar, bakery, hive, city
/// night, gym, hero base, ocean, moon sky, plaza, wrestling ring). Full-screen UI art composed at the
/// 1080×1920 reference and stored at half size (540×960) to save memory: stretch it over the screen.
/// Each keeps a lit stage in the middle where the new dog appears.
/// </summary>
public sealed partial class CutsceneArt : IArtSource
{
    public const int RefW = 1080, RefH = 1920;
    const float Res = 0.5f;

    /// <summary>
    /// The enum member's name becomes part of the key, so renaming a class also renames its art.
    /// </summary>
    public static string Key(VuvavClasses.Classes cls) => $"cutscene/{cls}";

    public IEnumerable<ArtPiece> Pieces()
    {
        foreach (var cls in DogArt.Classes)
        {
            var scene = SceneOf(cls);
            yield return new ArtPiece(Key(cls), (int)(RefW * Res), (int)(RefH * Res), c =>
            {
                // Must come before any drawing: it maps reference units onto the half-size
                // surface, and without it only the top left quarter of the scene would fit.
                c.Scale(Res);
                var d = new DogKit(c, DogFrame.Front, 0, null, cls);
                scene(d);
                Vignette(c);
            }, 0.5f, 0.5f, 100 * Res, "cutscenes");
        }
    }

    /// <summary>
    /// Classes without an arm of their own, None included, fall through to Ring, so a new class
    /// gets the wrestling ring until it is listed here.
    /// </summary>
    static Action<DogKit> SceneOf(VuvavClasses.Classes cls) => cls switch
    {
        VuvavClasses.Classes.KungFu => Dojo,
        VuvavClasses.Classes.Samurai => Castle,
        VuvavClasses.Classes.Mecha => Hangar,
        VuvavClasses.Classes.Dona => Bakery,
        VuvavClasses.Classes.Abeja => Hive,
        VuvavClasses.Classes.Estrella => CityNight,
        VuvavClasses.Classes.Aerobics => Gym,
        VuvavClasses.Classes.Ranger => HeroBase,
        VuvavClasses.Classes.Marino => Ocean,
        VuvavClasses.Classes.MagicalGirl => MoonSky,
        VuvavClasses.Classes.Mariachi => Plaza,
        _ => Ring,
    };

    // ---- shared pieces -----------------------------------------------------------------------------

    static void Sky(DogKit d, params uint[] colours) => ArtKit.VerticalGradient(d.C, new SKRect(0, 0, RefW, RefH), colours.Select(Hex).ToArray());

    /// <summary>
    /// Takes four edges, not a width and height; the default outline of 0 is passed straight on to
    /// Flat.
    /// </summary>
    static void Rect(DogKit d, float l, float t, float r, float b, uint col, float outline = 0)
    {
        using var p = new SKPath();
        p.AddRect(new SKRect(l, t, r, b));
        d.Flat(p, Hex(col), outline);
    }

    /// <summary>Soft light rays from the stage centre.</summary>
    static void Burst(DogKit d, float cx, float cy, uint col, int rays = 18, byte alpha = 90)
    {
        var c = Hex(col);
        using var path = new SKPath();
        // With 18 rays the wedges start 20° apart and each spans 0.14 radians, about 8°, leaving
        // gaps of about 12°. From 45 rays on they would merge into a disc.
        for (var i = 0; i < rays; i++)
        {
            var a = i * MathF.PI * 2 / rays;
            path.MoveTo(cx, cy);
            path.LineTo(cx + MathF.Cos(a - 0.07f) * 1600, cy + MathF.Sin(a - 0.07f) * 1600);
            path.LineTo(cx + MathF.Cos(a + 0.07f) * 1600, cy + MathF.Sin(a + 0.07f) * 1600);
            path.Close();
        }
        // The colour has faded out at 1100, well inside the 1600 reach of the wedges, so their cut
        // ends can't be seen.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), 1100, new[] { c.WithAlpha(alpha), c.WithAlpha(0) }, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader, IsAntialias = true };
        d.C.DrawPath(path, p);
        // The doubling is done as an int and capped before the cast: 90 gives 180, while 200 gives
        // 400 and is held at 255 instead of wrapping to 144.
        d.Glow(cx, cy, 420, c.WithAlpha((byte)Math.Min(255, alpha * 2)));
    }

    /// <summary>A round lit platform the dog lands on.</summary>
    static void Stage(DogKit d, float cy, uint top, uint side)
    {
        // The side colour goes down first and 30 lower, so the top oval covers all but a rim along
        // the front edge.
        d.Oval(540, cy + 30, 330, 80, Hex(side));
        d.Oval(540, cy, 330, 76, Hex(top), true);
        d.Glow(540, cy, 260, SKColors.White.WithAlpha(90));
    }

    static void Spotlight(DogKit d, float x, float y, float tx, float ty, uint col, byte alpha = 70)
    {
        // The beam widens from 60 at the lamp to 440 at the target. Both widths are horizontal, so
        // ty must differ from y or the cone has no area.
        using var cone = PolyPath(P(x - 30, y), P(x + 30, y), P(tx + 220, ty), P(tx - 220, ty));
        using var shader = SKShader.CreateLinearGradient(new SKPoint(x, y), new SKPoint(tx, ty), new[] { Hex(col).WithAlpha(alpha), Hex(col).WithAlpha(10) }, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader, IsAntialias = true };
        d.C.DrawPath(cone, p);
    }

    static void Stars(DogKit d, int count, float maxY, int seed, uint col = 0xFFFFFF)
    {
        for (var i = 0; i < count; i++)
        {
            // Each star uses three neighbouring noise indexes, so its x, y and size vary
            // separately. r lies from 4 up to 14; every fourth star, beginning with the first, is
            // a twinkle at twice that, the rest dots at 0.4 of it.
            float x = Noise(i * 3, seed) * RefW, y = Noise(i * 3 + 1, seed) * maxY, r = 4 + Noise(i * 3 + 2, seed) * 10;
            if (i % 4 == 0) d.Twinkle(x, y, r * 2, Hex(col).WithAlpha(230));
            else d.FlatOval(x, y, r * 0.4f, r * 0.4f, Hex(col).WithAlpha(200));
        }
    }

    /// <summary>A string of little flags between two points, sagging in the middle.</summary>
    static void Bunting(DogKit d, float x0, float y0, float x1, float y1, float sag, uint[] colours, float size = 50)
    {
        // The count comes from the horizontal span alone: 1080 wide at size 50 gives 1080 / 65, so
        // 16 flags. A span under 1.3 flag sizes draws just the string.
        var n = (int)(Math.Abs(x1 - x0) / (size * 1.3f));
        d.Stroke(Palette.Outline, 5, P(x0, y0), P((x0 + x1) / 2, (y0 + y1) / 2 + sag), P(x1, y1));
        for (var i = 0; i < n; i++)
        {
            var t = (i + 0.5f) / n;
            var x = x0 + (x1 - x0) * t;
            // The term 4t(1 - t) is 0 at both ends and 1 at t = 0.5, so the flags drop by the full
            // sag in the middle, where the string has its own middle point.
            var y = y0 + (y1 - y0) * t + sag * 4 * t * (1 - t);
            d.Poly(Hex(colours[i % colours.Length]), P(x - size * 0.5f, y), P(x + size * 0.5f, y), P(x, y + size * 1.1f));
        }
    }

    /// <summary>A repeatable scatter value in [0, 1) for placing stars, bubbles and petals.</summary>
    static float Noise(int i, int seed)
    {
        // Overflow is part of the mixing here, so this relies on C#'s default unchecked
        // arithmetic.
        var h = (uint)(i * 374761393 + seed * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        // Keeping 24 bits matters: a float holds them exactly, so the largest result is 16777215 /
        // 16777216 and rounding can't lift it to 1.
        return (h & 0xFFFFFF) / (float)0x1000000;
    }

    static void Vignette(SKCanvas c)
    {
        // Centred at (540, 1056) with radius 1440, it stays clear up to 864. The top corners,
        // about 1186 away, reach an alpha near 62, so the full 110 is not met inside the frame.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(RefW / 2f, RefH * 0.55f), RefH * 0.75f, new[] { SKColors.Transparent, SKColors.Transparent, new SKColor(0x10, 0x08, 0x20, 110) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader };
        c.DrawRect(new SKRect(0, 0, RefW, RefH), p);
    }
}
