/*
 * Plays the game as a player would and checks what roaming cats, their care menu, the portal,
 * coins and map pins leave behind. A test starts from a prepared save, usually through LetCatIn or
 * ClearTheFloor, moves time on with Frame, Wait or Until, taps or presses, then reads the cat, the
 * locks and game.Prefs. Time passes only as the test asks for it, so the length of a wait decides
 * whether a check falls during a jump or after it. Much of the state is static, such as
 * SceneCatController.instance, Camera and Kitty.SelectionLocked, and is read only after the game
 * has been opened.
 */
namespace DadidiZudu.Tests;

public sealed class RoamingTests : GameTest
{
    /// <summary>
    /// The second number is the waypoint and the last value the action the cat is saved with. With
    /// changes nothing here: the tests use the result it returns, so this one save can serve them
    /// all.
    /// </summary>
    static readonly Save Sitting = Saves.AfterTutorial.WithCatAt(1, 0, KActions.sit);

    /// <summary>
    /// Asks the ground map for a path between the nodes of each list, in both directions, since
    /// each node takes its turn as start. A node whose action is walk also has to reach its
    /// connecting node, which need not be in the same list. Any other node appends itself, which
    /// merely repeats a check already made.
    /// </summary>
    [Fact]
    public void EveryWaypointCanBeWalkedToFromThoseThatLeadThere()
    {
        game.Open(() => new("Empty"));
        for (var room = 0; room < RoomController.TotalRooms; room++)
        {
            game.Stage.Root.Add(PilferNavInfo.Build(room, out var info));
            var map = info.Ground();
            Assert.Equal(RoomController.nodes[room], info.masterNode.Count);
            foreach (var list in info.masterNode)
                foreach (var from in list.knode)
                    foreach (var to in list.knode.Append(from.ChaneNodeAction() == KActions.walk ? from.connectingNode! : from))
                        Assert.True(map.FindPath(from.nPosition, to.nPosition)
                            is not null, $"Room {room}: {from.Node} to {to.Node}");
        }
    }

    [Fact]
    public void ACatWalksOnTheGroundAndIsFoundAgainWhereItWas()
    {
        // Runs until four different waypoints have been seen and the cat stands still. The set
        // ignores repeats, so visits to 0, 1, 0, 2, 1, 3 end the search only at the last.
        var cat = game.LetCatIn(Saves.AfterTutorial.InRoom(0));
        var (map, visited) = (cat.IA.agent.Map!, new HashSet<int>());
        for (var frame = 0; visited.Count < 4 || cat.IA.isWalking; frame++, game.Frame())
        {
            // Bounds the loop: a cat that gets stuck fails here after 6000 frames instead of
            // hanging the run.
            Assert.InRange(frame, 0, 6000);
            // The position is checked only while walking, as a jump may leave the ground. A
            // resting cat is pushed on every fiftieth frame at most, and never in mid-jump.
            if (cat.IA.isWalking) Assert.True(map.Contains(cat.Node.Position));
            else if (frame % 50 == 0 && !cat.IA.IsJumping) cat.NextAction();
            visited.Add(cat.IA.currentWPoint);
        }
        // Taken before the cat is let in a second time from the preferences the play has written.
        // The loop ends only with a cat that is not walking, so the waypoint is settled by now.
        var (waypoint, action) = (cat.IA.currentWPoint, cat.IA.actualAction);
        cat = game.LetCatIn(game.Prefs);
        Assert.Equal((waypoint, action), (cat.IA.currentWPoint, cat.IA.actualAction));
    }

    /// <summary>
    /// The pose and the jump must both be there straight after the tap, with no wait between. After
    /// 1.2 seconds the cat must still stand, now within 0.01 of waypoint 1.
    /// </summary>
    [Fact]
    public void ACatTappedAloftPosesAtOnceAndJumpsDownToItsWaypoint()
    {
        var cat = game.LetCatIn(Saves.AfterTutorial.WithCatAt(1, 1, KActions.hang));
        game.Until(() => cat.IA.lastAction == KActions.hang).Wait(0.3f).TapAt(RoamingStage.PointOf(cat));
        Assert.Equal((KActions.stand, true), (cat.IA.lastAction, cat.IA.IsJumping));
        game.Wait(1.2f);
        Assert.Equal(KActions.stand, cat.IA.lastAction);
        Assert.InRange(Vector2.Distance(cat.Node.Position, cat.IA.WPoints[1].nPosition), 0, 0.01f);
    }

