namespace DadidiZudu.Platform;

/// <summary>Positions are screen points. <paramref name="Delta"/> is the pointer's last movement.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, bool Dragging)
{
    public Vector2 WorldPosition => Camera.ScreenToWorld(Position);
}

/// <summary>
/// Hears presses on its node, and on what lies below it in the tree when nothing nearer listens.
/// Something there must catch taps: see <see cref="Graphic.CatchesTaps"/>.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>
    /// Follows the release, when the pointer is still over the node and no other node took the press for a drag.
    /// </summary>
    void OnPointerClick(PointerEvent pointer) { }
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer) { }
}
