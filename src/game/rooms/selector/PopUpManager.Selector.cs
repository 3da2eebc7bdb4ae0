/*
 * Gives PopUpManager its link to the room selector, null until RoomSelectorUI.AddTo sets it.
 */
namespace DadidiZudu;

public sealed partial class PopUpManager
{
    public RoomSelectorUI roomUI = null!;
}
