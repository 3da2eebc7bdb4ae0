namespace DadidiZudu;

public sealed partial record GameSettings
{
    /// <summary>The list of our other games, at the path /api/game/ of our server.</summary>
    public string GameListAddress { get; init; } = "";

    /// <summary>Where codes are claimed, at the path /api/claimV2/.</summary>
    public string ClaimAddress { get; init; } = "";

    /// <summary>This game's two store pages, for the rate prompt.</summary>
    public string AndroidStoreAddress { get; init; } = "";
    public string StoreAddress { get; init; } = "";

    /// <summary>The link that ends a shared text.</summary>
    public string InstallAddress { get; init; } = "";

    /// <summary>The page whose first visit is rewarded.</summary>
    public string RewardPageAddress { get; init; } = "";

    /// <summary>The fixed pages of the more-games panel.</summary>
    public IReadOnlyList<GameLink> MoreGames { get; init; } = [];

    public BuiltInCodes Codes { get; init; } = new();
}

public sealed record GameLink(string Name = "", string Address = "");

/// <summary>What can be typed into the safe to try out the store's offers. An empty code is switched off.</summary>
public sealed record BuiltInCodes
{
    public string RoomDealAtNoon { get; init; } = "WipeQuoTeZonE";
    public string NextDealSoon { get; init; } = "FetchBonusOffersX";
    public string RoomDealNow { get; init; } = "RenewHallOffer";
    public string UltimateDeal { get; init; } = "RestartGrandBundle";
    public string MoreGames { get; init; } = "RefreshOtherAppsTip";
    public string Video { get; init; } = "PlayZorbTv";
}
