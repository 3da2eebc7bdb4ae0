namespace DadidiZudu;

/// <summary>
/// Takes the loot from a pet that has come home: a new item for the room, or coins for one that it has already.
/// </summary>
public sealed partial class BFDManager : Component
{
    const float CanvasFadeSeconds = 0.25f, LongestWaitForItem = 4;
    const int TripsBetweenUnloads = 5;

    bool bfdStarted;

    public static BFDManager instance { get; private set; } = null!;

    /// <summary>The loot was owned already. There is no item to pass.</summary>
    public static event Action<ItemNode?>? OnItemRepeated;

    /// <summary>From the tap on the pet until the trip is closed.</summary>
    public bool IsRevealing { get; private set; }

    static ActivePet Pet => ActivePet.instance;

    public static void AddTo(GameScene scene)
    {
        var node = scene.Systems.Add(new Node("Reveal"));
        node.Add(new BFDManager { slotScreens = scene.Windows.Add(new Node("SlotReveals")) });
    }

    public IEnumerable<Wait> ShowNewItem()
    {
        // One at a time: the count-down lets the pet be tapped again a second after its return, whatever is under way.
        if (IsRevealing) yield break;
        IsRevealing = true;
        var room = RoomController.CurrentRoomID;
        CanvasManager.instance.petRaycast.CatchesTaps = false;
        Pet.DogTransitions.SetTrigger(PetMoves.PlaceObject);
        yield return Wait.Seconds(0.1f);

        // Saved together or not at all: a player who leaves meanwhile finds the pet still waiting with its loot.
        using (Prefs.HoldCommit())
        {
            var item = TripKeys.Of(room).Loot;
            PetTravelController.CallPetBack(0);
            if (ItemManager.IsItemUnlocked(item, room)) PayForRepeat();
            else yield return Wait.For(PlaceNewItem(item, room));
            CloseTrip(room);
        }

        if (PetTravelController.TravelCount % TripsBetweenUnloads == 0)
        {
            yield return Wait.Seconds(2);
            Assets.UnloadUnused();
        }

        CameraDrag.instance.HideAndShowParticles(true);
    }

    /// <summary>Lets the pet be tapped again, unless it has retired.</summary>
    public void RestorePetTaps() => CanvasManager.instance.petRaycast.CatchesTaps = !RoomPet.IsRetired;

    public void ChangeBFDStarted(ItemNode value) => bfdStarted = false;

    protected override void OnCreate()
    {
        instance = this;
        UISlot.SlotOpened += CallBfd;
        if (!Prefs.HasKey(CatLogWindow.NewestKey)) Prefs.SetInt(CatLogWindow.NewestKey, -1);
    }

    void PayForRepeat()
    {
        Pet.HideItem();
        var coins = Chance.Range(10, 21);
        Log.Info($"Add coinsss {coins}");
        Payout.Fly(eCurrencyType.coin, coins, Pet.CoinPosition.Position, AddReward, AddReward);
        OnItemRepeated?.Invoke(null);
    }

    IEnumerable<Wait> PlaceNewItem(int item, int room)
    {
        var popUps = PopUpManager.instance;
        popUps.mainCanvas.Interactable = false;
        bfdStarted = true;
        ItemNode.OnItemSpawned += ChangeBFDStarted;
        yield return Wait.For(popUps.TransitionMainCanvasInvisible(true, CanvasFadeSeconds));

        ItemManager.UnlockItem(item, room);
        RoomController.CurrentRoom!.UpdateItem(item);
        for (var limit = Clock.Time + LongestWaitForItem; bfdStarted && Clock.Time < limit;) yield return Wait.Frame;
        bfdStarted = false;
        ItemNode.OnItemSpawned -= ChangeBFDStarted;
        yield return Wait.Seconds(1);

        Pet.HideItem();
        yield return Wait.For(popUps.TransitionMainCanvasInvisible(false, CanvasFadeSeconds));
        RewardToGive = Chance.Range(1, 6);
        Payout.Fly(eCurrencyType.coin, RewardToGive, Pet.CoinPosition.Position, RewardCallback, LastRewardCallBack);
    }

    void CloseTrip(int room)
    {
        IsRevealing = false;
        PopUpManager.instance.mainCanvas.Interactable = true;
        Pet.DogTransitions.SetTrigger(RoomPet.IsRetired ? PetMoves.PlaceObject : PetMoves.ObjectPlaced);
        if (room == 0 && !RoomPet.IsRetired) Pet.ShowTappyHandOnPet();
        After(0.6f, RestorePetTaps);

        DateEvents.UpdateDatePair(TripKeys.Of(room).ReturnTime, DateTime.MinValue);
        Prefs.SetInt(TripKeys.Of(room).Flag, 0);
        DogHappyness.instance.SetHappyness(0);
        Pet.PlayExpression("Idle");
    }
}
