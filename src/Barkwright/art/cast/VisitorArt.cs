/*
 * Paints a long-eared creature in three forms through one Draw method, which Pieces calls with a
 * different Form for each key. The shadow and the speed marks are drawn upright; the creature
 * itself is drawn between a Save and a Restore that lean it about its feet. Inside that pair the
 * order gives the depth: feet, sack, ears, body, face, and arms or TV in front. The startled form
 * adds its coins and surprise marks after the Restore.
 */
using SkiaSharp;
using static Barkwright.Art.DogKit;

namespace Barkwright.Art;

/// <summary>
/// The bonus visitor, world art facing left (the game flips it to face its way of travel):
///   "cast/visitor/moving"   the coin visitor scurrying along with its coin sack
///   "cast/visitor/stopped"  the coin visitor caught by a tap, startled, coins jumping out
///   "cast/visitor/video"    the video visitor carrying a little TV
/// Pivot at the feet.
/// </summary>
public sealed class VisitorArt : IArtSource
{
    public const string Moving = "cast/visitor/moving", Stopped = "cast/visitor/stopped", Video = "cast/visitor/video";

    enum Form { Moving, Stopped, Video }

    /// <summary>
    /// Body, ears, tuft and arms share this colour, so overlapping parts read as one coat.
    /// </summary>
    static readonly SKColor Fluff = new(0x9C, 0x8C, 0xFF);
    static readonly SKColor Belly = new(0xE8, 0xE4, 0xFF);
    static readonly SKColor Sack = new(0xC8, 0x94, 0x56);

    public IEnumerable<ArtPiece> Pieces()
    {
        // The 0.1 is the ground line seen from the bottom: (300 - 270) / 300. Moving ground in
        // Draw means changing this value in all three pieces, or the feet leave the pivot.
        yield return new ArtPiece(Moving, 300, 300, c => Draw(c, Form.Moving), 0.5f, 0.1f, 100, "cast");
        yield return new ArtPiece(Stopped, 300, 300, c => Draw(c, Form.Stopped), 0.5f, 0.1f, 100, "cast");
        yield return new ArtPiece(Video, 300, 300, c => Draw(c, Form.Video), 0.5f, 0.1f, 100, "cast");
    }

