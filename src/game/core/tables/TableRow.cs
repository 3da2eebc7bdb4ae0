using System.Globalization;
using DadidiZudu.Platform;

namespace DadidiZudu;

/// <summary>What any row answers: a cell by its column's name.</summary>
public interface IGenRow
{
    /// <summary>The cell in the column of exactly that name, or "" when there is no such column.</summary>
    string GetStringData(string? colID);
}

/// <summary>One row of any table. The generated row classes have a field for each column as well.</summary>
public interface ITableRow : IGenRow
{
    int Length { get; }

    string this[int index] { get; }

    /// <summary>The cell in that column (0 is the first after the key), or "" when there is no such column.</summary>
    string GetStringDataByIndex(int index);
}

/// <summary>The cells of a row, as the classes that tools/tablegen makes keep them.</summary>
public static class TableCells
{
    // Wider than string.Trim(): cells pasted from a spreadsheet also bring zero-width spaces and byte-order marks.
    static readonly char[] WhiteSpace =
    [
        .. "\t\n\v\f\r \u0085\u00A0\u1680\u2028\u2029\u202F\u205F\u3000\uFEFF",
        .. "\u2000\u2001\u2002\u2003\u2004\u2005\u2006\u2007\u2008\u2009\u200A\u200B",
    ];

    public static string[] Trimmed(string[] cells) => Array.ConvertAll(cells, cell => cell.Trim(WhiteSpace));

    public static string At(string[] cells, int index) => index >= 0 && index < cells.Length ? cells[index] : "";

    public static string Text(TableColumns columns, string[] cells) =>
        string.Concat(columns.Names.Zip(cells, (name, cell) => $"{{{name} : {cell}}} "));

    /// <summary>Parses an integer cell, which from then on reads as its plain decimal text.</summary>
    public static int ReadInteger(TableColumns columns, string[] cells, int index)
    {
        if (!int.TryParse(cells[index], NumberStyles.Any, CultureInfo.InvariantCulture, out var value))
            Log.Error($"Failed To Convert _{columns.Names[index]} string: {cells[index]} to int");
        cells[index] = value.ToString(CultureInfo.InvariantCulture);
        return value;
    }
}
