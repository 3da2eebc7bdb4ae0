/*
 * Starts play in two stages. OnCreate publishes the instance and repairs stored progress, and
 * while the first tutorial is unfinished it empties the save and stamps a new first login.
 * OnFirstFrame, which StartsLast puts behind the others, opens a room, starts the tutorial check
 * and reports a returning player.
 */
namespace DadidiZudu;

/// <summary>Wipes the save until the first tutorial is finished, and opens the first room.</summary>
public sealed class GameInitializer : Component
{
    const string FirstLogin = "FirstLogin", DaysReturn = "DaysReturn";
    const int LastDayReported = 6;

    public required Node RoomTransform;

    public static GameInitializer instance { get; private set; } = null!;
    public static bool GameOnPlay { get; private set; }
    public int totalDaysInApp { get; private set; }

    // Whatever listens for the room must have had its first frame.
    protected override bool StartsLast => true;

    public static void AddTo(GameScene scene)
    {
        scene.Systems.Insert(0, new Node("GameInitializer")
            .With(new GameInitializer { RoomTransform = scene.World })
            .With(new CloudSaveManager()).With(new PlayServicesLogin()));
        scene.Overlay.Add(SaveNotice.Build());
    }

    protected override void OnCreate()
    {
        instance = this;
        ProgressRepair.Run();
        if (TutorialStep.IsFirstTutorialFinished) return;
        Prefs.DeleteAll();
        DateEvents.UpdateDatePair(FirstLogin, Clock.TrustedNow);
    }

    protected override void OnFirstFrame()
    {
        // The flag is static, so a later GameInitializer in the same run neither reloads the room
        // nor reports again.
        if (GameOnPlay) return;
        GameOnPlay = true;
        CanvasManager.instance.EnableUpperGroup();
        var room = RoomController.LastRoom;
        Log.Info($"Loading Room : {room}");
        RoomController.LoadRoom(RoomController.GetUnlockedRooms().Contains(room) ? room : 0, RoomTransform);
        if (!TutorialStep.TutorialFinished) TutorialCheck.instance.CheckTutorial();
        ReportReturn();
    }

    void ReportReturn()
    {
        // Without a stored first login the count would run from year 1, so it starts today at 0.
        if (DateEvents.GetDate(FirstLogin) == DateTime.MinValue) DateEvents.UpdateDatePair(FirstLogin, Clock.TrustedNow);
        totalDaysInApp = (Clock.TrustedNow - DateEvents.GetDate(FirstLogin)).Days;
        // With 2 stored, day 2 is silent, day 4 is sent and stored, and day 7 is past the limit.
        if (totalDaysInApp <= Prefs.GetInt(DaysReturn) || totalDaysInApp > LastDayReported) return;
        Prefs.SetInt(DaysReturn, totalDaysInApp);
        Analytics.Send($"BackAtDay_{totalDaysInApp}");
    }
}
