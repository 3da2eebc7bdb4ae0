/*
 * Holds the camera's drag and focus, and switches dragging through its collider.
 */
namespace DadidiZudu;

public sealed partial class CanvasManager
{
    public CameraDrag cameraDragger = null!;
    public CameraFocus focus = null!;

    public void SetCameraDrag(bool on) => cameraDragger.mCollider.Enabled = on;
}
