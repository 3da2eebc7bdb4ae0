namespace DadidiZudu.Workbench;

sealed class MinigameShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("MinigameMenu", game => game.Launch(Saves.AfterTutorial.InRoom(2).InRoom(3).InRoom(1).PetOut()).OpenMinigameMenu()),
        new("MinigameMelon", game => Play(game, "WaterMelon", 14).Press(new(300, 640)).Wait(1.6f)),
        new("MinigameSword", game =>
            Play(game, "Sword", 3).Until(() => game.Sees("zone_lit")).Wait(0.1f).TapAt(default).Wait(0.1f)),
        new("MinigameWhack", game => Play(game, "Whack", 9).Wait(1.1f).PlayMinigame().Wait(0.1f)),
        new("MinigamePizza", game => Play(game, "Pizza", 3.5f).Wait(0.1f)),
        new("MinigameMemory", game => Open(game, "SimonSays").Wait(3.2f)),
        new("MinigameMemoryAnswer", game => Open(game, "SimonSays").Wait(6.6f).Drum(game.ShownColours()[0]).Wait(0.5f)),
        new("MinigamePetBack", game => Open(game, "Sword", TimeSpan.FromMinutes(1)).Skip(TimeSpan.FromMinutes(1)).Wait(1)),
    ];

    static GameDriver Open(GameDriver game, string name, TimeSpan? left = null) =>
        game.Launch(Saves.Everything.PetOut(left)).OpenMinigame(name);

    static GameDriver Play(GameDriver game, string name, float seconds)
    {
        Open(game, name);
        var end = Clock.Time + seconds;
        return game.PlayMinigameUntil(() => Clock.Time > end);
    }
}
