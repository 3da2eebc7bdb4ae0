/*
 * Builds the particle emitters from fixed settings, a new one on each call. GameEmmiterController
 * makes one through Of for each effect type, for single bursts, and takes Lather and Affection for
 * effects that run until switched off. The four curves at the top are shared between looks, so
 * changing one alters several effects.
 */
namespace DadidiZudu;

/// <summary>What each particle effect throws, and how.</summary>
public static class EmitterLooks
{
    static readonly Curve Billow = new((0, 0.45f), (0.25f, 1), (0.7f, 0.95f), (1, 0.3f));
    /// <summary>
    /// Swells past full size at the very end. Bubbles and lather pair it with Linger, which fades
    /// them over the last fifth of life, so they grow as they vanish.
    /// </summary>
    static readonly Curve Pop = new((0, 0.2f), (0.2f, 0.9f), (0.85f, 1), (1, 1.35f));
    /// <summary>
    /// Two swells, at 0.15 and 0.45 of life, make a heart throb twice before it shrinks.
    /// </summary>
    static readonly Curve Beat = new((0, 0.2f), (0.15f, 1.15f), (0.3f, 0.9f), (0.45f, 1.1f), (1, 0.7f));
    static readonly Curve Linger = new((0, 1), (0.8f, 1), (1, 0));

    /// <summary>
    /// The last arm serves EatPuf, the one type without its own case; a new type would get crumbs
    /// too until it has one.
    /// </summary>
    public static ParticleEmitter Of(eEmitterType type) => type switch
    {
        eEmitterType.Bubbles => new(Art("bubble"))
        {
            Life = (0.8f, 1.3f), Speed = (120, 300), Direction = (20, 160), Scale = (0.5f, 1.1f), Spread = new(60, 40),
            Gravity = -160, Drag = 1.5f, ScaleOverLife = Pop, AlphaOverLife = Linger,
        },
        eEmitterType.Dirt => new(Art("smudge", "speck", "speck"))
        {
            Life = (0.7f, 1.2f), Speed = (50, 130), Direction = (30, 150), Spin = (-90, 90), Spread = new(130, 90), Drag = 1,
        },
        eEmitterType.Heart => new(Art("heart", "heart", "pinkHeart"))
        {
            Life = (0.8f, 1.2f), Speed = (220, 380), Direction = (50, 130), Spin = (-25, 25), Spread = new(70, 30),
            Gravity = -90, Drag = 1.2f, ScaleOverLife = Beat,
        },
        eEmitterType.Poof => Cloud(Art("cloud", "cloud", "puff", "star")),
        eEmitterType.PoofGemdog => Cloud(Art("lilacCloud", "lilacCloud", "shard", "sparkle")),
        eEmitterType.TapDust => new(Art("dust", "dust", "sparkle"))
        {
            Life = (0.3f, 0.5f), Speed = (220, 420), Scale = (0.5f, 0.85f), Spin = (-120, 120), Drag = 5, ScaleOverLife = Billow,
        },
        _ => new(Art("crumb", "flake", "dust"))
        {
            Life = (0.4f, 0.7f), Speed = (260, 520), Direction = (20, 160), Spin = (-400, 400), Spread = new(30, 10),
            Gravity = 1900,
        },
    };

    /// <summary>
    /// Starts switched off and throws nothing until EnableEmitter(0) turns it on; Affection does
    /// the same for index 1.
    /// </summary>
    public static ParticleEmitter Lather() => new(Art("bubble", "bubble", "foam"))
    {
        Emitting = false, Rate = 22, Life = (0.6f, 1.1f), Speed = (60, 220), Scale = (0.45f, 1.1f), Spread = new(80, 60),
        Gravity = -260, Drag = 1.5f, ScaleOverLife = Pop, AlphaOverLife = Linger,
    };

    public static ParticleEmitter Affection() => new(Art("pinkHeart", "pinkHeart", "sparkle"))
    {
        Emitting = false, Rate = 9, Life = (0.9f, 1.3f), Speed = (380, 600), Direction = (35, 145), Scale = (0.6f, 1),
        Spin = (-40, 40), Spread = new(90, 40), Drag = 1, ScaleOverLife = Beat,
    };

    /// <summary>
    /// Both poofs share these settings and differ only in their pictures.
    /// </summary>
    static ParticleEmitter Cloud(Sprite?[] art) => new(art)
    {
        Life = (0.55f, 0.85f), Speed = (260, 620), Scale = (0.8f, 1.3f), Spin = (-70, 70), Spread = new(35, 35),
        Gravity = -120, Drag = 4.5f, ScaleOverLife = Billow, AlphaOverLife = Linger,
    };

    /// <summary>
    /// A repeated name fills several places in the array: "heart" takes two of three in the Heart
    /// look. Entries can be null.
    /// </summary>
    static Sprite?[] Art(params string[] names) => [.. names.Select(name => Assets.Picture("UI/Particles/" + name))];
}
