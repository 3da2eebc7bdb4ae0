/*
 * Hands out the daily chest, either the normal one at once or the premium one after a rewarded
 * video. Both ways end in Open, which marks the shared flag as used and so closes both chests
 * until GemDogManager frees them again.
 */
namespace DadidiZudu;

/// <summary>The day's two chests, of which the player takes one.</summary>
public sealed class GemDogUI : Component
{
    public const int NormalCoins = 150, PremiumCoins = 250;

    public required Node stamp, dailyNotification;
    public required AnimatedButton premiumButton;

    public void GetNormalChest()
    {
        if (!GemDogManager.IsChestFree) return;
        // The upper bound is exclusive, so 0 and 1 win out of 0 to 999: two chances in a thousand
        // of one gem.
        Open(NormalCoins, gems: Chance.Range(0, 1000) <= 1 ? 1 : 0);
        PopUpManager.instance.Back();
    }

    public void GetPremiumChest()
    {
        if (GemDogManager.IsChestFree) ZephAds.instance.ShowRewardedVideo(e_TypeOfReward.premiumChest, PremiumChestReward);
    }

    public void PremiumChestReward()
    {
        // Rolls 0 to 20 win, which is 21 in 100, and the prize is then one or two gems.
        Open(PremiumCoins, gems: Chance.Range(0, 100) <= 20 ? Chance.Range(1, 3) : 0);
        Node.SetActive(false);
    }

    public void ResetReward() => Prefs.SetInt(GemDogManager.UsedKey, 0);

    public void OpenGamaStore(SellSlot? slot) => PopUpManager.instance.OpenPopUp(CanvasManager.instance.Store);

    /// <summary>Any news of the videos makes the button usable again; a tap with none ready shows nothing.</summary>
    public void AdIsReady(bool isReady) => premiumButton.interactable = true;

    protected override void OnEnable()
    {
        // Paired with the removal in OnDisable, so reopening the window does not stack up
        // handlers.
        ZephAds.instance.Provider.VideoAvailabilityChanged += AdIsReady;
        GemDogManager.instance.DrawGemDogTimer();
        stamp.SetActive(!GemDogManager.IsChestFree);
        SoundManager.Play(GemDogManager.IsChestFree ? eSoundClips.BFD_regalo_abierto : eSoundClips.Pop_Open);
        if (!ZephAds.instance.Provider.IsRewardedVideoAvailable) premiumButton.interactable = false;
    }

    protected override void OnDisable() => ZephAds.instance.Provider.VideoAvailabilityChanged -= AdIsReady;

    void Open(int coins, int gems)
    {
        // Marked before the payout starts, so a tap during the animation finds the chest already
        // used.
        Prefs.SetInt(GemDogManager.UsedKey, 1);
        dailyNotification.SetActive(false);
        Payout.Burst(eCurrencyType.coin, coins, Node.Position);
        // One gem flies whatever the amount, and the inventory grows only when the flight's last
        // callback runs.
        if (gems > 0) Payout.Fly(eCurrencyType.gem, 1, Node.Position, last: () => Inventory.AddGem(gems));
    }
}
