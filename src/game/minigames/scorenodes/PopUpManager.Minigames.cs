/*
 * Opens the mini-game HUD, then sets its cover and title by type.
 */
namespace DadidiZudu;

public sealed partial class PopUpManager
{
    public void OpenMinigameUI(int type)
    {
        CloseAllAndOpen(minigameUI);
        minigameUI?.Require<MiniGameUI>().SetInstructions(type);
    }
}
