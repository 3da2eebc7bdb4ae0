/*
 * Carries a grab from the tap to the eaten slice. TakePizza starts it, and from then on
 * OnStateExit moves it along: the end of Taking picks a slice or fails, Hiding puts the slice
 * away, and Appearing or Fail returns the hand to Idle. The plate is set turning again through
 * OnHanIdle, and points counts the slices taken until the plate is refilled.
 */
namespace DadidiZudu;

/// <summary>The hand that takes the slices. It acts on the ends of its animation states.</summary>
public sealed class HandController : Component
{
    static readonly eSoundClips[] munchClips = [eSoundClips.Munch1_Pizza, eSoundClips.Munch2_Pizza, eSoundClips.Munch3_Pizza];

    public required Node takerPivot, tempSpace;
    public required Sprite?[] handSprites;
    public required SpriteView sRenderer;
    public required HandLink[] links;

    /// <summary>
    /// All that a grab passes over. It is switched on for the grab, so that even a long frame cannot skip a slice.
    /// </summary>
    public required Collider reach;

    readonly List<Node> chunksTouched = [];
    Animator animator = null!;
    Minigame_Pizza minigameController = null!;
    NearestDistance currentDistance;

    public int points { get; private set; }
    /// <summary>
    /// Set to nothing but Idle and Taking; the other values only tell OnStateExit which state has
    /// ended.
    /// </summary>
    public eHandStatus status { get; private set; } = eHandStatus.Idle;

    public void OnStart(Minigame_Pizza game)
    {
        (status, minigameController) = (eHandStatus.Idle, game);
        animator.Play("HandIdle");
    }

    public void TakePizza()
    {
        (status, reach.Enabled) = (eHandStatus.Taking, true);
        animator.Play("HandTake");
    }

    public void OnStateExit(eHandStatus ended)
    {
        switch (ended)
        {
            case eHandStatus.Taking:
                reach.Enabled = false;
                SetClosestChunk();
                break;
            case eHandStatus.Hiding:
                tempSpace.Add(currentDistance.transform.At(0, 0));
                sRenderer.Sprite = Chance.Pick(handSprites);
                Run(EatingPizza());
                break;
            case eHandStatus.Appearing:
                BecomeIdle();
                minigameController.OnHanIdle();
                // The plate is refilled here, not at the last grab, so the last slice is eaten
                // first.
                if (points < minigameController.TotalChunks) break;
                points = 0;
                minigameController.AppearAllPizzas();
                break;
            case eHandStatus.Fail:
                BecomeIdle();
                break;
        }
    }

    public void SetClosestChunk()
    {
        if (chunksTouched.Count == 0)
        {
            animator.Play("HandFailed");
            // The plate turns again during the failed move, but status stays Taking until that
            // move ends, so a tap does nothing yet.
            minigameController.OnHanIdle();
            return;
        }

        currentDistance = MinigameManager.GetNearestWaypoint(takerPivot.Position, chunksTouched);
        var slice = currentDistance.transform;
        // Keeps the slice's angle on screen as it passes from plate to paw: a slice at 45 on a
        // plate at 30 stands at 75, and needs 65 under a paw turned by 10.
        slice.Rotation += slice.Parent!.Rotation - takerPivot.Parent!.Rotation;
        slice.MoveUnder(takerPivot);
        animator.Play("HandHide");
        if (++points >= minigameController.TotalChunks) minigameController.OnGiveCoin();
    }

    public IEnumerable<Wait> EatingPizza()
    {
        SoundManager.Play(Chance.Pick(munchClips));
        yield return Wait.Seconds(0.5f);
    }

    protected override void OnCreate()
    {
        animator = Node.Require<Animator>();
        reach.Entered += other =>
        {
            // A slice stays a candidate once touched, until BecomeIdle clears the list.
            if (other.Node.Get<Minigame_PizzaChunk>() is not null && !chunksTouched.Contains(other.Node))
                chunksTouched.Add(other.Node);
        };
    }

    protected override void OnEnable()
    {
        foreach (var link in links) link.controller = this;
    }

    void BecomeIdle()
    {
        status = eHandStatus.Idle;
        chunksTouched.Clear();
    }
}
