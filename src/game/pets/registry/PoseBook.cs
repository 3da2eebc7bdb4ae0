namespace DadidiZudu;

/// <summary>
/// The still poses of the cat rig, and the points its parts turn about. The file has y down and turns clockwise.
/// </summary>
public sealed record PoseBook(Dictionary<string, float[]> Pivots, Dictionary<string, PoseBook.Piece[]> Poses)
{
    /// <summary>A part of the rig, or a whole other pose.</summary>
    public sealed record Piece(string? Part, string? Pose, float[]? About, float X, float Y, float Turn, bool Flip,
        float Scale = 1);

    public static PoseBook Cats => Assets.Data<PoseBook>("AnimationSprites/Pets/poses");

    /// <summary>In art units, with y up.</summary>
    public Vector2 PivotOf(string part) => PointOf(Pivots.GetValueOrDefault(part));

    /// <summary>The parts of a pose from back to front, each with its place.</summary>
    public IEnumerable<(string Part, Matrix3x2 Place)> Unfold(string pose) => Unfold(pose, null);

    /// <summary>The same with another of the book's faces, named without its "face_".</summary>
    public IEnumerable<(string Part, Matrix3x2 Place)> Unfold(string pose, string? face) => Poses[pose].SelectMany(piece =>
        piece.Part is { } part
            ? [(part, PlaceOf(piece, PivotOf(part)))]
            : Unfold(WithFace(piece.Pose!, face), face)
            .Select(inner => (inner.Part, inner.Place * PlaceOf(piece, PointOf(piece.About)))));

    static string WithFace(string pose, string? face) =>
        face is not null && pose.StartsWith("face_", StringComparison.Ordinal) ? "face_" + face : pose;

    static Vector2 PointOf(float[]? pair) => pair is [var x, var y] ? new(x, -y) : Vector2.Zero;

    static Matrix3x2 PlaceOf(Piece piece, Vector2 pivot) =>
        Matrix3x2.CreateScale(piece.Flip ? -piece.Scale : piece.Scale, piece.Scale, pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-piece.Turn), pivot)
        * Matrix3x2.CreateTranslation(piece.X, -piece.Y);
}
