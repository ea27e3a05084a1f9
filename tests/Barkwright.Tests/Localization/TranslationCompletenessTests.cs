using Barkwright;

namespace Barkwright.Tests.Localization;

/// <summary>
/// Every language column of every table must be filled (Hong Kong excepted, it ships empty). A failure names the
/// table and the language that still lacks texts; these fail until the translations are delivered.
/// </summary>
public class TranslationCompletenessTests
{
    public TranslationCompletenessTests() => Debug.ConsoleEnabled = false;

    public static TheoryData<string, string> TableColumns()
    {
        var data = new TheoryData<string, string>();
        foreach (var table in new[] { "Game", "Dogs", "Collectibles" })
            foreach (var column in TableTexts.FileColumns)
                data.Add(table, column);
        return data;
    }

    [Theory]
    [MemberData(nameof(TableColumns))]
    public void Every_row_has_text_in_every_language(string table, string column)
    {
        var names = TextTableTests.TableNames(table);
        var rows = TextTableTests.TableRows(table);
        var empty = names.Where((_, i) => rows[i].GetStringData(column).Length == 0).ToList();
        Assert.True(empty.Count == 0,
            $"TRANSLATION MISSING: {table} has {empty.Count} of {names.Length} rows without {column} text (first: {empty.FirstOrDefault()}).");
        Assert.All(rows, r => Assert.Equal("", r._CN_HongKong));
    }

    [Theory]
    [MemberData(nameof(TableColumns))]
    public void Shipped_files_list_the_keys_in_row_order(string table, string column)
    {
        var file = TextTableTests.ReadShipped(table, column);
        if (file == null) return; // reported by the completeness test above
        var keys = TableTexts.ParseLines(file).Select(p => p.Key).ToArray();
        Assert.Equal(TextTableTests.TableNames(table), keys);
    }
}
