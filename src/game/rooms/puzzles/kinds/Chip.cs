namespace DadidiZudu;

/// <summary>A sliding piece. Chips with the same id look alike and can stand in for each other.</summary>
public sealed class Chip(int id) : Component
{
    public PuzzleBoardNode Cell = null!;

    public int id { get; } = id;

    public static Sprite? SpriteOf(int id) => Puzzles.Picture($"Kitchen/chip{id}");

    public static Chip Build(int id)
    {
        var chip = new Chip(id);
        return Kit.Tappable("Chip", chip.ChipTap, Kit.Picture(SpriteOf(id), 202, 202), eSoundClips.TAP_HARD_RR1_POST).Add(chip);
    }

    public void ChipTap() => Cell.MoveChipToNextNode();
}
