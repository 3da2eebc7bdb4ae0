namespace DadidiZudu;

/// <summary>The landscape of the current world, rolling past the running pet.</summary>
public sealed class TripRoad(SpriteView sky, Node far, Node near) : Component
{
    public const float Width = 720, Height = 300;

    /// <summary>How much of the width shows: little enough to leave the room's gift box in sight beside it.</summary>
    public const float ShownWidth = 510;

    const float FarSpeed = 45, NearSpeed = 260;

    public static Node Build(Node runner)
    {
        var (sky, far, near) = (new Node("Sky").At(-60, 0).Add(new SpriteView()), Strip("Far"), Strip("Near"));
        return new Node("Road", sky.Node, far, near, runner).Sized(ShownWidth, Height).With(new Mask(40))
            .With(new TripRoad(sky, far, near));

        static Node Strip(string name) =>
            new(name, new Node("This").With(new SpriteView()), new Node("Next").At(Width, 0).With(new SpriteView()));
    }

    protected override void OnCreate() => RoomController.OnRoomLoaded += _ => Paint();

    protected override void OnEnable() => Paint();

    protected override void OnFrame()
    {
        far.X = (far.X - FarSpeed * Clock.Delta) % Width;
        near.X = (near.X - NearSpeed * Clock.Delta) % Width;
    }

    void Paint()
    {
        var sheet = $"UI/Trip/Road_{Math.Max(0, RoomController.CurrentRoomID)}";
        sky.Sprite = Assets.Picture($"{sheet}/sky");
        foreach (var tile in far.All<SpriteView>()) tile.Sprite = Assets.Picture($"{sheet}/far");
        foreach (var tile in near.All<SpriteView>()) tile.Sprite = Assets.Picture($"{sheet}/near");
    }
}
