namespace DadidiZudu;

/// <summary>Where the save keeps one room's trip.</summary>
public readonly record struct TripKeys(int Room, string ReturnTime, string Flag, string Seconds, string Item)
{
    static readonly Dictionary<int, TripKeys> byRoom = [];

    public static TripKeys Of(int room)
    {
        if (byRoom.TryGetValue(room, out var keys)) return keys;
        return byRoom[room] = new(room, $"SteallingRoom_{room}", $"IsStealingAtRoom_{room}", $"StealingSecondsInRoom_{room}",
            $"ItemAtRoom_{room}");
    }

    public bool IsOver => DateEvents.GetDate(ReturnTime) < Clock.TrustedNow;

    /// <summary>The pet has been sent, and its loot has not been taken yet.</summary>
    public bool IsOpen => Prefs.GetInt(Flag) != 0;

    public bool HasComeBack => IsOpen && IsOver;
    public bool IsStillOut => IsOpen && !IsOver;

    /// <summary>The item of the latest trip; the first one when the room has no such item.</summary>
    public int Loot =>
        Prefs.GetInt(Item) is var item && item >= 0 && item < ItemManager.RoomItemLimit.ElementAtOrDefault(Room) ? item : 0;
}
