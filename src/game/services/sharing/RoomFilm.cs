namespace DadidiZudu;

/// <summary>What a camera of its own draws on. It keeps the last frame drawn on it until it is drawn on again.</summary>
public sealed class RoomFilm(int width, int height)
{
    /// <summary>The width of every picture of a whole room.</summary>
    public const int RoomWidth = 1024;

    public int Width => width;
    public int Height => height;

    public Snapshot? Drawn { get; private set; }

    /// <summary>Of the fixed width, and as tall as the shape of the room's bounds asks, rounded down twice.</summary>
    public static RoomFilm ForRoom(Rect bounds) =>
        new(RoomWidth, (int)(Math.Abs(bounds.Y) * 100 / Math.Abs(bounds.X)) * RoomWidth / 100);

    /// <param name="orthographicSize">Half the height of what is drawn, in world units; the width follows the film's.</param>
    public void Draw(Vector2 centre, float orthographicSize)
    {
        var seen = new Vector2(2 * orthographicSize * width / height, 2 * orthographicSize);
        Drawn = Screen.CaptureWorld(Rect.Around(centre, seen), height / seen.Y);
    }
}
