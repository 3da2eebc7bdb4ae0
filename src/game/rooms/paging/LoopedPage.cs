namespace DadidiZudu;

/// <summary>
/// One of the two views of an endless pager. The view that leaves on one side comes round to the other, showing the next page.
/// It lies in the dragged content, which lies in the viewport: see <see cref="Pager"/>.
/// </summary>
public abstract class LoopedPage : Component
{
    /// <summary>How near the viewport's centre, in world units, a view counts as the one in the middle.</summary>
    const float MiddleReach = 1;

    public LoopedPage? LinkedPage;

    /// <summary>The width of a page.</summary>
    public float positionXOffset = 1000;

    /// <summary>How far from the middle, in world units, a view may stray before it changes sides.</summary>
    public float limit = 8;

    /// <summary>The page shown, as a window sets it before the first showing: no wrapping here.</summary>
    public int _CurrentPage;

    /// <summary>Past the last page comes the first, and before the first the last.</summary>
    public int CurrentPage
    {
        get => _CurrentPage;
        set => _CurrentPage = value >= PageCount ? 0 : value < 0 ? PageCount - 1 : value;
    }

    public bool IsInMiddle => Vector2.Distance(Node.Position, Viewport.Position) < MiddleReach;

    protected abstract int PageCount { get; }

    /// <summary>The limit for this screen: a little less on a tall one.</summary>
    protected virtual float Limit => (int)Screen.Height / (int)Screen.Width < 2 ? 8.0f : 7.5f;

    Node Viewport => Node.Parent!.Parent!;

    public abstract void DrawItems();

    public virtual void ForceToPage(int Direction) => CurrentPage += Direction;

    public virtual void MoveToPage(int Direction)
    {
        if (LinkedPage is not null) CurrentPage = LinkedPage.CurrentPage + Direction;
        DrawItems();
    }

    /// <summary>
    /// For content that is back at rest: this view shows that page in the middle, and the other waits on the right.
    /// </summary>
    public void Rewind(int page = 0)
    {
        (Node.X, CurrentPage) = (0, page);
        DrawItems();
        LinkedPage?.ComeRound(+1);
    }

    /// <summary>For content that is back at rest: this view lies in the middle and the other on its right.</summary>
    public void BringBack()
    {
        Node.X = 0;
        LinkedPage?.Node.X = positionXOffset;
    }

    /// <summary>Called at every step at which this view is the one in the middle.</summary>
    protected abstract void OnInMiddle();

    protected override void OnStep()
    {
        limit = Limit;
        var fromMiddle = Node.Position.X - Viewport.Position.X;
        if (fromMiddle > limit) ComeRound(-1);
        else if (fromMiddle < -limit) ComeRound(+1);
        if (IsInMiddle) OnInMiddle();
    }

    void ComeRound(int side)
    {
        if (LinkedPage is null) return;
        Node.X = LinkedPage.Node.X + side * positionXOffset;
        MoveToPage(side);
    }
}
