/*
 * Types codes into the safe and checks what is paid, what the field then shows, and what reaches
 * the server and the log. The server of OnlineTest answers claims with Gift unless a test serves
 * or spoils another reply. Replies arrive in real time, so tests Await the text in the field, and
 * then let game time pass with Wait so that the reward is counted before the preferences are read.
 * The game's own words are answered without a request.
 */
using System.Diagnostics;

namespace DadidiZudu.Tests;

public sealed class CodeTests : OnlineTest
{
    const string Claim = "/api/claimV2/";

    /// <summary>
    /// Starting from 100 gold and 3 gems, the first bundle gives 350 gold and the negative one
    /// changes nothing. The unknown type is paid in gems, where 3 + 2147483647 would overflow and
    /// must stop at int.MaxValue.
    /// </summary>
    const string Gift = """
        {"game":"DadidiZuduQX","token":"t0ken","slug":"bigfish7","reply":"Enjoy!","bundles":[
        {"reward_type":"coins","quantity":250},{"reward_type":"COINS","quantity":-90},{"reward_type":"x","quantity":2147483647}]}
        """;

    public CodeTests()
    {
        game.Settings = new() { ClaimAddress = server.Address + Claim, RewardPageAddress = "https://pages.example/" };
        server.Serve(Claim, Gift);
    }

    /// <summary>
    /// The reply is written into the field that the code was typed into, and it can be read there
    /// even after the window has closed.
    /// </summary>
    string Field => CanvasManager.instance.SafeWindow!.All<TextField>().First().Text;

    [Fact]
    public void AClaimIsPaidEvenAfterTheWindowHasClosedAndLeavesNothingInTheLog()
    {
        // Escape follows at once, so the reply finds the window already closed.
        Launch().Type("Big Fish 7").Tap("SendCode").Escape();
        Await(() => Field == "Enjoy!");
        Assert.Equal((350, int.MaxValue), (game.Wait(4).Prefs.GetInt("gold"), game.Prefs.GetInt("gems")));
        var id = game.Prefs.GetString("DeviceId");
        // The code is sent in lower case and without its spaces, so "Big Fish 7" becomes bigfish7.
        Assert.Equal($"uuid={id}&reward=bigfish7", Assert.Single(server.Requests).Body);
        Assert.DoesNotContain([id, "bigfish7", "Big Fish", "t0ken"], HasLogged);
    }

    [Fact]
    public void ACodeIsClaimedAlikeInEveryLanguageOfTheDevice()
    {
        game.Device.Culture = new("tr-TR");
        Launch().Type("BIG FISH 7").Tap("SendCode");
        Await(() => !server.Requests.IsEmpty);
        Assert.EndsWith("&reward=bigfish7", Assert.Single(server.Requests).Body);
    }

    [Fact]
    public void TheSafeOpensBeforeASecondWorldIsOwned()
    {
        game.Launch(Saves.InTutorial(5)).OpenSafe().Wait(0.5f);
        Assert.True(game.Sees("CodeField"));
    }

    [Fact]
    public void EachBundleFliesAndSoundsAndTheReplyIsShownAsItCame()
    {
        const string Reply = "Nine coins, one by one, for the nine lives of every cat who ever sat in a box too small for it!";
        var bundles = string.Join(',', Enumerable.Repeat("""{"reward_type":"coins","quantity":1}""", 9));
        server.Serve(Claim, $$"""{"game":"DadidiZuduQX","reply":"{{Reply}}","bundles":[{{bundles}}]}""");
        Launch().Type("code").Tap("SendCode");
        Await(() => Field == Reply);
        // Nine bundles of one coin must make nine sounds, not one for the sum, and raise the gold
        // from 100 to 109.
        Assert.Equal(9, game.Sounds.Count(sound => sound == nameof(eSoundClips.BFD_regalo_abierto)));
        Assert.Equal(109, game.Wait(3).Prefs.GetInt("gold"));
    }

