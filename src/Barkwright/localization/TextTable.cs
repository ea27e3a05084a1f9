namespace Barkwright;

/// <summary>
/// A read-only text table: one row per member of <typeparamref name="TIds"/>, in member order, built once
/// from the texts shipped inside the program (<see cref="TableTexts"/>).
/// </summary>
public abstract class TextTable<TRow, TIds> where TRow : TextRow where TIds : struct, Enum
{
    /// <summary>The row keys in row order (the member names of the table's rowIds).</summary>
    public readonly string[] rowNames;

    /// <summary>The rows; the row at position n has the key whose rowIds value is n.</summary>
    public readonly List<TRow> Rows;

    // Key to position, exact letter case: the name lookup never walks the rows.
    readonly Dictionary<string, int> _positions;

    protected TextTable(string tableName, Func<string, string[], TRow> makeRow)
    {
        rowNames = Enum.GetNames<TIds>();
        var cells = TableTexts.Load(tableName, rowNames);
        Rows = new List<TRow>(rowNames.Length);
        _positions = new Dictionary<string, int>(rowNames.Length, StringComparer.Ordinal);
        for (var i = 0; i < rowNames.Length; i++)
        {
            Rows.Add(makeRow(rowNames[i], cells[i]));
            _positions[rowNames[i]] = i;
        }
    }

    /// <summary>The row whose key is exactly <paramref name="name"/>, or null (logged).</summary>
    public TRow GetRow(string name)
    {
        if (name != null && _positions.TryGetValue(name, out var i)) return Rows[i];
        Debug.LogError(name + " is not a member of the rowIds enumeration.");
        return null;
    }

    /// <summary>The row at the position of <paramref name="id"/>, or null (logged) outside the table.</summary>
    public TRow GetRow(TIds id)
    {
        try
        {
            return Rows[Convert.ToInt32(id)];
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or OverflowException)
        {
            Debug.LogError(id + " not found: " + e.Message);
            return null;
        }
    }

    public IGenRow GetGenRow(string name) => GetRow(name);

    public IGenRow GetGenRow(TIds id) => GetRow(id);
}
