/*
 * Runs the album from opening to closing. OnEnable listens for page changes, puts the two page
 * views back to the start and has them draw their slots; the first slot, if unlocked, then chooses
 * itself through ItemSlotSelected and ShowMoment. The chosen slot is static state that slots read
 * as they are filled, so OnDisable clears it.
 */
namespace DadidiZudu;

/// <summary>The album of the current room's moments: seen ones first, and the chosen one's photo and line.</summary>
public sealed partial class CatMomentLogWindow : Component
{
    /// <summary>A photo's path, by room and moment.</summary>
    public const string momentsBakgrounds = "Rooms/Room_{0}/MomentBackgrounds/{1}";

    public required CatMomentLogPage[] pages;
    public required UIDragger dragger;
    public required Image backgroundImage;
    public required Node PageCircles, shareButton;
    public Node PageIndexToken => PageCircles.PageIndexToken();
    public required Label momentDescriptionText;

    public Color portraitColor, itemColor;

    public static CatMomentItem? SelectedSlot { get; private set; }

    /// <summary>-1 whenever the album closes.</summary>
    public static int SelectedItemID { get; private set; } = -1;

    /// <summary>
    /// Sorted afresh at each read, so a moment seen since then moves forward at the next redraw.
    /// </summary>
    public static IReadOnlyList<CatMomentData> OrderedItems => Moments.OfRoom?.GetOrderedMoments() ?? [];

    public void NewRoomSelected()
    {
        dragger.ResetContent();
        var (first, linked) = (pages[0], pages[0].LinkedPage!);
        first.CurrentPage = 0;
        // The other view takes the page on its own side: 1 if it lies to the right of the first,
        // otherwise -1.
        linked.CurrentPage = linked.Node.Position.X > first.Node.Position.X ? 1 : -1;
        CatMomentLogPage.mainPage = 0;
        foreach (var page in pages) page.DrawItems();
        CleanPageCounters();
        // Setting mainPage raises no PageChanged, so the dots are brought to page 0 by hand, after
        // their count is set.
        UpdatePageCounter(0);
    }

    public void CleanPageCounters() => PageCircles.ShowCount(CatMomentLogPage.PageLimit);

    public void UpdatePageCounter(int Page)
    {
        Log.Info($"{Page}");
        PageCircles.ShowPage(Page);
    }

    public void ChangePage(int PagesToMove)
    {
        foreach (var page in pages)
        {
            page.ForceToPage(PagesToMove);
            // The slots still show the old page's moments until they are drawn again.
            page.DrawItems();
        }
    }

    public void ItemSlotSelected(CatMomentItem slot)
    {
        SelectedSlot = slot;
        if (slot.Data is not { } moment) return;
        momentDescriptionText.UpdateText(LanguageWizard.GetMomentDescription(moment.MomentDescriptionKey));
    }

    public void ShowMoment(CatMomentItem slot)
    {
        if (slot.Data is not { } moment) return;
        backgroundImage.Sprite = Moments.PhotoOf(moment);
    }

    public void ResetMomentSelected()
    {
        (backgroundImage.Sprite, SelectedSlot) = (null, null);
        momentDescriptionText.Text = "";
    }

    protected override void OnEnable()
    {
        CatMomentLogPage.PageChanged += UpdatePageCounter;
        NewRoomSelected();
        // With no moment seen there is no photo to share. No manager gives null, which also
        // compares as false.
        shareButton.SetActive(Moments.OfRoom?.GetUnlockedMoments().Count > 0);
    }

    /// <summary>
    /// With SelectedSlot null, the first slot can choose itself again at the next opening.
    /// </summary>
    protected override void OnDisable()
    {
        (SelectedSlot, SelectedItemID) = (null, -1);
        // The event is static and would otherwise keep this album alive and go on calling it while
        // closed.
        CatMomentLogPage.PageChanged -= UpdatePageCounter;
        Assets.UnloadUnused();
    }
}
