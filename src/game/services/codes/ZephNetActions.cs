using Zephmoor.NetPromo;

namespace DadidiZudu;

/// <summary>Sends claims. It outlives the safe's window, so that a slow answer is still paid.</summary>
public sealed class ZephNetActions : Component
{
    const string DeviceIdKey = "DeviceId";

    public static ZephNetActions? instance { get; private set; }

    // Made up at the first claim: it says nothing about the machine.
    static string DeviceId
    {
        get
        {
            if (Prefs.GetString(DeviceIdKey) == "") Prefs.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
            return Prefs.GetString(DeviceIdKey);
        }
    }

    public void CallPromoCode(string? promoCode)
    {
        if (!string.IsNullOrEmpty(promoCode)) Run(CallPromoCodeRutine(promoCode));
    }

    public IEnumerable<Wait> CallPromoCodeRutine(string key, string uuid = "")
    {
        Log.Info($"Claiming a code at {NetState.URL}");
        var claim = Web.PostForm(NetState.URL, new("uuid", uuid == "" ? DeviceId : uuid), new("reward", NetState.SlugKey(key)));
        yield return claim.Done;
        if (claim.Result is { } reply) NetState.SuccesfullCall(reply);
        else NetState.FailedCall(claim.Error);
    }

    protected override void OnCreate() => instance ??= this;
}
