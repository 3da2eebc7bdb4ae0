using System.Text;
using System.Text.RegularExpressions;

namespace DadidiZudu.Workbench;

/// <summary>
/// The lines that players read: none is missing or repeated, each is in its language's script, all can be drawn, special
/// spaces stand only where the sheet's typography puts them, and the moment lines keep their marks.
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

    public IEnumerable<string> Problems()
    {
        var tables = AllTables.Each()
            .Where(table => table.ColumnNames.Contains("EN") && !Unread().IsMatch(table.Name)).ToList();
        return (
            from table in tables
            from column in Columns.Keys
            from problem in ProblemsOf(table, column)
            select $"{table.Name}, {column}, {problem}")
            .Concat(MomentMarksCounted([.. tables.Where(IsMoments)]));
    }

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
            if (cell.FirstOrDefault(c => SpecialSpaces.Contains(c) && !SpacesOf(table, column).Contains(c)) is var space
                and not '\0')
                yield return $"{key}: special space U+{(int)space:X4}";
            if (IsMoments(table))
                foreach (var broken in MomentTypography(column, cell))
                    yield return $"{key}: {broken}";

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
    /// The special spaces that a sheet's typography puts in a column. French keeps a no-break space before its high marks
    /// in the interface, the home room's items, the pet descriptions and the moments; in the moments German also holds
    /// one before an ellipsis, and Japanese an ideographic space after a full-width mark. Our own sheets write as they
    /// please.
    /// </summary>
    static string SpacesOf(ITable table, string column) => table.Name.EndsWith("Texts", StringComparison.Ordinal)
        ? string.Concat(SpecialSpaces)
        : (table.Name, column) switch
        {
            ("Game" or "Room_0", "FR") => "\u00A0",
            (_, "FR") when table.Name.StartsWith("Cat_Description_", StringComparison.Ordinal) => "\u00A0",
            (_, "FR" or "GER") when IsMoments(table) => "\u00A0",
            (_, "JPN") when IsMoments(table) => "\u3000",
            _ => "",
        };

    /// <summary>
    /// How a moment line is set: French holds a no-break space before each "!" and "?", German one before an ellipsis
    /// that follows a word, and Simplified Chinese and Japanese write the ellipsis as one character. A line of nothing
    /// but three dots is a silence, the same in Japanese as in English.
    /// </summary>
    static IEnumerable<string> MomentTypography(string column, string cell)
    {
        if (column == "FR" && Regex.IsMatch(cell, "(?<!\u00A0)[!?]"))
            yield return "a high mark without a no-break space before it";
        if (column == "GER" && Regex.IsMatch(cell, @"(?<=\p{L} ?)\.\.\."))
            yield return "an ellipsis without a no-break space before it";
        if (column is "CN_Simplified" or "JPN" && cell.Contains("...", StringComparison.Ordinal) &&
            !(column == "JPN" && cell == "..."))
            yield return "an ellipsis of three full stops";
    }

    /// <summary>Of all the moment lines, two in Japanese hold an ideographic space, and one in Korean straight quotes.</summary>
    public static IEnumerable<string> MomentMarksCounted(IReadOnlyList<ITable> moments)
    {
        (string Column, char Mark, string Name, int Wanted)[] counted =
            [("JPN", '\u3000', "an ideographic space", 2), ("KOR", '"', "straight quotes", 1)];
        foreach (var (column, mark, name, wanted) in counted)
        {
            var cells = moments.SelectMany(table => table.GenRows).Count(row => row.GetStringData(column).Contains(mark));
            if (cells != wanted) yield return $"Moments, {column}, lines holding {name}: {cells}, not {wanted}";
        }
    }

    static bool IsMoments(ITable table) => table.Name.StartsWith("Moments_", StringComparison.Ordinal);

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
