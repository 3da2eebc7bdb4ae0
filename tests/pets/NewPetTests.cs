/*
 * Covers how a room gains pets and changes the one in front: purchases with gems, the free parcel,
 * swaps from the album or the call card, names, and the golden cat that pays for taps. Tests
 * launch a save, act by taps or direct calls, then check gems, owned pets and the scene; several
 * relaunch to show that the result was stored. A swap runs over many frames, so tests wait for
 * IsChangingToForeground to fall before they read which pet is in front. InRoom finds the pets
 * that sit in the current room, and so needs a room loaded.
 */
namespace DadidiZudu.Tests;

public sealed class NewPetTests : GameTest
{
    [Fact]
    public void TheLessonsGiftBuysAPetThatComesToTheFront()
    {
        var save = Saves.AfterTutorial.Without("FirstMomentUnlocked").Without("NewPetGemsGiven");
        game.Launch(save.With("TravelTimes", 6).With("IsStealingAtRoom_1", 1));
        game.Wait(2).Tap("Pet").Tap("WelcomeCat", patience: 20).Until(() => game.Sees("PetCard"));
        // The pet is drawn, so its number is not known beforehand. Single both proves that one pet
        // besides the mascot is owned and returns its number for the later checks.
        var bought = Assert.Single(CatManager.UnlockedCats, id => id != 0);
        Assert.Equal(LanguageWizard.GetCatName(bought, 1), game.TextOf("NewPetName"));

        game.Tap("KeepPet").Until(() => game.Sees("NewestPet"));
        Assert.Equal("2/8", game.TextOf("PetCount"));
        // Opens the album a second time: the marker of the newest pet has been seen once and must
        // be gone.
        game.Wait(0.5f).Escape().Tap("Menu").Tap("OpenAlbum").Wait(0.5f);
        Assert.False(game.Sees("NewestPet") || CameraDrag.Locked || ActivePet.instance.isBuyingCat);
        Assert.True(game.Relaunch().Prefs.HasKey("FirstMomentUnlocked"));
        Assert.Equal((0, bought), (game.Prefs.GetInt("gems"), ActivePet.instance.GetDog()));
    }

    [Fact]
    public void APetBoughtDuringATripWaitsInTheRoom()
    {
        game.Launch(Saves.AfterTutorial.With("gems", 10).With("IsStealingAtRoom_1", 1)
            .WithDate("SteallingRoom_1", TimeSpan.FromHours(1)));
        // The game is put in the background for five seconds while the card is up, and the card is
        // then closed by code instead of by its button. The purchase must still end, with the pet
        // in the room and not in front.
        game.Tap("Menu").Tap("OpenAlbum").Tap("BuyPet").Until(() => game.Sees("PetCard")).Minimise(TimeSpan.FromSeconds(5));
        PopUpManager.instance.CloseAll(-1);
        game.Wait(1);
        Assert.Equal((0, false), (ActivePet.instance.GetDog(), ActivePet.instance.isBuyingCat));
        Assert.NotNull(InRoom(CatManager.UnlockedCats[1]));
    }

    [Fact]
    public void TheBoxSellsTheRoomsLastPetWhateverOtherRoomsHaveGiven()
    {
        // Flags are set for 1 to 7 except 4, and Cat_5 is taken away again below. Room 2 owns
        // every pet but 5, so 5 is the one that must be sold, although 4 has no flag either.
        var save = Enumerable.Range(1, 7).Where(id => id != 4)
            .Aggregate(Saves.AfterTutorial, (all, id) => all.With($"Cat_{id}", 1));
        game.Launch(save.InRoom(2).WithPets(2, 0, 1, 2, 3, 4, 6, 7).Without("Cat_5").With("gems", 40));
        // The save has 40 gems, but the count shown stops at the price, 15. After the sale 40 - 15
        // = 25 are left.
        Assert.Equal("15/15<sprite=26>", game.TextOf("CatBox"));
        game.Tap("CatBox").Tap("OpenCatBox").Tap("KeepPet").Wait(1);
        Assert.NotNull(InRoom(5));
        Assert.Contains("BFD_NEWCAT_BUTTON_END", game.Sounds);

        game.Relaunch().Tap("Menu").Wait(0.5f);
        Assert.Equal((25, 1, 1), (game.Prefs.GetInt("gems"), game.Prefs.GetInt("Cat_5"), game.Prefs.GetInt("Room_5DOGID_2")));
        Assert.False(game.Sees("CatBox") || game.Sees("OpenNewCat") || CatPurchaser.TryPurchaseCat());
    }

