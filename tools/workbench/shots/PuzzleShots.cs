/*
 * Pictures each room's puzzle after the first four entries of its solution and after all of them,
 * then the crystal ball in room 4.
 */
using static DadidiZudu.Workbench.PuzzlePlayer;

namespace DadidiZudu.Workbench;

sealed class PuzzleShots : IShotList
{
    /// <summary>
    /// The slice needs at least four entries in every solution.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, Solutions.Length).SelectMany(room => new Shot[]
        {
            new($"Puzzle{room}", game => Enter(Open(game, room), Solutions[room][..4]).Wait(0.5f)),
            new($"PuzzleReward{room}", game => Enter(Open(game, room), Solutions[room]).Wait(room == 0 ? 6.8f : 3.5f)),
        }),
        new("PuzzleCrystalBall", game =>
        {
            game.Launch(Saves.Everything.InRoom(4));
            CanvasManager.instance.OpenRoomPuzzle();
            game.Tap("CrystalBall").Drag(new(600, 760), new(400, 960)).Wait(0.3f);
        }),
    ];
}