    /// <summary>
    /// Passes if nothing throws and the cat still finds an action other than none. The cast to
    /// KActions checks nothing, so a number such as 400 goes into the save as it is.
    /// </summary>
    [Theory]
    [InlineData(99, 4, false)]
    [InlineData(-3, 400, false)]
    [InlineData(0, 9, true)]
    public void StaleKeysAndEmptyListsDoNoHarm(int waypoint, int action, bool empty)
    {
        // The cat is switched on by hand further down, so that the waypoint lists can be emptied
        // before it first looks for its place.
        game.ClearTheFloor(Saves.AfterTutorial.WithCatAt(1, waypoint, (KActions)action));
        if (empty) PilferNodeManager.instance!.SetMasterNode([]);
        var cat = SceneCatController.instance.SceneCats[0];
        cat.Node.SetActive(true);
        game.Frame();
        SceneCatController.instance.FillCatData(0, 0);
        game.Wait(2);
        Assert.NotEqual(KActions.none, cat.IA.lastAction);
    }

    // A landing that offers only walking would draw for ever; the cat idles there instead.
    [Theory]
    [InlineData(KActions.walk, KActions.idle)]
    [InlineData(KActions.sit, KActions.sit)]
    public void EveryJumpToAnotherListIsReportedOnce(KActions offered, KActions stored)
    {
        var cat = game.LetCatIn(Saves.AfterTutorial.WithCatAt(1, 3, KActions.changeNodeList));
        // Leaves the landing a single action to draw, so the outcome is certain: sit is stored as
        // sit, while walk has to end as idle. It must be set before time runs, because the cat
        // starts with the jump.
        cat.IA.WPoints[3].connectingNode!.actionsArray = [new(offered)];
        Assert.Single(game.ErrorsOf(() => game.Wait(4)));
        Assert.Equal((3, (int)stored), (cat.IA.nodeListItt, game.Prefs.GetInt("ActualAction_1-3")));
    }

    /// <summary>
    /// The mood names the care the cat wants and happiness starts at 0, so the portal is hidden at
    /// first. The press is held until the portal shows, which lets care that needs a lasting touch
    /// complete.
    /// </summary>
    [Theory]
    [InlineData(eCatInteraction.Feed, "Treat")]
    [InlineData(eCatInteraction.Pet, "Need")]
    [InlineData(eCatInteraction.Wash, "Wash")]
    public void TheNeededCareOpensThePortalAndTheCatLeavesByIt(eCatInteraction need, string button)
    {
        var cat = game.LetCatIn(Sitting.With("MOOD_0", (int)need).With("HAPPYLEVEL_0", 0));
        Assert.False(game.Select(cat).Sees("Portal"));
        game.Tap("KittyMenu/" + button).Press(RoamingStage.PointOf(cat)).Until(() => game.Sees("Portal")).Release();
        game.Tap("Portal").Wait(2.5f);

        Assert.Equal((1, 65), (game.Prefs.GetInt("IsStealingAtRoom_1"), game.Prefs.GetInt("HAPPYLEVEL_0")));
        // One flag left on is enough to fail: a selection, the cat's own lock, the lock shared by
        // all cats or the camera's.
        Assert.False(cat.IsSelected || cat.Locked || Kitty.SelectionLocked || CameraDrag.Locked);
        Assert.Equal(Camera.RestSize, Camera.Size);
        Assert.Equal(Layer.UI, cat.Node.Depth?.Layer);
    }