    /// <summary>
    /// In the row with two quantities the first is valid, but 99999999999 does not fit an int, and
    /// the whole reply is refused instead of paying the 5. A reply for another game gets its own
    /// message.
    /// </summary>
    [Theory]
    [InlineData("hang", "u.u"), InlineData("refuse", "u.u"), InlineData("huge", "u.u"), InlineData("half", "u.u")]
    [InlineData("", "u.u"), InlineData("null", "u.u")]
    [InlineData("""{"game":"DadidiZuduQX","bundles":[{"quantity":5},{"quantity":99999999999}]}""", "u.u")]
    [InlineData("""{"game":"Other","bundles":[{"quantity":5}]}""", "Wrong game!")]
    public void ABadAnswerPaysNothing(string fault, string shown)
    {
        Spoil(Claim, fault);
        Launch().Type("code").Tap("SendCode");
        Await(() => Field == shown);
        Assert.Equal((100, 3), (game.Wait(3).Prefs.GetInt("gold"), game.Prefs.GetInt("gems")));
    }

    /// <summary>
    /// Only "MooN" pays, whatever its case: one gem on top of 3. An unknown word such as "tide"
    /// stays in the field as it was typed.
    /// </summary>
    [Theory]
    [InlineData("MooN", "Hoo-hoo!", 4), InlineData("tide", "tide", 3), InlineData("RestartGrandBundle", "Cheater cheater!", 3)]
    [InlineData("xcounter", "0 ZM : 0 QX", 3), InlineData("", "", 3)]
    public void TheGamesOwnWordsNeedNoServerAndPayOnce(string typed, string shown, int gems)
    {
        Launch().Type(typed).Tap("SendCode").Wait(3);
        Assert.Equal((shown, gems == 4), (Field, PopUpManager.instance.roomUI.IsLive));
        // The second round starts from the preferences that the first left behind, so a word that
        // has paid must be remembered there.
        OpenSafe(game.Prefs).Type(typed).Tap("SendCode").Wait(3);
        Assert.Equal(gems, game.Prefs.GetInt("gems"));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void ABuiltInCodeIsLoggedByItsRoleOnly()
    {
        Launch().Type(game.Settings.Codes.RoomDealNow).Tap("SendCode");
        Assert.Equal((true, false), (HasLogged("Cheater Code=RoomDealNow"), HasLogged(game.Settings.Codes.RoomDealNow)));
    }

    /// <summary>
    /// Each bundle is valid by itself; it is their number, 15,000, that gets the reply refused.
    /// </summary>
    [Fact]
    public void AnEndlessListOfBundlesPaysNothing() => ABadAnswerPaysNothing(
        $$"""{"game":"DadidiZuduQX","bundles":[{{string.Join(',', Enumerable.Repeat("{\"quantity\":1}", 15_000))}}]}""", "u.u");

    [Fact]
    public void AServerThatNeverAnswersHoldsUpNoFrame()
    {
        server.HangsAt = "*";
        game.Device.Web = new HttpWeb(TimeSpan.FromSeconds(4));
        Launch().Type("code");
        // The watch starts before the tap, so the frames of the tap itself are measured too.
        var sinceLast = Stopwatch.StartNew();
        game.Tap("SendCode");
        var slowest = sinceLast.Elapsed;
        Await(() =>
        {
            // Each look at the field measures the time since the last one and keeps the longest. A
            // frame that waited for the request would take up to the 4 seconds of the timeout, far
            // over the 1.5 allowed.
            slowest = sinceLast.Elapsed > slowest ? sinceLast.Elapsed : slowest;
            sinceLast.Restart();
            return Field == "u.u";
        });
        Assert.InRange(slowest, TimeSpan.Zero, TimeSpan.FromSeconds(1.5));
        Assert.Equal((100, 3), (game.Wait(1).Prefs.GetInt("gold"), game.Prefs.GetInt("gems")));
    }

    [Fact]
    public void VisitingOurPagePaysOnceOnComingBack()
    {
        // Two visits before coming back still pay 50 only once, so 100 becomes 150.
        Launch().Tap("VisitPage").Tap("VisitPage").Minimise(TimeSpan.FromMinutes(1)).Wait(3);
        Assert.Equal(150, game.Prefs.GetInt("gold"));
        Assert.False(OpenSafe(game.Prefs).Sees("VisitReward"));
        // The page can still be visited after its reward is gone, but the gold stays at 150.
        Assert.Equal(150, game.Tap("VisitPage").Minimise(TimeSpan.FromMinutes(1)).Wait(3).Prefs.GetInt("gold"));
    }

    /// <summary>
    /// The sums expected in these tests start from this 100 gold and 3 gems.
    /// </summary>
    GameDriver Launch() => OpenSafe(Saves.AfterTutorial.InRoom(0).WithMoney(100, 3));

    GameDriver OpenSafe(Save save) => game.Launch(save).OpenSafe().Tap("CodeField");
}
