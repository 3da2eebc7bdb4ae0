/*
 * Spends the player's coins and gems by working the game's own windows through Player. Each method
 * opens what it needs, repeats its purchases while the balance allows, and ends with Rest, so that
 * the next errand starts from a clear room. Collector decides when to call them and whether gems
 * are still needed.
 */
namespace DadidiZudu.Workbench;

/// <summary>Takes the day's gifts, turns coins into gems, and buys pets and wearables.</summary>
public sealed class Shopper(Player player)
{
    GameDriver Game => player.Game;

    static int GemPrice => EconomyValues.GetPrice(Economy.rowIds.COINS_TO_GEMS);

    /// <summary>In the home room, where the gem dog lives.</summary>
    public void VisitGemDog(bool needsGems)
    {
        var dog = RoomController.CurrentRoom!.GemDogNode!.All<GemDog>().Single().Node;
        // Player taps NormalChest by itself while a window is up, so this pursuit also gets the
        // free chest out of the way before the claim.
        player.Pursue("visit the gem dog", () => Game.CanTap("ClaimGems") && !GemDogManager.IsChestFree, () => player.Reach(dog));
        Game.Tap("ClaimGems");
        if (needsGems && Inventory.GoldCount >= GemPrice) Game.Tap("ClaimGems");
        player.Rest();
    }

    public void VisitStore(bool needsGems)
    {
        player.Pursue("open the store", () => Game.Sees("Store"), "Menu", "OpenStore");
        TurnTo(0).Tap("FreeGift");
        if (needsGems && Inventory.GoldCount >= GemPrice)
        {
            TurnTo(1).Tap("Offer_0");
            // TurnTo runs once, as the loop's initializer; the balance is read again before each
            // tap.
            for (TurnTo(2); Inventory.GoldCount >= GemPrice;) Game.Tap("CoinsToGems");
        }

        Game.Wait(1.5f);
        player.Rest();
    }

    public void BuyPets()
    {
        var room = RoomController.CurrentRoom!;
        if (room.Node.Find("FreeCatBox") is { ActiveInTree: true } parcel)
            BuyPet(() => Game.TryTap("OpenCatBox") || player.Reach(parcel));
        while (CatPurchaser.IsOnOffer)
        {
            // Both prices are read anew for each pet. The cheaper way is taken, and the album wins
            // a tie: at 30 in the album and 25 for the box, 25 gems are enough and the box is
            // opened.
            var inAlbum = CatManager.costofDogPerRoom[room.UniqueId];
            if (Inventory.GemCount < Math.Min(inAlbum, CatPurchaser.Price)) return;
            string[] way = inAlbum <= CatPurchaser.Price ? ["Menu", "OpenAlbum", "BuyPet"] : ["Menu", "OpenNewCat", "OpenCatBox"];
            BuyPet(() => player.TapFurthest(way));
        }
    }

    public void BuyWearables()
    {
        // The search starts over after each purchase, since that changes both the balance and what
        // is missing.
        while (Missing.Wearables.FirstOrDefault(wearable => Inventory.CanSpend(wearable.currency, wearable.price)) is { } wanted)
        {
            var name = $"Wearable_{wanted.type}_{wanted.id}";
            // Each attempt takes one step: open the boutique, switch to the shop, pick the tab,
            // then buy. TapFurthest tries BuyOutfit before the wearable itself, and the page turns
            // only when neither can be tapped.
            player.Pursue($"buy {name}", () => BoutiqueManager.IsWereableUnlocked(wanted), () =>
                !Game.Sees("Boutique") ? player.TapFurthest("Menu", "OpenBoutique")
                : BoutiqueWindow.instance is { isShop: false } ? Game.TryTap("BoutiqueMode")
                : BoutiqueWindow.instance.actualShop != wanted.type ? Game.TryTap($"Tab{wanted.type}")
                : player.TapFurthest(name, "BuyOutfit") || player.TurnPage("NextPage"));
        }

        player.Rest();
    }

    void BuyPet(Func<bool> attempt)
    {
        var owned = CatManager.UnlockedCats.Count;
        player.Pursue("buy a pet", () => CatManager.UnlockedCats.Count > owned, attempt);
        Game.Tap("KeepPet").Wait(0.5f);
        player.Rest();
    }

    GameDriver TurnTo(int page)
    {
        player.Pursue($"turn to the store's page {page}", () => StorePage.mainPage == page, () => player.TurnPage("NextPage"));
        return Game;
    }
}
