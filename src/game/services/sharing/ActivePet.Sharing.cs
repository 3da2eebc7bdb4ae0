namespace DadidiZudu;

public sealed partial class ActivePet
{
    /// <summary>One of them stands beside the pet while it holds its loot.</summary>
    public Node? itemShareBtn, repeatedItemShareBtn;

    void OfferShare(bool offered)
    {
        var owned = offered && ItemManager.IsItemUnlocked(RoomPet.Loot, RoomController.CurrentRoomID);
        itemShareBtn?.SetActive(offered && !owned);
        repeatedItemShareBtn?.SetActive(owned);
    }
}
