/*
 * Follows cat moments from the draw through the camera's approach and the snapshot to the scene in
 * the room and the album. A test prepares a save, launches it or loads a room, waits for Overlay
 * to open and then closes it, mostly by tapping KeepMoment. Progress lives in Prefs, so tests also
 * write the current moment or its date there by hand, and a room load acts on it. Many tests end
 * by checking that pet, menu and camera are free again, because an interrupted approach could
 * leave them locked.
 */
namespace DadidiZudu.Tests;

public sealed class MomentTests : GameTest
{
    const string First = "TheGreatCat", Date = "LastMomentChangedInRoom_1", Current = "CurrentMomentInRoom_1";

    static CatMomentUI Overlay => CanvasManager.instance.MomentUI;
    /// <summary>
    /// Looked up on each use, so after LoadRoom it means the new room and not the one a test began
    /// in.
    /// </summary>
    static RoomObject Room => RoomController.CurrentRoom!;
    /// <summary>
    /// Room 1 with item 4 and pets 0 and 3, pet 3 being in front. The Great Cat's scene needs that
    /// item and is not staged while pet 0 is in front.
    /// </summary>
    static Save Ready => Saves.AfterTutorial.WithItems(1, 4).WithPets(1, 0, 3).With("ActiveDogAtRoom_1", 3);

