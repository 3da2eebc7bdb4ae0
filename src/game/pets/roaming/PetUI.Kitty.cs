namespace DadidiZudu;

public delegate void CatMenuEvent(Kitty cat);

// What only a roaming cat's menu has: the gilded button of its need, and the portal with its price.
public sealed partial class PetUI
{
    const float PriceDelay = 0.9f;

    /// <summary>One for each travel slot. The prices themselves come from the balance table.</summary>
    static readonly int[] TravelPrices = [0, 300, 1000];

    public Kitty? LinkedKitty;
    public Label? PriceLabel;

    /// <summary>In coins.</summary>
    public int TravelPrice;

    public static event Action? onCatSent;
    public event CatMenuEvent? StartCatPet;

    public static int FreeSlots => CatSlotsActions.Instance.GetTotalFreeSlots();

    /// <summary>A care button's look, and its look when the cat needs that care.</summary>
    public Color NormalMoodSprite = Palette.Cream, GoldMoodSprite = Palette.Gold;

    public void UpdateInteractionButtons()
    {
        foreach (var (i, button) in InteractionButtons.Index())
            button.All<Box>().First().Color =
                LinkedKitty?.Mood.currentMood == (eCatInteraction)(i + 1) ? GoldMoodSprite : NormalMoodSprite;
    }

    public void CheckPortalPrice()
    {
        // The foreground pet's menu has no badge.
        if (PortalPrice is null) return;
        PortalPrice.SetActive(false);
        if (UpdatePrice() == 0 || !Node.ActiveInTree) return;
        StopRoutines();
        PriceLabel?.UpdateText($"{TravelPrice}");
        Run(EnableOnDelay(PortalPrice, PriceDelay));
    }

    public void InteractionCall()
    {
        if (LinkedKitty is { } cat) StartCatPet?.Invoke(cat);
    }

    public void CallCurrentNeed()
    {
        if (LinkedKitty is { IsSelected: false }) LinkedKitty.OnTap();
        else if (LinkedKitty is { Mood.OnMoodToTravel: false }) LinkedKitty.CallMoodAction((int)LinkedKitty.Mood.currentMood);
    }

    public void PortalCall()
    {
        UpdatePrice();
        if (LinkedKitty?.CanCatTravel() is not true || Kitty.SelectionLocked) return;
        if (FreeSlots < TravelPrices.Length && !Inventory.PurchaseWithCoins(TravelPrice))
        {
            CanvasManager.instance.EnableStore();
            return;
        }
        LinkedKitty.TrySendToSteal();
        onCatSent?.Invoke();
    }

    int UpdatePrice() => TravelPrice = FreeSlots switch
    {
        2 => EconomyValues.GetPrice(Economy.rowIds.CAT_PORTAL_SECOND),
        1 => EconomyValues.GetPrice(Economy.rowIds.CAT_PORTAL_THIRD),
        _ => 0,
    };
}
