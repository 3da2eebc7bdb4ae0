namespace DadidiZudu;

public static class NotificationMngr
{
    const string Title = "DadidiZudu QX", Sound = "meow1.mp3";

    static readonly Game.rowIds[] randomShareMSG =
        [Game.rowIds.Notiications_ComeBack_1, Game.rowIds.Notiications_ComeBack_2, Game.rowIds.Notiications_ComeBack_3];

    /// <summary>Without a message it asks the player to come back.</summary>
    public static void CreateNotification(DateTime fireDate, string? message)
    {
        if (Prefs.GetInt("NOTIFLOCK") == 1 || Clock.DeviceNow > fireDate) return;
        if (string.IsNullOrEmpty(message)) message = GetRandomNotificationMessage();
        Device.Notifier.Schedule(new(Title, message, fireDate, Sound));
    }

    public static void CancelNotifications() => Device.Notifier.CancelAll();

    public static string GetRandomNotificationMessage() => LanguageWizard.GetGameText(Chance.Pick(randomShareMSG));

    /// <summary>The room whose pet came back first, or -1 when none is back.</summary>
    public static int NotificationRoom() =>
        RoomsByReturn().FirstOrDefault(room => ReturnDate(room) != DateTime.MinValue && ReturnDate(room) <= Clock.TrustedNow, -1);

    /// <summary>Every room, earliest return first. Equal dates keep the lower room first.</summary>
    public static IEnumerable<int> RoomsByReturn() => Enumerable.Range(0, RoomController.TotalRooms).OrderBy(ReturnDate);

    public static DateTime ReturnDate(int room) => DateEvents.GetDate("SteallingRoom_" + room);
}
