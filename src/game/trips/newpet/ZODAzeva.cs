namespace DadidiZudu;

/// <summary>A pet that is only on show: about 500 × 540 units, with its origin between its feet.</summary>
public sealed class ZODAzeva(PetRig rig) : Component
{
    public Label? NameLabel;

    int roomID;

    public int SkinID { get; private set; }
    public PetRig Rig => rig;
    public IReadOnlyList<SpriteView> catRenderers => rig.Parts;

    // The rig is drawn from the front only, so its wear has no side view.
    public IReadOnlyList<SpriteView> bHatFront => rig.Outfit.bHat;
    public IReadOnlyList<SpriteView> bMask => rig.Outfit.bMask;
    public IReadOnlyList<SpriteView> bNeck => [.. rig.Outfit.bShirt, .. rig.Outfit.bNeck];
    public IReadOnlyList<SpriteView> bShoesFront => rig.Outfit.bHands;

    public static Node Build(out ZODAzeva puppet, string name = "Puppet") =>
        new Node(name, PetRig.Build(out var rig)).With(puppet = new(rig));

    public void FillData(PetData data)
    {
        (SkinID, roomID) = (data.UniqueID, data.roomID);
        rig.Paint(data);
        NameLabel?.UpdateText(Markup.Literal(LanguageWizard.GetCatName(SkinID, roomID)), 8);
        DressUp();
    }

    /// <summary>Wears what its own pet wears: a pet of another room has the same number as one of the home room's.</summary>
    public void DressUp() => rig.Outfit.DressUp(CatManager.KeyOf(SkinID, roomID));

    public void SetHat(int hatID) => rig.Outfit.SetHat(hatID);

    public void SetMask(int maskID) => rig.Outfit.SetFace(maskID);

    public void SetNeck(int neckID) => rig.Outfit.SetShirt(neckID);

    public void SetShoes(int shoesID) => rig.Outfit.SetHands(shoesID);

    public void SetClothes(IEnumerable<SpriteView> renderers, Sprite? cloth, Color baseColor) =>
        PetOutfit.SetClothes(renderers, cloth, baseColor);
}
