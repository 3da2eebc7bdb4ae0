namespace DadidiZudu;

/// <summary>Lifts its node by as much as the foreground pet's hat needs.</summary>
public sealed class ClearsHat : Component
{
    const float Headroom = 590;

    SpriteView hat = null!;

    protected override void OnCreate() => hat = ActivePet.instance.Node.All<PetRig>().First().Outfit.bHat[0];

    protected override void OnLateFrame() => Node.Y = Math.Max(0, hat.Bounds.YMax - Headroom);
}
