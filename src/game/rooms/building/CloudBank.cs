namespace DadidiZudu;

/// <summary>Clouds that drift across the daytime skies behind a room, seen through its windows and gaps.</summary>
public static class CloudBank
{
    /// <summary>Their skies are at night.</summary>
    static readonly int[] NightRooms = [1, 5];

    /// <summary>Where each cloud starts, in art units, and how fast it drifts, in world units a second.</summary>
    static readonly (float X, float Y, float Speed)[] Clouds =
        [(-150, 430, 0.03f), (-700, 330, 0.04f), (-1300, 560, 0.05f), (500, 760, 0.035f)];

    static readonly string[] Puffy = ["puff", "puffWide", "puffSmall"], Flat = ["streak", "streakLong", "streakThin"];

    /// <summary>The town's sky has flat clouds; the others are puffy. Each cloud takes one of its sky's shapes.</summary>
    public static Node Build(int room)
    {
        IReadOnlyList<Sprite?> shapes = [.. (room == 4 ? Flat : Puffy).Select(shape => Assets.Picture($"Rooms/Clouds/{shape}"))];
        var bank = new Node("Clouds", Clouds.Select(cloud => new Node("Cloud").At(cloud.X, cloud.Y)
            .With(new SpriteView()).With(new SetRandomSpriteFromList { spList = shapes }).With(new BixMovesRoom(cloud.Speed))));
        return new Node("Sky", bank).With(new DisableAtRooms(NightRooms, bank));
    }
}