    // The box hears only of pets that come out of boxes: a dog bought in its room is counted at the room's next load.
    [Fact]
    public void TheBoxCountsTheRoomsPetsAtEachLoadAndAtEachPetFromABox()
    {
        game.Launch(Saves.AfterTutorial.InRoom(2).WithPets(2, 0, 1, 2, 3, 4, 5, 6)).Wait(1);
        Assert.True(game.Sees("CatBox"));
        // This is the room's eighth and last pet, yet the box still shows on the next frame and
        // goes only when the room is loaded again.
        ItemManager.UnlockDog(7, 2);
        Assert.True(game.Frame().Sees("CatBox"));
        RoomController.LoadRoom(2);
        Assert.False(game.Wait(1).Sees("CatBox"));
    }

    [Fact]
    public void ShortOfGemsNoPetComes()
    {
        // Nine gems are one short of the album's price of 10. The relaunch between the two
        // attempts lets the album be tried from a fresh start, and neither attempt may take gems
        // or leave the camera locked.
        game.Launch(Saves.AfterTutorial.With("gems", 9)).Tap("Menu").Tap("OpenNewCat").Tap("OpenCatBox").Wait(1);
        game.Relaunch().Tap("Menu").Tap("OpenAlbum").Tap("BuyPet").Wait(1);
        Assert.Equal((9, 1, false), (game.Prefs.GetInt("gems"), CatManager.UnlockedCats.Count, CameraDrag.Locked));
    }

    // The parcel costs nothing, and a pet is for sale before the second room as after it.
    [Fact]
    public void BeforeTheSecondRoomTheParcelGivesItsPetAndAnotherIsForSale()
    {
        var save = Saves.AfterTutorial.Without("Room_1").InRoom(0).With("TravelTimes", 5).With("gems", 20);
        game.Launch(save).Tap("FreeCatBox").Tap("OpenCatBox").Until(() => game.Sees("NewPetName"));
        // The parcel's pet leaves the 20 gems as they were; the next one, bought from the menu,
        // costs 5.
        Assert.Equal((20, 2), (game.Prefs.GetInt("gems"), CatManager.UnlockedCats.Count));

        game.Tap("KeepPet").Wait(1).Tap("Menu").Tap("OpenNewCat").Wait(0.5f).Tap("OpenCatBox").Until(() => game.Sees("NewPetName"));
        Assert.Equal((20 - 5, 3), (game.Prefs.GetInt("gems"), CatManager.UnlockedCats.Count));
    }

    [Fact]
    public void TheBoxOpensWhileAPetChangesPlaces()
    {
        game.Launch(Saves.AfterTutorial.WithPets(1, 2).With("gems", 20)).Wait(1);
        ActivePet.instance.CallToFront(2);
        // The swap begun above is still running when the box is tapped, and the box must open all
        // the same.
        Assert.True(game.Tap("CatBox").Sees("OpenCatBox"));
        game.Tap("OpenCatBox").Until(() => game.Sees("NewPetName"));
        // Takes away the mascot and the pet called to the front, which leaves the one just bought.
        var bought = CatManager.UnlockedCats.Except([0, 2]).Single();
        Assert.DoesNotContain(LanguageWizard.GetCatDescription(bought, 1),
            game.Stage.Root.Find("NewCatScreen")!.All<Label>().Select(label => label.Text));
        game.Tap("KeepPet").Until(() => !ActivePet.instance.IsChangingToForeground).Wait(1);
        Assert.Equal((2, 3), (ActivePet.instance.GetDog(), CatManager.UnlockedCats.Count));
    }

