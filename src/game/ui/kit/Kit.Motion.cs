namespace DadidiZudu;

// The motions that many screens share. Those that loop are for building; the others answer something that happened.
public static partial class Kit
{
    /// <summary>Rises and sinks, within a new parent that can be placed freely.</summary>
    public static Node Bobbing(this Node node, float height = 10, float seconds = 2.4f) => new Node("Bobbing", node)
        .With(Animator.Playing(new Clip(seconds, loop: true).Y(node, (0, 0), (seconds / 2, height), (seconds, 0))));

    /// <summary>Gives an eager little shake every few seconds.</summary>
    public static Node Fidgeting(this Node node, float seconds = 3) => new Node("Fidgeting", node)
        .With(Animator.Playing(new Clip(seconds, loop: true)
            .Turn(node, (0.6f, 0), (0.7f, 6), (0.82f, -6), (0.94f, 4), (1.06f, -2), (1.2f, 0))
            .Scale(node, (0.55f, 1), (0.8f, 1.07f), (1.2f, 1))));

    /// <summary>Turns evenly by that many degrees every so many seconds, for ever.</summary>
    public static Node Turning(this Node node, float degrees, float seconds) =>
        node.With(new RotateAllTheTime { speed = degrees / seconds });

    /// <summary>Lets widgets rise and fade in one after another, whenever its node is shown.</summary>
    public static Animator PopIn(params Node[] widgets)
    {
        var clip = new Clip(0.5f);
        foreach (var (i, widget) in widgets.Index())
        {
            var start = 0.04f * i;
            clip.Eased(Ease.OutBack).Y(widget, (start, -60), (start + 0.24f, 0)).Eased(Ease.Out)
                .Alpha(widget, (start, 0), (start + 0.12f, 1));
        }

        return Animator.Playing(clip);
    }

    /// <summary>Swells and wobbles back, however soon after the last time.</summary>
    public static void Bump(this Node node, float amount, float seconds = 0.3f)
    {
        node.KillTweens(complete: true);
        node.PunchScale(amount, seconds);
    }

    /// <summary>Springs from a smaller scale to its full size.</summary>
    public static void SpringFrom(this Node node, float scale, float seconds = 0.25f)
    {
        node.KillTweens();
        node.Scaled(scale).ScaleTo(1, seconds, Ease.OutBack);
    }

    /// <summary>Shakes from side to side, to say no.</summary>
    public static void ShakeNo(this Node node, float reach, float seconds)
    {
        node.KillTweens(complete: true);
        var rest = node.X;
        node.Tween(seconds, t => node.X = rest + reach * MathF.Sin(t * 3 * MathF.Tau) * (1 - t), Ease.Linear);
    }
}
