/*
 * Draws a coin or a bone for a subclass to show, hide and pay out. Pay goes by the last DrawPrize,
 * so a draw must come first. HidePrize leaves that draw standing, and may come before or after the
 * payment.
 */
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
        if (isCoin) MinigameManager.instance.GiveCoin(1);
        else MinigameManager.instance.AddScore(1);
    }
}
