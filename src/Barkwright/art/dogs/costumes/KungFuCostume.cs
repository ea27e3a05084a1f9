/*
 * Dresses a dog in a belted martial arts suit and surrounds it with fire, adding wraps, a staff
 * and embroidery as d.Look rises. The drawing overrides work from the paths and points passed in
 * or from the anchors in d.F, and take most colours from d.M. No fields are kept, so each call
 * stands alone. Body, head and staff are built from the back layer forwards, with knots and caps
 * last to hide the ends beneath them. The aura is different: its flames stand at fixed coordinates
 * and do not follow the head or chest.
 */
using SkiaSharp;
using static Barkwright.Art.DogKit;
using static Barkwright.Art.CostumeKit;

namespace Barkwright.Art;

/// <summary>"Iron Paw": red gi, black belt, white headband; then wrist wraps, dragon embroidery, a flame aura.</summary>
internal sealed class KungFuCostume : Costume
{
    public override VuvavClasses.Classes Class => VuvavClasses.Classes.KungFu;

    protected override uint[,] Colours => new uint[,]
    {
        { 0xE0453A, 0x2B2B2B, 0xFFFFFF },
        { 0xE0392B, 0x242424, 0xF6D06A },
        { 0xCC1F2E, 0x1C1C1C, 0xFFCC33 },
        { 0xC4102A, 0x141414, 0xFFCC33 },
    };

    public override SKColor? Suit(DogKit d) => d.M.main;
    public override float SleeveLength(DogKit d) => 0.72f;
    /// <summary>
    /// Null at look 0 means no shoe colour is given. FootOver leaves early for the same look, so
    /// its white line appears only with a coloured shoe; keep both thresholds equal.
    /// </summary>
    public override SKColor? Shoe(DogKit d) => d.Look >= 1 ? d.M.second : null;

    public override void BodyOver(DogKit d, SKPath torso)
    {
        var x = d.F.ChestX;
        // Crossed collar with a fur V at the neck.
        d.Clipped(torso, () =>
        {
            // The fur patch has no outline because the two collar bands, drawn next, cover its
            // slanted edges.
            d.FlatPoly(Palette.Mask, 0, P(x - 30, -160), P(x + 30, -160), P(x + 4, -104));
            var collar = d.Look == 0 ? White : d.M.trim;
            d.Band(collar, 16, P(x - 34, -160), P(x + 8, -96), P(x + 34, -52));
            // Drawn second, so this shorter side ends on top of the long one and the collar looks
            // crossed.
            d.Band(collar, 16, P(x + 34, -160), P(x + 6, -110));
            if (d.Look >= 2)
            {
                // Gold dragon coiling up the chest.
                d.Stroke(d.M.trim, 7, P(x - 40, -40), P(x - 50, -72), P(x - 30, -96), P(x - 48, -122), P(x - 30, -140));
                d.Circle(x - 30, -142, 7, d.M.trim, false, OL * 0.5f);
                d.Stroke(d.M.trim, 3, P(x - 44, -58), P(x - 58, -62));
                d.Stroke(d.M.trim, 3, P(x - 40, -106), P(x - 56, -112));
            }
            if (d.Look >= 3)
                d.Stroke(Palette.GoldLight, 4, P(x - 70, -40), P(x + 70, -40));
        });
        // The belt comes after the clipped drawing so that it covers the long collar band's lower
        // end, which stops at -52, inside the belt's -62 to -44.
        Across(d, torso, -62, -44, d.M.second);
        Reline(d, torso);
        // Belt knot with hanging ends.
        var belt = d.M.second;
        d.Band(belt, 12, P(x + 14, -52), P(x + 22, -22));
        d.Band(belt, 12, P(x + 18, -52), P(x + 36, -26));
        // The knot hides the upper ends of both hanging pieces, which start at -52, so it has to
        // come after them.
        d.RRect(x + 4, -62, x + 28, -42, 6, belt);
        if (d.Look >= 3)
        {
            // Each gold tip is centred on the lower end of a hanging piece, here about (x + 22,
            // -22). If those ends move, the tips must move too.
            d.RRect(x + 16, -28, x + 28, -18, 3, d.M.trim, false, OL * 0.5f);
            d.RRect(x + 30, -32, x + 42, -22, 3, d.M.trim, false, OL * 0.5f);
        }
    }

    public override void HeadOver(DogKit d, SKPath head)
    {
        var f = d.F;
        float cy = f.HeadC.Y - f.HeadRy * 0.55f;
        var band = d.Look >= 2 ? d.M.main : White;
        d.Clipped(head, () =>
        {
            using var p = new SKPath();
            // The strip is 30 high and far wider than the head; the clip trims it to the head's
            // shape, and the outline is redrawn afterwards because the strip paints over it.
            p.AddRect(new SKRect(-300, cy - 15, 300, cy + 15));
            d.Shape(p, band, false);
            if (d.Look >= 2) d.Stroke(d.M.trim, 4, P(-300, cy + 8), P(300, cy + 8));
            // The disc takes the colour the band does not have: main on the white band of look 1,
            // trim on the main-coloured band from look 2. It sits at FaceX, so it follows the face
            // and not the middle of the head.
            if (d.Look >= 1) d.Circle(f.FaceX, cy, 11, d.Look >= 2 ? d.M.trim : d.M.main, false, OL * 0.6f);
        });
        d.Outline(head);
        // Knot and tails on the back of the head.
        var kx = f.HeadC.X - f.HeadRx * (f.Q ? 0.95f : 0.98f);
        var tail = d.Look >= 3 ? 40f : 28f;
        d.Band(band, 12, P(kx, cy), P(kx - 22, cy + 18), P(kx - tail, cy + 44));
        d.Band(band, 12, P(kx, cy), P(kx - tail, cy + 10), P(kx - tail - 8, cy + 28));
        d.Circle(kx, cy, 10, band);
    }

