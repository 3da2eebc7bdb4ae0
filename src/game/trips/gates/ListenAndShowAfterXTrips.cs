namespace DadidiZudu;

/// <summary>
/// Shows objects once enough trips are done: at once for a player with a second room, else on an event. It never hides them.
/// </summary>
public sealed class ListenAndShowAfterXTrips : Component
{
    public required Node[] objectsToEnable;
    public uint tripsNeeded = 2;
    public onShowText when;

    bool EnoughTrips => PetTravelController.TravelCount >= tripsNeeded;

    public void OnPetSend() => ShowIf(EnoughTrips && !TripGates.HasSecondRoom);

    public void OnPetBack(int room) => ShowIf(EnoughTrips);

    public void OnFirstLoadRoomTutorial() => ShowIf(TripGates.HasSecondRoom);

    protected override void OnEnable()
    {
        if (EnoughTrips && TripGates.HasSecondRoom) ShowIf(true);
        else if (when == onShowText.catSent) ActivePet.onPetSent += OnPetSend;
        else if (when == onShowText.catBack) DoggoTimmer.onCatBack += OnPetBack;
        else if (when == onShowText.OnRoomLoaded) ActivePet.onLoadingRoom += OnFirstLoadRoomTutorial;
    }

    protected override void OnDisable()
    {
        ActivePet.onPetSent -= OnPetSend;
        DoggoTimmer.onCatBack -= OnPetBack;
        ActivePet.onLoadingRoom -= OnFirstLoadRoomTutorial;
    }

    void ShowIf(bool open)
    {
        if (!open) return;
        foreach (var gated in objectsToEnable) gated.SetActive(true);
    }
}
