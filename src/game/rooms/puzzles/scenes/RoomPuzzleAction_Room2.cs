/*
 * Runs the pot show: Trigger hides the interface and calls the camera, and its callback
 * FocusFinished switches the hidden reward on and starts Sing for 4.5 seconds, the clip's own
 * length. Sing ends by calling Finish for room 2.
 */
namespace DadidiZudu;

/// <summary>The chowder turns out to have a cook in it, who sings a shanty.</summary>
public sealed class RoomPuzzleAction_Room2 : RoomPuzzleAction
{
    const float Seconds = 4.5f, Beat = 0.48f;

    public static Node Build(Vector2 place)
    {
        var clip = new Clip(Seconds);
        var cook = new Node("Cook",
            Puzzles.Art("Lobby/singer").Holding(Stagecraft.SingingMouth(Beat / 2).At(0, 22)).Dancing(7, Beat)).At(0, 70);
        var pot = new Node("Pot", Puzzles.Art("Garden/glow").At(0, 70), clip.Notes().At(0, 140),
            Puzzles.Art("Lobby/pot").At(0, -70), cook);
        // The pot and the cook share one clip, so one Animator drives both. The cook stays at zero
        // until 0.15, while the pot is already growing, then overshoots to 1.1 before settling.
        clip.PopOut(pot, 1.5f).Scale(cook, (0.15f, 0), (0.5f, 1.1f), (0.65f, 1));
        var show = new Node("Show", clip.Dimmer(), pot).Sorted(Layer.UI, FigureOrder);
        return new Node("Reward", show).At(place).Hidden()
            .With(new RoomPuzzleAction_Room2 { controller = show.Add(Animator.Playing(clip)) });
    }

    public override void Trigger()
    {
        CanvasManager.instance.ShowInterface(false);
        CameraFocus.instance.CallTarget(controller.Node, FocusFinished);
    }

    public void FocusFinished()
    {
        Replay(Node);
        Run(FigureSingRoutine());
    }

    IEnumerable<Wait> FigureSingRoutine() => Sing(2, eSoundClips.P_VEXBREW_PUZZLE, Seconds);
}
