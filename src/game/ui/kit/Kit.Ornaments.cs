namespace DadidiZudu;

// What makes a prize look worth having.
public static partial class Kit
{
    /// <summary>A slowly turning sunburst, behind wares.</summary>
    public static Node Rays(float size, Color color)
    {
        var rays = Picture(Assets.Picture("UI/Store/Rays"), size, size).Named("Rays");
        rays.Require<Image>().Color = color;
        return rays.Turning(-360, 40);
    }

    /// <summary>The golden wheel behind something just won. It stands still, for a reveal's own clip to move.</summary>
    public static Node Glory(float scale) => Art("UI/Trip/Rays").Scaled(scale);

    public static Node TurningGlory(float scale) => Glory(scale).Turning(36, 3);

    public static Node Twinkle(float x, float y, float delay, float size = 50)
    {
        var star = Picture(Assets.Picture("UI/Particles/sparkle"), size, size).At(x, y);
        return star.With(Animator.Playing(new Clip(2.4f, loop: true).Scale(star, (delay, 0), (delay + 0.4f, 1), (delay + 1, 0))));
    }

    /// <summary>Paper that is thrown when its emitter is told to.</summary>
    public static Node Confetti(out ParticleEmitter emitter) => new Node("Confetti").With(emitter =
        new(Assets.Picture("UI/Trip/Confetti/strip"), Assets.Picture("UI/Trip/Confetti/dot"))
        {
            Life = (1.3f, 2.1f), Speed = (700, 1700), Direction = (10, 170), Scale = (1, 1.7f), Spin = (-500, 500),
            Gravity = 1100, Drag = 2,
            Tints = [Palette.Gold, Palette.Coral, Palette.Teal, Palette.Lilac, Palette.Blue],
        });
}
