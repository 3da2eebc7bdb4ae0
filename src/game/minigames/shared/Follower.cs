namespace DadidiZudu;

/// <summary>Glides after a sibling that jumps from place to place.</summary>
public sealed class Follower(Node target, float eagerness) : Component
{
    protected override void OnEnable() => Node.LocalPosition = target.LocalPosition;

    protected override void OnLateFrame() =>
        Node.LocalPosition = Maths.Lerp(target.LocalPosition, Node.LocalPosition, MathF.Exp(-eagerness * Clock.Delta));
}
