namespace DadidiZudu;

/// <summary>
/// Where the features find each other's windows and the HUD. It owns no game state. A feature keeps its members in a part of
/// this class in its folder, and sets them while the scene is built.
/// </summary>
public sealed partial class CanvasManager : Component
{
    public static CanvasManager instance { get; private set; } = null!;

    /// <summary>The gate on the foreground pet: it takes taps only while this <see cref="Graphic.CatchesTaps"/>.</summary>
    public Graphic petRaycast = null!;

    public required Group UpperGroup, CurrencyGroup;
    public required Node NotificationsArea;
    public readonly List<Group> lockCanvasNewCat = [];

    public Node? Store, ItemsLog, CatInfo, RoomSelector, ShareCatWindow, SafeWindow, specialDealPopUp;

    /// <summary>When there is one, the scope is pointed at as it appears.</summary>
    public Node? TutorialPilferscope;

    public GenericConfirmation confirmation = null!;
    public InsideUI UI = null!;

    public bool isNewCat, opentScopeTutorial;

    public Graphic PetRayCastTarget => petRaycast;

    public void EnableStore()
    {
        if (PetTravelController.TravelCount > 5) Store?.SetActive(true);
    }

    /// <summary>Where a player ends up who cannot pay.</summary>
    public void SendToStore()
    {
        EnableStore();
        SoundManager.Play(eSoundClips.Enter_Store);
    }

    public void EnableItemsLog() => ItemsLog?.SetActive(true);
    public void EnableCatInfo() => CatInfo?.SetActive(true);

    public void EnableRoomSelector()
    {
        RoomSelector?.SetActive(true);
        if (PetTravelController.TravelCount == TripGates.ScopeTrip) UI.HideShow(false);
    }

    public void ToggleSelector(Node o) => o.SetActive(!o.ActiveInTree);
    public void EnableShareCatUI() => PopUpManager.instance.OpenPopUp(ShareCatWindow);

    public void ReloadRoomObjects()
    {
        RoomController.CurrentRoom?.UpdateRoomDogNodes();
        RoomController.CurrentRoom?.UpdateRoomItemNodes();
    }

    /// <summary>The developer tools call this; a room needs nothing done to it.</summary>
    public void ReloadRoom() { }

    public void EnableUpperGroup()
    {
        UpperGroup.Alpha = CurrencyGroup.Alpha = 1;
        LetHudTakeTaps(true);
        NotificationsArea.SetActive(true);
    }

    public void LockOnNewCat(bool status)
    {
        foreach (var group in lockCanvasNewCat) group.BlocksTaps = status;
    }

    // After start-up, which shows the upper HUD: a new player does not get it until the tutorial hands it over.
    protected override bool StartsLast => true;

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        if (!TutorialStep.IsFirstTutorialFinished)
        {
            UpperGroup.Alpha = 0;
            LetHudTakeTaps(false);
        }

        ShowDeals();
    }

    void LetHudTakeTaps(bool on) =>
        UpperGroup.Interactable = UpperGroup.BlocksTaps = CurrencyGroup.Interactable = CurrencyGroup.BlocksTaps = on;
}
