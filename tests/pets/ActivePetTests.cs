/*
 * Checks the pet in front of its room: how it answers taps, leaves and comes home, rings for its
 * bell, wears clothes and shows expressions, and which pets the room counts as owned or locked.
 * Each test launches a save, moves the game on by waits and taps, and compares the scene with the
 * stored numbers. Where a tap cannot reach the state wanted, a test calls ActivePet or CatManager
 * directly or writes to Prefs. Such calls come after the launch, which sets up the room and the
 * save they work on.
 */
namespace DadidiZudu.Tests;

public sealed class ActivePetTests : GameTest
{
    /// <summary>
    /// Read anew at each use, so no test holds on to the instance of an earlier launch.
    /// </summary>
    static ActivePet Pet => ActivePet.instance;

    /// <summary>
    /// The trip has five minutes to run, far longer than the waits in the tests that use it, so the
    /// pet does not come home by itself.
    /// </summary>
    static Save Away => Saves.AfterTutorial.OnTrip(1, TimeSpan.FromMinutes(5));

    [Fact]
    public void ThePetsNameTagLeavesTheFindItHasJustBroughtInSight()
    {
        new Newcomer(game.Launch(Saves.InTutorial(0))).PlayUntil(() => game.Sees("Hand") && Newcomer.Trips == 1);
        game.Wait(2.5f).Tap("ActivePet").Wait(1.5f);
        var (find, tag) = (RoomController.CurrentRoom!.Node.Find("Item_0")!, game.Find("NameTag")!);
        var drawn = find.Require<SpriteView>().Bounds;
        // The sprite's bounds are local to its node, so both corners are turned into world points
        // before they are compared with the tag, which is measured by its size around its centre.
        var seen = Rect.Between(find.LocalToWorld(new(drawn.X, drawn.Y)), find.LocalToWorld(new(drawn.XMax, drawn.YMax)));
        Assert.False(seen.Overlaps(Rect.Between(tag.LocalToWorld(-tag.Size / 2), tag.LocalToWorld(tag.Size / 2))));
    }

    [Fact]
    public void APetPutInFrontAtOnceLeavesItsPlaceThroughAPortalThatCloses()
    {
        game.Launch(Saves.AfterTutorial.WithPets(1, 2).WithoutDraws(1)).Wait(1);
        CanvasManager.instance.SwapCat(2);
        // Read with no frame between: the portal must open within the call itself. Two seconds
        // later it must be closed and the pet gone from its place.
        Assert.True(CanvasManager.instance.PortalAnimation.IsLive);
        game.Wait(2);
        Assert.Equal((2, 2), (Pet.SkinID, game.Prefs.GetInt("ActiveDogAtRoom_1")));
        Assert.False(CanvasManager.instance.PortalAnimation.IsLive || game.Sees("RoomPet_2"));
    }

