/*
 * Ad configuration as init-only data: ZephAds.ChooseAccount picks one of the two accounts at
 * start-up, and VideoAdController passes the demo or the production half of the video settings to
 * its plugin.
 */
namespace DadidiZudu;

public sealed partial record GameSettings
{
    public AdAccount MakerAds { get; init; } = new("e7a1f03c", "c5b2e91f");
    public AdAccount LicensorAds { get; init; } = new("7fe0a6b4", "b3c97e1a");
    public VideoAdSettings VideoAds { get; init; } = new();
}

public sealed record AdAccount(string AndroidKey, string OtherKey)
{
    /// <summary>
    /// The platform is asked at each call, so Android gets the first key and a desktop run, like
    /// any other platform, the second.
    /// </summary>
    public string AppKey() => OperatingSystem.IsAndroid() ? AndroidKey : OtherKey;
}

/// <summary>What the video-ad plugin is told about its two servers. The house plugin contacts neither.</summary>
public sealed record VideoAdSettings
{
    /// <summary>
    /// VideoAdBridge.Init sends a web request here only when it holds at least one character.
    /// </summary>
    public string LicensorAddress { get; init; } = "";
    public string VA_DEMO_URL { get; init; } = "";
    public int VA_DEMO_NETWORK_ID { get; init; } = 1;
    public string VA_DEMO_PROFILE { get; init; } = "demo";
    public string VA_DEMO_SITE_SECTION_PREROLL { get; init; } = "demo_preroll";
    public string VA_DEMO_SITE_SECTION_LOADING { get; init; } = "demo_loading";
    public string VA_DEMO_ASSET_ID { get; init; } = "demo_clip";
    public string VA_PROD_URL { get; init; } = "";
    public int VA_PROD_NETWORK_ID { get; init; } = 2;
    public string VA_PROD_PROFILE { get; init; } = "house";
    public string VA_PROD_ASSET_ID { get; init; } = "house_clip";
}
