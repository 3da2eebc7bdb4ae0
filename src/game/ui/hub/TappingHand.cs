namespace DadidiZudu;

/// <summary>
/// The gloved hand that shows where to tap. Its fingertip is on the node, and unturned it points up from the lower right.
/// </summary>
public static class TappingHand
{
    public static Node Build(string name)
    {
        var ripple = Kit.Art("UI/Guide/Ripple");
        var glove = Kit.Art("UI/Guide/Hand").Named("Glove").Turned(22);
        var entrance = new Node("Entrance", ripple, glove);
        var arrive = new Clip(0.25f).Alpha(entrance, (0, 0), (0.15f, 1)).Eased(Ease.OutBack)
            .Scale(entrance, (0, 0.5f), (0.25f, 1));
        var tap = new Clip(1.1f, loop: true)
            .X(glove, (0, 22), (0.25f, 28), (0.42f, 0), (0.58f, 0), (1.1f, 22))
            .Y(glove, (0, -48), (0.25f, -62), (0.42f, 0), (0.58f, 0), (1.1f, -48))
            .Scale(glove, (0, 1), (0.25f, 1.04f), (0.45f, 0.88f), (0.58f, 0.9f), (1.1f, 1))
            .Scale(ripple, (0.4f, 0.2f), (0.65f, 0.95f), (1, 1.3f))
            .Alpha(ripple, (0.39f, 0), (0.44f, 1), (0.65f, 0.9f), (1, 0));
        return new Node(name, entrance.With(Animator.Playing(arrive))).With(Animator.Playing(tap));
    }
}
