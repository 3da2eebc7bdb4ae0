using SkiaSharp;

namespace DadidiZudu.Platform;

/// <summary>A straight stroke with round ends, between two points of its node.</summary>
public sealed class Line : Graphic
{
    public Vector2 From { get; set => Change(ref field, value); }
    public Vector2 To { get; set => Change(ref field, value); }
    public float Width { get; set => Change(ref field, value); } = 8;

    public override Rect Bounds => Rect.Between(Vector2.Min(From, To), Vector2.Max(From, To)).Grown(Width / 2);

    internal override void Paint(Painter painter) =>
        painter.Local().DrawLine(new SKPoint(From.X, From.Y), new SKPoint(To.X, To.Y), painter.Stroke(Color, Width));
}
