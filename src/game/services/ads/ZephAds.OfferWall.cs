/*
 * Carries an offer-wall reward from the provider to the player's gems. OnClickOfferWall opens the
 * wall and notes the visit; when the provider next announces the wall, its credits are requested
 * and OnCredited turns them into a saved debt and shows the panel. The panel's button calls
 * GiveGemsReward, which clears the debt and pays it. The debt and the visit live in Prefs, so
 * dismissing the panel loses nothing.
 */
namespace DadidiZudu;

public sealed partial class ZephAds
{
    const string ViewedKey = "offerwallView", UnpaidKey = "totalGemsRewarded";

    public required Node offerwallSucces;

    public int totalGemsRewarded { get; private set; }

    public static int UnpaidGems => Prefs.GetInt(UnpaidKey);

    public void OnClickOfferWall()
    {
        // The panel can be dismissed without its button; what it owed is offered again.
        if (UnpaidGems > 0)
        {
            offerwallSucces.SetActive(true);
            return;
        }

        Log.Info("--- Show Offerwall ---");
        Provider.ShowOfferWall("DefaultOfferWall");
        Prefs.SetInt(ViewedKey, 1);
    }

    /// <summary>
    /// Reads the debt from Prefs again because a later report of 0 credits may have overwritten the
    /// field. The debt is cleared before paying, so a second tap finds 0 and RewardGems returns at
    /// once.
    /// </summary>
    public void GiveGemsReward()
    {
        totalGemsRewarded = UnpaidGems;
        Prefs.SetInt(UnpaidKey, 0);
        RewardGems();
        offerwallSucces.SetActive(false);
        PopUpManager.instance.CountPopUpsOpen();
    }

    void ListenToOfferWall()
    {
        // Runs at every announcement, whatever its argument says; HouseAds makes one at start-up
        // and one after each closing of the survey.
        Provider.OfferWallAvailable += _ =>
        {
            Log.Info("OfferWallAvailable");
            Provider.RequestOfferWallCredits();
        };
        Provider.OfferWallCredited += OnCredited;
        Provider.OfferWallOpened += () => Log.Info("OfferWallOpened");
        Provider.OfferWallClosed += () => Log.Info("OfferWallClosed");
        Provider.OfferWallShowFailed += () => Log.Info("OfferWallShowFailed");
        Provider.OfferWallCreditsFailed += () => Log.Info("OfferWallCreditsFailed");
    }

    void OnCredited(OfferWallCredit credit)
    {
        Log.Info($"OfferWallCredited: credits {credit.Credits}, totalCredits {credit.TotalCredits}");
        totalGemsRewarded = credit.Credits;
        if (totalGemsRewarded > 0 && Prefs.GetInt(ViewedKey) == 1)
        {
            // Overwriting drops no older debt: the visit is noted only in OnClickOfferWall, which
            // turns back while something is unpaid.
            Prefs.SetInt(UnpaidKey, totalGemsRewarded);
            Prefs.SetInt(ViewedKey, 0);
            offerwallSucces.SetActive(true);
        }

        Log.Info($"{totalGemsRewarded}");
    }

    void RewardGems()
    {
        if (totalGemsRewarded <= 0) return;
        Log.Info((totalGemsRewarded > Payout.Ticks ? "More:" : "LESS:") + totalGemsRewarded);
        // Splits the total into single gems and a remainder. Were Payout.Ticks 10, a total of 25
        // would give 10 singles and a last 15, and a total of 5 would give 4 singles and a last 1.
        // The sum is right as long as Fly credits one gem for each of its ticks + 1 pieces but the
        // last.
        var (total, ticks) = (totalGemsRewarded, Math.Min(Payout.Ticks, totalGemsRewarded - 1));
        Payout.Fly(eCurrencyType.gem, ticks + 1, offerwallSucces.Position, AddSingleReward,
            last: () => TriggerGemsReward(total - ticks));
    }

    static void AddSingleReward() => Payout.CreditOne(eCurrencyType.gem);

    static void TriggerGemsReward(int value) => Inventory.AddGem(value);
}
