using System.Diagnostics;

namespace DadidiZudu.Workbench;

/// <summary>From the start of the real program to its first frame on the screen.</summary>
sealed class LaunchTime : IBenchmark
{
    public void Run(Bench bench)
    {
        var times = Enumerable.Range(0, 5).Select(_ => TimeOneLaunch()).Order().ToList();
        Bench.Note("first frame", $"{times[2]:F0} ms after the process starts (median of 5)");
    }

    static double TimeOneLaunch()
    {
        using var home = new TemporaryFolder();
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(home.Path);
        game.WaitForLog(Host.FirstFrameLine);
        return watch.Elapsed.TotalMilliseconds;
    }
}
