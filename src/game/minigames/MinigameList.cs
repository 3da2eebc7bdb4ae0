namespace DadidiZudu;

/// <summary>Every game, by the page of the menu that offers it. A page holds up to five; an empty one is left out.</summary>
public static class MinigameList
{
    public static IEnumerable<MinigameEntry> All => WorldGames.Concat(ArcadeGames).Concat(ScoreNodeGames);

    public static IEnumerable<MinigameEntry[]> Pages =>
        new[] { WorldGames, ArcadeGames, ScoreNodeGames }.Where(page => page.Length > 0);

    static MinigameEntry[] WorldGames =>
    [
        new("WaterMelon", MiniGames.Instance.GetRow(MiniGames.rowIds.MiniGame_1), 1, MelonTemplate.Build),
        new("Sword", MiniGames.Instance.GetRow(MiniGames.rowIds.MiniGame_2), 2, SwordTemplate.Build),
        new("Whack", MiniGames.Instance.GetRow(MiniGames.rowIds.MiniGame_3), 3, WhackTemplate.Build),
        new("Pizza", MiniGames.Instance.GetRow(MiniGames.rowIds.MiniGame_4), 4, PizzaTemplate.Build),
        new("SimonSays", MiniGames.Instance.GetRow(MiniGames.rowIds.MiniGame_5), 5, MemoryTemplate.Build),
    ];

    static MinigameEntry[] ArcadeGames =>
    [
        new("Bubbles", ArcadeTexts.Instance.GetRow(ArcadeTexts.rowIds.Title_Bubbles), 0, BubblesTemplate.Build),
        new("Catch", ArcadeTexts.Instance.GetRow(ArcadeTexts.rowIds.Title_Catch), 0, CatchTemplate.Build),
        new("Dig", ArcadeTexts.Instance.GetRow(ArcadeTexts.rowIds.Title_Dig), 0, DigTemplate.Build),
        new("Jump", ArcadeTexts.Instance.GetRow(ArcadeTexts.rowIds.Title_Jump), 0, JumpTemplate.Build),
    ];

    static MinigameEntry[] ScoreNodeGames =>
    [
        new("Catcher", ArcadeTexts.Instance.GetRow(ArcadeTexts.rowIds.Title_Catcher), 0, CatcherTemplate.Build,
            eMiniGameType.catcher),
        new("Sneik", ArcadeTexts.Instance.GetRow(ArcadeTexts.rowIds.Title_Snake), 0, SnakeTemplate.Build, eMiniGameType.sneik),
        new("Fishing", ArcadeTexts.Instance.GetRow(ArcadeTexts.rowIds.Title_Fishing), 0, FishingTemplate.Build,
            eMiniGameType.fishing),
    ];
}
