namespace DadidiZudu;

/// <summary>Builds the parts of an endless pager.</summary>
public static class Pager
{
    /// <summary>
    /// A viewport that is swiped, with a <see cref="UIDragger"/> on it and two linked views in it: the first on page 0 in
    /// the middle, the second on page 1 to its right.
    /// </summary>
    /// <param name="view">Builds a view: a node with a <typeparamref name="P"/> on it.</param>
    public static Node Viewport<P>(string name, float width, float height, Func<Node> view, out P[] pages) where P : LoopedPage
    {
        var (first, second) = (view().Require<P>(), view().Require<P>());
        (first.LinkedPage, second.LinkedPage, pages) = (second, first, [first, second]);
        second._CurrentPage = 1;
        var content = new Node("Content", first.Node, second.Node.At(first.positionXOffset, 0));
        return new Node(name, content).Sized(width, height).With(new Mask()).With(new TapArea())
            .With(new UIDragger { DragTarget = content, DeltaLimit = first.positionXOffset });
    }

    /// <summary>One page of a list: a grid of slots.</summary>
    public static Node Page(int slots, int columns, Vector2 pitch, Func<int, Node> slot) =>
        Layout.Grid("Page", columns, pitch, [.. Enumerable.Range(0, slots).Select(slot)]);

    /// <summary>The two arrows at the foot of a window; each reports the way it turns, -1 or +1.</summary>
    public static Node Arrows(Action<int> turn, float apart = 732) => new("PageArrows",
        Kit.ArrowButton("PreviousPage", left: true, () => turn(-1)).At(-apart / 2, 0),
        Kit.ArrowButton("NextPage", left: false, () => turn(+1)).At(apart / 2, 0));

    public static int PagesFor(int entries, int perPage) => (entries + perPage - 1) / perPage;
}
