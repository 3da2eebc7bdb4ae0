namespace DadidiZudu.Tests;

/// <summary>A window draws the same at its first opening after a launch as at its second.</summary>
public sealed class FirstOpeningTests : GameTest
{
    public static TheoryData<Opener> Windows => [.. Opener.All];

    [Theory]
    [MemberData(nameof(Windows))]
    public void AWindowDrawsAtItsFirstOpeningAsAtItsSecond(Opener opener)
    {
        var first = Drawn(opener.FirstOpeningIn(game), opener);
        opener.Close(game);
        var second = Drawn(opener.OpenIn(game), opener);
        Assert.NotEmpty(first);
        Assert.Equal(second, first);
    }

    static List<string> Drawn(GameDriver game, Opener opener)
    {
        var window = opener.OpenWindow(game) ?? throw new DriverException($"{opener} opened no window.");
        return [.. game.Drawing(window).Where(line => !opener.Changes(line))];
    }
}
