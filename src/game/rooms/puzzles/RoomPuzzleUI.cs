/*
 * Shows the current room's puzzle in a window shared by the rooms. EnableRoomPuzzle only activates
 * the node; OnEnable then reopens the loaded puzzle or has LoadPuzzle replace it.
 */
namespace DadidiZudu;

/// <summary>The window of the current room's puzzle. A puzzle keeps its state until the window opens in another room.</summary>
public sealed class RoomPuzzleUI(Node PuzzleParent) : Component
{
    int LastLoadedRoom = -1;

    public RoomPuzzle? ActivePuzzle { get; private set; }

    public static Node? SceneCats => SceneCatController.instance?.SceneCatsNodes;

    public static Node Build(Action onClose) => Kit.Window("PuzzleWindow", 940, 1400, PuzzleTexts.Title, onClose,
            new Node("PuzzleParent").At(0, 20).As(out var parent))
        .At(0, -20).With(new RoomPuzzleUI(parent));

    public static void SceneCatsEnabled(bool value) => SceneCats?.SetActive(value);

    public void EnableRoomPuzzle() => Node.SetActive(true);

    public void LoadPuzzle(int Room)
    {
        UnloadPuzzle();
        // Noted even if there is no template; ActivePuzzle is then null, so the next opening tries
        // to load again.
        LastLoadedRoom = Room;
        if (Assets.Instantiate($"RoomPuzzles/RoomPuzzle_{Room}") is not { } puzzle) return;
        ActivePuzzle = PuzzleParent.Add(puzzle).Require<RoomPuzzle>();
        ActivePuzzle.Open(this);
    }

    public void UnloadPuzzle()
    {
        ActivePuzzle?.Purge();
        // Cleared so that OnEnable does not reopen a puzzle that has been purged.
        ActivePuzzle = null;
    }

    protected override void OnEnable()
    {
        if (ActivePuzzle is not null && LastLoadedRoom == RoomController.CurrentRoomID) ActivePuzzle.Open(this);
        else LoadPuzzle(RoomController.CurrentRoomID);
    }
}
