namespace DadidiZudu;

/// <summary>Something that holds a bone or, one time in five, a coin.</summary>
public abstract class ArcadePrize : Component
{
    const int CoinsInHundred = 20;

    public required Node coin, bone;

    public bool isCoin { get; private set; }

    protected void DrawPrize()
    {
        isCoin = Chance.Range(0, 100) < CoinsInHundred;
        coin.SetActive(isCoin);
        bone.SetActive(!isCoin);
    }

    protected void HidePrize()
    {
        coin.SetActive(false);
        bone.SetActive(false);
    }

    protected void Pay()
    {
        var host = MinigameManager.instance;
        var paidAt = host.lastPay;
        if (isCoin) host.GiveCoin(1);
        else host.AddScore(1);
        Node.GetAbove<PrizeEffects>()?.Play(coin.Position, bone: !isCoin, coin: isCoin || host.lastPay > paidAt);
    }
}
