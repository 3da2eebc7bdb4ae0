/*
 * Measures each minigame in a freshly started game, with the driver playing it.
 */
namespace DadidiZudu.Workbench;

/// <summary>Each game, played for a while.</summary>
sealed class MinigameBench : IBenchmark
{
    public void Run(Bench bench)
    {
        foreach (var entry in MinigameList.All)
        {
            var game = bench.Start(game => game.Launch(Saves.Everything.PetOut()).OpenMinigame(entry.Name));
            // Read after Start, whose settling time would otherwise eat into the 12 seconds.
            var end = Clock.Time + 12;
            bench.Measure($"minigame: {entry.Name}", () => game.PlayMinigameUntil(() => Clock.Time > end));
        }
    }
}
