/*
 * Shows one advert at a time and reports whether it ran its full length. Play builds the advert
 * and fades the screen in, OnFrame advances the clock and the count-down, and Leave fades out,
 * cleans up and calls back. The close button, the back key and the end of the time all go through
 * Leave. CreateIn makes the single hidden node that is used again for each advert.
 */
namespace DadidiZudu;

/// <summary>Plays one of our own adverts over everything else, with a count-down and a way out.</summary>
public sealed class AdScreen : Component
{
    public const float Seconds = 6;
    const float FadeSeconds = 0.25f, TickSeconds = 0.5f;
    const int AboveOverlay = 700;

    // Below the menu button, even where the upper row is lowered: a late tap on it, once the advert has gone, opens nothing.
    const float CloseY = Hud.Top - 160;

    public required Node stage, tick;
    public required Label count;
    public required Image dial;
    Action<bool>? finished;
    int next = -1, secondsShown;
    float elapsed;
    bool leaving;

    public bool IsShowing => Node.Active;
    public bool Paused { get; set; }

    public static AdScreen CreateIn(GameScene scene)
    {
        // Declared before the node because the close button's handler captures the variable; it is
        // assigned below, before any tap can arrive.
        AdScreen screen = null!;
        var node = new Node("AdScreen",
            Kit.Blocker(),
            new Node("Stage").As(out var stage),
            Kit.Card(104, 104, radius: 52).Named("AdCountDown").At(-450, Hud.Top).Holding(
                new Node("Dial").Sized(96, 96)
                    .With(new Image(Assets.Picture("UI/Store/Dial")) { FillDirection = FillDirection.Clockwise }, out var dial),
                Kit.Label(70, 70, 54).Its(out Label count),
                Kit.Icon("Check", 60).With(ScaleTweener.Pop()).As(out var tick)),
            Kit.Panel(220, 64, Palette.Ink.WithAlpha(0.45f), 32).At(-265, Hud.Top)
                .Holding(Kit.Text(Game.rowIds.General_Ad, 190, 56, 38, color: Color.White)),
            Kit.Tappable("CloseAd", () => screen.Leave(), Kit.Card(104, 104, Palette.Coral, 52, 12)
                .Holding(Kit.Icon("Cross", 52)), sound: null)
                .At(450, CloseY));
        return screen = scene.Overlay.Add(node.Sorted(Layer.UI, AboveOverlay).Hidden())
            .Add(new AdScreen { stage = stage, tick = tick, count = count, dial = dial });
    }

    /// <param name="whenGone">Told whether the advert was watched to its end.</param>
    public void Play(Action<bool> whenGone)
    {
        // The first advert is drawn at random and the rest follow in turn: of five, index 4 is
        // followed by 0.
        next = next < 0 ? Chance.Range(0, Advert.All.Count) : (next + 1) % Advert.All.Count;
        (finished, elapsed, secondsShown, leaving) = (whenGone, 0, -1, false);
        stage.Add(Advert.All[next].Build());
        // A secondsShown of -1 equals no real count, so this draw always sets the number and hides
        // the tick left from the last advert.
        Draw();
        Node.Faded(0).SetActive(true);
        Node.FadeTo(1, FadeSeconds);
    }

    public void Leave()
    {
        // A second tap during the fade must not start another fade and call back twice.
        if (leaving) return;
        leaving = true;
        Node.KillTweens();
        Node.FadeTo(0, FadeSeconds).Then(() =>
        {
            // Hidden and emptied before the callback, which may ask for the next advert: by then
            // IsShowing is false and the stage is free. The time stands still while leaving, so
            // closing at 5.9 seconds reports false even though the fade ends after 6.
            Node.SetActive(false);
            stage.DestroyChildrenNow();
            finished?.Invoke(elapsed >= Seconds);
        });
    }

    protected override void OnEnable() => PopUpManager.instance.BackKeyOverride = Leave;

    protected override void OnDisable() => PopUpManager.instance.BackKeyOverride = null;

    protected override void OnFrame()
    {
        if (leaving || Paused) return;
        elapsed += Clock.Delta;
        Draw();
        // The extra half second leaves the tick visible before the screen closes by itself.
        if (elapsed >= Seconds + TickSeconds) Leave();
    }

    void Draw()
    {
        dial.FillAmount = elapsed / Seconds;
        // Rounds up, so it shows 6 at the start, 1 at 5.01 seconds and the tick from 6 on. The
        // maximum guards against a long frame that overshoots by a second or more.
        var left = Math.Max(0, (int)MathF.Ceiling(Seconds - elapsed));
        if (left == secondsShown) return;
        secondsShown = left;
        count.Text = left > 0 ? $"{left}" : "";
        tick.SetActive(left == 0);
    }
}
