namespace DadidiZudu;

public static partial class NotificationMngr
{
    /// <summary>The room whose pet came back first, or -1 when none is back.</summary>
    public static int NotificationRoom() =>
        RoomsByReturn().FirstOrDefault(room => ReturnDate(room) != DateTime.MinValue && ReturnDate(room) <= Clock.TrustedNow, -1);

    /// <summary>Every room, earliest return first. Equal dates keep the lower room first.</summary>
    public static IEnumerable<int> RoomsByReturn() => Enumerable.Range(0, RoomController.TotalRooms).OrderBy(ReturnDate);

    public static DateTime ReturnDate(int room) => DateEvents.GetDate("SteallingRoom_" + room);
}
