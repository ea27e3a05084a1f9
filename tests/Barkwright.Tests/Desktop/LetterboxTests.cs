/*
 * Checks the arithmetic that fits a centred 9:16 game area into a window and maps window points
 * into it.
 */
using Barkwright.Desktop;

namespace Barkwright.Tests.Desktop;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]        // exactly 9:16
    [InlineData(1000, 960, 230, 0, 540, 960)]     // wide: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)]     // tall: bars above and below
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    public void The_game_area_is_the_largest_centred_9_by_16(int w, int h, int x, int y, int aw, int ah)
    {
        // For 1000x960 the height limits the area: 960 * 9 / 16 = 540 wide, leaving (1000 - 540) /
        // 2 = 230 on each side.
        Assert.Equal(new Letterbox(x, y, aw, ah), Letterbox.For(w, h));
    }

    [Theory]
    [InlineData(230, 0, true, 0, 0)]
    [InlineData(769, 959, true, 539, 959)]
    [InlineData(229, 500, false, 0, 0)]   // left bar
    [InlineData(770, 500, false, 0, 0)]   // right bar
    public void Window_points_map_into_the_game_area_and_bars_are_outside(int wx, int wy, bool inside, int gx, int gy)
    {
        // The area spans x from 230 to 769, so 769 maps to 539 and 770 is already in the bar.
        var box = Letterbox.For(1000, 960);
        Assert.Equal(inside, box.TryToGame(wx, wy, out var x, out var y));
        if (inside) Assert.Equal((gx, gy), (x, y));
    }
}
