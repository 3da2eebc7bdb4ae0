/*
 * Runs one routine for as long as the node is enabled: a blank wait, a short look at the full row,
 * then one turn of the dial for each coin that goes.
 */
namespace DadidiZudu;

/// <summary>A dial that runs down again and again. Each time a coin goes, until one is left.</summary>
public sealed class ShareTimer : Component
{
    public required Image timerFill;
    public required IReadOnlyList<Node> coins;
    public float timerLength = 3, waitBeforeStarting = 3;

    protected override void OnEnable() => Run(CountDown());

    protected override void OnDisable() => StopRoutines();

    /// <summary>
    /// With five coins and the default times this is 3 s blank, 0.5 s full, then four turns of 3 s
    /// for counts 5 to 2, ending on one coin and an empty dial. A timerLength of 0 skips the inner
    /// loop, so nothing is divided by it.
    /// </summary>
    IEnumerable<Wait> CountDown()
    {
        if (waitBeforeStarting > 0)
        {
            Show(0, fill: 0);
            yield return Wait.Seconds(waitBeforeStarting);
        }

        Show(coins.Count, fill: 1);
        yield return Wait.Seconds(0.5f);
        for (var count = coins.Count; count > 1; count--)
            for (var remaining = timerLength; remaining > 0; remaining -= Clock.Delta)
            {
                Show(count, remaining / timerLength);
                yield return Wait.Frame;
            }

        Show(1, fill: 0);
    }

    void Show(int count, float fill)
    {
        timerFill.FillAmount = fill;
        for (var i = 0; i < coins.Count; i++) coins[i].SetActive(i < count);
    }
}
