namespace DadidiZudu.Platform;

/// <summary>Walks its node to a destination, by the shortest way on its map. Lengths are world units.</summary>
public sealed class PathAgent : Component
{
    List<Vector2> path = [];

    /// <summary>With none, the way is straight.</summary>
    public WalkMap? Map { get; set; }

    public float Speed { get; set; } = 1.5f;

    /// <summary>A destination off the ground is moved onto it, instead of being invalid.</summary>
    public bool SettlesForNearest { get; init; }

    public event Action? NavigationStarted, DestinationReached, DestinationInvalid;

    public bool HasPath => path.Count > 0;

    /// <summary>Where the node is heading; its own place when it is going nowhere.</summary>
    public Vector2 NextPoint => HasPath ? path[0] : Node.Position;

    public void SetDestination(Vector2 goal)
    {
        path = Map is null ? [goal] : Map.FindPath(Node.Position, SettlesForNearest ? Map.Nearest(goal) : goal) ?? [];
        (HasPath ? NavigationStarted : DestinationInvalid)?.Invoke();
    }

    public void Stop() => path.Clear();

    protected internal override void OnDisable() => Stop();

    protected internal override void OnFrame()
    {
        if (!HasPath) return;
        var (position, stride) = (Node.Position, Speed * Clock.Delta);
        while (HasPath && Vector2.Distance(position, path[0]) is var distance && distance <= stride)
        {
            (position, stride) = (path[0], stride - distance);
            path.RemoveAt(0);
        }
        Node.Position = HasPath ? Maths.MoveTowards(position, path[0], stride) : position;
        if (!HasPath) DestinationReached?.Invoke();
    }
}
