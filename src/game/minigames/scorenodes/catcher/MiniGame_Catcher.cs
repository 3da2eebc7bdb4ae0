namespace DadidiZudu;

/// <summary>Rewards drop down three lanes, never down the one that the cat is making for.</summary>
public sealed class MiniGame_Catcher : CollectingGame<MiniGame_CatcherPlayer>
{
    const float Floor = -2;

    public required List<Node> Nodes;

    int fishItt, coinItt;

    public override void InitGame(MiniGameController? Controller)
    {
        (nextReward, Player.Nodes) = (Clock.Time + 2, Nodes);
        base.InitGame(Controller);
        controller?.inputManager.tapLeft += LeftInput;
        controller?.inputManager.tapRight += RightInput;

        // They are parked at the cat's feet, so they are hidden too: or the last game's leavings would be free points.
        foreach (var reward in Fishes.Concat(Coins))
        {
            reward.Node.Position = new(0, Floor);
            reward.DeSpawn();
        }
    }

    public override void CloseGame()
    {
        base.CloseGame();
        controller?.inputManager.tapLeft -= LeftInput;
        controller?.inputManager.tapRight -= RightInput;
    }

    public void LeftInput()
    {
        Log.Info("Left");
        Player.StartSwipe(-1);
    }

    public void RightInput()
    {
        Log.Info("Right");
        Player.StartSwipe(1);
    }

    public override void OnSwipe(eSwipeDirection swipe)
    {
        if (swipe == eSwipeDirection.Right) RightInput();
        else if (swipe == eSwipeDirection.Left) LeftInput();
    }

    protected override void SpawnReward()
    {
        var lane = Chance.Range(0, Nodes.Count);
        if (lane == Player.CurrentTarget) lane = (lane + 1) % Nodes.Count;
        var reward = DrawCoin() ? Coins[coinItt++ % Coins.Count] : Fishes[fishItt++ % Fishes.Count];
        reward.Spawn(Nodes[lane].Position, Nodes[lane].Position with { Y = Floor });
    }
}
