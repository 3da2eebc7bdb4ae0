/*
 * Switches a marker between two looks: the slot's faded icon when nothing is chosen, and the
 * chosen picture with a take-off button. Equip and Unequip set the look, while taps only pass the
 * slot's number to BoutiqueWindow.
 */
namespace DadidiZudu;

/// <summary>Shows what is chosen for one slot, with a button to take it off. A tap on it turns to the slot's tab.</summary>
public sealed class BoutiqueUISelected : Component
{
    public required eBoutiqueTypes type;
    public required Node unequipBtn, typeImg;
    public required Box bgImg;
    public required Image itemImg;

    /// <summary>
    /// The taps look up BoutiqueWindow.instance when they happen, because the markers are built
    /// before the window's component.
    /// </summary>
    public static Node Build(eBoutiqueTypes type, string icon)
    {
        var face = Kit.Card(148, 148, radius: 44).Holding(
            Kit.Icon(icon, 84).Faded(0.3f).As(out var placeholder),
            Kit.Picture(null, 116, 116).Its(out Image item));
        var cross = Kit.Card(58, 58, Palette.Coral, 29).Holding(Kit.Icon("Cross", 28));
        return new Node($"Marker{type}",
                Kit.Tappable("ShowTab", () => BoutiqueWindow.instance.SetShop((int)type), face),
                Kit.Tappable($"TakeOff{type}", () => BoutiqueWindow.instance.UnEquipObj((int)type), cross, eSoundClips.Puff_1)
                    .At(62, 62).As(out var takeOff))
            .With(new BoutiqueUISelected
            {
                type = type, unequipBtn = takeOff, typeImg = placeholder, bgImg = face.Require<Box>(), itemImg = item,
            });
    }

    /// <summary>
    /// A null picture counts as nothing chosen, and a missing colour becomes white.
    /// </summary>
    public void Equip(Sprite? img, Color? baseColor = null)
    {
        if (img is null)
        {
            Unequip();
            return;
        }

        (itemImg.Sprite, itemImg.Color) = (img, baseColor ?? Color.White);
        itemImg.Node.SetActive(true);
        // The background holds both the icon and the picture, so it has to be on in either look.
        bgImg.Node.SetActive(true);
        unequipBtn.SetActive(true);
        typeImg.SetActive(false);
    }

    public void Unequip()
    {
        unequipBtn.SetActive(false);
        itemImg.Node.SetActive(false);
        bgImg.Node.SetActive(true);
        typeImg.SetActive(true);
    }

    public void SetColor(Color value) => bgImg.Color = value;
}
