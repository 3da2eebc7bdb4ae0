/*
 * Covers the adverts and the offer wall: videos started from the store, the cat that brings one
 * into the room, the survey that pays gems, and the bridge that reports a video's events. Adverts
 * run in the game's own time, so waiting for WholeAd plays one to its end, while leaving earlier
 * must pay nothing. Rewards are read from Inventory and impressions from two stored counts.
 */
namespace DadidiZudu.Tests;

public sealed class AdTests : GameTest
{
    /// <summary>
    /// The 3 seconds beyond the advert's own length leave time for its start and for the payment
    /// after it.
    /// </summary>
    const float WholeAd = AdScreen.Seconds + 3;

    [Fact]
    public void A_video_pauses_the_sound_and_pays_once_but_only_when_watched_to_its_end()
    {
        game.Launch(Saves.AfterTutorial).Tap("CoinCounter").Tap("WatchAd").Wait(1);
        Assert.True(Audio.Paused);
        // The first video is closed and the second left with Escape. Waiting a whole advert's
        // length afterwards shows that no payment comes late.
        game.Tap("CloseAd").Tap("WatchAd").Wait(1).Escape().Wait(WholeAd);
        Assert.Equal((0, false, true), (Inventory.GoldCount, Audio.Paused, game.Sees("Store")));

        game.Tap("WatchAd").Wait(WholeAd);
        // Only the third video pays, but all three count as impressions, including the two that
        // were broken off.
        Assert.Equal((25, false, 3), (Inventory.GoldCount, Audio.Paused, game.Prefs.GetInt("ZMAdCount")));
    }

    /// <summary>
    /// The share is taken from both counts at launch: 1 of 1 is above three fifths, 3 of 5 is
    /// exactly three fifths and already enough to hand over, and 4 of 7 is about 0.57, so the maker
    /// serves again. With no impressions the maker begins.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "ZMAdCount")]
    [InlineData(1, 0, "QXAdCount")]
    [InlineData(3, 2, "QXAdCount")]
    [InlineData(4, 3, "ZMAdCount")]
    public void The_maker_serves_until_it_has_three_fifths_of_the_impressions(int makers, int licensors, string serving) =>
        Assert.Equal(serving, game.Launch(Saves.AfterTutorial.With("ZMAdCount", makers).With("QXAdCount", licensors))
            .Prefs.GetString("AdsFor"));

    [Fact]
    public void The_ad_cat_pays_and_stays_away_for_three_hours()
    {
        game.Launch(Saves.AfterTutorial.Without("ADANGEL")).Until(() => game.Sees("AdCat"));
        game.TapAt(game.TapPoint("AdCat")!.Value).Wait(WholeAd + 1);
        Assert.InRange(Inventory.GoldCount, 309, 358);
        // 2.9 hours and 31 seconds are still short of three hours; the next 0.1 hours take the
        // total past them.
        Assert.False(game.Skip(TimeSpan.FromHours(2.9)).Wait(31).Sees("AdCat"));
        Assert.True(game.Skip(TimeSpan.FromHours(0.1)).Wait(31).Sees("AdCat"));
    }

    [Fact]
    public void A_tap_for_the_close_button_that_comes_as_the_advert_ends_opens_nothing()
    {
        game.Launch(Saves.AfterTutorial.Without("ADANGEL")).Until(() => game.Sees("AdCat"));
        game.TapAt(game.TapPoint("AdCat")!.Value).Until(() => game.CanTap("CloseAd"));
        // The point is noted while the button exists, because the late tap must land on whatever
        // lies there once the advert has gone.
        var close = game.TapPoint("CloseAd")!.Value;
        game.Until(() => !game.Sees("AdScreen") && game.CanTap("Menu"), WholeAd).TapAt(close).Wait(1);
        Assert.False(game.Sees("OpenSettings") || game.Sees("Store"));
    }

    [Fact]
    public void An_offer_wall_credit_outlasts_a_dismissal_and_is_paid_once()
    {
        game.Launch(Saves.AfterTutorial).Tap("CoinCounter").Tap("OpenOfferWall").Tap("Answer_0")
            .Until(() => game.Sees("TakeGems"));
        // The credit was earned before the relaunch and is taken after it. The further call and
        // the survey left with Escape must add nothing, so the gems equal one reward.
        game.Relaunch().Tap("CoinCounter").Tap("OpenOfferWall").Tap("TakeGems");
        ZephAds.instance.GiveGemsReward();
        game.Tap("OpenOfferWall").Tap("Answer_1").Escape().Wait(3);
        Assert.Equal((HouseSurvey.Gems, false), (Inventory.GemCount, game.Sees("TakeGems")));
    }

    [Fact]
    public void The_bridge_loads_an_ad_and_plays_it()
    {
        game.Settings = new() { Developer = true };
        var messages = new List<string?>();
        game.Launch(Saves.AfterTutorial);
        VideoAdController.instance.onAdEvent = messages.Add;
        game.Tap("CoinCounter").Tap("PrerollAd").Wait(WholeAd);
        Assert.Equal(["REQUEST_STARTED", "REQUEST_ENDED", "SLOT_LOADED", "SHOW_STARTED", "SHOW_ENDED", "SHOW_COMPLETED"],
            messages);
        // A message that the bridge does not know is reported as one error and goes no further.
        Assert.Single(game.ErrorsOf(() => VideoAdController.instance.OnVideoAdMessage("HELLO")));
    }
}
