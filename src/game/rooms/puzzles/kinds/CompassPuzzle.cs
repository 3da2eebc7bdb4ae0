namespace DadidiZudu;

/// <summary>A code of eight directions, and a paw for staying put.</summary>
public abstract class CompassPuzzle() : CodePuzzle([6, 5, 5, 7, 8, 4])
{
    protected const int Paw = 8;

    /// <summary>Degrees anticlockwise from straight up, by code.</summary>
    protected static readonly float[] Angles = [180, 0, 90, -90, 135, -45, 45, -135, 0];

    static readonly Color IdleColor = Palette.Gold;

    protected static Vector2 DirectionOf(int code) => code == Paw ? Vector2.Zero : Maths.Direction(Angles[code] + 90);

    protected override void Draw(Image image, int code) =>
        (image.Sprite, image.Color, image.Node.Rotation) =
            (Puzzles.Picture(code == Paw ? "Shed/paw" : "Shed/arrow"), IdleColor, Angles[code]);
}
