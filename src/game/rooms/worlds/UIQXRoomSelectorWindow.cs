namespace DadidiZudu;

/// <summary>The carousel of world logos.</summary>
public sealed class UIQXRoomSelectorWindow : ItemLogGridWindow<UIQXRoomSelectorPage, UIQXRoomSelectorItem, UIQXRoomSelectorWindow>
{
    public required UIQX_IP_WorldWindow roomWindow;

    /// <summary>From the right arrow to the hand's fingertip, in world units.</summary>
    public Vector2 tappyHandOffset = Vector2.UnitX;

    public int currentIpIndex { get; private set; }

    public override int TotalOrderedItems() => RoomController.Worlds.Count;

    public void OnIpChanged(int IpIndex) => roomWindow.OnIpChanged(currentIpIndex = IpIndex);

    protected override void OnEnable()
    {
        if (RoomController.GetUnlockedRooms().Count == 1) After(0.3f, PointAtArrow);
    }

    protected override void OnDisable() => CanvasManager.instance.DisableHand();

    void PointAtArrow()
    {
        if (currentIpIndex == 0) CanvasManager.instance.EnableHand(rightArrow!.Node.Position + tappyHandOffset, 0);
    }
}

public sealed class UIQXRoomSelectorPage : ItemLogPageCore<UIQXRoomSelectorWindow, UIQXRoomSelectorItem>
{
    public override int TotalItems() => RoomController.Worlds.Count - 1;

    public override void OnPageHasChenged(int i) => ParentWindow?.OnIpChanged(i);
}

public sealed class UIQXRoomSelectorItem(Image ipImage) : ItemLogCore
{
    public override void Configure(int i, int startIndex) => ipImage.Sprite = RoomController.GetIPSprite(startIndex);
}
