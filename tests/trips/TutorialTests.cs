/*
 * Plays the tutorial from an empty save to the first world, and checks its spoken lines, care
 * lessons, gifts and windows one by one. The long runs use a simulated newcomer who acts until a
 * condition holds, and the condition often doubles as a probe that records what is on screen at
 * each step. Shorter tests launch a save made for a given count of trips and look at the two
 * balloons, the pointing hand and the camera lock. Runs that should end in the first world share
 * one final check of the save and the room.
 */
using static DadidiZudu.Game.rowIds;

namespace DadidiZudu.Tests;

public sealed class TutorialTests : GameTest
{
    [Fact]
    public void ANewcomerIsLedThroughEveryLineIntoTheFirstWorld()
    {
        List<Game.rowIds> said = [];
        var (gift, welcome) = (false, false);
        game.Launch(Saves.Empty);
        Assert.True(game.Sees("Comic"));
        Assert.False(game.Sees("Menu"));
        new Newcomer(game).PlayUntil(() =>
        {
            // Adds a line when it is first seen in a live balloon. Lines already in the list are
            // left out, so it keeps the order of first appearance without repeats.
            said.AddRange(ChatUI.instance.chats.Where(chat => chat.IsLive).Select(chat => chat.id).Except(said));
            (gift, welcome) = (gift || game.Sees("GemGift"), welcome || game.Sees("WorldWelcome"));
            return Newcomer.HasFinished;
        });

        Game.rowIds[] inOrder = [.. Enumerable.Range(0, 14).Select(line => (Game.rowIds)line)];
        Assert.Equal([.. inOrder, Tutorial_17, Tutorial_14, Tutorial_15, Tutorial_16, Tutorial_18, Tutorial_19, Tutorial_20],
            said);
        AssertArrived(game);
        Assert.True(gift && welcome);
        // The gift and the welcome must have appeared on the way and be gone now, and they may not
        // come back within three seconds.
        Assert.False(game.Wait(3).Sees("GemGift") || game.Sees("WorldWelcome"));

        // The ready-made save that other tests start from must have every lesson's mark.
        Assert.DoesNotContain(game.Prefs.Values.Keys, key =>
            (key.Contains("tutorial", StringComparison.OrdinalIgnoreCase) || key.StartsWith("OnPetTapped"))
                && !Saves.AfterTutorial.HasKey(key));
    }

    [Fact]
    public void ALaunchFromEverySaveThatTheTutorialWritesGetsToTheFirstWorld()
    {
        // What is on the disk after each commit is all that a player who leaves can come back to: a reveal or a purchase
        // that is under way holds its commit, so leaving in the middle of one comes back to the commit before it.
        List<(Save Save, DateTime When)> written = [];
        game.Launch(Saves.Empty);
        // Keeps the device's time with each save, because the return dates in it mean something
        // just in relation to that time. Listening begins after the launch, so what the launch
        // itself writes is not recorded.
        game.Disk.Written += save => written.Add((save, game.Device.TrustedNow));
        new Newcomer(game).PlayTutorial();

        // Makes sure that the loop below has a real range of saves to resume from and does not
        // pass on a handful.
        Assert.True(written.Count > 30);
        foreach (var (save, when) in written)
        {
            // A new driver set to the moment of the commit, so that a trip under way in the save
            // has as much time left as it had then.
            var resumed = new GameDriver { Device = { TrustedNow = when } };
            AssertArrived(new Newcomer(resumed.Launch(save)).PlayTutorial());
        }
    }

    [Fact]
    public void TheScriptedFirstTripLeavesUnderTheComicAndIsBackWhenItsTimeIsUp()
    {
        game.Launch(Saves.Empty);
        Assert.True(game.Sees("Comic") && game.Prefs.HasKey("IsStealingAtRoom_0"));
        Assert.False(PetTravelController.IsBack());
        // The trip runs out while the comic is still showing, so the pet's return may not depend
        // on the comic being closed.
        Assert.True(game.Wait(3).Sees("Comic"));
        Assert.True(PetTravelController.IsBack());
        Assert.Equal(1, game.Prefs.GetInt("Tutorial_Finished_Shed"));
    }