    // Closed unused, the parcel's pet waits for the next opening of the new-pet screen, wherever it is opened from.
    [Fact]
    public void TheParcelGivesOnePetForFreeThroughWhicheverScreenComesNext()
    {
        // Escape closes the parcel unused, so the free pet has to be offered on the screen opened
        // from the menu.
        game.Launch(Saves.AfterTutorial.InRoom(0).With("gems", 20)).Tap("FreeCatBox").Wait(0.5f).Escape().Tap("Menu")
            .Tap("OpenNewCat");
        Assert.Equal(LanguageWizard.GetGameText(Game.rowIds.General_Free), game.Wait(0.5f).TextOf("OpenCatBox"));
        game.Tap("OpenCatBox").Until(() => game.Sees("NewPetName"));
        // The home room's pets but its mascot have no name until the player gives one.
        Assert.Equal("", game.TextOf("NewPetName"));

        game.Tap("KeepPet").Relaunch();
        Assert.Equal((20, 2), (game.Prefs.GetInt("gems"), CatManager.UnlockedCats.Count));
        Assert.True(game.Sees("Mascot") && !game.Sees("FreeCatBox"));
        // With the free pet taken, the button must carry the price's sprite tag again in place of
        // the word for free.
        Assert.EndsWith("<sprite=26>", game.Tap("Menu").Tap("OpenNewCat").Wait(0.5f).TextOf("OpenCatBox"));
    }

    [Fact]
    public void WithinFiveSecondsOfAPurchaseTheNewPetScreenCharges()
    {
        game.Launch(Saves.AfterTutorial.With("gems", 40)).Wait(1);
        var screen = BFDManager.instance.bfdNewCat;
        BFD_NewCat.isFree = true;
        screen.CallCatPurchase();
        Assert.Equal(Markup.Literal(LanguageWizard.GetCatName(screen.PurchasedCatID, 1)), screen.kitty.NameLabel!.Text);
        // Read after the free pet and before the second one, as the price can depend on how many
        // pets are owned. One price is gone at the end, so the second purchase was charged
        // although isFree was set again.
        var price = CatPurchaser.Price;
        BFD_NewCat.isFree = true;
        screen.CallCatPurchase();
        Assert.Equal((40 - price, 3), (Inventory.GetGemCount(), CatManager.UnlockedCats.Count));
    }

    // A dog is sold wherever the room has one left, and its price is taken only then.
    [Theory]
    [InlineData(false, 10, 2)]
    [InlineData(true, 20, 8)]
    public void ADogIsSoldOnlyWhileTheRoomHasOneLeft(bool allOwned, int gemsLeft, int owned)
    {
        var home = Saves.AfterTutorial.Without("Room_1").InRoom(0).WithPets(0, 0);
        // In the first row a dog costs 10, which leaves 10 gems and two pets. In the second all
        // eight, 0 to 7, are owned, so the 20 gems stay.
        game.Launch((allOwned ? home.WithPets(0, Enumerable.Range(0, 8)) : home).With("gems", 20)).Wait(1);
        CanvasManager.instance.bfdNewDog.BuyDog();
        game.Wait(6);
        Assert.Equal((gemsLeft, owned), (Inventory.GetGemCount(), CatManager.UnlockedCats.Count));
    }

