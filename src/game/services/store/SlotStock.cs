namespace DadidiZudu;

/// <summary>A slot holds one piece for each period: a day for the gift, the offer's run for an offer.</summary>
/// <param name="key">The named date that keeps the end of the period in which the piece was last taken.</param>
public sealed class SlotStock(string key, Func<DateTime> periodEnd)
{
    public bool IsInStock => periodEnd() is var end && Clock.TrustedNow <= end && DateEvents.GetDate(key) < end;

    public void Take() => DateEvents.UpdateDatePair(key, periodEnd());
}
