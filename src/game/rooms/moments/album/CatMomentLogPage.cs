namespace DadidiZudu;

/// <summary>One of the moment album's two page views.</summary>
public sealed class CatMomentLogPage : LoopedPage
{
    public const int totalSlots = 6;

    /// <summary>The page in the middle.</summary>
    public static int mainPage { get; set; }

    public static event Action<int>? PageChanged;

    public static int totalItems => Moments.OfRoom?.GetTotalMomentsInRoom() ?? 0;

    /// <summary>The number of pages.</summary>
    public static int PageLimit => Pager.PagesFor(totalItems, totalSlots);

    public CatMomentLogPage() => limit = 7;

    /// <summary>The other view.</summary>
    public CatMomentLogPage? linkedPage
    {
        get => (CatMomentLogPage?)LinkedPage;
        set => LinkedPage = value;
    }

    CatMomentItem[]? slots;

    public CatMomentItem[] Slots => slots ??= [.. Node.All<CatMomentItem>()];

    // An empty album still has a page 0 to show.
    protected override int PageCount => Math.Max(1, PageLimit);

    public static Node Build() =>
        Pager.Page(totalSlots, columns: 3, new(292, 216), CatMomentItem.Build).With(new CatMomentLogPage());

    public override void DrawItems()
    {
        var moments = CatMomentLogWindow.OrderedItems;
        foreach (var (i, slot) in Slots.Index())
            if (moments.ElementAtOrDefault(CurrentPage * Slots.Length + i) is { } moment) slot.InjectData(null, moment);
            else slot.DisableItem();
    }

    protected override void OnInMiddle()
    {
        if (mainPage != CurrentPage) PageChanged?.Invoke(mainPage = CurrentPage);
    }
}
