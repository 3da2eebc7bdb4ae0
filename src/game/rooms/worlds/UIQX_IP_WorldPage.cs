namespace DadidiZudu;

/// <summary>A page for each room of the world in view.</summary>
public sealed class UIQX_IP_WorldPage : ItemLogPageCore<UIQX_IP_WorldWindow, UIQX_IP_WorldItem>
{
    public override int TotalItems() => ParentWindow is null ? 0 : ParentWindow.RoomsInView.Count - 1;

    public override void OnPageHasChenged(int i) => ParentWindow?.OnNewRoomSelected(i);
}

public sealed class UIQX_IP_WorldItem(Image roomimage) : ItemLogCore
{
    public override void Configure(int i, int startIndex)
    {
        if (Node.GetAbove<UIQX_IP_WorldPage>()?.ParentWindow is not { } window) return;
        roomimage.Sprite = RoomController.GetRoomSprite(window.currentIpIndex, window.RoomsInView[startIndex]);
    }
}
