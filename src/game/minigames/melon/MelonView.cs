/*
 * Drives the melon's size with a damped spring, whose resting size runs from 0.36 at no growth to
 * 1.1 when ripe.
 */
namespace DadidiZudu;

/// <summary>Swells a melon towards its bed's growth. It wakes up and trembles shortly before it pops.</summary>
public sealed class MelonView(Animator bed, Node creature, Node asleep, Node awake) : Component
{
    const float Seedling = 0.36f;

    float growth, size = Seedling, swelling;

    protected override void OnFrame()
    {
        var now = bed.GetFloat("Growth") / WaterMelonSlot.Ripe;
        // Each rise in growth adds a kick, so the melon bulges at every drop that feeds it.
        if (now > growth) swelling += 1.2f;

        growth = now;
        // A slow frame counts as 0.04 seconds at most, since a long step would throw the spring
        // far past its target.
        var seconds = Math.Min(Clock.Delta, 0.04f);
        swelling += ((float.Lerp(Seedling, 1.1f, growth) - size) * 220 - swelling * 13) * seconds;
        size += swelling * seconds;
        // The melon stays at nothing while its creature dances, then springs up from zero.
        if (creature.Active) (size, swelling) = (0, 0);

        var ripe = growth > 0.68f;
        asleep.SetActive(!ripe);
        awake.SetActive(ripe);
        Node.Scaled(size).Turned(ripe ? 4 * MathF.Sin(Clock.Time * 22) : 0);
    }
}
