/*
 * Draws the pictures for the base map: the board, a plain and a selected button for each room, and
 * two clouds. Pieces yields an entry per key with its pixel size and a drawing callback, so
 * painting happens only when that callback runs. Panel paints the board from back to front and
 * takes the storey heights and the dig patch from ButtonCentres, which ties the scenery to the
 * button positions. Button paints a shared disc and then the icon of its room. Room names must
 * agree between the two static tables, the lookups in Panel and the switches in Button.
 */
using SkiaSharp;

namespace Barkwright.Art;

// Keys (UI art at the 1080×1920 reference):
//   map/panel                        the map board: the base seen from outside, one storey per room (960 × 1240)
//   map/button/<room>                round room buttons: barracks, training, control, dig (300 px)
//   map/button/<room>/selected       the same with a gold ring, for the room that shows now
//   map/cloud/0, map/cloud/1         clouds that drift over the map when it opens
// MapPanelArt.ButtonCentres gives where each room button sits on the panel (pixels from its top-left corner).
public sealed class MapPanelArt : IArtSource
{
    const string Sheet = "map";
    /// <summary>
    /// Each name becomes part of two button keys. Button gives a name without its own case the
    /// barracks colours and icon, so a new room needs an arm in both switches there.
    /// </summary>
    public static readonly string[] Rooms = { "barracks", "training", "control", "dig" };
    /// <summary>
    /// The storeys are 290 px apart, which equals the storey height in Panel (145 above and below
    /// the centre). They meet exactly at 185–475, 475–765 and 765–1055; moving one Y alone opens a
    /// gap or an overlap.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, SKPoint> ButtonCentres = new Dictionary<string, SKPoint>
    {
        ["control"] = new(480, 330), ["training"] = new(480, 620), ["barracks"] = new(480, 910), ["dig"] = new(800, 1090),
    };

    public IEnumerable<ArtPiece> Pieces()
    {
        yield return new ArtPiece("map/panel", 960, 1240, c => Panel(c, 960, 1240), Sheet: Sheet);
        foreach (var room in Rooms)
        {
            var r = room;
            // Button works from a fixed centre of (150, 150), so the 300 × 300 size here must
            // change together with it.
            yield return new ArtPiece($"map/button/{r}", 300, 300, c => Button(c, r, false), Sheet: Sheet);
            yield return new ArtPiece($"map/button/{r}/selected", 300, 300, c => Button(c, r, true), Sheet: Sheet);
        }
        yield return new ArtPiece("map/cloud/0", 420, 220, c => RoomKit.Cloud(c, 210, 130, 300), Sheet: Sheet);
        yield return new ArtPiece("map/cloud/1", 420, 220, c => { RoomKit.Cloud(c, 160, 130, 280); RoomKit.Cloud(c, 290, 100, 220); }, Sheet: Sheet);
    }

