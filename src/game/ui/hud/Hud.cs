/*
 * Assembles the upper row: three counters sharing one store button in the currency group, and the
 * menu button in the upper group. It also puts the two alert marks on the menu button and gives
 * them to the hub, and hands the icons to the particles. The scene's hub and pop-ups must exist
 * before it runs.
 */
namespace DadidiZudu;

/// <summary>Builds what is always on screen: the counters and the menu button.</summary>
public static class Hud
{
    /// <summary>The height of the upper row.</summary>
    public const float Top = 870;

    public static void AddTo(GameScene scene, Node mainMenu)
    {
        var counters = new Node("Counters",
            Counter("Coin", 270, out var coin, out var coins).At(-325, 0),
            Counter("Gem", 240, out var gem, out var gems).At(-5, 0),
            Counter("Fish", 160, out var fish, out var fishes).At(265, 0).Hidden());
        // CurrencyUI looks this button up on its own node when created, so both have to sit on the
        // counters' node.
        var store = new AnimatedButton();
        store.onClick += scene.Hub.EnableStore;
        scene.Hub.CurrencyGroup.Node.Add(counters.At(-12, Top).With(store).With(LowerOnTallScreen())
            .With(new ChangeWidthIfIphoneX { newWidth = 1000 }).With(new CurrencyUI
        {
            coinLabel = coins, coinTween = BumpOf(coin),
            gemLabel = gems, gemTween = BumpOf(gem),
            fishLabel = fishes, fishTween = BumpOf(fish),
        }));

        var menu = Kit.IconButton("Menu", "Menu", () => scene.PopUps.ToogleMenu(mainMenu)).At(440, Top + 4)
            .With(LowerOnTallScreen());
        scene.Hub.UpperGroup.Node.Add(menu);
        // ActivateAlert switches these two marks on without a null check, so they must be set
        // before an alert is raised.
        scene.Hub.alertRoom = menu.Add(Kit.Badge(44).Named("RoomAlert").At(-52, -48).Hidden());
        scene.Hub.alertAlbum = menu.Add(Kit.Badge(44).Named("AlbumAlert").At(52, -48).Hidden());
        ParticleManager.AddTo(scene, coin, gem, fish, book: menu);

        // The tween goes on the icon's parent, so the whole counter bumps and not just the
        // picture.
        static TweenCaller BumpOf(Node icon) => icon.Parent!.Add(TweenCaller.Bump(0.16f));
    }

    /// <summary>Keeps a button of the upper row clear of the notch of a screen much taller than it is wide.</summary>
    public static MoveBtnsIphoneX LowerOnTallScreen() => new() { offsetVale = [-40] };

    /// <summary>
    /// The icon is centred 6 units inside the left edge: a width of 270 puts it at -129, where it
    /// overhangs the card. The label gives up 90 units of width to make room for it.
    /// </summary>
    static Node Counter(string currency, float width, out Node icon, out Label amount) =>
        Kit.Card(width, 78, radius: 39).Named(currency + "Counter").With(new TapArea()).Holding(
            Kit.Icon(currency, 100).At(-width / 2 + 6, 0).As(out icon),
            Kit.Label(width - 90, 70, 50, TextAlign.Right).At(17, 0).Its(out amount));
}
