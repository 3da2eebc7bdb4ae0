/*
 * Builds the room selector's window and hands its parts to a new RoomSelectorUI. AddTo creates the
 * pager, badges, counters and buttons, with Count, Award and RoomList making the pieces that need
 * wiring of their own, then stores the component in popUps.roomUI and adds the window to the
 * pop-ups. Position ties the arrays together: alerts and list entries go by room number, gems and
 * sockets by secret.
 */
namespace DadidiZudu;

public sealed partial class RoomSelectorUI
{
    const float Width = 960, NameY = 500, SplashY = 130, CountsY = -330, ButtonY = -530;
    const int SecretSockets = 3;

    public static void Register() => Assets.AliasPicture("Rooms/Room_*/Splash/*", "QX_ROOM_IMAGES/00{0}/00{0}");

    public static void AddTo(GameScene scene)
    {
        var popUps = scene.PopUps;
        // One dot for each room plus one for the last, coming-soon page, which is no room and so
        // gets no alert.
        var dots = Kit.Dots(LevelPage.PageLimit + 1).At(0, SplashY - 312);
        Node[] alerts = [.. dots.Children.SkipLast(1)
            .Select((dot, room) => dot.Add(Kit.Icon("CatBack", 36).Named($"PageAlert_{room}").At(0, -34)))];
        Node[] gems = [.. Enumerable.Range(0, SecretSockets).Select(_ => Award(Kit.Icon("Gem", 56)))];
        Node[] sockets = [.. gems.Select(gem => Kit.Card(76, 76, Palette.Mist, 38).Holding(gem))];
        // The handlers read popUps.roomUI when tapped and not now, as it is only set further down.
        // GoToRoom, BuyRoom and ComingSoon share one place and would cover one another if shown
        // together.
        var window = Kit.Window("RoomSelectorPopUp", Width, 1340, Game.rowIds.UI_Worlds, popUps.Back,
            Pager.Viewport("Splashes", Width - 8, 580, LevelPage.Build, out LevelPage[] pages).At(0, SplashY)
                .Its(out UIDragger dragger),
            Kit.Card(128, 128, Palette.Gold, 64).Named("Padlock").At(-335, SplashY + 235).Holding(Kit.Icon("Lock", 78))
                .As(out var padlock),
            new Node("SecretGems", sockets).At(-200, SplashY - 200).With(Layout.Row(gap: 12)),
            RoomTripView.Build(out var trip).At(0, SplashY),
            dots,
            Kit.IconButton("PreviousRoom", "Left", () => popUps.roomUI.ForceToPage(-1), Palette.Gold, 100).At(-410, SplashY),
            Kit.IconButton("NextRoom", "Right", () => popUps.roomUI.ForceToPage(+1), Palette.Gold, 100).At(410, SplashY),
            Count("RoomPets", Kit.Picture(PetPictures.Pose(0, 0, "run_a"), 104, 104),
                () => popUps.popUps[PopUpManager.AlbumEntry], out var cats)
                .At(-212, CountsY).Its(out AnimatedButton catsButton),
            Count("RoomItems", Kit.Icon("ItemLog", 96), () => scene.Hub.ItemsLog, out var things)
                .At(212, CountsY).Its(out AnimatedButton itemsButton),
            Award(Kit.Card(80, 80, Palette.Green, 40).Holding(Kit.Icon("Check", 46))).Named("AllItems").At(392, CountsY + 62)
                .As(out var complete),
            Kit.Button("GoToRoom", Game.rowIds.UI_Rooms_Go, Select, width: 460).At(0, ButtonY).As(out var go),
            Kit.Tappable("BuyRoom", Select, Kit.Card(460, 124, Palette.Orange, 37, 12).Holding(
                Kit.Label(400, 104, 66).Outlined().Its(out Label price),
                Kit.Text(Game.rowIds.General_Free, 400, 104, 60).Outlined().Named("Free").As(out var free),
                Kit.Card(250, 68, Palette.Coral, 34).Named("HalfOff").At(220, 58).Turned(-8).As(out var halfOff)
                    .Holding(Kit.Text(Game.rowIds.General_HalfOFF, 220, 58, 36).Outlined()))).At(0, ButtonY).As(out var buy),
            Kit.Panel(560, 110, radius: 55).Named("ComingSoon").At(0, ButtonY).As(out var soon)
                .Holding(Kit.Text(Game.rowIds.General_ComingSoon, 500, 90, 52, color: Palette.Wood)),
            RoomList(out var dropDown, out var name).At(0, NameY));
        Label[] captions = [cats, things, name];
        // The parent is the card that holds the label, so the labels must already be in place
        // here.
        ColorSwaper[] cards = [.. captions.Select(label => label.Node.Parent!.Add(new ColorSwaperImage()))];
        ColorSwaper[] inks = [.. captions.Select(label => label.Node.Add(new ColorSwaperLabel()))];
        popUps.roomUI = window.Add(new RoomSelectorUI
        {
            pages = pages, dragger = dragger, PageCircles = dots, PageAlerts = alerts, DropDown = dropDown, tripView = trip,
            RoomNameLabel = name, RoomPriceLabel = price, CatNodesLabel = cats, ItemsCountLabel = things,
            GoLabel = go, priceGroup = buy, SoonLabel = soon, lockSprite = padlock, itemsBadge = complete, halfOFFGO = halfOff,
            freeGO = free,
            catslots = catsButton, items = itemsButton, gemCounBG = sockets, gemCountFG = gems,
            // A room not yet bought is washed in blue, as its splash is.
            swaps =
            [
                window.Add(new ColorMirrorSwap { mainColor = Palette.Glow, secondaryColor = Color.Hex("#dfe9fb"), swaps = cards }),
                window.Add(new ColorMirrorSwap { mainColor = Palette.Ink, secondaryColor = Color.Hex("#56618f"), swaps = inks }),
            ],
        });
        name.Node.Add(new TextMeshSetter { label = name });
        popUps.Add(window, PopUpRank.Detail);

        void Select() => popUps.roomUI.SelectRoom();
    }

