namespace DadidiZudu;

// What a trip brings: a new item, or coins for one that the room has already.
public static partial class PetTravelController
{
    /// <summary>The level of a room whose items are all owned.</summary>
    public const int MaxRewardLevel = 4;

    const string StreakType = "STREAK_TYPE", StreakCount = "STREAK_COUNT", FirstWorldItem = "FirstPurchasedRoomObject";
    const int LastScriptedTrip = 6;

    public static readonly IReadOnlyList<int> ItemDropValues = [55, 40, 20, 35, 35, 100];
    public static readonly IReadOnlyList<int> GoldDropValues = [25, 30, 50, 40, 40, 0];
    public static readonly IReadOnlyList<int> IteamStreakLimit = [5, 4, 5, 5, 5, 10];
    public static readonly IReadOnlyList<int> GoldStreakLimit = [3, 4, 2, 5, 5, 1];

    /// <summary>The index into the tables above, by how full the room is.</summary>
    public static int RewardLevel => (ItemManager.GetUnlockedItems(Room).Count * 100 / ItemManager.RoomItemLimit[Room]) switch
    {
        < 5 => 5,
        < 20 => 0,
        < 50 => 1,
        < 85 => 2,
        < 100 => 3,
        _ => MaxRewardLevel,
    };

    // The home room's items come in order.
    static bool IsScripted => Room == 0 && TravelCount <= LastScriptedTrip;

    /// <summary>Draws and schedules a trip, whether or not one is under way.</summary>
    public static void SendPetToSteal()
    {
        var kind = GetRandomTheftType();
        SoundManager.Play(ActivePet.RandomBark());
        if (isCheating) kind = eTheftTypes.GenericItem;

        var isItem = kind == eTheftTypes.GenericItem;
        var limit = (isItem ? IteamStreakLimit : GoldStreakLimit)[RewardLevel];
        var streakTooLong = Prefs.GetInt(StreakType) == (int)kind && Prefs.GetInt(StreakCount) > limit;
        if (isItem != streakTooLong) ScheduleItemSteal();
        else ScheduleGold();
        if (streakTooLong) Prefs.SetInt(StreakCount, 0);
    }

    public static eTheftTypes GetRandomTheftType()
    {
        var level = RewardLevel;
        var happiness = Prefs.GetInt($"HappyLevelRoom_{Room}");
        var itemWeight = level == MaxRewardLevel ? 0 : (int)(ItemDropValues[level] * (happiness * 0.001f + 1));
        return Chance.Range(0, itemWeight + GoldDropValues[level]) < itemWeight ? eTheftTypes.GenericItem : eTheftTypes.Gold;
    }

    public static void ScheduleItemSteal()
    {
        var locked = ItemManager.GetLockedItems(Room);
        if (locked.Count == 0)
        {
            ScheduleGold();
            return;
        }

        WriteTrip(IsScripted ? TravelCount : ItemForFirstMoment() ?? Chance.Pick(locked));
        AskForRating(fromTrip: 13);
        AddToStreak(eTheftTypes.GenericItem);
        Analytics.Send("PetTravel", ("Room", Room), ("Type", "Item"));
    }

    public static void ScheduleGold()
    {
        var owned = ItemManager.GetUnlockedItems(Room);
        if (owned.Count == 0)
        {
            ScheduleItemSteal();
            return;
        }

        WriteTrip(IsScripted ? TravelCount : Chance.Pick(owned));
        AskForRating(fromTrip: 26);
        Analytics.Send("CatTravel", ("Room", Room), ("Type", "Gold"));
        AddToStreak(eTheftTypes.Gold);
    }

    public static void AddToStreak(eTheftTypes type)
    {
        if (Prefs.GetInt(StreakType) == (int)type)
        {
            Prefs.SetInt(StreakCount, Prefs.GetInt(StreakCount) + 1);
            return;
        }

        Prefs.SetInt(StreakType, (int)type);
        Prefs.DeleteKey(StreakCount);
    }

    static void AskForRating(int fromTrip)
    {
        if (Prefs.GetInt("Rated") != 1 && TravelCount >= fromTrip && DateEvents.GetDate("NextRateMoment") < Clock.DeviceNow)
            PopUpManager.instance.OpenRateMe();
    }

    // The first world bought sends at once for the one item of its first moment, owned or not. A room without moments
    // has no such item, and its draw is left as it is, with the key still unwritten.
    static int? ItemForFirstMoment()
    {
        if (Prefs.HasKey(FirstWorldItem) || RoomController.GetUnlockedRooms().Count != 2) return null;
        if (Moments.OfRoom?.MomentsData is not [{ ItemsID: [var item, ..] }, ..]) return null;
        Prefs.SetInt(FirstWorldItem, 0);
        return item;
    }
}
