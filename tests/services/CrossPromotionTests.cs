/*
 * Tests how a list of other games is fetched, kept in the preferences and shown as an
 * interstitial, a window of games and banners. A local server offers three games from the
 * constructor on, and tests replace or spoil single pages of it. The interstitial chooses from the
 * list it finds when it starts, so tests about it use Launch, which fetches in one run and
 * relaunches; Fetch stops as soon as the list has come. Await passes real time for the network,
 * while Wait and Skip pass game time.
 */
using System.Text;
using Zephmoor.CrossPromotion;

namespace DadidiZudu.Tests;

public sealed class CrossPromotionTests : OnlineTest
{
    const string List = PromoSite.ListPath, Own = CrossPromotion.OwnName;

    public CrossPromotionTests()
    {
        game.Settings = new() { GameListAddress = server.Address + List, StoreAddress = "https://store.example/us" };
        // The game's own entry is in the list as well, with the highest number, so a view that
        // failed to leave it out would show it.
        Offer((Own, 2), ("Melons", 1), ("Otters", 0));
    }

    /// <summary>
    /// Counts requests for the list alone, as pictures are fetched from the same server.
    /// </summary>
    int Downloads => server.Requests.Count(request => request.Path == List);

    static bool Interstitial((string Path, string Body) request) => request.Path == "/tall";

    [Fact]
    public void WithNoAddressesNothingIsAskedOrOffered()
    {
        // Settings without addresses must keep every one of these ways out shut. The fake web
        // records what it is asked, so a single attempt would show.
        var web = new FakeWeb();
        (game.Settings, game.Device.Web) = (new(), web);
        game.Launch(Saves.AfterTutorial).Wait(5);
        PopUpManager.instance.OpenRateMe();
        ZephNetActions.instance!.CallPromoCode("code");
        Assert.Empty(web.Asked);
        Assert.False(game.Wait(0.5f).Sees("OpenMoreGames") || game.Sees("RateMe"));
    }

    [Fact]
    public void TheListIsKeptForADayAndItsViewsLeadToOtherGames()
    {
        Fetch(Saves.AfterTutorial).Wait(1.2f);
        // A list that comes after the interstitial has looked for one waits for the next start.
        Assert.False(SpinWait.SpinUntil(() =>
        {
            // Up to 500 real milliseconds pass here, but the game moves on only by frames, so each
            // look runs one. False means that no interstitial picture was asked for in that time.
            game.Frame();
            return server.Requests.Any(Interstitial);
        }, 500));
        game.Relaunch().Wait(1.2f);
        // The second start finds the stored list, so now the picture is fetched and kept.
        Await(() => game.Prefs.HasKey("ImgIntersitial"));
        // The entries are numbered as in the list: 0 is the game itself, 1 is Melons and 2 is
        // Otters. The interstitial leads to Melons, so the two links differ.
        game.Tap("PromoInstall").Escape().Tap("OpenMoreGames").Tap("Game_2/Install");
        Await(() => game.Find("Game_2")!.All<ZephCrossGameIcon>().First().image.Sprite is not null);
        Assert.Equal([PromoSite.LinkOf("Melons"), PromoSite.LinkOf("Otters")], game.Device.OpenedLinks);

        game.Device.OpenedLinks.Clear();
        game.Tap("OpenPicks").Tap("Banner_0").Tap("Banner_1");
        // Which game gets which banner is not fixed, so the links are sorted before they are
        // compared. Two other games fill two banners, and the third stays hidden.
        Assert.Equal([PromoSite.LinkOf("Melons"), PromoSite.LinkOf("Otters")], game.Device.OpenedLinks.Order());
        Assert.False(game.Sees("Banner_2"));

        // 23 hours after the download the stored list still serves; with 2 more it is over a day
        // old and is fetched again.
        game.Skip(TimeSpan.FromHours(23)).Relaunch();
        Assert.Equal(1, Downloads);
        game.Skip(TimeSpan.FromHours(2)).Relaunch();
        Await(() => Downloads == 2);
    }

