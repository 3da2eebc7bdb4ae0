namespace DadidiZudu;

/// <summary>The questions that most gates ask.</summary>
public static class TripGates
{
    public const int ScopeTrip = 6;

    public static bool HasSecondRoom
    {
        get
        {
            for (var room = 1; room < RoomController.TotalRooms; room++)
                if (RoomController.IsRoomUnlocked(room)) return true;
            return false;
        }
    }

    /// <summary>The home room is full, and the only way on is to buy a world.</summary>
    public static bool MustChooseWorld => PetTravelController.TravelCount == ScopeTrip && !HasSecondRoom;

    /// <summary>True once for each flag in the life of a save.</summary>
    public static bool FirstTime(string flag)
    {
        if (Prefs.HasKey(flag)) return false;
        Prefs.SetInt(flag, 1);
        return true;
    }
}
