/*
 * Builds the wipe's nodes and the face that TransitionManager plays on them. Face and blocker
 * start hidden, and the manager switches them on and off. The face pops up, looks around in a loop
 * until the manager fires CloseTrigger, then shrinks away.
 */
namespace DadidiZudu;

/// <summary>A cat's head swells until it is the whole screen, blinks, and shrinks away as a heart.</summary>
public static class TransitionView
{
    /// <summary>
    /// The hub needs this manager before its first CallCanvasLoadRoom, which uses Transition
    /// without a check.
    /// </summary>
    public static void AddTo(GameScene scene) =>
        scene.Hub.Transition = scene.Overlay.Insert(0, Build()).Require<TransitionManager>();

    public static Node Build()
    {
        var face = Face().Hidden();
        var blocker = new Node("TransitionBlocker").Sized(Screen.Size).With(new TapArea()).Hidden();
        return new Node("Transition", face, blocker).Sized(Screen.Size)
            .With(new Image { Stretch = true, Material = Material.Wipe(Color.Lerp(Palette.Orange, Palette.Cream, 0.4f)) })
            .With(new TransitionManager
            {
                fadeInGradient = Picture("Cover"),
                fadeOutGradient = Picture("Uncover"),
                faceStuff = face.Require<Animator>(),
                TapBlocker = blocker,
            });
    }

    static Node Face()
    {
        // Both pairs of eyes lie in the same place, and the closing clip swaps them by alpha
        // alone.
        var (open, happy) = (Part("eyes").At(0, 60), Part("happy_eyes").At(0, 60).Faded(0));
        var features = new Node("Features", Part("muzzle"), open, happy);
        var pops = features.Add(new SoundClips { clips = [eSoundClips.TAP_POP_RR1_POST, eSoundClips.TAP_POP_RR2_POST] });
        var appear = new Clip(0.3f).Scale(features, (0, 0), (0.18f, 1.12f), (0.3f, 1)).At(0.05f, () => pops.PlaySound(0));
        // The eyes squash to a tenth and reopen within 0.18 s. The turn starts and ends at 0, so
        // the loop has no jump.
        var look = new Clip(1.6f, loop: true)
            .ScaleY(open, (0.1f, 1), (0.18f, 0.1f), (0.28f, 1))
            .Turn(features, (0, 0), (0.4f, 5), (1.2f, -5), (1.6f, 0));
        // The sound index picks from the clips above: 0 for appearing, 1 for closing.
        var close = new Clip(0.25f)
            .Alpha(open, (0, 0)).Alpha(happy, (0, 1))
            .Scale(features, (0, 1), (0.06f, 0.95f), (0.23f, 0)).At(0.06f, () => pops.PlaySound(1));
        return new Node("TransitionFace", features).With(new Animator()
            .State("Open", appear, then: "Look").State("Look", look).State("Close", close)
            .OnTrigger(TransitionManager.CloseTrigger, "Close"));
    }

    static Node Part(string name) => new Node(name).With(new SpriteView(Picture("Face/" + name)));

    static Sprite? Picture(string name) => Assets.Picture("UI/Transition/" + name);
}
