namespace DadidiZudu.Workbench;

/// <summary>A window that the menu, the HUD or a room opens, the save it is opened on, and the taps that open it.</summary>
public sealed record Opener(string Name, Save Save, Action<GameDriver> Open)
{
    /// <summary>
    /// Parts that change of themselves from one opening to the next: a line picked at random, a count-down, a running figure.
    /// </summary>
    public string[] Changing { get; init; } = [];

    public GameSettings? Settings { get; init; }

    /// <summary>The window, where it is not one of the pop-up layer's: the share sheet stands in for a phone's own.</summary>
    public string? Window { get; init; }

    /// <summary>The window that is open, or none.</summary>
    public Node? OpenWindow(GameDriver game) => Window is null ? PopUpManager.instance.TopMost : game.Find(Window);

    /// <summary>Whether a line of <see cref="GameDriver.Drawing"/> shows one of the parts that change of themselves, or is in one.</summary>
    public bool Changes(string line) => Changing.Any(part =>
        line.StartsWith($"{part}:") || line.StartsWith($"{part}/") || line.Contains($"/{part}:") || line.Contains($"/{part}/"));

    const float Settling = 1;

    /// <summary>Every window that a player opens from the menu, the HUD or a room.</summary>
    public static IReadOnlyList<Opener> All { get; } =
    [
        Hud("Menu"),
        Menu("OpenAlbum"),
        Menu("OpenNewCat", Saves.AfterTutorial.WithMoney(100, 40)),
        Menu("OpenItemLog"),
        Menu("OpenMoments", Saves.Everything.InRoom(1)),
        Menu("OpenWorlds"),
        Menu("OpenWorlds", Saves.Everything.InRoom(3)) with { Name = "menu: OpenWorlds, in room 3" },
        Room("Scope", Saves.InTutorial(TripGates.ScopeTrip).With("gems", 8)) with { Name = "room: Scope, in the lessons" },
        Menu("OpenStore"),
        Menu("OpenBoutique"),
        Menu("OpenPhoto") with { Changing = ["Invitation"] },
        Menu("OpenSettings"),
        Hud("CoinCounter"),
        Hud("GemCounter"),
        Hud("PetNameTag", game => game.Tap("RoomPet_1").Tap("PetNameTag")),
        Hud("OpenNewDeals"),
        Hud("OpenRoomDeal", Usual.WithDate(StoreUI.RoomEndKey, TimeSpan.FromHours(5)).With(StoreUI.RoomBadgeKey, 1))
            with { Changing = ["RoomDealEnds"] },
        Hud("OpenUltimateDeal", Usual.WithDate(StoreUI.UltimateEndKey, TimeSpan.FromHours(2)).With(StoreUI.UltimateBadgeKey, 1))
            with { Changing = ["UltimateOffer/Text"] },
        Hud("OpenMoreGames") with { Settings = new() { MoreGames = [new("Melon Patch", "https://games.example")] } },
        Hud("Minigames", Saves.Everything.PetOut()),
        Hud("RoomPhoto", game => game.Tap("PhotoMenu").Tap("RoomPhoto"), Saves.Everything.InRoom(1)) with { Window = "ShareSheet" },
        Hud("WhyNotOut", game => game.Tap("Pet").Tap("WhyNotOut"),
            Saves.Everything.OnTrip(2, TimeSpan.FromHours(1)).OnTrip(3, TimeSpan.FromHours(1)).OnTrip(4, TimeSpan.FromHours(1))),
        Room("Scope"),
        Room("GemDog"),
        Room("CatBox", Saves.AfterTutorial.WithMoney(100, 40).InRoom(1)),
        Room("RoomPet_1"),
        Room("RoomPet_1", Usual.OnTrip(0, TimeSpan.FromHours(1), item: 2))
            with { Name = "room: RoomPet_1, while the pet is out", Changing = ["RunningPet"] },
        Room("Puzzle", Saves.Everything.InRoom(1)),
        Room("Safe", game => game.OpenSafe()),
        Room("RoomName", game => game.OpenSelector(1)),
    ];

    static Save Usual => Saves.Everything.InRoom(0);

    static Opener Menu(string entry, Save? save = null) =>
        new($"menu: {entry}", save ?? Usual, game => game.Tap("Menu").Tap(entry));

    static Opener Hud(string control, Save? save = null) => new($"HUD: {control}", save ?? Usual, game => game.Tap(control));

    static Opener Hud(string control, Action<GameDriver> open, Save? save = null) => new($"HUD: {control}", save ?? Usual, open);

    static Opener Room(string thing, Save? save = null) => new($"room: {thing}", save ?? Usual, game => game.Tap(thing));

    static Opener Room(string thing, Action<GameDriver> open) => new($"room: {thing}", Usual, open);

    /// <summary>Closes whatever is open, the way a player does: with the back key, as often as it takes.</summary>
    public static GameDriver CloseAll(GameDriver game)
    {
        for (var i = 0; i < 4 && PopUpManager.instance.TopMost is not null; i++) game.Escape().Wait(Settling);
        return game;
    }

    /// <summary>Closes this window, and whatever else is open, the way a player does.</summary>
    public GameDriver Close(GameDriver game)
    {
        for (var i = 0; i < 4 && OpenWindow(game) is not null; i++) game.Escape().Wait(Settling);
        CloseAll(game);
        return game;
    }

    /// <summary>Launches on the window's save and opens it for the first time.</summary>
    public GameDriver FirstOpeningIn(GameDriver game)
    {
        if (Settings is not null) game.Settings = Settings;
        return OpenIn(game.Launch(Save).Wait(Settling));
    }

    /// <summary>Opens the window and lets it come to rest.</summary>
    public GameDriver OpenIn(GameDriver game)
    {
        Open(game);
        return game.Wait(Settling);
    }

    public override string ToString() => Name;
}
