namespace DadidiZudu;

/// <summary>
/// Points at the full care menu's "Go out" for the tutorial's last two trips. The menu hides the hand when it closes.
/// </summary>
public sealed class GoOutHint(Node goOut, Vector2 offset, float delay) : Component
{
    protected override void OnEnable()
    {
        if (PetTravelController.TravelCount <= TripGates.ScopeTrip)
            After(delay, () => CanvasManager.instance.EnableHand(goOut.Position + offset, 0));
    }
}
