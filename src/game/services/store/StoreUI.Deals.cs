/*
 * Starts the timed offers and keeps their state under the keys declared here: end dates in
 * DateEvents, variants and badge flags in Prefs. Each starter writes its end date and raises its
 * badge flag, and some also open a window through CanvasManager. The weekly offer and the room
 * offer are linked, since SetRoomDeal moves the weekly end as well.
 */
namespace DadidiZudu;

public sealed partial class StoreUI
{
    public const string WeeklyEndKey = "GEMDOG_DealTime", WeeklyVariantKey = "GemDogSpecialDeal";
    public const string RoomEndKey = "NewRoom_DealTime", UltimateEndKey = "UltimateDeal_DealTime";
    public const string WeeklyBadgeKey = "ShowSpecialDealNotificationBadge", RoomBadgeKey = "ShowRoomDealNotificationBadge";
    public const string UltimateBadgeKey = "ShowUltimateDealNotificationBadge";
    const string NextRoomDealKey = "NextRoomDealTime";
    const int FlashDealHours = 3;

    /// <summary>The end of the weekly offer. Asking for it starts the first one.</summary>
    public static DateTime NextDealTime
    {
        get
        {
            // StartWeek writes through the setter below and never reads this property, so the
            // getter does not call itself.
            if (DateEvents.GetDate(WeeklyEndKey) == DateTime.MinValue) StartWeek(0);
            return DateEvents.GetDate(WeeklyEndKey);
        }
        set => DateEvents.UpdateDatePair(WeeklyEndKey, value);
    }

    /// <summary>Starts a day's offer about that room, or about any owned one for -1. It moves the weekly end too.</summary>
    public static void SetRoomDeal(int roomID)
    {
        // Called on a Monday at 15:00, this puts the next room offer on Sunday at 15:00 and the
        // weekly end at 12:00 that Sunday, while the room offer itself ends on Tuesday at 15:00.
        // NextRoomDealKey has to move forward here, or OnStep would start another offer on each
        // step.
        var next = Clock.TrustedNow.AddDays(6);
        NextDealTime = next.Date.AddHours(12);
        DateEvents.UpdateDatePair(NextRoomDealKey, next);
        Prefs.SetInt("RoomDealRoom", roomID < 0 ? RoomController.GetRandomUnlockedRoom() : roomID);
        SpecialDealUI.NextDealTime = Clock.TrustedNow.AddDays(1);
        Prefs.SetInt(RoomBadgeKey, 1);
        CanvasManager.instance.ShowRoomDeal();
    }

    /// <summary>
    /// OnStep compares with &gt;=, so its next run starts a room offer for a random unlocked room.
    /// </summary>
    public static void SetRoomDealToNow() => DateEvents.UpdateDatePair(NextRoomDealKey, Clock.TrustedNow);

    public static void SetUltimateDeal()
    {
        DateEvents.UpdateDatePair(UltimateEndKey, Clock.TrustedNow.AddHours(FlashDealHours));
        Prefs.SetInt(UltimateBadgeKey, 1);
        CanvasManager.instance.ShowUltimateDeal();
    }

    public static void SetMoreGamesDeal()
    {
        DateEvents.UpdateDatePair("MoreGames_DealTime", Clock.TrustedNow.AddHours(FlashDealHours));
        Prefs.SetInt("ShowMoreGamesNotificationBadge", 1);
    }

    // On a Sunday the week runs to the next one.
    static void StartWeek(int variant)
    {
        Prefs.SetInt(WeeklyVariantKey, variant);
        Prefs.SetInt(WeeklyBadgeKey, 1);
        // DayOfWeek counts from Sunday as 0: a Wednesday is 3, so 4 days are added and the week
        // ends on Sunday at 10:00.
        NextDealTime = Clock.TrustedNow.Date.AddDays(7 - (int)Clock.TrustedNow.DayOfWeek).AddHours(10);
    }
}
