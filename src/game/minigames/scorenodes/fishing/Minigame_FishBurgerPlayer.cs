/*
 * Switches the cat between waiting, with line and bobber out, and pulling, with the rod raised and
 * both hidden. Pull starts the second state and OnStep ends it after PullDelay, redrawing the
 * line's ends on the way.
 */
namespace DadidiZudu;

/// <summary>The cat with the rod.</summary>
public sealed class Minigame_FishBurgerPlayer : Component
{
    const float PulledDegrees = 18.288f;

    public required Line StringRod;
    public required Node Bobber, EndStick, Rod;
    public required Sprite? IdleSprite, PullSprite;
    public required SpriteView CatRenderer;
    public float PullDelay = 0.6f;

    float PullTime;

    public bool Pulling { get; private set; }

    public void Pull()
    {
        // Another pull before the time is up starts the delay again.
        PullTime = Clock.Time + PullDelay;
        Show(pulling: true);
    }

    protected override void OnStep()
    {
        if (Pulling && PullTime < Clock.Time) Show(pulling: false);
        // The line takes its ends in its own local space, so both world positions are converted.
        var line = StringRod.Node;
        (StringRod.From, StringRod.To) = (line.WorldToLocal(EndStick.Position), line.WorldToLocal(Bobber.Position));
    }

    void Show(bool pulling)
    {
        (Pulling, CatRenderer.Sprite, StringRod.Enabled) = (pulling, pulling ? PullSprite : IdleSprite, !pulling);
        Bobber.SetActive(!pulling);
        Rod.Rotation = pulling ? PulledDegrees : 0;
    }
}
