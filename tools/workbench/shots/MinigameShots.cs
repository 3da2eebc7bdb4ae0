/*
 * Catches the minigames at telling moments, and the menus that lead to them. Open launches a save
 * with the pet out and starts a game by name, and Play also lets the driver play it for some
 * seconds, so that the picture shows a game well under way.
 */
namespace DadidiZudu.Workbench;

sealed class MinigameShots : IShotList
{
    /// <summary>
    /// Where a picture depends on an event and not on time, the shot waits for the event: the sword
    /// game for something on its area to hit, fishing for a bite. In MinigamePetBack the trip has
    /// one minute left and one minute is skipped, so the pet comes home during the game.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("MinigameMenu", game => game.Launch(Saves.AfterTutorial.InRoom(2).InRoom(3).InRoom(1).PetOut()).OpenMinigameMenu()),
        new("MinigameMelon", game => Play(game, "WaterMelon", 14).Press(new(300, 640)).Wait(1.6f)),
        new("MinigameSword", game =>
            Play(game, "Sword", 3).Until(() => ((Minigame_Sword)MinigamePlayer.Playing!).area.OnArea.Count > 0).Wait(0.1f)
                .TapAt(default).Wait(0.1f)),
        new("MinigameWhack", game => Play(game, "Whack", 9).Wait(1.1f).PlayMinigame().Wait(0.1f)),
        new("MinigamePizza", game => Play(game, "Pizza", 3.5f).Wait(0.1f)),
        new("MinigameMemory", game => Open(game, "SimonSays").Wait(3.2f)),
        new("MinigameMemoryAnswer", game => Open(game, "SimonSays").Wait(6.6f).Drum(game.ShownColours()[0]).Wait(0.5f)),
        new("ArcadeMenu", game => game.Launch(Saves.Everything.PetOut()).OpenMinigameMenu().Tap("NextGames").Wait(0.4f)),
        new("ArcadeMenuLast", game => game.Launch(Saves.Everything.PetOut()).OpenMinigameMenu().Tap("PreviousGames").Wait(0.4f)),
        new("ArcadeBubbles", game => Play(game, "Bubbles", 3.7f)),
        new("ArcadeCatch", game => Play(game, "Catch", 3.9f)),
        new("ArcadeDig", game => Open(game, "Dig").Wait(3.2f).PlayMinigame().PlayMinigame().PlayMinigame().Wait(0.3f)),
        new("ArcadeJump", game => Play(game, "Jump", 2.65f)),
        new("ArcadeCatcher", game => Play(game, "Catcher", 4.4f)),
        new("ArcadeSnake", game => Play(game, "Sneik", 4)),
        new("ArcadeFishing", game => Open(game, "Fishing").Until(() => game.Sees("Alert/bite")).Wait(0.2f)),
        new("ArcadeRoomBubbles", game => game.Launch(Saves.Everything.InRoom(BubblesGame.Room)).Wait(3)
            .Drag(new(1000, 1400), new(20, 1400)).Drag(new(1000, 1400), new(20, 1400)).Wait(2)),
        new("MinigamePetBack", game => Open(game, "Sword", TimeSpan.FromMinutes(1)).Skip(TimeSpan.FromMinutes(1)).Wait(1)),
    ];

    static GameDriver Open(GameDriver game, string name, TimeSpan? left = null) =>
        game.Launch(Saves.Everything.PetOut(left)).OpenMinigame(name);

    static GameDriver Play(GameDriver game, string name, float seconds)
    {
        Open(game, name);
        // Taken after Open, so the seconds count from the started game and leave out the launch.
        var end = Clock.Time + seconds;
        return game.PlayMinigameUntil(() => Clock.Time > end);
    }
}
