/*
 * Moves one gift box from room to room as they load. A loaded room's spot sets its depth and
 * place; then the box shows only if the room's id is not 0 and some pet is still unowned.
 * Unloading a room hides it.
 */
namespace DadidiZudu;

/// <summary>Puts the gift box into every world that still has pets to own.</summary>
public sealed class CatBoxManager(SceneCatBox catbox) : Component
{
    public static CatBoxManager instance { get; private set; } = null!;

    public static Node Build() => new Node("CatBoxes", SceneCatBox.Build(out var box)).With(new CatBoxManager(box));

    public void CheckBoxStatus(RoomObject? LoadedRoom)
    {
        // With no room or no spot in it, the box keeps its last depth and place.
        if (LoadedRoom?.CatBoxNode is { } spot)
        {
            catbox.Node.Depth = spot.Depth;
            catbox.PlaceBox(spot.Position);
        }

        if (RoomController.CurrentRoomID != 0 && CatManager.UnlockedCats.Count != CatManager.MaxCats) catbox.EnableBox();
        else catbox.DisableBox();
    }

    public void RoomsUnloaded(int value) => catbox.DisableBox();

    protected override void OnCreate()
    {
        instance = this;
        RoomController.OnRoomLoaded += CheckBoxStatus;
        RoomController.OnRoomUnloaded += RoomsUnloaded;
    }

    protected override void OnFirstFrame() => After(3, () => CheckBoxStatus(RoomController.CurrentRoom));
}
