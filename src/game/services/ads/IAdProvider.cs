namespace DadidiZudu;

public enum AdUnit { RewardedVideo }

/// <summary>Whoever serves rewarded videos and the offer wall. Every event is raised on the main thread.</summary>
public interface IAdProvider
{
    string PluginVersion { get; }

    /// <summary>Offer-wall credits arrive as events only while this is on.</summary>
    bool ClientSideCallbacks { get; set; }

    bool IsRewardedVideoAvailable { get; }

    event Action? VideoOpened, VideoRewarded, VideoEnded, VideoClosed, VideoShowFailed;
    event Action<bool>? VideoAvailabilityChanged, OfferWallAvailable;
    event Action? OfferWallOpened, OfferWallClosed, OfferWallShowFailed, OfferWallCreditsFailed;
    event Action<OfferWallCredit>? OfferWallCredited;

    void Init(string appKey, AdUnit unit);
    void SetAge(int age);
    void ValidateIntegration();
    void SetPaused(bool paused);
    void ShowRewardedVideo();
    void ShowOfferWall(string placement);
    void RequestOfferWallCredits();
}

/// <param name="Credits">Earned since the last request.</param>
public readonly record struct OfferWallCredit(int Credits, int TotalCredits);
