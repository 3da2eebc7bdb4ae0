/*
 * Joins the moment scripts to the asset paths, the screen and the rooms. Register ties path
 * patterns to functions that turn a room number and a moment id into a scene, photo or item
 * picture. AddTo puts the overlay and the album into the game scene, and Furnish gives a room its
 * manager and its marked spots.
 */
namespace DadidiZudu;

/// <summary>
/// Registers the moments' scenes and photos, builds the snapshot and the album, and marks their spots in a room.
/// </summary>
public static class Moments
{
    public const string FirstSeenKey = "FirstMomentUnlocked";

    const int SecondsBetween = 90;

    /// <summary>The moments of the room on screen.</summary>
    public static CatMomentsManager? OfRoom => RoomController.CurrentRoom?.MomentsManager;

    /// <summary>
    /// The path takes the room on screen, so the moment must belong to that room.
    /// </summary>
    public static Sprite? PhotoOf(CatMomentData moment) =>
        Assets.Load<Sprite>(
            string.Format(null, CatMomentLogWindow.momentsBakgrounds, RoomController.CurrentRoomID, moment.MomentToLoad));

    public static void Register()
    {
        FromScript("Rooms/Room_*/RoomDogsObjects/*/*", MomentScene.Build);
        FromScript("Rooms/Room_*/MomentBackgrounds/*", MomentScene.Photo);
        // Only the first item is pictured, so a script reached by this path needs at least one.
        FromScript("Rooms/Room_*/MomentItems/*", (room, script) => ItemManager.GetItemSprite(script.Items[0], room));
        Assets.AliasPicture("Rooms/Room_*/MomentPortraits/*", "Rooms/Room_{0}/MomentBackgrounds/{1}");
    }

    public static void AddTo(GameScene scene)
    {
        scene.Hub.momentsUI = CatMomentUI.CreateIn(scene);
        scene.Hub.catMomentLogWindow =
            scene.PopUps.Add(CatMomentLogWindow.Build(scene.PopUps.Back)).Require<CatMomentLogWindow>();
    }

    public static void Furnish(RoomObject room)
    {
        var moments = CatMomentData.OfRoom(room.UniqueId);
        room.momentsManager =
            room.Node.Add(new CatMomentsManager { catMomentsData = moments, secondsBetweenMoments = SecondsBetween });
        // A moment with cats 2 and 5 puts a spot under both of their nodes. An id that
        // roomDogNodes lacks throws here.
        foreach (var moment in moments)
            foreach (var spot in moment.CatsID.Select(cat => room.roomDogNodes[cat]))
                spot.momentTransforms.Add(
                    spot.Node.Add(moment.script.At.Stand("MomentSpot").With(new CatMoment { momentId = moment.MomentToLoad })));
    }

    /// <summary>
    /// The first matched part gives the room and the last the moment's id; a part between them is
    /// not read. An id with no script gives null.
    /// </summary>
    static void FromScript<T>(string pattern, Func<int, MomentScript, T?> make) where T : class =>
        Assets.Register(pattern, path =>
            PetPictures.Number(path[0]) is var room && MomentScript.Of(room, path[^1]) is { } script ? make(room, script) : null);
}
