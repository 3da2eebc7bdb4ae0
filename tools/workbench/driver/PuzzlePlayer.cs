/*
 * Brings a room's puzzle on screen and taps widgets by name, with the known answers indexed by
 * room number from 0.
 */
namespace DadidiZudu.Workbench;

/// <summary>Opens the rooms' puzzles, and knows their solutions.</summary>
public static class PuzzlePlayer
{
    /// <summary>The widgets to tap, by room.</summary>
    public static readonly string[][] Solutions =
    [
        Named("Symbol", 6, 5, 5, 7, 8, 4), Named("Symbol", 6, 6, 3, 9, 3, 5), Named("Symbol", 1, 8, 0, 9, 2, 2),
        Named("Cell", 5, 8, 7, 4, 3, 0, 1, 4),
    ];

    public static GameDriver Open(GameDriver game, int room, Save? save = null)
    {
        game.Launch((save ?? Saves.Everything).InRoom(room));
        return Reopen(game);
    }

    public static GameDriver Reopen(GameDriver game)
    {
        // The camera goes to the puzzle first, so that the tap can find it in view.
        CameraDrag.instance.PlaceCamera(RoomController.CurrentRoom!.Node.Find("Puzzle")!.Position);
        return game.Tap("Puzzle");
    }

    public static GameDriver Enter(GameDriver game, params string[] widgets)
    {
        // Waits before each tap while a code puzzle is locked. No puzzle, or one of another kind,
        // counts as ready.
        foreach (var widget in widgets)
            game.Until(() => CanvasManager.instance.RoomPuzzleUI.ActivePuzzle is not CodePuzzle { Locked: true }).Tap(widget);
        return game;
    }

    /// <summary>
    /// Order and repeats are kept: "Symbol", 6, 5, 5 gives Symbol_6, Symbol_5, Symbol_5.
    /// </summary>
    static string[] Named(string kind, params int[] numbers) => [.. numbers.Select(number => $"{kind}_{number}")];
}
