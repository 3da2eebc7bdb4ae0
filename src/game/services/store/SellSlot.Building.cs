/*
 * Builds the two looks of a slot, an upright card for a gem at a reduced price and a wide one for
 * the daily gift. Each method makes the face first, gives its parts to a new SellSlot, and then
 * wraps the face in a tappable node that calls OnTap. The stock given to OfferedOnce pairs a save
 * key with a function that gives a date.
 */
namespace DadidiZudu;

public sealed partial class SellSlot
{
    public static Node Sticker(string text) =>
        Kit.Card(124, 52, Palette.Coral, 26).Holding(Kit.Text(Words.Fixed(text), 110, 48, 34, color: Color.White));

    /// <summary>An upright card with one gem for that many coins.</summary>
    public static Node ForSale(string name, int price, SlotStock stock)
    {
        // The sticker shows the saving against this price: with a usual price of 250, a price of
        // 175 gives 100 * 75 / 250, or -30%. The usual price must be above zero and no lower than
        // the offer's.
        var usual = EconomyValues.GetPrice(Economy.rowIds.COINS_TO_GEMS);
        var face = Kit.Card(256, 280, lip: 12).Its(out Box card).Holding(
            Kit.Disc(160, default).At(0, 44).Its(out Box halo),
            Kit.Picture(null, 124, 124).At(0, 40).Its(out Image picture),
            Kit.Label(60, 70, 58).Outlined().At(58, -2).Its(out Label quantity),
            Kit.Card(216, 76, radius: 38).At(0, -84).Its(out Box tag).Holding(Kit.Label(190, 66).Outlined().Its(out Label cost)),
            Sticker($"-{100 * (usual - price) / usual}%").At(-70, 130).Turned(10));
        var slot = new SellSlot
        {
            ProductLabel = quantity, CostLabel = cost, button = card, PriceBg = tag, buyBG = halo, productImage = picture,
            costValue = price, costTextMaterial = cost.OwnLook,
        };
        return OfferedOnce.On(Kit.Tappable(name, slot.OnTap, face).With(slot), stock);
    }

    /// <summary>The wide card of the day's gift.</summary>
    public static Node Gift(IReadOnlyList<DailyRewardDay> days)
    {
        var face = Kit.Card(850, 180, lip: 12).Its(out Box card).Holding(
            Kit.Disc(150, default).At(-325, 0).Its(out Box halo),
            Kit.Picture(null, 130, 130).Its(out Image picture).Bobbing(8).At(-325, -4),
            Kit.Label(60, 70, 58).Outlined().At(-266, -42).Its(out Label quantity),
            Kit.Text(Game.rowIds.UI_GemDog_DailyReward, 310, 140, 50).At(-65, 0).As(out var title),
            Kit.Card(290, 110, radius: 36).At(252, 0).Its(out Box tag)
                .Holding(Kit.Label(256, 96, 52).Outlined().Its(out Label cost)));
        var slot = new SellSlot
        {
            ProductLabel = quantity, CostLabel = cost, button = card, PriceBg = tag, buyBG = halo, productImage = picture,
            costType = eCurrencyType.free, dailyRewardTitle = title, allDailyRewards = days,
        };
        // The date is a function so that midnight is worked out when it is asked for. A fixed
        // value would go stale if the game stayed open overnight.
        return OfferedOnce.On(Kit.Tappable("FreeGift", slot.OnTap, face).With(slot),
            new("DailyGift_TakenUntil", () => Clock.TrustedNow.Date.AddDays(1)));
    }
}
