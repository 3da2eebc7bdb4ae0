namespace DadidiZudu;

/// <summary>
/// The wearable layers of a rig. A wearable is drawn in the rig's own space, so it needs no placing. Whatever comes in pairs
/// (ears, cheeks, sleeves, hands) is drawn once, for the right of the picture, and mirrored for the left.
/// </summary>
public sealed class PetOutfit
{
    public readonly SpriteView[] bHat = One("Hat"), bMask = One("Mask"), bShirt = One("Shirt"), bNeck = One("Neckwear");

    /// <summary>The left one first.</summary>
    public readonly SpriteView[] bEars = Two("Earwear"), bCheeks = Two("Cheekwear");

    /// <inheritdoc cref="bEars"/>
    public readonly SpriteView[] bPaws = Two("Sleeve"), bHands = Two("Handwear");

    /// <summary>The pet's own, which comes off for anything that is worn on the torso.</summary>
    public Node Collar { get; } = RigParts.Skin("collar");

    public IEnumerable<SpriteView> Layers => [.. bHat, .. bMask, .. bShirt, .. bNeck, .. bEars, .. bCheeks, .. bPaws, .. bHands];

    /// <summary>Puts on what the pet with that key wears.</summary>
    public void DressUp(int petKey)
    {
        SetHat(BoutiqueManager.GetCatWear(eBoutiqueTypes.Head, petKey));
        SetFace(BoutiqueManager.GetCatWear(eBoutiqueTypes.Face, petKey));
        SetShirt(BoutiqueManager.GetCatWear(eBoutiqueTypes.Torso, petKey));
        SetHands(BoutiqueManager.GetCatWear(eBoutiqueTypes.Hand, petKey));
    }

    public void SetHat(int hatID) =>
        Wear(BoutiqueManager.GetWereable(eBoutiqueTypes.Head, hatID), bHat, eBoutiqueSubType.Ears, bEars);

    public void SetFace(int maskID) =>
        Wear(BoutiqueManager.GetWereable(eBoutiqueTypes.Face, maskID), bMask, eBoutiqueSubType.Cheeks, bCheeks);

    public void SetShirt(int shirtId)
    {
        var worn = BoutiqueManager.GetWereable(eBoutiqueTypes.Torso, shirtId);
        Collar.SetActive(worn is null);
        Wear(worn, bShirt, eBoutiqueSubType.Neck, bNeck);
        if (worn is { subType: not eBoutiqueSubType.Neck }) SetClothes(bPaws, worn.GetPawsSprite(), worn.baseColor);
        else Clear(bPaws);
    }

    public void SetHands(int shoesID)
    {
        Clear(bHands);
        if (BoutiqueManager.GetWereable(eBoutiqueTypes.Hand, shoesID) is not { } worn) return;
        var hands = worn.handAlign == eBoutiqueHandAlignTypes.Both ? bHands : [bHands[(int)worn.handAlign]];
        SetClothes(hands, worn.GetFrontSprite(), worn.baseColor);
    }

    public static void SetClothes(IEnumerable<SpriteView> renderers, Sprite? cloth, Color baseColor)
    {
        foreach (var renderer in renderers) (renderer.Sprite, renderer.Color) = (cloth, baseColor);
    }

    static void Wear(BoutiqueSObject? worn, SpriteView[] usual, eBoutiqueSubType otherKind, SpriteView[] other)
    {
        Clear([.. usual, .. other]);
        if (worn is not null) SetClothes(worn.subType == otherKind ? other : usual, worn.GetFrontSprite(), worn.baseColor);
    }

    static void Clear(SpriteView[] layer) => SetClothes(layer, null, Color.White);

    static SpriteView[] One(string name) => [new Node(name).Add(new SpriteView())];

    static SpriteView[] Two(string name) => [new Node(name).Scaled(-1, 1).Add(new SpriteView()), .. One(name)];
}
