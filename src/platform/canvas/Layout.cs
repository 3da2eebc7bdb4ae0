namespace DadidiZudu.Platform;

/// <summary>Lines up the node's shown children by their sizes, and closes the gap when one is hidden.</summary>
public sealed class Layout : Component
{
    readonly Vector2 axis;
    readonly float gap, anchor;

    Layout(Vector2 axis, float gap, float anchor) => (this.axis, this.gap, this.anchor) = (axis, gap, anchor);

    /// <param name="anchor">Which point of the line lies on the node: 0 its start, 0.5 its middle, 1 its end.</param>
    public static Layout Row(float gap, float anchor = 0.5f) => new(Vector2.UnitX, gap, anchor);

    /// <inheritdoc cref="Row"/>
    public static Layout Column(float gap, float anchor = 0.5f) => new(-Vector2.UnitY, gap, anchor);

    /// <summary>Places cells in rows from the upper left, about the centre, once and for all.</summary>
    public static Node Grid(string name, int columns, Vector2 pitch, params IReadOnlyList<Node> cells)
    {
        var middle = new Vector2(columns - 1, (cells.Count - 1) / columns) / 2;
        return new(name,
            cells.Select((cell, i) => cell.At((new Vector2(i % columns, i / columns) - middle) * pitch * new Vector2(1, -1))));
    }

    protected internal override void OnEnable() => OnLateFrame();

    protected internal override void OnLateFrame()
    {
        var children = Node.Children;
        var total = -gap;
        for (var i = 0; i < children.Count; i++)
            if (children[i].Active) total += LengthOf(children[i]) + gap;

        var along = -total * anchor;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not { Active: true } child) continue;
            child.LocalPosition += axis * (along + LengthOf(child) / 2 - Vector2.Dot(child.LocalPosition, axis));
            along += LengthOf(child) + gap;
        }
    }

    float LengthOf(Node child) => Math.Abs(Vector2.Dot(child.Size, axis));
}
