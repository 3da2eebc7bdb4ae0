/*
 * Spoils a sound save and checks that the game still plays. The theories expand families of keys
 * into single keys, lay one nonsensical value over them and hand the save to Play, which launches
 * it, visits the windows and makes two trips. Two tests go further: one looks at how huge texts
 * are cut, the other starts inside the tutorial and plays until a second room is owned.
 */
namespace DadidiZudu.Tests;

/// <summary>A save that opens, but whose values make no sense, still starts, shows every window and makes a trip.</summary>
public sealed class SpoiltSaveTests : GameTest
{
    /// <summary>
    /// Keys whose values are dates. They get their own list because they are spoilt with other
    /// nonsense than the rest.
    /// </summary>
    const string Dates = """
        FirstLogin SteallingRoom_# CatTimer_# LASTHAPPYTIME_# NEXTGOLDENCAT NextRateMoment ADANGEL ANIMALEVENT_DATE
        HouseSurvey_Next NEXTSHAREKEY GEMDOG_SPAWNDATE DailyReward_SPAWNDATE ACTUAL_DATE_FOR_REWARD
        GEMDOG_DealTime NewRoom_DealTime UltimateDeal_DealTime NextRoomDealTime GEMDOG_DealTime_Sold_#
        """;

    // Every other family of keys that the game reads, but for those that say how far the player is. A # is a room or a slot.
    const string Values = """
        gold gems fish SD DaysReturn SAVED_LANGUAGE MUSIC_LEVEL MUTED MUSICLOCK NOTIFLOCK CatPinBlocked Alert_# Rated
        ActiveDogAtRoom_# Room_#DOGID_1 Cat_# DOGCUSTOMNAME_#Room_1 DogBFDCatalog IsNewCat HappyLevelRoom_# MOOD_# HAPPYLEVEL_#
        Room_#Item_1 Trophy_# RoomSecret_# SecretGems_R1_S# Cat_#Mementos_0 FirstTimeInRoom_# OnPetTapped_#
        Wereable_#ID_0 CatHat_100# CatMask_100# CatNeck_100# CatShoes_100#
        ItemAtRoom_# StealingSecondsInRoom_# BellUsed STREAK_TYPE STREAK_COUNT FirstPurchasedRoomObject
        CatSlotUnlock_# CatSlotSkinID_# CatSlotRoomOrigin_# CatSlotListCount_# CatSlotTotalSeconds_#
        Cat_#CatSlotStealType_0 Cat_#CatSlotStealValue_0
        CurrentMomentInRoom_# LastMomentChangedInRoom_# MomentInRoom_1_momentId_# FirstMomentUnlocked
        DailyRewardUsed GEMDOG_COUNT ACTUAL_DAY_FOR_REWARD DAILY_DELTA_INDEX TotalDailyRewards FirstWeekReward FirstPurchase
        GemDogSpecialDeal RoomSpecialDeal RoomDealRoom
        ZMAdCount QXAdCount AdsFor offerwallView totalGemsRewarded HouseSurvey_Earned HouseSurvey_Reported
        ANIMALEVENT_TYPE ANIMALEVENT_STATUS ANIMALEVENT_TYPE_ROOM ActualAction_1-# CurrentWPoint_1-#
        DeviceId RewardPref ImgIntersitial WebLink LASTSHARETEAM SpawnShareCat SOCIAL_SHARE_ENABLED
        ZEPH_CROSS_PROMOTION_JSON_STRING ZEPH_CROSS_PROMOTION_LAST_UPDATED
        """;

    /// <summary>
    /// These are the names of the buttons in the menu, which Play taps one after the other.
    /// </summary>
    static readonly string[] Windows =
        ["OpenAlbum", "OpenItemLog", "OpenMoments", "OpenWorlds", "OpenStore", "OpenBoutique", "OpenSettings"];

    // Three rooms, with loot waiting in this one, a pet out in the next, and every offer running.
    static Save Sound => Keys("GEMDOG_DealTime NewRoom_DealTime UltimateDeal_DealTime")
        .Aggregate(Saves.AfterTutorial, (save, end) => save.WithDate(end, TimeSpan.FromHours(5)))
        .WithFlags(StoreUI.WeeklyBadgeKey, StoreUI.RoomBadgeKey, StoreUI.UltimateBadgeKey)
        .InRoom(2).OnTrip(2, TimeSpan.FromHours(1)).InRoom(1).OnTrip(1, TimeSpan.FromHours(-1), item: 9).WithPets(1, 1, 2);

    /// <summary>
    /// The values are objects so that the stored type varies too: whole numbers, a float and a
    /// text. Aggregate passes the save on from key to key, so all the keys are spoilt together.
    /// </summary>
    [Theory]
    [InlineData(9999)]
    [InlineData(-3)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(1e30f)]
    [InlineData("<b>twelve {0}")]
    public void EveryValueAtOnce(object nonsense) =>
        Play(Keys(Values).Aggregate(Sound, (save, key) => save.With(key, nonsense)));

