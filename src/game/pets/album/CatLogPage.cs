/*
 * Fills a grid of nine slots with the pets of the page this view stands on. DrawItems walks the
 * slots and leaves each one hidden, locked or owned. The views share the static mainPage and
 * PageChanged, through which a view that reaches the middle reports its page. The newest pet's id
 * comes from Prefs and is used up by the first draw that finds it.
 */
namespace DadidiZudu;

/// <summary>One of the album's two page views.</summary>
public sealed class CatLogPage : LoopedPage
{
    public const int totalSlots = 9;

    /// <summary>How far below its slot's middle the marker of the newest pet stands, in world units.</summary>
    const float MarkerBelow = 0.65f;

    /// <summary>The marker of the newest pet.</summary>
    public required Node newDogBFDUI;

    public static int mainPage { get; private set; }
    public static Action<int>? PageChanged { get; set; }
    public static int PageLimit => Pager.PagesFor(CatManager.MaxCats, totalSlots);

    public CatLogSlot[] slots => field ??= [.. Node.All<CatLogSlot>()];

    protected override int PageCount => PageLimit;

    protected override float Limit => 8.9f;

    public static Node Build(Action<CatLogSlot> onTap)
    {
        var page = Pager.Page(totalSlots, columns: 3, new(300, 246), i => CatLogSlot.Build(i, onTap));
        page.Insert(0, Kit.Art("UI/NewPet/Paws").At(page.Children[^1].LocalPosition));
        return page.With(new CatLogPage { newDogBFDUI = page.Add(Kit.Badge(68).Named("NewestPet").Hidden()) });
    }

    public override void DrawItems()
    {
        Log.Info("Draw");
        var pets = CatManager.OrderedCats;
        foreach (var (i, slot) in slots.Index())
        {
            // Slot 4 on page 2 takes entry 2 * 9 + 4 = 22 of the ordered list; slots past the
            // list's end are hidden.
            var index = CurrentPage * slots.Length + i;
            if (index >= pets.Count) slot.DisableSlot();
            else if (!ItemManager.IsDogUnlocked(pets[index], RoomController.CurrentRoomID))
                slot.ShowAsLocked(CatManager.UnknownCat);
            else DrawOwned(slot, pets[index]);
        }
    }

    protected override void OnInMiddle()
    {
        // The new page is stored before the callback receives it, and a view that settles on the
        // stored page reports nothing.
        if (mainPage != CurrentPage) PageChanged?.Invoke(mainPage = CurrentPage);
    }

    void DrawOwned(CatLogSlot slot, int id)
    {
        slot.InjectData(CatManager.GetSprite(id), id);
        if (id != Prefs.GetInt(CatLogWindow.NewestKey, -1)) return;
        // Cleared at once, so later draws do not place the marker again.
        Prefs.SetInt(CatLogWindow.NewestKey, -1);
        newDogBFDUI.At(slot.Node.LocalPosition - new Vector2(0, MarkerBelow * Camera.ArtPerWorldUnit)).SetActive(true);
    }
}
