namespace DadidiZudu;

/// <summary>Keeps the list of the colliders that are inside its node's collider.</summary>
public sealed class TriggerArea : Component
{
    public List<Collider> OnArea { get; } = [];

    protected override void OnCreate()
    {
        var shape = Node.Require<Collider>();
        shape.Entered += OnArea.Add;
        shape.Exited += other => OnArea.Remove(other);
    }
}
