namespace DadidiZudu;

/// <summary>The gift box that holds a pet of the current room, for gems or for free.</summary>
public sealed partial class BFD_NewCat : Component
{
    const string OpenTrigger = "Open";
    const float ButtonsY = -568.99f, PricedX = 262;

    /// <summary>What shows until the box is opened, and what comes out of it.</summary>
    public required Node offer;
    public required Node[] opened;

    public required Node ShareButton, NotNowButton, OkButton, progress, parcelNote;
    public required CatBoxView box;
    public required Animator mAnimator;
    public required ZODAzeva kitty;
    public required Label NewCatLabel, PriceLabel, description;
    public required BFD_Audio bfdAudioPre, bfdAudioOn;
    public required PopUpManager popMngr;

    /// <summary>Set by the parcel that opens this screen; it lasts until the purchase or the close.</summary>
    public static bool isFree { get; set; }

    public static event Action<int>? OnClose;

    public static int Price => CatPurchaser.Price;
    public int PurchasedCatID { get; private set; }
    public bool CatPurchased { get; private set; }

    public void CallCatPurchase()
    {
        if (CatPurchased || !(isFree ? CatPurchaser.HasPetLeft : CatPurchaser.IsOnOffer)) return;
        if (!isFree && !CatPurchaser.TryPurchaseCat())
        {
            CanvasManager.instance.EnableStore();
            return;
        }

        (isFree, CatPurchased, PurchasedCatID) = (false, true, CatPurchaser.PurchaseCat());
        var room = RoomController.CurrentRoomID;
        offer.SetActive(false);
        mAnimator.SetTrigger(OpenTrigger);
        kitty.FillData(CatManager.GetPetData(PurchasedCatID, room)!);
        description.UpdateText(LanguageWizard.GetCatDescription(PurchasedCatID, room));
        Analytics.Send($"NewCat_{CatManager.UnlockedCats.Count}");
        bfdAudioPre.Stop();
        bfdAudioOn.PlayAudio(eSoundClips.BFD_gato_nuevo);
    }

    public void DisableBFD() => popMngr.CloseGO(Node);

    protected override void OnEnable()
    {
        CatPurchased = false;
        NewCatLabel.Node.Parent!.SetActive(!isFree);
        NewCatLabel.UpdateText(isFree ? "" : LanguageWizard.GetGameText(Game.rowIds.UI_Album_NewCat), 3);
        PriceLabel.UpdateText(isFree
            ? LanguageWizard.GetGameText(Game.rowIds.General_Free)
            : Inventory.PriceText(Price, eCurrencyType.gem));
        box.Wrap(isFree ? CatBoxView.Parcel : CatBoxView.Gift);
        NotNowButton.SetActive(!isFree);
        progress.SetActive(!isFree);
        parcelNote.SetActive(isFree);
        OkButton.At(isFree ? 0 : PricedX, ButtonsY);
        ShareButton.SetActive(TutorialStep.TutorialFinished);
        offer.SetActive(true);
        foreach (var part in opened) part.SetActive(false);
        Inventory.GemCountChanged += ShowProgress;
        bfdAudioPre.PlayAudio(eSoundClips.BFD_NEWCAT_BUTTON_OPEN);
    }

    // The back key and the pop-up layer close this screen too, so all the tidying is done here.
    protected override void OnDisable()
    {
        Inventory.GemCountChanged -= ShowProgress;
        if (IsDestroyed) return;
        isFree = false;
        (CatPurchased ? bfdAudioOn : bfdAudioPre).CloseBFD();
        if (CatPurchased) ShowInRoom();
        OnClose?.Invoke(PurchasedCatID);
    }

    void ShowProgress(int gems) => progress.Require<LanguageLocalize>().DrawText();

    void ShowInRoom()
    {
        RoomController.CurrentRoom?.UpdateRoomDogNodes();
        if (RoomController.CurrentRoom?.GetIncommingCatNode(PurchasedCatID)?.GetCurrentActiveCatObject() is not { } pet) return;
        CameraDrag.instance.BringIntoView(pet.Position);
        SceneNameManager.instance.ShowOver(pet, PurchasedCatID);
    }
}
