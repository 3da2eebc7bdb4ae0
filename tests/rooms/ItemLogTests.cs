/*
 * Opens the item log on prepared saves and checks which items its pages show, what can be chosen
 * and what is kept between openings. Open launches a save and brings up the log; the tests then
 * turn pages by arrow, swipe or a directly set drag target. Most results are read through
 * ItemsInView, which looks at the one page in the middle. Several tests close the log and open it
 * again, since page and choice must then start afresh.
 */
namespace DadidiZudu.Tests;

public sealed class ItemLogTests : GameTest
{
    /// <summary>
    /// Single throws unless exactly one page stands in the middle, so reading this also checks the
    /// layout. Slots that are not live are left out, which makes a last page shorter than 12.
    /// </summary>
    static IEnumerable<int> ItemsInView => ItemLogWindow.instance!.pages.Single(page => page.IsInMiddle).slots
        .Where(slot => slot.IsLive).Select(slot => slot.ItemId);

    [Fact]
    public void OwnedItemsComeFirstAndOnlyTheyCanBeChosen()
    {
        Open(Saves.AfterTutorial.WithItems(1, 10, 3));
        Assert.Equal([3, 10, 0, 1, 2, 4, 5, 6, 7, 8, 9, 11], ItemsInView);
        Assert.Equal(("2/103", ItemManager.GetItemDescription(3, 1)),
            (game.TextOf("ItemCount"), game.TextOf("ItemLog/ItemLine")));

        // Slot1 holds owned item 10 and Slot2 holds item 0, which is not owned. The second tap
        // must therefore leave the line of item 10 in place.
        game.Tap("Slot1").Tap("Slot2");
        Assert.Equal(ItemManager.GetItemDescription(10, 1), game.TextOf("ItemLog/ItemLine"));
        Assert.True(game.Sees("GiverPortrait") && !game.Sees("GiverName"), "The giver shows by the portrait alone.");
    }

    [Fact]
    public void ArrowsAndSwipesTurnPagesRoundAndRound()
    {
        // Going back from the first page wraps to the last, which holds items 108 to 115. Three
        // steps forward then pass pages 0 and 1 and stop on page 2, whose first item is 2 × 12 =
        // 24.
        Open(Saves.Everything.InRoom(4)).Tap("PreviousPage").Wait(0.4f);
        Assert.Equal(Enumerable.Range(108, 8), ItemsInView);

        game.Tap("NextPage").Tap("NextPage").Tap("NextPage").Wait(0.4f);
        Assert.Equal(24, ItemLogWindow.SelectedItemID);

        game.Drag(new(800, 700), new(600, 700)).Wait(0.4f);
        Assert.Equal(Enumerable.Range(36, 12), ItemsInView);
    }

    [Fact]
    public void AnArrowTurnsThePageInPlace()
    {
        // Only one frame passes after the tap, so a page that slid into place would fail here.
        Open(Saves.Everything.InRoom(4)).Tap("NextPage").Frame();
        Assert.Equal(Enumerable.Range(12, 12), ItemsInView);
        Assert.Equal(0, ItemLogWindow.instance!.dragger.DragTarget.X);
    }

    [Fact]
    public void InAnotherRoomItStartsOverAndKeepsNothing()
    {
        Open(Saves.AfterTutorial.WithItems(1, 5).With("Room_3", 1)).Tap("NextPage")
            .Tap("NextPage").Tap("ItemLog/Close").Wait(0.3f);
        RoomController.LoadRoom(3);
        CanvasManager.instance.EnableItemsLog();
        game.Wait(0.4f);
        Assert.Equal(Enumerable.Range(0, 12), ItemsInView);
        Assert.Equal("0/82", game.TextOf("ItemCount"));
        Assert.Same(ItemManager.UnknownSprite, ItemLogWindow.instance!.SelectedItemImage.Sprite);
        Assert.False(game.Sees("GiverPortrait"));
        Assert.Equal("", game.TextOf("ItemLog/ItemLine"));
    }

    [Fact]
    public void OpenedInAnotherRoomItShowsAGiverOfThatRoomsWorld()
    {
        Open(Saves.AfterTutorial.WithItems(1, 5).WithItems(3, 2).With("Room_3", 1)).Tap("ItemLog/Close").Wait(0.3f);
        RoomController.LoadRoom(3);
        CanvasManager.instance.EnableItemsLog();
        game.Wait(0.4f);
        // The expected portrait comes from the giver of item 2 in room 3, so a picture left over
        // from room 1 would not match.
        var path = Givers.PortraitPath(LanguageWizard.GetItemToonGiver(2, 3), "Zipzaps");
        Assert.Same(Assets.Load<Sprite>(path), ItemLogWindow.instance!.ToonAvatar.Sprite);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 10)]
    public void ThereIsACircleForEveryPageEvenALoneOne(int room, int pages)
    {
        Open(Saves.Everything.InRoom(room));
        Assert.Equal(pages, ItemLogWindow.instance!.PageCircles.Children.Count(circle => circle.Active));
    }

    /// <summary>
    /// The spare view waits at 1000 with page 1 until the pull is far enough, which happens
    /// somewhere between 400 and 600. It then jumps to -1000 and shows page 9, the last of ten. A
    /// pageOnTheLeft of 0 means that it has not changed sides.
    /// </summary>
    [Theory]
    [InlineData(400, 0)]
    [InlineData(600, 9)]
    public void TheSpareViewChangesSidesOnlyOnceItHasStrayedFarEnough(float pulled, int pageOnTheLeft)
    {
        Open(Saves.Everything.InRoom(4));
        var log = ItemLogWindow.instance!;
        log.dragger.DragTarget.X = pulled;
        game.Frame().Frame();
        var spare = log.pages[1];
        Assert.Equal((pageOnTheLeft == 0 ? 1000 : -1000, pageOnTheLeft == 0 ? 1 : pageOnTheLeft),
            (spare.Node.X, spare.CurrentPage));
    }

    [Fact]
    public void OpenedAgainAfterSwipesItStartsOnTheFirstPage()
    {
        Open(Saves.Everything.InRoom(4));
        for (var i = 0; i < 3; i++) game.Drag(new(800, 700), new(500, 700)).Wait(0.4f);
        Assert.Equal(Enumerable.Range(36, 12), ItemsInView);

        game.Tap("ItemLog/Close").Wait(0.3f).OpenItemLog().Wait(0.2f);
        Assert.Equal(Enumerable.Range(0, 12), ItemsInView);
        Assert.Equal(0, ItemLogWindow.SelectedItemID);
    }

    GameDriver Open(Save save) => game.Launch(save).OpenItemLog();
}
