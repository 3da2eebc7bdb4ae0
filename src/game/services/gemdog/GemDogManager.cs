/*
 * Runs the dog's daily rhythm from dates and counts kept in Prefs, so it carries on between
 * sessions. From the ninth trip on, OnStep checks the dates every 30 seconds, and each room load
 * checks the chest as well. When a date has passed, it is moved to the next morning and the
 * chest's flag is set to free. GemDogUI sets that same flag to used when a chest is opened, and a
 * free chest brings up the bubble, which in turn opens the window.
 */
namespace DadidiZudu;

/// <summary>Keeps the gem dog's days: when he next visits, and when his chest is free again.</summary>
public sealed class GemDogManager : Component
{
    public const string GemDogKey = "GEMDOG_", DailyReawrdKey = "DailyReward_", UsedKey = "DailyRewardUsed";

    /// <summary>Whole numbers, as his count-downs write them.</summary>
    public const string fixeddecimals = "F0";

    /// <summary>
    /// UsedKey holds one of three states: -2 when nothing is saved yet, 0 while the chest is free,
    /// and 1 once GemDogUI has opened one.
    /// </summary>
    const int NeverSetUp = -2, Free = 0, FromTrip = 9;
    const float CheckSeconds = 30;

    public required GemDogNotification Notification;
    public required GemDogUI DogUI;
    public required Node GemDog;
    public required Label TimeLeftLabel;
    /// <summary>
    /// Holds the time after which the next check may run, not that of the last one. Starting at 3
    /// delays the first check until Clock.Time passes 3; a check at 10 sets it to 40.
    /// </summary>
    float LastCheck = 3;
    Routine? opening;

    public static GemDogManager instance { get; private set; } = null!;

    public static DateTime TriggerTime
    {
        get => DateEvents.GetDate(GemDogKey + "SPAWNDATE");
        private set => DateEvents.UpdateDatePair(GemDogKey + "SPAWNDATE", value);
    }

    public static DateTime DailyRewardTriggerTime
    {
        get => DateEvents.GetDate(DailyReawrdKey + "SPAWNDATE");
        private set => DateEvents.UpdateDatePair(DailyReawrdKey + "SPAWNDATE", value);
    }

    public static int GemDogCount
    {
        get => Prefs.GetInt(GemDogKey + "COUNT");
        private set => Prefs.SetInt(GemDogKey + "COUNT", value);
    }

    public static int SpawnRoom => RoomController.CurrentRoomID;
    public static bool IsChestFree => Prefs.GetInt(UsedKey, NeverSetUp) == Free;

    public bool CanTrigger => Clock.TrustedNow > TriggerTime;
    public bool CanTriggerDailyReward => Clock.TrustedNow > DailyRewardTriggerTime;
    public string TimeLeft => TimeLeftText.Visit(TimeLeftText.Until(TriggerTime));

    /// <summary>
    /// One day, ten hours and ten minutes after today's midnight. At 23:50 on the 4th that is 10:10
    /// on the 5th, but at 00:05 on the 5th it is 10:10 on the 6th.
    /// </summary>
    static DateTime TomorrowMorning => Clock.TrustedNow.Date + new TimeSpan(1, 10, 10, 0);
    static bool InMinigame => PopUpManager.instance.miniGameContainer is { ActiveInTree: true };

    public void OnGemDogPlaced(int PlacedID)
    {
        Log.Info("CheckTimes");
        CheckDailyRewardTimes();
    }

    public void CheckGemDogTimes()
    {
        if (CanTrigger)
        {
            SetGemDogFutureData();
            ReadyToPlay();
        }

        CheckDailyRewardTimes();
    }

    public void SetGemDogFutureData()
    {
        GemDogCount++;
        Prefs.SetInt("GemDogNotified", 1);
        TriggerTime = TomorrowMorning;
    }

    /// <summary>A gift that is not taken stays free, and no second one piles up.</summary>
    public void CheckDailyRewardTimes()
    {
        // The very first check only sets up the flag and both dates. It returns before the bubble
        // is considered, so that appears at a later check.
        if (Prefs.GetInt(UsedKey, NeverSetUp) == NeverSetUp)
        {
            SetDailyReward();
            return;
        }

        // This comes before the flag is read, so a chest freed just now gets its bubble in the
        // same pass.
        if (CanTriggerDailyReward) NextDailyReward();
        if (IsChestFree) TriggerNotification();
    }

    public void SetDailyReward()
    {
        NextDailyReward();
        ReadyToPlay();
        SetGemDogFutureData();
    }

    public void NextDailyReward()
    {
        Prefs.SetInt(UsedKey, Free);
        DailyRewardTriggerTime = TomorrowMorning;
    }

    public void TriggerNotification()
    {
        // A bubble already showing ends the method here; otherwise each check would bark and open
        // the window again while the chest stays free.
        if (PetTravelController.TravelCount < FromTrip || Notification.Node.Active) return;
        Notification.Node.SetActive(true);
        // During a minigame the bubble appears silently, without the bark and the window that
        // would interrupt play.
        if (!InMinigame) Notification.OnTap();
    }

    public void DrawGemDogTimer() =>
        TimeLeftLabel.UpdateText($"{LanguageWizard.GetGameText(Game.rowIds.UI_GemDog_Time)} {TimeLeft}");

    public void FocusGemDog() => OpenGemDogStore();

    /// <summary>
    /// Both callers share one routine field, so a repeated request restarts the one second wait
    /// instead of queuing a second window.
    /// </summary>
    public void OpenGemDogStore() => Restart(ref opening, OpenShortly());

    /// <summary>Makes his window the only one.</summary>
    public void OpenWindow() => PopUpManager.instance.CloseAllAndOpen(DogUI.Node);

    protected override void OnCreate()
    {
        instance = this;
        RoomController.OnRoomLoaded += OnRoomLoaded;
        ReadyToPlay();
    }

    /// <summary>
    /// The event is static and would go on calling a destroyed manager if it were not unhooked.
    /// </summary>
    protected override void OnDestroy() => RoomController.OnRoomLoaded -= OnRoomLoaded;

    protected override void OnStep()
    {
        if (PetTravelController.TravelCount < FromTrip) return;
        ReadyToPlay();
        if (LastCheck >= Clock.Time) return;
        LastCheck = Clock.Time + CheckSeconds;
        CheckGemDogTimes();
    }

    static void ReadyToPlay() => Prefs.SetInt(GemDogKey + "READYTOPLAY", 1);

    void OnRoomLoaded(RoomObject room) => OnGemDogPlaced(room.UniqueId);

    // Not while the room's pet waits with what it brought.
    IEnumerable<Wait> OpenShortly()
    {
        yield return Wait.Seconds(1);
        if (!PetTravelController.IsBack()) OpenWindow();
    }
}