    static void Panel(SKCanvas c, float w, float h)
    {
        var r = new SKRect(10, 10, w - 10, h - 10);
        using var clip = RoomKit.RoundRect(r, 70);
        c.Save();
        // Sky, hill and house run past the rounded corners, so this clip trims them to the board
        // until the Restore near the end.
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        ArtKit.VerticalGradient(c, r, new SKColor(0x6A, 0xBE, 0xF2), new SKColor(0xCB, 0xEC, 0xFF));
        RoomKit.Cloud(c, 150, 160, 200);
        RoomKit.Cloud(c, 820, 240, 170);
        // Ground with the garden where the dig happens.
        using (var hill = new SKPath())
        {
            // The crest is a curve from 1040 at the left to 1020 at the right, about 995 in the
            // middle. The lowest storey reaches down to 1055 and is painted later, so the house
            // stands in the hill with no sky beneath it.
            hill.MoveTo(0, 1040); hill.QuadTo(w * 0.5f, 960, w, 1020); hill.LineTo(w, h); hill.LineTo(0, h); hill.Close();
            ArtKit.CelShape(c, hill, new SKColor(0x8C, 0xD8, 0x78), new SKColor(0x6C, 0xC0, 0x5A), null, RoomKit.Line, 20);
        }
        // The base: three storeys, a roof with a flag.
        var floors = new[] { ("control", new SKColor(0x4A, 0x64, 0x9C)), ("training", new SKColor(0xFF, 0xE6, 0xA0)), ("barracks", new SKColor(0xFF, 0xD8, 0xB4)) };
        for (var i = 0; i < floors.Length; i++)
        {
            var (name, col) = floors[i];
            var fy = ButtonCentres[name].Y;
            var fr = new SKRect(170, fy - 145, 790, fy + 145);
            ArtKit.CelRoundRect(c, fr, 24, col, Palette.Shade(col, 0.15f), null, RoomKit.Line);
            // The windows span x 205–295 and 665–755, which leaves them clear of a 300 px button
            // centred on 480 (330–630).
            foreach (var wx in new[] { 250f, 710 })
                RoomKit.Window(c, new SKRect(wx - 45, fy - 70, wx + 45, fy + 40), i + 5);
        }
        // The eaves at 190 overlap the top storey, which starts at 185, so the roof has to come
        // after the storeys to cover the joint.
        using (var roof = RoomKit.Poly(new SKPoint(130, 190), new SKPoint(480, 40), new SKPoint(830, 190)))
            ArtKit.CelShape(c, roof, new SKColor(0xE0, 0x4E, 0x5A), new SKColor(0xB8, 0x34, 0x44), null, RoomKit.Line, 24);
        using (var pole = RoomKit.Stroke(Palette.Outline, 8)) c.DrawLine(480, 40, 480, -40, pole);
        // Door at the bottom.
        ArtKit.CelRoundRect(c, new SKRect(420, 990, 540, 1060), 16, RoomKit.Wood, RoomKit.WoodShade, null, 5);
        // A little dig patch in the garden.
        var dig = ButtonCentres["dig"];
        ArtKit.CelOval(c, new SKRect(dig.X - 110, dig.Y + 40, dig.X + 110, dig.Y + 100), new SKColor(0xA8, 0x6A, 0x3E), new SKColor(0x86, 0x50, 0x2C), null, 5);
        ArtKit.CelOval(c, new SKRect(dig.X - 62, dig.Y + 56, dig.X + 62, dig.Y + 84), new SKColor(0x5E, 0x38, 0x20), null, null, 0);
        // A bone half out of the hole and a few clods, so the patch reads as the dig ground.
        using (var bone = new SKPath())
        {
            // Shaft and four knobs go into one path, so they are turned and shaded as a single
            // shape.
            bone.AddRoundRect(new SKRect(dig.X - 34, dig.Y + 38, dig.X + 34, dig.Y + 52), 7, 7);
            foreach (var (bx, by) in new[] { (-34f, 38f), (-34f, 52f), (34f, 38f), (34f, 52f) })
                bone.AddCircle(dig.X + bx, dig.Y + by, 10);
            using var rot = new SKPath(bone);
            // The pivot (dig.X, dig.Y + 45) is the middle of the shaft, so the bone tilts in place
            // instead of swinging away from the hole.
            rot.Transform(SKMatrix.CreateRotationDegrees(-18, dig.X, dig.Y + 45));
            ArtKit.CelShape(c, rot, Palette.Cream, Palette.CreamShade, null, 5);
        }
        foreach (var (kx, ky, kr) in new[] { (-92f, 36f, 13f), (84f, 30f, 11f), (100f, 52f, 9f) })
            ArtKit.CelCircle(c, dig.X + kx, dig.Y + ky, kr, new SKColor(0xA8, 0x6A, 0x3E), new SKColor(0x86, 0x50, 0x2C), null, 4);
        // The clip ends before the border is stroked. A stroke lies half on each side of its path,
        // so the clip would cut away the outer half of the outline.
        c.Restore();
        using (var o = RoomKit.Stroke(Palette.Outline, RoomKit.Line * 1.5f)) c.DrawPath(clip, o);
        using (var rim = RoomKit.Stroke(SKColors.White.WithAlpha(150), 6)) c.DrawRoundRect(SKRect.Inflate(r, -14, -14), 58, 58, rim);
    }

