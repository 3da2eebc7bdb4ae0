/*
 * Plays the minigames inside a scripted game and checks what each leaves in the purse, the sounds
 * and the scene. A test launches a save, opens a minigame by name, then either hands the play to
 * PlayMinigameUntil or presses single points itself. Playing fetches the component of the minigame
 * now open, so it is called only after OpenMinigame. Waits advance the game's clock, and a check
 * holds only for the moment reached by the waits before it.
 */
namespace DadidiZudu.Tests;

public sealed class WorldGameTests : GameTest
{
    /// <summary>
    /// Gold is set to 0, so a test can compare the purse with an exact total: one win must read 1.
    /// </summary>
    static readonly Save PetOut = Saves.Everything.With("gold", 0).PetOut();

    public static TheoryData<string> Games => ["WaterMelon", "Sword", "Whack", "Pizza", "SimonSays"];

    static T Playing<T>() where T : class => MinigameManager.instance.activeMinigame!.Require<T>();

    [Theory, MemberData(nameof(Games))]
    public void APlayerEarnsACoinWithinHalfAMinuteWhereverTheCameraStood(string name)
    {
        // The camera is set after the launch, off centre and at 0.7 of its rest size, so a
        // minigame that relied on the room's view could not be won in 30 seconds.
        game.Launch(PetOut);
        (Camera.Position, Camera.Size) = (new(1.5f, 0.6f), Camera.RestSize * 0.7f);
        game.OpenMinigame(name).PlayMinigameUntil(() => Inventory.GoldCount > 0, seconds: 30).Wait(0.4f);
        Assert.Equal(1, game.Prefs.GetInt("gold"));
        Assert.Contains("Coin_2", game.Sounds);
        Assert.False(game.Wait(1.5f).Sees("CoinPop") || game.Sees("Fanfare"));
    }

    [Theory, MemberData(nameof(Games))]
    public void LeavingInMidPlayGivesTheRoomBackAndLeavesNothingBehind(string name)
    {
        game.Launch(PetOut);
        // The assignment inside the tuple both moves the camera and records where it was put, to
        // compare after leaving.
        var (room, camera, listening) = (RoomController.CurrentRoom, Camera.Position = new(1.5f, 0.2f), Listeners.Count());
        game.OpenMinigame(name);
        var (first, size) = (MinigameManager.instance.activeMinigame!, MinigameManager.instance.Node.Tree().Count());
        // The condition looks at the clock alone, so Escape comes after seven seconds whatever the
        // score is.
        var end = Clock.Time + 7;
        game.PlayMinigameUntil(() => Clock.Time > end).Escape().Wait(0.3f);

        Assert.Equal((room, camera), (RoomController.CurrentRoom, Camera.Position));
        var coins = Inventory.GoldCount;
        // The pet's return is signalled after the minigame was left: it must neither change the
        // coins, read just before, nor write into isDogBack.
        DoggoTimmer.SignalCatBack(0);
        game.Wait(3);
        Assert.Equal((coins, ""), (Inventory.GoldCount, MinigameManager.instance.isDogBack.Text));

        game.OpenMinigame(name);
        Assert.True(first.IsDestroyed);
        // The node count after the second opening equals that after the first, so nothing of the
        // first round is still in the tree.
        Assert.Equal(size, MinigameManager.instance.Node.Tree().Count());
        Assert.True(game.Tap("LeaveGame").Wait(0.3f).CanTap("Minigames"));
        Assert.Equal(listening, Listeners.Count());
    }

    // A second press while the sword swings, the hand grabs or the dog is in the air; elsewhere a press that only steers.
    [Theory, InlineData("Sword"), InlineData("Pizza"), InlineData("Jump"), InlineData("Bubbles"), InlineData("Catcher"),
     InlineData("Sneik")]
    public void APressThatTheGameDoesNotTakeMakesNoSound(string name)
    {
        game.Launch(PetOut).OpenMinigame(name).Wait(2).TapAt(Screen.Size / 2).Wait(0.1f);
        // Drops the sounds of the opening and of the first press, so the list holds only what the
        // second press causes.
        game.Sounds.Clear();
        game.TapAt(Screen.Size / 2).Wait(0.1f);
        Assert.DoesNotContain(game.Sounds, sound => sound.StartsWith("TAP_") || sound.StartsWith("SWORD_") || sound == "Grab_Pizza");
    }

