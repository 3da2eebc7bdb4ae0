namespace DadidiZudu;

public enum ePetEventType { OnPetWasSent, OnPetHasBack, OnObjectPlaced, OnCall }

/// <summary>A row of a <see cref="TutorialController"/>.</summary>
public abstract class TutorialStepItem : Component
{
    /// <summary>The trip count at which it acts.</summary>
    public int step;

    public ePetEventType eventMoment;
    public Game.rowIds text;

    /// <summary>The key of the row of the Game sheet that the controller itself says.</summary>
    public string rowID = "";

    public eGameChats chatBox = eGameChats.uppper;
    public bool tapAnywhereDismiss, callMessageAfter, canDismiss;
    public Node? windowToShow;
    public showArrow arrow;

    public Game.rowIds rowId => text;
    public int Step => step;
    public ePetEventType EventMoment => eventMoment;

    public virtual void ExecetuteTutorialStep() { }
}

public sealed class TutorialFirstItem : TutorialStepItem
{
    public override void ExecetuteTutorialStep() =>
        ChatUI.instance?.TriggerChat(chatBox, text, () => Log.Info("After"), null, showArrow.none);
}

public sealed class TutorialStart : TutorialStepItem
{
    public void OnChatCallback() => Log.Info("Tuto start after");
}

/// <summary>Opens its window from the second time that it runs.</summary>
public sealed class TutorialPetMood : TutorialStepItem
{
    const string RanKey = "PetMoodFirstShow";

    public override void ExecetuteTutorialStep()
    {
        if (PetTravelController.TravelCount == 2 && Prefs.HasKey(RanKey)) windowToShow?.SetActive(true);
        Prefs.SetInt(RanKey, 1);
    }
}
