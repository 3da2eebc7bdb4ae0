namespace DadidiZudu;

/// <summary>A slice, which remembers its place on the plate.</summary>
public sealed class Minigame_PizzaChunk : Component
{
    Vector2 originalPosition;
    float originalRotation;
    Node originalParent = null!;

    public void OnMiniGameStart()
    {
        originalParent.Add(Node.At(originalPosition).Turned(originalRotation).Scaled(0.5f));
        Node.ScaleTo(1, 0.3f, Ease.OutBack);
    }

    protected override void OnCreate() =>
        (originalPosition, originalRotation, originalParent) = (Node.LocalPosition, Node.Rotation, Node.Parent!);
}
