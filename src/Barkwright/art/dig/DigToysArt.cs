/*
 * Paints the toys as stacks of flat vector shapes. Pieces walks Toys lazily and pairs each name
 * with a draw callback; Toy runs only when that callback is invoked and picks its shapes by name.
 * Later calls paint over earlier ones, so the order inside a case is its back-to-front order.
 * Cases that clip, move or turn the canvas save it first and restore it before leaving, so the
 * caller gets its state back.
 */
using SkiaSharp;

namespace Barkwright.Art;

// Keys: dig/toy/<name> for every name in DigToysArt.Toys (world art, 2.2 units, pivot centre).
public sealed class DigToysArt : IArtSource
{
    const string Sheet = "dig";
    /// <summary>
    /// Each name becomes part of a key and also selects the case in Toy. A name added here without
    /// its own case there is drawn as the rope, because that is the default branch.
    /// </summary>
    public static readonly string[] Toys = { "bone", "ball", "duck", "frisbee", "carrot", "shoe", "teddy", "rope" };

    public IEnumerable<ArtPiece> Pieces()
    {
        foreach (var t in Toys)
        {
            var name = t;
            yield return RoomKit.World($"dig/toy/{name}", 2.2f, 2.2f, c => Toy(c, name), Sheet, 0.5f, 0.5f);
        }
    }

