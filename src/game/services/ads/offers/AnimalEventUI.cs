/*
 * Shows GemDogWindow for callers that use instance, which is null until the first frame.
 */
namespace DadidiZudu;

public sealed class AnimalEventUI : Component
{
    public required Node GemDogWindow;

    public static AnimalEventUI instance { get; private set; } = null!;

    public void EnableGemDogWindow() => GemDogWindow.SetActive(true);

    protected override void OnFirstFrame() => instance = this;
}
