/*
 * Assembles the windows that advertise other games and adds them to a scene's pop-ups. AddTo is
 * the way in: it adds the MoreGames pages if there are any, and the list, banners and interstitial
 * only when CrossPromotionState.URL is a web address. The private builders nest pictures, labels
 * and buttons in nodes and give the same objects to the ZephCross components that drive them.
 */
using Zephmoor.CrossPromotion;

namespace DadidiZudu;

/// <summary>Builds the views of our other games. What has no address in the settings is left out.</summary>
public static class CrossPromotion
{
    public const string OwnName = "DadidiZudu QX";

    const int Rows = 5;

    public static Words GetIt => ServiceTexts.Install;

    static Words Picks => ServiceTexts.Picks;

    public static void AddTo(GameScene scene)
    {
        var popUps = scene.PopUps;
        // Null marks a window that was not built; the badge below needs at least one of the two
        // and is handed both.
        Node? list = null, pages = MoreGames.Build();
        if (pages is not null) popUps.Add(pages);
        if (Device.IsWebAddress(CrossPromotionState.URL))
        {
            list = popUps.Add(ListWindow(popUps.Back));
            var actions = new ZephCrossActions { crossPromoBanners = popUps.Add(Banners(popUps.Back), PopUpRank.Detail) };
            scene.Systems.Add(new Node("CrossPromotion").With(actions).With(Interstitial(popUps)));
        }

        if (list is not null || pages is not null) MoreGamesBadge.AddTo(scene, list, pages);
    }

    static Node ListWindow(Action close)
    {
        var entries = new Node("Games", Enumerable.Range(0, Rows).Select(Entry)).At(0, 320)
            .With(Layout.Column(gap: 16, anchor: 0));
        // Both are made ahead of the window because each is used twice: the banner is framed and
        // given to the list, and the opener is a click handler as well as a component.
        var (banner, opener) = (new ZephCrossGameBanner(), new HideShowGO());
        return Kit.Window("GameList", 940, 1620, Game.rowIds.More_Games, close,
                Frame(840, 370, banner, Kit.Icon("Minigames", 200)).At(0, 530),
                entries,
                Kit.Button("OpenPicks", Picks, opener.ShowCrossPromo, Palette.Lilac, 620, icon: "Star").At(0, -690).With(opener))
            .At(0, -70).With(new ZephCrossList { items = [.. entries.All<ZephCrossGameEntry>()], banner = banner });
    }

    static Node Entry(int row)
    {
        var badge = Kit.Icon("StoreBadge", 64).Named("StoreBadge");
        badge.Add(new ImageSwapGoogleiOS { img = badge.Require<Image>(), google = Kit.IconSprite("StoreBadge") });
        // The entry holds the very components that are nested in the panel below, so setting its
        // game later reaches the icon, the label and the button.
        var entry = new ZephCrossGameEntry { storeIcon = new(), gameName = new(), installButton = new() };
        return Kit.Panel(840, 168).Named($"Game_{row}").Hidden().With(entry).Holding(
            Frame(132, 132, entry.storeIcon, Kit.Icon("Minigames", 84)).At(-334, 0),
            badge.At(-278, -46),
            Kit.Label(380, 150, align: TextAlign.Left).At(-55, 0).With(entry.gameName).With(new ZephCrossGameTextName()),
            Kit.Button("Install", GetIt, null, width: 240, height: 104).At(275, 6).With(entry.installButton));
    }

    static Node Banners(Action close)
    {
        List<Node> banners = [];
        // The promo comes first because its gameNames sets the number of banners and their clicks
        // report to it. The list it is given is still empty and is filled on the next line.
        var promo = new ZephCrossPromo { banners = banners, gameName = OwnName };
        banners.AddRange(promo.gameNames.Select((_, i) => Banner(i)));
        return Kit.Window("PromoBanners", 900, 1330, Picks, close,
            new Node("Banners", banners).At(0, 560).With(Layout.Column(gap: 30, anchor: 0))).At(0, -40).With(promo);

        Node Banner(int i)
        {
            var link = new GoToWeb();
            var face = Frame(790, 370, new WebPicture(), Kit.Label(700, 300, 64).With(new ZephCrossGameName()));
            // A tap opens the page and then reports the banner's index. The cast is needed because
            // a lambda has no type of its own to add to a delegate, and i is a parameter, so each
            // banner keeps its own number.
            return Kit.Tappable($"Banner_{i}", link.OpenWebPage + (Action)(() => promo.ClickBannerPromo(i)), face).Hidden()
                .With(link);
        }
    }

    static ZephCrossInterstatial Interstitial(PopUpManager popUps)
    {
        var (link, picture) = (new GoToWeb(), Kit.Picture(null, 920, 1420));
        var window = Kit.Window("Interstitial", 1000, 1680, null, popUps.Back,
            Kit.Panel(920, 1420).At(0, 90).With(new Mask(40)).Holding(Kit.Tappable("PromoPicture", null, picture)),
            Kit.Button("PromoInstall", GetIt, null, width: 560).At(0, -720));
        var interstitial = new ZephCrossInterstatial
        {
            background = picture, webPageBtn = window.Add(link), uiGO = popUps.Add(window.At(0, -60), PopUpRank.Prompt),
            gameName = OwnName, tutorialFinishedPrefsKey = "NewRoomTutorial",
        };
        // The picture and the install button were built with no action, since the interstitial did
        // not exist yet. The Close button must be left out, or closing the window would open the
        // page and count as a click on the promotion.
        foreach (var button in window.All<AnimatedButton>().Where(button => button.Node.Name != "Close"))
            button.onClick += link.OpenWebPage + (Action)interstitial.ClickPromo;
        return interstitial;
    }

    static Node Frame(float width, float height, WebPicture picture, Node standIn) =>
        Kit.Card(width, height, Palette.Glow, 34).Holding(new Node("Pane").Sized(width - 8, height - 8).With(new Mask(30))
            .Holding(picture.standIn = standIn, Kit.Picture(null, width - 8, height - 8).With(picture)));
}
