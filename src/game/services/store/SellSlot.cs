/*
 * Handles one slot from drawing to payout, for paid goods and the free gift alike. DrawData
 * settles what the slot gives and costs, and OnTap relies on those values: it spends the cost,
 * pays out through CalLReward and then tells OnExchanged, or OnNoMoney if the spending fails. A
 * free slot also moves the streak on when tapped.
 */
namespace DadidiZudu;

/// <summary>One thing for sale, or the day's free gift.</summary>
public sealed partial class SellSlot : Component
{
    public required Label ProductLabel, CostLabel;
    public required Graphic button, PriceBg, buyBG;
    public required Image productImage;
    public Action<SellSlot>? OnExchanged, OnNoMoney;
    public Color DisabledBgColor = Palette.Mist, DisablredPriceBgColor = Color.Hex("#b9aabb");

    /// <summary>By <see cref="eCurrencyType"/>.</summary>
    public Color[] bgColors = [Palette.Orange, Color.Hex("#ffe1ef"), Palette.Blue, Palette.Green];

    /// <summary>Of a free slot, and of any other.</summary>
    public Color[] buylineColor = [Palette.Glow, Color.White.WithAlpha(0.65f)];

    /// <summary>How a price is written on a slot that is paid for.</summary>
    public TextLook? costTextMaterial;

    public Node? dailyRewardTitle;
    public eCurrencyType productType = eCurrencyType.gem, costType = eCurrencyType.coin;
    public int productValue = 1, costValue = 100;

    public int steps { get; private set; }

    bool IsFree => costType == eCurrencyType.free;

    public void OnTap()
    {
        if (costType is not (eCurrencyType.coin or eCurrencyType.gem or eCurrencyType.free)) return;
        // The count moves on, but productValue still holds what DrawData set for the day being
        // taken. The seventh gift of the first week therefore pays its 3 gems even though the
        // streak restarts here.
        if (IsFree) SetDailyReward(++DailyDay);
        if (!Inventory.Spend(costType, costValue))
        {
            OnNoMoney?.Invoke(this);
            return;
        }

        CalLReward();
        OnExchanged?.Invoke(this);
    }

    /// <summary>
    /// A paid slot sells one item and borrows the picture of day 0, which is a single gem because
    /// both reward tables begin with 1. Change those first entries and paid slots change their
    /// picture too.
    /// </summary>
    public void DrawData()
    {
        if (IsFree)
        {
            (productValue, costValue, productImage.Sprite) = (GetRewardQuantity(DailyDay), 0, GetRewardSprite(DailyDay));
            CostLabel.UpdateText(LanguageWizard.GetGameText(Game.rowIds.General_Free), 4);
        }
        else if (costType != eCurrencyType.fiat)
        {
            (productValue, productImage.Sprite) = (1, GetRewardSprite(0));
            (CostLabel.Font, CostLabel.OwnLook) = (LanguageWizard.MainFont, costTextMaterial);
            // The format groups thousands, so 1250 reads 1,250 in any language. It writes nothing
            // for 0, which the free branch avoids by showing a word.
            CostLabel.Text = FormattableString.Invariant($"{Inventory.GetEmojiCode(costType)}{costValue:###,###}");
        }

        ProductLabel.Text = $"{productValue}";
        (button.Color, PriceBg.Color, buyBG.Color) =
            (bgColors[(int)productType], bgColors[(int)costType], buylineColor[IsFree ? 0 : 1]);
        dailyRewardTitle?.SetActive(IsFree);
    }

    /// <summary>
    /// Only the colours change, and only for false; DrawData brings the usual ones back.
    /// </summary>
    public void SetInteractable(bool isInteractable)
    {
        if (!isInteractable) (button.Color, PriceBg.Color) = (DisabledBgColor, DisablredPriceBgColor);
    }

    public void CalLReward()
    {
        // Each step credits a single unit through AddStepReward, so a gift of 3 goes out as 3
        // steps.
        steps = productValue;
        Payout.Fly(productType, steps, productImage.Node.Position, AddStepReward, AddStepReward);
    }

    public void AddStepReward() => Payout.CreditOne(productType);

    public void ResetCostValue() { }

    // A streak beyond the week, which only a spoilt save holds, would have no gift to draw.
    protected override void OnCreate()
    {
        RestartFinishedStreak();
        DrawData();
    }

    protected override void OnEnable()
    {
        // This has to come before DailyDay is read as the argument below. A saved 7 would
        // otherwise be passed on as 7 and tick every tile, although the streak had just restarted.
        RestartFinishedStreak();
        SetDailyReward(DailyDay);
    }
}
