namespace DadidiZudu;

/// <summary>The badge on the bell: its price, or that this ring is free.</summary>
public sealed class CatOutBellController : Component
{
    public required Label price, freeTitle;
    public required Image coinImage;

    public void Configure()
    {
        var free = Prefs.GetInt(ActivePet.BellUsedKey) == 0 && RoomPet.Trips >= 5;
        price.Text = $"{Inventory.GetBellPrice(0)}";
        freeTitle.Node.SetActive(free);
        price.Node.SetActive(!free);
        coinImage.Node.SetActive(!free);
    }

    // The pet may already be out when the game is launched.
    protected override void OnEnable() => Configure();
}