    [Theory]
    [InlineData("hang"), InlineData("refuse"), InlineData("huge")]
    public void AFailedDownloadStoresNothing(string fault)
    {
        Spoil(List, fault);
        // Both stored values are unreadable, so the game has to start with them, ask for a new
        // list, and leave the old text alone when that fails.
        game.Launch(Saves.AfterTutorial.With(CrossPromotionState.JSON_STRING_KEY, "{")
            .With(CrossPromotionState.LAST_UPDATED_KEY, "?"));
        Await(() => HasLogged("WWW Error"));
        Assert.Equal("{", game.Wait(4).Prefs.GetString(CrossPromotionState.JSON_STRING_KEY));
        Assert.False(game.Sees("OpenMoreGames") || game.Sees("Interstitial"));
    }

    [Theory]
    [InlineData("half"), InlineData(""), InlineData("""{"games":[{"name":7}]}"""), InlineData("long")]
    public void AnUnreadableReplyIsKeptAsItCameAndCountsAsAbsent(string fault)
    {
        // Unlike a failed download, these replies arrive completely. They are therefore stored
        // with their time, and only reading them yields no games.
        Spoil(List, fault);
        game.Launch(Saves.AfterTutorial);
        Await(() => HasLogged("WWW Succes"));
        var kept = game.Wait(4).Prefs.GetString(CrossPromotionState.JSON_STRING_KEY);
        Assert.Equal(Encoding.UTF8.GetString(server.Pages[List]), kept);
        Assert.True(game.Prefs.HasKey(CrossPromotionState.LAST_UPDATED_KEY));
        Assert.Null(CrossPromotionState.games);
        Assert.False(game.Sees("Interstitial"));
    }

    [Theory]
    [InlineData("hang"), InlineData("refuse"), InlineData("huge"), InlineData("half"), InlineData(""), InlineData("no picture")]
    [InlineData("vast")]
    public void WithoutItsPictureTheInterstitialShowsTheStoredGameWithItsOwnLink(string fault)
    {
        // The stored picture is the one from /icon, which differs from the one at /tall, so the
        // last check can tell whether it was overwritten.
        var stored = Convert.ToBase64String(server.Pages["/icon"]);
        Spoil("/tall", fault);
        // The stored link names Otters although the list would lead to Melons. Picture and link
        // belong together, so the tap must open the stored one.
        Launch(Saves.AfterTutorial.With("ImgIntersitial", stored).With("WebLink", PromoSite.LinkOf("Otters")));
        Await(() => game.Stage.Root.Find("PromoPicture")!.All<Image>().First().Sprite is not null);
        Assert.Equal([PromoSite.LinkOf("Otters")], game.Tap("PromoPicture").Device.OpenedLinks);
        Assert.Equal(stored, game.Prefs.GetString("ImgIntersitial"));
    }

    [Fact]
    public void AnInterstitialPictureOfMegabytesIsKeptSmaller()
    {
        Spoil("/tall", "noisy");
        Launch(Saves.AfterTutorial);
        Await(() => game.Prefs.HasKey(ZephCrossInterstatial.PictureKey));
        // The picture is kept as Base64 text, so the limit of 2 << 20, or 2,097,152 characters,
        // stands for about 1.5 MB of image data.
        Assert.InRange(game.Prefs.GetString(ZephCrossInterstatial.PictureKey).Length, 1, 2 << 20);
    }

    [Fact]
    public void APictureIsShrunkToItsViewBeforeItIsShown()
    {
        Spoil("/tall", "noisy");
        var view = new WebPicture();
        game.Open(() => Kit.Picture(null, 100, 100).With(view));
        view.SetPicture(server.Address + "/tall");
        Await(() => view.image.Sprite is not null);
        // The view is 100 units high, and the picture may have at most twice that.
        Assert.InRange(view.image.Sprite!.Bounds.Height, 1, 200);
    }

    [Fact]
    public void APictureIsAskedForOnceAndAFailedDownloadKeepsTheOldOne()
    {
        var view = new WebPicture();
        game.Open(() => Kit.Picture(null, 100, 100).With(view));
        view.SetPicture(server.Address + "/icon");
        // The second call comes while the first download may still be running, and the one below
        // after it has finished. Neither may cause another request.
        view.SetPicture(server.Address + "/icon");
        Await(() => view.image.Sprite is not null);
        view.SetPicture(server.Address + "/icon");
        Assert.Single(server.Requests, request => request.Path == "/icon");
        var old = view.image.Sprite;

        // A view asks for the same address again only after it has failed.
        Await(() =>
        {
            // Calling again on each look is harmless while a request is under way. The count
            // passes 2 only when /gone has been asked for twice after the one for /icon, which
            // proves that the first attempt failed and was repeated.
            view.SetPicture(server.Address + "/gone");
            return server.Requests.Count > 2;
        });
        Assert.Same(old, view.image.Sprite);
    }

