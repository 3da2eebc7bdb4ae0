namespace DadidiZudu;

/// <summary>The carousel of world logos.</summary>
public sealed class UIQXRoomSelectorWindow : ItemLogGridWindow<UIQXRoomSelectorPage, UIQXRoomSelectorItem, UIQXRoomSelectorWindow>
{
    public required UIQX_IP_WorldWindow roomWindow;

    /// <summary>From the right arrow to the hand's fingertip, in world units.</summary>
    public Vector2 tappyHandOffset = Vector2.UnitX;

    public InsideUI? petOnHouseCanvas;

    Routine? hint;

    public int currentIpIndex { get; private set; }

    public override int TotalOrderedItems() => RoomController.Worlds.Count;

    public void OnRoomChange(int id)
    {
        dragger.ResetContent();
        petOnHouseCanvas?.UpdateShareButtons();
    }

    public void OnIpChanged(int IpIndex) => roomWindow.OnIpChanged(currentIpIndex = IpIndex);

    /// <summary>While only the home room is owned, the hand points on to the next world.</summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        petOnHouseCanvas ??= CanvasManager.instance.UI;
    }

    protected override void OnEnable()
    {
        if (TripGates.HasSecondRoom) return;
        hint = After(0.3f, () => CanvasManager.instance.EnableHand(rightArrow!.Node.Position + tappyHandOffset, 0));
    }

    protected override void OnDisable()
    {
        hint?.Stop();
        CanvasManager.instance.DisableHand();
    }
}
