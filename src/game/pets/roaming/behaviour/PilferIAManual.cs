/*
 * Drives a cat by pointer and keyboard in place of a mind. OnFrame turns a released pointer into
 * NextAction, which replaces the routine in progress with a new WaitAndMove. That one walks, hangs
 * or plays the action on the spot. Arriving, or finishing a hang, leads back to ChangeToIdle. The
 * time keys set Clock.Scale, which is shared and not the cat's own.
 */
namespace DadidiZudu;

/// <summary>
/// For trying the figure out: it walks to the pointer. With Shift held, Space flips it, W hurries time and S slows it.
/// </summary>
public sealed class PilferIAManual : CatActor
{
    (bool Fast, bool Slow) held;

    protected override bool Steers => actualAction == KActions.walk;

    public static Node Build(PetData pet, WalkMap? map)
    {
        var body = new CatBody();
        body.Paint(pet);
        return new Node("ManualCat", body.Holder).With(new SortAxis()).With(new PathAgent { Map = map, SettlesForNearest = true })
            .With(new PilferIAManual { AnimatorHolder = body.Holder, animComponents = body.Actions });
    }

    /// <summary>
    /// A position left at its default, the zero vector, counts as no destination: a walk is then
    /// played on the spot.
    /// </summary>
    public void NextAction(KActions action, Vector2 nPosition = default) =>
        Restart(ref WaitAndActRutine, WaitAndMove(action, nPosition));

    public void ChangeToIdle() => NextAction(KActions.idle);

    protected override void OnFirstFrame() => ChangeToIdle();

    protected override void OnEnable()
    {
        agent.DestinationReached += ChangeToIdle;
        agent.NavigationStarted += WalkNow;
    }

    protected override void OnDisable()
    {
        agent.DestinationReached -= ChangeToIdle;
        agent.NavigationStarted -= WalkNow;
    }

    protected override void OnFrame()
    {
        if (Pointer.WentUp) NextAction(KActions.walk, Pointer.WorldPosition);

        (var before, held) = (held, (Keyboard.Held(Key.W), Keyboard.Held(Key.S)));
        // The key states were taken above, before this exit, so the next frame compares with fresh
        // values even when Shift is up.
        if (!Keyboard.Held(Key.Shift)) return;
        if (Keyboard.Pressed(Key.Space)) Face(left: AnimatorHolder.Scale.X < 0);
        if (Keyboard.Pressed(Key.W)) Clock.Scale = 5;
        if (Keyboard.Pressed(Key.S)) Clock.Scale = 0.1f;
        // Acts on the frame of release: W held before and not now puts the scale back from 5 to 1.
        if ((before.Fast && !held.Fast) || (before.Slow && !held.Slow)) Clock.Scale = 1;
    }

    IEnumerable<Wait> WaitAndMove(KActions nextAction, Vector2 nextPos)
    {
        actualAction = nextAction;
        // Ends the previous walk first, so that its arrival can't call ChangeToIdle in the middle
        // of the new action.
        agent.Stop();
        if (nextAction == KActions.hang) yield return Wait.For(HangAt(nextPos));
        else if (nextAction == KActions.walk && nextPos != default) agent.SetDestination(nextPos);
        else
        {
            if (nextAction is KActions.touchLeft or KActions.touchRight) Face(left: nextAction == KActions.touchLeft);
            PlayAction(nextAction, true);
        }
        yield return Wait.Frame;
    }

    IEnumerable<Wait> HangAt(Vector2 spot)
    {
        // Remembered before the first jump moves the node, as the second jump needs it to return.
        var ground = Node.Position;
        PlayAction(KActions.jump, true);
        yield return Wait.For(JumpToPos(spot, JumpSeconds));
        PlayAction(KActions.hang, false);
        yield return animationsDict[KActions.hang].Duration();
        PlayAction(KActions.jump, true);
        yield return Wait.For(JumpToPos(ground, JumpSeconds));
        yield return Wait.Seconds(0.25f);
        // Has to stay last: it replaces the routine that is waiting for this one.
        ChangeToIdle();
    }
}
