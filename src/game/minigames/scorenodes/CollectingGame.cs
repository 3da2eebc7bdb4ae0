/*
 * Times the spawning of rewards and turns a player's catches into points or coins. OnFrame calls
 * the subclass's SpawnReward whenever the random delay has run out, and the player's two events
 * lead back to FishScored and CoinScored. InitGame and CloseGame must be called in pairs, because
 * the host reuses a game of the same type and a handler left behind would count each catch twice.
 */
namespace DadidiZudu;

/// <summary>A game in which fish, and now and then a coin, turn up for a player to collect.</summary>
public abstract class CollectingGame<TPlayer> : MiniGame where TPlayer : RewardCollector
{
    public required TPlayer Player;
    public required List<Minigame_CatcherReward> Fishes, Coins;
    public float minTimeBetweenFishes = 1.5f, maxTimeBetweenFishes = 3;
    public int chanceOfCoin = 10;

    protected float nextReward;

    public override void InitGame(MiniGameController? Controller)
    {
        base.InitGame(Controller);
        Player.fishReward += FishScored;
        Player.coinReward += CoinScored;
        controller?.inputManager.fourDirectionsHalfSwipe += OnSwipe;
    }

    public override void CloseGame()
    {
        base.CloseGame();
        Player.fishReward -= FishScored;
        Player.coinReward -= CoinScored;
        controller?.inputManager.fourDirectionsHalfSwipe -= OnSwipe;
    }

    public abstract void OnSwipe(eSwipeDirection swipe);

    protected abstract void SpawnReward();

    /// <summary>
    /// The default of 10 lets the whole numbers 0 to 9 through, so about one draw in ten is a coin.
    /// </summary>
    protected bool DrawCoin() => Chance.Range(0, 100) < chanceOfCoin;

    protected override void OnFrame()
    {
        if (nextReward >= Clock.Time) return;
        nextReward = Clock.Time + Chance.Range(minTimeBetweenFishes, maxTimeBetweenFishes);
        SpawnReward();
    }

    void FishScored(MiniGameReward reward)
    {
        // The position can still be read after this, since a caught Minigame_CatcherReward is
        // moved away only in its next step.
        reward.Touched();
        AddToScore(1, reward.Node.Position, reward.spriteRenderer.Sprite);
    }

    void CoinScored(MiniGameReward reward)
    {
        reward.Touched();
        AddCoin(reward.Node.Position);
    }
}
