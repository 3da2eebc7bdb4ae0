/*
 * Tracks whether one foe can be hit. Show raises it and sets isShowing; the first Hit, or the show
 * clip's call to Hide, clears the flag, so one appearance scores at most once.
 */
namespace DadidiZudu;

/// <summary>The foe of one hole.</summary>
public sealed class Minigame_WhackPuppets : Component
{
    static readonly eSoundClips[] foeUp =
        [eSoundClips.FoeUp1_Whack_A_Foe, eSoundClips.FoeUp2_Whack_A_Foe, eSoundClips.FoeUp3_Whack_A_Foe];

    public required SpriteView idleRenderer, hitRenderer;
    public required Animator anim;
    public Minigame_Whack? whackGame;

    public bool isShowing { get; private set; }

    public void ConfigureSprites(Sprite? standing, Sprite? hit) => (idleRenderer.Sprite, hitRenderer.Sprite) = (standing, hit);

    public void Show(Sprite? standing, Sprite? hit)
    {
        if (isShowing) return;
        ConfigureSprites(standing, hit);
        // Hit clears the flag at once, while its clip runs on for 0.75 seconds, so a foe can be
        // shown again in the middle of it. The node is switched off and on before the new trigger.
        Node.SetActive(false);
        Node.SetActive(true);
        isShowing = true;
        anim.SetTrigger("Show");
        SoundManager.Play(Chance.Pick(foeUp));
    }

    public bool Hit()
    {
        if (!isShowing) return false;
        whackGame?.OnTap(Node);
        anim.SetTrigger("Hit");
        isShowing = false;
        return true;
    }

    public void Hide() => isShowing = false;
}
