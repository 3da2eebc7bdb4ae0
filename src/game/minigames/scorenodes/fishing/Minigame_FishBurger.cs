namespace DadidiZudu;

/// <summary>A fish bites for a moment now and then. Any pull, in time or not, starts the wait anew.</summary>
public sealed class Minigame_FishBurger : MiniGame
{
    public required Minigame_FishBurgerPlayer Player;
    public required Node Alert;

    public required List<Minigame_FishBurgerReward> Fishes, Coins;
    public float minTimeBetweenFishes = 3, maxTimeBetweenFishes = 20;

    float nextFishTrigger, nextFishLost;

    /// <summary>The time of the bite before the coming one.</summary>
    public float LastPull { get; private set; }

    public bool CanGrabFish => nextFishTrigger < Clock.Time;

    public override void InitGame(MiniGameController? Controller)
    {
        ScheduleFish();
        base.InitGame(Controller);
        controller?.inputManager.tap += Tap;
        foreach (var reward in Fishes.Concat(Coins)) reward.Node.Position = new(0, -2);
    }

    public override void CloseGame()
    {
        base.CloseGame();
        controller?.inputManager.tap -= Tap;
    }

    public void Tap()
    {
        if (CanGrabFish) ScoreFish();
        else SoundManager.Play(eSoundClips.TAP_DUST_RR1_POST);
        ScheduleFish();
        Player.Pull();
    }

    protected override void OnFrame()
    {
        if (MinigameKit.Pressed) Tap();
        Alert.SetActive(CanGrabFish);
        if (nextFishLost < Clock.Time) ScheduleFish();
    }

    void ScheduleFish()
    {
        LastPull = nextFishTrigger;
        nextFishTrigger = Clock.Time + Chance.Range(minTimeBetweenFishes, maxTimeBetweenFishes);
        nextFishLost = nextFishTrigger + Chance.Range(0.25f, 1.3f);

        // Until the next frame finds that nothing bites.
        Alert.SetActive(true);
    }

    void ScoreFish()
    {
        SoundManager.Play(eSoundClips.TAP_SQUISHY_RR1_POST);
        var (from, fish) = (Player.Bobber.Position, ParticleManager.instance.ParticleSprites[2]);
        if (Chance.Range(0, 101) < 9) AddCoin(from);
        else ParticleManager.instance.SpawnParticle(from, fish, Player.CatRenderer.Node, Land);

        // A fish that is still in the air when the player leaves must not count towards the next game.
        void Land()
        {
            if (IsLive) AddToScore(1, from, fish);
        }
    }
}
