/*
 * Sets up the room puzzles in three stages. Register makes the puzzle templates known to Assets,
 * AddTo builds the one window that shows them, and HideIn puts the prop, the clue and the reward
 * into a room. Tapping the prop opens the window, and solving the puzzle triggers the reward
 * stored on the room.
 */
namespace DadidiZudu;

/// <summary>Which room hides which puzzle: the thing that opens it, the clue to it and its reward.</summary>
public static class Puzzles
{
    sealed record Secret(string Sheet, Func<Node> Clue, Func<Vector2, Node> Reward);

    /// <summary>
    /// A template's place here is its room's number.
    /// </summary>
    static readonly Func<Node>[] Templates =
        [RoomPuzzle_Shed.Build, RoomPuzzle_Garden.Build, RoomPuzzle_Lobby.Build, RoomPuzzle_Kitchen.Build,
            RoomPuzzle_Action.Build];

    /// <summary>
    /// Looked up by the room's UniqueId, so the order matters.
    /// </summary>
    static readonly Secret[] Secrets =
    [
        new("Shed", RoomPuzzle_Shed.Clue, _ => RoomPuzzleAction_Room0.Build()),
        new("Garden", RoomPuzzle_Garden.Clue, RoomPuzzleAction_Room1.Build),
        new("Lobby", RoomPuzzle_Lobby.Clue, RoomPuzzleAction_Room2.Build),
        new("Kitchen", RoomPuzzle_Kitchen.Clue, _ => RoomPuzzleAction_Room3.Build()),
    ];

    public static void Register()
    {
        // The name must match the one that RoomPuzzleUI.LoadPuzzle instantiates.
        foreach (var (room, build) in Templates.Index()) Assets.RegisterTemplate($"RoomPuzzles/RoomPuzzle_{room}", build);
    }

    public static void AddTo(GameScene scene)
    {
        scene.Hub.RoomPuzzleUI = scene.PopUps.Add(RoomPuzzleUI.Build(scene.PopUps.Back)).Require<RoomPuzzleUI>();
        scene.Hub.InterfaceLayers = [scene.Pet, scene.Hud, scene.Guide];
        scene.Hub.CameraMount = scene.World.Add(Node.Canvas("CameraMount", RoomPuzzleAction.FigureOrder));
    }

    public static void HideIn(RoomObject room, RoomLayout layout)
    {
        // A room past the end of the table, or a layout that lacks either spot, gets no puzzle
        // fixtures.
        if (Secrets.ElementAtOrDefault(room.UniqueId) is not { } secret || layout is not { Puzzle: { } puzzle, Clue: { } clue })
            return;
        room.Node.Holding(
            Fixture(puzzle, "Puzzle", $"{secret.Sheet}/prop")
                .With(new TapWiggle(eSoundClips.P_CRYSTAL_TAP_RR4) { Degrees = 4 })
                .With(new Button(room.OpenRoomPuzzleUI)).As(out var prop),
            Fixture(clue, "Clue", $"{secret.Sheet}/clue").Holding(secret.Clue()));
        if (room.UniqueId == 0) prop.Add(Kit.Icon("Lock", 48).At(0, -52).With(new HideLock()));
        // Kept on the room because RoomPuzzle.TriggerSecret finds the reward there.
        room.RoomPuzzleObject = room.Node.Add(secret.Reward(puzzle.Position)).Require<RoomPuzzleAction>();
    }

    public static Sprite? Picture(string name) => Assets.Picture($"RoomPuzzles/{name}");

    public static Node Art(string name) => Kit.Art($"RoomPuzzles/{name}");

    static Node Fixture(RoomLayout.Spot spot, string name, string picture) => spot.Stand(name)
        .With(new SpriteView(Picture(picture)) { CatchesTaps = true });
}
