namespace DadidiZudu.Workbench;

public sealed class TripShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("first-language", game =>
        {
            var chosen = game.Device.Language;
            game.Device.Language = DeviceLanguage.Unknown;
            game.Launch(Saves.Empty);
            LanguageWizard.SetLanguage(chosen);
            game.Wait(0.5f);
        }),
        new("tutorial-first-find", game =>
            new Newcomer(game.Launch(Saves.Empty)).PlayUntil(() => game.Sees("UpperBalloon")).Wait(2.5f)),
        Lesson("statue", 0, game => game.Sees("Hand") && Newcomer.Trips == 1),
        Lesson("treat", 2, game => game.Sees("Treat")),
        Lesson("wash", 4, game => game.Sees("Wash")),
        Lesson("gems", 4, game => game.Sees("GemGift")),
        Lesson("bell", 5, game => game.Sees("Bell")),
        Lesson("scope", 5, game => game.Sees("Scope")),
        Lesson("worlds", 6, game => game.Sees("BuyWorld")),
        Lesson("arrival", 6, game => game.Sees("WorldWelcome")),
        new("tutorial-new-pet", game =>
            game.Launch(Saves.AfterTutorial.With("TravelTimes", 7).Without("FirstMomentUnlocked")).Wait(1.5f)),
        new("trip-countdown", game => game.Launch(Saves.AfterTutorial.With("BellUsed", 1)).Tap("Pet").Tap("GoOut").Wait(2)),
        new("trip-too-many", game => game
            .Launch(Saves.Everything.OnTrip(2, TimeSpan.FromHours(1)).OnTrip(3, TimeSpan.FromHours(1))
            .OnTrip(4, TimeSpan.FromHours(1)))
            .Tap("Pet").Tap("WhyNotOut").Wait(0.5f)),
    ];

    static Shot Lesson(string name, int fromTrips, Func<GameDriver, bool> reached) =>
        new($"tutorial-{name}", game =>
            new Newcomer(game.Launch(Saves.InTutorial(fromTrips))).PlayUntil(() => reached(game)).Wait(2.5f));
}
