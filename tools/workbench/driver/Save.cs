using System.Collections.Immutable;
using System.Globalization;

namespace DadidiZudu.Workbench;

/// <summary>The contents of a save, to launch with or to look at.</summary>
public sealed record Save(ImmutableDictionary<string, object> Values)
{
    public Save With(string key, object value) => new(Values.SetItem(key, value));

    public Save WithFlags(params IEnumerable<string> keys) => keys.Aggregate(this, (save, key) => save.With(key, 1));

    public Save Without(string key) => new(Values.Remove(key));

    /// <summary>Adds a named date, that far from the moment at which a driven game starts.</summary>
    public Save WithDate(string name, TimeSpan fromStart)
    {
        var slot = Enumerable.Range(0, int.MaxValue).Select(i => $"SavedTime_Key_{i}")
            .First(key => GetString(key) is "" || GetString(key) == name);
        return With(slot, name).With(name, (FakeDevice.Start + fromStart).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Owns that room with its trophy, and starts in it.</summary>
    public Save InRoom(int room) => (room == 0 ? this : With($"Room_{room}", 1)).With("LastRoom", room);

    /// <summary>That room's pet is on a trip for that item, and has that much of it left.</summary>
    public Save OnTrip(int room, TimeSpan left, int item = 0) =>
        WithDate($"SteallingRoom_{room}", left).With($"IsStealingAtRoom_{room}", 1).With($"ItemAtRoom_{room}", item);

    /// <summary>The first world's pet is away, for an hour unless told otherwise.</summary>
    public Save PetOut(TimeSpan? left = null) => OnTrip(1, left ?? TimeSpan.FromHours(1), item: 2);

    /// <summary>That travel slot holds a pet of room 1, with that much left of a trip of twenty minutes.</summary>
    public Save InSlot(int slot, int pet, TimeSpan left, eTheftTypes kind, int value) =>
        WithDate($"CatTimer_{slot}", left).With($"CatSlotTotalSeconds_{slot}", 1200f)
        .With($"CatSlotSkinID_{slot}", pet).With($"CatSlotRoomOrigin_{slot}", 1).With($"CatSlotListCount_{slot}", 1)
        .With($"Cat_{slot}CatSlotStealType_0", (int)kind).With($"Cat_{slot}CatSlotStealValue_0", value);

    /// <summary>The cat of that list goes on with this action at that waypoint.</summary>
    public Save WithCatAt(int room, int waypoint, KActions action, int list = 0) =>
        InRoom(room).With($"CurrentWPoint_{room}-{list}", waypoint).With($"ActualAction_{room}-{list}", (int)action);

    public Save WithMoney(int coins, int gems) => With("gold", coins).With("gems", gems);

    public Save WithItems(int room, params IEnumerable<int> items) =>
        items.Aggregate(this, (save, id) => save.With($"Room_{id}Item_{room}", 1));

    public Save WithPets(int room, params IEnumerable<int> pets) =>
        pets.Aggregate(this, (save, id) => save.With($"Room_{id}DOGID_{room}", 1));

    public Save WithMoments(int room, params IEnumerable<string> seen) =>
        seen.Aggregate(this, (save, id) => save.With($"MomentInRoom_{room}_momentId_{id}", id));

    /// <summary>No moment is drawn in that room for nine days.</summary>
    public Save WithoutDraws(int room) =>
        With($"LastMomentChangedInRoom_{room}", FakeDevice.Start.AddDays(9).ToString(CultureInfo.InvariantCulture));

    /// <summary>Starts in that room with that moment current. The mascot's own moments need another pet in front.</summary>
    public Save Staging(int room, string moment, int inFront = 0) =>
        InRoom(room).WithoutDraws(room).With($"CurrentMomentInRoom_{room}", moment).With($"ActiveDogAtRoom_{room}", inFront);

    public bool HasKey(string key) => Values.ContainsKey(key);
    public int GetInt(string key) => Values.GetValueOrDefault(key) as int? ?? 0;
    public float GetFloat(string key) => Values.GetValueOrDefault(key) as float? ?? 0;
    public string GetString(string key) => Values.GetValueOrDefault(key) as string ?? "";
}