    static void Button(SKCanvas c, string room, bool selected)
    {
        const float cx = 150, cy = 150;
        // The glow comes first so that it stays behind the disc, and its radius of 150 just
        // reaches the edges of the picture.
        if (selected) ArtKit.RadialGlow(c, cx, cy, 150, Palette.GoldLight.WithAlpha(230));
        var (col, shade) = room switch
        {
            "training" => (Palette.Mint, Palette.MintShade),
            "control" => (Palette.SkyBlue, Palette.SkyBlueShade),
            "dig" => (Palette.Bubblegum, Palette.BubblegumShade),
            _ => (Palette.Tangerine, Palette.TangerineShade),
        };
        // A darker disc 12 px lower shows as a crescent under the face and gives the button its
        // thickness. Its bottom is at 280, inside the 300 px picture.
        using (var lip = RoomKit.Fill(Palette.Shade(shade, 0.3f))) c.DrawCircle(cx, cy + 12, 118, lip);
        ArtKit.CelCircle(c, cx, cy, 118, col, shade, Palette.Light(col, 0.45f), RoomKit.Line);
        if (selected)
        {
            using var ring = RoomKit.Stroke(Palette.Gold, 14);
            c.DrawCircle(cx, cy, 132, ring);
            using var o = RoomKit.Stroke(Palette.Outline, 4);
            c.DrawCircle(cx, cy, 140, o);
        }
        switch (room)
        {
            case "training":
                ArtKit.CelRoundRect(c, new SKRect(cx - 70, cy - 10, cx + 70, cy + 10), 8, RoomKit.Metal, RoomKit.MetalShade, null, 5);
                foreach (var ex in new[] { -66f, 66 }) ArtKit.CelRoundRect(c, new SKRect(cx + ex - 20, cy - 46, cx + ex + 20, cy + 46), 12, Palette.Tangerine, Palette.TangerineShade, null, 5);
                break;
            case "control":
                ArtKit.CelCircle(c, cx, cy, 64, new SKColor(0x10, 0x30, 0x30), null, null, 5);
                // The sweep line runs 44 px across and 44 up, about 62 px long, which keeps its
                // end inside the screen radius of 64.
                using (var ring = RoomKit.Stroke(new SKColor(0x5C, 0xF0, 0xB0), 5)) { c.DrawCircle(cx, cy, 40, ring); c.DrawLine(cx, cy, cx + 44, cy - 44, ring); }
                using (var dot = RoomKit.Fill(SKColors.White)) c.DrawCircle(cx - 22, cy + 18, 9, dot);
                break;
            case "dig":
                TvArt.DrawBone(c, cx + 10, cy + 36, 110, -10);
                // With the origin moved and turned, the spade can be drawn upright: handle above
                // zero, blade below. The bone was drawn before this, so it lies under the spade
                // and is not turned with it.
                c.Save(); c.Translate(cx - 10, cy - 10); c.RotateDegrees(35);
                ArtKit.CelRoundRect(c, new SKRect(-9, -90, 9, 0), 6, RoomKit.Wood, RoomKit.WoodShade, null, 4);
                using (var blade = ArtKit.SmoothClosed(new SKPoint(-30, 0), new SKPoint(30, 0), new SKPoint(18, 56), new SKPoint(0, 70), new SKPoint(-18, 56))) ArtKit.CelShape(c, blade, RoomKit.Metal, RoomKit.MetalShade, null, 5);
                c.Restore();
                break;
            default:
                ArtKit.CelRoundRect(c, new SKRect(cx - 56, cy - 20, cx + 56, cy + 64), 10, Palette.Cream, Palette.CreamShade, null, 5);
                using (var roof = RoomKit.Poly(new SKPoint(cx - 78, cy - 10), new SKPoint(cx, cy - 78), new SKPoint(cx + 78, cy - 10))) ArtKit.CelShape(c, roof, new SKColor(0xE0, 0x4E, 0x5A), null, null, 5);
                RoomKit.PawPrint(c, cx, cy + 24, 56, Palette.TangerineShade);
                break;
        }
    }
}