    static void Toy(SKCanvas c, string name)
    {
        const float cy = 112;
        var cx = name == "duck" ? 104f : 110f;
        switch (name)
        {
            case "bone": TvArt.DrawBone(c, cx, cy, 190, -20); break;
            case "ball":
                ArtKit.CelCircle(c, cx, cy, 80, new SKColor(0xD8, 0xF0, 0x4A), new SKColor(0xB0, 0xCC, 0x2A), SKColors.White.WithAlpha(150), RoomKit.Line);
                using (var seam = RoomKit.Stroke(SKColors.White, 10))
                {
                    // The clip radius of 77 is just inside the ball's 80, so the seam's ends are
                    // trimmed before they can paint over the outline. Restore lifts the clip
                    // again.
                    c.Save(); using var clip = new SKPath(); clip.AddCircle(cx, cy, 77); c.ClipPath(clip, SKClipOperation.Intersect, true);
                    // Angles run clockwise from three o'clock. This arc is the right side of a
                    // circle centred 80 left of the ball, so it bulges to cx - 10; the next
                    // mirrors it to cx + 10, leaving 20 between the seam centres.
                    c.DrawArc(new SKRect(cx - 150, cy - 70, cx - 10, cy + 70), -60, 120, false, seam);
                    c.DrawArc(new SKRect(cx + 10, cy - 70, cx + 150, cy + 70), 120, 120, false, seam);
                    c.Restore();
                }
                break;
            case "duck":
                ArtKit.CelOval(c, new SKRect(cx - 86, cy - 10, cx + 80, cy + 80), Palette.Gold, Palette.GoldShade, Palette.GoldLight, RoomKit.Line);
                using (var tail = RoomKit.Poly(new SKPoint(cx + 60, cy + 10), new SKPoint(cx + 94, cy - 16), new SKPoint(cx + 80, cy + 40))) ArtKit.CelShape(c, tail, Palette.Gold, Palette.GoldShade, null, 5);
                // The head reaches down to cy + 10 while the body starts at cy - 10, so drawing it
                // second hides the join. Beak and eye must follow it.
                ArtKit.CelCircle(c, cx - 36, cy - 40, 50, Palette.Gold, Palette.GoldShade, Palette.GoldLight, RoomKit.Line);
                using (var beak = ArtKit.SmoothClosed(new SKPoint(cx - 80, cy - 42), new SKPoint(cx - 120, cy - 34), new SKPoint(cx - 80, cy - 22))) ArtKit.CelShape(c, beak, Palette.Tangerine, Palette.TangerineShade, null, 5);
                using (var eye = RoomKit.Fill(Palette.Nose)) c.DrawCircle(cx - 44, cy - 52, 8, eye);
                using (var wing = ArtKit.SmoothClosed(new SKPoint(cx - 10, cy + 20), new SKPoint(cx + 40, cy + 10), new SKPoint(cx + 30, cy + 50))) ArtKit.CelShape(c, wing, Palette.GoldShade, null, null, 4);
                break;
            case "frisbee":
                ArtKit.CelOval(c, new SKRect(cx - 96, cy - 50, cx + 96, cy + 56), Palette.Bubblegum, Palette.BubblegumShade, null, RoomKit.Line);
                using (var ring = RoomKit.Stroke(SKColors.White.WithAlpha(200), 8)) c.DrawOval(new SKRect(cx - 64, cy - 30, cx + 64, cy + 32), ring);
                RoomKit.PawPrint(c, cx, cy + 2, 44, Palette.BubblegumShade, 0);
                break;
            case "carrot":
                // From here the origin is the toy's centre and the carrot is drawn upright. The 30
                // degree turn then swings its tip to the lower left and its leaves to the upper
                // right.
                c.Save(); c.Translate(cx, cy); c.RotateDegrees(30);
                foreach (var a in new[] { -25f, 0, 25 })
                {
                    // Each leaf needs its own save and restore: the moves would otherwise add up,
                    // and the second leaf would start from the first one's tilted frame.
                    c.Save(); c.Translate(0, -60); c.RotateDegrees(a);
                    using var leaf = ArtKit.SmoothClosed(new SKPoint(0, 0), new SKPoint(12, -24), new SKPoint(0, -50), new SKPoint(-12, -24));
                    ArtKit.CelShape(c, leaf, Palette.Mint, Palette.MintShade, null, 4);
                    c.Restore();
                }
                using (var body = ArtKit.SmoothClosed(new SKPoint(-34, -56), new SKPoint(34, -56), new SKPoint(8, 80), new SKPoint(-8, 80)))
                    ArtKit.CelShape(c, body, Palette.Tangerine, Palette.TangerineShade, Palette.Light(Palette.Tangerine, 0.4f), RoomKit.Line);
                using (var lines = RoomKit.Stroke(Palette.TangerineShade, 5)) { c.DrawLine(-22, -20, -4, -18, lines); c.DrawLine(6, 10, 18, 12, lines); c.DrawLine(-12, 40, 0, 42, lines); }
                c.Restore();
                break;
            case "shoe":
                using (var shoe = new SKPath())
                {
                    shoe.MoveTo(cx - 90, cy + 50); shoe.LineTo(cx - 84, cy - 30); shoe.QuadTo(cx - 60, cy - 60, cx - 20, cy - 50);
                    shoe.QuadTo(cx + 10, cy - 10, cx + 60, cy); shoe.QuadTo(cx + 100, cy + 10, cx + 96, cy + 50); shoe.Close();
                    ArtKit.CelShape(c, shoe, Palette.SkyBlue, Palette.SkyBlueShade, Palette.Light(Palette.SkyBlue, 0.4f), RoomKit.Line);
                }
                // The sole starts 10 above the upper's bottom edge and is drawn later, so it
                // covers that edge.
                ArtKit.CelRoundRect(c, new SKRect(cx - 96, cy + 40, cx + 102, cy + 64), 12, SKColors.White, Palette.CreamShade, null, 5);
                // Each lace sits 20 right and 12 down from the last, following the slope of the
                // shoe: the left ends are at cx - 34, cx - 14 and cx + 6.
                using (var lace = RoomKit.Stroke(SKColors.White, 6)) for (var i = 0; i < 3; i++) c.DrawLine(cx - 34 + i * 20, cy - 30 + i * 12, cx - 14 + i * 20, cy - 40 + i * 12, lace);
                using (var bite = RoomKit.Fill(Palette.Outline)) { c.DrawCircle(cx + 70, cy + 6, 5, bite); c.DrawCircle(cx + 84, cy + 12, 5, bite); }
                break;
            case "teddy":
                var fur = new SKColor(0xC8, 0x8C, 0x58); var furS = new SKColor(0xA0, 0x68, 0x3C);
                // Ears go first so the head can cover their inner halves: their centres lie about
                // 54 from the head's centre, which is also its radius. The head in turn overlaps
                // the top 24 of the body.
                foreach (var ex in new[] { -44f, 44 }) ArtKit.CelCircle(c, cx + ex, cy - 66, 22, fur, furS, null, 5);
                ArtKit.CelOval(c, new SKRect(cx - 56, cy - 4, cx + 56, cy + 92), fur, furS, null, RoomKit.Line);
                ArtKit.CelCircle(c, cx, cy - 34, 54, fur, furS, Palette.Light(fur, 0.3f), RoomKit.Line);
                ArtKit.CelOval(c, new SKRect(cx - 24, cy - 30, cx + 24, cy + 4), Palette.Cream, Palette.CreamShade, null, 4);
                using (var f = RoomKit.Fill(Palette.Nose)) { c.DrawCircle(cx - 20, cy - 46, 7, f); c.DrawCircle(cx + 20, cy - 46, 7, f); c.DrawOval(new SKRect(cx - 9, cy - 24, cx + 9, cy - 12), f); }
                using (var patch = RoomKit.Stroke(Palette.Bubblegum, 5)) { c.DrawLine(cx + 16, cy + 30, cx + 36, cy + 50, patch); c.DrawLine(cx + 36, cy + 30, cx + 16, cy + 50, patch); }
                break;
            default: // rope toy: a twisted rope with knots
                c.Save(); c.Translate(cx, cy); c.RotateDegrees(-25);
                ArtKit.CelRoundRect(c, new SKRect(-56, -16, 56, 16), 14, Palette.Bubblegum, Palette.BubblegumShade, null, RoomKit.Line);
                // Starting at -46 in steps of 22 gives five slanted strokes, the last from 42 to
                // 56, right at the rope's end.
                using (var tw = RoomKit.Stroke(SKColors.White, 8)) for (var x = -46f; x < 46; x += 22) c.DrawLine(x, -14, x + 14, 14, tw);
                // The knots are centred 6 beyond the rope's ends at ±56, so they cover them.
                foreach (var kx in new[] { -62f, 62 })
                {
                    ArtKit.CelCircle(c, kx, 0, 28, Palette.SkyBlue, Palette.SkyBlueShade, null, RoomKit.Line);
                    using var fr = RoomKit.Stroke(Palette.SkyBlueShade, 6);
                    // The sign of kx mirrors the fringe outwards on both sides. Strands start 4
                    // inside the knot's edge (86 against 90) and fan from 9 to 14 apart.
                    for (var i = -1; i <= 1; i++) c.DrawLine(kx + Math.Sign(kx) * 24, i * 9, kx + Math.Sign(kx) * 40, i * 14, fr);
                }
                c.Restore();
                break;
        }
    }
}
