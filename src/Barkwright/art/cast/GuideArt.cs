/*
 * Paints a robot in four poses, all through one Draw method that takes a Face value. Draw works
 * from back to front: flames or hover shadow, body, arms, head, screen, and then DrawFace for the
 * glowing features. The pose changes only what lies under the body, where the hands go and which
 * features are lit. Pieces pairs each public key with its pose, and the flying piece also tilts
 * the canvas before calling Draw.
 */
using SkiaSharp;
using static Barkwright.Art.DogKit;

namespace Barkwright.Art;

/// <summary>
/// The tutorial's helper robot, UI art at the 1080×1920 reference:
///   "cast/guide/start"  a talk begins (eyes wide, little "o" mouth)
///   "cast/guide/talk"   talking (happy eyes, open mouth)
///   "cast/guide/done"   the last line (closed happy eyes, big smile)
///   "cast/guide/flying" flying in on its thrusters for the coin booster
/// <see cref="Faces"/> lists the three faces in the order the tutorial indexes them (0 done, 1 talking, 2 start).
/// </summary>
public sealed class GuideArt : IArtSource
{
    public const string Start = "cast/guide/start", Talk = "cast/guide/talk", Done = "cast/guide/done", Flying = "cast/guide/flying";
    public static readonly string[] Faces = { Done, Talk, Start };

    /// <summary>
    /// The order differs from Faces: Start is 0 here, while Faces[0] is Done. Don't use one as an
    /// index into the other.
    /// </summary>
    enum Face { Start, Talk, Done, Flying }

    static readonly SKColor Shell = new(0xF4, 0xF7, 0xFB);
    static readonly SKColor ShellShade = new(0xC9, 0xD8, 0xEA);
    static readonly SKColor Accent = Palette.Tangerine;
    static readonly SKColor Screen = new(0x1F, 0x2D, 0x50);
    /// <summary>
    /// Shared by the hover light and the lit facial features, with a lower alpha for the halos.
    /// </summary>
    static readonly SKColor Glow = new(0x6F, 0xF0, 0xFF);

    public IEnumerable<ArtPiece> Pieces()
    {
        yield return new ArtPiece(Start, 520, 640, c => Draw(c, Face.Start), 0.5f, 0.5f, 100, "cast");
        yield return new ArtPiece(Talk, 520, 640, c => Draw(c, Face.Talk), 0.5f, 0.5f, 100, "cast");
        yield return new ArtPiece(Done, 520, 640, c => Draw(c, Face.Done), 0.5f, 0.5f, 100, "cast");
        // Canvas transforms reach the points last to first: (260, 330) moves to the origin, is
        // turned, and lands at (300, 340). The negative angle turns counterclockwise, so the head
        // leans left and the flames trail to the right. The larger 600×720 piece makes room for
        // the tilt.
        yield return new ArtPiece(Flying, 600, 720, c => { c.Translate(300, 340); c.RotateDegrees(-12); c.Translate(-260, -330); Draw(c, Face.Flying); }, 0.5f, 0.5f, 100, "cast");
    }

