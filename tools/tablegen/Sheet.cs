using System.Globalization;
using Microsoft.CodeAnalysis.CSharp;

namespace DadidiZudu.TableGen;

/// <summary>A CSV file that is fit to become a table.</summary>
sealed class Sheet
{
    /// <summary>The one column that holds integers; all others hold text.</summary>
    public const string IntegerColumn = "Value";

    public string Name { get; }

    /// <summary>The name of the key column, the header's first cell; the row constructor takes the key under it.</summary>
    public string KeyColumn { get; }

    /// <summary>The column names, without the key column.</summary>
    public List<string> Columns { get; }

    /// <summary>Each row's key, followed by its cells.</summary>
    public List<List<string>> Rows { get; } = [];

    /// <exception cref="SheetException">The sheet is malformed.</exception>
    public Sheet(string name, string csv)
    {
        Name = name;
        RequireName(1, "sheet name", name, []);

        var records = new CsvReader(csv).Records().ToList();
        var header = records.FirstOrDefault() ?? throw new SheetException(1, "the sheet is empty");
        Columns = ReadHeader(header);
        KeyColumn = header.Cells[0];

        var keys = new HashSet<string>();
        foreach (var record in records.Skip(1))
            Rows.Add(ReadRow(record, keys));
    }

    static List<string> ReadHeader(CsvRecord header)
    {
        if (header.Cells.Count < 2)
            throw new SheetException(header.Line, "the header must name the key column, then the others");

        var names = new HashSet<string>();
        foreach (var name in header.Cells)
            RequireName(header.Line, "column", name, names);
        return header.Cells.Skip(1).ToList();
    }

    List<string> ReadRow(CsvRecord record, HashSet<string> keys)
    {
        var cells = record.Cells;
        if (cells.Count != Columns.Count + 1)
            throw new SheetException(record.Line, $"the row has {cells.Count} cells, the header {Columns.Count + 1}");
        RequireName(record.Line, "key", cells[0], keys);

        var integer = Columns.IndexOf(IntegerColumn) + 1;
        if (integer > 0 && !int.TryParse(cells[integer], NumberStyles.Any, CultureInfo.InvariantCulture, out _))
            throw new SheetException(record.Line, $"{IntegerColumn} '{cells[integer]}' is not an integer");
        return cells;
    }

    static void RequireName(int line, string role, string name, HashSet<string> taken)
    {
        if (!SyntaxFacts.IsValidIdentifier(name) || SyntaxFacts.GetKeywordKind(name) != SyntaxKind.None)
            throw new SheetException(line, $"{role} '{name}' cannot be a C# name");
        if (!taken.Add(name))
            throw new SheetException(line, $"{role} '{name}' appears twice");
    }
}
