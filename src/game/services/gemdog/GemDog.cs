namespace DadidiZudu;

/// <summary>Makes the dog in the home room open his window, with a bark.</summary>
public sealed class GemDog : Component, IPointerHandler
{
    const int FromTrip = 7;

    public Node GemDogStore => GemDogManager.instance.DogUI.Node;

    public void OnPointerClick(PointerEvent pointer)
    {
        Log.Info($"Gem dog tapped in room {RoomController.CurrentRoomID}");
        if (PetTravelController.TravelCount < FromTrip || RoomController.CurrentRoomID != 0) return;
        PopUpManager.instance.CloseAllAndOpen(GemDogStore);
        Node.Get<GemDogRig>()?.Bark();
    }
}
