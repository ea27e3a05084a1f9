/*
 * Sends awkward strings, such as blanks, lone surrogates, joined emoji and bare combining marks,
 * through Render, Measure and LineTexts, and checks just that none throws and that the results are
 * usable.
 */
namespace Barkwright.Tests.Text;

public class TextOddInputTests
{
    readonly TextRasterizer _r = new();

    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData("   \t  ")]
    [InlineData("\n\n")]
    [InlineData(" \r\n ")]
    [InlineData("\u200B\u200D")]
    [InlineData("😀")]
    [InlineData("👩‍👩‍👧 wag 🐕‍🦺")]
    [InlineData("\uD83D")]
    [InlineData("a\uDC36b")]
    [InlineData("\u0301\u0301")]
    [InlineData("Supercalifragilisticexpialidociouswoofwoofwoofwoofwoofwoofwoof")]
    public void Odd_texts_draw_and_measure_without_failing(string text)
    {
        // The three requests cover no box at all, a 1 by 1 box with shrinking down to size 8, and
        // a centred box whose text may spill over.
        foreach (var req in new[]
        {
            new TextRequest(text, FontGroups.Main, 40),
            new TextRequest(text, FontGroups.Body, 40, BoxWidth: 1, BoxHeight: 1, MinSize: 8),
            new TextRequest(text, FontGroups.Main, 40, BoxWidth: 120, BoxHeight: 50, Align: TextAlign.MiddleCenter, ClipToBox: false),
        })
        {
            var raster = _r.Render(req);
            Assert.NotNull(raster.Bitmap);
            // Even text without ink must give a bitmap of at least one pixel.
            Assert.True(raster.Bitmap.Width >= 1 && raster.Bitmap.Height >= 1);
            var m = _r.Measure(req);
            Assert.True(float.IsFinite(m.TextWidth) && float.IsFinite(m.TextHeight));
            Assert.NotNull(_r.LineTexts(req));
        }
    }
}
