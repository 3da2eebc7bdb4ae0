/*
 * Moves a due time forward by random delays, whatever the mood, and puffs when it falls due in a
 * wash mood.
 */
namespace DadidiZudu;

/// <summary>Puffs dirt around a roaming cat that needs a wash.</summary>
public sealed class CatParticleSpawner(Kitty LinkedKitty, CatMood mood) : Component
{
    public float MinDelay = 0.25f, MaxDelay = 1.5f;

    float LastTimeTriggered;

    protected override void OnStep()
    {
        if (LastTimeTriggered >= Clock.Time || LinkedKitty.Locked) return;
        // Added to the old due time, so a cat that was locked catches up by one delay per step.
        LastTimeTriggered += Chance.Range(MinDelay, MaxDelay);
        if (mood.currentMood == eCatInteraction.Wash)
            GameEmmiterController.instance.EmmitAtPosition(eEmitterType.Dirt, Node.Position, Chance.Range(1, 4));
    }
}
