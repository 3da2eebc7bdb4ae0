/*
 * Fills one page of the item log with the current stretch of the window's ordered items. DrawItems
 * reads that order and passes each slot its item, and OnInMiddle tells the window of a new middle
 * page through PageChanged. The two page views share mainPage, so the event is raised only when
 * the middle really changes.
 */
namespace DadidiZudu;

/// <summary>One of the item log's two page views.</summary>
public sealed class ItemLogPage : LoopedPage
{
    public const int totalSlots = 12;

    /// <summary>The page in the middle.</summary>
    public static int mainPage { get; set; }

    public static event Action<int>? PageChanged;

    public static int totalItems => ItemManager.GetTotalItemsOnRoom(ItemLogWindow.roomId);

    /// <summary>The number of pages.</summary>
    public static int PageLimit => Pager.PagesFor(totalItems, totalSlots);

    public ItemSlot[] slots => field ??= [.. Node.All<ItemSlot>()];

    protected override int PageCount => PageLimit;

    public static Node Build() =>
        Pager.Page(totalSlots, columns: 4, new(220, 230), ItemSlot.Build).With(new ItemLogPage());

    public override void DrawItems()
    {
        Log.Info("Draw");
        var items = ItemLogWindow.OrderedItems;
        foreach (var (i, slot) in slots.Index())
        {
            // With 12 slots, slot 3 of page 2 shows entry 2 * 12 + 3 = 27. Slots past the end of
            // the list are hidden, which leaves the last page partly empty.
            var index = CurrentPage * slots.Length + i;
            if (index < items.Count)
                slot.InjectData(ItemManager.GetInventorySprite(items[index], ItemLogWindow.roomId), items[index]);
            else slot.DisableSlot();
        }
    }

    public void ForceItemSelected() => slots[0].ForceStartOnTap();

    protected override void OnInMiddle()
    {
        if (mainPage != CurrentPage) PageChanged?.Invoke(mainPage = CurrentPage);
    }
}
