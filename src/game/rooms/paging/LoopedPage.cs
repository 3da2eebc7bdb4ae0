namespace DadidiZudu;

/// <summary>
/// One of the two views of an endless pager. The view that leaves on one side comes round to the other, showing the next page.
/// It lies in the dragged content, which lies in the viewport: see <see cref="Pager"/>.
/// </summary>
public abstract class LoopedPage : Component
{
    const float MiddleReach = Camera.ArtPerWorldUnit;

    public LoopedPage? LinkedPage;

    /// <summary>The width of a page.</summary>
    public float positionXOffset = 1000;

    /// <summary>Past the last page comes the first, and before the first the last.</summary>
    public int CurrentPage { get; set => field = value >= PageCount ? 0 : value < 0 ? PageCount - 1 : value; }

    public bool IsInMiddle => Math.Abs(FromMiddle) < MiddleReach;

    protected abstract int PageCount { get; }

    float FromMiddle => Node.X + Node.Parent!.X;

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

    /// <summary>Called in every frame in which this view is the one in the middle.</summary>
    protected abstract void OnInMiddle();

    // With only two views, the spare one has to change sides the moment the other uncovers that side, or a gap would show.
    protected override void OnLateFrame()
    {
        if (Math.Abs(FromMiddle) > positionXOffset + 1) ComeRound(-Math.Sign(FromMiddle));
        if (IsInMiddle) OnInMiddle();
    }

    void ComeRound(int side)
    {
        if (LinkedPage is null) return;
        Node.X = LinkedPage.Node.X + side * positionXOffset;
        MoveToPage(side);
    }
}
