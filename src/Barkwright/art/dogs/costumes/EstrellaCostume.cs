/*
 * Paints a suit outfit on a dog, with details that grow as d.Look rises from 0 to 3. The small
 * overrides answer with a colour, a length or a yes or no for a look, while the larger ones draw
 * over the torso and head paths they are given, or around the head and hand anchors in d.F.
 * Nothing is stored between calls: colours come from d.M and positions from d.F each time. Inside
 * a drawing method later calls cover earlier ones, so statement order is the layering.
 */
using SkiaSharp;
using static Barkwright.Art.DogKit;
using static Barkwright.Art.CostumeKit;

namespace Barkwright.Art;

/// <summary>"Shibuza": a sharp black suit, sunglasses, a gold chain; later a fedora, then the white suit.</summary>
internal sealed class EstrellaCostume : Costume
{
    public override VuvavClasses.Classes Class => VuvavClasses.Classes.Estrella;

    protected override uint[,] Colours => new uint[,]
    {
        { 0x2C2C36, 0xF4F4F4, 0xD7263D },
        { 0x282830, 0xF4F4F4, 0xFFCC33 },
        { 0x302A44, 0xF0F0F0, 0xFFCC33 },
        { 0xF7F4EC, 0x1E1E24, 0xFFCC33 },
    };

    /// <summary>
    /// Look 0 takes the palette's trim and look 2 a fixed purple; look 1 and the fallback arm give
    /// the same red, so a look above 3 still gets a tie colour.
    /// </summary>
    static SKColor Tie(DogKit d) => d.Look switch { 0 => d.M.trim, 1 => new SKColor(0xD7, 0x26, 0x3D), 2 => new SKColor(0x9B, 0x4D, 0xE0), _ => new SKColor(0xD7, 0x26, 0x3D) };

    /// <summary>
    /// This turns false at look 2, exactly where HasHat turns true, so ears and hat never both
    /// apply. Move the two thresholds together.
    /// </summary>
    public override bool Ears(int look) => look < 2;
    public override SKColor? Suit(DogKit d) => d.M.main;
    public override float SleeveLength(DogKit d) => 0.8f;
    public override SKColor? Shoe(DogKit d) => d.Look >= 3 ? White : new SKColor(0x1A, 0x1A, 0x1E);

    public override void BodyOver(DogKit d, SKPath torso)
    {
        // Horizontal positions hang on this chest anchor, but the heights are fixed numbers.
        // Skia's y grows downwards, so -164 is near the neck and 0 is below it.
        var x = d.F.ChestX;
        d.Clipped(torso, () =>
        {
            // Eleven pinstripes, 18 apart, run from x - 90 to x + 90. They go first so that the
            // shirt and lapels cover them, and the clip cuts off what overruns the torso.
            if (d.Look == 2) for (var i = -5; i <= 5; i++) d.Stroke(new SKColor(0x8A, 0x80, 0xA8, 0x90), 2.5f, P(x + i * 18, -170), P(x + i * 18, 0));
            // Shirt V, lapels and tie.
            d.FlatPoly(d.M.second, OL, P(x - 34, -164), P(x + 34, -164), P(x, -70));
            d.FlatPoly(Palette.Shade(d.M.main, 0.18f), OL * 0.8f, P(x - 36, -160), P(x - 6, -80), P(x - 28, -108), P(x - 44, -128));
            d.FlatPoly(Palette.Shade(d.M.main, 0.18f), OL * 0.8f, P(x + 36, -160), P(x + 6, -80), P(x + 28, -108), P(x + 44, -128));
        });
        Reline(d, torso);
        // The tie is drawn outside the clip and after Reline, so it lies over both the shirt and
        // whatever Reline draws.
        d.FlatPoly(Tie(d), OL * 0.8f, P(x - 9, -150), P(x + 9, -150), P(x + 12, -100), P(x, -84), P(x - 12, -100));
        d.FlatPoly(Palette.Shade(Tie(d), 0.1f), OL * 0.7f, P(x - 11, -160), P(x + 11, -160), P(x + 8, -148), P(x - 8, -148));
        Buttons(d, d.Look >= 3 ? Palette.Gold : new SKColor(0x50, 0x50, 0x5C), 5, P(x + 4, -60), P(x + 4, -40));
        // Pocket square.
        d.FlatPoly(d.Look >= 3 ? new SKColor(0xD7, 0x26, 0x3D) : White, OL * 0.6f, P(x - 52, -104), P(x - 30, -104), P(x - 36, -116), P(x - 44, -110), P(x - 48, -118));
        if (d.Look >= 1)
        {
            // Gold chain.
            var links = 9;
            for (var i = 0; i < links; i++)
            {
                // Runs from 0 at the first link to 1 at the last. It needs at least two links,
                // since one would divide zero by zero and give NaN positions.
                var t = i / (float)(links - 1);
                // The angle sweeps from 0.08 to 0.92 of a half turn, which leaves the top of the
                // loop open at the neck. The middle link has t = 0.5, so it lands at x and -150 +
                // 58 = -92, where the pendant drawn after the loop covers it.
                var a = MathF.PI * (0.08f + 0.84f * t);
                var px = x + MathF.Cos(a) * -46; var py = -150 + MathF.Sin(a) * 58;
                d.Oval(px, py, 8, 6, Palette.Gold, false, OL * 0.5f);
            }
            d.Circle(x, -84, 14, Palette.Gold, true, OL * 0.7f);
            if (d.Look >= 3) d.Gem(x, -84, 8, Palette.Diamond);
        }
    }

