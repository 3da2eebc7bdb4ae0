namespace DadidiZudu;

/// <summary>A slot holds one piece for each period: a day for the gift, the offer's run for an offer.</summary>
/// <param name="key">The named date that keeps the end of the period in which the piece was last taken.</param>
public sealed class SlotStock(string key, Func<DateTime> periodEnd)
{
    public bool IsInStock => periodEnd() is var end && Clock.TrustedNow <= end && DateEvents.GetDate(key) < end;

    public void Take() => DateEvents.UpdateDatePair(key, periodEnd());
}

/// <summary>
/// How the store offers a slot: once for each period of its stock, laid out afresh each time, so that the day's gift is
/// that day's. While the piece is taken, the slot is greyed, says when there will be another, and cannot be tapped.
/// </summary>
public sealed class OfferedOnce(SellSlot slot, SlotStock stock, AnimatedButton button) : Component
{
    bool? drawnInStock;

    /// <summary>Makes the slot's tappable node one that is offered so.</summary>
    public static Node On(Node tappable, SlotStock stock)
    {
        var slot = tappable.Require<SellSlot>();
        var offered = tappable.Add(new OfferedOnce(slot, stock, tappable.Require<AnimatedButton>()));
        slot.OnExchanged += _ =>
        {
            stock.Take();
            offered.OnStep();
        };
        return tappable;
    }

    protected override void OnEnable()
    {
        drawnInStock = null;
        OnStep();
    }

    protected override void OnStep()
    {
        if (stock.IsInStock == drawnInStock) return;
        drawnInStock = button.interactable = stock.IsInStock;
        slot.productImage.Node.Alpha = stock.IsInStock ? 1 : 0.4f;
        if (stock.IsInStock)
        {
            slot.DrawData();
            return;
        }

        slot.SetInteractable(false);
        slot.CostLabel.UpdateText(slot.costType == eCurrencyType.free
            ? LanguageWizard.GetText(ShopTexts.Tomorrow)
            : LanguageWizard.GetGameText(Game.rowIds.General_OutOfStock));
    }
}