    // Only a pet owned in the room without its flag joins the draw again, and only once.
    [Fact]
    public void TheLockedDrawTakesBackThePetsOfTheRoomWhoseFlagsWereLost()
    {
        // Flags 1 to 7 are all set, so the draw has nothing to give and returns -1, although the
        // room owns only pets 2 and 5 besides its mascot.
        var save = Enumerable.Range(1, 7).Aggregate(Saves.AfterTutorial.WithPets(1, 2, 5), (all, id) => all.With($"Cat_{id}", 1));
        game.Launch(save);
        Assert.Equal(-1, CatManager.GetLockedCatID());
        Prefs.SetInt("Cat_3", 0);
        // Pets 3 and 5 both lose their flags, but only 5 is owned here. The draw must therefore
        // give 5 each time, and 3 only once 5 is unlocked again.
        Prefs.SetInt("Cat_5", 0);
        var raised = new List<int>();
        CatManager.CatUnlocked += raised.Add;
        CatManager.CloudSaveCheck();
        CatManager.CloudSaveCheck();
        // The event is static, so a handler left on it would outlive this test. Removing works
        // because two delegates made from the same method of the same list are equal.
        CatManager.CatUnlocked -= raised.Add;
        // Each of the two checks raises the event once, with 0.
        Assert.Equal([0, 0], raised);
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(5, CatManager.GetLockedCatID()));
        CatManager.UnlockCat(5);
        Assert.Equal(3, CatManager.GetLockedCatID());
    }

    [Fact]
    public void ThePetLeavesAndComesBackWithItsLoot()
    {
        game.Launch(Saves.AfterTutorial).Wait(1.2f).Tap("Pet").Tap("GoOut").Wait(1.5f);
        Assert.False(game.Sees("PetRig") || game.Sees("GoOut") || game.CanTap("Pet"));
        game.Skip(TimeSpan.FromHours(2)).Wait(2);
        Assert.True(game.Sees("ItemPicture") && game.Sees("ItemDescription") && game.CanTap("Pet"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void APetThatIsOutOrRetiredIsNeverGlimpsedWhenItsRoomLoads(int room, bool away)
    {
        // The game starts in room 2, so the room under test is loaded while the game runs and not
        // as part of the launch.
        game.Launch((away ? Away : Saves.AfterTutorial).InRoom(2)).Wait(1.5f);
        RoomController.LoadRoom(room);
        // Looks at each of 80 frames, as a pet shown for a single frame would slip past one check
        // at the end. A missing mouth gives null, which is not true and so passes.
        for (var frame = 0; frame < 80; frame++)
            Assert.False(game.Frame().Find("Mouth")?.IsWithin(ActivePet.instance.Node) == true, $"Seen in frame {frame}.");
        RoomController.LoadRoom(2);
        // Back in room 2 the pet must show its face and its menu, so the hiding did not carry over
        // to another room.
        game.Wait(1.5f).Tap("Pet").Until(() => game.Sees("Mouth") && game.Sees("GoOut"));
    }

    // Its callers check the coins: it rings whatever the payment gave, but takes nothing for a pet already home.
    [Theory]
    [InlineData(true, 150, 50)]
    [InlineData(true, 99, 99)]
    [InlineData(false, 150, 150)]
    public void ThePaidBellRingsForAPetThatIsOut(bool away, int coins, int coinsAfter)
    {
        // The bell costs 100: 150 coins become 50, while 99 are too few and stay 99 though the pet
        // still comes home. With the pet at home, 150 stay 150.
        game.Launch((away ? Away : Saves.AfterTutorial).With("gold", coins));
        Pet.TriggerBell();
        game.Wait(0.1f);
        Assert.Equal((coinsAfter, false), (game.Prefs.GetInt("gold"), RoomPet.IsOut));
        Assert.Equal(away, game.Sounds.Contains("Bell"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ThePetsBellSaysItIsFreeAsTheGameOpensWithThePetOut(int used, bool free)
    {
        game.Launch(Away.With("BellUsed", used)).Wait(2);
        // Single demands that exactly one bell badge is live; hidden ones in the tree are passed
        // over.
        var badge = game.Stage.Root.All<CatOutBellController>().Single(badge => badge.IsLive);
        Assert.Equal((free, !free), (badge.freeTitle.Node.Active, badge.price.Node.Active));
    }

    [Fact]
    public void TheFreeRingIsSpentByTheFirstBellWhereverThePetIs()
    {
        game.Launch(Saves.AfterTutorial.Without("BellUsed")).Wait(1);
        Pet.BellCall();
        Assert.Equal(1, game.Wait(0.1f).Prefs.GetInt("BellUsed"));
        Assert.Contains("Bell", game.Sounds);
        Assert.Contains("Pop_Open", game.Sounds);
    }

    [Fact]
    public void TappingThePetAgainPutsTheHandAway()
    {
        game.Launch(Saves.InTutorial(1)).Wait(1.2f).Tap("Pet").Wait(0.5f);
        Assert.True(game.Sees("Hand"));
        game.Tap("Pet").Wait(0.2f);
        Assert.False(game.Sees("Hand"));
    }

    [Fact]
    public void TheNameTagIsWrittenWhenTheMenuOpens()
    {
        game.Launch(Saves.AfterTutorial).Wait(1.2f).Tap("Pet").Wait(0.5f);
        LanguageWizard.SetLanguage(DeviceLanguage.Japanese);
        // The language has changed while the menu is open, yet the tag keeps its old text through
        // the frames that follow. Only switching the menu group on writes it again.
        Assert.Equal("Velvio", game.Wait(0.2f).TextOf("NameTag"));
        ActivePet.instance.PetInteractionsUI.SetGroupActive(eCatMenus.Interactable, true);
        Assert.Equal("ベルビオ", game.TextOf("NameTag"));
    }

    // The lone "Go out" of the first trip stands where the row of care buttons comes later: one form shows at a time.
    [Fact]
    public void TheCareMenuShowsOneFormAtATime()
    {
        game.Launch(Saves.InTutorial(1)).Until(() => game.CanTap("Pet")).Tap("Pet").Wait(0.5f);
        Assert.True(game.Sees("OnlySend"));
        Pet.OnCatUnselected();
        // The count is raised while the menu is closed, so the next opening is what picks the
        // other form.
        Prefs.SetInt("TravelTimes", 2);
        game.Wait(0.5f).Until(() => game.CanTap("Pet")).Tap("Pet").Wait(0.5f);
        Assert.True(game.Sees("FirstCare") && !game.Sees("OnlySend"));
    }

    [Fact]
    public void ASendStoppedByItsGuardStillTakesThePetsTaps()
    {
        game.Launch(Saves.AfterTutorial).Wait(1.2f).Tap("Pet").Tap("GoOut").Wait(0.5f);
        var back = RoomPet.ReturnDate;
        // Set to true by hand, so the false read below can only come from SendToSteal. The
        // unchanged return date shows that the second send did not start the trip again.
        CanvasManager.instance.petRaycast.CatchesTaps = true;
        Pet.SendToSteal();
        Assert.False(CanvasManager.instance.petRaycast.CatchesTaps);
        Assert.Equal(back, RoomPet.ReturnDate);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(42, 0)]
    [InlineData(-1000, 0)]
    public void TheRoomShowsItsStoredPetOrElseTheMascot(int stored, int shown)
    {
        // 5 is a pet's number and is shown as stored; 42 and -1000 belong to no pet and fall back
        // to the mascot, 0. In each case the mascot is recorded as owned in room 1.
        game.Launch(Saves.AfterTutorial.With("ActiveDogAtRoom_1", stored));
        Assert.Equal(PetLook.SkinPath(1, shown) + "/head",
            Pet.catRenderers.Single(part => part.Node.Name == "head").Sprite?.Path);
        Assert.Equal(1, game.Prefs.GetInt("Room_0DOGID_1"));
    }

    [Fact]
    public void PetListsPutTheOwnedFirstAndOwnNoneWithNoRoom()
    {
        game.Launch(Saves.AfterTutorial.WithPets(1, 2, 5));
        // Owned pets come first in rising order, then the others in rising order: 0, 2, 5, then 1,
        // 3, 4, 6, 7. With no room nothing is owned, and the list is simply 0 to 7.
        Assert.Equal([0, 2, 5, 1, 3, 4, 6, 7], CatManager.OrderedCats);
        RoomController.UnloadRoom();
        game.Frame();
        Assert.Empty(CatManager.UnlockedCats);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], CatManager.OrderedCats);
        Assert.Equal(0, CatManager.GetUnlockedCatID());

        // A minigame runs with no room: its face of the pet is that of the room it was started from.
        CatFaceUI.Build(100, out var face);
        face.DrawFace(2);
        Assert.Equal(CatManager.GetPetData(2, 1)!.GetSprite(), Assert.IsType<Sprite>(face.Node.Require<Image>().Sprite));
    }

    [Fact]
    public void AnExpressionBlendsOnFromWhereTheLastOneStopped()
    {
        game.Launch(Saves.AfterTutorial).Wait(2);
        Pet.PlayExpression("Happy");
        game.Wait(0.12f);
        var reached = Pet.DogAnimator.GetFloat("happy");
        Pet.PlayExpression("Sad");
        // Makes sure the first blend was cut off part of the way. At 0 or 1 the equality below
        // would show nothing about where the next blend starts.
        Assert.InRange(reached, 0.2f, 0.8f);
        // No frame has run since "Sad" was asked for, so the value must be exactly the one
        // reached.
        Assert.Equal(reached, Pet.DogAnimator.GetFloat("happy"));
        game.Wait(1);
        Assert.Equal((0, 1), (Pet.DogAnimator.GetFloat("happy"), Pet.DogAnimator.GetFloat("sad")));
    }

    // A new rig has asked for no face yet, so its first "Idle" is heard; and a face moves only by the blend asked for, also
    // when its rig is hidden and shown again.
    [Fact]
    public void AFaceMovesOnlyByTheBlendsAskedFor()
    {
        game.Launch(Saves.AfterTutorial).Wait(1);
        var figure = PetRig.Build(out var rig);
        game.Stage.Root.Add(figure);
        // Starts the parameter at 0, so a 1 after the wait must come from the blend that "Idle"
        // began.
        rig.Animator.SetFloat(FaceParameter.Normal, 0);
        rig.Expressions.PlayExpression("Idle");
        game.Wait(1);
        Assert.Equal(1, rig.Animator.GetFloat(FaceParameter.Normal));

        var face = new Animator();
        // A transition speed of 0 keeps this blend where it starts. Any happiness above 0 after
        // hiding and showing the node would come from something other than the blend.
        var stalled = new PetExpressions(face, [new("Stalled", TransitionTime: 1, TransitionSpeed: 0, Happy: 1)]);
        var node = new Node("Face").With(face).With(stalled);
        game.Stage.Root.Add(node);
        stalled.PlayExpression("Stalled");
        game.Wait(0.5f);
        node.SetActive(false);
        game.Frame();
        node.SetActive(true);
        game.Wait(0.5f);
        Assert.Equal(0, face.GetFloat(FaceParameter.Happy));
    }

    [Theory]
    [InlineData(eBoutiqueTypes.Head, eBoutiqueSubType.Head, "CatHat_1000", "Hat")]
    [InlineData(eBoutiqueTypes.Head, eBoutiqueSubType.Ears, "CatHat_1000", "Earwear Earwear")]
    [InlineData(eBoutiqueTypes.Face, eBoutiqueSubType.Cheeks, "CatMask_1000", "Cheekwear Cheekwear")]
    [InlineData(eBoutiqueTypes.Torso, eBoutiqueSubType.Neck, "CatNeck_1000", "Neckwear")]
    [InlineData(eBoutiqueTypes.Hand, eBoutiqueSubType.Hand, "CatShoes_1000", "Handwear")]
    [InlineData(eBoutiqueTypes.Head, eBoutiqueSubType.Head, "CatHat_2000", "")]
    public void AWearableGoesOnItsOwnLayersOfItsOwnPet(eBoutiqueTypes slot, eBoutiqueSubType kind, string key, string layers)
    {
        game.Launch(Saves.AfterTutorial.With(key, 0));
        Assets.Register<IReadOnlyList<Sprite>>($"Boutique/{slot}/999", _ => [Kit.IconSprite("Coin")!]);
        // The save holds 0 under the key, and the new piece goes in at index 0 of the catalogue.
        // Its picture is registered under the same id, 999, before DressUp looks for it.
        BoutiqueManager.Catalogue(slot).Clothes.Insert(0, new() { id = 999, type = slot, subType = kind });
        Pet.DressUp();
        // Lists only the layers that received a picture. A name that comes twice means two layers
        // of that name were both filled.
        Assert.Equal(layers,
            string.Join(' ', Pet.Rig.Outfit.Layers.Where(view => view.Sprite is not null).Select(view => view.Node.Name)));
    }

    // The shared arm and ear pictures go by the part's name as written, and only where it has no picture of its own.
    [Theory]
    [InlineData("arm_l", "arm_l")]
    [InlineData("arm_r", "arm")]
    [InlineData("Arm_r", null)]
    [InlineData("Ear_l", "ear")]
    [InlineData("ear_r", null)]
    [InlineData("EAR", "ear")]
    public void ARigPartTakesItsOwnPictureOrTheSharedOne(string part, string? picture)
    {
        // The skin has no arm_r, so that part takes "arm"; Arm_r, with its capital, gets nothing.
        // For ears it is Ear_l and EAR that take "ear", while ear_r gets nothing.
        var skin = new[] { "arm_l", "arm", "ear" }.ToDictionary(name => name, name => Sprite.Compose(name, []));
        Assert.Equal(picture, PetRig.SkinOf(part, skin)?.Path);
    }

    [Fact]
    public void TakingTheLootPutsTheShareButtonAwayAtOnce()
    {
        // A trip that ended a minute ago has the pet at home with item 3 still to be taken.
        game.Launch(Saves.AfterTutorial.OnTrip(1, TimeSpan.FromMinutes(-1), item: 3)).Wait(1.5f);
        Assert.True(game.Sees("ShareItem"));
        game.Tap("Pet");
        Assert.False(game.Sees("ShareItem") || game.Sees("ShareRepeatedItem"));
    }
}
