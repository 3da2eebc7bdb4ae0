using DadidiZudu;

namespace Zephmoor.NetPromo;

public delegate void RewardSuccessEvent(Reward reward);
public delegate void RewardFailedEvent(string error);

/// <summary>The two ends of a claim. Neither the code nor the reply goes into the log.</summary>
public static class NetState
{
    public static string URL => GameSettings.Current.ClaimAddress;

    public static event RewardSuccessEvent? SuccesfullPromoEvent;
    public static event RewardFailedEvent? FailedPromoEvent;

    /// <summary>Lowered alike on every device: by a Turkish one's rules a capital I would become a dotless i.</summary>
    public static string SlugKey(string s) => s.ToLowerInvariant().Replace(" ", "");

    public static void SuccesfullCall(string response)
    {
        if (Reward.Parse(response) is not { } reward)
        {
            FailedCall("The reply is malformed.");
            return;
        }

        Log.Info($"WWW Succes: {reward.bundles.Count} bundles");
        SuccesfullPromoEvent?.Invoke(reward);
    }

    public static void FailedCall(string error)
    {
        Log.Info($"WWW Error: {error}");
        FailedPromoEvent?.Invoke(error);
    }
}
