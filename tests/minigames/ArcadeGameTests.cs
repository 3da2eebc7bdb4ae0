/*
 * Plays the arcade minigames in simulated time and checks their prizes, their timing and what they
 * leave behind. A test launches a save, opens a minigame by name, advances frames with Wait, Until
 * or PlayMinigameUntil, and then reads static state such as Inventory.GoldCount, MiniGame.Score
 * and MinigamePlayer.Playing. Launch has to come first and OpenMinigame before Playing is used. A
 * prize can be a coin or a point, so several tests compare the sum of the two.
 */
using System.Reflection;

namespace DadidiZudu.Tests;

public sealed class ArcadeGameTests : GameTest
{
    /// <summary>
    /// Gold starts at zero, so GoldCount is exactly what a test has won.
    /// </summary>
    static readonly Save PetOut = Saves.Everything.With("gold", 0).PetOut();

    public static TheoryData<string> Games => ["Bubbles", "Catch", "Dig", "Jump", "Catcher", "Sneik", "Fishing"];

    /// <summary>
    /// The cast fails if a different minigame is open.
    /// </summary>
    static T Playing<T>() where T : Component => (T)MinigamePlayer.Playing!;

    [Theory, MemberData(nameof(Games))]
    public void APlayerEarnsACoinWhereverTheCameraStood(string name)
    {
        // The camera is moved and zoomed before the game opens, so a game that relied on the view
        // it found would fail here.
        game.Launch(PetOut);
        (Camera.Position, Camera.Size) = (new(1.5f, 0.6f), Camera.RestSize * 0.7f);

        // Six fish make a coin, and a fish bites 3 to 20 s after the last pull.
        var seconds = name == "Fishing" ? 150 : 35;
        game.OpenMinigame(name).PlayMinigameUntil(() => Inventory.GoldCount > 0, seconds).Wait(0.1f);
        // GoldCount is the running value; this checks that the coin reached the stored preferences
        // too.
        Assert.Equal(1, game.Prefs.GetInt("gold"));
    }

    [Theory, MemberData(nameof(Games))]
    public void LeavingInMidPlayGivesTheRoomBackAndLeavesNothingBehind(string name)
    {
        game.Launch(PetOut);
        // Counted before the first opening, so any handler still attached after two rounds shows
        // as a higher number.
        var listening = Listeners.Count();
        game.OpenMinigame(name);
        var (first, end) = (MinigamePlayer.Playing!, Clock.Time + 7);
        // The size of the game's node tree at its first opening; nodes left over from play would
        // make the second one larger.
        var size = first.Node.Parent!.Tree().Count();
        game.PlayMinigameUntil(() => Clock.Time > end).Escape().Wait(3);
        Assert.Equal((1, 0, false), (RoomController.CurrentRoomID, MiniGame.Score, first.IsLive));

        var input = game.Stage.Root.All<InputManager>().Single();
        // An event declared without accessors keeps its handlers in a private field, which is null
        // when nobody listens. OfType skips nulls, so whatever remains is a handler that was not
        // removed.
        var fields = typeof(InputManager).GetFields(BindingFlags.Instance | BindingFlags.NonPublic);
        Assert.Empty(fields.Select(field => field.GetValue(input)).OfType<Delegate>());

        game.OpenMinigame(name).Wait(1);
        Assert.Equal((size, 0), (MinigamePlayer.Playing!.Node.Parent!.Tree().Count(), MiniGame.Score));
        Assert.True(game.Tap("LeaveGame").Wait(1).CanTap("Minigames"));
        Assert.Equal(listening, Listeners.Count());
    }

