namespace DadidiZudu;

/// <summary>What the save says of the pet that stands in front in the current room.</summary>
public static class RoomPet
{
    public static int Id { get => IdIn(Room); set => Prefs.SetInt(KeyOf(Room), value); }

    /// <summary>Safe to put in a label.</summary>
    public static string Name => Markup.Literal(LanguageWizard.GetCatName(Id, Math.Max(0, Room)));

    public static DateTime ReturnDate
    {
        get => DateEvents.GetDate(TripKeys.Of(Room).ReturnTime);
        set => DateEvents.UpdateDatePair(TripKeys.Of(Room).ReturnTime, value);
    }

    public static bool IsOut => ReturnDate > Clock.TrustedNow;

    /// <summary>The item of its latest trip.</summary>
    public static int Loot => TripKeys.Of(Room).Loot;

    /// <summary>The home room's pet makes no more trips once the way to the other worlds is open.</summary>
    public static bool IsRetired => Room == 0 && PetTravelController.TravelCount > 5;

    static int Room => RoomController.CurrentRoomID;

    /// <summary>The pet in front in any room: pet 0 when the stored one does not exist.</summary>
    public static int IdIn(int room) => Prefs.GetInt(KeyOf(room)) is >= 0 and < CatManager.MaxCats and var id ? id : 0;

    static string KeyOf(int room) => "ActiveDogAtRoom_" + room;
}
