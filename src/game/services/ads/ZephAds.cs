/*
 * Runs rewarded videos through whichever provider it is given. OnCreate picks the account and
 * initialises the provider, and OnFirstFrame subscribes to its events. ShowRewardedVideo stores
 * the callback and starts a video; from there the provider's events drive the state, and
 * OnRewarded and OnClosed together decide whether the callback runs. The impression counters in
 * Prefs link one start to the next, since they decide which account serves.
 */
namespace DadidiZudu;

/// <summary>The one way to a rewarded video. It shares the impressions between two accounts and pays each video once.</summary>
public sealed partial class ZephAds : Component
{
    public const string ZMAdsAmmountKey = "ZMAdCount", QXAdsAmmountKey = "QXAdCount";
    const string ServingKey = "AdsFor";
    const float MakersShare = 0.6f;
    const int ViewerAge = 12;

    public required IAdProvider Provider;
    public Action? EndCallback;
    public bool usingAdMediation = true;
    bool videoended, videoclosed;

    public static ZephAds instance { get; private set; } = null!;

    public bool isAdPlaying { get; private set; }
    public e_TypeOfReward reward { get; private set; }
    public bool isAdReady => usingAdMediation && Provider.IsRewardedVideoAvailable;

    public bool IsRewardedVideoReady() => true;

    /// <summary>The callback runs once the video has been watched to its end and is gone, or never.</summary>
    public void ShowRewardedVideo(e_TypeOfReward rwrd, Action? VideoEndCallback)
    {
        (reward, EndCallback) = (rwrd, VideoEndCallback);
        ShowAd();
    }

    public void ButtonReward(int argument) => ShowRewardedVideo((e_TypeOfReward)argument, null);

    public void VideoEnd()
    {
        isAdPlaying = false;
        EndCallback?.Invoke();
    }

    protected override void OnCreate()
    {
        Log.Info($"Ad provider: {Provider.PluginVersion}");
        instance ??= this;
        if (usingAdMediation) ChooseAccount();
        else Log.Warning("Ads are switched off.");
    }

    protected override void OnFirstFrame()
    {
        Provider.VideoOpened += OnOpened;
        Provider.VideoRewarded += OnRewarded;
        Provider.VideoEnded += OnClosed;
        Provider.VideoClosed += OnClosed;
        // A failed show only restores sound and state; the callback does not run.
        Provider.VideoShowFailed += () => Audio.Paused = isAdPlaying = false;
        ListenToOfferWall();
        Device.WentToBackground += () => Provider.SetPaused(true);
        Device.CameToForeground += () => Provider.SetPaused(false);
        Provider.ValidateIntegration();
    }

    void ChooseAccount()
    {
        Provider.ClientSideCallbacks = true;
        // With 3 and 2 impressions the share is 0.6, so "QX" serves; with 4 and 3 it is about
        // 0.57, so "ZM" does. Equal counts go to "ZM", which also covers the first start, where 0
        // / 0 gives NaN.
        var (makers, licensors) = (Prefs.GetInt(ZMAdsAmmountKey), Prefs.GetInt(QXAdsAmmountKey));
        var share = makers / ((float)makers + licensors);
        var (company, account, counter) = makers != licensors && share >= MakersShare
            ? ("QX", GameSettings.Current.LicensorAds, QXAdsAmmountKey)
            : ("ZM", GameSettings.Current.MakerAds, ZMAdsAmmountKey);
        Log.Info(FormattableString.Invariant($"{company} Ads: {makers}/{licensors}={share}"));
        Provider.Init(account.AppKey(), AdUnit.RewardedVideo);
        CanvasManager.instance.ShowDegubAdSignal(company);
        // Stores the name of the counter, not of the company, so that OnOpened can raise the right
        // one without choosing again.
        Prefs.SetString(ServingKey, counter);
        Provider.SetAge(ViewerAge);
    }

    void ShowAd()
    {
        // The flags are reset before the provider is called because it may raise events inside
        // that call. HouseAds reports a failed show that way, and setting isAdPlaying afterwards
        // would leave it stuck at true.
        if (!isAdReady || isAdPlaying) return;
        (isAdPlaying, videoended, videoclosed) = (true, false, false);
        Provider.ShowRewardedVideo();
    }

    /// <summary>
    /// An impression counts when the video opens, whether or not it is watched to the end.
    /// </summary>
    static void OnOpened()
    {
        Audio.Paused = true;
        var counter = Prefs.GetString(ServingKey, ZMAdsAmmountKey);
        Prefs.SetInt(counter, Prefs.GetInt(counter) + 1);
        Log.Info($"{counter}: {Prefs.GetInt(counter)}");
    }

    // The reward and the closing come in either order, and the closing twice: whichever completes the pair pays.
    void OnRewarded()
    {
        isAdPlaying = false;
        if (videoclosed && !videoended) EndCallback?.Invoke();
        videoended = true;
    }

    /// <summary>
    /// HouseAds raises rewarded, ended, closed for a watched video: the first sets videoended, the
    /// second pays here, and the third finds videoclosed set. A video left early raises only
    /// closed, so nothing is paid.
    /// </summary>
    void OnClosed()
    {
        (Audio.Paused, isAdPlaying) = (false, false);
        if (videoended && !videoclosed) EndCallback?.Invoke();
        videoclosed = true;
    }
}
