namespace DadidiZudu;

/// <summary>Points at the home room's safe, once, for a player who owns the item that goes with it.</summary>
public sealed class SafeBoxTutorial : Component, IPointerHandler
{
    const int SafeItem = 22;

    public void OnPointerDown(PointerEvent pointer) => DisableHand();

    public void DisableHand()
    {
        CanvasManager.instance.DisableWorldHand();
        RoomController.OnRoomUnloaded -= DisableHandChangeRoom;
    }

    public void DisableHandChangeRoom(int id) => DisableHand();

    public void OpenTutorialDialogue() { }

    protected override void OnEnable()
    {
        if (!ItemManager.IsItemUnlocked(SafeItem, 0) || !TripGates.FirstTime("SafeBoxTutorialScene")) return;
        CameraFocus.instance.CallTarget(Node, OpenTutorialDialogue);
        CanvasManager.instance.EnableWorldHand(Node.Position, 0);
        RoomController.OnRoomUnloaded += DisableHandChangeRoom;
    }
}
