using static DadidiZudu.ZephSaveNames;

namespace DadidiZudu;

public delegate void InventoryEvent(int newValue);

/// <summary>
/// The wallet. Its balances are 0 until the first credit or <see cref="UpdateData"/> loads them. Fish is never saved.
/// </summary>
public static class Inventory
{
    static bool dataLoaded;

    public static int GoldCount { get; private set; }
    public static int GemCount { get; private set; }
    public static int FishCount { get; private set; }

    public static event InventoryEvent? CoinCountChanged, GemCountChanged, FishCountChanged;

    public static void LoadSavedData()
    {
        GoldCount = Balance(ZephSave.GetInt(IntKeys.gold));
        GemCount = Balance(ZephSave.GetInt(IntKeys.gems));
        FishCount = Balance(ZephSave.GetInt(IntKeys.fish));
        GemCountChanged?.Invoke(GemCount);
        CoinCountChanged?.Invoke(GoldCount);
        dataLoaded = true;
    }

    public static void UpdateData()
    {
        LoadOnce();
        GemCountChanged?.Invoke(GemCount);
        CoinCountChanged?.Invoke(GoldCount);
        FishCountChanged?.Invoke(FishCount);
    }

    public static void AddCoins(int Ammount)
    {
        LoadOnce();
        GoldCount = Balance((long)GoldCount + Ammount);
        SaveData();
        CoinCountChanged?.Invoke(GoldCount);
    }

    public static void AddGem(int Ammount)
    {
        LoadOnce();
        GemCount = Balance((long)GemCount + Ammount);
        SaveData();
        GemCountChanged?.Invoke(GemCount);
    }

    public static void AddFish(int Ammount)
    {
        LoadOnce();
        FishCount = Balance((long)FishCount + Ammount);
        SaveData();
        FishCountChanged?.Invoke(FishCount);
    }

    public static int GetCoinCount() => GoldCount;
    public static int GetGemCount() => GemCount;

    public static bool CanUseCoins(int Price) => GoldCount >= Price;
    public static bool CanUseGems(int Price) => GemCount >= Price;
    public static bool CanuseFish(int Price) => FishCount >= Price;

    public static bool PurchaseWithCoins(int Price) =>
        CanUseCoins(Price) && Paid(CoinCountChanged, GoldCount = Balance((long)GoldCount - Price));

    public static bool PurchaseWithGems(int Price) =>
        CanUseGems(Price) && Paid(GemCountChanged, GemCount = Balance((long)GemCount - Price));

    public static bool PurchaseWithFish(int Price) =>
        CanuseFish(Price) && Paid(FishCountChanged, FishCount = Balance((long)FishCount - Price));

    public static bool CanSpend(eCurrencyType type, int Price) => type switch
    {
        eCurrencyType.coin => CanUseCoins(Price),
        eCurrencyType.gem => CanUseGems(Price),
        _ => false,
    };

    public static bool Spend(eCurrencyType type, int Price) => type switch
    {
        eCurrencyType.coin => PurchaseWithCoins(Price),
        eCurrencyType.gem => PurchaseWithGems(Price),
        _ => type == eCurrencyType.free,
    };

    /// <summary>The inline picture that labels a price.</summary>
    public static string GetEmojiCode(eCurrencyType type) => type == eCurrencyType.coin ? "<sprite=29>" : "<sprite=26>";

    /// <summary>An amount followed by its currency's icon, for a label.</summary>
    public static string PriceText(int amount, eCurrencyType type) => amount + GetEmojiCode(type);

    /// <summary>The bell costs the same whatever time is left.</summary>
    public static int GetBellPrice(float time) => EconomyValues.GetPrice(Economy.rowIds.BELL_MAXPRICE);

    /// <summary>Whether the bell can be paid for. It takes nothing.</summary>
    public static bool PurchaseBell(float time) => CanUseCoins(GetBellPrice(time));

    /// <summary>Pays coins that fly from a world position to the counter. Each is credited as it arrives.</summary>
    public static void SpawnReward(int Ammount, Vector2 SpawnPosition,
        Action? EndRewardCallback = null, Action? IntervalCallback = null) =>
        Payout.Fly(eCurrencyType.coin, Ammount, SpawnPosition,
            each: () => CoinArrived(IntervalCallback), last: () => CoinArrived(EndRewardCallback));

    static void CoinArrived(Action? then)
    {
        Payout.CreditCoins(1, eSoundClips.Coin_1);
        then?.Invoke();
    }

    // A balance past what an int holds would turn negative. One below 0 comes only from a spoilt save, and would leave the
    // tutorial's gems short of the first world.
    static int Balance(long amount) => (int)Math.Clamp(amount, 0, int.MaxValue);

    static bool Paid(InventoryEvent? changed, int balance)
    {
        changed?.Invoke(balance);
        SaveData();
        return true;
    }

    static void LoadOnce()
    {
        if (!dataLoaded) LoadSavedData();
    }

    static void SaveData()
    {
        if (!dataLoaded) return;
        ZephSave.SetInt(IntKeys.gold, GoldCount);
        ZephSave.SetInt(IntKeys.gems, GemCount);
    }
}
