/*
 * Moves a pooled fish or coin from a start to a target along a randomly chosen speed curve.
 * ellapsedTime doubles as the state: below Collected the reward is flying or lying at its target,
 * at Collected it waits to be moved away, and at Parked it is idle. Spawn sets the time to 0,
 * OnStep advances it, and Touched ends the round by jumping to Collected.
 */
namespace DadidiZudu;

/// <summary>A fish or a coin that flies to its target, and lies there until it is collected or used again.</summary>
public sealed class Minigame_CatcherReward : MiniGameReward
{
    public const string FishName = "FishReward", CoinName = "CoinReward";

    /// <summary>
    /// Both values must stay far above any flight time, or OnStep would take a collected reward for
    /// one in flight.
    /// </summary>
    const float Collected = 1000, Parked = 1001;

    public required List<Curve> fishSpeed;
    public float minTimeToGetToTarget = 0.8f, maxTimeToGetToTarget = 1.2f;

    Vector2 startingPos, endingPos;
    float timeToReachTarget = 1, ellapsedTime = Parked;
    int animationCurveItt;

    public event Action<Minigame_CatcherReward>? touched;

    public bool IsInPlay => IsLive && ellapsedTime < Collected;

    public static Minigame_CatcherReward Fish(string picture) => Build(FishName, Kit.Art(picture));

    public static Minigame_CatcherReward Coin() => Build(CoinName, Arcade.Part("coin").Scaled(0.66f));

    /// <summary>
    /// Always mirrors and tilts but plays no clip, whereas the longer overload does all of this
    /// only on request.
    /// </summary>
    public override void Spawn(Vector2 SpawnPosition, Vector2 Target)
    {
        Place(SpawnPosition, localPos: false);
        (ellapsedTime, startingPos, endingPos) = (0, SpawnPosition, Target);
        DrawFlight();
        MirrorAndTilt();
    }

    public override void Spawn(Vector2 SpawnPosition, Vector2 Target, bool localPosition, bool changeRotationAndScale)
    {
        Place(SpawnPosition, localPosition);
        (ellapsedTime, startingPos, endingPos) = (0, SpawnPosition, Target);
        if (changeRotationAndScale)
        {
            MirrorAndTilt();
            Node.Get<Animator>()?.Play("Appear");
        }

        DrawFlight();
    }

    public override void Touched()
    {
        // Listeners run before the state changes, so IsInPlay can still be true for them. The node
        // is not hidden here, only moved off in the next step.
        touched?.Invoke(this);
        ellapsedTime = Collected;
    }

    void DrawFlight()
    {
        // The added second makes a default flight last 1.8 to 2.2 seconds.
        timeToReachTarget = Chance.Range(minTimeToGetToTarget, maxTimeToGetToTarget) + 1;
        animationCurveItt = Chance.Range(0, fishSpeed.Count);
    }

    void MirrorAndTilt()
    {
        // 26 of the 50 whole numbers pass, so about half are mirrored. The scale is multiplied and
        // not set, so a reused reward that is already mirrored turns back.
        if (Chance.Range(0, 50) < 26) Node.Scale *= new Vector2(-1, 1);
        Node.Rotation = Chance.Range(-10.5f, 10.5f);
    }

    protected override void OnStep()
    {
        if (ellapsedTime < timeToReachTarget)
        {
            ellapsedTime += Clock.Delta;
            var progress = fishSpeed[animationCurveItt].Evaluate(ellapsedTime / timeToReachTarget);
            // Once the time is up neither branch applies, and the reward rests where this last put
            // it.
            Node.Position = Maths.Lerp(startingPos, endingPos, progress);
        }
        else if (ellapsedTime == Collected) (ellapsedTime, Node.Position) = (Parked, new(0, -10000));
    }

    static Minigame_CatcherReward Build(string name, Node picture) => new Node(name, picture).Hidden()
        .With(new Collider { Radius = 36 })
        .With(new Animator()
            .State("Flop", new Clip(1, loop: true).Y(picture, (0, 0), (0.15f, 12), (0.3f, 0))
                .Turn(picture, (0, 0), (0.12f, 14), (0.28f, -12), (0.45f, 0)))
            .State("Appear", new Clip(0.35f).Scale(picture, (0, 0.2f), (0.2f, 1.2f), (0.35f, 1)), then: "Flop"))
        .Add(new Minigame_CatcherReward
        {
            spriteRenderer = picture.Require<SpriteView>(),
            fishSpeed = [new(Ease.In, (0, 0), (1, 1)), new(Ease.InOut, (0, 0), (1, 1)), new(t => t * t * t, (0, 0), (1, 1))],
        });
}
