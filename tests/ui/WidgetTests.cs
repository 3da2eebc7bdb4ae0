/*
 * Drives pagers, pop-up tweens and buttons through a real game stage, and checks what an
 * interruption leaves behind. Each test builds a small node tree on a canvas, opens it with the
 * inherited driver, and then lets game time pass between inputs. The waits are part of the checks,
 * because most assertions look at a moment when an animation is halfway or has surely ended.
 */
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
        // The swipe itself shifts the content by 25 at once. The later wait then shows whether
        // that nudge became a whole page, as with width 800, or fell back to 0, as with 1000.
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
        // About 0.4 s after the opening began, the scale must be partway. A close that snapped the
        // node shut or open would fail here, and one that cancelled the opening would fail the
        // full-size check below.
        Assert.InRange(node.Scale.X, 0.1f, 0.9f);
        game.Wait(1);
        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void A_button_hidden_under_the_finger_skips_its_next_press_animation_and_plays_the_one_after()
    {
        var clip = new Clip(0.2f);
        var animator = new Animator().State("Idle", clip).State("Pressed", clip, then: "Idle")
            .OnTrigger(AnimatedButton.PressedTrigger, "Pressed");
        var node = new Node("Button").Sized(300, 300).With(new TapArea()).With(animator).With(new AnimatedButton());
        game.Open(() => Node.Canvas("Canvas", 0, node)).Wait(0.1f);
        var middle = Screen.Size / 2;
        game.Press(middle).Wait(0.05f);
        // The node goes inactive before the release, so the finger lifts while the button is
        // hidden.
        node.SetActive(false);
        game.Release().Wait(0.05f);
        node.SetActive(true);

        // The check comes 0.05 s into a clip of 0.2 s, so a press animation that had started would
        // still show as Pressed. Idle therefore means that it was skipped.
        game.Wait(0.05f).Press(middle).Wait(0.05f);
        Assert.Equal("Idle", animator.CurrentState);
        game.Release().Wait(0.3f).Press(middle).Wait(0.05f);
        Assert.Equal("Pressed", animator.CurrentState);
        game.Release();
    }

    [Fact]
    public void Pages_hidden_in_the_middle_of_a_swipe_still_turn_when_they_are_shown_again()
    {
        var content = new Node("Content");
        var dragger = new UIDragger { DragTarget = content, DeltaLimit = 600 };
        var pages = new Node("Pages", content).Sized(1000, 1000).With(new TapArea()).With(dragger);
        game.Open(() => Node.Canvas("Canvas", 0, pages)).Wait(0.1f);
        var middle = Screen.Size / 2;
        game.Press(middle).MoveTo(middle - new Vector2(150, 0), 0.2f);
        pages.SetActive(false);
        game.Release();
        pages.SetActive(true);

        dragger.TurnPages(1);
        game.Wait(0.5f);
        // One page forward is one DeltaLimit to the left, counted from the resting place and not
        // from where the broken-off drag left the content.
        Assert.Equal(-600, content.X);
    }
}
