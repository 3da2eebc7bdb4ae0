namespace DadidiZudu;

/// <summary>One square of the album. The face's picture has the pet's own eyes and mouth in it.</summary>
public sealed class CatLogSlot : Component
{
    // The icon is meant a little smaller than the count, which labels cannot yet draw.
    const string PiecesIcon = "<size=-2><sprite=37></size>";

    public required Box background;
    public required Image ItemRenderer;

    /// <summary>How much of its memento the pet has, or that the pet is still to be found.</summary>
    public Label? mementoPieces;

    public int catId { get; private set; }
    public bool isLocked { get; private set; }

    public static Node Build(int index, Action<CatLogSlot> onTap)
    {
        CatLogSlot? slot = null;
        var face = Kit.Panel(280, 228, radius: 34).Its(out Box box).Holding(
            Kit.Picture(null, 210, 158).At(0, 24).Its(out Image picture),
            Kit.Label(256, 52, 36).At(0, -80).Its(out Label pieces));
        pieces.ShrinkTo = 0.4f;
        return Kit.Tappable($"PetSlot{index}", () => onTap(slot!), face, eSoundClips.TAP_POP_RR1_POST)
            .With(slot = new() { background = box, ItemRenderer = picture, mementoPieces = pieces });
    }

    public void InjectData(Sprite? sprite, int CatID)
    {
        (ItemRenderer.Sprite, ItemRenderer.Enabled, catId, isLocked) = (sprite, true, CatID, false);
        background.ShowSelected(false);
        mementoPieces?.UpdateText(
            $"   {MementoManager.GetUnlockedMementoCount(CatID)}/{MementoManager.MementoLimit} {PiecesIcon}");
        Node.SetActive(true);
    }

    public void ShowAsLocked(Sprite? sprite)
    {
        (ItemRenderer.Sprite, ItemRenderer.Enabled, isLocked) = (sprite, false, true);
        background.ShowSelected(false, locked: true);
        mementoPieces?.UpdateText(" ??? ");
        Node.SetActive(true);
    }

    public void DisableSlot()
    {
        ItemRenderer.Enabled = false;
        Node.SetActive(false);
    }

    public void OnClick()
    {
        if (!isLocked) CanvasManager.instance.EnableCatInfo(catId);
    }

    public void OnBoutiqueClick()
    {
        if (isLocked) return;
        BoutiqueWindow.instance.SetCat(catId);
        PopUpManager.instance.Back();
    }

}
