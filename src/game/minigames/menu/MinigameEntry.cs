namespace DadidiZudu;

/// <summary>
/// A game on the menu. Its template is "MiniGames/MiniGame_" + name, and its cover (280 × 200) is "MiniGames/Covers/" + name.
/// </summary>
/// <param name="Room">The room whose unlock opens the game.</param>
/// <param name="ScoreNodeType">Set for the games that <see cref="MiniGameController"/> hosts.</param>
public sealed record MinigameEntry(string Name, Words Title, int Room, Func<Node> Build,
    eMiniGameType ScoreNodeType = eMiniGameType.none)
{
    public Sprite? Cover => Assets.Picture($"MiniGames/Covers/{Name}");
}
