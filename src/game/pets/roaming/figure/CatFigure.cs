namespace DadidiZudu;

/// <summary>
/// What every figure of a roaming cat has: a head with a face, a tail that bends, clothes and an animator. Rig units.
/// </summary>
abstract class CatFigure
{
    /// <summary>Moves and squashes the whole cat, but not its shadow.</summary>
    protected readonly Node Whole = new("Whole");

    protected readonly Node Head, Tail, Shadow = RigParts.Shared("shadow");
    protected readonly Action<float> Curl;
    readonly Node leftEar, rightEar;
    readonly Dictionary<string, Action<float>> faceSetters = [];

    protected CatFigure()
    {
        leftEar = RigParts.Joint("ear_l", RigParts.Skin("ear_l"), Outfit.bEars[0].Node);
        rightEar = RigParts.Joint("ear_r", RigParts.Skin("ear_r"), Outfit.bEars[1].Node);
        var face = PetFace.Build(Animator, new Node("EmptyMouth").Hidden(), Outfit);
        Head = RigParts.Joint("head", leftEar, rightEar, RigParts.Skin("head"), face, Outfit.bHat[0].Node);
        Tail = RigParts.Joint("tail", new Node("tail").With(TailMesh));
        Curl = degrees => TailMesh.Bend = degrees;
    }

    public Animator Animator { get; } = new();
    public PetOutfit Outfit { get; } = new();
    public SpriteMesh TailMesh { get; } = new() { Root = PoseBook.Cats.PivotOf("tail") };
    public Node Node => Animator.Node;

    /// <summary>The art looks right, so a figure seen from the side is <paramref name="mirrored"/>.</summary>
    protected void Assemble(string name, bool mirrored, float height, params Node[] parts)
    {
        var target = new Node("Touch").At(0, height / 2).Sized(500, height).With(new TapArea());
        var art = new Node("Art", Shadow, Whole.Holding([.. parts, target])).Scaled(mirrored ? -1 : 1, 1);

        // A change of figure hides in a small bounce.
        var settle =
            new Clip(0.3f).ScaleY(art, (0, 0.88f), (0.14f, 1.04f), (0.3f, 1)).ScaleX(art, (0, 1.07f), (0.14f, 0.98f), (0.3f, 1));
        new Node(name, art.With(Animator.Playing(settle))).With(Animator).Hidden();
    }

    protected static Node Moved(float x, float y, params Node[] parts) => new Node("Place", parts).At(x, y);

    /// <summary>The tail of a cat that looks right.</summary>
    protected Node TailBehind(float x, float y) => Moved(x, y, Tail).Scaled(-1, 1);

    protected Node Neck(float x, float y) => Moved(x, y, Outfit.Collar, Outfit.bNeck[0].Node).Scaled(0.92f);

    protected static Node Supple(string part, Vector2 root, out Action<float> arch)
    {
        var mesh = new SpriteMesh { Root = root };
        arch = lift => mesh.Pull = new(0, -lift);
        return new Node(part).With(mesh);
    }

    /// <summary>A looping clip in which the tail sways, with those face parameters held at full strength.</summary>
    protected Clip Loop(float seconds, int sways, params string[] face) =>
        Faced(new Clip(seconds, loop: true).Value(Curl, Waves(seconds, sways, -16, 12)), face);

    protected Clip Faced(Clip clip, params string[] face)
    {
        foreach (var parameter in face) clip.Value(FaceSetter(parameter), (0, 1));
        return clip;
    }

    protected Action<float> FaceSetter(string parameter) => faceSetters.TryGetValue(parameter, out var setter)
        ? setter
        : faceSetters[parameter] = value => Animator.SetFloat(parameter, value);

    /// <summary>Positive degrees lay both ears outwards.</summary>
    protected Clip Ears(Clip clip, float degrees) => clip.Turn(leftEar, (0, degrees)).Turn(rightEar, (0, -degrees));

    protected void OnCue(string name, Clip clip, string? then = null) =>
        Animator.State(name, clip, then).OnTrigger(name, name, fade: 0.15f);

    protected static (float, float)[] Waves(float seconds, int count, float from, float to) =>
        [.. Enumerable.Range(0, 2 * count + 1).Select(i => (seconds * i / (2 * count), i % 2 == 0 ? from : to))];
}
