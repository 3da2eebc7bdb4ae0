/*
 * Builds one breathing loop over a loaf-shaped body, with asleep choosing the head's place, the
 * eyes, the ears and the snores.
 */
namespace DadidiZudu;

/// <summary>A roaming cat with its paws tucked in, awake or asleep.</summary>
sealed class LyingFigure : CatFigure
{
    public LyingFigure(bool asleep)
    {
        var head = asleep ? Moved(84, -166, Head.Turned(-11)) : Moved(76, -84, Head);
        Assemble(asleep ? "SleepComponent" : "RestComponent", mirrored: true, asleep ? 380 : 450,
            TailBehind(-80, asleep ? -14 : 6), Supple("body_loaf", new(-20, 0), out var sag), Neck(76, -80)
                .Faded(asleep ? 0 : 1), head);
        Shadow.At(-20, 0).Scaled(1.25f);

        // Body and head share one rhythm: at 1.8 of 3.6 seconds the sag reaches -8 as the head
        // reaches 6.
        var breath = Loop(3.6f, 1, asleep ? [FaceParameter.EyesClosed] : []).Value(sag, Waves(3.6f, 1, 2, -8))
            .Y(Head, Waves(3.6f, 1, 0, 6));
        Animator.State("Lie", Ears(breath, asleep ? 10 : 0));
        // Added outside the mirrored art, so its x is not flipped: the head's 84 is drawn at -84,
        // on the same side as this -170.
        if (asleep) Node.Add(new Node("Snores").At(-170, 380)).Add(new ParticleEmitter(Assets.Picture("PetCare/Roaming/snore"))
        {
            Rate = 0.8f, Life = (2, 2.4f), Speed = (70, 90), Direction = (95, 120), Spin = (-10, 10),
        });
    }
}
