/*
 * Builds the paged menu of games and turns its pages. Build makes a row for each game, and
 * OnEnable refreshes the rows' locks and shows the stored page, which is not reset on closing. The
 * arrows go through Turn, which changes the page and slides it in.
 */
namespace DadidiZudu;

/// <summary>The menu of games. It reopens on the page it was left on.</summary>
public sealed class MiniGameWondowManager : Component
{
    const float RowPitch = 234;

    public required List<MinigameButtonController> minigameButtons;
    public required Node pages, dots;

    int page;

    public static Node Build(Action<MinigameEntry> play, Action close)
    {
        Color[] colors = [Palette.Green, Palette.Orange, Palette.Blue, Palette.Coral, Palette.Lilac];
        // Centres the rows on the page: three games stand at 234, 0 and -234. Each row takes its
        // colour by index, so a page can hold five games at most.
        var pages = new Node("Pages", MinigameList.Pages.Select(games => new Node("Page", games.Select((game, row) =>
            MinigameButtonController.Build(game, colors[row], () => play(game))
                .At(0, ((games.Length - 1) / 2f - row) * RowPitch)))));
        var menu = new MiniGameWondowManager
        {
            minigameButtons = [.. pages.All<MinigameButtonController>()], pages = pages, dots = Kit.Dots(pages.Children.Count),
        };
        return Kit.Window("MinigameMenu", 940, 1480, Game.rowIds.UI_Album_MiniGames, close,
                pages.At(0, 60),
                Kit.ArrowButton("PreviousGames", left: true, () => menu.Turn(-1)).At(-350, -630),
                menu.dots.At(0, -630),
                Kit.ArrowButton("NextGames", left: false, () => menu.Turn(1)).At(350, -630))
            .At(0, -50).With(menu);
    }

    protected override void OnEnable()
    {
        foreach (var button in minigameButtons) button.Configure();
        ShowPage();
    }

    void Turn(int by)
    {
        page = Maths.Wrap(page + by, pages.Children.Count);
        ShowPage();
        // Stops a slide still running from an earlier tap, which would otherwise set X and Alpha
        // along with the new one.
        pages.KillTweens();
        pages.Tween(0.22f, t => (pages.X, pages.Alpha) = (by * 50 * (1 - t), t));
    }

    void ShowPage()
    {
        foreach (var (index, node) in pages.Children.Index()) node.SetActive(index == page);
        dots.ShowPage(page);
    }
}