    static void Draw(SKCanvas c, Face face)
    {
        var d = new DogKit(c, DogFrame.Front, 0, null, VuvavClasses.Classes.None);
        // Half of the 520 width; the pose is laid out around this axis, and the flying piece's
        // transform assumes it too.
        const float cx = 260;
        var flying = face == Face.Flying;
        // Hover glow or thruster flames under the body.
        if (flying)
        {
            // Mirrors one thruster to x = 208 and x = 312. The nozzle is painted last because it
            // hides the flat tops of the flame and its core, which start at 548 and 552, above the
            // nozzle's lower edge at 556.
            foreach (var s in new[] { -1f, 1f })
            {
                var x = cx + s * 52;
                d.Glow(x, 600, 80, new SKColor(0xFF, 0xB0, 0x40, 200));
                using var flame = ArtKit.SmoothClosed(P(x - 26, 548), P(x + 26, 548), P(x + 18, 590), P(x, 640), P(x - 18, 590));
                d.Shape(flame, new SKColor(0xFF, 0x8A, 0x2A), false, OL * 0.8f);
                using var core = ArtKit.SmoothClosed(P(x - 13, 552), P(x + 13, 552), P(x + 8, 580), P(x, 608), P(x - 8, 580));
                d.Flat(core, new SKColor(0xFF, 0xF0, 0x9A), 0);
                d.RRect(x - 30, 510, x + 30, 556, 12, new SKColor(0x8A, 0x98, 0xB0), true);
            }
        }
        else
        {
            using var shadow = ArtKit.Fill(new SKColor(0x20, 0x30, 0x60, 50));
            c.DrawOval(new SKRect(cx - 110, 600, cx + 110, 628), shadow);
            d.Glow(cx, 575, 90, Glow.WithAlpha(120));
        }
        // Body: a round capsule with a chest light.
        using (var body = ArtKit.SmoothClosed(P(cx - 100, 420), P(cx + 100, 420), P(cx + 112, 500), P(cx + 70, 560), P(cx - 70, 560), P(cx - 112, 500)))
            ArtKit.CelShape(c, body, Shell, ShellShade, null, OL);
        d.RRect(cx - 46, 448, cx + 46, 520, 22, Accent, true);
        d.Glow(cx, 484, 40, new SKColor(0xFF, 0xF4, 0xC0, 200));
        // Six points make the heart: the tip at y 506, two lobes at 464 and a notch between them
        // at 472. It follows the glow so that its edge stays crisp.
        using (var heart = ArtKit.SmoothClosed(P(cx, 506), P(cx - 24, 480), P(cx - 16, 464), P(cx, 472), P(cx + 16, 464), P(cx + 24, 480)))
            d.Flat(heart, new SKColor(0xFF, 0xF4, 0xDC), OL * 0.6f);
        // Arms: waving up while talking, out to the sides when flying.
        var (la, ra) = face switch
        {
            Face.Start => (P(cx - 170, 420), P(cx + 176, 360)),
            Face.Talk => (P(cx - 176, 470), P(cx + 186, 400)),
            Face.Done => (P(cx - 180, 380), P(cx + 180, 380)),
            _ => (P(cx - 200, 440), P(cx + 200, 440)),
        };
        foreach (var (sh, hand) in new[] { (P(cx - 100, 460), la), (P(cx + 100, 460), ra) })
        {
            // The elbow sits halfway across and 14 below the lower end, as y grows downwards, so
            // raised arms bend too. For Start's right arm, from (360, 460) to (436, 360), it is at
            // (398, 474).
            d.Band(ShellShade, 22, sh, P((sh.X + hand.X) / 2, Math.Max(sh.Y, hand.Y) + 14), hand);
            d.Circle(hand.X, hand.Y, 30, Accent, true);
            d.Circle(hand.X - 8, hand.Y - 8, 8, Palette.Light(Accent, 0.6f), false, 0);
        }
        // Head: a rounded monitor with side pods and an antenna.
        d.Band(new SKColor(0x8A, 0x98, 0xB0), 12, P(cx, 120), P(cx + 16, 50));
        d.Glow(cx + 18, 40, 50, new SKColor(0xFF, 0xE0, 0x60, 200));
        d.Circle(cx + 18, 42, 22, Palette.Gold, true);
        // The pods go down before the head, which then covers their inner part: the right pod
        // spans 426 to 494 and the head ends at 450. The darker strip, from 472 to 492, stays in
        // view.
        foreach (var s in new[] { -1f, 1f })
        {
            d.RRect(cx + s * 200 - 34, 200, cx + s * 200 + 34, 320, 30, Accent, true);
            d.RRect(cx + s * 222 - 10, 230, cx + s * 222 + 10, 290, 8, Palette.Shade(Accent, 0.2f), false, OL * 0.5f);
        }
        using (var head = new SKPath())
        {
            head.AddRoundRect(new SKRect(cx - 190, 110, cx + 190, 420), 110, 110);
            ArtKit.CelShape(c, head, Shell, ShellShade, SKColors.White, OL);
        }
        using var screen = new SKPath();
        screen.AddRoundRect(new SKRect(cx - 150, 160, cx + 150, 380), 80, 80);
        d.Shape(screen, Screen, false, OL);
        // The clip trims the shine, whose oval starts at y 150, 10 above the screen's top edge.
        // The path has to stay undisposed until this call is over.
        d.Clipped(screen, () =>
        {
            d.Glow(cx, 270, 200, new SKColor(0x3A, 0x60, 0xA0, 160));
            using var shine = ArtKit.Fill(SKColors.White.WithAlpha(40));
            c.DrawOval(new SKRect(cx - 130, 150, cx + 40, 230), shine);
        });
        // (260, 270) is the middle of the screen rectangle, so resizing the screen means moving
        // this point as well.
        DrawFace(d, face, cx, 270);
        // Cheek lights.
        d.FlatOval(cx - 104, 320, 22, 12, new SKColor(0xFF, 0x8A, 0xB0, 180));
        d.FlatOval(cx + 104, 320, 22, 12, new SKColor(0xFF, 0x8A, 0xB0, 180));
    }

