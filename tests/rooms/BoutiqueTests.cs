/*
 * Plays the boutique window through taps, in its two modes: the shop, where an outfit is tried on
 * and bought, and the wardrobe, where owned wearables are put on or taken off. Open launches a
 * save and goes straight to the window. The tests then read the window's own fields, the hat on
 * the pet in the room, or the stored values, often after a relaunch to show that they were saved.
 */
namespace DadidiZudu.Tests;

public sealed class BoutiqueTests : GameTest
{
    /// <summary>
    /// The pet owns head wearables 1 and 3 and wears 1. In the keys, 0 is the head slot, and
    /// CatHat_1000 belongs to pet 0 of room 1.
    /// </summary>
    static readonly Save Dressed = Saves.AfterTutorial.With("Wereable_0ID_1", 1).With("Wereable_0ID_3", 1).With("CatHat_1000", 1);

    [Fact]
    public void AnOutfitIsBoughtAtOnceInBothCurrenciesAndStaysOn()
    {
        Open(Saves.AfterTutorial.WithMoney(100, 5));
        game.Tap("Wearable_Head_0").Tap("Wearable_Head_12").Tap("TabFace").Tap("Wearable_Face_1").Tap("BuyOutfit");
        Assert.False(BoutiqueWindow.instance.isShop);
        Assert.Equal("Boutique/Head/012/front", HatInRoom);

        // The values are read after a relaunch, so they come from the save and not from memory.
        var save = game.Relaunch().Prefs;
        // The outfit costs exactly the 100 coins and 5 gems that the save holds.
        Assert.Equal((0, 0, 100), (save.GetInt("gold"), save.GetInt("gems"), save.GetInt("HappyLevelRoom_1")));
        // Hat 0 was only tried on before hat 12 took its place, so it is neither paid for nor
        // owned.
        Assert.Equal((0, 1, 1), (save.GetInt("Wereable_0ID_0"), save.GetInt("Wereable_0ID_12"), save.GetInt("Wereable_1ID_1")));
        Assert.Equal("Boutique/Head/012/front", HatInRoom);
    }

    /// <summary>
    /// Each row is one short in a single currency of the price of 100 coins and 5 gems.
    /// </summary>
    [Theory]
    [InlineData(99, 5)]
    [InlineData(100, 4)]
    public void BeingShortOfEitherCurrencyBuysNothing(int coins, int gems)
    {
        Open(Saves.AfterTutorial.WithMoney(coins, gems));
        game.Tap("Wearable_Head_12").Tap("TabFace").Tap("Wearable_Face_1");
        // Only one currency is short, yet both amounts share one colour.
        Assert.Equal(BoutiqueWindow.instance.goldTxt.Color, BoutiqueWindow.instance.gemsTxt.Color);
        game.Tap("BuyOutfit").Wait(0.3f);
        Assert.False(game.Sees("Boutique"));
        Assert.Equal((coins, gems), (game.Prefs.GetInt("gold"), game.Prefs.GetInt("gems")));
        // No ownership key may exist at all, not even one holding 0.
        Assert.DoesNotContain(game.Prefs.Values.Keys, key => key.StartsWith("Wereable_", StringComparison.Ordinal));
    }

    [Fact]
    public void LeavingTheShopKeepsTheOutfitAndTheWardrobeTakesItOff()
    {
        Open(Dressed).Tap("Ready").Wait(0.3f);
        Assert.Equal("Boutique/Head/001/front", HatInRoom);

        game.Tap("Pet").Tap("Dress").Tap("BoutiqueMode").Tap("TakeOffHead").Tap("Ready");
        Assert.Null(HatInRoom);
        // Bare is stored as -1, because 0 is the id of a real hat.
        Assert.Equal(-1, game.Relaunch().Prefs.GetInt("CatHat_1000"));
    }

    [Fact]
    public void TheWardrobeShowsWhatIsWornOnTheStageButLightsNoSlotUntilTheListIsDrawnAgain()
    {
        Open(Dressed).Tap("BoutiqueMode").Wait(0.3f);
        Assert.Equal("Boutique/Head/001/front", BoutiqueWindow.instance.dogObj.Node.Find("Hat")!.Require<SpriteView>().Sprite?.Path);
        // The hat is looked for on all the pages, since a short list can be shown on more than one
        // view.
        var worn = BoutiqueWindow.instance.pagesShop.SelectMany(page => page.Node.All<BoutiqueSlot>())
            .Where(slot => slot.GetSlotObj() == BoutiqueManager.GetWereable(eBoutiqueTypes.Head, 1)).ToList();
        Assert.NotEmpty(worn);
        Assert.All(worn, slot => Assert.NotEqual(Palette.Glow, slot.background.Color));
        // Going to another tab and back draws the list again, and only then does the worn hat
        // light up.
        game.Tap("TabFace").Tap("TabHead").Wait(0.3f);
        Assert.All(worn, slot => Assert.Equal(Palette.Glow, slot.background.Color));
    }

