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

    public void FillData(PetData data)
    {
        Node.Name = NameOf(data.UniqueID);
        (SkinID, IA.nodeListItt, Mood.LinkedKitty) = (data.UniqueID, WorldID, this);
        Body.Paint(data);
        DressUp();
    }

    public void DressUp()
    {
        foreach (var outfit in Body.Outfits) outfit.DressUp(SkinID);
    }

    public void SetHat(int hatID) => Array.ForEach(Body.Outfits, outfit => outfit.SetHat(hatID));

    public void SetMask(int maskID) => Array.ForEach(Body.Outfits, outfit => outfit.SetFace(maskID));

    public void SetNeck(int neckID) => Array.ForEach(Body.Outfits, outfit => outfit.SetShirt(neckID));

    public void SetShoes(int shoesID) => Array.ForEach(Body.Outfits, outfit => outfit.SetHands(shoesID));

    public void SetClothes(IEnumerable<SpriteView> renderers, Sprite? cloth, Color baseColor) =>
        PetOutfit.SetClothes(renderers, cloth, baseColor);

    public void SetMaterial(Material? material, Material? deformerMaterial)
    {
        foreach (var part in catRenderers) part.Material = material;
        foreach (var part in catDeformers.Concat<Graphic>(Body.Outfits.SelectMany(outfit => outfit.Layers)))
            part.Material = deformerMaterial;
    }

    /// <summary>Refills the two lists of body parts from what the figure holds now.</summary>
    public void SetRenderers()
    {
        catRenderers.Clear();
        catDeformers.Clear();
        catRenderers.AddRange(Body.Holder.All<SpriteView>().Where(part => !Is(part, "tongue")));
        catDeformers.AddRange(Body.Holder.All<SpriteMesh>().Where(part => !Is(part, "tongue", "eyebrows", "mouth")));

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
