/*
 * Checks the pixels and the caching of rendered text. Colours are read back through
 * TextTestKit.Pixels and extents through InkBounds, while Assert.Same shows whether two Render
 * calls returned one cached object. Results are therefore shared between callers of the same
 * rasterizer.
 */
using SkiaSharp;

namespace Barkwright.Tests.Text;

public class TextRasterTests
{
    readonly TextRasterizer _r = new();

    [Fact]
    public void Plain_text_is_white_so_it_can_be_tinted_later()
    {
        var raster = _r.Render(new TextRequest("Barkwright", FontGroups.Main, 48));
        Assert.Equal(SKAlphaType.Premul, raster.Bitmap.AlphaType);
        var inked = TextTestKit.Pixels(raster.Bitmap).Where(p => p.Alpha > 0).ToList();
        // Assert.All passes on an empty list, so ink must be proved first.
        Assert.NotEmpty(inked);
        // Equal channels rule out a tint, and red near or above alpha rules out dark ink: opaque
        // black would need 0 >= 254. The one unit of slack covers rounding.
        Assert.All(inked, p => Assert.True(p.Red == p.Green && p.Green == p.Blue && p.Red >= p.Alpha - 1));
    }

    [Theory]
    [InlineData(TextStyles.Outline)]
    [InlineData(TextStyles.Shadow)]
    [InlineData(TextStyles.OutlineShadow)]
    public void Outline_and_shadow_add_dark_ink_around_the_glyphs(int style)
    {
        var plain = _r.Render(new TextRequest("Wag", FontGroups.Main, 60));
        var styled = _r.Render(new TextRequest("Wag", FontGroups.Main, 60, Style: style));
        // The alpha limit leaves out faint edge pixels, so the count reflects solid dark ink.
        var dark = TextTestKit.Pixels(styled.Bitmap).Count(p => p.Alpha > 128 && p.Red < 120);
        Assert.True(dark > 100, $"{dark} dark pixels");
        Assert.True(TextTestKit.InkBounds(styled.Bitmap).Width > TextTestKit.InkBounds(plain.Bitmap).Width);
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    public void A_style_number_past_the_end_draws_the_first_style(int style)
    {
        var plain = _r.Render(new TextRequest("Wag", FontGroups.Main, 40));
        var odd = _r.Render(new TextRequest("Wag", FontGroups.Main, 40, Style: style));
        // Being the same object means an out-of-range style shares the cache entry of the default
        // style; an equal but separate drawing would fail.
        Assert.Same(plain, odd);
    }

    [Fact]
    public void The_same_request_is_drawn_once_and_the_cache_keeps_to_its_cap()
    {
        var req = new TextRequest("Cached", FontGroups.Body, 30);
        Assert.Same(_r.Render(req), _r.Render(req));

        _r.MaxCacheBytes = 200_000;
        // At four bytes a pixel, a 300 by 60 bitmap takes 72,000 bytes, so fifty of them far
        // exceed the cap and force older entries out.
        for (var i = 0; i < 50; i++) _r.Render(new TextRequest("label " + i, FontGroups.Body, 40, BoxWidth: 300, BoxHeight: 60));
        // The lower bound of 1 shows that trimming does not simply empty the cache.
        Assert.InRange(_r.CachedBytes, 1, 200_000);
        var newest = _r.Render(new TextRequest("label 49", FontGroups.Body, 40, BoxWidth: 300, BoxHeight: 60));
        Assert.NotNull(newest.Bitmap);
    }

    [Fact]
    public void Bad_requests_draw_something_small_instead_of_failing()
    {
        var empty = _r.Render(new TextRequest(null, null, float.NaN, BoxWidth: float.PositiveInfinity, BoxHeight: -5));
        Assert.NotNull(empty.Bitmap);
        var huge = _r.Render(new TextRequest("x", FontGroups.Body, 1e9f, BoxWidth: 1e9f, BoxHeight: 1e9f));
        // The result is capped at 4096 a side, although the request asks for a billion.
        Assert.InRange(huge.Width, 1, 4096);
        Assert.InRange(huge.Height, 1, 4096);
    }
}
