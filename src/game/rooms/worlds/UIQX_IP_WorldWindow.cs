namespace DadidiZudu;

/// <summary>The room of the world in view, with the way to go there or to buy it.</summary>
public sealed class UIQX_IP_WorldWindow : ItemLogGridWindow<UIQX_IP_WorldPage, UIQX_IP_WorldItem, UIQX_IP_WorldWindow>
{
    /// <summary>The gems button is the price tag: tapping it buys as well.</summary>
    public required AnimatedButton goButton, buyButton, gemsButton;

    public required Label gemsCostText, roomNameText;
    public required Node notificationCatIsOut, notificationIcon, leftNotification, rightNotification;
    public required Node padlock;

    public int currentIpIndex { get; private set; }
    public int currentSelectedRoomId { get; private set; }

    public IReadOnlyList<int> RoomsInView => RoomController.roomsByIp[currentIpIndex];

    public override int TotalOrderedItems() => RoomController.Worlds.Count;

    public void ResetDragContent()
    {
        dragger.ResetContent();
        pages[0].Rewind();
        OnNewRoomSelected(mainPage = 0);
    }

    public void OnIpChanged(int newIpIndex)
    {
        currentIpIndex = newIpIndex;
        ResetDragContent();
        var roomId = RoomController.GetRoomIdByIp(newIpIndex);
        PageCircles?.ShowCount(RoomsInView.Count);
        notificationIcon.SetActive(HasComeBack(roomId));
        SetLateralNotifications();
        SetNotification(roomId);
    }

    public void SetLateralNotifications()
    {
        leftNotification.SetActive(HasComeBack(Maths.Wrap(currentIpIndex - 1, RoomController.Worlds.Count)));
        rightNotification.SetActive(HasComeBack(Maths.Wrap(currentIpIndex + 1, RoomController.Worlds.Count)));
    }

    public void SetNotification(int roomId) => notificationCatIsOut.SetActive(TripKeys.Of(roomId).IsStillOut);

    public void OnNewRoomSelected(int i)
    {
        if (i < 0) return;
        var room = currentSelectedRoomId = RoomsInView[i];
        SetTravelButton(RoomController.IsRoomUnlocked(room));
        if (WorldTravel.NextPrice is { } price) gemsCostText.UpdateText($"{price}");
        roomNameText.UpdateText(LanguageWizard.GetGameRoomName(room));
        if (room == RoomController.CurrentRoomID) goButton.Node.SetActive(false);
    }

    public void SetTravelButton(bool status)
    {
        goButton.Node.SetActive(status && TripGates.HasSecondRoom);
        buyButton.Node.SetActive(!status);
        gemsButton.Node.SetActive(!status);
        padlock.SetActive(!status);
    }

    public void OnGoButton()
    {
        PopUpManager.instance.CloseAll(-1);
        WorldTravel.GoTo(currentSelectedRoomId);
    }

    public void OnBuyButton()
    {
        PopUpManager.instance.CloseAll(-1);
        if (WorldTravel.TryBuy(currentSelectedRoomId)) return;
        CanvasManager.instance.SendToStore();
    }

    public void GotToNewTrophyToUnlock() => RoomController.CurrentRoom?.ShowNewTrophy(currentSelectedRoomId);

    /// <summary>For when the screen is already covered.</summary>
    public void BuyAndLoad()
    {
        RoomController.LoadRoom(currentSelectedRoomId);
        CanvasManager.instance.Transition.Fadeout();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        goButton.onClick += OnGoButton;
        buyButton.onClick += OnBuyButton;
        gemsButton.onClick += OnBuyButton;
    }

    protected override void OnEnable()
    {
        ResetDragContent();
        roomNameText.UseCurrentFont(7);
    }

    static bool HasComeBack(int room) => TripKeys.Of(room).HasComeBack;
}
