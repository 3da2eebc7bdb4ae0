using System.Text;
using System.Text.RegularExpressions;

namespace DadidiZudu.Workbench;

/// <summary>
/// The lines that players read: none is missing or repeated, each is in its language's script, all can be drawn, and
/// no-break and other special spaces stand only where the sheet's typography puts them.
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

    public static IEnumerable<string> ProblemsOf(ITable table, string column)
    {
        var (script, letters) = Columns[column];
        var (font, seen) = (new Font(column, script), new HashSet<string>());
        var prose = Prose().IsMatch(table.Name);
        foreach (var (i, row) in table.GenRows.Index())
        {
            var (key, cell, english) = (table.RowKeys[i], row.GetStringData(column), row.GetStringData("EN"));
            // The memento sheet has rows that were begun and that no pet uses.
            var translated = english.Length > 0 && (table is not Cat_Mementos || i < CatManager.MaxCats);
            if (cell.Length == 0 && (translated || i < RowsInPlay(table))) yield return $"{key}: empty";
            if (cell.EnumerateRunes()
                .FirstOrDefault(rune => !Rune.IsControl(rune) && !font.HasCharacter(rune)) is { Value: > 0 } missing)
                yield return $"{key}: no glyph for U+{missing.Value:X4}";
            if (cell.FirstOrDefault(SpecialSpaces.Contains) is var space and not '\0' && !SpacedAlike(table, column))
                yield return $"{key}: special space U+{(int)space:X4}";

            // A line of nothing but dots is somebody's silence, and reads the same everywhere.
            if (!prose || !cell.Any(char.IsLetter)) continue;
            if (cell.Count(c => char.IsLetter(c) && letters.IsMatch(c.ToString())) < 0.7 * cell.Count(char.IsLetter))
                yield return $"{key}: wrong script";
            var alike = AlikeInEnglish.Contains($"{table.Name}.{key}.{column}");
            if (column != "EN" && cell == english && !alike) yield return $"{key}: still English";
            if (alike && cell != english) yield return $"{key}: should read as the English does";
            if (!seen.Add(cell)) yield return $"{key}: repeats an earlier line";
        }
    }

    /// <summary>
    /// The cells written as the English is: a mother's name, a one-word cheer, two lines left as they came, and the
    /// wind-up cat, described by its own clicks and ticks.
    /// </summary>
    static readonly HashSet<string> AlikeInEnglish =
    [
        "Room_2.Item_53.pt_BR", "Room_2.Item_53.GER", "Room_2.Item_53.MY", "Room_2.Item_13.MY", "Room_3.Item_63.MY",
        "Room_4.Item_98.pt_BR", "Room_4.Item_98.GER", "Room_4.Item_98.ITA", "Room_4.Item_98.MY",
        "Cat_Description_Room_3.skin001.SP", "Cat_Description_Room_3.skin001.pt_BR",
        "Cat_Description_Room_3.skin001.GER", "Cat_Description_Room_3.skin001.ITA",
    ];

    static readonly HashSet<char> SpecialSpaces =
        [.. "\u00A0\u1680\u2000\u2001\u2002\u2003\u2004\u2005\u2006\u2007\u2008\u2009\u200A\u200B\u202F\u205F\u3000\uFEFF"];

    /// <summary>
    /// French keeps a no-break space before its high marks in the interface, the home room's items, the pet descriptions
    /// and the moments, where German also holds one before an ellipsis and Japanese an ideographic space. Our own sheets
    /// write as they please.
    /// </summary>
    static bool SpacedAlike(ITable table, string column) => table.Name.EndsWith("Texts", StringComparison.Ordinal) ||
        (table.Name, column) switch
        {
            ("Game" or "Room_0", "FR") => true,
            (_, "FR") when table.Name.StartsWith("Cat_Description_", StringComparison.Ordinal) => true,
            (_, "FR" or "GER" or "JPN") when table.Name.StartsWith("Moments_", StringComparison.Ordinal) => true,
            _ => false,
        };

    static int RowsInPlay(ITable table) => table.Name.Split('_') switch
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
