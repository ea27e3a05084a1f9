/*
 * Paints the currency pictures, a paw-stamped coin and a cut gem, singly and in heaps, together
 * with a clapperboard icon. Pieces binds each key to a canvas size in pixels and a painter. Coin
 * and Diamond take a centre and a radius and derive their measurements from that radius, so one
 * routine serves the world picture, the UI picture and the heaps; the chest painter also calls
 * Diamond for its inlaid gems. Clapper instead draws on a fixed 160 px grid and scales the canvas.
 */
using SkiaSharp;

namespace Barkwright.Art;

// Keys:
//   coin/world, diamond/world       world pictures, 1 unit across (100 px per unit)
//   coin/ui, diamond/ui             UI pictures at the 1080×1920 reference (128 px)
//   coin/pile, diamond/pile         a small heap for reward screens and the store (UI, 256 px wide)
//   video/clapper                   the rewarded-video icon: a clapperboard with a play button (UI, 160 px)
public sealed class CurrencyArt : IArtSource
{
    const string Sheet = "chests";

    public IEnumerable<ArtPiece> Pieces()
    {
        yield return new ArtPiece("coin/world", 100, 100, c => Coin(c, 50, 50, 44), Sheet: Sheet);
        yield return new ArtPiece("coin/ui", 128, 128, c => Coin(c, 64, 64, 56), Sheet: Sheet);
        yield return new ArtPiece("diamond/world", 100, 100, c => Diamond(c, 50, 52, 44), Sheet: Sheet);
        yield return new ArtPiece("diamond/ui", 128, 128, c => Diamond(c, 64, 66, 58), Sheet: Sheet);
        yield return new ArtPiece("coin/pile", 256, 200, CoinPile, PivotY: 0f, Sheet: Sheet);
        yield return new ArtPiece("diamond/pile", 256, 200, DiamondPile, PivotY: 0f, Sheet: Sheet);
        yield return new ArtPiece("video/clapper", 160, 160, c => Clapper(c, 160), Sheet: Sheet);
    }

    /// <summary>A gold coin with a rim, an embossed paw and a shine.</summary>
    internal static void Coin(SKCanvas c, float cx, float cy, float r, float squashX = 1f)
    {
        // The outline is a tenth of the radius but not under 2.5 px: a coin of radius 34 gets 3.4,
        // while below radius 25 the floor applies and keeps small coins readable.
        var line = Math.Max(2.5f, r * 0.1f);
        c.Save();
        c.Translate(cx, cy);
        // Scaling after the move squeezes the coin about its own centre, so a turned coin stays
        // where it was placed: radius 34 at 0.5 reaches 17 px to each side.
        c.Scale(squashX, 1);
        // Edge thickness below the face.
        using (var edge = new SKPath())
        {
            // Same size as the face but lowered by 0.12 r. The face drawn next hides all but a
            // crescent at the bottom, 6.7 px deep at radius 56, which reads as thickness.
            edge.AddOval(new SKRect(-r, -r + r * 0.12f, r, r + r * 0.12f));
            ArtKit.CelShape(c, edge, Palette.GoldShade, Palette.Shade(Palette.GoldShade, 0.2f), null, line);
        }
        ArtKit.CelCircle(c, 0, 0, r, Palette.Gold, Palette.GoldShade, null, line);
        using (var rim = RoomKit.Stroke(Palette.GoldShade, r * 0.08f)) c.DrawCircle(0, 0, r * 0.76f, rim);
        RoomKit.PawPrint(c, r * 0.04f, r * 0.06f, r * 0.88f, Palette.GoldShade);
        // Painted over the dark paw with a slight shift up and left, leaving a dark sliver at the
        // lower right that makes the paw look raised.
        RoomKit.PawPrint(c, -r * 0.02f, 0, r * 0.88f, Palette.GoldLight);
        using (var shine = RoomKit.Fill(SKColors.White.WithAlpha(200)))
        {
            using var sp = new SKPath();
            // Skia measures angles clockwise from the right, so 200° to 260° lies on the upper
            // left of the rim.
            sp.AddArc(new SKRect(-r * 0.86f, -r * 0.86f, r * 0.86f, r * 0.86f), 200, 60);
            using var st = RoomKit.Stroke(SKColors.White.WithAlpha(210), r * 0.12f);
            c.DrawPath(sp, st);
            c.DrawCircle(r * 0.5f, -r * 0.55f, r * 0.08f, shine);
        }
        c.Restore();
    }

