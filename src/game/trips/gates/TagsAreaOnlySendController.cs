namespace DadidiZudu;

/// <summary>Explains the lone "Go out" of the first care menu, once.</summary>
public sealed class TagsAreaOnlySendController : Component
{
    protected override void OnEnable()
    {
        if (PetTravelController.TravelCount == 1 && TripGates.FirstTime("TheresMoreTutorial"))
            CanvasManager.instance.Tutorial.ShowUpperBoxWithText(nameof(Game.rowIds.Tutorial_2));
    }
}
