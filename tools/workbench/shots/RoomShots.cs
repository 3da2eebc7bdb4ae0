/*
 * Pictures every room empty and full, and the item log and the world chooser in their different
 * states. Room shots take the whole room in place of the screen, while the others launch a save,
 * open a window and picture what the screen shows.
 */
namespace DadidiZudu.Workbench;

sealed class RoomShots : IShotList
{
    /// <summary>
    /// Whole rooms come out at three fifths of the art's own resolution.
    /// </summary>
    const float PixelsPerWorldUnit = Camera.ArtPerWorldUnit * 0.6f;

    static readonly Save TwoRooms = Saves.AfterTutorial.With("gems", 14);

    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, RoomController.TotalRooms).SelectMany(room => new[]
        {
            WholeRoom($"Room{room}Empty", room == 0 ? Saves.Empty : Saves.AfterTutorial.InRoom(room)),
            WholeRoom($"Room{room}Full", Saves.Everything.InRoom(room)),
        }),
        new("ItemLog", game => ItemLog(game, TwoRooms.WithItems(1, 0, 3, 4, 9, 15, 22, 40, 77))),
        new("ItemLogEmpty", game => ItemLog(game, TwoRooms)),
        new("ItemLogHome", game => ItemLog(game, TwoRooms.InRoom(0))),
        new("ItemLogLastPage", game => ItemLog(game, Saves.Everything.InRoom(4)).Tap("PreviousPage").Wait(0.8f)),
        new("WorldsHere", game => Worlds(game, TwoRooms, turns: 1)),
        new("WorldsBuy", game => Worlds(game, TwoRooms, turns: 2)),
        new("WorldsGo",
            game => Worlds(game,
            Saves.Everything.OnTrip(3, TimeSpan.FromHours(1)).OnTrip(4, TimeSpan.FromHours(-1)), turns: 3)),
    ];

    /// <summary>
    /// The bounds are read when Capture runs, which is after the launch, so the current room is by
    /// then the one in this save.
    /// </summary>
    static Shot WholeRoom(string name, Save save) => new(name, game => game.Launch(save))
    {
        Capture = () => Screen.CaptureWorld(RoomController.CurrentRoom!.data.Bounds, PixelsPerWorldUnit),
    };

    static GameDriver ItemLog(GameDriver game, Save save) => game.Launch(save).OpenItemLog().Wait(0.1f);

    /// <summary>
    /// Each turn is one tap on NextWorld, counted from the page the window opens on.
    /// </summary>
    static void Worlds(GameDriver game, Save save, int turns)
    {
        game.Launch(save).OpenWorlds();
        for (var i = 0; i < turns; i++) game.Tap("NextWorld");
        game.Wait(0.8f);
    }
}
