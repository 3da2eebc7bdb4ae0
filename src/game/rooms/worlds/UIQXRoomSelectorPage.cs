/*
 * Feeds the carousel of world logos: a page reports its new index to the parent window, and its
 * item redraws only when the world changes.
 */
namespace DadidiZudu;

public sealed class UIQXRoomSelectorPage : ItemLogPageCore<UIQXRoomSelectorWindow, UIQXRoomSelectorItem>
{
    /// <summary>
    /// The last index, not the count: 4 for five worlds.
    /// </summary>
    public override int TotalItems() => RoomController.Worlds.Count - 1;

    public override void OnPageHasChenged(int i) => ParentWindow?.OnIpChanged(i);
}

public sealed class UIQXRoomSelectorItem(Image ipImage) : ItemLogCore
{
    /// <summary>The world whose logo is drawn; −1 before any.</summary>
    public int currentIndex = -1;

    public override void Configure(int i, int startIndex)
    {
        if (startIndex == currentIndex) return;
        currentIndex = startIndex;
        ipImage.Sprite = RoomController.GetIPSprite(startIndex);
    }
}
