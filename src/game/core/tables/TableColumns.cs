namespace DadidiZudu;

/// <summary>The column names of one sheet, without the key column. All of its rows share them.</summary>
public sealed class TableColumns(string[] names)
{
    // Made at the first look-up by name, as most tables are only ever read by number.
    Dictionary<string, int>? numbers;

    public IReadOnlyList<string> Names => names;

    /// <summary>The number of the column with exactly this name, or -1.</summary>
    public int IndexOf(string? name)
    {
        if (name is null) return -1;
        numbers ??= names.Index().ToDictionary(column => column.Item, column => column.Index);
        return numbers.GetValueOrDefault(name, -1);
    }
}
