namespace DadidiZudu.Workbench;

/// <summary>How long each game keeps a player waiting for a first coin, played with the pointer and no window.</summary>
sealed class FirstCoin : IBenchmark
{
    const int Seeds = 7;

    public void Run(Bench bench)
    {
        foreach (var entry in MinigameList.All)
        {
            var times = Enumerable.Range(1, Seeds).Select(seed => SecondsToACoin(entry.Name, seed)).Order().ToList();
            Bench.Note($"minigame: {entry.Name}", $"first coin after {times[Seeds / 2]:F1} s (median of {Seeds}), {times[^1]:F1} s at worst");
        }
    }

    static double SecondsToACoin(string name, int seed)
    {
        var game = new GameDriver { Seed = seed };
        game.Launch(Saves.Everything.With("gold", 0).PetOut()).OpenMinigame(name);
        var start = Clock.Time;
        // A fish may take twenty seconds to bite at each pull.
        game.PlayMinigameUntil(() => Inventory.GoldCount > 0, seconds: 300);
        return Clock.Time - start;
    }
}
