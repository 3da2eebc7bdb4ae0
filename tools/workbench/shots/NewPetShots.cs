/*
 * Lists the screens met while getting, naming and calling a pet, each as a name and a chain of
 * driver steps that begins with a fresh launch. Nearly all start from the Collector save, varied
 * where a screen needs other gems, another room or another date. Shots with a common way in go
 * through Album or Call, and the last wait decides which moment is pictured: the drum roll and the
 * card differ only in that.
 */
namespace DadidiZudu.Workbench;

sealed class NewPetShots : IShotList
{
    static readonly Save Collector = Saves.AfterTutorial.WithPets(1, 0, 2, 3, 6).With("gems", 20);

    public IEnumerable<Shot> Shots =>
    [
        new("NewPetAlbum", game => Album(game, Collector.With(CatLogWindow.NewestKey, 6)).Tap("PetSlot2").Wait(0.6f)),
        new("NewPetAlbumFull", game => Album(game, Saves.Everything.InRoom(0)).Tap("PetSlot5").Wait(0.6f)),
        new("NewPetLongName", game =>
            Album(game, Collector.With("DOGCUSTOMNAME_0Room_1", new string('W', CatInfoWindow.LongestName)))),
        new("NewPetDrumRoll", game => Album(game, Collector).Tap("BuyPet").Wait(1.5f)),
        new("NewPetCard", game => Album(game, Collector).Tap("BuyPet").Wait(3)),
        new("NewPetBoxInRoom", game => game.Launch(Collector.With("gems", 6).With("TravelTimes", 16)
            .WithDate(GoldenCat.GoldenCatKey, TimeSpan.FromHours(-1))).Wait(1.2f)),
        new("NewPetBox", game => game.Launch(Collector).Tap("CatBox").Wait(1.5f)),
        new("NewPetBoxOpened", game => game.Launch(Collector).Tap("CatBox").Tap("OpenCatBox").Wait(2)),
        new("NewPetParcelInRoom", game => game.Launch(Collector.InRoom(0)).Wait(1.2f)),
        new("NewPetParcel", game => game.Launch(Collector.InRoom(0)).Tap("FreeCatBox").Wait(0.6f)),
        new("NewPetPicker", game => game.Launch(Collector).OpenBoutique().Tap("BoutiquePetName").Wait(0.6f)),
        new("NewPetCall", game => Call(game).Wait(0.6f)),
        new("NewPetPortal", game => Call(game).Tap("CallPet").Wait(1.05f)),
    ];

    static GameDriver Album(GameDriver game, Save save) => game.Launch(save).Tap("Menu").Tap("OpenAlbum").Wait(0.6f);

    /// <summary>
    /// The cat is looked up after Launch, because the current room and its active cat belong to the
    /// running game. The save must put a cat at node 2, or the lookup ends in a null reference.
    /// </summary>
    static GameDriver Call(GameDriver game)
    {
        game.Launch(Collector);
        CameraDrag.instance.BringIntoView(
            RoomController.CurrentRoom!.GetIncommingCatNode(2)!.GetCurrentActiveCatObject()!.Position);
        return game.Wait(1).Tap("RoomPet_2");
    }
}
