/*
 * Links the tap, the plate and the hand. A tap while the hand is idle stops the plate and starts a
 * grab; the hand then calls back through OnHanIdle, OnGiveCoin and AppearAllPizzas as the grab
 * runs its course. InitGame must give the hand its game before the first tap, because those calls
 * go through it.
 */
namespace DadidiZudu;

/// <summary>A tap stops the plate and sends the hand down. Every try speeds the plate up; the last slice pays a coin.</summary>
public sealed class Minigame_Pizza : MiniGame
{
    public required Minigame_PizzaChunk[] pizzaChunks;
    public required PlateRotator plateRotator;
    public required HandController hand;
    public Vector2 speedDelta = new(5, 10);
    public required ParticleScheduler particles;
    public required Node particleBFD;

    public int TotalChunks => pizzaChunks.Length;

    public override void InitGame(MiniGameController? Controller)
    {
        SoundManager.Play(eSoundClips.NewPizza_Pizza);
        hand.OnStart(this);
        OnHanIdle();
        particleBFD.Position = particles.Node.Position;
        base.InitGame(Controller);
    }

    public void OnHanIdle()
    {
        // The plate's turn of 1 becomes 6 to 11 degrees a second at the first call.
        plateRotator.AddSpeed(Chance.Range(speedDelta.X, speedDelta.Y));
        plateRotator.Active = true;
    }

    public void OnGiveCoin()
    {
        plateRotator.ResetSpeed();
        this.PayCoin(0.3f, particles, particles.Node.Position, particleBFD);
    }

    public void AppearAllPizzas()
    {
        SoundManager.Play(eSoundClips.NewPizza_Pizza);
        foreach (var chunk in pizzaChunks) chunk.OnMiniGameStart();
    }

    protected override void OnStep()
    {
        if (!MinigameKit.Pressed || hand.status != eHandStatus.Idle) return;

        plateRotator.Active = false;
        hand.TakePizza();
    }
}
