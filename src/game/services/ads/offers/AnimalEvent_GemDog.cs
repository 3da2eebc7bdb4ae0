/*
 * Opens AnimalEventUI's window on a tap, so its instance must exist.
 */
namespace DadidiZudu;

public sealed class AnimalEvent_GemDog : AnimalEvent
{
    public override void OnTap()
    {
        Log.Info("GemDog Tapped");
        AnimalEventUI.instance.EnableGemDogWindow();
    }
}
