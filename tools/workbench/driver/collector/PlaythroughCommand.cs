/*
 * Plays one game from an empty save with the given seed, and prints its progress. Collector raises
 * Looked along the way, and the handler here decides which views to report or save as pictures.
 * Run gives 0 when everything is owned, and 1 when a DriverException stops the play.
 */
using System.Diagnostics;

namespace DadidiZudu.Workbench;

public static class PlaythroughCommand
{
    const int DaysBetweenPictures = 12;

    public static int Run(int seed, string? pictures)
    {
        var game = new GameDriver { Seed = seed };
        var (collector, watch) = (new Collector(game), Stopwatch.StartNew());
        if (pictures is not null) Directory.CreateDirectory(pictures);
        collector.Looked += view =>
        {
            // Holds back reports as well as pictures: only days 2, 14, 26 and so on get through.
            if (collector.Day % DaysBetweenPictures != 2) return;
            if (view == "morning") Report($"{Missing.Everything.Count()} things to go");
            if (pictures is not null) game.Wait(1.5f).Screenshot(Path.Combine(pictures, $"day{collector.Day:D3}-{view}.png"));
        };

        try
        {
            collector.PlayToTheEnd();
            Report("everything is owned");
            return 0;
        }
        catch (DriverException fault)
        {
            Report(fault.Message);
            if (pictures is not null) game.Screenshot(Path.Combine(pictures, "stuck.png"));
            return 1;
        }

        void Report(string state) => Console.WriteLine(
            $"Day {collector.Day}, {Newcomer.Trips} trips, {Inventory.GoldCount} coins, "
            + $"{Inventory.GemCount} gems, after {watch.Elapsed.TotalSeconds:0} s: {state}");
    }
}
