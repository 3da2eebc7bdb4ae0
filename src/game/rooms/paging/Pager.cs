namespace DadidiZudu;

/// <summary>Builds the parts of an endless pager.</summary>
public static class Pager
{
    /// <summary>A viewport that is swiped, with a <see cref="UIDragger"/> on it and two linked views in it.</summary>
    /// <param name="view">Builds a view: a node with a <typeparamref name="P"/> on it.</param>
    public static Node Viewport<P>(string name, float width, float height, Func<Node> view, out P[] pages) where P : LoopedPage
    {
        var (first, second) = (view().Require<P>(), view().Require<P>());
        (first.LinkedPage, second.LinkedPage, pages) = (second, first, [first, second]);
        var content = new Node("Content", first.Node, second.Node.At(first.positionXOffset, 0));
        return new Node(name, content).Sized(width, height).With(new Mask()).With(new TapArea())
            .With(new UIDragger { DragTarget = content, DeltaLimit = first.positionXOffset });
    }

    /// <summary>Shows that many of the kit's dots.</summary>
    public static void ShowCount(this Node dots, int count)
    {
        foreach (var (i, dot) in dots.Children.Index()) dot.SetActive(i < count);
    }
}
