/*
 * Shows one world's rooms and offers travel or purchase for the selected one. OnIpChanged switches
 * the world and redraws the pages, whose reports reach OnNewRoomSelected; that stores
 * currentSelectedRoomId, which the Go and Buy handlers act on. Handlers are attached on the first
 * frame, together with the camera focus that buying needs.
 */
namespace DadidiZudu;

/// <summary>The room of the world in view, with the way to go there or to buy it.</summary>
public sealed class UIQX_IP_WorldWindow : ItemLogGridWindow<UIQX_IP_WorldPage, UIQX_IP_WorldItem, UIQX_IP_WorldWindow>
{
    /// <summary>The gems button is a second way to buy; the gold one comes and goes with the Buy button.</summary>
    public required AnimatedButton goButton, buyButton, gemsButton, goldButton;

    public required Label gemsCostText, roomNameText;
    public required Node notificationCatIsOut, notificationIcon, leftNotification, rightNotification;

    public CameraFocus cameraDragFocus = null!;

    public int currentIpIndex { get; private set; }
    public int currentSelectedRoomId { get; private set; }

    public IReadOnlyList<int> RoomsInView => RoomController.roomsByIp[currentIpIndex];

    public override int TotalOrderedItems() => RoomController.Worlds.Count;

    public void ResetDragContent()
    {
        dragger.ResetContent();
        foreach (var page in pages)
        {
            page.ForceToPage(0);
            page.DrawItems();
        }
    }

    public void OnIpChanged(int newIpIndex)
    {
        // Set first, because RoomsInView and the postcards redrawn below both read it.
        currentIpIndex = newIpIndex;
        ResetDragContent();
        var roomId = RoomController.GetRoomIdByIp(newIpIndex);
        PageCircles?.ShowCount(RoomsInView.Count);
        notificationIcon.SetActive(WorldTravel.HasComeBack(roomId));
        SetLateralNotifications();
        SetNotification(roomId);
    }

    public void SetLateralNotifications()
    {
        // The index wraps round: with five worlds, the left neighbour of 0 is 4 and the right
        // neighbour of 4 is 0.
        leftNotification.SetActive(WorldTravel.HasComeBack(Maths.Wrap(currentIpIndex - 1, RoomController.Worlds.Count)));
        rightNotification.SetActive(WorldTravel.HasComeBack(Maths.Wrap(currentIpIndex + 1, RoomController.Worlds.Count)));
    }

    public void SetNotification(int roomId) => notificationCatIsOut.SetActive(WorldTravel.IsStillOut(roomId));

    public void OnNewRoomSelected(int i)
    {
        // A negative index keeps the former selection.
        if (i < 0) return;
        var room = currentSelectedRoomId = RoomsInView[i];
        var owned = RoomController.IsRoomUnlocked(room);
        SetTravelButton(owned);
        // The price depends on how many rooms are owned, not on which is selected; once all are
        // owned it is null and the old text stays.
        if (WorldTravel.NextPrice is { } price) gemsCostText.UpdateText($"{price}");
        roomNameText.UpdateText(LanguageWizard.GetGameRoomName(room));
        // Runs after SetTravelButton to override it: Go is hidden for the room the player is in,
        // and shown for any other owned room even if HasSecondRoom is false.
        if (room == RoomController.CurrentRoomID) goButton.Node.SetActive(false);
        else if (owned) goButton.Node.SetActive(true);
    }

    public void SetTravelButton(bool status)
    {
        goButton.Node.SetActive(status && TripGates.HasSecondRoom);
        buyButton.Node.SetActive(!status);
        // WorldSelectorController passes the same button as goldButton and gemsButton, so this
        // switches both.
        goldButton.Node.SetActive(!status);
    }

    public void OnGoButton()
    {
        PopUpManager.instance.CloseAll(-1);
        WorldTravel.GoTo(currentSelectedRoomId);
    }

    public void OnBuyButton()
    {
        // Settled before the pop-ups close, and then decides between buying and the store.
        var can = WorldTravel.CanAffordNext;
        PopUpManager.instance.CloseAll(-1);
        if (can) WorldTravel.Buy(currentSelectedRoomId, cameraDragFocus.cameraDrag);
        else CanvasManager.instance.SendToStore();
    }

    public void GotToNewTrophyToUnlock() => RoomController.CurrentRoom?.ShowNewTrophy(currentSelectedRoomId);

    /// <summary>For when the screen is already covered.</summary>
    public void BuyAndLoad()
    {
        // Takes no payment itself: it loads the selected room and lifts the cover, without the
        // fade-in that WorldTravel.GoTo starts with.
        RoomController.LoadRoom(currentSelectedRoomId);
        CanvasManager.instance.Transition.Fadeout();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The focus is null until here, and OnBuyButton reads it, so it is set before the handlers
        // are attached.
        cameraDragFocus = CameraFocus.instance;
        goButton.onClick += OnGoButton;
        buyButton.onClick += OnBuyButton;
        gemsButton.onClick += OnBuyButton;
    }

    protected override void OnEnable()
    {
        ResetDragContent();
        roomNameText.UseCurrentFont(7);
    }
}
