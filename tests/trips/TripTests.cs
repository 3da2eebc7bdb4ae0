/*
 * Follows a pet's trip from the care menu to the reveal, and checks the bells, video offers,
 * streaks and room views around it. Most tests shape a save with trips, items or coins, launch it
 * and tap through the game as a player would; a few call the travel controller directly to look at
 * a single draw. Where chance decides, a test goes through several seeds or launches until the
 * outcome it needs turns up. Results are read from memory and from the preferences, because a
 * reveal changes the two at different moments.
 */
namespace DadidiZudu.Tests;

public sealed class TripTests : GameTest
{
    static readonly TimeSpan Hour = TimeSpan.FromHours(1);
    /// <summary>
    /// The count of trips in this save is 12, so a test that completes one trip expects 13.
    /// </summary>
    static readonly Save Seasoned = Saves.AfterTutorial.With("Rated", 1);

    [Fact]
    public void ATripCountsDownAndBringsAnItemAndCoins()
    {
        // The countdown reads 239 seconds 1.2 seconds after the pet leaves, so this trip takes
        // about four minutes and the hour skipped below is more than enough to end it.
        game.Launch(Seasoned).Tap("Pet").Tap("GoOut").Wait(1.2f);
        Assert.Equal("239s", game.TextOf("Countdown"));
        game.Relaunch().Until(() => game.Sees("Countdown")).Skip(Hour).Wait(1.5f);
        Assert.False(game.Sees("Countdown"));

        game.Tap("Pet").Until(PetTravelController.CanTravel).Wait(4);
        // The room starts without items, so its list must hold just the one that the trip had
        // written down as its loot.
        Assert.Equal([game.Prefs.GetInt("ItemAtRoom_1")], ItemManager.GetUnlockedItems(1));
        Assert.Equal(13, game.Prefs.GetInt("TravelTimes"));
        Assert.InRange(game.Prefs.GetInt("gold"), 1, 49);
        Assert.True(game.CanTap("Pet") && game.CanTap("Menu"));
    }

    [Fact]
    public void AnOwnedItemPaysCoins()
    {
        // A trip with no time left is over as soon as the game is launched. Item 3 is owned
        // already, so the reveal pays 10 to 20 coins in its place.
        game.Launch(Seasoned.WithItems(1, 3).OnTrip(1, TimeSpan.Zero, item: 3)).Wait(1).Tap("Pet").Wait(5);
        Assert.InRange(game.Prefs.GetInt("gold"), 10, 20);
        Assert.Equal(13, game.Prefs.GetInt("TravelTimes"));
    }

    [Fact]
    public void ANewItemsCoinsAreDrawnAfterTheHappinessIsResetAndTheLastMayTakeSomeBack()
    {
        // With the happiness still at 100 every amount would have a bonus of at least 5, so it could never be below 6.
        var (withoutBonus, takenBack) = (false, false);
        // Both outcomes depend on chance, so new seeds are tried until each has been seen once. If
        // 60 seeds do not show both, the test fails.
        for (var seed = 1; seed <= 60 && !(withoutBonus && takenBack); seed++)
        {
            game.Seed = seed;
            game.Launch(Seasoned.With("HappyLevelRoom_1", 100).OnTrip(1, TimeSpan.Zero, item: 9)).Wait(1).Tap("Pet");
            var most = 0;
            // Steps a single frame at a time to catch the highest count on the way. If it peaks at
            // 8 and ends at 7, the last coin has taken one back, which the final count alone would
            // not show.
            for (var frame = 0; frame < 400; frame++)
            {
                game.Frame();
                most = Math.Max(most, Inventory.GetCoinCount());
            }

            var coins = Inventory.GetCoinCount();
            Assert.Equal(coins, game.Prefs.GetInt("gold"));
            (withoutBonus, takenBack) = (withoutBonus || coins < 6, takenBack || most > coins);
        }

        Assert.True(withoutBonus && takenBack);
    }

