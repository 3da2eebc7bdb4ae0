/*
 * Shows the staged cat moments from viewfinder to photo, and the album that collects them. Reveal
 * launches a save with a given moment staged in a room, Album opens the collection through the
 * menu, and Photos draws a room's pictures without launching a save.
 */
namespace DadidiZudu.Workbench;

sealed class MomentShots : IShotList
{
    /// <summary>
    /// The photo pages start at room 1: with 7 rooms in all, the range gives 1 to 6.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("MomentViewfinder", game =>
        {
            // The game starts in another room, so that entering room 4 sets off the animation,
            // which is then caught 0.7 seconds in.
            game.Launch(Saves.Everything.Staging(4, "FondueNight").InRoom(1));
            RoomController.LoadRoom(4);
            game.Until(() => Overlay.isAnimating).Wait(0.7f);
        }),
        new("MomentSnapshot", game => Reveal(game, 1, "TheGreatCat").Until(() => Overlay.isActive).Wait(0.5f)),
        new("MomentHint", game => game.Launch(Saves.Everything.Without("FirstMomentUnlocked").Staging(2, "SoldAsSeen"))
            .Tap("KeepMoment").Wait(1.5f)),
        new("MomentInRoom", game => Reveal(game, 3, "KitchenDisco").Until(() => Overlay.isActive).Escape().Wait(1.5f)),
        new("MomentAlbumEmpty", game => Album(game, Saves.AfterTutorial)),
        new("MomentAlbum",
            game => Album(game, Saves.Everything.WithMoments(1, "TheGreatCat", "Countdown", "SleepStudy", "MelonPatch"))),
        .. Enumerable.Range(1, RoomController.TotalRooms - 1)
            .Select(room => new Shot($"MomentPhotos{room}", game => game.Open(() => Photos(room)))),
    ];

    static CatMomentUI Overlay => CanvasManager.instance.MomentUI;

    static GameDriver Reveal(GameDriver game, int room, string id) => game.Launch(Saves.Everything.Staging(room, id, inFront: 7));

    static GameDriver Album(GameDriver game, Save save) => game.Launch(save).Tap("Menu").Tap("OpenMoments").Wait(0.6f);

    static Node Photos(int room) => Node.Canvas("Canvas", 0,
        Kit.Backdrop(Palette.Sand),
        Layout.Grid("Photos", 2, new(520, 384), [.. MomentScript.OfRoom(room)
            .Select(script => Kit.Picture(MomentScene.Photo(room, script), 504, 378))]));
}
