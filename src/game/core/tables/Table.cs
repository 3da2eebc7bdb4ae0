using DadidiZudu.Platform;

namespace DadidiZudu;

/// <summary>What any table answers: a row by its key.</summary>
public interface IGenTable
{
    /// <summary>The row with exactly this key. Any other text is logged as an error and gives null.</summary>
    IGenRow? GetGenRow(string? key);
}

/// <summary>Any table, for code that walks them all (see <see cref="AllTables"/>). A table never changes once built.</summary>
public interface ITable : IGenTable
{
    string Name { get; }

    /// <summary>The row keys, in row order.</summary>
    IReadOnlyList<string> RowKeys { get; }

    IReadOnlyList<string> ColumnNames { get; }

    /// <summary>The rows in sheet order.</summary>
    IReadOnlyList<ITableRow> GenRows { get; }
}

/// <summary>Where each row of a table stands, by its key. The classes that tools/tablegen makes look their rows up here.</summary>
public sealed class TableKeys(string[] keys)
{
    readonly Dictionary<string, int> positions = keys.Index().ToDictionary(key => key.Item, key => key.Index);

    /// <summary>The position of the row with exactly this key. Any other text is logged as an error and gives null.</summary>
    public int? Find(string? key)
    {
        if (key is not null && positions.TryGetValue(key, out var position))
            return position;
        Log.Error($"{key} is not a member of the rowIds enumeration.");
        return null;
    }
}
