/*
 * Runs the portal through three states. OpenAnimatedObject plays Appear, whose end fires the open
 * callback and moves on to Stay; that loops until CloseObject plays Close, whose end hides the
 * node and fires the close callback. The clips also cue the sounds.
 */
namespace DadidiZudu;

/// <summary>The whirl that opens over a pet's place.</summary>
public sealed class CatPortal : BaseAnimatedObject
{
    const string Appear = "portal_appear", Stay = "portal_stay", Close = "portal_close";

    public static Node Build(out CatPortal portal)
    {
        // Both objects exist before the clips, which take their methods as cues.
        var (self, sounds) = (portal = new(), new CatPortalSoundScript());
        var whirl = new Node("Whirl", Kit.Art("UI/NewPet/Portal/glow"), Kit.Art("UI/NewPet/Portal/swirl").As(out var swirl))
            .Scaled(1, 0.42f);
        var animator = new Animator()
            .State(Appear, Spinning(new(0.45f)).Eased(Ease.OutBack).ScaleX(whirl, (0, 0), (0.35f, 1))
                .ScaleY(whirl, (0, 0), (0.45f, 1))
                .At(0.01f, sounds.PortalOpen).At(0.45f, self.OnOpenEvent).At(0.45f, self.PortalStay))
            .State(Stay, Spinning(new(0.45f, loop: true)).At(0, sounds.PortalLoop))
            .State(Close, Spinning(new(0.45f)).Eased(Ease.InBack).ScaleY(whirl, (0, 1), (0.38f, 0))
                .ScaleX(whirl, (0, 1), (0.45f, 0))
                .At(0, sounds.PortalClose).At(0.45f, self.OnCloseEvent));
        return new Node("Portal", whirl).Hidden().Sorted(Layer.UI, 110)
            .With(new AudioSource { Loop = true }).With(sounds).With(animator).With(portal);

        // One full turn per clip at even speed, so Stay repeats without a visible jump.
        Clip Spinning(Clip clip) => clip.Eased(Ease.Linear).Turn(swirl, (0, 0), (clip.Seconds, 360));
    }

    public override void OpenAnimatedObject(Vector2 appearPosition, Action? onAnimationCallback)
    {
        base.OpenAnimatedObject(appearPosition, onAnimationCallback);
        animator.Play(Appear);
    }

    public override void CloseObject(Vector2 appearPosition, Action? onCloseCallback)
    {
        base.CloseObject(appearPosition, onCloseCallback);
        animator.Play(Close);
    }

    public override void OnCloseEvent()
    {
        // Hides first and calls back second; the other way round, a callback that reopens the
        // portal would see it hidden again.
        PutAway();
        base.OnCloseEvent();
    }

    public void PortalStay() => animator.Play(Stay);

    /// <summary>
    /// Add returns the node just added, so the scale set here is the portal's and not the parent's.
    /// </summary>
    public void ResetPortalParent() => originalParentTransform.Add(Node).Scale = originalScale;
}
