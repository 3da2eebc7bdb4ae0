/*
 * Puts together the offer windows and the badges that open them, and wires both to the end dates
 * kept under the StoreUI keys. AddBadges also hands the badges and their layout to the hub, whose
 * Show methods later turn them on, as every badge starts hidden. The room and ultimate badges run
 * a timer of their own, apart from anything in the windows.
 */
namespace DadidiZudu;

/// <summary>Builds the windows of the room offer and the ultimate offer, and the three badges.</summary>
public static class DealWindows
{
    public static Node Room(Action close)
    {
        // The array matters: the same nodes go into the window and to SpecialDealUI, while a lazy
        // query would build a second set when read again.
        var variants = Deal.Room.Select(deal => deal.Build(StoreUI.RoomEndKey).At(0, -45).Hidden()).ToArray();
        return Kit.Window("RoomDeal", 940, 1180, null, close,
            [
                Kit.Text(Game.rowIds.special_offer_welcome, 700, 70, 48).Outlined().At(0, 745),
                Kit.Picture(null, 560, 230).At(0, 590).Its(out Image logo),
                Kit.Label(800, 70).At(0, 420).Its(out Label name),
                .. variants,
                Kit.Label(800, 70, color: Palette.Coral).Named("RoomDealEnds").At(0, -518).Its(out Label ends),
            ])
            .At(0, -60).With(new SpecialDealUI { roomName = name, ipLogo = logo, specialDeals = variants, TimeLeftLabel = ends });
    }

    /// <summary>
    /// The timer writes to the hidden clock label, and TextLink ties the visible line to it. The
    /// timer is also passed to ClosesWithOffer, which starts it.
    /// </summary>
    public static Node Ultimate(Action close) => Kit.Window("UltimateOffer", 940, 1080, Game.rowIds.Store_SuperSpecial_IAP, close,
            Deal.Ultimate.Build(StoreUI.UltimateEndKey).At(0, 20),
            Kit.Label(800, 70, color: Palette.Coral).At(0, -460).Its(out Label ends),
            Kit.Label(300, 70).Hidden().Its(out Label clock))
        .With(new UITimer { Label = clock }, out var timer).With(new TextLink { original = clock, cloned = ends })
        .With(new ClosesWithOffer(timer));

    public static void AddBadges(GameScene scene, Node ultimate, Action openWeekly)
    {
        var hub = scene.Hub;
        var column = hub.NotificationsArea.Add(new Node("Badges").At(-432, 790)
            .With(Layout.Column(gap: 14, anchor: 0), out var layout));
        hub.notificationGroups.Add(layout);
        hub.ultimateDeal = Timed("OpenUltimateDeal", Palette.Lilac, "UltimateDeal", StoreUI.UltimateEndKey, ultimate);
        // The pop-up is read from the hub now, not when the badge is tapped, so it must be in
        // place before AddBadges runs.
        hub.roomDeal = Timed("OpenRoomDeal", Palette.Gold, "RoomDeal_0", StoreUI.RoomEndKey, hub.specialDealPopUp);
        // This badge shows fixed words and has no timer, so DealNotification skips its count-down;
        // the date is given only because the field is required.
        hub.newDeals = column
            .Add(DealNotification.Badge("OpenNewDeals", Palette.Teal, Kit.Icon("Store", 92),
                Kit.Text(Game.rowIds.General_NewDeals, 168, 48, 31), openWeekly))
            .Add(new DealNotification { dealDate = StoreUI.WeeklyEndKey });

        DealNotification Timed(string name, Color color, string picture, string endKey, Node? window)
        {
            var (art, caption) = (Kit.Picture(Assets.Picture("UI/Store/" + picture), 130, 100), Kit.Label(168, 48, 32));
            var badge = column.Add(DealNotification.Badge(name, color, art, caption, () => scene.PopUps.OpenPopUp(window)));
            var timer = badge.Add(new UITimer { Label = caption.Require<Label>() });
            return badge.Add(new DealNotification { timer = timer, dealDate = endKey });
        }
    }

    sealed class ClosesWithOffer(UITimer timer) : Component
    {
        /// <summary>
        /// The date is read at every opening, so a new offer gets its own end. The handler is set
        /// first, to be in place before the timer is given a date.
        /// </summary>
        protected override void OnEnable()
        {
            timer.TimerFinished = () => PopUpManager.instance.CloseGO(Node);
            timer.InjectDate(DateEvents.GetDate(StoreUI.UltimateEndKey));
        }
    }
}
