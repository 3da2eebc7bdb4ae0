/*
 * Fills three banners with games to promote, leaving out the game it runs in. A new list or an
 * enabling leads to HandleGames, which picks three indices, hides banners without a usable link
 * and hands the rest to SetGame. An index of -1 stands for no game: Draw returns it when nothing
 * is free, and ElementAtOrDefault turns it into null. gameNames remembers what each banner shows,
 * for SetGame and for the click report.
 */
using Zephmoor.CrossPromotion;

namespace DadidiZudu;

/// <summary>
/// Three banners: the list's first game and two drawn at random, never this one. A banner with no game is hidden.
/// </summary>
public sealed class ZephCrossPromo : Component
{
    public const string NoNameLine = "ZephCrossInterstatial:: Add a Game Name!";

    public required IReadOnlyList<Node> banners;
    public required string gameName;
    public readonly string[] gameNames = ["", "", ""];

    public void HandleGames(List<ZephGame>? games)
    {
        if (games is null) return;
        // The list's first game leads unless it is this one; then another is drawn from the rest.
        var cantUse = games is [var first, ..] && first.name != gameName ? 0 : Draw(games, 1, games.Count);
        ZephGame?[] shown = [games.ElementAtOrDefault(cantUse), .. GetTwoRandomGames(cantUse, 1, games.Count, games)];
        foreach (var (i, game) in shown.Index())
        {
            banners[i].SetActive(Device.IsWebAddress(game?.StoreLink));
            if (banners[i].Active) SetGame(i, game!);
        }
    }

    /// <summary>A place for which no game is left stays null.</summary>
    public ZephGame?[] GetTwoRandomGames(int cantUse, int minItt, int maxItt, List<ZephGame> games)
    {
        // With games A, this one and C, A leads, C is the only free index and the third place
        // stays null.
        var first = Draw(games, minItt, maxItt, cantUse);
        return [games.ElementAtOrDefault(first), games.ElementAtOrDefault(Draw(games, minItt, maxItt, cantUse, first))];
    }

    public void SetGame(int bannerItt, ZephGame game)
    {
        var banner = banners[bannerItt];
        banner.Require<GoToWeb>().SetWebLink(game.StoreLink);
        banner.All<ZephCrossGameName>().First().game = game;
        Log.Info(game.crossPromo);

        // Another game's picture must not stand over this game's link.
        var picture = banner.All<WebPicture>().First();
        if (gameNames[bannerItt] != game.name) picture.Clear();
        // Does nothing while the path is unchanged, so enabling the banners again does not fetch
        // the same picture twice. It must follow Clear, which would drop the new download.
        picture.SetPicture(game.crossPromo);
        gameNames[bannerItt] = game.name;
    }

    public void ClickBannerPromo(int value) => Analytics.Send("Banner Promo Click", ("Game Name", gameNames[value]));

    protected override void OnCreate() => CrossPromotionState.SuccessGamesEvent += HandleGames;

    protected override void OnEnable()
    {
        if (gameName == "") Log.Error(NoNameLine);
        HandleGames(CrossPromotionState.games);
    }

    int Draw(List<ZephGame> games, int from, int to, params int[] taken)
    {
        // An empty list gives 0 - 1 places, and Range throws on a negative count, hence the Max.
        var free = Enumerable.Range(from, Math.Max(0, to - from)).Where(i => games[i].name != gameName).Except(taken).ToList();
        return free.Count > 0 ? Chance.Pick(free) : -1;
    }
}