    [Fact]
    public void TheWardrobeDressesThePetOnShow()
    {
        Open(Dressed.WithPets(1, 0, 5, 7)).Tap("BoutiqueMode").Tap("BoutiquePetName").Tap("PetSlot1");
        // PetSlot1 is the second pet, number 5, as slots count from 0. Next and previous cancel
        // out, so hat 3 goes to pet 5 while pet 0 keeps hat 1.
        game.Tap("NextCat").Tap("PreviousCat").Tap("Wearable_Head_3").Tap("Ready");
        Assert.Equal((1, 3), (game.Prefs.GetInt("CatHat_1000"), game.Prefs.GetInt("CatHat_1005")));
    }

    [Fact]
    public void TheListStartsAgainAtItsFirstPageAfterAnEmptyOne()
    {
        Open(Saves.AfterTutorial).Tap("NextPage").Wait(0.5f);
        Assert.True(game.CanTap("Wearable_Head_13"));
        // The button names the mode it leads to, not the one on show.
        Assert.Equal(LanguageWizard.GetGameText(Game.rowIds.UI_Boutique_Wardrobe), game.TextOf("BoutiqueMode"));
        game.Tap("BoutiqueMode");
        Assert.True(game.Sees("EmptyWardrobe"));
        Assert.Equal(LanguageWizard.GetGameText(Game.rowIds.UI_Boutique_Boutique), game.TextOf("BoutiqueMode"));
        // The shop was left on its second page. Passing through the empty wardrobe brings it back
        // to the first, where hat 0 is.
        Assert.True(game.Tap("BoutiqueMode").CanTap("Wearable_Head_0"));
    }

    [Fact]
    public void ReadyInTheShopLeavesTheOutfitOnAndTheListKeepsItsPageTillNextTime()
    {
        Open(Saves.AfterTutorial.With("CatHat_1000", 1)).Tap("NextPage").Wait(0.5f).Tap("Ready").Wait(0.3f);
        Assert.Equal(1, game.Prefs.GetInt("CatHat_1000"));
        game.OpenBoutique().Wait(0.3f);
        // Pages count from 0, so this is the second one, kept while the window was closed.
        Assert.Equal(1, BoutiqueLogPage.mainPage);
        Assert.True(game.CanTap("Wearable_Head_13"));
        var empty = BoutiqueWindow.instance.pagesShop.SelectMany(page => page.Node.All<BoutiqueSlot>())
            .Where(slot => slot.GetSlotObj() is null).ToList();
        Assert.NotEmpty(empty);
        // Slots without a wearable must stay clear, although they hold null and so might be taken
        // for a match with nothing chosen.
        Assert.All(empty, slot => Assert.Equal(Color.Clear, slot.background.Color));
    }

    [Fact]
    public void TheModeButtonAnswersWithAPunchLikeTheTabs()
    {
        // The first wait lets the opening settle, so the scale measured 0.1 seconds after the tap
        // is the punch.
        Open(Saves.AfterTutorial).Wait(0.5f).Tap("BoutiqueMode").Wait(0.1f);
        Assert.NotEqual(1, game.Find("BoutiqueMode")!.Scale.X, 3);
        game.Wait(0.5f).Tap("TabFace").Wait(0.1f);
        Assert.NotEqual(1, game.Find("TabFace")!.Scale.X, 3);
    }

    [Theory]
    [InlineData("Menu", "OpenBoutique")]
    [InlineData("Pet", "Dress")]
    public void TheBoutiqueAndThePhotoOpenBeforeASecondRoomIsOwned(string menu, string entry)
    {
        var save = Saves.InTutorial(5);
        Assert.True(game.Launch(save).Wait(1).Tap(menu).Tap(entry).Wait(0.5f).Sees("Boutique"));
        Assert.True(game.Escape().Wait(1).Tap("Menu").Tap("OpenPhoto").Wait(0.5f).Sees("ShareCatWindow"));
    }

