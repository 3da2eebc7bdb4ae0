/*
 * Builds the portal's picture and the animator that drives it through opening, idling and one of
 * two closings. The close trigger leads to Shut, and from there to Swallow if the flag is set, so
 * the flag has to be set before the trigger. Opening clears it again.
 */
namespace DadidiZudu;

/// <summary>The swirl that opens beside a roaming cat.</summary>
public static class KittyPortal
{
    /// <summary>The trigger that shuts it.</summary>
    public const string Close = "close";

    /// <summary>While this is set, it waits for the cat before it shuts.</summary>
    public const string Swallows = "Swallows";

    /// <summary>
    /// How long a deselected cat waits before it is released; it outlasts the 0.6 second Shut clip
    /// and its 0.1 second fade.
    /// </summary>
    public const float CloseSeconds = 0.75f;

    public static Node Build(Node caption, out Animator portal)
    {
        var swirl = Kit.Art("UI/NewPet/Portal/swirl");
        var ring = new Node("Ring", Kit.Art("UI/NewPet/Portal/glow"), swirl).Scaled(0.72f, 0.9f);
        // Kept in a local as well, because the local function Opened can't capture an out
        // parameter.
        var animator = portal = new Animator();
        animator
            .State("Open", new Clip(0.5f).Scale(ring, (0, 0), (0.3f, 1.12f), (0.5f, 1)).Alpha(caption, (0.2f, 0), (0.4f, 1))
                .At(0, Opened), then: "Idle")
            .State("Idle", new Clip(1.6f, loop: true).Scale(ring, (0, 1), (0.8f, 1.05f), (1.6f, 1)))
            .State("Shut", Shutting(0.2f, 0.6f))
            .State("Swallow", Shutting(0.9f, 1.2f))
            .OnTrigger(Close, "Shut", fade: 0.1f)
            .When(state => state.GetBool(Swallows), "Swallow", from: "Shut");
        swirl.Turning(-360, 2.4f);
        return new Node("Swirl", ring, caption).Sized(240, 300).With(animator);

        void Opened()
        {
            animator.SetBool(Swallows, false);
            SoundManager.Play(eSoundClips.Potal_Open);
        }

        // The ring swells to 1.25 at `widest`, where the sound plays, and is shrunk to nothing at
        // `gone`.
        Clip Shutting(float widest, float gone) => new Clip(gone).Scale(ring, (0, 1), (widest, 1.25f), (gone, 0))
            .Alpha(caption, (0, 1), (0.15f, 0)).At(widest, () => SoundManager.Play(eSoundClips.Portal_Close));
    }
}
