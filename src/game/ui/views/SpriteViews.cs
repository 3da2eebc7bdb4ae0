namespace DadidiZudu;

/// <summary>Steps several pictures through the same sprites.</summary>
public sealed class ChangeSpriteOverTime : Cycler
{
    public Image[] img = [];
    public SpriteView? spInGame;
    public required IReadOnlyList<Sprite?> sprites;

    protected override void Show(float progress)
    {
        foreach (var image in img) image.Sprite = sprites.Cycled(itt);
        spInGame?.Sprite = sprites.Cycled(itt);
    }
}

/// <summary>Loops the frames that it is handed.</summary>
public abstract class FrameSwaper : Component
{
    IReadOnlyList<Sprite?> frames = [];
    float waitTime, dueTime;
    int index;

    /// <param name="scale">Has no effect.</param>
    public void TriggerAnimation(IReadOnlyList<Sprite?> frames, float waitTime, int scale = 1)
    {
        (this.frames, this.waitTime, index) = (frames, waitTime, 0);
        ShowNext();
    }

    protected abstract void Show(Sprite? frame);

    protected override void OnStep()
    {
        if (Clock.Time >= dueTime) ShowNext();
    }

    void ShowNext()
    {
        if (frames.Count == 0) return;
        Show(frames.Cycled(index++));
        dueTime = Clock.Time + waitTime;
    }
}

public sealed class SpriteSwaper : FrameSwaper
{
    public SpriteView? mRenderer;

    /// <summary>Used when there is no <see cref="mRenderer"/>.</summary>
    public Image? mSprite;

    protected override void Show(Sprite? frame)
    {
        if (mRenderer is null) mSprite?.Sprite = frame;
        else (mRenderer.Enabled, mRenderer.Sprite) = (true, frame);
    }
}

public sealed class ImageSwaper : FrameSwaper
{
    public required Image mRenderer;

    protected override void Show(Sprite? frame) => mRenderer.Sprite = frame;
}

/// <summary>Steps an image through its sprites, and goes on where it left off when it is shown again.</summary>
public sealed class ToggleImagesInTime : Component
{
    public Image? img;
    public required IReadOnlyList<Sprite?> images;
    public float timeBetweenChanges = 0.5f;
    public int startItt;

    Routine? toggling;

    protected override void OnEnable() => Restart(ref toggling, Toggle(img ??= Node.Require<Image>()));

    IEnumerable<Wait> Toggle(Image image)
    {
        for (; ; startItt++)
        {
            image.Sprite = images.Cycled(startItt);
            yield return Wait.Seconds(timeBetweenChanges);
        }
    }
}

/// <summary>One, two, three dots: something is being waited for.</summary>
public sealed class threeDots : Component
{
    static readonly string[] Dots = [". ", ". . ", ". . . "];

    public Label? txt;

    protected override void OnFrame() => (txt ??= Node.Require<Label>()).Text = Dots.Cycled((int)(Clock.Time * 2));
}

public sealed class SetRandomSpriteFromList : Component
{
    public required IReadOnlyList<Sprite?> spList;

    protected override void OnCreate() => Node.Require<SpriteView>().Sprite = Chance.Pick(spList);
}

/// <summary>A store's badge, lit or grey. In a build for the one store that has no sign-in it is always lit.</summary>
public sealed class ImageSwapGoogleiOS : Component
{
    public required Image img;
    public required Sprite? google;
    public Sprite? googleGray;

    static bool AlwaysLit => GameSettings.Current.AppStore == "Amazon";

    public void SetGoogleColor(bool on) => img.Sprite = on || AlwaysLit ? google : googleGray ?? google;

    protected override void OnEnable()
    {
        if (AlwaysLit) img.Sprite = google;
    }
}

public sealed class OnHoldChangeSprite : Component, IPointerHandler
{
    public required SpriteView spRenderer;
    public required Sprite? idle, hold;

    public void isHolding(bool held) => spRenderer.Sprite = held ? hold : idle;
    public void OnPointerDown(PointerEvent pointer) => isHolding(true);
    public void OnPointerUp(PointerEvent pointer) => isHolding(false);

    protected override void OnEnable() => isHolding(false);
}
