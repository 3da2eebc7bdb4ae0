/*
 * Plays a beam in one of two clips, In for a pet that arrives and Out for one that leaves. In
 * fires the open callback at its brightest. Both end in ResetPosition, which puts the beam away
 * and only then fires any close callback, so that one comes after the whole 1.3 seconds.
 */
namespace DadidiZudu;

/// <summary>The beam that falls from a portal. At its brightest it hides the pet that comes or goes.</summary>
public sealed class CatTeleporting : BaseAnimatedObject
{
    const string In = "Teleport_In", Out = "Teleport_Out";
    const float Height = 365, Seconds = 1.3f;

    public static Node Build(out CatTeleporting teleport)
    {
        var self = teleport = new();
        // The art hangs Height below the beam node, which itself stands Height above the landing
        // point. Scaling therefore works from the top, and the beam grows downwards.
        var beam = new Node("Beam", Kit.Art("UI/NewPet/Beam").At(0, -Height)).At(0, Height);
        var sparks = new ParticleEmitter(Assets.Picture("UI/Particles/sparkle"), Assets.Picture("UI/Particles/star"))
        {
            Life = (0.4f, 0.65f), Speed = (150, 420), Direction = (60, 120), Scale = (0.4f, 0.8f), Spin = (-150, 150),
            Spread = new(140, 90),
        };
        // The peaks, 0.6 and 0.5, match BeamSeconds and waitToHideBackgroundPet in ActivePet;
        // change them together.
        var animator = new Animator().State(In, Flash(0.6f).At(0.6f, self.OnOpenEvent)).State(Out, Flash(0.5f));
        return new Node("Teleport", beam, new Node("Sparks").At(0, 90).With(sparks)).Hidden().Sorted(Layer.UI, 105)
            .With(animator).With(teleport);

        // With a peak of 0.6 the beam is fully opaque from 0.52 to 0.68 and gone at 0.9. The peak
        // must lie above 0.33 to keep the alpha keys in order.
        Clip Flash(float brightest) => new Clip(Seconds)
            .ScaleY(beam, (0, 0), (0.22f, 1))
            .ScaleX(beam, (0, 0.3f), (0.25f, 0.9f), (brightest, 1.12f), (brightest + 0.3f, 0))
            .Alpha(beam, (0, 0.3f), (0.25f, 0.55f), (brightest - 0.08f, 1), (brightest + 0.08f, 1), (brightest + 0.3f, 0))
            .At(0.2f, () => sparks.Emit(8)).At(brightest, () => sparks.Emit(16)).At(Seconds, self.ResetPosition);
    }

    public override void OpenAnimatedObject(Vector2 appearPosition, Action? onAnimationCallback)
    {
        base.OpenAnimatedObject(appearPosition, onAnimationCallback);
        animator.Play(In);
    }

    public override void CloseObject(Vector2 appearPosition, Action? onCloseCallback)
    {
        base.CloseObject(appearPosition, onCloseCallback);
        animator.Play(Out);
    }

    /// <summary>The close callback waits for <see cref="ResetPosition"/>.</summary>
    public override void OnCloseEvent() { }

    public void ResetPosition()
    {
        originalParentTransform.Add(Node);
        PutAway();
        // Calls the base method because the override here is empty; it comes last so that a
        // callback may reopen the beam.
        base.OnCloseEvent();
    }
}
