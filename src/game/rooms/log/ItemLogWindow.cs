namespace DadidiZudu;

/// <summary>The collection of the current room: owned items first, and the chosen one large with its giver's line.</summary>
public sealed partial class ItemLogWindow : Component
{
    static List<int>? _OrderedItems;

    public required ItemLogPage[] pages;
    public required UIDragger dragger;
    public required Node PageCircles;
    public Node PageIndexToken => PageCircles.PageIndexToken();
    public required Image SelectedItemImage, ToonAvatar;
    public required Label DescriptionLabel, ItemCountLabel;
    public Sprite? defaultCharacterPortrait;

    /// <summary>The slot whose item's giver shows when the log opens, before anything is chosen.</summary>
    public required ItemSlot deselectingSlot;

    public static ItemLogWindow? instance { get; private set; }

    /// <summary>The room on show; the current one until the log has been opened.</summary>
    public static int roomId { get => field < 0 ? RoomController.CurrentRoomID : field; private set; } = -1;

    public static int SelectedItemID { get; private set; } = -1;

    public static ItemSlot? SelectedSlot { get; private set; }

    public static IReadOnlyList<int> OrderedItems
    {
        get
        {
            if (_OrderedItems is null || _OrderedItems.Count != ItemManager.GetTotalItemsOnRoom(roomId)) OrderItems(-1);
            return _OrderedItems!;
        }
    }

    public static string CurrentBrand => RoomController.GetFranchiseIndexByRoomID(RoomController.CurrentRoomID);

    public static void OrderItems(int UnlockedItem) => _OrderedItems = OwnedFirst();

    public void NewRoomSelected(int id)
    {
        roomId = id;
        dragger.ResetContent();
        ComeBackToRest();
        var (first, linked) = (pages[0], pages[0].LinkedPage!);
        first.CurrentPage = 0;
        linked.CurrentPage = linked.Node.Position.X > first.Node.Position.X ? 1 : -1;
        ItemLogPage.mainPage = 0;
        foreach (var page in pages) page.DrawItems();
        CleanPageCounters();
        UpdatePageCounter(0);
    }

    public void CleanPageCounters() => PageCircles.ShowCount(ItemLogPage.PageLimit);

    public void UpdatePageCounter(int Page)
    {
        Log.Info($"{Page}");
        PageCircles.ShowPage(Page);
        ItemCountLabel.UpdateText($"{ItemManager.GetTotalUnlockedItemsOnRoom(roomId)}/{ItemManager.GetTotalItemsOnRoom(roomId)}");
        Log.Info($"{dragger.DragTarget.X}");
        var n = (int)MathF.Round(dragger.DragTarget.X / pages[0].positionXOffset);
        pages[n % 2 == 0 ? 0 : 1].ForceItemSelected();
    }

    public void ChangePage(int PagesToMove)
    {
        foreach (var (i, page) in pages.Index())
        {
            Log.Info($"{i}Pages to move");
            page.ForceToPage(PagesToMove);
            page.DrawItems();
        }
    }

    public void ItemSlotSelected(ItemSlot slot)
    {
        SelectedSlot?.DeselectSlot();
        slot.SelectSlot();
        (SelectedItemID, SelectedSlot) = (slot.ItemId, slot);
        SelectedItemImage.Sprite = slot.ItemRenderer.Sprite;
        SelectedItemImage.Node.SetActive(true);
        DescriptionLabel.UpdateText(ItemManager.GetItemDescription(slot.ItemId, roomId));
        GetAvatar(LanguageWizard.GetItemToonGiver(slot.ItemId, RoomController.CurrentRoomID));
    }

    public void GetAvatar(eToonChar Character)
    {
        if (ToonAvatar.Sprite is { } shown) Assets.Unload(shown);
        ToonAvatar.Sprite = Givers.PortraitOf(Character, CurrentBrand, Node) ?? defaultCharacterPortrait;
    }

    protected override void OnEnable()
    {
        _OrderedItems = null;
        var room = RoomController.CurrentRoomID;
        var anyOwned = ItemManager.GetUnlockedItems(room).Count > 0;
        ToonAvatar.Node.SetActive(anyOwned);
        if (anyOwned) GetAvatar(LanguageWizard.GetItemToonGiver(deselectingSlot.ItemId, room));
        if (instance is null)
        {
            instance = this;
            ItemManager.ItemUnlocked += OrderItems;
            ItemLogPage.PageChanged += UpdatePageCounter;
        }

        NewRoomSelected(room);
    }

    protected override void OnDisable()
    {
        Log.Info("Disable");
        SelectedItemID = -1;
        DescriptionLabel.UpdateText("");
        Assets.UnloadUnused();
    }

    static List<int> OwnedFirst() => [.. ItemManager.GetUnlockedItems(roomId), .. ItemManager.GetLockedItems(roomId)];

    // The content is back at rest, but the views stay where the last swipes left them, which may be pages away: the
    // first step would then bring them round one by one, counting pages as they go, and the log would open on another
    // page than the first. And a room with nothing owned yet would show, large, the item last chosen in another room.
    void ComeBackToRest()
    {
        pages[0].BringBack();
        SelectedItemImage.Sprite = ItemManager.UnknownSprite;
    }
}
