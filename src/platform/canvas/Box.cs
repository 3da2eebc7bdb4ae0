namespace DadidiZudu.Platform;

/// <summary>
/// The node's rectangle, rounded and filled with <see cref="Graphic.Color"/>, with an optional rim and a lip beneath.
/// </summary>
public sealed class Box : Graphic
{
    public float Radius { get; set => Change(ref field, value); }
    public float RimWidth { get; set => Change(ref field, value); }
    public Color RimColor { get; set => Change(ref field, value); }

    /// <summary>How far the shaded underside shows below the face.</summary>
    public float Lip { get; set => Change(ref field, value); }

    internal override Rect PaintBounds => (Bounds with { Y = Bounds.Y - Lip, Height = Bounds.Height + Lip }).Grown(RimWidth / 2);

    internal override void Paint(Painter painter)
    {
        if (Lip > 0) PaintSlab(painter, Bounds with { Y = Bounds.Y - Lip }, Color.Lerp(Color, RimColor.WithAlpha(Alpha), 0.22f));
        PaintSlab(painter, Bounds, Color);
    }

    void PaintSlab(Painter painter, Rect rect, Color fill)
    {
        var radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        var canvas = painter.Local();
        canvas.DrawRoundRect(Painter.ToSkia(rect), radius, radius, painter.Fill(fill));
        if (RimWidth <= 0) return;
        var rim = painter.Stroke(RimColor.WithAlpha(RimColor.A * Alpha), RimWidth);
        canvas.DrawRoundRect(Painter.ToSkia(rect), radius, radius, rim);
    }
}
