/*
 * Starts the download of the games list and shows the promo banners. On creation it fetches only
 * if no list is held and the flag allows it. The reply or the error then goes to
 * CrossPromotionState, from which the other classes get the list.
 */
namespace Zephmoor.CrossPromotion;

/// <summary>Downloads the list when there is no fresh one.</summary>
public sealed class ZephCrossActions : Component
{
    public bool downloadWhenEnabled = true;
    public required Node crossPromoBanners;

    /// <summary>Null when no list address is set.</summary>
    public static ZephCrossActions? instance { get; private set; }

    public void GetGames() => Run(Download());

    public void ShowCrossPromo()
    {
        crossPromoBanners.SetActive(true);
        Analytics.Send("Banner Promo Show");
    }

    public void Refresh() { }
    public void HandleGames(List<ZephGame>? games) { }

    protected override void OnCreate()
    {
        // The first one created keeps the instance; later ones leave it as it is.
        instance ??= this;
        if (CrossPromotionState.games is not null || !downloadWhenEnabled) return;
        Log.Info("Downloading the list of games");
        GetGames();
    }

    static IEnumerable<Wait> Download()
    {
        var list = Web.GetText(CrossPromotionState.URL);
        yield return list.Done;
        if (list.Result is { } reply) CrossPromotionState.SuccesfullCall(reply);
        else CrossPromotionState.FailedCall(list.Error);
    }
}
