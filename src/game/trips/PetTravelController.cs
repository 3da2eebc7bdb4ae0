using static DadidiZudu.ZephSaveNames;

namespace DadidiZudu;

public delegate void PetTravelEvent(int ID);
public delegate void CatSlotAction();

/// <summary>Sends the current room's pet on a trip. All that it knows is in the save, so a trip outlasts the process.</summary>
public static partial class PetTravelController
{
    /// <summary>Every draw is an item.</summary>
    public static bool isCheating;

    public static event PetTravelEvent? PetWentToSteal, PetBackFromSteal;
    public static event CatSlotAction? PetAtSlotStealing;

    /// <summary>The trips whose loot was collected, in all rooms together.</summary>
    public static int TravelCount => ZephSave.GetInt(IntKeys.TravelTimes);

    /// <summary>The keys of the current room's trip.</summary>
    public static TripKeys Trip => TripKeys.Of(Room);

    static int Room => RoomController.CurrentRoomID;

    public static bool CanTravel() => Trip.IsOver && !Trip.IsOpen;

    /// <summary>The pet is home with loot that has not been taken.</summary>
    /// <remarks>Any mark of a trip counts, not only 1: a pet whose mark is something else would be neither home nor back.</remarks>
    public static bool IsBack() => Trip.HasComeBack;

    public static bool Travel(int ID)
    {
        if (!CanTravel()) return false;
        SendPetToSteal();
        PetWentToSteal?.Invoke(ID);
        return true;
    }

    /// <summary>Counts a collected trip. The room's own keys are the reveal's to reset.</summary>
    public static void CallPetBack(int CatID)
    {
        Log.Info($"Cat Travel times: {TravelCount}");
        ZephSave.SetInt(IntKeys.TravelTimes, TravelCount + 1);
        PetBackFromSteal?.Invoke(CatID);
    }

    public static DateTime GetNextTravelTime() => GetDateNextDateFromData(TravelCount);

    public static DateTime GetDateNextDateFromData(int TravelCount)
    {
        var rows = CatTravelTimes.Instance.Rows;
        var row = rows[TravelCount < rows.Count ? TravelCount : Chance.Range(rows.Count - 4, rows.Count)];
        return Clock.TrustedNow + row._Type switch
        {
            "seconds" => TimeSpan.FromSeconds(row._Value),
            "minutes" => TimeSpan.FromMinutes(row._Value),
            "hours" => TimeSpan.FromHours(row._Value),
            _ => TimeSpan.FromMinutes(20),
        };
    }

    static void WriteTrip(int item)
    {
        var returnTime = GetNextTravelTime();
        DateEvents.UpdateDatePair(Trip.ReturnTime, returnTime);
        Prefs.SetInt(Trip.Seconds, (int)(returnTime - Clock.DeviceNow).TotalSeconds);
        Prefs.SetInt(Trip.Flag, 1);
        Prefs.SetInt(Trip.Item, item);
        PetAtSlotStealing?.Invoke();
    }
}
