namespace DadidiZudu;

/// <summary>Hangs whatever picture its view shows from the pet's teeth, at a size a cat can carry.</summary>
public sealed class MouthItem(SpriteView view) : Component
{
    const float SquareSide = 190, LongestSide = 230, Overlap = 8;

    public static Node Build(out SpriteView view)
    {
        var picture = new Node("ItemPicture").With(new SpriteView(), out view);
        var twinkle = new ParticleEmitter(Assets.Picture("PetCare/Tools/twinkle"))
        {
            Rate = 4, Spread = new(150, 110), Speed = (10, 40), Direction = (60, 120), Life = (0.6f, 0.9f), Scale = (0.5f, 1),
            ScaleOverLife = new((0, 0), (0.4f, 1), (1, 0)),
        };
        var swing = new Node("Swing", picture);
        return new Node("MouthItem", swing, new Node("Twinkle").At(0, -100).With(twinkle))
            .With(Animator.Playing(new Clip(1.6f, loop: true).Turn(swing, (0, -6), (0.8f, 6), (1.6f, -6))))
            .With(new MouthItem(view))
            .At(PoseBook.Cats.PivotOf("mouth_rest")).Hidden();
    }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (view.Sprite?.Bounds is not { IsEmpty: false } bounds) return;

        // A slim thing may be longer than a square one, or it would look tiny.
        var scale =
            Math.Min(SquareSide / MathF.Sqrt(bounds.Width * bounds.Height), LongestSide / Math.Max(bounds.Width, bounds.Height));
        view.Node.Scaled(scale).At(-bounds.Center.X * scale, Overlap - bounds.YMax * scale);
    }
}
