namespace DadidiZudu;

/// <summary>Every game, by the page of the menu that offers it. A page holds up to five; an empty one is left out.</summary>
public static class MinigameList
{
    public static IEnumerable<MinigameEntry> All => WorldGames.Concat(ArcadeGames).Concat(ScoreNodeGames);

    public static IEnumerable<MinigameEntry[]> Pages => new[] { WorldGames, ArcadeGames, ScoreNodeGames }.Where(page => page.Length > 0);

    static MinigameEntry[] WorldGames =>
    [
    ];

    static MinigameEntry[] ArcadeGames =>
    [
    ];

    static MinigameEntry[] ScoreNodeGames =>
    [
    ];
}