    public override void HeadOver(DogKit d, SKPath head)
    {
        var f = d.F;
        float fx = f.FaceX, y = f.HeadC.Y - f.HeadRy * 0.1f, rx = f.HeadRx;
        var frame = d.Look >= 3 ? Palette.Gold : new SKColor(0x14, 0x14, 0x18);
        // Sunglasses: two rounded lenses with a bridge, shine stripes.
        d.Stroke(Palette.Outline, 10, P(fx - rx * 0.95f, y - 14), P(fx + rx * 0.95f, y - 14));
        // The frame is half as wide as the dark bar beneath it, so 2.5 units of outline show on
        // each side.
        d.Stroke(frame, 5, P(fx - rx * 0.95f, y - 14), P(fx + rx * 0.95f, y - 14));
        foreach (var s in new[] { -1f, 1f })
        {
            // With f.Q set, the lens on the positive side moves closer and gets narrower. For rx =
            // 100 its offset drops from 40 to 36 and its half-width from 28 to 22.96; the other
            // lens keeps its size.
            var ex = fx + s * rx * 0.4f * (f.Q && s > 0 ? 0.9f : 1f);
            var w = 0.28f * rx * (f.Q && s > 0 ? 0.82f : 1f);
            using var lens = ArtKit.SmoothClosed(P(ex - w, y - 26), P(ex + w, y - 26), P(ex + w * 0.9f, y + 8), P(ex, y + 22), P(ex - w * 0.9f, y + 8));
            d.Flat(lens, new SKColor(0x18, 0x16, 0x22), OL);
            if (d.Look >= 3) d.StrokePath(lens, Palette.Gold, 3);
            d.Clipped(lens, () => d.Stroke(SKColors.White.WithAlpha(190), 5, P(ex - w * 0.5f, y + 16), P(ex + w * 0.3f, y - 30)));
        }
    }

    public override bool HasHat(int look) => look >= 2;

    public override void Hat(DogKit d)
    {
        var f = d.F;
        float cx = f.HeadC.X + (f.Q ? 6 : 0), top = f.HeadC.Y - f.HeadRy;
        var felt = d.Look >= 3 ? White : new SKColor(0x26, 0x24, 0x30);
        // The brim comes before the crown, so the crown's base at top + 34 sits over it.
        d.Oval(cx, top + 36, 148, 28, felt, true);
        using var crown = ArtKit.SmoothClosed(P(cx - 80, top + 34), P(cx - 84, top - 10), P(cx - 60, top - 50), P(cx - 20, top - 40), P(cx, top - 28), P(cx + 20, top - 40), P(cx + 60, top - 50), P(cx + 84, top - 10), P(cx + 80, top + 34));
        d.Shape(crown, felt, true);
        d.Clipped(crown, () =>
        {
            using var band = new SKPath();
            // The rectangle is wider than the crown on purpose; the clip gives the band the
            // crown's curved sides. Outline then redraws the edge that the band has painted over.
            band.AddRect(new SKRect(cx - 120, top + 4, cx + 120, top + 26));
            d.Shape(band, d.Look >= 3 ? Palette.Gold : new SKColor(0xD7, 0x26, 0x3D), false, OL * 0.8f);
        });
        d.Outline(crown);
        if (d.Look >= 3) d.Gem(cx + 50, top + 15, 10, Palette.Diamond);
    }

    public override bool HasProp(int look) => look >= 1;

    public override void Prop(DogKit d)
    {
        var h = d.F.Hand;
        // Looks below 3 carry the briefcase and leave early; the cane code after this block is for
        // look 3 and up.
        if (d.Look < 3)
        {
            // A glossy briefcase with gold clasps, carried low.
            d.Band(new SKColor(0x1A, 0x1A, 0x1E), 8, P(h.X - 14, h.Y + 14), P(h.X - 10, h.Y - 6), P(h.X + 10, h.Y - 6), P(h.X + 14, h.Y + 14));
            var leather = d.Look >= 2 ? new SKColor(0x4A, 0x2A, 0x5E) : new SKColor(0x2A, 0x26, 0x30);
            d.RRect(h.X - 48, h.Y + 12, h.X + 48, h.Y + 74, 10, leather, true);
            d.Stroke(Palette.Light(leather, 0.25f), 3, P(h.X - 40, h.Y + 30), P(h.X + 40, h.Y + 30));
            d.RRect(h.X - 34, h.Y + 20, h.X - 20, h.Y + 34, 3, Palette.Gold, false, OL * 0.6f);
            d.RRect(h.X + 20, h.Y + 20, h.X + 34, h.Y + 34, 3, Palette.Gold, false, OL * 0.6f);
            return;
        }
        // A gold-topped cane.
        d.Band(new SKColor(0x1E, 0x1E, 0x24), 12, P(h.X + 6, h.Y - 30), P(h.X + 24, h.Y + 64));
        // The knob follows the shaft so that it hides the shaft's upper end, as the ferrule below
        // does for the lower one.
        d.Circle(h.X + 4, h.Y - 36, 16, Palette.Gold, true);
        d.RRect(h.X + 16, h.Y + 56, h.X + 32, h.Y + 70, 4, Palette.Gold, false, OL * 0.6f);
    }
}
