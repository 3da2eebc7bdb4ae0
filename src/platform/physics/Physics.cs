/*
 * Answers overlap queries on demand and, on each physics step, tells listening colliders what they
 * began or stopped touching. Both work by a linear scan of the current stage's collider list. A
 * step first compares each listener with that list and the neighbours it remembered, then raises
 * the differences.
 */
namespace DadidiZudu.Platform;

/// <summary>Overlap queries, in world units.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static Collider? OverlapPoint(Vector2 point, int mask = AllLayers) => OverlapCircle(point, 0, mask);

    /// <summary>
    /// The match is the first in collider list order, not the nearest to the centre, and null when
    /// nothing overlaps.
    /// </summary>
    public static Collider? OverlapCircle(Vector2 center, float radius, int mask = AllLayers) =>
        OverlapCircleAll(center, radius, mask).FirstOrDefault();

    /// <summary>
    /// One shared layer bit is enough to match, so a collider with no layer bits is never found,
    /// even with AllLayers.
    /// </summary>
    public static List<Collider> OverlapCircleAll(Vector2 center, float radius, int mask = AllLayers) =>
        Stage.Current.Physics.Colliders.FindAll(c => (c.Layers & mask) != 0 && c.Shape.Overlaps(Area.Circle(center, radius)));
}

sealed class PhysicsWorld
{
    readonly List<(Collider Self, Collider Other, bool Entered)> contacts = [];

    public List<Collider> Colliders { get; } = [];

    // Handlers may add and remove colliders, so contacts are found first and reported afterwards.
    public void Step()
    {
        foreach (var collider in Colliders)
            if (collider.Listens) FindContacts(collider);
        // Liveness is checked again here because an earlier handler may have hidden either
        // collider. An ending is still reported when the other one has gone, but a beginning is
        // not.
        foreach (var contact in contacts)
            if (contact.Self.IsLive && (contact.Other.IsLive || !contact.Entered))
                Guard.Run(contact, static c => c.Self.Raise(c.Other, c.Entered));
        contacts.Clear();
    }

    void FindContacts(Collider collider)
    {
        var (shape, touching) = (collider.Shape, collider.Touching);
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            if (touching[i].IsLive && shape.Overlaps(touching[i].Shape)) continue;
            contacts.Add((collider, touching[i], false));
            touching.RemoveAt(i);
        }

        foreach (var other in Colliders)
        {
            if (other == collider || touching.Contains(other) || !shape.Overlaps(other.Shape)) continue;
            contacts.Add((collider, other, true));
            touching.Add(other);
        }
    }
}
