/*
 * Runs the game as a separate process on a temporary home folder and judges it from outside, by
 * its log, exit code, error output and the files it leaves. A test first prepares the folder or
 * the environment, then waits for a log line or for the exit, and reads the save back only once
 * the process has ended. The log's size limit is checked on LogFile directly, without a process.
 * xUnit builds a new instance for each test, so no two tests share a folder.
 */
namespace DadidiZudu.Tests;

/// <summary>The real program, in a real window.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly TemporaryFolder home = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public void ItPlaysWithNoSoundCardRefusesASecondInstanceAndSavesOnSigterm()
    {
        // SDL is given an audio driver that does not exist, so sound cannot open and play has to
        // go on without it.
        using var game = new GameProcess(home.Path, ("SDL_AUDIO_DRIVER", "none-such"));
        game.WaitForLog(Host.FirstFrameLine);
        // The second process gets the same home while the first still runs; after the first frame
        // the first is sure to be up.
        using (var second = new GameProcess(home.Path)) AssertRefuses(second, "already running");

        game.WaitForLog("Load Room");
        Assert.Equal((0, ""), game.Terminate());
        Assert.DoesNotContain("Error:", game.Log);
        using var save = SaveFile.Open(home["save.db"]);
        Assert.Contains("FirstLogin", save.Load());
    }

    /// <summary>The save is the player's: whatever it holds, it stays, and neither the log nor the way out suffers.</summary>
    [Fact]
    public void HugeTextsInTheSaveAreKeptButNeitherLoggedNorShownWhole()
    {
        var later = DateTime.Now.AddDays(5) - FakeDevice.Start;
        var strange = Saves.AfterTutorial.With("Rated", 1).WithDate("DailyReward_SPAWNDATE", later).WithDate("ADANGEL", later)
            .InRoom(2).InRoom(1).OnTrip(2, TimeSpan.FromHours(1))
            .With("DOGCUSTOMNAME_0Room_1", SpoiltSaveTests.Huge).With("SteallingRoom_2", SpoiltSaveTests.Huge);
        using (var file = SaveFile.Open(home["save.db"])) file.TryWrite(strange.Values!);

        using (var game = new GameProcess(home.Path).WaitForLog("Load Room"))
        {
            // Taps wait until the room has faded in.
            game.WaitUntil(() =>
            {
                game.Click(new(540, 560));
                Thread.Sleep(500);
                return game.Log.Contains("TAP CAT", StringComparison.Ordinal);
            }, "a tap on the pet");
            Assert.Equal((0, ""), game.Terminate());
            // A text logged whole would show as an overlong line; the lower bound of 1 also fails
            // on an empty log.
            Assert.InRange(game.Log.Split('\n').Max(line => line.Length), 1, 200);
        }

        using var save = SaveFile.Open(home["save.db"]);
        Assert.Equal(SpoiltSaveTests.Huge, save.Load()["DOGCUSTOMNAME_0Room_1"]);
    }

    [Fact]
    public void WithNoDisplayItSaysSo()
    {
        using var game = new GameProcess(home.Path, ("DISPLAY", ""), ("WAYLAND_DISPLAY", "none-such"),
            ("XDG_RUNTIME_DIR", home.Path));
        AssertRefuses(game, "no display");
    }

    /// <summary>
    /// The cases are JSON that breaks off, a value of the wrong kind and a null.
    /// </summary>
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
        // The block closes the log before its length is read.
        using (var log = new LogFile(home["game.log"]))
            for (var i = 0; i < 2000; i++) log.Write(LogLevel.Info, $"{new string('x', 900)} {i}");

        Assert.InRange(new FileInfo(home["game.log"]).Length, 1, LogFile.MostBytes);
        Assert.EndsWith(" 1999\n", File.ReadAllText(home["game.log"]));
    }

    /// <summary>
    /// Passes only if the process ends by itself with code 1 and its error output is a single line
    /// containing the reason.
    /// </summary>
    static void AssertRefuses(GameProcess game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }
}
