/*
 * Loads a full-screen promo out of sight and shows it once it is ready. Begin draws a game from
 * the list and Refresh starts Download, while Begin waits and polls hasBeenLoaded. Download puts
 * up the new picture and then stores a copy with its link; if the picture can't be had,
 * LoadStoredCopy puts up the last stored pair instead. Show sets picture, link and flags together.
 * A scene load after the first second sets cancelLoad and calls the promo off.
 */
using Zephmoor.CrossPromotion;

namespace DadidiZudu;

/// <summary>
/// Shows one game full-screen, a few seconds after the start. Offline it shows the last one that it could download.
/// </summary>
public sealed class ZephCrossInterstatial : Component
{
    public const string PictureKey = "ImgIntersitial", LinkKey = "WebLink";

    /// <summary>
    /// 2 &lt;&lt; 20 is 2,097,152 base64 characters. They hold a PNG of 1,572,864 bytes, because
    /// base64 spends 4 characters on 3 bytes.
    /// </summary>
    const int MostDraws = 11, MostChecks = 51, LongestCopy = 2 << 20;

    public required Node background, uiGO;
    public required GoToWeb webPageBtn;
    public required string gameName;

    /// <summary>Nothing is shown while this preference is 0. "Skip" waives that.</summary>
    public required string tutorialFinishedPrefsKey;

    public float loadingTimeLogo = 2.1f;

    bool hasBeenLoaded, cancelLoad, usingMemory;
    ZephGame? _game;
    Routine? loading;

    Image _image => background.Require<Image>();

    public static void ClickCrossPromo(string gameName) => Analytics.Send("Cross Promo Click", ("Game Name", gameName));
    public static void ShowCrossPromo(string gameName) => Analytics.Send("Cross Promo Show", ("Game Name", gameName));

    public void ClickBanner(string value) => ClickCrossPromo(value);
    public void ClickPromo() => ClickCrossPromo(_game?.name ?? "");

    public void Refresh()
    {
        // A picture from memory is not downloaded again; the button then only gets the stored
        // link.
        if (_game is not null && !usingMemory) SetPicture(_game.intersitial);
        else webPageBtn.SetWebLink(Prefs.GetString(LinkKey));
    }

    /// <param name="isExternal">False when the path is a picture of our own.</param>
    public void SetPicture(string path, bool isExternal = true)
    {
        // The link travels with the download, so that the button gets the link of the game whose
        // picture was asked for.
        if (isExternal) Restart(ref loading, Download(path, _game?.StoreLink ?? ""));
        else _image.Sprite = Assets.Picture(path);
    }

    /// <summary>Null when no game asks to be shown.</summary>
    public ZephGame? Choose(List<ZephGame> games)
    {
        // A game with a cross_promotion of 2 or more is in both lists, one with 1 only in the
        // fallbacks.
        var (first, fallbacks) =
            (games.FindAll(game => game.cross_promotion > 1), games.FindAll(game => game.cross_promotion > 0));
        // The fallbacks also serve when the preferred list holds nothing but this very game.
        var among = first.Count == 0 || (first is [var only] && only.name == gameName) ? fallbacks : first;
        ZephGame? drawn = null;
        // Draws again while this game itself comes up. The limit keeps a list of only this game
        // from looping forever; the eleventh draw stands, whatever it is.
        for (var draws = 0; among.Count > 0 && draws < MostDraws && (drawn is null || drawn.name == gameName); draws++)
            drawn = Chance.Pick(among);
        return drawn;
    }

    protected override void OnFirstFrame() => Run(Begin());

    protected override void OnDisable() => Scenes.Loaded -= Cancel;

    static Snapshot? FromText(string base64) => Snapshot.Decode(Convert.FromBase64String(base64));

    // A server's picture may pack to many megabytes: the copy in the save is halved until it fits in two.
    static string ToText(Snapshot picture) => Convert.ToBase64String(picture.EncodePng()) is { Length: <= LongestCopy } text
        ? text
        : ToText(picture.Within(new Vector2(picture.Width, picture.Height) / 2));

    void Cancel() => cancelLoad = true;

    IEnumerable<Wait> Begin()
    {
        if (gameName == "") Log.Error(ZephCrossPromo.NoNameLine);
        if (tutorialFinishedPrefsKey == "") Log.Error("ZephCrossInterstatial:: The tutorial preference key is missing!");
        var games = CrossPromotionState.games;
        yield return Wait.Seconds(1);
        if (games is not null)
        {
            _game = Choose(games.FindAll(game => Device.IsWebAddress(game.StoreLink)));
            Refresh();
        }

        // Scene loads count from here on, so one within the first second does not cancel.
        Scenes.Loaded += Cancel;
        if (tutorialFinishedPrefsKey != "Skip" && Prefs.GetInt(tutorialFinishedPrefsKey) == 0) yield break;
        yield return Wait.Seconds(loadingTimeLogo);
        // 51 checks of 0.2 s give the picture about 10 more seconds.
        for (var failed = 0; !hasBeenLoaded && !cancelLoad && failed < MostChecks; failed++) yield return Wait.Seconds(0.2f);
        if (!hasBeenLoaded || cancelLoad) yield break;
        uiGO.SetActive(true);
        ShowCrossPromo(_game?.name ?? "");
    }

    // The stored picture and the stored link are only ever written together.
    IEnumerable<Wait> Download(string address, string link)
    {
        // Makes Begin wait for this picture and not settle for an earlier one.
        hasBeenLoaded = false;
        var download = Web.GetPicture(address, Screen.Size);
        yield return download.Done;
        if (download.Result is not { } picture)
        {
            Log.Info("No internet conection or couldn't download the image");
            yield return Wait.For(LoadStoredCopy());
            yield break;
        }

        // Comes before the copy, since encoding that may take several rounds of halving.
        Show(picture, link, fromMemory: false);
        var copy = Job.Start(() => ToText(picture));
        yield return copy.Done;
        // Without an encoded copy the older stored pair stays whole.
        if (copy.Result is null) yield break;
        // No yield parts the two writes, so a restart cannot leave a new picture with an old link.
        Prefs.SetString(PictureKey, copy.Result);
        Prefs.SetString(LinkKey, link);
    }

    IEnumerable<Wait> LoadStoredCopy()
    {
        var (stored, link) = (Prefs.GetString(PictureKey), Prefs.GetString(LinkKey));
        if (stored == "" || !Device.IsWebAddress(link)) yield break;
        var copy = Job.Start(() => FromText(stored));
        yield return copy.Done;
        if (copy.Result is null) yield break;
        // Looked up by link because only picture and link are stored. A game that is no longer
        // listed gives null, and its name is then reported as empty text.
        _game = CrossPromotionState.games?.Find(game => game.StoreLink == link);
        Show(copy.Result, link, fromMemory: true);
    }

    void Show(Snapshot picture, string link, bool fromMemory)
    {
        _image.Sprite = picture.Sprite;
        webPageBtn.SetWebLink(link);
        (hasBeenLoaded, usingMemory) = (true, fromMemory);
    }
}
