/*
 * Shows the frames of a list in turn, the first at once in TriggerAnimation and the others from
 * OnStep when they are due. The sealed classes only decide where a frame goes.
 */
namespace DadidiZudu;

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
        // Counted from the moment of showing, so a late step delays the following frames and skips
        // none: shown at 2.03 with a wait of 0.1, the next is due at 2.13.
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
