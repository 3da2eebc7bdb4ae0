/*
 * Checks the game's text tables against the fonts and writes the findings to the log. CheckFont
 * gathers the rows of all the listed tables, looks for Thai letters in the Korean column, then has
 * Report join the columns that share a font and pass them to FindMissingChars. Nothing is changed
 * or returned.
 */
namespace DadidiZudu;

/// <summary>Logs, for each script, the characters of the game's texts that its font lacks.</summary>
public sealed class CheckTextFont : Component
{
    // Thai in a Korean cell means that two columns have slipped.
    const string ThaiLetters = "กขคงจชซญดตทนบปผฟภมยรลวศษหอ"
        + "\u0E30\u0E31\u0E32\u0E33\u0E34\u0E35\u0E37\u0E38\u0E39\u0E40\u0E41\u0E42\u0E44\u0E47\u0E48\u0E49";

    public required Font fontCN, fontJP, fontKO, fontORG, fontRU, fontTH;

    /// <summary>
    /// A table left out of this list goes unchecked, so a new room's tables must be added here.
    /// </summary>
    static Table[] Tables =>
    [
        Game.Instance, RoomNames.Instance, MiniGames.Instance,
        Room_0.Instance, Cat_Names_Room_0.Instance, Cat_Description_Room_0.Instance,
        Room_1.Instance, Cat_Names_Room_1.Instance, Cat_Description_Room_1.Instance, Moments_Room_1.Instance,
        Room_2.Instance, Cat_Names_Room_2.Instance, Cat_Description_Room_2.Instance, Moments_Room_2.Instance,
        Room_3.Instance, Cat_Names_Room_3.Instance, Cat_Description_Room_3.Instance, Moments_Room_3.Instance,
        Room_4.Instance, Cat_Names_Room_4.Instance, Cat_Description_Room_4.Instance, Moments_Room_4.Instance,
        Room_5.Instance, Cat_Names_Room_5.Instance, Cat_Description_Room_5.Instance, Moments_Room_5.Instance,
    ];

    public void CheckFont()
    {
        var rows = Tables.SelectMany(table => table.GenRows).ToList();
        // Logs once for each different Thai letter in a row's Korean cell, so one slipped cell may
        // give several lines.
        foreach (var _ in rows.SelectMany(row => ThaiLetters.Intersect(row.GetStringData("KOR")))) Log.Info("Hey dude!!");

        Report("China: ", fontCN, "CN_Simplified", "CN_Taiwan");
        Report("Japan: ", fontJP, "JPN");
        Report("Korean: ", fontKO, "KOR");
        Report("Original: ", fontORG, "EN", "SP", "FR", "pt_BR", "GER", "ITA", "MY");
        Report("Russian: ", fontRU, "RU");
        Report("Thai: ", fontTH, "THAI");

        void Report(string prefix, Font font, params string[] columns) => Log.Info(
            prefix + string.Concat(FindMissingChars(string.Concat(rows.SelectMany(row => columns.Select(row.GetStringData))),
                font)));
    }

    /// <summary>
    /// Halves of surrogate pairs are listed without asking the font, so one emoji appears as two
    /// entries. Each other missing character is listed once, however often it is used.
    /// </summary>
    static List<char> FindMissingChars(string chars, Font font) =>
        [.. chars.Distinct().Where(character => char.IsSurrogate(character) || !font.HasCharacter(new(character)))];
}
