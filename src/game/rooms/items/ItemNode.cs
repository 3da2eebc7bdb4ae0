namespace DadidiZudu;

public delegate void SceneItemEvent(ItemNode item);

/// <summary>The place of one item in its room: empty and hidden until the item is owned.</summary>
public sealed class ItemNode : Component
{
    public SpriteView? lRenderer;
    public int LocalID;

    /// <summary>A further view of the item, shown while it is owned.</summary>
    public Node? compositeObject;

    /// <summary>The reveal leaves the picture off, so that only the composite or the children show.</summary>
    public bool MainDisabled;

    Node[] linkedObjects = [];

    /// <summary>Raised when the camera has reached a new item, just before it appears.</summary>
    public static event SceneItemEvent? OnItemSpawned;

    bool hasChilds => linkedObjects.Length > 0;

    bool IsInMoment => Moments.OfRoom?.Borrows(LocalID) ?? false;

    static int Room => RoomController.CurrentRoomID;

    public void InitItem()
    {
        if (!ItemManager.IsItemUnlocked(LocalID, Room))
        {
            HideItem();
            SetShown(false);
            return;
        }

        SearchLinkedChilds();
        if (IsInMoment)
        {
            lRenderer?.Sprite = null;
            SetShown(false);
            return;
        }

        compositeObject?.SetActive(true);
        if (lRenderer is not null) lRenderer.Sprite = ItemManager.GetItemSprite(LocalID, Room) ?? lRenderer.Sprite;
        SetShown(true);
    }

    /// <summary>Sends the camera to an item that has just become owned; it appears when the camera is there.</summary>
    public void UpdateItemNode()
    {
        SearchLinkedChilds();
        if (!ItemManager.IsItemUnlocked(LocalID, Room))
        {
            HideItem();
            SetShown(false);
            return;
        }

        if (!Node.ActiveInTree)
        {
            if (!MainDisabled) lRenderer?.Sprite = ItemManager.GetItemSprite(LocalID, Room);
            CanvasManager.instance.focus.CallTarget(Node, TriggerEnable);
        }

        foreach (var linked in linkedObjects) linked.SetActive(true);
    }

    public void TriggerEnable()
    {
        if (!MainDisabled) lRenderer?.Enabled = true;
        OnItemSpawned?.Invoke(this);
        Node.SetActive(true);
        Arrival.Poof(Node.Position, clouds: 6);
        if (RoomController.CurrentRoomID == 2 && LocalID == 49) GemDogManager.instance.OnGemDogPlaced(LocalID);
        SearchLinkedChilds();
    }

    public void SearchLinkedChilds()
    {
        if (!hasChilds) linkedObjects = [.. Node.Children];
    }

    public void ShowItem(int RoomID)
    {
        if (compositeObject is not null) compositeObject.SetActive(true);
        else if (lRenderer is not null)
            (lRenderer.Enabled, lRenderer.Sprite) = (true, ItemManager.GetItemSprite(LocalID, RoomID));
    }

    public void HideItem()
    {
        if (compositeObject is not null) compositeObject.SetActive(false);
        else lRenderer?.Sprite = null;
    }

    void SetShown(bool shown)
    {
        lRenderer?.Enabled = shown;
        Node.SetActive(shown);
        foreach (var linked in linkedObjects) linked.SetActive(shown);
    }
}
