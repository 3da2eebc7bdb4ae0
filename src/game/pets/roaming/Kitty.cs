namespace DadidiZudu;

public delegate void KittyEvent(Kitty cat);

/// <summary>A cat that roams a room on its own. This file is who it is and how it looks.</summary>
public sealed partial class Kitty : Component
{
    /// <summary>The collision layer of roaming cats.</summary>
    public const int ColliderLayer = 1 << 8;

    public required CatBody Body;
    public required PilferIA IA;
    public PetUI CatOptionCanvas = null!;
    public CatMood Mood = null!;

    /// <summary>The middle of its body, where it is touched.</summary>
    public Node Middle = null!;

    /// <summary>The pet's number, and the cat's place in the pool, which is also the waypoint list it walks.</summary>
    public int SkinID, WorldID;

    /// <summary>Null is the plain look.</summary>
    public Material? NormalSpriteMaterial, NormalDeformerMaterial, WhiteMaterial = Material.Solid(Color.White);

    public List<SpriteView> catRenderers => Body.Renderers;
    public List<SpriteMesh> catDeformers => Body.Deformers;

    /// <summary>Where the worn items are drawn.</summary>
    public List<SpriteView> bHatFront => Body.HatFront;
    public List<SpriteView> bHatSide => Body.HatSide;
    public List<SpriteView> bMask => Body.Masks;
    public List<SpriteView> bNeck => Body.Necks;
    public List<SpriteView> bShoesFront => Body.ShoesFront;
    public List<SpriteView> bShoesSide => Body.ShoesSide;

    IEnumerable<SpriteView> Worn => [.. bHatFront, .. bHatSide, .. bMask, .. bNeck, .. bShoesFront, .. bShoesSide];

    public void FillData(PetData data)
    {
        Node.Name = NameOf(data.UniqueID);
        (SkinID, IA.nodeListItt, Mood.LinkedKitty) = (data.UniqueID, WorldID, this);
        Body.Paint(data);
        DressUp();
    }

    /// <summary>A home pet's key is its number, which is what the figure passes.</summary>
    public void DressUp()
    {
        SetHat(BoutiqueManager.GetCatWear(eBoutiqueTypes.Head, SkinID));
        SetMask(BoutiqueManager.GetCatWear(eBoutiqueTypes.Face, SkinID));
        SetNeck(BoutiqueManager.GetCatWear(eBoutiqueTypes.Torso, SkinID));
        SetShoes(BoutiqueManager.GetCatWear(eBoutiqueTypes.Hand, SkinID));
    }

    public void SetHat(int hatID) => Wear(BoutiqueManager.GetWereable(eBoutiqueTypes.Head, hatID), bHatFront, bHatSide);

    public void SetMask(int maskID) => Wear(BoutiqueManager.GetWereable(eBoutiqueTypes.Face, maskID), bMask, null);

    public void SetNeck(int neckID) => Wear(BoutiqueManager.GetWereable(eBoutiqueTypes.Torso, neckID), bNeck, null);

    public void SetShoes(int shoesID) => Wear(BoutiqueManager.GetWereable(eBoutiqueTypes.Hand, shoesID), bShoesFront, bShoesSide);

    public void SetClothes(IEnumerable<SpriteView> renderers, Sprite? cloth, Color baseColor) =>
        PetOutfit.SetClothes(renderers, cloth, baseColor);

    public void SetMaterial(Material? material, Material? deformerMaterial)
    {
        foreach (var part in catRenderers) part.Material = material;
        foreach (var part in catDeformers.Concat<Graphic>(Worn)) part.Material = deformerMaterial;
    }

    // Nothing worn, or nothing in the catalogue under that number, leaves the lists empty and white.
    void Wear(BoutiqueSObject? worn, List<SpriteView> front, List<SpriteView>? side)
    {
        SetClothes(front, worn?.GetFrontSprite(), worn?.baseColor ?? Color.White);
        if (side is not null) SetClothes(side, worn?.GetSideSprite(), worn?.baseColor ?? Color.White);
    }

    /// <summary>Refills the two lists of body parts from what the figure holds now.</summary>
    public void SetRenderers()
    {
        catRenderers.Clear();
        catDeformers.Clear();
        catRenderers.AddRange(Body.Holder.All<SpriteView>().Where(part => !Is(part, "tounge")));
        catDeformers.AddRange(Body.Holder.All<SpriteMesh>().Where(part => !Is(part, "tounge", "eyebrows", "mouth")));

        static bool Is(Graphic part, params string[] kinds) => kinds.Any(part.Node.Name.Contains);
    }

    public void Spawn()
    {
        Node.SetActive(true);
        IA.Initialize();
        IA.ResetActions();
        Mood.DamageHappyOvertime();
    }

    public void Disable()
    {
        // Hidden while it is selected or leaving, it would leave the camera and the other cats locked for good.
        if (sending is { IsRunning: true }) EndPortalJump(send: false);
        if (IsSelected)
        {
            Care.Cancel();
            Locked = false;
            Care.DisableUI();
        }
        Node.SetActive(false);
    }

    public void NextAction()
    {
        IA.MoveRandom();
        Mood.DamageHappyOvertime();
    }

    public void NameChanged(CatInfoWindow InfoWindow)
    {
        if (!IsLive || InfoWindow.ID != SkinID) return;
        Node.Name = NameOf(SkinID);
        CatOptionCanvas.NameLabel.UpdateText(Markup.Literal(Node.Name) + "<sprite=51>");
    }

    protected override void OnFirstFrame() => CatInfoWindow.NameChanged += NameChanged;

    static string NameOf(int pet) => LanguageWizard.GetCatName(pet, RoomController.CurrentRoomID);
}
