/*
 * Keeps the room's puzzle reward and opens the shared puzzle window.
 */
namespace DadidiZudu;

public sealed partial class RoomObject
{
    public RoomPuzzleAction? RoomPuzzleObject;

    public void OpenRoomPuzzleUI() => CanvasManager.instance.OpenRoomPuzzle();
}
