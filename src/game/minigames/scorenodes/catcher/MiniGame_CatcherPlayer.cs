/*
 * Moves the cat between lanes and plays its idle and hugging pictures in two separate routines.
 * StartSwipe runs ChangeLane for one hop at a time, while Pose loops from the moment the component
 * is enabled. OnCollect shows the hug at once and sets hugging, which tells Pose to hold that
 * picture before it goes back to idling.
 */
namespace DadidiZudu;

/// <summary>The cat that hops from lane to lane, and hugs what it catches.</summary>
public sealed class MiniGame_CatcherPlayer : RewardCollector
{
    static readonly Wait AnimationWaitTime = Wait.Seconds(0.2f);

    public required Curve SpeedCurve;
    public required List<Node> Nodes;
    public required List<Sprite?> idleAnimation;
    public required Sprite? hugSprite;
    public required Node fish, coin;
    public required SpriteView spRenderer;

    /// <summary>Lane changes a second.</summary>
    public float speed = 1;

    Routine? MoveNum;
    bool hugging;

    public int OldTarget { get; private set; } = 1;
    public int CurrentTarget { get; private set; } = 1;

    public void StartSwipe(int step)
    {
        // A swipe during a hop is dropped, not queued.
        if (MoveNum is { IsRunning: true }) return;
        (OldTarget, CurrentTarget) = (CurrentTarget, Math.Clamp(CurrentTarget + step, 0, Nodes.Count - 1));
        // At an outer lane the clamp leaves both targets equal, so no hop starts: from lane 2 of
        // three, a step of 1 stays at 2.
        if (CurrentTarget != OldTarget) MoveNum = Run(ChangeLane());
    }

    protected override void OnEnable()
    {
        (OldTarget, CurrentTarget, Node.X, MoveNum) = (1, 1, Nodes[1].X, null);
        // OnEnable puts the cat in lane 1, so Nodes needs at least two entries by then.
        Run(Pose());
    }

    protected override void OnCollect(bool isFish)
    {
        (hugging, spRenderer.Sprite) = (true, hugSprite);
        Hold(isFish ? fish : coin);
    }

    /// <summary>
    /// Null hides both prizes.
    /// </summary>
    void Hold(Node? prize)
    {
        fish.SetActive(prize == fish);
        coin.SetActive(prize == coin);
    }

    IEnumerable<Wait> ChangeLane()
    {
        // A hop lasts 1 / speed seconds, so 1 second by default.
        for (var t = 0f; t < 1; t += speed * Clock.Delta)
        {
            Node.X = Maths.Lerp(Nodes[OldTarget].X, Nodes[CurrentTarget].X, SpeedCurve.Evaluate(t));
            yield return Wait.Frame;
        }

        // The loop ends without drawing t = 1, so the exact lane position is set here.
        Node.X = Nodes[CurrentTarget].X;
    }

    IEnumerable<Wait> Pose()
    {
        for (var frame = 0; ; frame++)
        {
            if (hugging)
            {
                hugging = false;
                // A catch during an idle wait is shown for the rest of that wait and this one, 0.2
                // to 0.4 seconds in all.
                yield return AnimationWaitTime;
                Hold(null);
            }

            spRenderer.Sprite = idleAnimation[frame % idleAnimation.Count];
            yield return AnimationWaitTime;
        }
    }
}
