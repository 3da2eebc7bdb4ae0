namespace DadidiZudu;

/// <summary>Buying a pet under the room-blind flag: pay with <see cref="TryPurchaseCat"/>, then <see cref="PurchaseCat"/>.</summary>
public static class CatPurchaser
{
    public static int Price => EconomyValues.GetPrice(CatManager.UnlockedCats.Count switch
    {
        2 => Economy.rowIds.CAT_PRICE_A,
        3 => Economy.rowIds.CAT_PRICE_B,
        4 => Economy.rowIds.CAT_PRICE_C,
        _ => Economy.rowIds.CAT_PRICE,
    });

    public static bool CanPurchaseCat() => Inventory.CanUseGems(Price);

    public static bool TryPurchaseCat() => Inventory.PurchaseWithGems(Price);

    /// <summary>The new pet's id, or -1 when none is left.</summary>
    public static int PurchaseCat()
    {
        var id = CatManager.GetLockedCatID();
        if (id >= 0) CatManager.UnlockCat(id);
        return id;
    }
}
