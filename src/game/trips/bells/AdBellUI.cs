namespace DadidiZudu;

/// <summary>The bell of a travel slot that is paid with a video.</summary>
public sealed class AdBellUI : Component
{
    public required UISlot slotParent;

    public void OnTap()
    {
        if (slotParent.locked) return;
        ZephAds.instance.ShowRewardedVideo(e_TypeOfReward.getCatBack, VideoRewardSuccess);
    }

    public void VideoRewardSuccess() => slotParent.BellCalledByAd();
}
