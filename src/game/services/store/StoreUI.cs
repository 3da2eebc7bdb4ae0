/*
 * Compares Clock.TrustedNow with the stored end dates on each step and starts the next weekly or
 * room offer when one is due. While the store's countdown is on screen, AttendWindow also redraws
 * it and clears the weekly badge. The exchange methods are called by the store's buttons and go
 * through Paid before anything is given. StorePage reports page changes to UpdatePage through a
 * static callback.
 */
namespace DadidiZudu;

/// <summary>Runs the offers' clocks, whether or not the store is open, and does its exchanges.</summary>
public sealed partial class StoreUI : Component
{
    public const int CoinsTicks = Payout.Ticks;
    const int WeeklyDealFromTrip = 11;

    public required Node StoreWindow, PageSelector, openDoors, closedDoors, androidPop, specialDealNotification;
    public required IReadOnlyList<Node> PageCircles, specialDeals;
    public required Label TimeLeftLabel;
    readonly TimeLeftText timeLeft = new(Game.rowIds.General_DealEnds, TimeLeftText.Weekly);

    public void UpdatePage(int Page)
    {
        // An index without a circle leaves the marker where it is. Local positions can be copied
        // because the circles and the marker share a parent.
        if (PageCircles.ElementAtOrDefault(Page) is { } circle) PageSelector.LocalPosition = circle.LocalPosition;
    }

    public void TransformGemsToCoins(Node caller)
    {
        // Nothing may be given before Paid has returned true.
        if (!Paid(eCurrencyType.gem, 1)) return;
        ParticleManager.instance.SpawnParticle(Payout.CounterOf(eCurrencyType.coin).Position,
            Payout.SpriteOf(eCurrencyType.gem), caller, null);
        // This method adds no coins to the inventory itself; it hands the amount to Payout.Burst.
        Payout.Burst(eCurrencyType.coin, EconomyValues.GetPrice(Economy.rowIds.GEM_TO_COIN), caller.Position);
    }

    public void TransformCoinsToGems(Node caller)
    {
        if (!Paid(eCurrencyType.coin, EconomyValues.GetPrice(Economy.rowIds.COINS_TO_GEMS))) return;
        // The gem is in the inventory before its flight begins.
        Inventory.AddGem(1);
        Payout.Fly(eCurrencyType.gem, 1, caller.Position);
        var from = Payout.CounterOf(eCurrencyType.gem).Position;
        ParticleManager.instance.SpawnBunch(10, from, Payout.SpriteOf(eCurrencyType.coin), caller, 0.05f, null, null);
    }

    protected override void OnEnable()
    {
        SetDeal();
        // With no date stored, the first room offer is set for noon tomorrow (midnight today plus
        // 36 hours). Without this, OnStep would find the minimum date already past and start one
        // at once.
        if (DateEvents.GetDate(NextRoomDealKey) == DateTime.MinValue)
            DateEvents.UpdateDatePair(NextRoomDealKey, Clock.TrustedNow.Date.AddHours(36));
        androidPop.SetActive(true);
    }

    /// <summary>
    /// The assignment replaces any earlier handler of this static callback, so one store at a time
    /// is told of page changes.
    /// </summary>
    protected override void OnFirstFrame() => StorePage.PageChanged = UpdatePage;

    protected override void OnStep()
    {
        if (StoreWindow.ActiveInTree && TimeLeftLabel.Node.ActiveInTree) AttendWindow();
        if (StoreWindow.ActiveInTree && specialDealNotification.Active) MarkWeekSeen();
        // Reads the stored date and not NextDealTime, whose getter would start the first week even
        // before trip 11. If AttendWindow has just started a week, the end lies ahead again and
        // this branch, with its ShowNewDeals, is skipped.
        if (Clock.TrustedNow > DateEvents.GetDate(WeeklyEndKey) && PetTravelController.TravelCount >= WeeklyDealFromTrip)
        {
            // On a first run this getter starts week 0, so RotateWhenOver then finds an end still
            // ahead and changes nothing.
            var end = NextDealTime;
            RotateWhenOver();
            timeLeft.Draw(TimeLeftLabel, end);
            CanvasManager.instance.ShowNewDeals();
        }

        if (Clock.TrustedNow >= DateEvents.GetDate(NextRoomDealKey)) SetRoomDeal(-1);
    }

    /// <summary>
    /// Tries to spend the price and plays a sound for either outcome; on false the callers must
    /// stop.
    /// </summary>
    static bool Paid(eCurrencyType currency, int price)
    {
        var paid = Inventory.Spend(currency, price);
        if (paid) Payout.Clink();
        else SoundManager.Play(eSoundClips.GemDog_Close);
        return paid;
    }

    // On the step that starts a new week the label still counts down the old one; the next step shows the new.
    void AttendWindow()
    {
        var end = NextDealTime;
        RotateWhenOver();
        timeLeft.Draw(TimeLeftLabel, end, material: 2);
        if (Prefs.GetInt(WeeklyBadgeKey) == 1) MarkWeekSeen();
    }

    void MarkWeekSeen()
    {
        specialDealNotification.SetActive(false);
        Prefs.SetInt(WeeklyBadgeKey, 0);
    }

    void RotateWhenOver()
    {
        if (Clock.TrustedNow <= NextDealTime) return;
        // The draw can be 0, so a variant may follow itself; Wrap brings a step past the last
        // variant back into range.
        StartWeek(Maths.Wrap(Prefs.GetInt(WeeklyVariantKey) + Chance.Range(0, 2), Deal.Variants));
        SetDeal();
    }

    void SetDeal()
    {
        openDoors.SetActive(true);
        closedDoors.SetActive(false);
        Deal.ShowVariant(specialDeals, Prefs.GetInt(WeeklyVariantKey));
    }
}