    [Theory, InlineData(240), InlineData(60), InlineData(8)]
    public void AClickWithinOneFrameStrikesOnceAndOnTarget(int framesPerSecond)
    {
        game.Launch(PetOut).OpenMinigame("Whack").FrameSeconds = 1f / framesPerSecond;
        var whack = Playing<Minigame_Whack>();
        for (var hits = 1; hits <= 4; hits++)
        {
            game.Until(() => whack.Puppets.Any(foe => foe.isShowing));
            var point = MinigamePlayer.AboveTheHammer(whack.Puppets.First(foe => foe.isShowing).Node) + new Vector2(0, 100);
            game.Sounds.Clear();
            // No frame runs between press and release. At 8 frames a second a frame lasts 0.125
            // seconds, and the click must still count.
            game.Stage.Input.Press(point);
            game.Stage.Input.Release(point);
            game.Wait(0.3f);
            Assert.Equal(hits, whack.Score);
            Assert.Equal(Camera.ScreenToWorld(point).Y - 2, whack.InputPosition.Position.Y, 0.01f);
            // Exactly one sound may match: a hit together with a tap sound, or two hits, would
            // fail.
            Assert.Single(game.Sounds, sound => sound.Contains("Hit") || sound.StartsWith("TAP_"));
        }
    }

    [Fact]
    public void TheHitBurstShowsAtTheFoeStruck()
    {
        game.Launch(PetOut).OpenMinigame("Whack");
        var whack = Playing<Minigame_Whack>();
        Node? last = null;
        while (whack.Score < 3)
        {
            // Asks for another foe than the last, so a burst that stayed where it was would be
            // noticed.
            game.Until(() => whack.Puppets.Any(foe => foe.isShowing && foe.Node != last));
            last = whack.Puppets.First(foe => foe.isShowing && foe.Node != last).Node;
            game.TapAt(MinigamePlayer.AboveTheHammer(last) + new Vector2(0, 100));
            Assert.InRange(whack.HitParticles.Bounds.Center.Length(), 0, 150);
            game.Wait(0.8f);
        }
    }

    [Fact]
    public void AGrabAtAGapFailsAndTheNextPizzaIsWhole()
    {
        game.Launch(PetOut).OpenMinigame("Pizza").FrameSeconds = 1f / 12;
        var pizza = Playing<Minigame_Pizza>();

        // A degree a second, and the first idle moment's 5 to 10 more.
        Assert.InRange(pizza.plateRotator.rotationVector.Z, 6, 11);
        // ToList takes the values now. Left lazy, the query would read the slices only at the
        // comparison below and compare them with themselves.
        var laid = pizza.pizzaChunks.Select(slice => (slice.Node.Parent, slice.Node.LocalPosition, slice.Node.Rotation)).ToList();
        game.PlayMinigameUntil(() => pizza.hand is { points: 7, status: eHandStatus.Idle });
        // With 7 points one slice is left; Single throws if more or fewer are live.
        var last = pizza.pizzaChunks.Single(slice => slice.IsLive).Node;
        // Taps once the last slice is over half a unit below the plate's centre, where the hand
        // finds a gap; the points must stay 7.
        game.Until(() => last.Position.Y < pizza.plateRotator.Node.Position.Y - 0.5f).TapAt(Screen.Size / 2).Wait(1.2f);
        Assert.Equal((7, eHandStatus.Idle, 0), (pizza.hand.points, pizza.hand.status, Inventory.GoldCount));

        game.PlayMinigameUntil(() => Inventory.GoldCount == 1).Wait(2);
        Assert.Equal(laid, pizza.pizzaChunks.Select(slice => (slice.Node.Parent, slice.Node.LocalPosition, slice.Node.Rotation)));
    }

    [Fact]
    public void AWrongDrumPaysNothingAndANewRoundFollows()
    {
        game.Launch(PetOut).OpenMinigame("SimonSays").Sounds.Clear();
        var memory = Playing<Minigame_SimonSays>();
        game.Drum(eSimonSaysAnimation.Red).Wait(0.4f);
        Assert.DoesNotContain(game.Sounds, sound => sound.StartsWith("TAP_") || sound.StartsWith("Mimsy_says_Red"));
        var shown = game.Until(() => memory.allowUserInput).ShownColours();
        foreach (var colour in shown[..3]) game.Drum(colour).Wait(0.5f);
        // Picks another of the colours 0 to 2: 0 gives 1, and 2 gives 3 % 3 = 0, so the fourth
        // drum is wrong whatever was shown.
        game.Drum((eSimonSaysAnimation)(((int)shown[3] + 1) % 3)).Wait(1);
        Assert.Equal((0, true), (Inventory.GoldCount, memory.cpuAnimation));
        Assert.DoesNotContain(memory.indicators, dot => dot.GetBool(MinigameKit.Fill));
        game.PlayMinigameUntil(() => Inventory.GoldCount == 1, seconds: 10);
    }

    [Fact]
    public void AMelonsCreatureLeavesWhenItsDanceEnds()
    {
        game.Launch(PetOut).OpenMinigame("WaterMelon");
        var beds = Playing<Minigame_WaterMelon>().Slots;
        game.PlayMinigameUntil(() => beds.Any(bed => bed.WaterMelonGuy.Active), seconds: 20);
        // Drops still falling may ripen another bed meanwhile.
        var creature = beds.First(bed => bed.WaterMelonGuy.Active).WaterMelonGuy;
        game.Wait(2.5f);
        Assert.False(creature.Active);
    }
}
