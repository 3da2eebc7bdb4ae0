/*
 * Drives the wipe by moving the material's threshold from 0, clear, to 1, covered, and back.
 * FadeIn raises the tap blocker and covers the screen, and its callback is where the room is
 * changed and Fadeout called. Without that second call the screen stays covered and blocked, since
 * only Uncover releases it.
 */
namespace DadidiZudu;

/// <summary>The full-screen wipe that hides a change of room. No tap gets through from its start to its end.</summary>
public sealed class TransitionManager : Component
{
    public const string CloseTrigger = "Close";

    public required Sprite? fadeInGradient, fadeOutGradient;
    public required Animator faceStuff;
    public required Node TapBlocker;
    public float transitionInLength = 1;
    public bool useUnscaledDeltaTime = true;

    Image uiImage = null!;

    public float deltaTime => useUnscaledDeltaTime ? Clock.UnscaledDelta : Clock.Delta;

    public void FadeIn(Action? FadeInFinished = null) => Run(Cover(FadeInFinished));
    public void Fadeout(Action? FadeOutFinished = null) => Run(Uncover(FadeOutFinished));

    public Material GetFadeGradientMaterial() => uiImage.Material!;
    public void SetFadeGradientMaterial(Material material) => uiImage.Material = material;
    public void SetFadeGradientTexture(Sprite? texture) => GetFadeGradientMaterial().SetTexture(Material.FadeTex, texture);

    /// <summary>
    /// Squaring t makes both directions start slowly: halfway through, covering has reached 0.25
    /// and uncovering is still at 0.75.
    /// </summary>
    public IEnumerable<Wait> MakeTransition(float duration, bool reverse)
    {
        var faceHandled = false;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += deltaTime;
            var t = elapsed / duration;
            SetThreshold(reverse ? Maths.Lerp(1, 0, t * t) : Maths.Lerp(0, 1, t * t));
            // The face appears late in the cover, when the threshold passes 0.64. In reverse it
            // closes from 0.75, so with a length of 1 its quarter-second clip ends about when the
            // wipe does.
            if (!faceHandled && t > (reverse ? 0.75f : 0.8f))
            {
                faceHandled = true;
                if (reverse) faceStuff.SetTrigger(CloseTrigger);
                else faceStuff.Node.SetActive(true);
            }

            yield return Wait.Frame;
        }

        yield return Wait.Frame;
    }

    protected override void OnCreate()
    {
        // SetThreshold works on this image's material, so the image must be found first.
        uiImage = Node.Require<Image>();
        SetThreshold(0);
    }

    void SetThreshold(float covered) => GetFadeGradientMaterial().SetFloat(Material.Threshold, covered);

    IEnumerable<Wait> Cover(Action? finished)
    {
        TapBlocker.SetActive(true);
        // Hides a face left over from before, so that MakeTransition can make it appear afresh.
        faceStuff.Node.SetActive(false);
        uiImage.CatchesTaps = true;
        SetFadeGradientTexture(fadeInGradient);
        yield return Wait.For(MakeTransition(transitionInLength, reverse: false));
        finished?.Invoke();
    }

    IEnumerable<Wait> Uncover(Action? finished)
    {
        // The gradient is swapped while the screen is fully covered, so the change does not show.
        SetFadeGradientTexture(fadeOutGradient);
        yield return Wait.For(MakeTransition(transitionInLength, reverse: true));
        yield return Wait.Seconds(0.25f);
        uiImage.UvRect = new(0, 0, 1, 1);
        uiImage.CatchesTaps = false;
        faceStuff.Node.SetActive(false);
        finished?.Invoke();
        Node.SetActive(true);
        TapBlocker.SetActive(false);
    }
}
