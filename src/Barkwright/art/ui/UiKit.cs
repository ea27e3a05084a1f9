/*
 * Holds the drawing helpers behind the interface art: a palette with lookup by name, a layered
 * button, two ways of rimming a glyph, and the coin, gem, paw and hand shapes. Nothing here keeps
 * state beyond the constant colours; a caller passes a canvas or receives a path. Button returns
 * the rectangle on which a glyph should be centred, and StrokeGlyph or FillGlyph then draws that
 * glyph. Coin relies on Paw, which fills the outline built by PawPath.
 */
using SkiaSharp;

namespace Barkwright.Art;

/// <summary>Shared shapes of the interface skin: glossy button bodies, white glyphs with a dark rim, coins, gems.</summary>
public static class UiKit
{
    public static readonly SKColor Green = new(0x74, 0xCF, 0x4A);
    public static readonly SKColor Blue = new(0x48, 0xB0, 0xF0);
    public static readonly SKColor Orange = new(0xFF, 0x98, 0x30);
    public static readonly SKColor Pink = new(0xFF, 0x78, 0xB4);
    public static readonly SKColor Red = new(0xF4, 0x5A, 0x5A);
    public static readonly SKColor Purple = new(0xA8, 0x7C, 0xF0);
    public static readonly SKColor Grey = new(0xB9, 0xB2, 0xAC);

    /// <summary>
    /// Matching is case-sensitive, and an unknown name or null falls through to Grey, so a mistyped
    /// colour shows up as a grey button and not as an exception.
    /// </summary>
    public static SKColor ByName(string name) => name switch
    {
        "green" => Green, "blue" => Blue, "orange" => Orange, "pink" => Pink, "red" => Red, "purple" => Purple,
        _ => Grey,
    };

    /// <summary>
    /// UiSkin.ButtonPieces lowercases these names into its art keys, so renaming a member changes
    /// the keys.
    /// </summary>
    public enum ButtonState { Normal, Pressed, Disabled }

