using DadidiZudu;

namespace Zephmoor.NetPromo;

public enum eRewardType { GEMS, COINS }

public sealed record RewardBundle(string reward_type, int quantity)
{
    public bool IsCoins => reward_type.ToUpperInvariant() == nameof(eRewardType.COINS);
}

/// <summary>The server's answer to a claim. It is no record, so that its token is never printed by accident.</summary>
public sealed class Reward
{
    public string slug = "", game = "", token = "", status = "", created = "", reply = "";
    public List<RewardBundle> bundles = [];

    public static Reward? Parse(string text) => WireJson.Read(text, json => new Reward
    {
        slug = json.Text("slug"), game = json.Text("game"), token = json.Text("token"), status = json.Text("status"),
        created = json.Text("created"), reply = json.Text("reply"),
        bundles = json.List("bundles", bundle => new RewardBundle(bundle.Text("reward_type"), bundle.Number("quantity"))) ?? [],
    });
}
