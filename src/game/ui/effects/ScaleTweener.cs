namespace DadidiZudu;

/// <summary>Pops its node open and shut. The curves give what is added to the rest scale.</summary>
public sealed class ScaleTweener : Component
{
    readonly CurveTweener tweener, closeTween;

    public Vector2 OriginalScale = Vector2.One;
    public bool ChangeOnIphoneX, RunWhenEnabled;

    public ScaleTweener(Curve open, Curve? close = null)
    {
        (tweener, closeTween) = (new(open), new(close ?? new((0, 0), (0.05f, 0.03f), (0.16f, -1))));
        tweener.UpdateVector += UpdateTransform;
        closeTween.UpdateVector += UpdateTransform;
    }

    /// <summary>Grows from small with a little overshoot whenever it is shown.</summary>
    public static ScaleTweener Pop() => new(new((0, -0.4f), (0.15f, 0.04f), (0.26f, 0))) { RunWhenEnabled = true };

    /// <summary>Swells and settles when it is played.</summary>
    public static ScaleTweener Bounce() => new(new((0, 0), (0.07f, 0.16f), (0.17f, -0.05f), (0.26f, 0)));

    /// <summary>Nothing while the node is hidden. The close, if it is running, runs on beside it.</summary>
    public void PlayTween() => Play(tweener);

    /// <summary>Nothing while the node is hidden. The opening, if it is running, runs on beside it.</summary>
    public void CloseTween() => Play(closeTween);

    protected override void OnEnable()
    {
        if (!RunWhenEnabled) return;
        if (ChangeOnIphoneX) OriginalScale = new(0.9f);
        PlayTween();
    }

    protected override void OnDisable() => Node.Scale = OriginalScale;

    void Play(CurveTweener tween)
    {
        if (Node.ActiveInTree) tween.Play(this);
    }

    void UpdateTransform(float value) => Node.Scale = OriginalScale + new Vector2(value);
}
