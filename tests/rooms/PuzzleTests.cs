/*
 * Plays the rooms' hidden puzzles with the solutions from PuzzlePlayer and checks the show that
 * follows, the room selector and the stored secret. Open starts a room with its puzzle window,
 * Enter makes the moves, and the menu going out of sight tells a test that the show has begun.
 * Other tests disturb that path with closed windows, stray taps, a visit from the gem dog or a
 * pet's return. The rest check that fixtures and symbols can be seen and told apart.
 */
using static DadidiZudu.Workbench.PuzzlePlayer;

namespace DadidiZudu.Tests;

public sealed class PuzzleTests : GameTest
{
    /// <summary>
    /// The cast throws for a puzzle of another kind, so use this only in rooms whose puzzle takes a
    /// code, such as 0 and 2.
    /// </summary>
    static CodePuzzle Code => (CodePuzzle)CanvasManager.instance.RoomPuzzleUI.ActivePuzzle!;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void SolvingPlaysTheShowAndThenOpensTheSelectorOnThatRoom(int room)
    {
        // Escape is pressed once the show has begun, and the selector must still come at its end.
        Enter(Open(game, room), Solutions[room]).Until(() => !game.Sees("Menu")).Escape();
        game.Until(() => game.Sees("RoomSelectorPopUp"), seconds: 20).Wait(0.5f);
        Assert.Equal(LanguageWizard.GetGameRoomName(room), game.TextOf("RoomName"));
        Assert.True(game.Tap("RoomSelectorPopUp/Close").Wait(0.4f).CanTap("Menu"));
        // Read after a relaunch, so the secret must have reached the save.
        Assert.Equal(1, game.Relaunch().Prefs.GetInt($"RoomSecret_{room}"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ThePuzzleAndItsClueCanBeSeenWholeWithTheAdCatInTheRoom(int room)
    {
        game.Launch(Saves.Everything.Without(AnimalEvent_AdCat.AwayKey).InRoom(room)).Wait(2);
        Assert.True(game.Sees("AdCat"));
        foreach (var fixture in new[] { "Puzzle", "Clue" }.Select(name => RoomController.CurrentRoom!.Node.Find(name)!))
        {
            CameraDrag.instance.PlaceCamera(fixture.Position);
            game.Wait(0.2f);
            var bounds = fixture.Require<SpriteView>().Bounds;
            // A grid of 7 by 3 points, from 5% to 95% of the width and from 20% to 80% of the
            // height. Each must reach the fixture itself, so anything lying over it, the ad cat
            // included, fails the test and is named in the message.
            var points = from x in Enumerable.Range(0, 7) from y in Enumerable.Range(0, 3)
                select Camera.WorldToScreen(fixture.LocalToWorld(
                    new Vector2(bounds.X, bounds.Y) + bounds.Size * new Vector2(0.05f + x * 0.15f, 0.2f + y * 0.3f)));
            Assert.All(points, point => Assert.True(game.Stage.Input.NodeAt(point)?.IsWithin(fixture) == true,
                $"{fixture.Name}: {point} reaches {game.Stage.Input.NodeAt(point)?.Path}"));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EverySymbolHasALookOfItsOwn(int room)
    {
        Open(game, room).Wait(0.4f);
        var looks = CanvasManager.instance.RoomPuzzleUI.ActivePuzzle!.Node.All<AnimatedButton>()
            .Where(button => button.Node.Name.StartsWith("Symbol_", StringComparison.Ordinal))
            .Select(button => button.Node.All<Image>().Single(image => image.Sprite is not null))
            .Select(image => (image.Sprite!.Path, image.Color, image.Node.Rotation)).ToList();
        // Without this an empty list would pass the comparison below, as it has no duplicates.
        Assert.True(looks.Count >= Solutions[room].Distinct().Count());
        Assert.Equal(looks.Count, looks.Distinct().Count());
    }

    [Fact]
    public void ThePuzzleWindowSaysNothingButItsTitle()
    {
        Open(game, 3).Wait(0.4f);
        var lines = game.Find("PuzzleWindow")!.All<Label>().Where(label => label.IsLive && label.Text != "").ToList();
        Assert.Equal([LanguageWizard.GetText(PuzzleTexts.Title)], lines.Select(label => label.Text));
    }

    // The interface only fades during a show: a tap let through would open windows from its unseen buttons.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void NoTapReachesTheFadedInterfaceWhileAShowPlaysThoughTheWindowsCloseAndTheCameraArrives(int room)
    {
        // Taken before the show, while the menu can still be seen.
        var menu = GameDriver.PointOf(Open(game, room).Find("Menu")!);
        Enter(game, Solutions[room]).Until(() => !game.Sees("Menu")).Escape().Wait(3);
        // Makes sure that neither a closing window nor the camera's blocker is left to stop the
        // tap, so the test depends on what the show itself holds back.
        Assert.False(PopUpManager.instance.closing || PopUpManager.instance.topBlockRaycaster.CatchesTaps);
        game.TapAt(menu).Wait(0.5f);
        Assert.False(game.Sees("MainMenu"));
        game.Until(() => game.Sees("RoomSelectorPopUp"), seconds: 20);
    }

    [Fact]
    public void ASecondSolvingLeavesTheSelectorShut()
    {
        // The secret is already stored. The show still plays, as the menu goes and comes back, but
        // the selector stays shut.
        Enter(Open(game, 1, Saves.AfterTutorial.With("RoomSecret_1", 1)), Solutions[1]);
        game.Until(() => !game.Sees("Menu")).Until(() => game.CanTap("Menu"));
        Assert.False(game.Sees("RoomSelectorPopUp"));
    }

    [Fact]
    public void AShowThatTheGemDogWalksInOnStillEndsInTheSelectorAndPays()
    {
        Enter(Open(game, 3), Solutions[3]).Until(() => !game.Sees("Menu"));
        GemDogManager.instance.TriggerNotification();
        Assert.True(game.Wait(2).Sees("GemDogWindow"));
        game.Until(() => game.Sees("RoomSelectorPopUp"), seconds: 20).Escape().Wait(1).Escape().Wait(1);
        Assert.Equal((true, 1), (game.CanTap("Menu"), game.Prefs.GetInt("RoomSecret_3")));
    }

    [Fact]
    public void AWrongCodeIsClearedAndTapsDuringTheVerdictDoNotCount()
    {
        // The sixth symbol completes a wrong code and the seventh tap falls into the verdict. Were
        // it counted, the input would hold 6 after the clearing; the same tap made later does
        // count.
        Enter(Open(game, 0), "Symbol_0", "Symbol_2", "Symbol_3", "Symbol_3", "Symbol_2", "Symbol_1").Tap("Symbol_6").Wait(1.1f);
        Assert.Contains("P_PUZZLE_FAIL", game.Sounds);
        Assert.Empty(Code.CurrentInput);
        game.Tap("Symbol_6");
        Assert.Equal([6], Code.CurrentInput);
    }

    [Fact]
    public void AnIngredientInFlightLandsEvenWhenTheWindowWasShutMeanwhile()
    {
        // The window is shut straight after the tap, while the ingredient is still on its way. It
        // must land all the same and leave the puzzle unlocked.
        Open(game, 2).Wait(0.4f).Tap("Symbol_3").Escape();
        Reopen(game).Wait(2);
        Assert.Equal([3], Code.CurrentInput);
        Assert.False(Code.Locked);
    }

    [Fact]
    public void ThePuzzleOpensBeforeASecondWorldAndTheLessonsStillLeadIntoIt()
    {
        Enter(Open(game, 0, Saves.InTutorial(5)), Solutions[0]).Until(() => game.Sees("RoomSelectorPopUp"), seconds: 40);
        game.Escape().Wait(1);
        new Newcomer(game).PlayTutorial();
        Assert.Equal(2, RoomController.GetUnlockedRooms().Count);
    }

    [Fact]
    public void TheBoardKeepsItsArrangementWhileTheWindowIsShut()
    {
        Enter(Open(game, 3), Solutions[3][..4]).Escape();
        // The remaining moves solve the board only if the first four were kept, so a reset would
        // leave the menu in sight and this wait unmet.
        Enter(Reopen(game), Solutions[3][4..]).Until(() => !game.Sees("Menu"));
    }

    [Fact]
    public void TheCrystalBallTakesStrokesAndTaps()
    {
        game.Launch(Saves.AfterTutorial.InRoom(4));
        CanvasManager.instance.OpenRoomPuzzle();
        var ball = GameDriver.PointOf(game.Wait(0.4f).Find("CrystalBall")!);
        // Five diagonal strokes of 150 pixels each way, and one entry of (0, 0) whose drag ends
        // where it began and so acts as a tap.
        foreach (var (x, y) in new[] { (-1, 1), (1, 1), (1, 1), (1, -1), (0, 0), (-1, -1) })
            game.Drag(ball, ball + new Vector2(x, y) * 150);
        game.Until(() => !game.Sees("PuzzleWindow"), seconds: 2);
    }

    // Hidden, the layers would stop the routines that count down to the pet's return, until the next room load.
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 6)]
    public void APetThatIsDueDuringAShowComesBackOnTime(int room, float dueInShow)
    {
        var save = Saves.Everything.OnTrip(room, TimeSpan.FromHours(1));
        Enter(Open(game, room, save), Solutions[room]).Until(() => !game.Sees("Menu"));
        // The trip is set to an hour at first so that the pet cannot return while the puzzle is
        // being solved. Its end is moved only once the show has begun, to 2 or 6 seconds ahead.
        DateEvents.UpdateDatePair($"SteallingRoom_{room}", Clock.TrustedNow.AddSeconds(dueInShow));
        List<int> signals = [];
        DoggoTimmer.onCatBack += signals.Add;
        // One second of slack after the due time.
        game.Wait(dueInShow + 1);
        // The event is static and would keep this list's handler for later tests. It is removed
        // before the assertion, so a wrong result does not leave it behind.
        DoggoTimmer.onCatBack -= signals.Add;
        Assert.Equal([room], signals);
    }
}
