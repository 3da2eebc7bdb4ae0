/*
 * Plays one Monkey for each seed in a row and prints how each run ended. A failed run also gets
 * its trail and a screenshot, and the result is 1 if any run failed, else 0.
 */
using System.Diagnostics;

namespace DadidiZudu.Workbench;

static class MonkeyCommand
{
    public static int Run(int firstSeed, int seeds, int actions)
    {
        var (failures, watch) = (0, Stopwatch.StartNew());
        for (var seed = firstSeed; seed < firstSeed + seeds; seed++)
        {
            var monkey = new Monkey(seed);
            try
            {
                monkey.Play(actions);
                Console.WriteLine($"seed {seed}: {actions} actions, ending at trip {PetTravelController.TravelCount}");
            }

            // A fault that escapes the game's own guards is reported like any other, and the next seed goes on.
            catch (Exception fault)
            {
                var picture = Path.Combine(Path.GetTempPath(), $"monkey-{seed}.png");
                // A second fault here must not hide the first or end the run, so the picture is
                // then given as none.
                try { monkey.Game.ErrorsOf(() => monkey.Game.Screenshot(picture)); }
                catch (Exception) { picture = "none"; }
                var message = fault is DriverException ? fault.Message : fault.ToString();
                Console.WriteLine($"seed {seed} FAILED: {message}\n  after: {monkey.Trail}\n  screen: {picture}");
                failures++;
            }
        }

        // Dividing by the seconds first keeps the sum in floating point: 1000 actions, 4 seeds and
        // 20 seconds give 200.
        Console.WriteLine($"{seeds} seeds, {failures} failed, {actions / watch.Elapsed.TotalSeconds * seeds:0} actions a second");
        return Math.Min(failures, 1);
    }
}