    [Fact]
    public void TheTapThatTakesTheLootIsThePetTapThatTheCountsRowAnswers()
    {
        // The reveal raises the count of trips, yet the tap that starts it must be stored under
        // the 2 that the save began with.
        game.Launch(Saves.InTutorial(2).OnTrip(0, TimeSpan.Zero)).Wait(2).Tap("Pet").Wait(0.2f);
        Assert.Equal(1, game.Prefs.GetInt("OnPetTapped_2"));
    }

    [Fact]
    public void TheGemDogsGiftMakesWayForTheCareMenu()
    {
        // The overlap may last just a step, so it is looked for at each step of the run and
        // counted instead of being checked at the end.
        var overlaps = 0;
        new Newcomer(game.Launch(Saves.InTutorial(4))).PlayUntil(() =>
        {
            if (game.Sees("GemGift/Medal") && game.Sees("CareMenu/NameTag")) overlaps++;
            return Newcomer.Trips == 6;
        });
        Assert.Equal(0, overlaps);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void EscapeNeverLeadsIntoADeadEnd(int everySteps)
    {
        // Pressing Escape at every third or seventh step interrupts the lessons at different
        // points. The run must still end in the first world with nothing missing.
        var steps = 0;
        new Newcomer(game.Launch(Saves.Empty)).PlayUntil(() =>
        {
            // It would never stay in the world window for long enough to buy anything.
            if (++steps % everySteps == 0 && (!game.Sees("WorldWindow") || Chance.Range(0, 3) == 0)) game.Escape();
            return Newcomer.HasFinished;
        });
        AssertArrived(game);
    }

    /// <summary>
    /// The window opens either way, but Tutorial_19 belongs to the way through the scope, and the
    /// menu may not bring it up.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWorldWindowIsExplainedWhenTheScopeOpensIt(bool byScope)
    {
        game.Launch(Saves.InTutorial(6)).Wait(4);
        (byScope ? game.Tap("Scope") : game.Tap("Menu").Tap("OpenWorlds")).Wait(1);
        var upper = ChatUI.instance.chats[(int)eGameChats.uppper];
        Assert.True(game.Sees("WorldWindow"));
        Assert.Equal(byScope, upper.IsLive && upper.id == Tutorial_19);
    }

    [Fact]
    public void TheScopesLineComesASecondLaterWhateverIsOpen()
    {
        game.Launch(Saves.InTutorial(6)).Wait(4).Tap("Menu").Tap("OpenWorlds").Wait(0.5f);
        // Clears the balloons first, so that the one seen later can come just from the call below.
        // It must be absent after 0.9 seconds and there after 1.1, with the world window still
        // open.
        CanvasManager.instance.Tutorial.DisableAllBoxes();
        CanvasManager.instance.Tutorial.OnPilferScopeAppear();
        var upper = ChatUI.instance.chats[(int)eGameChats.uppper];
        Assert.False(game.Wait(0.9f).Sees("UpperBalloon"));
        Assert.True(game.Wait(0.2f).Sees("WorldWindow") && upper.IsLive && upper.id == Tutorial_18);
    }

    [Fact]
    public void BothBalloonsSpeakAtOnceEachInItsOwnPlace()
    {
        game.Launch(Saves.InTutorial(2)).Wait(2);
        var tutorial = CanvasManager.instance.Tutorial;
        tutorial.ShowUpperBoxWithText(nameof(Tutorial_2));
        // Brings Tutorial_4 to the main balloon while the upper one holds Tutorial_2, so neither
        // line may replace the other.
        tutorial.ItemPlaced(null);
        var (main, upper) = (ChatUI.instance.chats[(int)eGameChats.main], ChatUI.instance.chats[(int)eGameChats.uppper]);
        Assert.True(game.Wait(0.5f).Sees("MainBalloon") && game.Sees("UpperBalloon"));
        Assert.Equal((Tutorial_4, Tutorial_2), (main.id, upper.id));

        var (low, high) = (main.Node.Find("Balloon")!, upper.Node.Find("Balloon")!);
        // Heights grow upwards and a node's origin is its centre, so this compares the lower edge
        // of the upper balloon with the upper edge of the main one.
        Assert.True(high.LocalToWorld(new(0, -high.Size.Y / 2)).Y > low.LocalToWorld(new(0, low.Size.Y / 2)).Y);
    }

    [Fact]
    public void NeitherBalloonHidesTheGiversLineNorTheGemDogsGift()
    {
        game.Launch(Saves.InTutorial(6).OnTrip(0, TimeSpan.Zero)).Wait(4);
        Node[] said = [game.Find("MainBalloon/Balloon")!, game.Find("UpperBalloon/Balloon")!, game.Find("ItemDescription")!];
        // A hidden node would make the overlap check below meaningless, so the three must be
        // active first.
        Assert.All(said, node => Assert.True(node.ActiveInTree));
        AssertApart(said);

        Node? medal = null;
        // Plays on to the moment when the medal and the main balloon are on screen together, and
        // takes the medal's second child as the shape to keep clear.
        new Newcomer(game.Launch(Saves.InTutorial(4))).PlayUntil(() =>
            game.Sees("GemGift/Medal") && game.Sees("MainBalloon") && (medal = game.Find("GemGift/Medal")!.Children[1]) is not null);
        game.Wait(1);
        // A balloon that is not found gives null and is dropped, so just the nodes that exist are
        // compared with the medal.
        AssertApart([medal!, .. new[] { "MainBalloon/Balloon", "UpperBalloon/Balloon" }.Select(game.Find).OfType<Node>()]);

        static void AssertApart(Node[] nodes)
        {
            // Compares each pair once: three nodes give first with second, first with third and
            // second with third.
            foreach (var (one, other) in nodes.SelectMany((one, i) => nodes[(i + 1)..].Select(other => (one, other))))
                Assert.False(Seen(one).Overlaps(Seen(other)), $"{one.Path} covers {other.Path}");
        }

        // Takes two opposite corners half a size from the centre and turns them into world space,
        // so nodes under different parents can be compared.
        static Rect Seen(Node node) => Rect.Between(node.LocalToWorld(-node.Size / 2), node.LocalToWorld(node.Size / 2));
    }

    [Fact]
    public void ALessonsBalloonMakesWayForAWindowThatItDoesNotSpeakOf()
    {
        // The upper balloon must step aside when the main menu opens and return once Escape has
        // closed it, without another tap on the pet.
        game.Launch(Saves.InTutorial(2)).Wait(2).Tap("Pet").Wait(2);
        Assert.True(game.Sees("UpperBalloon"));
        game.Tap("Menu").Wait(0.5f);
        Assert.True(game.Sees("MainMenu"));
        Assert.False(game.Sees("UpperBalloon"));
        Assert.True(game.Escape().Wait(0.5f).Sees("UpperBalloon"));
    }

    [Fact]
    public void TheScopeLessonLocksTheCameraWithTheHudInSightEvenUnderAFinger()
    {
        // It locks the camera at the launch too: here the finger is on the room before it does.
        game.Launch(Saves.InTutorial(6)).Wait(2);
        // Undoes the lock from the launch, so that the finger below can really drag the room and
        // put the menu out of reach.
        CameraDrag.Locked = false;
        var wall = Screen.Size / 2 + new Vector2(-300, 250);
        game.Press(wall).MoveTo(wall + new Vector2(60, 0), 0.8f);
        Assert.False(game.CanTap("Menu"));
        // Starts the lesson while the finger is still down. After the release the camera must be
        // locked and the menu within reach again, not stuck where the drag had left it.
        CanvasManager.instance.Tutorial.DoSteps();
        game.Release().Wait(4);
        Assert.True(CameraDrag.Locked);
        game.Tap("Menu");
    }

    [Fact]
    public void TheFirstBellIsTaughtByItsLineAlone()
    {
        // With five trips made, sending the pet out must show the bell and its line in the main
        // balloon, without the hand.
        game.Launch(Saves.InTutorial(5)).Wait(2).Tap("Pet").Wait(1).Tap("GoOut").Wait(3);
        var main = ChatUI.instance.chats[(int)eGameChats.main];
        Assert.True(main.IsLive && main.id == Tutorial_16 && game.Sees("Bell"));
        Assert.False(game.Sees("Hand"));
    }

    [Fact]
    public void TheScopesHandIsShownOnceAndTheScopeStillOpensTheWorldWindow()
    {
        game.Launch(Saves.InTutorial(6)).Wait(4);
        Assert.True(game.Sees("Hand"));
        // Opening and leaving the world window once must retire the hand for good, while the scope
        // itself goes on working.
        game.Tap("Scope").Wait(1).Escape().Wait(3);
        Assert.False(game.Sees("Hand") || game.Sees("WorldWindow"));
        Assert.True(game.Tap("Scope").Wait(1).Sees("WorldWindow"));
    }

    [Fact]
    public void ThePettingLessonsFirstTapOnPetStrokesAndTheLineAfterItComesWithTheMenuThatPointsAtGoOut()
    {
        game.Launch(Saves.InTutorial(3).With("FeedTutorialShowed", 1)).Wait(2).Tap("Pet").Wait(2);
        var (main, upper) = (ChatUI.instance.chats[(int)eGameChats.main], ChatUI.instance.chats[(int)eGameChats.uppper]);
        Assert.True(upper.IsLive && upper.id == Tutorial_9);
        game.Tap("Stroke").Wait(0.5f);
        Assert.True(CatInteractionUI.OnInteraction);
        // The line about going out may not come while the stroking lasts; it has to wait for the
        // menu that follows.
        Assert.False(upper.id == Tutorial_10);

        game.Until(() => !CatInteractionUI.OnInteraction, 20).Wait(1);
        Assert.True(game.Sees("GoOut") && upper.IsLive && upper.id == Tutorial_10);
        game.Wait(8).Tap("GoOut").Wait(2);
        Assert.False(main.IsLive || upper.IsLive);
    }

    [Theory]
    [InlineData(2, "Treat", Tutorial_6)]
    [InlineData(3, "Stroke", Tutorial_9)]
    public void ACareGameThatBringsTheUpperBalloonBackHasItSayWhatToDo(int trips, string care, Game.rowIds line)
    {
        // With these marks set, the care menu opens without the upper balloon, so the balloon seen
        // after the tap was brought back by the care game itself.
        var save = Saves.InTutorial(trips).With("FeedTutorialShowed", 1)
            .With("ReadyToGoTutorial", 1).With("tutorialTreatFirstTime", 1).With($"OnPetTapped_{trips}", 1);
        game.Launch(save).Wait(2).Tap("Pet").Wait(1);
        Assert.False(game.Sees("UpperBalloon"));
        game.Tap(care).Wait(2);
        var upper = ChatUI.instance.chats[(int)eGameChats.uppper];
        // The text is checked too, because a balloon could be live with the right line and still
        // show nothing.
        Assert.True(upper.IsLive && upper.id == line && upper.label.Text.Length > 0);
    }

    [Fact]
    public void TheThirdTripsCareMenuSaysToGoOutWhenItsHandPointsThere()
    {
        // WashTutorialShowed is the mark of the petting lesson, so with it set the third trip has
        // no lesson left and the menu must send the player out.
        var save = Saves.InTutorial(3).With("FeedTutorialShowed", 1).With("WashTutorialShowed", 1).With("OnPetTapped_3", 1);
        game.Launch(save).Wait(2).Tap("Pet").Wait(1);
        Assert.Contains(ChatUI.instance.chats, chat => chat.IsLive && chat.id == Tutorial_10);
    }

    // Saves have the flag named for washing on the petting lesson, and the one named for petting on the washing lesson.
    [Theory]
    [InlineData(3, "", "Stroke")]
    [InlineData(3, "WashTutorialShowed", "GoOut")]
    [InlineData(3, "PetTutorialShowed", "Stroke")]
    [InlineData(4, "", "Wash")]
    [InlineData(4, "PetTutorialShowed", "GoOut")]
    [InlineData(4, "WashTutorialShowed", "Wash")]
    public void EachCareLessonIsGivenOnceUnderItsOwnFlag(int trips, string flag, string pointedAt)
    {
        var save = Saves.InTutorial(trips).With("FeedTutorialShowed", 1);
        game.Launch(flag == "" ? save : save.With(flag, 1)).Wait(2).Tap("Pet").Wait(1);
        // The hand is taken to point at the button nearest to it from side to side. On the fourth
        // trip PetTutorialShowed moves it on to GoOut, while WashTutorialShowed leaves it at Wash.
        var hand = game.Find("Hand")!.Position.X;
        string[] buttons = ["Treat", "Stroke", "Wash", "GoOut"];
        Assert.Equal(pointedAt, buttons.MinBy(button => Math.Abs(game.Find(button)!.Position.X - hand)));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void ALaunchInTheTutorialSaysNothingUntilThePlayerActs(int trips)
    {
        game.Launch(Saves.InTutorial(trips)).Wait(4);
        Assert.DoesNotContain(ChatUI.instance.chats, chat => chat.IsLive);
    }

    [Fact]
    public void TheFullCareMenuOfTheFifthTripPointsAtNothing()
    {
        // Five trips leave no care lesson to give, so the menu shows GoOut without a hand.
        game.Launch(Saves.InTutorial(5)).Wait(2).Tap("Pet").Wait(1);
        Assert.True(game.Sees("GoOut"));
        Assert.False(game.Sees("Hand"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnsupportedLanguageIsAskedAboutFirst(bool byEscape)
    {
        // A language the game does not know must hold back the comic until the player answers.
        // Escape has to count as an answer as well, or the player would be stuck here.
        game.Device.Language = DeviceLanguage.Unknown;
        game.Launch(Saves.Empty).Wait(3);
        Assert.False(game.Sees("Comic") || game.Sees("Hand"));
        (byEscape ? game.Escape() : game.Tap("AcceptLanguage")).Wait(0.5f);
        Assert.False(game.Sees("FirstLanguage"));
        Assert.True(game.Sees("Comic"));
    }

    [Fact]
    public void TheGemsOfTheSeventhTripAreGivenOnceAndTheWindowThatAnnouncesThemComesOnlyWithThem()
    {
        // Six trips are made and the seventh is due at the launch. Both marks are taken out so
        // that the gift and its window can still come.
        var save = Saves.AfterTutorial.With("TravelTimes", 6).Without("FirstMomentUnlocked").Without("NewPetGemsGiven");
        game.Launch(save.OnTrip(1, TimeSpan.Zero)).Wait(2).Tap("Pet").Until(() => game.Sees("NewPetTutorial"));
        game.Until(() => !BFDManager.instance.IsRevealing, 20).Wait(1);
        Assert.Equal(10, game.Prefs.GetInt("gems"));
        // Makes one more trip and then relaunches, the two occasions on which a gift without a
        // lasting mark would be given again: the gems must stay at 10.
        game.Escape().Wait(1).Tap("Pet").Tap("GoOut").Skip(TimeSpan.FromHours(2)).Wait(3);
        Assert.True(PetTravelController.IsBack());
        game.Relaunch().Wait(3);
        Assert.False(game.Sees("NewPetTutorial"));
        Assert.Equal(10, game.Prefs.GetInt("gems"));
        Assert.True(game.CanTap("Menu") && game.CanTap("Pet"));
    }

    [Fact]
    public void TheNewPetWindowComesWithTheSeventhFindAndTheRevealEndsUnderIt()
    {
        var save = Saves.AfterTutorial.With("TravelTimes", 6).Without("FirstMomentUnlocked").Without("NewPetGemsGiven");
        game.Launch(save.OnTrip(1, TimeSpan.Zero)).Wait(2).Tap("Pet").Until(() => game.Sees("NewPetTutorial"));
        // The window opens over a reveal that is still running, which then has to finish beneath
        // it and count the trip as the seventh.
        Assert.True(BFDManager.instance.IsRevealing);
        game.Until(() => !BFDManager.instance.IsRevealing, 20).Wait(1);
        Assert.Equal(7, game.Prefs.GetInt("TravelTimes"));
        game.Escape().Wait(1);
        Assert.True(game.CanTap("Menu") && game.CanTap("Pet"));
    }

    [Fact]
    public void ANewPetWindowClosedAtOnceLeavesTheHudInSight()
    {
        var save = Saves.AfterTutorial.With("TravelTimes", 6).Without("FirstMomentUnlocked").Without("NewPetGemsGiven");
        game.Launch(save.OnTrip(1, TimeSpan.Zero)).Wait(2).Tap("Pet").Until(() => game.Sees("NewPetTutorial"));
        // Here the window is closed before the reveal is over, so it is the end of the reveal that
        // must leave the menu in sight.
        game.Escape().Until(() => !BFDManager.instance.IsRevealing, 20).Wait(1);
        Assert.False(game.Sees("NewPetTutorial"));
        Assert.True(game.CanTap("Menu"));
    }

    [Fact]
    public void PlayGoesOnPastTheGiftOfANewPet()
    {
        // The tutorial ends with the pet on its way, so skipping a minute brings it back with the
        // seventh find.
        new Newcomer(game.Launch(Saves.InTutorial(6))).PlayTutorial().Skip(TimeSpan.FromMinutes(1)).Wait(3);
        game.Tap("Pet").Tap("WelcomeCat").Wait(8);
        while (PopUpManager.instance.TopMost is not null) game.Escape().Wait(1);
        // The gems of the seventh trip are gone and there are two pets.
        Assert.Equal((0, 2), (game.Prefs.GetInt("gems"), CatManager.UnlockedCats.Count));
        game.Tap("KeepMoment").Tap("Pet", patience: 20).Tap("GoOut").Wait(2);
        // Either kind of bell may be drawn for the trip, so one of them is enough.
        Assert.True((game.CanTap("Bell") || game.CanTap("AdBell")) && game.CanTap("Menu") && !CameraDrag.Locked);
    }

    /// <summary>
    /// The common end of the long runs: six trips, no gems left, items 0 to 5 in the tutorial's
    /// room and a second room open. The room is looked up instead of fixed, since the newcomer may
    /// choose another world. The countdown must show because the pet has already left on its next
    /// trip.
    /// </summary>
    static void AssertArrived(GameDriver game)
    {
        var (save, room) = (game.Wait(2).Prefs, RoomController.CurrentRoomID);
        Assert.Equal((6, 0, 1), (save.GetInt("TravelTimes"), save.GetInt("gems"), save.GetInt($"Room_{room}")));
        Assert.Equal([0, 1, 2, 3, 4, 5], ItemManager.GetUnlockedItems(0));
        Assert.Equal(2, RoomController.GetUnlockedRooms().Count);
        Assert.False(CameraDrag.Locked || game.Sees("Hand"));
        Assert.True(game.Sees("Menu") && game.Sees("Countdown"));
    }
}
