namespace DadidiZudu.Platform;

/// <summary>A shape for overlap queries and triggers: the node's upright rectangle, or a circle when it has a radius.</summary>
public sealed class Collider : Component
{
    /// <summary>In local units.</summary>
    public float Radius { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>Bits that a query's mask must share for it to find this collider.</summary>
    public int Layers { get; set; } = 1;

    /// <summary>Raised in the fixed step when another collider begins, or ceases, to overlap this one.</summary>
    public event Action<Collider>? Entered, Exited;

    internal readonly List<Collider> Touching = [];

    internal bool Listens => Entered is not null || Exited is not null;

    public bool Overlaps(Collider other) => Shape.Overlaps(other.Shape);

    public bool Contains(Vector2 worldPoint) => Shape.Overlaps(Area.Circle(worldPoint, 0));

    internal Area Shape
    {
        get
        {
            var toWorld = Node.ToWorld;
            return Radius > 0
                ? Area.Circle(Vector2.Transform(Offset, toWorld), Radius * new Vector2(toWorld.M11, toWorld.M12).Length())
                : new(Rect.Around(Offset, Node.Size).Transformed(toWorld), 0);
        }
    }

    internal void Raise(Collider other, bool entered) => (entered ? Entered : Exited)?.Invoke(other);

    protected internal override void OnEnable() => Stage.Current.Physics.Colliders.Add(this);

    protected internal override void OnDisable()
    {
        Stage.Current.Physics.Colliders.Remove(this);
        Touching.Clear();
    }
}

/// <summary>All points within a distance of a rectangle, which covers both boxes and circles.</summary>
readonly record struct Area(Rect Core, float Radius)
{
    public static Area Circle(Vector2 center, float radius) => new(Rect.Around(center, default), radius);

    public bool Overlaps(Area other)
    {
        var gap = Vector2.Abs(Core.Center - other.Core.Center) - (Core.Size + other.Core.Size) / 2;
        return Vector2.Max(gap, default).Length() <= Radius + other.Radius;
    }
}
