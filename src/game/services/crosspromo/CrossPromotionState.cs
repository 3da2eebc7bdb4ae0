using System.Globalization;
using DadidiZudu;

namespace Zephmoor.CrossPromotion;

public delegate void CrossPromotionSuccessEvent(List<ZephGame>? games);
public delegate void CrossPromotionFailedEvent(string error);

/// <summary>The list of our other games, kept for a day.</summary>
public static class CrossPromotionState
{
    public const string JSON_STRING_KEY = "ZEPH_CROSS_PROMOTION_JSON_STRING";
    public const string LAST_UPDATED_KEY = "ZEPH_CROSS_PROMOTION_LAST_UPDATED";
    public const string DATE_FORMAT = "yyyy-MM-dd HH:mm";

    static DateTime? _lasUpdated;
    static List<ZephGame>? _games;

    public static string URL => GameSettings.Current.GameListAddress;

    public static event CrossPromotionSuccessEvent? SuccessGamesEvent;
    public static event CrossPromotionFailedEvent? FailedGameEvent;

    public static DateTime? lastUpdated
    {
        get => _lasUpdated ??= DateTime.TryParseExact(Prefs.GetString(LAST_UPDATED_KEY), DATE_FORMAT,
            CultureInfo.InvariantCulture, DateTimeStyles.None, out var stored) ? stored : null;
        set
        {
            _lasUpdated = value;
            if (value?.ToString(DATE_FORMAT, CultureInfo.InvariantCulture) is not { } text) return;
            Prefs.SetString(LAST_UPDATED_KEY, text);
            Log.Info($"Last updated: {text}");
        }
    }

    /// <summary>Null when there is none younger than a day. Every read is logged, so do not poll it.</summary>
    public static List<ZephGame>? games
    {
        get
        {
            var stored = Prefs.GetString(JSON_STRING_KEY);
            Log.Info("Json:");
            Log.Info(stored);
            Log.Info($"Last updated: {lastUpdated}");
            var fresh = lastUpdated is { } time && (Clock.DeviceNow - time).TotalDays <= 1;
            return fresh ? _games ??= ZephGames.Parse(stored)?.games : null;
        }
        set => _games = value;
    }

    /// <summary>The reply is kept as it came. One that holds no list is dated too, and reads as none.</summary>
    public static void SuccesfullCall(string response)
    {
        Log.Info($"WWW Succes: {response}");
        Prefs.SetString(JSON_STRING_KEY, response);
        lastUpdated = Clock.DeviceNow;
        if (ZephGames.Parse(response)?.games is not { } list) return;
        games = list;
        SuccessGamesEvent?.Invoke(games);
    }

    public static void FailedCall(string error)
    {
        Log.Info($"WWW Error: {error}");
        FailedGameEvent?.Invoke(error);
    }
}
