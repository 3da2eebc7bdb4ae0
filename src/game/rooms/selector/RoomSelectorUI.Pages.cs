/*
 * Draws the selector's page for one index in one of three forms: an owned room, a locked room with
 * its price, or a room still to come. UpdatePage picks the form, sets the switches that the forms
 * share and leaves the counts to the matching draw method, then draws gems, page circles and name.
 * It is reached from ForcePage and, for other page changes, through LevelPage.PageChanged.
 */
namespace DadidiZudu;

public sealed partial class RoomSelectorUI
{
    /// <summary>The name of the room on show: the drop-down's header, written through its setter in material 0.</summary>
    public required Label RoomNameLabel;

    public required Label RoomPriceLabel, CatNodesLabel, ItemsCountLabel;
    public required Node GoLabel, priceGroup, SoonLabel, lockSprite, itemsBadge, halfOFFGO, freeGO;
    public required ColorMirrorSwap[] swaps;
    public required AnimatedButton catslots, items;
    public required RoomTripView tripView;

    /// <summary>The sockets for a room's secret gems, and the gems in them.</summary>
    public required Node[] gemCounBG, gemCountFG;

    public void UpdatePage(int newPage)
    {
        // The page at PageLimit has no room behind it, so owned falls to false without a look-up,
        // and the item and gem tables are not asked either. It still shows the lock, but neither
        // price nor Go.
        var soon = newPage == LevelPage.PageLimit;
        var owned = !soon && RoomController.IsRoomUnlocked(newPage);
        GoLabel.SetActive(owned);
        priceGroup.SetActive(!owned && !soon);
        SoonLabel.SetActive(soon);
        lockSprite.SetActive(!owned);
        tripView.Node.SetActive(owned);
        itemsBadge.SetActive(owned && ItemManager.GetLockedItems(newPage).Count == 0);
        catslots.interactable = items.interactable = owned;
        foreach (var swap in swaps) swap.SetColor(owned || soon);

        if (soon) DrawSoonRoom();
        else if (owned) DrawUnlockedRoom(newPage);
        else DrawLockedRoom(newPage);

        DrawSecretGems(newPage);
        PageCircles.ShowPage(newPage);
        RoomNameLabel.Node.Require<TextMeshSetter>().SetText(LanguageWizard.GetGameRoomName(newPage));
    }

    void DrawUnlockedRoom(int room)
    {
        var (found, total) = (ItemManager.GetTotalUnlockedItemsOnRoom(room), ItemManager.GetTotalItemsOnRoom(room));
        // A full collection drops its total: 5 of 12 reads 5/12, while 12 of 12 reads 12.
        DrawCounts($"{CatManager.GetTotalUnlockedCatsForRoom(room)}/{CatManager.MaxCats}",
            found >= total ? $"{found}" : $"{found}/{total}");
        tripView.Show(room);
    }

    void DrawSoonRoom() => DrawCounts("??", "??");

    void DrawLockedRoom(int room)
    {
        var price = RoomController.GetRoomPrice(room);
        freeGO.SetActive(price == 0);
        // Against a list price of 100, a price of 50 shows halfOFFGO, 100 shows neither mark, and
        // 0 shows freeGO and hides the price label. Any reduction that stays above zero counts,
        // not just an exact half.
        halfOFFGO.SetActive(price > 0 && price < RoomController.prices[room]);
        RoomPriceLabel.Node.SetActive(price > 0);
        RoomPriceLabel.UpdateText(Inventory.PriceText(price, eCurrencyType.gem));
        DrawCounts($"{CatManager.MaxCats}", $"{ItemManager.GetTotalItemsOnRoom(room)}");
    }

    void DrawCounts(string cats, string things)
    {
        CatNodesLabel.UpdateText(cats);
        ItemsCountLabel.UpdateText(things);
    }

    void DrawSecretGems(int room)
    {
        // Sockets appear up to the room's count, while gems follow their stored flags, such as
        // SecretGems_R2_S0 for the first gem of room 2. Both arrays are read with the same i, so
        // gemCountFG needs an entry for each socket.
        var count = room == LevelPage.PageLimit ? 0 : ItemManager.RoomTotalSecrets[room];
        foreach (var (i, socket) in gemCounBG.Index())
        {
            socket.SetActive(i < count);
            gemCountFG[i].SetActive(Prefs.GetInt($"SecretGems_R{room}_S{i}") == 1);
        }
    }

    void DrawDropDown(int page)
    {
        // Rebuilt on each ForcePage, so that the selected entry and the marks of returned pets
        // match the page turned to.
        for (var id = 0; id < RoomController.TotalRooms; id++)
            DropDown.SetButton(id, (WorldTravel.HasComeBack(id) ? "<sprite=34> " : "") + LanguageWizard.GetGameRoomName(id), id,
                id == page ? ZephDropDown.eButtonState.Selected : ZephDropDown.eButtonState.Enabled);
    }
}