    [Fact]
    public void ATappedPetChangesPlacesWithTheOneInFront()
    {
        game.Launch(Saves.AfterTutorial.WithPets(1, 2));
        // A pet that sits in the room may be out of view, and a tap needs it on the screen.
        CameraDrag.instance.BringIntoView(InRoom(2)!.Position);
        game.Wait(1).Tap("RoomPet_2").Tap("PetNameTag").Wait(0.5f);
        Assert.Equal("Vega", game.TextOf("PetName"));

        // Waiting for the portal first makes sure the swap has begun. Waiting only for its end
        // could succeed before it had started.
        game.Escape().Tap("RoomPet_2").Tap("CallPet").Until(() => game.Sees("Portal"))
            .Until(() => !ActivePet.instance.IsChangingToForeground);
        // The two have traded places: 0 now sits in the room, and the place of 2 is empty.
        Assert.True(InRoom(0) is { ActiveInTree: true } && InRoom(2) is null);
        Assert.Equal("Vega", game.Tap("Pet").Wait(0.5f).TextOf("NameTag"));
        Assert.False(game.Sees("Portal") || CameraDrag.Locked);

        game.Tap("NameTag").Tap("NextPet").Tap("ChoosePet").Wait(0.5f).Relaunch();
        Assert.Equal(0, ActivePet.instance.GetDog());
    }

    // The room that the swap began in may be gone before its portals have closed.
    [Theory]
    [InlineData(0.1f), InlineData(0.5f), InlineData(1.5f)]
    public void ASwapOutlivesItsRoom(float after)
    {
        game.Launch(Saves.AfterTutorial.WithPets(1, 2)).Wait(1);
        ActivePet.instance.CallToFront(2);
        game.Wait(after);
        // Loads the same room again, 0.1, 0.5 or 1.5 seconds into the swap, so the nodes the swap
        // started with are replaced at different stages of it.
        RoomController.LoadRoom(1);
        game.Until(() => !ActivePet.instance.IsChangingToForeground).Wait(2);
        Assert.Equal(2, ActivePet.instance.GetDog());
    }

    // The home room's pet sits on its rug once it makes no more trips, and is whichever pet the room has in front.
    [Fact]
    public void TheRugShowsTheHomePetAsSoonAsAnotherIsCalled()
    {
        game.Launch(Saves.AfterTutorial.InRoom(0).WithPets(0, 2)).Wait(1);
        // Kept from before the swap, so the check below shows that this same figure changes its
        // skin without the room being loaded again.
        var mascot = game.Stage.Root.Find("Mascot")!.Require<PetAvatarUI>();
        Assert.Equal(0, mascot.SkinID);
        CanvasManager.instance.SwapCat(2);
        game.Wait(0.5f);
        Assert.Equal(2, mascot.SkinID);
    }

    [Fact]
    public void APetCalledFromTheAlbumLeavesTheCameraWhereItIs()
    {
        game.Launch(Saves.AfterTutorial.WithPets(1, 2)).Wait(1);
        var before = Camera.Position;
        game.Tap("Menu").Tap("OpenAlbum").Tap("NextPet").Tap("ChoosePet").Until(() => !ActivePet.instance.IsChangingToForeground);
        Assert.Equal((2, before), (ActivePet.instance.GetDog(), Camera.Position));
    }

    [Fact]
    public void ACareMenuLeftOpenStaysOpenThroughASwap()
    {
        game.Launch(Saves.AfterTutorial.WithPets(1, 2).With("TravelTimes", 5)).Wait(1.2f).Tap("Pet").Tap("Menu")
            .Tap("OpenAlbum").Tap("NextPet").Tap("ChoosePet").Until(() => !ActivePet.instance.IsChangingToForeground);
        Assert.True(game.Sees("GoOut"));
    }

    [Fact]
    public void AHomePetThatHasRetiredTakesNoTapsAfterASwap()
    {
        // In the home room the pet has retired, so the one called to the front must not catch taps
        // either.
        game.Launch(Saves.AfterTutorial.InRoom(0).WithPets(0, 0, 2)).Wait(1);
        ActivePet.instance.CallToFront(2);
        game.Until(() => !ActivePet.instance.IsChangingToForeground).Wait(1);
        Assert.Equal((2, false), (ActivePet.instance.GetDog(), CanvasManager.instance.petRaycast.CatchesTaps));
    }

