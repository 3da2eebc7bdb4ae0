/*
 * Checks the rooms themselves: their prices, what stands in them, and what moves or answers a tap.
 * Most tests launch the game in a chosen room and then read the nodes of
 * RoomController.CurrentRoom, which has to be fetched again after a launch. The price test needs
 * just the stored items, so it opens an empty scene instead. Where a thing may be out of view, the
 * camera is placed on it before the tap.
 */
namespace DadidiZudu.Tests;

public sealed class RoomTests : GameTest
{
    /// <summary>
    /// Each pair of neighbouring counts brackets a step: room 1 drops from 26 to 13 at the third
    /// item of room 0, and room 2 from 40 to 20 at the 51st item of room 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 26), InlineData(1, 3, 13), InlineData(2, 50, 40), InlineData(2, 51, 20), InlineData(2, 103, 0)]
    public void ARoomGetsCheaperAsTheOneBeforeFills(int room, int owned, int price)
    {
        game.Open(() => new("Empty"), Saves.Empty.WithItems(room - 1, Enumerable.Range(0, owned)));
        Assert.Equal(price, RoomController.GetRoomPrice(room));
    }

    [Fact]
    public void ARoomShowsWhatIsOwnedExceptThePetInFront()
    {
        // Item 8 belongs to room 2 and must not turn up in room 1. Of the pets 0, 2 and 5, number
        // 2 is the active one, so just 0 and 5 are expected at their spots.
        game.Launch(Saves.AfterTutorial.WithItems(1, 7, 102).WithItems(2, 8).WithPets(1, 0, 2, 5).With("ActiveDogAtRoom_1", 2));
        var room = RoomController.CurrentRoom!;
        // A place can be live and still have no picture, so both are checked.
        Assert.Equal([7, 102],
            room.roomItemNodes.Where(item => item.IsLive && item.lRenderer!.Sprite is not null).Select(item => item.LocalID));
        Assert.Equal([0, 5], room.roomDogNodes.Where(spot => spot.GetCurrentActiveCatObject() is { ActiveInTree: true })
            .Select(spot => spot.LocalID));

        // The pet has to be in view before it can be tapped; the camera stops 2 units to its
        // right.
        CameraDrag.instance.PlaceCamera(room.roomDogNodes[5].GetCurrentActiveCatObject()!.Position + new Vector2(2, 0));
        Assert.Equal(LanguageWizard.GetCatName(5, 1), game.Tap("RoomPet_5").Wait(0.3f).TextOf("PetNameTag"));
    }

    [Fact]
    public void ANewItemAppearsOnceWhenTheCameraHasReachedIt()
    {
        game.Launch(Saves.AfterTutorial);
        var room = RoomController.CurrentRoom!;
        // The rightmost place is taken so that the camera needs time to get there, which leaves a
        // moment in which the item is owned but not yet seen.
        var (item, spawned) = (room.roomItemNodes.MaxBy(place => place.Node.X)!, 0);
        var rest = item.Node.Scale;
        ItemNode.OnItemSpawned += _ => spawned++;
        ItemManager.UnlockItem(item.LocalID, 1);
        // UpdateItem only tells the room about the item; the ownership was stored by UnlockItem
        // just before.
        room.UpdateItem(item.LocalID);
        Assert.False(game.Wait(0.1f).Sees(item.Node.Name));

        game.Until(() => game.CanTap(item.Node.Name), seconds: 2);
        // It appears in a puff where it stands, as it is.
        Assert.Equal(rest, item.Node.Scale);
        // A second update for an item that already stands there must not raise the event again, so
        // the count stays at 1.
        room.UpdateItem(item.LocalID);
        game.Wait(1);
        Assert.Equal(1, spawned);
    }

    // Only a world bought in the world window wins its trophy; a key stored as 0 counts as won too.
    [Theory]
    [InlineData("", "", "")]
    [InlineData("3", "", "")]
    [InlineData("", "4", "4")]
    [InlineData("2 5", "2", "2")]
    public void OnlyTheTrophiesWithAKeyStandAtHome(string owned, string keysAtZero, string shown)
    {
        // Rooms are stored as owned and trophies as keys with the value 0, independently of each
        // other. With "2 5" and "2", rooms 2 and 5 are owned, but only Trophy_2 exists, so only
        // trophy 2 stands. Empty strings add no keys.
        var save = Saves.AfterTutorial.InRoom(0);
        foreach (var room in owned.Split(' ', StringSplitOptions.RemoveEmptyEntries)) save = save.With($"Room_{room}", 1);
        foreach (var room in keysAtZero.Split(' ', StringSplitOptions.RemoveEmptyEntries)) save = save.With($"Trophy_{room}", 0);
        game.Launch(save);
        // A trophy counts as shown only if its node is active and it has a picture.
        Assert.Equal(shown, string.Join(' ', RoomController.CurrentRoom!.Trophies
            .Where(trophy => trophy.Node.ActiveInTree && trophy.SRenderer.Sprite is not null).Select(trophy => trophy.LocalID)));
    }

