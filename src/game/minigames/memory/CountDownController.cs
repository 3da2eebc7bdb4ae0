/*
 * Shows the countdown and passes its end on to the game. The clip built in MemoryTemplate calls
 * the two sound methods and OnAnimationEnds at set times, so the timing lies there. SetController
 * must come first, or the end is ignored and the node stays visible.
 */
namespace DadidiZudu;

/// <summary>The three-two-one before each sequence. Its animation calls the sounds and the end.</summary>
public sealed class CountDownController : Component
{
    /// <summary>
    /// The template names the clip's state by this constant too.
    /// </summary>
    public const string countdownHash = "Coundown";

    /// <summary>
    /// Fetched on the first frame; until then StartCountdown shows the node and skips Play.
    /// </summary>
    Animator? animator;
    Minigame_SimonSays? minigameController;

    public void SetController(Minigame_SimonSays game) => minigameController = game;

    public void StartCountdown()
    {
        Node.SetActive(true);
        animator?.Play(countdownHash);
    }

    public void PlaySoundCountDown() => SoundManager.Play(eSoundClips.Countback321_MimsySays);

    public void PlaySoundGo() => SoundManager.Play(eSoundClips.CountbackGO_MimsySays);

    public void OnAnimationEnds()
    {
        if (minigameController is null) return;
        minigameController.OnCounterFinished();
        Node.SetActive(false);
    }

    protected override void OnFirstFrame() => animator = Node.Get<Animator>();
}
