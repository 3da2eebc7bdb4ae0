/*
 * Compares what nodes really draw, in world units, to find out whether one hides another. Parts
 * turns each live graphic under a node into a rectangle, and Covers looks for an overlap between
 * any two of them. The tests bring the game to a crowded moment and then ask about the nodes that
 * stand close together there.
 */
namespace DadidiZudu.Tests;

/// <summary>What the player needs to see stays clear of the cards and balloons that stand near it.</summary>
public sealed class LayoutTests : GameTest
{
    /// <summary>In world units, around each thing that the node and its children draw.</summary>
    static List<Rect> Parts(Node node) => [.. node.All<Graphic>().Where(graphic => graphic.IsLive)
        .Select(graphic => Rect.Between(graphic.Node.LocalToWorld(new(graphic.Bounds.X, graphic.Bounds.Y)),
            graphic.Node.LocalToWorld(new(graphic.Bounds.XMax, graphic.Bounds.YMax))))];

    /// <summary>
    /// Pairs of parts are compared rather than one box around each node, so a gap between two parts
    /// counts as free. A node without live graphics covers nothing.
    /// </summary>
    static bool Covers(Node one, Node other) =>
        Parts(one).Any(part => Parts(other).Any(otherPart => part.Overlaps(otherPart)));

    [Fact]
    public void The_scope_lessons_upper_balloon_leaves_the_home_rooms_sign_and_the_main_balloon_in_sight()
    {
        new Newcomer(game.Launch(Saves.InTutorial(5))).PlayUntil(() => game.Sees("UpperBalloon") && game.Sees("Scope"));
        var upper = game.Wait(2).Find("UpperBalloon/Balloon")!;
        // Makes sure that the balloon measured is the scope lesson's and not one from another
        // step.
        Assert.Equal(Game.rowIds.Tutorial_18, ChatUI.instance.chats[(int)eGameChats.uppper].id);
        Assert.False(Covers(upper, game.Find("Clue")!));
        // The main balloon is called up by hand, so that both stand on the screen at once.
        ChatUI.instance.TriggerChat(eGameChats.main, Game.rowIds.Tutorial_1, null, null, showArrow.none);
        Assert.False(Covers(upper, game.Wait(1).Find("MainBalloon/Balloon")!));
    }

    [Fact]
    public void The_gift_boxs_count_stands_on_the_box_and_so_hides_behind_the_pet_with_it()
    {
        game.Launch(Saves.AfterTutorial.InRoom(2).WithPets(2, 0, 1, 2, 3, 4, 5, 6)).Wait(4);
        var box = game.Find("CatBox")!;
        Assert.Equal("0/15<sprite=26>", game.TextOf("CatBox"));
        var outline = Parts(box.All<SpriteView>().First().Node.Parent!).Aggregate(default(Rect), (all, part) => all.Union(part));
        var count = Parts(box.Children.Single(part => part.Name == "Card")).Aggregate(default(Rect), (all, part) => all.Union(part));
        // The intersection equals the count's own rectangle only if the count lies wholly within
        // the box's outline.
        Assert.Equal(count, outline.Intersect(count));
    }

    [Fact]
    public void The_slot_track_of_the_older_lessons_leaves_the_loots_share_button_free()
    {
        game.ToFirstSlot().Wait(0.5f);
        Assert.False(Covers(game.Find("SlotTrack")!, game.Find("LootShare")!));
    }
}
