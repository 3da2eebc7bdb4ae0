namespace DadidiZudu;

public sealed partial class CameraDrag
{
    const float GlideSeconds = 0.7f, ViewMargin = 0.8f;

    /// <summary>Pans to a pet that is out of sight, and shows it beside the foreground pet.</summary>
    public void BringIntoView(Vector2 point)
    {
        var (start, reach) = (Camera.Position, Camera.View.Width / 2 - ViewMargin);
        if (Math.Abs(point.X - start.X) <= reach) return;
        var to = start with { X = point.X - reach < -clampCameraPos.X ? point.X + reach : point.X - reach };
        var room = RoomController.CurrentRoom;
        slideRoutine?.Stop();
        room?.Node.Tween(GlideSeconds, t => PlaceCamera(Vector2.Lerp(start, to, t)), Ease.InOut);
    }
}
