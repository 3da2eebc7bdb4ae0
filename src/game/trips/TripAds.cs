namespace DadidiZudu;

/// <summary>The videos that a player may watch during a trip. With no provider, none is offered.</summary>
public static class TripAds
{
    public static bool HasProvider => false;

    public static bool IsReady => false;

    public static void ShowForRecall(Action reward) { }

    public static void ShowForCoins(Action reward) { }
}
