namespace DadidiZudu;

/// <summary>The collection of the current room: owned items first, and the chosen one large with its giver's line.</summary>
public sealed partial class ItemLogWindow : Component
{
    static List<int>? _OrderedItems;

    public required ItemLogPage[] pages;
    public required UIDragger dragger;
    public required Node PageCircles;
    public required Image SelectedItemImage, ToonAvatar;
    public required Label DescriptionLabel, ItemCountLabel;
    public Sprite? defaultCharacterPortrait;

    public static ItemLogWindow? instance { get; private set; }

    /// <summary>The room on show; the current one until the log has been opened.</summary>
    public static int roomId { get => field < 0 ? RoomController.CurrentRoomID : field; private set; } = -1;

    public static int SelectedItemID { get; private set; } = -1;

    public static IReadOnlyList<int> OrderedItems => _OrderedItems ??= OwnedFirst();

    public static string CurrentBrand => RoomController.GetFranchiseIndexByRoomID(roomId);

    public static void OrderItems(int UnlockedItem) => _OrderedItems = OwnedFirst();

    public void NewRoomSelected(int id)
    {
        (roomId, _OrderedItems, ItemLogPage.mainPage) = (id, null, 0);
        ForgetLastRoomsItem();
        dragger.ResetContent();
        pages[0].Rewind();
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
        pages.FirstOrDefault(page => page.IsInMiddle)?.ForceItemSelected();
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
        SelectedItemID = slot.ItemId;
        foreach (var other in pages.SelectMany(page => page.slots)) other.ShowState();
        SelectedItemImage.Sprite = slot.ItemRenderer.Sprite;
        SelectedItemImage.Node.SpringFrom(0.7f);
        DescriptionLabel.UpdateText(ItemManager.GetItemDescription(slot.ItemId, roomId));
        GetAvatar(LanguageWizard.GetItemToonGiver(slot.ItemId, roomId));
    }

    public void GetAvatar(eToonChar Character)
    {
        ToonAvatar.Node.SetActive(true);
        ToonAvatar.Sprite = Givers.PortraitOf(Character, CurrentBrand, Node) ?? defaultCharacterPortrait;
    }

    protected override void OnCreate()
    {
        instance = this;
        ItemManager.ItemUnlocked += OrderItems;
        ItemLogPage.PageChanged += UpdatePageCounter;
    }

    protected override void OnEnable() => NewRoomSelected(Math.Max(0, RoomController.CurrentRoomID));

    protected override void OnDisable()
    {
        Log.Info("Disable");
        SelectedItemID = -1;
        DescriptionLabel.UpdateText("");
        Assets.UnloadUnused();
    }

    static List<int> OwnedFirst() => [.. ItemManager.GetUnlockedItems(roomId), .. ItemManager.GetLockedItems(roomId)];

    // A room with nothing owned yet would otherwise show, large, the item last chosen in another room.
    void ForgetLastRoomsItem()
    {
        SelectedItemImage.Sprite = ItemManager.UnknownSprite;
        ToonAvatar.Node.SetActive(ItemManager.GetUnlockedItems(RoomController.CurrentRoomID).Count > 0);
    }
}