    [Fact]
    public void LootIsNotLostWhenAnotherPetIsCalled()
    {
        // The trip ended five seconds ago and item 9 has not been taken. Another pet is called
        // first, and the tap on the pet after that must still bring the item.
        game.Launch(Saves.AfterTutorial.WithPets(1, 2).OnTrip(1, TimeSpan.FromSeconds(-5), item: 9));
        game.Tap("Menu").Tap("OpenAlbum").Tap("NextPet").Tap("ChoosePet").Wait(4).Tap("Pet");
        game.Until(() => ItemManager.IsItemUnlocked(9, 1));
    }

    [Fact]
    public void APetSwapsIntoItsMomentAndOutAgain()
    {
        game.Launch(Saves.AfterTutorial.WithPets(1, 2).WithItems(1, 4).Staging(1, "TheGreatCat"));
        // The staged moment needs pet 2 in front. With two pets owned, NextPet steps from 0 to 2,
        // and further down from 2 back to 0.
        game.Tap("Menu").Tap("OpenAlbum").Tap("NextPet").Tap("ChoosePet").Tap("KeepMoment").Wait(2);
        Assert.True(Moments.OfRoom!.currentMomentObject is not null && InRoom(0) is null && !CameraDrag.Locked);

        game.Tap("Menu").Tap("OpenAlbum").Tap("NextPet").Tap("ChoosePet").Wait(3);
        // Once 0 is in front the moment ends, and pet 2 must be back at its place in the room.
        Assert.True(Moments.OfRoom.currentMomentObject is null && InRoom(2) is { ActiveInTree: true });
        Assert.True(game.CanTap("Pet") && game.CanTap("Menu") && game.Sees("Mouth") && ActivePet.instance.GetDog() == 0);
    }

    [Fact]
    public void AMomentThatANewPetMakesRoomForWaitsUntilItsCardIsClosed()
    {
        game.Launch(Saves.AfterTutorial.With("gems", 10).WithItems(1, 4).Staging(1, "TheGreatCat"));
        // Nine seconds with the card open give the moment ample time to push in. KeepMoment can be
        // tapped only after KeepPet has closed the card.
        game.Tap("Menu").Tap("OpenAlbum").Tap("BuyPet").Wait(9).Tap("KeepPet").Tap("KeepMoment").Wait(5);
        Assert.True(game.CanTap("Pet") && game.CanTap("Menu") && !CameraDrag.Locked);
    }

    [Fact]
    public void TheNewPetsShowMakesWayForTheMomentThatItsCardLetsIn()
    {
        game.Launch(Saves.AfterTutorial.With("gems", 10).WithItems(1, 4).Staging(1, "TheGreatCat"));
        // Stops as soon as the moment either animates or is active, so the check below falls at
        // its start, when the reveal must already be gone.
        game.Tap("Menu").Tap("OpenAlbum").Tap("BuyPet").Tap("KeepPet", patience: 5)
            .Until(() => CanvasManager.instance.MomentUI is { isAnimating: true } or { isActive: true });
        Assert.False(game.Sees("NewPetReveal"));
    }

    // The card hears the screen fade only while it is open: one that closed with its pet hidden shows it again.
    [Fact]
    public void ACallCardClosedWithItsPetHiddenShowsItAgain()
    {
        game.Launch(Saves.AfterTutorial.WithPets(1, 2));
        CameraDrag.instance.BringIntoView(InRoom(2)!.Position);
        game.Wait(1).Tap("RoomPet_2").Wait(0.5f);
        CanvasManager.instance.SimpletPetSelect.HideShowCat(false);
        game.Tap("Close").Wait(0.5f).Tap("RoomPet_2").Wait(0.5f);
        Assert.True(game.Sees("CallPetCard") && CanvasManager.instance.SimpletPetSelect.catObject.ActiveInTree);
    }

