/*
 * Turns a room's waypoint data into nodes and a walk map. Of loads the plan, Build places a
 * PilferNode for each stop and links them, and MakeMap converts the polygons. Nodes are placed in
 * art units while the map is in world units, and both go through Point, which turns y upwards.
 */
using System.Text.Json.Serialization;

namespace DadidiZudu;

/// <summary>A room's ground and waypoints, in the backdrop's coordinates (y down). Polygons are lists of [x, y].</summary>
public sealed record WaypointPlan(float[][][] Floors, float[][][] Obstacles, WaypointPlan.Stop[][] Lists)
{
    const float Clearance = 0.15f;

    /// <param name="Actions">Names, repeated to make one likelier; "name:3" needs item 3 of the home room.</param>
    /// <param name="Link">The list and the index of the connecting waypoint.</param>
    public sealed record Stop(float[] At, string Actions, float[]? Hang = null, int[]? Link = null,
        [property: JsonConverter(typeof(JsonStringEnumConverter))] KActions By = KActions.none, bool Transition = false);

    /// <summary>
    /// A room whose entry in RoomController.nodes is 0 gets an empty plan, and no data is loaded
    /// for it.
    /// </summary>
    public static WaypointPlan Of(int room) =>
        RoomController.nodes[room] == 0 ? new([], [], []) : Assets.Data<WaypointPlan>($"Rooms/Room_{room}/waypoints");

    public WalkMap MakeMap() => new(Floors.Select(InWorld), Obstacles.Select(InWorld), Clearance);

    public Node Build(out List<PilferNodeList> lists)
    {
        lists = [.. Lists.Select((stops, list) =>
            new PilferNodeList([.. stops.Select((stop, i) => Place(stop, $"Waypoint_{list}_{i}"))]))];
        // Links wait until all waypoints exist, since a stop may link to a later list. Both sides
        // are flattened in the same order, so Zip pairs each waypoint with its own stop.
        var waypoints = lists.SelectMany(list => list.knode).ToList();
        foreach (var (waypoint, stop) in waypoints.Zip(Lists.SelectMany(stops => stops)))
            if (stop.Link is [var list, var index]) waypoint.connectingNode = lists[list].knode[index];
        return new("Waypoints", waypoints.Select(waypoint => waypoint.Node));
    }

    static PilferNode Place(Stop stop, string name)
    {
        var node = new Node(name).At(Point(stop.At));
        // "walk walk sleep:3" gives three actions, the first two with item -1 and the last with
        // item 3. A name that KActions lacks makes Enum.Parse throw. The hanging spot is a child
        // of the waypoint, so its position is taken relative to it.
        return node.Add(new PilferNode
        {
            actionsArray = [.. stop.Actions.Split(' ').Select(entry => entry.Split(':'))
                .Select(parts =>
                    new ActionPos(Enum.Parse<KActions>(parts[0]), parts is [_, var item] ? PetPictures.Number(item) : -1))],
            actionPosition =
                stop.Hang is null ? null : node.Add(new Node("SpecialSpot").At(Point(stop.Hang) - node.LocalPosition)),
            connectingAction = stop.By,
            isTransition = stop.Transition,
        });
    }

    static Vector2 Point(float[] pair) => new(pair[0], -pair[1]);

    static Vector2[] InWorld(float[][] polygon) => [.. polygon.Select(pair => Point(pair) / Camera.ArtPerWorldUnit)];
}
