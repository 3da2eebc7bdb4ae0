using System.Runtime.CompilerServices;
using DadidiZudu.Platform;

namespace DadidiZudu;

/// <summary>Any table, for code that walks them all (see <see cref="AllTables"/>). A table never changes once built.</summary>
public abstract class Table(string name, TableColumns columns, string[] keys, IReadOnlyList<TableRow> rows)
{
    /// <summary>The row keys, in row order.</summary>
    public readonly string[] rowNames = keys;

    readonly Dictionary<string, TableRow> rowsByKey = keys.Zip(rows).ToDictionary();

    public string Name => name;

    public IReadOnlyList<string> ColumnNames => columns.Names;

    public IReadOnlyList<TableRow> GenRows { get; } = rows;

    /// <summary>The row with exactly this key. Any other text is logged as an error and gives null.</summary>
    public TableRow? GetGenRow(string? key)
    {
        if (key is not null && rowsByKey.TryGetValue(key, out var row))
            return row;
        Log.Error($"{key} is not a member of the rowIds enumeration.");
        return null;
    }
}

/// <summary>The base of the classes that tools/tablegen makes, one from each CSV file in this project.</summary>
public abstract class Table<TRow, TId>(string name, TableColumns columns, string[] keys, TRow[] rows)
    : Table(name, columns, keys, rows)
    where TRow : TableRow
    where TId : struct, Enum
{
    /// <summary>The rows in sheet order: a row's position is its id.</summary>
    public IReadOnlyList<TRow> Rows { get; } = rows;

    public TRow GetRow(TId id) => Rows[Unsafe.BitCast<TId, int>(id)];

    /// <inheritdoc cref="Table.GetGenRow(string)"/>
    public TRow? GetRow(string? key) => (TRow?)GetGenRow(key);

    public TableRow GetGenRow(TId id) => GetRow(id);
}
