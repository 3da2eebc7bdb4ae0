/*
 * Plays the room's reward as a timed routine of blackouts. Trigger shows the node, mutes the
 * music, hides the interface and runs AlienAttackRoutine, which swaps the green tint and the
 * visitor in and out while BlackScreen is opaque, then calls Finish. The sorting orders make this
 * work: the tint lies behind the visitor and the black sheet in front, with the eyes above even
 * that.
 */
namespace DadidiZudu;

/// <summary>The lights go out, and a visitor from afar swaps a ball of wool for a fish.</summary>
public sealed class RoomPuzzleAction_Room0 : RoomPuzzleAction
{
    static readonly Color Dark = Color.Hex("#21142b");
    /// <summary>
    /// Both ends share the same red, green and blue, so a fade changes only the alpha.
    /// </summary>
    static readonly ColorPair ToDark = new(Dark.WithAlpha(0), Dark), ToLight = new(Dark, Dark.WithAlpha(0));
    static readonly ColorPair[] colorPairs = [ToDark, ToLight, ToDark, ToLight];

    // The lamp flickers before it gives up.
    static readonly Curve[] curves =
        [new((0, 0), (0.3f, 0.6f), (0.55f, 0.25f), (1, 1)), new((0, 0), (0.6f, 1)), new((0, 0), (0.5f, 1)),
            new((0, 0), (0.8f, 1))];

    public required Graphic BlackScreen, GreenScreen;

    public static Node Build()
    {
        var black = Stagecraft.Backcloth("BlackScreen", Dark, FigureOrder + 1).Hidden();
        var green = Stagecraft.Backcloth("GreenScreen", Color.Hex("#14503ea8"), FigureOrder - 1).Hidden()
            .Holding(EyesInTheDark());
        var visit = Visit().Hidden();
        return new Node("Reward", green, visit, black).Hidden().With(new RoomPuzzleAction_Room0
        {
            controller = visit.Require<Animator>(), BlackScreen = black.Require<Box>(), GreenScreen = green.Require<Box>(),
        });
    }

    public override void Trigger()
    {
        base.Trigger();
        SoundManager.instance.MuteBGMusic();
        CanvasManager.instance.ShowInterface(false);
        Run(AlienAttackRoutine());
    }

    IEnumerable<Wait> AlienAttackRoutine()
    {
        BlackScreen.Node.SetActive(true);
        RoomPuzzleUI.SceneCatsEnabled(false);
        yield return Fade(0);
        GreenScreen.Node.SetActive(true);
        // The camera is sent off while the screen is black; the eyes, shown along with the green
        // screen, fill the two seconds with their two-second clip.
        CameraFocus.instance.CallTarget(controller.Node);
        yield return Wait.Seconds(2);
        controller.Node.SetActive(true);
        yield return Fade(1);
        BlackScreen.Node.SetActive(false);
        // The visitor's clip starts when its node is shown, before the fade: 0.6 of fading in, 5
        // of waiting and 0.5 of fading out make 6.1 seconds, just under its 6.2. A longer clip
        // needs a longer wait.
        yield return Wait.Seconds(5);
        BlackScreen.Node.SetActive(true);
        yield return Fade(2);
        controller.Node.SetActive(false);
        GreenScreen.Node.SetActive(false);
        yield return Wait.Seconds(1);
        RoomPuzzleUI.SceneCatsEnabled(true);
        yield return Fade(3);
        Finish(0);
    }

    /// <summary>
    /// One step number picks both the curve and the colours, so the two arrays must keep the same
    /// length and order.
    /// </summary>
    Wait Fade(int step) => Wait.For(CurvedFade(curves[step], BlackScreen, colorPairs[step]));

    static Node EyesInTheDark() => Puzzles.Art("Shed/eyes").At(0, -200).Sorted(Layer.UI, FigureOrder + 2).As(out var eyes)
        .With(Animator.Playing(new Clip(2)
            .ScaleY(eyes, (0, 0), (0.25f, 1), (0.8f, 1), (0.9f, 0.05f), (1, 1), (1.75f, 1), (1.95f, 0))
            .X(eyes, (0.3f, 0), (0.55f, -50), (1, -50), (1.3f, 50))
            .At(1.2f, () => SoundManager.Play(eSoundClips.Meow_2))));

    /// <summary>
    /// The keys are chained in seconds: the beam is open at 1.5, the wool is gone at 3, the fish
    /// appears from 3.3 and lands at 4.6, the beam closes by 5 and the saucer leaves from 5.2.
    /// Moving one means moving those that follow.
    /// </summary>
    static Node Visit()
    {
        var (beam, wool, fish) =
            (Puzzles.Art("Shed/beam"), Puzzles.Art("Shed/yarn").At(0, -560), Puzzles.Art("Shed/gift").At(0, 340));
        var saucer = new Node("Saucer", Puzzles.Art("Shed/saucer").Dancing(4, 0.6f)).At(0, 340);
        var clip = new Clip(6.2f)
            .X(saucer, (0, -900), (1, 40), (1.25f, 0), (5, 0), (5.2f, -70), (5.7f, 1000))
            .Y(saucer, (0, 500), (1, 0), (5.2f, 0), (5.7f, 600))
            .ScaleX(beam, (1.2f, 0), (1.5f, 1), (4.7f, 1), (5, 0))
            .Y(wool, (1.6f, 0), (3, 880)).Turn(wool, (1.6f, 0), (3, 400)).Scale(wool, (2.5f, 1), (3, 0))
            .Y(fish, (3.3f, 0), (4.6f, -900)).Turn(fish, (3.3f, 200), (4.6f, 0)).Scale(fish, (3.3f, 0), (3.8f, 1.3f));
        return new Node("Visitor", beam.At(0, 320), wool, fish, saucer).Sorted(Layer.UI, FigureOrder).Playing(clip, "Visit");
    }
}
