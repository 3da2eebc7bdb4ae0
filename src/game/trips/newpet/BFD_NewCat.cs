namespace DadidiZudu;

/// <summary>The gift box that holds a pet of the current room, for gems or for free.</summary>
public sealed partial class BFD_NewCat : Component
{
    const string OpenTrigger = "Open";
    const float ButtonsY = -568.99f, PricedX = 262, FreeAgainAfter = 5;

    /// <summary>What shows until the box is opened, and what comes out of it.</summary>
    public required Node offer;
    public required Node[] opened;

    public required Node ShareButton, NotNowButton, OkButton;
    public required CatBoxView box;
    public required Animator mAnimator;
    public required ZODAzeva kitty;
    public required Label NewCatLabel, PriceLabel;
    public required BFD_Audio bfdAudioPre, bfdAudioOn;
    public required PopUpManager popMngr;

    /// <summary>Set by the parcel that opens this screen; it lasts until a pet is given.</summary>
    public static bool isFree { get; set; }

    public static event Action<int>? OnClose;

    public static int Price => CatPurchaser.Price;
    public int PurchasedCatID { get; private set; }
    public bool CatPurchased { get; private set; }

    /// <summary>The game time before which the screen gives no pet for free.</summary>
    public float PurchaseDelay { get; private set; }

    public void CallCatPurchase()
    {
        if (!(isFree && PurchaseDelay < Clock.Time) && !CatPurchaser.TryPurchaseCat())
        {
            CanvasManager.instance.EnableStore();
            return;
        }

        PurchaseDelay = Clock.Time + FreeAgainAfter;
        PurchasedCatID = CatPurchaser.PurchaseCat();
        if (PurchasedCatID >= 0)
        {
            mAnimator.SetTrigger(OpenTrigger);
            isFree = false;

            // The pet is one of the current room's, and the home room's pet of the same number would be a stranger.
            var room = RoomController.CurrentRoomID;
            kitty.FillData(CatManager.GetPetData(PurchasedCatID, room)!);
            Analytics.Send($"NewCat_{CatManager.UnlockedCats.Count}");
        }

        bfdAudioPre.Stop();
        bfdAudioOn.PlayAudio(eSoundClips.BFD_gato_nuevo);
        CatPurchased = true;
    }

    public void DisableBFD() => popMngr.CloseGO(Node);

    protected override void OnEnable()
    {
        CatPurchased = false;
        // An empty title leaves no bare ribbon behind.
        NewCatLabel.Node.Parent!.SetActive(!isFree);
        NewCatLabel.UpdateText(isFree ? "" : LanguageWizard.GetGameText(Game.rowIds.UI_Album_NewCat), 3);
        // A free box's button would otherwise still show the price of the last showing.
        PriceLabel.UpdateText(isFree
            ? LanguageWizard.GetGameText(Game.rowIds.General_Free)
            : Inventory.PriceText(Price, eCurrencyType.gem));
        box.Wrap(isFree ? CatBoxView.Parcel : CatBoxView.Gift);
        NotNowButton.SetActive(!isFree);
        OkButton.At(isFree ? 0 : PricedX, ButtonsY);
        ShareButton.SetActive(TutorialStep.TutorialFinished);
        offer.SetActive(true);
        foreach (var part in opened) part.SetActive(false);
        bfdAudioPre.PlayAudio(eSoundClips.BFD_NEWCAT_BUTTON_OPEN);
    }

    // The back key and the pop-up layer close this screen too, so all the tidying is done here.
    protected override void OnDisable()
    {
        if (IsDestroyed) return;
        mAnimator.Play("Waiting");
        OnClose?.Invoke(PurchasedCatID);
        (CatPurchased ? bfdAudioOn : bfdAudioPre).CloseBFD();

        // The room's spots are laid out on its load, and a pet bought in it would stay out of sight until the next one.
        if (CatPurchased) RoomController.CurrentRoom?.UpdateRoomDogNodes();
    }
}
