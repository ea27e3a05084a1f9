using Barkwright;

namespace Barkwright.Tests.Localization;

/// <summary>
/// Every text of every language must draw with the fonts that language uses: no character may fall through
/// both the script's font group and the system fallback (it would show as a box). Needs the font packages
/// listed in the README.
/// </summary>
public class GlyphCoverageTests
{
    [Fact]
    public void Every_text_of_every_language_draws_without_missing_glyphs()
    {
        using var host = new HeadlessHost(new HeadlessHostOptions { Language = SystemLanguage.English });
        var problems = new List<string>();
        foreach (var entry in LanguageTable.Entries)
        {
            LanguageWizard.SetLanguage(entry.Values[0]);
            var group = LanguageWizard.Library.GroupOf(LanguageWizard.CurrentFont);
            Assert.NotEmpty(TextRasterizer.Shared.ResolvedFamilies(group));
            foreach (var table in new[] { "Game", "Dogs", "Collectibles" })
            {
                var names = TextTableTests.TableNames(table);
                var rows = TextTableTests.TableRows(table);
                for (var i = 0; i < rows.Count; i++)
                {
                    var missing = TextRasterizer.Shared.CountMissingGlyphs(rows[i][entry.Column], group);
                    if (missing > 0) problems.Add($"{entry.Label} {table}/{names[i]}: {missing}");
                }
            }
            // The settings menu lists every language's own name in the current font.
            foreach (var label in LanguageTable.Labels)
            {
                var missing = TextRasterizer.Shared.CountMissingGlyphs(label, group);
                if (missing > 0) problems.Add($"{entry.Label} label {label}: {missing}");
            }
        }
        Assert.True(problems.Count == 0, "Missing glyphs:\n" + string.Join("\n", problems));
    }

    [Fact]
    public void Gallery_shows_one_label_per_language_in_its_own_script()
    {
        using var host = new HeadlessHost();
        var root = LanguageGallery.Build();
        host.RunFrames(1);
        var labels = root.GetComponentsInChildren<Barkwright.Engine.Text>();
        Assert.Equal(14, labels.Length);
        for (var i = 0; i < labels.Length; i++)
        {
            var entry = LanguageTable.Entries[i];
            Assert.Equal(LanguageGallery.SampleText(entry), labels[i].text);
            Assert.StartsWith(entry.Label, labels[i].text);
            Assert.Equal(LanguageTable.Paths(entry.Script).Font.Split('/')[^1], labels[i].font.name);
            Assert.Equal(0, TextRasterizer.Shared.CountMissingGlyphs(labels[i].text, LanguageWizard.Library.GroupOf(labels[i].font)));
        }
    }
}
