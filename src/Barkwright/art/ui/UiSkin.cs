using SkiaSharp;

namespace Barkwright.Art;

// The interface skin, drawn at the 1080×1920 reference. Keys:
//   ui/panel/<cream|blue|pink|mint|orange|night>        rounded pop-up panel (9-slice, 256×256)
//   ui/panel/popup                                      large pop-up frame with a title band (9-slice)
//   ui/panel/card, ui/panel/card_empty                  treasure-index cell: found / blank ("????")
//   ui/panel/wallet, ui/panel/bottom_bar                top-bar wallet box, bottom bar behind the action panels
//   ui/panel/action_<day|evening|night>                 action-panel backgrounds by time of day
//   ui/ribbon                                           title ribbon for pop-up headers
//   ui/button/<round|wide>/<green|blue|orange|pink>/<normal|pressed|disabled>   (wide ones are 9-slice)
//   ui/bar/empty, ui/bar/full, ui/bar/full_gold, ui/bar/full_pink, ui/bar/full_white   progress bar track and fills
//   ui/slider/track, ui/slider/fill, ui/slider/handle
//   ui/toggle/on, ui/toggle/off, ui/dot/on, ui/dot/off
//   ui/icon/<close|menu|map|map_open|back|settings|sound|sound_off|share|info|store|bell_on|bell_off|
//            trophy|treasure|gasha|paw_left|paw_right|check|lock|coin|diamond|video|plus>
//   ui/glyph/<same names as the round icons>            the white glyph alone, to lay over any round button
//   ui/marker/left, ui/marker/right                     off-screen dog markers (round frame for a head + arrow)
//   ui/tutorial/hand, ui/tutorial/arrow, ui/bubble/speech (9-slice), ui/star/on, ui/star/off
//   ui/badge/new, ui/badge/price (9-slice), ui/badge/count
// 9-slice borders (left, top, right, bottom in pixels) come from UiSkin.TryGetSlice.
public sealed partial class UiSkin : IArtSource
{
    public const string Sheet = "ui";

    /// <summary>A 9-slice border in pixels of the picture.</summary>
    public readonly record struct SliceBorder(int Left, int Top, int Right, int Bottom);

    static readonly Dictionary<string, SliceBorder> Slices = new(StringComparer.Ordinal);

    /// <summary>The 9-slice border of a stretchable piece; false for pieces that are drawn at their own size.</summary>
    public static bool TryGetSlice(string key, out SliceBorder border)
    {
        EnsureSlices();
        return Slices.TryGetValue(key ?? "", out border);
    }

    static void EnsureSlices()
    {
        if (Slices.Count > 0) return;
        lock (Slices)
        {
            if (Slices.Count > 0) return;
            foreach (var p in new UiSkin().Pieces()) { }
        }
    }

    static ArtPiece Piece(string key, int w, int h, Action<SKCanvas> draw, SliceBorder? slice = null)
    {
        if (slice is SliceBorder b) Slices["ui/" + key] = b;
        return new ArtPiece("ui/" + key, w, h, draw, Sheet: Sheet);
    }

    public IEnumerable<ArtPiece> Pieces()
    {
        foreach (var p in PanelPieces()) yield return p;
        foreach (var p in ButtonPieces()) yield return p;
        foreach (var p in WidgetPieces()) yield return p;
        foreach (var p in IconPieces()) yield return p;
    }
}
