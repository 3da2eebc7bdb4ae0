/*
 * Checks that a new world's greeting is hidden by whatever opens above it, by comparing pixels and
 * not node order. Each case starts from a newcomer's save and brings up one cover. The test then
 * captures the same patch of screen with the greeting opaque and with it transparent, and any
 * difference means that it shows through.
 */
namespace DadidiZudu.Tests;

public sealed class WorldWelcomeTests : GameTest
{
    static readonly Save Newcomer = Saves.AfterTutorial.Without("NewRoomTutorial");

    [Theory]
    [InlineData("the gem dog's window")]
    [InlineData("the giver's balloon")]
    [InlineData("a moment's photo")]
    public void ANewWorldsGreetingStaysUnderWhatOpensOverIt(string cover)
    {
        Node? under = null;
        switch (cover)
        {
            case "the gem dog's window":
                game.Launch(Newcomer).Wait(1);
                GemDogManager.instance.OpenWindow();
                game.Wait(0.6f);
                break;
            case "the giver's balloon":
                game.Launch(Newcomer.With("Rated", 1).OnTrip(1, TimeSpan.Zero, item: 9))
                    .Until(() => ActivePet.instance.itemTextGO.ActiveInTree).Wait(1);
                // Set for the balloon alone, which moves the compared patch from the greeting's
                // middle to the balloon's upper edge.
                under = ActivePet.instance.itemTextGO;
                break;
            default:
                game.Launch(Newcomer.WithItems(1, 4).WithPets(1, 0, 3).With("ActiveDogAtRoom_1", 3).Without("FirstMomentUnlocked"))
                    .Until(() => CanvasManager.instance.MomentUI.isAnimating).Wait(1.2f);
                break;
        }

        var greeting = CameraDrag.instance.newRoomTutorial!;
        // A greeting that had already gone would leave both captures alike, and the test would
        // pass without checking anything.
        Assert.True(greeting.ActiveInTree, "The greeting is still under way.");
        // Where the balloon covers it: along its upper edge, for it does not reach the greeting's middle.
        var where = Rect.Around(under is null ? GameDriver.PointOf(greeting)
            : new(GameDriver.PointOf(greeting).X, GameDriver.PointOf(under).Y + under.Size.Y / 2 - 60), new(400, 80));
        var shown = Screen.Capture(where, 0.25f);
        greeting.Alpha = 0;
        var without = Screen.Capture(where, 0.25f);
        greeting.Alpha = 1;
        Assert.True(Same(shown, without), $"The greeting shows through {cover}.");
    }

    /// <summary>
    /// Walks the pixels row by row under a single index: in a picture 100 wide, pixel 250 is x 50,
    /// y 2. The size comes from the first picture, so both must be captured from the same
    /// rectangle.
    /// </summary>
    static bool Same(Snapshot one, Snapshot other) => Enumerable.Range(0, one.Width * one.Height)
        .All(pixel => one.PixelAt(pixel % one.Width, pixel / one.Width) == other.PixelAt(pixel % one.Width, pixel / one.Width));
}
