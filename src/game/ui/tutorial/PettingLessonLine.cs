namespace DadidiZudu;

/// <summary>
/// At the petting lesson the care menu points at "Pet" the first time it opens, and at "Go out" every time after, the
/// menu that the petting's end brings back included. Then the upper balloon says to go out, as the other lessons do.
/// Put it before the menu's hint, which marks the first opening as seen.
/// </summary>
public sealed class PettingLessonLine : Component
{
    const int PettingTrip = 3;

    // The hint's mark for the petting lesson's first opening; saves have the lessons' marks this way round.
    const string FirstOpeningSeen = "WashTutorialShowed";

    protected override void OnEnable()
    {
        if (PetTravelController.TravelCount != PettingTrip || !Prefs.HasKey(FirstOpeningSeen)) return;
        After(0.1f, () => CanvasManager.instance.Tutorial.ShowUpperBoxWithText(nameof(Game.rowIds.Tutorial_10)));
    }
}
