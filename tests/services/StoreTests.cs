/*
 * Plays through the store to check its daily gift, the exchange of coins and gems, and the weekly,
 * room and ultimate offers with their badges and count-downs. The tests launch a save with a
 * chosen purse or end date, tap their way in, and compare the wallet or the stored dates. Prices
 * are mostly checked by what is left after a purchase, so the starting gold is picked to be just
 * enough or just too little. Skip moves the clock over the hour at which an offer changes.
 */
namespace DadidiZudu.Tests;

public sealed class StoreTests : GameTest
{
    static (int Coins, int Gems) Wallet => (Inventory.GoldCount, Inventory.GemCount);

    [Fact]
    public void The_gift_is_given_once_a_day_and_the_second_week_is_leaner()
    {
        game.Launch(Saves.AfterTutorial).Tap("Menu").Tap("OpenStore");
        // These are the gems of nine days in a row. The second day gives 2 but the ninth only 1,
        // which is the leaner second week. The gift is tapped twice each day, and the second tap
        // must add nothing.
        foreach (var gems in new[] { 1, 2, 1, 1, 1, 1, 3, 1, 1 })
        {
            var before = Wallet.Gems;
            game.Tap("FreeGift").Tap("FreeGift").Wait(2);
            Assert.Equal(gems, Wallet.Gems - before);
            game.Skip(TimeSpan.FromDays(1));
        }

        game.Tap("FreeGift").Wait(2).Relaunch().Tap("CoinCounter").Tap("FreeGift").Wait(2);
        // The nine days give 12 gems and the tenth 1 more, so the tap after the relaunch on the
        // same day gives nothing.
        Assert.Equal(13, Wallet.Gems);
    }

    [Fact]
    public void The_stores_own_texts_are_drawn_as_it_opens_and_not_when_the_language_changes()
    {
        game.Launch(Saves.AfterTutorial).Tap("CoinCounter").Wait(0.5f);
        // Holds on to the label itself, so that the same object can be read before and after the
        // language changes.
        var label = game.Stage.Root.All<LanguageLocalizeStoreTitle>().First(text => text.id == "DailyGift_desc").label!;
        var english = label.Text;
        LanguageWizard.SetLanguage(DeviceLanguage.German);
        game.Wait(0.1f);
        Assert.Equal(english, label.Text);
        game.Escape().Wait(1).Tap("CoinCounter").Wait(0.5f);
        Assert.Equal(LanguageWizard.GetStoreText("DailyGift_desc"), label.Text);
        Assert.NotEqual(english, label.Text);
    }

    // A badge's count-down is a routine of the area it stands in, which stops whenever that is hidden.
    [Fact]
    public void A_badge_counts_on_after_its_area_was_hidden_and_goes_when_its_offer_ends()
    {
        // The next room deal is put two days away, so that no new offer brings the badge back when
        // this one ends.
        game.Launch(Saves.AfterTutorial.With(StoreUI.RoomBadgeKey, 1).WithDate(StoreUI.RoomEndKey, TimeSpan.FromSeconds(20))
            .WithDate("NextRoomDealTime", TimeSpan.FromDays(2)));
        Assert.True(game.Wait(0.5f).Sees("OpenRoomDeal"));
        var area = CanvasManager.instance.NotificationsArea;
        area.SetActive(false);
        game.Wait(1);
        area.SetActive(true);
        Assert.False(game.Wait(10).Sees("OpenRoomDeal"));
    }

    [Fact]
    public void The_exchange_trades_both_ways_and_refuses_what_cannot_be_paid()
    {
        game.Launch(Saves.AfterTutorial.With("gold", 2760)).Tap("CoinCounter").Wait(0.5f);
        game.Drag(new(900, 1400), new(300, 1400)).Wait(0.5f).Tap("NextPage");
        game.Tap("GemsToCoins").Tap("BuyManyGems").Tap("Yes").Tap("CoinsToGems").Tap("CoinsToGems").Wait(2);
        // The first GemsToCoins has no gem to sell and does nothing. The purchases then take 2750
        // of the 2760 coins for 11 gems, and the 10 left over buy nothing more.
        Assert.Equal((10, 11), Wallet);
        game.Tap("GemsToCoins").Wait(2);
        // One gem sells for 125 coins.
        Assert.Equal((135, 10), Wallet);
    }

    [Fact]
    public void The_weekly_offer_sells_each_gem_once_and_is_restocked_on_Sunday()
    {
        game.Launch(Saves.AfterTutorial.With("gold", 1000)).Tap("OpenNewDeals").Tap("Offer_0").Tap("Offer_0").Wait(2);
        // One gem cost 150 coins, and the second tap on the same offer bought nothing.
        Assert.Equal((850, 1), Wallet);
        Assert.Equal(new DateTime(2030, 3, 10, 10, 0, 0), StoreUI.NextDealTime);
        Assert.False(game.Relaunch().Sees("OpenNewDeals"));
        game.Tap("CoinCounter").Tap("NextPage").Tap("Offer_0").Wait(2);
        Assert.Equal((850, 1), Wallet);

        game.Skip(TimeSpan.FromDays(6)).Tap("Offer_0").Wait(2);
        // Only the gems are compared, so the check does not depend on the price of the restocked
        // offer.
        Assert.Equal(2, Wallet.Gems);
    }

