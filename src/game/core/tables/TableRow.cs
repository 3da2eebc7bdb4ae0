using System.Globalization;
using DadidiZudu.Platform;

namespace DadidiZudu;

/// <summary>One row of any table. The generated row classes add a field for each column.</summary>
public abstract class TableRow
{
    readonly TableColumns columns;
    readonly string[] cells;

    protected TableRow(TableColumns columns, string[] cells)
    {
        this.columns = columns;
        this.cells = Array.ConvertAll(cells, cell => cell.Trim());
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
