/*
 * Checks how a text request is split into lines and placed in its box: wrapping, cutting,
 * script-specific breaks, alignment and shrinking. Each test builds a TextRequest and reads the
 * outcome through LineTexts for the strings, Measure for sizes and the fit flag, or Render for
 * pixels, whose inked area comes from TextTestKit.InkBounds. xUnit builds a new instance for each
 * test case, so the rasterizer in _r carries nothing from one case to the next. Font sizes and box
 * widths are chosen together, so changing one can alter the line counts the tests expect.
 */
namespace Barkwright.Tests.Text;

public class TextLayoutTests
{
    readonly TextRasterizer _r = new();

    [Fact]
    public void Latin_wraps_at_spaces_and_keeps_words_whole()
    {
        var lines = _r.LineTexts(new TextRequest("alpha beta gamma delta", FontGroups.Body, 40, BoxWidth: 260));
        Assert.True(lines.Count >= 2);
        // Joining with single spaces gives the input back only if each break consumed one space; a
        // word split in two would gain a space here.
        Assert.Equal("alpha beta gamma delta", string.Join(" ", lines));
    }

    [Fact]
    public void A_word_longer_than_the_line_is_cut_and_nothing_is_lost()
    {
        const string word = "Donaudampfschifffahrtsgesellschaftskapitän";
        var req = new TextRequest(word, FontGroups.Main, 40, BoxWidth: 300);
        var lines = _r.LineTexts(req);
        Assert.True(lines.Count >= 3);
        // Joined without a separator, so a hyphen added at a cut or a lost character would fail.
        Assert.Equal(word, string.Concat(lines));
        // The extra half unit allows for rounding in the measured width.
        Assert.True(_r.Measure(req).TextWidth <= 300.5f);
    }

    [Fact]
    public void Chinese_breaks_between_characters_but_not_before_closing_punctuation()
    {
        var text = "派遣你的柴犬去冒险吧。派遣你的柴犬去冒险吧！";
        // With glyphs one em wide, 205 holds five characters of 40 (200). The first full stop is
        // the eleventh character, so plain breaking after every five would put it at the start of
        // the third line, which is the case under test.
        var lines = _r.LineTexts(new TextRequest(text, FontGroups.ChineseSimplified, 40, BoxWidth: 205));
        Assert.True(lines.Count >= 4);
        Assert.Equal(text, string.Concat(lines));
        Assert.DoesNotContain(lines, l => l.StartsWith('。') || l.StartsWith('！'));
    }

    [Fact]
    public void Thai_breaks_at_clusters_and_never_strands_a_mark()
    {
        var text = "ภาษาไทยที่นี่น้ำภาษาไทยที่นี่น้ำ";
        var lines = _r.LineTexts(new TextRequest(text, FontGroups.Thai, 40, BoxWidth: 150));
        Assert.True(lines.Count >= 3);
        Assert.Equal(text, string.Concat(lines));
        // Above/below vowels and tone marks (U+0E31, U+0E34–0E3A, U+0E47–0E4E) belong to the consonant before them.
        Assert.DoesNotContain(lines, l => l[0] is '\u0E31' or >= '\u0E34' and <= '\u0E3A' or >= '\u0E47' and <= '\u0E4E');
    }

    [Fact]
    public void Thai_tone_mark_stacks_above_the_vowel_mark()
    {
        // With shaping, the tone mark of "ที่" sits above the vowel, so the ink is taller than "ที" alone.
        var withTone = _r.Render(new TextRequest("ที่", FontGroups.Thai, 80));
        var vowelOnly = _r.Render(new TextRequest("ที", FontGroups.Thai, 80));
        var a = TextTestKit.InkBounds(withTone.Bitmap);
        var b = TextTestKit.InkBounds(vowelOnly.Bitmap);
        // Bitmap y grows downwards, so a smaller Top means higher ink; the mark must rise more
        // than 8 pixels above the vowel.
        Assert.True(a.Top < b.Top - 8, $"tone mark top {a.Top} vs vowel top {b.Top}");
        Assert.True(Math.Abs(a.Width - b.Width) < 6, "marks stack over the consonant, not beside it");
    }

    [Fact]
    public void Line_breaks_in_the_text_are_kept_and_empty_lines_count()
    {
        var lines = _r.LineTexts(new TextRequest("one\n\nthree\r\nfour", FontGroups.Body, 30));
        // The pair \r\n counts as one break, and the blank line comes back as an empty string
        // instead of being dropped.
        Assert.Equal(new[] { "one", "", "three", "four" }, lines);
    }

