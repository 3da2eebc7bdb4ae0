namespace DadidiZudu;

/// <summary>
/// What stands on the title's landscape. It is also the intro's last frame, so that the one runs into the other.
/// </summary>
public sealed class TitlePicture
{
    const float Ground = -640;

    // One thing from each world, in the order of the rooms.
    static readonly (int Item, Vector2 Place, float Tilt)[] Souvenirs =
        [(0, new(-415, 130), 12), (8, new(-218, 222), 6), (3, new(0, 250), 0), (8, new(218, 222), -6), (8, new(415, 130), -12)];

    public TitlePicture()
    {
        Cat = new Node("Mascot").At(-170, Ground).Scaled(0.92f).With(new SpriteView(Pose("cheer")));
        Parcel = Prop("box").At(270, Ground + 10);
        Lid = Prop("lid").At(425, Ground + 95).Turned(-62).Scaled(0.8f);
        Things = [.. Souvenirs.Select((thing, index) => Prop("bubble").At(thing.Place).Turned(thing.Tilt).Holding(
            new Node("Thing").Sized(156, 156)
                .With(new Image(Assets.Picture($"Rooms/Room_{index + 1}/RoomItems/Item_{thing.Item}")))))];

        var name = new Image(Assets.Picture("QX_IP_LOGOS/000"));
        Logo = new Node("TitleLogo",
            new Node("Name").Sized(960, 480).With(name).With(new LocalizedTittle { picture = name, Tittles = [name.Sprite] }),
            Kit.Art("Splash/Tag").At(345, -150).Turned(10).Scaled(0.9f)).At(0, 640);
        Root = new("TitlePicture", [Logo, .. Things, Parcel, Lid, Cat]);
    }

    public Node Root { get; }
    public Node Cat { get; }
    public Node Parcel { get; }
    public Node Lid { get; }
    public Node Logo { get; }
    public Node[] Things { get; }

    public static Node Landscape(string name) => Kit.Art("Splash/Landscape").Named(name);

    public static Sprite? Pose(string pose) => PetPictures.Pose(0, 0, pose);

    public static Node Prop(string name) => Kit.Art("Splash/Props/" + name);
}
