namespace DadidiZudu;

/// <summary>The badge on the bell: its price, or that this ring is free.</summary>
public sealed class CatOutBellController : Component
{
    public required Label price, freeTitle;
    public required Image coinImage;

    /// <summary>A tag of 200 × 68 units.</summary>
    public static Node Build(out CatOutBellController badge) => Kit.Card(200, 68, radius: 34).Named("BellPrice")
        .Holding(
            Kit.Icon("Coin", 52).At(-58, 0).Its(out Image coin),
            Kit.Label(110, 58, 42).At(28, 0).Its(out Label cost),
            Kit.Text(Game.rowIds.General_Free, 172, 58, 40).Its(out Label free))
        .With(new CatOutBellController { price = cost, coinImage = coin, freeTitle = free }, out badge);

    public void Configure()
    {
        var free = Prefs.GetInt(ActivePet.BellUsedKey) == 0 && PetTravelController.TravelCount >= 5;
        price.Text = $"{Inventory.GetBellPrice(0)}";
        freeTitle.Node.SetActive(free);
        price.Node.SetActive(!free);
        coinImage.Node.SetActive(!free);
    }

    // The pet may already be out when the game is launched.
    protected override void OnEnable() => Configure();
}
