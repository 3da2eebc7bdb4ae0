/*
 * Checks how the game takes, shows, saves, copies and rewards pictures, and the words that go with
 * them. Most tests tap a share button, wait for the flash and the sheet, and then examine single
 * pixels of the picture that the ShareSheet holds. Where the exact framing matters, Marker puts
 * magenta patches into the world, and their colour at a chosen pixel tells what the camera caught.
 * The last tests cover the invitation text and the daily share words.
 */
namespace DadidiZudu.Tests;

public sealed class SharingTests : GameTest
{
    /// <summary>
    /// A pet that came home a minute ago with item 3, which is what puts the ShareItem button on
    /// the screen.
    /// </summary>
    static readonly Save Back = Saves.AfterTutorial.OnTrip(1, TimeSpan.FromMinutes(-1), item: 3);

    static ShareSheet Sheet => CanvasManager.instance.ShareSheet;

    [Fact]
    public void TheCameraUnfoldsItsPhotosAndBouncesOnlyWhileFolded()
    {
        game.Launch(Saves.AfterTutorial).Wait(0.5f);
        Assert.True(Bouncing);
        game.Tap("PhotoMenu").Wait(0.3f);
        Assert.True(game.CanTap("RoomPhoto") && game.CanTap("PetPhoto"));
        Assert.False(Bouncing);

        // The same button folds the choices again. Further down, choosing a photo has to fold them
        // as well.
        game.Tap("PhotoMenu").Wait(0.3f);
        Assert.False(game.Sees("PhotoChoices"));
        Assert.True(Bouncing);
        game.Tap("PhotoMenu").Tap("PetPhoto").Wait(0.5f);
        Assert.True(game.Sees("ShareCatWindow") && !game.Sees("PhotoChoices"));
    }

    [Fact]
    public void TheMascotComesASecondAfterThePhotoWindowFirstOpensAndIsThereAtOnceAfterwards()
    {
        game.Launch(Saves.AfterTutorial).Tap("Menu").Tap("OpenPhoto").Wait(0.5f);
        var mascot = CanvasManager.instance.ShareCatWindow!.All<Kitty>().First().Node;
        // Half a second after the first opening it is too early for the mascot; another second
        // brings it. On the second opening 0.3 seconds must be enough.
        Assert.False(mascot.ActiveInTree);
        game.Wait(1);
        Assert.True(mascot.ActiveInTree);
        game.Escape().Wait(1).Tap("Menu").Tap("OpenPhoto").Wait(0.3f);
        Assert.True(mascot.ActiveInTree);
    }

    /// <summary>
    /// Reads the looping tween on the camera button itself, so no movement has to be measured.
    /// </summary>
    static bool Bouncing => CanvasManager.instance.UI.camera!.Find("PhotoMenu")!.Require<TweenLooper>().Enabled;

    [Fact]
    public void TheFirstShareOfARunPaysEvenWhenItIsCancelled()
    {
        game.Launch(Back).Tap("ShareItem").Wait(0.5f);
        Assert.Equal((1080, 1920), (Sheet.Picture!.Width, Sheet.Picture.Height));
        // A point near the middle that is not white shows that the picture holds the scene and not
        // a blank or the flash.
        Assert.NotEqual(Color.White, Sheet.Picture.PixelAt(540, 900));
        Assert.Equal(21, game.Escape().Wait(3).Prefs.GetInt("gold"));
        // The second share leaves the gold at 21, so only the first one paid, although it was
        // closed without sharing.
        Assert.Equal(21, game.Tap("ShareItem").Tap("ShareSheet/Close").Wait(3).Prefs.GetInt("gold"));
        Assert.True(game.CanTap("Menu") && game.CanTap("Pet"));
    }

    // What a picture hides is shown again after it, and what it fades is whole and tappable, whatever they were before.
    [Fact]
    public void ThePictureEndsByShowingWhatItHidAndRestoringWhatItFaded()
    {
        game.Launch(Back).Wait(0.5f);
        var spare = game.Stage.Root.Add(new Node("Spare").With(new Group(), out var group));
        (group.Alpha, group.Interactable) = (0.5f, false);
        spare.SetActive(false);
        foreach (var share in game.Stage.Root.All<BFDTakeScreenshotAndShare>())
            (share.goToHide, share.canvasToHide) = ([.. share.goToHide, spare], [.. share.canvasToHide, group]);
        game.Tap("ShareItem").Wait(0.5f).Escape().Wait(1);

        // These are the opposites of the values set above (hidden, 0.5, not interactable), so none
        // of them can pass by having been left alone.
        Assert.Equal((true, 1f, true), (spare.Active, group.Alpha, group.Interactable));
    }

