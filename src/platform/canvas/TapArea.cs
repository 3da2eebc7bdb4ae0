namespace DadidiZudu.Platform;

/// <summary>Draws nothing, and catches the taps within its node's rectangle, on the canvas or in the world.</summary>
public class TapArea : Graphic
{
    public TapArea() => CatchesTaps = true;

    public Vector2 Offset { get; set; }

    public override Rect Bounds => Rect.Around(Offset, Node.Size);
}
