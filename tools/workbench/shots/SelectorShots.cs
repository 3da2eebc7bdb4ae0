/*
 * Pictures the pages of the room selector, from one save in which several rooms stand at different
 * stages. A shot gives the page to open and, where that save does not fit, a changed one.
 */
namespace DadidiZudu.Workbench;

sealed class SelectorShots : IShotList
{
    /// <summary>
    /// Room 2 has 900 seconds left to run and room 3 ended ten seconds ago, which sets up the out
    /// and back pages.
    /// </summary>
    static readonly Save Traveller = Away(Away(Saves.AfterTutorial.InRoom(2).InRoom(3).InRoom(1), 2, 900), 3, -10)
        .WithItems(1, Enumerable.Range(0, 103)).WithItems(3, Enumerable.Range(0, 50)).With("gems", 30);

    public IEnumerable<Shot> Shots =>
    [
        new("SelectorComplete", game => Selector(game, 1, Traveller.WithDate(StoreUI.RoomEndKey, TimeSpan.FromHours(5)))),
        new("SelectorPetOut", game => Selector(game, 2)),
        new("SelectorPetBack", game => Selector(game, 3)),
        new("SelectorHalfPrice", game => Selector(game, 4)),
        new("SelectorFree", game => Selector(game, 5, Traveller.WithItems(4, Enumerable.Range(0, 116)))),
        new("SelectorSoon", game => Selector(game, 6)),
        new("SelectorList", game => Selector(game, 0).Tap("RoomName").Wait(0.5f)),
    ];

    static Save Away(Save save, int room, int secondsLeft) =>
        save.OnTrip(room, TimeSpan.FromSeconds(secondsLeft)).With(TripKeys.Of(room).Seconds, 1000);

    static GameDriver Selector(GameDriver game, int page, Save? save = null) =>
        game.Launch(save ?? Traveller).OpenSelector(page).Wait(0.2f);
}