    static void Draw(SKCanvas c, Form form)
    {
        var d = new DogKit(c, DogFrame.Front, 0, null, VuvavClasses.Classes.None);
        const float cx = 150, ground = 270;
        // True for the video form as well, which therefore gets the lean, stride and speed lines
        // too.
        var moving = form != Form.Stopped;
        var tilt = moving ? -8f : 0f;
        // Drawn before the rotation so that the shadow stays flat on the ground while the body
        // leans.
        using (var sh = ArtKit.Fill(new SKColor(0x30, 0x20, 0x40, 50))) c.DrawOval(new SKRect(cx - 70, ground - 8, cx + 70, ground + 10), sh);
        if (moving)
        {
            // Speed lines trailing behind (to the right).
            foreach (var (y, len) in new[] { (150f, 60f), (190f, 80f), (230f, 50f) })
                d.Stroke(new SKColor(0xFF, 0xFF, 0xFF, 0xD0), 8, P(cx + 96, y), P(cx + 96 + len, y));
            d.Circle(cx + 110, ground - 6, 12, new SKColor(0xE8, 0xD8, 0xC0), false, OL * 0.5f);
            d.Circle(cx + 134, ground - 14, 8, new SKColor(0xE8, 0xD8, 0xC0), false, OL * 0.5f);
        }
        c.Save();
        // Turning about (cx, ground) keeps the foot line in place. -8 is counterclockwise, so the
        // creature leans left, into its run; the stopped form has 0 and stands straight.
        c.RotateDegrees(tilt, cx, ground);
        // Feet mid-stride or planted.
        if (moving)
        {
            // The right foot is 10 higher, a little smaller and in the shade colour, so it looks
            // lifted and further back.
            d.Oval(cx - 40, ground - 12, 24, 13, Palette.Tangerine);
            d.Oval(cx + 34, ground - 22, 22, 12, Palette.TangerineShade);
        }
        else
        {
            d.Oval(cx - 30, ground - 12, 24, 13, Palette.Tangerine);
            d.Oval(cx + 30, ground - 12, 24, 13, Palette.Tangerine);
        }
        // Coin sack on the back (coin forms).
        if (form != Form.Video)
        {
            // Painted ahead of the body, which then overlaps the sack's left side and makes it sit
            // on the back.
            using var sack = ArtKit.SmoothClosed(P(cx + 40, 120), P(cx + 96, 110), P(cx + 122, 170), P(cx + 100, 220), P(cx + 50, 214));
            d.Shape(sack, Sack, true);
            d.Band(new SKColor(0x8A, 0x5A, 0x2A), 8, P(cx + 48, 124), P(cx + 92, 116));
            d.Circle(cx + 84, 174, 16, Palette.Gold, false, OL * 0.6f);
        }
        // The round fluffy body with long floppy ears.
        var earFlop = form == Form.Stopped ? -30f : 18f;
        // Running adds 10 and 24 to the base angles, giving -10 and 38, so both ears swing back to
        // the right.
        foreach (var (ex, rot) in new[] { (cx - 34, -20f + (moving ? 10 : 0)), (cx + 20, 14f + (moving ? 24 : 0)) })
        {
            // Each ear needs its own Save and Restore, or the second would inherit the turn of the
            // first.
            c.Save();
            // The stopped form spreads the ears by 10 more on either side: -20 becomes -30 and 14
            // becomes 24. The turn is about y 100, near the ear's base, which the body covers
            // afterwards.
            c.RotateDegrees(rot + (form == Form.Stopped ? (ex < cx ? -10 : 10) : 0), ex, 100);
            using var ear = ArtKit.SmoothClosed(P(ex - 16, 104), P(ex - 20, 40), P(ex, 6 + (form == Form.Stopped ? 0 : earFlop * 0)), P(ex + 20, 40), P(ex + 16, 104));
            d.Shape(ear, Fluff);
            using var inner = ArtKit.SmoothClosed(P(ex - 7, 96), P(ex - 9, 46), P(ex, 24), P(ex + 9, 46), P(ex + 7, 96));
            d.Flat(inner, new SKColor(0xFF, 0xB0, 0xD0), 0);
            c.Restore();
        }
        using (var body = ArtKit.SmoothClosed(P(cx, 90), P(cx + 60, 110), P(cx + 84, 170), P(cx + 66, 240), P(cx, 258), P(cx - 66, 240), P(cx - 86, 170), P(cx - 62, 110)))
            ArtKit.CelShape(c, body, Fluff, Palette.Shade(Fluff, 0.2f), Palette.Light(Fluff, 0.5f), OL);
        // Set 6 left of the centre, towards the side the creature faces.
        d.Oval(cx - 6, 200, 44, 40, Belly, false, 0);
        // Tuft.
        d.Blob(Fluff, P(cx - 10, 96), P(cx - 4, 70), P(cx + 8, 80), P(cx + 18, 64), P(cx + 20, 98));
        // Face (looking left).
        float fx = cx - 22, fy = 150;
        // Both faces hang on fx, 22 left of the body's centre, so the whole face can be shifted by
        // changing fx and fy.
        if (form == Form.Stopped)
        {
            d.Circle(fx - 24, fy, 20, SKColors.White, false, OL * 0.7f);
            d.Circle(fx + 24, fy, 20, SKColors.White, false, OL * 0.7f);
            // A pupil of 7 in a white of 20 leaves a wide ring, which gives the startled stare.
            d.Circle(fx - 24, fy + 2, 7, Palette.Nose, false, 0);
            d.Circle(fx + 24, fy + 2, 7, Palette.Nose, false, 0);
            using var o = OvalPath(fx, fy + 42, 12, 14);
            d.Flat(o, new SKColor(0x6A, 0x24, 0x2A), OL * 0.7f);
            // Sweat drop and a jumping coin.
            using var drop = ArtKit.SmoothClosed(P(cx + 58, 92), P(cx + 68, 116), P(cx + 58, 126), P(cx + 48, 116));
            // Only the drop is painted here; the coins come after the Restore.
            d.Shape(drop, Palette.SkyBlue, false, OL * 0.6f);
        }
        else
        {
            // The right eye gets 13 against 14 and sits slightly closer to fx, which suggests a
            // head turned left.
            DogBase.Eye(d, fx - 24, fy, 14, 18);
            DogBase.Eye(d, fx + 22, fy, 13, 18);
            using var grin = new SKPath();
            grin.MoveTo(fx - 22, fy + 32);
            // Each curve reaches halfway to its control point, so the lips pass fy + 36 and fy +
            // 48 and the open mouth is 12 high in the middle.
            grin.QuadTo(fx, fy + 40, fx + 22, fy + 32);
            grin.QuadTo(fx, fy + 64, fx - 22, fy + 32);
            grin.Close();
            d.Flat(grin, new SKColor(0x6A, 0x24, 0x2A), OL * 0.7f);
            d.FlatOval(fx, fy + 46, 8, 5, new SKColor(0xFF, 0x8A, 0x9E));
            d.FlatPoly(SKColors.White, 0, P(fx - 8, fy + 35), P(fx + 2, fy + 36), P(fx - 3, fy + 43));
        }
        d.FlatOval(fx - 44, fy + 26, 14, 8, new SKColor(0xFF, 0x80, 0xB0, 0x90));
        d.FlatOval(fx + 40, fy + 26, 12, 8, new SKColor(0xFF, 0x80, 0xB0, 0x90));
        // Arms.
        if (form == Form.Video)
        {
            // Holding a little TV with a play sign in front.
            d.RRect(cx - 100, 168, cx - 4, 244, 14, new SKColor(0xFF, 0x6F, 0x91), true);
            d.RRect(cx - 90, 178, cx - 14, 234, 10, new SKColor(0x2A, 0x3A, 0x60), false, OL * 0.7f);
            // The corners average to (cx - 52, 206), exactly the middle of the little screen, so
            // the sign looks balanced.
            d.Poly(SKColors.White, P(cx - 60, 192), P(cx - 60, 220), P(cx - 36, 206));
            d.Band(Palette.Outline, 4, P(cx - 64, 168), P(cx - 78, 148));
            d.Band(Palette.Outline, 4, P(cx - 40, 168), P(cx - 26, 148));
            // The paws follow the TV and straddle its side edges at mid-height, 206, so they seem
            // to grip it.
            d.Circle(cx - 104, 206, 14, Fluff);
            d.Circle(cx, 206, 14, Fluff);
        }
        else if (form == Form.Stopped)
        {
            // Both hands end about 50 above the shoulders, thrown up in surprise.
            d.Band(Fluff, 22, P(cx - 70, 170), P(cx - 104, 120));
            d.Band(Fluff, 22, P(cx + 64, 170), P(cx + 96, 124));
        }
        else
        {
            // One arm reaches forward and low while the other swings back and high, as in a run.
            d.Band(Fluff, 22, P(cx - 60, 180), P(cx - 96, 200));
            d.Band(Fluff, 22, P(cx + 56, 178), P(cx + 80, 150));
        }
        // Balances the Save made before the lean, so what follows uses upright piece coordinates
        // again.
        c.Restore();
        if (form == Form.Stopped)
        {
            // The coins shrink from 18 to 12. The right one already reaches x 294 of 300 before
            // its outline, so there is hardly any room to move it outwards.
            foreach (var (x, y, r) in new[] { (cx + 96f, 60f, 18f), (cx + 130f, 96f, 14f), (cx + 60f, 36f, 12f) })
            {
                d.Circle(x, y, r, Palette.Gold, true, OL * 0.7f);
                d.Stroke(Palette.GoldShade, 3, P(x, y - r * 0.5f), P(x, y + r * 0.5f));
            }
            // Each mark runs 14 left and 10 up from its start, away from the head.
            foreach (var (x, y) in new[] { (cx - 110f, 70f), (cx - 90f, 40f), (cx - 130f, 100f) })
                d.Stroke(Palette.Outline, 5, P(x, y), P(x - 14, y - 10));
        }
    }
}
