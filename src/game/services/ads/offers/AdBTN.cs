/*
 * Offers coins for a rewarded video through a button that stays blocked until an ad is ready.
 * Build hides the offer inside a place whose ShowWhenAdIsReady reveals it; being enabled starts
 * AwaitAd, which asks ZephAds every 0.3 seconds and then unblocks the button.
 */
namespace DadidiZudu;

/// <summary>The button that trades a video for coins. It cannot be used until a video is ready.</summary>
public sealed class AdBTN : Component
{
    public const int Coins = 25;
    static readonly Action Pay = () => DoggoTimmer.instance.GiveCoins(Coins);

    public required Node topBlocker;
    public required AnimatedButton animBTN;
    Routine? readiness;

    public static Node Build(float width)
    {
        // The click handler captures this variable, not its value, so the component can be
        // assigned after the button that it needs itself.
        AdBTN ad = null!;
        var button = Kit.Button("WatchAd", ShopTexts.Watch,
            () => ad.ClickAd(), Palette.Blue, width, 104, "Video");
        var blocker = Kit.Blocker().Sized(button.Size);
        var offer = new Node("AdButton", button, blocker).Hidden();
        ad = offer.Add(new AdBTN { topBlocker = blocker, animBTN = button.Require<AnimatedButton>() });
        return new Node("AdButtonPlace", offer).With(new ShowWhenAdIsReady { rewardObject = offer });
    }

    public void ClickAd() => ZephAds.instance.ShowRewardedVideo(e_TypeOfReward.premiumChest, Pay);

    protected override void OnEnable() => Restart(ref readiness, AwaitAd());

    IEnumerable<Wait> AwaitAd()
    {
        SetUsable(false);
        while (!ZephAds.instance.isAdReady) yield return Wait.Seconds(0.3f);
        SetUsable(true);
    }

    void SetUsable(bool usable)
    {
        animBTN.interactable = usable;
        topBlocker.SetActive(!usable);
    }
}
