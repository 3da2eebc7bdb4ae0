namespace DadidiZudu;

/// <summary>Jolts its node a little way off the place where it was made.</summary>
public sealed class Shaker : Component
{
    const float Reach = 5;

    Vector2 OriginalPosition;

    public void Shake() => Node.LocalPosition = OriginalPosition + Chance.InsideUnitCircle() * Reach;

    protected override void OnCreate() => OriginalPosition = Node.LocalPosition;
}
