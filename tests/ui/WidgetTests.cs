namespace DadidiZudu.Tests;

public sealed class WidgetTests : GameTest
{
    [Theory]
    [InlineData(800, 1, 800)]
    [InlineData(1000, 1, 0)]
    [InlineData(800, -1, -800)]
    [InlineData(600, 1, 600)]
    public void An_arrow_swipes_from_where_the_content_is_and_turns_a_page_only_when_pages_are_narrow(
        float width, int direction, float page)
    {
        var content = new Node("Content");
        var dragger = new UIDragger { DragTarget = content, DeltaLimit = width, Looped = false, MinX = 0, MaxX = 0 };
        game.Open(() => Node.Canvas("Canvas", 0, content).With(dragger)).Wait(0.1f);
        if (direction > 0) dragger.FakeSwipeRight();
        else dragger.FakeSwipeLeft();
        Assert.Equal(25 * direction, content.X);
        game.Wait(0.5f);
        Assert.Equal(page, content.X);
    }

    [Fact]
    public void A_close_pop_runs_beside_an_opening_that_is_still_under_way_and_neither_stops_the_other()
    {
        var pop = new ScaleTweener(new((0, -1), (1, 0)));
        var node = new Node("Pop").With(pop);
        game.Open(() => Node.Canvas("Canvas", 0, node)).Wait(0.1f);
        pop.PlayTween();
        game.Wait(0.1f);
        pop.CloseTween();
        game.Wait(0.3f);
        Assert.InRange(node.Scale.X, 0.1f, 0.9f);
        game.Wait(1);
        Assert.Equal(Vector2.One, node.Scale);
    }
}
