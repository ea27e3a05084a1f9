using System.Reflection;
using System.Text;

namespace Barkwright;

/// <summary>
/// Reads the shipped text tables. Each table has one UTF-8 file per filled column, embedded under the
/// resource name "tables/&lt;Table&gt;/&lt;COLUMN&gt;.txt" (the Hong Kong column has no file: it is empty).
/// One line per row, "Key&lt;TAB&gt;Text"; in the text, a backslash followed by n is a line break,
/// by t a tab, and a doubled backslash is one backslash.
/// </summary>
internal static class TableTexts
{
    const string Prefix = "tables/";

    static readonly Assembly Owner = typeof(TableTexts).Assembly;

    // Resource names use the build machine's path separator; normalise once.
    static readonly Dictionary<string, string> ResourceNames = Owner.GetManifestResourceNames()
        .ToDictionary(n => n.Replace('\\', '/'), n => n, StringComparer.Ordinal);

    /// <summary>Column names that ship a file, in column order (every column but Hong Kong).</summary>
    internal static IEnumerable<string> FileColumns => TextRow.ColumnNames.Where(c => c != "CN_HongKong");

    internal static string ResourceName(string table, string column) => Prefix + table + "/" + column + ".txt";

    /// <summary>
    /// The cells of a table: one array of fourteen texts per key of <paramref name="rowNames"/>, in that order.
    /// A missing file or row leaves its cells empty and logs one line; the game goes on.
    /// </summary>
    internal static string[][] Load(string table, string[] rowNames)
    {
        var cells = new string[rowNames.Length][];
        for (var r = 0; r < cells.Length; r++) cells[r] = new string[TextRow.ColumnCount];

        var position = new Dictionary<string, int>(rowNames.Length, StringComparer.Ordinal);
        for (var r = 0; r < rowNames.Length; r++) position[rowNames[r]] = r;

        foreach (var column in FileColumns)
        {
            var c = TextRow.ColumnIndex(column);
            var text = ReadResource(ResourceName(table, column));
            if (text == null)
            {
                Debug.LogWarning($"Text table {table}: no {column} texts shipped; that column stays empty.");
                continue;
            }
            foreach (var (key, value) in ParseLines(text))
            {
                if (position.TryGetValue(key, out var r)) cells[r][c] = value;
                else Debug.LogWarning($"Text table {table}/{column}: unknown key {key} ignored.");
            }
            var missing = rowNames.Where((_, r) => cells[r][c] == null).ToList();
            if (missing.Count > 0)
                Debug.LogWarning($"Text table {table}/{column}: {missing.Count} rows without text, first {missing[0]}.");
        }
        return cells;
    }

    static string ReadResource(string name)
    {
        if (!ResourceNames.TryGetValue(name, out var real)) return null;
        using var stream = Owner.GetManifestResourceStream(real);
        if (stream == null) return null;
        using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>The (key, text) pairs of a table file, escapes decoded; blank lines are skipped.</summary>
    internal static IEnumerable<(string Key, string Text)> ParseLines(string file)
    {
        foreach (var raw in file.Split('\n'))
        {
            var line = raw.EndsWith('\r') ? raw[..^1] : raw;
            if (line.Length == 0) continue;
            var tab = line.IndexOf('\t');
            if (tab < 0) yield return (line.Trim(), string.Empty);
            else yield return (line[..tab].Trim(), Unescape(line[(tab + 1)..]));
        }
    }

    internal static string Unescape(string s)
    {
        if (s.IndexOf('\\') < 0) return s;
        var sb = new StringBuilder(s.Length);
        for (var i = 0; i < s.Length; i++)
        {
            if (s[i] == '\\' && i + 1 < s.Length)
            {
                var next = s[i + 1];
                var decoded = next switch { 'n' => '\n', 't' => '\t', '\\' => '\\', _ => '\0' };
                if (decoded != '\0') { sb.Append(decoded); i++; continue; }
            }
            sb.Append(s[i]);
        }
        return sb.ToString();
    }
}
