/*
 * Captures the screen and hands the picture to a callback. Each public method starts the same
 * routine, with no area for the full screen or with a rectangle, and returns before the picture
 * exists. Other components also run their own routines on the shared instance.
 */
namespace DadidiZudu;

/// <summary>Pictures the screen, or a part of it, as it is at the end of the frame.</summary>
public sealed class ScreenTaker : Component
{
    public static ScreenTaker instance { get; private set; } = null!;

    public void CaptureScreen(Action<Snapshot>? onShotComplete) => Run(Capture(null, onShotComplete));

    public void CaptureRect(Node screenArea, Action<Snapshot>? onShotComplete)
    {
        // Half the size either way gives opposite corners, which takes the node's origin to be its
        // centre.
        var (lower, upper) = (screenArea.LocalToWorld(-screenArea.Size / 2), screenArea.LocalToWorld(screenArea.Size / 2));
        Log.Info($"{lower} {upper}");
        CaptureRect(Camera.WorldToScreen(lower), Camera.WorldToScreen(upper), onShotComplete);
    }

    public void CaptureRect(Vector2 screenMin, Vector2 screenMax, Action<Snapshot>? onShotComplete)
    {
        Log.Info($"{screenMin} {screenMax}");
        Run(Capture(Rect.Between(screenMin, screenMax), onShotComplete));
    }

    /// <summary>
    /// The first taker created stays the shared one.
    /// </summary>
    protected override void OnCreate() => instance ??= this;

    static IEnumerable<Wait> Capture(Rect? area, Action<Snapshot>? onShotComplete)
    {
        // Lets the frame finish drawing, so nodes hidden or shown just before are pictured that
        // way.
        yield return Wait.EndOfFrame;
        onShotComplete?.Invoke(Screen.Capture(area));
    }
}
