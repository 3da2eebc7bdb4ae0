/*
 * Runs the dog's jump and sends the prizes off. The jump rests on jumpMoment, from which OnFrame
 * works out the picture, the dust, the height and the static isJumping that each passing prize
 * reads. SpawnPrizes resets one prize and then waits a drawn pause, so the first prize does not
 * wait.
 */
namespace DadidiZudu;

/// <summary>The dog runs on the spot, and takes the prizes that pass while he is in the air.</summary>
public sealed class Minigame_Jump : PrizeGame<Minigame_JumpObstacle>
{
    public static readonly Vector2 Ground = new(-3, -1.75f);

    const float JumpHeight = 3;
    const int JumpingFrame = 2;

    public static bool isJumping;

    public required List<Minigame_JumpObstacle> obstacles;

    /// <summary>The wait between two prizes is drawn between them.</summary>
    public required float minObstacleTime, maxObstacleTime;

    public required float jumpLength;
    public required Curve jumpCurve;
    public required Node runner;
    public required ParticleEmitter dust;

    float jumpMoment;
    int lastObstacle;

    protected override IReadOnlyList<Minigame_JumpObstacle> Prizes => obstacles;
    protected override int Started { get => lastObstacle; set => lastObstacle = value; }

    /// <summary>
    /// A start far in the past means that no jump is under way. The static flag is cleared because
    /// it outlives the game that set it.
    /// </summary>
    protected override void OnEnable()
    {
        (jumpMoment, isJumping) = (-500, false);
        base.OnEnable();
    }

    protected override float DrawPause() => Chance.Range(minObstacleTime, maxObstacleTime);

    protected override IEnumerable<Wait> SpawnPrizes()
    {
        while (true)
        {
            NextItem().Clean();
            yield return Wait.Seconds(DrawPause());
        }
    }

    protected override void OnFrame()
    {
        isJumping = Clock.Time <= jumpMoment + jumpLength;
        dog.Sprite = dogSprites[isJumping ? JumpingFrame : Arcade.Flip];
        dust.Emitting = !isJumping;
        // With a jump of 0.62 seconds begun at 10, the clock at 10.31 gives 0.5, the curve 1 and a
        // height of -1.75 + 3 = 1.25.
        runner.OnField = Ground + new Vector2(0, JumpHeight * jumpCurve.Evaluate((Clock.Time - jumpMoment) / jumpLength));
        // A press in the air is dropped. One on the ground shows from the next frame, as isJumping
        // is already settled for this one.
        if (isJumping || !MinigameKit.Pressed) return;
        jumpMoment = Clock.Time;
        SoundManager.Play(eSoundClips.TAP_DUST_RR1_POST);
    }
}
