/*
 * Counts the gifts taken in the save and turns that count into a quantity, a picture and the ticks
 * on the day tiles. DailyDay is both the number taken and the index of the next gift, so it must
 * be below seven before a reward is looked up; RestartFinishedStreak sees to that.
 */
namespace DadidiZudu;

// The seven-day streak of the free slot.
public sealed partial class SellSlot
{
    public const int StreakDays = 7;
    const string StreakKey = "TotalDailyRewards", FirstWeekDoneKey = "FirstWeekReward";

    /// <summary>
    /// Indexed by day from 0, so each needs StreakDays entries. The first week gives 10 gems in
    /// all, later ones 8.
    /// </summary>
    public int[] FirstWeekRewards = [1, 2, 1, 1, 1, 1, 3], WeekRewards = [1, 1, 1, 1, 1, 1, 2];
    public IReadOnlyList<DailyRewardDay> allDailyRewards = [];
    public Sprite? singleGem = GemsSprite(1), twoGems = GemsSprite(2), thirdGems = GemsSprite(3),
        checkMark = Kit.IconSprite("Check");

    public int DailyDay { get => Math.Max(0, Prefs.GetInt(StreakKey)); private set => Prefs.SetInt(StreakKey, value); }

    public static Sprite? GemsSprite(int count) => Kit.IconSprite(count switch { 2 => "TwoGems", 3 => "ThreeGems", _ => "Gem" });

    /// <summary>
    /// Only the presence of the key counts, not its value. Day 1 gives 2 gems in the first week and
    /// 1 afterwards.
    /// </summary>
    public int GetRewardQuantity(int Day) => (Prefs.HasKey(FirstWeekDoneKey) ? WeekRewards : FirstWeekRewards)[Day];

    public Sprite? GetRewardSprite(int Day) => GetRewardQuantity(Day) switch { 2 => twoGems, 3 => thirdGems, _ => singleGem };

    /// <summary>Ticks off that many days.</summary>
    public void SetDailyReward(int value)
    {
        // After the seventh gift this sets DailyDay back to 0, but value is still 7, so all the
        // tiles stay ticked for now.
        RestartFinishedStreak();
        foreach (var (day, tile) in allDailyRewards.Index())
            tile.SetUsed(day >= value, day >= value ? GetRewardSprite(day) : checkMark);
    }

    void RestartFinishedStreak()
    {
        if (DailyDay < StreakDays) return;
        DailyDay = 0;
        Prefs.SetInt(FirstWeekDoneKey, 1);
    }
}
