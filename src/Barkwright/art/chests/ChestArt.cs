/*
 * Paints treasure chests in five colour schemes, plus the light burst behind an opening one.
 * Pieces walks the tier names, looks up a colour scheme for each and yields three entries whose
 * callbacks run the same two painters: the lid alone, the box alone, and the lid with the box
 * shifted beneath it. Both painters work in pixels on a shared 440 px width, with the seam at the
 * bottom of the lid's space and at y = 0 of the box's, so the halves meet without further offsets.
 * Inside a painter the statement order is the stacking order, and later shapes hide the raw ends
 * of earlier ones.
 */
using SkiaSharp;

namespace Barkwright.Art;

// Keys (100 px per unit; the chest is 4.4 units wide):
//   chest/<Tier>/top      the lid; pivot at the middle of its bottom edge (the hinge line)
//   chest/<Tier>/bottom   the box; pivot at the middle of its top edge, so both halves placed at one point close the chest
//   chest/<Tier>/closed   both halves together (pivot bottom centre), for cards and lists
//   chest/glow            the light burst behind an opening chest (pivot centre)
// Tier: Bronze, Silver, Golden, Platinum, Tutorial (the names of the chest tiers, as the game spells them).
public sealed class ChestArt : IArtSource
{
    const string Sheet = "chests";
    /// <summary>
    /// Pixels at 100 per unit: the lid is 4.4 × 2 units, the box 4.4 × 2.3, and the closed chest
    /// 4.4 × 4.3.
    /// </summary>
    const float W = 440, TopH = 200, BottomH = 230;
    public static readonly string[] Tiers = { "Bronze", "Silver", "Golden", "Platinum", "Tutorial" };

    sealed record Look(SKColor Body, SKColor BodyShade, SKColor Band, SKColor BandShade, SKColor Gem, bool Planks, int Gems);

    /// <summary>
    /// The last arm serves "Tutorial" and also any name without an arm of its own, so a tier added
    /// only to Tiers comes out mint instead of throwing.
    /// </summary>
    static Look LookOf(string tier) => tier switch
    {
        "Bronze" => new(RoomKit.Wood, RoomKit.WoodShade, new SKColor(0xD0, 0x82, 0x4E), new SKColor(0xA4, 0x5E, 0x32), Palette.Tangerine, true, 0),
        "Silver" => new(new SKColor(0x6E, 0x9C, 0xD8), new SKColor(0x4C, 0x76, 0xB4), new SKColor(0xDD, 0xE6, 0xF0), new SKColor(0xA8, 0xB6, 0xC8), Palette.SkyBlue, true, 1),
        "Golden" => new(new SKColor(0xE0, 0x4E, 0x5A), new SKColor(0xB8, 0x34, 0x44), Palette.Gold, Palette.GoldShade, Palette.Mint, false, 3),
        "Platinum" => new(new SKColor(0x8C, 0x62, 0xE0), new SKColor(0x6A, 0x44, 0xBC), new SKColor(0xEE, 0xF6, 0xFF), new SKColor(0xB6, 0xCC, 0xE8), Palette.Diamond, false, 5),
        _ => new(Palette.Mint, Palette.MintShade, Palette.Cream, Palette.CreamShade, Palette.Bubblegum, false, 0),
    };

    public IEnumerable<ArtPiece> Pieces()
    {
        foreach (var tier in Tiers)
        {
            var look = LookOf(tier);
            var t = tier;
            yield return RoomKit.World($"chest/{t}/top", W / 100, TopH / 100, c => Lid(c, look, t), Sheet, 0.5f, 0f);
            yield return RoomKit.World($"chest/{t}/bottom", W / 100, BottomH / 100, c => Box(c, look, t), Sheet, 0.5f, 1f);
            // Shifting by TopH puts the box's y = 0 on the seam. Box must come second: its body
            // then covers the 4 px of hasp that hang below the lid. The shift is not undone, so
            // anything added after Box would be drawn 200 px lower.
            yield return RoomKit.World($"chest/{t}/closed", W / 100, (TopH + BottomH) / 100, c => { Lid(c, look, t); c.Translate(0, TopH); Box(c, look, t); }, Sheet);
        }
        yield return RoomKit.World("chest/glow", 8, 8, c => Glow(c, 800), Sheet, 0.5f, 0.5f);
    }

