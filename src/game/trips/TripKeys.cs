namespace DadidiZudu;

/// <summary>Where the save keeps one room's trip.</summary>
public readonly record struct TripKeys(string ReturnTime, string Flag, string Seconds, string Item)
{
    static readonly Dictionary<int, TripKeys> byRoom = [];

    public static TripKeys Of(int room)
    {
        if (byRoom.TryGetValue(room, out var keys)) return keys;
        return byRoom[room] = new($"SteallingRoom_{room}", $"IsStealingAtRoom_{room}", $"StealingSecondsInRoom_{room}",
            $"ItemAtRoom_{room}");
    }

    public bool IsOver => DateEvents.GetDate(ReturnTime) < Clock.TrustedNow;
}
