/*
 * Builds one day's tile for the gem calendar, whose check badge GemDogDailyReward switches on or
 * off through MarkClaimed each time it redraws.
 */
namespace DadidiZudu;

/// <summary>A day of the gem calendar.</summary>
public sealed class GemDogDailyItem : Component
{
    public required Node claimedSymbol;

    /// <summary>
    /// A day of one gem gets the smaller picture, 72 instead of 90.
    /// </summary>
    public static GemDogDailyItem Build(int day, int gems) =>
        Kit.Panel(116, 176, radius: 26).Named($"CalendarDay_{day}")
        .Holding(
            DailyRewardDay.Caption(day, 100, 44, 28).At(0, 56),
            Kit.Picture(SellSlot.GemsSprite(gems), 96, gems > 1 ? 90 : 72).At(0, -18),
            Kit.Card(54, 54, Palette.Green, 27).Named("Claimed").At(26, -62).As(out var claimed)
                .Holding(Kit.Icon("Check", 34)))
        .Add(new GemDogDailyItem { claimedSymbol = claimed });

    public void MarkClaimed(bool claimed) => claimedSymbol.SetActive(claimed);
}
