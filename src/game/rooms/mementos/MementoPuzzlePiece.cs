/*
 * Makes the covers of a memento and fades one away when it is told to. Set builds a node for each
 * id from 0 up to MementoManager.MementoLimit, and FadeOut then drives one cover through a colour,
 * to white and to nothing. The fade runs as a routine, one colour a physics step, and its handle
 * is kept so that a second call can restart it.
 */
namespace DadidiZudu;

/// <summary>The cover over one piece of a memento.</summary>
public sealed class MementoPuzzlePiece : Component
{
    /// <summary>One physics step, the pace of the fade.</summary>
    readonly Wait waitFixed = Wait.Step;

    Image? _Renderer;
    Routine? FadeRoutine;

    public Image mRenderer => _Renderer ??= Node.Require<Image>();

    /// <summary>All the covers, each in its place about the picture's centre.</summary>
    public static IEnumerable<Node> Set() => Enumerable.Range(0, MementoManager.MementoLimit).Select(id =>
    {
        // A picture that is not found gives default bounds, so the id still gets its node and the
        // numbering has no gap.
        var shape = Assets.Picture($"Prefabs/Mementos/Pieces/piece_{id}");
        var place = shape?.Bounds ?? default;
        return Kit.Picture(shape, place.Width, place.Height).At(place.Center).Named($"Piece{id}").With(new MementoPuzzlePiece());
    });

    public void FadeOut(Color ToTransition)
    {
        Node.SetActive(true);
        Restart(ref FadeRoutine, FadeOutRoutine(ToTransition));
    }

    IEnumerable<Wait> FadeOutRoutine(Color ToTransition)
    {
        // White with no alpha, not black, so the last leg changes only the alpha.
        var gone = Color.White.WithAlpha(0);
        (Color From, Color To, float Step)[] legs =
            [(mRenderer.Color, ToTransition, 0.05f), (ToTransition, Color.White, 0.1f), (Color.White, gone, 0.1f)];
        // The first leg moves t by 0.05, half the pace of the other two. It starts from the colour
        // that the cover has when the routine begins.
        foreach (var (from, to, step) in legs)
            for (var t = 0f; t <= 1; t += step)
            {
                mRenderer.Color = Color.Lerp(from, to, t);
                yield return waitFixed;
            }

        // Adding 0.1f ten times gives slightly more than 1, so a leg can end at about 0.9 of its
        // way. This sets the exact end.
        mRenderer.Color = gone;
    }
}
