/*
 * Tests the window in which worlds are bought and visited. A purchase takes the gems, stores room
 * and trophy together, passes through the home room where the trophy appears, and ends in the new
 * world, so the tests follow the room number and the camera lock in that order. The badges come
 * from trips that are stored as a mark and a return date for each room.
 */
namespace DadidiZudu.Tests;

public sealed class WorldWindowTests : GameTest
{
    [Theory]
    [InlineData(0), InlineData(1)]
    public void ABoughtWorldShowsItsTrophyAndIsNeverSavedByHalves(int from)
    {
        // World 5 costs 12 gems, so 13 leave 1 after the purchase.
        Open(Saves.AfterTutorial.InRoom(from).With("gems", 13));
        var saved = new HashSet<(int, int, int)>();
        // Each write to disk adds its gems, room and trophy as one triple. The set folds equal
        // writes together, so only distinct states count.
        game.Disk.Written += save => saved.Add((save.GetInt("gems"), save.GetInt("Room_5"), save.GetInt("Trophy_5")));
        game.Tap("PreviousWorld").Wait(0.3f).Tap("BuyWorld").Until(() => RoomController.CurrentRoomID == 0);
        Assert.False(RoomController.CurrentRoom!.TrophyOf(5)!.IsLive);

        game.Until(() => game.Sees("Trophy_5"));
        game.Until(() => RoomController.CurrentRoomID == 5 && !CameraDrag.Locked)
            .Until(() => CameraDrag.instance.MainCanvasGroup.Interactable);
        // Writes from before the purchase are allowed. A state such as (1, 0, 0), with the gems
        // gone and no room, would remain in the set and fail the test.
        saved.Remove((13, 0, 0));
        Assert.Equal([(1, 1, 1)], saved);
    }

    [Fact]
    public void ShortOfGemsNothingIsPaid()
    {
        Open(Saves.AfterTutorial.With("gems", 11)).Tap("PreviousWorld").Frame();
        Assert.Equal("12", game.TextOf("WorldPrice"));
        game.Tap("WorldPrice").Wait(1);
        Assert.Equal((11, 0, false), (game.Prefs.GetInt("gems"), game.Prefs.GetInt("Room_5"), CameraDrag.Locked));
        Assert.Contains("Enter_Store", game.Sounds);
    }

    [Fact]
    public void BadgesLookRoundTheEndsAndGoLeadsToAnotherOwnedRoom()
    {
        // The trip of room 5 ends after one hour and two are skipped, so it is over when the
        // window opens. Room 5 lies to the left of room 0, round the end, which is why only the
        // left badge may show.
        game.Launch(Saves.Everything.InRoom(0).With("IsStealingAtRoom_5", 1).WithDate("SteallingRoom_5", TimeSpan.FromHours(1)));
        game.Skip(TimeSpan.FromHours(2));
        CanvasManager.instance.EnableRoomSelector();
        game.Wait(0.4f);
        Assert.Equal((true, false), (game.Sees("CatIsBackLeft"), game.Sees("CatIsBackRight")));
        Assert.False(game.Sees("GoToWorld") || game.Sees("BuyWorld") || game.Sees("YouAreHere"));

        // Dragging to the right brings in the page on the left, here that of room 5.
        game.Drag(new(400, 1000), new(700, 1000)).Wait(0.4f);
        Assert.True(game.Sees("CatIsBack"));
        game.Tap("GoToWorld").Until(() => RoomController.CurrentRoomID == 5);
    }

    // A trip is marked with 1; any other mark is no trip, and shows no badge.
    [Theory]
    [InlineData(1, -1, true, false)]
    [InlineData(1, 1, false, true)]
    [InlineData(2, -1, true, false)]
    [InlineData(-1, -1, false, false)]
    [InlineData(0, -1, false, false)]
    public void TheBadgesShowATripMarkedAtLeastOnce(int mark, int hours, bool back, bool away)
    {
        // Negative hours put the return in the past: mark 1 with -1 is a pet that is back, and
        // with 1 one that is still out.
        Open(Saves.Everything.InRoom(0).With("IsStealingAtRoom_0", mark).WithDate("SteallingRoom_0", TimeSpan.FromHours(hours)));
        Assert.Equal((back, away), (game.Sees("CatIsBack"), game.Sees("CatIsOut")));
    }

    [Fact]
    public void WithOnlyTheHomeRoomTheHandPointsOnceToTheNextWorldAndThereIsNoClose()
    {
        Open(Saves.InTutorial(5).With("gems", 0)).Wait(0.2f);
        Assert.False(game.Sees("WorldWindow/Close"));
        var hand = CanvasManager.instance.Hand;
        Assert.True(hand.ActiveInTree);
        Assert.True(Vector2.Distance(game.Find("NextWorld")!.Position + new Vector2(0.05f, -0.1f), hand.Position) < 0.01f);

        game.Tap("NextWorld").Wait(1);
        Assert.False(hand.ActiveInTree);
        // Escape closes the window even when it offers no close button.
        game.Escape().Wait(0.5f);
        Assert.False(game.Sees("WorldWindow"));
    }

    GameDriver Open(Save save) => game.Launch(save).OpenWorlds();
}
