namespace DadidiZudu;

public sealed partial class CameraDrag
{
    const float GlideSeconds = 0.7f, ViewMargin = 0.95f;

    /// <summary>Pans sideways just far enough to show a pet that stands there.</summary>
    public void BringIntoView(Vector2 point)
    {
        var (start, reach) = (Camera.Position, Camera.View.Width / 2 - ViewMargin);
        var to = start with { X = Math.Clamp(start.X, point.X - reach, point.X + reach) };
        var room = RoomController.CurrentRoom;
        slideRoutine?.Stop();
        room?.Node.Tween(GlideSeconds, t => PlaceCamera(Vector2.Lerp(start, to, t)), Ease.InOut);
    }
}
