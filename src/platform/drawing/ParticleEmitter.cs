using System.Runtime.InteropServices;

namespace DadidiZudu.Platform;

/// <summary>
/// Throws small pictures about. Lengths are art units, and each pair is the range of a random draw.
/// Particles stay where they were emitted, in the parent's space, when the emitter moves on.
/// </summary>
public sealed class ParticleEmitter(params Sprite?[] sprites) : Graphic
{
    const int MostParticles = 200;

    readonly List<Particle> particles = [];
    float owed;

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.8f);
    public (float Min, float Max) Speed { get; init; } = (150, 400);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Scale { get; init; } = (0.7f, 1.1f);
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Half the extent of the patch in which particles are born.</summary>
    public Vector2 Spread { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Factors over a particle's life, from 0 to 1.</summary>
    public Curve ScaleOverLife { get; init; } = new((0, 0.3f), (0.2f, 1), (1, 0.8f));
    public Curve AlphaOverLife { get; init; } = new((0, 1), (0.6f, 1), (1, 0));

    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    /// <summary>Particles a second while <see cref="Emitting"/>.</summary>
    public float Rate { get; set; }

    public bool Emitting { get; set; } = true;
    public int Count => particles.Count;

    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
            if (Chance.Pick(sprites) is { } sprite)
                particles.Add(new(sprite, Chance.Pick(Tints), Draw(Life), Draw(Scale), Draw(Spin))
                {
                    Position = Node.LocalPosition + Chance.InsideUnitCircle() * Spread,
                    Velocity = Maths.Direction(Draw(Direction)) * Draw(Speed),
                });
    }

    public override Rect Bounds
    {
        get
        {
            Rect all = default;
            foreach (ref var particle in Particles) all = all.Union(particle.Sprite.Bounds.Transformed(PlacementOf(particle)));
            return all;
        }
    }

    protected internal override void OnFrame()
    {
        var seconds = Clock.Delta;
        if (Emitting) owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;
        if (particles.Count > 0) Version++;
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * seconds)) * MathF.Exp(-Drag * seconds);
            particle.Position += particle.Velocity * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    protected internal override void OnDisable() => particles.Clear();

    internal override void Paint(Painter painter)
    {
        foreach (ref var particle in Particles)
        {
            var tint = (Color * particle.Tint).WithAlpha(Alpha * AlphaOverLife.Evaluate(particle.Age / particle.Life));
            painter.Draw(particle.Sprite, PlacementOf(particle), tint, Motion.Scaling);
        }
    }

    Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    Matrix3x2 PlacementOf(in Particle particle) =>
        Matrix3x2.CreateScale(particle.Scale * ScaleOverLife.Evaluate(particle.Age / particle.Life))
        * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age))
        * Matrix3x2.CreateTranslation(particle.Position - Node.LocalPosition);

    static float Draw((float Min, float Max) range) => Chance.Range(range.Min, range.Max);

    record struct Particle(Sprite Sprite, Color Tint, float Life, float Scale, float Spin)
    {
        public Vector2 Position, Velocity;
        public float Age;
    }
}
