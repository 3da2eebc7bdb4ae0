namespace DadidiZudu;

/// <summary>A moment as its room's file describes it, with y down. The scene and its photo are made from this.</summary>
/// <param name="At">The middle of the scene's floor line, in the room.</param>
/// <param name="Behind">The point of the backdrop that the photo, taken from low down, shows behind that.</param>
/// <param name="Width">How much of the scene the photo takes in.</param>
/// <param name="Pieces">From back to front.</param>
public sealed record MomentScript(
    string Id, int[] Cats, int[] Items, string Speaker,
    RoomLayout.Spot At, RoomLayout.Spot Behind, float Width, MomentScript.Piece[] Pieces)
{
    public const float Aspect = 0.75f;

    const float FloorShare = 0.12f;

    /// <summary>What the photo shows, about the scene's origin with y up.</summary>
    public Rect Frame => new(-Width / 2, -Width * Aspect * FloorShare, Width, Width * Aspect);

    public static MomentScript[] OfRoom(int room) =>
        room is > 0 and < RoomController.TotalRooms ? Assets.Data<MomentScript[]>($"Rooms/Room_{room}/moments") : [];

    public static MomentScript? Of(int room, string id) => OfRoom(room).FirstOrDefault(script => script.Id == id);

    /// <summary>A cat in a pose, an item of the room, or a prop.</summary>
    /// <param name="Turn">Degrees, clockwise.</param>
    /// <param name="Crop">Left, top, right and bottom of the part that is drawn: the front of a box, say.</param>
    public sealed record Piece(
        int? Cat, string? Pose, int? Item, string? Prop, float X, float Y, float Turn, bool Flip,
        float[]? Crop, string? Motion, float Scale = 1)
    {
        public Vector2 Position => new(X, -Y);
        public Vector2 Scales => new Vector2(Flip ? -Scale : Scale, Scale) * (Cat is null ? 1 : BackgroundPet.Scale);

        public Matrix3x2 Place => Matrix3x2.CreateScale(Scales)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(-Turn)) * Matrix3x2.CreateTranslation(Position);

        public Sprite? PictureIn(int room)
        {
            var whole = Cat is { } cat ? PetPictures.Pose(room, cat, Pose ?? "sit")
                : Item is { } item ? ItemManager.GetItemSprite(item, room)
                : Assets.Load<Sprite>($"Rooms/MomentProps/{Prop}");
            return whole is not null && Crop is [var left, var top, var right, var bottom]
                ? whole.Cropped(Rect.Between(new(left, -bottom), new(right, -top)))
                : whole;
        }
    }
}
