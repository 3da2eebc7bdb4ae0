using Clipper2Lib;

namespace DadidiZudu.Platform;

/// <summary>The ground that can be walked on, in world units: the floors, less the obstacles, kept clear of every edge.</summary>
public sealed class WalkMap
{
    const int Decimals = 4;

    // Routes turn this far inside the edge, so that none of them ever grazes it.
    const double Inset = 0.005;

    readonly (Vector2 From, Vector2 To)[] edges, kerbs;

    public WalkMap(IEnumerable<Vector2[]> floors, IEnumerable<Vector2[]> obstacles, float clearance = 0)
    {
        var ground = Clipper.Difference(Grown(Merged(floors), -clearance), Grown(Merged(obstacles), clearance),
            FillRule.NonZero, Decimals);
        (edges, kerbs) = (EdgesOf(ground), EdgesOf(Grown(ground, -Inset)));
    }

    public bool Contains(Vector2 point) => edges.Count(edge => (edge.From.Y > point.Y) != (edge.To.Y > point.Y)
        && Side(edge.From, edge.To, point) * (edge.To.Y - edge.From.Y) > 0) % 2 == 1;

    /// <summary>The point itself when it is on the ground, or when there is no ground at all.</summary>
    public Vector2 Nearest(Vector2 point) => Contains(point) || kerbs.Length == 0 ? point
        : kerbs.Select(kerb => Maths.Lerp(kerb.From, kerb.To,
                Vector2.Dot(point - kerb.From, kerb.To - kerb.From) / Vector2.DistanceSquared(kerb.From, kerb.To)))
            .MinBy(near => Vector2.DistanceSquared(near, point));

    /// <summary>
    /// The turning points of the shortest way, ending with the goal; null when there is none.
    /// A start that is off the ground steps onto it first.
    /// </summary>
    public List<Vector2>? FindPath(Vector2 from, Vector2 goal)
    {
        if (!Contains(goal)) return null;
        Vector2[] stops = [Nearest(from), goal, .. kerbs.Select(kerb => kerb.From)];
        var cameFrom = new Dictionary<int, int>();
        var open = new PriorityQueue<(int Stop, int From, float Walked), float>([((0, 0, 0), 0)]);
        while (!cameFrom.ContainsKey(1))
        {
            if (!open.TryDequeue(out var step, out _)) return null;
            if (!cameFrom.TryAdd(step.Stop, step.From)) continue;
            for (var next = 1; next < stops.Length; next++)
            {
                if (cameFrom.ContainsKey(next) || !IsClear(stops[step.Stop], stops[next])) continue;
                var walked = step.Walked + Vector2.Distance(stops[step.Stop], stops[next]);
                open.Enqueue((next, step.Stop, walked), walked + Vector2.Distance(stops[next], goal));
            }
        }

        List<Vector2> path = [];
        for (var stop = 1; stop != 0; stop = cameFrom[stop]) path.Insert(0, stops[stop]);
        if (stops[0] != from) path.Insert(0, stops[0]);
        return path;
    }

    bool IsClear(Vector2 a, Vector2 b) => !edges.Any(edge =>
        Side(a, b, edge.From) > 0 != Side(a, b, edge.To) > 0
            && Side(edge.From, edge.To, a) > 0 != Side(edge.From, edge.To, b) > 0);

    // Positive when the point is on the left of the line from a to b.
    static float Side(Vector2 a, Vector2 b, Vector2 point) => (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);

    static PathsD Merged(IEnumerable<Vector2[]> polygons)
    {
        var outlines = polygons.Select(polygon => new PathD(polygon.Select(point => new PointD(point.X, point.Y))))
            .Select(outline => Clipper.IsPositive(outline) ? outline : Clipper.ReversePath(outline));
        return Clipper.Union(new PathsD(outlines), [], FillRule.NonZero, Decimals);
    }

    static PathsD Grown(PathsD shape, double margin) =>
        margin == 0 ? shape : Clipper.InflatePaths(shape, margin, JoinType.Miter, EndType.Polygon, precision: Decimals);

    static (Vector2, Vector2)[] EdgesOf(PathsD shape) =>
        [.. shape.SelectMany(outline => outline.Select((point, i) => (ToVector(point),
            ToVector(outline[(i + 1) % outline.Count]))))];

    static Vector2 ToVector(PointD point) => new((float)point.x, (float)point.y);
}
