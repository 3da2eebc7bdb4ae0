using SkiaSharp;

namespace DadidiZudu.Platform;

/// <summary>The game's screen: always 1080 × 1920 points from the lower left corner, whatever the window's size.</summary>
public static class Screen
{
    public const float Width = 1080, Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A picture of the screen, or of a part of it, as it is now.</summary>
    public static Snapshot Capture(Rect? area = null, float pixelsPerPoint = 1)
    {
        var part = area ?? new(0, 0, Width, Height);
        var toPixels = ToPixels(part, pixelsPerPoint);
        return Draw(part.Size * pixelsPerPoint, Camera.ToScreen * toPixels,
            Matrix3x2.CreateTranslation(Size / 2) * toPixels, Layer.UI);
    }

    /// <summary>A picture of a part of the world, wherever the camera is, without the layers in front of the room.</summary>
    public static Snapshot CaptureWorld(Rect area, float pixelsPerUnit) =>
        Draw(area.Size * pixelsPerUnit, ToPixels(area, pixelsPerUnit), default, Layer.Default);

    static Matrix3x2 ToPixels(Rect area, float scale) => new(scale, 0, 0, -scale, -area.X * scale, area.YMax * scale);

    static Snapshot Draw(Vector2 pixels, Matrix3x2 world, Matrix3x2 canvas, Layer frontLayer)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y)));
        var list = new DrawList();
        list.Collect(Stage.Current.Root, world, canvas, forTaps: false, frontLayer);
        surface.Canvas.Clear(Renderer.Backdrop);
        using var painter = new Painter { Direct = true };
        foreach (ref var item in list.Items) painter.Paint(surface.Canvas, item, Motion.None);

        // Earlier captures are megabytes of native memory each, which nothing else would prompt the collector to free.
        Assets.UnloadUnused();
        return new(surface.Snapshot());
    }
}
