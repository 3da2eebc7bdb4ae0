namespace DadidiZudu;

/// <summary>Tells the pop-up layer that its window has opened or closed.</summary>
public sealed class CountPopUpsOpen : Component
{
    protected override void OnEnable() => PopUpManager.instance?.CountPopUpsOpen();
    protected override void OnDisable() => PopUpManager.instance?.CountPopUpsOpen();
}
