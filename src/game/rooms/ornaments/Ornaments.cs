namespace DadidiZudu;

/// <summary>What moves or answers a touch in a room without being an item. It is part of the backdrop, behind all that stands in the room.</summary>
public static class Ornaments
{
    public static Node Build(int room)
    {
        Node[] ornaments = room switch
        {
            0 => [TableLamp.Build()],
            1 => [Hearth.Build()],
            2 => [HarbourRipples.Build()],
            4 => [TowerBell.Build()],
            5 => Candles.Build(),
            _ => [],
        };
        return new Node("Ornaments", ornaments).With(new MeshOrder { SortingLayerID = Layer.Background, SortingOrder = -50 });
    }
}
