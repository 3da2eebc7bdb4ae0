/*
 * Shows a pet's picture under a set of covers, one for each piece. UpdatePuzzle replaces the
 * picture and sets the covers from the save, DisableAnimation fades a single cover, and
 * DestroyMemento lets the picture go.
 */
namespace DadidiZudu;

/// <summary>A pet's memento, covered where its pieces have not been won.</summary>
public sealed class MementoPuzzleDrawer : Component
{
    public required IReadOnlyList<MementoPuzzlePiece> Pieces;
    public required Node MementoNode;
    public Vector2 FixedScale = Vector2.One;

    public Node? SpawnedMemento { get; private set; }

    public static Node Build(out MementoPuzzleDrawer drawer)
    {
        var covers = new Node("Covers", MementoPuzzlePiece.Set());
        drawer = new() { Pieces = [.. covers.All<MementoPuzzlePiece>()], MementoNode = new Node("Picture").At(-1, -1) };
        var frame = MementoPicture.Size + new Vector2(Kit.RimWidth);
        return new Node("MementoPuzzle", Kit.Card(frame.X, frame.Y, radius: 12), drawer.MementoNode, covers).With(drawer);
    }

    public void UpdatePuzzle(int CatId)
    {
        SpawnedMemento?.DestroyNow();
        // The offset of 1 cancels the -1 of MementoNode, so the picture sits centred in the frame.
        // Without a template this stays null and only the covers are set.
        SpawnedMemento = MementoManager.GetMementoPrefab(CatId)?.Instantiate().Scaled(FixedScale.X, FixedScale.Y).At(1, 1);
        if (SpawnedMemento is not null) MementoNode.Add(SpawnedMemento);

        var tint = CatManager.GetPetData(CatId, 0)?.whiskersColor ?? Palette.Ink;
        foreach (var (id, piece) in Pieces.Index())
        {
            // A cover's place in the list is its piece id, so the order of Pieces must not change.
            piece.Node.SetActive(!MementoManager.IsMementoUnlocked(CatId, id));
            piece.mRenderer.Color = tint;
        }
    }

    public void DisableAnimation(int PuzzleID, Color ShineColor) => Pieces[PuzzleID].FadeOut(ShineColor);

    public void DestroyMemento()
    {
        SpawnedMemento?.DestroyNow();
        SpawnedMemento = null;
        // The cached template is dropped before the unloading, since a reference still held could
        // keep it loaded.
        MementoManager.ClearMementoPrefab();
        Assets.UnloadUnused();
    }
}
