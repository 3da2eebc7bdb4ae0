/*
 * Shows one item of the log and passes taps on it to the window. ItemLogPage gives the slot a new
 * item at each drawing, and the slot looks up whether it is owned. A tap or ForceStartOnTap leads
 * to ItemLogWindow.ItemSlotSelected, which calls back to mark the slot.
 */
namespace DadidiZudu;

/// <summary>One square of the item log.</summary>
public sealed class ItemSlot : Component
{
    public required Box BackgroundRenderer;
    public required Image ItemRenderer;

    /// <summary>It is chosen when its page comes into the middle.</summary>
    public bool selectThisOnStart;

    public int ItemId { get; private set; }
    public bool unlocked { get; private set; }

    public static Node Build(int index)
    {
        ItemSlot? slot = null;
        var node = Kit.Slot($"Slot{index}", () => slot!.OnTap()).Its(out Box box).Its(out Image picture);
        return node.With(slot = new() { BackgroundRenderer = box, ItemRenderer = picture, selectThisOnStart = index == 0 });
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
        // Locked items cannot be chosen, so a page that starts with one leaves the earlier choice
        // standing.
        if (!unlocked) return;
        Log.Info("Select this slot");
        ItemLogWindow.instance!.ItemSlotSelected(this);
    }

    public void ForceStartOnTap()
    {
        if (selectThisOnStart) OnTap();
    }

    public void SelectSlot() => BackgroundRenderer.ShowSelected(true);
    public void DeselectSlot() => BackgroundRenderer.ShowSelected(false);
    public void BlockSlot() => BackgroundRenderer.ShowSelected(false, locked: true);

    /// <summary>
    /// Compares item ids rather than slots, because a slot changes its item as pages turn. It
    /// relies on InjectData having set ItemId and unlocked first.
    /// </summary>
    public void ShowState()
    {
        if (!unlocked) BlockSlot();
        else if (ItemId == ItemLogWindow.SelectedItemID) SelectSlot();
        else DeselectSlot();
    }
}