    [Theory]
    [InlineData(eTheftTypes.GenericItem, 4, "ShareSlotItem")]
    [InlineData(eTheftTypes.Memento, 7, "ShareMemento")]
    public void ARevealsPictureStopsAboveItsButtons(eTheftTypes kind, int loot, string share)
    {
        game.Launch(Saves.AfterTutorial.InSlot(0, pet: 1, TimeSpan.FromSeconds(-1), kind, loot)).Tap("Slot0").Tap(share)
            .Wait(0.5f);
        var picture = Sheet.Picture!;

        // Green is the colour of the button that closes either reveal, and of nothing in their pictures.
        var okPixels = Enumerable.Range(0, picture.Width * picture.Height)
            .Count(i => picture.PixelAt(i % picture.Width, i / picture.Width) is var pixel
                && pixel == Palette.Green);
        // Guards the count below: a picture cut down to almost nothing would hold no green either.
        Assert.True(picture.Height > 1000);
        Assert.Equal(0, okPixels);
    }

    [Fact]
    public void TheWholeRoomIsSavedAsNewFilesAndPaysNothing()
    {
        using var folder = new TemporaryFolder();
        // A real outlet replaces the fake one before launch, so that files are written to the
        // temporary folder.
        game.Device.Pictures = new PictureOutlet(folder["Pictures"]);
        game.Launch(Saves.AfterTutorial).Tap("PhotoMenu").Tap("RoomPhoto").Wait(0.5f);
        for (var i = 0; i < 2; i++)
            Assert.True(SpinWait.SpinUntil(Saved(game.Device.Pictures.Save(Sheet.Picture!, "Room")), 10_000));
        var files = Directory.GetFiles(folder["Pictures"]).Select(File.ReadAllBytes).Select(Snapshot.Decode);
        // Two files of the same size show that the second save did not overwrite the first.
        Assert.Equal([(1024, 604), (1024, 604)], files.Select(picture => (picture!.Width, picture.Height)));

        game.Escape().Wait(2);
        Assert.False(BFDTakeScreenshotAndShare.shareRewarded || RoomController.CurrentRoom!.logo!.Active);
        Assert.True(game.CanTap("PhotoMenu"));

        // The save is started once, when the argument is evaluated; the function returned only
        // polls its result. A save that never gives a result fails the test after ten seconds.
        static Func<bool> Saved(Job<string> file) => () => file.Result is not null;
    }

    // The picture's height is rounded down from the room's shape, so the room fills it from floor to ceiling, and what the
    // rounding took off shows as a sliver beyond either wall.
    [Fact]
    public void TheWholeRoomIsPicturedFromFloorToCeilingWithTheSidesLeftOver()
    {
        game.Launch(Saves.AfterTutorial).Wait(0.5f);
        var bounds = RoomController.CurrentRoom!.data.Bounds;
        // Centred 0.011 below the ceiling and 0.022 high, this patch reaches from 0.022 under the
        // ceiling exactly up to it. The top row of the picture is magenta only if the picture ends
        // at the ceiling.
        Marker(new(0, bounds.YMax - 0.011f), new(2, 0.022f));
        // This one spans from 0.005 to 0.105 beyond the right wall, so it touches no part of the
        // room. Magenta in the last column proves that the picture reaches past the wall.
        Marker(new(bounds.XMax + 0.055f, 0), new(0.1f, 2));
        game.Tap("PhotoMenu").Tap("RoomPhoto").Wait(0.5f);

        var picture = Sheet.Picture!;
        Assert.Equal((Magenta, Magenta), (picture.PixelAt(picture.Width / 2, 0), picture.PixelAt(picture.Width - 1, picture.Height / 2)));
        Assert.False(game.Stage.Root.Find("RoomCamera")!.Active);
    }

    [Fact]
    public void TheOlderWholeRoomShareTakesWhatItsCameraLastDrew()
    {
        game.Launch(Saves.AfterTutorial).Wait(0.5f);
        // The patch and the camera share the centre (0, 40), so the middle pixel (50, 50) of the
        // 100 by 100 film lies inside the patch.
        var marker = Marker(new(0, 40), new(2, 2));
        var camera = new ShotCamera { targetTexture = new RoomFilm(100, 100), orthographicSize = 2 };
        var eye = game.Stage.Root.Add(new Node("OlderCamera").With(camera));
        eye.Position = new(0, 40);
        game.Wait(0.1f);
        // The camera and the patch are both off before the share is taken. Magenta can then come
        // only from the last drawing kept in the film, and the share must not switch the camera on
        // again.
        eye.SetActive(false);
        marker.SetActive(false);
        game.Wait(0.1f);

        var share = new FullRoomScreenshot { cameraForFullRoomStuff = camera };
        game.Stage.Root.Add(new Node("OlderShare").With(share));
        share.TakeFullLevelScreenshot();
        Assert.Equal((Magenta, false), (Sheet.Picture!.PixelAt(50, 50), eye.Active));
    }