    static void Lid(SKCanvas c, Look k, string tier)
    {
        using var lid = new SKPath();
        lid.MoveTo(14, TopH - 4);
        lid.LineTo(14, 90);
        // The control points lie at y = 10 but the curve does not reach them: halfway along it is
        // at 90/4 + 10·3/4 = 30, which is the real top of the lid.
        lid.CubicTo(14, 10, W - 14, 10, W - 14, 90);
        lid.LineTo(W - 14, TopH - 4);
        lid.Close();
        ArtKit.CelShape(c, lid, k.Body, k.BodyShade, null, RoomKit.Line, 18);
        c.Save();
        c.ClipPath(lid, SKClipOperation.Intersect, true);
        if (k.Planks)
            using (var pl = RoomKit.Stroke(k.BodyShade, 5)) { c.DrawLine(0, 70, W, 70, pl); c.DrawLine(0, 128, W, 128, pl); }
        if (tier == "Tutorial")
        {
            using var dots = RoomKit.Fill(SKColors.White.WithAlpha(150));
            // Dot rows fall at y = 60, 120 and 180. Only 120 divides evenly by 120, so the middle
            // row moves 35 px, half the 70 px spacing, which staggers the pattern.
            for (var x = 50f; x < W; x += 70) for (var y = 60f; y < TopH; y += 60) c.DrawCircle(x + (y % 120 == 0 ? 35 : 0), y, 10, dots);
        }
        // Highlight along the curve.
        using (var hl = RoomKit.Stroke(Palette.Light(k.Body, 0.45f), 12)) { using var h = new SKPath(); h.MoveTo(60, 60); h.CubicTo(120, 30, 250, 28, 320, 36); c.DrawPath(h, hl); }
        c.Restore();
        // Planks, dots and highlight are painted over the inner half of the first outline, so it
        // is drawn again once the clip is gone.
        using (var o = RoomKit.Stroke(Palette.Outline, RoomKit.Line)) c.DrawPath(lid, o);
        // Straps and trim.
        foreach (var sx in new[] { 110f, W - 110 })
        {
            using var strap = new SKPath();
            strap.AddRect(new SKRect(sx - 26, 10, sx + 26, TopH - 4));
            // The strap is a plain rectangle starting at y = 10, above the lid's curve. The clip
            // trims its top to that curve, and has to be set again because the earlier one was
            // restored.
            c.Save(); c.ClipPath(lid, SKClipOperation.Intersect, true);
            ArtKit.CelShape(c, strap, k.Band, k.BandShade, null, 5, 8);
            c.Restore();
            RoomKit.Bolt(c, sx, 70, 8); RoomKit.Bolt(c, sx, 150, 8);
        }
        ArtKit.CelRoundRect(c, new SKRect(6, TopH - 36, W - 6, TopH), 10, k.Band, k.BandShade, null, RoomKit.Line);
        // Hasp hanging over the seam.
        ArtKit.CelRoundRect(c, new SKRect(W / 2 - 34, TopH - 60, W / 2 + 34, TopH + 4), 14, k.Band, k.BandShade, Palette.Light(k.Band, 0.5f), 5);
        if (tier == "Tutorial")
        {
            // A ribbon bow on the lid: a gift-like first chest.
            foreach (var side in new[] { -1, 1 })
            {
                using var loop = ArtKit.SmoothClosed(new SKPoint(W / 2, 40), new SKPoint(W / 2 + side * 70, 6), new SKPoint(W / 2 + side * 90, 44), new SKPoint(W / 2 + side * 40, 62));
                ArtKit.CelShape(c, loop, Palette.Bubblegum, Palette.BubblegumShade, null, 5);
            }
            ArtKit.CelCircle(c, W / 2, 44, 18, Palette.Bubblegum, Palette.BubblegumShade, null, 5);
        }
        for (var i = 0; i < k.Gems; i++)
        {
            // Centres the row on the lid for any count: one gem sits at 220, three at 174, 220 and
            // 266, five run from 128 to 312.
            var gx = W / 2 + (i - (k.Gems - 1) / 2f) * 46;
            CurrencyArt.Diamond(c, gx, 112 - (i % 2) * 10, 16);
        }
        if (tier == "Platinum") { using var st = ArtKit.StarPath(W / 2, 60, 26, 11); ArtKit.CelShape(c, st, Palette.GoldLight, Palette.Gold, null, 4, 3); }
    }

