/*
 * Checks what the player meets from the splash to the opened room, along with the notices about
 * saving and the wipe between scenes. Launch runs on into the game, while LaunchToSplash stops
 * early enough to watch the intro. Prepared saves, settings and disk states choose each case, and
 * the results are read from the stage, the prefs, the log and the sounds.
 */
namespace DadidiZudu.Tests;

public sealed class StartupTests : GameTest
{
    [Fact]
    public void AnUnfinishedTutorialWipesAllButTheDates()
    {
        game.Launch(Saves.Empty.With("gold", 50).With("SAVED_LANGUAGE", 22).InRoom(2).WithDate("Offer", TimeSpan.FromHours(1)));
        Assert.Equal((0, 0), (game.Prefs.GetInt("gold"), RoomController.CurrentRoomID));
        Assert.Equal(Script.Latin, LanguageWizard.CurrentFont.Script);
        // The names of the dates are stored under numbered keys. Offer keeps number 0 through the
        // wipe, and the new FirstLogin takes the next.
        Assert.Equal(["Offer", "FirstLogin"], [game.Prefs.GetString("SavedTime_Key_0"), game.Prefs.GetString("SavedTime_Key_1")]);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 0)]
    [InlineData(17, 0)]
    [InlineData(-1, 0)]
    public void TheLastRoomOpensOnlyIfItIsOwned(int stored, int opened)
    {
        // Of these rooms the save owns only room 1; 3, 17 and -1 fall back to room 0.
        game.Launch(Saves.AfterTutorial.With("LastRoom", stored));
        Assert.Equal(opened, RoomController.CurrentRoomID);
    }

    [Fact]
    public void TheGameOpensWhereAPetCameBackFirst()
    {
        // Rooms 2 and 4 have dates already past and room 3 does not. Room 4's is the older, by two
        // hours against one, so it wins over the lower room number.
        game.Launch(Saves.Everything.WithDate("SteallingRoom_2", TimeSpan.FromHours(-1))
            .WithDate("SteallingRoom_3", TimeSpan.FromHours(1)).WithDate("SteallingRoom_4", TimeSpan.FromHours(-2)));
        Assert.Equal(4, RoomController.CurrentRoomID);
    }

    [Fact]
    public void ADayOfReturnIsReportedOnce()
    {
        game.Launch(Saves.AfterTutorial.WithDate("FirstLogin", TimeSpan.FromDays(-3))).Relaunch();
        // The log spans both launches, so a second report after the relaunch would make
        // Assert.Single fail.
        Assert.Equal("BackAtDay_3", Assert.Single(game.Logged, entry => entry.Line.StartsWith("BackAtDay")).Line);
    }

    [Fact]
    public void TheSplashIsSilentWhenTheSoundIsOff()
    {
        // Waiting for the intro gives the splash sound its turn, so its absence is not just a
        // matter of looking too early.
        game.LaunchToSplash(Saves.AfterTutorial.With("MUSIC_LEVEL", 0f)).Until(() => game.Sounds.Contains("IntroVideo"));
        Assert.DoesNotContain("Splash", game.Sounds);
        Assert.Equal(0, Audio.MasterVolume);
    }

    [Fact]
    public void TheLoadingBarStandsStillThroughTheIntroAndGoesAsTheGameComesAlive()
    {
        game.LaunchToSplash(Saves.AfterTutorial).Until(() => game.Sounds.Contains("IntroVideo")).Wait(3);
        var splash = game.Stage.Root.All<SplashSceneLoader>().Single();
        Assert.Equal((true, 0f), (splash.progressBG.ActiveInTree, splash.progressBar.FillAmount));
        game.Until(() => SplashSceneLoader.CoversGame).Wait(0.05f);
        Assert.True(splash.progressBG.IsDestroyed);
    }

    [Fact]
    public void ThePrivacyLinkIsThereOnlyWithAnAddress()
    {
        Assert.False(game.LaunchToSplash(Saves.Empty).Wait(4).Sees("PrivacyLink"));
        // The settings are replaced before the second launch, which has to pick up the address.
        game.Settings = new() { PrivacyPolicyAddress = "https://example.org/privacy" };
        game.LaunchToSplash(Saves.Empty).Tap("PrivacyLink");
        Assert.Equal(["https://example.org/privacy"], game.Device.OpenedLinks);
    }

    [Fact]
    public void ALostSaveIsAnnouncedUntilThePlayerDismissesIt()
    {
        game.Disk.Trouble = SaveTrouble.Lost;
        // The trouble remains set on the disk through all three launches. The notice must show on
        // the splash, and a dismissal must hold whether it is made in the game or on the splash,
        // even 12 seconds on.
        Assert.True(game.LaunchToSplash(Saves.Empty).Wait(1).CanTap("SaveOk"));
        Assert.False(game.Launch(Saves.Empty).Tap("SaveOk").Wait(1).Sees("SaveTrouble"));
        Assert.False(game.LaunchToSplash(Saves.Empty).Tap("SaveOk").Wait(12).Sees("SaveTrouble"));
    }

    [Fact]
    public void TheBannerStaysForAsLongAsWritesFail()
    {
        // The disk fills up only after the launch, so the coins are the change that cannot be
        // written. They must still be there once space returns and the banner goes.
        game.Launch(Saves.AfterTutorial).Disk.Full = true;
        Inventory.AddCoins(5);
        Assert.True(game.Wait(5).Sees("SaveBanner"));
        game.Disk.Full = false;
        Assert.Equal(5, game.Until(() => !game.Sees("SaveBanner")).Prefs.GetInt("gold"));
    }

    [Fact]
    public void TheWipeBlocksTapsUntilItHasClearedAndRunsInStoppedTime()
    {
        game.Open(() => Node.Canvas("Canvas", 0, Kit.Button("Under", Game.rowIds.General_Ok, null), TransitionView.Build()));
        var wipe = game.Stage.Root.All<TransitionManager>().Single();
        var (covered, cleared) = (false, false);
        // Stopped time shows that the wipe does not run on the scaled clock, or it would never
        // cover.
        Clock.Scale = 0;
        wipe.FadeIn(() => covered = true);
        Assert.False(game.Until(() => covered, seconds: 1.1f).CanTap("Under"));
        Clock.Scale = 1;
        wipe.Fadeout(() => cleared = true);
        // Well into the clearing the button is still blocked; it is freed only by the time the
        // callback has run.
        Assert.False(game.Wait(1.1f).CanTap("Under"));
        Assert.True(game.Until(() => cleared).CanTap("Under"));
        Assert.False(game.Sees("TransitionFace"));
    }

    [Fact]
    public void AWipeBegunAsTheLastOneClearsIsCoveredByItsPictureAlone()
    {
        game.Open(() => Node.Canvas("Canvas", 0, Kit.Button("Under", Game.rowIds.General_Ok, null), TransitionView.Build()));
        var wipe = game.Stage.Root.All<TransitionManager>().Single();
        // The second cover starts inside the callback that ends the clearing, so the end of one
        // wipe overlaps the start of the next.
        wipe.FadeIn(() => wipe.Fadeout(() => wipe.FadeIn()));
        game.Wait(2.6f);
        // With the tap blocker off, the picture itself has to keep taps from the button.
        Assert.Equal((false, false), (wipe.TapBlocker.Active, game.CanTap("Under")));
    }
}