    [Fact]
    public void OnlyWebAddressesFromTheServerAreUsed()
    {
        // A file address, another scheme and a bare path: none is a web address, so neither a
        // button, a banner nor a picture request may come of them.
        server.Serve(List,
            """{"games":[{"name":"X","cross_promotion":2,"androidLink":"file:///a","iOSLink":"ssh://b","storeIcon":"/c"}]}""");
        Launch(Saves.AfterTutorial).Wait(4).Tap("OpenMoreGames").Wait(0.5f);
        Assert.False(game.Sees("Install") || game.Tap("OpenPicks").Wait(0.5f).Sees("Banner_0"));
        // The one request is that for the list itself.
        Assert.Single(server.Requests);
    }

    [Fact]
    public void AGamesNameIsShownAsItsLettersAndNotAtAnyLength()
    {
        // The name has 110 characters and starts with what a text view could take for a tag. It
        // must lose the bracket and be cut to between 40 and 60.
        var name = "<sprite=5>" + new string('o', 100);
        server.Serve(List, $$"""{"games":[{"name":"{{name}}","cross_promotion":1,"androidLink":"https://a.example/"}]}""");
        Launch(Saves.AfterTutorial).Wait(4).Tap("OpenMoreGames").Wait(0.5f);
        var shown = game.Find("Game_0")!.All<ZephCrossGameName>().Single().text.Text;
        Assert.DoesNotContain('<', shown);
        Assert.InRange(shown.Length, 40, 60);
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void TheBannersShowOnlyOtherGamesAndTheirDrawEndsWhenThereAreTooFew(int others)
    {
        var banners = game.Launch(Saves.AfterTutorial).Stage.Root.All<ZephCrossPromo>().Single();
        string[] names = ["Melons", "Otters", "Cogs"];
        // The game's own entry always comes last, so with no others the list holds nothing that
        // may be shown. The draw must then end and not go on looking for a third game.
        var list = PromoSite.Pages(server.Address, [.. names[..others].Select(name => (name, 1)), (Own, 2)])[List];
        banners.HandleGames(ZephGames.Parse(Encoding.UTF8.GetString(list))!.games);
        Assert.Equal(others, banners.banners.Count(banner => banner.Active));
        // An empty list must also clear the banners that the call before had filled.
        banners.HandleGames([]);
        Assert.DoesNotContain(banners.banners, banner => banner.Active);
    }

    [Theory]
    [InlineData("RateNow", 1, 1), InlineData("NoRate", 1, 0), InlineData("AskLater", 0, 0)]
    public void TheRatePromptComesWithATripAndIsNotRepeated(string answer, int rated, int links)
    {
        // Without a list address no interstitial can come up over the prompt.
        game.Settings = game.Settings with { GameListAddress = "" };
        game.Launch(Saves.AfterTutorial.With("TravelTimes", 30)).Tap("Pet").Tap("GoOut").Tap(answer).Wait(0.5f);
        Assert.Equal((rated, links, false), (game.Prefs.GetInt("Rated"), game.Device.OpenedLinks.Count, game.Sees("RateMe")));
        // Only putting the answer off stores a next moment, more than 47 hours ahead; the other
        // two answers set Rated and need none.
        Assert.Equal(rated == 0, DateEvents.GetDate("NextRateMoment") > Clock.DeviceNow.AddHours(47));
    }

    void Offer(params (string Name, int Priority)[] games)
    {
        // Pages are replaced one by one, so what else the server holds stays in place.
        foreach (var (path, page) in PromoSite.Pages(server.Address, games)) server.Pages[path] = page;
    }

    // Up to the interstitial's choice. It chooses from the list that it finds at its start, so that is fetched first.
    GameDriver Launch(Save save)
    {
        Fetch(save);
        // The relaunch reads the list that Fetch left in the preferences, and the 1.2 seconds give
        // the interstitial time to choose.
        return game.Relaunch().Wait(1.2f);
    }

    GameDriver Fetch(Save save)
    {
        game.LaunchToSplash(save).Until(() => ZephCrossActions.instance is not null, 20);
        // The log line is the sign that the reply has arrived, whether or not it can be read.
        Await(() => HasLogged("WWW Succes"));
        return game;
    }
}
