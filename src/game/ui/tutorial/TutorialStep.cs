namespace DadidiZudu;

/// <summary>One step of a tutorial, and the flags by which the rest of the game asks how far the player is.</summary>
public class TutorialStep : Component
{
    const string FirstFinishedKey = "Tutorial_Finished_Shed";

    public Action? OnStepCalled, OnEndCalled;
    public TutorialStep? NextStep;

    /// <summary>Until this is set, every launch starts from an empty save. A value that cannot be read wipes nothing.</summary>
    public static bool IsFirstTutorialFinished => Prefs.HasKey(FirstFinishedKey) && Prefs.GetInt(FirstFinishedKey, 1) != 0;

    public static bool IsSecondTutorialFinished => true;
    public static bool IsThirdTutorialFinsihed => true;
    public static bool TutorialFinished => true;

    public static void FinishTutorial() => Prefs.SetInt(FirstFinishedKey, 1);
    public static void FinishSecondTutorial() => Prefs.SetInt("Tutorial_Finished_Garden", 1);
    public static void FinishThirdTutorial() => Prefs.SetInt("Tutorial_Finished_Lobby", 1);

    public static void ReportTutorialItem(int ItemID)
    {
        if (PetTravelController.TravelCount <= 10) Analytics.Send($"TravelTimes_{PetTravelController.TravelCount}");
    }

    public virtual void StartStep()
    {
        OnStepCalled?.Invoke();
        Node.SetActive(true);
    }

    public virtual void EndStep()
    {
        OnEndCalled?.Invoke();
        Node.SetActive(false);
        NextStep?.StartStep();
    }
}
