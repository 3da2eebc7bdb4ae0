/*
 * Checks the tools that appear only with the Developer setting, and the older tutorial. The
 * setting has to be in place before the launch, since the scene is built with or without the
 * tools. The tutorial tests let the driver play up to a given step and then check the hand, the
 * cats and the items from there on.
 */
namespace DadidiZudu.Tests;

public sealed class DeveloperTests : GameTest
{
    [Fact]
    public void APlayerGetsNeitherCheatsNorAFreeWorld()
    {
        var scene = game.Launch(Saves.AfterTutorial).Stage.Root;
        Assert.Empty(scene.All<GetAllItems>());
        Assert.Empty(scene.All<CheatingForVorn>());
        Assert.False(scene.All<TutorialStart_01>().Single().Node.Active);
    }

    [Fact]
    public void ThePanelFillsTheSaveAndLeavesNoCatLocked()
    {
        game.Settings = new() { Developer = true };
        game.Launch(Saves.AfterTutorial);
        // -1 stands for no locked cat, so this makes sure that there is something to unlock before
        // the panel is used.
        Assert.NotEqual(-1, CatManager.GetLockedCatID());
        game.Tap("GetAllItems").Frame();
        Assert.Equal((100000, 10000), (Inventory.GoldCount, Inventory.GemCount));
        Assert.Empty(ItemManager.GetLockedItems(2));
        Assert.Equal(-1, CatManager.GetLockedCatID());
        // The panel does not come back after a relaunch.
        Assert.False(game.Relaunch().Sees("GetAllItems"));
    }

    /// <summary>
    /// Five taps in a row, each 1.2 seconds after the last, pay 5000. In the second row the pauses
    /// of 0.4 and 2 break the run: even if the tap after the long pause starts a new one, just four
    /// come together, so eight taps pay nothing.
    /// </summary>
    [Theory]
    [InlineData(5000, new[] { 1.2f, 1.2f, 1.2f, 1.2f, 1.2f })]
    [InlineData(0, new[] { 1.2f, 0.4f, 1.2f, 1.2f, 2, 1.2f, 1.2f, 1.2f })]
    public void OnlySlowTapsCheat(int coins, float[] pauses)
    {
        game.Settings = new() { Developer = true };
        game.Launch(Saves.AfterTutorial);
        foreach (var pause in pauses) game.Wait(pause).Tap("CheatHeap");
        Assert.Equal(coins, Inventory.GoldCount);
    }

    [Fact]
    public void TheOlderTutorialCanBePlayedThrough()
    {
        game.ToStroking();
        Assert.True(TutorialStep.IsFirstTutorialFinished);
        Assert.False(game.Sees("KittyOptions/Wash"));
        // The hand must point at the stroking spot, to within a thousandth of a unit.
        Assert.True(Vector2.Distance(TutorialPortal_06.HandSpot, game.Find("Hand")!.Position) < 0.001f);
        game.Tap("KittyMenu/Stroke").Frame();
        Assert.False(game.Sees("Hand"));

        game.MakeTrip().ReadOn().Wait(1);
        Assert.Equal([1, 6, 13], ItemManager.GetUnlockedItems(1));
        // Single also fails if two steps are live, so exactly one may remain, and it must be the
        // TutorialController.
        Assert.IsType<TutorialController>(TutorialCheck.instance.Node.All<TutorialStep>().Single(step => step.IsLive));
        Assert.False(game.Sees("MainBalloon") || game.Sees("WorldHand") || CameraDrag.Locked);
        Assert.True(game.Select(SceneCatController.instance.ActiveCats[0]).Sees("KittyOptions/Wash"));
    }

    [Fact]
    public void TheOlderTutorialsTravellerIsNotAtHomeWhileItsSlotHoldsIt()
    {
        game.ToFirstSlot().Wait(35);
        var cat = SceneCatController.instance.SceneCats[0];
        Assert.False(cat.Node.ActiveInTree);
        // The cat comes home only when the item is taken from its slot and placed, not when its
        // time away has run out.
        game.Tap("Slot0").Tap("PlaceItem").Wait(1);
        Assert.True(cat.Node.ActiveInTree);
    }
}
