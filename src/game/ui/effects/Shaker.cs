namespace DadidiZudu;

/// <summary>Jolts its node a little way off the place where it was made.</summary>
public sealed class Shaker : Component
{
    const float Reach = 5;

    Node rTransform = null!;
    Vector2 OriginalPosition;

    public void Shake() => rTransform.LocalPosition = OriginalPosition + Chance.InsideUnitCircle() * Reach;

    protected override void OnCreate() => (rTransform, OriginalPosition) = (Node, Node.LocalPosition);
}
