/*
 * Checks how font groups resolve to installed families and what happens when a family or a group
 * is missing. Most tests create their own TextRasterizer and ask it for resolved families or
 * missing glyphs, so results depend on the fonts of the machine. Groups are registered globally,
 * which is why Dispose resets them.
 */
namespace Barkwright.Tests.Text;

public class FontGroupTests : IDisposable
{
    public FontGroupTests() => Debug.ConsoleEnabled = false;
    public void Dispose() => FontGroups.ResetToDefaults();

    [Theory]
    [InlineData(FontGroups.Main, "Comfortaa")]
    [InlineData(FontGroups.Cyrillic, "Noto Sans")]
    [InlineData(FontGroups.ChineseSimplified, "Noto Sans CJK SC")]
    [InlineData(FontGroups.ChineseTraditional, "Noto Sans CJK TC")]
    [InlineData(FontGroups.Japanese, "Noto Sans CJK JP")]
    [InlineData(FontGroups.Korean, "Noto Sans CJK KR")]
    [InlineData(FontGroups.Thai, "Noto Sans Thai")]
    public void Each_group_opens_with_its_own_face(string group, string firstFamily)
    {
        // Resolved families keep the group's order without those that are not installed, so index
        // 0 is the preferred face only where that font is present.
        Assert.Equal(firstFamily, new TextRasterizer().ResolvedFamilies(group)[0]);
    }

    [Theory]
    [InlineData("Crème brûlée, ñandú, Ærøskøbing, Übergrößenträger", FontGroups.Main)]
    [InlineData("Съешь же ещё этих мягких французских булок", FontGroups.Cyrillic)]
    [InlineData("派遣你的柴犬去冒险吧！", FontGroups.ChineseSimplified)]
    [InlineData("派遣你的柴犬去冒險吧！", FontGroups.ChineseTraditional)]
    [InlineData("柴犬を冒険に送り出そう。ー", FontGroups.Japanese)]
    [InlineData("시바견을 모험에 보내세요", FontGroups.Korean)]
    [InlineData("ภาษาไทย ที่นี่ น้ำ", FontGroups.Thai)]
    // A Latin group still draws other scripts through the system fallback.
    [InlineData("ภาษาไทย 柴犬 시바견 Съешь", FontGroups.Main)]
    public void Every_script_draws_without_missing_glyphs(string text, string group)
    {
        Assert.Equal(0, new TextRasterizer().CountMissingGlyphs(text, group));
    }

    [Fact]
    public void Characters_no_font_has_are_counted_once_each()
    {
        // U+0378 and U+0379 are unassigned; whitespace and joiners need no glyph.
        Assert.Equal(2, new TextRasterizer().CountMissingGlyphs("a\u0378 b\u200D\u0379\n", FontGroups.Main));
    }

    [Fact]
    public void Missing_families_degrade_to_the_next_and_then_to_the_system()
    {
        using var log = Debug.Capture();
        FontGroups.Register(new FontGroup("broken", new[] { "No Such Face 1", "Noto Sans" }));
        // This group names no installed family, so its resolved list is empty, yet its text must
        // still be drawn through the system fallback.
        FontGroups.Register(new FontGroup("hopeless", new[] { "No Such Face 2" }));
        var r = new TextRasterizer();

        Assert.Equal(new[] { "Noto Sans" }, r.ResolvedFamilies("broken"));
        Assert.Empty(r.ResolvedFamilies("hopeless"));
        foreach (var g in new[] { "broken", "hopeless" })
        {
            // The text mixes Latin and Thai, so a single Latin face is not enough and the fallback
            // has to work within one request.
            var raster = r.Render(new TextRequest("Hello ภาษาไทย", g, 32));
            Assert.Equal(0, raster.Metrics.MissingGlyphs);
            // A count of zero missing glyphs would also fit a blank picture, so the bitmap itself
            // must contain ink.
            Assert.False(TextTestKit.InkBounds(raster.Bitmap).IsEmpty);
        }
        Assert.Contains(log.Messages, m => m.Contains("No Such Face 1"));
    }

    [Fact]
    public void Unknown_group_falls_back_to_main()
    {
        using var log = Debug.Capture();
        var r = new TextRasterizer();
        // An unregistered name gives the same families as Main and a warning that quotes the name,
        // rather than an exception.
        Assert.Equal(r.ResolvedFamilies(FontGroups.Main), r.ResolvedFamilies("klingon"));
        Assert.Contains(log.Warnings, w => w.Contains("'klingon'"));
    }
}
