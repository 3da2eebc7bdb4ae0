/*
 * Shows one figure at a time for a cat's current action, and moves and turns the cat. PlayAction
 * is the centre: it swaps figures, fires the trigger and remembers the action in `lastAction`, and
 * both WalkNow and TransitionToAction go through it. JumpToPos moves the node itself, while
 * OnLateFrame only aims the walking figure along the agent's path when a subclass says it steers.
 * The subclass decides what to do and when.
 */
namespace DadidiZudu;

/// <summary>Plays a roaming cat's actions, jumps and steers, whoever decides what it does.</summary>
public abstract class CatActor : Component
{
    public const string MovingAngle = "MovingAngle", Randomize = "Randomize";
    protected const float JumpSeconds = 0.493f;
    /// <summary>
    /// Lies outside 0 to 359, so the next heading always counts as changed.
    /// </summary>
    const int NoAngle = 1000;

    /// <summary>Faces left while its x scale is positive.</summary>
    public required Node AnimatorHolder;

    /// <summary>
    /// Needs exactly one entry per action, as a duplicate makes the dictionary throw, and one for
    /// walking, which steering and jumping look up.
    /// </summary>
    public required AnimationComponent[] animComponents;
    public KActions actualAction, lastAction;
    public bool isWalking;

    /// <summary>
    /// An action missing here, such as jumpToPortal, still shows its figure but fires no trigger.
    /// </summary>
    public readonly Dictionary<KActions, string> TriggerKeys = new()
    {
        [KActions.idle] = "Idle", [KActions.stand] = "Idle", [KActions.jump] = "Jump", [KActions.walk] = "Walk",
        [KActions.sit] = "Sit", [KActions.touchLeft] = "Touch", [KActions.touchRight] = "Touch", [KActions.pet] = "Pet",
        [KActions.feed] = "Eat", [KActions.happy] = "Happy", [KActions.heroic] = "Heroic", [KActions.dirty] = "Dirty",
        [KActions.hungry] = "Hungry", [KActions.mad] = "Mad", [KActions.washing] = "Washing",
    };

    protected Routine? WaitAndActRutine;
    int oldAngle = NoAngle;

    public PathAgent agent => field ??= Node.Require<PathAgent>();

    /// <summary>Between the crouch and the landing.</summary>
    public bool IsJumping { get; protected set; }

    /// <summary>
    /// Built on first use and then kept, so later changes to `animComponents` go unseen.
    /// </summary>
    protected Dictionary<KActions, AnimationComponent> animationsDict =>
        field ??= animComponents.ToDictionary(entry => entry.action);
    protected abstract bool Steers { get; }
    AnimationComponent mainActionAnim => field ??= animationsDict[KActions.walk];

    /// <summary>
    /// Expects degrees from 0 to 360: 270 is vertical, but the same heading given as -90 is not.
    /// The limits themselves, such as 45, count as sideways.
    /// </summary>
    public static bool IsVertical(float degrees) => degrees is > 45 and < 135 or > 225 and < 315;

    /// <summary>An action with no figure leaves the cat as it is.</summary>
    public void PlayAction(KActions action, bool hasTrigger)
    {
        if (!animationsDict.TryGetValue(action, out var entry)) return;
        if (action != KActions.walk) (isWalking, AnimatorHolder.Rotation) = (false, 0);
        // Actions may share a figure, which then has to stay on.
        if (animationsDict.TryGetValue(lastAction, out var last) && last.goComponent != entry.goComponent)
            last.goComponent.SetActive(false);
        entry.goComponent.SetActive(true);
        Prepare(entry.animator);
        if (hasTrigger && TriggerKeys.TryGetValue(action, out var trigger)) entry.animator.SetTrigger(trigger);
        lastAction = action;

        // Or a room full of cats would breathe as one.
        var fromStart =
            action is KActions.walk or KActions.idle or KActions.anyIdle or KActions.hang or KActions.jump or KActions.sit;
        if (!fromStart && entry.animator.CurrentState is { } state) entry.animator.Play(state, Chance.Range(0f, 0.99f));
    }

