namespace DadidiZudu;

public sealed partial class PopUpManager
{
    /// <summary>A game in play stays open, and tells the player itself what has happened.</summary>
    public void CloseAllButMinigame() =>
        CloseAll(popUps.IndexOf(minigameUI is { Active: true } ? minigameUI : miniGameContainer));

    public void OpenMinigameUI(int type)
    {
        CloseAllAndOpen(minigameUI);
        minigameUI?.Require<MiniGameUI>().SetInstructions(type);
    }
}
