/*
 * Offers a button that fills the save. The first frame hides the panel for good when it is not
 * wanted or room 0 is complete. Otherwise it is there at once, or waits until the travel count
 * passes 3, which OnFrame watches.
 */
namespace DadidiZudu;

/// <summary>The developer panel, which fills the save. It keeps out of the way of the first lessons.</summary>
public sealed class GetAllItems : Component
{
    const int LastTripWithout = 3, RoomsGiven = 3, CatsGiven = 30;

    public bool show;

    bool checkForUpdate;

    Group canvasG => Node.Require<Group>();

    public void GetItemsAndCurrency()
    {
        for (var room = 0; room < RoomsGiven; room++) ItemManager.UnlockAllItems(room);
        Inventory.AddCoins(100000);
        Inventory.AddGem(10000);
        for (var cat = 0; cat < CatsGiven; cat++) ZephSave.SetFixedInt(ZephSaveNames.FixedIntKeys.Cat_, cat, 1);
        CatManager.CloudSaveCheck();
        CanvasManager.instance.ReloadRoom();
        Node.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        if (!show || ItemManager.GetTotalUnlockedItemsOnRoom(0) == ItemManager.GetTotalItemsOnRoom(0)) Node.SetActive(false);
        else if (PetTravelController.TravelCount <= LastTripWithout) Offer(false);
    }

    protected override void OnFrame()
    {
        if (checkForUpdate && PetTravelController.TravelCount > LastTripWithout) Offer(true);
    }

    /// <summary>
    /// Only fades the node and stops its taps. The node stays active, because OnFrame must go on
    /// watching the count.
    /// </summary>
    void Offer(bool offered)
    {
        canvasG.Alpha = offered ? 1 : 0;
        canvasG.Interactable = canvasG.BlocksTaps = offered;
        checkForUpdate = !offered;
    }
}
