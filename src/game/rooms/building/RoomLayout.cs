namespace DadidiZudu;

/// <summary>Where everything stands in a room, in the backdrop's coordinates (y down).</summary>
public sealed record RoomLayout(
    RoomLayout.Spot[] Items, RoomLayout.Spot[][] Pets, RoomLayout.Spot[] FreeSpots, RoomLayout.Spot CatBox,
    RoomLayout.Spot? Puzzle, RoomLayout.Spot? Clue, RoomLayout.Spot[]? Trophies, RoomLayout.Spot? Safe, RoomLayout.Spot? GemDog)
{
    public static RoomLayout Of(int room) => Assets.Data<RoomLayout>($"Rooms/Room_{room}/layout");

    /// <param name="Depth">The y that it is sorted by, when that is not its own.</param>
    public sealed record Spot(float X, float Y, string? Name = null, float Scale = 1, float? Depth = null)
    {
        const float OrdersPerWorldUnit = 200;

        public Vector2 Position => new(X, -Y);

        /// <summary>Lower on the screen is further in front, on the scale by which moving things sort themselves.</summary>
        public int Order => (int)((Depth ?? Y) / Camera.ArtPerWorldUnit * OrdersPerWorldUnit);

        /// <summary>A mark that others take their place and order from as soon as the room is built.</summary>
        public Node Place(string name) => new Node(name).At(Position).Scaled(Scale).Sorted(Layer.Default, Order);

        /// <summary>A thing on the floor, drawn in front of whatever stands higher up, roaming pets too. It sorts itself when first shown.</summary>
        public Node Stand(string name) => new Node(name).At(Position).Scaled(Scale)
            .With(new SortSpriteAxis { isStatic = true, FakeOffset = Lift });

        /// <summary>From its place up to the line that it is sorted by, in world units.</summary>
        public float Lift => (Y - (Depth ?? Y)) / Camera.ArtPerWorldUnit;
    }
}
