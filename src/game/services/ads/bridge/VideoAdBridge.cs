/*
 * Forwards each call to the current plugin and logs it first. Init has to come before the other
 * calls, since it tells the plugin which node and method to answer. The answers do not return
 * through here: the plugin sends one of the message constants to that node, where
 * VideoAdController compares it with them.
 */
namespace DadidiZudu;

/// <summary>The calls into the video-ad plugin. Rewarded videos do not come this way: see <see cref="ZephAds"/>.</summary>
public static class VideoAdBridge
{
    public const string kRequestStarted = "REQUEST_STARTED", kRequestEnded = "REQUEST_ENDED", kRequestFailed = "REQUEST_FAILED";
    public const string kShowStarted = "SHOW_STARTED", kSlotLoaded = "SLOT_LOADED", kShowEnded = "SHOW_ENDED";
    public const string kShowCompleted = "SHOW_COMPLETED", kError = "ERROR";

    /// <summary>
    /// Must be set before any other member is called, because each forwards to it without a null
    /// check.
    /// </summary>
    public static IVideoAdPlugin plugin { get; set; } = null!;

    /// <summary>
    /// The web request's result is not used. The pairs follow the plugin's own init, and an empty
    /// array adds none.
    /// </summary>
    public static void Init(string videoAdMessageObject, string videoAdMessageCallback, KVPEntry[] kvPairs)
    {
        if (GameSettings.Current.VideoAds.LicensorAddress is { Length: > 0 } site) Web.GetText(site);
        Logged("Init").init(videoAdMessageObject, videoAdMessageCallback);
        foreach (var pair in kvPairs) AddKVP(pair.key, pair.value);
    }

    public static void AddKVP(string key, string value) => Logged($"Adding kvp for {key}").addKVP(key, value);

    public static void RemoveKVP(string key) => Logged($"Removing kvp for {key}").removeKVP(key);

    public static void ClearKVP() => Logged("Clearing kvps").clearKVP();

    public static void SetServerInfo(string serverURL, int networkID, string profile,
        string siteSection, string videoAssetID, int width, int height) =>
        Logged($"Server info: {serverURL}, {networkID}, {profile}, {siteSection}, {videoAssetID}, {width}, {height}")
            .setServerInfo(serverURL, networkID, profile, siteSection, videoAssetID, width, height);

    public static void RequestAds() => Logged("Requesting ads").requestAds();

    public static void ShowAds() => Logged("Showing ads").showAds();

    public static bool IsReadyToPlayAds() => Logged("Asking whether ads are ready").isReadyToPlayAds();

    /// <summary>
    /// Returns the plugin so that each forwarder stays one expression. The line is written before
    /// the call, so it is in the log even if the plugin throws.
    /// </summary>
    static IVideoAdPlugin Logged(string line)
    {
        Log.Info(line);
        return plugin;
    }

    public sealed record KVPEntry(string key, string value);
}