    static void DrawFace(DogKit d, Face face, float cx, float cy)
    {
        // Paints a faint stroke 2.2 times as wide and then the bright one on top, so a width of 11
        // gets a halo of 24.2. The reverse order would haze the bright line.
        void GlowStroke(SKPath p, float w)
        {
            d.StrokePath(p, Glow.WithAlpha(90), w * 2.2f);
            d.StrokePath(p, Glow, w);
        }
        // A lit eye in three layers: halo, solid oval, then a white highlight up and to the left.
        // The offsets scale with the radii, so the highlight keeps its place at other sizes.
        void GlowDot(float x, float y, float rx, float ry)
        {
            d.FlatOval(x, y, rx * 1.4f, ry * 1.3f, Glow.WithAlpha(80));
            d.FlatOval(x, y, rx, ry, Glow);
            d.FlatOval(x - rx * 0.3f, y - ry * 0.35f, rx * 0.35f, ry * 0.3f, SKColors.White);
        }
        // There is no default case, so a new Face value would show a screen without eyes or mouth
        // until it gets one here.
        switch (face)
        {
            case Face.Start:
                GlowDot(cx - 62, cy - 20, 24, 32);
                GlowDot(cx + 62, cy - 20, 24, 32);
                using (var o = OvalPath(cx, cy + 56, 16, 18)) GlowStroke(o, 9);
                break;
            // Flying shares the talking face; the two poses differ in arms, thrusters and tilt.
            case Face.Talk:
            case Face.Flying:
                foreach (var s in new[] { -1f, 1f })
                {
                    using var arc = new SKPath();
                    // Skia measures angles clockwise from the right, so 200 plus a sweep of 140
                    // runs over the top at 270 and gives an arched, smiling eye.
                    arc.AddArc(new SKRect(cx + s * 62 - 28, cy - 44, cx + s * 62 + 28, cy + 6), 200, 140);
                    GlowStroke(arc, 11);
                }
                using (var mouth = new SKPath())
                {
                    mouth.MoveTo(cx - 44, cy + 36);
                    // A quadratic curve goes only halfway to its control point, so the upper lip
                    // dips to cy + 40, not cy + 44.
                    mouth.QuadTo(cx, cy + 44, cx + 44, cy + 36);
                    mouth.QuadTo(cx + 30, cy + 86, cx, cy + 88);
                    mouth.QuadTo(cx - 30, cy + 86, cx - 44, cy + 36);
                    mouth.Close();
                    using var f = ArtKit.Fill(Glow.WithAlpha(220));
                    // Fill first, then the outline, then the tongue, so that the tongue isn't
                    // tinted by the translucent fill.
                    d.C.DrawPath(mouth, f);
                    GlowStroke(mouth, 6);
                    d.FlatOval(cx, cy + 74, 18, 9, new SKColor(0xFF, 0x8A, 0xB0));
                }
                break;
            case Face.Done:
                foreach (var s in new[] { -1f, 1f })
                {
                    using var arc = new SKPath();
                    arc.AddArc(new SKRect(cx + s * 62 - 30, cy - 30, cx + s * 62 + 30, cy + 20), 200, 140);
                    GlowStroke(arc, 12);
                }
                using (var smile = new SKPath())
                {
                    // Starting at 20 and sweeping 140 passes the bottom at 90, so this arc curves
                    // the opposite way from the eyes and makes a smile.
                    smile.AddArc(new SKRect(cx - 62, cy - 10, cx + 62, cy + 80), 20, 140);
                    GlowStroke(smile, 11);
                }
                d.Twinkle(cx + 118, cy - 74, 20, SKColors.White);
                break;
        }
    }
}
