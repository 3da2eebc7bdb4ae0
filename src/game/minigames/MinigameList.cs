/*
 * Holds the menu's catalogue of games, joining each one's name, title and template builder.
 * MinigameSetup walks All to register the templates, and leaves the games with a score node type
 * out of the list for the ordinary host. Each read of a property makes new entries and looks the
 * titles up again, so an entry is best matched by its name and not by reference.
 */
namespace DadidiZudu;

/// <summary>Every game, by the page of the menu that offers it. A page holds up to five; an empty one is left out.</summary>
public static class MinigameList
{
    /// <summary>
    /// World games come first, so they take indexes 0 to 4 and Bubbles takes 5. MinigameSetup
    /// builds the host's list in this order.
    /// </summary>
    public static IEnumerable<MinigameEntry> All => WorldGames.Concat(ArcadeGames).Concat(ScoreNodeGames);

    public static IEnumerable<MinigameEntry[]> Pages =>
        new[] { WorldGames, ArcadeGames, ScoreNodeGames }.Where(page => page.Length > 0);

    static MinigameEntry[] WorldGames =>
    [
        new("WaterMelon", Title(MiniGames.rowIds.MiniGame_1), 1, MelonTemplate.Build),
        new("Sword", Title(MiniGames.rowIds.MiniGame_2), 2, SwordTemplate.Build),
        new("Whack", Title(MiniGames.rowIds.MiniGame_3), 3, WhackTemplate.Build),
        new("Pizza", Title(MiniGames.rowIds.MiniGame_4), 4, PizzaTemplate.Build),
        new("SimonSays", Title(MiniGames.rowIds.MiniGame_5), 5, MemoryTemplate.Build),
    ];

    static MinigameEntry[] ArcadeGames =>
    [
        new("Bubbles", ArcadeTexts.Title_Bubbles, 0, BubblesTemplate.Build),
        new("Catch", ArcadeTexts.Title_Catch, 0, CatchTemplate.Build),
        new("Dig", ArcadeTexts.Title_Dig, 0, DigTemplate.Build),
        new("Jump", ArcadeTexts.Title_Jump, 0, JumpTemplate.Build),
    ];

    /// <summary>In the order of <see cref="eMiniGameType"/>.</summary>
    public static MinigameEntry[] ScoreNodeGames =>
    [
        new("Catcher", ArcadeTexts.Title_Catcher, 0, CatcherTemplate.Build, eMiniGameType.catcher),
        new("Sneik", ArcadeTexts.Title_Snake, 0, SnakeTemplate.Build, eMiniGameType.sneik),
        new("Fishing", ArcadeTexts.Title_Fishing, 0, FishingTemplate.Build, eMiniGameType.fishing),
    ];

    /// <summary>
    /// The row is read when the list is, so the table must be ready by then.
    /// </summary>
    static Words Title(MiniGames.rowIds id) => MiniGames.Instance.GetRow(id);
}
