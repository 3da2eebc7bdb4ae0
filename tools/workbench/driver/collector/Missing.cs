namespace DadidiZudu.Workbench;

/// <summary>What the player has yet to own.</summary>
public static class Missing
{
    /// <summary>The home room's pet retires before it can fetch the last item of that room.</summary>
    const int HomeItems = TripGates.ScopeTrip;

    static IEnumerable<int> AllRooms => Enumerable.Range(0, RoomController.TotalRooms);

    public static IEnumerable<int> Rooms => AllRooms.Where(room => !RoomController.IsRoomUnlocked(room));

    public static IEnumerable<BoutiqueSObject> Wearables => Enum.GetValues<eBoutiqueTypes>()
        .SelectMany(slot => BoutiqueManager.Catalogue(slot).Clothes)
        .Where(wearable => !BoutiqueManager.IsWereableUnlocked(wearable));

    public static IEnumerable<string> Everything =>
        AllRooms.SelectMany(room => In(room).Select(thing => $"{thing} of room {room}"))
            .Concat(Wearables.Select(wearable => $"wearable {wearable.type} {wearable.id}"));

    public static IEnumerable<int> Items(int room) => ItemManager.GetLockedItems(room).Where(id => room > 0 || id < HomeItems);

    public static IEnumerable<int> Pets(int room) =>
        Enumerable.Range(0, CatManager.MaxCats).Where(id => !ItemManager.IsDogUnlocked(id, room));

    public static IEnumerable<MomentScript> Moments(int room) =>
        MomentScript.OfRoom(room).Where(moment => !Prefs.HasKey($"MomentInRoom_{room}_momentId_{moment.Id}"));

    public static bool OnlyMoments(int room) => Moments(room).Any() && !Items(room).Any() && !Pets(room).Any();

    public static bool Puzzle(int room) => room < PuzzlePlayer.Solutions.Length && !Prefs.HasKey($"RoomSecret_{room}");

    public static IEnumerable<string> In(int room)
    {
        // A trophy comes only with a world bought in the world window, and the first world is a gift.
        if (!RoomController.IsRoomUnlocked(room)) yield return "the room";
        else if (room > 1 && !Prefs.HasKey($"Trophy_{room}")) yield return "the trophy";
        if (Puzzle(room)) yield return "the puzzle";
        foreach (var id in Items(room)) yield return $"item {id}";
        foreach (var id in Pets(room)) yield return $"pet {id}";
        foreach (var moment in Moments(room)) yield return $"moment {moment.Id}";
    }
}
