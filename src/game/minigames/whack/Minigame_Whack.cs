/*
 * Raises foes on a timer and turns presses into hammer blows. Each step may spawn a foe, then
 * moves the aim, then strikes at it; a blow that finds a raised foe goes through the puppet's Hit,
 * which calls back to OnTap for the score. OnTap lights one dot per hit, or clears the row and
 * pays a coin when the target is reached.
 */
namespace DadidiZudu;

/// <summary>Foes pop up, one a second. Each hit lights a dot, and ten to nineteen hits pay a coin.</summary>
public sealed class Minigame_Whack : MiniGame
{
    /// <summary>How far below the finger the hammer's head strikes, so that the finger does not hide it.</summary>
    public static float HammerDrop => MinigameKit.IsTallScreen ? 2.6f : 2.0f;

    static readonly eSoundClips[] successHit =
        [eSoundClips.SuccessHit1_Whack_A_Foe, eSoundClips.SuccessHit2_Whack_A_Foe, eSoundClips.SuccessHit3_Whack_A_Foe];

    public required Minigame_WhackPuppets[] Puppets;
    public required List<Sprite?> idleSprites, hitSprites;
    public required Animator[] indicatorDots;
    /// <summary>
    /// The upper bound is exclusive, so the target lies between 10 and 19.
    /// </summary>
    public int minHitsToCoin = 10, maxHitsToCoin = 20;
    public required ParticleScheduler particleDispatcher;
    public required Node particleBFD;
    public required int SmashMask;

    /// <summary>The hammer's head.</summary>
    public required Node InputPosition;

    public required ParticleEmitter HitParticles, SubHitParticlesOne, SubHitParticlesTwo;

    float NextPuppetSpawn;

    /// <summary>Hits since the last coin.</summary>
    public new int Score { get; private set; }

    public int nextScore { get; private set; }

    public override void InitGame(MiniGameController? Controller)
    {
        NextPuppetSpawn = Clock.Time + 3;
        nextScore = Chance.Range(minHitsToCoin, maxHitsToCoin);
        foreach (var puppet in Puppets)
        {
            // One index serves both lists, so the standing and hit pictures of a foe must share a
            // position.
            var look = Chance.Range(0, idleSprites.Count);
            puppet.whackGame = this;
            puppet.ConfigureSprites(idleSprites[look], hitSprites[look]);
        }

        base.InitGame(Controller);
    }

    public void SpawnPuppet()
    {
        // The pick may fall on a foe that is already up. Show then does nothing, and that second
        // passes without a new foe.
        var (puppet, look) = (Chance.Pick(Puppets), Chance.Range(0, idleSprites.Count));
        puppet.Show(idleSprites[look], hitSprites[look]);
        NextPuppetSpawn = Clock.Time + 1;
    }

    public void OnTap(Node foe)
    {
        // The hit that reaches the target lights no dot. With a target of 12, hits 1 to 11 light
        // dots 0 to 10, and the twelfth clears the row and pays.
        if (++Score != nextScore)
        {
            indicatorDots[Score - 1].SetBool(MinigameKit.Fill, true);
            return;
        }

        (Score, nextScore) = (0, Chance.Range(minHitsToCoin, maxHitsToCoin));
        foreach (var dot in indicatorDots) dot.SetBool(MinigameKit.Fill, false);
        this.PayCoin(0.3f, particleDispatcher, foe.Position + Vector2.UnitY, particleBFD);
        SoundManager.Play(eSoundClips.GreatSuccess_MimsySays);
    }

    protected override void OnFirstFrame() => SoundManager.Play(eSoundClips.Whack_A_Foe_New_Start);

    protected override void OnStep()
    {
        if (NextPuppetSpawn < Clock.Time) SpawnPuppet();

        // A quick click may be over before the step that hears of it.
        if (MinigameKit.Held || MinigameKit.Pressed) InputPosition.Position = MinigameKit.AimPoint(Node, HammerDrop);
        // Comes after the aim has moved, so the blow lands at this press and not at the one
        // before.
        if (MinigameKit.Pressed) Strike();
    }

    void Strike()
    {
        if (Physics.OverlapCircle(InputPosition.Position, 0.2f, SmashMask) is not { } target)
        {
            SoundManager.Play(eSoundClips.FailHit_Whack_A_Foe);
            return;
        }

        // The collider belongs to a child of the foe's node, hence the step up to the parent for
        // the puppet. The emitters move first so that their bursts start at the hole.
        HitParticles.Node.Position = SubHitParticlesOne.Node.Position = SubHitParticlesTwo.Node.Position = target.Node.Position;
        // The collider is there even while the foe is down. A blow on such a hole ends here, with
        // neither the miss sound nor sparks.
        if (!target.Node.Parent!.Require<Minigame_WhackPuppets>().Hit()) return;
        SoundManager.Play(Chance.Pick(successHit));
        HitParticles.Emit(Chance.Range(6, 8));
        SubHitParticlesOne.Emit(3);
        SubHitParticlesTwo.Emit(1);
    }
}