    public void WalkNow()
    {
        if (isWalking) return;
        PlayAction(actualAction = KActions.walk, true);
        // Set after PlayAction, and cleared by it as soon as another action plays.
        isWalking = true;
    }

    public IEnumerable<Wait> TransitionToAction(KActions targetAction)
    {
        if (!animationsDict.TryGetValue(targetAction, out var target)) yield break;
        // The lead-in is skipped when its figure is already showing, or when the table has none.
        if (animationsDict.TryGetValue(target.transitoryAction, out var first) && !first.goComponent.Active)
        {
            if (first.action == KActions.anyIdle) PlayAction(Chance.Range(0, 2) == 0 ? KActions.idle : KActions.sit, true);
            else PlayAction(first.action, actualAction == KActions.idle);
            yield return Wait.Seconds(first.minDuration);
        }
        PlayAction(targetAction, true);
        yield return target.Duration();
    }

    public IEnumerable<Wait> JumpToPos(Vector2 endingPos, float timeLapse, Action? EndJumpCallBack = null)
    {
        IsJumping = true;
        // Atan2 gives -180 to 180, so straight down arrives as -90 and becomes 270, which
        // IsVertical recognises.
        var angle = (AngleTo(endingPos) + 360) % 360;
        mainActionAnim.animator.SetFloat(MovingAngle, angle);
        var vertical = IsVertical(angle);
        Face(left: vertical || Node.Position.X > endingPos.X);
        // A vertical jump is shorter: 0.493 seconds of flight become about 0.26, after half the
        // crouch, with a landing pause added below.
        if (vertical) timeLapse *= 0.53f;
        yield return Wait.Seconds(vertical ? 0.18f : 0.36f);

        // Read after the crouch, so the flight begins where the cat is by then.
        var start = Node.Position;
        for (var elapsed = 0f; elapsed < timeLapse; elapsed += Clock.Delta)
        {
            Node.Position = Vector2.Lerp(start, endingPos, elapsed / timeLapse);
            yield return Wait.Frame;
        }
        // The loop ends before the blend reaches 1, so the exact end is set here. A time of zero
        // skips the loop and lands at once.
        Node.Position = endingPos;
        if (vertical) yield return Wait.Seconds(0.18f);
        // Cleared before the callback, which may therefore begin something new.
        IsJumping = false;
        EndJumpCallBack?.Invoke();
    }

    /// <summary>Called on a figure's animator before it is told what to play.</summary>
    protected virtual void Prepare(Animator figure) { }

    /// <summary>
    /// Changes only the sign of the x scale, so the figure's size is kept.
    /// </summary>
    protected void Face(bool left) =>
        AnimatorHolder.Scale = AnimatorHolder.Scale with { X = MathF.CopySign(AnimatorHolder.Scale.X, left ? 1 : -1) };

    protected override void OnLateFrame()
    {
        if (!Steers || !agent.HasPath) return;
        var degrees = Maths.Wrap((int)AngleTo(agent.NextPoint), 360);
        mainActionAnim.animator.SetFloat(MovingAngle, degrees);
        // Positive means the target is to the right. A positive scale faces left, so a positive
        // product of the two means the cat looks the wrong way and must turn.
        var ahead = agent.NextPoint.X - Node.Position.X;
        if (IsVertical(degrees))
        {
            (AnimatorHolder.Rotation, oldAngle) = (0, NoAngle);
            Face(left: true);
        }
        else if (ahead * AnimatorHolder.Scale.X > 0) Face(left: ahead < 0);
        else if (degrees != oldAngle)
        {
            oldAngle = degrees;
            // Tilts by at most 5 degrees either way, and by none on a level path: 0 gives 45 / 9 -
            // 5 = 0, 45 gives 5, and 315 gives -5. To the left, 180 gives 0 and 135 gives -5.
            AnimatorHolder.Rotation = (degrees + (degrees >= 271 ? -315 : degrees <= 90 ? 45 : -135)) / 9f - 5;
        }
    }

    float AngleTo(Vector2 point) => float.RadiansToDegrees(MathF.Atan2(point.Y - Node.Position.Y, point.X - Node.Position.X));
}