    [Fact]
    public void ANewMomentIsSnappedOnceAndThenStaysInTheRoomAndTheAlbum()
    {
        // Without this key the first snapshot is followed by a hint, which has to be closed as
        // well before the room is free.
        game.Launch(Ready.Without("FirstMomentUnlocked")).Until(() => Overlay.isActive);
        Assert.Equal(LanguageWizard.GetMomentDescription(0), game.TextOf("MomentLine"));
        Assert.False(game.Sees("GiverName"), "The snapshot shows the photo and its line only.");
        game.Tap("KeepMoment").Tap("MomentHint/Close").Wait(4);
        Assert.False(CameraDrag.Locked);
        Assert.Equal(Camera.RestSize, Camera.Size);
        Assert.True(game.CanTap("Pet") && game.CanTap("Menu"));

        game.Relaunch().Wait(3);
        Assert.False(Overlay.isActive);
        Assert.NotNull(Room.MomentsManager.currentMomentObject);
        // Item 4 is part of the staged scene, so its ordinary place in the room must stay empty.
        Assert.False(Room.roomItemNodes[4].IsLive);
        game.Tap("Menu").Tap("OpenMoments").Wait(0.4f);
        Assert.Equal(LanguageWizard.GetMomentDescription(0), game.TextOf("AlbumLine"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheFirstMomentFollowsTheFirstBoughtPet(int room)
    {
        game.Seed = room;
        // Only the items of the room's first moment are owned, and the purchase of a pet then
        // leads to that moment, whose description key is 0.
        game.Launch(Saves.AfterTutorial.With("gems", 10).InRoom(room).WithItems(room, MomentScript.OfRoom(room)[0].Items));
        game.Tap("Menu").Tap("OpenAlbum").Tap("BuyPet").Tap("KeepPet").Tap("KeepMoment").Wait(5);
        Assert.Equal(0, Assert.Single(Room.MomentsManager.GetUnlockedMoments()).MomentDescriptionKey);
        Assert.True(game.CanTap("Pet") && game.CanTap("Menu"));
    }

    [Fact]
    public void ASwapDrawsNoMomentAndTheRoomsNextLoadDoes()
    {
        game.Launch(Saves.AfterTutorial.With("gems", 15).WithItems(1, 4)).Tap("CatBox").Tap("OpenCatBox").Tap("KeepPet");
        game.Tap("Menu").Tap("OpenAlbum").Tap("NextPet").Tap("ChoosePet").Wait(5);
        // The swap leaves both the manager and the stored key empty; it is the LoadRoom below that
        // draws.
        Assert.Null(Room.MomentsManager.GetCurrentMoment());
        Assert.False(game.Prefs.HasKey(Current));

        RoomController.LoadRoom(1);
        game.Until(() => Overlay.isActive).Tap("KeepMoment").Wait(5);
        Assert.Equal(First, Assert.Single(Room.MomentsManager.GetUnlockedMoments()).MomentToLoad);
        Assert.True(game.CanTap("Pet") && game.CanTap("Menu"));
    }

    [Fact]
    public void ThePetThatLeavesTheFrontForItsMomentIsSnappedWhileTheSwapEnds()
    {
        game.Launch(Saves.AfterTutorial.WithPets(1, 2).WithItems(1, 4).Staging(1, First));
        // A camera size below the rest size shows that the approach has begun. The next assertion
        // makes sure that the swap is still running then, so the two really overlap.
        game.Tap("Menu").Tap("OpenAlbum").Tap("NextPet").Tap("ChoosePet").Until(() => Camera.Size < Camera.RestSize);
        Assert.True(ActivePet.instance.IsChangingToForeground);
        game.Until(() => Overlay.isActive).Tap("KeepMoment").Wait(5);
        Assert.True(game.CanTap("Pet") && game.CanTap("Menu") && !CameraDrag.Locked);
    }

    [Fact]
    public void TheSnapshotOpensEvenWhenAnotherCameraMoveTakesOverTheApproach()
    {
        Approach(Ready);
        // A replaced flight skips its end action, so the snapshot must open without relying on it.
        CameraFocus.instance.CallTarget(ActivePet.instance.Node);
        game.Until(() => Overlay.isActive, seconds: 4).Tap("KeepMoment").Wait(5);
        Assert.True(game.CanTap("Pet") && game.CanTap("Menu") && !CameraDrag.Locked);
    }

    [Fact]
    public void ARoomLeftDuringTheApproachGivesTheViewBack()
    {
        Approach(Ready.With("Room_2", 1));
        RoomController.LoadRoom(2);
        game.Wait(3);
        Assert.False(Overlay.isActive || Overlay.isAnimating);
        Assert.True(game.CanTap("Menu") && !CameraDrag.Locked);
        // Room already means room 2 here, so this checks that the abandoned moment was not
        // credited to the new room.
        Assert.Empty(Room.MomentsManager.GetUnlockedMoments());
    }

    [Fact]
    public void APetThatIsBackWithLootStillHandsItOverAfterTheSnapshot()
    {
        // The trip ended five seconds before the launch, so the pet is already back with item 9
        // when the snapshot opens. The Until below is the test's check.
        game.Launch(Ready.OnTrip(1, TimeSpan.FromSeconds(-5), item: 9)).Tap("KeepMoment").Wait(1).Tap("Pet");
        game.Until(() => ItemManager.IsItemUnlocked(9, 1));
    }

    /// <summary>
    /// A stored time holds the draw back only while it lies ahead. Text that is no date does not
    /// block it, and neither does the last case, which lies so close to DateTime.MaxValue that not
    /// even one more second can be added.
    /// </summary>
    [Theory]
    [InlineData("not a date", First)]
    [InlineData("01/01/2001 00:00:00", First)]
    [InlineData("03/05/2030 00:00:00", "")]
    [InlineData("12/31/9999 23:59:59", First)]
    public void ADrawWaitsForTheStoredTimeIfThatCanBeRead(string stored, string drawn) =>
        Assert.Equal(drawn, game.Launch(Ready.With(Date, stored)).Frame().Prefs.GetString(Current));

    [Fact]
    public void EveryMomentCanBeDrawnAndSnapped()
    {
        game.Launch(Saves.Everything);
        // Starts at 1 because room 0 has no moments.
        for (var room = 1; room < RoomController.TotalRooms; room++)
            foreach (var script in MomentScript.OfRoom(room))
            {
                // Puts in front the first of pets 0 to 7 that has no part in the scene, since a
                // cat in front can keep its scene from being staged.
                Prefs.SetInt($"ActiveDogAtRoom_{room}", Enumerable.Range(0, 8).Except(script.Cats).First());
                Prefs.SetString($"CurrentMomentInRoom_{room}", script.Id);
                RoomController.LoadRoom(room);
                game.Until(() => Overlay.isActive).Escape().Until(() => !Overlay.isActive);
                // Exactly one scene also proves that the previous one went with its room load.
                Assert.Single(Room.Node.All<CatMomentNode>());
                Assert.All(script.Cats, cat => Assert.Null(Room.roomDogNodes[cat].GetCurrentActiveCatObject()));
            }

        // Each snapshot must leave an entry of its own, so two moments sharing a key would bring
        // the count below 41.
        Assert.Equal(41, game.Prefs.Values.Keys.Count(key => key.StartsWith("MomentInRoom_", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The items are held back whether or not the scene is staged. With pet 0 in front The Great
    /// Cat has no scene, yet item 4 is still missing from its place.
    /// </summary>
    [Theory]
    [InlineData("TheGreatCat", 0, false, new[] { 4 })]
    [InlineData("LooseEquator", 2, true, new[] { 21, 39 })]
    [InlineData("LooseEquator", 0, true, new[] { 21, 39 })]
    public void ACurrentMomentKeepsItsItemsAndIsStagedAtTheSpotOfAnyOfItsCatsThatIsNotInFront(
        string moment, int inFront, bool staged, int[] items)
    {
        game.Launch(Saves.Everything.Staging(1, moment, inFront).WithMoments(1, moment)).Wait(1);
        Assert.Equal(staged, Room.MomentsManager.currentMomentObject is not null);
        Assert.All(items, item => Assert.False(Room.roomItemNodes[item].IsLive));
    }

    [Fact]
    public void WhenOneOfItsCatsComesToTheFrontTheSceneGoesUntilItReturns()
    {
        game.Launch(Saves.Everything.Staging(1, "LooseEquator").WithMoments(1, "LooseEquator"));
        ActivePet.instance.CallToFront(2);
        game.Wait(3);
        Assert.Empty(Room.Node.All<CatMomentNode>());
        // The scene is gone but the moment is still current, so its item and its other cat do not
        // return to their usual places.
        Assert.False(Room.roomItemNodes[21].IsLive);
        Assert.Null(Room.roomDogNodes[1].GetCurrentActiveCatObject());

        // Calling pet 5 forward sends pet 2 back, and with that the scene returns.
        ActivePet.instance.CallToFront(5);
        game.Wait(3);
        Assert.Single(Room.Node.All<CatMomentNode>());
        Assert.False(Room.roomItemNodes[21].IsLive);
        Assert.Null(Room.roomDogNodes[1].GetCurrentActiveCatObject());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePetInFrontStepsOutOfTheRevealOnlyWhenItIsAtHome(bool away)
    {
        var save = away ? Ready.OnTrip(1, TimeSpan.FromHours(1)) : Ready;
        game.Launch(save).Until(() => Overlay.isActive);
        // A pet at home is hidden while the snapshot is open, whereas the display for one on a
        // trip stays. After KeepMoment it is active in both cases.
        Assert.Equal(away, ActivePet.instance.dogUI.Active);
        game.Tap("KeepMoment").Wait(0.5f);
        Assert.True(ActivePet.instance.dogUI.Active);
    }

    [Fact]
    public void TheFirstWorldsFirstTripBringsTheItemOfItsFirstMoment()
    {
        game.Launch(Saves.AfterTutorial.Without("FirstPurchasedRoomObject")).Wait(1.2f).Tap("Pet").Tap("GoOut").Wait(1);
        // Item 4 is the one that The Great Cat needs.
        Assert.Equal(4, game.Prefs.GetInt("ItemAtRoom_1"));
    }

    // Halfway to a moment staged by a room load.
    void Approach(Save save)
    {
        // Draws are held off for the launch, so the approach starts only at the LoadRoom below,
        // with the moment written by hand. The closing assertion makes sure that callers really
        // get the middle of it: camera locked, overlay not yet moving.
        game.Launch(save.WithoutDraws(1));
        Prefs.SetString(Current, First);
        RoomController.LoadRoom(1);
        game.Wait(0.3f);
        Assert.True(CameraDrag.Locked && !Overlay.isAnimating);
    }

    [Fact]
    public void TheAlbumOfARoomWithoutMomentsStaysOnItsFirstPage()
    {
        game.Launch(Saves.AfterTutorial.InRoom(0));
        // Opens the album directly rather than through the menu. With no moments there is no page
        // to wrap to, so PreviousPage must leave the number at 0.
        PopUpManager.instance.OpenPopUp(CanvasManager.instance.CatMomentLogWindow.Node);
        game.Tap("PreviousPage").Wait(0.4f);
        Assert.Equal(0, CatMomentLogPage.mainPage);
    }

    [Fact]
    public void AnAlbumWithNothingSeenShowsOnlyItsLockedSlots()
    {
        game.Launch(Saves.AfterTutorial.WithoutDraws(1)).Tap("Menu").Tap("OpenMoments").Wait(0.4f);
        var album = CanvasManager.instance.CatMomentLogWindow;
        Assert.True(album.backgroundImage.Sprite is null && CatMomentLogWindow.SelectedSlot is null);
        Assert.False(game.Sees("ShareMoment") || game.Sees("NoMomentYet") || game.Sees("MomentCount"));
        Assert.All(album.pages[0].Slots, slot => Assert.False(slot.unlocked));
    }

    [Fact]
    public void TheAlbumPagesRoundAndASlotLosesItsShadowOnceUnlocked()
    {
        game.Launch(Saves.Everything.WithMoments(1, "Countdown", "MelonPatch")).Tap("Menu").Tap("OpenMoments").Wait(0.4f);
        // The third slot is still locked, so tapping it must leave the line of the second.
        game.Tap("MomentSlot1").Tap("MomentSlot2");
        Assert.Equal(LanguageWizard.GetMomentDescription(8), game.TextOf("AlbumLine"));
        game.Tap("PreviousPage").Frame();
        Assert.Equal(1, CatMomentLogPage.mainPage);

        game.Tap("MomentAlbum/Close").Wait(0.3f);
        // Written while the album is shut, so the slot can only change if opening the album reads
        // the stored moments again.
        Prefs.SetString($"MomentInRoom_1_momentId_{First}", First);
        game.Tap("Menu").Tap("OpenMoments").Wait(0.4f);
        var slot = CanvasManager.instance.CatMomentLogWindow.pages[0].Slots[2];
        Assert.Equal((0, 0), (CatMomentLogPage.mainPage, slot.itemImage.Material!.GetFloat(Material.OverrideAlpha)));
    }

    [Fact]
    public void TheAlbumOpensOnItsFirstPageAgainAfterSwipes()
    {
        game.Launch(Saves.Everything.WithMoments(1, "Countdown", "MelonPatch")).Tap("Menu").Tap("OpenMoments").Wait(0.4f);
        for (var i = 0; i < 2; i++) game.Drag(new(800, 560), new(500, 560)).Wait(0.4f);
        game.Tap("MomentAlbum/Close").Wait(0.3f).Tap("Menu").Tap("OpenMoments").Wait(0.4f);
        var middle = CanvasManager.instance.CatMomentLogWindow.pages.Single(page => page.IsInMiddle);
        // The page number and the view in the middle are checked together, because swipes change
        // which of the views is there.
        Assert.Equal((0, 0), (CatMomentLogPage.mainPage, middle.CurrentPage));
    }
}
