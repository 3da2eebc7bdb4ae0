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

    /// <summary>What is chosen for each slot, on the stage beside the pet.</summary>
    public required BoutiqueUISelected hatSlot, faceSlot, neckSlot, shoesSlot;

    /// <summary>By slot.</summary>
    public required Tab[] tabs;

    public required TabSelector tabSelector;
    public required BoutiqueLogPage[] pagesShop;
    public required UIDragger shopDragger;
    public required Node noItemsShop, noItemsOwn, PageCircles, goldBtn, gemsBtn, buyBtn, readyBtn;

    /// <summary>The mark on the dot of the page in view.</summary>
    public Node PageIndexToken => PageCircles.PageIndexToken();

    readonly List<BoutiqueSObject> shopBoutiqueObjects = [], ownBoutiqueObjects = [];
    int catID;

    /// <summary>The window that was shown first.</summary>
    public static BoutiqueWindow instance { get; private set; } = null!;

    /// <summary>The try-on of each slot in the shop, and in the wardrobe what the pet is to wear.</summary>
    public BoutiqueSObject? selectedHat { get; private set; }
    public BoutiqueSObject? selectedFace { get; private set; }
    public BoutiqueSObject? selectedNeck { get; private set; }
    public BoutiqueSObject? selectedShoes { get; private set; }

    /// <summary>The slot of the list that was lit last.</summary>
    public BoutiqueSlot? actualSelected { get; private set; }

    /// <summary>The catalogue of the tab.</summary>
    public IReadOnlyList<BoutiqueSObject> allBoutiqueObjects { get; private set; } = [];

    public bool isShop { get; private set; }
    public eBoutiqueTypes actualShop { get; private set; }
    public int goldCost { get; private set; }
    public int premiumCost { get; private set; }
    public IReadOnlyList<BoutiqueSObject> ShownList => isShop ? shopBoutiqueObjects : ownBoutiqueObjects;

    int PetId => CatManager.UnlockedCats.ElementAtOrDefault(catID);
    int PetKey => CatManager.KeyOf(PetId, RoomController.CurrentRoomID);
    IEnumerable<BoutiqueSObject?> Selections => [selectedHat, selectedFace, selectedNeck, selectedShoes];
    List<BoutiqueSObject> Basket =>
        [.. Selections.OfType<BoutiqueSObject>().Where(chosen => !BoutiqueManager.IsWereableUnlocked(chosen))];
    IEnumerable<BoutiqueSlot> AllSlots => pagesShop.SelectMany(page => page.slots);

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
            var chosen = SelectionOf(slot);
            if (chosen is null || BoutiqueManager.IsWereableUnlocked(chosen))
                BoutiqueManager.SetCatWear(slot, PetKey, BoutiqueID(chosen));
        }

        ActivePet.instance.DressUp();
    }

    public void ItemSlotSelected(BoutiqueSlot value)
    {
        var wearable = value.GetSlotObj();
        Select(actualShop, wearable);
        TryOn(actualShop, wearable);
        // A one-page list shows each wearable on both views: the copy that comes into sight after a swipe is lit too.
        foreach (var slot in AllSlots)
        {
            if (slot.GetSlotObj() == wearable) slot.SelectSlot();
            else slot.DeselectSlot();
        }

        actualSelected = value;
        CheckPrice();
    }

    public void UnEquipObj(int objID)
    {
        var slot = (eBoutiqueTypes)objID;
        var taken = SelectionOf(slot);
        Select(slot, null);
        TryOn(slot, null);
        if (slot == actualShop && actualSelected is not null)
            foreach (var lit in AllSlots.Where(lit => lit.GetSlotObj() == taken)) lit.DeselectSlot();
        CheckPrice();
    }

    public void UnequipAll()
    {
        foreach (var slot in Slots) UnEquipObj((int)slot);
        Undress();
    }

    public void DressForShop()
    {
        dresserIcon.Sprite = isShop ? shop : house;
        if (!isShop)
        {
            catID = Maths.Wrap(catID, Math.Max(1, CatManager.UnlockedCats.Count));
            foreach (var slot in Slots) Select(slot, BoutiqueByID(slot, BoutiqueManager.GetCatWear(slot, PetKey)));
        }

        // The preview keeps what it has on in a slot where nothing is chosen.
        foreach (var slot in Slots)
        {
            Select(slot, SelectionOf(slot));
            if (SelectionOf(slot) is { } chosen) TryOn(slot, chosen);
        }
    }

    public bool isCurrentlySelected(BoutiqueSObject sObj) => SelectionOf(actualShop) == sObj;

    public static int BoutiqueID(BoutiqueSObject? bSObj) =>
        bSObj is null ? BoutiqueManager.Nothing : BoutiqueManager.GetSObjectID(bSObj);

    public static BoutiqueSObject? BoutiqueByID(eBoutiqueTypes type, int id) => BoutiqueManager.GetWereable(type, id);

    protected override void OnEnable()
    {
        instance ??= this;
        BoutiqueLogPage.PageChanged += UpdatePageCounter;
        // The window opens on the shop's first tab, so the pet is first shown there too.
        (isShop, actualShop) = (true, eBoutiqueTypes.Head);
        SetCat(RoomPet.Id);
        SetShop();
        DressForShop();
        UnequipAll();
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
        Undress();
        SetColors(isShop);
        DressForShop();
        SetShop();
    }

    BoutiqueSObject? SelectionOf(eBoutiqueTypes slot) => slot switch
    {
        eBoutiqueTypes.Head => selectedHat,
        eBoutiqueTypes.Face => selectedFace,
        eBoutiqueTypes.Torso => selectedNeck,
        _ => selectedShoes,
    };

    BoutiqueUISelected MarkerOf(eBoutiqueTypes slot) => slot switch
    {
        eBoutiqueTypes.Head => hatSlot,
        eBoutiqueTypes.Face => faceSlot,
        eBoutiqueTypes.Torso => neckSlot,
        _ => shoesSlot,
    };

    /// <summary>Chooses for one slot, and shows the choice on its marker.</summary>
    void Select(eBoutiqueTypes slot, BoutiqueSObject? wearable)
    {
        switch (slot)
        {
            case eBoutiqueTypes.Head: selectedHat = wearable; break;
            case eBoutiqueTypes.Face: selectedFace = wearable; break;
            case eBoutiqueTypes.Torso: selectedNeck = wearable; break;
            default: selectedShoes = wearable; break;
        }

        MarkerOf(slot).Equip(wearable?.GetShopSprite(), wearable?.baseColor);
    }

    void TryOn(eBoutiqueTypes slot, BoutiqueSObject? wearable)
    {
        var id = BoutiqueID(wearable);
        switch (slot)
        {
            case eBoutiqueTypes.Head: dogObj.SetHat(id); break;
            case eBoutiqueTypes.Face: dogObj.SetFace(id); break;
            case eBoutiqueTypes.Torso: dogObj.SetShirt(id); break;
            default: dogObj.SetHands(id); break;
        }
    }

    void Undress()
    {
        foreach (var slot in Slots) TryOn(slot, null);
    }
}
