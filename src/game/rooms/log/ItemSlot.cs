namespace DadidiZudu;

/// <summary>One square of the item log.</summary>
public sealed class ItemSlot : Component
{
    public required Box BackgroundRenderer;
    public required Image ItemRenderer;

    public int ItemId { get; private set; }
    public bool unlocked { get; private set; }

    public static Node Build(int index)
    {
        ItemSlot? slot = null;
        var node = Kit.Slot($"Slot{index}", () => slot!.OnTap()).Its(out Box box).Its(out Image picture);
        return node.With(slot = new() { BackgroundRenderer = box, ItemRenderer = picture });
    }

    public void InjectData(Sprite? sprite, int ItemId)
    {
        this.ItemId = ItemId;
        unlocked = ItemManager.IsItemUnlocked(ItemId, ItemLogWindow.roomId);
        ItemRenderer.Sprite = unlocked ? sprite : ItemManager.UnknownSprite;
        Node.SetActive(true);
        ShowState();
    }

    public void DisableSlot()
    {
        unlocked = false;
        Node.SetActive(false);
    }

    public void OnTap()
    {
        if (!unlocked) return;
        Log.Info("Select this slot");
        ItemLogWindow.instance!.ItemSlotSelected(this);
    }

    public void ShowState() =>
        BackgroundRenderer.ShowSelected(unlocked && ItemId == ItemLogWindow.SelectedItemID, locked: !unlocked);
}