    static void Box(SKCanvas c, Look k, string tier)
    {
        RoomKit.GroundShadow(c, W / 2, BottomH - 14, W * 0.48f, 16, 90);
        var box = new SKRect(18, 0, W - 18, BottomH - 16);
        ArtKit.CelRoundRect(c, box, 18, k.Body, k.BodyShade, null, RoomKit.Line);
        if (k.Planks)
            using (var pl = RoomKit.Stroke(k.BodyShade, 5)) { c.DrawLine(24, 80, W - 24, 80, pl); c.DrawLine(24, 150, W - 24, 150, pl); }
        foreach (var sx in new[] { 110f, W - 110 })
        {
            // Same centres (110 and 330) and half width (26) as the lid's straps, so the bands run
            // on across the seam; change both together.
            ArtKit.CelRoundRect(c, new SKRect(sx - 26, 2, sx + 26, BottomH - 18), 4, k.Band, k.BandShade, null, 5);
            RoomKit.Bolt(c, sx, 60, 8); RoomKit.Bolt(c, sx, 160, 8);
        }
        ArtKit.CelRoundRect(c, new SKRect(6, BottomH - 50, W - 6, BottomH - 14), 10, k.Band, k.BandShade, null, RoomKit.Line);
        // Corner caps.
        foreach (var cx in new[] { 28f, W - 28 }) ArtKit.CelCircle(c, cx, BottomH - 32, 18, k.Band, k.BandShade, null, 5);
        // Lock plate with a keyhole (a paw for the first chest).
        var plate = new SKRect(W / 2 - 42, 6, W / 2 + 42, 100);
        ArtKit.CelRoundRect(c, plate, 18, k.Band, k.BandShade, Palette.Light(k.Band, 0.5f), RoomKit.Line);
        if (tier == "Tutorial") RoomKit.PawPrint(c, W / 2, 56, 46, Palette.BubblegumShade);
        else
        {
            using var hole = new SKPath();
            hole.AddCircle(W / 2, 44, 13);
            // Circle and slot both run clockwise, so their overlap stays filled under the default
            // winding rule. Listing these points the other way round would cut a gap there.
            hole.AddPoly(new[] { new SKPoint(W / 2 - 8, 48), new SKPoint(W / 2 + 8, 48), new SKPoint(W / 2 + 12, 78), new SKPoint(W / 2 - 12, 78) }, true);
            using var f = RoomKit.Fill(Palette.Outline);
            c.DrawPath(hole, f);
        }
        if (k.Gems >= 3)
        {
            // Centred at 160 and 280 with a half width of 14, these fit between strap and lock
            // plate: on the left the gem spans 146 to 174, and the gap 136 to 178.
            CurrencyArt.Diamond(c, 160, 116, 14);
            CurrencyArt.Diamond(c, W - 160, 116, 14);
        }
    }

    /// <summary>Sun rays and a soft core, white-gold, fading out at the edge.</summary>
    static void Glow(SKCanvas c, float size)
    {
        var cx = size / 2;
        c.Save();
        using var mask = SKShader.CreateRadialGradient(new SKPoint(cx, cx), cx, new[] { SKColors.White, SKColors.White.WithAlpha(0) }, new[] { 0.2f, 1f }, SKShaderTileMode.Clamp);
        using var layer = new SKPaint();
        // The rays need a layer of their own because DstIn scales the alpha of everything already
        // there; without it the mask would also erase what the canvas held before. The first
        // Restore merges the layer, the second matches Save.
        c.SaveLayer(layer);
        for (var i = 0; i < 16; i++)
        {
            // Sixteen steps of 22.5° make a full turn, and each ray is 11.25° wide, so rays and
            // gaps are equal.
            var a0 = i * MathF.PI / 8; var a1 = a0 + MathF.PI / 16;
            using var ray = RoomKit.Poly(new SKPoint(cx, cx), new SKPoint(cx + cx * MathF.Cos(a0), cx + cx * MathF.Sin(a0)), new SKPoint(cx + cx * MathF.Cos(a1), cx + cx * MathF.Sin(a1)));
            using var rp = RoomKit.Fill((i % 2 == 0 ? Palette.GoldLight : SKColors.White).WithAlpha(200));
            c.DrawPath(ray, rp);
        }
        using (var mp = new SKPaint { Shader = mask, BlendMode = SKBlendMode.DstIn }) c.DrawRect(new SKRect(0, 0, size, size), mp);
        c.Restore();
        c.Restore();
        ArtKit.RadialGlow(c, cx, cx, cx * 0.55f, SKColors.White.WithAlpha(240));
    }
}
