using static DadidiZudu.RigParts;

namespace DadidiZudu;

/// <summary>
/// A sitting cat that breathes, blinks, pulls faces and wears clothes: about 500 × 540 units, with its origin between its feet.
/// Scale its node to show it anywhere.
/// </summary>
public sealed partial class PetRig : Component
{
    readonly Node figure, torso, head, tail, leftEar, rightEar, leftArm, rightArm, root;

    PetRig(string name)
    {
        var outfit = Outfit;
        CarriedItem = MouthItem.Build(out var itemView);
        ItemView = itemView;
        var face = PetFace.Build(Animator, CarriedItem, outfit);
        var leftFlick = Joint("ear_l", Skin("ear_l"), outfit.bEars[0].Node);
        var rightFlick = Joint("ear_r", Skin("ear_r"), outfit.bEars[1].Node);
        leftEar = Joint("ear_l", leftFlick);
        rightEar = Joint("ear_r", rightFlick);
        leftArm = Joint("arm_l", Skin("arm_l"), outfit.bPaws[0].Node, outfit.bHands[0].Node);
        rightArm = Joint("arm_r", Skin("arm_r"), outfit.bPaws[1].Node, outfit.bHands[1].Node);
        tail = Joint("tail", Skin("tail"));
        torso = new("Torso", Skin("body"), outfit.bShirt[0].Node, leftArm, rightArm, outfit.Collar, outfit.bNeck[0].Node);
        Mouth.At(PoseBook.Cats.PivotOf("mouth_rest"));
        head = Joint("head", leftEar, rightEar, Skin("head"), face, outfit.bHat[0].Node, Mouth);
        figure = new("Figure", tail, torso, head);
        root = new(name, Shadow, Body.Holding(figure));

        Expressions = new(Animator, CatBlendExpressions.All);
        Expressions.Rest("Idle");
        Attention = new(Animator, face, leftFlick, rightFlick);
        SpriteView[] notSkin = [itemView, .. outfit.Layers];
        Parts = [.. root.All<SpriteView>().Except(notSkin)];
        Animate();
    }

    /// <summary>Holds the parameters named in <see cref="FaceParameter"/>.</summary>
    public Animator Animator { get; } = new();

    public PetExpressions Expressions { get; }
    public PetAttention Attention { get; }
    public PetOutfit Outfit { get; } = new();
    public IReadOnlyList<SpriteView> Parts { get; }

    /// <summary>The cat without its shadow. The rig leaves both nodes alone, for whoever wants to make it jump.</summary>
    public Node Body { get; } = new("Body");

    public Node Shadow { get; } = Shared("shadow");
    public Node Mouth { get; } = new("Mouth");
    public Node CarriedItem { get; }
    public SpriteView ItemView { get; }

    public static Node Build(out PetRig rig, string name = "PetRig")
    {
        rig = new(name);
        return rig.root.With(rig).With(rig.Expressions).With(rig.Animator).With(rig.Attention);
    }

    /// <summary>Becomes that pet, in the clothes it wears.</summary>
    public void Show(PetData pet)
    {
        Paint(pet);
        Outfit.DressUp(CatManager.KeyOf(pet.UniqueID, pet.roomID));
    }

    public void Paint(PetData pet)
    {
        foreach (var part in Parts)
        {
            var name = part.Node.Name.ToLowerInvariant();
            if (name.Contains("mouth")) part.Color = pet.mouthColor;
            else if (name.Contains("eye")) part.Color = pet.eyesColor;
            else if (name.Contains("whisker")) part.Color = pet.whiskersColor;
            else if (SkinOf(part.Node.Name, pet.textureDict) is { } sprite) part.Sprite = sprite;
        }
    }

    /// <summary>
    /// The picture for a part of that name: its own, or else the one every arm or ear may share. Those two tests go by the
    /// name as written, so that "Arm" or "ear" alone is not enough.
    /// </summary>
    public static Sprite? SkinOf(string part, IReadOnlyDictionary<string, Sprite> skin) =>
        skin.GetValueOrDefault(part.ToLowerInvariant())
        ?? (part.Contains("arm") ? skin.GetValueOrDefault("arm") : null)
        ?? (part.Contains("Ear") ? skin.GetValueOrDefault("ear") : null);

    /// <summary>Takes a thing in the mouth; null lets go.</summary>
    public void Carry(Sprite? item)
    {
        ItemView.Sprite = item;
        CarriedItem.SetActive(item is not null);
    }
}
