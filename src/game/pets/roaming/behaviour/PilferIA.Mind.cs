/*
 * Runs one turn of the cat's life as a chain of waits. NextAnimation chooses and saves an action,
 * brings an airborne cat down, then performs the action or walks to a waypoint. ChooseAction
 * filters choices through CanDo, which is what lets Hang and JumpToOtherList rely on a waypoint or
 * connecting node being there. Single steps run in SideAction through Aside while NextAnimation
 * waits for them. SwitchListTo and ChooseTarget change the place that the walk at the end reads.
 */
namespace DadidiZudu;

// One run of the cat's mind: it chooses an action, plays it, and perhaps sets off for another waypoint.
public sealed partial class PilferIA
{
    const int MostTargetDraws = 9;

    /// <summary>What the cat does until the first tutorial is over, and wherever no waypoint has a suggestion.</summary>
    public KActions[] tutorialActions = [KActions.idle, KActions.sit, KActions.pawLicking, KActions.happy];

    int tutorialFirstAnimation;

    /// <summary>
    /// A continued run keeps the waypoint it has and draws no new target. A saved walk, for
    /// instance, sets off again for the same waypoint.
    /// </summary>
    public IEnumerable<Wait> NextAnimation(bool continueAnimation, bool shouldWalk)
    {
        actualAction = shouldWalk ? KActions.walk : ChooseAction(continueAnimation);
        Prefs.SetInt(ActionKey, (int)actualAction);
        if (LeaveTheAir() is { } ground)
        {
            yield return Jump(ground);
            yield return Wait.Seconds(0.25f);
        }

        var changedList = false;
        if (actualAction == KActions.changeNodeList)
        {
            changedList = Waypoint?.ChaneNodeAction() == KActions.jump;
            // Waited for directly, as Hang is, and not through Aside: its own Jump puts a new
            // routine in SideAction and would displace it.
            if (changedList) yield return Wait.For(JumpToOtherList());
        }
        else if (actualAction == KActions.hang) yield return Wait.For(Hang());
        else
        {
            Face(left: actualAction switch
            {
                KActions.touchLeft or KActions.huntLeft => true,
                KActions.touchRight or KActions.huntRight => false,
                _ => Chance.Range(0, 100) >= 51,
            });
            yield return Aside(TransitionToAction(actualAction));
        }

        // Waypoint is read again here, so after a jump this asks the landing node. If that node's
        // own link is a walk, the cat goes on to a target in its new list.
        var walksOver = actualAction == KActions.changeNodeList && Waypoint?.ChaneNodeAction() == KActions.walk;
        if (actualAction != KActions.walk && !walksOver) yield break;
        if (walksOver && !changedList)
        {
            SwitchListTo(Waypoint!.connectingNode!);
            yield return Wait.Frame;
        }
        else if (!continueAnimation) yield return Wait.For(ChooseTarget());
        yield return Wait.Frame;
        if (Waypoint is { } target) agent.SetDestination(target.nPosition);
    }

    KActions ChooseAction(bool continuing)
    {
        // The right side is evaluated before the assignment, so first sees the old value: 0 gives
        // assLicking once, and later calls draw from tutorialActions.
        if (!TutorialStep.IsFirstTutorialFinished)
        {
            (var first, tutorialFirstAnimation) = (tutorialFirstAnimation == 0, 1);
            return first ? KActions.assLicking : Chance.Pick(tutorialActions);
        }
        var action = continuing && CanDo(actualAction) ? actualAction : Waypoint?.GetRandomAction()?.action ?? KActions.none;
        return CanDo(action) ? action : Chance.Pick(tutorialActions);
    }

    /// <summary>
    /// An action with no figure fails the last case. That covers none, which stands for a waypoint
    /// without a suggestion, and sends ChooseAction to tutorialActions.
    /// </summary>
    bool CanDo(KActions action) => action switch
    {
        KActions.changeNodeList => Waypoint?.ChaneNodeAction() is KActions.walk or KActions.jump,
        KActions.walk or KActions.hang => Waypoint is not null,
        KActions.jumpToPortal => false,
        _ => animationsDict.ContainsKey(action),
    };

    IEnumerable<Wait> Hang()
    {
        yield return Wait.Frame;
        // Set before the jump, and left set at the end, so that the next LeaveTheAir brings the
        // cat down even if the hang was cut short.
        OnSpecialPlace = true;
        yield return Jump(Waypoint!.GetFinalPosition());
        PlayAction(KActions.hang, false);
        yield return animationsDict[KActions.hang].Duration();
    }

    IEnumerable<Wait> JumpToOtherList()
    {
        // Kept in a local because SwitchListTo changes what Waypoint returns. The saves come after
        // the switch, as both keys contain the list's number.
        var landing = Waypoint!.connectingNode!;
        yield return Jump(landing.nPosition);
        SwitchListTo(landing);

        var action = landing.GetRandomAction(staying: true)?.action;
        yield return Wait.Frame;
        Log.Error("If you see 999+ errors, this node needs to be fixed: " + landing.Node.Name);
        Prefs.SetInt(ActionKey, (int)(action ?? KActions.idle));
        Prefs.SetInt(WaypointKey, currentWPoint);
        yield return Aside(TransitionToAction(action ?? KActions.idle));
        yield return Wait.Frame;
    }

    /// <summary>
    /// Changes list number, index and waypoints together, since each is meaningless without the
    /// others. With no manager, or a negative list number, the cat keeps its old place.
    /// </summary>
    void SwitchListTo(PilferNode node)
    {
        if (PilferNodeManager.instance is not { } lists || lists.GetNodeListIttWithNode(node) is not (>= 0 and var list)) return;
        (nodeListItt, currentWPoint, WPoints) = (list, lists.GetNodeIttInsideList(node), lists.GetNodeList(list));
    }

    IEnumerable<Wait> ChooseTarget()
    {
        // Starting from the current index forces a first draw when there are two or more
        // waypoints. Nine draws can succeed, one per frame; the tenth ends the search and leaves
        // currentWPoint as it was.
        var candidate = currentWPoint;
        for (var draws = 1; WPoints.Count > 1 && (candidate == currentWPoint || WPoints[candidate].isTransition); draws++)
        {
            candidate = Chance.Range(0, WPoints.Count);
            yield return Wait.Frame;
            if (draws > MostTargetDraws) yield break;
        }
        Prefs.SetInt(WaypointKey, currentWPoint = candidate);
    }

    Wait Jump(Vector2 to)
    {
        PlayAction(KActions.jump, true);
        return Aside(JumpToPos(to, JumpSeconds));
    }

    Wait Aside(IEnumerable<Wait> steps)
    {
        Restart(ref SideAction, steps);
        return Wait.For(SideAction!);
    }
}
