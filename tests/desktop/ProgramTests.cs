namespace DadidiZudu.Tests;

/// <summary>The real program, in a real window.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly TemporaryFolder home = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public void ItPlaysWithNoSoundCardRefusesASecondInstanceAndSavesOnSigterm()
    {
        using var game = new GameProcess(home.Path, ("SDL_AUDIO_DRIVER", "none-such"));
        game.WaitForLog(Host.FirstFrameLine);
        using (var second = new GameProcess(home.Path)) AssertRefuses(second, "already running");

        game.WaitForLog("Load Room");
        Assert.Equal((0, ""), game.Terminate());
        Assert.DoesNotContain("Error:", game.Log);
        using var save = SaveFile.Open(home["save.db"]);
        Assert.Contains("FirstLogin", save.Load());
    }

    [Fact]
    public void WithNoDisplayItSaysSo()
    {
        using var game = new GameProcess(home.Path, ("DISPLAY", ""), ("WAYLAND_DISPLAY", "none-such"),
            ("XDG_RUNTIME_DIR", home.Path));
        AssertRefuses(game, "no display");
    }

    [Theory]
    [InlineData("{ \"developer\": ")]
    [InlineData("{ \"developer\": \"very\" }")]
    [InlineData("{ \"privacyPolicyAddress\": null }")]
    public void MalformedSettingsAreNamed(string settings)
    {
        File.WriteAllText(home["settings.json"], settings);
        using var game = new GameProcess(home.Path);
        AssertRefuses(game, "settings.json");
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsItsNewestLines()
    {
        using (var log = new LogFile(home["game.log"]))
            for (var i = 0; i < 2000; i++) log.Write(LogLevel.Info, $"{new string('x', 900)} {i}");

        Assert.InRange(new FileInfo(home["game.log"]).Length, 1, LogFile.MostBytes);
        Assert.EndsWith(" 1999\n", File.ReadAllText(home["game.log"]));
    }

    static void AssertRefuses(GameProcess game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }
}
