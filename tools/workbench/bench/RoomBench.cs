/*
 * Measures a full room while it is dragged, idle, unfocused and minimised, then loads all rooms
 * repeatedly to find the slowest entry and how memory develops. The cases share one game and run
 * in order, so each inherits the state that the one before it left.
 */
using System.Diagnostics;

namespace DadidiZudu.Workbench;

/// <summary>The rooms with every item and pet owned: at rest, dragged, unfocused, minimised, and entered over and over.</summary>
sealed class RoomBench : IBenchmark
{
    const int FullestRoom = 4, Rounds = 10;

    public void Run(Bench bench)
    {
        var game = bench.Start(game => game.Launch(Saves.Everything.InRoom(FullestRoom)));
        bench.Measure("dragging the fullest room", () =>
        {
            game.Press(new(540, 1300));
            // Even sweeps head for x 1400 and odd ones for -300, so six of them keep the room
            // moving for about 9 seconds.
            for (var sweep = 0; sweep < 6; sweep++) game.MoveTo(new(sweep % 2 == 0 ? 1400 : -300, 1300), seconds: 1.5f);
            game.Release();
        });

        // Lets the movement from the drag die down before the idle figure is taken.
        game.Wait(4);
        bench.Measure("idle room", () => game.Wait(10));
        // These flags outlast a measurement, so both are put back before the rooms are visited.
        bench.Host.Events.Focused = false;
        bench.Measure("idle room without focus", () => game.Wait(2));
        bench.Host.Events.Minimised = true;
        bench.Measure("minimised", () => game.Wait(0.4f));
        (bench.Host.Events.Focused, bench.Host.Events.Minimised) = (true, false);
        VisitRooms(bench, game);
    }

    static void VisitRooms(Bench bench, GameDriver game)
    {
        var (slowest, memory, highest) = (TimeSpan.Zero, new List<long>(), 0L);
        for (var round = 0; round < Rounds; round++)
        {
            for (var room = 0; room < RoomController.TotalRooms; room++)
            {
                var watch = Stopwatch.StartNew();
                RoomController.LoadRoom(room, null);
                // Calling the host directly times loading plus the first frame, without the rest
                // that TimedFrame adds.
                bench.Host.Frame();
                if (watch.Elapsed > slowest) slowest = watch.Elapsed;
                game.Wait(0.4f);
                // Shifting by 20 turns bytes into whole megabytes. This samples after every room,
                // while the list gets one figure a round, in which growth from round to round
                // would show.
                highest = Math.Max(highest, Environment.WorkingSet >> 20);
            }

            memory.Add(Environment.WorkingSet >> 20);
        }

        Bench.Note("entering a room", $"{slowest.TotalMilliseconds:F0} ms at worst");
        Bench.Note("memory over ten rounds of all rooms",
            $"{string.Join(", ", memory)} MB; at most {highest} MB after a room; process peak {Peak} MB, with what ran before");
    }

    static long Peak => Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
}
