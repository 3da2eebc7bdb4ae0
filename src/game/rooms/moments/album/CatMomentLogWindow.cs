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
    public required Label momentDescriptionText, speakerName, countLabel;

    /// <summary>Stands in for the photo and its line while there is none.</summary>
    public required Node emptyNotice;

    public Color portraitColor, itemColor;

    public static CatMomentItem? SelectedSlot { get; private set; }

    /// <summary>The chosen moment's row, or -1.</summary>
    public static int SelectedItemID { get; private set; } = -1;

    public static IReadOnlyList<CatMomentData> OrderedItems => Moments.OfRoom?.GetOrderedMoments() ?? [];

    /// <summary>Slots are filled anew as pages turn, so the choice is remembered by its moment.</summary>
    public CatMomentData? Shown { get; private set; }

    public void NewRoomSelected()
    {
        dragger.ResetContent();
        CatMomentLogPage.mainPage = 0;
        pages[0].Rewind();
        CleanPageCounters();
        UpdatePageCounter(0);
    }

    public void CleanPageCounters() => PageCircles.ShowCount(CatMomentLogPage.PageLimit);

    public void UpdatePageCounter(int Page)
    {
        Log.Info($"{Page}");
        PageCircles.ShowPage(Page);
    }

    public void ChangePage(int PagesToMove) => dragger.TurnPages(PagesToMove);

    public void ItemSlotSelected(CatMomentItem slot)
    {
        SelectedSlot = slot;
        if (slot.Data is not { } moment) return;
        (Shown, SelectedItemID) = (moment, moment.MomentDescriptionKey);
        momentDescriptionText.UpdateText(LanguageWizard.GetMomentDescription(moment.MomentDescriptionKey));
        speakerName.UpdateText(Givers.NameOf((eToonChar)moment.CharacterEnumId));
        foreach (var other in pages.SelectMany(page => page.Slots)) other.ShowState();
    }

    public void ShowMoment(CatMomentItem slot)
    {
        if (slot.Data is not { } moment) return;
        backgroundImage.Sprite = Moments.PhotoOf(moment);
        backgroundImage.Node.KillTweens();
        backgroundImage.Node.Faded(0.3f).FadeTo(1, 0.25f);
    }

    public void ResetMomentSelected()
    {
        (backgroundImage.Sprite, SelectedSlot, SelectedItemID, Shown) = (null, null, -1, null);
        momentDescriptionText.Text = speakerName.Text = "";
    }

    protected override void OnEnable()
    {
        CatMomentLogPage.PageChanged += UpdatePageCounter;
        NewRoomSelected();
        var seen = Moments.OfRoom?.GetUnlockedMoments().Count ?? 0;
        countLabel.UpdateText($"{seen}/{CatMomentLogPage.totalItems}");
        shareButton.SetActive(seen > 0);
        emptyNotice.SetActive(seen == 0);
    }

    protected override void OnDisable()
    {
        CatMomentLogPage.PageChanged -= UpdatePageCounter;
        ResetMomentSelected();
        Assets.UnloadUnused();
    }
}