    public override void ArmOver(DogKit d, bool left, SKPoint s, SKPoint p)
    {
        if (d.Look < 1) return;
        // Wrist wraps.
        var wrap = d.Look >= 3 ? d.M.trim : White;
        // The wrap covers 74% to 92% of the line from s to p, just past the 0.72 returned by
        // SleeveLength. With s at (0, 0) and p at (50, 100) it runs from (37, 74) to (46, 92).
        var a = P(s.X + (p.X - s.X) * 0.74f, s.Y + (p.Y - s.Y) * 0.74f);
        var b = P(s.X + (p.X - s.X) * 0.92f, s.Y + (p.Y - s.Y) * 0.92f);
        d.Band(wrap, 20, a, b);
        d.Stroke(Palette.Shade(wrap, 0.25f), 2.5f, P(a.X - 12, a.Y + 4), P(a.X + 12, a.Y + 8));
    }

    public override void FootOver(DogKit d, bool left, SKPoint c, float k)
    {
        if (d.Look < 1) return;
        d.Stroke(White, 3, P(c.X - 14 * k, c.Y - 4), P(c.X + 14 * k, c.Y - 4));
    }

    public override bool HasProp(int look) => look >= 1;

    /// <summary>A wooden bo staff held upright, with wrapped grips; gold-capped from the showpiece look.</summary>
    public override void Prop(DogKit d)
    {
        var h = d.F.Hand;
        var wood = new SKColor(0xB0, 0x74, 0x3C);
        var cap = d.Look >= 3 ? Palette.Gold : d.Look >= 2 ? d.M.main : Palette.Shade(wood, 0.3f);
        d.Band(wood, 16, P(h.X + 2, h.Y + 74), P(h.X + 8, h.Y - 244));
        d.Stroke(Palette.Light(wood, 0.3f), 4, P(h.X - 1, h.Y + 60), P(h.X + 5, h.Y - 230));
        // Each pair holds a cap's top edge and its height. The lower cap starts 26 above the
        // staff's foot, so both caps stay within the staff's length.
        foreach (var (y, len) in new[] { (h.Y - 244f, 26f), (h.Y + 74f - 26f, 26f) })
        {
            // The staff leans 6 units over its 318 height, so each cap is centred on the lean at
            // its own middle. The upper cap gets 305 / 318 * 6, about 5.75, and the lower about
            // 0.25. Both constants must follow the staff's end points.
            var x = h.X + 2 + (h.Y + 74 - (y + len / 2)) / 318f * 6;
            d.RRect(x - 11, y, x + 11, y + len, 6, cap, true, OL * 0.8f);
        }
        d.RRect(h.X - 10, h.Y - 30, h.X + 20, h.Y - 12, 4, d.Look >= 2 ? d.M.trim : White, false, OL * 0.7f);
    }

    public override void Aura(DogKit d)
    {
        // A ring of flames instead of the plain glow.
        d.Glow(0, -190, 240, new SKColor(0xFF, 0x7A, 0x1E, 170));
        // Each entry is x, y and scale: four mirrored pairs and a single flame at the top. They
        // are painted after the glow so they stand out against it.
        var flames = new[] { (-150f, -40f, 1.0f), (150f, -40f, 1.0f), (-190f, -160f, 1.2f), (190f, -160f, 1.2f), (-160f, -300f, 1.0f), (160f, -300f, 1.0f), (-70f, -400f, 0.9f), (70f, -400f, 0.9f), (0f, -430f, 1.1f) };
        foreach (var (x, y, s) in flames) Flame(d, x, y, s);
    }

    static void Flame(DogKit d, float x, float y, float s)
    {
        // Tips bend away from the centre line, and a flame at x = 0 stays upright. For x = -190, y
        // = -160 and s = 1.2 the outer tip lands at (-202, -244); the inner flame uses half the
        // bend to stay inside.
        var lean = x > 0 ? 10f : x < 0 ? -10f : 0f;
        using var outer = ArtKit.SmoothClosed(P(x, y + 36 * s), P(x + 30 * s, y + 10 * s), P(x + 22 * s, y - 30 * s), P(x + lean * s, y - 70 * s), P(x - 22 * s, y - 30 * s), P(x - 30 * s, y + 10 * s));
        d.Shape(outer, new SKColor(0xFF, 0x6A, 0x1A), false, OL * 0.8f);
        using var inner = ArtKit.SmoothClosed(P(x, y + 26 * s), P(x + 16 * s, y + 8 * s), P(x + 10 * s, y - 16 * s), P(x + lean * 0.5f * s, y - 40 * s), P(x - 10 * s, y - 16 * s), P(x - 16 * s, y + 8 * s));
        d.Flat(inner, new SKColor(0xFF, 0xD2, 0x3A), 0);
    }
}
