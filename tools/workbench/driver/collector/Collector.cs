/*
 * Drives a whole playthrough with Keeper for trips and visitors and Shopper for spending, both
 * acting through one shared Player. PlayToTheEnd plays the tutorial, then alternates Sleep, which
 * relaunches the game on the next date, with PlayDay until Missing lists nothing. A
 * DriverException from a step ends the run.
 */
namespace DadidiZudu.Workbench;

/// <summary>Plays from an empty save until nothing is left to own: one launch a day, and a round of the rooms.</summary>
public sealed class Collector
{
    const int TripsAVisit = 3, MomentRounds = 5, DaysBetweenPowerCuts = 9, MostDays = 200;

    readonly GameDriver game;
    readonly Player player;
    readonly Keeper keeper;
    readonly Shopper shopper;

    public Collector(GameDriver game)
    {
        (this.game, player) = (game, new(game));
        (keeper, shopper) = (new(player), new(player));
    }

    /// <summary>
    /// Counts calendar dates, not spans of 24 hours: the start date is day 1, and any hour of the
    /// next date is day 2.
    /// </summary>
    public int Day => (game.Device.TrustedNow.Date - FakeDevice.Start.Date).Days + 1;

    /// <summary>Raised with the name of what is on the screen, whenever that is worth a look.</summary>
    public event Action<string>? Looked;

    static bool NeedsGems => Missing.Rooms.Any() || Enumerable.Range(0, RoomController.TotalRooms).SelectMany(Missing.Pets).Any()
        || Missing.Wearables.Any(wearable => wearable.currency == eCurrencyType.gem);

    public void PlayToTheEnd()
    {
        new Newcomer(game.Launch(Saves.Empty)).PlayTutorial();
        game.FrameSeconds = 0.1f;
        keeper.WelcomePet();
        game.Wait(3);
        player.Rest();
        while (Missing.Everything.Any())
        {
            if (Day > MostDays)
                throw new DriverException($"Still missing on day {Day}: {string.Join(", ", Missing.Everything)}.");
            Sleep();
            PlayDay();
        }
    }

    void Sleep()
    {
        var evening = game.Wait(2).Quit().Prefs;
        // Date drops the time of day, so the clock lands at 11:00 on the next date, however late
        // the play ran.
        game.Device.TrustedNow = game.Device.TrustedNow.Date + new TimeSpan(1, 11, 0, 0);
        if (SaveRules.Broken(evening, game.Relaunch().Prefs).FirstOrDefault() is { } fault)
            throw new DriverException($"Overnight, {fault}.");
    }

    // A launch may begin in another room, where a pet is waiting.
    void CutPower()
    {
        var room = RoomController.CurrentRoomID;
        keeper.SendPet();
        game.Relaunch();
        player.Rest();
        player.GoTo(room);
        keeper.WelcomePet();
    }

    void PlayDay()
    {
        Looked?.Invoke("morning");
        player.Rest();
        player.GoTo(0);
        keeper.PatGoldenCat();
        shopper.VisitGemDog(NeedsGems);
        shopper.VisitStore(NeedsGems);
        if (WorldTravel.CanAffordNext) player.GoTo(Missing.Rooms.First());
        // ToList settles the round before the first visit, because visits change what is missing.
        foreach (var room in RoomController.GetUnlockedRooms().Where(room => Missing.In(room).Any()).ToList()) Visit(room);
        for (var round = 0; round < MomentRounds && !Missing.Rooms.Any(); round++) LookForMoments();
        keeper.WatchAdCat();
        // Waits until no room, pet or wearable needs gems, or, once all rooms are owned, for days
        // 3, 6, 9 and so on.
        if (!NeedsGems || !Missing.Rooms.Any() && Day % 3 == 0) shopper.BuyWearables();
    }

    // A room draws a moment each time it is entered, unless it has only just drawn one.
    void LookForMoments()
    {
        foreach (var room in RoomController.GetUnlockedRooms().Where(Missing.OnlyMoments))
        {
            // GoTo does nothing for the current room, so a room other than home has to be left
            // before it can be entered again.
            if (room == RoomController.CurrentRoomID) player.GoTo(0);
            game.Skip(TimeSpan.FromMinutes(2));
            player.GoTo(room);
            keeper.MakeWayForMoments();
        }
    }

    void Visit(int room)
    {
        player.GoTo(room);
        Looked?.Invoke($"room{room}");
        keeper.PatGoldenCat();
        keeper.SolvePuzzle();
        keeper.WelcomePet();
        // While rooms are missing, pets are bought only at home, and only when a single one is
        // owned there.
        if (!Missing.Rooms.Any() || room == 0 && Missing.Pets(0).Count() == CatManager.MaxCats - 1) shopper.BuyPets();
        if (room == 0) return;
        // Adding the room number spreads the cuts out: room 1 has them on days 8 and 17, room 2 on
        // days 7 and 16.
        if ((Day + room) % DaysBetweenPowerCuts == 0) CutPower();
        keeper.MakeWayForMoments();
        for (var trip = 0; trip < TripsAVisit && Missing.Items(room).Any(); trip++)
        {
            keeper.SendPet();
            keeper.WelcomePet();
        }

        // This last pet stays out; the WelcomePet of a later visit skips any time left and takes
        // the loot.
        if (!Missing.Items(room).Any() || !Keeper.CanSparePet) return;
        keeper.SendPet();
        Looked?.Invoke($"room{room}-out");
    }
}
