/*
 * Holds the pet screens for the canvas hub, and swaps pets in a fixed order: pop-ups close, the
 * active pet changes, then the room's nodes update.
 */
namespace DadidiZudu;

public sealed partial class CanvasManager
{
    public CatInteractionUI catInteraction = null!;
    public PetOutSimpleController petOutController = null!;
    public CatTimerSkin? timerSkin;

    public PetOutSimpleController PetOut => petOutController;
    public CatTimerSkin? TimerSkin => timerSkin;

    public void SwapCat(int petId)
    {
        PopUpManager.instance.CloseAll(-1);
        ActivePet.instance.SetDog(petId);
        RoomController.CurrentRoom?.UpdateRoomDogNodes();
    }
}
