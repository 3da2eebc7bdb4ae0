namespace DadidiZudu;

/// <summary>The way into the older tutorial, a chain of scripted steps for a roaming cat and the travel slots.</summary>
public sealed class TutorialCheck : Component
{
    public TutorialStep? FirstStep, SecondStep, ThirdStep;

    public static TutorialCheck instance { get; private set; } = null!;

    public void CheckTutorial()
    {
        if (TutorialStep.IsFirstTutorialFinished || FirstStep is null) return;
        FirstStep.StartStep();
        SoundManager.instance.PlayMusic();
    }

    /// <summary>No room starts a lesson by being loaded.</summary>
    public void TriggerSecondTutorial(RoomObject RoomObject) { }

    protected override void OnCreate() => instance = this;
}
