namespace DadidiZudu;

/// <summary>
/// The shop, where an outfit is tried on and bought as a whole, and the wardrobe, where a pet is dressed in what is owned.
/// </summary>
public sealed partial class BoutiqueWindow : Component
{
    const int PurchaseHappiness = 100;
    static readonly eBoutiqueTypes[] Slots = Enum.GetValues<eBoutiqueTypes>();

    public required Label catName, boutiqueType, goldTxt, gemsTxt;
    public required PetAvatarUI dogObj;
    public required Image dresserIcon;

    /// <summary>The mode button shows where it leads: <see cref="shop"/> is its picture while in the shop.</summary>
    public required Sprite? shop, house;

    /// <summary>By slot.</summary>
    public required BoutiqueUISelected[] markers;

    /// <summary>By slot.</summary>
    public required Tab[] tabs;

    public required TabSelector tabSelector;
    public required BoutiqueLogPage[] pagesShop;
    public required UIDragger shopDragger;
    public required Node noItemsShop, noItemsOwn, PageCircles, goldBtn, gemsBtn, buyBtn, readyBtn;

    readonly BoutiqueSObject?[] selections = new BoutiqueSObject?[Slots.Length];
    readonly List<BoutiqueSObject> shopBoutiqueObjects = [], ownBoutiqueObjects = [];
    int catID;

    public static BoutiqueWindow instance { get; private set; } = null!;

    public bool isShop { get; private set; }
    public eBoutiqueTypes actualShop { get; private set; }
    public int goldCost { get; private set; }
    public int premiumCost { get; private set; }
    public IReadOnlyList<BoutiqueSObject> ShownList => isShop ? shopBoutiqueObjects : ownBoutiqueObjects;

    int PetId => CatManager.UnlockedCats.ElementAtOrDefault(catID);
    int PetKey => CatManager.KeyOf(PetId, RoomController.CurrentRoomID);
    List<BoutiqueSObject> Basket =>
        [.. selections.OfType<BoutiqueSObject>().Where(chosen => !BoutiqueManager.IsWereableUnlocked(chosen))];

    /// <param name="value">A local id. For a pet that is not owned, the first owned one stands in.</param>
    public void SetCat(int value)
    {
        catID = Math.Max(0, CatManager.UnlockedCats.IndexOf(value));
        SetCat();
    }

    public void NextCat() => StepCat(+1);

    public void PreviousCat() => StepCat(-1);

    public void SetShop(int value)
    {
        actualShop = (eBoutiqueTypes)value;
        SetShop();
    }

    public void ToggleShop()
    {
        isShop = !isShop;
        UnequipAll();
        SetShop();
        DressForShop();
    }

    public void Buy()
    {
        CheckPrice();
        if (!Inventory.CanUseCoins(goldCost) || !Inventory.CanUseGems(premiumCost))
        {
            PopUpManager.instance.Back();
            CanvasManager.instance.SendToStore();
            return;
        }

        Inventory.PurchaseWithCoins(goldCost);
        Inventory.PurchaseWithGems(premiumCost);
        foreach (var bought in Basket)
        {
            BoutiqueManager.UnlockWereable(bought.type, BoutiqueID(bought));
            BoutiqueManager.SetCatWear(bought.type, PetKey, BoutiqueID(bought));
        }

        ToggleShop();
        ActivePet.instance.DressUp();
        SoundManager.Play(eSoundClips.Coin_1);
        DogHappyness.instance.AddHappyness(PurchaseHappiness);
    }

    /// <summary>An empty slot means that the pet wears nothing there.</summary>
    public void EquipItem()
    {
        foreach (var slot in Slots)
        {
            var chosen = selections[(int)slot];
            if (chosen is null || BoutiqueManager.IsWereableUnlocked(chosen))
                BoutiqueManager.SetCatWear(slot, PetKey, BoutiqueID(chosen));
        }

        ActivePet.instance.DressUp();
    }

    public void ItemSlotSelected(BoutiqueSlot value)
    {
        Select(actualShop, value.GetSlotObj());
        ShowSelections();
    }

    public void UnEquipObj(int objID)
    {
        Select((eBoutiqueTypes)objID, null);
        ShowSelections();
    }

    public void UnequipAll()
    {
        foreach (var slot in Slots) Select(slot, null);
    }

    public void DressForShop()
    {
        foreach (var slot in Slots)
            Select(slot, isShop ? selections[(int)slot] : BoutiqueByID(slot, BoutiqueManager.GetCatWear(slot, PetKey)));
    }

    public bool isCurrentlySelected(BoutiqueSObject sObj) => selections[(int)actualShop] == sObj;

    public static int BoutiqueID(BoutiqueSObject? bSObj) =>
        bSObj is null ? BoutiqueManager.Nothing : BoutiqueManager.GetSObjectID(bSObj);

    public static BoutiqueSObject? BoutiqueByID(eBoutiqueTypes type, int id) => BoutiqueManager.GetWereable(type, id);

    protected override void OnCreate() => instance ??= this;

    protected override void OnEnable()
    {
        BoutiqueLogPage.PageChanged += UpdatePageCounter;
        (isShop, actualShop) = (true, eBoutiqueTypes.Head);
        UnequipAll();
        SetCat(RoomPet.Id);
    }

    protected override void OnDisable() => BoutiqueLogPage.PageChanged -= UpdatePageCounter;

    void StepCat(int step)
    {
        catID = Maths.Wrap(catID + step, Math.Max(1, CatManager.UnlockedCats.Count));
        SetCat();
    }

    void SetCat()
    {
        dogObj.SetDog(PetId, -1);
        catName.UpdateText(Markup.Literal(LanguageWizard.GetCatName(PetId, RoomController.CurrentRoomID)), 7);
        DressForShop();
        SetShop();
    }

    void Select(eBoutiqueTypes slot, BoutiqueSObject? wearable)
    {
        selections[(int)slot] = wearable;
        markers[(int)slot].Equip(wearable?.GetShopSprite(), wearable?.baseColor);
        Action<int>[] wear = [dogObj.SetHat, dogObj.SetFace, dogObj.SetShirt, dogObj.SetHands];
        wear[(int)slot](BoutiqueID(wearable));
    }
}
