/*
 * Assembles the store window's node tree, registers it and the related offer windows as pop-ups,
 * and creates the StoreUI that runs them. AddTo is the entry point: it builds the pages inside a
 * draggable strip, then hands the nodes that change later (weekly offers, dots, marker, countdown,
 * badge) to StoreUI. The exchange buttons call back into that StoreUI, which exists only at the
 * end of AddTo. The remaining methods each build one section of a page.
 */
namespace DadidiZudu;

/// <summary>Builds the store: the day's gifts, the weekly offer and the exchange, on three pages under an awning.</summary>
public static class StoreWindow
{
    /// <summary>
    /// WeeklyPage is both the page's index and the number of steps to it from page 0.
    /// </summary>
    const int Pages = 3, WeeklyPage = 1;
    const float PageWidth = 952, DotPitch = 50;

    public static void AddTo(GameScene scene)
    {
        var (hub, popUps) = (scene.Hub, scene.PopUps);
        // The exchange buttons' lambdas capture this variable and not its present value, so they
        // see the StoreUI assigned at the end. They must not run before that.
        StoreUI store = null!;
        // ToArray matters: the same nodes go into the tree and to StoreUI, while a lazy query
        // would build new ones at each enumeration. All start hidden, and StoreUI.SetDeal shows
        // the current variant.
        var weekly = Deal.Weekly.Select(deal => deal.Build(StoreUI.WeeklyEndKey).Hidden()).ToArray();
        var dots = Enumerable.Range(0, Pages)
            .Select(i => Kit.Disc(28, Palette.Wood.WithAlpha(0.35f)).At((i - 1) * DotPitch, 0)).ToArray();
        // Built once here because both the button in OtherOffers and the pop-up registration below
        // need the same node.
        var ultimate = DealWindows.Ultimate(popUps.Back);
        // Pages must stay direct children of this node, and this node a direct child of
        // "StorePages": StorePage compares its position with its grandparent's to tell that it is
        // in view.
        var content = new Node("Pages",
            Page(0, GiftPage()),
            Page(WeeklyPage,
                new Node("OpenDoors", weekly).At(0, 150).As(out var openDoors),
                Kit.Panel(860, 820, Palette.Wood).Named("ClosedDoors").At(0, 150).As(out var closedDoors),
                Kit.Badge().At(410, 540).As(out var isNew),
                Kit.Label(840, 64, color: Palette.Coral).Named("WeeklyDealEnds").At(0, -308).Its(out Label ends),
                Kit.Text(Game.rowIds.UI_Shop_NewDealsSunday, 840, 54, 36).At(0, -366).Hidden().As(out var note),
                OtherOffers(hub, ultimate).At(0, -485)),
            Page(2,
                Exchange("CoinsToGems", toGems: true,
                    caller => store.TransformCoinsToGems(caller)).At(0, 285),
                Exchange("GemsToCoins", toGems: false,
                    caller => store.TransformGemsToCoins(caller)).At(0, -285)));
        // The strip moves left to show later pages. Page 2 lies at 2 × 952, so the strip's range
        // runs from -1904 to 0; MinX follows Pages by itself.
        var dragger = new UIDragger
        {
            DragTarget = content, DeltaLimit = PageWidth, Looped = false, MinX = -PageWidth * (Pages - 1), MaxX = 0,
        };
        // The mask has the width of one page, which keeps the neighbouring pages out of sight.
        var window = Kit.Window("Store", 960, 1500, Game.rowIds.UI_Album_Shop, popUps.Back,
            new Node("StorePages", content).At(0, -5).Sized(PageWidth, 1150).With(new Mask()).With(new TapArea()).With(dragger),
            new Node("Dots", dots).At(0, -655).Holding(Kit.Disc(36, Palette.Teal).At(-DotPitch, 0).As(out var marker)),
            Pager.Arrows(Turn, apart: 730).At(0, -650),
            Kit.Art("UI/Store/Awning").At(0, 750));

        // In front of any window whose price the player could not meet.
        hub.Store = popUps.Add(window.At(0, -70), PopUpRank.Prompt);
        hub.specialDealPopUp = popUps.Add(DealWindows.Room(popUps.Back), PopUpRank.Prompt);
        DealWindows.AddBadges(scene, popUps.Add(ultimate, PopUpRank.Prompt), () =>
        {
            hub.EnableStore();
            // TurnPages takes a relative step, so the strip is reset first; one step from page 0
            // then reaches the weekly page.
            dragger.ResetContent();
            dragger.TurnPages(WeeklyPage);
        });
        // StoreUI sits under Systems and not inside the window, so that the offers' clocks do not
        // depend on the window being open.
        store = scene.Systems.Add(new Node("StoreUI")).Add(new StoreUI
        {
            StoreWindow = window, PageSelector = marker, PageCircles = dots, specialDeals = weekly, TimeLeftLabel = ends,
            openDoors = openDoors, closedDoors = closedDoors, androidPop = note, specialDealNotification = isNew,
        });

        // From either end the arrows go round to the other.
        void Turn(int step) => dragger.TurnPages(StorePage.mainPage + step is < 0 or >= Pages ? -step * (Pages - 1) : step);
    }