    // The home room stays open to taps while its new trophy stands: another world may be bought from its swirl meanwhile.
    [Fact]
    public void AWorldBoughtWhileTheLastOnesTrophyAppearsIsPaidForAndEnteredInTurn()
    {
        game.Launch(Saves.AfterTutorial.InRoom(0).With("gems", 40)).OpenWorlds();
        game.Tap("PreviousWorld").Wait(0.3f).Tap("BuyWorld").Until(() => game.Sees("Trophy_5")).Wait(0.2f);
        game.Tap("Scope").Wait(0.3f).Tap("PreviousWorld").Wait(0.2f).Tap("BuyWorld");
        // The room number alone would not show that the player has control again, so the camera
        // lock and the canvas are awaited as well.
        game.Until(() => RoomController.CurrentRoomID == 4 && !CameraDrag.Locked && CameraDrag.instance.MainCanvasGroup.Interactable);
        var save = game.Wait(2).Relaunch().Prefs;
        // World 5 costs 12 gems and world 4 takes 15, so 40 - 12 - 15 = 13 are left. Both rooms
        // and both trophies must be stored, though the second purchase began before the first had
        // run its course.
        Assert.Equal((13, 1, 1, 1, 1), (save.GetInt("gems"), save.GetInt("Room_5"), save.GetInt("Trophy_5"),
            save.GetInt("Room_4"), save.GetInt("Trophy_4")));
        Assert.Equal((4, false), (RoomController.CurrentRoomID, CameraDrag.Locked));
    }

    /// <summary>
    /// The two rows stand on either side of the limit: four trips are too few, five are enough.
    /// </summary>
    [Theory]
    [InlineData(4, false), InlineData(5, true)]
    public void TheGemDogIsHomeFromTheFifthTripWithoutHisPicture(int trips, bool home)
    {
        game.Launch(Saves.AfterTutorial.InRoom(0).With("TravelTimes", trips));
        Assert.Equal(home, game.Sees("GemDogBasket/GemDog"));
    }

    [Fact]
    public void CloudsDriftAcrossTheDaySkiesAndNotTheNightOnes()
    {
        var save = Saves.AfterTutorial.With("Room_4", 1).With("Room_5", 1);
        // Room 4 comes twice, once after room 1 and once after room 5, so the clouds must also
        // come back after a night sky.
        foreach (var (room, day) in new[] { (1, false), (4, true), (5, false), (4, true) })
        {
            game.Launch(save.InRoom(room));
            var clouds = RoomController.CurrentRoom!.Node.Find("Clouds")!;
            Assert.Equal(day, clouds.ActiveInTree);
            var start = clouds.Children[0].Position.X;
            // Two seconds of drift make 0.06 by day and 0 by night. The tolerance of 0.01 is small
            // enough to tell them apart.
            game.Wait(2);
            // The first cloud drifts 0.03 world units a second.
            Assert.Equal(day ? 0.06f : 0, clouds.Children[0].Position.X - start, 0.01f);
        }
    }

    [Fact]
    public void TheAtticLampGoesDarkWhenTappedAndLightsUpAgain()
    {
        game.Launch(Saves.Everything.InRoom(0));
        var lamp = RoomController.CurrentRoom!.Node.Find("Lamp")!.Require<SpriteView>();
        CameraDrag.instance.PlaceCamera(lamp.Node.Position);
        var lit = lamp.Sprite;
        // The picture from before the first tap is the measure: the first tap must change it and
        // the second must bring the same one back, with the glow following.
        foreach (var on in new[] { false, true })
        {
            game.Tap("Lamp").Wait(0.3f);
            Assert.Equal(on, lamp.Sprite == lit);
            Assert.Equal(on, game.Sees("TableLamp/glow"));
        }
    }

    [Fact]
    public void TheMarketBellSwingsOneWayThenTheOtherThenRightOverAtEachTap()
    {
        game.Launch(Saves.AfterTutorial.With("Room_4", 1).InRoom(4));
        var bell = RoomController.CurrentRoom!.Node.Find("TowerBell")!.Require<Animator>();
        var swings = new List<string?>();
        // There are three swings, so a fourth tap is needed to show that they start again from the
        // first.
        for (var tap = 0; tap < 4; tap++)
        {
            game.Tap("TowerBell").Wait(0.1f);
            // The state is read 0.1 seconds after the tap, while the swing is still playing; the
            // longer wait then lets it run out before the next tap.
            swings.Add(bell.CurrentState);
            game.Wait(1.4f);
        }
        Assert.Equal(["OnTap", "OnTap2", "OnTap3", "OnTap"], swings);
    }
}
