namespace DadidiZudu;

public sealed partial class BFDManager
{
    /// <summary>How many coins fly for a new item. The last of them settles the true amount.</summary>
    public int RewardToGive { get; private set; }

    public int GetRewardGold()
    {
        var amount = Chance.Range(0, 101) switch
        {
            < 5 => 1,
            < 40 => Chance.Range(1, 5),
            < 65 => Chance.Range(6, 10),
            < 85 => Chance.Range(11, 20),
            < 95 => Chance.Range(21, 45),
            _ => Chance.Range(1, 50),
        };
        var happiness = DogHappyness.instance.GetHappyness();
        return happiness >= 1 && Chance.Range(1, 100) <= happiness ? amount + Chance.Range(5, 25) : amount;
    }

    public void AddReward() => Payout.CreditCoins(1, eSoundClips.Coin_2);

    public void RewardCallback() => Payout.CreditOne(eCurrencyType.coin);

    /// <summary>Takes coins back when the amount is smaller than what has already landed.</summary>
    public void LastRewardCallBack()
    {
        Inventory.AddCoins(GetRewardGold() - (RewardToGive - 1));
        Pet.CoinPosition.SetActive(false);
    }
}
