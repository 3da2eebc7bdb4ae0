namespace DadidiZudu;

/// <summary>A padlock that is gone once the first tutorial is done.</summary>
public sealed class HideLock : Component
{
    protected override void OnFirstFrame()
    {
        if (TutorialStep.IsFirstTutorialFinished) Node.SetActive(false);
    }
}
