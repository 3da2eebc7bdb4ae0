/*
 * Lends out coins and takes them back, so that they are reused. Free coins wait hidden on a stack,
 * while a separate list holds both free and lent ones. Spawning pops a coin, making one if none is
 * free, and a loaded room sends the visible ones back.
 */
namespace DadidiZudu;

/// <summary>The pool of coins that can lie in a room. None is carried from one room to the next.</summary>
public sealed class SceneCoinController(Func<SceneCoin> CoinTemplate) : Component
{
    public static readonly Stack<SceneCoin> CoinStack = new();

    /// <summary>Every coin that the pool has made.</summary>
    public static readonly List<SceneCoin> Coins = [];

    public int PreMadeCoins = 5;

    public static SceneCoinController instance { get; private set; } = null!;

    public static void AddTo(GameScene scene) =>
        scene.World.Add(new Node("SceneCoins").With(new SceneCoinController(SceneCoin.Coin)).With(new OnTutorialSpawnCoins()));

    public SceneCoin GetCoin()
    {
        // The pool grows on demand, so PreMadeCoins is a starting size and not a limit.
        if (CoinStack.Count == 0) InstantiateNewCoin();
        return CoinStack.Pop();
    }

    public void ReturnCoin(SceneCoin coin)
    {
        coin.Node.SetActive(false);
        coin.Value = 0;
        // A coin pushed twice would be lent to two places at once.
        if (!CoinStack.Contains(coin)) CoinStack.Push(coin);
    }

    public void SpawnCoinAtPosition(Vector2 Position, int Value)
    {
        var coin = GetCoin();
        (coin.Value, coin.Node.Position) = (Value, Position);
        // Shown last, when its value and place are already set.
        coin.Node.SetActive(true);
    }

    public void ClearCoins(RoomObject room)
    {
        // A tapped coin whose reward is pending is inactive, so it is skipped and keeps its value
        // until it pays.
        foreach (var coin in Coins)
            if (coin.Node.Active) ReturnCoin(coin);
    }

    protected override void OnCreate()
    {
        instance = this;
        for (var i = 0; i < PreMadeCoins; i++) InstantiateNewCoin();
        RoomController.OnRoomLoaded += ClearCoins;
    }

    void InstantiateNewCoin()
    {
        var coin = CoinTemplate();
        Node.Add(coin.Node);
        Coins.Add(coin);
        // Returning the new coin hides it and puts it on the stack, ready for GetCoin to pop.
        ReturnCoin(coin);
    }
}