    /// <summary>
    /// A chunky button: a dark lip under a glossy face. Pressed sinks the face onto the lip; disabled greys it out.
    /// The face area (where a label or glyph goes) is returned.
    /// </summary>
    public static SKRect Button(SKCanvas c, SKRect bounds, float radius, SKColor color, ButtonState state, float outline = ArtKit.OutlineWidth)
    {
        var lip = bounds.Height * 0.085f;
        var o = outline / 2f;
        // A stroke straddles its path, so pulling the shape in by half the outline keeps the rim
        // inside bounds.
        var r = SKRect.Inflate(bounds, -o, -o);
        if (state == ButtonState.Disabled) color = Grey;
        var sink = state == ButtonState.Pressed ? lip * 0.7f : 0f;
        // Darkening happens before any painting, so lip and face both derive from the darker
        // colour.
        if (state == ButtonState.Pressed) color = Palette.Shade(color, 0.08f);

        var body = new SKRect(r.Left, r.Top + sink, r.Right, r.Bottom);
        var face = new SKRect(r.Left, r.Top + sink, r.Right, r.Bottom - lip + sink * 0.3f);
        // Replaces the bottom set above, so that top and bottom both move down by 0.7 of the lip
        // and the face keeps its height. For a height of 152 with outline 6 the lip is 12.92: the
        // face runs from 3 to 136.08 at rest and from 12.04 to 145.12 when pressed.
        if (state == ButtonState.Pressed) face.Bottom = r.Bottom - lip * 0.3f;

        // The body reaches lower than the face painted over it, and the strip left showing is the
        // lip.
        using (var lp = ArtKit.Fill(Palette.Shade(color, 0.38f))) c.DrawRoundRect(body, radius, radius, lp);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, face.Top), new SKPoint(0, face.Bottom),
                   new[] { Palette.Light(color, 0.25f), color, Palette.Shade(color, 0.1f) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp))
        using (var fp = new SKPaint { Shader = shader, IsAntialias = true })
            c.DrawRoundRect(face, radius, radius, fp);

        // Gloss on the upper half, and a rim light along the top edge.
        var gloss = new SKRect(face.Left + face.Width * 0.07f, face.Top + face.Height * 0.08f, face.Right - face.Width * 0.07f, face.Top + face.Height * 0.46f);
        // Half the gloss height caps the corner radius, so on a very round button the gloss
        // becomes a capsule.
        var gr = Math.Min(radius * 0.8f, gloss.Height / 2);
        using (var gp = ArtKit.Fill(SKColors.White.WithAlpha(state == ButtonState.Disabled ? (byte)40 : (byte)78)))
            c.DrawRoundRect(gloss, gr, gr, gp);
        using (var sp = ArtKit.Fill(SKColors.White.WithAlpha(200)))
        {
            var dot = Math.Max(3f, face.Height * 0.06f);
            c.DrawCircle(face.Left + Math.Min(radius, face.Width * 0.2f) * 0.75f + dot, face.Top + face.Height * 0.24f, dot, sp);
        }
        // Drawn last and around the body, not the face, so the rim encloses the lip and covers the
        // edges of the layers below.
        using (var op = ArtKit.Stroke(Palette.Outline, outline)) c.DrawRoundRect(body, radius, radius, op);
        return face;
    }

    /// <summary>Strokes a path twice: a dark rim, then a white (or given) core. For line-built glyphs.</summary>
    public static void StrokeGlyph(SKCanvas c, SKPath path, float width, SKColor? core = null, float rim = 0)
    {
        // A rim of zero or less asks for the default, 0.32 of the width but at least 5. A width of
        // 14 gives 4.48, raised to 5, so the dark stroke is 24 wide.
        if (rim <= 0) rim = Math.Max(5f, width * 0.32f);
        // The whole path gets its dark stroke before the core goes on, so lines that cross within
        // one path join without a dark seam. Separate calls would cut across each other.
        using (var op = ArtKit.Stroke(Palette.Outline, width + rim * 2)) c.DrawPath(path, op);
        using (var fp = ArtKit.Stroke(core ?? SKColors.White, width)) c.DrawPath(path, fp);
    }

    /// <summary>Fills a path and outlines it: for solid glyphs.</summary>
    public static void FillGlyph(SKCanvas c, SKPath path, SKColor fill, float outline)
    {
        // Twice the outline, because the fill then hides the inner half; the visible rim sits
        // outside the shape and takes nothing from it.
        using (var op = ArtKit.Stroke(Palette.Outline, outline * 2)) c.DrawPath(path, op);
        using (var fp = ArtKit.Fill(fill)) c.DrawPath(path, fp);
    }

    /// <summary>A gold coin seen face on, with rim, inner ring and an embossed paw print.</summary>
    public static void Coin(SKCanvas c, float cx, float cy, float r, float outline)
    {
        ArtKit.CelCircle(c, cx, cy, r, Palette.Gold, Palette.GoldShade, null, outline);
        // The lower limits of 2 here and on the highlight arc keep the lines visible on small
        // coins: at r 21 the ring would otherwise be 1.89 wide.
        using (var ring = ArtKit.Stroke(Palette.GoldShade, Math.Max(2f, r * 0.09f)))
            c.DrawCircle(cx, cy, r * 0.72f, ring);
        // Paw reaches further above its centre than below, so the small downward shift makes up
        // for part of that.
        Paw(c, cx, cy + r * 0.04f, r * 0.5f, Palette.GoldShade);
        using var hl = ArtKit.Fill(Palette.GoldLight.WithAlpha(230));
        using var arc = new SKPath();
        arc.AddArc(SKRect.Create(cx - r * 0.82f, cy - r * 0.82f, r * 1.64f, r * 1.64f), 195, 70);
        using var ap = ArtKit.Stroke(Palette.GoldLight, Math.Max(2f, r * 0.12f));
        c.DrawPath(arc, ap);
        c.DrawCircle(cx + r * 0.45f, cy - r * 0.5f, r * 0.08f, hl);
    }

    /// <summary>A cut gem (the premium currency) with a crown, a pavilion and light facets.</summary>
    public static void Gem(SKCanvas c, float cx, float cy, float r, float outline, SKColor? tone = null)
    {
        var baseC = tone ?? Palette.Diamond;
        // A custom tone gets its shade computed; without one, the palette's own pair is used.
        var shade = tone.HasValue ? Palette.Shade(baseC, 0.3f) : Palette.DiamondShade;
        // The gem is taller below cy than above it, 0.85 against 0.62 of r, so cy is not its
        // vertical middle.
        var top = cy - r * 0.62f; var girdle = cy - r * 0.18f; var bottom = cy + r * 0.85f;
        using var outlinePath = new SKPath();
        outlinePath.MoveTo(cx - r * 0.5f, top); outlinePath.LineTo(cx + r * 0.5f, top); outlinePath.LineTo(cx + r, girdle);
        outlinePath.LineTo(cx, bottom); outlinePath.LineTo(cx - r, girdle); outlinePath.Close();
        using (var p = ArtKit.Fill(baseC)) c.DrawPath(outlinePath, p);
        using (var crown = new SKPath())
        {
            crown.MoveTo(cx - r * 0.5f, top); crown.LineTo(cx + r * 0.5f, top); crown.LineTo(cx + r, girdle); crown.LineTo(cx - r, girdle); crown.Close();
            using var p = ArtKit.Fill(Palette.Light(baseC, 0.35f)); c.DrawPath(crown, p);
        }
        using (var right = new SKPath())
        {
            // The left edge starts at 0.2 of r, where the right crown facet line also ends; move
            // both together.
            right.MoveTo(cx + r * 0.2f, girdle); right.LineTo(cx + r, girdle); right.LineTo(cx, bottom); right.Close();
            using var p = ArtKit.Fill(shade); c.DrawPath(right, p);
        }
        using (var facet = ArtKit.Stroke(Palette.Light(baseC, 0.6f), Math.Max(1.5f, outline * 0.45f)))
        {
            c.DrawLine(cx - r * 0.5f, top, cx - r * 0.25f, girdle, facet);
            c.DrawLine(cx + r * 0.5f, top, cx + r * 0.2f, girdle, facet);
            c.DrawLine(cx - r * 0.25f, girdle, cx, bottom, facet);
            c.DrawLine(cx - r, girdle, cx + r, girdle, facet);
        }
        using (var hl = ArtKit.Fill(SKColors.White.WithAlpha(235)))
        using (var spark = ArtKit.StarPath(cx - r * 0.42f, top + r * 0.2f, r * 0.22f, r * 0.06f, 4, 0))
            c.DrawPath(spark, hl);
        using (var op = ArtKit.Stroke(Palette.Outline, outline)) c.DrawPath(outlinePath, op);
    }

    /// <summary>A paw print: one pad and four toes.</summary>
    public static void Paw(SKCanvas c, float cx, float cy, float size, SKColor color)
    {
        using var path = PawPath(cx, cy, size);
        using var p = ArtKit.Fill(color);
        c.DrawPath(path, p);
    }

    /// <summary>
    /// The caller owns the returned path and must dispose it. The shape spans 0.8 of size to both
    /// sides, 0.8 above cy and 0.57 below, so size is closer to a half-width than a width: size 21
    /// gives a paw 33.6 wide.
    /// </summary>
    public static SKPath PawPath(float cx, float cy, float size)
    {
        var path = new SKPath();
        path.AddOval(SKRect.Create(cx - size * 0.42f, cy - size * 0.05f, size * 0.84f, size * 0.62f));
        path.AddOval(SKRect.Create(cx - size * 0.8f, cy - size * 0.42f, size * 0.32f, size * 0.4f));
        path.AddOval(SKRect.Create(cx - size * 0.4f, cy - size * 0.8f, size * 0.32f, size * 0.42f));
        path.AddOval(SKRect.Create(cx + size * 0.08f, cy - size * 0.8f, size * 0.32f, size * 0.42f));
        path.AddOval(SKRect.Create(cx + size * 0.48f, cy - size * 0.42f, size * 0.32f, size * 0.4f));
        return path;
    }

    /// <summary>A cartoon pointing hand in a white glove (finger up), centred on the finger's base.</summary>
    public static SKPath PointingHand(float x, float y, float s)
    {
        // Drawn in a 100×140 box; x,y is the box's top-left, s its scale.
        SKPoint P(float px, float py) => new(x + px * s, y + py * s);
        // The fingertip curve peaks at box point (43, 3), so to touch a target pass x = target -
        // 43 * s and y = target - 3 * s. The caller disposes the path.
        var path = new SKPath();
        path.MoveTo(P(34, 12));
        path.CubicTo(P(34, 0), P(52, 0), P(52, 12));
        path.LineTo(P(52, 58));
        path.CubicTo(P(54, 48), P(70, 48), P(70, 60));
        path.CubicTo(P(72, 52), P(86, 52), P(86, 64));
        path.CubicTo(P(90, 58), P(100, 62), P(100, 72));
        path.LineTo(P(100, 100));
        path.CubicTo(P(100, 124), P(86, 136), P(62, 136));
        path.LineTo(P(48, 136));
        path.CubicTo(P(30, 136), P(20, 126), P(12, 110));
        path.LineTo(P(2, 88));
        path.CubicTo(P(-2, 78), P(10, 70), P(18, 78));
        path.LineTo(P(34, 94));
        path.Close();
        return path;
    }
}
