/*
 * Drives the video-ad plugin through VideoAdBridge. OnCreate registers this node as the receiver
 * of messages and sends the pre-roll server details. A request shows an ad at once if one is
 * ready; otherwise it sends the details for its section and asks for ads, and the show follows
 * when the slot-loaded message arrives. Messages enter through Receive and are passed on to
 * onAdEvent after they are handled.
 */
namespace DadidiZudu;

public enum VideoAdServer { DEMO, PRODUCTION }

public delegate void AdEventDelegate(string? message);

/// <summary>Sets the video-ad plugin up, asks it for ads and hears its messages.</summary>
public sealed class VideoAdController : Component, IPluginListener
{
    public enum VideoAdType { PREROLL, LOADING }

    public VideoAdServer server;
    public string iOSProductionPrerollID = "", iOSProductionLoadingID = "";
    public string androidProductionPrerollID = "preroll", androidProductionLoadingID = "loading";
    public VideoAdBridge.KVPEntry[] KeyValuePairs = [];
    /// <summary>
    /// Called for every message, unknown ones included, after the controller has acted on it.
    /// </summary>
    public AdEventDelegate? onAdEvent;
    string va_preroll = "", va_loading = "";

    public static VideoAdController instance { get; private set; } = null!;

    static VideoAdSettings Servers => GameSettings.Current.VideoAds;

    public void RequestLoadingAd() => Request(Servers.VA_DEMO_SITE_SECTION_LOADING, va_loading);

    public void RequestPrerollAd() => Request(Servers.VA_DEMO_SITE_SECTION_PREROLL, va_preroll);

    public void SetProfileIDs() => (va_preroll, va_loading) = (androidProductionPrerollID, androidProductionLoadingID);

    /// <summary>
    /// Slot-loaded is the one message that causes an action. The other known ones are listed only
    /// to keep them from being logged as errors, so a new constant must be added here too.
    /// </summary>
    public void OnVideoAdMessage(string? msg)
    {
        Log.Info("VA: callback: " + msg);
        if (msg == VideoAdBridge.kSlotLoaded) VideoAdBridge.ShowAds();
        else if (msg is not (VideoAdBridge.kShowStarted or VideoAdBridge.kShowEnded or VideoAdBridge.kShowCompleted
            or VideoAdBridge.kRequestStarted or VideoAdBridge.kRequestEnded or VideoAdBridge.kRequestFailed
            or VideoAdBridge.kError))
            Log.Error("Unknown video ad callback: " + msg);
        onAdEvent?.Invoke(msg);
    }

    public void Receive(string method, string message)
    {
        // Matches the method name given to VideoAdBridge.Init in OnCreate; messages for other
        // methods are ignored.
        if (method == nameof(OnVideoAdMessage)) OnVideoAdMessage(message);
    }

    protected override void OnCreate()
    {
        instance ??= this;
        if (instance != this) Node.Destroy();
        // Has to precede SendServerInfo, which would otherwise send an empty production section.
        SetProfileIDs();
        VideoAdBridge.Init(Node.Name, nameof(OnVideoAdMessage), KeyValuePairs);
        SendServerInfo(Servers.VA_DEMO_SITE_SECTION_PREROLL, va_preroll);
    }

    void Request(string demoSection, string productionSection)
    {
        if (VideoAdBridge.IsReadyToPlayAds())
        {
            VideoAdBridge.ShowAds();
            return;
        }

        SendServerInfo(demoSection, productionSection);
        VideoAdBridge.RequestAds();
    }

    void SendServerInfo(string demoSection, string productionSection)
    {
        // Both section names are passed in and the server picks one: a loading ad asks for
        // "demo_loading" from DEMO and, with the default IDs, "loading" from PRODUCTION.
        var (address, network, profile, section, asset) = server == VideoAdServer.DEMO
            ? (Servers.VA_DEMO_URL, Servers.VA_DEMO_NETWORK_ID, Servers.VA_DEMO_PROFILE, demoSection, Servers.VA_DEMO_ASSET_ID)
            : (Servers.VA_PROD_URL, Servers.VA_PROD_NETWORK_ID, Servers.VA_PROD_PROFILE,
                productionSection, Servers.VA_PROD_ASSET_ID);
        VideoAdBridge.SetServerInfo(address, network, profile, section, asset, (int)Screen.Width, (int)Screen.Height);
    }
}