    /// <summary>
    /// The last two are real dates at the ends of what DateTime can hold. Adding a day to the
    /// first, or taking one from the second, would throw.
    /// </summary>
    [Theory]
    [InlineData("the day after tomorrow")]
    [InlineData(20261224)]
    [InlineData("12/31/9999 23:59:59")]
    [InlineData("01/01/0001 00:00:01")]
    public void EveryDateAtOnce(object nonsense) =>
        Play(Keys(Dates).Aggregate(Sound, (save, key) => save.WithDate(key, TimeSpan.Zero).With(key, nonsense)));

    /// <summary>
    /// These families say how far the player is, so they are spoilt one row at a time, with the
    /// rest of the progress left sound. The last row stores the name of another key as its value.
    /// </summary>
    [Theory]
    [InlineData("LastRoom", 99)]
    [InlineData("LastRoom", 4)]
    [InlineData("TravelTimes", -7)]
    [InlineData("TravelTimes", "many")]
    [InlineData("TravelTimes", int.MaxValue)]
    [InlineData("IsStealingAtRoom_#", 2)]
    [InlineData("IsStealingAtRoom_#", -1)]
    [InlineData("Room_2", "mine")]
    [InlineData("Tutorial_Finished_Shed startTutorialQX NewRoomTutorial", "yes")]
    [InlineData("SavedTime_Key_#", 5)]
    [InlineData("SavedTime_Key_#", "Tutorial_Finished_Shed")]
    public void TheProgress(string family, object nonsense) =>
        Play(Keys(family).Aggregate(Sound, (save, key) => save.With(key, nonsense)));

    /// <summary>Ten megabytes under a name, the coins and a trip's date are shown and logged only as far as there is room.</summary>
    [Fact]
    public void HugeTexts()
    {
        var spoilt = Sound.With("DOGCUSTOMNAME_0Room_1", Huge).With("gold", Huge).With("SteallingRoom_1", Huge);
        game.Launch(spoilt);
        // The name is cut to 14 characters, in the middle of its second word.
        Assert.Equal("Mittens Mitten", LanguageWizard.GetCatName(0, 1));
        // Max throws on an empty sequence, so this also needs at least one line to have been
        // logged.
        Assert.InRange(game.Logged.Max(entry => entry.Line.Length), 1, 200);
        Play(spoilt);
    }

    /// <summary>
    /// Eight characters repeated 1,250,000 times make ten million.
    /// </summary>
    public static string Huge { get; } = string.Concat(Enumerable.Repeat("Mittens ", 1_250_000));

    [Theory]
    [InlineData(2, "TravelTimes", -1)]
    [InlineData(5, "gems", -8)]
    [InlineData(6, "gems", "eight")]
    [InlineData(6, "TravelTimes", 9999)]
    public void TheTutorialStillLeadsToAWorld(int trips, string key, object nonsense)
    {
        var way = new WayBack(game.Launch(Saves.InTutorial(trips).With(key, nonsense)));
        // The spoilt number can put the count of trips beyond ScopeTrip. The worlds window is then
        // opened from the menu before the newcomer plays on.
        if (Newcomer.Trips > TripGates.ScopeTrip) way.ToRoom().Tap("Menu").Tap("OpenWorlds");
        new Newcomer(game).PlayUntil(() => TripGates.HasSecondRoom);
    }

    /// <summary>
    /// A # becomes each room number from 0 up to TotalRooms - 1. A family without one yields the
    /// same key that many times, and Distinct leaves one: TravelTimes comes out once.
    /// </summary>
    static IEnumerable<string> Keys(string families) => families.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries)
        .SelectMany(family => Enumerable.Range(0, RoomController.TotalRooms).Select(id => family.Replace("#", $"{id}")))
        .Distinct();

    /// <summary>
    /// The shared run for a spoilt save. It needs room 1 to be owned and, for the first find, loot
    /// waiting there, as Sound provides.
    /// </summary>
    void Play(Save spoilt)
    {
        var way = new WayBack(game.Launch(spoilt));
        // A game that threw the save away and began afresh might pass the checks below, so this
        // one comes first.
        Assert.True(RoomController.IsRoomUnlocked(1), "The save was wiped.");
        // Whatever number is read from the save, the volume ends up between 0 and 1: 1e30 would
        // give 1.
        Assert.Equal(Maths.Clamp01(Prefs.GetFloat(SoundManager.VolumeKey)), Audio.MasterVolume);
        // A spoilt LastRoom can start the game elsewhere, but the waiting loot is in room 1.
        if (RoomController.CurrentRoomID != 1) RoomController.LoadRoom(1);
        // ToRoom comes first in each round because the window before is still open.
        foreach (var window in Windows) way.ToRoom().Tap("Menu").Tap(window).Wait(0.3f);
        way.ToRoom();
        PopUpManager.instance.roomUI.OpenOn(2);
        game.Wait(0.5f).Minimise(TimeSpan.FromSeconds(1));

        // The loot that was waiting, and then a trip that is drawn from the spoilt values.
        for (var trip = 0; trip < 2; trip++) way.Find().Until(() => !BFDManager.instance.IsRevealing);
        Assert.False(game.Sees("TooManyOut"));
        // Both numbers are among the nonsense above. Read as an item's id, they must not make that
        // item owned.
        Assert.False(ItemManager.IsItemUnlocked(9999, 1) || ItemManager.IsItemUnlocked(-3, 1));
    }
}
