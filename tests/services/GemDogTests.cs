/*
 * Plays whole sessions of the game to check the GemDog's visits: when his window and bubble come,
 * what his chests and gem calendar pay, and what holds his window back. Each test launches a save,
 * moves time on with Wait or Skip, taps nodes by name, and then reads the wallet, the prefs, the
 * sounds or the stage. Tests that start from NewToHim expect him to come unasked, while those that
 * call Visit go up to him in room 0.
 */
namespace DadidiZudu.Tests;

public sealed class GemDogTests : GameTest
{
    static Save NewToHim => Saves.AfterTutorial.Without("DailyRewardUsed").Without("DailyReward_SPAWNDATE");

    [Fact]
    public void He_brings_one_chest_a_day_from_ten_past_ten()
    {
        game.Launch(NewToHim).Tap("NormalChest").Wait(2);
        Assert.Equal((150, false), (Inventory.GoldCount, game.Sees("GemDogBubble")));
        // A day and half a minute on is still too early. The 31 seconds matter, as the window may
        // take about that long to open once it is due.
        Assert.False(game.Skip(TimeSpan.FromDays(1)).Wait(31).Sees("GemDogWindow"));

        game.Skip(TimeSpan.FromMinutes(10)).Tap("PremiumChest", patience: 35).Tap("CloseAd")
            .Tap("PremiumChest").Wait(AdScreen.Seconds + 3);
        // The first day left 150, so this visit paid 250 in all: the video closed early and the
        // one left to run pay once between them.
        Assert.Equal(400, Inventory.GoldCount);
        Assert.True(game.CanTap("Pet"));
    }

    [Theory]
    [InlineData("NormalChest")]
    [InlineData("PremiumChest")]
    public void A_chest_pays_to_the_sound_of_coins_alone_and_the_premium_one_shuts_the_window_at_once(string chest)
    {
        game.Launch(NewToHim).Until(() => game.CanTap(chest));
        // Drops what was heard while the window opened, so that the check below covers the payout
        // alone.
        game.Sounds.Clear();
        var window = GemDogManager.instance.DogUI;
        if (chest == "NormalChest") window.GetNormalChest();
        else window.PremiumChestReward();
        Assert.Equal(chest == "NormalChest", window.Node.Active);
        Assert.DoesNotContain(nameof(eSoundClips.GemDog_Open), game.Wait(2).Sounds);
    }

    [Fact]
    public void The_count_down_keeps_its_whole_days()
    {
        game.Launch(Saves.AfterTutorial.InRoom(0).WithDate("GEMDOG_SPAWNDATE", TimeSpan.FromHours(30.5)));
        // Half a second has already passed, so 30h 29m 59s remain and the seconds are cut off. The
        // hours run past 24 instead of turning into a day.
        Assert.Equal("Next gift in: 30h 29m", Visit().Wait(0.5f).TextOf("NextChest"));
    }

    [Fact]
    public void Any_news_of_the_videos_makes_the_premium_chest_usable()
    {
        game.Launch(NewToHim).Until(() => game.CanTap("PremiumChest"));
        var button = GemDogManager.instance.DogUI.premiumButton;
        game.Tap("PremiumChest").Wait(1);
        Assert.True(button.interactable);
        game.Tap("CloseAd").Wait(1);
        Assert.True(button.interactable);
    }

    [Fact]
    public void The_calendar_costs_more_at_each_claim_and_moves_one_day_for_each_day_claimed()
    {
        game.Launch(Saves.AfterTutorial.InRoom(0).With("gold", 700).With("ACTUAL_DAY_FOR_REWARD", 6));
        Visit();
        for (var i = 0; i < 4; i++) game.Tap("ClaimGems");
        // The four claims cost 600 coins together.
        Assert.Equal((100, 9), (Inventory.GoldCount, Inventory.GemCount));

        game.Tap("Close").Skip(TimeSpan.FromDays(3));
        // Three visits without a claim come first. The claim on the fourth adds a gem and leaves
        // the 100 coins alone, so the rising price has started again from nothing.
        for (var i = 0; i < 3; i++) Visit().Tap("Close");
        Visit().Tap("ClaimGems");
        Assert.Equal((0, 100, 10), (game.Prefs.GetInt("ACTUAL_DAY_FOR_REWARD"), Inventory.GoldCount, Inventory.GemCount));
    }

    [Fact]
    public void His_window_takes_the_place_of_an_open_one_but_waits_while_the_pet_is_back()
    {
        game.Launch(NewToHim).Tap("NormalChest").Wait(2).OpenBoutique().Skip(TimeSpan.FromDays(2)).Wait(32);
        Assert.Equal((false, true), (game.Sees("Boutique"), game.Sees("GemDogWindow")));

        game.Tap("NormalChest").Wait(2);
        game.Launch(Saves.AfterTutorial.Without("DailyRewardUsed").OnTrip(1, TimeSpan.FromMinutes(-1), item: 3)).Wait(35);
        Assert.Equal((true, false), (game.Sees("GemDogBubble"), game.Sees("GemDogWindow")));
    }

    [Fact]
    public void Before_his_days_are_counted_his_window_keeps_the_visit_as_it_was()
    {
        game.Launch(Saves.AfterTutorial.InRoom(0).With("TravelTimes", 8).WithDate("GEMDOG_SPAWNDATE", TimeSpan.FromHours(-1)));
        Visit().Wait(1);
        Assert.Equal(0, game.Prefs.GetInt("GEMDOG_COUNT"));
    }

    [Fact]
    public void While_an_older_game_is_played_his_bubble_shows_but_his_window_waits()
    {
        game.Launch(NewToHim).Wait(1);
        var host = game.Stage.Root.All<MiniGameController>().Single();
        host.TemplatePaths[1] = "EmptyGame";
        Assets.RegisterTemplate("EmptyGame", () => new Node("EmptyGame").With(new MiniGame { type = eMiniGameType.catcher }));
        host.OpenMiniGame(eMiniGameType.catcher);
        host.TryLoadMinigame();
        game.Wait(35);
        // Reads each node's own switch, because the game on top could hide a window that had in
        // fact opened.
        var (window, bubble) = (GemDogManager.instance.DogUI.Node, GemDogManager.instance.Notification.Node);
        Assert.Equal((true, false, true), (host.miniGameUI.Node.ActiveInTree, window.Active, bubble.Active));
    }

    /// <summary>
    /// The save's trip count decides whether a tap opens the window: 8 is enough and 6 is not.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(6, false)]
    public void He_barks_as_a_tap_opens_his_window_and_not_otherwise(int trips, bool opens)
    {
        game.Launch(Saves.AfterTutorial.InRoom(0).With("TravelTimes", trips)).Wait(2);
        game.Sounds.Clear();
        Visit().Wait(1);
        Assert.Equal((opens, opens), (game.Sees("GemDogWindow"), game.Sounds.Any(sound => sound.StartsWith("Bark_", StringComparison.Ordinal))));
    }

    /// <summary>
    /// Moves the camera to him only if he can't be tapped where it stands. The current room must
    /// have a GemDogNode, so callers launch their save in room 0.
    /// </summary>
    GameDriver Visit()
    {
        if (!game.Wait(0.5f).CanTap("GemDog")) Camera.Position = new(RoomController.CurrentRoom!.GemDogNode!.Position.X, 0);
        return game.Tap("GemDog");
    }
}
