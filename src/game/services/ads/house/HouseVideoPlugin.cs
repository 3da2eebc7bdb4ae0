/*
 * Plays house adverts behind the video-ad plugin interface and reports progress as messages to a
 * listener node found by name. The calls go in order: init names the listener, setServerInfo
 * decides whether a request can succeed, requestAds sets loaded after a short wait, and showAds
 * spends it on one video.
 */
namespace DadidiZudu;

/// <summary>Stands in for the video-ad plugin, with our own adverts. They are aimed at nobody, so targeting is dropped.</summary>
public sealed class HouseVideoPlugin(AdScreen screen) : Component, IVideoAdPlugin
{
    const float LoadSeconds = 0.2f;

    string listener = "", method = "";
    bool hasServer, loaded;

    public void init(string messageObject, string messageMethod) => (listener, method) = (messageObject, messageMethod);

    public void addKVP(string key, string value) { }

    public void removeKVP(string key) { }

    public void clearKVP() { }

    /// <summary>
    /// Only siteSection counts here: an empty one makes the next request end in kRequestFailed.
    /// </summary>
    public void setServerInfo(string serverURL, int networkID, string profile, string siteSection,
        string videoAssetID, int width, int height) =>
        hasServer = siteSection.Length > 0;

    public bool isReadyToPlayAds() => loaded;

    public void requestAds() => Run(Load());

    public void showAds() => Run(Show());

    protected override void OnCreate() => VideoAdBridge.plugin = this;

    IEnumerable<Wait> Load()
    {
        yield return Wait.Frame;
        Send(VideoAdBridge.kRequestStarted);
        yield return Wait.Seconds(LoadSeconds);
        loaded = hasServer;
        Send(loaded ? VideoAdBridge.kRequestEnded : VideoAdBridge.kRequestFailed);
        if (loaded) Send(VideoAdBridge.kSlotLoaded);
    }

    IEnumerable<Wait> Show()
    {
        yield return Wait.Frame;
        // A refused show leaves loaded as it was, so an advert that is ready can still be shown
        // later.
        if (!loaded || screen.IsShowing)
        {
            Send(VideoAdBridge.kError);
            yield break;
        }

        (loaded, Audio.Paused) = (false, true);
        // The callback restores the sound and sends kShowEnded however the advert ends;
        // kShowCompleted follows only if it was watched.
        screen.Play(watched =>
        {
            Audio.Paused = false;
            Send(VideoAdBridge.kShowEnded);
            if (watched) Send(VideoAdBridge.kShowCompleted);
        });
        Send(VideoAdBridge.kShowStarted);
    }

    /// <summary>
    /// The message is dropped quietly when no node has the listener's name or it holds no
    /// IPluginListener.
    /// </summary>
    void Send(string message) => Scenes.Root.Find(listener)?.Get<IPluginListener>()?.Receive(method, message);
}
