namespace DadidiZudu.Tests;

public sealed class MomentTests : GameTest
{
    const string First = "TheGreatCat", Date = "LastMomentChangedInRoom_1", Current = "CurrentMomentInRoom_1";

    static CatMomentUI Overlay => CanvasManager.instance.MomentUI;
    static RoomObject Room => RoomController.CurrentRoom!;
    static Save Ready => Saves.AfterTutorial.WithItems(1, 4).WithPets(1, 0, 3).With("ActiveDogAtRoom_1", 3);

    [Fact]
    public void ANewMomentIsSnappedOnceAndThenStaysInTheRoomAndTheAlbum()
    {
        game.Launch(Ready.Without("FirstMomentUnlocked")).Until(() => Overlay.isActive);
        Assert.Equal(LanguageWizard.GetMomentDescription(0), game.TextOf("MomentLine"));
        game.Tap("KeepMoment").Tap("MomentHint/Close").Wait(1);
        Assert.False(game.Sees("Pet"), "The pet stays out of the scene's way at first.");
        game.Wait(4);
        Assert.False(CameraDrag.Locked);
        Assert.Equal(Camera.RestSize, Camera.Size);
        Assert.True(game.CanTap("Pet") && game.CanTap("Menu"));

        game.Relaunch().Wait(3);
        Assert.False(Overlay.isActive);
        Assert.NotNull(Room.MomentsManager.currentMomentObject);
        Assert.False(Room.roomItemNodes[4].IsLive);
        game.Tap("Menu").Tap("OpenMoments").Wait(0.4f);
        Assert.Equal(("1/9", LanguageWizard.GetMomentDescription(0)), (game.TextOf("MomentCount"), game.TextOf("AlbumLine")));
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
        game.Launch(Saves.AfterTutorial.With("gems", 10).InRoom(room).WithItems(room, MomentScript.OfRoom(room)[0].Items));
        game.Tap("Menu").Tap("OpenAlbum").Tap("BuyPet").Tap("KeepPet").Tap("KeepMoment").Wait(5);
        Assert.Equal(0, Assert.Single(Room.MomentsManager.GetUnlockedMoments()).MomentDescriptionKey);
        Assert.True(game.CanTap("Pet") && game.CanTap("Menu"));
    }

    [Fact]
    public void TheFirstMomentAlsoFollowsAPetOutOfTheBoxOnceThatIsCalled()
    {
        game.Launch(Saves.AfterTutorial.With("gems", 15).WithItems(1, 4)).Tap("CatBox").Tap("OpenCatBox").Tap("KeepPet");
        game.Tap("Menu").Tap("OpenAlbum").Tap("NextPet").Tap("ChoosePet").Tap("KeepMoment").Wait(5);
        Assert.Equal(First, Assert.Single(Room.MomentsManager.GetUnlockedMoments()).MomentToLoad);
        Assert.True(game.CanTap("Pet") && game.CanTap("Menu"));
    }

    [Fact]
    public void APetThatIsBackWithLootStillHandsItOverAfterTheSnapshot()
    {
        game.Launch(Ready.OnTrip(1, TimeSpan.FromSeconds(-5), item: 9)).Tap("KeepMoment").Wait(1).Tap("Pet");
        game.Until(() => ItemManager.IsItemUnlocked(9, 1));
    }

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
        for (var room = 1; room < RoomController.TotalRooms; room++)
            foreach (var script in MomentScript.OfRoom(room))
            {
                Prefs.SetInt($"ActiveDogAtRoom_{room}", Enumerable.Range(0, 8).Except(script.Cats).First());
                Prefs.SetString($"CurrentMomentInRoom_{room}", script.Id);
                RoomController.LoadRoom(room);
                game.Until(() => Overlay.isActive).Escape().Until(() => !Overlay.isActive);
                Assert.Single(Room.Node.All<CatMomentNode>());
                Assert.All(script.Cats, cat => Assert.Null(Room.roomDogNodes[cat].GetCurrentActiveCatObject()));
            }

        Assert.Equal(41, game.Prefs.Values.Keys.Count(key => key.StartsWith("MomentInRoom_", StringComparison.Ordinal)));
    }

    [Fact]
    public void WhenOneOfItsCatsComesToTheFrontTheRestGoBackToTheirPlacesUntilItReturns()
    {
        game.Launch(Saves.Everything.Staging(1, "LooseEquator").WithMoments(1, "LooseEquator"));
        ActivePet.instance.CallToFront(2);
        game.Wait(3);
        Assert.Empty(Room.Node.All<CatMomentNode>());
        Assert.True(Room.roomItemNodes[21].IsLive);
        Assert.NotNull(Room.roomDogNodes[1].GetCurrentActiveCatObject());

        ActivePet.instance.CallToFront(5);
        game.Wait(3);
        Assert.Single(Room.Node.All<CatMomentNode>());
        Assert.False(Room.roomItemNodes[21].IsLive);
        Assert.Null(Room.roomDogNodes[1].GetCurrentActiveCatObject());
    }

    [Fact]
    public void TheFirstWorldsFirstTripBringsTheItemOfItsFirstMoment()
    {
        game.Launch(Saves.AfterTutorial.Without("FirstPurchasedRoomObject")).Wait(1.2f).Tap("Pet").Tap("GoOut").Wait(1);
        Assert.Equal(4, game.Prefs.GetInt("ItemAtRoom_1"));
    }

    [Fact]
    public void TheAlbumOfARoomWithoutMomentsStaysOnItsFirstPage()
    {
        game.Launch(Saves.AfterTutorial.InRoom(0));
        PopUpManager.instance.OpenPopUp(CanvasManager.instance.CatMomentLogWindow.Node);
        game.Tap("PreviousPage").Wait(0.4f);
        Assert.Equal((0, "0/0"), (CatMomentLogPage.mainPage, game.TextOf("MomentCount")));
    }

    [Fact]
    public void TheAlbumPagesRoundAndASlotLosesItsShadowOnceUnlocked()
    {
        game.Launch(Saves.Everything.WithMoments(1, "Countdown", "MelonPatch")).Tap("Menu").Tap("OpenMoments").Wait(0.4f);
        game.Tap("MomentSlot1").Tap("MomentSlot2");
        Assert.Equal(LanguageWizard.GetMomentDescription(8), game.TextOf("AlbumLine"));
        game.Tap("PreviousPage").Wait(0.4f);
        Assert.Equal(1, CatMomentLogPage.mainPage);

        game.Tap("MomentAlbum/Close").Wait(0.3f);
        Prefs.SetString($"MomentInRoom_1_momentId_{First}", First);
        game.Tap("Menu").Tap("OpenMoments").Wait(0.4f);
        var slot = CanvasManager.instance.CatMomentLogWindow.pages[0].Slots[2];
        Assert.Equal((0, 0), (CatMomentLogPage.mainPage, slot.itemImage.Material!.GetFloat(Material.OverrideAlpha)));
    }
}
