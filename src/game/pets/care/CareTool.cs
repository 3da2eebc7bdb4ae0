namespace DadidiZudu;

/// <summary>
/// The fish, the hand or the sponge. It follows the finger; left alone, a ghost of it shows the way to the pet.
/// </summary>
public sealed class CareTool : Component
{
    const float HintAfter = 1.2f, HintSeconds = 1.5f, DartSeconds = 0.35f;

    static readonly Curve HintTravel = new((0.1f, 0), (0.6f, 1)), HintAlpha = new((0, 0), (0.15f, 0.75f), (0.85f, 0.75f), (1, 0));
    static readonly Curve Dart = new((0, 0.6f), (0.2f, 1), (1, 0));

    public required SpriteView Picture;

    /// <summary>Where the hint leads.</summary>
    public Node? Goal;

    /// <summary>The hint shows a rubbing motion once it is there.</summary>
    public required bool Rubs;

    public required Node Ghost;
    public required SpriteView GhostPicture;

    float shownAt, hintFrom, dartAt = float.NegativeInfinity;
    Vector2 dartTarget;

    public bool Rubbing { get; set; }

    /// <summary>A press on a button leaves the tool where it is.</summary>
    public bool IsHeld => Pointer.Held && Pointer.LastPressed?.Get<AnimatedButton>() is null;

    public static Node Build(string name, Sprite? picture, bool rubs, out CareTool tool)
    {
        var ghost = new Node("Hint",
            new Node("Ghost").With(new SpriteView(), out var ghostPicture),
            Kit.Art("PetCare/Tools/finger").At(30, -30));
        var shown = new Node("Picture").With(new SpriteView(picture), out var view);
        tool = new() { Picture = view, Ghost = ghost, GhostPicture = ghostPicture, Rubs = rubs };
        return new Node(name, shown, ghost).With(tool);
    }

    /// <summary>The picture jumps there and springs back, while the tool stays under the finger.</summary>
    public void DartTo(Vector2 world) => (dartAt, dartTarget) = (Clock.Time, world);

    protected override void OnEnable()
    {
        hintFrom = (shownAt = Clock.Time) + 0.2f;
        OnLateFrame();
    }

    protected override void OnFrame()
    {
        if (!IsHeld) return;
        Node.Position = Pointer.WorldPosition;
        hintFrom = Clock.Time + HintAfter;
    }

    protected override void OnLateFrame()
    {
        var (time, picture) = (Clock.Time, Picture.Node);
        var bob = IsHeld ? Vector2.Zero : new(0, 12 * MathF.Sin(time * 4));
        picture.LocalPosition = Vector2.Lerp(bob, Node.WorldToLocal(dartTarget), Dart.Evaluate((time - dartAt) / DartSeconds));
        picture.Scaled(Ease.OutBack(Maths.Clamp01((time - shownAt) / 0.25f)));
        picture.Rotation =
            Maths.Lerp(picture.Rotation, Rubbing ? 16 * MathF.Sin(time * 13) : 4 * MathF.Sin(time * 3), 20 * Clock.Delta);

        Ghost.SetActive(time > hintFrom && Goal is not null);
        if (!Ghost.Active) return;
        var phase = (time - hintFrom) / HintSeconds % 1;
        var rub = Rubs && phase > 0.6f ? 70 * MathF.Sin((phase - 0.6f) * 5 * MathF.Tau) : 0;
        Ghost.At(Node.WorldToLocal(Goal!.Position) * HintTravel.Evaluate(phase) + new Vector2(rub, 0))
            .Faded(HintAlpha.Evaluate(phase));
        GhostPicture.Sprite = Picture.Sprite;
    }
}
