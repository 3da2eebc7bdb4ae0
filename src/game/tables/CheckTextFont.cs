/*
 * Gathers the texts of the listed tables into one long string for each font, then reports the
 * characters that font cannot draw. CheckFont drives it: AddToStrings sorts each row's languages
 * into the strings, FindMissingChars compares each string with its font, and the results go to the
 * log. The fonts have to be assigned before CheckFont is called. While gathering, it also logs
 * Korean cells that contain Thai letters.
 */
namespace DadidiZudu;

/// <summary>Logs, for each script, the characters of the game's texts that its font lacks.</summary>
public sealed class CheckTextFont : Component
{
    // Thai in a Korean cell means that two columns have slipped.
    const string ThaiLetters = "กขคงจชซญดตทนบปผฟภมยรลวศษหอ"
        + "\u0E30\u0E31\u0E32\u0E33\u0E34\u0E35\u0E37\u0E38\u0E39\u0E40\u0E41\u0E42\u0E44\u0E47\u0E48\u0E49";

    /// <summary>
    /// The null! initialisers only quiet the compiler; a font left unset fails as soon as its
    /// string holds an ordinary character.
    /// </summary>
    public Font fontCN = null!, fontJP = null!, fontKO = null!, fontORG = null!, fontRU = null!, fontTH = null!;

    string stringCN = "", stringJP = "", stringKO = "", stringORG = "", stringRU = "", stringTH = "";

    List<char> missingCharsCN = [], missingCharsJP = [], missingCharsKO = [], missingCharsORG = [], missingCharsRU = [],
        missingCharsTH = [];

    /// <summary>
    /// Only tables listed here are checked, so a new room's tables must be added by hand.
    /// </summary>
    static ITable[] Tables =>
    [
        Game.Instance, RoomNames.Instance, MiniGames.Instance,
        Room_0.Instance, Cat_Names_Room_0.Instance, Cat_Description_Room_0.Instance,
        Room_1.Instance, Cat_Names_Room_1.Instance, Cat_Description_Room_1.Instance, Moments_Room_1.Instance,
        Room_2.Instance, Cat_Names_Room_2.Instance, Cat_Description_Room_2.Instance, Moments_Room_2.Instance,
        Room_3.Instance, Cat_Names_Room_3.Instance, Cat_Description_Room_3.Instance, Moments_Room_3.Instance,
        Room_4.Instance, Cat_Names_Room_4.Instance, Cat_Description_Room_4.Instance, Moments_Room_4.Instance,
        Room_5.Instance, Cat_Names_Room_5.Instance, Cat_Description_Room_5.Instance, Moments_Room_5.Instance,
    ];

    /// <summary>
    /// The strings are emptied first because AddToStrings only appends; otherwise a second run
    /// would check the first run's texts again.
    /// </summary>
    public void CheckFont()
    {
        (stringCN, stringJP, stringKO, stringORG, stringRU, stringTH) = ("", "", "", "", "", "");
        foreach (var list in (List<char>[])[missingCharsCN, missingCharsJP, missingCharsKO, missingCharsORG, missingCharsRU,
            missingCharsTH])
            list.Clear();

        foreach (var table in Tables)
        {
            for (var i = 0; i < table.GenRows.Count; i++)
            {
                var row = table.GenRows[i];
                // The arguments are matched by position and nearly all are strings, so a swapped
                // pair would compile and send a language to the wrong font. Keep the order the
                // same as in AddToStrings.
                AddToStrings(row.GetStringData("EN"), row.GetStringData("SP"), row.GetStringData("FR"),
                    row.GetStringData("pt_BR"), row.GetStringData("RU"), row.GetStringData("CN_Simplified"),
                    row.GetStringData("CN_Taiwan"), row.GetStringData("JPN"), row.GetStringData("GER"),
                    row.GetStringData("ITA"), row.GetStringData("KOR"), row.GetStringData("THAI"), row.GetStringData("MY"), i);
            }
        }

        // Every list is complete before the first report line.
        missingCharsCN = FindMissingChars(stringCN, fontCN);
        missingCharsJP = FindMissingChars(stringJP, fontJP);
        missingCharsKO = FindMissingChars(stringKO, fontKO);
        missingCharsORG = FindMissingChars(stringORG, fontORG);
        missingCharsRU = FindMissingChars(stringRU, fontRU);
        missingCharsTH = FindMissingChars(stringTH, fontTH);

        Log.Info("China: " + string.Concat(missingCharsCN));
        Log.Info("Japan: " + string.Concat(missingCharsJP));
        Log.Info("Korean: " + string.Concat(missingCharsKO));
        Log.Info("Original: " + string.Concat(missingCharsORG));
        Log.Info("Russian: " + string.Concat(missingCharsRU));
        Log.Info("Thai: " + string.Concat(missingCharsTH));
    }

    /// <summary>
    /// Languages that share a font share a string: both Chinese columns go to CN, and the seven
    /// columns EN, SP, FR, pt_BR, GER, ITA and MY go to ORG.
    /// </summary>
    void AddToStrings(string en, string sp, string fr, string pt, string ru, string cnS, string cnT, string jp, string ger,
        string ita, string kor, string th, string my, int i)
    {
        // Logs once for each listed letter found, so a cell with three different ones gives three
        // lines. The Korean text must not be null here, although the concatenations below would
        // accept null.
        foreach (var letter in ThaiLetters)
            if (kor.Contains(letter, StringComparison.Ordinal))
                Log.Info("Hey dude!!");

        stringCN += cnS + cnT;
        stringJP += jp;
        stringKO += kor;
        stringORG += en + sp + fr + pt + ger + ita + my;
        stringRU += ru;
        stringTH += th;
    }

    /// <summary>Each character of <paramref name="chars"/> that the font lacks, once, in the order of first appearance.</summary>
    static List<char> FindMissingChars(string chars, Font font)
    {
        // The set makes the font be asked once per distinct character, and the list keeps the
        // order. For "abcb" and a font that lacks b and c, the result is b, c.
        List<char> missing = [];
        HashSet<char> seen = [];
        // Walks UTF-16 units, so an emoji outside the basic plane counts as two characters and
        // adds both halves to the list.
        foreach (var character in chars)
        {
            // A surrogate half is no character of its own, and no font maps one.
            if (seen.Add(character) && (char.IsSurrogate(character) || !font.HasCharacter(new(character))))
                missing.Add(character);
        }
        return missing;
    }
}
