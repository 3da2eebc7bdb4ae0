namespace DadidiZudu;

/// <summary>The gem calendar. A day's first claim is free, and each further one costs more coins.</summary>
public sealed class GemDogDailyReward : Component
{
    const string DayKey = "ACTUAL_DAY_FOR_REWARD", ClaimsKey = "DAILY_DELTA_INDEX", NextDayKey = "ACTUAL_DATE_FOR_REWARD";

    /// <summary>The last cost repeats, so it is more than the best day's gems cost at the exchange.</summary>
    public int[] costIncrements = [0, 200, 400, 800];

    public required int[] rewardsByDay;
    public required IReadOnlyList<GemDogDailyItem> rewardDays;
    public required Label costLabel, timeLeftLabel;
    public required Node timeLabelContainer;
    readonly TimeLeftText timeLeft = new(Game.rowIds.UI_GemDog_Time, TimeLeftText.Calendar);

    public int currentReward
    {
        get => Math.Clamp(Prefs.GetInt(ClaimsKey), 0, costIncrements.Length - 1);
        private set => Prefs.SetInt(ClaimsKey, Math.Min(value, costIncrements.Length - 1));
    }

    static DateTime NextDay { get => DateEvents.GetDate(NextDayKey); set => DateEvents.UpdateDatePair(NextDayKey, value); }

    int Day { get => Maths.Wrap(Prefs.GetInt(DayKey), rewardDays.Count); set => Prefs.SetInt(DayKey, value % rewardDays.Count); }

    public void OnClaim()
    {
        if (!Inventory.Spend(eCurrencyType.coin, costIncrements[currentReward])) return;

        if (currentReward == 0) NextDay = Clock.TrustedNow.Date.AddDays(1);
        Payout.Fly(eCurrencyType.gem, 1, rewardDays[Day].Node.Position);
        Inventory.AddGem(rewardsByDay[Day]);
        currentReward++;
        SoundManager.Play(eSoundClips.Purchase_Success);
        Draw();
    }

    protected override void OnEnable()
    {
        costLabel.UseCurrentFont(7);
        OnStep();
        Draw();
    }

    // Only a day that was claimed can end, so that one expiry moves the calendar once.
    protected override void OnStep()
    {
        if (currentReward == 0) return;
        if (Clock.TrustedNow < NextDay)
        {
            timeLeft.Draw(timeLeftLabel, NextDay);
            return;
        }

        (Day, currentReward) = (Day + 1, 0);
        Draw();
    }

    void Draw()
    {
        var claimed = currentReward > 0;
        foreach (var (day, tile) in rewardDays.Index()) tile.MarkClaimed(day < Day || (day == Day && claimed));

        timeLabelContainer.SetActive(claimed);
        costLabel.Text = claimed
            ? $"{costIncrements[currentReward]} <sprite=5>"
            : LanguageWizard.GetGameText(Game.rowIds.General_Free);
    }
}