    [Fact]
    public void WhetherSharingIsOnIsReadFromTheSaveOnce()
    {
        game.Launch(Saves.AfterTutorial);
        Assert.False(SocialShareState.socialShareEnabled);
        // The default of -1 tells a stored 0 from a missing key. The 1 written next changes
        // nothing, because the first answer is kept.
        Assert.Equal(0, Prefs.GetInt("SOCIAL_SHARE_ENABLED", -1));
        Prefs.SetInt("SOCIAL_SHARE_ENABLED", 1);
        Assert.False(SocialShareState.socialShareEnabled);
    }

    static readonly Color Magenta = new(1, 0, 1, 1);

    /// <summary>A patch of colour in the world, in front of the room; position and size in world units.</summary>
    Node Marker(Vector2 at, Vector2 size)
    {
        // Sized takes art units, so the size is converted from world units; the position below
        // needs no conversion. The high sorting order puts the patch in front.
        var patch = game.Stage.Root.Add(new Node("Marker").Sized(size * Camera.ArtPerWorldUnit)
            .With(new Box { Color = Magenta }).Sorted(Layer.Default, 10_000));
        patch.Position = at;
        return patch;
    }

    [Fact]
    public void ARectangleIsPicturedExactlyAndCopiedWithItsText()
    {
        // The address has to be set before launch; it becomes the end of the copied text.
        game.Settings = new() { InstallAddress = "https://get.example" };
        game.Launch(Saves.AfterTutorial);
        game.Tap("Menu").Tap("OpenPhoto");
        game.Wait(2).Tap("ShareCat").Tap("CopyPicture");
        var (picture, text) = ((FakePictureOutlet)game.Device.Pictures).Copied!.Value;
        // The teal pixel lies one in from the left edge at half of the 600 rows, so a cut that
        // began a few pixels too far left would show up here.
        Assert.Equal((760, 600, Palette.Teal, Palette.Cream),
            (picture.Width, picture.Height, picture.PixelAt(1, 300), picture.PixelAt(0, 0)));
        Assert.EndsWith(" #DadidiZudu #DadidiZuduQuorvex @Zephmoor @DadidiZuduWorld https://get.example", text);
    }

    [Fact]
    public void ASecondPressDuringThePictureTakesNoPictureOfTheFlash()
    {
        game.Launch(Saves.AfterTutorial).Tap("Menu").Tap("OpenPhoto").Wait(2);
        // The point is looked up before the first press, since the button may not be tappable once
        // the picture has begun. TapAt then presses the place itself, twice without a pause.
        var button = game.TapPoint("ShareCat")!.Value;
        game.TapAt(button).TapAt(button).Wait(1);
        Assert.Equal(Palette.Teal, Sheet.Picture!.PixelAt(1, 300));
    }

    [Fact]
    public void ThePhotoWindowInvitesInWordsDrawnAnewAtEachDrawing()
    {
        string[] keys = ["new_look", "new_look_share2", "new_look_share3", "new_look_share4"];
        game.Launch(Saves.AfterTutorial).Tap("Menu").Tap("OpenPhoto").Wait(1);
        HashSet<string> seen = [];
        for (var i = 0; i < 12; i++)
        {
            // Setting the language draws the texts again, even when it is the same language, and
            // each drawing picks one of the four invitations.
            LanguageWizard.SetLanguage(DeviceLanguage.English);
            seen.Add(game.TextOf("Invitation"));
        }

        Assert.Subset(keys.Select(LanguageWizard.GetGameText).ToHashSet(), seen);
        // Twelve drawings that all gave the same text would mean that the choice is made only
        // once.
        Assert.True(seen.Count > 1);
        LanguageWizard.SetLanguage(DeviceLanguage.German);
        Assert.Contains(game.TextOf("Invitation"), keys.Select(LanguageWizard.GetGameText));
    }

    [Fact]
    public void ShareWordsStartAtTheFirstMidnightAndNotOnesOwnTeamsCounts()
    {
        game.Launch(Saves.AfterTutorial);
        Assert.Equal(("", -1), (ShareWordController.GetTodaysKey(), ShareWordController.CurrentTeam));
        game.Skip(TimeSpan.FromDays(1));
        var red = ShareWordController.GetTodaysKey();
        foreach (var team in new[] { 0, 1 })
        {
            Prefs.SetInt(ShareWordController.ShareTeam, team);
            ShareWordController.EnterInput(red.ToUpperInvariant());
            // Team 0 enters its own red word and the count stays 0; team 1 enters the same word
            // and the count becomes 1. Team 0 has to come first, because the count carries over.
            // The word is accepted in capitals too.
            Assert.Equal(team, Prefs.GetInt("SHAREKEYS_red"));
        }
    }
}
