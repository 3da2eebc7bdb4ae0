namespace DadidiZudu;

public enum eMiniGameType { none, catcher, sneik, fishing }

/// <summary>The root component of a game's template.</summary>
public class MiniGame : Component
{
    /// <summary>The points towards the next coin, shared by all the score-node games.</summary>
    public static int Score;

    public eMiniGameType type;
    public int MaxScore = 5;

    /// <summary>The score-node host that started the game; null under the menu host.</summary>
    public MiniGameController? controller;

    public Action CoinAction => field ??= AddRewardToInventory;

    public virtual void InitGame(MiniGameController? Controller)
    {
        controller = Controller;
        controller?.miniGameUI.EnableScoreNodes(MaxScore);
        controller?.miniGameUI.ClearNodes();
        Node.SetActive(true);
    }

    public virtual void CloseGame() => Node.SetActive(false);

    /// <summary>Fills the next node of the row; the point after the last node pays a coin.</summary>
    public void AddToScore(int Value, Vector2 position, Sprite? ScoreSprite)
    {
        controller?.miniGameUI.DrawNode(ScoreSprite, Score);
        Score += Value;
        if (Score <= MaxScore || controller is null) return;
        controller.miniGameUI.GotCoin();
        Score = 0;
        AddCoin(controller.miniGameUI.GetLastNodePosition());
    }

    /// <summary>A coin flies to the counter, and is paid when it gets there.</summary>
    public void AddCoin(Vector2 position) => Payout.FlyOne(eCurrencyType.coin, position, CoinAction);

    public void AddRewardToInventory() => Payout.CreditCoins(1, eSoundClips.Coin_2);
}