    [Theory]
    [InlineData("PetAlbum"), InlineData("PetPicker"), InlineData("CallPetCard")]
    public void APetWindowsCrossClosesIt(string window)
    {
        game.Launch(Saves.AfterTutorial.WithPets(1, 2));
        if (window == "PetAlbum") game.Tap("Menu").Tap("OpenAlbum");
        else if (window == "PetPicker") game.OpenBoutique().Tap("BoutiquePetName");
        else
        {
            CameraDrag.instance.BringIntoView(InRoom(2)!.Position);
            game.Wait(1).Tap("RoomPet_2");
        }

        // The window has to be seen open first; otherwise its absence at the end would prove
        // nothing about the cross.
        Assert.True(game.Wait(0.5f).Sees(window));
        game.Tap("Close").Wait(0.5f);
        Assert.False(game.Sees(window));
    }

    [Fact]
    public void TheBoutiquesPickerTakesOnlyAnOwnedPet()
    {
        // Slots follow the owned-first order: PetSlot2 holds a pet not owned, PetSlot1 holds pet
        // 2. The first tap must leave the picker open, or the second would find no slot to tap.
        game.Launch(Saves.AfterTutorial.WithPets(1, 2)).OpenBoutique().Tap("BoutiquePetName").Tap("PetSlot2")
            .Tap("PetSlot1");
        Assert.Equal(("Vega", false), (game.Wait(0.5f).TextOf("BoutiquePetName"), game.Sees("PetPicker")));
    }

    [Theory]
    [InlineData("ミケ", "ミケ"), InlineData("<sprite=999>", "<sprite=999>"), InlineData("🐈 มะลิ", "🐈 มะลิ")]
    [InlineData("Bartholomew the Magnificent", "Bartholomew th"), InlineData(" Mia ", " Mia "), InlineData("   ", "Velvio")]
    [InlineData("", "Velvio")]
    public void APetKeepsTheNameItIsGiven(string typed, string kept)
    {
        game.Launch(Saves.AfterTutorial.WithPets(1, 2)).Tap("Menu").Tap("OpenAlbum").Tap("PetName").PressKey(Key.End);
        // One Backspace for each of the six letters of the old name, from the end of the field,
        // empties it before typing.
        foreach (var _ in "Velvio") game.PressKey(Key.Backspace);
        // Going on to the next pet leaves the field, and that stores the name. Over-long names are
        // cut at 14 characters, outer spaces stay, and a blank name falls back to "Velvio".
        game.Type(typed).Tap("NextPet").Wait(0.3f);
        Assert.Equal((kept, "Vega"), (game.Prefs.GetString("DOGCUSTOMNAME_0Room_1"), game.TextOf("PetName")));
        Assert.All(game.VisibleLabels, label => Assert.True(label.Fits));

        // A typed tag such as "<sprite=999>" must show as plain characters, so the label is
        // compared with the escaped form of the name.
        Assert.Equal(Markup.Literal(kept), game.Relaunch().Wait(1).Tap("Pet").Wait(0.5f).TextOf("NameTag"));
        // Names are stored by pet and room, so pet 0 of room 2 keeps its own.
        Assert.Equal("Velvio", LanguageWizard.GetCatName(0, 2));
    }

    [Fact]
    public void ANameThatWasOnlyLookedAtBecomesThePetsOwn()
    {
        // Nothing is typed here: opening the field and moving on is enough to store the name it
        // showed.
        game.Launch(Saves.AfterTutorial.WithPets(1, 2)).Tap("Menu").Tap("OpenAlbum").Tap("PetName").Tap("NextPet").Wait(0.3f);
        Assert.Equal("Velvio", game.Prefs.GetString("DOGCUSTOMNAME_0Room_1"));
    }

