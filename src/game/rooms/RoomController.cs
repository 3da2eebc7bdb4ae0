using static DadidiZudu.ZephSaveNames;

namespace DadidiZudu;

public delegate void RoomControllerEvent(RoomObject room);
public delegate void RoomControllerEventID(int roomId);

/// <summary>Which rooms there are, which the player owns, and which one is on screen.</summary>
public static class RoomController
{
    public const int TotalRooms = 6;

    /// <summary>The world window's price for the next room, by the number of rooms owned.</summary>
    public static readonly IReadOnlyList<int> roomPrices = [0, 8, 12, 15, 20, 25];

    /// <summary>The room selector's full price, by room.</summary>
    public static readonly IReadOnlyList<int> prices = [0, 26, 40, 50, 50, 50, 50];

    public static readonly IReadOnlyList<IReadOnlyList<int>> roomsByIp = [[0], [1], [2], [3], [4], [5]];

    /// <summary>Places for roaming cats, by room.</summary>
    public static readonly int[] nodes = [1, 4, 5, 5, 0, 0, 0, 0, 0, 0];

    /// <summary>The order of the keys is the order of the worlds.</summary>
    public static readonly OrderedDictionary<eFranchiseType, int> Worlds = new()
    {
        [eFranchiseType.DadidiZudu] = 1,
        [eFranchiseType.Starmoss] = 1,
        [eFranchiseType.Driftwild] = 1,
        [eFranchiseType.Zipzaps] = 1,
        [eFranchiseType.Cubbleton] = 1,
        [eFranchiseType.Bouncewick] = 1,
    };

    public static event RoomControllerEvent? OnRoomLoaded;
    public static event RoomControllerEventID? OnRoomUnlocked, OnRoomUnloaded;

    /// <summary>An unloaded room stays current until the end of that frame.</summary>
    public static RoomObject? CurrentRoom { get => field is { IsDestroyed: false } ? field : null; private set; }

    public static int CurrentRoomID => CurrentRoom?.UniqueId ?? -1;

    public static int LastRoom { get => Prefs.GetInt("LastRoom"); set => Prefs.SetInt("LastRoom", value); }

    public static bool IsRoomUnlocked(int RoomID) => RoomID == 0 || ZephSave.GetFixedInt(FixedIntKeys.Room_, RoomID) != 0;

    public static List<int> GetUnlockedRooms() => [.. Enumerable.Range(0, TotalRooms).Where(IsRoomUnlocked)];

    public static int GetRandomUnlockedRoom() => Chance.Pick(GetUnlockedRooms());

    public static void UnlockRoom(int RoomID)
    {
        ZephSave.SetFixedInt(FixedIntKeys.Room_, RoomID, 1);
        OnRoomUnlocked?.Invoke(RoomID);
    }

    /// <summary>Half price once the room before is half full, and free once it is complete.</summary>
    public static int GetRoomPrice(int ID)
    {
        var (owned, total) = (ItemManager.GetTotalUnlockedItemsOnRoom(ID - 1), ItemManager.RoomItemLimit[ID - 1]);
        Log.Info($"ITEMS: {owned} >= {total}");
        return owned >= total ? 0 : owned < total / 2 ? prices[ID] : prices[ID] / 2;
    }

    /// <summary>
    /// Builds the room anew, also when it is already on screen. A room that does not exist gives the home room.
    /// </summary>
    public static void LoadRoom(int RoomToLoad, Node? parent = null)
    {
        if (RoomToLoad is < 0 or >= TotalRooms)
        {
            Log.Warning($"There is no room {RoomToLoad}; loading the home room.");
            RoomToLoad = 0;
        }

        CurrentRoom?.UnloadRoom();
        var room = Assets.Instantiate($"Rooms/Room_{RoomToLoad}/Prefab/Room_{RoomToLoad}")!.Require<RoomObject>();
        CurrentRoom = room;
        Scenes.Root.Add(room.Node);
        room.MomentsManager.Initialize();
        room.LoadRoom();
        Log.Info("Load Room");
        if (OnRoomLoaded is not null)
        {
            Log.Info("Check timers");
            OnRoomLoaded(room);
        }

        CanvasManager.instance?.CatMomentLogWindow.ResetMomentSelected();
        (Camera.Size, Camera.Position) = (room.data.maxZoomValue, Vector2.Zero);
        LastRoom = RoomToLoad;
        Assets.UnloadUnused();
    }

    public static void UnloadRoom()
    {
        var id = CurrentRoomID;
        CurrentRoom?.UnloadRoom();
        OnRoomUnloaded?.Invoke(id);
    }

    public static void Reload() => ActivePet.instance?.ReloadRoom();

    public static Sprite? GetSplash(int RoomID) =>
        Assets.Load<Sprite>($"Rooms/Room_{RoomID}/Splash/{(IsRoomUnlocked(RoomID) ? "room" : "blueprint")}{RoomID}");

    public static Sprite? GetIPSprite(int ipID) => Assets.Load<Sprite>($"QX_IP_LOGOS/{ipID:D3}");

    public static Sprite? GetRoomSprite(int ipID, int roomId) => Assets.Load<Sprite>($"QX_ROOM_IMAGES/{ipID:D3}/{roomId:D3}");

    /// <summary>The name of the room's world; empty for a room that is in none.</summary>
    public static string GetFranchiseIndexByRoomID(int index) =>
        WorldOf(index) is >= 0 and var world ? Worlds.GetAt(world).Key.ToString() : "";

    public static int GetRoomIdByIp(int ipID) => Math.Max(0, WorldOf(ipID));

    static int WorldOf(int room)
    {
        var world = roomsByIp.Count - 1;
        while (world >= 0 && !roomsByIp[world].Contains(room)) world--;
        return world;
    }
}
