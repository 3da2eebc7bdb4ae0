/*
 * Switches a set of nodes on or off by the current room's id, once on enabling and again at each
 * room load.
 */
namespace DadidiZudu;

/// <summary>Shows its objects in every room but the listed ones.</summary>
public sealed class DisableAtRooms(int[] roomsToDissappear, params Node[] objToEnable) : Component
{
    protected override void OnEnable()
    {
        // The event tells only of later loads. With no room on screen, the id is -1.
        ShowFor(RoomController.CurrentRoomID);
        RoomController.OnRoomLoaded += OnRoomLoaded;
    }

    protected override void OnDisable() => RoomController.OnRoomLoaded -= OnRoomLoaded;

    void OnRoomLoaded(RoomObject room) => ShowFor(room.UniqueId);

    void ShowFor(int room)
    {
        foreach (var node in objToEnable) node.SetActive(!roomsToDissappear.Contains(room));
    }
}
