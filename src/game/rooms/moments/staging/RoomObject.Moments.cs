/*
 * Holds the room's moments manager and restages the current moment for testing.
 */
namespace DadidiZudu;

public sealed partial class RoomObject
{
    public CatMomentsManager momentsManager = null!;

    public CatMomentsManager MomentsManager => momentsManager;

    public void ReloadForMomentTest()
    {
        foreach (var (id, spot) in roomDogNodes.Index())
        {
            // Set before staging, because the scene's path is built from this number.
            spot.LocalID = id;
            spot.ValidateTestMoment();
        }
    }
}
