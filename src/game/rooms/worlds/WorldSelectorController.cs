namespace DadidiZudu;

/// <summary>The world window: a carousel of logos above the postcard of the world in view.</summary>
public sealed class WorldSelectorController(UIQX_IP_WorldWindow worldWindow, Node closeButton) : Component
{
    const float Width = 960, LogoY = 418, PostcardY = -45, ButtonY = -520;

    /// <summary>
    /// Both carousels open as if their first page had already come to the middle: a page that comes there puts the lessons'
    /// balloon away, and the scope's lesson is said in that balloon as the window opens for the first time.
    /// </summary>
    const int FirstPage = 0;

    public static Node Build(Action onClose)
    {
        var rooms = RoomView().Its(out UIQX_IP_WorldWindow worldWindow);
        var left = Arrow("PreviousWorld", worldWindow.leftNotification, -1);
        var right = Arrow("NextWorld", worldWindow.rightNotification, +1);

        // The logos' viewport reaches down behind the postcard, so that a swipe there turns the worlds too.
        var logos =
            Pager.Viewport("Logos", Width - 8, 900, Logo, out UIQXRoomSelectorPage[] pages).At(0, 120).Its(out UIDragger dragger);
        var dots = Kit.Dots(RoomController.Worlds.Count).At(0, 262);
        // The carousel is built on the first world, whose dot bears the mark: its logo in the middle, the next on the right.
        foreach (var page in pages) page.slots.Single().Configure(0, page._CurrentPage);
        var carousel = new Node("Carousel", logos, dots, left, right).With(new UIQXRoomSelectorWindow
        {
            roomWindow = worldWindow,
            pages = pages,
            dragger = dragger,
            PageCircles = dots,
            leftArrow = left.Require<AnimatedButton>(),
            rightArrow = right.Require<AnimatedButton>(),
            tappyHandOffset = new(0.05f, -0.1f),
            mainPage = FirstPage,
        });

        var window = Kit.Window("WorldWindow", Width, 1280, Game.rowIds.UI_Worlds, onClose, carousel, rooms).At(0, 70);
        // With only the home room owned the window is left by buying the next world, or by going back.
        window.Find("Close")!.SetActive(false);
        return window.With(new WorldSelectorController(worldWindow, window.Find("Close")!));
    }

    protected override void OnEnable()
    {
        worldWindow.OnIpChanged(worldWindow.currentIpIndex);
        worldWindow.SetLateralNotifications();
        if (TripGates.HasSecondRoom) closeButton.SetActive(true);
    }

    static Node Arrow(string name, Node badge, int side) =>
        Kit.ArrowButton(name, left: side < 0, null).At(side * 372, LogoY).Holding(badge.At(side * 48, 54));

    static Node Logo() =>
        new Node("Page", Kit.Picture(null, 496, 248).At(0, LogoY - 120).Its(out Image logo).With(new UIQXRoomSelectorItem(logo)))
        .With(new UIQXRoomSelectorPage());

    static Node Postcard() =>
        new Node("Page", Kit.Picture(null, 720, 520).Its(out Image picture).With(new UIQX_IP_WorldItem(picture)))
        .With(new UIQX_IP_WorldPage());

    static Node RoomView()
    {
        var pictures = Pager.Viewport("Rooms", 720, 520, Postcard, out UIQX_IP_WorldPage[] pages).Its(out UIDragger dragger);
        // The postcards know their page from the start: the window draws them as it is shown, before the pages are.
        foreach (var page in pages)
            foreach (var slot in page.slots) slot.parentPage = page;

        // While every world has one room there is nothing to swipe to here.
        pictures.Require<TapArea>().CatchesTaps = RoomController.roomsByIp.Any(rooms => rooms.Count > 1);

        var view = new Node("RoomView",
            new Node("Postcard",
                pictures,
                Frame(),
                Seal("CatIsOut", Kit.Picture(PetPictures.Pose(0, 0, "run_a"), 100, 100), Palette.Lilac)
                    .At(335, 235).As(out var catIsOut),
                Kit.Badge(96).Named("CatIsBack").At(345, 245).As(out var catIsBack)).At(0, PostcardY),
            Kit.Label(820, 90, 60).Named("RoomName").At(0, -375).Its(out Label name),
            Kit.Button("GoToWorld", Game.rowIds.UI_Rooms_Go, null, width: 420).At(0, ButtonY).Its(out AnimatedButton go),
            Kit.Tappable("WorldPrice", null, Kit.Card(270, 124, Palette.Gold, 37, 12).Holding(
                    Kit.Icon("Gem", 84).At(-62, 0),
                    Kit.Label(130, 100, 64).At(48, 0).Its(out Label price)))
                .At(-215, ButtonY).Its(out AnimatedButton gems),
            Kit.Button("BuyWorld", Game.rowIds.General_Buy, null, width: 390).At(155, ButtonY).Its(out AnimatedButton buy));

        return view.With(new UIQX_IP_WorldWindow
        {
            pages = pages, dragger = dragger, mainPage = FirstPage,
            goButton = go, buyButton = buy, gemsButton = gems, goldButton = gems, gemsCostText = price, roomNameText = name,
            notificationCatIsOut = catIsOut, notificationIcon = catIsBack,
            leftNotification = Kit.Badge().Named("CatIsBackLeft"), rightNotification = Kit.Badge().Named("CatIsBackRight"),
        });
    }

    // A box's rim is as opaque as its face, so the frame is a picture.
    static Node Frame() => Kit.Art("UI/PostcardFrame");

    static Node Seal(string name, Node picture, Color color) => Kit.Card(128, 128, color, 64).Named(name).Holding(picture);
}
