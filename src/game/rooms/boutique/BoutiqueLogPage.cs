/*
 * Fills eight slots from the list the boutique window shows at that moment, and tells when another
 * page reaches the middle. DrawItems and the page counts read BoutiqueWindow.instance, so the
 * window must exist first. mainPage and PageChanged are static and so shared by both pages.
 */
namespace DadidiZudu;

/// <summary>One of the boutique's two leapfrogging pages.</summary>
public sealed class BoutiqueLogPage(BoutiqueSlot[] slots) : LoopedPage
{
    public BoutiqueSlot[] slots { get; } = slots;

    public const int totalSlots = 8;

    /// <summary>The page that was last in the middle.</summary>
    public static int mainPage { get; set; }

    public static event Action<int>? PageChanged;

    public static int totalItems => BoutiqueWindow.instance.ShownList.Count;
    public static int PageLimit => PagesFor(totalItems);

    protected override int PageCount => Math.Max(1, PageLimit);

    public static int PagesFor(int items) => Pager.PagesFor(items, totalSlots);

    public static Node Build()
    {
        var grid = Pager.Page(totalSlots, columns: 4, new(226, 236), _ => BoutiqueSlot.Build());
        return grid.With(new BoutiqueLogPage([.. grid.All<BoutiqueSlot>()]));
    }

    public void SetPage(int Page) => ForceToPage(Page);

    public override void DrawItems()
    {
        foreach (var (i, slot) in slots.Index())
        {
            // On page 2 the first slot takes item 2 * 8 + 0 = 16. Past the end of the list the
            // lookup gives null, and the slot is emptied.
            if (BoutiqueWindow.instance.ShownList.ElementAtOrDefault(CurrentPage * totalSlots + i) is not { } wearable)
            {
                slot.DisableSlot();
                continue;
            }

            slot.InjectData(wearable);
            // InjectData resets the slot's look, so the choice is marked after it.
            if (BoutiqueWindow.instance.isCurrentlySelected(wearable)) BoutiqueWindow.instance.ItemSlotSelected(slot);
        }
    }

    protected override void OnInMiddle()
    {
        if (CurrentPage == mainPage) return;
        mainPage = CurrentPage;
        PageChanged?.Invoke(mainPage);
    }
}
