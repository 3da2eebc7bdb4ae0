/*
 * Stages the garden show. Trigger hides the interface and sends the camera to the hidden show;
 * FocusFinished, its callback, switches the show on and starts Sing, which waits out the song and
 * calls Finish. Seconds sets both the clip and that wait, so they end together.
 */
namespace DadidiZudu;

/// <summary>A clockwork snail comes out of the little house and sings, backed by two flowers.</summary>
public sealed class RoomPuzzleAction_Room1 : RoomPuzzleAction
{
    const float Seconds = 6, Beat = 0.4f;

    public static Node Build(Vector2 place)
    {
        var clip = new Clip(Seconds);
        // Dancing loops over twice the beat it is given, so the flowers sway every 2.4 seconds,
        // the singer every 1.2 and the mouth every 0.8, all multiples of Beat.
        var choir = new Node("Choir",
            Puzzles.Art("Garden/glow").At(0, 60),
            Puzzles.Art("Garden/chorus").At(-230, -90).Dancing(12, Beat * 3),
            Puzzles.Art("Garden/chorus").At(250, -90).Scaled(-1, 1).Dancing(12, Beat * 3),
            clip.Notes().At(-60, 80),
            Puzzles.Art("Garden/singer").Holding(Stagecraft.SingingMouth(Beat).At(-65, 62)).Dancing(5, Beat * 1.5f));
        var show = new Node("Show", clip.Dimmer(), choir).Sorted(Layer.UI, FigureOrder).Hidden();
        return new Node("Reward", show).At(place)
            .With(new RoomPuzzleAction_Room1 { controller = show.Add(Animator.Playing(clip.PopOut(choir, 1.3f))) });
    }

    public override void Trigger()
    {
        CanvasManager.instance.ShowInterface(false);
        CameraFocus.instance.CallTarget(controller.Node, FocusFinished);
    }

    public void FocusFinished()
    {
        Replay(controller.Node);
        Run(ToySingRoutine());
    }

    IEnumerable<Wait> ToySingRoutine() => Sing(1, eSoundClips.P_PLOMSTICK_Song, Seconds);
}