    // The reveal counts the trip before it resets the happiness, and the first two trips cannot lower it.
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 0)]
    [InlineData(12, 0)]
    public void ARevealLeavesTheRoomUnhappyFromTheSecondTripOn(int trips, int happiness)
    {
        // The happiness starts at 60, which is neither of the expected values, so a reveal that
        // left it alone would fail. With no trips before, the count becomes 1 and the room ends at
        // 100; with one before, it becomes 2 and the room ends at 0.
        game.Launch(Seasoned.With("TravelTimes", trips).With("HappyLevelRoom_1", 60).OnTrip(1, TimeSpan.Zero, item: 9))
            .Wait(1).Tap("Pet").Until(PetTravelController.CanTravel).Wait(1);
        Assert.Equal((trips + 1, happiness), (game.Prefs.GetInt("TravelTimes"), game.Prefs.GetInt("HappyLevelRoom_1")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingInMidRevealSavesNoneOfIt(bool orderly)
    {
        // Waits until the item is unlocked in memory and leaves half a second later. After the
        // relaunch the count must be 12 again, the item locked and the pet still waiting with its
        // loot, whether the game was quit first or simply cut off.
        game.Launch(Seasoned.OnTrip(1, TimeSpan.Zero, item: 9)).Wait(1).Tap("Pet").Until(() => ItemManager.IsItemUnlocked(9, 1))
            .Wait(0.5f);
        (orderly ? game.Quit() : game).Relaunch();
        Assert.Equal((12, false, true),
            (PetTravelController.TravelCount, ItemManager.IsItemUnlocked(9, 1), PetTravelController.IsBack()));
    }

    [Fact]
    public void DrummingOnTheReturningPetCountsOneTrip()
    {
        game.Launch(Seasoned.OnTrip(1, Hour, item: 9)).Skip(Hour);
        // The pet's place is looked up again before each of the 60 taps, so they follow it as it
        // moves. They go on for at least 3.6 seconds, well into the reveal, and may not start a
        // second one.
        for (var tap = 0; tap < 60; tap++) game.TapAt(GameDriver.PointOf(ActivePet.instance.Node)).Wait(0.06f);
        Assert.Equal(13, game.Wait(3).Prefs.GetInt("TravelTimes"));
    }

    [Fact]
    public void ARevealEndsThoughTheRoomHasNoPlaceForTheItem()
    {
        // Reaching the state in which the pet can travel again shows that the reveal did not get
        // stuck on item 500.
        game.Launch(Seasoned.OnTrip(1, TimeSpan.Zero, item: 500)).Wait(1).Tap("Pet").Until(PetTravelController.CanTravel).Wait(1);
        Assert.True(game.CanTap("Pet") && game.CanTap("Menu"));
    }

    /// <summary>
    /// A ring costs 100 coins once the free one is used: 130 leaves 30, while 99 is one short and
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 0)]
    [InlineData(1, 130, true, 30)]
    [InlineData(1, 99, false, 99)]
    public void OnlyTheFirstRingIsFree(int bellUsed, int coins, bool comesHome, int coinsLeft)
    {
        game.Launch(Seasoned.With("BellUsed", bellUsed).With("gold", coins).OnTrip(1, Hour)).Tap("Bell").Wait(0.5f);
        // The free ring may ask nothing, so Yes is tapped just when it is there, and one body
        // serves the three cases.
        if (game.Sees("Yes")) game.Tap("Yes").Wait(0.5f);
        Assert.Equal((comesHome, coinsLeft, 1),
            (PetTravelController.IsBack(), game.Prefs.GetInt("gold"), game.Prefs.GetInt("BellUsed")));
    }

    [Fact]
    public void NoVideoIsOfferedOnTheTripsOfTheLessons()
    {
        // Offers are drawn by chance, so a single launch without one would prove little; fifteen
        // seeds are tried.
        for (var seed = 1; seed <= 15; seed++)
        {
            game.Seed = seed;
            game.Launch(Saves.InTutorial(5)).Wait(1).Tap("Pet").Tap("GoOut").Wait(1.6f);
            Assert.True(game.Sees("Bell"));
            Assert.False(game.Sees("AdBell") || game.Sees("CoinAd") || game.Sees("AdOffer"));
        }
    }

    [Theory]
    [InlineData("CoinAd", 60)]
    [InlineData("AdBell", 0)]
    [InlineData("AdOffer/Coins", 50)]
    [InlineData("AdOffer/Recall", 0)]
    public void AWatchedVideoPaysOrRecalls(string offer, int coins)
    {
        // Launches the same save again until the wanted offer is drawn, and gives up after 60
        // misses. The full path, such as AdOffer/Coins, tells the two kinds of offer apart, while
        // the tap below needs just the part before the slash.
        for (var draws = 0; !game.Launch(Seasoned).Tap("Pet").Tap("GoOut").Wait(1.6f).Sees(offer); draws++)
            Assert.True(draws < 60);
        game.Tap(offer.Split('/')[0]).Wait(AdScreen.Seconds + 5);
        // An expected amount of 0 stands for an offer that recalls the pet, so the second value is
        // true in exactly those cases.
        Assert.Equal((coins, coins == 0), (game.Prefs.GetInt("gold"), PetTravelController.IsBack()));
        Assert.False(game.Sees(offer));
    }

    [Fact]
    public void TheBadgeShowsWhileAPetWaitsInAnotherRoom()
    {
        // The room named last is the one the player stands in, here room 1. Its own pet is back at
        // once and may not raise the badge; the pet of room 2 does so after its hour.
        game.Launch(Seasoned.InRoom(2).InRoom(1).OnTrip(1, TimeSpan.Zero).OnTrip(2, Hour)).Wait(3.1f);
        Assert.False(game.Sees("PetBackBadge"));
        Assert.True(game.Skip(Hour).Wait(3.1f).Sees("PetBackBadge"));
    }

    [Fact]
    public void WithThreePetsOutTheFourthRoomExplainsWhyItsPetStaysHome()
    {
        var threeOut = Seasoned.InRoom(2).InRoom(3).InRoom(4).OnTrip(1, Hour).OnTrip(2, Hour).OnTrip(3, Hour);
        game.Launch(threeOut).Wait(1).Tap("Pet").Wait(1);
        Assert.Equal("3/3", game.TextOf("TripsOut"));
        Assert.False(game.Sees("GoOut"));
        Assert.True(game.Tap("WhyNotOut").Wait(0.5f).Sees("TooManyOut"));
    }

    // A trip is counted by its mark, so return dates that the disk spoilt do not keep every pet at home for good.
    [Fact]
    public void SpoiltReturnDatesCountNoPetAsOut()
    {
        // Writes the earliest possible date as the return date of rooms 1 to 3, without the
        // IsStealingAtRoom marks. Counted by their dates, these three would fill the limit of
        // three pets and GoOut would be missing.
        var spoilt = new[] { 1, 2, 3 }.Aggregate(Seasoned.InRoom(2).InRoom(3).InRoom(4),
            (save, room) => save.With($"SteallingRoom_{room}", "1/1/0001 12:00:00 AM"));
        game.Launch(spoilt).Wait(1).Tap("Pet").Wait(1);
        Assert.True(game.CanTap("GoOut"));
    }

    // With few items the draw is always an item, and with all of them always coins.
    [Theory]
    [InlineData(2, eTheftTypes.GenericItem, 10, eTheftTypes.GenericItem, 11)]
    [InlineData(2, eTheftTypes.GenericItem, 11, eTheftTypes.Gold, 0)]
    [InlineData(2, eTheftTypes.Gold, 11, eTheftTypes.GenericItem, 0)]
    [InlineData(0, eTheftTypes.GenericItem, 11, eTheftTypes.GenericItem, 0)]
    [InlineData(103, eTheftTypes.Gold, 5, eTheftTypes.Gold, 6)]
    [InlineData(103, eTheftTypes.Gold, 6, eTheftTypes.Gold, 0)]
    public void AStreakBreaksOnlyPastItsLimit(int owned, eTheftTypes streak, int length, eTheftTypes next, int nextLength)
    {
        // With 2 items owned, an item streak of 10 grows to 11, and at 11 it breaks into coins and
        // starts again from 0. With nothing owned or nothing missing there is no other kind to
        // turn to, so the kind stays and just the count goes back to 0.
        game.Launch(Seasoned.WithItems(1, Enumerable.Range(0, owned)).With("STREAK_TYPE", (int)streak)
            .With("STREAK_COUNT", length));
        Assert.True(PetTravelController.Travel(0));
        // The pet is out by now, so a second trip must be refused and may not touch the streak.
        Assert.False(PetTravelController.Travel(0));
        Assert.Equal(((int)next, nextLength), (Prefs.GetInt("STREAK_TYPE"), Prefs.GetInt("STREAK_COUNT")));
        // A coin trip carries an item that is owned already, and an item trip one that is not.
        Assert.Equal(next == eTheftTypes.Gold, ItemManager.IsItemUnlocked(RoomPet.Loot, 1));
    }

    [Fact]
    public void ARoomWithoutMomentsDrawsAsUsualAndSavesTheScriptedFindForLater()
    {
        game.Launch(Seasoned.Without("FirstPurchasedRoomObject"));
        Moments.OfRoom!.catMomentsData.Clear();
        PetTravelController.ScheduleItemSteal();
        Assert.True(RoomPet.IsOut);
        Assert.False(Prefs.HasKey("FirstPurchasedRoomObject"));
    }

    // Only the first world bought sends for its first moment's item; any other item trip is drawn from what is missing.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnotherWorldsItemTripsAreDrawnFromAllItsMissingItems(bool secondPet)
    {
        // The two cases are a second pet in the first world and a second world beside it.
        var save = secondPet ? Seasoned.WithPets(1, 0, 1) : Seasoned.Without("FirstPurchasedRoomObject").InRoom(2).InRoom(1);
        HashSet<int> brought = [];
        for (var seed = 1; seed <= 3; seed++)
        {
            game.Seed = seed;
            game.Launch(save.With("STREAK_TYPE", 0).With("STREAK_COUNT", 0));
            PetTravelController.ScheduleItemSteal();
            brought.Add(RoomPet.Loot);
        }

        // Item 4 is the scripted find. The set equals it alone if each seed brought it, so one
        // other item among the three draws is enough to pass.
        Assert.NotEqual([4], brought);
    }

    // The reveal plays no music of its own, ends in the room whatever item it brings, and leaves the room's buttons as they are.
    [Theory]
    [InlineData(1, 102)]
    [InlineData(1, 9)]
    [InlineData(0, 5)]
    public void ARevealEndsInTheRoomWithItsButtons(int room, int item)
    {
        // The save for room 1 owns items 0 to 101, so 102 is a new find and 9 a repeated one. Room
        // 0 is tried with a tutorial save.
        var save = room == 0 ? Saves.InTutorial(5) : Seasoned.WithItems(1, Enumerable.Range(0, 102));
        game.Launch(save.OnTrip(room, TimeSpan.Zero, item)).Wait(2);
        // Noted before the reveal because it can differ between the saves; what matters is that it
        // is the same afterwards.
        var heart = game.Sees("Heart");
        game.Tap("Pet").Until(PetTravelController.CanTravel).Wait(3);
        Assert.True(ItemManager.IsItemUnlocked(item, room));
        Assert.Equal((heart, false), (game.Sees("Heart"), game.Sees("RoomSelectorPopUp")));
        Assert.DoesNotContain(game.Sounds, sound => sound is "BFD_ITEM" or "BFD_GOLD" or "BFD_LOOP_END");
    }

    [Fact]
    public void TheAwayViewIsPutAwayWhileThePetOfTheFirstTripIsHome()
    {
        new Newcomer(game.Launch(Saves.Empty)).PlayUntil(() => game.Sees("UpperBalloon"));
        Assert.False(game.Sees("Countdown"));
    }

    [Fact]
    public void AGameThatTakesTheRoomsPlaceHearsOfNoReturnBeforeThePetIsBack()
    {
        game.Launch(Seasoned.PetOut(TimeSpan.FromMinutes(1))).Wait(1);
        List<int> signals = [];
        DoggoTimmer.onCatBack += signals.Add;
        var host = game.Stage.Root.All<MiniGameController>().Single();
        host.OpenMiniGame(eMiniGameType.catcher);
        host.TryLoadMinigame();
        game.Wait(2);
        // The event is static and would keep calling this list in later tests. Removing it works
        // because two delegates made from the same method and object are equal.
        DoggoTimmer.onCatBack -= signals.Add;
        Assert.Empty(signals);
    }

    // The home room's pet of the same number wears something else.
    [Theory]
    [InlineData(1, "Boutique/Head/012/front")]
    [InlineData(0, "Boutique/Head/001/front")]
    public void APuppetWearsWhatItsOwnPetWears(int room, string hat)
    {
        game.Launch(Seasoned);
        // Pet 1 gets hat 12 in room 1 and hat 1 in room 0. A puppet that looked up its clothes by
        // the pet's number alone would show the same hat in both cases.
        BoutiqueManager.SetCatWear(eBoutiqueTypes.Head, CatManager.KeyOf(1, 1), 12);
        BoutiqueManager.SetCatWear(eBoutiqueTypes.Head, CatManager.KeyOf(1, 0), 1);
        game.Stage.Root.Add(ZODAzeva.Build(out var puppet));
        puppet.FillData(CatManager.GetPetData(1, room)!);
        Assert.Equal(hat, puppet.bHatFront[0].Sprite?.Path);
    }

    [Fact]
    public void TheCareMenuShowsOneFormAtATime()
    {
        new Newcomer(game.Launch(Saves.InTutorial(1))).PlayUntil(() => Newcomer.Trips == 2 && game.Sees("Treat"));
        Assert.False(game.Sees("OnlySend"));
    }

    [Fact]
    public void ATapOnAPetInTheBackgroundShowsItsName()
    {
        game.Launch(Seasoned.WithPets(1, 0, 1)).Wait(1);
        var pet = RoomController.CurrentRoom!.GetIncommingCatNode(1)!.GetCurrentActiveCatObject()!;
        // Forgets the sounds of the launch, so that a meow found below can come just from the tap.
        game.Sounds.Clear();
        game.TapAt(GameDriver.PointOf(pet)).Wait(0.5f);
        Assert.Equal(Markup.Literal(LanguageWizard.GetCatName(1, 1)), game.TextOf("PetNameTag"));
        Assert.DoesNotContain(game.Sounds, sound => sound.StartsWith("Meow"));
    }

    // With the reward canvas hidden no coin flies, yet the coin that was tapped away is still paid for.
    [Fact]
    public void ACoinTappedWhileTheRewardsAreHiddenStillPays()
    {
        game.ClearTheFloor(Saves.AfterTutorial);
        SceneCoinController.instance.SpawnCoinAtPosition(new(0, -3.5f), 3);
        // The coin's place is read while the canvas still shows, and the tap is made at that point
        // after the canvas is hidden.
        var point = game.Wait(0.6f).TapPoint("SceneCoin")!.Value;
        ParticleManager.instance.CanvasRect.Parent!.SetActive(false);
        game.TapAt(point).Wait(1);
        Assert.Equal((3, false), (game.Prefs.GetInt("gold"), game.Sees("SceneCoin")));
    }
}
