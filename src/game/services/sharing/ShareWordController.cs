/*
 * Keeps the state of a daily word game in the saved preferences: the player's team, the date of
 * the next draw and a mark for each word found. Asking CanSpawn moves the day on, drawing a team
 * and wiping the marks once the saved midnight has passed. The pack of words depends on the date
 * alone, through ShareIndex, and EnterInput compares what is typed with that pack.
 */
namespace DadidiZudu;

/// <summary>
/// The numbers index CodesPack.Codes and are saved as the team, and the names are part of the saved
/// keys, so changing either breaks existing saves.
/// </summary>
public enum eTeams { red, yellow, blue, zephmoor }

/// <summary>One word for each team, in the order of <see cref="eTeams"/>.</summary>
public sealed record CodesPack(params IReadOnlyList<string> Codes);

/// <summary>An event in which each player is put in a team for the day, and collects the other teams' words.</summary>
public static class ShareWordController
{
    public const string ShareTeam = "LASTSHARETEAM", NextShareKey = "NEXTSHAREKEY";

    const string SpawnKey = "SpawnShareCat";

    static readonly DateTime FirstShareTime = new(2018, 2, 13);

    /// <summary>
    /// Each pack needs a word for every team, because EnterInput indexes it by team number.
    /// </summary>
    static readonly CodesPack[] codePacks =
    [
        new("oslmH", "jeneK", "ipxbJ", "subzG"), new("dupyhzB", "ckampsI", "oyunkbX", "ylpvokO"),
        new("etyJ", "fmkJ", "peaQ", "oduV"), new("yqsidmB", "kbjgzhI", "hesmhpG", "secxbN"),
    ];

    public static int CurrentTeam => Prefs.GetInt(ShareTeam);

    /// <summary>
    /// The second remainder keeps the index in range when the clock stands before the first day: -1
    /// % 4 is -1, and (-1 + 4) % 4 is 3.
    /// </summary>
    public static int ShareIndex =>
        ((Clock.TrustedNow - FirstShareTime).Days % codePacks.Length + codePacks.Length) % codePacks.Length;

    /// <summary>False until the first midnight. Asking draws the day's team when that is due.</summary>
    public static bool CanSpawn
    {
        get
        {
            // The first time, team -1 is stored and the date moves to the next midnight, so the
            // test below fails and no team is drawn yet.
            if (DateEvents.GetDate(NextShareKey) == DateTime.MinValue) JoinUntilMidnight(-1);
            if (DateEvents.GetDate(NextShareKey) < Clock.TrustedNow)
            {
                JoinUntilMidnight(Chance.Range(0, (int)eTeams.zephmoor));
                Prefs.SetInt(SpawnKey, 1);
                ClearSavedInputKe4ys();
            }

            return Prefs.HasKey(SpawnKey);
        }
    }

    public static void ClearSavedInputKe4ys()
    {
        foreach (var team in Enum.GetValues<eTeams>()) Prefs.SetInt(KeyOf(team), 0);
    }

    public static string GetTodaysKey() => CanSpawn ? codePacks[ShareIndex].Codes[0] : "";

    public static void EnterInput(string Input)
    {
        foreach (var team in Enum.GetValues<eTeams>())
        {
            var word = codePacks[ShareIndex].Codes[(int)team];
            // The player's own word is passed over. With team -1 no word is, since no team has
            // that number.
            if ((int)team == CurrentTeam || !word.Equals(Input, StringComparison.OrdinalIgnoreCase)) continue;
            if (Prefs.GetInt(KeyOf(team)) == 0)
            {
                CodeSucceess(team);
                return;
            }

            CodeRepeated(team);
        }

        CodeFailed();
    }

    public static void CodeSucceess(eTeams team) => Prefs.SetInt(KeyOf(team), 1);
    public static void CodeRepeated(eTeams team) => Prefs.SetInt(KeyOf(team), 1);
    public static void CodeFailed() => Log.Info(":<");

    static string KeyOf(eTeams team) => "SHAREKEYS_" + team;

    static void JoinUntilMidnight(int team)
    {
        Prefs.SetInt(ShareTeam, team);
        DateEvents.UpdateDatePair(NextShareKey, Clock.TrustedNow.Date.AddDays(1));
    }
}
