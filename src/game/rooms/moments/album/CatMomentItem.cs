/*
 * Draws a slot that the album's pages fill again and again as they turn. The page calls InjectData
 * for a moment or DisableItem for a place past the end of the list. InjectData asks the room's
 * manager whether the moment was seen, then Configure draws either the real pictures or, given
 * null, the locked look. A tap on an unlocked slot goes to the album window, which shows the line
 * and the photo.
 */
namespace DadidiZudu;

/// <summary>One slot of the moment album: the moment's first cat, its first item and its speaker, or their shadows.</summary>
public sealed class CatMomentItem : Component
{
    const string momentItemPath = "Rooms/Room_{0}/MomentItems/{1}";

    public required Node[] objectsToDisable;
    public required Box background;
    public required Image characterPortrait, itemImage, catImage;
    public required Node questionText;
    /// <summary>
    /// In spite of its name, this stands in the item's place while the slot is locked; Build gives
    /// it the lock icon.
    /// </summary>
    public Sprite? lockedCharacterPortrait;

    Material? currentCatMaterial, currentCharactermaterial, currentItemMaterial;

    public CatMomentData? Data { get; private set; }
    public bool unlocked { get; private set; }

    static CatMomentLogWindow Album => CanvasManager.instance.CatMomentLogWindow;
    static int Room => RoomController.CurrentRoomID;

    public static Node Build(int index)
    {
        // The tap handler captures this variable before the slot exists, and reads it only when
        // tapped, after the last statement has set it.
        CatMomentItem? slot = null;
        var face = Kit.Panel(272, 196, radius: 34).Its(out Box box).Holding(
            Kit.Picture(PetPictures.Pose(0, 0, "icon"), 150, 124).At(-50, -22).Its(out Image cat),
            Kit.Picture(null, 104, 104).At(72, -36).Its(out Image item),
            Kit.Picture(null, 76, 76).At(88, 52).Its(out Image portrait),
            Kit.Text(Words.Fixed("?"), 90, 90, 70, color: Palette.Cream).At(-50, -34).As(out var question));
        var node = Kit.Tappable($"MomentSlot{index}", () => slot!.OnTap(), face, eSoundClips.TAP_POP_RR1_POST);
        // Only the first slot of a page view carries the mark, so only that one can choose itself
        // in InjectData.
        if (index == 0) node.Add(new DefaultCatMomentSetter());
        return node.With(slot = new()
        {
            objectsToDisable = [face],
            background = box,
            catImage = cat,
            itemImage = item,
            characterPortrait = portrait,
            questionText = question,
            lockedCharacterPortrait = Kit.IconSprite("Lock"),
        });
    }

    public static Sprite? PortraitOf(CatMomentData moment)
    {
        // The portrait depends on the room's franchise as well as on the character. A missing one
        // is logged and returned as null.
        var path = Givers.PortraitPath((eToonChar)moment.CharacterEnumId, RoomController.GetFranchiseIndexByRoomID(Room));
        var portrait = Assets.Load<Sprite>(path);
        if (portrait is null) Log.Error("Canot load character portrait : " + path);
        return portrait;
    }

    public void InjectData(Sprite? sprite, CatMomentData data)
    {
        // The slot may have been switched off by DisableItem on an earlier page, so it is switched
        // on before it is filled.
        SetObjectsToDisableStatus(true);
        unlocked = Moments.OfRoom!.IsMomentUnlocked(data.MomentToLoad);
        if (!unlocked)
        {
            // Data is not touched here and may still hold an earlier moment, so ask unlocked, not
            // Data, whether the slot can be opened.
            BlockItem();
            return;
        }

        Configure(Data = data);
        // Must follow the setting of Data, which the tap reads. The tap fills SelectedSlot, so
        // later redraws leave the choice alone until the album closes.
        if (CatMomentLogWindow.SelectedSlot is null && Node.Get<DefaultCatMomentSetter>() is not null) OnTap();
    }

    public void SetObjectsToDisableStatus(bool status)
    {
        // The slot's own node stays active; only its face and its button are switched.
        foreach (var part in objectsToDisable) part.SetActive(status);
        Node.Require<AnimatedButton>().Enabled = status;
    }

    /// <summary>
    /// Clearing unlocked as well makes OnTap ignore the empty slot.
    /// </summary>
    public void DisableItem() => SetObjectsToDisableStatus(unlocked = false);

    public void BlockItem() => Configure(null);

    public void ConfigureCatImage(CatMomentData? moment)
    {
        // 1 draws the shadow and 0 the picture itself. A locked slot keeps the sprite it has, the
        // pose from Build or the last cat shown, as the shape of the shadow.
        currentCatMaterial = InstanttiateImageMaterialWithFloat(catImage, Material.OverrideAlpha, moment is null ? 1 : 0);
        if (moment is not null) catImage.Sprite = CatManager.GetPetData(moment.CatsID[0], Room)?.GetSprite();
    }

    public void ConfigureItemImage(CatMomentData? moment)
    {
        currentItemMaterial = InstanttiateImageMaterialWithFloat(itemImage, Material.OverrideAlpha, moment is null ? 1 : 0);
        itemImage.Node.SetActive(true);
        itemImage.Sprite = moment is null
            ? lockedCharacterPortrait
            : Assets.Load<Sprite>(string.Format(null, momentItemPath, Room, moment.MomentToLoad));
    }

    public void ConfigureCharacterPortrait(CatMomentData? moment)
    {
        // The portrait and the question mark take turns: exactly one of them is active.
        currentCharactermaterial =
            InstanttiateImageMaterialWithFloat(characterPortrait, Material.OverrideAlpha, moment is null ? 1 : 0);
        characterPortrait.Node.SetActive(moment is not null);
        questionText.SetActive(moment is null);
        if (moment is not null) characterPortrait.Sprite = PortraitOf(moment);
    }

    /// <summary>
    /// Gives the image a look of its own with that value set. The locked look keeps only the shape, in the album's tint for
    /// the image: the pet's shadow or the item's.
    /// </summary>
    public Material InstanttiateImageMaterialWithFloat(Image image, string name, float value)
    {
        // The album's portraitColor tints the cat, not the character's portrait, which gets white.
        var copy = Material.Silhouette(image == catImage ? Album.portraitColor
            : image == itemImage ? Album.itemColor : Color.White);
        copy.SetFloat(name, value);
        image.Material = copy;
        return copy;
    }

    public void OnTap()
    {
        if (!unlocked) return;
        // The first call sets the chosen slot and its line, the second the photo.
        Album.ItemSlotSelected(this);
        Album.ShowMoment(this);
    }

    // A slot has no look of being chosen: the photo above says which it is.
    public void SelectItem() { }
    public void DeselectItem() { }

    void Configure(CatMomentData? moment)
    {
        ConfigureCatImage(moment);
        ConfigureItemImage(moment);
        ConfigureCharacterPortrait(moment);
        background.ShowSelected(false, locked: moment is null);
    }
}
