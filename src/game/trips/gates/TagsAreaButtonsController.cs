namespace DadidiZudu;

/// <summary>At trips 2 to 4 the care menu first points at that trip's lesson, and from then on at "Go out".</summary>
public sealed class TagsAreaButtonsController : Component
{
    public required Node washButton, petButton, feedButton, goOutButton;
    public Vector2 handDistanceFromCenter = new(0, 1);
    public float timeToShowHand = 0.2f;

    bool isHandActive;

    static TutorialPilferDogs Tutorial => CanvasManager.instance.Tutorial;

    protected override void OnEnable()
    {
        isHandActive = false;

        // Saves have the flags of petting and washing this way round.
        switch (PetTravelController.TravelCount)
        {
            case 2:
                if (!Teach("FeedTutorialShowed", feedButton)) SayOnce("ReadyToGoTutorial", Game.rowIds.Tutorial_7);
                break;
            case 3:
                Teach("WashTutorialShowed", petButton);
                break;
            case 4:
                if (!Teach("PetTutorialShowed", washButton)) SayOnce("LastOneStatue", Game.rowIds.Tutorial_13);
                break;
        }
    }

    protected override void OnDisable()
    {
        if (isHandActive) CanvasManager.instance.DisableHand();
    }

    /// <returns>False when the lesson has been given before.</returns>
    bool Teach(string flag, Node lesson)
    {
        var isNew = TripGates.FirstTime(flag);
        After(timeToShowHand, () =>
        {
            CanvasManager.instance.EnableHand((isNew ? lesson : goOutButton).Position + handDistanceFromCenter, 0);
            isHandActive = true;
        });
        return isNew;
    }

    void SayOnce(string flag, Game.rowIds line)
    {
        if (TripGates.FirstTime(flag)) After(0.1f, () => Tutorial.ShowUpperBoxWithText(line.ToString()));
    }
}
