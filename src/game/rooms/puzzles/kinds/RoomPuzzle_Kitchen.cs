/*
 * Builds a three by three sliding puzzle and checks it after a slide. Build links the cells to
 * their side neighbours and fills all but one; a tapped chip asks its cell to move it into a free
 * neighbour. The cell it left then raises PuzzleChanged, which OnFirstFrame has tied to
 * CheckCombination, and a match calls TriggerSecret.
 */
namespace DadidiZudu;

/// <summary>The fuse box: eight chips that slide on a board of nine cells.</summary>
public sealed class RoomPuzzle_Kitchen(PuzzleBoardNode[] Nodes) : RoomPuzzle
{
    const int Side = 3, Empty = -1;

    /// <summary>Chip ids by cell; any negative entry is the cell that stays empty.</summary>
    static readonly int[] Combination = [7, 6, 2, 8, -5, 4, 0, 7, 5];

    // Eight slides from the solution.
    static readonly int[] Start = [8, 7, Empty, 6, 7, 2, 0, 5, 4];

    protected override string AnalyticsEvent => "Puzzle:_Kitchen";

    public static Node Build()
    {
        PuzzleBoardNode[] cells = [.. Start.Select((_, i) => new Node($"Cell_{i}").Add(new PuzzleBoardNode()))];
        foreach (var (i, cell) in cells.Index())
        {
            // Neighbours are one step apart, columns and rows added up: cell 4 gets 1, 3, 5 and 7,
            // while cell 2 gets 1 and 5 but not 3, which starts the next row.
            cell.Nodes =
                [.. cells.Where((_, other) => Math.Abs(other % Side - i % Side) + Math.Abs(other / Side - i / Side) == 1)];
            if (Start[i] != Empty) cell.InjectChip(Chip.Build(Start[i]));
        }

        var board = Layout.Grid("Board", Side, new(212), [.. cells.Select(cell => cell.Node)]);
        return new Node("Kitchen", Puzzles.Art("Kitchen/board"), board).At(0, -50).With(new RoomPuzzle_Kitchen(cells));
    }

    public static Node Clue() => Layout.Grid("Solution", Side, new(60),
        [.. Combination.Select(id => Kit.Picture(id < 0 ? null : Chip.SpriteOf(id), 58, 58))]);

    public void CheckCombination()
    {
        var chips = Nodes.Select(cell => cell.TheChip?.id ?? Empty).ToList();
        Log.Info(string.Join(' ', chips));
        // Max turns the -5 in Combination into -1, the value an empty cell is given above; without
        // it the two lists could not match.
        if (chips.SequenceEqual(Combination.Select(id => Math.Max(id, Empty)))) TriggerSecret();
        else Log.Info("Wrong Combination");
    }

    public bool Initialized { get; private set; }

    protected override void OnFirstFrame()
    {
        if (Initialized) return;
        Initialized = true;
        foreach (var cell in Nodes) cell.PuzzleChanged += CheckCombination;
    }
}
