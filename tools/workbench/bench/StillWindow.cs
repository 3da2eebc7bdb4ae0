namespace DadidiZudu.Workbench;

/// <summary>A window of the kit, with text in several scripts, flags and buttons, standing still: it should draw nothing.</summary>
sealed class StillWindow : IBenchmark
{
    public void Run(Bench bench)
    {
        var game = bench.Start(game => game.Open(StartupShots.Pickers));
        bench.Measure("a still window: the language picker", () => game.Wait(3));
    }
}
