/*
 * Takes the large pet through a trip. SendToSteal starts it, and the bell can cut it short by
 * moving the return date to now. CatIsBack, subscribed to the count-down events in OnCreate, shows
 * the loot if the pet's room is on screen, and a tap then leads through OnTap to TakeLoot, which
 * starts the reveal. Sending and taking both clear TapTarget.CatchesTaps, so a second click cannot
 * repeat them.
 */
namespace DadidiZudu;

// The pet's side of a trip: going out, the bell, and coming home with something.
public sealed partial class ActivePet
{
    public const string BellUsedKey = "BellUsed";

    const float SendGuardSeconds = 2;

    static readonly Vector2 HandOffset = new(1, 0);

    public CatOutBellController? bellController;

    /// <summary>The giver's line about the loot.</summary>
    public required Node itemTextGO;

    public required ItemDescriptionBox descriptionLabel;

    float lastPortalCall;

    public static event PetSentEvent? onPetSent;

    public SpriteView itemRenderer => Rig.ItemView;

    static string BellQuestion => LanguageWizard.GetGameText(Game.rowIds.UI_Confirmation_Text_Bell);

    public void SendToSteal()
    {
        // The count-down and the reveal give the pet its taps back.
        CanvasManager.instance.Tutorial.DisableAllBoxes();
        TapTarget.CatchesTaps = false;
        // A value of 0 means that nothing was sent yet, so the first call passes at any time.
        // After a send at 10, a call at 11.5 is dropped and one at 12 goes through.
        if (lastPortalCall != 0 && Clock.Time - lastPortalCall < SendGuardSeconds) return;
        lastPortalCall = Clock.Time;
        if (PetTravelController.Travel(0))
        {
            DoggoTimmer.instance.CheckTimers();
            if (onPetSent is not null)
            {
                Log.Info("Send Cat");
                // Trips reads the travel count afresh, so this test sees it as Travel left it.
                if (Trips <= 4) raycaster.BlocksTaps = false;
                onPetSent();
            }
        }

        PlayExpression("CatGoOut");
        if (bellController is { IsLive: true }) bellController.Configure();
        // True at trip 15 and then at the multiples of 75 above 50: 75, 150, 225 and so on.
        if (Trips == 15 || (Trips > 50 && Trips % 75 == 0)) StoreUI.SetUltimateDeal();
    }

    public void BellCall()
    {
        // The first ring is free and is remembered in Prefs. Later ones ask first if the coins are
        // enough, and otherwise open the store.
        if (Prefs.GetInt(BellUsedKey) == 0)
        {
            FreeBell();
            Prefs.SetInt(BellUsedKey, 1);
        }
        else if (Inventory.CanUseCoins(Inventory.GetBellPrice(0)))
            CanvasManager.instance.confirmation.Ask(BellQuestion, TriggerBell, null);
        else CanvasManager.instance.EnableStore();

        SoundManager.Play(eSoundClips.Pop_Open);
    }

    public void FreeBell()
    {
        // Ringing does not show the pet or its loot; it only makes the return due now.
        RoomPet.ReturnDate = Clock.TrustedNow;
        SoundManager.Play(eSoundClips.Bell);
    }

    /// <summary>
    /// Rings for coins; the callers have made sure of them. The pet may have come home while the player was being asked,
    /// and then nothing is paid.
    /// </summary>
    public void TriggerBell()
    {
        if (!RoomPet.IsOut) return;
        Inventory.PurchaseWithCoins(Inventory.GetBellPrice(0));
        FreeBell();
    }

    public void HackThreeSeconds() => RoomPet.ReturnDate = Clock.TrustedNow.AddSeconds(3);

    /// <param name="value">The room whose count-down has ended.</param>
    public void CatIsBack(int value)
    {
        // With no finished trip the pet just idles with an empty mouth, and none of the welcome
        // below runs.
        if (!PetTravelController.IsBack())
        {
            PlayExpression("Idle");
            HideItem();
            return;
        }

        Log.Info("Cat is back");
        Log.Info("Lock UI");
        if (Trips == 5) raycaster.BlocksTaps = false;
        // At the fifth trip this ends a pause of one second. On other trips it undoes a false left
        // by SendToSteal or TakeLoot.
        After(1, () => raycaster.BlocksTaps = true);
        PopUpManager.instance.CloseAllButMinigame();
        if (Trips <= 5) ShowTappyHandOnPet();
        // The count-down may belong to a room that is not on screen, and its loot must not appear
        // here. The description comes from the sixth trip on, but from the third in
        // CatBackTutorial.
        if (value == RoomController.CurrentRoomID) PresentLoot(described: Trips > 5);
    }

    public void CatBackTutorial(int value)
    {
        Log.Info("CATBACK ");
        if (value == RoomController.CurrentRoomID) PresentLoot(described: Trips > 2);
    }

    public void HideItem()
    {
        ShowLoot(null);
        // Enabled is separate from CatchesTaps, so this half second of deafness leaves the lock
        // set by sending or taking as it was.
        TapTarget.Enabled = false;
        After(0.5f, () => TapTarget.Enabled = true);
    }

    public void ShowTappyHandOnPet() => Run(ShowHandCo());

    public IEnumerable<Wait> ShowHandCo()
    {
        // The hand is placed unseen and appears half a second later.
        CanvasManager.instance.EnableHandRenderOff(Node.Position + HandOffset, 0);
        yield return Wait.Seconds(0.5f);
        CanvasManager.instance.HandRenderOn();
    }

    void PresentLoot(bool described)
    {
        SoundManager.Play(RandomBark());
        PlayExpression("CatReturn");
        ShowLoot(ItemManager.GetMouthSprite(RoomPet.Loot, RoomController.CurrentRoomID));
        OfferShare(Trips > 0);
        if (!described) return;
        itemTextGO.SetActive(true);
        descriptionLabel.TriggerDescription(RoomPet.Loot);
    }

    void ShowLoot(Sprite? item)
    {
        Rig.Carry(item);
        coinPosition.SetActive(item is not null);
        // Only an empty mouth clears the text and the share offer here. With an item, PresentLoot
        // sets them after this call, by the number of trips.
        if (item is not null) return;
        itemTextGO.SetActive(false);
        OfferShare(false);
    }

    void TakeLoot()
    {
        // OnTap tests this flag before it calls here, so clearing it keeps a second tap from
        // starting the reveal again.
        TapTarget.CatchesTaps = false;
        CameraDrag.instance.HideAndShowParticles(false);
        if (Trips < 5) raycaster.BlocksTaps = false;
        itemTextGO.SetActive(false);
        OfferShare(false);
        BFDManager.instance.Run(BFDManager.instance.ShowNewItem());
        SoundManager.Play(RandomBark());
    }
}
