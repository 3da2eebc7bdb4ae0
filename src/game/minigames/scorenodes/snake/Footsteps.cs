namespace DadidiZudu;

/// <summary>Walks exactly where a sibling walked, a number of fixed steps later.</summary>
public sealed class Footsteps(Node leader, int stepsBehind) : Component
{
    readonly Queue<(Vector2 Place, Vector2 Facing)> trail = new();

    protected override void OnEnable() => trail.Clear();

    protected override void OnStep()
    {
        trail.Enqueue((leader.LocalPosition, leader.Scale));
        (Node.LocalPosition, Node.Scale) = trail.Count > stepsBehind ? trail.Dequeue() : trail.Peek();
    }
}
