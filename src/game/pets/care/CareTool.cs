namespace DadidiZudu;

/// <summary>The fish, the hand or the sponge. It follows the finger.</summary>
public sealed class CareTool : Component
{
    public required SpriteView Picture;

    float shownAt;

    /// <summary>A press on a button leaves the tool where it is.</summary>
    public bool IsHeld => Pointer.Held && Pointer.LastPressed?.Get<AnimatedButton>() is null;

    public static Node Build(string name, Sprite? picture, out CareTool tool)
    {
        var shown = new Node("Picture").With(new SpriteView(picture), out var view);
        tool = new() { Picture = view };
        return new Node(name, shown).With(tool);
    }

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
        picture.LocalPosition = bob;
        picture.Scaled(Ease.OutBack(Maths.Clamp01((time - shownAt) / 0.25f)));
        picture.Rotation = 4 * MathF.Sin(time * 3);
    }
}