    /// <summary>
    /// The index sets both the place in the strip and the number that StorePage reports; the two
    /// must agree for the dots and arrows to follow.
    /// </summary>
    static Node Page(int index, params Node[] content) =>
        new Node($"Page_{index}", content).At(index * PageWidth, 0).With(new StorePage { CurrentPage = index });

    static Node[] GiftPage()
    {
        const float Pitch = 218, Width = 204;
        // Days fill rows of four: day 0 is at x -327 and y 365, day 3 at x 327, and day 4 starts
        // the second row at x -327 and y 153. The last day is 422 wide and centred at 218,
        // covering the columns at 109 and 327 of the second row. That leaves room for two ordinary
        // days beside it, so a streak of seven fits; another length needs a new layout.
        var days = Enumerable.Range(0, SellSlot.StreakDays).Select(day => day < SellSlot.StreakDays - 1
            ? DailyRewardDay.Build(day, Width, (day % 4 - 1.5f) * Pitch, 365 - day / 4 * 212)
            : DailyRewardDay.Build(day, Width + Pitch, Pitch, 153)).ToArray();
        return
        [
            StoreText("DailyGift_desc", 860, 90, 40).At(0, 520),
            .. days.Select(day => day.Node),
            Kit.Twinkle(90, 130, 0), Kit.Twinkle(350, 110, 1),
            SellSlot.Gift(days).At(0, -65),
            Earner("CoinHeap", Words.Fixed($"+{AdBTN.Coins}"), AdBTN.Build(360)).At(-220, -378),
            Earner("Survey", Game.rowIds.free_gems,
                Kit.Button("OpenOfferWall", Game.rowIds.General_Survey, () => ZephAds.instance.OnClickOfferWall(),
                    Palette.Lilac, 360, 104)).At(220, -378),
        ];
    }

    static Node StoreText(string id, float width, float height, float size) =>
        Kit.Label(width, height, size).With(new LanguageLocalizeStoreTitle { id = id });

    static Node Earner(string icon, Words words, Node button) => Kit.Panel(420, 370).Holding(
        Kit.Disc(160, Palette.Glow).At(0, 90), Kit.Icon(icon, 140).At(0, 92),
        Kit.Text(words, 380, 60, 44).At(0, -14), button.At(0, -106));

    /// <summary>
    /// The lambda reads hub.specialDealPopUp at the tap, since AddTo assigns it only after this row
    /// is built. ShownWithBadge sits on the row and not on the button it hides, so hiding the
    /// button does not switch off the component that must show it again.
    /// </summary>
    static Node OtherOffers(CanvasManager hub, Node ultimate) => new Node("OtherOffers",
            Kit.Button("MoreDeals", Game.rowIds.Store_SuperDeal2,
                () => PopUpManager.instance.OpenPopUp(hub.specialDealPopUp), Palette.Orange, 420, icon: "TwoGems"),
            Kit.Button("BestDeal", Game.rowIds.Store_UltimateDeal, () => PopUpManager.instance.OpenPopUp(ultimate),
                Palette.Lilac, 420, icon: "ThreeGems")
                .As(out var best))
        .With(Layout.Row(gap: 20)).With(new ShownWithBadge(best));

