namespace DadidiZudu;

/// <summary>The floor is crowded: a pet whose stand points are all under a scene gets a seat in front of it.</summary>
public static class Onlookers
{
    const float HalfPet = 70, SeatPitch = 275, SeatsAhead = 205;

    /// <param name="moment">Null sends everybody back.</param>
    public static void MakeWay(RoomObject room, CatMomentData? moment)
    {
        var stands = RoomLayout.Of(room.UniqueId).Pets;
        List<int> seated = [.. Enumerable.Range(0, stands.Length)
            .Where(pet => pet != RoomPet.Id && moment?.CatsID.Contains(pet) == false && stands[pet].All(IsCovered))];
        foreach (var (pet, spot) in room.roomDogNodes.Index())
            foreach (var (i, point) in spot.dogPositions.Index())
            {
                var stand = !IsCovered(stands[pet][i]) ? stands[pet][i]
                    : stands[pet].FirstOrDefault(other => !IsCovered(other)) ?? Seat(pet);
                // Sorted once when it was first shown, it goes on sorting itself once it has been sent elsewhere.
                var sorter = point.At(stand.Position).Require<SortSpriteAxis>();
                (sorter.FakeOffset, sorter.Enabled) = (stand.Lift, true);
            }

        bool IsCovered(RoomLayout.Spot stand) => moment?.script is { } script
            && Math.Abs(stand.X - script.At.X) < script.Width / 2 + HalfPet && Math.Abs(stand.Y - script.At.Y) < SeatsAhead;

        // Whoever is not counted, because it comes later, takes the end of the row.
        RoomLayout.Spot Seat(int pet)
        {
            var place = seated.Contains(pet) ? seated.IndexOf(pet) : seated.Count;
            var stage = moment!.script.At;
            return new(stage.X + (place - (seated.Count - 1) / 2f) * SeatPitch, stage.Y + SeatsAhead);
        }
    }
}
