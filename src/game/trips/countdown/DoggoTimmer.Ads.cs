/*
 * Runs the video offer that goes with the count-down. CountDown restarts ShowAd, which draws
 * adType after a short wait, and ClickAd later reads that field to choose the reward. Both rewards
 * end in HideAd, as does the pet's return.
 */
namespace DadidiZudu;

// While the pet is away, a banner offers a video for coins or, now and then, for the bell.
public sealed partial class DoggoTimmer
{
    const int CoinAd = 0, BellAd = 1, BellAdPercent = 16, AdCoins = 50, CoinsInFlight = 5;

    public required Node adsBanner, adTxt, coinsAd, bellAd, surveyAd;

    int adType;
    Routine? adsRoutine;

    public void ClickAd()
    {
        if (adType == BellAd) OnAdSForBell();
        else ZephAds.instance.ShowRewardedVideo(e_TypeOfReward.give50Coins, Give50Coins);
    }

    public void OnAdSForBell() => ZephAds.instance.ShowRewardedVideo(e_TypeOfReward.getCatBack, FreeBell);

    public void FreeBell()
    {
        ActivePet.instance.FreeBell();
        HideAd();
    }

    public void HideAd()
    {
        // Stopping the routine matters as much as hiding: a ShowAd still in its wait would bring
        // the banner up afterwards.
        adsRoutine?.Stop();
        adsBanner.SetActive(false);
    }

    public void Give50Coins() => GiveCoins(AdCoins);

    public void GiveCoins(int ammount)
    {
        // For 50 coins the closing callback adds 50 - (5 - 1) = 46, which leaves 4 to the single
        // credits. An amount under 4 would make it negative.
        Payout.Fly(eCurrencyType.coin, CoinsInFlight, Node.Position, AddSingleCoin,
            () => TriggerCoinsReward(ammount - (CoinsInFlight - 1)));
        HideAd();
    }

    public void TriggerCoinsReward(int value) => Inventory.AddCoins(value);

    public void AddSingleCoin() => Payout.CreditOne(eCurrencyType.coin);

    IEnumerable<Wait> ShowAd()
    {
        if (PetTravelController.TravelCount <= TripGates.ScopeTrip && !TripGates.HasSecondRoom) yield break;
        yield return Wait.Seconds(1.2f);
        adType = Chance.Range(0, 100) < BellAdPercent ? BellAd : CoinAd;
        coinsAd.SetActive(adType == CoinAd);
        bellAd.SetActive(adType == BellAd);
        surveyAd.SetActive(false);
        adTxt.SetActive(true);
        adsBanner.SetActive(true);
    }
}