    [Fact]
    public void AnAlbumSlotCountsItsPetsMementoOrHidesThePet()
    {
        game.Launch(Saves.AfterTutorial.WithPets(1, 2).With(CatLogWindow.NewestKey, 2)).Tap("Menu").Tap("OpenAlbum").Wait(0.5f);
        Assert.Equal(($"   0/{MementoManager.MementoLimit} <size=-2><sprite=37></size>", " ??? "), (game.TextOf("PetSlot0"), game.TextOf("PetSlot2")));
        // Pet 2 is the newest, but as the second owned pet it stands in slot 1, so the marker
        // belongs 0.65 beneath that slot.
        var (marker, slot) = (game.Find("NewestPet")!.Position, game.Find("PetSlot1")!.Position);
        Assert.Equal(slot.X, marker.X, 0.01f);
        Assert.Equal(slot.Y - 0.65f, marker.Y, 0.01f);
    }

    [Fact]
    public void TheLongestNameKeepsItsWordsWholeWhereverItIsShown()
    {
        // A row of the broad letter W at the greatest length allowed is about the widest name a
        // player can enter. Both pets get it, so the tag, the boutique and the call card are all
        // tried with it.
        var name = new string('W', CatInfoWindow.LongestName);
        var save = Saves.AfterTutorial.WithPets(1, 2).With("DOGCUSTOMNAME_0Room_1", name).With("DOGCUSTOMNAME_2Room_1", name);
        game.Launch(save).Wait(1).Tap("Pet").Wait(0.5f);
        AllFit();
        game.Launch(save).OpenBoutique().Wait(0.5f);
        AllFit();
        game.Launch(save);
        CameraDrag.instance.BringIntoView(InRoom(2)!.Position);
        game.Wait(1).Tap("RoomPet_2").Wait(0.5f);
        AllFit();

        void AllFit() => Assert.All(game.VisibleLabels, label => Assert.True(label.Fits, label.Node.Path));
    }

    [Fact]
    public void TheGoldenCatPaysEveryTapOfItsRushAndComesBackInHalfADay()
    {
        game.Launch(Saves.AfterTutorial.With("TravelTimes", 15)).Minimise(TimeSpan.FromHours(13));
        Assert.Null(Golden());
        // Launches from what the first run stored and changes only the trips: at 15 no golden cat
        // comes, at 16 it does.
        game.Launch(game.Prefs.With("TravelTimes", 16));
        var first = Golden()!.Position;
        RoomController.LoadRoom(1);
        Assert.NotEqual(first, Golden()!.Position);

        // Where a player would drag it: the middle of the screen, which the pet holds.
        Golden()!.Parent!.Position = game.Find("Pet")!.Position;
        game.Wait(1);
        game.Sounds.Clear();
        for (var i = 0; i < 10; i++) game.TapAt(GameDriver.PointOf(Golden()!));
        // The taps make no sound while the rush runs. After GoldenCatDuration there must be one
        // coin sound for each of the ten.
        Assert.Empty(game.Sounds);
        game.Wait(GoldenCat.GoldenCatDuration);
        Assert.Equal(10, game.Sounds.Count(sound => sound == nameof(eSoundClips.Coin_2)));
        // Eleven hours after the rush the cat is still away; two more make 13, past the half day,
        // and it is back.
        game.Relaunch().Minimise(TimeSpan.FromHours(11));
        Assert.Equal((10, null), (game.Prefs.GetInt("gold"), Golden()));
        game.Minimise(TimeSpan.FromHours(2));
        Assert.NotNull(Golden());

        // A cat that is in the tree but inactive counts as absent, just like one that is not
        // there.
        Node? Golden() => game.Stage.Root.Find("GoldenCat") is { ActiveInTree: true } cat ? cat : null;
    }

