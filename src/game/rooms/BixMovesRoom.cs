namespace DadidiZudu;

/// <summary>Drifts its node along its own right axis, in world units a second.</summary>
public sealed class BixMovesRoom(float speed = 0.5f) : Component
{
    protected override void OnFrame() => Node.Position += Maths.Direction(Node.Rotation) * speed * Clock.Delta;
}
