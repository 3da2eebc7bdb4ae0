namespace DadidiZudu.Platform;

/// <summary>Something that is drawn, or catches taps, at its node.</summary>
public abstract class Graphic : Component
{
    /// <summary>The tint; its alpha is the graphic's own opacity.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>
    /// Presses within <see cref="Bounds"/> stop here, whether or not anything listens, and however faint it is.
    /// </summary>
    public bool CatchesTaps { get; set; }

    /// <summary>A promise that it fills its <see cref="Bounds"/>, so that what lies behind it need not be painted.</summary>
    public bool IsOpaque { get; init; }

    public Material? Material { get; set; }

    /// <summary>The extent in the node's own units.</summary>
    public virtual Rect Bounds => Node.Rect;

    /// <summary>Counts the changes of look, so that the renderer can tell what needs drawing again.</summary>
    internal int Version;

    internal Renderer.Memory Drawn;

    internal virtual Rect PaintBounds => Bounds;

    /// <summary>The picture that will be painted, if it is known beforehand.</summary>
    internal virtual Sprite? Shown => null;

    /// <summary>Where <see cref="Shown"/> stands in the node.</summary>
    internal virtual Matrix3x2 Placement => Matrix3x2.Identity;

    internal virtual void Paint(Painter painter)
    {
        if (Shown is { } sprite) painter.Draw(sprite, Placement, Color);
    }

    private protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Version++;
    }
}
