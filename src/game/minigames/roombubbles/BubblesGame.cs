/*
 * Keeps a fixed pool of bubbles on a stack and sends one up at random intervals once the first
 * tutorial is finished. OnStep pops a bubble, subscribes to its two events and enables it near
 * this node. The bubble comes back through ReturnBubble, straight from bubbleLost, or from
 * bubbleTaped by way of ReturnBubbleAddScore, which adds a point first.
 */
namespace DadidiZudu;

/// <summary>Lets soap bubbles rise in a room. It has no host.</summary>
public sealed class BubblesGame : MiniGame
{
    public const int Room = 2;

    const int PoolSize = 8;

    public required Func<Node> BubbleTemplate;
    public float SpawnRange = 1, SpawnBubbleMinDelay = 0.5f, SpawnBubbleMaxDelay = 2.1f;

    readonly Stack<Bubble> BubblesQueue = new();
    float SpawnBubbleTime;

    /// <summary>A bar of soap that somebody has dropped in the harbour.</summary>
    public static Node Build() => new Node("RoomBubbles",
            Kit.Art("MiniGames/Bubbles/Parts/soap").Swaying(2.8f, 8, 3).With(new ChichenRunMG()).Sorted(Layer.Background))
        .At(1440, -850).Sorted(Layer.Foreground).With(new BubblesGame { BubbleTemplate = Bubble.Build });

    public void ReturnBubbleAddScore(Bubble bubble)
    {
        AddToScore(1, bubble.Node.Position, null);
        ReturnBubble(bubble);
    }

    public void ReturnBubble(Bubble bubble)
    {
        // Both handlers must go before the push: if left on, they would be added again at the next
        // spawn and one flight would return the bubble twice.
        bubble.bubbleLost -= ReturnBubble;
        bubble.bubbleTaped -= ReturnBubbleAddScore;
        BubblesQueue.Push(bubble);
    }

    protected override void OnCreate()
    {
        if (!TutorialStep.TutorialFinished) Node.SetActive(false);
        for (var i = 0; i < PoolSize; i++) BubblesQueue.Push(Node.Add(BubbleTemplate()).Require<Bubble>());
    }

    protected override void OnStep()
    {
        if (SpawnBubbleTime >= Clock.Time || !TutorialStep.IsFirstTutorialFinished) return;
        // The next delay is drawn before the pool is tried, so an empty pool skips this turn
        // instead of retrying on every step.
        SpawnBubbleTime = Clock.Time + Chance.Range(SpawnBubbleMinDelay, SpawnBubbleMaxDelay);
        if (!BubblesQueue.TryPop(out var bubble)) return;
        bubble.bubbleLost += ReturnBubble;
        bubble.bubbleTaped += ReturnBubbleAddScore;
        bubble.EnableObject(Node.Position + new Vector2(Chance.Range(-SpawnRange / 2, SpawnRange / 2), 0));
    }
}
