namespace DadidiZudu;

/// <summary>A plugin that serves pre-roll and loading videos. It answers later, by messages to a named node.</summary>
public interface IVideoAdPlugin
{
    void init(string messageObject, string messageMethod);
    void addKVP(string key, string value);
    void removeKVP(string key);
    void clearKVP();
    void setServerInfo(string serverURL, int networkID, string profile, string siteSection,
        string videoAssetID, int width, int height);
    void requestAds();
    void showAds();
    bool isReadyToPlayAds();
}

/// <summary>A component that a plugin can reach by the name of its node.</summary>
public interface IPluginListener
{
    void Receive(string method, string message);
}
