/*
 * Pictures the sharing sheets, the safe and the promotion windows, which depend on addresses in
 * the game's settings or on pages from the web. Linked and Listed put those in place on the driver
 * before the game is launched; Safe and Studio only launch and open their window. The waits are
 * left to the shots, so one helper can serve both an early and a late picture.
 */
namespace DadidiZudu.Workbench;

sealed class ServiceShots : IShotList
{
    const string Site = "https://games.example";

    /// <summary>
    /// The trip ended a minute ago, so the pet is already back with item 3 at launch.
    /// </summary>
    static readonly Save Back = Saves.AfterTutorial.OnTrip(1, TimeSpan.FromMinutes(-1), item: 3);

    public IEnumerable<Shot> Shots =>
    [
        new("ShareLoot", game => game.Launch(Back).Wait(2)),
        new("ShareLootSheet", game => game.Launch(Back).Wait(2).Tap("ShareItem").Tap("SavePicture").Wait(0.6f)),
        new("SharePhotoMenu", game => game.Launch(Saves.Everything).Tap("PhotoMenu").Wait(0.5f)),
        new("ShareRoomSheet",
            game => Linked(game).Launch(Saves.Everything).Tap("PhotoMenu").Tap("RoomPhoto").Tap("CopyPicture").Wait(0.6f)),
        new("ShareNewPet", game =>
        {
            game.Launch(Saves.AfterTutorial);
            var card = game.Stage.Root.All<PetCard>().First();
            PopUpManager.instance.OpenPopUp(card.Node);
            card.OpenCard(2);
            game.Wait(1).Tap("SharePet").Wait(0.8f);
        }),
        new("ShareCat", game => Studio(game).Wait(8)),
        new("ShareCatSheet", game => Studio(game).Wait(1.5f).Tap("ShareCat").Wait(0.8f)),
        new("Safe", game => Safe(game).Wait(0.5f)),
        new("SafeWithPage", game => Safe(Linked(game)).Tap("CodeField").Type("open sesame").Wait(0.5f)),
        new("PromoRate", game =>
        {
            Linked(game).Launch(Saves.AfterTutorial);
            PopUpManager.instance.OpenRateMe();
            game.Wait(0.5f);
        }),
        new("PromoPages", game => Linked(game).Launch(Saves.AfterTutorial).Tap("OpenMoreGames").Wait(0.5f)),
        new("PromoInterstitial", game => Listed(game)),
        new("PromoList", game => Listed(game).Escape().Tap("OpenMoreGames").Wait(0.5f)),
        new("PromoBanners", game => Listed(game).Escape().Tap("OpenMoreGames").Tap("OpenPicks").Wait(0.5f)),
    ];

    /// <summary>
    /// Replaces the settings as a whole, and returns the driver unlaunched so that the game starts
    /// with the addresses set.
    /// </summary>
    static GameDriver Linked(GameDriver game)
    {
        game.Settings = new()
        {
            StoreAddress = Site, InstallAddress = Site, RewardPageAddress = Site,
            MoreGames = [new("Melon Patch", Site), new("Otter Post", Site)],
        };
        return game;
    }

    /// <summary>
    /// Launches the game itself and returns once the interstitial is up, so a shot that goes on to
    /// another window presses Escape first.
    /// </summary>
    static GameDriver Listed(GameDriver game)
    {
        game.Settings = new() { GameListAddress = Site + PromoSite.ListPath };
        var pages = PromoSite.Pages(Site, ("Melon Patch", 2), ("Otter Post", 1), ("Cogs", 0), ("Goose Market", 0));
        // Pages are keyed by full address, joined in the same way as GameListAddress above. The
        // cast requires the driver's device to carry a FakeWeb.
        foreach (var (path, page) in pages) ((FakeWeb)game.Device.Web).Pages[Site + path] = page;
        return game.Launch(Saves.AfterTutorial).Until(() => game.Sees("Interstitial")).Wait(0.5f);
    }

    static GameDriver Safe(GameDriver game) => game.Launch(Saves.AfterTutorial.InRoom(0)).OpenSafe();

    static GameDriver Studio(GameDriver game)
    {
        game.Launch(Saves.AfterTutorial);
        CanvasManager.instance.EnableShareCatUI();
        return game;
    }
}
