using System.Globalization;
using DadidiZudu.Platform;

namespace DadidiZudu;

/// <summary>One row of any table. The generated row classes add a field for each column.</summary>
public abstract class TableRow
{
    // Wider than string.Trim(): cells pasted from a spreadsheet also bring zero-width spaces and byte-order marks.
    static readonly char[] WhiteSpace =
    [
        .. "\t\n\v\f\r \u0085\u00A0\u1680\u2028\u2029\u202F\u205F\u3000\uFEFF",
        .. "\u2000\u2001\u2002\u2003\u2004\u2005\u2006\u2007\u2008\u2009\u200A\u200B",
    ];

    readonly TableColumns columns;
    readonly string[] cells;

    protected TableRow(TableColumns columns, string[] cells)
    {
        this.columns = columns;
        this.cells = Array.ConvertAll(cells, cell => cell.Trim(WhiteSpace));
    }

    public int Length => cells.Length;

    public string this[int index] => GetStringDataByIndex(index);

    /// <summary>The cell in that column (0 is the first after the key), or "" when there is no such column.</summary>
    public string GetStringDataByIndex(int index) => index >= 0 && index < cells.Length ? cells[index] : "";

    /// <summary>The cell in the column of exactly that name, or "" when there is no such column.</summary>
    public string GetStringData(string? colID) => GetStringDataByIndex(columns.IndexOf(colID));

    public override string ToString() => string.Concat(columns.Names.Zip(cells, (name, cell) => $"{{{name} : {cell}}} "));

    /// <summary>Parses an integer cell, which from then on reads as its plain decimal text.</summary>
    protected int ReadInteger(int index)
    {
        if (!int.TryParse(cells[index], NumberStyles.Any, CultureInfo.InvariantCulture, out var value))
            Log.Error($"Failed To Convert _{columns.Names[index]} string: {cells[index]} to int");
        cells[index] = value.ToString(CultureInfo.InvariantCulture);
        return value;
    }
}