    /// <summary>
    /// The price is 100 while another cat is away: 130 coins leave 30 and the cat goes, while 99
    /// coins stay 99 and the same tap sends nobody.
    /// </summary>
    [Theory]
    [InlineData(130, 30, 1)]
    [InlineData(99, 99, 0)]
    public void ASecondTravellerCostsCoins(int coins, int left, int away)
    {
        var cat = game.LetCatIn(Sitting.With("gold", coins).InSlot(0, 2, TimeSpan.FromMinutes(9), eTheftTypes.Gold, 5));
        Assert.Equal("100", game.Select(cat).TextOf("PortalPrice"));
        Assert.True(game.CanTap("KittyMenu/Treat"));
        game.Tap("KittyMenu/Portal").Wait(2);
        Assert.Equal((left, away), (game.Prefs.GetInt("gold"), game.Prefs.GetInt("IsStealingAtRoom_1")));
    }

    [Theory]
    [InlineData("LetGo")]
    [InlineData("Floor")]
    [InlineData("Unload")]
    public void ASelectedCatCanBeLetGo(string way)
    {
        var cat = game.LetCatIn(Sitting);
        game.Select(cat).Tap("KittyMenu/Stroke");
        // The unload case skips this wait, so the cat is hidden while the stroking may still be
        // going on. The other two need the options on screen first.
        if (way != "Unload") game.Until(() => game.Sees("KittyOptions"), seconds: 10);
        if (way == "Floor") game.TapAt(new(900, 150));
        else if (way == "Unload") SceneCatController.instance.DisableActiveCats();
        else game.Tap(way);
        Assert.False(game.Wait(1).Sees("KittyOptions") || cat.IsSelected || cat.Locked || CameraDrag.Locked);
    }

    // Let go on its way into the portal, it would lose its happiness and never leave.
    [Fact]
    public void ACatLetGoInMidJumpStillLeaves()
    {
        var cat = game.LetCatIn(Sitting);
        // A fifth of a second is long enough to start the jump but too short to end it, so the
        // next call interrupts it.
        game.Select(cat).Tap("Portal").Wait(0.2f);
        cat.UnselectCat();
        game.Wait(2.5f);
        Assert.Equal(1, game.Prefs.GetInt("IsStealingAtRoom_1"));
        Assert.False(cat.IsSelected || cat.Locked || Kitty.SelectionLocked);
    }

    // Hidden on its way into the portal, it would leave every roaming cat deaf for good.
    [Fact]
    public void ACatHiddenInMidJumpLeavesNothingLocked()
    {
        var cat = game.LetCatIn(Sitting);
        game.Select(cat).Tap("Portal").Wait(0.2f);
        SceneCatController.instance.DisableActiveCats();
        game.Wait(2);
        Assert.False(Kitty.SelectionLocked || cat.Locked || cat.IsSelected || CameraDrag.Locked);
        // Unlike a cat that is let go, a hidden one gives up its departure, so nothing is stored
        // for the room.
        Assert.Equal(0, game.Prefs.GetInt("IsStealingAtRoom_1"));
    }

    // The first cat's letting go ends after the second has been chosen, and would let that one go too.
    [Fact]
    public void ACatChosenWhileAnotherIsLetGoStaysChosen()
    {
        var first = game.LetCatIn(Sitting);
        Assert.True(game.Select(first).Sees("Portal"));
        first.UnselectCat();
        SceneCatController.instance.FillCatData(1, 1);
        var second = SceneCatController.instance.SceneCats[1];
        second.OnTap();
        // Gives the first cat's letting go time to finish; checked sooner, the second would still
        // be selected even if that ending released it.
        game.Wait(1);
        Assert.Equal((false, true), (first.Locked, second.IsSelected));
        Assert.True(game.Sees("KittyOptions"));
    }

    // Petting leaves a cat locked, and only its own letting go would free it.
    [Fact]
    public void ACatLeftLockedByCareIsFreedWhenAnotherIsChosen()
    {
        var first = game.LetCatIn(Sitting);
        game.Select(first).Tap("KittyMenu/Stroke").Until(() => game.Sees("KittyOptions"), seconds: 10);
        // Makes sure the lock is really there; otherwise the check at the end would pass without
        // anything having been freed.
        Assert.True(first.Locked);
        SceneCatController.instance.FillCatData(1, 1);
        var second = SceneCatController.instance.SceneCats[1];
        second.OnTap();
        game.Wait(0.5f);
        Assert.Equal((false, true), (first.Locked, second.IsSelected));
    }

