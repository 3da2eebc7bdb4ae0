namespace DadidiZudu;

/// <summary>Whenever it is shown, shows or hides an object by the trip count.</summary>
public sealed class ShowAfterXTrips : Component
{
    public required Node toSHow;
    public int tripsNeeded = 100;

    protected override void OnEnable() => toSHow.SetActive(PetTravelController.TravelCount >= tripsNeeded);
}
