/*
 * Plays to the end, then relaunches, so that only what was saved counts.
 */
namespace DadidiZudu.Tests;

public sealed class PlaythroughTests : GameTest
{
    [Fact]
    public void TapsAndTimeAloneLeadFromAnEmptySaveToOwningEverything()
    {
        new Collector(game).PlayToTheEnd();
        game.Relaunch();
        Assert.Empty(Missing.Everything);
    }
}
