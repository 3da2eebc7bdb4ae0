/*
 * Decides which of the three offer badges are on show, from flags and dates in the save. Each Show
 * method works out its own condition and passes it to ShowDeal, which switches the badge; the
 * badge then calls back to UpdateDealPosition. The badges and layouts are filled in by
 * DealWindows.AddBadges, which must run before any of these methods.
 */
namespace DadidiZudu;

public sealed partial class CanvasManager
{
    public readonly List<Layout> notificationGroups = [];
    public DealNotification roomDeal = null!, ultimateDeal = null!, newDeals = null!;

    public void ShowRoomDeal() => ShowDeal(roomDeal, IsRunning(StoreUI.RoomBadgeKey, StoreUI.RoomEndKey));

    public void ShowUltimateDeal() => ShowDeal(ultimateDeal, IsRunning(StoreUI.UltimateBadgeKey, StoreUI.UltimateEndKey));

    /// <summary>
    /// No end date is tested here, unlike the other two: the flag must be 1 and the variant 0.
    /// </summary>
    public void ShowNewDeals() =>
        ShowDeal(newDeals, Prefs.GetInt(StoreUI.WeeklyBadgeKey) == 1 && Prefs.GetInt(StoreUI.WeeklyVariantKey) == 0);

    public void SetSpecialDealBadgeActive()
    {
        // The flag is written first because ShowNewDeals reads it back.
        Prefs.SetInt(StoreUI.WeeklyBadgeKey, 1);
        PopUpManager.instance.OpenPopUp(specialDealPopUp);
        ShowNewDeals();
    }

    public void NoMoreNewDeal()
    {
        Prefs.SetInt(StoreUI.WeeklyBadgeKey, 0);
        ShowNewDeals();
    }

    public void UpdateDealPosition()
    {
        foreach (var group in notificationGroups) group.Enabled = false;
        foreach (var group in notificationGroups) group.Enabled = true;
    }

    static bool IsRunning(string badgeKey, string endKey) =>
        Prefs.GetInt(badgeKey) == 1 && DateEvents.GetDate(endKey) > Clock.TrustedNow;

    static void ShowDeal(DealNotification badge, bool shown)
    {
        if (shown) badge.EnableDeal();
        else badge.DisableDeal();
    }

    void ShowDeals()
    {
        ShowRoomDeal();
        ShowUltimateDeal();
        ShowNewDeals();
    }
}
