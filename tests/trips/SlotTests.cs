/*
 * Plays the trip slots of a launched game and checks what bells, reveals and music do to coins,
 * items and the saved trip count. A test builds a save with a trip in a slot, launches it through
 * the shared game driver, taps nodes by name and lets game time pass. It then reads the game's
 * singletons for the state in memory, or the preferences for what was stored. A relaunch in the
 * middle of a test shows what survives when the player leaves.
 */
namespace DadidiZudu.Tests;

public sealed class SlotTests : GameTest
{
    /// <summary>
    /// A return time one second in the past, so that a slot can be opened right after the launch
    /// without skipping time.
    /// </summary>
    static readonly TimeSpan Back = TimeSpan.FromSeconds(-1);

    [Fact]
    public void ABellBringsTheSlotsItemIntoTheRoom()
    {
        game.Launch(Saves.AfterTutorial.With("gold", 500).WithDate("LastAdBell", TimeSpan.FromHours(1))
            .InSlot(1, pet: 2, TimeSpan.FromMinutes(5), eTheftTypes.GenericItem, 4));
        game.Tap("Slot1").Wait(1);
        Assert.True(CatSlotsActions.Instance.IsCatOutside(2));

        game.Tap("SlotBell1").Tap("Yes");
        Assert.Equal(500 - Inventory.GetBellPrice(0), Inventory.GoldCount);
        game.Tap("PlaceItem").Wait(3);
        Assert.True(ItemManager.IsItemUnlocked(4, 1));
        // The ready-made save has 12 trips behind it, so 13 means that this trip was counted
        // exactly once.
        Assert.Equal(13, game.Prefs.GetInt("TravelTimes"));
        Assert.False(game.Sees("SlotBar") || game.Relaunch().Sees("SlotBar"));
    }

    // Once the player has said yes, the bell is paid for, even by a pet that came back while the question was asked.
    [Fact]
    public void AConfirmedBellIsPaidFor()
    {
        game.Launch(Saves.AfterTutorial.With("gold", 500).WithDate("LastAdBell", TimeSpan.FromHours(1))
            .InSlot(1, pet: 2, TimeSpan.FromMinutes(5), eTheftTypes.GenericItem, 4));
        // The trip lasts five minutes and the skip six, so the pet is due back before Yes is
        // tapped, and the price must still be taken.
        game.Tap("SlotBell1").Skip(TimeSpan.FromMinutes(6)).Tap("Yes").Wait(1);
        Assert.Equal(500 - Inventory.GetBellPrice(0), Inventory.GoldCount);
    }

    // The last coin of a reward can take coins back while the question is asked, and a bell that is not paid does not ring.
    [Fact]
    public void ABellThatCanNoLongerBePaidDoesNotRing()
    {
        game.Launch(Saves.AfterTutorial.With("gold", 500).WithDate("LastAdBell", TimeSpan.FromHours(1))
            .InSlot(1, pet: 2, TimeSpan.FromMinutes(5), eTheftTypes.GenericItem, 4));
        game.Tap("SlotBell1");
        // Takes 499 of the 500 coins while the question is open. The one coin left cannot pay for
        // the bell, so both the coin and the pet's trip must stay as they are.
        Inventory.PurchaseWithCoins(499);
        game.Tap("Yes").Wait(1);
        Assert.Equal((1, true), (Inventory.GoldCount, CatSlotsActions.Instance.IsCatOutside(2)));
    }

    // Coins have no screen to unlock the slots when it closes, so opening such a slot leaves them free at once.
    [Fact]
    public void ASlotWithoutAScreenLeavesTheSlotsFree()
    {
        game.Launch(Saves.AfterTutorial.InSlot(0, pet: 2, Back, eTheftTypes.Gold, 30)).Tap("Slot0").Wait(1);
        Assert.DoesNotContain(TimerManager.instance.timerSlots, view => view.locked);
        Assert.False(ActivePet.instance.coinPosition.Active);
    }

    [Fact]
    public void LeavingDuringARevealLosesNothing()
    {
        // The first launch is left four seconds into the reveal, before PlaceItem is tapped. The
        // slot must still hold its loot at the next launch, and the count must end at 13 and not
        // 14, so the broken-off reveal may not add a trip.
        game.Launch(Saves.AfterTutorial.InSlot(0, pet: 2, Back, eTheftTypes.GenericItem, 4)).Tap("Slot0").Wait(4);
        game.Relaunch().Tap("Slot0").Tap("PlaceItem").Wait(3).Relaunch();
        Assert.Equal((true, 13), (ItemManager.IsItemUnlocked(4, 1), PetTravelController.TravelCount));
    }

