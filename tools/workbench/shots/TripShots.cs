/*
 * Pictures the tutorial's lessons and a few states of sending a pet out. A lesson is reached by
 * play: a Newcomer starts from a save with a given number of trips and goes on until the game
 * shows the awaited thing. The other shots set their state up in the save.
 */
namespace DadidiZudu.Workbench;

sealed class TripShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("TutorialLanguage", game =>
        {
            var chosen = game.Device.Language;
            // The shot is asked for in one language but has to start as if the device had none.
            // The wanted one is kept, and set again after the launch, so the picture is still in
            // it.
            game.Device.Language = DeviceLanguage.Unknown;
            game.Launch(Saves.Empty);
            LanguageWizard.SetLanguage(chosen);
            game.Wait(0.5f);
        }),
        new("TutorialFirstFind", game =>
            new Newcomer(game.Launch(Saves.Empty)).PlayUntil(() => game.Sees("UpperBalloon")).Wait(2.5f)),
        Lesson("Statue", 0, game => game.Sees("Hand") && Newcomer.Trips == 1),
        Lesson("Treat", 2, game => game.Sees("Treat")),
        Lesson("Wash", 4, game => game.Sees("Wash")),
        Lesson("Gems", 4, game => game.Sees("GemGift")),
        Lesson("Bell", 5, game => game.Sees("Bell")),
        Lesson("Scope", 5, game => game.Sees("Scope")),
        Lesson("Worlds", 6, game => game.Sees("BuyWorld")),
        Lesson("Arrival", 6, game => game.Sees("WorldWelcome")),
        new("TutorialNewPet", game =>
            game.Launch(Saves.AfterTutorial.With("TravelTimes", 7).Without("FirstMomentUnlocked").Without("NewPetGemsGiven"))
                .Wait(1.5f)),
        new("TripCountdown", game => game.Launch(Saves.AfterTutorial.With("BellUsed", 1)).Tap("Pet").Tap("GoOut").Wait(2)),
        new("TripTooMany", game => game
            .Launch(Saves.Everything.OnTrip(2, TimeSpan.FromHours(1)).OnTrip(3, TimeSpan.FromHours(1))
            .OnTrip(4, TimeSpan.FromHours(1)))
            .Tap("Pet").Tap("WhyNotOut").Wait(0.5f)),
    ];

    /// <summary>
    /// The condition is tested against the game as it is played, and 2.5 more seconds let the
    /// screen settle. A later fromTrips shortens the play before it.
    /// </summary>
    static Shot Lesson(string name, int fromTrips, Func<GameDriver, bool> reached) =>
        new($"Tutorial{name}", game =>
            new Newcomer(game.Launch(Saves.InTutorial(fromTrips))).PlayUntil(() => reached(game)).Wait(2.5f));
}