    [Fact]
    public void A_room_offer_comes_at_noon_the_next_day_moves_the_week_and_never_repeats()
    {
        game.Launch(Saves.AfterTutorial).Skip(TimeSpan.FromHours(26)).Tap("OpenRoomDeal");
        // The game starts at 10 in the morning, so 26 hours lead to noon of the next day. The
        // weekly date moves from Sunday at 10 to Monday at noon.
        Assert.Equal(new DateTime(2030, 3, 11, 12, 0, 0), StoreUI.NextDealTime);
        for (var day = 0; day < 5; day++)
        {
            var before = Prefs.GetInt("RoomSpecialDeal");
            game.Skip(TimeSpan.FromDays(1)).Wait(0.1f);
            // Each day's offer is compared with that of the day before, so this rules out repeats
            // in a row, not a return after several days.
            Assert.NotEqual(before, Prefs.GetInt("RoomSpecialDeal"));
        }
    }

    [Theory]
    [InlineData(StoreUI.WeeklyEndKey, "CoinCounter", "WeeklyDealEnds", true)]
    [InlineData(StoreUI.RoomEndKey, "OpenRoomDeal", "RoomDealEnds", false)]
    public void On_the_step_that_renews_an_offer_its_label_still_counts_down_the_old_one(string end, string open, string label,
        bool weekly)
    {
        game.Launch(Saves.AfterTutorial.WithDate(end, TimeSpan.FromSeconds(40)).With(StoreUI.RoomBadgeKey, 1)
            .WithDate("NextRoomDealTime", TimeSpan.FromDays(2))).Tap(open);
        var shown = game.Stage.Root.Find(label)!.Require<Label>();
        var ending = DateEvents.GetDate(end);
        // One frame now makes one step of the clock, so the loop stops on the very step that
        // renews the date. It has no other end.
        game.FrameSeconds = Clock.StepSeconds;
        while (DateEvents.GetDate(end) == ending) game.Frame();
        // The text for no time left is what the label must still show on that step. One frame
        // later it has to count towards the new date.
        var over = weekly ? TimeLeftText.Weekly(TimeSpan.Zero) : TimeLeftText.Room(TimeSpan.Zero);
        Assert.EndsWith(over, shown.Text);
        game.Frame();
        Assert.DoesNotContain(over, shown.Text);
    }

    [Fact]
    public void The_fifteenth_trip_brings_the_ultimate_offer_for_three_hours()
    {
        game.Launch(Saves.AfterTutorial.With("TravelTimes", 15).With("gold", 125)).Tap("Pet").Tap("GoOut");
        game.Tap("OpenUltimateDeal").Tap("Offer_2").Tap("Offer_1").Wait(2);
        // The 125 coins pay for only one of the two offers tapped; the other must leave the wallet
        // alone.
        Assert.Equal((0, 1), Wallet);
        game.Skip(TimeSpan.FromHours(3)).Wait(1.5f);
        Assert.False(game.Sees("OpenUltimateDeal") || game.Sees("UltimateOffer"));
    }

    [Fact]
    public void The_store_opens_in_front_of_a_pet_that_cannot_be_paid_for()
    {
        game.Launch(Saves.AfterTutorial);
        PopUpManager.instance.OpenPopUp(BFDManager.instance.bfdNewCat.Node);
        CanvasManager.instance.EnableStore();
        // The gift can be tapped only if the store lies in front of the new pet's window. A single
        // Escape then has to close the store.
        game.Tap("FreeGift").Escape().Wait(2);
        Assert.Equal((1, false), (Wallet.Gems, game.Sees("Store")));
    }

    /// <summary>
    /// Both ends of the range are allowed. A gem priced below what it sells for could be bought and
    /// sold again for a profit, and one above the plain exchange price would be no offer.
    /// </summary>
    [Fact]
    public void No_offer_makes_coins_from_nothing() => Assert.All(
        Deal.Weekly.Concat(Deal.Room).Append(Deal.Ultimate).SelectMany(deal => deal.Prices),
        price => Assert.InRange(price, EconomyValues.GetPrice(Economy.rowIds.GEM_TO_COIN),
            EconomyValues.GetPrice(Economy.rowIds.COINS_TO_GEMS)));

    [Fact]
    public void Gems_change_hands_before_the_first_world_is_bought()
    {
        game.Launch(Saves.AfterTutorial.Without("Room_1").InRoom(0).With("TravelTimes", 7).With("gems", 8).With("gold", 0))
            .Tap("CoinCounter").Tap("FreeGift").Wait(2);
        Assert.Equal((0, 9), Wallet);
        game.Tap("PreviousPage").Tap("GemsToCoins").Wait(2);
        Assert.Equal((EconomyValues.GetPrice(Economy.rowIds.GEM_TO_COIN), 8), Wallet);
        game.Escape().Wait(0.5f);
        // Opens the window by a direct call, so the claim does not depend on whether he is in the
        // room or due for a visit.
        GemDogManager.instance.OpenWindow();
        game.Wait(0.5f).Tap("ClaimGems").Wait(2);
        Assert.True(Wallet.Gems > 8);
    }
}
