namespace DadidiZudu;

public sealed partial class RoomObject
{
    public RoomPuzzleAction? RoomPuzzleObject;

    /// <summary>
    /// A solved puzzle leads to the room selector, so none opens while the first gems are meant for the first world.
    /// </summary>
    public void OpenRoomPuzzleUI()
    {
        if (TripGates.HasSecondRoom) CanvasManager.instance.OpenRoomPuzzle();
    }
}
