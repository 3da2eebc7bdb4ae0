namespace DadidiZudu;

/// <summary>The column names of one sheet, without the key column. All of its rows share them.</summary>
public sealed class TableColumns(string[] names)
{
    readonly Dictionary<string, int> numbers = names.Index().ToDictionary(column => column.Item, column => column.Index);

    public IReadOnlyList<string> Names => names;

    /// <summary>The number of the column with exactly this name, or -1.</summary>
    public int IndexOf(string? name) => name is null ? -1 : numbers.GetValueOrDefault(name, -1);
}
