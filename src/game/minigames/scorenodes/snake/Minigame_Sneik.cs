/*
 * Scatters rewards over a field and steers the player by swipes. SpawnReward takes the first
 * reward from a pool and lists it in onField; when it is touched, its event leads to Return, which
 * puts it at the back of its pool. A reward is therefore in a pool or on the field, not both, and
 * CloseGame brings back those still out.
 */
namespace DadidiZudu;

/// <summary>A line of cats is steered by swipes over rewards, which leave their pool until they are collected.</summary>
public sealed class Minigame_Sneik : CollectingGame<Minigame_SneikPlayer>
{
    const float Clearance = 0.5f;

    public Vector2 MinSpawns = new(-1.28f, -1), MaxSpawns = new(1.28f, 1);

    readonly List<Minigame_CatcherReward> onField = [];

    /// <summary>0 up, 1 right, 2 down, 3 left.</summary>
    public int direction { get; private set; } = 2;

    public override void InitGame(MiniGameController? Controller)
    {
        base.InitGame(Controller);
        foreach (var fish in Fishes) fish.touched += FishEnded;
        foreach (var coin in Coins) coin.touched += CoinEnded;
    }

    public override void CloseGame()
    {
        base.CloseGame();
        // A copy is walked because Touched removes the reward from onField through Return. This
        // must come before the handlers below are taken off, or the rewards would not get back to
        // their pools.
        foreach (var reward in onField.ToArray())
        {
            reward.Touched();
            // Touched does not hide a catcher reward, so that is done here.
            reward.DeSpawn();
        }

        foreach (var fish in Fishes) fish.touched -= FishEnded;
        foreach (var coin in Coins) coin.touched -= CoinEnded;
    }

    public override void OnSwipe(eSwipeDirection swipe)
    {
        // Whole-number division maps pairs of swipe values to one heading, so 2 and 3 both give 1,
        // right.
        direction = (int)swipe / 2;
        Player.ChangeHeading(direction);
    }

    protected override void SpawnReward()
    {
        var head = Player.Centre;
        var point = new Vector2(AwayFrom(head.X, MinSpawns.X, MaxSpawns.X), AwayFrom(head.Y, MinSpawns.Y, MaxSpawns.Y));
        // A coin draw falls back to fish when no coin is left; with no fish left either, this turn
        // is skipped.
        var pool = DrawCoin() && Coins.Count > 0 ? Coins : Fishes;
        if (pool is not [var reward, ..]) return;
        // Start and target are the same, so the reward stays where it appears.
        if (pool == Coins) reward.Spawn(point, point);
        else reward.Spawn(point, point, false, true);
        pool.RemoveAt(0);
        onField.Add(reward);
    }

    /// <summary>
    /// Draws until the value is at least Clearance from the head on this axis: with the head at 0,
    /// X falls in -1.28 to -0.5 or 0.5 to 1.28. The range must stay wider than twice Clearance, or
    /// a head in the middle leaves nothing to find and the loop does not end.
    /// </summary>
    static float AwayFrom(float taken, float min, float max)
    {
        while (true)
            if (Chance.Range(min, max) is var value && Math.Abs(value - taken) >= Clearance) return value;
    }

    void FishEnded(Minigame_CatcherReward reward) => Return(reward, Fishes);

    void CoinEnded(Minigame_CatcherReward reward) => Return(reward, Coins);

    void Return(Minigame_CatcherReward reward, List<Minigame_CatcherReward> pool)
    {
        // A reward that is no longer on the field is ignored, so a second touch cannot put it in
        // the pool twice.
        if (onField.Remove(reward)) pool.Add(reward);
    }
}
