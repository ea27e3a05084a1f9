namespace Barkwright;

/// <summary>A row seen only through its column lookup, whatever table it came from.</summary>
public interface IGenRow
{
    string GetStringData(string colID);
}

/// <summary>
/// One text key in fourteen language columns. The three tables share this shape; each has its own
/// row type so a row of one table can never be passed where another table's row is expected.
/// </summary>
public abstract class TextRow : IGenRow
{
    /// <summary>Column names in column order; the index of a name is its column index.</summary>
    public static readonly string[] ColumnNames =
    {
        "EN", "SP", "FR", "pt_BR", "RU", "CN_Simplified", "CN_Taiwan",
        "JPN", "GER", "ITA", "KOR", "THAI", "MY", "CN_HongKong",
    };

    public const int ColumnCount = 14;

    public readonly string _EN, _SP, _FR, _pt_BR, _RU, _CN_Simplified, _CN_Taiwan,
        _JPN, _GER, _ITA, _KOR, _THAI, _MY, _CN_HongKong;

    // Kept alongside the named fields so index lookups need no switch.
    readonly string[] _cells;

    /// <summary>
    /// Builds a row from its key (not kept) and up to fourteen texts in column order. Every text loses its
    /// leading and trailing white space (spaces, no-break spaces, line breaks); a missing text is empty.
    /// </summary>
    protected TextRow(string key, string[] texts)
    {
        _cells = new string[ColumnCount];
        for (var i = 0; i < ColumnCount; i++)
            _cells[i] = texts != null && i < texts.Length && texts[i] != null ? texts[i].Trim() : string.Empty;
        _EN = _cells[0]; _SP = _cells[1]; _FR = _cells[2]; _pt_BR = _cells[3]; _RU = _cells[4];
        _CN_Simplified = _cells[5]; _CN_Taiwan = _cells[6]; _JPN = _cells[7]; _GER = _cells[8];
        _ITA = _cells[9]; _KOR = _cells[10]; _THAI = _cells[11]; _MY = _cells[12]; _CN_HongKong = _cells[13];
    }

    public int Length => ColumnCount;

    public string this[int i] => GetStringDataByIndex(i);

    /// <summary>The text of column <paramref name="i"/>; any other index gives the empty text.</summary>
    public string GetStringDataByIndex(int i) => i >= 0 && i < ColumnCount ? _cells[i] : string.Empty;

    /// <summary>The text of the column named exactly <paramref name="colID"/> ("EN", "pt_BR"…); else empty.</summary>
    public string GetStringData(string colID) => GetStringDataByIndex(ColumnIndex(colID));

    /// <summary>Column index of an exact column name, or -1.</summary>
    public static int ColumnIndex(string colID) => colID == null ? -1 : Array.IndexOf(ColumnNames, colID);

    public override string ToString()
    {
        var sb = new System.Text.StringBuilder();
        for (var i = 0; i < ColumnCount; i++)
            sb.Append('{').Append(ColumnNames[i]).Append(" : ").Append(_cells[i]).Append("} ");
        return sb.ToString();
    }
}

public sealed class GameRow : TextRow
{
    public GameRow(string key, params string[] texts) : base(key, texts) { }
}

public sealed class DogsRow : TextRow
{
    public DogsRow(string key, params string[] texts) : base(key, texts) { }
}

public sealed class CollectiblesRow : TextRow
{
    public CollectiblesRow(string key, params string[] texts) : base(key, texts) { }
}
