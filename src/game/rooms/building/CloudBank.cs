namespace DadidiZudu;

/// <summary>Clouds that drift across the daytime skies behind a room, seen through its windows and gaps.</summary>
public static class CloudBank
{
    /// <summary>Their skies are at night.</summary>
    static readonly int[] NightRooms = [1, 5];

    /// <summary>Where each cloud starts, in art units, and how fast it drifts, in world units a second.</summary>
    static readonly (float X, float Y, float Speed)[] Clouds =
        [(-150, 430, 0.03f), (-700, 330, 0.04f), (-1300, 560, 0.05f), (500, 760, 0.035f)];

    /// <summary>The town's sky has flat clouds; the others are puffy.</summary>
    public static Node Build(int room)
    {
        var shape = room == 4 ? "streak" : "puff";
        var bank = new Node("Clouds",
            Clouds.Select(cloud => Kit.Art($"Rooms/Clouds/{shape}").At(cloud.X, cloud.Y).With(new BixMovesRoom(cloud.Speed))));
        return new Node("Sky", bank).With(new DisableAtRooms(NightRooms, bank));
    }
}
