namespace DadidiZudu;

/// <summary>The build's settings and their defaults. The player's settings.json overrides them by name.</summary>
public sealed partial record GameSettings
{
    public static GameSettings Current { get; internal set; } = new();

    /// <summary>Turns on the cheats and the developer keys.</summary>
    public bool Developer { get; init; }

    /// <summary>The shop that this build is sold in, if any.</summary>
    public string AppStore { get; init; } = "";

    /// <summary>With an address left empty, its feature makes no request and shows no button.</summary>
    public string PrivacyPolicyAddress { get; init; } = "";

    /// <summary>Our two pages on social networks.</summary>
    public string LikeUsAddress { get; init; } = "";
    public string FollowUsAddress { get; init; } = "";
}
