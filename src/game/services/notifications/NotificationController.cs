/*
 * Plans the device's reminders around the moments when the player leaves and returns. Going to the
 * background closes the pop-ups and calls CreateNotifications, as does quitting; coming to the
 * foreground cancels what was planned. The plan covers pets due back, the gem dog's next visit and
 * a series of comeback days, or a quick nudge when no pet is out. NotificationMngr does the
 * scheduling and drops dates already past.
 */
using static DadidiZudu.Game.rowIds;

namespace DadidiZudu;

/// <summary>Schedules every reminder when the game leaves the foreground, and cancels them all when it comes back.</summary>
public sealed class NotificationController : Component
{
    const int ForgotSeconds = 15, AlbumAlert = 6;

    /// <summary>
    /// Counted in days from the moment of leaving, so one absence can bring five of these
    /// reminders.
    /// </summary>
    public int[] comebackTimerDays = [1, 2, 5, 7, 14];
    public Game.rowIds[] comebackRandomMessage =
        [Notifications_1, Notifications_2, Notifications_3, Notifications_4, Notifications_5];

    public static NotificationController instance { get; private set; } = null!;

    public static void AddTo(GameScene scene) => scene.Systems.Add(new Node("Reminders").With(new NotificationController()));

    public void CreateNotifications()
    {
        // Clearing first lets this run twice, once for the background and again for quitting,
        // without doubling the reminders.
        NotificationMngr.CancelNotifications();
        var (rooms, now) = (GetDates(), Clock.DeviceNow);
        // An empty list means no pet is travelling, so the player is reminded 15 seconds after
        // leaving.
        if (rooms.Count == 0)
            NotificationMngr.CreateNotification(now.AddSeconds(ForgotSeconds), Text(Notifications_ForgotToSendDog));
        BackFromStealingExcursion(rooms);
        // With a null message, CreateNotification picks one of its own comeback texts.
        foreach (var days in comebackTimerDays) NotificationMngr.CreateNotification(now.AddDays(days), null);
        NotificationMngr.CreateNotification(GemDogManager.TriggerTime, Text(Notifications_GemDog));
        DateEvents.UpdateDatePair("LastTimeOnApp", now);
    }

    /// <summary>The rooms whose pet is out, earliest return first.</summary>
    public List<int> GetDates() =>
        [.. NotificationMngr.RoomsByReturn().Where(room => NotificationMngr.ReturnDate(room) > Clock.TrustedNow)];

    /// <summary>Each notice names every pet that is back by then.</summary>
    public void BackFromStealingExcursion(List<int> rooms)
    {
        // Names stand in the same order as the rooms, earliest return first, which the slices
        // below rely on.
        var names = rooms.ConvertAll(room => LanguageWizard.GetCatName(RoomPet.IdIn(room), room));
        var opening = LanguageWizard.currentLanguage == DeviceLanguage.Spanish ? "¡" : "";
        // With pets A, B and C due in that order, the first notice names A, the second "A and B"
        // and the third "A, B and C", with the joining word taken from the game texts.
        foreach (var (k, room) in rooms.Index())
        {
            var line = opening + (k == 0
                ? $"{names[0]} {Text(Notifications_cats_singular)}"
                : $"{string.Join(", ", names[..k])} {Text(General_And)} {names[k]} {Text(Notifications_cats_plural)}");
            var (random, date) = (Text(Chance.Pick(comebackRandomMessage)), NotificationMngr.ReturnDate(room));
            // Rolls run from 0 to 99, so 51 to 99 give the line with names, 49 times in 100, and
            // the rest a random message.
            NotificationMngr.CreateNotification(date, Chance.Range(0, 100) > 50 ? line : random);
            Log.Info($"{DateEvents.DateToString(date)} ___ {line}");
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        Device.WentToBackground += () =>
        {
            PopUpManager.instance.CloseAll(PopUpManager.AlbumEntry);
            CreateNotifications();
        };
        Device.CameToForeground += NotificationMngr.CancelNotifications;
        Device.Quitting += CreateNotifications;
    }

    protected override void OnFirstFrame()
    {
        // Permission is asked for at startup only once the saved tutorial value has reached 1, so
        // a new player is not asked straight away.
        if (Prefs.GetInt("NewRoomTutorial") >= 1) Device.Notifier.AskPermission();
    }

    protected override void OnFrame()
    {
        if (!GameSettings.Current.Developer || !Keyboard.Held(Key.Shift)) return;
        if (Keyboard.Pressed(Key.K)) ResetNodeStuff();
        if (Keyboard.Pressed(Key.K) || Keyboard.Pressed(Key.I)) CanvasManager.instance.ReloadRoom();
        if (Keyboard.Pressed(Key.P)) CanvasManager.instance.ActivateAlert(AlbumAlert);
    }

    static string Text(Game.rowIds id) => LanguageWizard.GetGameText(id);

    /// <summary>Makes every room's cats forget what they were doing. A room reload follows.</summary>
    public static void ResetNodeStuff()
    {
        for (var room = 0; room < RoomController.TotalRooms; room++)
            for (var node = 0; node < RoomController.nodes[room]; node++)
                Prefs.DeleteKey($"ActualAction_{room}-{node}");
    }
}
