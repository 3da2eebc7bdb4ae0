namespace DadidiZudu;

public sealed class UIQXRoomSelectorPage : ItemLogPageCore<UIQXRoomSelectorWindow, UIQXRoomSelectorItem>
{
    public override int TotalItems() => RoomController.Worlds.Count - 1;

    public override void OnPageHasChenged(int i) => ParentWindow?.OnIpChanged(i);
}

public sealed class UIQXRoomSelectorItem(Image ipImage) : ItemLogCore
{
    public override void Configure(int i, int startIndex) => ipImage.Sprite = RoomController.GetIPSprite(startIndex);
}
