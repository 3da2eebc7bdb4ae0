/*
 * Draws the postcards for the rooms of the window's current world and reports the page reached, so
 * that the window can select that room.
 */
namespace DadidiZudu;

/// <summary>A page for each room of the world in view.</summary>
public sealed class UIQX_IP_WorldPage : ItemLogPageCore<UIQX_IP_WorldWindow, UIQX_IP_WorldItem>
{
    public override int TotalItems() => ParentWindow is null ? 0 : ParentWindow.RoomsInView.Count - 1;

    public override void OnPageHasChenged(int i) => ParentWindow?.OnNewRoomSelected(i);

    protected override void OnEnable()
    {
        // Slots reach the window through parentPage; until it is set, Configure leaves the picture
        // as it was.
        foreach (var slot in slots) slot.parentPage = this;
    }
}

public sealed class UIQX_IP_WorldItem(Image roomimage) : ItemLogCore
{
    public UIQX_IP_WorldPage? parentPage;

    public override void Configure(int i, int startIndex)
    {
        if (parentPage?.ParentWindow is not { } window) return;
        roomimage.Sprite = RoomController.GetRoomSprite(window.currentIpIndex, window.RoomsInView[startIndex]);
    }
}
