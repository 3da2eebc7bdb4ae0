namespace DadidiZudu;

public abstract class ItemLogPageBase : LoopedPage
{
    public Action<int>? OnPageChanged;

    protected sealed override int PageCount => PageLimit() + 1;

    /// <summary>The index of the last page, not the number of pages.</summary>
    public virtual int PageLimit() => TotalItems() / TotalSlots();

    public virtual int TotalSlots() => 1;

    /// <summary>The index of the last entry.</summary>
    public abstract int TotalItems();
}

/// <summary>A page view of window <typeparamref name="W"/>, with slots of type <typeparamref name="I"/> below it.</summary>
public abstract class ItemLogPageCore<W, I> : ItemLogPageBase where W : ItemLogWindowCore where I : ItemLogCore
{
    public I[] slots => field ??= [.. Node.All<I>()];

    public W? ParentWindow { get; private set; }

    /// <summary>The wrap limit.</summary>
    public float horizontalOffset { get => limit; set => limit = value; }

    protected ItemLogPageCore() => horizontalOffset = 3;

    public void SetParentWindow(W p) => ParentWindow = p;

    public override void DrawItems()
    {
        var start = CurrentPage * slots.Length;
        foreach (var (i, slot) in slots.Index())
        {
            if (start + i < ParentWindow?.TotalOrderedItems()) slot.Configure(i, start);
            else slot.DisableSlot();
        }
    }

    public override void ForceToPage(int Direction)
    {
        base.ForceToPage(Direction);
        if (ParentWindow is not null) OnPageHasChenged(ParentWindow.mainPage);
    }

    public virtual void OnPageHasChenged(int i) { }

    protected override void OnInMiddle()
    {
        if (ParentWindow is null || ParentWindow.mainPage == CurrentPage) return;
        ParentWindow.mainPage = CurrentPage;
        OnPageChanged?.Invoke(CurrentPage);
        OnPageHasChenged(CurrentPage);
    }

    protected override void OnDisable() => Assets.UnloadUnused();
}