    [Fact]
    public void ThePetsDressButtonIsMarkedNewOnceItIsThereUntilTapped()
    {
        game.Launch(Saves.AfterTutorial).Tap("Pet").Wait(0.4f);
        Assert.True(game.Sees("NewDress"));
        game.Tap("Dress").Tap("Ready").Wait(0.3f).Tap("Pet").Wait(0.4f);
        Assert.False(game.Sees("NewDress"));
        // The mark stays away after a relaunch, so having seen it is saved.
        Assert.False(game.Relaunch().Tap("Pet").Wait(0.4f).Sees("NewDress"));
    }

    /// <summary>
    /// A page holds eight wearables, so the ninth needs a second dot.
    /// </summary>
    [Theory]
    [InlineData(8, 1)]
    [InlineData(9, 2)]
    public void TheWardrobeHasADotForEachPageEvenALoneOne(int owned, int dots)
    {
        var save = Enumerable.Range(0, owned).Aggregate(Saves.AfterTutorial, (next, id) => next.With($"Wereable_0ID_{id}", 1));
        Open(save).Tap("BoutiqueMode").Wait(0.3f);
        // Only active dots count, as unused ones may stay among the children.
        Assert.Equal(dots, BoutiqueWindow.instance.PageCircles.Children.Count(dot => dot.Active));
    }

    [Fact]
    public void TheFirstPagesDotIsLitFromTheFirstOpening()
    {
        Open(Saves.AfterTutorial).Wait(0.3f);
        var token = BoutiqueWindow.instance.PageIndexToken;
        Assert.True(token.ActiveInTree);
        // The token marks the current page by being moved under that page's dot.
        Assert.Equal(BoutiqueWindow.instance.PageCircles.Children[0], token.Parent);
    }

    // A tab lights only when it is tapped, and the window may come back on another slot's list, or a marker turn to it.
    [Fact]
    public void TheLitTabIsAlwaysTheOneWhoseListShows()
    {
        // The window is left on the face list but opens again on the head list, so the lit tab has
        // to follow.
        Open(Saves.AfterTutorial).Tap("TabFace").Tap("Ready").Wait(0.3f).OpenBoutique().Wait(0.3f);
        Assert.Equal((true, false), (Lit(eBoutiqueTypes.Head), Lit(eBoutiqueTypes.Face)));
        game.Tap("MarkerTorso/ShowTab").Wait(0.3f);
        Assert.Equal((true, false), (Lit(eBoutiqueTypes.Torso), Lit(eBoutiqueTypes.Head)));
    }

    // A one-page list is shown on both views, so the view that comes round holds a copy of the chosen wearable.
    [Fact]
    public void InAOnePageListTheChosenWearableIsLitOnWhicheverViewIsInSight()
    {
        Open(Dressed).Tap("BoutiqueMode").Tap("Wearable_Head_3").Tap("NextPage").Wait(0.5f);
        // Single fails while no view, or more than one, is in the middle, hence the wait for the
        // page to turn.
        var inSight = BoutiqueWindow.instance.pagesShop.Single(page => page.IsInMiddle).slots;
        // Sorted by falling id, the chosen hat 3 comes before hat 1, which was worn and is no
        // longer lit. The comparison also requires that just these two slots are shown.
        Assert.Equal([true, false], inSight.Where(slot => slot.shown).OrderByDescending(slot => slot.GetSlotObj()!.id)
            .Select(slot => slot.background.Color == Palette.Glow));
    }

    [Fact]
    public void ATapOnAnEmptySlotDoesNothing()
    {
        Open(Dressed).Tap("BoutiqueMode").Tap("Wearable_Head_3").Wait(0.5f);
        // Counted after the hat was chosen, so that only a sound from the tap on the empty slot
        // would change it.
        var sounds = game.Sounds.Count;
        var empty = BoutiqueWindow.instance.pagesShop.Single(page => page.IsInMiddle).slots.First(slot => !slot.shown);
        game.TapAt(GameDriver.PointOf(empty.Node)).Wait(0.5f);
        Assert.Equal(sounds, game.Sounds.Count);
        // A scale of exactly 1 means that the slot gave no punch.
        Assert.Equal((Color.Clear, 1f), (empty.background.Color, empty.Node.Scale.X));
        Assert.Equal(BoutiqueManager.GetWereable(eBoutiqueTypes.Head, 3), BoutiqueWindow.instance.selectedHat);
    }

    bool Lit(eBoutiqueTypes slot) => game.Find($"Marker{slot}")!.Children.Single(part => part.Name == "ChosenSlot").Active;

    /// <summary>
    /// Null means a bare head: the Hat node must be there, but it has no sprite.
    /// </summary>
    static string? HatInRoom => ActivePet.instance.Node.Find("Hat")!.Require<SpriteView>().Sprite?.Path;

    GameDriver Open(Save save) => game.Launch(save).OpenBoutique();
}
