/*
 * Builds the snapshot overlay and the clips that time it. The open clip shows the viewfinder,
 * flashes, then brings in the print; the close clip shrinks the print away. The clips call the
 * overlay's methods at set times, and the animator's state exits reach it through the two links.
 * The overlay and animator sit on an outer node, so they stay active while the inner Snapshot node
 * is hidden.
 */
namespace DadidiZudu;

public sealed partial class CatMomentUI
{
    /// <summary>
    /// CatMomentData also divides by this to set the camera: a script width of 440 gives half of
    /// the camera's rest size.
    /// </summary>
    public const float PhotoWidth = 880;

    /// <summary>
    /// The last movement after the flash ends at 0.9 + 0.9 = 1.8 seconds, within the 1.9 of the
    /// open clip. Keep that room when changing either.
    /// </summary>
    const float FlashAt = 0.9f, OpenSeconds = 1.9f, CloseSeconds = 0.5f, BladeHeight = 400;

    public static CatMomentUI CreateIn(GameScene scene)
    {
        var finder = Kit.Picture(Assets.Picture("UI/Moments/Viewfinder"), PhotoWidth + 60, PhotoWidth);
        var (upper, lower) = (Blade(+1), Blade(-1));
        var print = Kit.Card(960, 1060, Color.White, 28, lip: 14).Named("Print").At(0, 20).Holding(
            Kit.Picture(null, PhotoWidth, PhotoWidth * MomentScript.Aspect).Named("MomentPhoto").At(0, 160).Its(out Image photo),
            Kit.Art("UI/Moments/PhotoRim").At(0, 160),
            Kit.Art("UI/Moments/Tape").At(-420, 490).Turned(38),
            Kit.Art("UI/Moments/Tape").At(420, 490).Turned(-38),
            Kit.Label(860, 300, 44, TextAlign.Left).Named("MomentLine").At(0, -345).Its(out Label line));
        var title = Kit.Title(Game.rowIds.UI_NewMoment, 720, Palette.Coral).At(0, 700);
        var veil = Kit.Backdrop(Palette.Veil);
        // Hidden until OnMomentFrameFlash, so the print appears under the white of the flash.
        var frame = new Node("Frame", veil, print, title).Hidden();
        // It has no action of its own: OnCreate hooks OnButtonClick to each button under the
        // Buttons node, this one and the one beside the print.
        var keep = Kit.Tappable("KeepMoment", null, Kit.Card(300, 130, Palette.Green, lip: 14).Holding(Kit.Icon("Check", 84)))
            .At(0, -680);
        var anywhere = Kit.Blocker("BesideMoment").With(new AnimatedButton());
        var flash = Kit.Backdrop(Color.White).Faded(0);
        var buttons = new Node("Buttons", anywhere, keep);
        // The picture sits in a node of its own, so that the clip can scale it while
        // StartOpenMomentAnimation places the node over the scene.
        var all = new Node("Snapshot", Kit.Blocker(), new Node("Viewfinder", finder.Faded(0)).As(out var viewfinder),
            frame, new Node("Blades", upper, lower).As(out var blades), buttons, flash).Hidden();

        // Made before the overlay, which takes them in its initializer and names itself their
        // controller in OnEnable.
        CatMomentBehaviourLink opened = new(eMomentCanvasAnimation.open), closed = new(eMomentCanvasAnimation.close);
        var overlay = new CatMomentUI
        {
            exitButtons = [.. buttons.All<AnimatedButton>()],
            photoFrameimage = frame,
            viewfinder = viewfinder,
            photoImage = photo,
            descriptionText = line,
            parentRect = blades,
            upperBlade = upper,
            lowerBlade = lower,
            links = [opened, closed],
            momentFlashLerpSpeed = 6,
            newMomentTutorial = scene.PopUps.Add(Hint(scene.PopUps.Back), PopUpRank.Detail),
        };
        // The white rises from 0.82 to 0.9 seconds, is full when the frame is switched on, and is
        // gone at 1.4. The exit buttons come at 1.89, just before the state ends.
        var open = new Clip(OpenSeconds).At(0, () => all.SetActive(true))
            .At(FlashAt, overlay.OnMomentFrameFlash).At(OpenSeconds - 0.01f, overlay.OnOpenEnds)
            .ScaleY(blades, (0, 1.35f), (0.35f, 1))
            .Alpha(finder, (0, 0), (0.15f, 1), (FlashAt, 1), (FlashAt + 0.02f, 0))
            .Scale(finder, (0, 1.3f), (0.35f, 0.96f), (0.55f, 1.04f), (0.7f, 1))
            .Alpha(flash, (FlashAt - 0.08f, 0), (FlashAt, 1), (FlashAt + 0.5f, 0))
            .Y(print, (FlashAt, -380), (FlashAt + 0.6f, 20), (FlashAt + 0.8f, 0))
            .Turn(print, (FlashAt, 0), (FlashAt + 0.5f, 3), (FlashAt + 0.9f, 0))
            .Eased(Ease.OutBack).Scale(title, (FlashAt + 0.4f, 0), (FlashAt + 0.75f, 1));

        // The print goes off to the menu, where the album is.
        var close = new Clip(CloseSeconds).At(CloseSeconds - 0.05f, overlay.OnCloseMoment)
            .Alpha(veil, (0, 1), (CloseSeconds, 0)).Alpha(buttons, (0, 1), (0.12f, 0)).Alpha(title, (0, 1), (0.2f, 0))
            .Eased(Ease.InBack).Scale(print, (0, 1), (CloseSeconds, 0.04f)).Turn(print, (0, 0), (CloseSeconds, -24))
            .Eased(Ease.In).X(print, (0.1f, 0), (CloseSeconds, 440)).Y(print, (0.1f, 0), (CloseSeconds, Hud.Top - 20));
        // The empty clips are resting states: nothing leads on from them until Play is called.
        // Leaving Open or Close is what tells the overlay that the animation is over.
        var animator = new Animator()
            .State("Hidden", new(0))
            .State("Open", open, then: "Shown", onExit: opened.OnStateExit)
            .State("Shown", new(0))
            .State("Close", close, then: "Hidden", onExit: Closed);
        scene.Windows.Insert(0, new Node("MomentOverlay", all).With(new Group()).With(animator).With(overlay));
        return overlay;

        void Closed()
        {
            // The open clip switches this node on at time 0, so it has to be switched off once the
            // close clip is done.
            all.SetActive(false);
            closed.OnStateExit();
        }
    }

    /// <summary>
    /// The panel's inner edge meets the screen's edge while the node's Y is 0. For a height of 2000
    /// the upper panel's centre is at 1200, and its lower edge at 1200 - 200 = 1000.
    /// </summary>
    static Node Blade(int side) =>
        new("Blade", Kit.Panel(Screen.Width, BladeHeight, Palette.Ink, 0).At(0, side * (Screen.Height + BladeHeight) / 2));

    /// <summary>
    /// OnCloseMoment opens this the first time that a snapshot closes.
    /// </summary>
    static Node Hint(Action onClose) => Kit.Window("MomentHint", 860, 720, Game.rowIds.UI_Moments, onClose,
        Kit.Disc(260, Palette.Glow).At(0, 140).Holding(Kit.Icon("Moments", 190)),
        Kit.Text(Game.rowIds.Tutorial_New_Moment, 740, 290).At(0, -160));
}
