using static DadidiZudu.ZephSaveNames;

namespace DadidiZudu;

/// <summary>Puts right the two stored values that play cannot go on without. Others are checked where they are read.</summary>
static class ProgressRepair
{
    const string TripsKey = nameof(IntKeys.TravelTimes);
    const int MostTrips = 1_000_000_000;

    static int ItemsOwned => Enumerable.Range(0, RoomController.TotalRooms).Sum(ItemManager.GetTotalUnlockedItemsOnRoom);

    public static void Run()
    {
        // Each item took a trip.
        if (Prefs.HasKey(TripsKey) && Prefs.GetInt(TripsKey, -1) is < 0 or > MostTrips) Replace(IntKeys.TravelTimes, ItemsOwned);

        // With the home pet retired, nothing but the tutorial's gift can pay for the first world.
        var needsGift = PetTravelController.TravelCount >= TripGates.ScopeTrip && !TripGates.HasSecondRoom;
        if (needsGift && ZephSave.GetInt(IntKeys.gems) < TutorialPilferDogs.FirstWorldGems)
            Replace(IntKeys.gems, TutorialPilferDogs.FirstWorldGems);
    }

    static void Replace(IntKeys key, int value)
    {
        Log.Warning($"The stored {key} makes no sense and now reads {value}.");
        ZephSave.SetInt(key, value);
    }
}
