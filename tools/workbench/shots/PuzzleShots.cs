namespace DadidiZudu.Workbench;

public sealed class PuzzleShots : IShotList
{
    /// <summary>The widgets to tap, by room.</summary>
    public static readonly string[][] Solutions =
        [Named("Symbol", 6, 5, 5, 7, 8, 4), Named("Symbol", 6, 6, 3, 9, 3, 5), Named("Symbol", 1, 8, 0, 9, 2, 2),
            Named("Cell", 5, 8, 7, 4, 3, 0, 1, 4)];

    static readonly Save Traveller = Away(Away(Saves.AfterTutorial.InRoom(2).InRoom(3).InRoom(1), 2, 900), 3, -10)
        .WithItems(1, Enumerable.Range(0, 103)).WithItems(3, Enumerable.Range(0, 50)).With("gems", 30);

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
        new("SelectorComplete", game => Selector(game, 1, Traveller.WithDate(StoreUI.RoomEndKey, TimeSpan.FromHours(5)))),
        new("SelectorPetOut", game => Selector(game, 2)),
        new("SelectorPetBack", game => Selector(game, 3)),
        new("SelectorHalfPrice", game => Selector(game, 4)),
        new("SelectorFree", game => Selector(game, 5, Traveller.WithItems(4, Enumerable.Range(0, 116)))),
        new("SelectorSoon", game => Selector(game, 6)),
        new("SelectorList", game => Selector(game, 0).Tap("RoomName").Wait(0.5f)),
    ];

    public static GameDriver Open(GameDriver game, int room, Save? save = null)
    {
        game.Launch((save ?? Saves.Everything).InRoom(room));
        return Reopen(game);
    }

    public static GameDriver Reopen(GameDriver game)
    {
        CameraDrag.instance.PlaceCamera(RoomController.CurrentRoom!.Node.Find("Puzzle")!.Position);
        return game.Tap("Puzzle");
    }

    public static GameDriver Enter(GameDriver game, params string[] widgets)
    {
        foreach (var widget in widgets)
            game.Until(() => CanvasManager.instance.RoomPuzzleUI.ActivePuzzle is not CodePuzzle { Locked: true }).Tap(widget);
        return game;
    }

    static string[] Named(string kind, params int[] numbers) => [.. numbers.Select(number => $"{kind}_{number}")];

    static Save Away(Save save, int room, int secondsLeft) =>
        save.With(TripKeys.Of(room).Flag, 1).With(TripKeys.Of(room).Seconds, 1000)
            .WithDate(TripKeys.Of(room).ReturnTime, TimeSpan.FromSeconds(secondsLeft));

    static GameDriver Selector(GameDriver game, int page, Save? save = null)
    {
        game.Launch(save ?? Traveller);
        PopUpManager.instance.roomUI.OpenOn(page);
        return game.Wait(0.6f);
    }
}