    // Begun again, the music waits for its loop afresh; closed, it leaves nothing playing, whenever that is.
    [Theory]
    [InlineData(0.5f, 0.8f, false)]
    [InlineData(0.5f, 1.3f, true)]
    [InlineData(3, 0.5f, false)]
    public void AScreensMusicLoopsOnlyFromItsLastStartUntilItCloses(float replayAfter, float closeAfter, bool looping)
    {
        game.Launch(Saves.AfterTutorial).Wait(1);
        var music = BFDManager.instance.bfdItem.bfdAudio;
        music.Node.SetActive(true);
        music.PlayAudio(eSoundClips.BFD_ITEM);
        game.Wait(replayAfter);
        music.PlayAudio(eSoundClips.BFD_GOLD);
        game.Wait(closeAfter);
        // In the first case this comes 0.8 seconds after the second start but 1.3 after the first,
        // so a loop still due from the first start would be caught. In the third, the first loop
        // has had three seconds to begin, and the second start must have stopped it.
        Assert.Equal(looping, music.loop.IsPlaying);
        music.CloseBFD();
        // A loop is playing by 1.3 seconds after its start, so three seconds are enough to expose
        // one that was still due when the screen closed.
        game.Wait(3);
        Assert.False(music.loop.IsPlaying || music.intro.IsPlaying);
        Assert.True(SoundManager.instance.MusicSource.Volume > 0);
    }

    /// <summary>
    /// The loot's number is too high or negative. Its screen must still open and close by its own
    /// button, and the room must take taps afterwards.
    /// </summary>
    [Theory]
    [InlineData(eTheftTypes.GenericItem, 999, "PlaceItem")]
    [InlineData(eTheftTypes.GenericItem, -3, "PlaceItem")]
    [InlineData(eTheftTypes.Memento, 99, "KeepMemento")]
    public void LootThatDoesNotExistDoesNoHarm(eTheftTypes kind, int value, string close)
    {
        game.Launch(Saves.AfterTutorial.InSlot(0, pet: 99, Back, kind, value)).Tap("Slot0").Tap(close).Wait(1);
        Assert.True(game.CanTap("Pet"));
    }

    [Fact]
    public void AnItemOwnedAlreadyIsRevealedWithTheFirstCatLine()
    {
        game.Launch(Saves.Everything.InSlot(0, pet: 1, Back, eTheftTypes.GenericItem, 4)).Tap("Slot0").Wait(4);
        Assert.Equal(LanguageWizard.GetGameText(Game.rowIds.Share_Cat_1), BFDManager.instance.bfdItem.DescriptionLabel.Text);
    }

    [Fact]
    public void AMementoPieceIsWonAndUncovered()
    {
        game.Launch(Saves.AfterTutorial.InSlot(0, pet: 3, Back, eTheftTypes.Memento, 14)).Tap("Slot0").Wait(4);
        var pieces = BFDManager.instance.bfdMemento.puzzle.Pieces;
        // A piece is uncovered when its renderer's alpha is 0, so the list must hold piece 14 and
        // nothing else. The same number ends the saved key checked below.
        Assert.Equal([14], pieces.Index().Where(piece => piece.Item.mRenderer.Alpha == 0).Select(piece => piece.Index));
        game.Tap("KeepMemento").Frame();
        Assert.Equal(1, game.Prefs.GetInt("Cat_3Mementos_14"));
        Assert.False(TimerManager.instance.timerSlots[0].locked);
    }

    [Fact]
    public void AnEmptySlotNeverRevealsTheLootOfAPetThatIsAway()
    {
        // Both slots are empty while the pet of room 1 is an hour from home with item 9. Ringing
        // one slot and forcing the other open may neither hand out that item nor clear the trip's
        // mark.
        game.Launch(Saves.AfterTutorial.OnTrip(1, TimeSpan.FromHours(1), item: 9));
        TimerManager.instance.timerSlots[0].BellCalledByAd();
        TimerManager.instance.timerSlots[1].ForceOpenSocket();
        game.Wait(6);
        Assert.False(ItemManager.IsItemUnlocked(9, 1));
        Assert.Equal(1, game.Prefs.GetInt("IsStealingAtRoom_1"));
    }

    [Fact]
    public void TheHiddenBarDrawsAnAdBellAtMostOnceAnHour()
    {
        game.Launch(Saves.AfterTutorial);
        // Twenty trips a minute apart stay well within an hour. The set merges repeated readings
        // of one date, and the check counts the dates still ahead of the clock, so a second draw
        // would add a second one and fail.
        var offers = new HashSet<DateTime>();
        for (var trip = 0; trip < 20; trip++)
        {
            PetTravelController.ScheduleItemSteal();
            game.Skip(TimeSpan.FromMinutes(1));
            offers.Add(DateEvents.GetDate("LastAdBell"));
        }

        Assert.Single(offers, date => date > Clock.TrustedNow);
        Assert.False(game.Sees("SlotBar"));
    }
}
