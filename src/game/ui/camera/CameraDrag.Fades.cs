namespace DadidiZudu;

public sealed partial class CameraDrag
{
    const float FadePerSecond = 9;

    public required Group MainCanvasGroup;

    /// <summary>Effects of the HUD that are hidden with it: those on its canvas and on what fades with it.</summary>
    public readonly List<Graphic> particles = [];

    bool skipAll;
    Routine? fadeRoutine;

    /// <summary>Raised with false when a drag starts to hide the main UI, and with true when it starts to come back.</summary>
    public static event Action<bool>? onCanvasHide;

    // The effects are all in place by the first frame, wherever the features that own them built them.
    protected override void OnFirstFrame()
    {
        var scene = Node;
        while (scene.Parent is { } parent) scene = parent;
        particles.AddRange(MainCanvasGroup.Node.All<ParticleEmitter>());
        particles.AddRange(scene.All<FadesWithHud>().SelectMany(faded => faded.Node.All<ParticleEmitter>()));
    }

    public void FadeOutMainUI()
    {
        StopRoutines();
        Run(UIFadeOut());
    }

    public void FadeInMainUI()
    {
        StopRoutines();
        Run(UIFadeIn());
    }

    public void HideAndShowParticles(bool show)
    {
        foreach (var effect in particles) effect.Enabled = show;
    }

    IEnumerable<Wait> UIFadeOut()
    {
        Log.Info("Block");
        HideAndShowParticles(false);
        SetUsable(false);
        yield return Wait.For(FadeTo(0, Wait.Seconds(0.02f)));
    }

    IEnumerable<Wait> UIFadeIn()
    {
        HideAndShowParticles(true);
        yield return Wait.For(FadeTo(1, Wait.Seconds(0.02f)));
        SetUsable(true);
    }

    IEnumerable<Wait> FadeOutUI()
    {
        yield return Wait.Seconds(0.3f);
        ActivePet.instance.DownwardCat();
        yield return Wait.Seconds(0.1f);
        onCanvasHide?.Invoke(false);
        SetUsable(false);
        yield return Wait.For(FadeTo(0, Wait.Frame));
        HideAndShowParticles(false);
    }

    IEnumerable<Wait> FadeInUI()
    {
        ActivePet.instance.UpwardCat();
        if (!skipAll) yield return Wait.Seconds(0.2f);
        skipAll = false;
        onCanvasHide?.Invoke(true);
        yield return Wait.For(FadeTo(1, Wait.Frame));
        HideAndShowParticles(true);
        SetUsable(true);
    }

    IEnumerable<Wait> FadeTo(int alpha, Wait pause)
    {
        while (MainCanvasGroup.Alpha != alpha)
        {
            MainCanvasGroup.Alpha += (alpha == 1 ? FadePerSecond : -FadePerSecond) * Clock.Delta;
            yield return pause;
        }
    }

    void SetUsable(bool usable) => MainCanvasGroup.Interactable = MainCanvasGroup.BlocksTaps = usable;
}
