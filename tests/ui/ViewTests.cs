/*
 * Puts single components on bare nodes, opens them as a scene of their own and lets game time run.
 * Most of the tests watch a value that changes over time, either by noting each change frame by
 * frame or by looking shortly before and after it is due. Some hide and show the node in between,
 * to tell a wait that starts anew from a state that is kept.
 */
namespace DadidiZudu.Tests;

/// <summary>The small views that no screen wears today, and the sorting that every pet and item stands on.</summary>
public sealed class ViewTests : GameTest
{
    [Theory]
    [InlineData(1.234f, -246)]
    [InlineData(-0.5f, 100)]
    [InlineData(-0.499f, 99)]
    [InlineData(2.5f, -500)]
    public void A_sorted_node_stands_in_front_of_what_is_higher_by_200_orders_a_unit(float y, int order)
    {
        var node = new Node("Sorted").With(new SortAxis());
        // The shelf stands at 37, so a sorter that went by the height within its parent would give
        // a far different order.
        game.Open(() => new Node("Room", new Node("Shelf", node).At(0, 37))).Wait(0.1f);
        node.Position = new Vector2(0.7f, y);
        game.Wait(0.1f);
        // The order is -200 times the height, cut towards zero: 1.234 gives -246.8 and so -246,
        // and -0.499 gives 99.8 and so 99.
        Assert.Equal(new Depth(Layer.Default, order), node.Depth);
    }

    [Fact]
    public void A_blink_goes_to_and_fro_and_stops_at_each_end()
    {
        var blink = new ColorLerp
        {
            FirstColor = Color.White, SecondColor = Color.Black, ImageToLerp = new Image(), speed = 0.3f,
        };
        game.Open(() => new Node("Blink").With(blink.ImageToLerp).With(blink));
        List<float> times = [];
        // Notes the time only when it changes, since a frame may pass without a step.
        for (; times.Count < 8; game.Frame())
            if (times.Count == 0 || times[^1] != blink.CurrentTime) times.Add(blink.CurrentTime);
        // Steps of 0.3 stop at the ends instead of passing them: 0.9 goes to 1, not 1.2, and 0.1
        // goes to 0, not -0.2.
        Assert.Equal([0.3f, 0.6f, 0.9f, 1, 0.7f, 0.4f, 0.1f, 0], times.Select(time => MathF.Round(time, 3)));
    }

    [Fact]
    public void Three_dots_count_up_every_half_second()
    {
        var dots = new threeDots { txt = new Label() };
        game.Open(() => new Node("Waiting").With(dots.txt).With(dots));
        List<string> shown = [];
        for (var start = Clock.Time; Clock.Time < start + 2; game.Frame())
            if (shown.Count == 0 || shown[^1] != dots.txt.Text) shown.Add(dots.txt.Text);
        // Skips whatever the label showed before the first single dot. Five texts, half a second
        // each, fit into the two seconds.
        Assert.Equal([". ", ". . ", ". . . ", ". ", ". . "], shown.Skip(shown.IndexOf(". ")).Take(5));
    }

    [Fact]
    public void A_node_that_hides_itself_starts_its_wait_again_when_it_is_shown_again()
    {
        var node = new Node("Hides").With(new DisableOfterXSeconds { timeToHide = 1 });
        game.Open(() => new Node("Screen", node)).Wait(0.7f);
        node.SetActive(false);
        // The node has been shown for 0.7 of its 1 second. If the old wait went on, it would be
        // gone at the first check, 1.4 seconds in. A new wait ends between the two checks.
        node.SetActive(true);
        game.Wait(0.7f);
        Assert.True(node.Active);
        game.Wait(0.5f);
        Assert.False(node.Active);
    }

    [Fact]
    public void Toggled_pictures_go_on_from_where_they_were_when_shown_again()
    {
        Sprite?[] pictures = [.. new[] { "Coin", "Gem", "Fish" }.Select(Kit.IconSprite)];
        var toggle = new ToggleImagesInTime { img = new Image(), images = pictures, timeBetweenChanges = 0.5f };
        var node = new Node("Toggle").With(toggle.img).With(toggle);
        game.Open(() => new Node("Screen", node)).Wait(0.6f);
        Assert.Same(pictures[1], toggle.img.Sprite);
        node.SetActive(false);
        // Two seconds would be worth four changes, but none of them may happen while the node is
        // hidden.
        game.Wait(2);
        node.SetActive(true);
        game.Frame();
        Assert.Same(pictures[1], toggle.img.Sprite);
        game.Wait(0.55f);
        Assert.Same(pictures[2], toggle.img.Sprite);
    }
}
