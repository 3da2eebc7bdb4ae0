namespace DadidiZudu;

/// <summary>Buying a pet out of a box: pay with <see cref="TryPurchaseCat"/>, then <see cref="PurchaseCat"/>.</summary>
public static class CatPurchaser
{
    public static int Price => EconomyValues.GetPrice(CatManager.UnlockedCats.Count switch
    {
        2 => Economy.rowIds.CAT_PRICE_A,
        3 => Economy.rowIds.CAT_PRICE_B,
        4 => Economy.rowIds.CAT_PRICE_C,
        _ => Economy.rowIds.CAT_PRICE,
    });

    /// <summary>The room has a pet that nobody owns yet.</summary>
    public static bool HasPetLeft => CatManager.LockedDogs.Count > 0;

    /// <summary>A pet can be bought: no gems are taken when the room has none left to give.</summary>
    public static bool IsOnOffer => HasPetLeft;

    public static bool CanPurchaseCat() => IsOnOffer && Inventory.CanUseGems(Price);

    public static bool TryPurchaseCat() => IsOnOffer && Inventory.PurchaseWithGems(Price);

    /// <summary>The new pet's id, or -1 when none is left.</summary>
    public static int PurchaseCat()
    {
        if (CatManager.LockedDogs is not { Count: > 0 } left) return -1;
        var id = Chance.Pick(left);
        ItemManager.UnlockDog(id);
        CatManager.UnlockCat(id);
        return id;
    }
}
