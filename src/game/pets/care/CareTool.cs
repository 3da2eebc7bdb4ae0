namespace DadidiZudu;

/// <summary>The fish, the hand or the sponge. It follows the finger.</summary>
public sealed class CareTool : Component
{
    const float DartSeconds = 0.35f;

    static readonly Curve Dart = new((0, 0.6f), (0.2f, 1), (1, 0));

    public required SpriteView Picture;

    /// <summary>The pet that the tool is used on, or the part of it that bites.</summary>
    public Node? Goal;

    float shownAt, dartAt = float.NegativeInfinity;
    Vector2 dartTarget;

    public bool Rubbing { get; set; }

    /// <summary>A press on a button leaves the tool where it is.</summary>
    public bool IsHeld => Pointer.Held && Pointer.LastPressed?.Get<AnimatedButton>() is null;

    public static Node Build(string name, Sprite? picture, out CareTool tool)
    {
        var shown = new Node("Picture").With(new SpriteView(picture), out var view);
        tool = new() { Picture = view };
        return new Node(name, shown).With(tool);
    }

    /// <summary>The picture jumps there and springs back, while the tool stays under the finger.</summary>
    public void DartTo(Vector2 world) => (dartAt, dartTarget) = (Clock.Time, world);

    protected override void OnEnable()
    {
        shownAt = Clock.Time;
        OnLateFrame();
    }

    protected override void OnFrame()
    {
        if (IsHeld) Node.Position = Pointer.WorldPosition;
    }

    protected override void OnLateFrame()
    {
        var (time, picture) = (Clock.Time, Picture.Node);
        var bob = IsHeld ? Vector2.Zero : new(0, 12 * MathF.Sin(time * 4));
        picture.LocalPosition = Vector2.Lerp(bob, Node.WorldToLocal(dartTarget), Dart.Evaluate((time - dartAt) / DartSeconds));
        picture.Scaled(Ease.OutBack(Maths.Clamp01((time - shownAt) / 0.25f)));
        picture.Rotation =
            Maths.Lerp(picture.Rotation, Rubbing ? 16 * MathF.Sin(time * 13) : 4 * MathF.Sin(time * 3), 20 * Clock.Delta);
    }
}
