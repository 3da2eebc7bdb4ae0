/*
 * Hangs its show in front of the camera instead of sending the camera to it. Trigger remembers the
 * parent, moves the node to CameraMount and goes straight to FocusFinished; once Sing has waited
 * ten seconds and called Finish, FigureSingRoutine puts the node back. Build keys ball, beams and
 * robots on one clip of that length.
 */
namespace DadidiZudu;

/// <summary>The mended fuse box powers a mirror ball, and three robots drop in to dance.</summary>
public sealed class RoomPuzzleAction_Room3 : RoomPuzzleAction
{
    const float Seconds = 10, Beat = 0.5f;
    static readonly Vector2 BeforeCamera = new Vector2(-0.1f, 4.1f) * Camera.ArtPerWorldUnit;

    Node OriginalParent = null!;

    public static Node Build()
    {
        var clip = new Clip(Seconds);
        var beams = new Node("Beams", Stagecraft.Lights.Select(Beam));
        // Cancels the sideways part of BeforeCamera, so the show stays centred on the mount.
        var show = new Node("Show", clip.Dimmer()).At(-BeforeCamera.X, 0);
        for (var i = 0; i < 3; i++)
            show.Add(Lowered(clip, Puzzles.Art($"Kitchen/robot{i}").Scaled(1.3f).Dancing(i == 1 ? -12 : 12, Beat), 1 + i * Beat)
                .At((i - 1) * 330, i == 1 ? -1000 : -740));
        show.Add(Lowered(clip,
            new("Ball", beams, clip.Notes().Scaled(1.6f), Puzzles.Art("Kitchen/ball").Dancing(6, Beat)), 0).At(0, -230));
        // The beams start to light at 0.6, when the ball reaches its lowest point, and are out at
        // 9.2, just before it is pulled up at 9.3.
        clip.Alpha(beams, (0.6f, 0), (1, 1), (Seconds - 1.2f, 1), (Seconds - 0.8f, 0));
        return new Node("Reward", show.Playing(clip, "Dance")).Hidden()
            .With(new RoomPuzzleAction_Room3 { controller = show.Require<Animator>() });
    }

    public override void Trigger()
    {
        CanvasManager.instance.ShowInterface(false);
        OriginalParent = Node.Parent!;
        CanvasManager.instance.CameraMount.Add(Node).At(BeforeCamera);
        FocusFinished();
    }

    public void FocusFinished()
    {
        Replay(Node);
        Run(FigureSingRoutine());
    }

    IEnumerable<Wait> FigureSingRoutine()
    {
        // The song is null because Playing starts the tune with the clip.
        yield return Wait.For(Sing(3, null, Seconds));
        OriginalParent.Add(Node);
    }

    static Node Beam(Color color, int i)
    {
        var beam = Puzzles.Art("Kitchen/beam").Dancing(i % 2 == 0 ? 16 : -16, 2 * Beat).Turned((i - 2) * 22);
        beam.Require<SpriteView>().Color = color;
        return beam;
    }

    /// <summary>
    /// The hoist carries the drop while the puppet keeps its own dance. With at = 1 it falls until
    /// 1.6, 50 too far, settles at 1.85 and is hauled off from 9.3 to 9.9.
    /// </summary>
    static Node Lowered(Clip clip, Node puppet, float at)
    {
        var hoist = new Node("Hoist", puppet);
        clip.Y(hoist, (at, 1600), (at + 0.6f, -50), (at + 0.85f, 0), (Seconds - 0.9f, 0), (Seconds - 0.7f, -50),
            (Seconds - 0.1f, 1500));
        return hoist;
    }
}
