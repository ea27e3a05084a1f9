/*
 * Checks the interface skin and the effect pictures. Every piece under the two prefixes is drawn
 * once, a list of names that screens rely on is looked up, and the stretch borders from UiSkin are
 * compared with the piece sizes. The first test follows whatever the catalogue holds, so only the
 * required list notices a piece that has gone missing.
 */
using Barkwright.Art;

namespace Barkwright.Tests.Art;

public class UiSkinTests
{
    static IEnumerable<ArtPiece> Family(string prefix) =>
        ArtCatalog.All.Where(p => p.Key.StartsWith(prefix, StringComparison.Ordinal));

    public static IEnumerable<object[]> UiAndFxKeys() =>
        Family("ui/").Concat(Family("fx/")).Select(p => new object[] { p.Key });

    [Theory]
    [MemberData(nameof(UiAndFxKeys))]
    public void Every_skin_and_effect_piece_renders_something_without_errors(string key)
    {
        using var log = Debug.Capture();
        var piece = ArtCatalog.Get(key);
        Assert.True(piece.Width <= 2048 && piece.Height <= 2048, key);
        // The limit is just 20 visible pixels because this family includes small pieces such as
        // dots and sparkles.
        Assert.True(ArtTestSupport.VisiblePixels(piece) > 20, key);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_pieces_the_screens_need_exist()
    {
        var required = new List<string>
        {
            "ui/bar/empty", "ui/bar/full", "ui/slider/track", "ui/slider/fill", "ui/slider/handle",
            "ui/toggle/on", "ui/toggle/off", "ui/dot/on", "ui/dot/off", "ui/marker/left", "ui/marker/right",
            "ui/tutorial/hand", "ui/tutorial/arrow", "ui/bubble/speech", "ui/star/on", "ui/star/off",
            "ui/badge/new", "ui/badge/price", "ui/icon/lock", "ui/icon/check", "ui/icon/coin", "ui/icon/diamond", "ui/icon/video",
            "ui/panel/action_day", "ui/panel/action_evening", "ui/panel/action_night",
        };
        foreach (var icon in new[] { "close", "menu", "map", "back", "settings", "sound", "share", "info" })
            required.Add("ui/icon/" + icon);
        // The nested loops give 2 shapes × 4 colours × 3 states = 24 button keys.
        foreach (var shape in new[] { "round", "wide" })
        foreach (var colour in new[] { "green", "blue", "orange", "pink" })
        foreach (var state in new[] { "normal", "pressed", "disabled" })
            required.Add($"ui/button/{shape}/{colour}/{state}");
        // Only frame 0 of each effect is required here; the number of further frames is left open.
        foreach (var fx in new[] { "star", "sparkle", "line", "poof", "coin_burst", "dirt", "teleport_beam", "levelup_glow" })
            required.Add($"fx/{fx}/0");

        // Comparing the list of missing keys with an empty one makes a failure name the missing
        // pieces.
        Assert.Equal(Array.Empty<string>(), required.Where(k => !ArtCatalog.Has(k)).ToArray());
    }

    [Fact]
    public void Slice_borders_fit_inside_their_pieces_and_leave_a_stretchable_middle()
    {
        var sliced = Family("ui/").Where(p => UiSkin.TryGetSlice(p.Key, out _)).ToList();
        // These two known pieces keep the loop below from passing on an empty list.
        Assert.Contains(sliced, p => p.Key == "ui/panel/cream");
        Assert.Contains(sliced, p => p.Key == "ui/button/wide/green/normal");
        foreach (var p in sliced)
        {
            UiSkin.TryGetSlice(p.Key, out var b);
            // The comparison is strict so that at least one pixel remains to stretch. Borders of
            // 20 and 20 fit a width of 41 but not 40.
            Assert.True(b.Left + b.Right < p.Width && b.Top + b.Bottom < p.Height, p.Key);
        }
        Assert.False(UiSkin.TryGetSlice("ui/icon/close", out _));
        // A null key must answer false instead of throwing.
        Assert.False(UiSkin.TryGetSlice(null, out _));
    }
}
