/*
 * Builds a window of pages, one for each usable link in the settings, and shows one page at a
 * time. Build makes the panel, its pages and its window, and the window's node then carries the
 * panel. OnEnable picks a random page at each opening, and the arrows step from there through
 * ChangeGame, which keeps page and lights on the same index.
 */
namespace DadidiZudu;

/// <summary>Fixed pages, one for each game that the settings name. It needs no server.</summary>
public sealed class MoreGames : Component
{
    const int MostPages = 8;

    public required IReadOnlyList<Node> games;
    public required Node lights;
    public int gameShowing;

    /// <summary>Null when there are no pages.</summary>
    public static Node? Build()
    {
        var links = GameSettings.Current.MoreGames.Where(game => Device.IsWebAddress(game?.Address)).Take(MostPages).ToList();
        if (links.Count == 0) return null;
        List<Node> pages = [];
        // The panel gets the page list while it is still empty, because each page's button needs
        // the panel. AddRange then fills that same list.
        var panel = new MoreGames { games = pages, lights = Kit.Dots(MostPages).At(0, -520) };
        pages.AddRange(links.Select(panel.Page));
        var window = Kit.Window("MoreGames", 900, 1180, Game.rowIds.More_Games, panel.Back, [.. pages, panel.lights]);
        if (pages.Count > 1)
            window.Holding(
                Kit.ArrowButton("PreviousGame", left: true, () => panel.ChangeGame(-1)).At(-335, -400),
                Kit.ArrowButton("NextGame", left: false, () => panel.ChangeGame(+1)).At(335, -400));
        return window.With(panel);
    }

    public void ChangeGame(int value)
    {
        // Wrapping joins the two ends, so with 3 pages a step back from 0 leads to 2. A step of 0
        // only shows the current page.
        gameShowing = Maths.Wrap(gameShowing + value, games.Count);
        foreach (var (i, page) in games.Index()) page.SetActive(i == gameShowing);
        lights.ShowPage(gameShowing);
    }

    public void Back() => PopUpManager.instance.Back();

    public void TapInGame(string value) => Analytics.Send("OpenGame", ("Game", value));

    protected override void OnEnable()
    {
        Prefs.SetInt("ShowMoreGamesNotificationBadge", 0);
        gameShowing = Chance.Range(0, games.Count);
        lights.ShowCount(games.Count);
        // Pages are built hidden, so without this call a first opening would show none.
        ChangeGame(0);
        Analytics.Send("MoreGamesOpen");
    }

    Node Page(GameLink game, int index)
    {
        var link = new GoToWeb { webpage = game.Address };
        // Index 6 takes background 1 again, and index 5 takes pose 1 again.
        var poster = new Node("Poster",
            Kit.Picture(Assets.Picture($"NewBG/BCKG_{index % 6 + 1}"), 780, 722).At(0, 130),
            Kit.Picture(PetPictures.Pose(index % 5 + 1, index, "cheer"), 480, 480).At(0, 90),
            Kit.Title(Words.Fixed(Markup.Literal(game.Name)), 700, Palette.Coral).At(0, -225));
        return new Node("GamePage", poster,
            Kit.Button("OpenGame", CrossPromotion.GetIt, link.OpenWebPage + (Action)(() => TapInGame(game.Name)), width: 440)
                .At(0, -400).With(link)).Hidden();
    }
}
