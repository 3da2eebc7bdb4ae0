namespace DadidiZudu;

/// <summary>The slot bar. Its views hear of every trip, but it is only seen with a save that has a pet in a slot.</summary>
public sealed class TimerManager : Component
{
    public required Node bar;
    public required UISlot[] timerSlots;
    public required Sprite?[] ScrollingSprites;
    public bool MenuOpen;

    public static TimerManager instance { get; private set; } = null!;

    public static void AddTo(GameScene scene)
    {
        var ids = Enumerable.Range(0, CatSlotsActions.NumberOfSlots).ToList();
        var bar = new Node("SlotBar", ids.Select(id => UISlot.Build(id).At((id - 1) * 330, 0))).At(0, 496).Scaled(0.85f).Hidden();
        bar.With(new Group()).Add(CatTraveler.Track(ids).At(0, 195));
        scene.Hud.Add(bar);
        scene.Systems.Add(new Node("TravelSlots").With(new CatSlotsActions()).With(new TimerManager
        {
            bar = bar,
            timerSlots = [.. bar.All<UISlot>()],
            ScrollingSprites = [.. Enumerable.Range(0, RoomController.TotalRooms).Select(Road)],
        }));

        static Sprite? Road(int room) =>
            Assets.Picture($"UI/Trip/Road_{room}")?.Cropped(Rect.Around(default, new(TripRoad.Width, TripRoad.Height)));
    }

    public void SetTimersLocked(bool isLocked)
    {
        foreach (var view in timerSlots) view.locked = isLocked;
    }

    public void ShowBarIfUsed() => bar.SetActive(CatSlotsActions.Instance.GetTotalFreeSlots() < CatSlotsActions.NumberOfSlots);

    public void ToggleSlotTimers() => ShowViews(MenuOpen = !MenuOpen);
    public void DisableSlotsOnUI() => ShowViews(false);
    public void EnableSlotsOnUI() => ShowViews(true);
    public void EnableOnTheftSlots() => ShowViews(false);

    /// <summary>The bar has no marks of its own, so these three have nothing to do.</summary>
    public void CheckSlotNo(CatSlot? opened) { }

    /// <inheritdoc cref="CheckSlotNo"/>
    public void SlotReadyCall(UISlot view) { }

    /// <inheritdoc cref="CheckSlotNo"/>
    public void SetNotification(bool shown) { }

    protected override void OnCreate() => instance = this;

    // A pet that is already back is announced at once, and that needs the room.
    protected override bool StartsLast => true;

    protected override void OnFirstFrame()
    {
        UISlot.SlotOpened += CheckSlotNo;
        UISlot.OnSlotReady += SlotReadyCall;
        ShowBarIfUsed();
        foreach (var view in timerSlots) view.InitSlotData(ScrollingSprites);
        CheckSlotNo(null);
    }

    // A selected cat's menu opens where the bar is, and its buttons would lie dead under it.
    protected override void OnFrame()
    {
        if (!bar.Active) return;
        var clear = bar.Require<Group>().BlocksTaps = CatInteractionUI.lastKitty is null;
        bar.Alpha = Maths.Clamp01(bar.Alpha + (clear ? 4 : -4) * Clock.Delta);
    }

    void ShowViews(bool shown)
    {
        foreach (var view in timerSlots) view.Node.SetActive(shown);
    }
}
