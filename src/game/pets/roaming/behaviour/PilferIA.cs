/*
 * Holds the cat's place and starts, resumes or stops the runs of NextAnimation. Initialize comes
 * first: it loads the waypoints and puts the cat on one, but starts no action. ResetActions then
 * takes up the saved action, while MoveRandom begins a fresh one and also answers the agent's
 * arrivals, which leads from one walk to the next run. WaitAndActRutine holds the run and
 * SideAction the step it waits for, so StopEverything has to stop both.
 */
namespace DadidiZudu;

/// <summary>A roaming cat's behaviour: it acts at its waypoints, and remembers where it was and what it did.</summary>
public sealed partial class PilferIA : CatActor
{
    const float JumpBackSeconds = 0.45f;

    /// <summary>
    /// An index into WPoints, and the number of that list at the manager. The number is part of
    /// both save keys, so a change of list also changes where later saves go.
    /// </summary>
    public int currentWPoint, nodeListItt;
    public List<PilferNode> WPoints = [];

    /// <summary>For a cat that is in no room: it walks straight between these, instead of the manager's.</summary>
    public List<PilferNode>? OwnWaypoints;

    /// <summary>The cat is at its waypoint's special spot.</summary>
    public bool OnSpecialPlace;

    /// <summary>The pose of a cat that has been stopped.</summary>
    public KActions standingAction;

    Routine? SideAction;

    public PilferIA()
    {
        TriggerKeys[KActions.jumpToPortal] = "JumpToPortal";
        // Both hunts share a trigger because they differ in facing, which NextAnimation sets
        // before playing them.
        TriggerKeys[KActions.huntLeft] = TriggerKeys[KActions.huntRight] = "Hunt";
    }

    protected override bool Steers => isWalking;
    /// <summary>
    /// Null for an empty list or an index out of range, including the -1 that means nothing was
    /// saved.
    /// </summary>
    PilferNode? Waypoint => WPoints.ElementAtOrDefault(currentWPoint);
    string ActionKey => $"ActualAction_{RoomController.CurrentRoomID}-{nodeListItt}";
    string WaypointKey => $"CurrentWPoint_{RoomController.CurrentRoomID}-{nodeListItt}";

    public void Initialize()
    {
        StopEverything();
        (lastAction, actualAction, isWalking, IsJumping) = (KActions.none, KActions.none, false, false);
        foreach (var entry in animComponents) entry.goComponent.SetActive(false);
        WPoints = OwnWaypoints ?? PilferNodeManager.instance?.GetNodeList(nodeListItt) ?? [];
        agent.Map = OwnWaypoints is null ? PilferNodeManager.instance?.Map : null;
        TranslateToPoint();
    }

    /// <summary>
    /// Clearing OnSpecialPlace keeps the resumed run from opening with a jump down from that spot.
    /// Without a saved action the one in memory counts, and none leads to a new choice.
    /// </summary>
    public void ResetActions()
    {
        OnSpecialPlace = false;
        if (!Node.Active) return;
        if (Prefs.HasKey(ActionKey)) actualAction = (KActions)Prefs.GetInt(ActionKey);
        Restart(ref WaitAndActRutine, NextAnimation(actualAction != KActions.none, false));
    }

    public void MoveRandom()
    {
        if (!Node.Active) return;
        StopEverything();
        WaitAndActRutine = Run(NextAnimation(false, false));
    }

    public void InvalidCheck() => MoveRandom();

    public void RedoCheck() => MoveRandom();

    public void StopMovement()
    {
        StopEverything();
        // LeaveTheAir clears the flags as it reads them, so when the jump runs StopMovement again,
        // OnSpecialPlace no longer holds it back from the standing pose.
        if (LeaveTheAir() is { } ground)
        {
            PlayAction(KActions.jump, true);
            SideAction = Run(JumpToPos(ground, JumpBackSeconds, StopMovement));
        }
        else if (standingAction != KActions.none)
        {
            Face(left: true);
            PlayAction(standingAction, true);
        }
    }

    public void FeedAnim() => PlayAction(KActions.feed, true);

    public void PetAnim() => PlayAction(KActions.pet, true);

    public void WashAnim() => PlayAction(KActions.washing, true);

    protected override void Prepare(Animator figure)
    {
        // SittingFigure.Licking splits this number at 50: 99 gives the paw, 0 the rump, and a
        // plain lick leaves it to the draw. It reads actualAction, which must therefore be set
        // before the figure plays.
        if (actualAction == KActions.pawLicking) figure.SetInt(Randomize, 99);
        else if (actualAction == KActions.assLicking) figure.SetInt(Randomize, 0);
        else if (actualAction == KActions.lick) figure.SetInt(Randomize, Chance.Range(0, 100));
    }

    protected override void OnEnable()
    {
        agent.DestinationReached += MoveRandom;
        agent.DestinationInvalid += InvalidCheck;
        agent.NavigationStarted += WalkNow;
    }

    /// <summary>
    /// Mirrors OnEnable line for line. A handler left on would be called twice per event once the
    /// cat is enabled again.
    /// </summary>
    protected override void OnDisable()
    {
        agent.DestinationReached -= MoveRandom;
        agent.DestinationInvalid -= InvalidCheck;
        agent.NavigationStarted -= WalkNow;
    }

    /// <summary>
    /// Leaves OnSpecialPlace and IsJumping alone, because LeaveTheAir needs them afterwards to know
    /// that the cat was stopped off the ground.
    /// </summary>
    public void StopEverything()
    {
        agent.Stop();
        WaitAndActRutine?.Stop();
        SideAction?.Stop();
    }

    // Where to land, for a cat at a special spot or one whose jump was cut short.
    Vector2? LeaveTheAir()
    {
        var aloft = OnSpecialPlace || IsJumping;
        OnSpecialPlace = IsJumping = false;
        return aloft ? Waypoint?.nPosition : null;
    }

    void TranslateToPoint()
    {
        if (WPoints.Count == 0) return;
        var taught = TutorialStep.IsFirstTutorialFinished;
        // The default of -1 makes Waypoint null, so a missing save and an index too large for the
        // list are replaced in the same way. Before the tutorial is over that gives index 1, or 0
        // in a list of one.
        currentWPoint = Prefs.GetInt(WaypointKey, -1);
        if (Waypoint is null)
            Prefs.SetInt(WaypointKey, currentWPoint = taught ? Chance.Range(0, WPoints.Count) : Math.Min(1, WPoints.Count - 1));
        // During the tutorial the cat stands at waypoint 0 while currentWPoint may already be 1,
        // so a continued walk has somewhere to go.
        Node.Position = WPoints[taught ? currentWPoint : 0].nPosition;
    }
}
