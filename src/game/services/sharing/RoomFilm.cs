namespace DadidiZudu;

/// <summary>What a picture of a whole room is drawn on: of a fixed width, and as tall as the room's shape asks.</summary>
public sealed record RoomFilm(Rect Bounds)
{
    public const int Width = 1024;

    public int Height => (int)(Math.Abs(Bounds.Y) * 100 / Math.Abs(Bounds.X)) * Width / 100;
}
