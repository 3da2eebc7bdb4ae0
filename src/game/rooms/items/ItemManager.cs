/*
 * Answers which items and pets are owned, records new ones and finds their pictures. Ownership is
 * a nonzero number saved under a pair of ids, the thing's own and its room's, and each question
 * reads the save again. The unlocking methods write first and then raise an event, while the lists
 * of owned and locked items are filtered from the room's range of ids. Pictures are loaded by
 * paths made from the same ids.
 */
using static DadidiZudu.ZephSaveNames;

namespace DadidiZudu;

public delegate void ItemEvent(int LocalID);

/// <summary>The items and pets that the player owns in each room. The store is the only record of them.</summary>
public static class ItemManager
{
    /// <summary>
    /// The bound of the ids that UnlockAllDogs tries, 0 to 29; it does not ask which of them a room
    /// really has.
    /// </summary>
    const int MostDogs = 30;

    /// <summary>
    /// Indexed by room, 0 to 5; another number throws. Ids run from 0 up to one below the limit, so
    /// room 0 has items 0 to 6.
    /// </summary>
    public static readonly IReadOnlyList<int> RoomItemLimit = [7, 103, 103, 82, 116, 99];
    public static readonly IReadOnlyList<int> RoomTotalSecrets = new int[12];

    public static event ItemEvent? ItemUnlocked, DogUnlocked;

    public static Sprite? UnknownSprite => Assets.Load<Sprite>("Sprites/generic-item-image");

    public static bool IsItemUnlocked(int LocalID, int Room) =>
        ZephSave.GetPairedIntValue(MixedKeys.RoomItem, LocalID, Room) != 0;
    public static bool IsDogUnlocked(int LocalID, int Room) => ZephSave.GetPairedIntValue(MixedKeys.DogRoom, LocalID, Room) != 0;

    /// <summary>
    /// An item already owned raises no event, so listeners hear of each unlocking once. The save
    /// comes before the event because a listener such as ItemLogWindow.OrderItems reads ownership
    /// again.
    /// </summary>
    public static void UnlockItem(int LocalID, int Room)
    {
        if (IsItemUnlocked(LocalID, Room)) return;
        ZephSave.SetPairedIntValue(MixedKeys.RoomItem, LocalID, Room, 1);
        ItemUnlocked?.Invoke(LocalID);
    }

    /// <summary>A negative room means the current one.</summary>
    public static void UnlockDog(int LocalID, int Room = -1)
    {
        if (Room < 0) Room = RoomController.CurrentRoomID;
        if (IsDogUnlocked(LocalID, Room)) return;
        ZephSave.SetPairedIntValue(MixedKeys.DogRoom, LocalID, Room, 1);
        DogUnlocked?.Invoke(LocalID);
    }

    /// <summary>
    /// Goes through UnlockItem, so the event is raised separately for each item that was still
    /// locked.
    /// </summary>
    public static void UnlockAllItems(int Room)
    {
        foreach (var id in ItemsOf(Room)) UnlockItem(id, Room);
    }

    public static void UnlockAllDogs(int Room)
    {
        for (var id = 0; id < MostDogs; id++) UnlockDog(id, Room);
    }

    public static int GetTotalItemsOnRoom(int RoomID) => RoomItemLimit[RoomID];
    public static int GetTotalUnlockedItemsOnRoom(int RoomID) => GetUnlockedItems(RoomID).Count;
    public static List<int> GetUnlockedItems(int RoomID) => [.. ItemsOf(RoomID).Where(id => IsItemUnlocked(id, RoomID))];
    public static List<int> GetLockedItems(int RoomID) => [.. ItemsOf(RoomID).Where(id => !IsItemUnlocked(id, RoomID))];

    public static string GetItemDescription(int LocalID, int Room) => LanguageWizard.GetItemDescription(LocalID, Room);

    public static Sprite? GetItemSprite(int LocalId, int Room) => Picture(Room, $"RoomItems/Item_{LocalId}");
    public static Sprite? GetMouthSprite(int LocalId, int Room) => Picture(Room, $"MouthItems/M_{LocalId}");

    /// <summary>
    /// An item without an inventory picture falls back to its mouth picture, and the result is null
    /// if that is missing too.
    /// </summary>
    public static Sprite? GetInventorySprite(int LocalId, int Room) =>
        Picture(Room, $"Inventory/Inventory_{LocalId}") ?? GetMouthSprite(LocalId, Room);

    public static Sprite? GetMomentPortrait(string momentId, int RoomId) => Picture(RoomId, $"MomentPortraits/{momentId}");
    public static Sprite? GetSpriteForCatTimer(string name, int catId, int roomId) =>
        Picture(roomId, $"CatRun/{catId:D3}/{name}");

    static IEnumerable<int> ItemsOf(int room) => Enumerable.Range(0, RoomItemLimit[room]);

    static Sprite? Picture(int room, string path) => Assets.Load<Sprite>($"Rooms/Room_{room}/{path}");
}
