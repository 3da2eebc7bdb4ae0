/*
 * Checks what a save holds and how it is read back: key spelling, snapshots, dates, coin and gem
 * balances, and a timer that outlives a wrong clock. Most tests open a bare stage on a prepared
 * save, act through the static classes that the game uses, and read the prefs afterwards. The
 * burst and clock tests launch the whole game, because they need it to run over time.
 */
using System.Globalization;
using static DadidiZudu.ZephSaveNames;

namespace DadidiZudu.Tests;

public sealed class SaveLayerTests : GameTest
{
    void Open(Save save) => game.Open(() => new("Empty"), save);

    [Fact]
    public void KeysAreSpelledAsSavedGamesHaveThem()
    {
        Open(Saves.Empty);
        // The index is appended as it stands, even when negative, and a value of zero still
        // creates its key.
        ZephSave.SetFixedInt(FixedIntKeys.Cat_, -1, 0);
        ZephSave.SetFixedFloat(FixedFloatKeys.CatSlotTotalSeconds_, 2, 1.5f);
        // The first number goes in after the prefix and the second at the end, as in
        // Cat_7Mementos_2. Six expected keys come from this loop, so a new MixedKeys member fails
        // the test until its key is listed.
        foreach (var pair in Enum.GetValues<MixedKeys>()) ZephSave.SetPairedIntValue(pair, 7, 2, 1);
        Assert.Equal(
            ["CatSlotTotalSeconds_2", "Cat_-1", "Cat_7CatSlotStealType_2", "Cat_7CatSlotStealValue_2", "Cat_7Mementos_2",
                "Room_7DOGID_2", "Room_7Item_2", "Wereable_7ID_2"],
            game.Frame().Prefs.Values.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ASnapshotBringsBackOnlyWhatWasSet()
    {
        Open(Saves.Empty.With("gold", 120).With("NonsenseFloat", 0.5f).With("UserName", "ねこ"));
        ZephSave.SerializeCurrentData();
        // Only the snapshot text moves to the second save. Gold must come back as 120 from it,
        // while the 30 gems, which it does not hold, must survive the load.
        Open(Saves.Empty.With("SD", game.Frame().Prefs.GetString("SD")).WithMoney(1, 30));
        ZephSave.LoadSerializedData();
        Assert.Equal((120, 30), (Prefs.GetInt("gold"), Prefs.GetInt("gems")));
        Assert.Equal((0.5f, "ねこ"), (Prefs.GetFloat("NonsenseFloat"), Prefs.GetString("UserName")));
    }

    [Fact]
    public void ASnapshotThatDoesNotDecodeChangesNothing()
    {
        Open(Saves.Empty.With("gold", 5));
        var whole = ByteUtilities.ObjectToByteArray(new() { IntKeys = { [IntKeys.gold] = 9 } });
        // Each cut is valid base 64 around too few bytes. The whole snapshot holds gold 9, so
        // accepting a cut could show as a 9 in place of the 5.
        string[] texts = ["not base 64",
            .. Enumerable.Range(1, whole.Length - 1).Select(cut => Convert.ToBase64String(whole[..cut]))];
        foreach (var text in texts)
        {
            Prefs.SetString("SD", text);
            ZephSave.LoadSerializedData();
        }

        Assert.Equal(5, Prefs.GetInt("gold"));
        Assert.Equal(texts.Length, game.Logged.Count(entry => entry.Level == LogLevel.Warning));
    }

    [Theory]
    [InlineData("03/05/2030 18:05:09", "03/05/2030 18:05:09", false)]
    [InlineData("05.03.2030 18:05:09", "03/05/2030 18:05:09", false)]
    [InlineData("03/11/2030 12:00:00", "03/11/2030 12:00:00", false)]
    [InlineData("teatime", "01/01/0001 00:00:00", true)]
    [InlineData("03/05/2099 18:05:09", "03/04/2030 10:00:00", true)]
    public void DatesAreReadWhateverTheCultureOrTheClockWas(string stored, string read, bool warns)
    {
        game.Device.Culture = CultureInfo.GetCultureInfo("de-DE");
        // A numbered key holds a date's name, and the date itself lies under that name. "Other"
        // shows that an unreadable neighbour does no harm.
        Open(Saves.Empty.With("SavedTime_Key_0", "Trip").With("Trip", stored).WithDate("Other", TimeSpan.Zero));
        Assert.Equal(read, DateEvents.DateToString(DateEvents.GetDate("Trip")));
        Assert.Equal(FakeDevice.Start, DateEvents.GetDate("Other"));
        Assert.Equal(warns, game.Logged.Exists(entry => entry.Level == LogLevel.Warning));
    }

    [Fact]
    public void ABurstHasPaidInFullWhenItEnds()
    {
        game.Launch(Saves.AfterTutorial.With("gold", 3));
        var (atEnd, between) = (0, 0);
        // The balance is read inside the end callback, so 3 + 20 must already be 23 there. The
        // other callback runs between coins, hence 19 times.
        Inventory.SpawnReward(20, default, () => atEnd = Inventory.GetCoinCount(), () => between++);
        game.Until(() => atEnd > 0);
        Assert.Equal((23, 19), (atEnd, between));
    }

    [Fact]
    public void BalancesNeitherOverflowNorGoNegative()
    {
        Open(Saves.Empty.With("gold", int.MaxValue - 1).With("gems", -40));
        Inventory.AddCoins(10);
        // Adding 10 stops at the maximum, and the stored -40 counts as 0, so 3 more gems make 3:
        // too few for 4, enough for 3.
        Assert.Equal((int.MaxValue, 0), (Inventory.GetCoinCount(), Inventory.GetGemCount()));
        Inventory.AddGem(3);
        Assert.False(Inventory.Spend(eCurrencyType.gem, 4));
        Assert.True(Inventory.Spend(eCurrencyType.gem, 3));
        Assert.Equal((int.MaxValue, 0), (game.Frame().Prefs.GetInt("gold"), game.Prefs.GetInt("gems")));
    }

    /// <summary>Across a reboot the trusted clock follows the system clock, which may have been years off for one boot.</summary>
    [Theory]
    [InlineData(3650, 0)]
    [InlineData(0, -3650)]
    public void OneBootWithAClockYearsOffFreezesNoTimerForGood(int daysOffWhenSent, int daysOffAfter)
    {
        game.Device.TrustedNow = FakeDevice.Start.AddDays(daysOffWhenSent);
        var noVisitors = TimeSpan.FromDays(daysOffWhenSent + 5);
        game.Launch(Saves.AfterTutorial.With("Rated", 1)
                .WithDate("DailyReward_SPAWNDATE", noVisitors).WithDate("ADANGEL", noVisitors))
            .Tap("Pet").Tap("GoOut").Wait(1);
        game.Relaunch().Wait(1);
        Assert.False(PetTravelController.IsBack() || PetTravelController.CanTravel());

        // Both cases set the clock back 3650 days, which would leave a trip timed by the old clock
        // about ten years to run.
        game.Device.TrustedNow = FakeDevice.Start.AddDays(daysOffAfter);
        game.Relaunch().Until(PetTravelController.IsBack, seconds: 5);
    }
}
