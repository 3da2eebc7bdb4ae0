namespace DadidiZudu;

/// <summary>The template of a pet that sits about in its room, breathing.</summary>
public static class BackgroundPet
{
    public const float Scale = 0.42f;

    public static void Register() => Assets.Register("Rooms/Room_*/RoomDogsObjects/*/Cat_*_P*",
        path => Build(PetPictures.Number(path[0]), PetPictures.Number(path[2]), PetPictures.Number(path[3]) - 1));

    public static Sprite? PictureOf(int room, int id, int point) =>
        PetLook.Of(room, id)?.Poses.ElementAtOrDefault(point) is { } pose ? PetPictures.Pose(room, id, pose) : null;

    static Node? Build(int room, int id, int point)
    {
        if (PictureOf(room, id, point) is not { } picture) return null;
        var body = new Node($"RoomPet_{id}").Scaled(Scale).With(new SpriteView(picture) { CatchesTaps = true });
        var marker = new Node("PortalMarker");
        body.Add(new CatNodeSelector(id, marker));

        // Each has its own pace, or a room full of them would heave as one.
        var breath = 2.6f + id * 0.17f;
        return new Node($"Cat_{id:D3}_P{point + 1}", body, marker).With(Animator.Playing(new Clip(breath, loop: true)
            .ScaleY(body, (0, 1), (breath * 0.45f, 1.03f), (breath, 1))
            .ScaleX(body, (0, 1), (breath * 0.45f, 0.992f), (breath, 1))));
    }
}
