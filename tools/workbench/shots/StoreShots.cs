/*
 * Pictures the adverts, the shop, the special deals and the gem dog. Most shots are a variation of
 * the shopper's save, in which a few entries decide what is on offer, followed by the taps that
 * lead to it. Shop and Dog open their windows without waiting, so that each shot can choose its
 * own moment.
 */
namespace DadidiZudu.Workbench;

sealed class StoreShots : IShotList
{
    /// <summary>
    /// Adverts and deal variants are spread in as one shot each, named by room or number, so the
    /// list grows with them. Room deals belong to the room after their number: variant 0 is shown
    /// in room 1. DealBadges resets DailyRewardUsed, waits for the gem dog's window and closes it,
    /// as the badges are looked at behind it.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Advert.All.Select(advert => new Shot($"Advert{advert.Room}",
            game => game.Open(() => Node.Canvas("Canvas", 0, advert.Build())).Wait(2.2f))),
        new("AdvertEnding", game =>
        {
            game.Launch(Saves.AfterTutorial);
            ZephAds.instance.ButtonReward(0);
            game.Wait(4.6f);
        }),
        new("AdCat", game => game.Launch(Saves.Shopper.Without("ADANGEL")).Until(() => game.Sees("AdCat")).Wait(1)),
        new("StoreGift", game => Shop(game, Saves.Shopper.With("TotalDailyRewards", 2)).Wait(0.6f)),
        new("StoreGiftTaken", game => Shop(game, Saves.Shopper).Tap("FreeGift").Wait(2)),
        .. Enumerable.Range(0, Deal.Variants).Select(variant => new Shot($"StoreWeekly{variant}", game =>
            Shop(game, Saves.Shopper.With("GemDogSpecialDeal", variant).WithDate("GEMDOG_DealTime", TimeSpan.FromHours(60)))
                .Tap("NextPage").Tap("Offer_0").Wait(2))),
        new("StoreExchange", game => Shop(game, Saves.Shopper).Tap("PreviousPage").Wait(0.6f)),
        new("StoreSurvey", game => Shop(game, Saves.Shopper).Tap("OpenOfferWall").Wait(0.6f)),
        new("StoreSurveyAnswered", game => Shop(game, Saves.Shopper).Tap("OpenOfferWall").Tap("Answer_1").Wait(0.6f)),
        new("StoreSurveyPaid", game => Shop(game, Saves.Shopper).Tap("OpenOfferWall").Tap("Answer_1").Wait(3)),
        new("DealBadges", game => game.Launch(Deals.With("DailyRewardUsed", 0))
            .Until(() => game.Sees("GemDogWindow")).Escape().Wait(0.6f)),
        .. Enumerable.Range(0, Deal.Variants).Select(variant => new Shot($"DealRoom{variant}", game =>
            game.Launch(Deals.With("RoomSpecialDeal", variant).InRoom(variant + 1)).Tap("OpenRoomDeal").Wait(0.6f))),
        new("DealUltimate", game => game.Launch(Deals).Tap("OpenUltimateDeal").Wait(0.6f)),
        new("GemDogChests", game =>
            game.Launch(Saves.Shopper.With("DailyRewardUsed", 0).With("ACTUAL_DAY_FOR_REWARD", 3)).Wait(2)),
        new("GemDogTaken", game => Dog(game, Saves.Shopper).Tap("ClaimGems").Wait(2)),
        new("GemDogBeforeAnyWorld", game => Dog(game, BeforeAnyWorld.With("DailyRewardUsed", 0)).Wait(0.6f)),
    ];

    /// <summary>
    /// Removes Room_1 and stands the player in room 0, for the gem dog as it looks without a world.
    /// </summary>
    static Save BeforeAnyWorld => Saves.Shopper.Without("Room_1").InRoom(0).With("TravelTimes", 7);

    /// <summary>
    /// Each deal takes both a badge flag and a date, here 20 hours for the room deal and 3 for the
    /// ultimate one.
    /// </summary>
    static Save Deals => Saves.Shopper
        .With("ShowRoomDealNotificationBadge", 1).WithDate("NewRoom_DealTime", TimeSpan.FromHours(20))
        .With("ShowUltimateDealNotificationBadge", 1).WithDate("UltimateDeal_DealTime", TimeSpan.FromHours(3));

    static GameDriver Shop(GameDriver game, Save save) => game.Launch(save).Tap("CoinCounter");

    /// <summary>
    /// Opens the window through its manager, so the daily reward need not be due.
    /// </summary>
    static GameDriver Dog(GameDriver game, Save save)
    {
        game.Launch(save);
        GemDogManager.instance.OpenWindow();
        return game;
    }
}
