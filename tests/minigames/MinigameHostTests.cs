/*
 * Covers what surrounds a minigame: opening it, turning points into coins, the countdown, the
 * pet's return, the way back to the room and the reading of gestures. Two hosts appear here.
 * MinigameManager serves the games opened by name and announces the pet; MiniGameController is
 * driven directly and makes no announcement. The gesture test needs neither, and feeds drags to an
 * InputManager on a node of its own.
 */
namespace DadidiZudu.Tests;

public sealed class MinigameHostTests : GameTest
{
    [Fact]
    public void AGameOpensWithItsWorld()
    {
        game.Launch(Saves.AfterTutorial.PetOut()).OpenMinigameMenu().Tap("PlaySword").Wait(0.5f);
        Assert.False(game.Sees("MinigameWindow"));
        // The same game that did not open from the menu opens once room 2 is unlocked.
        RoomController.UnlockRoom(2);
        Assert.True(game.Escape().Wait(0.3f).OpenMinigame("Sword").Sees("Jibsy"));
    }

    [Fact]
    public void EverySixthPointPaysButNoCallPaysMoreThanOneCoin()
    {
        game.Launch(Saves.AfterTutorial.PetOut()).OpenMinigame("WaterMelon");
        Assert.Equal("0", game.TextOf("MinigameScore"));
        var host = MinigameManager.instance;
        // The running totals are 5, 6, 19, 23 and 24. Going from 6 to 19 passes both 12 and 18 yet
        // pays one coin, and 23 pays nothing because 24 is not reached.
        foreach (var (points, coins) in new[] { (5, 0), (1, 1), (13, 2), (4, 2), (1, 3) })
        {
            host.AddScore(points);
            Assert.Equal(coins, Inventory.GoldCount);
        }

        // The argument is not a number of coins: the count goes from 3 to 4.
        host.GiveCoin(5);
        Assert.Equal(4, Inventory.GoldCount);
    }

    [Fact]
    public void TheCountDownStepsAsideWhileAGameIsOpen()
    {
        game.Launch(Saves.AfterTutorial.PetOut()).Wait(1);
        Assert.True(game.Sees("Countdown"));
        Assert.False(game.OpenMinigame("WaterMelon").Wait(0.5f).Sees("Countdown"));
        Assert.True(game.Tap("LeaveGame").Wait(1).Sees("Countdown"));
    }

    [Fact]
    public void ThePetsReturnIsAnnouncedAndPlayGoesOn()
    {
        game.Launch(Saves.AfterTutorial.With("DOGCUSTOMNAME_0Room_1", "Pip").PetOut(TimeSpan.FromMinutes(1)))
            .OpenMinigame("WaterMelon");
        Assert.False(game.Sees("PetIsBack"));
        game.Skip(TimeSpan.FromMinutes(1)).Wait(1);
        Assert.StartsWith(" Pip is back", game.TextOf("PetIsBack"));
        // The notice has to stay up while play goes on, not fade after a moment.
        Assert.True(game.Wait(10).Sees("PetIsBack"));
        game.PlayMinigameUntil(() => Inventory.GoldCount > 0).Tap("LeaveGame").Wait(1);
        Assert.True(game.CanTap("Pet"));
    }

    [Fact]
    public void TheScoreNodeHostPaysTheSixthPointAndBringsTheRoomBackButDoesNotAnnounceThePet()
    {
        game.Launch(Saves.AfterTutorial.PetOut(TimeSpan.FromMinutes(1))).Wait(1);
        // Moves the camera and records its position and size in one step, to be compared after the
        // game closes.
        var camera = (Camera.Position = new(1.5f, 0), Camera.Size);
        var host = game.Stage.Root.All<MiniGameController>().Single();
        // Swaps in a game with nothing in it, so that points come only from the calls below.
        host.TemplatePaths[1] = "EmptyGame";
        Assets.RegisterTemplate("EmptyGame", () => new Node("EmptyGame").With(new MiniGame { type = eMiniGameType.catcher }));
        host.OpenMiniGame(eMiniGameType.catcher);
        host.TryLoadMinigame();

        // The game's own name, where the minigame sheet's row of its number would name another game.
        Assert.Equal("Fish Drop", host.miniGameUI.label.Text);
        // Eleven points pass six but stop short of twelve, so exactly one coin is due.
        for (var point = 0; point < 11; point++) MiniGameController.CurrentMiniGame!.AddToScore(1, default, null);
        Assert.Null(game.Wait(3).Find("PetIsBack"));
        // CurrentRoomID is -1 while this host has a game open, and returns to 1 after Escape.
        Assert.Equal((1, -1), (Inventory.GoldCount, RoomController.CurrentRoomID));
        Assert.False(game.Skip(TimeSpan.FromMinutes(1)).Wait(1).Sees("PetIsBack"));

        game.Escape().Wait(2);
        Assert.Equal((1, camera, 0), (RoomController.CurrentRoomID, (Camera.Position, Camera.Size), MiniGame.Score));
        Assert.True(game.CanTap("Pet"));
    }

    /// <summary>
    /// x and y are the drag's offset, with positive y upwards. A 10-unit drag is a tap at 0.1 s but
    /// nothing at 0.3 s, and 120 units is too far for a tap and too short for a swipe. Diagonals
    /// show the rounding: (-200, 190) is Left in four directions, since x is larger, but LeftUp in
    /// eight. At 1.5 s only the half swipe can still fire, for 300 units but not for 130.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0.1f, "tap tapLeft")]
    [InlineData(10, 0, 0.3f, "")]
    [InlineData(120, 0, 0.1f, "")]
    [InlineData(500, 0, 0.1f, "half:Right four:Right eight:Right")]
    [InlineData(200, 200, 0.1f, "half:Up four:Up eight:UpRight")]
    [InlineData(-200, -200, 0.1f, "half:Down four:Down eight:DownLeft")]
    [InlineData(-200, 190, 0.1f, "half:Left four:Left eight:LeftUp")]
    [InlineData(0, -300, 1.5f, "half:Down")]
    [InlineData(0, 130, 1.5f, "")]
    public void GesturesAreToldApart(float x, float y, float seconds, string expected)
    {
        var (input, heard) = (new InputManager(), new List<string>());
        input.tap += () => heard.Add("tap");
        input.tapLeft += () => heard.Add("tapLeft");
        input.tapRight += () => heard.Add("tapRight");
        input.fourDirectionsHalfSwipe += way => heard.Add($"half:{way}");
        input.fourDirections += way => heard.Add($"four:{way}");
        input.eightDirections += way => heard.Add($"eight:{way}");
        game.Open(() => new Node("Input").With(input)).Drag(new(300, 900), new(300 + x, 900 + y), seconds);
        // Handlers add to the list as they are called, so the order of the events is checked along
        // with their number.
        Assert.Equal(expected, string.Join(' ', heard));
    }
}
