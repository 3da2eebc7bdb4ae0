namespace DadidiZudu;

public delegate void PuzzleBoardEvent();

/// <summary>One cell of the sliding board.</summary>
public sealed class PuzzleBoardNode : Component
{
    /// <summary>The neighbours, in the order in which they are tried.</summary>
    public PuzzleBoardNode[] Nodes = [];

    public Chip? TheChip { get; private set; }
    public bool IsFilled => TheChip is not null;

    /// <summary>Raised after a chip has left this cell.</summary>
    public event PuzzleBoardEvent? PuzzleChanged;

    public void MoveChipToNextNode()
    {
        if (TheChip is not { } chip || Array.Find(Nodes, cell => !cell.IsFilled) is not { } free) return;
        free.InjectChip(chip);
        TheChip = null;
        PuzzleChanged?.Invoke();
    }

    public void ChipTap() => MoveChipToNextNode();

    public void InjectChip(Chip iChip)
    {
        Node.Add(iChip.Node).At(0, 0);
        (TheChip, iChip.Cell) = (iChip, this);
    }
}
