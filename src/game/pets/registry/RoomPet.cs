namespace DadidiZudu;

/// <summary>What the save says of the pet that stands in front in the current room.</summary>
public static class RoomPet
{
    /// <summary>Pet 0 when the stored one does not exist.</summary>
    public static int Id
    {
        get => Prefs.GetInt("ActiveDogAtRoom_" + Room) is var id && PetLook.Of(Room, id) is not null ? id : 0;
        set => Prefs.SetInt("ActiveDogAtRoom_" + Room, value);
    }

    /// <summary>Safe to put in a label.</summary>
    public static string Name => Markup.Literal(LanguageWizard.GetCatName(Id, Math.Max(0, Room)));

    public static DateTime ReturnDate
    {
        get => DateEvents.GetDate(TripKeys.Of(Room).ReturnTime);
        set => DateEvents.UpdateDatePair(TripKeys.Of(Room).ReturnTime, value);
    }

    public static bool IsOut => ReturnDate > Clock.TrustedNow;

    /// <summary>The item of its latest trip.</summary>
    public static int Loot => Prefs.GetInt(TripKeys.Of(Room).Item);

    /// <summary>The home room's pet makes no more trips once the way to the other worlds is open.</summary>
    public static bool IsRetired => Room == 0 && PetTravelController.TravelCount > 5;

    static int Room => RoomController.CurrentRoomID;
}