    [Fact]
    public void ASnakeRewardReturnsToItsPoolOnceHoweverOftenTheGameIsOpened()
    {
        game.Launch(PetOut);
        // Two rounds come first, so that handlers or pool entries doubled by reopening would show
        // in the third.
        for (var i = 0; i < 2; i++) game.OpenMinigame("Sneik").Wait(3).Escape().Wait(1);
        game.OpenMinigame("Sneik").PlayMinigameUntil(() => MiniGame.Score > 0);
        Assert.Equal(1, MiniGame.Score);
        var snake = Playing<Minigame_Sneik>();
        game.PlayMinigameUntil(() => MiniGame.Score == 5).Escape().Wait(1);
        // No reward may appear twice in the two pools, and together they must hold as many as
        // exist under the snake's node, so none is lost either.
        var pooled = snake.Fishes.Concat(snake.Coins).ToList();
        Assert.Equal(pooled.Distinct(), pooled);
        Assert.Equal(snake.Node.All<Minigame_CatcherReward>().Count(), pooled.Count);
    }

    [Fact]
    public void AFishStillInTheAirWhenTheGameClosesDoesNotCountTowardsTheNext()
    {
        game.Launch(PetOut);
        // Leaves with one catch in the air and tries again only if it was a coin. Before each try
        // GoldCount equals coins: if it still does afterwards, the catch was a fish and the test
        // is done, otherwise both go up by one. A sixth coin in a row fails.
        for (var coins = 0; ; coins++)
        {
            game.OpenMinigame("Fishing").Wait(0.5f);
            var fishing = Playing<Minigame_FishBurger>();
            game.Until(() => fishing.CanGrabFish, seconds: 25);
            fishing.Tap();

            // Scheduling the next bite shows the alert until a frame finds that nothing bites.
            Assert.True(fishing.Alert.Active);
            game.Escape().Wait(2);
            Assert.Equal(0, MiniGame.Score);

            // One bite in eleven or so brings a coin instead.
            if (Inventory.GoldCount == coins) break;
            Assert.True(coins < 5);
        }
    }

    [Fact]
    public void AFishBitesThreeToTwentySecondsAfterEachPull()
    {
        game.Launch(PetOut).OpenMinigame("Fishing");
        var fishing = Playing<Minigame_FishBurger>();
        for (var pull = 0; pull < 6; pull++)
        {
            fishing.Tap();
            var pulled = Clock.Time;
            // The limit of 21 s lies beyond the longest wait, and the 0.05 s below allows for the
            // frame in which the bite is noticed.
            game.Until(() => fishing.CanGrabFish, seconds: 21);
            Assert.InRange(Clock.Time - pulled, 3, 20.05f);
        }
    }

    [Theory, InlineData("Catch", 3), InlineData("Jump", 19f / 3)]
    public void APrizeThatNobodyTakesIsGoneWhenItsFlightIsOver(string name, float seconds)
    {
        game.Launch(PetOut).OpenMinigame(name);
        var prize = ((IEnumerable<ArcadePrize>)(name == "Catch" ? Playing<Minigame_Catch>().items : Playing<Minigame_Jump>().obstacles))
            .ElementAt(1);
        // The flight is timed from the frame in which the prize goes live, not from the opening of
        // the game.
        game.Until(() => prize.IsLive);
        var start = Clock.Time;
        game.Until(() => !prize.IsLive, seconds: seconds + 1);
        Assert.Equal(seconds, Clock.Time - start, 0.1f);
    }

    [Theory, InlineData("Bubbles"), InlineData("Catch"), InlineData("Jump"), InlineData("Catcher")]
    public void WatchingEarnsNothing(string name)
    {
        game.Launch(PetOut).OpenMinigame(name).Wait(3);
        // The figures are taken before and after 25 s without input. Catcher keeps its points in
        // MiniGame.Score, the other three in MinigameManager.
        var before = Winnings();
        game.Wait(25);
        Assert.Equal(before, Winnings());

        (int, int) Winnings() => (Inventory.GoldCount, name == "Catcher" ? MiniGame.Score : MinigameManager.instance.score);
    }

