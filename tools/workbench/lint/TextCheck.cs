using System.Text;
using System.Text.RegularExpressions;

namespace DadidiZudu.Workbench;

/// <summary>
/// The lines that players read: none is missing or repeated, each is in its language's script, and all can be drawn.
/// </summary>
public sealed partial class TextCheck : ILintCheck
{
    static readonly Dictionary<string, (Script Script, Regex Letters)> Columns = new()
    {
        ["EN"] = (Script.Latin, Latin()), ["SP"] = (Script.Latin, Latin()), ["FR"] = (Script.Latin, Latin()),
        ["pt_BR"] = (Script.Latin, Latin()), ["GER"] = (Script.Latin, Latin()), ["ITA"] = (Script.Latin, Latin()),
        ["MY"] = (Script.Latin, Latin()), ["CN_Simplified"] = (Script.ChineseSimplified, Han()),
        ["CN_Taiwan"] = (Script.ChineseTraditional, Han()), ["JPN"] = (Script.Japanese, Japanese()),
        ["KOR"] = (Script.Korean, Hangul()), ["THAI"] = (Script.Thai, Thai()),
    };

    public IEnumerable<string> Problems() =>
        from table in AllTables.Each()
        where table.ColumnNames.Contains("EN") && !Unread().IsMatch(table.Name)
        from column in Columns.Keys
        from problem in ProblemsOf(table, column)
        select $"{table.Name}, {column}, {problem}";

    public static IEnumerable<string> ProblemsOf(Table table, string column)
    {
        var (script, letters) = Columns[column];
        var (font, seen) = (new Font(column, script), new HashSet<string>());
        var prose = Prose().IsMatch(table.Name);
        foreach (var (i, row) in table.GenRows.Index())
        {
            var (key, cell, english) = (table.rowNames[i], row.GetStringData(column), row.GetStringData("EN"));
            // The memento sheet has rows that were begun and that no pet uses.
            var translated = english.Length > 0 && (table is not Cat_Mementos || i < CatManager.MaxCats);
            if (cell.Length == 0 && (translated || i < RowsInPlay(table))) yield return $"{key}: empty";
            if (cell.EnumerateRunes()
                .FirstOrDefault(rune => !Rune.IsControl(rune) && !font.HasCharacter(rune)) is { Value: > 0 } missing)
                yield return $"{key}: no glyph for U+{missing.Value:X4}";

            // A line of nothing but dots is somebody's silence, and reads the same everywhere.
            if (!prose || !cell.Any(char.IsLetter)) continue;
            if (cell.Count(c => char.IsLetter(c) && letters.IsMatch(c.ToString())) < 0.7 * cell.Count(char.IsLetter))
                yield return $"{key}: wrong script";
            if (column != "EN" && cell == english && !SoundsAlike(table, key)) yield return $"{key}: still English";
            if (!seen.Add(cell)) yield return $"{key}: repeats an earlier line";
        }
    }

    /// <summary>The wind-up cat is described by its own clicks and ticks, which most of the Latin columns write alike.</summary>
    static bool SoundsAlike(Table table, string key) => table is Cat_Description_Room_3 && key == "skin001";

    static int RowsInPlay(Table table) => table.Name.Split('_') switch
    {
        ["Room", [var room]] => ItemManager.RoomItemLimit[room - '0'],
        ["Cat", "Names" or "Description", "Room", not "0"] => CatManager.MaxCats,
        ["Moments", ..] => table.GenRows.Count,
        _ => 0,
    };

    [GeneratedRegex("^(ZV_|Dog|Title$|Cat_Names$)")] private static partial Regex Unread();
    [GeneratedRegex(@"^(Room_\d|Moments_|Cat_Description_)")] private static partial Regex Prose();
    [GeneratedRegex(@"[\u0041-\u024F]")] private static partial Regex Latin();
    [GeneratedRegex(@"[\u3400-\u9FFF]")] private static partial Regex Han();
    [GeneratedRegex(@"[\u3005-\u30FF\u3400-\u9FFF]")] private static partial Regex Japanese();
    [GeneratedRegex(@"[\uAC00-\uD7AF]")] private static partial Regex Hangul();
    [GeneratedRegex(@"[\u0E00-\u0E7F]")] private static partial Regex Thai();
}
