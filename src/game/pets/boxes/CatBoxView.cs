namespace DadidiZudu;

/// <summary>A box with a cat in it: about 450 × 520 units, standing on its origin.</summary>
public sealed class CatBoxView
{
    public const string Gift = "GiftBox", Parcel = "Parcel";
    public const float RoomScale = 0.42f;

    const float LidRest = 300, PeekLift = 64;

    readonly Node figure, lid, tail, peek;

    public CatBoxView(string sheet)
    {
        tail = RigParts.Joint("Tail", new Vector2(190, 90), Part("tail"));
        lid = RigParts.Joint("Lid", new Vector2(0, LidRest), Part("lid"));
        figure = new("Figure", tail, peek = Part("peek"), Part("body"), lid);
        Node = new("Box", Part("shadow"), figure);

        Node Part(string name) => Kit.Art($"UI/NewPet/{sheet}/{name}");
    }

    public Node Node { get; }

    /// <summary>Becomes the other kind of box.</summary>
    public void Wrap(string sheet)
    {
        foreach (var part in Node.All<SpriteView>()) part.Sprite = Assets.Picture($"UI/NewPet/{sheet}/{part.Node.Name}");
    }

    /// <summary>A box that waits in a room, and is tapped there.</summary>
    public static Node InRoom(string name, string sheet)
    {
        var box = new CatBoxView(sheet);
        return new Node(name, box.Node.Scaled(RoomScale).With(Animator.Playing(box.Waiting())))
            .Sized(210, 250).With(new TapArea { Offset = new(0, 105) });
    }

    /// <summary>The tail flicks, the box fidgets, and somebody has a look outside.</summary>
    public Clip Waiting() => new Clip(5, loop: true)
        .Turn(tail, (0, 0), (0.7f, -12), (1.4f, 4), (2.1f, -12), (2.8f, 2), (3.7f, 0), (3.9f, -18), (4.1f, 4), (4.3f, -14),
            (5, 0))
        .Y(lid, (0.6f, 0), (1, PeekLift), (2.5f, PeekLift), (2.62f, 0), (2.7f, 8), (2.8f, 0))
        .Turn(lid, (1, 0), (1.4f, 2), (2, -2), (2.5f, 0))
        .X(peek, (1, 0), (1.3f, -8), (1.7f, -8), (2, 8), (2.5f, 0))
        .Turn(figure, (3.7f, 0), (3.82f, 5), (3.96f, -5), (4.1f, 3), (4.25f, 0))
        .Y(figure, (3.7f, 0), (3.82f, 16), (3.9f, 0), (3.98f, 14), (4.1f, 0));

    /// <summary>Shakes harder and harder, and at that moment throws its lid and fades away.</summary>
    public Clip Bursting(Clip clip, float from, float at)
    {
        var shakes = (int)((at - from) / 0.085f);
        (float, float)[] Shake(float reach) =>
            [.. Enumerable.Range(0, shakes).Select(i => (from + (at - from) * i / shakes, (i % 2 * 2 - 1) * reach * i / shakes)),
                (at, 0)];
        return clip.Turn(figure, Shake(9)).Turn(tail, Shake(-22))
            .ScaleY(figure, (at - 0.3f, 1), (at - 0.06f, 0.78f), (at + 0.06f, 1.14f), (at + 0.3f, 0.6f))
            .ScaleX(figure, (at - 0.3f, 1), (at - 0.06f, 1.14f), (at + 0.06f, 0.94f), (at + 0.3f, 1.2f))
            .Alpha(peek, (at - 0.02f, 1), (at, 0)).Alpha(tail, (at - 0.02f, 1), (at, 0))
            .Alpha(Node, (at + 0.15f, 1), (at + 0.4f, 0))
            .Eased(Ease.Out).Y(lid, (at, 0), (at + 0.4f, 720)).X(lid, (at, 0), (at + 0.4f, -200))
            .Turn(lid, (at, 0), (at + 0.4f, 50))
            .Eased(null);
    }
}