    [Fact]
    public void Line_spacing_spreads_the_lines()
    {
        var single = _r.Measure(new TextRequest("a\nb\nc", FontGroups.Body, 30));
        var wide = _r.Measure(new TextRequest("a\nb\nc", FontGroups.Body, 30, LineSpacing: 2));
        Assert.Equal(3, single.LineCount);
        // Doubling the spacing of three lines adds about two thirds of the height if just the two
        // gaps grow, or the whole height if each line does; the range accepts both.
        Assert.InRange(wide.TextHeight - single.TextHeight, single.TextHeight * 0.5f, single.TextHeight * 1.2f);
    }

    [Theory]
    [InlineData(TextAlign.UpperLeft, 0, 0)]
    [InlineData(TextAlign.UpperCenter, 1, 0)]
    [InlineData(TextAlign.UpperRight, 2, 0)]
    [InlineData(TextAlign.MiddleLeft, 0, 1)]
    [InlineData(TextAlign.MiddleCenter, 1, 1)]
    [InlineData(TextAlign.MiddleRight, 2, 1)]
    [InlineData(TextAlign.LowerLeft, 0, 2)]
    [InlineData(TextAlign.LowerCenter, 1, 2)]
    [InlineData(TextAlign.LowerRight, 2, 2)]
    public void Text_sits_where_its_anchor_says(TextAlign align, int column, int row)
    {
        const float W = 400, H = 300;
        var raster = _r.Render(new TextRequest("Wag", FontGroups.Body, 40, BoxWidth: W, BoxHeight: H, Align: align));
        var ink = TextTestKit.InkBounds(raster.Bitmap);
        // Ink bounds are in bitmap pixels, so the box's offset within the bitmap is taken off
        // before comparing with the box.
        var cx = (ink.Left + ink.Right) / 2f - raster.Metrics.BoxX;
        var cy = (ink.Top + ink.Bottom) / 2f - raster.Metrics.BoxY;
        // Dividing by a third of the box and truncating gives the third that holds the ink's
        // centre: x = 200 of 400 gives 1.5, so column 1.
        Assert.Equal(column, (int)(cx / (W / 3)));
        Assert.Equal(row, (int)(cy / (H / 3)));
    }

    [Fact]
    public void Shrink_to_fit_picks_the_largest_size_that_fits()
    {
        var text = "Shrink this long label to fit the box";
        var fits = _r.Measure(new TextRequest(text, FontGroups.Main, 80, BoxWidth: 500, BoxHeight: 200, MinSize: 10));
        Assert.True(fits.Fits);
        // An upper limit of 79 proves that shrinking took place, since 80 was asked for.
        Assert.InRange(fits.FontSize, 10, 79);
        // This request sets no MinSize, so it is measured at the size given; failing one unit up
        // shows that the chosen size was the largest, to within one.
        var oneUp = _r.Measure(new TextRequest(text, FontGroups.Main, fits.FontSize + 1, BoxWidth: 500, BoxHeight: 200));
        Assert.False(oneUp.Fits);

        // Text that already fits keeps the requested size.
        var roomy = _r.Measure(new TextRequest("Hi", FontGroups.Main, 80, BoxWidth: 500, BoxHeight: 200, MinSize: 10));
        Assert.Equal(80, roomy.FontSize);

        // Thirty copies cannot fit even at the minimum, so the search stops at 20 and reports the
        // failure through Fits.
        var hopeless = _r.Measure(new TextRequest(string.Join(" ", Enumerable.Repeat(text, 30)), FontGroups.Main, 80, BoxWidth: 200, BoxHeight: 40, MinSize: 20));
        Assert.Equal(20, hopeless.FontSize);
        Assert.False(hopeless.Fits);
    }

    [Fact]
    public void Shrink_to_fit_shrinks_a_long_word_before_cutting_it()
    {
        // Two lines of room: at the full size the compound would be cut in two; it must shrink onto one line instead.
        var req = new TextRequest("Geheimtresor", FontGroups.Main, 60, BoxWidth: 260, BoxHeight: 160, MinSize: 10);
        // The line text is checked because Fits alone could also be true for a word cut over two
        // lines.
        Assert.Equal(new[] { "Geheimtresor" }, _r.LineTexts(req));
        Assert.True(_r.Measure(req).Fits);
    }

    [Fact]
    public void Lines_that_overflow_a_clipped_box_are_dropped()
    {
        var req = new TextRequest("one\ntwo\nthree\nfour", FontGroups.Body, 40, BoxWidth: 300, BoxHeight: 110);
        Assert.Equal(new[] { "one", "two" }, _r.LineTexts(req));
        // Fits judges the whole text, so it is false even though the two lines kept lie inside the
        // box.
        Assert.False(_r.Measure(req).Fits);
        // With clipping off, the lines past the bottom edge stay in the count.
        Assert.Equal(4, _r.Measure(req with { ClipToBox = false }).LineCount);
    }
}
