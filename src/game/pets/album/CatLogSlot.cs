namespace DadidiZudu;

/// <summary>One square of the album. The face's picture has the pet's own eyes and mouth in it.</summary>
public sealed class CatLogSlot : Component
{
    public required Box background;
    public required Image ItemRenderer;
    public required Label caption;

    /// <summary>Seen only once the pet has a piece of its memento.</summary>
    public Label? mementoPieces;

    public int catId { get; private set; }
    public bool isLocked { get; private set; }

    public static Node Build(int index, Action<CatLogSlot> onTap)
    {
        CatLogSlot? slot = null;
        var face = Kit.Panel(280, 228, radius: 34).Its(out Box box).Holding(
            Kit.Picture(null, 210, 158).At(0, 24).Its(out Image picture),
            Kit.Label(256, 52, 36).At(0, -80).Its(out Label caption),
            Kit.Label(200, 44, 30, TextAlign.Right).Outlined().At(34, 92).Hidden().Its(out Label pieces));
        caption.ShrinkTo = 0.4f;
        return Kit.Tappable($"PetSlot{index}", () => onTap(slot!), face, eSoundClips.TAP_POP_RR1_POST)
            .With(slot = new() { background = box, ItemRenderer = picture, caption = caption, mementoPieces = pieces });
    }

    public void InjectData(Sprite? sprite, int CatID)
    {
        (ItemRenderer.Sprite, catId, isLocked) = (sprite, CatID, false);
        var pieces = MementoManager.GetUnlockedMementoCount(CatID);
        mementoPieces?.UpdateText($"   {pieces}/{MementoManager.MementoLimit} <sprite=37>");
        mementoPieces?.Node.SetActive(pieces > 0);
        ShowName();
        Node.SetActive(true);
    }

    public void ShowAsLocked(Sprite? sprite)
    {
        (ItemRenderer.Sprite, isLocked, caption.Alpha) = (sprite, true, 0.35f);
        caption.UpdateText(" ??? ");
        mementoPieces?.Node.SetActive(false);
        Node.SetActive(true);
    }

    public void DisableSlot() => Node.SetActive(false);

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

    protected override void OnEnable() => CatInfoWindow.NameChanged += Retitle;

    protected override void OnDisable() => CatInfoWindow.NameChanged -= Retitle;

    protected override void OnLateFrame() =>
        background.ShowSelected(!isLocked && CanvasManager.instance.catInfo is { IsLive: true } shown && shown.ID == catId,
            isLocked);

    void Retitle(CatInfoWindow profile)
    {
        if (!isLocked && profile.ID == catId) ShowName();
    }

    void ShowName()
    {
        caption.Alpha = 1;
        caption.UpdateText(Markup.Literal(LanguageWizard.GetCatName(catId, RoomController.CurrentRoomID)));
    }
}