    /// <summary>
    /// The target is a function, looked up at the tap and not while the window is being built; a
    /// null result is passed on to ChangeRoomAndOpenUI as it is.
    /// </summary>
    static Node Count(string name, Node icon, Func<Node?> opens, out Label count) =>
        Kit.Tappable(name, () => PopUpManager.instance.roomUI.ChangeRoomAndOpenUI(opens()),
            Kit.Card(392, 136, lip: 12).Holding(icon.At(-122, 0), Kit.Label(236, 100, 54).At(56, 0).Its(out count)));

    /// <summary>
    /// BadgeState spins the badge in from nothing, swells it to 1.8 at 0.35 seconds, dips to 0.9
    /// and settles at 1. It then goes back to Rest, whose empty clip has no keys to move the badge.
    /// </summary>
    static Node Award(Node badge) => badge.With(new Animator().State("Rest", new(0)).State(BadgeState,
        new Clip(0.9f).Scale(badge, (0, 0), (0.35f, 1.8f), (0.65f, 0.9f), (0.9f, 1)).Turn(badge, (0, -200), (0.5f, 0)),
        then: "Rest"));

    static Node RoomList(out ZephDropDown dropDown, out Label name)
    {
        // The extra 40 leaves the first entry's centre 78 below the top and the last one's 78
        // above the bottom. With 5 rooms, Height would be 620 and the entries would run from 232
        // down to -232.
        const float Pitch = 116, Height = RoomController.TotalRooms * Pitch + 40;
        // Shifted down by half its height plus 76, so its top edge stays 76 below the header's
        // centre however many rooms there are.
        var list = Kit.Card(720, Height, lip: 12).At(0, -Height / 2 - 76).With(new TapArea());
        // Twice the screen, because the blocker is centred on the header near the window's top and
        // must still reach the bottom.
        var opened = new Node("RoomList", Kit.Blocker("BesideList").Sized(Screen.Size * 2).As(out var beside), list).Hidden()
            .With(ScaleTweener.Pop());
        var drop = dropDown = new ZephDropDown { DragArea = opened };
        beside.With(new Button(drop.Close)).With(new ButtonSoundClip { clip = eSoundClips.Pop_Close });
        for (var room = 0; room < RoomController.TotalRooms; room++)
        {
            var face = Kit.Panel(668, 102, radius: 30).Holding(Kit.Label(620, 90).Its(out Label label));
            var entry = new ZephDropDownButton { label = label, bg = face.Require<Box>(), dropDown = drop };
            // Add gives back what it added, so the row joins the list, the entry joins the row,
            // and buttons ends up in room order.
            drop.buttons.Add(list.Add(Kit.Tappable($"RoomEntry_{room}", entry.OnTap, face)
                .At(0, Height / 2 - 78 - room * Pitch)).Add(entry));
        }

        var header = Kit.Card(720, 104, radius: 52, lip: 10)
            .Holding(Kit.Label(540, 90, 54).At(-20, 0).Its(out name), Kit.Icon("Right", 52).Turned(-90).At(300, 0));
        return new Node("DropDown", opened, Kit.Tappable("RoomName", drop.OnTap, header)).With(drop);
    }
}
