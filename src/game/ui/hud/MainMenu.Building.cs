/*
 * Builds the menu window and lays out its tiles each time it opens. Build registers the entries,
 * each with a test of whether it is offered, then adds the alert marks and the links. MainMenu's
 * OnEnable later calls Arrange, which applies those tests, packs the active tiles into centred
 * rows and sizes the window to fit.
 */
namespace DadidiZudu;

public sealed partial class MainMenu
{
    const int Columns = 3;
    /// <summary>
    /// Pitch is the distance between tile centres both ways; tiles of 256 by 244 leave gaps of 28
    /// across and 40 down.
    /// </summary>
    const float Width = 940, Pitch = 284, LinksHeight = 130;

    // By the number of the alert that each can bear.
    static readonly string[] AlertedEntries =
        ["OpenWorlds", "OpenAlbum", "OpenItemLog", "OpenMoments", "OpenBoutique", "OpenStore", "OpenSettings"];

    /// <summary>
    /// The tests are kept, not their answers, because Arrange asks them again at each opening.
    /// </summary>
    readonly List<(Node Tile, Func<bool> Offered)> entries = [];
    readonly Node tiles = new("Entries"), links = new Node("Links").With(Layout.Row(gap: 24));
    Node title = null!, close = null!;

    /// <summary>
    /// Entries appear in the grid in the order they are added here.
    /// </summary>
    public static Node Build(GameScene scene, Node settings)
    {
        var (menu, hub, popUps) = (new MainMenu(), scene.Hub, scene.PopUps);
        menu.Entry("OpenAlbum", "Album", Game.rowIds.UI_Album_Name, Palette.Teal, () => menu.TriggerMenu(0));
        // This entry and AllCats have opposite tests, so just one of them shows and they share one
        // place in the grid.
        menu.Entry("OpenNewCat", "NewCat", Game.rowIds.UI_Album_NewCat, Palette.Green, () => menu.TriggerMenu(4),
            () => !AllCatsOwned());
        menu.Entry("AllCats", "NewCat", Game.rowIds.UI_GotAllCats, Palette.Green, () => { }, AllCatsOwned);
        (menu.newCatEnable, menu.newCatDisable) = (menu.tiles.Find("OpenNewCat"), menu.tiles.Find("AllCats"));
        // The tile only announces that the cats are complete; switched off, it takes no tap and is
        // drawn grey.
        menu.newCatDisable!.Require<AnimatedButton>().interactable = false;
        menu.Entry("OpenItemLog", "ItemLog", Game.rowIds.UI_Items, Palette.Gold, () => menu.TriggerMenu(1));
        menu.Entry("OpenMoments", "Moments", Game.rowIds.UI_Moments, Palette.Teal,
            () => popUps.OpenPopUp(hub.CatMomentLogWindow.Node), () => CatMomentLogPage.totalItems > 0);
        menu.Entry("OpenWorlds", "Worlds", Game.rowIds.UI_Worlds, Palette.Lilac, () => menu.TriggerMenu(3), KnowsOfWorlds);
        menu.tiles.Find("OpenWorlds")!.Add(DogBackRoomAlert.Build().At(104, 96));
        menu.Entry("OpenStore", "Store", Game.rowIds.UI_Album_Shop, Palette.Teal, () => menu.TriggerMenu(2),
            () => PetTravelController.TravelCount > 5);
        menu.Entry("OpenBoutique", "Boutique", Game.rowIds.UI_Boutique, Palette.Blue, hub.EnableBoutique);
        menu.Entry("OpenPhoto", "Camera", Game.rowIds.UI_Album_Screenshot, Palette.Orange, hub.EnableShareCatUI);
        menu.Entry("OpenSettings", "Settings", Game.rowIds.UI_Album_Settings, Palette.Pink, () => popUps.OpenPopUp(settings));
        // AddAlert numbers the marks by how many exist already, so this loop must be the first to
        // call it and keep the array's order: OpenWorlds gets 0, the room's alert, and OpenAlbum
        // gets 1.
        foreach (var entry in AlertedEntries) hub.AddAlert(menu.tiles.Find(entry)!);

        var addresses = GameSettings.Current;
        menu.facebookGo = menu.Link("LikeUs", Game.rowIds.General_LikeUs, addresses.LikeUsAddress, Palette.Blue);
        menu.twitterGo = menu.Link("FollowUs", Game.rowIds.General_FollowUs, addresses.FollowUsAddress, Palette.Teal);
        menu.Link("Privacy", Game.rowIds.privacy_policy, addresses.PrivacyPolicyAddress, Palette.Wood, menu.GoToPrivacyPolicy);

        // The height of 0 is provisional, since Arrange sets the real one. Title and close button
        // are looked up because they have to move with the top edge.
        var window = Kit.Window("MainMenu", Width, 0, Game.rowIds.UI_Menu, popUps.Back, menu.tiles, menu.links);
        (menu.title, menu.close) = (window.Find("Title")!, window.Find("Close")!);
        return window.At(0, 120).With(menu);

        // The scope introduces the worlds; until then the gift of gems must stay unspent.
        static bool KnowsOfWorlds() => PetTravelController.TravelCount >= TripGates.ScopeTrip;
    }

    /// <summary>
    /// An entry without a test is always offered.
    /// </summary>
    void Entry(string name, string icon, Words words, Color color, Action open, Func<bool>? offered = null)
    {
        var face = Kit.Card(256, 244, color, 48, lip: 14).Holding(
            Kit.Disc(154, Palette.Cream.WithAlpha(0.55f)).At(0, 32),
            Kit.Icon(icon, 132).At(0, 32),
            Kit.Text(words, 224, 72, 42).At(0, -82));
        entries.Add((tiles.Add(Kit.Tappable(name, Choose, face)), offered ?? (() => true)));

        void Choose()
        {
            // The menu closes before the entry's action runs, so what that opens does not come up
            // with the menu still in front.
            PopUpManager.instance.CloseGO(Node);
            open();
        }
    }

    /// <summary>
    /// An address that is not a web address yields no link and null, which callers must allow for.
    /// Without an action of its own, the link opens the address.
    /// </summary>
    Node? Link(string name, Words words, string address, Color color, Action? open = null) => !Device.IsWebAddress(address) ? null
        : links.Add(Kit.Tappable(name, open ?? (() => Device.OpenLink(address)),
            Kit.Card(260, 84, color, 30, lip: 10).Holding(Kit.Text(words, 236, 76, 36).Outlined())));

    // The window is as tall as what it offers today.
    void Arrange()
    {
        // Visibility is settled first, because the rows below count active tiles only.
        foreach (var (tile, offered) in entries) tile.SetActive(offered());
        var rows = tiles.Children.Where(tile => tile.Active).Chunk(Columns).ToList();
        // Half the window's height. Seven tiles make three rows, so with links (150 + 852 + 130) /
        // 2 = 566. The first row then sits at 566 - 232 = 334 and the third at -234. A lone tile
        // in a row lands at x = 0, and a pair at -142 and 142.
        var top = (150 + rows.Count * Pitch + (links.Children.Any(link => link.Active) ? LinksHeight : 0)) / 2;
        foreach (var (y, row) in rows.Index())
            foreach (var (x, tile) in row.Index())
                tile.At((x - (row.Length - 1) / 2f) * Pitch, top - 232 - y * Pitch);

        // The window is centred on its node, so top is also the distance down to the lower edge,
        // from which the links stay 100 units up.
        Node.Sized(Width, 2 * top);
        (title.Y, close.Y, links.Y) = (top, top - 20, 100 - top);
    }
}
