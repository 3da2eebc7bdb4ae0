/*
 * Drives the room selector through a running game: each test builds a save, opens the selector on
 * it with Open, taps nodes by name, and reads either the screen or the preferences. The waits
 * between taps let pop-ups and page changes finish before the next look. Where the claim is about
 * what was stored, and not just shown, the game is relaunched first.
 */
namespace DadidiZudu.Tests;

public sealed class RoomSelectorTests : GameTest
{
    [Theory]
    [InlineData(50, 40)]
    [InlineData(51, 20)]
    [InlineData(103, 0)]
    public void ARoomCostsLessAsTheOneBeforeFills(int items, int price)
    {
        // The items go to room 1, because the price of room 2 depends on how full the room before
        // it is. The save holds 40 gems, exactly the full price.
        Open(Saves.AfterTutorial.With("gems", 40).WithItems(1, Enumerable.Range(0, items))).Tap("NextRoom").Wait(0.4f);
        // At the full price of 40 both expected values are false, so neither mark may show.
        Assert.Equal((price == 20, price == 0), (game.Sees("HalfOff"), game.Sees("Free")));

        // With every pop-up closed, going back would offer to quit the game.
        Assert.False(game.Tap("BuyRoom").Wait(0.3f).Sees("ExitPopUp"));
        var save = game.Relaunch().Prefs;
        // Of the 40 gems 0, 20 or 40 are left. A room bought here is stored without a trophy key.
        Assert.Equal((40 - price, 1, false), (save.GetInt("gems"), save.GetInt("Room_2"), save.HasKey("Trophy_2")));
    }

    [Fact]
    public void AnOwnedRoomCountsOnlyThePetsStoredForIt()
    {
        Open(Saves.AfterTutorial.With("Room_3", 1)).Tap("RoomName").Tap("RoomEntry_3").Wait(0.4f);
        Assert.Equal($"0/{CatManager.MaxCats}", game.TextOf("RoomPets"));
    }

    [Fact]
    public void WithoutTheGemsNothingIsBought()
    {
        // 39 gems are one short of the full price.
        Open(Saves.AfterTutorial.With("gems", 39)).Tap("NextRoom").Wait(0.4f).Tap("BuyRoom").Wait(0.3f);
        Assert.Equal((39, 0), (game.Prefs.GetInt("gems"), game.Prefs.GetInt("Room_2")));
        Assert.False(game.Sees("RoomSelectorPopUp"));
    }

    [Fact]
    public void ThePagesGoRoundThroughTheOneThatIsComingSoon()
    {
        // From room 1 the first step back reaches room 0 and the second goes round the end to the
        // page without a room. Dragging left by 500 then steps forward, round to room 0 again.
        Open(Saves.AfterTutorial).Tap("PreviousRoom").Tap("PreviousRoom").Wait(0.4f);
        Assert.True(game.Sees("ComingSoon"));
        game.Drag(new(800, 1100), new(300, 1100)).Wait(0.4f);
        Assert.Equal(LanguageWizard.GetGameRoomName(0), game.TextOf("RoomName"));
    }

    [Fact]
    public void AnArrowChangesTheRoomInPlaceWithoutSliding()
    {
        // So soon after the tap a sliding page would still be off its place, so an X of 0 shows
        // that the room was swapped where it stood.
        Open(Saves.AfterTutorial).Tap("NextRoom").Wait(0.05f);
        Assert.Equal(LanguageWizard.GetGameRoomName(2), game.TextOf("RoomName"));
        Assert.Equal(0, LevelPage.CurrentLevelPage!.Node.X);
    }

    [Fact]
    public void AnotherRoomsItemCountLeadsThereAndOpensItsLog()
    {
        Open(Saves.Everything).Tap("RoomName").Tap("RoomEntry_4").Tap("RoomItems").Until(() => game.CanTap("ItemLog/Close"));
        Assert.Equal(4, RoomController.CurrentRoomID);
        Assert.False(game.Sees("RoomSelectorPopUp"));
    }

    [Fact]
    public void TheCounterGivesWayToThePetWhenItsTripEnds()
    {
        var trip = TripKeys.Of(2);
        Open(Saves.Everything.With(trip.Flag, 1).With(trip.Seconds, 100).WithDate(trip.ReturnTime, TimeSpan.FromSeconds(90)));
        Assert.True(game.Tap("NextRoom").Wait(0.4f).Sees("TripCounter"));
        // The skip reaches the return time exactly; the further 1.1 seconds run in the open
        // selector, so that it can notice the end by itself.
        game.Skip(TimeSpan.FromSeconds(90)).Wait(1.1f);
        Assert.Equal((false, true, true), (game.Sees("TripCounter"), game.Sees("PetIsBack"), game.Sees("PageAlert_2")));
    }

    // The mark of a pet that is back belongs to its own room's page, not to the next one shown.
    [Fact]
    public void ThePetIsBackMarkGoesWithItsRoom()
    {
        var trip = TripKeys.Of(2);
        // A return time 5 seconds in the past means that the pet is already back when the page
        // opens.
        Open(Saves.Everything.With(trip.Flag, 1).With(trip.Seconds, 100).WithDate(trip.ReturnTime, TimeSpan.FromSeconds(-5)));
        Assert.True(game.Tap("NextRoom").Wait(0.4f).Sees("PetIsBack"));
        Assert.False(game.Tap("NextRoom").Wait(0.4f).Sees("PetIsBack"));
    }

    [Fact]
    public void TheTripThatBringsARoomsLastItemEndsOnItsPageWithTheBadgeOnce()
    {
        // Items 0 to last - 1 are owned and the trip of no length brings item last, so this one
        // return fills the room.
        var last = ItemManager.RoomItemLimit[1] - 1;
        var save = Saves.AfterTutorial.With("Rated", 1).WithItems(1, Enumerable.Range(0, last)).OnTrip(1, TimeSpan.Zero, item: last);
        game.Launch(save).Wait(1).Tap("Pet").Until(() => game.Sees("RoomSelectorPopUp"));
        Assert.Equal((false, 0), (BFDManager.instance.IsRevealing, ItemManager.GetLockedItems(1).Count));
        Assert.Equal(LanguageWizard.GetGameRoomName(1), game.TextOf("RoomName"));
        Assert.Equal(RoomSelectorUI.BadgeState, game.Find("AllItems")?.Get<Animator>()?.CurrentState);

        // The stored key is what must outlast the relaunch: the selector may not open by itself a
        // second time.
        game.Escape().Until(() => !game.Sees("RoomSelectorPopUp")).Relaunch().Wait(5);
        Assert.Equal((false, 1), (game.Sees("RoomSelectorPopUp"), game.Prefs.GetInt(BFDManager.AllItemsShownKey(1))));
    }

    GameDriver Open(Save save) => game.Launch(save).OpenSelector(1);
}