    // Each worn item has its own place on the cat, whatever part of the head or which paw it was made for.
    [Fact]
    public void ARoamingCatWearsEachItemInItsOwnPlace()
    {
        var cat = game.LetCatIn(Sitting.With("CatHat_0", 2).With("CatMask_0", 0).With("CatNeck_0", 2).With("CatShoes_0", 1));
        (eBoutiqueTypes Slot, int Worn, List<SpriteView> Front, List<SpriteView>? Side)[] places =
        [
            (eBoutiqueTypes.Head, 2, cat.bHatFront, cat.bHatSide), (eBoutiqueTypes.Face, 0, cat.bMask, null),
            (eBoutiqueTypes.Torso, 2, cat.bNeck, null), (eBoutiqueTypes.Hand, 1, cat.bShoesFront, cat.bShoesSide),
        ];
        // Front parts must take both the sprite and the base colour of the item, side parts only
        // the sprite. The mask and the neck have no side parts, hence the empty list.
        foreach (var (slot, worn, front, side) in places)
        {
            var item = BoutiqueManager.GetWereable(slot, worn)!;
            Assert.All(front, part => Assert.Equal((item.GetFrontSprite(), item.baseColor), (part.Sprite, part.Color)));
            Assert.All(side ?? [], part => Assert.Equal(item.GetSideSprite(), part.Sprite));
        }
        // Looks at the layers no front list names: they must be empty unless they are side parts
        // of the hat or shoes. An item drawn in a second place fails here.
        Assert.All(cat.Body.Outfits.SelectMany(outfit => outfit.Layers).Except(places.SelectMany(place => place.Front)),
            part => Assert.True(part.Sprite is null || cat.bHatSide.Contains(part) || cat.bShoesSide.Contains(part)));

        // An index of -1 takes the hat off, which has to reset the colour too, or the next hat
        // could inherit the tint.
        cat.SetHat(-1);
        Assert.All(cat.bHatFront.Concat(cat.bHatSide), part => Assert.Equal((null, Color.White), (part.Sprite, part.Color)));
    }

    // A roaming cat takes only its mouth and eye colours; its whiskers keep the figure's own.
    [Fact]
    public void ARoamingCatsWhiskersAreNotTinted()
    {
        var cat = game.LetCatIn(Sitting, pet: 2);
        var whiskers = cat.catRenderers.Where(part => part.Node.Name.Contains("whisker")).ToList();
        // Assert.All passes on an empty list, so without this a renamed whisker part would go
        // unnoticed.
        Assert.NotEmpty(whiskers);
        Assert.All(whiskers, part => Assert.Equal(Color.White, part.Color));
        // Shows that the pet's data does hold another colour; were it white, the check above would
        // prove nothing.
        Assert.NotEqual(Color.White, CatManager.GetPetData(2, 0)!.whiskersColor);
    }

    // What the player types as a name is shown as it was typed, never read as markup.
    [Fact]
    public void ARenamedCatShowsItsNewNameAsTyped()
    {
        var cat = game.LetCatIn(Sitting);
        var profile = CanvasManager.instance.catInfo;
        game.Wait(0.5f);
        profile.CallInfo(0);
        profile.nameLabel.Text = "<b>Tom";
        profile.SetName("<b>Tom");
        // The label reads markup, as its own sprite tag shows, so the name is made literal before
        // that tag is added. The node keeps the raw name.
        Assert.Equal(("<b>Tom", Markup.Literal("<b>Tom") + "<sprite=51>"), (cat.Node.Name, cat.CatOptionCanvas.NameLabel.Text));
    }

    /// <summary>
    /// The second visit matters most: it fails if closing the window leaves the cat off its place
    /// or the studio without it.
    /// </summary>
    [Fact]
    public void TheSharePictureHoldsItsCatEachTimeItOpens()
    {
        game.Launch(Saves.AfterTutorial);
        var cat = CanvasManager.instance.ShareCatWindow!.Require<ShareCatSceneManager>().LinkedKitty;
        for (var visit = 0; visit < 2; visit++)
        {
            CanvasManager.instance.EnableShareCatUI();
            game.Wait(4);
            Assert.True(game.Sees("Studio/head"));
            Assert.InRange(cat.Node.X, -31, 31);
            game.Escape().Wait(0.5f);
        }
    }

