/*
 * Shows foam on the pet from a fixed set of ten tufts, made hidden at the start and used again
 * after each rinse. SoapNear brings up the hidden tuft nearest to a point, and Rinse shrinks those
 * that show and sprays bubbles. A tuft's Active flag is the record of whether it is in use.
 */
namespace DadidiZudu;

/// <summary>Tufts of foam that grow on the pet where it is scrubbed, and fly off when it shakes.</summary>
public sealed class Lather(Node[] tufts, ParticleEmitter spray) : Component
{
    const float SecondsPerTuft = 0.4f;

    // In the rig's space, clear of the eyes and the mouth.
    static readonly (float X, float Y, float Size)[] Spots =
    [
        (0, 470, 1.25f), (-112, 440, 0.85f), (120, 436, 0.9f), (-186, 250, 0.75f), (184, 262, 0.7f), (-104, 138, 0.9f),
        (108, 128, 1), (-40, 36, 0.8f), (128, 24, 0.75f), (220, 196, 0.65f),
    ];

    float nextTuft;

    public static Node Build(out Lather lather)
    {
        var foam = Assets.Picture("PetCare/Tools/foam");
        // Every second tuft is mirrored by a negative x scale. The size sits on the inner node, so
        // the outer one can be tweened between 0 and 1 without losing it.
        Node[] tufts = [.. Spots.Select((spot, i) =>
            new Node("Tuft", new Node("Foam").Scaled(i % 2 == 0 ? spot.Size : -spot.Size, spot.Size).With(new SpriteView(foam)))
                .At(spot.X, spot.Y).With(new DisableGO()).Hidden())];
        var spray = new ParticleEmitter(Assets.Picture("PetCare/Tools/bubble"), Assets.Picture("PetCare/Tools/twinkle"))
        {
            Emitting = false, Spread = new(170, 220), Speed = (350, 850), Drag = 2.5f, Gravity = 250, Life = (0.6f, 1),
        };
        return new Node("Lather", [.. tufts, new Node("Spray").At(0, 270).With(spray)])
            .With(new Lather(tufts, spray), out lather);
    }

    public void SoapNear(Vector2 world)
    {
        if (Clock.Time < nextTuft) return;
        nextTuft = Clock.Time + SecondsPerTuft;
        // MinBy gives null once all ten tufts show, and then nothing happens.
        if (tufts.Where(tuft => !tuft.Active).MinBy(tuft => Vector2.Distance(tuft.Position, world)) is not { } nearest) return;
        nearest.Scaled(0).SetActive(true);
        nearest.ScaleTo(1, 0.3f, Ease.OutBack);
    }

    /// <summary>False when there was no foam.</summary>
    public bool Rinse()
    {
        var soaped = tufts.Where(tuft => tuft.Active).ToList();
        foreach (var tuft in soaped)
        {
            // A tuft may still be growing, and that tween would work against the shrinking. It
            // stays Active until the shrinking ends, so SoapNear passes it over until then.
            tuft.KillTweens();
            tuft.ScaleTo(0, 0.3f, Ease.InBack).Then(tuft.Require<DisableGO>().DisableThisGO);
        }

        spray.Emit(3 * soaped.Count);
        if (soaped.Count > 0) SoundManager.Play(eSoundClips.Puff_1);
        return soaped.Count > 0;
    }
}
