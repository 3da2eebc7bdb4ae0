/*
 * Carries one room's waypoint lists and ground maker, both taken from its WaypointPlan by Build;
 * SetAsMaster then hands them to PilferNodeManager, replacing the previous room's, or does nothing
 * without a manager.
 */
namespace DadidiZudu;

/// <summary>A room's own waypoints.</summary>
public sealed class PilferNavInfo : Component
{
    public required List<PilferNodeList> masterNode;
    public required Func<WalkMap> Ground;

    public static Node Build(int room, out PilferNavInfo info)
    {
        var plan = WaypointPlan.Of(room);
        return plan.Build(out var lists).With(info = new() { masterNode = lists, Ground = plan.MakeMap });
    }

    public void SetAsMaster()
    {
        PilferNodeManager.instance?.SetMasterNode(masterNode);
        PilferNodeManager.instance?.Ground = Ground;
    }
}