    /// <summary>
    /// No cat is built at launch; the first unload makes six, all inactive.
    /// </summary>
    [Fact]
    public void TheFirstRoomUnloadBuildsTheHiddenPool()
    {
        game.Launch(Saves.AfterTutorial);
        var cats = game.Find("SceneCats")!;
        Assert.Empty(cats.Children);
        RoomController.UnloadRoom();
        Assert.Equal(6, cats.Children.Count(cat => !cat.Active));
    }

    [Fact]
    public void ThePoolRefusesTwinsAndCrowds()
    {
        game.LetCatIn(Saves.AfterTutorial.InRoom(0));
        var pool = SceneCatController.instance;
        // Asks for cat 0 again in another place while it is already in the room. The next call
        // asks for a different cat, and place 1 is refused because the room holds one.
        pool.FillCatData(0, 1);
        Assert.Equal(["WorldCat ID: 1 >= MaxCatsCount: 1"], game.ErrorsOf(() => pool.FillCatData(2, 1)));
        Assert.Single(pool.SceneCats, cat => cat.IsLive);
    }

    [Fact]
    public void APinLeadsToACatOutOfSightUnlessPinsAreOff()
    {
        var cat = game.LetCatIn(Sitting);
        Assert.False(game.Wait(2).Sees("PinFace"));
        Camera.Position = new(5, 0);
        game.Tap("PinFace").Wait(4);
        Assert.InRange(Camera.Position.X - cat.Node.Position.X, -0.5f, 0.5f);

        Camera.Position = new(5, 0);
        Assert.True(game.Wait(1).Sees("PinFace"));
        game.Tap("Menu").Tap("OpenSettings").Tap("Markers").Frame();
        Assert.False(game.Sees("PinFace"));

        // Turned on again, the pin looks afresh once the cat or the view moves.
        game.Tap("Markers").Wait(0.2f);
        Assert.False(game.Sees("PinFace"));
        // A nudge from 5 to 5.2 is enough: the pin returns because the view moved, not because
        // more time passed.
        Camera.Position = new(5.2f, 0);
        Assert.True(game.Wait(0.2f).Sees("PinFace"));
    }

    [Fact]
    public void TheManualCatWalksToThePointerAndObeysTheKeys()
    {
        game.Open(() => PilferIAManual.Build(CatManager.GetPetData(0, 0)!, null));
        var cat = game.Stage.Root.All<PilferIAManual>().Single();
        game.TapAt(new(924, 960)).Until(() => cat.actualAction == KActions.idle);
        Assert.Equal(2, cat.Node.Position.X, 0.01f);
        Assert.True(cat.AnimatorHolder.Scale.X < 0);

        // Shift stays down while W is pressed. The fast clock lasts only for that frame: the next
        // one sets the scale back to 1.
        game.Stage.Input.KeyDown(Key.Shift);
        game.PressKey(Key.W);
        Assert.Equal(5, Clock.Scale);
        game.Frame();
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// Seven coins of 4 lie at x from -2 to 2.2. One is tapped twice but pays once, and only on
    /// arrival, so gold is still 0 after the taps. Changing the room then ends the rest unpaid:
    /// gold is 4, not 8 or 28, and all seven coins are back on the stack.
    /// </summary>
    [Fact]
    public void ACoinPaysOnceOnArrivalAndTheRestGoWithTheRoom()
    {
        game.ClearTheFloor(Saves.AfterTutorial);
        for (var i = 0; i < 7; i++) SceneCoinController.instance.SpawnCoinAtPosition(new(i * 0.7f - 2, -3.5f), 4);
        var point = game.Wait(0.6f).TapPoint("SceneCoin")!.Value;
        game.TapAt(point).TapAt(point);
        Assert.Equal(0, game.Prefs.GetInt("gold"));
        RoomController.LoadRoom(1);
        game.Wait(3);
        Assert.Equal((4, 7, false), (game.Prefs.GetInt("gold"), SceneCoinController.CoinStack.Count, game.Sees("SceneCoin")));
    }
}
