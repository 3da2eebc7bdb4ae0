namespace DadidiZudu.Tests;

/// <summary>A game that speaks real HTTP to a server of its own.</summary>
public abstract class OnlineTest : GameTest
{
    protected readonly LoopbackServer server = new();

    protected OnlineTest() => game.Device.Web = new HttpWeb();

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    protected void Spoil(string path, string fault)
    {
        server.Spoil(path, fault);
        if (fault == "hang") game.Device.Web = new HttpWeb(TimeSpan.FromSeconds(0.5));
    }

    /// <summary>Runs frames in which no game time passes, so that the game's own patience does not race the network.</summary>
    protected void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        game.Stage.Frame(0);
        return condition();
    }, TimeSpan.FromSeconds(20)));

    protected bool HasLogged(string text) => game.Logged.Any(entry => entry.Line.Contains(text, StringComparison.Ordinal));
}
