namespace DadidiZudu;

/// <summary>The view of one travel slot: its pet on the road or back with a box, and the bells that call it early.</summary>
public sealed partial class UISlot : Component
{
    const string LastAdBell = "LastAdBell";
    const int LowestAdDraw = 51;

    public required int ID;
    public required BellUI BellObject;
    public required Node ADBellUI;

    /// <summary>Taps and bells are ignored.</summary>
    public bool locked;

    Sprite?[] scrollingSprites = [];
    bool skinOn;

    public static event Action? onCatBack;
    public static event Action<CatSlot>? SlotOpened;
    public static event Action<UISlot>? OnSlotReady, SlotSendToSteal, LockedTap, NotReadyTap;

    public CatSlot LinkedCatSlot { get; private set; } = null!;
    public bool HoldsPet => LinkedCatSlot?.OnTheft() ?? false;

    int BellPrice => Inventory.GetBellPrice(LinkedCatSlot.GetRawTimeLeft());

    public void InitSlotData(Sprite?[] sprites)
    {
        scrollingSprites = sprites;
        LinkedCatSlot = CatSlotsActions.Instance.GetSlot(ID);
        PetTravelController.PetAtSlotStealing += CatSendToSteal;
        UpdateSlotUI();
        if (!skinOn) CatSendToSteal();
    }

    public void CatSendToSteal()
    {
        (showCat, skinOn) = (false, true);
        UpdateSlotUI();
        Node.SetActive(true);
        var pet = CatManager.GetPetData(LinkedCatSlot.GetCatSkinID(), 0)!;
        CatPreview.TriggerAnimation(pet.GetSpriteTravel(), 0.3f);
        catAnimation.FillData(pet);

        OfferBell();
        BgScroll.source.Sprite = Chance.Pick(scrollingSprites);
        SlotSendToSteal?.Invoke(this);
        timeToReturn = -1;
    }

    public void TryOpenSocket()
    {
        if (locked) return;
        if (!LinkedCatSlot.IsUnlocked()) LockedTap?.Invoke(this);
        else if (!HoldsPet) NotReadyTap?.Invoke(this);
        else if (LinkedCatSlot.IsReady()) Open(eSoundClips.Meow_2);
    }

    public void BellCall()
    {
        if (locked) return;
        if (HoldsPet && Inventory.CanUseCoins(BellPrice))
            GenericConfirmation.instance.Ask("Are you sure you want to use the bell?", TriggerBell, null);
        else if (HoldsPet) CanvasManager.instance.EnableStore();
        SoundManager.Play(eSoundClips.Pop_Open);
    }

    /// <summary>
    /// Rings only when it is paid for: the last coin of a reward can take coins back while the question is asked.
    /// </summary>
    public void TriggerBell()
    {
        if (Inventory.PurchaseWithCoins(BellPrice)) Open(eSoundClips.Bell);
    }

    public void BellCalledByAd() => Open(eSoundClips.Bell);

    /// <summary>The views are locked before the slot is announced, so that a reveal without a screen can free them.</summary>
    public void ForceOpenSocket()
    {
        CleanSlot();
        SlotOpened?.Invoke(LinkedCatSlot);
        CatInteractionUI.lastKitty?.UnselectCat();
    }

    public void CleanSlot()
    {
        LinkedCatSlot.ClearSlot();
        isReady = false;
        TimerManager.instance.SetTimersLocked(true);
    }

    void Open(eSoundClips sound)
    {
        ForceOpenSocket();
        SoundManager.Play(sound);
    }

    void OfferBell()
    {
        var isAd = Chance.Range(0, 100) >= LowestAdDraw && ZephAds.instance.IsRewardedVideoReady()
            && Clock.TrustedNow > DateEvents.GetDate(LastAdBell);
        if (isAd) DateEvents.UpdateDatePair(LastAdBell, Clock.TrustedNow.AddHours(1));
        else BellObject.UpdatePrice(LinkedCatSlot.GetRawTimeLeft());
        BellObject.EnableBell(!isAd);
        ADBellUI.SetActive(isAd);
    }
}
