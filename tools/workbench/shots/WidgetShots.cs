/*
 * Builds a gallery in which small components work side by side, laid over a running game. Colours,
 * Pictures, Motion, Showing and Taps each return a row of cells, and Cell joins a subject, its
 * component, a caption and an optional tap action. Tabs, List, Exchanges and DropDown need several
 * parts that work together, so they stand apart below the grid. The short builders at the end
 * return a node and hand out the part of it that a component must be given. ShowSorting is a scene
 * of its own, without the gallery.
 */
namespace DadidiZudu.Workbench;

/// <summary>The small components that are not tied to one window, each at work in a captioned cell.</summary>
public sealed class WidgetShots : IShotList
{
    static readonly Color[] Rainbow = [Palette.Coral, Palette.Gold, Palette.Teal, Palette.Lilac];

    /// <summary>
    /// The first shot taps the drop-down, so its list is open in the picture.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("WidgetGallery", game => Open(game).Tap("DropDown").Wait(0.5f)),
        new("WidgetGallerySorting", ShowSorting),
    ];

    /// <summary>
    /// Makes a new array at each use, so the two swappers in Pictures do not share one.
    /// </summary>
    static Sprite?[] Run => [.. PetPictures.RunFrames.Select(frame => PetPictures.Pose(0, 0, frame))];
    static Sprite?[] Icons => [Kit.IconSprite("Coin"), Kit.IconSprite("Gem"), Kit.IconSprite("Heart")];

    /// <summary>Puts the gallery over a running game, whose services some of the components need.</summary>
    public static GameDriver Open(GameDriver game)
    {
        game.Launch(Saves.AfterTutorial.WithMoney(150, 3)).Wait(0.5f);
        // Added after the launch, because the canvas goes into the running game's scene.
        Scenes.Root.Add(Node.Canvas("WidgetGallery", 330, Kit.Backdrop(Palette.Cream)
            .With(new TapArea()),
            Layout.Grid("Cells", 6, new(206, 240), [.. Colours(), .. Pictures(), .. Motion(), .. Showing(), .. Taps()])
                .At(0, 180).Scaled(0.85f),
            Tabs().At(-340, -640), List().At(-340, -850), Exchanges().At(350, -700), DropDown().At(10, -560)));
        return game.Wait(0.5f);
    }

    // Added from the front to the back, so that only their sorting puts them right.
    static void ShowSorting(GameDriver game)
    {
        game.Launch(Saves.AfterTutorial);
        // The loop sets each figure 110 to the right of the last and 50 higher: the first is at
        // (-110, -60) and the third at (110, 40).
        Component[] sorters = [new SortAxis(), new SortSpriteAxis { FakeOffset = 0.05f }, new SortAxis { isStatic = true }];
        foreach (var (i, sorter) in sorters.Index())
            Scenes.Root.Add(new Node("Sorted").At(i * 110 - 110, i * 50 - 60).Scaled(0.5f)
                .With(new SpriteView(PetPictures.Pose(1, i, "sit"))).With(sorter));
        game.Wait(0.5f);
    }

    static Node[] Colours()
    {
        // Each of the two swaps is also attached to the node it colours, the first to the disc and
        // the second to the caption. The one mirror swap then turns both.
        var swap = new ColorMirrorSwap { mainColor = Palette.Teal, secondaryColor = Palette.Coral,
            swaps = [new ColorSwaperImage(), new ColorSwaperLabel()] };
        var swapped = Disc(out _).With(swap.swaps[0]!).Holding(Caption("Aa").At(62, 46).With(swap.swaps[1]!));
        // Starts on the main colour, so a tap on the cell, which asks for the other, makes a
        // change that can be seen.
        swap.SetColor(main: true);
        // Arguments are evaluated from left to right, so Disc has filled the out variable by the
        // time the component beside it reads it. The cells in the methods below rely on the same
        // order.
        return
        [
            Cell(Disc(out var blended), new ChangeColorOverTime { img = blended, changes = Rainbow, timeLength = 1 }),
            Cell(Kit.Art("UI/Particles/cloud"), new BixsColorLerp { colorArray = Rainbow, timeBetweenColors = 1 }),
            Cell(Disc(out var blinking),
                new ColorLerp { ImageToLerp = blinking, FirstColor = Palette.Blue, SecondColor = Palette.Pink }),
            Cell(swapped, swap, () => swap.SetColor(main: false)),
        ];
    }

    static Node[] Pictures()
    {
        // The views given to the swappers here are the same ones attached to the cat nodes below,
        // which is how the frames come to be seen. They are set before TriggerAnimation is called.
        var sprites = new SpriteSwaper { mRenderer = new SpriteView() };
        var images = new ImageSwaper { mRenderer = new Image() };
        sprites.TriggerAnimation(Run, 0.1f);
        images.TriggerAnimation(Run, 0.2f);
        // The image is shared in the same way: the badge changes it, and the cell's node carries
        // it.
        var badge = new ImageSwapGoogleiOS { img = new Image(Icons[0]), google = Icons[0], googleGray = Kit.IconSprite("Lock") };
        return
        [
            Cell(Picture(out var stepped), new ChangeSpriteOverTime { img = [stepped], sprites = Icons, timeLength = 0.4f }),
            Cell(new Node("Cat").At(0, -50).Scaled(0.22f).With(sprites.mRenderer), sprites),
            Cell(new Node("Cat").Sized(130, 130).With(images.mRenderer), images),
            Cell(Picture(out _), new ToggleImagesInTime { images = Icons }),
            Cell(Kit.Label(150, 90, 70), new threeDots()),
            Cell(Kit.Art("UI/Icons/Coin"), new SetRandomSpriteFromList { spList = Icons }),
            Cell(new Node("Badge").Sized(100, 100).With(badge.img), badge, () => badge.SetGoogleColor(false)),
        ];
    }

    static Node[] Motion()
    {
        // These are made ahead of the cells because each is needed twice: the bump by its node and
        // its looper, the shaker as component and tap action, the emitter by its node and its
        // example.
        var (bump, shaker, emitter) = (TweenCaller.Bump(), new Shaker(), EmitterLooks.Of(eEmitterType.Heart));
        return
        [
            Cell(Kit.Icon("Settings", 110), new RotateAllTheTime { speed = 60 }),
            Cell(Picture(out var tiled), new MeshMaterialOffset { lMaterial = tiled, MovementVector = new(0.01f) }),
            Cell(Picture(out var scrolled), new RawImageScroller { source = scrolled, speed = new(0.5f, 0) }),
            Cell(Kit.Icon("Heart", 100).With(bump), new TweenLooper { tween = bump, Delay = 1 }),
            Cell(Kit.Icon("Lock", 100), shaker, shaker.Shake),
            Cell(Kit.Icon("Worlds", 100).With(new MoveBtnsIphoneX { offsetVale = [-20] }).With(new ChangeWidthIfIphoneX())
                .With(new QXIntroScaler()), new ScreenScaler { Scales = [0.9f] }),
            Cell(Kit.Icon("Coin", 100), new MeshOrder { SortingLayerID = Layer.UI, SortingOrder = 331 }),
            Cell(Kit.Icon("Pencil").Holding(new Node("Effect").With(emitter)).With(new DrawGizmo())
                .With(new ScreenPositioner()).With(new VertHandler()), new ParticleExample(emitter)),
        ];
    }

    /// <summary>
    /// Several of these components only switch something on, so they are given a hidden check mark
    /// whose appearance shows that they have worked.
    /// </summary>
    static Node[] Showing()
    {
        var (alert, vanish, poof) = (new AlertEnabler { AlertImage = Kit.Badge() }, new DisableGO(), new DisableSelf());
        // The helper sits on the holder and not on the gem, so hiding the gem leaves the helper's
        // own node as it is.
        var helper = new HideShowGO { goToHideOnEscape = Kit.Icon("Gem") };
        var bump = TweenCaller.Bump();
        var toggler = new MenuToggler { ChildMenu = Kit.Badge().At(50, 40).Hidden(), AlertTweenBounce = new() { tween = bump } };
        // One tap on the DisableSelf cell runs SecondPoof and then Trigger, in the order in which
        // the delegates are added.
        return
        [
            Cell(Kit.Icon("ItemLog", 100).Holding(alert.AlertImage.At(44, 40)), alert, alert.OnTap),
            Cell(Kit.Icon("Coin"), vanish, vanish.DisableThisGO),
            Cell(Kit.Icon("Fish"), poof, poof.SecondPoof + (Action)poof.Trigger),
            Cell(Kit.Icon("Heart"), new DisableOfterXSeconds()),
            Cell(Late(out var hint), new TapTapNow { toShow = hint, timeToStart = 0.3f }),
            Cell(Late(out var first), new TurnOnAtStart { objectsToTurnOn = [first] }),
            Cell(Late(out var done), new DisableOnStat { DisableEvent = () => done.SetActive(true) }),
            Cell(Kit.Art("UI/Particles/bubble"), new ParticleWhenEnabled { type = eEmitterType.Bubbles }),
            Cell(new Node("Holder", helper.goToHideOnEscape), helper, helper.ShowGO),
            Cell(Kit.Icon("Menu").Holding(toggler.ChildMenu).With(bump)
                .With(toggler.AlertTweenBounce), toggler, toggler.ToggleMenu),
        ];
    }

    static Node[] Taps()
    {
        var star = Target("UI/Particles/star", out _).Named("TapStar");
        // The two tap states go with totalSteps = 2 in the star's cell, and their clips last 0.4
        // seconds, equal to its waitBetweenTaps. Change them together, or a tap may come in the
        // middle of a clip.
        star.Add(new Animator().State("Rest", new(0))
            .State("OnTap", new Clip(0.4f).Turn(star, (0, 0), (0.4f, 72)))
            .State("OnTap2", new Clip(0.4f).Scale(star, (0, 1), (0.2f, 1.5f), (0.4f, 1))));
        var (shy, caller) = (Kit.Icon("Check").Hidden(), new Node("Holder"));
        var (safe, closer) = (new OpenCanvas(), new PopCloser());
        // Both act on the same check mark. The cell's tap looks at it each time, and calls
        // CallClose while it is active and OpenObj while it is not.
        var (opener, exit) = (new OpenOnCall { toOpen = shy }, new WindowExit { WindowToClose = shy });
        return
        [
            Cell(Target("UI/Icons/Coin", out var held),
                new OnHoldChangeSprite { spRenderer = held, idle = Icons[0], hold = Icons[1] }),
            Cell(Target("UI/Icons/Coin", out _).With(ScaleTweener.Bounce()), new OnTapChangeSprite { allSprites = Icons }),
            Cell(star, new OnTapAnimator { totalSteps = 2, waitBetweenTaps = 0.4f }),
            Cell(caller.Holding(shy).With(new OpenOnce { objectsToShow = [shy] }).With(exit), opener,
                () => (shy.Active ? exit.CallClose : (Action)opener.OpenObj)()),
            Cell(Kit.Icon("Lock"), safe, safe.OpenSafeBox),
            Cell(Kit.Icon("Left"), closer, closer.Close),
            Cell(Kit.IconButton("Back", "Cross", null, Palette.Coral), new CloseBackBTN()),
        ];
    }

    static Node Tabs()
    {
        var selector = new TabSelector { FrontWindow = new("Front") };
        var pages = Kit.Card(330, 150);
        var tabs = new Node("Tabs").With(selector);
        foreach (var (i, icon) in ((string[])["Coin", "Gem"]).Index())
        {
            // The page's icon is added to the shared card and kept as the tab's content, so each
            // tab governs only its own icon.
            var tab = new Tab { button = new(), Content = pages.Add(Kit.Icon(icon).Named($"Page{i}").At(0, -14)) };
            tabs.Add(Kit.Card(130, 80, radius: 24).Named($"Tab{i}").At(i * 144 - 72, 90).Holding(Kit.Icon(icon, 44))
                .With(new TapArea()).With(tab.button).With(tab));
            // The tab is declared inside the loop, so each button keeps hold of its own.
            tab.button.Clicked += () => selector.TriggerTab(tab);
            tab.DisableTab();
            // Assigned only while still null, so the first tab, Coin, stays the main one.
            selector.MainTab ??= tab;
        }

        return new("TabbedPages", tabs, pages, selector.FrontWindow);
    }

    static Node DropDown()
    {
        var list = new ZephDropDown { DragArea = new Node("Choices").At(0, -66).With(Layout.Column(gap: 10, anchor: 0))
            .Hidden() };
        var chosen = Caption("?", 220).Named("Chosen");
        for (var i = 0; i < 3; i++)
        {
            // The label and background are filled in by the two Its calls below, so SetButton has
            // to wait until the face is built. It also finds its entry by index, so the entry must
            // be in the list by then.
            var entry = new ZephDropDownButton { label = null!, bg = null!, dropDown = list };
            var face = Kit.Panel(280, 84).Its(out entry.bg).Holding(Kit.Label(240, 70).Its(out entry.label));
            list.DragArea.Add(Kit.Tappable($"Choice{i}", entry.OnTap, face).With(entry));
            list.buttons.Add(entry);
            // The three entries show three button states. Entry 0 gets the name of room 1, the
            // value 1 and state 0.
            list.SetButton(i, LanguageWizard.GetGameRoomName(i + 1), i + 1, (ZephDropDown.eButtonState)i);
        }

        // The value given to SetButton comes back here as the room, and its name is written on the
        // closed list.
        list.OnButtonCall += room => chosen.Require<Label>().UpdateText(LanguageWizard.GetGameRoomName(room));
        return new Node("DropDownList", Kit.Tappable("DropDown", list.OnTap, Kit.Card(300, 90).Holding(chosen)), list.DragArea)
            .With(list);
    }

    /// <summary>
    /// The row is both the scroll's content and the node that carries it.
    /// </summary>
    static Node List()
    {
        var row = new Node("List").With(Layout.Row(gap: 12));
        var scroll = row.Add(new UILogScroll
        {
            Content = row,
            NodeTemplate = () => Kit.Panel(100, 130, radius: 24).With(new TapArea())
                .Holding(Kit.Picture(null, 70, 70).At(0, 18).Its(out Image picture), Caption("", 90).At(0, -42)
                .Its(out Label name))
                .With(new UILogNode(picture, name)),
        });
        // Nodes are asked for by index and dressed afterwards. The template makes each with an
        // empty picture and name, and the chain fills both variables before UILogNode takes them.
        foreach (var (i, icon) in Icons.Index()) scroll.GetNode(i).SetSprite(icon);
        scroll.ScrollNodeSelected += id => scroll.GetNode(id).SetName("!");
        return row;
    }

    /// <summary>
    /// The amounts stand twice, in the component and in the button's text, so a change to one must
    /// be made in the other: 100 coins for 2, and 5 for 200 coins. Each group is attached to the
    /// button as well as held by its component.
    /// </summary>
    static Node Exchanges()
    {
        var buy = new CoinsToFeathersButton { coins = 100, feathers = 2, group = new() };
        var sell = new FeatherToCoinsButton { coins = 200, feathers = 5, group = new() };
        return new("Exchanges",
            Kit.Button("BuyGems", Words.Fixed("100<sprite=29> > 2<sprite=26>"), buy.ExchangeCoins, width: 310).At(0, 80)
                .With(buy.group).With(buy),
            Kit.Button("SellGems", Words.Fixed("5<sprite=26> > 200<sprite=29>"), sell.ExchangeFeathers, width: 310).At(0, -80)
                .With(sell.group).With(sell));
    }

    /// <summary>
    /// The name and caption come from the component's runtime type, so they follow a renamed class.
    /// The Stand takes the offset that makes room for the caption, which leaves the subject's own
    /// position free for the component or the caller.
    /// </summary>
    public static Node Cell(Node subject, Component component, Action? onTap = null) =>
        Kit.Panel(196, 200, radius: 28).Named(component.GetType().Name)
        .With(new TapArea()).With(new Button(onTap))
        .Holding(new Node("Stand", subject.With(component)).At(0, 18), Caption(component.GetType().Name).At(0, -76));

    /// <summary>
    /// Long type names must fit a narrow cell, so the text stays on one line and may shrink to 0.4
    /// of its size.
    /// </summary>
    static Node Caption(string text, float width = 188)
    {
        var caption = Kit.Label(width, 40, 26).Its(out Label label);
        (label.Text, label.Wrap, label.ShrinkTo) = (text, false, 0.4f);
        return caption;
    }

    static Node Disc(out Graphic disc) => Kit.Disc(100, Palette.Teal).Its(out disc);
    static Node Picture(out Image image) => Kit.Picture(Icons[0], 100, 100).Its(out image);
    /// <summary>
    /// Hands out the hidden check mark and not the disc, so the cell has something to show before
    /// the mark appears.
    /// </summary>
    static Node Late(out Node shown) => Kit.Disc(110, Palette.Teal).Holding(Kit.Icon("Check").Hidden().As(out shown));
    /// <summary>
    /// Has a tap area of its own, because the components used with it answer taps themselves and
    /// their cells are given no action.
    /// </summary>
    static Node Target(string picture, out SpriteView view) => Kit.Art(picture).Its(out view).Sized(120, 120).With(new TapArea());
}