    [Fact]
    public void TheGoldenCatMayTurnUpAnywhereInTheRoom()
    {
        game.Launch(Saves.AfterTutorial.With("TravelTimes", 16)).Minimise(TimeSpan.FromHours(13));
        var nearThePet = Rect.Between(new(-3.2f, -5), new(3.2f, 2));
        // Each step of the query loads the room again, so the cat's spot is drawn anew. One spot
        // near the pet among thirty is enough.
        Assert.Contains(Enumerable.Range(0, 30).Select(_ =>
        {
            RoomController.LoadRoom(1);
            return game.Stage.Root.Find("GoldenCatSpot")!.Position;
        }), nearThePet.Contains);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGoldenCatTurnsUpClearOfTheHud(bool petOut)
    {
        // Fills the screen with as many badges and offers as the save can call up, and dates the
        // golden cat an hour back so that it is due at launch.
        var save = Saves.Shopper.Without("ADANGEL").With("TravelTimes", 16).With("DailyRewardUsed", 0)
            .With("ShowRoomDealNotificationBadge", 1).WithDate("NewRoom_DealTime", TimeSpan.FromHours(20))
            .With("ShowUltimateDealNotificationBadge", 1).WithDate("UltimateDeal_DealTime", TimeSpan.FromHours(3))
            .WithDate(GoldenCat.GoldenCatKey, TimeSpan.FromHours(-1));
        if (petOut) save = save.With("IsStealingAtRoom_1", 1).WithDate("SteallingRoom_1", TimeSpan.FromHours(1));
        game.Launch(save).Until(() => game.Sees("AdCat"));
        string[] hud = ["CoinCounter", "GemCounter", "Menu", "PhotoMenu", "OpenNewDealsBadge", "OpenRoomDealBadge",
            "OpenUltimateDealBadge", "AdCat", "Heart", "Minigames", "TripView", "AdOffer", "Bell"];
        // These must really be on the screen, or the overlap check would pass for want of anything
        // to overlap. A pet that is out shows the trip view in place of the heart.
        Assert.All(["OpenNewDealsBadge", "OpenUltimateDealBadge", "AdCat", petOut ? "TripView" : "Heart"],
            name => Assert.True(game.Sees(name), name));
        for (var visit = 0; visit < 40; visit++)
        {
            RoomController.LoadRoom(1);
            var cat = game.Stage.Root.Find("GoldenCat")!;
            var seen = Seen(cat).Union(Seen(cat.Children[^1]));
            // Beyond the side of the screen, it comes in along that side as the room is dragged.
            var view = Camera.View;
            // Slides the rectangle sideways into view: in a view from -3 to 3, a cat 1 wide at 5
            // is checked at 2. Clamp throws if the cat is wider than the view.
            var inView = seen with { X = Math.Clamp(seen.X, view.X, view.XMax - seen.Width) };
            // OfType drops the names that Find did not turn up, so only the parts now present are
            // compared.
            foreach (var covered in hud.Select(game.Find).OfType<Node>())
                Assert.False(inView.Overlaps(Seen(covered)), $"{covered.Path} covers the golden cat at {cat.Position}");
        }

        static Rect Seen(Node node) => Rect.Between(node.LocalToWorld(-node.Size / 2), node.LocalToWorld(node.Size / 2));
    }

    [Fact]
    public void TheGoldenCatNeverCoversThePetsMenu()
    {
        game.Launch(Saves.AfterTutorial.With("TravelTimes", 16)).Minimise(TimeSpan.FromHours(13)).Tap("Pet").Wait(1);
        var golden = game.Stage.Root.Find("GoldenCat")!;
        // Puts the golden cat right on the "GoOut" button. The tap must still reach the button,
        // which the stored trip proves.
        golden.Parent!.Position = game.Find("GoOut")!.LocalToWorld(Vector2.Zero);
        game.Tap("GoOut").Wait(1);
        Assert.Equal(1, game.Prefs.GetInt("IsStealingAtRoom_1"));
    }

    /// <summary>
    /// Null means that the pet does not sit in the room now, for instance because it is in front.
    /// Without a room, or for a number that has no place in it, this throws.
    /// </summary>
    static Node? InRoom(int id) => RoomController.CurrentRoom!.GetIncommingCatNode(id)!.GetCurrentActiveCatObject();
}