    /// <summary>A cut cyan gem with facets and a sparkle.</summary>
    internal static void Diamond(SKCanvas c, float cx, float cy, float r)
    {
        var line = Math.Max(2.5f, r * 0.1f);
        // The gem is not centred on cy: it reaches 0.7 r up and 0.85 r down. With cy = 66 and r =
        // 58 the top is at 25.4, the widest line at 51.5 and the tip at 115.3.
        var top = cy - r * 0.7f; var girdle = cy - r * 0.25f; var tip = cy + r * 0.85f;
        using var gem = RoomKit.Poly(new SKPoint(cx - r * 0.5f, top), new SKPoint(cx + r * 0.5f, top), new SKPoint(cx + r, girdle),
            new SKPoint(cx, tip), new SKPoint(cx - r, girdle));
        using (var f = RoomKit.Fill(Palette.Diamond)) c.DrawPath(gem, f);
        c.Save();
        c.ClipPath(gem, SKClipOperation.Intersect, true);
        using (var crown = RoomKit.Fill(Palette.Light(Palette.Diamond, 0.45f)))
            c.DrawPath(RoomKit.Poly(new SKPoint(cx - r * 0.5f, top), new SKPoint(cx + r * 0.5f, top), new SKPoint(cx + r * 0.25f, girdle), new SKPoint(cx - r * 0.25f, girdle)), crown);
        // Only the right-hand facets are darkened; those on the left keep the base fill, so the
        // light seems to come from the left. Neighbouring facets share their corner points, so
        // move a corner in each of them.
        using (var dark = RoomKit.Fill(Palette.DiamondShade))
        {
            c.DrawPath(RoomKit.Poly(new SKPoint(cx + r * 0.25f, girdle), new SKPoint(cx + r, girdle), new SKPoint(cx, tip)), dark);
            c.DrawPath(RoomKit.Poly(new SKPoint(cx + r * 0.5f, top), new SKPoint(cx + r, girdle), new SKPoint(cx + r * 0.25f, girdle)), dark);
        }
        using (var mid = RoomKit.Fill(Palette.Shade(Palette.Diamond, 0.08f)))
            c.DrawPath(RoomKit.Poly(new SKPoint(cx - r * 0.25f, girdle), new SKPoint(cx + r * 0.25f, girdle), new SKPoint(cx, tip)), mid);
        c.Restore();
        using (var facet = RoomKit.Stroke(Palette.Light(Palette.Diamond, 0.7f), line * 0.5f))
        {
            c.DrawLine(cx - r, girdle, cx + r, girdle, facet);
            c.DrawLine(cx - r * 0.25f, girdle, cx, tip, facet);
            c.DrawLine(cx + r * 0.25f, girdle, cx, tip, facet);
        }
        // Drawn after the facet lines so that it covers their ends at the silhouette.
        using (var o = RoomKit.Stroke(Palette.Outline, line)) c.DrawPath(gem, o);
        using var sp = ArtKit.StarPath(cx - r * 0.3f, top + r * 0.18f, r * 0.26f, r * 0.07f, 4);
        using var w = RoomKit.Fill(SKColors.White);
        c.DrawPath(sp, w);
    }

    static void CoinPile(SKCanvas c)
    {
        RoomKit.GroundShadow(c, 128, 188, 118, 14, 80);
        // List order is paint order: lower coins come first and higher ones overlap them. The
        // third number is the squash, so 0.5 shows a coin turned half away.
        var spots = new (float x, float y, float sq)[] { (52, 160, 0.55f), (204, 162, 0.5f), (92, 150, 1), (164, 150, 1), (128, 166, 1), (70, 118, 1), (186, 116, 0.8f), (128, 104, 1), (104, 66, 1), (158, 74, 0.6f), (130, 40, 1) };
        foreach (var (x, y, sq) in spots) Coin(c, x, y, 34, sq);
    }

    static void DiamondPile(SKCanvas c)
    {
        RoomKit.GroundShadow(c, 128, 188, 118, 14, 80);
        var spots = new (float x, float y, float r)[] { (56, 150, 36), (200, 152, 36), (128, 160, 40), (90, 104, 38), (168, 106, 38), (128, 60, 42) };
        foreach (var (x, y, r) in spots) Diamond(c, x, y, r);
        ArtKit.RadialGlow(c, 128, 80, 30, SKColors.White.WithAlpha(120));
    }

    /// <summary>A clapperboard with a play triangle: "watch a video".</summary>
    internal static void Clapper(SKCanvas c, float size)
    {
        // Coordinates below belong to a 160 px grid; a size of 80 gives s = 0.5 and thins the
        // outlines as well.
        var s = size / 160f;
        c.Save();
        c.Scale(s);
        var board = new SKRect(14, 56, 146, 146);
        ArtKit.CelRoundRect(c, board, 16, new SKColor(0x3A, 0x36, 0x5C), Palette.Night, null, 6);
        // The clapper arm, tilted open, with stripes.
        c.Save();
        c.Translate(18, 52);
        // The origin is now the hinge, and the arm's lower left corner lies on it. A negative
        // angle turns anticlockwise on a y-down canvas, so the far end of the 130 px arm rises by
        // about 36 px.
        c.RotateDegrees(-16);
        var arm = new SKRect(0, -26, 130, 0);
        using var armPath = RoomKit.RoundRect(arm, 6);
        using (var wf = RoomKit.Fill(SKColors.White)) c.DrawPath(armPath, wf);
        // Stripes start at x = -10 and lean beyond 130, so they need this clip. It is dropped
        // before the outline, which would otherwise lose its outer half.
        c.Save(); c.ClipPath(armPath, SKClipOperation.Intersect, true);
        using (var dark = RoomKit.Fill(new SKColor(0x3A, 0x36, 0x5C)))
            for (var x = -10f; x < 140; x += 32) c.DrawPath(RoomKit.Poly(new SKPoint(x, 0), new SKPoint(x + 14, 0), new SKPoint(x + 28, -26), new SKPoint(x + 14, -26)), dark);
        c.Restore();
        using (var o = RoomKit.Stroke(Palette.Outline, 6)) c.DrawPath(armPath, o);
        c.Restore();
        ArtKit.CelCircle(c, 20, 56, 8, RoomKit.Metal, RoomKit.MetalShade, null, 3);
        // Play button.
        ArtKit.CelCircle(c, 80, 101, 32, Palette.Tangerine, Palette.TangerineShade, Palette.Light(Palette.Tangerine, 0.4f), 5);
        // The corners average x = 79.3 and y = 101, so the triangle looks centred on the button at
        // (80, 101) although its box is not.
        using var tri = RoomKit.Poly(new SKPoint(70, 84), new SKPoint(98, 101), new SKPoint(70, 118));
        ArtKit.CelShape(c, tri, SKColors.White, Palette.CreamShade, null, 4, 3);
        c.Restore();
    }
}
