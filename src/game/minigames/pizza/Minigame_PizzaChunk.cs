/*
 * Records a slice's position, rotation, scale and parent on creation, so that OnMiniGameStart can
 * put it back on the plate after the hand has carried it off under other nodes.
 */
namespace DadidiZudu;

/// <summary>A slice, which remembers its place on the plate.</summary>
public sealed class Minigame_PizzaChunk : Component
{
    Vector2 originalPosition;
    /// <summary>
    /// One number is enough for the scale, because PizzaTemplate scales both axes alike.
    /// </summary>
    float originalRotation, originalScale;
    Node originalParent = null!;

    public void OnMiniGameStart() =>
        originalParent.Add(Node.At(originalPosition).Turned(originalRotation).Scaled(originalScale));

    protected override void OnCreate() =>
        (originalPosition, originalRotation, originalScale, originalParent) =
            (Node.LocalPosition, Node.Rotation, Node.Scale.X, Node.Parent!);
}
