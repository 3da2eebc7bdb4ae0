namespace DadidiZudu;

/// <summary>The bell of a travel slot that is paid with a video.</summary>
public sealed class AdBellUI : Component
{
    public required UISlot slotParent;

    /// <summary>An empty slot has no pet to call, and opening one would take the loot of the room's own pet.</summary>
    public void OnTap()
    {
        if (slotParent.locked || !slotParent.HoldsPet) return;
        ZephAds.instance.ShowRewardedVideo(e_TypeOfReward.getCatBack, VideoRewardSuccess);
    }

    public void VideoRewardSuccess() => slotParent.BellCalledByAd();
}
