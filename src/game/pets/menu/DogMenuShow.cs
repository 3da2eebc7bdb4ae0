namespace DadidiZudu;

/// <summary>Picks the form of the care menu that the player has grown into, each time it opens.</summary>
public sealed class DogMenuShow : Component
{
    /// <summary>From <see cref="onlySend"/>, in world units.</summary>
    public static readonly Vector2 HandOffset = new(1.5f, -1);

    public required Node onlySend, before, after;
    public int trips = 5, tutorialTrips = 2;

    protected override void OnEnable()
    {
        var count = PetTravelController.TravelCount;
        if (count > 5 && Node.Get<Group>() is { } group) group.Interactable = true;
        if (count < tutorialTrips) return;

        // One form at a time: the lone "Go out" of the first trips would otherwise peek out from behind the rows.
        onlySend.SetActive(count == tutorialTrips);
        before.SetActive(count > tutorialTrips && count < trips);
        after.SetActive(count >= trips);
        if (onlySend.Active) CanvasManager.instance.EnableHand(onlySend.Position + HandOffset, 0);
    }

    protected override void OnDisable() => CanvasManager.instance.DisableHand();
}