    [Fact]
    public void AMoundPaysAtTheThirdTapOnlyAndFiveAreOpenAtMost()
    {
        game.Launch(PetOut).OpenMinigame("Dig").Wait(12);
        var open = Playing<Minigame_Dig>().usingHoles;
        Assert.Equal(5, open.Count);
        var mound = open[0].Node;
        // Expected totals after each tap: nothing for two taps, one prize at the third, and no
        // second prize at the fourth.
        foreach (var prizes in new[] { 0, 0, 1, 1 })
        {
            game.TapAt(GameDriver.PointOf(mound));
            Assert.Equal(prizes, Inventory.GoldCount + MinigameManager.instance.score);
        }

        game.Until(() => !mound.Active, seconds: 1.2f);
    }

    [Fact]
    public void AMoundLeftUntappedForFiveSecondsCallsAHandAndEachTapStartsTheWaitAgain()
    {
        game.Launch(PetOut).OpenMinigame("Dig");
        game.Until(() => Playing<Minigame_Dig>().usingHoles.Count > 0, seconds: 8);
        var mound = Playing<Minigame_Dig>().usingHoles[0];
        var hand = mound.hand.Node;
        // Half a second short of HintAfter, then half a second past it, pins down when the hand
        // appears.
        game.Wait(Minigame_DigHole.HintAfter - 0.5f);
        Assert.False(hand.Active);
        game.Wait(1);
        Assert.True(hand.Active);

        game.TapAt(GameDriver.PointOf(mound.Node)).Wait(Minigame_DigHole.HintAfter - 0.5f);
        Assert.False(hand.Active);
        game.Wait(1);
        Assert.True(hand.Active);

        // With the tap above, these two make three, so the mound is finished and its hand must be
        // gone.
        game.TapAt(GameDriver.PointOf(mound.Node)).TapAt(GameDriver.PointOf(mound.Node)).Wait(0.2f);
        Assert.False(hand.Active);
    }

    [Fact]
    public void ASlowFrameDoesNotStepOverAJumpsPrize()
    {
        // At eight frames a second a prize covers a long stretch in one step, so a test of its
        // position alone could miss the meeting.
        game.Launch(PetOut).OpenMinigame("Jump").FrameSeconds = 1f / 8;
        foreach (var prize in Playing<Minigame_Jump>().obstacles)
        {
            game.Until(() => prize.IsLive && prize.Node.OnField.X < -1).TapAt(Screen.Size / 2).Wait(0.5f);
            Assert.True(prize.hit);
        }
    }

    [Fact]
    public void ASlowFrameDoesNotStepOverACatchsPrize()
    {
        game.Launch(PetOut).OpenMinigame("Catch");
        var (toss, won) = (Playing<Minigame_Catch>(), 0);
        game.FrameSeconds = 1f / 4;
        foreach (var prize in toss.items)
        {
            game.Until(() => prize.IsLive);
            // Move takes a difference of lanes: from lane 0 to a prize in lane 2 it is 2, and for
            // a prize in the current lane it is 0.
            toss.Move(prize.lineID - Minigame_Catch.lineID);
            game.Until(() => !prize.IsLive);
            // Each prize caught must raise the total by exactly one, so neither a miss nor a
            // double payment passes.
            Assert.Equal(++won, Inventory.GoldCount + MinigameManager.instance.score);
        }
    }

    [Fact]
    public void PoppingRoomBubblesPaysBetweenTheSixthAndTheEighth()
    {
        game.Launch(Saves.Everything.With("gold", 0).InRoom(BubblesGame.Room).PetOut());
        var soap = game.Stage.Root.All<BubblesGame>().Single().Node;
        // Brings the bubbles' node into view, since a bubble has to be on screen to be tapped.
        Camera.Position = soap.Position with { X = soap.Position.X - 2, Y = 0 };
        game.Wait(20);
        for (var pops = 1; pops <= 8; pops++)
        {
            var point = game.Until(() => game.CanTap("RoomBubbles/Bubble")).TapPoint("RoomBubbles/Bubble")!.Value;
            game.TapAt(point).Wait(2);
            // Five pops must pay nothing and eight exactly one coin, so the coin falls at the
            // sixth, seventh or eighth.
            if (pops == 5) Assert.Equal(0, Inventory.GoldCount);
        }

        Assert.Equal((1, 8), (Inventory.GoldCount, soap.All<Bubble>().Count()));
    }
}
