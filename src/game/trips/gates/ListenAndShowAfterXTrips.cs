/*
 * Opens objects by the number of collected trips. OnEnable either shows them and is done, or
 * subscribes to the event that the field when selects, whose handler adds its own condition before
 * ShowIf. OnDisable gives the subscription back, as a static event would otherwise go on calling
 * the component. The field when must not change in between, because Listen uses it again to find
 * the event to leave.
 */
namespace DadidiZudu;

/// <summary>
/// Shows objects once enough trips are done: at once for a player with a second room, else on an event. It never hides them.
/// </summary>
public sealed class ListenAndShowAfterXTrips : Component
{
    public required Node[] objectsToEnable;
    public uint tripsNeeded = 2;
    public onShowText when;

    /// <summary>A subscription is held.</summary>
    public bool wasListening { get; private set; }

    bool EnoughTrips => PetTravelController.TravelCount >= tripsNeeded;

    public void OnPetSend() => ShowIf(EnoughTrips && !TripGates.HasSecondRoom);

    public void OnPetBack(int room) => ShowIf(EnoughTrips);

    /// <summary>
    /// The trip count is not asked here: with 3 trips of 5 and a second room, the objects open at
    /// this event.
    /// </summary>
    public void OnFirstLoadRoomTutorial() => ShowIf(TripGates.HasSecondRoom);

    protected override void OnEnable()
    {
        if (EnoughTrips && TripGates.HasSecondRoom)
        {
            ShowIf(true);
            return;
        }

        Listen(true);
        wasListening = true;
    }

    protected override void OnDisable()
    {
        if (!wasListening) return;
        Listen(false);
        wasListening = false;
    }

    void Listen(bool on)
    {
        // The guarded case of each pair must stand first; the bare one then means unsubscribing.
        switch (when)
        {
            case onShowText.catSent when on: ActivePet.onPetSent += OnPetSend; break;
            case onShowText.catSent: ActivePet.onPetSent -= OnPetSend; break;
            case onShowText.catBack when on: DoggoTimmer.onCatBack += OnPetBack; break;
            case onShowText.catBack: DoggoTimmer.onCatBack -= OnPetBack; break;
            case onShowText.OnRoomLoaded when on: ActivePet.onLoadingRoom += OnFirstLoadRoomTutorial; break;
            case onShowText.OnRoomLoaded: ActivePet.onLoadingRoom -= OnFirstLoadRoomTutorial; break;
        }
    }

    void ShowIf(bool open)
    {
        if (!open) return;
        foreach (var gated in objectsToEnable) gated.SetActive(true);
    }
}
