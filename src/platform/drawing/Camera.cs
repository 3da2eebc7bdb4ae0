namespace DadidiZudu.Platform;

/// <summary>The one orthographic camera, in world units.</summary>
public static class Camera
{
    /// <summary>The size at which an art unit in the world is as large as one on the canvas.</summary>
    public const float RestSize = 5;

    public const float ArtPerWorldUnit = Screen.Height / (2 * RestSize);

    public static Vector2 Position { get => Stage.Current.CameraPosition; set => Stage.Current.CameraPosition = value; }

    /// <summary>Half the view's height.</summary>
    public static float Size { get => Stage.Current.CameraSize; set => Stage.Current.CameraSize = value; }

    public static Rect View => Rect.Around(Position, Screen.Size * UnitsPerPoint);

    public static Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, ToScreen);

    public static Vector2 ScreenToWorld(Vector2 screen) => (screen - Screen.Size / 2) * UnitsPerPoint + Position;

    internal static Matrix3x2 CanvasToWorld => Matrix3x2.CreateScale(UnitsPerPoint) * Matrix3x2.CreateTranslation(Position);

    internal static Matrix3x2 ToScreen =>
        Matrix3x2.CreateScale(1 / UnitsPerPoint) * Matrix3x2.CreateTranslation(Screen.Size / 2 - Position / UnitsPerPoint);

    static float UnitsPerPoint => 2 * Size / Screen.Height;
}