    /// <param name="title">The key of its title in the store's texts; its line's is the same with "_desc".</param>
    static Node Exchange(string title, bool toGems, Action<Node> exchange)
    {
        // The coins that buy one gem and the coins one gem yields are separate prices, so the
        // direction chooses the row.
        var coins = EconomyValues.GetPrice(toGems ? Economy.rowIds.COINS_TO_GEMS : Economy.rowIds.GEM_TO_COIN);
        var price = toGems ? Inventory.GetEmojiCode(eCurrencyType.coin) + coins : Inventory.GetEmojiCode(eCurrencyType.gem) + 1;
        // Declared before it is built because its own tap action passes it on as the caller, the
        // place the particles start from or fly to.
        Node button = null!;
        button = Kit.Button(title, Words.Fixed(price), () => exchange(button), height: 110);
        // The arrow points right in both directions, so the two sums swap sides: what is given
        // stands on the left, what is received on the right.
        return Kit.Panel(860, 545, toGems ? Color.Hex("#ffe1ef") : Color.Hex("#ffedbd")).Holding(
            Kit.Rays(320, Color.White).At(200, 15),
            StoreText(title, 800, 76, 58).Outlined().At(0, 218),
            StoreText(title + "_desc", 800, 56, 36).At(0, 152),
            Sum("CoinHeap", coins).At(toGems ? -200 : 200, 15),
            Kit.Icon("Right", 70).At(0, 15),
            Sum("Gem", 1).At(toGems ? 200 : -200, 15),
            button.At(-200, -180),
            Wholesale(toGems, coins).At(200, -180));

        static Node Sum(string icon, int amount) =>
            new("Sum", Kit.Icon(icon, 180).Bobbing(), Kit.Text(Words.Fixed($"{amount}"), 160, 80, 64).Outlined().At(70, -70));
    }

    // Many at once, at the same rate, after asking.
    static Node Wholesale(bool toGems, int coinsEach)
    {
        // Both totals scale from this number: at 50 coins a gem, the trade would be 500 coins for
        // 10 gems.
        const int Gems = 10;
        // Both trades are created, but only the one for this direction is attached to the button;
        // the other is dropped.
        var buy = new CoinsToFeathersButton { coins = Gems * coinsEach, feathers = Gems, group = new() };
        var sell = new FeatherToCoinsButton { coins = Gems * coinsEach, feathers = Gems, group = new() };
        // The casts on the first arm give both arms a common type, the shared base class and
        // Action.
        var (trade, ask, price) = toGems
            ? ((ExchangeButton)buy, (Action)buy.ExchangeCoins, Inventory.GetEmojiCode(eCurrencyType.coin) + buy.coins)
            : (sell, sell.ExchangeFeathers, Inventory.GetEmojiCode(eCurrencyType.gem) + Gems);
        var button = Kit.Button(toGems ? "BuyManyGems" : "SellManyGems", Words.Fixed(price), ask, Palette.Teal, height: 110);
        button.Children[0].Add(SellSlot.Sticker($"×{Gems}").At(130, 52).Turned(-10));
        // The trade's group is added to the same node, so the component and the node refer to one
        // object.
        return button.With(trade.group).With(trade);
    }

    sealed class ShownWithBadge(Node button) : Component
    {
        /// <summary>
        /// Sets the button at once on enabling, before the first step.
        /// </summary>
        protected override void OnEnable() => OnStep();

        /// <summary>
        /// Follows the hub's ultimate offer node on each step, so the button appears and goes with
        /// it.
        /// </summary>
        protected override void OnStep() => button.SetActive(CanvasManager.instance.ultimateDeal.Node.Active);
    }
}
