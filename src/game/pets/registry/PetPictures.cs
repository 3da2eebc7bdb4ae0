namespace DadidiZudu;

/// <summary>
/// Still pictures of any pet, put together from its skin and the pose book. A pose's origin is between the feet.
/// </summary>
public static class PetPictures
{
    public const string FaceSheet = "AnimationSprites/Pets/Face";

    /// <summary>One stride, heading right.</summary>
    public static IReadOnlyList<string> RunFrames { get; } = ["run_a", "run_b", "run_c", "run_d"];

    /// <summary>Null for a pet or a pose that does not exist. "sit+sly" is the pose "sit" with that face.</summary>
    public static Sprite? Pose(int room, int id, string pose) => Assets.Load<Sprite>($"PetPoses/{room}/{id}/{pose}");

    public static void Register()
    {
        Assets.Register("PetPoses/*/*/*", path => Compose(Number(path[0]), Number(path[1]), path[2]));
        Assets.Register("AnimationSprites/Pets/Room_*/Face/Skin*", path => Pose(Number(path[0]), Number(path[1]), "icon"));
        Assets.Register("Rooms/Room_*/CatRun/*/*", path => Pose(Number(path[0]), Number(path[1]), path[2]));
        Assets.Register("CatTravelImages/cat-*a", path => Pose(0, Number(path[0]), "run_a"));
        Assets.Register("CatTravelImages/cat-*b", path => Pose(0, Number(path[0]), "run_c"));
    }

    internal static int Number(string digits) => int.TryParse(digits, out var number) ? number : -1;

    static Sprite? Compose(int room, int id, string pose)
    {
        var (body, face) = pose.Split('+') is [var first, var second] ? (first, second) : (pose, null);
        if (PetLook.Of(room, id) is not { } look || !PoseBook.Cats.Poses.ContainsKey(body)) return null;
        var layers = new List<(Sprite, Matrix3x2, Color)>();
        foreach (var (part, place) in PoseBook.Cats.Unfold(body, face))
            if ((Assets.Load<Sprite>($"{PetLook.SkinPath(room, id)}/{part}") ?? Assets.Picture($"{FaceSheet}/{part}"))
                is { } sprite)
                layers.Add((sprite, place, look.TintOf(part)));
        return Sprite.Compose($"PetPoses/{room}/{id}/{pose}", layers);
    }
}
