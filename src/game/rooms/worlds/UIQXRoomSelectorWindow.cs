namespace DadidiZudu;

/// <summary>The carousel of world logos.</summary>
public sealed class UIQXRoomSelectorWindow : ItemLogGridWindow<UIQXRoomSelectorPage, UIQXRoomSelectorItem, UIQXRoomSelectorWindow>
{
    public required UIQX_IP_WorldWindow roomWindow;

    /// <summary>From the right arrow to the hand's fingertip, in world units.</summary>
    public Vector2 tappyHandOffset = Vector2.UnitX;

    Routine? hint;

    public int currentIpIndex { get; private set; }

    public override int TotalOrderedItems() => RoomController.Worlds.Count;

    public void OnRoomChange(int id)
    {
        dragger.ResetContent();
        pages[0].Rewind(mainPage);
        CanvasManager.instance.UI.UpdateShareButtons();
    }

    public void OnIpChanged(int IpIndex)
    {
        roomWindow.OnIpChanged(currentIpIndex = IpIndex);
        Hint();
    }

    protected override void OnEnable() => Hint();

    protected override void OnDisable() => CanvasManager.instance.DisableHand();

    // The first world has to be found and then bought.
    void Hint()
    {
        if (!IsLive || TripGates.HasSecondRoom) return;
        CanvasManager.instance.DisableHand();
        hint?.Stop();
        hint = After(0.3f, () => CanvasManager.instance.EnableHand(currentIpIndex == 0
            ? rightArrow!.Node.Position + tappyHandOffset
            : roomWindow.buyButton.Node.Position + new Vector2(0.7f, 0), 0));
    }
}
