/*
 * Implements the provider interface with an AdScreen and a HouseSurvey. A video goes to the
 * screen, whose callback OnVideoGone turns the result into events. The survey's closing is
 * reported and followed by an announcement, which leads ZephAds to request the credits earned.
 * Init must come first, or videos, the wall and credits all end in their failure events.
 */
namespace DadidiZudu;

/// <summary>Stands in for an ad network: the videos are our own adverts and the offer wall is our own survey.</summary>
public sealed class HouseAds : Component, IAdProvider
{
    public required AdScreen screen;
    public required HouseSurvey survey;
    bool initialised;

    public string PluginVersion => "house 1";
    public bool ClientSideCallbacks { get; set; }
    public bool IsRewardedVideoAvailable => initialised && !screen.IsShowing;

    public event Action? VideoOpened, VideoRewarded, VideoEnded, VideoClosed, VideoShowFailed;
    public event Action<bool>? VideoAvailabilityChanged, OfferWallAvailable;
    public event Action? OfferWallOpened, OfferWallClosed, OfferWallShowFailed, OfferWallCreditsFailed;
    public event Action<OfferWallCredit>? OfferWallCredited;

    public void Init(string appKey, AdUnit unit) => initialised = true;

    /// <summary>Our adverts suit every age.</summary>
    public void SetAge(int age) { }

    public void ValidateIntegration() =>
        Log.Info($"House ads: {Advert.All.Count} adverts, {(initialised ? "ready" : "not set up")}.");

    public void SetPaused(bool paused) => screen.Paused = paused;

    public void ShowRewardedVideo()
    {
        if (!IsRewardedVideoAvailable)
        {
            VideoShowFailed?.Invoke();
            return;
        }

        // The screen is already active when the events go out, so a listener that checks
        // availability gets false, in line with the event.
        screen.Play(OnVideoGone);
        VideoOpened?.Invoke();
        VideoAvailabilityChanged?.Invoke(false);
    }

    public void ShowOfferWall(string placement)
    {
        if (!initialised)
        {
            OfferWallShowFailed?.Invoke();
            return;
        }

        survey.Node.SetActive(true);
        OfferWallOpened?.Invoke();
    }

    public void RequestOfferWallCredits()
    {
        // TakeCredit marks the credits as reported, so it is called only when they can be passed
        // on; otherwise they stay for a later request.
        if (initialised && ClientSideCallbacks) OfferWallCredited?.Invoke(HouseSurvey.TakeCredit());
        else OfferWallCreditsFailed?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        survey.Closed += () =>
        {
            OfferWallClosed?.Invoke();
            AnnounceOfferWall();
        };
        AnnounceOfferWall();
    }

    /// <summary>
    /// The delay lets listeners subscribe in their own first frame. The flag is read when the timer
    /// fires, not when it is set.
    /// </summary>
    void AnnounceOfferWall() => After(0.1f, () => OfferWallAvailable?.Invoke(initialised));

    /// <summary>
    /// The screen is hidden by now. A watched advert raises three events and an abandoned one only
    /// VideoClosed, which is how ZephAds tells them apart.
    /// </summary>
    void OnVideoGone(bool watched)
    {
        if (watched)
        {
            VideoRewarded?.Invoke();
            VideoEnded?.Invoke();
        }

        VideoClosed?.Invoke();
        VideoAvailabilityChanged?.Invoke(true);
    }
}
