/*
 * Runs the benchmarks one after another in a shared window and prints a Markdown table row for
 * each measurement. A benchmark calls Start to prepare a game and put it in the window, then
 * Measure around the play to be costed. Start installs TimedFrame as the game's frame routine,
 * which fills frameTimes; Measure clears that list, plays, and reads it.
 */
using System.Diagnostics;
using System.Globalization;

namespace DadidiZudu.Workbench;

/// <summary>One or more rows of the benchmark's table.</summary>
public interface IBenchmark
{
    void Run(Bench bench);
}

/// <summary>Plays the real game in the real window, at its real pace, and prints what that costs.</summary>
public sealed class Bench(GameWindow window)
{
    /// <summary>
    /// Room is reserved up front so that growing the list does not add to the bytes being measured.
    /// </summary>
    readonly List<double> frameTimes = new(100_000);
    /// <summary>
    /// Null until the first Start, so Host and Measure may be used only after it.
    /// </summary>
    Host? host;

    public Host Host => host!;
    public GameWindow Window => window;

    public static int Run(string? only)
    {
        Console.WriteLine("| case | frames drawn | median ms | p99 ms | worst ms | % of a core | bytes a frame |");
        Console.WriteLine("|---|---|---|---|---|---|---|");
        using var window = new GameWindow();
        var bench = new Bench(window);
        foreach (var benchmark in Found.All<IBenchmark>().Where(benchmark => benchmark.GetType().Name.Matches(only)))
            benchmark.Run(bench);
        bench.host?.Dispose();
        return 0;
    }

    /// <summary>Gets a game to the point of interest with no window, and then moves it into the window.</summary>
    public GameDriver Start(Action<GameDriver> reach)
    {
        // The previous game's host lets go before a new one is made for the same window.
        host?.Dispose();
        var game = new GameDriver();
        reach(game);
        host = new(window, game.Stage);
        (game.FrameSeconds, game.RunFrame) = (1f / 60, TimedFrame);
        return game.Wait(1.5f);
    }

    public void Measure(string name, Action play)
    {
        frameTimes.Clear();
        var (drawn, bytes, processor, watch) = (Host.FramesDrawn, GC.GetAllocatedBytesForCurrentThread(), ProcessorTime,
            Stopwatch.StartNew());
        play();
        // The play must run at least one frame, or this divides by zero. Only this thread's
        // allocations count.
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - bytes) / frameTimes.Count;
        // Processor time covers all threads, so several busy ones can pass 100%; 0.5 s of it in 2
        // s is 25%.
        var load = (ProcessorTime - processor) / watch.Elapsed;
        // Percentile and the worst time, read from the end, both rely on this order.
        frameTimes.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"| {name} | {Host.FramesDrawn - drawn} of {frameTimes.Count} | {Percentile(0.5):F2} | "
            + $"{Percentile(0.99):F2} | {frameTimes[^1]:F1} | {load * 100:F1} | {perFrame} |"));
    }

    public static void Note(string name, FormattableString figure) =>
        Console.WriteLine($"| {name} | {FormattableString.Invariant(figure)} | | | | | |");

    static TimeSpan ProcessorTime => Environment.CpuUsage.TotalTime;

    /// <summary>
    /// Rounds the index down: of 240 frames, the median is index 119 and the 99th percentile index
    /// 236.
    /// </summary>
    double Percentile(double share) => frameTimes[(int)(share * (frameTimes.Count - 1))];

    void TimedFrame()
    {
        var start = Stopwatch.GetTimestamp();
        Host.Frame();
        frameTimes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        // Rest comes after the time is taken, so pacing does not count as frame cost.
        Host.Rest();
    }
}
