namespace DadidiZudu;

/// <summary>
/// A figure in the ring. It points left for yellow, jumps for red and points right for blue, as the drums stand.
/// </summary>
public sealed class Performer
{
    public const float MoveSeconds = 0.62f;

    readonly Node figure, head, glad, leftArm, rightArm;
    readonly Node[] signs;

    public Performer(string name, float shoulders, params Node[] onHead)
    {
        figure = new("Figure",
            leftArm = MemoryTemplate.Part($"{name}_arm").At(-shoulders, 226).Turned(-22),
            new Node("Mirror", rightArm = MemoryTemplate.Part($"{name}_arm").At(-shoulders, 226).Turned(-22)).Scaled(-1, 1),
            MemoryTemplate.Part($"{name}_body"),
            head = MemoryTemplate.Part($"{name}_head").At(0, 250)
                .Holding(glad = MemoryTemplate.Part($"{name}_head_glad").Faded(0)).Holding(onHead));
        signs = [.. Enum.GetValues<eSimonSaysAnimation>().Select(colour => MemoryTemplate.Part($"sign_{colour}").Faded(0))];
        Node = new Node(name,
            MemoryTemplate.Part("shadow"),
            new Node("Sway", figure).Swaying(1.5f + shoulders / 200, 0, 2),
            signs[0].At(-190, 580), signs[1].At(0, 660), signs[2].At(190, 580));
    }

    public Node Node { get; }

    /// <param name="seconds">The clip's length. A shorter one stops part of the way through the move.</param>
    /// <param name="from">How far into the move the clip begins.</param>
    public Clip Move(eSimonSaysAnimation colour, float seconds = MoveSeconds, float from = 0)
    {
        var side = (int)colour - 1;
        return new Clip(seconds)
            .Turn(leftArm, Held(0, side <= 0 ? -112 : 10)).Turn(rightArm, Held(0, side >= 0 ? -112 : 10))
            .Turn(figure, Held(0, side * -10)).Turn(head, Held(0, side * -8)).X(figure, Held(0, side * 20))
            .Y(figure, Keys((0, 0), (0.2f, side == 0 ? 90 : 24), (0.45f, 0)))
            .Alpha(signs[(int)colour], Held(0, 1)).Scale(signs[(int)colour], Keys((0, 0.5f), (0.14f, 1.1f), (0.26f, 1)))
            .Eased(Ease.Hold).Alpha(glad, Keys((0, 1), (0.5f, 0)));

        (float, float)[] Held(float rest, float value) => Keys((0, rest), (0.12f, value), (0.44f, value), (MoveSeconds, rest));

        (float, float)[] Keys(params (float Time, float Value)[] keys) => [.. keys.Select(key => (key.Time - from, key.Value))];
    }
}
