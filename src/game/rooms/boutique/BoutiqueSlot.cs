namespace DadidiZudu;

/// <summary>One wearable in the boutique's list, with its price.</summary>
public sealed class BoutiqueSlot : Component
{
    static readonly Color goldColor = Palette.Sand, gemColor = Color.Hex("#f8dcec"), ownColor = Color.Hex("#e9e0f6");

    public required Image ItemRenderer;
    public required Label cost;
    public required Node isNewObj;
    public required Box background;

    BoutiqueSObject? slotObj;
    Color bgUnselectedColor;
    bool canBePicked;

    public static Node Build()
    {
        var slot = new BoutiqueSlot
        {
            ItemRenderer = Kit.Picture(null, 0, 0).Require<Image>(),
            cost = Kit.Label(180, 54, 40).At(0, -76).Require<Label>(),
            isNewObj = Kit.Badge(50).At(78, 84),
            background = Kit.Panel(208, 218, radius: 34).Require<Box>(),
        };
        var face = slot.background.Node.Holding(slot.ItemRenderer.Node, slot.cost.Node, slot.isNewObj);
        return Kit.Tappable("EmptySlot", slot.OnTap, face, eSoundClips.TAP_POP_RR1_POST).With(slot);
    }

    public static string PriceText(int price, eCurrencyType currency) =>
        $"{price}<sprite={(currency == eCurrencyType.coin ? 5 : 4)}>";

    public BoutiqueSObject? GetSlotObj() => slotObj;

    public void InjectData(BoutiqueSObject obj)
    {
        var owned = BoutiqueManager.IsWereableUnlocked(obj);
        var forSale = !owned && obj.currency is (eCurrencyType.coin or eCurrencyType.gem);
        (slotObj, canBePicked, Node.Name) = (obj, owned || forSale, $"Wearable_{obj.type}_{obj.id}");
        (ItemRenderer.Sprite, ItemRenderer.Color) = (obj.GetShopSprite(), obj.baseColor);
        ItemRenderer.Node.At(0, forSale ? 26 : 0).Sized(176, forSale ? 136 : 170);
        cost.UpdateText(forSale ? PriceText(obj.price, obj.currency) : "");
        isNewObj.SetActive(obj.isNew && !owned);

        bgUnselectedColor = owned ? ownColor : obj.currency switch
        {
            eCurrencyType.coin => goldColor,
            eCurrencyType.gem => gemColor,
            _ => Color.Clear,
        };
        if (BoutiqueWindow.instance.isCurrentlySelected(obj)) SelectSlot();
        else DeselectSlot();
    }

    public void SelectSlot() => background.ShowSelected(true);

    public void DeselectSlot()
    {
        background.ShowSelected(false);
        background.Color = bgUnselectedColor;
    }

    public void DisableSlot()
    {
        (slotObj, canBePicked, Node.Name, ItemRenderer.Sprite, cost.Text) = (null, false, "EmptySlot", null, "");
        isNewObj.SetActive(false);
        bgUnselectedColor = Color.Clear;
        DeselectSlot();
    }

    public void OnTap()
    {
        if (!canBePicked) return;
        BoutiqueWindow.instance.ItemSlotSelected(this);
    }
}
